using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using GLK;
using LumoraPlus;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Widget;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Channel;

/// <summary>
/// The lobby scene of the framework: loads the lobby data (and a pending special offer) from the web
/// API, checks and parses the answer, writes the platform's user counts into the channel table, tells
/// the lobby widgets and runs the auto-popup chain. <typeparamref name="T1"/> is the game's lobby
/// class, <typeparamref name="T2"/> the class of its event-click handler.
/// </summary>
public abstract partial class ChannelScene_0<T1, T2> : RVTScene<T1>
    where T1 : ChannelScene_0<T1, T2>
    where T2 : IChannelEventHandler, new()
{
    public const string LobbyPath = "lobby";
    public const string SpecialOfferPath = "channel/info";
    public const string FreeRefillPath = "user/refill";
    public const string AutoPopupRoutine = nameof(OnAutoChannelPopup);

    public pConst.Channel.ePOPUP_STEP popupStep = pConst.Channel.ePOPUP_STEP.IsAssetChangeComplete;
    public bool isPopupView;
    public bool isClassAttBonus;
    public bool isClassRefillView;
    public bool isPlusGiftSend;
    protected RVTHandle rvtHandle;
    protected LMHandle lmHandle = new();

    /// <summary>The number on the bag button.</summary>
    public int postCount;

    public TextLabel? qaMember;
    public bool isBlackMember;
    public bool ShowSorimoMultiChatInviteEventPopup;

    /// <summary>The messenger edition's lobby popups; nothing in the lobby opens them.</summary>
    public ChannelSorimoTalkPopupList? sorimoPopupList;
    public bool isBeginnerLevelEventHashKeyReq;
    public EngineObject? eventMenuEffectOn;
    public EngineObject? eventMenuEffectOff;
    public EngineObject? missionMenuEffectOn;
    public EngineObject? missionMenuEffectOff;
    public Image? popupsRootBG;
    public TextLabel? bottomStoreSprite;
    public EngineObject? bottomStoreNotice;
    public TextLabel? bottomFriendSprite;
    public TabPostTxt_0? bottomMissionNotice;
    public TextLabel? bottomMissionSprite;
    public TabPostTxt_0? bottomMissionTabPostTxt;
    public TextLabel? bottomEventSprite;
    public TextLabel? bottomPostSprite;
    public TextLabel? bottomMinigameSprite;
    public TabPostTxt_0? myBagNotice;
    public TabPostTxt_0? eventNotice;
    public Game.OutGame.RankingFesta.RankingFestaBanner? rankingFestaBanner;
    public IChannelEventHandler channelEventHandler = new T2();

    /// <summary>True while the auto-popup chain runs; the back key waits for it.</summary>
    public bool EnumeratorOnAutoChannelPopupIsRunning;

    public bool showChancePopup = true;
    public ChannelPopupList? channelPopup;
    public ChannelList? channelList;
    public ChannelTab? channelTab;
    public MobChannelBannerManager? channelBannerManager;
    public MobFloatingContainer? floatingContainer;
    public ChannelNotify channelNotify = new();

    /// <summary>Driver runs started by a popup's close, counted.</summary>
    public int autoPopupStepsStarted { get; private set; }

    protected ChannelScene_0()
    {
        rvtHandle = new RVTHandle(this);
    }

    protected override void Awake()
    {
        base.Awake();
        GameData_0.gameInfo.categoryInfo ??= new JsonDictionary();
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.LOBBY);
    }

    protected override void Start()
    {
        BGMPlayer.Instance.PlayChannelBGM();
        RequestChannlList();
    }

    protected override void OnDestroy()
    {
        StopAllRoutines();
        CancelInvoke();
        rvtHandle.Release();
        base.OnDestroy();
    }

    /// <summary>Resets the lobby's per-visit data and sends the lobby request.</summary>
    public abstract void RequestChannlList();

    /// <summary>The user information, holdings and channel table of the lobby answer's "value".</summary>
    public abstract void ParsingGameChannelInfo(JsonDictionary jsonValue);

    public abstract void ResponseFreeRefill(string url, string jsonString);

    /// <summary>The game's end-of-chain work.</summary>
    protected abstract void OnPopupStepEndGame();

    /// <summary>The record of a floating icon of a type the framework does not know.</summary>
    public abstract ChannelEventInfo AddFloatingItemEtc(pConst.Channel.eCHANNEL_FLOATING_TYPE type, string[] param);

    /// <summary>The per-visit reset before each lobby request.</summary>
    protected void ResetChannelData()
    {
        var shared = ChannelShared.Instance;
        shared.promotionBannerInfo.Reset();
        floatingContainer?.Reset();
        shared.attendInfo.Clear();
        popupStep = pConst.Channel.ePOPUP_STEP.IsAssetChangeComplete;
        shared.currentEpilogueBanner = null;
        shared.isChanceFloatingClick = false;
        shared.chanceOrder = eCHANCE_SET_TYPE.kNone;
        shared.sosRequestEnable = false;
    }

    /// <summary>Sends "lobby" (and "channel/info" for a new trigger), waits for every answer, then handles the lobby answer.</summary>
    protected IEnumerator ReqLobby(RVTHandle handle)
    {
        var shared = ChannelShared.Instance;
        var version = GameData_0.gameInfo.categoryVer.ToString(CultureInfo.InvariantCulture);
        var lobby = handle.ReqBusinessContentsJsonTask(LobbyPath, new JsonDictionary { ["chv"] = version }, true);
        Task<RVTBuisinessContentsResult>? offer = null;
        var trigger = shared.getSpecialOfferTrigger;
        if (trigger > 0 && !shared.listTriger.Contains(trigger) && string.IsNullOrEmpty(shared.specialOfferString))
        {
            shared.listTriger.Add(trigger);
            offer = handle.ReqBusinessContentsJsonTask(SpecialOfferPath,
                new JsonDictionary { ["trigger_id"] = trigger.ToString(CultureInfo.InvariantCulture) }, true);
        }
        yield return new Zevuz.Engine.Routines.WaitUntilTrue(() => lobby.IsCompleted && (offer == null || offer.IsCompleted));
        // A refused call (no connection) leaves the lobby to the connection's own handling.
        if (!lobby.IsCompletedSuccessfully || (offer != null && !offer.IsCompletedSuccessfully))
            yield break;
        if (offer != null)
            shared.specialOfferString = offer.Result.jsonString;
        ResponseChannelList(lobby.Result.url, lobby.Result.jsonString);
    }

    /// <summary>Checks and parses the lobby answer, then asks for the user counts.</summary>
    public void ResponseChannelList(string url, string jsonString)
    {
        var doc = Json.Deserialize(jsonString);
        GlobalPopup_0.AssertToIntro(doc != null, "CS001", "lobby API Response is null");
        var value = doc!.GetDictionary("value");
        GlobalPopup_0.AssertToIntro(doc.ReadLong("result") > 0 && value != null, "", "lobby API Response has no value");
        ChannelShared.Instance.chargeBtnOrder.Clear();
        GameData_0.userInfo.memberType = value!.GetString("qa_user_member_type");
        qaMember?.Owner.SetActive(false);
        ParsingGameChannelInfo(value);
        ParsingCommonChannelInfo(value);
        ParseRankingFesta(jsonString);
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.LOBBY_FB);
        RequestCategoryList();
    }

    /// <summary>The festival blocks of the answer go to the festival record.</summary>
    public void ParseRankingFesta(string jsonString)
    {
        ChannelShared.Instance.rankingFestaInfo.Parse(jsonString);
        if (rankingFestaBanner != null)
            rankingFestaBanner.SetRankingFestaBanner();
    }

    public void RequestCategoryList() => rvtHandle.ReqCategoryList(ResponseCategoryList);

    /// <summary>The platform's category list; the framework does nothing with it.</summary>
    public virtual void ResponseCategoryList(RVT.AnsCategoryList answer)
    {
    }

    /// <summary>Sends "user/refill" for a refill coupon type.</summary>
    public void RequestFreeRefill(string refillType) =>
        rvtHandle.ReqBusinessContentsJson(FreeRefillPath, new JsonDictionary { ["free_refill_coupon_type"] = refillType ?? "" }, ResponseFreeRefill, true);

    /// <summary>The daily-ruby toast.</summary>
    public virtual void OnPlusDailyRewardNotice() =>
        Toast.SmallToastItemNotice.Push("오늘의 루비가 선물함으로 지급되었습니다.", Toast.SmallToastItemNotice.TOAST_ICON_TYPE.RUBYDIA, 5f);

    /// <summary>Shows or hides the jackpot marks of the channel cards of one game kind (1 two-card, 2 three-card).</summary>
    public static void SetJackPotChannlIcon(int jType, bool isActive)
    {
        var shared = ChannelShared.Instance;
        if (shared.jackPotActivateObjInfo?.TryGetValue(jType, out var on) == true)
        {
            foreach (var obj in on.Where(o => o.IsAlive))
                obj.SetActive(isActive);
        }
        if (shared.jackPotDeactivateObjInfo?.TryGetValue(jType, out var off) == true)
        {
            foreach (var obj in off.Where(o => o.IsAlive))
                obj.SetActive(!isActive);
        }
    }

    public override void OnClickBackKey()
    {
        if (EnumeratorOnAutoChannelPopupIsRunning)
            return;
        channelPopup?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kAppExit);
    }

    public override void AssetUpdate() => ChannelUIManager_0.Instance?.OnAssetReload();

    /// <summary>Builds one floating icon record by type and adds it to the container's auto-popup list.</summary>
    public virtual void AddFloatingItem(pConst.Channel.eCHANNEL_FLOATING_TYPE type, string[] param)
    {
        floatingContainer?.AddFloatingInfo(BuildFloatingInfo(type, param), MobFloatingContainer.eLIST.AutoPopup);
    }

    protected ChannelEventInfo BuildFloatingInfo(pConst.Channel.eCHANNEL_FLOATING_TYPE type, string[] param)
    {
        var user = GameData_0.userInfo;
        var selfCare = GameData_0.selfCareInfo;
        var now = LocalClock.Now;
        string at(DateTime time) => time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        // Seconds from an answer: a span past the calendar's end stops there.
        string after(long seconds) => UserDefault.GetSecondsAfter(seconds, "yyyyMMddHHmmss").ToString(CultureInfo.InvariantCulture);
        ChannelEventInfo timer(string image) => new() { Type = ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.TIMER, imgUrl = image, localType = type };
        ChannelEventInfo plain(string image) => new() { Type = ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.DEFAULT, imgUrl = image, localType = type };
        switch (type)
        {
            case pConst.Channel.eCHANNEL_FLOATING_TYPE.kDMoneyBlock:
                var loss = timer("channel_floating_LossLimits");
                loss.end = after(selfCare.remainTime);
                return loss;
            case pConst.Channel.eCHANNEL_FLOATING_TYPE.kPlayTimeLimitBlock:
                if (selfCare.isShowPop)
                    return new ChannelEventInfo();
                var play = timer("channel_floating_PlayTimeLimit");
                play.end = after(selfCare.playRemainTime);
                return play;
            case pConst.Channel.eCHANNEL_FLOATING_TYPE.kClassExtension:
                var extension = timer(user.classType == Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS ? "channel_floating_gold_regular" : "channel_floating_silver_regular");
                extension.start = at(now);
                extension.end = user.classRemainTime;
                return extension;
            case pConst.Channel.eCHANNEL_FLOATING_TYPE.kLuckyChance:
                var lucky = timer("channel_floating_luckychance");
                long.TryParse(param.Length > 0 ? param[0] : "", NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds);
                lucky.end = after(seconds);
                return lucky;
            case pConst.Channel.eCHANNEL_FLOATING_TYPE.kChangeJoin:
                return plain("channel_floating_AnonymousSwitch");
            case pConst.Channel.eCHANNEL_FLOATING_TYPE.kRegularPayment:
                var regular = timer(user.autoPaymentClassName == "골드클래스"
                    ? "channel_floating_goldClass_ContinuousServiceInfo"
                    : "channel_floating_silverClass_ContinuousServiceInfo");
                regular.start = at(now);
                if (DateTime.TryParse(user.autoPaymentRunningEndDate, CultureInfo.GetCultureInfo("ko-KR"), DateTimeStyles.None, out var runEnd))
                    regular.end = runEnd.ToString("yyyyMMddHHmm", CultureInfo.InvariantCulture) + "59";
                return regular;
            case pConst.Channel.eCHANNEL_FLOATING_TYPE.kSorimoFriendInvite:
                return plain("channel_floating_SorimoFriend");
            case pConst.Channel.eCHANNEL_FLOATING_TYPE.kGiveaway:
                var giveaway = plain("channel_floating_Event_Winner");
                giveaway.linkType = eLINK_TYPE.OF;
                giveaway.link = GLK_Environment_0.Instance.GetLumoraHost(true) + "zevov/promotions/winners";
                return giveaway;
            case pConst.Channel.eCHANNEL_FLOATING_TYPE.kVIPRandomCard:
                return plain("channel_floating_vip_randomcard");
            default:
                return AddFloatingItemEtc(type, param);
        }
    }

    /// <summary>Passes an event click to the handler with the name of the route.</summary>
    public void OnEventClick(ChannelEventInfo info, pConst.Move callbackScene, bool isAgain) => OnEventClick(info, callbackScene.ToString(), isAgain);

    public void OnEventClick(ChannelEventInfo? info, string callbackUrl, bool isAgain) => channelEventHandler.OnEventClick(info, callbackUrl, isAgain);

    // ----- the auto-popup chain -----

    /// <summary>Resumes the chain: starts the driver unless it runs, in which case it goes on by itself.</summary>
    public void OnNextAutoChannelPopup()
    {
        isPopupView = false;
        if (EnumeratorOnAutoChannelPopupIsRunning)
            return;
        autoPopupStepsStarted++;
        StartRoutine(AutoPopupRoutine);
    }

    public pConst.Channel.ePOPUP_STEP GetPopupStep() => popupStep;

    /// <summary>Each step as the driver finishes it: the step, and whether it asked for its popup.</summary>
    public event Action<pConst.Channel.ePOPUP_STEP, bool>? StepFinished;

    /// <summary>A direct move from outside dropped because it would not open a screen.</summary>
    public event Action<pConst.Move>? DirectMoveDropped;

    /// <summary>The chain's driver: the steps in order, each by its name, until one opens a popup or the last has run.</summary>
    public IEnumerator OnAutoChannelPopup()
    {
        EnumeratorOnAutoChannelPopupIsRunning = true;
        setTouchCatching(true);
        var direct = GameData_0.doesNotRuntimeReset;
        if (direct.IsDirectSceneMove() && direct.directMove != pConst.Move.Channel)
        {
            if (IsScreenRoute(direct.directMove))
            {
                direct.DirectSceneMove();
                endRun();
                yield break;
            }
            // The route came from another app: one that logs out, quits or leaves the client is not followed.
            var dropped = direct.directMove;
            direct.thirdPartyName = "";
            direct.directMove = pConst.Move.Channel;
            DirectMoveDropped?.Invoke(dropped);
        }
        SkipToTargetPopup();
        var count = Enum.GetValues<pConst.Channel.ePOPUP_STEP>().Length;
        while (true)
        {
            stepWasDue = false;
            var ran = popupStep;
            var step = findStep(popupStep);
            // Run inline so that a step's one-frame wait is the only frame it costs.
            if (step != null)
                yield return step;
            if (step != null)
                StepFinished?.Invoke(ran, stepWasDue);
            var opened = isPopupView;
            popupStep++;
            if (opened || (int)popupStep >= count)
            {
                isPopupView = false;
                endRun();
                yield break;
            }
        }
    }

    /// <summary>Routes a launching app may ask for: those that open a screen of the client.</summary>
    public static bool IsScreenRoute(pConst.Move route) => Enum.IsDefined(route) && route is not (
        pConst.Move.Intro or pConst.Move.IntroAutoLogin or pConst.Move.IntroExternLogin or pConst.Move.IntroAfterLogout
        or pConst.Move.AppExit or pConst.Move.AppLink or pConst.Move.OpenBrowser or pConst.Move.WebView
        or pConst.Move.NewWebView or pConst.Move.GoMarket or pConst.Move.CustomerCenter
        or pConst.Move.CustomerCenter_UpdateGuide or pConst.Move.None);

    private void endRun()
    {
        EnumeratorOnAutoChannelPopupIsRunning = false;
        setTouchCatching(false);
    }

    private void setTouchCatching(bool on)
    {
        if (popupsRootBG != null)
            popupsRootBG.RaycastTarget = on;
    }

    // A step's routine by its value's name: the framework's first, then the game's lobby class.
    private IEnumerator? findStep(pConst.Channel.ePOPUP_STEP step)
    {
        if (!Enum.IsDefined(step))
            return null;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var name = step.ToString();
        var method = typeof(ChannelScene_0<T1, T2>).GetMethod(name, flags, Type.EmptyTypes) ?? typeof(T1).GetMethod(name, flags, Type.EmptyTypes);
        if (method == null || !typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
            return null;
        return (IEnumerator?)method.Invoke(this, null);
    }

    private void SkipToTargetPopup()
    {
        if (NRCareShared.Instance.IsActivePopup)
        {
            popupStep = pConst.Channel.ePOPUP_STEP.IsNRCare;
            return;
        }
        var events = EventShared.Instance;
        if (events.isActivePopup)
        {
            events.skipPopup = false;
            events.isActivePopup = false;
            popupStep = pConst.Channel.ePOPUP_STEP.IsNRCare;
        }
    }

    /// <summary>End-of-chain runs of this visit.</summary>
    public int popupStepEndRuns { get; private set; }

    /// <summary>The end of the chain: leaderboard score, the lobby is ready, the block lift, unfinished purchases.</summary>
    [SuppressMessage("Style", "IDE0051", Justification = "a chain step, run by its step value's name")]
    private IEnumerator OnPopupStepEnd()
    {
        popupStepEndRuns++;
        OnPopupStepEndGame();
        sendRankScore();
        Zevuz.Client.Ads.Interstitial.InterstitialManager.Instance.ResetEvents();
        ChannelShared.Instance.isChanceFloatingClick = true;
        channelNotify.NotifyToList(eCHANNEL_LOAD_STATUS.kUiFinish);
        var remain = GameData_0.selfCareInfo.remainTime;
        if (remain >= 1)
            Invoke(nameof(OBB_InvokeExceedFree), (float)remain);
        OnInCompletePurchaseCheck();
        yield return null;
    }

    // The portal leaderboard hears of a changed total (or the first one of an install); a negative total is kept but not sent.
    private void sendRankScore()
    {
        var asset = GameData_0.assetInfo;
        var total = asset.currMoney + asset.safeBoxMoney;
        var info = GameData_0.gameInfo;
        if (total == UserDefault.GetLong(UserDefault.eKEY_LONG.RANK_MONEY) && !info.isTheFirstInstallRank)
            return;
        if (info.isTheFirstInstallRank)
        {
            info.isTheFirstInstallRank = false;
            UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_FIRST_INSTALL, false);
        }
        UserDefault.SetLong(UserDefault.eKEY_LONG.RANK_MONEY, total);
        UserDefault.Save();
        if (total >= 0)
            lmHandle.ReqRequestNoLoading(pConst.LMPlus.LM_REQ_RANK_UPDATE, pConst.LMPlus.LM_REQ_RANK_UPDATE_PARAM(total, GameData_0.userInfo.level),
                LMHandle.eLM_REQUEST_METHOD.POST, true, null);
    }

    /// <summary>Checks for unfinished purchases made this visit.</summary>
    public int incompletePurchaseChecks { get; private set; }

    private void OnInCompletePurchaseCheck()
    {
        incompletePurchaseChecks++;
        Zevuz.Client.Game.OutGame.Store.PurchaseManager.Instance?.CheckIncompletePurchase();
    }

    // Kept for the loading overlay's bookkeeping; nothing calls it.
    [SuppressMessage("Style", "IDE0051", Justification = "the game's class keeps it: nothing calls it")]
    private void xxxxx() => Framework.Loading.Loading_0.HideLoading(this);

    /// <summary>The daily-loss block's time ran out in the lobby: the blocked channels open again.</summary>
    private void OBB_InvokeExceedFree()
    {
        GameData_0.selfCareInfo.isShowPop = false;
        if (channelList != null && channelTab != null)
            channelList.SetList(channelTab.currentTab);
    }
}
