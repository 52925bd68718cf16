/*
 * Fills a main-page cell from a recommended entry and makes it purchasable. AddMainGoodsInfo draws
 * the entry through SetUI and then builds a goods record from it, which the inherited OnClick and
 * SetPurchase use like that of a list cell. Derived cells can replace SetUI or only the price icon
 * step.
 */
using System.Globalization;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Store;

/// <summary>
/// A main-page cell: the entry's texts and picture, and a goods record of its own made from the entry, so that
/// a press buys it through the goods cell's dispatch (no detail view, no hot deal, class type 0).
/// </summary>
public class StoreMainGoodsItem_0 : StoreGoodsItem_0
{
    public TextLabel? goodsHead;
    public TextLabel? goodsName;
    public Image? priceIcon;
    public TextLabel? goodsPrice;
    public TextLabel? goodsDesc;
    public ImageOnline2? goodsImageDownload;

    public void AddMainGoodsInfo(StoreRecommendGoodsInfo entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        SetUI(entry);
        // Created as StoreGoodsInfo, the type the PC store branch of SetPurchase tests for. Fields
        // not copied keep their defaults: with hotDealID 0 a press skips the hot-deal query, and
        // with classType 0 an entry with "M" as price and receiver type becomes a ruby-dia
        // purchase.
        goodsInfo = new StoreGoodsInfo
        {
            priceType = entry.priceType,
            price = entry.price,
            receiverType = entry.receiverType,
            storeGoodsID = entry.storeGoodsID,
            goodsName = entry.goodsName,
            rewardMoney = entry.rewardMoney,
            rewardRubyDia = entry.rewardRubyDia,
            rewardChipMarble = entry.rewardChipMarble,
            effValue = entry.effValue,
            effCode = entry.effCode,
            goodsID = entry.goodsID,
            categoryName = entry.categoryName,
        };
    }

    public virtual void SetUI(StoreRecommendGoodsInfo entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        // Image designs carry their texts in the picture, so the labels are left untouched; the
        // picture itself is loaded for every design.
        if (entry.designType != (int)StoreRecommendGoodsInfo.eDESIGN_TYPE.Image)
        {
            SetText(goodsHead, entry.mainTitle);
            SetText(goodsName, entry.goodsName);
            SetText(goodsPrice, entry.price.ToString("N0", CultureInfo.CurrentCulture));
            SetPriceIconstring(entry.priceType);
            SetText(goodsDesc, GlkUtil.FunctionUtil.ToRichText(entry.goodsDesc.Replace("<br>", "\n", StringComparison.Ordinal)));
        }
        goodsImageDownload?.Load(entry.imageURL);
    }

    /// <summary>
    /// Does nothing at this level; SetUI calls it for entries with texts, so an override can choose
    /// the icon by price type.
    /// </summary>
    public virtual void SetPriceIconstring(string? priceType)
    {
    }

    /// <summary>
    /// Lets a cell layout leave out labels: an unset one is skipped.
    /// </summary>
    protected static void SetText(TextLabel? label, string text)
    {
        if (label != null)
            label.Text = text;
    }
}
