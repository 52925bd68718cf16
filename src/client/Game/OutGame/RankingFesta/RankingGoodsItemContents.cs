/*
 * Turns a product's name and price into the texts, icon and text position of a shop cell.
 * SetContents assigns the properties in a fixed order, because the Price setter reads the type
 * stored by PriceType. References that are not set are skipped.
 */
using System.Globalization;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The texts of a star-shop cell: the name (a colour tag after "&lt;br&gt;" colours it) and the price by its type.</summary>
public class RankingGoodsItemContents : Behavior
{
    public TextLabel? nameLabel;
    public TextLabel? priceText;
    public Image? priceIcon;
    private string _priceType = "";

    public void SetContents(StoreGoodsInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        DispName = info.goodsName;
        // Must precede Price: set afterwards, the price would be formatted and placed by the
        // previous product's type.
        PriceType = info.priceType;
        Price = info.price;
    }

    public string DispName
    {
        set
        {
            // A blank name returns early and leaves the label's earlier text in place.
            if (nameLabel == null || string.IsNullOrWhiteSpace(value))
                return;
            nameLabel.Owner.SetActive(true);
            if (!value.Contains("<br>", StringComparison.Ordinal))
            {
                nameLabel.Text = value;
                return;
            }
            var pieces = value.Split("<br>");
            // The tag follows the name in the data, so the pieces are swapped:
            // "Gold<br><color=red>" becomes "<color=red>Gold</color>". Without "color" in the
            // second piece the first is shown alone; further pieces are ignored.
            nameLabel.Text = pieces[1].Contains("color", StringComparison.Ordinal) ? pieces[1] + pieces[0] + "</color>" : pieces[0];
        }
    }

    public string PriceType
    {
        get => _priceType;
        set
        {
            _priceType = value ?? "";
            if (priceIcon == null)
                return;
            var shown = _priceType is "R" or "S";
            priceIcon.Owner.SetActive(shown);
            if (shown)
                priceIcon.SetNativeSize();
        }
    }

    public int Price
    {
        set
        {
            if (priceText == null)
                return;
            // An empty type means no price is shown, whatever the number.
            if (_priceType.Length == 0)
            {
                priceText.Owner.SetActive(false);
                return;
            }
            priceText.Owner.SetActive(true);
            priceText.Text = value.ToString("N0", CultureInfo.CurrentCulture) + (_priceType == "M" ? "원" : "");
            // With type "M", 1500 reads 1,500원 at X 0; another type reads 1,500 at X 19. Y is
            // kept.
            if (priceText.Owner.GetComponent<UiRect>() is { } rect)
                rect.AnchoredPosition = rect.AnchoredPosition with { X = _priceType == "M" ? 0 : 19 };
        }
    }
}
