/*
 * Draws a special offer in its own layout and hands entries of other designs to the base cell.
 * SetUI loads the picture, picks one of two price labels, then uses imgType to choose between the
 * bonus layout, the former price and the plain reward. Each path sets the shared parts again, so
 * nothing is left over from an offer shown earlier.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>
/// The main page's special-offer cell: the offer's picture, name and price, with a bonus layout (the
/// description's second part as the bonus, its first part faded) or the former price; no countdown.
/// </summary>
public class StoreMainGoodsItemSpecialOffer : StoreMainGoodsItem
{
    public const float FADED = 0.4f;

    public ImageLoader? downloadImage;
    public TextLabel? itemName;
    public TextLabel? offerPrice;
    public EngineObject? downArrow;
    public EngineObject? bonusObject;
    public TextLabel? bonusPrice;
    public TextLabel? bonusMoney;
    public TextLabel? buttonPrice;
    public EngineObject? prevObject;
    public TextLabel? prevPrice;
    public TextLabel? rubyPrice;

    public override void SetUI(StoreRecommendGoodsInfo entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (entry.designType != (int)StoreRecommendGoodsInfo.eDESIGN_TYPE.SpecialOffer)
        {
            base.SetUI(entry);
            return;
        }
        if (!string.IsNullOrEmpty(entry.imageURL))
            downloadImage?.Load(entry.imageURL, null);
        var ruby = entry.priceType == "R";
        var price = entry.price.ToString("N0", CultureInfo.CurrentCulture);
        if (rubyPrice != null)
        {
            // One of the two price labels is active at a time: type "R" takes the ruby label,
            // other types the button label with the won sign.
            rubyPrice.Owner.SetActive(ruby);
            rubyPrice.Text = price;
        }
        if (buttonPrice != null)
        {
            buttonPrice.Owner.SetActive(!ruby);
            buttonPrice.Text = price + "원";
        }
        SetText(itemName, entry.goodsName);
        var reward = GLK.Util.Instance.getDivMoneyString(entry.rewardMoney, 2, false, eSTRMONEY_TYPE.NONE);
        var bonus = entry.imgType == 1;
        downArrow?.SetActive(bonus);
        bonusObject?.SetActive(bonus);
        if (bonus)
        {
            SetText(bonusPrice, reward);
            // Split returns at least one part, so parts[0] exists even without a separator. Text
            // A, separator, text B puts A in the faded offer label and B in the bonus label.
            var parts = entry.goodsDesc.Split("<br>");
            SetText(bonusMoney, parts.Length > 1 ? parts[1] : "");
            SetOffer(parts[0], FADED);
            prevObject?.SetActive(false);
            return;
        }
        // Full opacity is set again because a bonus offer may have left this label faded.
        SetOffer(reward, 1);
        prevObject?.SetActive(entry.imgType == 2);
        if (entry.imgType == 2)
            SetText(prevPrice, entry.goodsDesc);
    }

    private void SetOffer(string text, float alpha)
    {
        if (offerPrice == null)
            return;
        offerPrice.Text = text;
        if (offerPrice.Owner.GetComponent<CanvasGroup>() is { } group)
            group.Alpha = alpha;
    }
}
