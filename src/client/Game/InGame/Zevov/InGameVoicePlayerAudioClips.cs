/*
 * Keeps the spoken lines of one voice type and finds the clip for a bet command or a hand.
 * GetBetting and GetRank are plain switches from the two enums to the fields and change nothing.
 * Both return null for a value without an arm as well as for a field left empty, so a caller
 * cannot tell the two apart. The join, win, lose and start lines have no lookup here and are read
 * as fields.
 */
using Zevuz.Engine.Audio;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>One voice type's spoken lines: joins, bets, wins, losses and one line per hand.</summary>
public sealed class InGameVoicePlayerAudioClips
{
    /// <summary>The bet command of a bet voice.</summary>
    public enum _BETTING
    {
        /// <summary>
        /// These are consecutive numbers, not bit flags: HALF is 6, which is no single bit. A bet
        /// bit has to be translated before it can be used as a _BETTING.
        /// </summary>
        ALL_IN = 0,
        BBING = 1,
        CALL = 2,
        CHECK = 3,
        DIE = 4,
        DOUBLE = 5,
        HALF = 6,
        QUARTER = 7,
    }

    /// <summary>The hands, with the values of the server's ranks.</summary>
    public enum _RANK
    {
        /// <summary>
        /// Name and value agree from 0 to 9 only by their order. A server rank is converted by its
        /// value, never by the digits in the name.
        /// </summary>
        RANK_0 = 0,
        RANK_1 = 1,
        RANK_2 = 2,
        RANK_3 = 3,
        RANK_4 = 4,
        RANK_5 = 5,
        RANK_6 = 6,
        RANK_7 = 7,
        RANK_8 = 8,
        RANK_9 = 9,
        /// <summary>
        /// From here the digits name the hand and no longer the value: RANK_46 is 10 and RANK_12 is
        /// 15, while the value 12 is RANK_101.
        /// </summary>
        RANK_46 = 10,
        RANK_104 = 11,
        RANK_101 = 12,
        RANK_91 = 13,
        RANK_14 = 14,
        RANK_12 = 15,
        RANK_94 = 16,
        RANK_11 = 17,
        RANK_22 = 18,
        RANK_33 = 19,
        RANK_44 = 20,
        RANK_55 = 21,
        RANK_66 = 22,
        RANK_77 = 23,
        RANK_88 = 24,
        RANK_99 = 25,
        RANK_94FOOL = 26,
        RANK_1010 = 27,
        RANK_13 = 28,
        RANK_18 = 29,
        RANK_38 = 30,
        /// <summary>
        /// The values jump from 30 to 4096, so the enum cannot serve as a dense array index.
        /// Anything between, such as 31, falls to the default arm of GetRank and gives null.
        /// </summary>
        RANK_37 = 4096,
        RANK_74 = 4097,
    }

    /// <summary>
    /// The one pool among these fields; the rest hold a single clip. It may be null or have no
    /// elements, so both need a check before a variant is picked.
    /// </summary>
    public AudioClip[]? voicePlayerJoin;

    /// <summary>
    /// One field per bet command except ALL_IN, which GetBetting answers with null.
    /// </summary>
    public AudioClip? voicePlayerBbing;
    public AudioClip? voicePlayerCall;
    public AudioClip? voicePlayerCheck;
    public AudioClip? voicePlayerDie;
    public AudioClip? voicePlayerDouble;
    public AudioClip? voicePlayerHalf;
    public AudioClip? voicePlayerQuarter;

    public AudioClip? voicePlayerWin;
    public AudioClip? voicePlayerWinGgud;
    public AudioClip? voicePlayerWinDdang;
    public AudioClip? voicePlayerWinGiveUp;
    public AudioClip? voicePlayerWinBigGame;
    public AudioClip? voicePlayerWinRank1;
    public AudioClip? voicePlayerWinRank37;
    public AudioClip? voicePlayerWinRank74;

    /// <summary>
    /// Mirrors the win lines one for one and adds an all-in loss, which has no winning counterpart.
    /// </summary>
    public AudioClip? voicePlayerLose;
    public AudioClip? voicePlayerLoseGgud;
    public AudioClip? voicePlayerLoseDdang;
    public AudioClip? voicePlayerLoseGiveUp;
    public AudioClip? voicePlayerLoseBigGame;
    public AudioClip? voicePlayerLoseRank1;
    public AudioClip? voicePlayerLoseRank37;
    public AudioClip? voicePlayerLoseRank74;
    public AudioClip? voicePlayerLoseAllin;

    /// <summary>
    /// Each hand needs three matching entries: the _RANK value, a field here and an arm in GetRank.
    /// A forgotten arm still compiles, because the default arm turns it into a silent null.
    /// </summary>
    public AudioClip? voicePlayerRank0;
    public AudioClip? voicePlayerRank1;
    public AudioClip? voicePlayerRank2;
    public AudioClip? voicePlayerRank3;
    public AudioClip? voicePlayerRank4;
    public AudioClip? voicePlayerRank5;
    public AudioClip? voicePlayerRank6;
    public AudioClip? voicePlayerRank7;
    public AudioClip? voicePlayerRank8;
    public AudioClip? voicePlayerRank9;
    public AudioClip? voicePlayerRank46;
    public AudioClip? voicePlayerRank104;
    public AudioClip? voicePlayerRank101;
    public AudioClip? voicePlayerRank91;
    public AudioClip? voicePlayerRank14;
    public AudioClip? voicePlayerRank12;
    public AudioClip? voicePlayerRank94;
    public AudioClip? voicePlayerRank11;
    public AudioClip? voicePlayerRank22;
    public AudioClip? voicePlayerRank33;
    public AudioClip? voicePlayerRank44;
    public AudioClip? voicePlayerRank55;
    public AudioClip? voicePlayerRank66;
    public AudioClip? voicePlayerRank77;
    public AudioClip? voicePlayerRank88;
    public AudioClip? voicePlayerRank99;
    /// <summary>
    /// GetRank returns this clip for RANK_94FOOL; it is the one hand whose field and enum names do
    /// not match.
    /// </summary>
    public AudioClip? voicePlayerRankRe94;
    public AudioClip? voicePlayerRank1010;
    public AudioClip? voicePlayerRank13;
    public AudioClip? voicePlayerRank18;
    public AudioClip? voicePlayerRank38;
    public AudioClip? voicePlayerRank37;
    public AudioClip? voicePlayerRank74;

    /// <summary>
    /// Neither this line nor the next belongs to an enum value, so the two lookups never return
    /// them.
    /// </summary>
    public AudioClip? voicePlayerStart94Game;
    public AudioClip? voicePlayerBigHidden;

    /// <summary>The voice of a bet command; an all-in has none.</summary>
    public AudioClip? GetBetting(_BETTING betCmd) => betCmd switch
    {
        _BETTING.BBING => voicePlayerBbing,
        _BETTING.CALL => voicePlayerCall,
        _BETTING.CHECK => voicePlayerCheck,
        _BETTING.DIE => voicePlayerDie,
        _BETTING.DOUBLE => voicePlayerDouble,
        _BETTING.HALF => voicePlayerHalf,
        _BETTING.QUARTER => voicePlayerQuarter,
        _ => null,
    };

    /// <summary>The voice of a hand; no hand (a fold) and the end marker have none.</summary>
    public AudioClip? GetRank(_RANK rank) => rank switch
    {
        _RANK.RANK_0 => voicePlayerRank0,
        _RANK.RANK_1 => voicePlayerRank1,
        _RANK.RANK_2 => voicePlayerRank2,
        _RANK.RANK_3 => voicePlayerRank3,
        _RANK.RANK_4 => voicePlayerRank4,
        _RANK.RANK_5 => voicePlayerRank5,
        _RANK.RANK_6 => voicePlayerRank6,
        _RANK.RANK_7 => voicePlayerRank7,
        _RANK.RANK_8 => voicePlayerRank8,
        _RANK.RANK_9 => voicePlayerRank9,
        _RANK.RANK_46 => voicePlayerRank46,
        _RANK.RANK_104 => voicePlayerRank104,
        _RANK.RANK_101 => voicePlayerRank101,
        _RANK.RANK_91 => voicePlayerRank91,
        _RANK.RANK_14 => voicePlayerRank14,
        _RANK.RANK_12 => voicePlayerRank12,
        _RANK.RANK_94 => voicePlayerRank94,
        _RANK.RANK_11 => voicePlayerRank11,
        _RANK.RANK_22 => voicePlayerRank22,
        _RANK.RANK_33 => voicePlayerRank33,
        _RANK.RANK_44 => voicePlayerRank44,
        _RANK.RANK_55 => voicePlayerRank55,
        _RANK.RANK_66 => voicePlayerRank66,
        _RANK.RANK_77 => voicePlayerRank77,
        _RANK.RANK_88 => voicePlayerRank88,
        _RANK.RANK_99 => voicePlayerRank99,
        _RANK.RANK_94FOOL => voicePlayerRankRe94,
        _RANK.RANK_1010 => voicePlayerRank1010,
        _RANK.RANK_13 => voicePlayerRank13,
        _RANK.RANK_18 => voicePlayerRank18,
        _RANK.RANK_38 => voicePlayerRank38,
        _RANK.RANK_37 => voicePlayerRank37,
        _RANK.RANK_74 => voicePlayerRank74,
        _ => null,
    };
}
