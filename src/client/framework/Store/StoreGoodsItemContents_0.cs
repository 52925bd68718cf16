/*
 * Draws the text part of a goods cell from one record: display name, price, price icon and top
 * mark. SetContents is the entry point and runs the private steps in a fixed order, because the
 * price text depends on the price type stored just before it. Icons come from the shared
 * StoreUIData by type string, and a type without art hides its image.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Store;

/// <summary>A goods cell's name lines and price.</summary>
public class StoreGoodsItemContents_0 : Behavior
{
    public TextLabel? nameLabel_0;
    public TextLabel? nameLabel_1;
    public TextLabel? priceLabel;
    public Image? priceIcon;
    public Image? topMark;
    public EngineObject? strikeImg;
    private string _priceType = "";
    private string _labelType = "";

    public string priceType => _priceType;

    public string labelType => _labelType;

    public void SetContents(StoreGoodsInfo_0 info)
    {
        ArgumentNullException.ThrowIfNull(info);
        SetDispName(info.goodsDispName);
        // Must be set before SetPrice, which reads the field to decide on visibility and suffix.
        _priceType = info.priceType ?? "";
        SetIcon(priceIcon, Game.OutGame.Store.StoreUIData.Instance?.PriceIcon(_priceType));
        SetPrice(info.price);
        // Without a top mark image the label type is not stored either, so labelType keeps its
        // earlier value.
        if (topMark == null)
            return;
        _labelType = info.goodsLabelType ?? "";
        SetIcon(topMark, Game.OutGame.Store.StoreUIData.Instance?.TopMark(_labelType));
    }

    // A type without art hides its image; art shows at its own size.
    private static void SetIcon(Image? image, UiSprite? sprite)
    {
        if (image == null)
            return;
        image.Owner.SetActive(sprite != null);
        if (sprite == null)
            return;
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    private void SetDispName(string text)
    {
        // Both labels are needed, since the number of lines decides which of them show.
        if (nameLabel_0 == null || nameLabel_1 == null)
            return;
        if (string.IsNullOrEmpty(text))
        {
            nameLabel_0.Owner.SetActive(false);
            nameLabel_1.Owner.SetActive(false);
            return;
        }
        var strike = text.Contains("<strike>", StringComparison.Ordinal);
        strikeImg?.SetActive(strike);
        // The closing tag also yields a line break, so "<strike>100</strike>80" splits into a
        // small coloured "100" for the upper label and "80" for the lower one.
        if (strike)
            text = text.Replace("<strike>", "<size=24><color=#ffcc00>", StringComparison.Ordinal).Replace("</strike>", "</color></size><br>", StringComparison.Ordinal);
        var parts = GlkUtil.FunctionUtil.ToRichText(text.Replace("<br>", "\n", StringComparison.Ordinal)).Split('\n');
        // Only the first two lines are shown; further ones are dropped. A single line goes to the
        // lower label and the upper one is hidden.
        if (parts.Length >= 2)
        {
            nameLabel_0.Owner.SetActive(true);
            nameLabel_1.Owner.SetActive(true);
            nameLabel_0.Text = parts[0];
            nameLabel_1.Text = parts[1];
        }
        else
        {
            nameLabel_0.Owner.SetActive(false);
            nameLabel_1.Owner.SetActive(true);
            nameLabel_1.Text = parts[0];
        }
    }

    private void SetPrice(int price)
    {
        if (priceLabel == null)
            return;
        // An empty price type hides the label; "M" adds the won suffix, so 12000 reads "12,000원"
        // in a culture that groups with commas.
        priceLabel.Owner.SetActive(_priceType.Length > 0);
        priceLabel.Text = price.ToString("N0", System.Globalization.CultureInfo.CurrentCulture) + (_priceType == "M" ? "원" : "");
    }
}
