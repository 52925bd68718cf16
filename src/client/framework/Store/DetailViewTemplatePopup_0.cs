/*
 * Spreads a positional list of strings over the detail image and three labels through write-only
 * properties. At and SetText hold the rules for missing and empty values, and
 * DetailViewPlayEffectPopup_0 uses them too.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Store;

/// <summary>The goods' template detail view: the detail image, the name and two descriptions.</summary>
public class DetailViewTemplatePopup_0 : Game.Popup.SimpleBasePopup
{
    public TextLabel? labelName;
    public TextLabel? labelDescr_0;
    public TextLabel? labelDescr_1;
    public ImageOnline2? imageDetail;

    public string detailImageUrl { set => imageDetail?.Load(value); }

    public string goodsName { set => SetText(labelName, value, false); }

    /// <summary>
    /// Passing true hides the label when there is no description, whereas the goods name keeps its
    /// label.
    /// </summary>
    public string detailDescr_0 { set => SetText(labelDescr_0, value, true); }

    public string detailDescr_1 { set => SetText(labelDescr_1, value, true); }

    /// <summary>[0] the detail image, [1] the goods name, [2] and [3] the descriptions.</summary>
    public override void SetPopup(Popup_0.OnPopupButtonClick? receiver, params string[] pParams)
    {
        base.SetPopup(receiver, []);
        var p = pParams ?? [];
        detailImageUrl = At(p, 0);
        goodsName = At(p, 1);
        detailDescr_0 = At(p, 2);
        detailDescr_1 = At(p, 3);
    }

    /// <summary>
    /// A short array or a null entry reads as an empty string: with two entries, index 3 gives "".
    /// The index must not be negative.
    /// </summary>
    internal static string At(string[] p, int i) => i < p.Length ? p[i] ?? "" : "";

    internal static void SetText(TextLabel? label, string text, bool hideEmpty)
    {
        if (label == null)
            return;
        label.Text = text ?? "";
        // Sets the state both ways, so a label hidden by an empty text returns when a later one
        // has content.
        if (hideEmpty)
            label.Owner.SetActive(label.Text.Length > 0);
    }
}
