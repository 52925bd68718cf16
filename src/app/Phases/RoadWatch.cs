using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Login;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Splash;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Intro;
using Zevuz.Engine;
using Zevuz.Engine.Files;
using Zevuz.Engine.Platform;
using Zevuz.Screens;

namespace Zevuz.Phases;

/// <summary>
/// Looks at the client once a frame and prints what a player would see change: the splash images,
/// the intro's state texts, popups, the login-complete notice and the scene routes; and ends the road at once when
/// the engine found its root or its "app" folder gone from its place.
/// </summary>
public sealed class RoadWatch
{
    private readonly Action<string> _print;
    private bool _logo;
    private bool _rating;
    private string _progress = "";
    private eRVT_CONNECTION_STATE? _state;
    private long _routes;
    private bool _loginSeen;
    private bool _loginFailed;
    private string? _lastPopup;

    private readonly PatchWatch _patch;

    /// <param name="clock">The run's clock as the frames see it, in seconds, which the screen reader reads.</param>
    public RoadWatch(Action<string> print, Func<double> clock)
    {
        _print = print;
        _patch = new PatchWatch(print);
        Screens = new ScreenReader(print, PrintPopup, PrintNotShown, clock);
    }

    /// <summary>The reader of every box the client opens, on every phase.</summary>
    public ScreenReader Screens { get; }

    /// <summary>The splash's company logo has been shown.</summary>
    public bool LogoShown { get; private set; }

    /// <summary>The route to the lobby was taken and the lobby scene is loading or loaded.</summary>
    public bool AtLobby { get; private set; }

    /// <summary>Where the road stopped and why ("login state DEV: …"), when it did; the first reason stands.</summary>
    public string? Failure { get; private set; }

    /// <summary>Where the run is, for a stop an error popup causes ("the road to the lobby", "the table").</summary>
    public RunPhase Phase { get; set; } = RunPhase.RoadToLobby;

    /// <summary>Why an error popup or a signal stopped the run, without where ("the client showed its TEMPORARY_ERROR popup …").</summary>
    public string? StopWhy { get; private set; }

    // The popups after which no road goes on: the errors that send the player back (or nowhere) and the lost connection.
    private static bool IsError(string kind) => kind is
        nameof(eGLK_GLOBAL_POPUP.TEMPORARY_ERROR) or nameof(eGLK_GLOBAL_POPUP.GAMEINFO_ERROR) or nameof(eGLK_GLOBAL_POPUP.ASSET_ERROR)
        or nameof(eGLK_RVT_POPUP.DISCONNECT) or nameof(eGLK_RVT_POPUP.DISCONNECT_NETWORK) or nameof(eGLK_RVT_POPUP.DISCONNECT_TIMEOUT)
        or nameof(eGLK_RVT_POPUP.CONNECTION_ERROR) or nameof(eGLK_RVT_POPUP.DUPLICATION_DISCONNECT);

    private void Fail(string whereAndWhy) => Failure ??= whereAndWhy;

    // Set from the signal's thread, read on the main thread's next look.
    private volatile string? _interrupted;

    /// <summary>Ends the run at its next look, wherever it is (a signal: the way out still cleans up).</summary>
    public void Interrupt(string why) => _interrupted = why;

    private void WatchInterrupt()
    {
        if (_interrupted is not { } why || Failure != null)
            return;
        StopWhy = why;
        Fail($"{Phase}: {why}");
    }

    // The engine looks at its folders each frame and logs each one gone from its place; the road goes on without the
    // cache and without the stored files of "data", but not without the root, nor without "app", which held the run's lock.
    private void WatchFolders()
    {
        if (Failure != null || !EngineHost.IsRunning)
            return;
        foreach (var lost in EngineHost.Current.App.LostFolders)
        {
            var why = lost.IsRoot
                ? $"{lost}, with the run's lock and stored files in it"
                : lost.Kind == AppState.AppName ? $"{lost}, with the run's lock ({lost.Kind}/{RunLock.FileName}) in it: another run could take the folder"
                : null;
            if (why == null)
                continue;
            StopWhy = why;
            Fail($"{Phase}: {why}");
            return;
        }
    }

    /// <summary>One look; true when the run is over.</summary>
    public bool Step()
    {
        WatchInterrupt();
        WatchFolders();
        WatchSplash();
        WatchIntro();
        WatchPopups();
        if (_patch.Step() is { } patch)
            Fail(patch);
        WatchTracking();
        if (_loginFailed)
            Fail("login state ERROR: the login failed" + (_lastPopup is { } shown ? $", the client showed {shown}" : ""));
        return AtLobby || Failure != null;
    }

    private void WatchSplash()
    {
        var splash = SplashScene_0.Current;
        if (splash == null)
            return;
        var logo = splash.corporateIdentityObj?.ActiveSelf ?? false;
        var rating = splash.gameRatingObj?.ActiveSelf ?? false;
        LogoShown |= logo;
        if (logo && !_logo)
            _print($"splash: company logo shown ({splash.showTime:0.0} s)");
        if (rating && !_rating)
            _print($"splash: game-rating image shown ({splash.showTime:0.0} s)");
        _logo = logo;
        _rating = rating;
    }

    private void WatchIntro()
    {
        if (RVTSceneBase.Instance is not Intro intro)
            return;
        var text = intro.progress?.Shown ?? "";
        if (text != _progress && text.Length > 0)
            _print($"intro: \"{text}\"");
        _progress = text;
        if (_state != intro.State)
        {
            _state = intro.State;
            _print($"login state {intro.State}");
            // Said once this look's popups are read: the popup shown with the state is the reason.
            if (intro.State == eRVT_CONNECTION_STATE.ERROR)
                _loginFailed = true;
            else if (StopReason(intro.State) is { } why)
                Fail($"login state {intro.State}: {why}");
        }
    }

    /// <summary>Why the intro goes no further in <paramref name="state"/> for the edition run; none while it goes on.</summary>
    public static string? StopReason(eRVT_CONNECTION_STATE state)
    {
        var edition = GLK_Environment_0.Instance.storeType;
        switch (state)
        {
            // The messenger and community editions start their own login instead of the version file; its hook is empty in this build.
            case eRVT_CONNECTION_STATE.PATCH when GLK_Environment_0.isExternLogin && !GameData_0.doesNotRuntimeReset.IsDirectSceneMove():
                var account = edition == eSTORE_TYPE.GOOGLE_SORIMO ? "messenger" : "community";
                return $"{edition} signs in with its {account} account through the intro's own login hook, which this build leaves empty, so no login starts";
            case eRVT_CONNECTION_STATE.DEV when GLK_Environment_0.isLumoraStorePC:
                return "the PC portal edition's test build started without a launcher argument waits in the developer state (give --launcher-arg)";
            case eRVT_CONNECTION_STATE.DEV:
                var platform = BuildEnv.isSTANDALONE_WIN ? "PC" : BuildEnv.isSTANDALONE_OSX ? "macOS" : "the editor";
                return $"{edition} on {platform} is a developer set-up, whose login goes no further than the developer state";
            default:
                return null;
        }
    }

    /// <summary>
    /// A look at the popups on a phase whose own watch prints what its screens show (the table, the side trips,
    /// the purchases): every box is printed, the error popups stop the road, a box nobody takes is answered.
    /// </summary>
    public void WatchErrorPopups()
    {
        WatchInterrupt();
        WatchFolders();
        WatchPopups();
    }

    private void WatchPopups()
    {
        Screens.Look();
        if (Screens.Stuck is { } stuck)
            Fail($"{Phase}: {stuck}");
    }

    private void PrintNotShown(string name, IReadOnlyList<string> texts)
    {
        _print($"popup {name} (not shown): {string.Join(" / ", texts)}");
        StopOnError(name, texts, shown: false);
    }

    private void PrintPopup(string name, Popup_0 popup)
    {
        var texts = ShownText.Labels(popup.Owner);
        _print($"popup {name}" + (texts.Count > 0 ? ": " + string.Join(" / ", texts) : ""));
        _lastPopup = $"{name} \"{string.Join(" / ", texts)}\"";
        StopOnError(name, texts, shown: true);
    }

    // The run ends on the error popup at once, naming it and the code it shows; one that found no screen is said as such,
    // as its line printed it.
    private void StopOnError(string name, IReadOnlyList<string> texts, bool shown)
    {
        if (!IsError(name) || Failure != null)
            return;
        var code = texts
            .FirstOrDefault(t => t.StartsWith(GlobalPopup_0.CODE_PREFIX, StringComparison.OrdinalIgnoreCase));
        var message = string.Join(" / ", texts.Where(t => !t.StartsWith(GlobalPopup_0.CODE_PREFIX, StringComparison.OrdinalIgnoreCase) && t != "확인"));
        StopWhy = (shown ? $"the client showed its {name} popup" : $"the client raised its {name} popup, which found no screen to show on")
            + (code != null ? $" ({code.Trim()})" : "") + (message.Length > 0 ? $", \"{message}\"" : "");
        Fail($"{Phase}: {StopWhy}");
    }

    private void WatchTracking()
    {
        if (_loginSeen || !AppTrackingSDKManager.IsActive)
            return;
        foreach (var (name, data) in AppTrackingSDKManager.Instance.SentEvents)
        {
            if (name != eAPP_TRACKING_EVENT_NAME.LOGIN)
                continue;
            _loginSeen = true;
            _print($"login-complete notice: member {GameData_0.userInfo.gsn}, usn {GameData_0.userInfo.usn} ({data.GetValueOrDefault("which")})");
            break;
        }
    }

    /// <summary>
    /// Tells each route as the client asks for it, until disposed: those asked for before the call first, at once.
    /// </summary>
    public IDisposable HearRoutes()
    {
        var routes = RVTHandle.RequestedSceneChanges;
        foreach (var change in routes.TakeSince(ref _routes))
            OnRoute(change);
        routes.Added += OnRoute;
        return new Hearing(() => routes.Added -= OnRoute);
    }

    // Told within the client's call, before the route goes on to do anything (an ad SDK's call, a web view): a look
    // once a frame would tell it after whatever answered in between, which on real time depends on the machine's load.
    private void OnRoute(SceneChangeRequest change)
    {
        _routes = RVTHandle.RequestedSceneChanges.Total;
        _print($"route {change.sceneType}" + (change.param.Count > 0 ? " [" + string.Join(", ", change.param) + "]" : ""));
        if (change.sceneType == pConst.Move.Channel)
            AtLobby = true;
        else if (change.sceneType is pConst.Move.Loading_InGameDirect or pConst.Move.WebView)
            Fail($"route {change.sceneType}: the client left the road for it");
    }

    private sealed class Hearing(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
