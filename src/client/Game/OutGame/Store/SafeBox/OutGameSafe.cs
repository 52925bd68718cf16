/*
 * Adapts the shared safe box to the game. Start plays the opening animation and sound, then either
 * closes the chip variant or hands over to StartBase. The overrides add greyed tab texts and route
 * the action button's state to its vault art.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's safe box: its own opening and sounds, the vault-art action button, greyed tab texts.</summary>
public class OutGameSafe : OutGameSafe_0
{
    public EngineObject? disableDepositTabText;
    public EngineObject? disableWithdrawTabText;

    protected override void Start()
    {
        goodsDiv = 2;
        // Grows from 70% to full size in a quarter of a second; this easing overshoots slightly
        // before it settles.
        GLKTween.value(Owner, new Vector3(0.7f, 0.7f, 1), Vector3.One, 0.25f)
            .SetEase(GLKTween.EaseType.easeOutBack)
            .SetOnUpdateVector3(PopupAnimation)
            .SetOnComplete(PopupAnimationStartComplete);
        SFXPlayer.PlaySound(SFX_OUTGAME.OPEN_SAFEBOX);
        if (safeBoxType == SAFEBOX_TYPE.CHIPMARBLE)
        {
            // The game's safe box keeps money only.
            if (channelPopupList != null)
                channelPopupList.manualPopup = pConst.Channel.ePOPUP_INDEX.kNone;
            // Returns before StartBase, so the closed chip box is never set up.
            ClosePopup();
            return;
        }
        StartBase();
    }

    /// <summary>
    /// Null for the other classes, and also while no OutGameSafeUIData exists.
    /// </summary>
    public override UiSprite? ClassIcon(Definition_0.UserInfo_0.eCLASS_TYPE classType) => classType switch
    {
        Definition_0.UserInfo_0.eCLASS_TYPE.SILVER_CLASS => OutGameSafeUIData.Instance?.silver_class,
        Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS => OutGameSafeUIData.Instance?.silver_gold,
        _ => null,
    };

    public override void DepositTab(bool on, bool sound)
    {
        base.DepositTab(on, sound);
        // The greyed text is the opposite of the tab's state: visible only while the tab is off.
        disableDepositTabText?.SetActive(!on);
    }

    public override void WithDrawTab(bool on, bool sound)
    {
        base.WithDrawTab(on, sound);
        disableWithdrawTabText?.SetActive(!on);
    }

    public override void EnableDepositButton(bool on)
    {
        // With vault art on the button, only the art is told; the base handles a plain button.
        if (depositButton?.Owner.GetComponent<SafeboxButton>() is { } art)
            art.buttonEnabled = on;
        else
            base.EnableDepositButton(on);
    }

    public override void PlayButtonSafeBoxSFX() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON_SAFEBOX);
}
