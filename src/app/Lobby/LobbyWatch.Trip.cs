using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Intro;
using Zevuz.Trips;

namespace Zevuz.Lobby;

// The side trips: each one script that starts from a ready lobby (its chain ended, its scene loaded), takes
// the route, lets its screen settle, runs the route's own steps, prints the screen's labels, closes its
// popups and ends once a new lobby is ready again; so a list of routes, repeated ones included, takes each
// trip in full.
public sealed partial class LobbyWatch
{
    /// <summary>How long a trip to the intro may take to bring the lobby back.</summary>
    public const double IntroVisitSeconds = 30;

    /// <summary>How long a route's screen, and the lobby after it, may take to show.</summary>
    public const double ScreenSeconds = 30;

    // Before the screen is read: its answers come within a second on loopback.
    private const double SettleSeconds = 1;

    /// <summary>The phone's web view as the player closes it: a route whose page it was prints what it went back to.</summary>
    public WebViewWatch? WebViews { get; set; }

    /// <summary>Why the application quit on a trip's route: the step that quit it and its reason where the route's own screen did.</summary>
    public static string QuitReason(pConst.Move route)
    {
        // The intro these routes open waits for its reconnect button, which the PC portal edition does not offer.
        if (route is pConst.Move.Intro or pConst.Move.IntroAfterLogout && GLK_Environment_0.isLumoraStorePC && BuildEnv.IsRelease
            && RVTSceneBase.Instance is Intro { IsReJoin: true })
        {
            return "the intro's reconnect step quit the application: the PC portal edition offers no reconnect button, "
                + "and its release build quits where this route would show it (IntroAutoLogin logs in again at once)";
        }
        return "the route quits the application";
    }

    // A route that shows the lobby (FreeCharge goes back to a new one) is read once that lobby is ready and its
    // jackpot has counted up: read sooner, what it shows would depend on how fast the lobby's answers came. A web
    // view's route prints only that it came back, so it does not wait.
    private bool LobbyAtRest()
    {
        if (ChannelScene.Instance is not { IsAlive: true } lobby)
            return true;
        if (lobby != _readyLobby)
            return false;
        return ChannelUIManager_0.Instance is not ChannelUIManager { channelJackpot: { } bar } || bar.llJackpotMoney == bar.llTargetMoney;
    }

    private StepScript? _trip;
    private TripKit? _ownKit;
    private pConst.Move? _tripRoute;
    private pConst.Move? _lastVisit;
    private int _visitsTaken;

    private void StartTrip(pConst.Move route)
    {
        _tripRoute = _lastVisit = route;
        _visitsTaken++;
        _trip = Trip(route);
        RunTrip();
    }

    private void RunTrip()
    {
        if (!_trip!.Run())
            return;
        if (_trip.Failure is { } failure)
        {
            // A box nobody took that is still open is what the player was left looking at.
            Fail(Screens?.OpenUnclaimed() is { Length: > 0 } box && !failure.Contains(box, StringComparison.Ordinal)
                ? $"{failure}, with the client's popup \"{box}\" open" : failure);
        }
        _trip = null;
        _tripRoute = null;
    }

    // The run's kit, else one of the lobby's own made once: every trip asks the same quiet.
    private TripKit TheKit => Kit ?? (_ownKit ??= new TripKit(_print, Ledger));

    /// <summary>The trip's script: from the ready lobby it starts in to the next ready lobby.</summary>
    private StepScript Trip(pConst.Move route)
    {
        var kit = TheKit;
        ChannelScene? from = null;
        var webViews = 0;
        var sceneSeen = false;
        StepScript? script = null;
        var began = 0.0;
        bool BackInLobby() => ChannelScene.Instance is { IsAlive: true } lobby && lobby != from && _readyLobby == lobby;
        bool FromWebView() => (WebViews?.Closed ?? 0) != webViews;
        // The back key of the route's web view loaded the lobby again: the trip ends in that lobby, once its chain
        // has run, and routes nowhere itself.
        bool WebViewToLobby() => FromWebView() && WebViews!.BackTo is { } back && SideTrips.LeadsToLobby(back);
        // A box nobody takes, answered, and still no screen: the trip ends at once, quoting it.
        bool Blocked(string what)
        {
            if (Screens?.InFrontOf(began) is not { } why)
                return false;
            script!.Stop($"{what}: {why}");
            return true;
        }
        script = new StepScript($"the visit {route}", null) { Quiet = kit.Quiet.Settled }
            .ActThen("the route", () =>
            {
                _print($"visit {route}");
                if (!RVTHandle.HasDestination(route))
                {
                    // The router would only show its invalid-route box and send the player to the intro.
                    _print($"  {route}: no screen in this edition");
                    return false;
                }
                from = ChannelScene.Instance;
                began = StepScript.EngineClock();
                webViews = WebViews?.Closed ?? 0;
                SideTrips.TakeOverItsBoxes(route, kit, () => !script!.Ended);
                RVTHandle.ChangeScene(route, false, []);
                return true;
            });
        if (SideTrips.LeadsToLobby(route))
        {
            return script.WaitUntil("the lobby it leads to", () => BackInLobby() || Blocked("the lobby did not show"), ScreenSeconds, why: $"the lobby did not show within {ScreenSeconds:0} s")
                .Act("back in the lobby", () => _print($"  {route}: back in the lobby"));
        }
        if (SideTrips.LogsInAgain(route))
        {
            var pressed = false;
            return script.WaitUntil("the lobby the new login opens", () =>
                {
                    if (BackInLobby() || Blocked("the intro did not lead back to the lobby"))
                        return true;
                    // The intro that waits for its reconnect button gets it pressed, its main action.
                    if (!pressed && script.Elapsed >= SettleSeconds && !Loading_0.SceneLoading && RVTSceneBase.Instance is Intro { ReJoinBackKeyEnable: true } intro)
                    {
                        pressed = true;
                        foreach (var line in ShownLabels())
                            _print($"  {route}: \"{line}\"");
                        _print($"  {route}: reconnect pressed");
                        intro.OBB_OnClickReconnect();
                    }
                    return false;
                }, IntroVisitSeconds, why: $"the intro did not lead back to the lobby within {IntroVisitSeconds:0} s")
                .Act("back in the lobby", () => _print($"  {route}: the new login led back to the lobby"));
        }
        script.Pause("the screen's answers", SettleSeconds)
            .WaitUntil("the route's screen", () => (WebViewToLobby() ? BackInLobby()
                    : (sceneSeen |= AtVisitScene(route)) && kit.Quiet.Settled() && _reading == null && _shownPopups.Count == 0
                        && (FromWebView() || LobbyAtRest()))
                || Blocked("its screen did not come"), ScreenSeconds, why: $"its screen did not come within {ScreenSeconds:0} s")
            // The screen's own boxes are its steps' and its labels': the reader leaves them open until then.
            .Act("the screen's boxes", () => Screens?.HandsOff = true);
        SideTrips.AddOwnSteps(script, route, kit);
        return script
            .Act("the screen's labels", () =>
            {
                // Every box open now is read first, so that its line (not the labels) prints it; none is answered yet.
                Screens?.Look();
                Screens?.HandsOff = false;
                if (FromWebView())
                {
                    // The route's page was the web view: what shows now is the screen it went back to.
                    _print($"  {route}: back from the web view");
                    if (WebViewToLobby())
                        return;
                }
                else
                {
                    PrintVisitTopBar(route);
                    foreach (var line in ShownLabels())
                        _print($"  {route}: \"{line}\"");
                }
                ClosePopups();
                from = ChannelScene.Instance is { IsAlive: true } still ? still : from;
                RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
            })
            .WaitUntil("the lobby again", () => BackInLobby() || Blocked("the lobby did not show again"), ScreenSeconds, why: $"the lobby did not show again within {ScreenSeconds:0} s");
    }
}
