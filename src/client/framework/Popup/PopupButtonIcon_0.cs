/*
 * Sizes a popup button around its label and optional price icon. SetIcon shows or hides the icon,
 * then reassigns the label's own text so that the text setter measures the button again. Without a
 * label no layout happens.
 */
using Zevuz.Client.Framework.OutGameTop;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Popup;

/// <summary>A popup button with a price icon beside its label; the icon widens the button and moves the label right.</summary>
public class PopupButtonIcon_0 : PopupButton
{
    public Image? icon;

    /// <summary>
    /// A hidden icon takes no room; a shown one counts its width plus its offset, whichever side
    /// that offset points to.
    /// </summary>
    public float iconWidth =>
        icon == null || !icon.Owner.ActiveSelf ? 0 : icon.Rect.Width + Math.Abs(icon.Rect.AnchoredPosition.X);

    public override string text
    {
        set
        {
            if (label == null)
                return;
            label.Text = value;
            var w = iconWidth;
            // With a preferred width of 100 and an icon taking 50, the button gets 100 + 50 + 60 =
            // 210 and the label moves to X 20.
            SetWidth(label.PreferredWidth + w + PopupButtonConst.spaceX * 2);
            label.Rect.AnchoredPosition = label.Rect.AnchoredPosition with { X = w / 2.5f };
        }
    }

    public void SetIcon(eUI_PRICETYPE type)
    {
        if (icon == null)
            return;
        if (type == eUI_PRICETYPE.RUBYDIA)
        {
            icon.Sprite = OutGameUIData.Instance?.store_rubyicon;
            icon.Owner.SetActive(true);
        }
        else
        {
            icon.Owner.SetActive(false);
        }
        // Resize first: the text setter below reads the icon's width through iconWidth.
        icon.SetNativeSize();
        if (label != null)
            text = label.Text;
    }
}
