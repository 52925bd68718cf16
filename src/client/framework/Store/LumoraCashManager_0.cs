/*
 * Carries a portal-cash purchase from its creation to its outcome. The Purchase methods build the
 * purchase object and Run starts its checks; the charge and item methods then choose a page
 * address, and ReqPurchase opens it in a modal web view. The page's closing text returns to
 * OnPageResult, which sorts it with Classify and then asks for the buy call, asks for the
 * subscription, or reports success or failure on the purchase. When a caller gives no callback,
 * this object serves as one and refreshes the cash balance.
 */
using System.Globalization;
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Store;

namespace Zevuz.Client.Framework.Store;

/// <summary>
/// The entry of portal-cash purchases in the PC portal edition: makes the purchase, opens the portal's
/// cash page in the shell's modal web view and turns the page's closing text into the next step.
/// </summary>
public class LumoraCashManager_0<T> : Singleton<T>, CallBackPurchaseResult where T : LumoraCashManager_0<T>
{
    public enum LUMORACASH_URL_TYPE
    {
        NONE = 0,
        LUMORACASH_CHARGE = 1,
        LUMORACASH_CHARGEANDBUY = 2,
        LUMORACASH_NOWBUY = 3,
    }

    /// <summary>The scheme of the cash page's result links.</summary>
    public const string ResultScheme = "vdtglk";

    public const string WindowTitle = "루모라 섯다";

    /// <summary>
    /// Set by Keep. The page result does not depend on it, because ReqPurchase passes the purchase
    /// along in its callback.
    /// </summary>
    public PurchaseLumoraCash? purchasetemp;
    public RVTHandle rvtHandle = new();

    /// <summary>
    /// Builds a top-up with price 0 and an empty goods id and starts its checks without the detail
    /// view. The address goes into the purchase, from where OpenLumoraCashChargeModal takes it.
    /// </summary>
    public void ProcessLumoraCashCharge(CallBackPurchaseResult? callback)
    {
        var url = GameData_0.lumoraCashChargeUrl;
        GlobalPopup_0.AssertToIntro(!string.IsNullOrEmpty(url), "PCC000", "no top-up page address");
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.GOODS_IMP,
            new Dictionary<string, string> { ["which"] = "charge_cash", ["location"] = "null" });
        new PurchaseLumoraCashCharge(url!, callback ?? this, PurchaseBase.eBUY_PAGE.LUMORACASH_CHARGE, 0, "", "루모라캐시", "", PurchaseBase.eTYPE.LUMORACASH)
            .CheckDetailPopup(false);
    }

    public void OpenLumoraCashChargeModal(PurchaseLumoraCashCharge purchase)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        ReqPurchase(purchase, purchase.lumoraCashUrl);
    }

    /// <summary>
    /// Only NOWBUY and CHARGEANDBUY choose an address from the purchase. The top-up type is refused
    /// by the assert, and NONE gives an empty address.
    /// </summary>
    public void OpenLumoraCashItemModal(PurchaseLumoraCash purchase, LUMORACASH_URL_TYPE type)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        GlobalPopup_0.AssertToIntro(type != LUMORACASH_URL_TYPE.LUMORACASH_CHARGE, "PCC010", "the goods page asked with the top-up type");
        var url = type switch
        {
            LUMORACASH_URL_TYPE.LUMORACASH_NOWBUY => purchase.lumoraCashPayBuyNowCountUrl,
            LUMORACASH_URL_TYPE.LUMORACASH_CHARGEANDBUY => purchase.lumoraCashPayBuyCountUrl,
            _ => "",
        };
        ReqPurchase(purchase, url);
    }

    /// <summary>Buys store goods with portal cash: subscriptions as a regular purchase, everything else as an item.</summary>
    public PurchaseLumoraCash PurchaseGoods(CallBackPurchaseResult? callback, PurchaseBase.eBUY_PAGE buyPage, StoreGoodsInfo goods, bool isDetailPopup)
    {
        ArgumentNullException.ThrowIfNull(goods);
        // A page found for the goods' category takes precedence over the caller's; otherwise the
        // caller's stays.
        if (StoreGoodsInfoUtil.GetBuyPage(goods.categoryName, out var page))
            buyPage = page;
        var id = goods.goodsID.ToString(CultureInfo.InvariantCulture);
        // The subscription form takes no buy page, so the one worked out above matters only for
        // item goods.
        PurchaseLumoraCash purchase = goods.autoPaymentGoods
            ? new PurchaseRegularLumoraCash(callback ?? this, goods.price, id, goods.goodsName, goods.detailDesc, goods.effValue, goods.detailImageUrl,
                goods.effCode, goods.goodsDesc2, (PurchaseBase.eDETAIL_TYPE)goods.detailImageType)
            : new PurchaseItemLumoraCash(callback ?? this, buyPage, goods.price, id, goods.goodsName, PurchaseBase.eCURRENCY.LUMORACASH,
                PurchaseBase.eTYPE.LUMORACASH, goods.detailDesc, goods.effValue, goods.effPeriod, goods.detailImageUrl, goods.effCode, goods.goodsDesc2,
                (PurchaseBase.eDETAIL_TYPE)goods.detailImageType, goods.rewardMoney, goods.goodsBonus, goods.splitgoods);
        return Run(purchase, isDetailPopup);
    }

    /// <summary>Buys class goods, monthly or by subscription, with the class checks at once and no detail view.</summary>
    public PurchaseLumoraCash PurchaseClass(CallBackPurchaseResult? callback, StoreGoodsInfo goods, bool isRegular)
    {
        ArgumentNullException.ThrowIfNull(goods);
        var page = isRegular ? PurchaseBase.eBUY_PAGE.SHOP_CLASS_REGULAR : PurchaseBase.eBUY_PAGE.SHOP_CLASS;
        return Run(MakeClass(callback, page, goods, isRegular, false, "", PurchaseBase.eDETAIL_TYPE.NONE, "", ""), false);
    }

    /// <summary>The class purchase of both forms; a subscription carries its price text for the subscription popup.</summary>
    protected PurchaseClassLumoraCash MakeClass(CallBackPurchaseResult? callback, PurchaseBase.eBUY_PAGE buyPage, StoreGoodsInfo goods, bool isRegular,
        bool useDetail, string detailImageUrl, PurchaseBase.eDETAIL_TYPE detailType, string linkButtonName, string linkButtonUrl)
    {
        ArgumentNullException.ThrowIfNull(goods);
        // A price of 9900 reads 9,900원 where the culture groups digits with commas; a monthly
        // purchase carries an empty text.
        var desc = isRegular ? string.Format(CultureInfo.CurrentCulture, RegularPriceText, goods.price.ToString("N0", CultureInfo.CurrentCulture)) : "";
        return new PurchaseClassLumoraCash(callback ?? this, buyPage, goods.price, goods.goodsID.ToString(CultureInfo.InvariantCulture), goods.goodsName,
            (Game.OutGame.Store.PurchaseClass.eCLASS_TYPE)goods.classType, useDetail, detailImageUrl, goods.rewardMoney, goods.classMoney,
            goods.rewardChipMarble, goods.goodsBonus, desc, detailType, linkButtonName, linkButtonUrl);
    }

    /// <summary>The price line of a subscription's popup.</summary>
    public const string RegularPriceText = "<color=#C50000>{0}원</color> ";

    protected PurchaseLumoraCash Run(PurchaseLumoraCash purchase, bool isDetailPopup)
    {
        // Kept before the checks start, so purchasetemp already names this purchase when their
        // steps run.
        Keep(purchase);
        purchase.CheckDetailPopup(isDetailPopup);
        return purchase;
    }

    /// <summary>Remembers the purchase that a goods, chance or class page runs for.</summary>
    public void Keep(PurchaseLumoraCash purchase) => purchasetemp = purchase;

    public void ReqPurchase(PurchaseLumoraCash purchase, string url)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        RVTHandle.UpdateEndSceneType(RVTHandle_0.GetCurrentSceneType(), false);
        // The callback captures this purchase, so the result reaches the right one even if another
        // has been kept meanwhile.
        StandAloneWinManager.GetInstance()?.OpenWebView(url ?? "", StandAloneWinManager.WEBPAGE_TYPE.MODAL, StandAloneWinManager.WEBURL_TYPE.LUMORA_CASH,
            pConst.Move.None, WindowTitle, result => OnPageResult(purchase, result));
    }

    /// <summary>What the cash page's closing text leads to.</summary>
    public void OnPageResult(PurchaseLumoraCash purchase, string? result)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        var manager = PurchaseManager.Instance;
        switch (Classify(result, out var query))
        {
            case PageResult.BuyNow:
                // A key missing from the query leaves the purchase's earlier value in place. The
                // buy call needs both values non-empty, so a link that supplies only pay_type
                // fails unless pay_cdl was already set.
                if (query.TryGetValue("pay_cdl", out var cdl))
                    purchase.pay_cdl = cdl;
                if (query.TryGetValue("pay_type", out var type))
                    purchase.pay_type = type;
                if (purchase.pay_cdl.Length > 0 && purchase.pay_type.Length > 0)
                    manager?.ReqPurchaseLumoraCash(purchase);
                else
                    purchase.FailedMarketPurchase(new JsonDictionary());
                return;
            case PageResult.Buy:
                manager?.ReqPurchaseLumoraCash(purchase);
                return;
            // Only a top-up is done when its page says so; any other purchase still has its buy call to make.
            case PageResult.Charged when purchase is PurchaseLumoraCashCharge:
                purchase.SuccessMarketEffectuate(new JsonDictionary());
                return;
            case PageResult.Regular:
                ReqRegularEffectuateLumoraCash(purchase);
                return;
            // Takes Failure and also Charged for anything but a top-up, since the guard on that
            // case lets it fall through to here.
            default:
                purchase.FailedMarketPurchase(new JsonDictionary());
                return;
        }
    }

    public enum PageResult
    {
        Failure,
        BuyNow,
        Buy,
        Charged,
        Regular,
    }

    /// <summary>The kind of a page's result: links count only with the scheme exactly "vdtglk".</summary>
    public static PageResult Classify(string? result, out Dictionary<string, string> query)
    {
        // The caller gets a dictionary in every case, though it is filled only for BuyNow. Its
        // keys are case-sensitive until a parsed query replaces it.
        query = new Dictionary<string, string>(StringComparer.Ordinal);
        if (result == null)
            return PageResult.Failure;
        // The two plain words are tested before the address parsing, which would reject them as
        // they have no scheme. They must match in exact case.
        if (result == "confirmCharge")
            return PageResult.Charged;
        if (result == "regularPurchase")
            return PageResult.Regular;
        // The scheme matches in any letter case, and text that is not an absolute address counts
        // as a failure.
        if (!Uri.TryCreate(result, UriKind.Absolute, out var uri) || !string.Equals(uri.Scheme, ResultScheme, StringComparison.OrdinalIgnoreCase))
            return PageResult.Failure;
        switch (uri.Host)
        {
            case "progresspurchase":
                return PageResult.Buy;
            // Without any query text this case does not apply and the link ends as Failure. Text
            // that cannot be parsed still gives BuyNow, with an empty query, and OnPageResult then
            // relies on the values the purchase already holds.
            case "progresspurchasenow" when uri.Query.TrimStart('?').Length > 0:
                if (FunctionUtil.TryParseQuery(uri.Query, out var parsed) && parsed != null)
                    query = parsed;
                return PageResult.BuyNow;
            default:
                return PageResult.Failure;
        }
    }

    /// <summary>
    /// Asks the server to put the subscription into effect once the page reports "regularPurchase".
    /// The request carries only the goods id and the tracking code, and the answer goes to
    /// OnRegularAnswer with the same purchase.
    /// </summary>
    public void ReqRegularEffectuateLumoraCash(PurchaseLumoraCash purchase)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        var param = new JsonDictionary { ["goods_id"] = purchase.infoGoodsID, ["tracking_code"] = purchase.webTrackingCode };
        rvtHandle.ReqBusinessContentsJson("buy/lumora/auto_payment", param, (path, text) => OnRegularAnswer(purchase, text), true);
    }

    /// <summary>
    /// Applies a subscription's answer to the shared user and asset data, then reports success. A
    /// missing payment block or a result_code below 1 reports the purchase as incomplete and
    /// returns before any of that data is touched.
    /// </summary>
    private static void OnRegularAnswer(PurchaseLumoraCash purchase, string text)
    {
        var answer = Json.Deserialize(text);
        var value = answer?.GetDictionary("value");
        GlobalPopup_0.AssertToIntro(value != null, "", "subscription answer without value");
        // Reading the raw entry separates two cases: an absent block goes on to the failure branch
        // below, while one of the wrong type trips the assert.
        var raw = value!.TryGetValue("auto_payment_purchase", out var block) ? block : null;
        GlobalPopup_0.AssertToIntro(raw == null || raw is JsonDictionary, "", "auto_payment_purchase is not an object");
        if (raw is not JsonDictionary payment || payment.ReadLong("result_code") < 1)
        {
            purchase.FailedMarketInComplete(value);
            return;
        }
        var manager = PurchaseManager.Instance;
        // Comes before the steps that read safeBoxRemainDate and add to classBankMoney, so that
        // both work on the values this call leaves behind.
        manager?.UpdateAssetInfo(value.GetDictionary("asset_info"), value.GetDictionary("lumora_cash_info"));
        manager?.SetClassDailyMoneyPopup(value.GetDictionary("compensation_info"));
        var user = GameData_0.userInfo;
        var className = payment.GetString("class_name");
        // Only these two names are applied; any other leaves the user's class as it was. The copy
        // to autoPaymentClassName follows, so it takes the name that holds after this step.
        if (className is "silverclass" or "goldclass")
            PurchaseManager.ApplyClassName(className);
        user.autoPaymentClassName = user.className;
        // Keeps the part before the first space and removes the day sign: "30일 12:00" gives 30. An
        // empty or non-numeric text leaves classRemainDate unchanged.
        var days = GameData_0.assetInfo.safeBoxRemainDate.Split(' ')[0].Replace("일", "", StringComparison.Ordinal);
        if (days.Length > 0 && int.TryParse(days, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var remain))
            user.classRemainDate = remain;
        user.isAutoPayment = true;
        purchase.rewardMoney = payment.ReadLong("give_money");
        purchase.rewardChipMarble = payment.ReadLong("give_marble");
        if (className.Length > 0)
            purchase.infoDispName = user.className;
        // Tested after the class name was applied, so a user who has just gained a class counts.
        // The given money is added to the bank balance, so 200 in the bank and 500 given makes
        // 700; without a class the balance stays.
        if (user.classType != Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS)
        {
            GameData_0.assetInfo.classBankMoney += payment.ReadLong("give_money");
            user.pcAutopayStatus = "Y";
        }
        // Comes last, so whatever reacts to the success finds the user data and the purchase's
        // rewards already updated.
        purchase.SuccessMarketEffectuate(payment);
    }

    /// <summary>The callback of purchases whose caller gave none: the portal cash is refreshed whatever came of it.</summary>
    public void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase) =>
        rvtHandle.ReqBusinessContentsJson("lumoracash/info", null, (path, text) =>
        {
            var answer = Json.Deserialize(text);
            var value = answer?.GetDictionary("value");
            // The answer needs a result above 0 and a value block; the line below relies on that
            // block being there.
            GlobalPopup_0.AssertToIntro(answer != null && answer.ReadLong("result") > 0 && value != null, "", "lumoracash/info answer is malformed");
            // The new balance is stored before the current scene, if there is one, is told to
            // update, so that it can draw the fresh amount.
            GameData_0.assetInfo.ApplyLumoraCashInfo(value!.GetDictionary("lumora_cash_info"));
            Scene.RVTSceneBase.Instance?.AssetUpdate();
        }, true);
}
