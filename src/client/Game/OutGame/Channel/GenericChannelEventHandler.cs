/*
 * Routes a tap on a lobby event by its localType. OnEventClick picks a branch, and each branch
 * yields a tracking text and a done flag, which decide what is reported and whether the event
 * loses its new mark. Server events go through OnEventClick_None, which checks the period and may
 * park the event in PendingDetail and show its picture; a tap with isAgain set goes past the
 * picture to ProcessLinkByType. Web links then pass through RedirectLink, which waits for the
 * signed address before RouteOf names the scene.
 */
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.ChangeJoin;
using Floating = GLK.pConst.Channel.eCHANNEL_FLOATING_TYPE;
using Step = GLK.pConst.Channel.ePOPUP_STEP;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// Where every tap on a lobby event ends: the lobby's own icon kinds open their popup or screen, a
/// server event is checked, shows its detail picture first when it has one, then follows its link.
/// </summary>
public sealed class GenericChannelEventHandler : IChannelEventHandler
{
    public const string NoEventText = "이벤트 정보가 없습니다. (1)";
    public const string EndedText = "해당 이벤트는 종료되었습니다. (3-1)";
    public const string NoLinkText = "이벤트 정보가 없습니다. (3-2)";
    public const string InstallFailText = AppInstallCheck.FailText;

    private LMHandle? _lmHandle;
    private RVTHandle? _rvtHandle;

    /// <summary>
    /// Created on first use and then kept, so handling a tap that needs no install check does not
    /// build one.
    /// </summary>
    private LMHandle lmHandle => _lmHandle ??= new LMHandle();

    private RVTHandle rvtHandle => _rvtHandle ??= new RVTHandle();

    /// <summary>The record and callback the detail popup opened last shows.</summary>
    public (ChannelEventInfo info, string callbackUrl)? PendingDetail { get; private set; }

    public void OnEventClick(ChannelEventInfo? info, string callbackUrl, bool isAgain)
    {
        if (info == null)
        {
            GlobalPopup_0.MessageBox(NoEventText, eGLK_POPUP_GOTO.NONE);
            return;
        }
        // The parameter is declared non-null, yet a null is still turned into an empty string
        // before it is passed on.
        callbackUrl ??= "";
        string? which;
        bool done;
        switch (info.localType)
        {
            case Floating.kNone:
                which = info.trackingCode;
                done = OnEventClick_None(info, callbackUrl, isAgain);
                break;
            // Both chance kinds are also keys of s_steps, so this case must stay above the table
            // lookup; otherwise the popup would open without chanceOrder being set.
            case Floating.kLuckyChance or Floating.kDaebakChance:
                ChannelShared.Instance.chanceOrder = info.localType == Floating.kLuckyChance ? eCHANCE_SET_TYPE.kLuckyOne : eCHANCE_SET_TYPE.kDaebak;
                (which, done) = OpenStep(info.localType);
                break;
            case Floating.kChangeJoin:
                ChangeJoinPopupList.Instance?.OnChangeJoinPopup(true);
                (which, done) = ("f_100006", true);
                break;
            // Covers the remaining kinds in the table, so a kind that merely opens a step needs an
            // entry in s_steps and no case here.
            case var kind when s_steps.ContainsKey(kind):
                (which, done) = OpenStep(kind);
                break;
            case Floating.kStoreSpecial:
                RVTHandle.ChangeScene(pConst.Move.StoreSpecial, false, null);
                (which, done) = (null, true);
                break;
            case Floating.kGiveaway:
                // Goes straight to the redirect, without the period and link checks that server
                // events get.
                RedirectLink(info, callbackUrl);
                (which, done) = ("f_100009", true);
                break;
            case Floating.kVIPRandomCard:
                RVTHandle.ChangeScene(pConst.Move.MyInfoVIP, false, null);
                (which, done) = ("f_100008", true);
                break;
            default:
                // An unhandled kind leaves here, before any tracking or marking.
                return;
        }
        // Click tracking and the removal of the new mark wait for a handled tap; an ended event,
        // for example, keeps its mark.
        if (done)
        {
            if (!string.IsNullOrEmpty(info.trackingCode))
                AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FLOAT_EVENT_TRACKING_CLICK, new List<string> { info.trackingCode, "CLICK" });
            if (!string.IsNullOrEmpty(info.eventKey))
                EventBannerTracker.Instance.MarkAsOld(info.eventKey, info.start, info.end);
        }
        // Does not depend on done: a server event with a tracking code is reported here even when
        // its tap was refused.
        if (which != null)
            AppTrackingSDKManager.Instance.SendAppTrackingEvent_Pop_Floating(which);
    }

    /// <summary>The lobby kinds that open an auto-popup step by hand, with the tracking text of each.</summary>
    private static readonly Dictionary<Floating, (Step step, string which)> s_steps = new()
    {
        [Floating.kDMoneyBlock] = (Step.IsDMoneyLimitStop, "f_100000"),
        [Floating.kPlayTimeLimitBlock] = (Step.IsPlayTimeLimitStop, "f_100001"),
        [Floating.kClassExtension] = (Step.IsClassExtension, "f_100003"),
        [Floating.kLuckyChance] = (Step.IsLuckyChanceNew, "f_100005"),
        [Floating.kRegularPayment] = (Step.IsRegularExtension, "f_100002"),
        [Floating.kDaebakChance] = (Step.IsDaebakChanceNew, "f_100004"),
        [Floating.kSorimoFriendInvite] = (Step.IsSorimoMultiChatInviteEvent, "f_100007"),
    };

    private static (string which, bool done) OpenStep(Floating kind)
    {
        // The kind must be a key of s_steps, since the indexer throws for a missing one; both
        // callers make sure of that.
        var (step, which) = s_steps[kind];
        ChannelPopupList.Instance?.OnOpenAutoPopup(step, false);
        return (which, true);
    }

    /// <summary>A server event: its period, then its detail picture or its link.</summary>
    public bool OnEventClick_None(ChannelEventInfo info, string callbackUrl, bool isAgain)
    {
        // Three outcomes: null ends the tap silently, false tells the player the event is over,
        // and true carries on.
        var running = EventLinks.IsRunning(info.start, info.end);
        if (running == null)
            return false;
        if (running == false)
        {
            GlobalPopup_0.MessageBox(EndedText, eGLK_POPUP_GOTO.NONE);
            return false;
        }
        var hasDetail = !string.IsNullOrEmpty(info.detailImgUrl);
        // An event needs a picture or a link. One with a picture alone passes, as the detail popup
        // is something to show.
        if (!hasDetail && string.IsNullOrEmpty(info.link))
        {
            GlobalPopup_0.MessageBox(NoLinkText, eGLK_POPUP_GOTO.NONE);
            return false;
        }
        RVTHandle.UpdateEndSceneType(pConst.Move.Channel, false);
        // Type C banners, events without a picture and repeated taps follow the link directly. A
        // first tap on any other type with a picture stops at the detail popup.
        if (info.bannerType == "C" || !hasDetail || isAgain)
            return ProcessLinkByType(info, callbackUrl);
        // Stored before the popup opens, so the popup can already read the record and callback
        // while it is being set up.
        PendingDetail = (info, callbackUrl);
        ChannelPopupList.Instance?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kEventDetail);
        return true;
    }

    public bool ProcessLinkByType(ChannelEventInfo info, string callbackUrl)
    {
        switch (info.linkType)
        {
            case eLINK_TYPE.I:
                if (EventLinks.TryRoute(info.link, out var route))
                    RVTHandle.ChangeScene(route, false, [info.endingUrl]);
                // Counts as handled even when no route matches the link and the scene stays as it
                // is.
                return true;
            case eLINK_TYPE.CMD:
                // The tap is reported as handled without regard to the command's result; a
                // non-empty code is shown when the callback runs.
                CommandLinkExec.Instance.RequestCommandLink(info.link, code =>
                {
                    if (!string.IsNullOrEmpty(code))
                        GlobalPopup_0.AssertToChannel(false, code, "");
                });
                return true;
            // A non-zero ssn sends the player through the install check first. The guarded case
            // has to precede the plain OA case, which would otherwise take these events too.
            case eLINK_TYPE.OA when info.ssn != 0:
                ReqCanJoin(info);
                return true;
            case eLINK_TYPE.OA:
                RVTHandle.ChangeScene(pConst.Move.AppLink, false, [info.packageName, info.link, "restart"]);
                return true;
            default:
                if (string.IsNullOrEmpty(info.link))
                    return false;
                RedirectLink(info, callbackUrl);
                return true;
        }
    }

    /// <summary>The signed page address, then the route its link type calls for.</summary>
    public void RedirectLink(ChannelEventInfo info, string callbackUrl)
    {
        // The event's own ending address wins over the callback handed in by the caller.
        var callback = string.IsNullOrEmpty(info.endingUrl) ? callbackUrl : info.endingUrl;
        rvtHandle.ReqWebURLWithHashCode(info.link, address =>
        {
            var (route, param) = RouteOf(info, address, callback);
            // A link type that RouteOf does not know gives a null route, and the tap then changes
            // no scene.
            if (route != null)
                RVTHandle.ChangeScene(route.Value, false, param);
        }, FunctionUtil.eGAME_HASH.kSD);
    }

    /// <summary>
    /// OG, O and OF open the same web view and differ in the layout name passed along. OA ignores
    /// the signed address and hands over the raw link; it gets here through kGiveaway, because
    /// ProcessLinkByType handles OA itself.
    /// </summary>
    public static (pConst.Move? route, string[] param) RouteOf(ChannelEventInfo info, string address, string callback) => info.linkType switch
    {
        eLINK_TYPE.OW => (pConst.Move.OpenBrowser, [address]),
        eLINK_TYPE.OI => (pConst.Move.NewWebView, [address, nameof(pConst.Global.eWEBVIEW_LAYOUT.kEvent), callback]),
        eLINK_TYPE.OG => (pConst.Move.WebView, [address, nameof(pConst.Global.eWEBVIEW_LAYOUT.kGuide), callback]),
        eLINK_TYPE.O => (pConst.Move.WebView, [address, nameof(pConst.Global.eWEBVIEW_LAYOUT.kEvent), callback]),
        eLINK_TYPE.OA => (pConst.Move.AppLink, [info.packageName, info.link]),
        eLINK_TYPE.OF => (pConst.Move.WebView, [address, nameof(pConst.Global.eWEBVIEW_LAYOUT.kNoTopView), callback]),
        _ => (null, []),
    };

    /// <summary>Whether the other app can take the player; with its install referrer when it can.</summary>
    public void ReqCanJoin(ChannelEventInfo info) =>
        AppInstallCheck.Run(rvtHandle, lmHandle, info.ssn, info.packageName, info.link, "CE", LMHandle.eLM_INSTALL_REFERRER_EVENT_CODE.E);
}
