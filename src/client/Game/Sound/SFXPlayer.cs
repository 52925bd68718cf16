using Zevuz.Client.Framework.Sound;
using Zevuz.Engine.Audio;

namespace Zevuz.Client.Game.Sound;

/// <summary>The game's out-game sound player: the clips of every effect id.</summary>
public class SFXPlayer : SFXPlayer_0
{
    public AudioClip? openPopup;
    public AudioClip? openSafebox;
    public AudioClip? buttonSafebox;
    public AudioClip? depositSafebox;
    public AudioClip? withdrawSafebox;
    public AudioClip? adBalloonClick;
    public AudioClip? piggyBankLoop;
    public AudioClip? piggyBankEnter;
    public AudioClip? piggyBankLight;
    public AudioClip? piggyBankBreak;

    /// <summary>Plays effect <paramref name="type"/>; with a callback, calls it after the sound (and 0.2 s).</summary>
    /// <remarks>An id out of range, or no player yet, plays nothing and never calls back.</remarks>
    public static new void PlaySound(SFX_OUTGAME type, SoundCallBack? callBack, bool showLoading)
    {
        CheckRoot();
        if (Instance == null || type < SFX_OUTGAME.BUTTON || type > SFX_OUTGAME.VIP_COUPON)
            return;
        var source = Instance.PlayEffect(Instance.ClipOf(type), type == SFX_OUTGAME.LOTTERY_DRAG);
        Instance.WaitForEnd(source, callBack, showLoading);
    }

    /// <summary>The common call: no callback.</summary>
    public static void PlaySound(SFX_OUTGAME type) => PlaySound(type, null, true);

    /// <summary>Plays a clip of the caller's; without a clip the callback runs at once.</summary>
    public static void PlayAudioClip(AudioClip? aClip, SoundCallBack? callBack, bool showLoading)
    {
        if (aClip == null)
        {
            callBack?.Invoke();
            return;
        }
        CheckRoot();
        if (Instance == null)
            return;
        var source = Instance.PlayEffect(aClip, false);
        Instance.WaitForEnd(source, callBack, showLoading);
    }

    /// <summary>The clip of an effect id; the VIP coupon has none of its own and takes the piggy-bank break.</summary>
    public AudioClip? ClipOf(SFX_OUTGAME type) => type switch
    {
        SFX_OUTGAME.BUTTON => buttonClick,
        SFX_OUTGAME.TAB => tabClick,
        SFX_OUTGAME.OPTION => optionClick,
        SFX_OUTGAME.LOTTERY_DRAG => lotteryDrag,
        SFX_OUTGAME.LOTTERY_RESULT => lotteryResult,
        SFX_OUTGAME.OPEN_POPUP => openPopup,
        SFX_OUTGAME.OPEN_SAFEBOX => openSafebox,
        SFX_OUTGAME.BUTTON_SAFEBOX => buttonSafebox,
        SFX_OUTGAME.DEPOSIT_SAFEBOX => depositSafebox,
        SFX_OUTGAME.WITHDRAW_SAFEBOX => withdrawSafebox,
        SFX_OUTGAME.ADBALLOON_CLICK => adBalloonClick,
        SFX_OUTGAME.PB_LOOP => piggyBankLoop,
        SFX_OUTGAME.PB_ENTER => piggyBankEnter,
        SFX_OUTGAME.PB_LIGHT => piggyBankLight,
        SFX_OUTGAME.PB_BREAK or SFX_OUTGAME.VIP_COUPON => piggyBankBreak,
        _ => null,
    };
}
