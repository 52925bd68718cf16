/*
 * Turns the outcome of a purchase into the popup the player sees and, on closing, into the result
 * given to the caller. Each success or failure handler first stores lastResult, then picks a
 * popup, its texts and a close handler from the start page and the answer. The close handlers read
 * lastResult later, when a button is pressed, so it must keep its value while the popup is open.
 * Market failures pass through MarketFailure, which maps a code to texts; held subscriptions
 * branch off before that.
 */
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.PopupFrame;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Engine;

namespace Zevuz.Client.Game.OutGame.Store;

// The result handlers: the manager's outcome becomes an after-popup whose close reports it.
public abstract partial class PurchaseBase
{
    public const string GooglePlaySubscriptionUrl = "https://play.google.com/store/account/subscriptions";
    public const string AppStoreSubscriptionUrl = "https://apps.apple.com/account/subscriptions";

    /// <summary>The lottery rule: "a#b" shows "b"; any other name shows whole.</summary>
    public static string LotteryName(string name)
    {
        // Only a split into exactly two parts counts: "a#b#c" gives three and shows whole, while
        // "a#" gives two and shows an empty name.
        var parts = name.Split('#');
        return parts.Length == 2 ? parts[1] : name;
    }

    /// <summary>
    /// Lottery goods are known only by this word in their display name, so renaming goods can move
    /// them to another branch.
    /// </summary>
    private bool IsLottery => infoDispName.Contains("복권", StringComparison.Ordinal);

    /// <summary>
    /// The checks run from special to general and the first match returns, so their order is a
    /// rule: lottery goods bought on the TICKET page get the lottery popup, not the ticket one.
    /// </summary>
    public virtual void SuccessMarketEffectuate(JsonDictionary? answer)
    {
        lastResult = ePURCHASE_RESULT.SUCCESS;
        if (infoBuyPage == eBUY_PAGE.SHOP_ITEM_REGULAR)
        {
            Complete(ePK_PURCHASE_AFTER_POPUP.COMPLETE, OnDefaultResulPopup, [infoDispName], eUI_PURCHASETYPE.NONE);
            return;
        }
        if (infoBuyPage == eBUY_PAGE.SHOP_CLASS_REGULAR)
        {
            // The item text joins the reward amounts held by this purchase with the running
            // payment count read from the answer.
            var item = PurchaseCompletePopup_0.GetItemText(rewardMoney, rewardChipMarble, Json.ReadLong("running_auto_payment", answer));
            Complete(ePK_PURCHASE_AFTER_POPUP.PURCHASE_REGULAR_COMPLETE, OnItemResulPopup, ["정기결제", infoDispName, item], eUI_PURCHASETYPE.NONE);
            return;
        }
        if (IsLottery)
        {
            Complete(ePK_PURCHASE_AFTER_POPUP.COMPLETE, OnDefaultResulPopup, [LotteryName(infoDispName)], eUI_PURCHASETYPE.NONE);
            return;
        }
        if (infoBuyPage == eBUY_PAGE.TICKET)
        {
            OpenAfter(ePK_PURCHASE_AFTER_POPUP.PURCHASE_TICKET, OnDefaultResulPopup, []);
            return;
        }
        // Display type 2 selects the popup that offers the way to the item box. Gacha purchases
        // keep the plain popup even then.
        var toItemBox = Json.ReadLong("eff_display_type", answer) == 2;
        var id = toItemBox && infoBuyPage != eBUY_PAGE.SHOP_GACHA ? ePK_PURCHASE_AFTER_POPUP.COMPLETE_GO_ITEM : ePK_PURCHASE_AFTER_POPUP.COMPLETE;
        if (infoType == eTYPE.RUBYDIA)
            Complete(id, OnDefaultResulPopup, ["<color=#4160a2>" + infoDispName + "</color>"], eUI_PURCHASETYPE.RUBYDIA);
        else
            Complete(id, toItemBox ? OnItemResulPopup : OnDefaultResulPopup, [infoDispName], eUI_PURCHASETYPE.NONE);
    }

    public virtual void SuccessStorePurchase(JsonDictionary? value)
    {
        lastResult = ePURCHASE_RESULT.SUCCESS;
        // Here the purchase data sits one level down, under "goods_purchase"; the market handler
        // reads the same display type from the top level of its answer.
        var purchase = Json.GetDictionary("goods_purchase", value);
        if (infoBuyPage == eBUY_PAGE.SHOP_CLASS)
        {
            var give = Json.ReadLong("give_money", purchase);
            // The granted money is added to the local balance, not set from a total, so this
            // handler must run once per purchase.
            GameData_0.assetInfo.classBankMoney += give;
            var text = "<color=#843800>" + GLK.Util.Instance.getDivMoneyString(give, 2, true, eSTRMONEY_TYPE.GOLDMONEY) + "</color> 아이템함 지급";
            Complete(ePK_PURCHASE_AFTER_POPUP.PURCHASE_REGULAR_COMPLETE, OnItemResulPopup, ["구매", infoDispName, text], eUI_PURCHASETYPE.NONE);
            return;
        }
        if (IsLottery)
        {
            Complete(ePK_PURCHASE_AFTER_POPUP.COMPLETE, OnDefaultResulPopup, [LotteryName(infoDispName)], eUI_PURCHASETYPE.NONE);
            return;
        }
        if (infoBuyPage == eBUY_PAGE.RANKINGFESTA)
        {
            RankingFestaPopupList.Instance?.OpenChangedCompletePopup(OnItemResulPopup, [infoDispName]);
            return;
        }
        if (infoBuyPage == eBUY_PAGE.TICKET)
        {
            OpenAfter(ePK_PURCHASE_AFTER_POPUP.PURCHASE_TICKET, OnDefaultResulPopup, []);
            return;
        }
        if (infoBuyPage == eBUY_PAGE.CHANNEL_RUBY_DIA_CHANCE)
        {
            // The one success branch without a popup: the result is reported at once instead of on
            // closing.
            CallBackResult(lastResult);
            return;
        }
        var toItemBox = Json.ReadLong("eff_display_type", purchase) == 2 && infoBuyPage != eBUY_PAGE.SHOP_GACHA;
        Complete(toItemBox ? ePK_PURCHASE_AFTER_POPUP.COMPLETE_GO_ITEM : ePK_PURCHASE_AFTER_POPUP.COMPLETE, OnItemResulPopup, [infoDispName],
            eUI_PURCHASETYPE.NONE);
    }

    /// <summary>
    /// The texts come from the caller, but on the ranking festa page the title and message are
    /// replaced by exchange wording; subMsg and errCode are kept.
    /// </summary>
    public virtual void FailedStorePurchase(JsonDictionary? answer, string title, string msg, string subMsg, string errCode)
    {
        lastResult = ePURCHASE_RESULT.ERROR;
        if (infoBuyPage == eBUY_PAGE.RANKINGFESTA)
        {
            title = "교환 실패";
            msg = "교환에 실패했습니다.";
        }
        OpenAfter(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED, OnDefaultResulPopup, [title, msg, subMsg, errCode]);
    }

    public virtual void FailedMarketInComplete(JsonDictionary? answer)
    {
        lastResult = ePURCHASE_RESULT.ERROR_FAILED_INCOMPLETE;
        OpenAfter(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED_INCOMPLETE, OnDefaultResulPopup, []);
    }

    /// <summary>
    /// The goods were already granted, so the popup shows fixed texts and takes nothing from the
    /// answer.
    /// </summary>
    public virtual void FailedMarketEffectuate(JsonDictionary? answer)
    {
        lastResult = ePURCHASE_RESULT.ERROR;
        OpenAfter(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED, OnDefaultResulPopup, ["중복지급 안내", "이미 지급되었습니다.", "", ""]);
    }

    /// <summary>The texts of a market failure: (help form, title, message, third text, code line).</summary>
    public sealed record MarketFailureTexts(bool Help, string Title, string Message, string Third, string Code);

    /// <summary>
    /// With no answer or no connection it returns before touching lastResult, and nothing is shown.
    /// Otherwise the result starts as ERROR and is narrowed by the response code: 400 takes the
    /// number in "result_code", 500 means the player cancelled, and anything else stays ERROR.
    /// </summary>
    public virtual void FailedMarketPurchase(JsonDictionary? answer)
    {
        if (answer == null || !RVTHandle_0.IsConnected)
            return;
        lastResult = ePURCHASE_RESULT.ERROR;
        var value = answer.GetDictionary("value");
        if (value == null)
        {
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAIL_PURCHASE);
            OpenAfter(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED_GUIDE, OnFailedPopup, [""]);
            return;
        }
        var response = answer.ReadLong("response_code");
        // The text "20015" becomes ERROR_LIMIT_MONEY. Text that is no integer or does not fit an
        // int becomes ERROR, and an integer without a name is kept and later meets the default
        // case of MarketFailure.
        if (response == 400)
            lastResult = int.TryParse(value.GetString("result_code"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var code)
                ? (ePURCHASE_RESULT)code
                : ePURCHASE_RESULT.ERROR;
        else if (response == 500)
            lastResult = ePURCHASE_RESULT.CANCEL_USER;
        // Held subscriptions leave here, before the tracking call, so they send no FAIL_PURCHASE
        // event. A cancel by the player goes on and does send one.
        if (lastResult is ePURCHASE_RESULT.ERROR_HOLD_SUBSCRIBE_ALREADY or ePURCHASE_RESULT.ERROR_HOLD_SUBSCRIBE_PLATFORM_ALREADY)
        {
            OnFailedRegualrPurchase((int)lastResult);
            return;
        }
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAIL_PURCHASE);
        var texts = MarketFailure(lastResult, value);
        // The guide popup takes one text, the code line, and the plain one takes four in a fixed
        // order.
        if (texts.Help)
            OpenAfter(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED_GUIDE, OnFailedPopup, [texts.Code]);
        else
            OpenAfter(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED, OnDefaultResulPopup, [texts.Title, texts.Message, texts.Third, texts.Code]);
    }

    /// <summary>The popup texts of a market result code.</summary>
    public static MarketFailureTexts MarketFailure(ePURCHASE_RESULT result, JsonDictionary value)
    {
        const string fail = "구매 실패";
        var code = "Code : " + ((int)ePURCHASE_RESULT.ERROR).ToString(CultureInfo.InvariantCulture);
        // Shortcut for cases that show the common code line. Cases that need an empty or extended
        // code line build the record themselves.
        MarketFailureTexts Plain(string title, string message, string third = "") => new(false, title, message, third, code);
        // Switching on the integer lets codes without an enum name fall through to the default
        // case.
        switch ((int)result)
        {
            case 1:
                return new MarketFailureTexts(false, fail, "결제를 취소했습니다.", "", "");
            case 20001:
                return Plain(fail, "일시적으로 구매가 중지된 상품입니다.");
            case 20010 or 20011 or 20017 or 20021:
                return new MarketFailureTexts(true, "", "", "", code);
            case 20013:
                return Plain(fail, "결제 검증에 실패했습니다.\n정상적인 경로로 다시 시도하세요.");
            case 20015:
                // The amount left is put in with thousands grouping of the current culture, so
                // 15000 shows as 15,000 under Korean settings.
                return Plain("한도 초과 안내", "결제 한도가 초과 되었습니다.\n (잔여한도: {0}원 남음)".Replace("{0}",
                    value.ReadLong("pay_remaining_amount").ToString("N0", CultureInfo.CurrentCulture), StringComparison.Ordinal));
            case 20016:
                // The product type "subs" selects the text about a subscription on another
                // account; any other value selects the one about an unsettled grant. The code line
                // also carries the "wrong_member" value so that support can look it up.
                return new MarketFailureTexts(false, fail, value.GetString("product_type") == "subs"
                        ? "구매에 실패했습니다.\n다른 계정으로 이미 구독 중인 상품입니다."
                        : "지급에 문제가 있었던 내역이 남아 있어서\n재구매에 실패했습니다.\n고객센터로 연락 부탁드립니다.",
                    "", code + " / GSN : " + value.GetString("wrong_member"));
            case 20018 or 20019:
                return Plain("재지급 안내", "구매 후 미지급된 상품이 있어서\n지급을 먼저 시도합니다.");
            case 20020:
                return Plain(fail, "구매에 실패했습니다.\n해당 상품을 이미 보유하고 있습니다.");
            case 20023:
                return Plain("첫구매 불가 안내", "다른 계정으로 구매 내역이 확인되어\n해당 상품을 구매할 수 없습니다.", "일반 루비플러스 상품 혜택을 확인해 보세요.");
            case 20024:
                return Plain(fail, "본인 인증 과정에서 중단 되었습니다.");
            case 20026:
                return Plain("구매 불가", "현재 구독중인 상품이 있어\n구독 상품을 구매할 수 없습니다.");
            case 20027:
                return Plain("결제 오류", "결제 한도 정보 조회 시 오류가 발생하였습니다.\n잠시 후 다시 시도해주세요.");
            case 20050:
                return Plain("상품 지급 실패", "상품 지급에 실패했습니다.\n다시 로그인 시 상품이 지급됩니다.");
            case 40010:
                return new MarketFailureTexts(false, fail, "설정한 월구매금액을\n초과하여 결제할 수 없습니다.", "월구매금액 변경은 내정보> 셀프케어 에서 가능합니다.", "");
            default:
                // Plain ERROR ends here as well as unknown codes. The server's error message is
                // shown only outside release builds; release builds leave the line empty.
                return new MarketFailureTexts(true, "", "", "", BuildEnv.IsRelease ? "" : value.GetString("error_message"));
        }
    }

    /// <summary>
    /// Takes the code as an integer and handles just the two hold codes, each with its own popup;
    /// any other code does nothing.
    /// </summary>
    public void OnFailedRegualrPurchase(int code)
    {
        if (code == (int)ePURCHASE_RESULT.ERROR_HOLD_SUBSCRIBE_PLATFORM_ALREADY)
            OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CLASS_SUBSCRIPTION_GRACE, OnGoogleSubscriptionPopup, []);
        else if (code == (int)ePURCHASE_RESULT.ERROR_HOLD_SUBSCRIBE_ALREADY)
            OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CLASS_SUBSCRIPTION_GRACE_FOR_OTHER, OnGoogleSubscriptionPopup, []);
    }

    /// <summary>
    /// The LINK button opens the payment FAQ and returns without calling CallBackResult; any other
    /// button reports lastResult.
    /// </summary>
    public virtual bool OnFailedPopup(int buttonType, Game.Popup.Popup popup)
    {
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.LINK)
        {
            Game.Sound.SFXPlayer.PlaySound(Framework.Sound.SFX_OUTGAME.BUTTON);
            lmHandle.OpenCustomCenter(eLM_CUSTOM_CENTER.FAQ_PAY);
            return true;
        }
        CallBackResult(lastResult);
        return true;
    }

    /// <summary>
    /// LINK leaves for the item bag without reporting; every other button reports lastResult as it
    /// stands at that moment.
    /// </summary>
    public virtual bool OnItemResulPopup(int buttonType, Game.Popup.Popup popup)
    {
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.LINK)
        {
            RVTHandle.ChangeScene(pConst.Move.MyBagItem, false, []);
            return true;
        }
        CallBackResult(lastResult);
        return true;
    }

    public bool OnGoogleSubscriptionPopup(int buttonType, Game.Popup.Popup popup)
    {
        // The subscription page belongs to the store the app was installed for, so the address
        // follows isAppleStore.
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.LINK)
            RVTHandle.ChangeScene(pConst.Move.OpenBrowser, false, [GLK_Environment_0.isAppleStore ? AppStoreSubscriptionUrl : GooglePlaySubscriptionUrl]);
        return true;
    }

    /// <summary>Declared for the identity step; nothing opens it.</summary>
    public void FailedPurchaseAuth(int errorCode, bool exit) =>
        OpenAfter(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED, (_, _) =>
        {
            // Quitting needs both the exit flag and a running engine host; without either, the
            // popup just closes.
            if (exit && EngineHost.TryGetCurrent(out var host))
                host.App.Quit();
            return true;
        }, ["인증 실패", "구매 인증 과정에서 중단 되었습니다.", "", "errorCode:" + errorCode.ToString(CultureInfo.InvariantCulture)]);

    /// <summary>
    /// Shared last step of the completion branches. If the list is missing or the popup does not
    /// open, both calls are skipped; the icon is set only on popups that derive from
    /// PurchaseCompletePopup_0, so other kinds ignore it.
    /// </summary>
    private void Complete(ePK_PURCHASE_AFTER_POPUP id, Popup_0.OnPopupButtonClick receiver, string[] texts, eUI_PURCHASETYPE icon)
    {
        var popup = PurchasePopupListAfter.Instance?.OpenPopup<Game.Popup.Popup>(id);
        popup?.SetPopup(receiver, texts);
        (popup as PurchaseCompletePopup_0)?.SetPurchaseIcon(icon);
    }
}
