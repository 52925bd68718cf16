/*
 * Carries one store purchase from the tap on the goods to a single outcome report. initInfo fills
 * the fields, CheckDetailPopup may show a detail view, and StartPurchase runs the checks a
 * subclass defines; these can lead to a confirmation whose orange button reaches ReqPurchase,
 * which hands the attempt to PurchaseManager. Button handlers return true to close their popup and
 * false to keep it open. A refusal can leave its reason in lastResult before its popup opens, and
 * CallBackResult later passes that reason to the receiver and sends the tracking event.
 */
using System.Globalization;
using System.Text;
using GLK;
using LumoraPlus;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.Ads;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>
/// One purchase: the goods, where it started and what pays, the checks of its kind, the hand-over to
/// the purchase manager, the after-popup of the outcome and the one report to its receiver.
/// </summary>
public abstract partial class PurchaseBase
{
    public CallBackPurchaseResult? infoCallBackResult;
    public eBUY_PAGE infoBuyPage;
    public eCURRENCY infoCurrency;
    public string infoGoodsID = "";
    public string infoDispName = "";
    public eTYPE infoType;
    /// <summary>
    /// Price of one unit in infoCurrency; ReqPurchase multiplies it by infoCount to get the total.
    /// </summary>
    public int infoValue;
    public int infoCount = 1;
    public bool infoFirstBuy;
    public string detailUrl = "";
    public long rewardMoney;
    public long goodsBonus;
    public long rewardChipMarble;
    public string webTrackingCode = "";
    public string nimsTrackingCode = "";
    public bool infoCompensation;
    /// <summary>
    /// Reason the receiver will hear. Refusals write it before they open their popup, because
    /// OnDefaultResulPopup reports whatever stands here; untouched, it reads as a plain user
    /// cancel.
    /// </summary>
    public ePURCHASE_RESULT lastResult = ePURCHASE_RESULT.CANCEL_USER;
    public LMHandle lmHandle = new();

    // An attempt reports once: a second outcome (a duplicate market answer) must not reach the receiver.
    private bool reported;

    /// <summary>Whether the receiver has heard this attempt's outcome.</summary>
    public bool IsReported => reported;

    public abstract void StartPurchase();

    public abstract void CheckDetailPopup(bool isDetailPopup);

    /// <summary>
    /// Fed to ImageDetailKind as its renew flag: while false, a remaining-term text in the detail
    /// texts removes the buy button.
    /// </summary>
    public virtual bool CheckRemainDate() => false;

    /// <summary>
    /// The texts are read by position: picture address, buy caption, detail caption, remaining-term
    /// text, and optionally a link button's name as a fifth. ImageDetailKind picks the view from
    /// the last two, so an override must keep the order.
    /// </summary>
    public virtual string[]? GetDetailPopupMsg() => [detailUrl, "구매하기", "상세 보기", ""];

    /// <summary>
    /// Orange goes straight to ReqPurchase here, without StartPurchase. A kind with checks of its
    /// own must override this, as PurchaseClass does by passing its CheckStep.
    /// </summary>
    public virtual bool OnDetailPopup(int buttonType, Game.Popup.Popup popup) => DetailButton(buttonType, ReqPurchase);

    /// <summary>The detail view's buttons: the picture keeps the view, orange goes on (its flag closes the view), any other cancels.</summary>
    internal bool DetailButton(int buttonType, Func<bool> onOrange)
    {
        switch ((ePK_UI_POPUP_BUTTON_TYPE)buttonType)
        {
            case ePK_UI_POPUP_BUTTON_TYPE.IMAGE:
                return false;
            case ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE:
                return onOrange();
            default:
                CallBackResult(ePURCHASE_RESULT.CANCEL_USER);
                return true;
        }
    }

    /// <summary>Runs <paramref name="step"/>; for the detail view's orange button, whose step closes the view.</summary>
    internal static bool Closing(Action step)
    {
        step();
        return true;
    }

    public void initInfo(CallBackPurchaseResult? receiver, eBUY_PAGE buyPage, eCURRENCY currency, eTYPE type, string goodsID, string dispName,
        int value, int count, bool firstBuy, string detailUrl, long rewardMoney, long rewardChipMarble, string nimsTrackingCode)
    {
        infoCallBackResult = receiver;
        infoBuyPage = buyPage;
        infoCurrency = currency;
        infoType = type;
        infoGoodsID = goodsID ?? "";
        infoDispName = dispName ?? "";
        infoValue = value;
        infoCount = count;
        infoFirstBuy = GameData_0.userInfo.isFirstBuy;
        this.detailUrl = detailUrl ?? "";
        this.rewardMoney = rewardMoney;
        this.rewardChipMarble = rewardChipMarble;
        this.nimsTrackingCode = nimsTrackingCode ?? "";
        // Must come after infoBuyPage and infoGoodsID are set, since the code is built from them.
        // It is a stored snapshot, so changing either field later needs another UpdateTrackingCode
        // call.
        UpdateTrackingCode();
    }

    public void UpdateTrackingCode() =>
        webTrackingCode = RVTHandle_0.GetCurrentSceneName() + "|" + infoBuyPage + "|" + infoGoodsID;

    // ----- detail view -----

    public void ShowDetailPopup(bool isDetailPopup, eDETAIL_TYPE kind)
    {
        // Without a picture address there is nothing to show, so the purchase starts at once, just
        // as it does for a kind that has no case below.
        if (!isDetailPopup || string.IsNullOrEmpty(detailUrl))
        {
            StartPurchase();
            return;
        }
        switch (kind)
        {
            case eDETAIL_TYPE.EFFECT_PLAY:
                OpenBefore(ePK_PURCHASE_BEFORE_POPUP.DEATILVIEW_PLAY_EFFECT, OnDetailPopup, GetDetailPopupMsg() ?? []);
                break;
            case eDETAIL_TYPE.TEMPLATE:
                OpenBefore(ePK_PURCHASE_BEFORE_POPUP.DEATILVIEW_TEMPLATE, OnDetailPopup, GetDetailPopupMsg() ?? []);
                break;
            case eDETAIL_TYPE.IMAGE:
                var msg = GetDetailPopupMsg() ?? [];
                // The same array picks the view and fills it, so the chosen layout and its texts
                // cannot disagree.
                OpenBefore(ImageDetailKind(msg, CheckRemainDate()), OnDetailPopup, msg);
                break;
            default:
                StartPurchase();
                break;
        }
    }

    /// <summary>The image view: with a remaining-term text and no renewal yet, the view without a buy button.</summary>
    public static ePK_PURCHASE_BEFORE_POPUP ImageDetailKind(string[] msg, bool renew)
    {
        // Guards the reads of msg[3] below; an empty array from a null GetDetailPopupMsg lands
        // here too.
        if (msg.Length < 4)
            return ePK_PURCHASE_BEFORE_POPUP.DEATILVIEW;
        // The link view needs a non-empty fifth text. Class goods with a link give five texts, the
        // fourth empty, and get DEATILVIEW_LINK_BUTTON; without a link they give four and get
        // DEATILVIEW. A filled fourth text with renew false falls through to the view without a
        // buy button.
        if (renew || string.IsNullOrEmpty(msg[3]))
            return msg.Length >= 5 && !string.IsNullOrEmpty(msg[4]) ? ePK_PURCHASE_BEFORE_POPUP.DEATILVIEW_LINK_BUTTON : ePK_PURCHASE_BEFORE_POPUP.DEATILVIEW;
        return ePK_PURCHASE_BEFORE_POPUP.DEATILVIEW_NONE_PURCHASE;
    }

    // ----- hand-over -----

    public virtual bool ReqPurchase()
    {
        // Runs before the balance test, so a player who may not buy here is not asked to charge
        // first. False keeps the calling popup open under the class offer.
        if (!CheckGoldClassGoods())
            return false;
        // Widened to long before multiplying: 2,000,000 times 2,000 is 4,000,000,000, which would
        // overflow an int.
        var needed = (long)infoValue * infoCount;
        var held = GameData_0.assetInfo.rubyDiaCnt;
        if (infoCurrency == eCURRENCY.RUBYDIA && held < needed)
        {
            // Kept for the final report: if the player then cancels the popup still open
            // underneath, the receiver hears CANCEL_RUBYCHARGE instead of a plain cancel.
            lastResult = ePURCHASE_RESULT.CANCEL_RUBYCHARGE;
            // Price 30, count 2 and 45 held give needed 60 and shortfall 15. Both popups take the
            // shortfall first and the total second; the chance popup gets a third text.
            var shortfall = (needed - held).ToString(CultureInfo.InvariantCulture);
            var neededText = needed.ToString(CultureInfo.InvariantCulture);
            if (PurchaseManager.IsChanceBuyPage(infoBuyPage))
                OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CHANCE_RUBYCHARGE, null, [shortfall, neededText, "chance"]);
            else
                OpenBefore(ePK_PURCHASE_BEFORE_POPUP.RUBYCHARGE, null, [shortfall, neededText]);
            return false;
        }
        PurchaseManager.Instance?.ReqPurchase(this);
        return true;
    }

    /// <summary>On the store's gold-class tab only gold members buy: the others are offered the class tab.</summary>
    public bool CheckGoldClassGoods()
    {
        var shared = StoreShared.Instance;
        // A goldClassTab of -1 switches the rule off, and testing it first keeps a selected index
        // of -1 from matching it. The rule looks at the selected tab, not at the goods.
        if (shared.goldClassTab == -1 || shared.selectedTabIdx != shared.goldClassTab
            || GameData_0.userInfo.classType == Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS)
            return true;
        OpenBefore(ePK_PURCHASE_BEFORE_POPUP.CLASS_GOLD_ONLY, (button, _) =>
        {
            if (button == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE)
                StoreTab_0.Instance?.SelectTab(shared.classTab);
            return true;
        }, []);
        return false;
    }

    // ----- money limit -----

    public bool IsWillOverMoeny(long amount)
    {
        // Goods that give no money pass, even for a player already above the limit.
        if (amount < 1)
            return false;
        var asset = GameData_0.assetInfo;
        // Safe box money counts towards the limit, and reaching it exactly is allowed. With a
        // limit of 1000, 600 carried and 300 in the safe box, 100 more passes and 101 does not.
        return asset.limitMoney < amount + asset.currMoney + asset.safeBoxMoney;
    }

    /// <summary>
    /// The hard refusal: no button here leads to ReqPurchase, and any of them closes the parent as
    /// well. The parent may be null when the calling handler closes its own popup by returning
    /// true, as in PurchaseClass.
    /// </summary>
    public void OpenOverLimitMoneyPopup(Game.Popup.Popup? parent)
    {
        lastResult = ePURCHASE_RESULT.CANCEL_OVERMONEYLIMIT;
        OpenBefore(ePK_PURCHASE_BEFORE_POPUP.OVERLIMITMONEY, (_, _) =>
        {
            parent?.ClosePopup();
            return true;
        }, []);
    }

    public void OpenWillOverPopup(Game.Popup.Popup? parent)
    {
        // Set even though the player may still go on. A later outcome other than CANCEL_USER
        // replaces it in CallBackResult.
        lastResult = ePURCHASE_RESULT.CANCEL_OVERMONEYLIMIT;
        OpenBefore(ePK_PURCHASE_BEFORE_POPUP.WILLOVERLIMITMONEY, (button, popup) => OnWillOverSelect(button, popup, parent), []);
    }

    public bool OnWillOverSelect(int buttonType, Game.Popup.Popup popup, Game.Popup.Popup? parent)
    {
        if (buttonType is (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE or (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE)
        {
            // The parent closes only once ReqPurchase has accepted. When it returns false, the
            // parent stays behind the charge or gold-class popup, while this warning closes either
            // way.
            if (ReqPurchase() && parent != null)
                parent.ClosePopup();
        }
        return true;
    }

    /// <summary>The refusal or the warning, chosen by the player's set effect or gold class.</summary>
    protected void OpenMoneyLimitPopup(Game.Popup.Popup? parent)
    {
        if (Definition_0.UserInfo_0.CheckSetOverLimit())
            OpenOverLimitMoneyPopup(parent);
        else
            OpenWillOverPopup(parent);
    }

    // ----- plus products -----

    public const string PlusBothText = "현재 이용 중인 플러스 상품들이 있습니다.\n플러스 상품은 각 상품별로 1개의 상품만\n구매 가능합니다. (최대 2개)";
    public const string DiaPlusText = "현재 이용 중인 다이아플러스 상품이 있습니다.\n다이아플러스 상품은 다이아플러스와 슈퍼다이아\n플러스 상품 중 1개의 상품만 구매 가능합니다.";
    public const string MoneyPlusText = "현재 이용 중인 머니플러스 상품이 있습니다.\n머니플러스 상품은 머니플러스와 슈퍼머니\n플러스 상품 중 1개의 상품만 구매 가능합니다.";

    /// <summary>
    /// True means no popup was opened and the caller may go on; false means a popup has taken over.
    /// The exact effect code is looked up first, so holding the same product leads to the renewal
    /// rules and not to the similar-product refusal.
    /// </summary>
    public bool CheckPlus(string effectCode)
    {
        var map = GameData_0.userInfo.periodEffInfo;
        if (map == null)
            return true;
        effectCode ??= "";
        if (map.TryGetValue(effectCode, out var held))
        {
            var remain = held.ReadInt("remain_day");
            var recommend = held.ReadInt("renew_recommend_day");
            var text = RemainTermText(remain);
            // With a recommended renewal at 5 days, 10 days left is refused and 5 days left asks
            // for confirmation. The first text, recommend + 1, is then 6, the lowest remaining
            // count still refused.
            if (remain > recommend)
            {
                lastResult = ePURCHASE_RESULT.CANCEL_REMAINTERM;
                OpenBefore(ePK_PURCHASE_BEFORE_POPUP.PLUS_REMAINTERM, OnDefaultResulPopup,
                    [(recommend + 1).ToString(CultureInfo.InvariantCulture), text]);
            }
            else
            {
                OpenBefore(ePK_PURCHASE_BEFORE_POPUP.PLUS_REMAINTERMCONFIRM, OnConfirmPopup, [text]);
            }
            return false;
        }
        string? refusal = null;
        var hasDia = CheckHasSimilarEffcode("diaplus");
        var hasMoney = CheckHasSimilarEffcode("moneyplus");
        // Only a product of the same family blocks. Wanting a diaplus code while holding just a
        // moneyplus one leaves refusal null and passes; holding both families gives the combined
        // text. A code of neither family passes too.
        if (effectCode.Contains("diaplus", StringComparison.Ordinal))
            refusal = hasDia && hasMoney ? PlusBothText : hasDia ? DiaPlusText : null;
        else if (effectCode.Contains("moneyplus", StringComparison.Ordinal))
            refusal = hasDia && hasMoney ? PlusBothText : hasMoney ? MoneyPlusText : null;
        if (refusal == null)
            return true;
        OpenBefore(ePK_PURCHASE_BEFORE_POPUP.PLUS_PURCHASE_FAIL, OnConfirmPopup, [refusal]);
        return false;
    }

    /// <summary>
    /// Three days left gives a red "3일" followed by "남음"; zero switches to the text that it expires
    /// today.
    /// </summary>
    public static string RemainTermText(int remain) => remain != 0
        ? "(<color=#C50000>" + remain.ToString(CultureInfo.InvariantCulture) + "일</color> 남음)"
        : "(<color=#C50000>오늘</color> 만료)";

    /// <summary>
    /// Matches the code anywhere in a held key, so variants with a prefix or suffix count as the
    /// same family. A null map counts as holding nothing.
    /// </summary>
    public bool CheckHasSimilarEffcode(string code) =>
        GameData_0.userInfo.periodEffInfo is { } map && map.Keys.Any(k => k.Contains(code, StringComparison.Ordinal));

    // ----- report and tracking -----

    public void CallBackResult(ePURCHASE_RESULT result)
    {
        // Without a receiver nothing happens at all: no tracking event, and IsReported stays
        // false.
        if (infoCallBackResult == null || reported)
            return;
        // Set before the receiver is called, so a call back into this method from there returns at
        // once.
        reported = true;
        // A plain cancel does not overwrite a more precise reason stored earlier, such as
        // CANCEL_REMAINTERM.
        if (result != ePURCHASE_RESULT.CANCEL_USER)
            lastResult = result;
        if (MakeTrackingEventParam(infoBuyPage) is { } param)
        {
            // Named after the argument, not lastResult. A cancel after a ruby shortage is tracked
            // as GOODS_CANCEL while the receiver hears CANCEL_RUBYCHARGE.
            var name = result switch
            {
                ePURCHASE_RESULT.SUCCESS => eAPP_TRACKING_EVENT_NAME.GOODS_SUCCESS,
                ePURCHASE_RESULT.CANCEL_USER => eAPP_TRACKING_EVENT_NAME.GOODS_CANCEL,
                _ => eAPP_TRACKING_EVENT_NAME.GOODS_FAIL,
            };
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(name, param);
        }
        infoCallBackResult.OnPurchaseResult(lastResult == ePURCHASE_RESULT.SUCCESS, lastResult, this);
        // These two results also ask the manager to take up unfinished purchases, after the
        // receiver has been told.
        if (lastResult is ePURCHASE_RESULT.ERROR_PAY_ITEM_NOT_CONSUME or ePURCHASE_RESULT.ERROR_PAY_ITEM_NOT_EFFECT)
            PurchaseManager.Instance?.RequestUnfinishedPurchase();
    }

    public Dictionary<string, string>? MakeTrackingEventParam(eBUY_PAGE page)
    {
        var (which, location) = PageTracking(page);
        if (page == eBUY_PAGE.CHANNEL_AUTOPOPUP_PURCHASE)
        {
            // Null means no event is sent for an automatic popup without its own code;
            // CallBackResult still informs the receiver.
            if (string.IsNullOrEmpty(nimsTrackingCode))
                return null;
            which = nimsTrackingCode;
        }
        return new Dictionary<string, string> { ["what"] = infoGoodsID, ["which"] = which, ["location"] = location };
    }

    public void GoodsTouchEventTracking()
    {
        if (MakeTrackingEventParam(infoBuyPage) is { } param)
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.GOODS_TCH, param);
    }

    // ----- shared button handlers -----

    public bool OnDefaultResulPopup(int buttonType, Game.Popup.Popup popup)
    {
        CallBackResult(lastResult);
        return true;
    }

    public virtual bool OnConfirmPopup(int buttonType, Game.Popup.Popup popup)
    {
        // Returns ReqPurchase's answer, so the confirmation stays open when the purchase is held
        // back. PurchaseClass overrides this to put its money checks in between.
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE)
            return ReqPurchase();
        CallBackResult(ePURCHASE_RESULT.CANCEL_USER);
        return true;
    }

    /// <summary>Opens a before-popup with a receiver and texts; none when the catalogue has no such popup.</summary>
    protected static Game.Popup.Popup? OpenBefore(ePK_PURCHASE_BEFORE_POPUP id, Popup_0.OnPopupButtonClick? receiver, string[] texts)
    {
        var popup = PurchasePopupListBefore.Instance?.OpenPopup<Game.Popup.Popup>(id);
        // When no popup came back, the receiver is never attached, so none of its handlers will
        // run.
        popup?.SetPopup(receiver, texts);
        return popup;
    }

    /// <summary>Opens an after-popup with a receiver and texts.</summary>
    protected static Game.Popup.Popup? OpenAfter(ePK_PURCHASE_AFTER_POPUP id, Popup_0.OnPopupButtonClick? receiver, string[] texts)
    {
        var popup = PurchasePopupListAfter.Instance?.OpenPopup<Game.Popup.Popup>(id);
        popup?.SetPopup(receiver, texts);
        return popup;
    }

    public override string ToString()
    {
        var sb = new StringBuilder("PurchaseInfo");
        sb.Append("/eBUY_PAGE=").Append(infoBuyPage)
            .Append("/eCURRENCY=").Append(infoCurrency)
            .Append("/goodsID=").Append(infoGoodsID)
            .Append("/dispName=").Append(infoDispName)
            .Append("/type=").Append(infoType)
            .Append("/value=").Append(infoValue.ToString(CultureInfo.InvariantCulture))
            .Append("/count=").Append(infoCount.ToString(CultureInfo.InvariantCulture))
            .Append("/firstBuy=").Append(infoFirstBuy)
            .Append("/detailUrl=").Append(detailUrl)
            .Append("/rewardMoney=").Append(rewardMoney.ToString(CultureInfo.InvariantCulture))
            .Append("/rewardChipMarble=").Append(rewardChipMarble.ToString(CultureInfo.InvariantCulture))
            .Append("/web_tracking_code=").Append(webTrackingCode)
            .Append("/infoCompensation=").Append(infoCompensation);
        return sb.ToString();
    }
}
