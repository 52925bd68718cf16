/*
 * Opens the popup of each step in the lobby's auto-popup chain and decides what follows when one
 * of its buttons is pressed. OnOpenAutoPopup notes the step in autoPopup and whether the chain
 * asked for it in isAutoPopup, then OpenAutoPopupStep picks the popup and usually attaches
 * OnCloseAutoPopup. That receiver switches on autoPopup, so the field must still name the step
 * being closed. Server popups are taken one at a time from the shared autoPopupInfo list. Steps
 * without a case here go to the game's two abstract methods.
 */
using System.Globalization;
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.PopupFrame;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;

namespace Zevuz.Client.Framework.Channel;

using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.PopupFrame;
using Btn = ePK_UI_POPUP_BUTTON_TYPE;
using Step = GLK.pConst.Channel.ePOPUP_STEP;

// The popups of the auto-popup chain's steps and what their buttons lead to.
public abstract partial class ChannelPopupList_0<T>
{
    public const string PLAY_TIME_SERVICE_NAME = "루모라 섯다/포커";
    public const string SUBSCRIPTION_PAGE_APPLE = "https://apps.apple.com/account/subscriptions";
    public const string SUBSCRIPTION_PAGE_GOOGLE = "https://play.google.com/store/account/subscriptions";
    public const string REVIEW_PAGE_WINDOWS = "ms-windows-store://review/?ProductId=";
    public const string REVIEW_PAGE_T_STORE = "https://m.onestore.co.kr/mobilepoc/apps/appsDetail.omp?prodId=zevuz";
    public const string REVIEW_PAGE_APPLE = "https://apps.apple.com/app/id0000000000?action=write-review";
    public const string REVIEW_PAGE_MARKET = "market://details?id=com.zevuz.sutda";

    private static string GoldText(long money) => GLK.Util.Instance.getDivMoneyString(money, 2, true, eSTRMONEY_TYPE.GOLDMONEY);

    /// <summary>
    /// Takes a piece of text without throwing when the text is null or too short: "abcdef" from 4
    /// with length 5 gives "ef", and a start at or past the end gives an empty string.
    /// </summary>
    private static string Cut(string? text, int start, int length)
    {
        text ??= "";
        if (start >= text.Length)
            return "";
        return text.Substring(start, Math.Min(length, text.Length - start));
    }

    /// <summary>
    /// Opens the popup of a chain step (or of an icon or a button that reopens a step, isAuto false).
    /// A step of the running chain whose popup does not show resumes the chain at once, so that the
    /// chain's end (and with it the recovery of paid purchases) always comes.
    /// </summary>
    public void OnOpenAutoPopup(Step popup, bool isAuto, params string[] pParams)
    {
        pParams ??= [];
        // Both fields are set before the popup opens, because the receiver reads them as soon as a
        // button is pressed.
        autoPopup = popup;
        isAutoPopup = isAuto;
        Record(popup.ToString(), pParams);
        var shown = OpenAutoPopupStep(popup, isAuto, pParams);
        // isAuto is this call's request, while isAutoPopup may have been cleared in the meantime
        // by a close that already went on by itself; resuming then would advance the chain twice.
        // A step opened from an icon never resumes.
        if (!shown && isAuto && isAutoPopup)
            ResumeChain();
    }

    /// <summary>Opens the step's popup; true when something shows whose close goes on from here (or nothing must go on).</summary>
    private bool OpenAutoPopupStep(Step popup, bool isAuto, string[] pParams)
    {
        var cause = popup.ToString();
        var user = GameData_0.userInfo;
        var care = GameData_0.selfCareInfo;
        var asset = GameData_0.assetInfo;
        var shared = ChannelShared.Instance;
        switch (popup)
        {
            case Step.IsTopEventList:
                OpenEventListPopup();
                return true;
            case Step.IsWalkOut:
                return OpenFramed(walkOutPopup, OnCloseAutoPopup, cause) != null;
            case Step.IsDMoneyLimitStop:
                // The end date is cut by fixed positions: four characters from 0, two from 6, two
                // from 10 and five from 14. It needs 19 characters to fill all four pieces; a text
                // of 12 fills the first three and leaves the last empty.
                return OpenFramed(dMoneyLimitStop, OnCloseAutoPopup, cause, care.todayBlockByDeltaMoney,
                    Cut(care.blockEndDate, 0, 4), Cut(care.blockEndDate, 6, 2), Cut(care.blockEndDate, 10, 2), Cut(care.blockEndDate, 14, 5),
                    care.todayDeltaName) != null;
            case Step.IsLoadFailDbDmoneyLimitGrade:
                return OpenFramed(loadFailDbDmoneyLimitGrade, OnCloseAutoPopup, cause) != null;
            case Step.IsPlayTimeLimitStop:
                return OpenFramed(playTimeLimitStop, OnCloseAutoPopup, cause, care.playTimeLimit.ToString(CultureInfo.InvariantCulture),
                    Cut(care.playTimeBlockEndDate, 0, 4), Cut(care.playTimeBlockEndDate, 6, 2), Cut(care.playTimeBlockEndDate, 10, 2),
                    Cut(care.playTimeBlockEndDate, 14, 5), PLAY_TIME_SERVICE_NAME) != null;
            case Step.IsPersonCert:
                GlobalPopup_0.OpenFriendCertPopup(OnCloseAutoPopup);
                // The call above gives no result to test, so the presence of the global popup list
                // stands for "shown".
                return GlobalPopup_0.globalPopupList != null;
            case Step.IsLevelUp:
                {
                    var popupObj = OpenTyped<SimpleBasePopup>(levelUP, cause);
                    if (popupObj?.GetComponent<LevelUp>() is { } levelUp)
                        levelUp.SetPopup(OnCloseAutoPopup);
                    return popupObj != null;
                }
            case Step.IsInductionInvite:
                // The invite popup resumes the chain itself.
                return inductionInvitePopup != null && OpenTyped<SimpleBasePopup>(inductionInvitePopup, cause) != null;
            case Step.IsAttendance:
                {
                    var attendance = OpenPopup<AttendancePopup>(attend);
                    if (attendance == null)
                        return false;
                    // The effect is off only when the first parameter parses as false: "False"
                    // turns it off, while no parameter or an unreadable one such as "0" leaves it
                    // on.
                    attendance.effectOn = pParams.Length == 0 || !bool.TryParse(pParams[0], out var on) || on;
                    attendance.SetPopup(OnCloseAutoPopup);
                    Shown(attendance, cause);
                    return true;
                }
            case Step.IsNRCare:
                return setAuto(OpenTyped<NRCarePopup>(nrCarePopup, cause));
            case Step.IsAnonymousProfileChange:
                return setAuto(OpenTyped<AnonymousProfileChangePopup>(anonymousProfileChange, cause));
            case Step.IsRecommendUser:
                return OpenTyped<ChannelRecommendUser>(recommendUser, cause) != null;
            case Step.IsRegularExtension:
                return OpenFramed(regularExtensionPopup, OnCloseAutoPopup, cause, user.autoPaymentClassName, user.autoPaymentRunningEndDate) != null;
            case Step.IsRegularPaymentOK:
                {
                    var complete = OpenFramed(regularPaymentOKPopup, OnCloseAutoPopup, cause, user.autoPaymentLastPayDate, user.autoPaymentClassName,
                        PurchaseCompletePopup_0.GetItemText(user.autoPaymentGiveMoney, user.autoPaymentGiveChipMarble, user.autoPaymentRunning));
                    (complete as PurchaseCompletePopup)?.SetPurchaseIcon(eUI_PURCHASETYPE.NONE);
                    return complete != null;
                }
            case Step.IsMoneyOver:
                {
                    // Despite its name, this text is the sum of carried and safe-box money.
                    var carried = GoldText(asset.currMoney + asset.safeBoxMoney);
                    // The top class gets a popup without an end date, so it takes five texts where
                    // the other takes seven; the two argument lists are not interchangeable.
                    return user.IsTopClass()
                        ? OpenFramed(assetOverForTopClass, OnCloseAutoPopup, cause, "머니", GoldText(asset.limitMoney), "머니는", GoldText(asset.extMoney), carried) != null
                        : OpenFramed(assetOver, OnCloseAutoPopup, cause, "머니", GoldText(asset.limitMoney), "머니는",
                            FunctionUtil.AsExtMoneyOverPopupDatetime(asset.extMoneyEndDate), GoldText(asset.extMoney), carried, "머니를") != null;
                }
            case Step.IsClassExtension:
                {
                    // With 3 days left the text counts the days; 0 has its own sentence, saying
                    // that the class expires today.
                    var first = user.classRemainDate != 0
                        ? "{0} 만료까지 <color=#C50000>{1}</color>일 남았습니다.".Replace("{0}", user.className, StringComparison.Ordinal)
                            .Replace("{1}", user.classRemainDate.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
                        : "{0}가 <color=#C50000>오늘</color> 만료됩니다.".Replace("{0}", user.className, StringComparison.Ordinal);
                    // In these stores the second line advertises the regular payment; elsewhere it
                    // speaks of buying an extension.
                    var sells = GLK_Environment_0.isGooglePlayMarket || GLK_Environment_0.Instance.storeType == eSTORE_TYPE.APPLE_STORE || GLK_Environment_0.isLumoraStorePC;
                    var second = sells
                        ? "더 많은 혜택이 있는\n정기결제 상품을 이용해 보세요."
                        : "연장 구매하면 {0}의 다양한 혜택을\n계속 이용할 수 있습니다.".Replace("{0}", user.className, StringComparison.Ordinal);
                    return OpenFramed(classExtensionPopup, OnCloseAutoPopup, cause, first, second) != null;
                }
            case Step.IsEventSafeExpiration:
                return OpenFramed(safeExpirationPopup, OnCloseAutoPopup, cause,
                    "금고 만료까지 <color=#C50000>{0}</color>일 남았습니다.".Replace("{0}",
                        FunctionUtil.GetSafeBoxRemainDay().ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)) != null;
            case Step.IsSubscriptionGrace:
                // The texts are the same for both popups; which one opens depends on whether
                // IsEqualPaymentLoc holds for the user's payment.
                return OpenFramed(user.IsEqualPaymentLoc() ? subscriptionGracePopup : subscriptionGracePopupForOther, OnCloseAutoPopup, cause,
                    user.autoPaymentStoreName) != null;
            case Step.IsSubscriptionHold:
                return OpenFramed(user.IsEqualPaymentLoc() ? subscriptionHoldPopup : subscriptionHoldPopupForOther, OnCloseAutoPopup, cause,
                    user.autoPaymentStoreName) != null;
            case Step.IsPreserveEvent:
                return openPreserveEvent(cause);
            case Step.IsLuckyChanceNew:
                {
                    // Without a set for the current order there is nothing to offer; false lets
                    // OnOpenAutoPopup resume the chain.
                    if (!TryChanceSet(out var set))
                        return false;
                    // Cleared first, so that a failed opening does not leave the field pointing at
                    // an earlier popup.
                    luckyChancePopup = null;
                    // Any order other than kLuckyOne opens the second popup.
                    var chance = OpenTyped<ChancePopup>(shared.chanceOrder == eCHANCE_SET_TYPE.kLuckyOne ? luckyChancePopup1 : luckyChancePopup2, cause);
                    if (chance == null)
                        return false;
                    luckyChancePopup = chance;
                    RivedOzaVadoZuzuru.Instance.chanceId = set.ReadInt("chance_set_id").ToString(CultureInfo.InvariantCulture);
                    chance.SetPopup(OnCloseAutoPopup);
                    return true;
                }
            case Step.IsFreeChargeGuideNew:
                return setAuto(OpenTyped<MoneyChargePopup>(moneyChargePopup, cause));
            // With a count below 1 the zero-count popup opens in place of the normal refill one;
            // both are opened as AutoRefillPopup.
            case Step.IsFreeRefillNew:
                // The refill popup resumes the chain itself.
                return OpenTyped<AutoRefillPopup>(user.freeRefillCount < 1 ? freeRefillCountZeroNew : autoRefillPopup, cause) != null;
            case Step.IsReviewImprove:
                return setAuto(OpenTyped<ReviewImprovePopup>(reviewImprovePopup, cause));
            case Step.IsSorimoMultiChatInviteEvent:
                return setAuto(OpenTyped<SimpleBasePopup>(sorimoMultiChatInviteEvent, cause));
            case Step.IsAutoPopup:
                return OpenNextServerPopup();
            case Step.IsEventPopup:
                {
                    var events = OpenTyped<EventPopup>(eventPopupPrefab, cause);
                    if (events == null)
                        return false;
                    events.SetPopup(OnCloseAutoPopup);
                    events.SetContents();
                    return true;
                }
            // A step with no case above belongs to the game, whose answer also decides whether the
            // chain resumes at once.
            default:
                return OnOpenAutoPopupGame(popup, isAuto, pParams);
        }
    }

    /// <summary>
    /// Attaches the chain's receiver and reports whether there is a popup; null gives false, which
    /// lets a running chain go on.
    /// </summary>
    private bool setAuto(Popup_0? popup)
    {
        popup?.SetPopup(OnCloseAutoPopup);
        return popup != null;
    }

    /// <summary>The chance set of the current chance order, when the lobby's answer holds it.</summary>
    protected static bool TryChanceSet(out JsonDictionary set)
    {
        // A set counts as found only when the order has an entry and that entry is not null. On
        // false the out value is null and must not be read.
        var shared = ChannelShared.Instance;
        if (shared.chanceInfo != null && shared.chanceInfo.TryGetValue(shared.chanceOrder, out var found) && found != null)
        {
            set = found;
            return true;
        }
        set = null!;
        return false;
    }

    private bool openPreserveEvent(string cause)
    {
        var preserve = ChannelShared.Instance.preserveEventInfo;
        // No floating info means no event to show, and the type below is left unchanged.
        if (preserve.floatingInfo is not { } info)
            return false;
        var detail = OnOpenPopupType<EventDetailPopup>(pConst.Channel.ePOPUP_INDEX.kEventDetail);
        if (detail != null)
        {
            detail.info = info;
            detail.callbackUrl = info.endingUrl;
            detail.LoadData();
            detail.SetPopup(OnCloseAutoPopup);
            Shown(detail, cause);
        }
        // Runs whether or not the detail popup opened, and only after info has been taken from
        // preserve.
        preserve.ChangePopupType();
        return detail != null;
    }

    /// <summary>Takes the next server popup off the list and opens it; false when nothing opens.</summary>
    private bool OpenNextServerPopup()
    {
        var list = ChannelShared.Instance.autoPopupInfo;
        if (list == null || list.Count == 0)
            return false;
        var entry = list[0];
        // Removed before any check, so a null entry, an unknown type or a popup that fails to open
        // is used up and cannot hold back the entries behind it.
        list.RemoveAt(0);
        if (entry == null)
            return false;
        // Kept in a field because OnCloseAutoPopup later needs to tell a purchase popup from the
        // others.
        autoPopupType = (pConst.Channel.eAUTOPOPUP_TYPE)entry.ReadInt("popup_type");
        var tracking = entry.GetString("tracking_code");
        AppTrackingSDKManager.Instance.SendAppTrackingEvent_PopImp_Autopopup(tracking);
        if (autoPopupType == pConst.Channel.eAUTOPOPUP_TYPE.PURCHASE)
        {
            // A missing goods_info or an empty goods id is reported as the text "null", so the
            // event always has a "what" value.
            var goodsId = entry.GetDictionary("goods_info")?.GetString("store_goods_id") ?? "";
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.GOODS_IMP, new Dictionary<string, string>
            {
                ["which"] = tracking,
                ["location"] = "lobby",
                ["what"] = goodsId.Length == 0 ? "null" : goodsId,
            });
        }
        switch (autoPopupType)
        {
            case pConst.Channel.eAUTOPOPUP_TYPE.IMAGE:
            case pConst.Channel.eAUTOPOPUP_TYPE.PURCHASE:
                {
                    // As with the chance popup, the old reference goes first; the field is set
                    // only once the new popup exists.
                    openAutoPopup = null;
                    var image = OpenPopup<AutoPopup>(autoImagePopup);
                    if (image == null)
                        return false;
                    openAutoPopup = image;
                    image.SetAutoPopupInfo(entry);
                    image.SetPopup(OnCloseAutoPopup);
                    // Recorded under the step's name, as the entry itself has no step of its own.
                    Shown(image, Step.IsAutoPopup.ToString());
                    return true;
                }
            case pConst.Channel.eAUTOPOPUP_TYPE.TEXT:
                {
                    var text = OpenPopup<AutoPopupText>(autoTextPopup);
                    if (text == null)
                        return false;
                    text.SetAutoPopupInfo(entry.GetString("title"), entry.GetString("contents"));
                    text.SetPopup(OnCloseAutoPopup);
                    Shown(text, Step.IsAutoPopup.ToString());
                    return true;
                }
            default:
                return false;
        }
    }

    /// <summary>A server popup closed: the next one, or the chain once the list is used up; nothing for no list.</summary>
    public void CheckAutoPopupAgain()
    {
        var list = ChannelShared.Instance.autoPopupInfo;
        // No list at all means there is no server sequence to continue, which differs from an
        // empty list: that one hands over to the chain.
        if (list == null)
            return;
        // Opening through OnOpenAutoPopup sets the step and the auto flag again, so the next close
        // comes back to the same case.
        if (list.Count > 0)
            OnOpenAutoPopup(Step.IsAutoPopup, true);
        else if (lobby != null)
            ResumeChain();
    }

    /// <summary>The receiver of the chain's popups: what follows a button, by the step that opened the popup.</summary>
    public bool OnCloseAutoPopup(int buttonType, Popup basePopup)
    {
        var button = (Btn)buttonType;
        var shared = ChannelShared.Instance;
        switch (autoPopup)
        {
            case Step.IsWalkOut:
                if (lobby != null)
                    ResumeChain();
                return true;
            case Step.IsDMoneyLimitStop:
            case Step.IsPlayTimeLimitStop:
                // The link opens a web page and leaves the chain where it stands; every other
                // button follows ResumeRule.
                if (button == Btn.LINK)
                {
                    WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.EXCEEDBLOCK, false, "");
                    return false;
                }
                return ResumeRule();
            case Step.IsLoadFailDbDmoneyLimitGrade:
                ResumeChain();
                return true;
            case Step.IsPersonCert:
                // The blue button starts the certification, so the chain is not resumed from here.
                if (button == Btn.COLOR_BLUE)
                {
                    CiUpdator.RunAndMoveChannelIfSuccessful(lmHandle, sorimoHandle);
                    return true;
                }
                return ResumeRule();
            case Step.IsNRCare:
            case Step.IsSorimoMultiChatInviteEvent:
                return ResumeRule();
            case Step.IsAnonymousProfileChange:
                return closeAnonymousProfileChange(button);
            case Step.IsRegularExtension:
            case Step.IsMoneyOver:
            case Step.IsClassExtension:
            case Step.IsEventSafeExpiration:
                // The orange button leaves the lobby for the class store, so there is no chain to
                // resume; other buttons go on.
                if (button == Btn.COLOR_ORANGE)
                {
                    RVTHandle.ChangeScene(pConst.Move.StoreClass, false, []);
                    return true;
                }
                return ResumeRule();
            case Step.IsRegularPaymentOK:
                if (button == Btn.LINK)
                {
                    RVTHandle.ChangeScene(pConst.Move.MyBagItem, false, []);
                    return true;
                }
                return ResumeRule();
            case Step.IsSubscriptionGrace:
            case Step.IsSubscriptionHold:
                // Unlike the scene changes above, opening the subscription page does not end the
                // step: ResumeRule runs after the link as well.
                if (button == Btn.LINK)
                {
                    RVTHandle.ChangeScene(pConst.Move.OpenBrowser, false,
                        [GLK_Environment_0.Instance.storeType == eSTORE_TYPE.APPLE_STORE ? SUBSCRIPTION_PAGE_APPLE : SUBSCRIPTION_PAGE_GOOGLE]);
                }
                return ResumeRule();
            case Step.IsLuckyChanceNew:
                return closeLuckyChance(basePopup);
            case Step.IsFreeChargeGuideNew:
                // Without a lobby, or when opened from outside the chain, closing is all that
                // happens and sosRequestEnable keeps its value.
                if (lobby == null || !isAutoPopup)
                    return true;
                // True only if the player closed the popup without using it; set before the chain
                // resumes, so later steps see the new value.
                if (basePopup is MoneyChargePopup charge)
                    shared.sosRequestEnable = !charge.hasUserInteraction;
                ResumeChain();
                return true;
            // OpenAutoPopupStep has no case for this step, so the game opens it while its close is
            // handled here.
            case Step.IsGradeChange:
                // changeGrade has to be read before it is reset below. Any value but "up" sets the
                // special offer trigger to 2.
                if (shared.changeGrade != "up")
                    shared.setSpecialOfferTrigger(2);
                shared.changeGrade = pConst.Channel.GRADE_CHANGE_NONE;
                ResumeChain();
                return true;
            case Step.IsReviewImprove:
                return closeReview(button);
            case Step.IsAutoPopup:
                // Text and image popups go straight on to the next server popup. A purchase popup
                // does not: CLOSE opens the cancel popup, and other buttons continue nothing from
                // here.
                if (autoPopupType != pConst.Channel.eAUTOPOPUP_TYPE.PURCHASE)
                {
                    CheckAutoPopupAgain();
                    return true;
                }
                if (button == Btn.CLOSE)
                {
                    OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kAutoPopupCancel);
                    return false;
                }
                return true;
            // Level-up, attendance, preserve-event and event popups are opened above with this
            // receiver but have no case in this switch, so their closes arrive here and the game
            // must handle them.
            default:
                return OnCloseAutoPopupGame(buttonType, basePopup);
        }
    }

    /// <summary>
    /// Closing the first offer leads to the second one when the lobby holds it; closing the second,
    /// or a first without a successor, ends the step.
    /// </summary>
    private bool closeLuckyChance(Popup basePopup)
    {
        var shared = ChannelShared.Instance;
        if (lobby == null || !isAutoPopup)
            return true;
        if (shared.chanceOrder == eCHANCE_SET_TYPE.kLuckyOne && shared.chanceInfo != null
            && shared.chanceInfo.TryGetValue(eCHANCE_SET_TYPE.kLuckyTwo, out var second) && second != null)
        {
            RivedOzaVadoZuzuru.Instance.chanceId = second.ReadInt("chance_set_id").ToString(CultureInfo.InvariantCulture);
            // Moved on before the popup opens, since ChancePopup_0.init reads chanceOrder to
            // choose its contents. It also makes the next close skip this branch, so the second
            // offer comes only once.
            shared.chanceOrder = eCHANCE_SET_TYPE.kLuckyTwo;
            var next = OpenTyped<ChancePopup>(luckyChancePopup2, Step.IsLuckyChanceNew.ToString());
            next?.SetPopup(OnCloseAutoPopup);
            luckyChancePopup = next;
            // If the second offer cannot open, no close will ever arrive for it, so the chain is
            // resumed here.
            if (next == null)
                ResumeChain();
            return true;
        }
        // The chance popup's own close resumes the chain; the flag keeps it from doing so twice.
        isAutoPopup = false;
        // OnCloseChancePopup calls the lobby itself; any other popup type needs the direct call,
        // or the chain would stop.
        if (basePopup is ChancePopup chance)
            chance.OnCloseChancePopup();
        else
            lobby?.OnNextAutoChannelPopup();
        return true;
    }

    private bool closeAnonymousProfileChange(Btn button)
    {
        if (lobby == null || !isAutoPopup)
            return true;
        // Cleared first because the branches below carry on by themselves, either through the
        // lobby or through a scene change.
        isAutoPopup = false;
        switch (button)
        {
            case Btn.COLOR_GRAY:
                // The chain goes on when the error notice is closed, or at once if the notice does
                // not open.
                if (OpenFramed(anonymousProfileChangeErrorClose, (_, _) => { lobby?.OnNextAutoChannelPopup(); return true; }, "kAnonymousProfileChangeErrorClose") == null)
                    lobby?.OnNextAutoChannelPopup();
                break;
            case Btn.NONE:
                lobby?.OnNextAutoChannelPopup();
                break;
            default:
                // The remaining buttons reload the lobby scene instead of resuming the chain,
                // after a notice when one can be shown.
                if (OpenFramed(anonymousProfileChangeClose, (_, _) => { RVTHandle.ChangeScene(pConst.Move.Channel, true, []); return true; }, "kAnonymousProfileChangeClose") == null)
                    RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
                break;
        }
        return true;
    }

    private bool closeReview(Btn button)
    {
        switch (button)
        {
            case Btn.COLOR_BLUE:
                // This popup has its own receiver: with autoPopup still at IsReviewImprove,
                // OnCloseAutoPopup would take its blue button for another positive answer and open
                // it again.
                if (OpenFramed(reviewPositivePopup, (type, _) =>
                    {
                        if ((Btn)type == Btn.COLOR_BLUE)
                            RVTHandle.ChangeScene(pConst.Move.GoMarket, false, ReviewPageTexts());
                        return ResumeRule();
                    }, "kReviewPositive") == null)
                    ResumeRule();
                return true;
            case Btn.COLOR_GRAY:
                // Built like the positive branch, except that blue opens the customer centre.
                // ResumeRule runs after either button, and also when the popup fails to open.
                if (OpenFramed(reviewNegativePopup, (type, _) =>
                    {
                        if ((Btn)type == Btn.COLOR_BLUE)
                            lmHandle.OpenCustomCenter(eLM_CUSTOM_CENTER.INQ_GAME);
                        return ResumeRule();
                    }, "kReviewNegative") == null)
                    ResumeRule();
                return true;
            default:
                return true;
        }
    }

    /// <summary>Where the positive review answer goes, by the build's store.</summary>
    public static string[] ReviewPageTexts() => GLK_Environment_0.Instance.storeType switch
    {
        eSTORE_TYPE.WINDOWS_STORE => [REVIEW_PAGE_WINDOWS],
        eSTORE_TYPE.T_STORE => [REVIEW_PAGE_T_STORE, "reply"],
        eSTORE_TYPE.APPLE_STORE => [REVIEW_PAGE_APPLE, "reply"],
        _ => [REVIEW_PAGE_MARKET, "reply"],
    };

    /// <summary>Opens a popup whose descriptor lives outside the catalogue, with the auto receiver.</summary>
    public TPopup? OnOpenAutoPopup<TPopup>(Step popup, PopupPrefab? prefab, bool isAuto) where TPopup : Popup_0
    {
        // Sets the same two fields as the other overload but does not resume the chain when
        // nothing opens; the caller has to deal with a null result.
        autoPopup = popup;
        isAutoPopup = isAuto;
        var opened = OpenTyped<TPopup>(prefab, popup.ToString());
        opened?.SetPopup(OnCloseAutoPopup, []);
        return opened;
    }

    /// <summary>The steps the game opens itself; true when something shows.</summary>
    public abstract bool OnOpenAutoPopupGame(Step popup, bool isAuto, string[] pParams);

    /// <summary>
    /// Receives the closes that OnCloseAutoPopup has no case for, and its result is returned to the
    /// popup unchanged. An implementation has to resume the chain itself, since nothing does so
    /// after the call.
    /// </summary>
    public abstract bool OnCloseAutoPopupGame(int buttonType, Popup basePopup);
}
