/*
 * Feeds local and server events to GenericChannelEventHandler.OnEventClick and reads back where
 * the tap went: a step opened in the catalogue, a scene change asked of RVTHandle, or a notice
 * queued in GlobalPopup_0. It also checks the tracking events sent and the status kept by
 * EventBannerTracker. The last argument of OnEventClick separates a tap on the event itself from
 * one on the button of its detail popup. Link routing and popup sizing are checked directly
 * through RouteOf and SizeFor.
 */
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Tests.glk;
using Zevuz.Engine.Objects;
using Floating = GLK.pConst.Channel.eCHANNEL_FLOATING_TYPE;

namespace Zevuz.Client.Tests.Channel;

/// <summary>Taps on lobby events, on 2024-03-05 14:07:09 local time, with the lobby's catalogue loaded.</summary>
[Collection(StaticStateCollection.Name)]
public class LobbyEventHandlerTests : EngineRestartTest
{
    private readonly GenericChannelEventHandler _handler = new();
    private readonly ChannelPopupList _catalogue;

    /// <summary>
    /// xUnit builds a new instance for each test case, so this setup runs before every one. The
    /// handler is not handed the catalogue; the tests rely on it finding this component by itself.
    /// </summary>
    public LobbyEventHandlerTests()
    {
        _catalogue = new EngineObject("ChannelPopupList").AddComponent<ChannelPopupList>();
        GameData_0.userInfo.crt_dt = 20200101000000;
        EventBannerTracker.Instance.Initialize();
    }

    /// <summary>
    /// The defaults describe a running event with an inner link and no picture, so a test overrides
    /// only the value that picks its branch. Start and end are digit strings from year down to
    /// second, lying on either side of the test clock.
    /// </summary>
    private static ChannelEventInfo Server(string link = "Store", eLINK_TYPE type = eLINK_TYPE.I, string detail = "", string bannerType = "") => new()
    {
        start = "20240301000000",
        end = "20240310000000",
        link = link,
        linkType = type,
        detailImgUrl = detail,
        bannerType = bannerType,
        trackingCode = "t_1",
        eventKey = "ev",
        endingUrl = "EventPopup",
    };

    /// <summary>
    /// An event without a "which" value comes back as empty text instead of being dropped, so the
    /// tests still count it. An empty result means that no floating event was sent.
    /// </summary>
    private static IEnumerable<string> FloatingWhich() => AppTrackingSDKManager.Instance.SentEvents
        .Where(e => e.name == eAPP_TRACKING_EVENT_NAME.POP && e.data.GetValueOrDefault("location") == "floating")
        .Select(e => e.data.GetValueOrDefault("which") ?? "");

    [Theory]
    [InlineData(Floating.kDMoneyBlock, "IsDMoneyLimitStop()", "f_100000")]
    [InlineData(Floating.kPlayTimeLimitBlock, "IsPlayTimeLimitStop()", "f_100001")]
    [InlineData(Floating.kClassExtension, "IsClassExtension()", "f_100003")]
    [InlineData(Floating.kLuckyChance, "IsLuckyChanceNew()", "f_100005")]
    [InlineData(Floating.kRegularPayment, "IsRegularExtension()", "f_100002")]
    [InlineData(Floating.kDaebakChance, "IsDaebakChanceNew()", "f_100004")]
    [InlineData(Floating.kSorimoFriendInvite, "IsSorimoMultiChatInviteEvent()", "f_100007")]
    public void Lobby_kinds_open_their_step_not_automatically_and_report_which(Floating kind, string step, string which)
    {
        // The event carries nothing but its kind, so these kinds have to work without dates, link
        // or tracking code. The comparisons below expect exactly one step and one report; a second
        // of either would fail.
        _handler.OnEventClick(new ChannelEventInfo { localType = kind }, "Channel", false);

        Assert.Equal([step], _catalogue.Opened);
        Assert.False(_catalogue.isAutoPopup);
        Assert.Equal([which], FloatingWhich());
        // This kind also has to set the chance order, which is shared state outside the catalogue.
        if (kind == Floating.kLuckyChance)
            Assert.Equal(eCHANCE_SET_TYPE.kLuckyOne, ChannelShared.Instance.chanceOrder);
    }

    [Theory]
    [InlineData(Floating.kStoreSpecial, pConst.Move.StoreSpecial, false)]
    [InlineData(Floating.kVIPRandomCard, pConst.Move.MyInfoVIP, true)]
    public void Route_kinds_change_scene_and_store_special_sends_no_floating_event(Floating kind, pConst.Move route, bool reports)
    {
        _handler.OnEventClick(new ChannelEventInfo { localType = kind, trackingCode = "t_9", eventKey = "k9", start = "20240301000000", end = "20240310000000" }, "Channel", false);

        var change = Assert.Single(RVTHandle.RequestedSceneChanges);
        Assert.Equal((route, false), (change.sceneType, change.forced));
        // Only the floating report differs between the two rows. The click event and the OPENED
        // status are expected for both, the status being looked up by key, start and end together.
        Assert.Equal(reports, FloatingWhich().Any());
        Assert.Contains(AppTrackingSDKManager.Instance.SentEvents, e => e.name == eAPP_TRACKING_EVENT_NAME.FLOAT_EVENT_TRACKING_CLICK);
        Assert.Equal(eEVENT_BANNER_STATUS.OPENED, EventBannerTracker.Instance.GetStatus("k9", "20240301000000", "20240310000000"));
    }

    [Fact]
    public void An_unknown_kind_does_nothing_at_all()
    {
        // A tracking code is set so that the silence comes from the kind and not from having
        // nothing to report.
        _handler.OnEventClick(new ChannelEventInfo { localType = (Floating)12, trackingCode = "t" }, "Channel", false);

        Assert.Empty(_catalogue.Opened);
        Assert.Empty(AppTrackingSDKManager.Instance.SentEvents);
    }

    [Fact]
    public void An_ended_event_says_so_reports_which_but_is_not_recorded()
    {
        var info = Server();
        // One second before the test clock's time, so the event has only just ended.
        info.end = "20240305140708";

        _handler.OnEventClick(info, "Channel", false);

        Assert.EndsWith(GenericChannelEventHandler.EndedText, GlobalPopup_0.PendingPopups[^1].parameter);
        // For a server event the reported value is its tracking code. It goes out even though the
        // event has ended, while the tracker keeps no entry and no scene changes.
        Assert.Equal(["t_1"], FloatingWhich());
        Assert.Null(EventBannerTracker.Instance.GetEventData("ev"));
        Assert.Empty(RVTHandle.RequestedSceneChanges);
    }

    [Fact]
    public void A_server_event_without_picture_or_link_says_so()
    {
        // The helper sets no detail picture by default, so emptying the link leaves the tap
        // nowhere to lead.
        _handler.OnEventClick(Server(link: ""), "Channel", false);

        Assert.EndsWith(GenericChannelEventHandler.NoLinkText, GlobalPopup_0.PendingPopups[^1].parameter);
    }

    [Fact]
    public void A_detail_picture_comes_first_and_its_button_follows_the_link()
    {
        var info = Server(detail: "http://127.0.0.1/d.png");

        _handler.OnEventClick(info, "Channel", false);
        Assert.Equal(["kEventDetail()"], _catalogue.Opened);
        Assert.DoesNotContain(RVTHandle.RequestedSceneChanges, c => c.sceneType == pConst.Move.Store);

        // The same event with the last argument true stands for the popup's button: the picture is
        // skipped and the link followed. The event's endingUrl travels along as the only parameter
        // of the scene change.
        _handler.OnEventClick(info, "Channel", true);
        var change = RVTHandle.RequestedSceneChanges.Single(c => c.sceneType == pConst.Move.Store);
        Assert.Equal(["EventPopup"], change.param);
        Assert.Equal(eEVENT_BANNER_STATUS.OPENED, EventBannerTracker.Instance.GetStatus("ev", info.start, info.end));
    }

    [Fact]
    public void Banner_type_C_follows_its_link_at_once_despite_a_picture()
    {
        // The same kind of picture as in the test above, yet type C opens no detail popup even
        // though the tap is on the event itself.
        _handler.OnEventClick(Server(detail: "http://127.0.0.1/d.png", bannerType: "C"), "Channel", false);

        Assert.Empty(_catalogue.Opened);
        Assert.Contains(RVTHandle.RequestedSceneChanges, c => c.sceneType == pConst.Move.Store);
    }

    /// <summary>
    /// OI and O give the same parameters but different scenes; OG and OF differ from O in the mode
    /// they pass. OW takes the address alone, and OA ignores address and callback in favour of
    /// package name and link.
    /// </summary>
    [Theory]
    [InlineData(eLINK_TYPE.OW, "", pConst.Move.OpenBrowser, "u")]
    [InlineData(eLINK_TYPE.OI, "", pConst.Move.NewWebView, "u,kEvent,Channel")]
    [InlineData(eLINK_TYPE.OG, "back", pConst.Move.WebView, "u,kGuide,back")]
    [InlineData(eLINK_TYPE.O, "", pConst.Move.WebView, "u,kEvent,Channel")]
    [InlineData(eLINK_TYPE.OA, "", pConst.Move.AppLink, "pkg,http://l")]
    [InlineData(eLINK_TYPE.OF, "", pConst.Move.WebView, "u,kNoTopView,Channel")]
    public void Redirects_by_link_type(eLINK_TYPE type, string ending, pConst.Move route, string param)
    {
        var info = new ChannelEventInfo { linkType = type, endingUrl = ending, packageName = "pkg", link = "http://l" };
        // RouteOf expects a finished callback, so the test picks it: the ending address if there
        // is one, otherwise "Channel". The OG row has "back" and so ends in "u,kGuide,back".
        var callback = string.IsNullOrEmpty(ending) ? "Channel" : ending;

        var (to, list) = GenericChannelEventHandler.RouteOf(info, "u", callback);

        Assert.Equal((route, param), (to, string.Join(",", list)));
    }

    [Fact]
    public void An_app_link_without_service_number_restarts_into_the_app()
    {
        _handler.OnEventClick(Server(link: "market://x", type: eLINK_TYPE.OA), "Channel", false);

        var change = RVTHandle.RequestedSceneChanges.First(c => c.sceneType == pConst.Move.AppLink);
        // The first parameter is the package name, which the helper leaves unset, so only the link
        // and the "restart" mark are compared.
        Assert.Equal((pConst.Move.AppLink, "market://x,restart"), (change.sceneType, string.Join(",", change.param.Skip(1))));
    }

    /// <summary>
    /// With neither side given there is no size at all. A given side grows by 8, so 600 by 400
    /// becomes 608 by 408; a missing one comes out as 992 wide or 662 high.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null, null)]
    [InlineData(600, 400, 608f, 408f)]
    [InlineData(0, 400, 992f, 408f)]
    [InlineData(600, 0, 608f, 662f)]
    public void The_detail_popup_takes_the_events_size_with_a_frame(float width, float height, float? expectedWidth, float? expectedHeight)
    {
        var size = Zevuz.Client.Framework.Channel.EventDetailPopup_0.SizeFor(width, height);

        Assert.Equal((expectedWidth, expectedHeight), (size?.X, size?.Y));
    }
}
