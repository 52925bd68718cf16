/*
 * Carries a portal-cash purchase from the request to the result popup. ReqPurchase and
 * ReqRegularPurchase both ask for the pay addresses, and ResponsePurcaseURL checks the answer and
 * the purchase limit. It then opens the portal's page for regular goods, the charge popup when
 * cash is short, or hands the purchase to the manager. SuccessStorePurchase later brings the
 * session data up to date and picks the popup to show. Derived classes add their own tests before
 * the request.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.PopupFrame;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>A purchase paid in the portal's cash (PC portal edition): the pay addresses and the limit first, then the buy.</summary>
public abstract class PurchaseLumoraCash : PurchaseBase
{
    /// <summary>
    /// Arrives in place of a pay address when there is nothing to sell; ResponsePurcaseURL asserts
    /// that neither address equals it.
    /// </summary>
    public const string NoSale = "SALEINFOID_NONE";

    /// <summary>
    /// This address and the next stay empty until an answer has passed the checks in
    /// ResponsePurcaseURL.
    /// </summary>
    public string lumoraCashPayBuyCountUrl = "";
    public string lumoraCashPayBuyNowCountUrl = "";
    public string pay_cdl = "";
    public string pay_type = "";
    public RVTHandle rvtHandle = new();

    public override bool ReqPurchase()
    {
        GlobalPopup_0.AssertToChannel(infoCurrency == eCURRENCY.LUMORACASH, "PPC000", "not a portal-cash purchase");
        ReqPurchaseURL(infoGoodsID);
        return true;
    }

    /// <summary>
    /// Takes the same steps as ReqPurchase but is not virtual, so an override of ReqPurchase does
    /// not change it.
    /// </summary>
    public bool ReqRegularPurchase()
    {
        GlobalPopup_0.AssertToChannel(infoCurrency == eCURRENCY.LUMORACASH, "PPC001", "not a portal-cash purchase");
        ReqPurchaseURL(infoGoodsID);
        return true;
    }

    public void ReqPurchaseURL(string goodsID) =>
        rvtHandle.ReqBusinessContentsJson("lumoracash/url", new JsonDictionary { ["goods_id"] = goodsID ?? "" }, (path, text) => ResponsePurcaseURL(text), true);

    private void ResponsePurcaseURL(string text)
    {
        var answer = Json.Deserialize(text);
        // Each assertion guards the lines after it, which use the asserted value without a null
        // test, so the order of these checks has to stay.
        GlobalPopup_0.AssertToChannel(answer != null, "PCC002", "lumoracash/url answer is not JSON");
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") > 0, "PCC006", "lumoracash/url failed");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "PCC003", "lumoracash/url without value");
        var urls = value!.GetDictionary("lumora_cash_url");
        GlobalPopup_0.AssertToChannel(urls != null, "PCC004", "lumoracash/url without lumora_cash_url");
        GlobalPopup_0.AssertToChannel(urls!.HasKey("pay_buy_count_url"), "PCC005", "no pay_buy_count_url");
        GlobalPopup_0.AssertToChannel(urls.HasKey("pay_buy_now_count_url"), "PCC006", "no pay_buy_now_count_url");
        var buyCount = urls.GetString("pay_buy_count_url");
        var buyNow = urls.GetString("pay_buy_now_count_url");
        GlobalPopup_0.AssertToChannel(buyCount != NoSale, "PCC007", "no sale");
        GlobalPopup_0.AssertToChannel(buyNow != NoSale, "PCC008", "no sale");
        var limit = value.GetDictionary("limit_info");
        GlobalPopup_0.AssertToChannel(limit != null, "PCC009", "no limit_info");
        // The result must be a text: "1" passes, the number 1 does not.
        GlobalPopup_0.AssertToChannel(limit!.TryGetValue("result", out var raw) && raw is string, "PCC010", "limit result is not a text");
        var over = false;
        long remain = 0;
        // "1" brings a remaining amount to compare with the price, "2" goes on without a
        // comparison, and any other text ends in the failure popup.
        switch ((string)raw!)
        {
            case "1":
                GlobalPopup_0.AssertToChannel(limit.HasKey("remain_amt"), "PCC011", "no remain_amt");
                // A negative amount counts as 0, so the popup never shows one. With 5000 left, a
                // price of 5000 passes and 5001 is over.
                remain = Math.Max(limit.ReadLong("remain_amt"), 0);
                over = remain < infoValue;
                break;
            case "2":
                break;
            default:
                FailedStorePurchase(answer, "구매 실패", "구매에 실패했습니다.", "", "");
                return;
        }
        if (over)
        {
            // A limit the user set through self care gets a hint on where to change it; otherwise
            // the text names the amount left.
            if (limit.ReadBool("using_self_care"))
                FailedStorePurchase(answer, "구매 실패", "설정한 월구매금액을\n초과하여 결제할 수 없습니다.", "월구매금액 변경은 내정보>셀프케어 에서 가능합니다.", "");
            else
                FailedStorePurchase(answer, "한도 초과 안내",
                    "구매 한도가 초과 되어 구매할 수 없습니다.\n(잔여한도: " + remain.ToString("N0", CultureInfo.CurrentCulture) + "원 남음)", "", "");
            return;
        }
        // Stored before anything opens below, because the modal, the popup and the manager are all
        // given this object.
        lumoraCashPayBuyCountUrl = buyCount;
        lumoraCashPayBuyNowCountUrl = buyNow;
        // Has to precede the cash test, since regular goods go to the portal's page whatever the
        // balance is.
        if (infoBuyPage is eBUY_PAGE.SHOP_CLASS_REGULAR or eBUY_PAGE.SHOP_ITEM_REGULAR)
        {
            LumoraCashManager.Instance.OpenLumoraCashItemModal(this, LumoraCashManager.LUMORACASH_URL_TYPE.LUMORACASH_NOWBUY);
            return;
        }
        if (GameData_0.assetInfo.lumoraCash < infoValue)
        {
            // The cancel result is set before the charge popup opens, which gets no confirm
            // handler but does get this purchase.
            lastResult = ePURCHASE_RESULT.CANCEL_LUMORACHASHCHARGE;
            PurchasePopupListBefore.Instance?.OpenPopup<LumoraCashChargePurchasePopup>(ePK_PURCHASE_BEFORE_POPUP.LUMORACASH_CHARGE)
                ?.SetPopup(null, rewardMoney, goodsBonus, infoValue, this);
            return;
        }
        PurchaseManager.Instance?.ReqPurchaseLumoraCash(this);
    }

    /// <summary>
    /// The first matching case decides the popup: class goods, then a lottery by its name, then the
    /// ticket page, then all other goods.
    /// </summary>
    public override void SuccessStorePurchase(JsonDictionary? value)
    {
        lastResult = ePURCHASE_RESULT.SUCCESS;
        // May be null, so below it is read through the static Json helpers or after a null test.
        var purchase = Json.GetDictionary("lumora_cash_purchase", value);
        if (infoBuyPage == eBUY_PAGE.SHOP_CLASS)
        {
            if (Json.GetDictionary("class_info", value) is { } classInfo)
            {
                PurchaseManager.ApplyClassName(classInfo.GetString("class_name"));
                var remain = classInfo.ReadInt("class_remain_date");
                // A term below 1 leaves the session's value as it was.
                if (remain >= 1)
                    GameData_0.userInfo.classRemainDate = remain;
                GameData_0.assetInfo.classBankMoney += Json.ReadLong("give_money", purchase);
            }
            // Built whether or not class_info came, so the popup opens even when no session data
            // was changed.
            var text = "<color=#843800>" + GLK.Util.Instance.getDivMoneyString(Json.ReadLong("give_money", purchase), 2, true, eSTRMONEY_TYPE.GOLDMONEY)
                + "</color> 아이템함 지급";
            OpenAfter(ePK_PURCHASE_AFTER_POPUP.PURCHASE_REGULAR_COMPLETE, OnItemResulPopup, ["구매", infoDispName, text]);
            return;
        }
        if (infoDispName.Contains("복권", StringComparison.Ordinal))
        {
            OpenAfter(ePK_PURCHASE_AFTER_POPUP.COMPLETE, OnDefaultResulPopup, [LotteryName(infoDispName)]);
            return;
        }
        if (infoBuyPage == eBUY_PAGE.TICKET)
        {
            OpenAfter(ePK_PURCHASE_AFTER_POPUP.PURCHASE_TICKET, OnDefaultResulPopup, []);
            return;
        }
        // The compensation flag is read only if this entry exists, even when its value is not a
        // dictionary.
        if (purchase != null && purchase.TryGetValue("period_eff_info", out var effect))
        {
            if (effect is JsonDictionary period)
            {
                var user = GameData_0.userInfo;
                // The map is created on first use. A new entry replaces the one with the same
                // code, and an empty code is ignored; PurchaseItemLumoraCash reads the map for its
                // remaining days.
                user.periodEffInfo ??= new Dictionary<string, JsonDictionary>(StringComparer.Ordinal);
                var code = period.GetString("eff_code");
                if (code.Length > 0)
                    user.periodEffInfo[code] = period;
            }
            infoCompensation = purchase.ReadBool("is_compensation");
        }
        // Display type 2 offers the way to the item box, except on the gacha page.
        var toItemBox = Json.ReadLong("eff_display_type", purchase) == 2 && infoBuyPage != eBUY_PAGE.SHOP_GACHA;
        var popup = OpenAfter(toItemBox ? ePK_PURCHASE_AFTER_POPUP.COMPLETE_GO_ITEM : ePK_PURCHASE_AFTER_POPUP.COMPLETE, OnItemResulPopup, [infoDispName]);
        (popup as PurchaseCompletePopup_0)?.SetPurchaseIcon(eUI_PURCHASETYPE.NONE);
    }

    /// <summary>The edition and currency checks every portal-cash kind starts with.</summary>
    protected void AssertPortalCash(string editionCode, string currencyCode)
    {
        GlobalPopup_0.AssertToIntro(GLK_Environment_0.isLumoraStorePC, editionCode, "not the PC portal edition");
        // A price of 0 passes in any currency.
        GlobalPopup_0.AssertToIntro(infoValue == 0 || infoCurrency == eCURRENCY.LUMORACASH, currencyCode, "priced in another currency");
    }
}
