/*
 * Holds the table's effect clips as plain nullable fields, with no lookup and no playback of its
 * own. Code that plays an effect names its field directly, so renaming one touches those users and
 * whatever fills it.
 */
using Zevuz.Engine.Audio;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The table's sound effects, filled by the scene; a field left empty plays nothing.</summary>
public sealed class InGameSfxAudioClips
{
    public AudioClip? sfxInGameStart;
    public AudioClip? sfxBigPot;
    public AudioClip? sfxButton;
    public AudioClip? sfxCardTake;
    public AudioClip? sfxCardDeal;
    public AudioClip? sfxCardOpen;
    public AudioClip? sfxCardHidden;
    public AudioClip? sfxChip1;
    public AudioClip? sfxChip2;
    public AudioClip? sfxChip3;
    /// <summary>
    /// The chip clips run 1, 2, 3, 5. There is no 4, so a chip number cannot be turned into a clip
    /// by counting fields.
    /// </summary>
    public AudioClip? sfxChip5;
    public AudioClip? sfxEntry;
    public AudioClip? sfxExit;
    public AudioClip? sfxGetMarble;
    public AudioClip? sfxHidden;
    public AudioClip? sfxBigHidden;
    public AudioClip? sfxHighMade;
    public AudioClip? sfxLose;
    public AudioClip? sfxMyTurn;
    public AudioClip? sfxRegame1;
    public AudioClip? sfxRegame2;
    public AudioClip? sfxResultOpen;
    public AudioClip? sfxAllinStamp;
    public AudioClip? sfxTimer;
    public AudioClip? sfxWinBigGame;
    public AudioClip? sfxWinLow;
    public AudioClip? sfxWinHigh;
    public AudioClip? sfxWinGiveUp;
    public AudioClip? sfxWinner;
    public AudioClip? sfxJackpotWin;
    public AudioClip? sfxShuffle;
    public AudioClip? sfxEmoticonNormal;
    public AudioClip? sfxJokboNavi;
    public AudioClip? sfxDecoClick;
    public AudioClip? sfxIngamePiggyBankSave;
    public AudioClip? sfxIngamePiggyBankComplete;
}
