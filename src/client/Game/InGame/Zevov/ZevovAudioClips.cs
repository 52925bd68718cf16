/*
 * Gives the table's code static access to clips held by one scene component. Awake publishes the
 * component in instance, and lookups go through live, which yields null once the component is
 * gone. From there an effect is read from the effect table, a dealer line is drawn at random from
 * its pool, and a player line is taken from the set that Voice finds for the voice type. Null
 * passes through each step, so callers must accept a null clip as silence.
 */
using GLK;
using Zevuz.Engine;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The table's clip tables: effects, the dealer's voice and one voice set per voice type. Lookups
/// only choose a clip (none when a table, a set or a clip is missing); callers play it on the
/// sound manager's effect or voice channel.
/// </summary>
public class ZevovAudioClips : Behavior
{
    /// <summary>
    /// The component that woke last; read it through live, since the reference can outlast the
    /// object it points to.
    /// </summary>
    public static ZevovAudioClips? instance;

    /// <summary>
    /// Registered once, when the class is first used, so a host reset drops the component of the
    /// previous run.
    /// </summary>
    static ZevovAudioClips() => EngineHost.RegisterReset(() => instance = null);

    /// <summary>
    /// These tables are filled from outside this class; a table left null makes its lookups return
    /// null.
    /// </summary>
    public InGameSfxAudioClips? inGameSfxAudioClips;
    public InGameVoiceDealerAudioClips? voiceDealer;
    /// <summary>
    /// Five slots, addressed by the index that Voice computes and not by the raw voice type. A slot
    /// may stay null, which leaves that voice without lines.
    /// </summary>
    public InGameVoicePlayerAudioClips?[] voicePlayers = new InGameVoicePlayerAudioClips?[5];

    protected override void Awake() => instance = this;

    /// <summary>
    /// The pattern tests for null and for a live object together. Without the IsAlive part, a
    /// lookup after the scene closed would still read the tables of a destroyed component.
    /// </summary>
    private static ZevovAudioClips? live => instance is { IsAlive: true } ? instance : null;

    /// <summary>
    /// Shared step of the effect properties; they evaluate it on each read and cache no clip, so a
    /// new component's table is used straight away.
    /// </summary>
    private static InGameSfxAudioClips? Sfx => live?.inGameSfxAudioClips;

    public static AudioClip? SfxInGameStart => Sfx?.sfxInGameStart;

    public static AudioClip? SfxBigPot => Sfx?.sfxBigPot;

    public static AudioClip? SfxButton => Sfx?.sfxButton;

    public static AudioClip? SfxCardTake => Sfx?.sfxCardTake;

    public static AudioClip? SfxCardDeal => Sfx?.sfxCardDeal;

    public static AudioClip? SfxCardOpen => Sfx?.sfxCardOpen;

    public static AudioClip? SfxCardHidden => Sfx?.sfxCardHidden;

    public static AudioClip? SfxChip1 => Sfx?.sfxChip1;

    public static AudioClip? SfxChip2 => Sfx?.sfxChip2;

    public static AudioClip? SfxChip3 => Sfx?.sfxChip3;

    public static AudioClip? SfxChip5 => Sfx?.sfxChip5;

    public static AudioClip? SfxEntry => Sfx?.sfxEntry;

    public static AudioClip? SfxExit => Sfx?.sfxExit;

    public static AudioClip? SfxGetMarble => Sfx?.sfxGetMarble;

    public static AudioClip? SfxHidden => Sfx?.sfxHidden;

    public static AudioClip? SfxBigHidden => Sfx?.sfxBigHidden;

    public static AudioClip? SfxHighMade => Sfx?.sfxHighMade;

    public static AudioClip? SfxLose => Sfx?.sfxLose;

    public static AudioClip? SfxMyTurn => Sfx?.sfxMyTurn;

    public static AudioClip? SfxRegame1 => Sfx?.sfxRegame1;

    public static AudioClip? SfxRegame2 => Sfx?.sfxRegame2;

    public static AudioClip? SfxResultOpen => Sfx?.sfxResultOpen;

    public static AudioClip? SfxAllinStamp => Sfx?.sfxAllinStamp;

    public static AudioClip? SfxTimer => Sfx?.sfxTimer;

    public static AudioClip? SfxWinBigGame => Sfx?.sfxWinBigGame;

    public static AudioClip? SfxWinLow => Sfx?.sfxWinLow;

    public static AudioClip? SfxWinHigh => Sfx?.sfxWinHigh;

    public static AudioClip? SfxWinGiveUp => Sfx?.sfxWinGiveUp;

    public static AudioClip? SfxWinner => Sfx?.sfxWinner;

    public static AudioClip? SfxJackpotWin => Sfx?.sfxJackpotWin;

    public static AudioClip? SfxShuffle => Sfx?.sfxShuffle;

    public static AudioClip? SfxEmoticonNormal => Sfx?.sfxEmoticonNormal;

    public static AudioClip? SfxJokboNavi => Sfx?.sfxJokboNavi;

    public static AudioClip? SfxDecoClick => Sfx?.sfxDecoClick;

    public static AudioClip? SfxIngamePiggyBankSave => Sfx?.sfxIngamePiggyBankSave;

    public static AudioClip? SfxIngamePiggyBankComplete => Sfx?.sfxIngamePiggyBankComplete;

    /// <summary>
    /// Dealer lines are arrays, so two reads of the same property can return different clips. Keep
    /// the result in a variable when one clip is needed twice.
    /// </summary>
    public static AudioClip? VoiceDealerJoinEntry => Pick(live?.voiceDealer?.voiceDealerJoinEntry);

    public static AudioClip? VoiceDealerRematch94 => Pick(live?.voiceDealer?.voiceDealerRematch94);

    public static AudioClip? VoiceDealerRematchDraw => Pick(live?.voiceDealer?.voiceDealerRematchDraw);

    /// <summary>
    /// True says that the set exists, not that it is complete: a single line of that voice can
    /// still be null.
    /// </summary>
    public static bool isVoiceValidCheck(int voiceType) => Voice(voiceType) != null;

    /// <summary>
    /// Joining has a pool of variants and goes through Pick, while the win and lose lines below are
    /// single clips read directly from the set.
    /// </summary>
    public static AudioClip? VoicePlayerJoin(int voiceType) => Pick(Voice(voiceType)?.voicePlayerJoin);

    /// <summary>
    /// The set maps the betting command to a clip itself; a missing set gives null before
    /// GetBetting is reached.
    /// </summary>
    public static AudioClip? VoicePlayerBetting(int voiceType, InGameVoicePlayerAudioClips._BETTING command) =>
        Voice(voiceType)?.GetBetting(command);

    public static AudioClip? VoicePlayerWin(int voiceType) => Voice(voiceType)?.voicePlayerWin;

    public static AudioClip? VoicePlayerWinGgud(int voiceType) => Voice(voiceType)?.voicePlayerWinGgud;

    public static AudioClip? VoicePlayerWinDdang(int voiceType) => Voice(voiceType)?.voicePlayerWinDdang;

    public static AudioClip? VoicePlayerWinGiveUp(int voiceType) => Voice(voiceType)?.voicePlayerWinGiveUp;

    public static AudioClip? VoicePlayerWinBigGame(int voiceType) => Voice(voiceType)?.voicePlayerWinBigGame;

    public static AudioClip? VoicePlayerWinRank1(int voiceType) => Voice(voiceType)?.voicePlayerWinRank1;

    public static AudioClip? VoicePlayerWinRank37(int voiceType) => Voice(voiceType)?.voicePlayerWinRank37;

    public static AudioClip? VoicePlayerWinRank74(int voiceType) => Voice(voiceType)?.voicePlayerWinRank74;

    public static AudioClip? VoicePlayerLose(int voiceType) => Voice(voiceType)?.voicePlayerLose;

    public static AudioClip? VoicePlayerLoseGgud(int voiceType) => Voice(voiceType)?.voicePlayerLoseGgud;

    public static AudioClip? VoicePlayerLoseDdang(int voiceType) => Voice(voiceType)?.voicePlayerLoseDdang;

    public static AudioClip? VoicePlayerLoseGiveUp(int voiceType) => Voice(voiceType)?.voicePlayerLoseGiveUp;

    public static AudioClip? VoicePlayerLoseBigGame(int voiceType) => Voice(voiceType)?.voicePlayerLoseBigGame;

    public static AudioClip? VoicePlayerLoseRank1(int voiceType) => Voice(voiceType)?.voicePlayerLoseRank1;

    public static AudioClip? VoicePlayerLoseRank37(int voiceType) => Voice(voiceType)?.voicePlayerLoseRank37;

    public static AudioClip? VoicePlayerLoseRank74(int voiceType) => Voice(voiceType)?.voicePlayerLoseRank74;

    public static AudioClip? VoicePlayerLoseAllin(int voiceType) => Voice(voiceType)?.voicePlayerLoseAllin;

    public static AudioClip? VoicePlayerStart94Game(int voiceType) => Voice(voiceType)?.voicePlayerStart94Game;

    public static AudioClip? VoicePlayerBigHidden(int voiceType) => Voice(voiceType)?.voicePlayerBigHidden;

    /// <summary>
    /// The rank is carried over by its number, so eSD_RANK and _RANK must keep equal values for
    /// equal hands. Renumbering one of them alone would make the voice call out the wrong hand.
    /// </summary>
    public static AudioClip? VoicePlayerZevovRank(int voiceType, eSD_RANK rank) =>
        Voice(voiceType)?.GetRank((InGameVoicePlayerAudioClips._RANK)(int)rank);

    /// <summary>The voice set of a voice type; types outside 1 to 4 speak with the first set.</summary>
    private static InGameVoicePlayerAudioClips? Voice(int voiceType)
    {
        var sets = live?.voicePlayers;
        var index = VoiceHelper.ToIndex((eVOICE_TYPE)voiceType);
        // ToIndex must give an index of zero or more, as just the upper end is tested here. With
        // five slots, index 4 is the last that reads a set and 5 gives null; a shorter array
        // assigned from outside is covered by the same test.
        return sets != null && index < sets.Length ? sets[index] : null;
    }

    private static AudioClip? Pick(AudioClip[]? pool)
    {
        // Covers an unassigned pool and an empty one, for which the index below would be out of
        // range.
        if (pool == null || pool.Length == 0)
            return null;
        // Next excludes its upper bound, so a pool of three yields index 0, 1 or 2. The host's
        // generator is used, not one owned by this class.
        return pool[EngineHost.Current.Random.Next(pool.Length)];
    }
}
