/*
 * Sends game events through the tracking manager and checks which of them reach attribution,
 * analytics or the portal's Java bridge. The constructor signs in player 1001, so each test starts
 * with an initialised manager. Counters and the once-per-player mark live in saved state that
 * outlives RestartHost, while the recorded events start empty on the new host. Tests that restart
 * the host must sign in again before they send anything that should count.
 */
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.InGame.Zevov;

namespace Zevuz.Client.Tests.Tracking;

public class TrackingFanOutTests : ClientTest
{
    public TrackingFanOutTests()
    {
        BuildEnv.Reset();
        SignIn(1001);
    }

    private static AppTrackingSDKManager Manager => AppTrackingSDKManager.Instance;

    private static void SignIn(long gsn)
    {
        // The player number is stored before the manager is initialised, so the manager starts
        // with the right player. The same number is then given to it as text.
        GameData_0.userInfo.gsn = gsn;
        Manager.InitAppTrackingSDKManager();
        Manager.SetUserID(gsn.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Reads the current host at each call, so after a restart it lists the new host's events
    /// alone.
    /// </summary>
    private string[] AttributionNames => Host.Attribution.Events.Select(e => e.name).ToArray();

    [Fact]
    public void PlayMilestonesAtOneTenThirtyAndHundredThenNothing()
    {
        // Label 3 is a table kind that counts; the next test covers 1 and 2, which do not.
        InGameShared.Instance.roomOption.option.LabelType = 3;
        for (var i = 0; i < 105; i++)
            Manager.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.PLAY);
        Assert.Equal(["PLAY(1)", "PLAY(10)", "PLAY(30)", "PLAY(100)"], AttributionNames);
        Assert.All(Host.Attribution.Events, e => Assert.Equal("INGAME", e.values["SCENE"]));
        // After 105 plays the counter reads 100: it stops at the last milestone instead of running
        // on.
        Assert.Equal(100, Manager.EventInfo!.playCount);
    }

    /// <summary>
    /// The third case uses the counting label 3, so the rematch flag alone is what suppresses the
    /// event.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void FreeAndFriendTablesAndRematchesDoNotCount(long label, bool rematch)
    {
        InGameShared.Instance.roomOption.option.LabelType = label;
        InGameShared.Instance.rematchGame = rematch ? 1 : 0;
        Manager.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.PLAY);
        Assert.Empty(Host.Attribution.Events);
        Assert.Equal(0, Manager.EventInfo!.playCount);
    }

    [Fact]
    public void LobbyOncePerPlayerAcrossRunsAndAgainAfterAnotherPlayer()
    {
        Manager.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.LOBBY);
        Manager.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.LOBBY);
        Assert.Equal(["LOBBY"], AttributionNames);

        // The restart plays the part of a new run. The same player signs in again and the lobby
        // event stays silent, so the mark was saved.
        RestartHost();
        BuildEnv.Reset();
        SignIn(1001);
        Manager.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.LOBBY);
        Assert.Empty(Host.Attribution.Events);

        // Signing in as 2002 replaces the mark for 1001. When 1001 returns, the event is sent
        // again, so just the latest player is remembered.
        SignIn(2002);
        Manager.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.LOBBY);
        SignIn(1001);
        Manager.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.LOBBY);
        Assert.Equal(["LOBBY", "LOBBY"], AttributionNames);
    }

    [Fact]
    public void InvitesAtOneAndThree()
    {
        // Five invites report the first and the third; the fourth and fifth add nothing.
        for (var i = 0; i < 5; i++)
            Manager.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.INVITE);
        Assert.Equal(["INVITE(1)", "INVITE(3)"], AttributionNames);
    }

    [Fact]
    public void PurchaseNeedsItsPriceAndAnalyticsGetsExactlyItsSevenParameters()
    {
        // A purchase with an empty list is dropped. The one below with a price is the single event
        // that attribution receives.
        Manager.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.PURCHASE, new List<string>());
        Manager.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.PURCHASE, new List<string> { "3300" });
        var purchase = Assert.Single(Host.Attribution.Events);
        Assert.Equal(("af_purchase", "KRW", "3300"), (purchase.name, purchase.values["af_currency"], purchase.values["af_revenue"]));

        Manager.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.GOODS_IMP, new Dictionary<string, string> { ["goods_id"] = "g1" });
        Manager.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.LOBBY_FB);
        var events = Host.Analytics.Events;
        Assert.Equal(["goods_imp", "lobby"], events.Select(e => e.name));
        // The names and their order are fixed: goods_id was passed in but is not among them, and
        // unfilled texts are sent as the word "null".
        Assert.Equal(["which", "what", "location", "how", "time", "level", "c_money"], events[0].parameters.Select(p => p.Key));
        Assert.All(events[0].parameters.Take(4), p => Assert.Equal("null", p.Value));
        Assert.Equal("1001", Host.Analytics.UserId);
    }

    [Fact]
    public void PortalEventsNeedTrackingOnAndTwoTexts()
    {
        // Dropped because tracking is still off. The second call has tracking but no texts, so
        // just the third gets through.
        Manager.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAMILYGAME_START_IMP, new List<string> { "r_tap", "IMP" });
        GameData_0.gameInfo.isTracking = true;
        Manager.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAMILYGAME_START_IMP);
        Manager.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAMILYGAME_START_IMP, new List<string> { "r_tap", "IMP" });
        var calls = Host.Java.CallsTo("logTrackingEvent");
        Assert.Single(calls);
    }

    [Fact]
    public void BeforeInitialisationEverythingIsDropped()
    {
        // The constructor has already initialised the manager, so a fresh host is needed to get
        // back to the state before that.
        RestartHost();
        Manager.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.LOBBY);
        Assert.Empty(Host.Attribution.Events);
        Assert.Null(Manager.EventInfo);
    }
}
