/*
 * Shows a deposit or withdrawal notice: ShowAlert starts the text with the amount, SetType
 * completes it with wording, icons and sound, and then the animation and the scheduled close
 * follow. The text grows in labelString across both methods, so their order matters. The sound
 * comes from SetType, not from the opening animation in Start.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Alert;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Game.Sound;

namespace Zevuz.Client.Game.Alert;

/// <summary>The game's safe-box notice: a red amount, the vault icons and the deposit or withdrawal sound.</summary>
public class SafeNotify : SafeNotify_0
{
    /// <summary>The popup's opening scale animation, without its sound.</summary>
    protected override void Start()
    {
        GLKTween.value(Owner,
                new Vector3(Popup.Popup.AnimConst.POPUP_OPEN_START_SCALE, Popup.Popup.AnimConst.POPUP_OPEN_START_SCALE, 1),
                Vector3.One,
                Popup.Popup.AnimConst.POPUP_OPEN_DURATION)
            .SetEase(Popup.Popup.AnimConst.POPUP_OPEN_EASE_TYPE)
            .SetOnUpdateVector3(PopupAnimation)
            .SetOnComplete(PopupAnimationStartComplete);
    }

    public override void ShowAlert(long value, ePK_UI_SAFEALERT_TYPE type, OnPopupClose? receiver)
    {
        // A call while the notice is open is dropped whole: its amount and its receiver are
        // ignored.
        if (open)
            return;
        open = true;
        // Assigned afresh before SetType, which only appends to it.
        labelString = "<color=#c50000>" + GLK.Util.Instance.getDivMoneyString(value, 2, true, eSTRMONEY_TYPE.GOLDMONEY) + "</color>";
        SetType(type);
        OnSafeNotifyClick = receiver;
        ShowAnimation();
        ScheduleClose();
    }

    public override void SetType(ePK_UI_SAFEALERT_TYPE type)
    {
        this.type = type;
        var art = PopupUIData.Instance;
        // A type other than these two keeps the icons as they were, plays no sound and adds no
        // ending to the text.
        switch (type)
        {
            case ePK_UI_SAFEALERT_TYPE.IN_MONEY:
                SetSprites(art?.vault_gold, art?.vault_orange);
                labelString += "가 입금되었습니다.";
                SFXPlayer.PlaySound(SFX_OUTGAME.DEPOSIT_SAFEBOX);
                break;
            case ePK_UI_SAFEALERT_TYPE.OUT_MONEY:
                SetSprites(art?.vault_orange, art?.vault_gold);
                labelString += "가 출금되었습니다.";
                SFXPlayer.PlaySound(SFX_OUTGAME.WITHDRAW_SAFEBOX);
                break;
        }
        // Comes after the sprites are swapped, because the native size follows the sprite.
        iconL?.SetNativeSize();
        iconR?.SetNativeSize();
        if (label != null)
            label.Text = string.Format(System.Globalization.CultureInfo.CurrentCulture, labelString);
    }

    private void SetSprites(Engine.UI.UiSprite? left, Engine.UI.UiSprite? right)
    {
        if (iconL != null)
            iconL.Sprite = left;
        if (iconR != null)
            iconR.Sprite = right;
    }
}
