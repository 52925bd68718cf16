/*
 * Turns a press on a goods cell into the right kind of purchase. SetPurchase tests the record in a
 * fixed order: PC store goods first, then class goods, then ruby-dia, and plain items last. The PC
 * branch hands over to LumoraCashManager and keeps the attempt it returns, while the others build
 * a purchase object and pass it to Start. Subscriptions also get a text that MonthlyPrice
 * completes from the shared goods of the selected tab.
 */
using System.Globalization;
using Zevuz.Client.Framework.Store;
using static Zevuz.Client.Game.OutGame.Store.PurchaseBase;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>A cell of the store's tab lists: class goods with their subscription text, ruby-dia with its base goods id.</summary>
public class StoreGoodsItem : StoreGoodsItem_0
{
    public const string SUBSCRIPTION_TEXT = "<color=#C50000>루비 {0}개</color>가 <color=#C50000>{1}</color>";

    public override void SetPurchase(bool isDetailPopup)
    {
        if (goodsInfo is not { } info)
            return;
        var page = PageOf(info, eBUY_PAGE.UNKNOWN);
        var isClass = info.effCode.Contains("class", StringComparison.Ordinal);
        // The manager is given the game's own record type, so a record of only the base type falls
        // through to the common branches.
        if (GLK.GLK_Environment_0.isLumoraStorePC && info is StoreGoodsInfo goods)
        {
            if (isClass)
            {
                var classPage = info.autoPaymentGoods ? eBUY_PAGE.SHOP_CLASS_REGULAR : eBUY_PAGE.SHOP_CLASS;
                LastPurchase = LumoraCashManager.Instance.PurchaseClass(this, classPage, goods, isDetailPopup);
                return;
            }
            // Other price types leave the PC block here and continue below, even on the PC store.
            if (info.priceType is "C" or "M")
            {
                LastPurchase = LumoraCashManager.Instance.PurchaseGoods(this, page, goods, isDetailPopup);
                return;
            }
        }
        if (isClass)
        {
            var regular = info.autoPaymentGoods;
            // Subscriptions use the market's product id, monthly goods their own number as
            // culture-independent text: goodsID 1234 gives "1234".
            var id = regular ? info.storeGoodsID : info.goodsID.ToString(CultureInfo.InvariantCulture);
            // {0} takes the monthly price as bare digits and {1} the subscription price with
            // grouping: 9900 and 8900 give "9900" and, with comma grouping, "8,900원".
            var text = regular ? GlkUtil.FunctionUtil.ToRichText(string.Format(CultureInfo.CurrentCulture, SUBSCRIPTION_TEXT, MonthlyPrice(info),
                info.price.ToString("N0", CultureInfo.CurrentCulture) + "원")) : "";
            Start(new PurchaseClass(this, regular ? eBUY_PAGE.SHOP_CLASS_REGULAR : eBUY_PAGE.SHOP_CLASS, info.price, id, info.goodsName,
                (PurchaseClass.eCLASS_TYPE)info.classType, isDetailPopup, info.detailImageUrl, info.rewardMoney, info.classMoney, info.rewardChipMarble,
                regular, text, (eDETAIL_TYPE)info.detailImageType, info.linkButtonName, info.linkButtonURL), isDetailPopup);
            return;
        }
        if (info.priceType == "M" && info.receiverType == "M")
        {
            var ruby = MakeRubyDia(info);
            // Set before Start, so the purchase carries the id of the goods in this cell from its
            // first step.
            ruby.baseGoodsID = info.goodsID;
            Start(ruby, isDetailPopup);
            return;
        }
        Start(MakeItem(info), isDetailPopup);
    }

    // The price of the monthly goods of the same effect on the selected tab; empty when there is none.
    private static string MonthlyPrice(Framework.Store.StoreGoodsInfo_0 info)
    {
        // Reads sub-menu 0 of the selected tab, so the text depends on which tab is open; a
        // missing tab or sub-menu gives an empty price instead of an exception.
        var shared = StoreShared.Instance;
        if (!shared.goodsInfo.TryGetValue(shared.selectedTabIdx, out var menus) || !menus.TryGetValue(0, out var goods))
            return "";
        // Takes the first record with the same effect code that is not a subscription; later
        // matches are ignored.
        var monthly = goods.Values.FirstOrDefault(g => g.effCode == info.effCode && !g.autoPaymentGoods);
        return monthly?.price.ToString(CultureInfo.InvariantCulture) ?? "";
    }
}
