/*
 * Keeps track of which manual popup is open and decides what its buttons do. OnOpenPopup takes an
 * index into manualPopup, opens the matching prefab and usually hands it OnClosePopup as receiver;
 * OnClosePopup then switches on manualPopup, not on the popup passed in, and popStack restores the
 * earlier index. Indices without a case of their own go to the two abstract game hooks. The flag
 * isAutoPopup and the step autoPopup are shared with the automatic popup chain, which ResumeChain
 * continues when a close, a failed purchase or an empty event list would otherwise stall it.
 */
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Ads.RewardedVideo;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Alert;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Framework.Toast;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.OutGame.Store;

namespace Zevuz.Client.Framework.Channel;

using Zevuz.Client.Game.Alert;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.PopupFrame;
using Btn = ePK_UI_POPUP_BUTTON_TYPE;
using Index = GLK.pConst.Channel.ePOPUP_INDEX;

// The popups the player opens by index, the vault notice, the event list and the purchase receiver.
public abstract partial class ChannelPopupList_0<T>
{
    /// <summary>
    /// These texts go to the one recommendUserFail popup, chosen by index. The caller's pParams are
    /// recorded for those indices but not displayed.
    /// </summary>
    public const string RECOMMEND_CODE_ERROR = "존재하지 않는 추천인 입니다.\n다시 확인해 주세요.";
    public const string RECOMMEND_MY_CODE_ERROR = "본인의 추천인코드입니다.";
    public const string RECOMMEND_FAIL = "추천인 등록에 실패 했습니다.\n고객센터로 문의해 주세요.";
    public const string RECOMMEND_DEVICE_ERROR = "이 기기에서는 추천인 서비스를\n이용 할 수 없습니다.";
    public const string RECOMMEND_TEMPORARY_ERROR = "일시적인 오류입니다. 다시 확인해 추세요.";

    /// <summary>
    /// Opens a manual popup; the index taken as open is ignored. The previous index is kept one deep,
    /// and the chain's flag is cleared: an auto popup still open no longer resumes the chain.
    /// </summary>
    public void OnOpenPopup(Index index, params string[] pParams)
    {
        // A caller can pass an explicit null array, so it is normalised before Record and the
        // openers receive it.
        pParams ??= [];
        if (index == manualPopup)
            return;
        // With A open, opening B gives manualPopup B and prevManualPopup A. Opening C on top gives
        // C and B, and A is forgotten. This runs before the switch so that a hook opened below
        // already sees the new index.
        prevManualPopup = manualPopup;
        isAutoPopup = false;
        manualPopup = index;
        var cause = index.ToString();
        // The game's hook records its own indices: it is also called directly.
        if (!IsGameIndex(index))
            Record(cause, pParams);
        switch (index)
        {
            case Index.kSafeBox:
                if (safeGold != null)
                    OpenTyped<SimpleBasePopup>(safeGold, cause);
                break;
            case Index.kMoneyLackSafeBox:
                OpenFramed(moneyLackSafeBox, OnClosePopup, cause, pParams);
                break;
            case Index.kMoneyLackStore:
            case Index.kMoneyLackStoreItem:
                OpenFramed(moneyLackStore, OnClosePopup, cause, pParams);
                break;
            case Index.kMoneyOver:
                OpenFramed(moneyOver, OnClosePopup, cause, pParams);
                break;
            case Index.kMoneyOverSafeBox:
                OpenFramed(moneyOverSafeBox, OnClosePopup, cause, pParams);
                break;
            case Index.kAllMoneyOver:
                OpenFramed(allMoneyOver, OnClosePopup, cause, pParams);
                break;
            case Index.kAllMoneyLackStore:
                OpenFramed(allMoneyLackStore, OnClosePopup, cause, pParams);
                break;
            case Index.kAnonymousProfileChangeNickError:
                OpenFramed(anonymousProfileChangeErrorNickPopup, OnClosePopup, cause, pParams);
                break;
            case Index.kLuckyChanceFinishPopup:
                OpenFramed(luckyChanceFinishPopup, OnClosePopup, cause, pParams);
                break;
            case Index.kFreeRefillOK:
                OpenFramed(freeRefillOKPopup, OnClosePopup, cause, pParams);
                break;
            case Index.kFreeRefillOkAdChance:
                OpenFramed(freeRefillOKAdChancePopup, OnClosePopup, cause, pParams);
                break;
            case Index.kFreeRefillAdChanceNoFill:
                OpenFramed(freeRefillAdChanceNoFillPopup, OnClosePopup, cause, pParams);
                break;
            case Index.kRecommendUserCompletePopup:
                OpenFramed(recommendUserComplete, OnClosePopup, cause, pParams);
                break;
            case Index.kAppExit:
                openAppExit(pParams);
                break;
            // The recommend errors share a prefab but keep separate indices because their closes
            // differ: the fail and device errors resume the chain, while the code, own-code and
            // temporary errors only close.
            case Index.kRecommendUserCodeErrorPopup:
                OpenFramed(recommendUserFail, OnClosePopup, cause, RECOMMEND_CODE_ERROR);
                break;
            case Index.kRecommendUserMyCodeErrorPopup:
                OpenFramed(recommendUserFail, OnClosePopup, cause, RECOMMEND_MY_CODE_ERROR);
                break;
            case Index.kRecommendUserFailPopup:
                OpenFramed(recommendUserFail, OnClosePopup, cause, RECOMMEND_FAIL);
                break;
            case Index.kRecommendUserDeviceErrorPopup:
                OpenFramed(recommendUserFail, OnClosePopup, cause, RECOMMEND_DEVICE_ERROR);
                break;
            case Index.kRecommendUserTemporaryErrorPopup:
                OpenFramed(recommendUserFail, OnClosePopup, cause, RECOMMEND_TEMPORARY_ERROR);
                break;
            // The text is fixed and warns that closing the window means the purchase can no longer
            // be made. OnClosePopup closes the purchase popup underneath only on the blue button.
            case Index.kAutoPopupCancel:
                OpenFramed(autoCancelPopup, OnClosePopup, cause, "안내", "취소", "확인", "해당 창을 닫으면 구매할 수 없습니다.", "창을 닫으시겠습니까?", "");
                break;
            // Takes the indices of IsGameIndex and any other without a case above. One is
            // kFirstPlusFailed, which is opened through the hook although its close is handled in
            // OnClosePopup.
            default:
                OnOpenPopupGame(index, pParams);
                break;
        }
    }

    /// <summary>The indices the game layer opens.</summary>
    public static bool IsGameIndex(Index index) =>
        index is Index.kFriendSendMarbleOver or Index.kFriendFightPopup or Index.kFriendFightError or Index.kDaebakChanceFinishPopup
            or >= Index.kPaybookPopup;

    /// <summary>
    /// Stops the event pump while the player decides whether to leave. Each way out has to start it
    /// again: closeAppExit on a button, LateUpdate when the popup vanishes, and the null check at
    /// the end when nothing opened.
    /// </summary>
    private void openAppExit(string[] pParams)
    {
        SmallToastItemFriend_0.RemoveFriendToast();
        RVTUserContentsManager.Instance.FriendFightSend(RVTUserContentsManager.AUTO_BUSY);
        var banner = ChannelShared.Instance.currentEpilogueBanner;
        if (banner != null)
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.APPEXIT_POPUP_IMP, new List<string> { banner.trackingCode, "IMP" });
        RVTHandle_0.SetPopEvent(false);
        Popup_0? popup;
        // The PC store build uses the framed popup with the caller's texts. Other builds show the
        // epilogue banner as an image, with an empty URL when there is no banner.
        if (GLK_Environment_0.isLumoraStorePC)
        {
            popup = OpenFramed(appExitPC, OnClosePopup, Index.kAppExit.ToString(), pParams);
        }
        else
        {
            // This popup is opened without OpenFramed, so the receiver and the Shown call have to
            // be supplied by hand.
            var image = OpenPopup<ImagePopup>(appExit);
            image?.SetPopup(OnClosePopup, banner?.imgUrl ?? "");
            popup = Shown(image, Index.kAppExit.ToString());
        }
        // Nothing to answer means nothing would restart the pump.
        _appExitPopup = popup;
        if (popup == null)
            RVTHandle_0.SetPopEvent(true);
    }

    /// <summary>
    /// Set while an exit popup is being watched, and cleared by LateUpdate once that popup is no
    /// longer alive. A button does not clear it, so SetPopEvent(true) can run a second time after a
    /// normal close.
    /// </summary>
    private Popup_0? _appExitPopup;

    // However the exit popup goes without leaving the app (a scene change, the back key), the event pump starts again.
    protected override void LateUpdate()
    {
        if (_appExitPopup != null && !_appExitPopup.IsAlive)
        {
            _appExitPopup = null;
            RVTHandle_0.SetPopEvent(true);
        }
    }

    /// <summary>The receiver of manual popups: what follows a button, by the index taken as open.</summary>
    public bool OnClosePopup(int buttonType, Popup basePopup)
    {
        // Copied because the cases below may open another popup and change manualPopup. popStack
        // compares against this copy to tell whether that happened.
        var m = manualPopup;
        var button = (Btn)buttonType;
        var shared = ChannelShared.Instance;
        switch (m)
        {
            case Index.kMoneyLackStore:
            case Index.kAllMoneyLackStore:
                // Orange leads to the card store from either index. With any other button, only
                // kAllMoneyLackStore goes on to raise a special offer trigger; kMoneyLackStore
                // just closes.
                if (button == Btn.COLOR_ORANGE)
                    RVTHandle.ChangeScene(pConst.Move.StoreCard, false, []);
                else if (m == Index.kAllMoneyLackStore)
                    shared.setSpecialOfferTrigger(3);
                break;
            case Index.kMoneyLackStoreItem:
                if (button == Btn.COLOR_ORANGE)
                    RVTHandle.ChangeScene(pConst.Move.StoreItem, false, []);
                break;
            case Index.kFirstPlusFailed:
                if (lobby != null)
                    ResumeChain();
                break;
            case Index.kFreeRefillOK:
                RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
                break;
            case Index.kFreeRefillOkAdChance:
                // The link opens the guide on top and returns false before popStack, so this index
                // stays current and the next button is still handled by this case.
                if (button == Btn.LINK)
                {
                    RewardedVideoPopupList.Instance?.OpenPopup(RewardedVideoPopupList.eKIND.TimebonusGuide, "FREE_REFILL");
                    return false;
                }
                if (button == Btn.COLOR_BLUE)
                    RVTHandle.ChangeScene(pConst.Move.MyBag, true, []);
                else if (button == Btn.CLOSE)
                    RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
                break;
            case Index.kFreeRefillAdChanceNoFill:
                // The count is zeroed and the index popped before the step opens. If the step
                // opened a manual popup first, this finished index would be saved as the previous
                // one and come back when that popup closed.
                GameData_0.userInfo.freeRefillAdChanceCount = 0;
                popStack(m);
                OnOpenAutoPopup(pConst.Channel.ePOPUP_STEP.IsFreeRefillNew, true);
                return true;
            case Index.kAppExit:
                if (!closeAppExit(button, basePopup))
                    return false;
                break;
            case Index.kRecommendUserCompletePopup:
                // Blue also sends a friend request to the recommended user. The chain resumes
                // whichever button was pressed.
                if (button == Btn.COLOR_BLUE)
                    lmHandle.ReqRequest(pConst.LMPlus.LM_REQ_MAKE_FRIEND_ONE_WAY(shared.recommendUserGsn), "", LMHandle.eLM_REQUEST_METHOD.POST, true, null);
                ResumeChain();
                break;
            case Index.kRecommendUserFailPopup:
            case Index.kRecommendUserDeviceErrorPopup:
                ResumeChain();
                break;
            case Index.kRecommendUserCodeErrorPopup:
            case Index.kRecommendUserMyCodeErrorPopup:
            case Index.kRecommendUserTemporaryErrorPopup:
                break;
            case Index.kAutoPopupCancel:
                // Confirming pops this notice first, then closes the purchase popup through its
                // own auto-popup close. Any other button, or a purchase popup already gone, closes
                // just the notice.
                if (button == Btn.COLOR_BLUE && openAutoPopup is { IsAlive: true } purchase)
                {
                    popStack(m);
                    purchase.OnCloseAutoPopup();
                    return true;
                }
                break;
            case Index.kLuckyChanceFinishPopup:
                if (button == Btn.COLOR_BLUE && lobby != null)
                {
                    popStack(m);
                    luckyChancePopup?.ClosePopup();
                    // A second offer follows only the first. With chanceOrder at kLuckyOne and a
                    // kLuckyTwo entry in chanceInfo, the order advances to kLuckyTwo and the
                    // second popup opens; when that one finishes, the test fails and the lobby
                    // moves on to its next popup.
                    if (shared.chanceOrder == eCHANCE_SET_TYPE.kLuckyOne && shared.chanceInfo != null && shared.chanceInfo.ContainsKey(eCHANCE_SET_TYPE.kLuckyTwo))
                    {
                        // Opening the finish popup through OnOpenPopup cleared this flag. It is
                        // set again because the second offer belongs to the chain, and
                        // OnPurchaseResult resumes the chain after a failure only while it is set.
                        isAutoPopup = true;
                        shared.chanceOrder = eCHANCE_SET_TYPE.kLuckyTwo;
                        autoPopup = pConst.Channel.ePOPUP_STEP.IsLuckyChanceNew;
                        luckyChancePopup = OpenTyped<ChancePopup>(luckyChancePopup2, pConst.Channel.ePOPUP_STEP.IsLuckyChanceNew.ToString());
                        luckyChancePopup?.SetPopup(OnCloseAutoPopup);
                        // Without a popup no close would ever arrive to move the chain on, so it
                        // is resumed here.
                        if (luckyChancePopup == null)
                            ResumeChain();
                    }
                    else
                    {
                        isAutoPopup = false;
                        lobby?.OnNextAutoChannelPopup();
                    }
                    return true;
                }
                break;
            default:
                // A refusal by the game hook leaves before popStack, so the index stays current
                // along with its open popup.
                if (!OnClosePopupGame(buttonType, basePopup))
                    return false;
                break;
        }
        popStack(m);
        return true;
    }

    // The one-deep stack pops only while the closing index is still the current one.
    private void popStack(Index m)
    {
        // If handling the close has already opened another manual popup, manualPopup holds the new
        // index, and popping would lose it.
        if (manualPopup != m)
            return;
        manualPopup = prevManualPopup;
        prevManualPopup = Index.kNone;
    }

    /// <summary>
    /// Returns whether the exit popup may close. False leaves its index current and the event pump
    /// stopped.
    /// </summary>
    private bool closeAppExit(Btn button, Popup basePopup)
    {
        var banner = ChannelShared.Instance.currentEpilogueBanner;
        switch (button)
        {
            case Btn.COLOR_BLUE:
                RVTHandle_0.SetPopEvent(true);
                // The app exits only when the special offer trigger returns false; when it returns
                // true, the popup closes and the app keeps running.
                if (!ChannelShared.Instance.setSpecialOfferTrigger(5))
                    FunctionUtil.OnAppExit();
                return true;
            case Btn.IMAGE:
                // Without a banner there is nothing to follow, so a tap on the image leaves the
                // popup open.
                if (banner == null)
                    return false;
                RVTHandle_0.SetPopEvent(true);
                lobby?.OnEventClick(banner, pConst.Move.Channel, false);
                return true;
            default:
                RVTHandle_0.SetPopEvent(true);
                return true;
        }
    }

    /// <summary>Opens the event detail popup as <typeparamref name="TPopup"/>; any other index gives null. Leaves the stack alone.</summary>
    public TPopup? OnOpenPopupType<TPopup>(Index index) where TPopup : class =>
        index == Index.kEventDetail && eventDetailPopup != null ? OpenPopup<TPopup>(eventDetailPopup) : null;

    /// <summary>
    /// Replaces the current index without opening, recording or saving a previous one. Since
    /// OnClosePopup routes by this value, it decides how the next button is handled and which index
    /// OnOpenPopup ignores as already open.
    /// </summary>
    public void SetManualPopup(Index pManualPopup) => manualPopup = pManualPopup;

    /// <summary>The vault notice of a deposit or a withdrawal.</summary>
    public void ShowSafeBoxNotify(long pMoney, ePK_UI_SAFEALERT_TYPE eType, SafeNotify_0.OnPopupClose? pReceiver)
    {
        // If the popup or its SafeNotify component is missing, nothing is shown and pReceiver is
        // not passed on.
        var popup = OpenPopup(safeAlert);
        popup?.GetComponent<SafeNotify>()?.ShowAlert(pMoney, eType, pReceiver);
    }

    /// <summary>A purchase that names the catalogue as its receiver.</summary>
    public virtual void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        // Tested before the general failure branch, which would otherwise swallow it and leave the
        // player in the current scene.
        if (result == PurchaseBase.ePURCHASE_RESULT.ERROR_FIRST_BUY)
        {
            RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
            return;
        }
        if (result != PurchaseBase.ePURCHASE_RESULT.SUCCESS)
        {
            // A failure resumes the chain only if the chain was running; after a manual popup has
            // opened, the flag is false and nothing follows.
            if (isAutoPopup)
                ResumeChain();
            return;
        }
        if (purchase is { infoCompensation: true })
        {
            // When the compensation popup opens, the scene change waits for its close in
            // OnCompensationClosePopup. When it cannot open, control falls through to the channel
            // scene as for an ordinary success.
            var after = PurchasePopupListAfter_0.Instance?.OpenPopup<Popup_0>(ePK_PURCHASE_AFTER_POPUP.PLUS_MIN_REWARD);
            if (after != null)
            {
                after.SetPopup(OnCompensationClosePopup, purchase.infoDispName, purchase.infoDispName);
                return;
            }
        }
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
    }

    public bool OnCompensationClosePopup(int type, Popup popup)
    {
        if ((Btn)type == Btn.COLOR_BLUE)
            RVTHandle.ChangeScene(pConst.Move.MyBagGift, false, []);
        else
            RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        return true;
    }

    /// <summary>Builds the event list's context, then opens the list; a build that fails opens nothing.</summary>
    public void OpenEventListPopup()
    {
        var builder = new EventShowPopupContextBuilder();
        _eventShowPopupContextBuilder = builder;
        builder.Build((error, context) =>
        {
            // A failed build also sets the field to null, so IsEventListPopupOn reports false
            // afterwards.
            eventListPopup = error || context == null ? null : OpenPopup<EventShowPopup>(eventListPopupPrefab);
            if (eventListPopup == null)
            {
                // Nothing to show must not leave the chain waiting at its event-list step.
                if (autoPopup == pConst.Channel.ePOPUP_STEP.IsTopEventList && isAutoPopup)
                    ResumeChain();
                return;
            }
            // The context cannot be null here, because the popup is opened only when one was
            // built.
            eventListPopup.Show(context!);
            Shown(eventListPopup, pConst.Channel.ePOPUP_STEP.IsTopEventList.ToString());
        });
    }

    public void ReloadEventListPopup()
    {
        var builder = new EventShowPopupContextBuilder();
        _eventShowPopupContextBuilder = builder;
        builder.Build((error, context) =>
        {
            // Whether the list is alive is checked inside the callback, since it may have closed
            // during the build. On a failed build the open list keeps its present contents.
            if (!error && context != null && eventListPopup is { IsAlive: true } open)
                open.Reload(context);
        });
    }

    public bool IsEventListPopupOn() => eventListPopup is { IsAlive: true };

    /// <summary>Opens or refreshes the event list from the lobby or the event list route; false elsewhere.</summary>
    public static bool TryShowEventListPopup(bool forced)
    {
        var route = RVTHandle_0.GetCurrentSceneType();
        if (route is not (pConst.Move.Channel or pConst.Move.EventList) || Instance is not { } list)
            return false;
        // True means the route accepted the request, not that a list is visible: the build may
        // still fail, and a list already open with forced false is left as it is.
        if (!list.IsEventListPopupOn())
            list.OpenEventListPopup();
        else if (forced)
            list.ReloadEventListPopup();
        return true;
    }

    /// <summary>The indices the game opens itself.</summary>
    public abstract void OnOpenPopupGame(Index index, string[] pParams);

    /// <summary>The closes of the game's indices; false keeps the popup open.</summary>
    public abstract bool OnClosePopupGame(int buttonType, Popup basePopup);
}
