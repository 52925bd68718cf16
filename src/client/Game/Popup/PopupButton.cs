/*
 * Chooses a popup button's sprite and label colours from two inputs: its _buttonType and whether
 * the Button on the same object is enabled. Setting buttonEnabled changes that Button and then
 * calls setSprite, which runs the base step and restyles the label. Nothing here watches
 * _buttonType, so after changing it setSprite has to run again before the new look shows.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Widget;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.Popup;

/// <summary>The game's popup button: sprites and label colours by type, each in an enabled and a disabled look.</summary>
public class PopupButton : PopupButton_0
{
    /// <summary>
    /// Each color value fills the label and the stroke value beside it tints the outline. The Ok
    /// pairs serve COLOR_BLUE, Cancel COLOR_GRAY, Buy COLOR_ORANGE and Sub LINK.
    /// </summary>
    public static readonly Rgba colorOK = Rgba.FromBytes(255, 255, 255);
    public static readonly Rgba strokeOk = Rgba.FromBytes(119, 59, 12);
    public static readonly Rgba colorOkDisable = Rgba.FromBytes(238, 220, 174);
    public static readonly Rgba strokeOkDisable = Rgba.FromBytes(169, 123, 86);
    public static readonly Rgba colorCancel = Rgba.FromBytes(236, 235, 232);
    public static readonly Rgba strokeCancel = Rgba.FromBytes(84, 71, 51);
    public static readonly Rgba colorCancelDisable = Rgba.FromBytes(210, 204, 191);
    public static readonly Rgba strokeCancelDisable = Rgba.FromBytes(133, 122, 101);
    public static readonly Rgba colorBuy = Rgba.FromBytes(255, 255, 255);
    public static readonly Rgba strokeBuy = Rgba.FromBytes(119, 59, 12);
    public static readonly Rgba colorBuyDisable = Rgba.FromBytes(235, 210, 194);
    public static readonly Rgba strokeBuyDisable = Rgba.FromBytes(175, 120, 77);
    public static readonly Rgba colorSub = Rgba.FromBytes(255, 255, 255);
    public static readonly Rgba strokeSub = Rgba.FromBytes(40, 77, 15);
    public static readonly Rgba colorSubDisable = Rgba.FromBytes(221, 220, 200);
    public static readonly Rgba strokeSubDisable = Rgba.FromBytes(128, 137, 88);

    /// <summary>Enabled means the clickable button on the same object is switched on; without one it counts as enabled.</summary>
    public bool IsButtonEnabled => GetComponent<Button>()?.Enabled ?? true;

    public override bool buttonEnabled
    {
        set
        {
            // Must come before setSprite, which reads the state back through IsButtonEnabled; the
            // other way round would paint the previous state.
            if (GetComponent<Button>() is { } button)
                button.Enabled = value;
            setSprite();
        }
    }

    public override void setSprite()
    {
        base.setSprite();
        SetZevovPopupLabelStyle();
    }

    public override UiSprite? getButtonSprite()
    {
        var data = PopupUIData.Instance;
        // Without the shared art there is no sprite to offer; null is also the result for a type
        // outside the list. CLOSE has a single sprite for both states.
        if (data == null)
            return null;
        var on = IsButtonEnabled;
        return _buttonType switch
        {
            ePK_UI_POPUP_BUTTON_TYPE.CLOSE => data.popup_close,
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY => on ? data.button_b_9 : data.button_b_off_9,
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE => on ? data.button_a_9 : data.button_a_off_9,
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE => on ? data.button_c_9 : data.button_c_off_9,
            ePK_UI_POPUP_BUTTON_TYPE.LINK => on ? data.button_d_9 : data.button_d_off_9,
            _ => null,
        };
    }

    public void SetZevovPopupLabelStyle()
    {
        if (label == null)
            return;
        var on = IsButtonEnabled;
        (Rgba color, Rgba stroke)? style = _buttonType switch
        {
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE => on ? (colorOK, strokeOk) : (colorOkDisable, strokeOkDisable),
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY => on ? (colorCancel, strokeCancel) : (colorCancelDisable, strokeCancelDisable),
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE => on ? (colorBuy, strokeBuy) : (colorBuyDisable, strokeBuyDisable),
            ePK_UI_POPUP_BUTTON_TYPE.LINK => on ? (colorSub, strokeSub) : (colorSubDisable, strokeSubDisable),
            _ => null,
        };
        // Types without a style, such as CLOSE, leave the label's present colours untouched.
        if (style is not { } s)
            return;
        label.Color = s.color;
        // The outline is optional; without one only the fill colour changes.
        if (label.GetComponent<ZQ7Outline>() is { } outline)
            outline.EffectColor = s.stroke;
    }
}
