/*
 * Applies one on/off value to the Button component, the label and the background in a single step
 * through Apply, so the three cannot disagree; any of them may be absent.
 */
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>A bag button: enabling it sets its input, label colour and background together.</summary>
public class MyBagUIButton_0 : Behavior
{
    public Rgba colorEnable = Rgba.White;
    public Rgba colorDisable = Rgba.White;
    public Image? bgSprite;
    public TextLabel? textLabel;

    public virtual bool buttonEnabled
    {
        set => Apply(value, value ? MyBagUIData.Instance?.bg_receive_on : MyBagUIData.Instance?.bg_receive_off);
    }

    /// <summary>
    /// Not virtual, so it keeps the receive sprites where a subclass overrides buttonEnabled.
    /// </summary>
    public bool buttonMsgBoxEnabled
    {
        set => Apply(value, value ? MyBagUIData.Instance?.bg_receive_on : MyBagUIData.Instance?.bg_receive_off);
    }

    public bool IsEnabled => GetComponent<Button>() is { Interactable: true };

    protected void Apply(bool enabled, UiSprite? background)
    {
        if (GetComponent<Button>() is { } button)
            button.Interactable = enabled;
        if (textLabel != null)
            textLabel.Color = enabled ? colorEnable : colorDisable;
        // Without a MyBagUIData instance the background is null, and the image's sprite is
        // cleared.
        if (bgSprite != null)
            bgSprite.Sprite = background;
    }
}
