using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Popup;

/// <summary>
/// A button of an out-game popup: its type decides what the receiver is told and which art it
/// wears; its label's text sets the button's width (never under 192).
/// </summary>
public abstract class PopupButton_0 : Behavior
{
    public TextLabel? label;
    public Image? bg;
    public ePK_UI_POPUP_BUTTON_TYPE _buttonType;

    public ePK_UI_POPUP_BUTTON_TYPE buttonType
    {
        get => _buttonType;
        set
        {
            _buttonType = value;
            Owner.SetActive(true);
            if (bg != null)
                setSprite();
        }
    }

    public virtual string text
    {
        set
        {
            if (label == null)
                return;
            label.Text = value;
            SetWidth(label.PreferredWidth + PopupButtonConst.spaceX * 2);
        }
    }

    public float width => bg == null ? 0 : bg.Rect.Width;

    public virtual bool buttonEnabled
    {
        set
        {
        }
    }

    /// <summary>NONE hides the button; any other type shows its sprite on the background (when there is one).</summary>
    public virtual void setSprite()
    {
        if (_buttonType == ePK_UI_POPUP_BUTTON_TYPE.NONE)
        {
            Owner.SetActive(false);
            return;
        }
        if (bg != null)
            bg.Sprite = getButtonSprite();
    }

    public abstract UiSprite? getButtonSprite();

    protected void SetWidth(float wanted) =>
        Owner.GetOrAddComponent<UiRect>().SetSizeWithCurrentAnchors(RectAxis.Horizontal, Math.Max(wanted, PopupButtonConst.minSizeX));
}
