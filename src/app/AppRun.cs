using System.Globalization;
using GLK;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine;
using Zevuz.Engine.Platform;
using Zevuz.Engine.Threading;
using Zevuz.Platform;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.Login;

namespace Zevuz;

/// <summary>
/// One run of the headless player: boots the engine with the client's settings, drives frames in
/// real time and prints what a player would see, then says how far the client's road goes.
/// </summary>
public sealed class AppRun
{
    /// <summary>Name of the first scene the client loads.</summary>
    public const string FirstScene = "Splash";

    // The client's and this app's classes that the splash's build and first frames run, in about that order.
    private static Type[] SplashRoad() =>
    [
        typeof(Zevuz.Client.Game.OutGame.Splash.SplashSceneBuilder), typeof(Zevuz.Client.Framework.Splash.SplashScene_0),
        typeof(Zevuz.Client.Framework.GraphicOption.GraphicOptionApplier_0), typeof(UserDefault), typeof(HashSet<UserDefault.eKEY_BOOL>),
        typeof(Zevuz.Client.Framework.Screen.ScreenManager), typeof(RoadTimings), typeof(RoadWatch),
        typeof(Zevuz.Client.Framework.Popup.RVTPopup_0), typeof(Zevuz.Client.Framework.Popup.PopupManager_0), typeof(Zevuz.Client.Framework.Popup.GlobalPopup_0),
    ];

    private readonly AppOptions _options;
    private readonly TextWriter _out;
    // The run's own clock, from its start: monotonic, whatever the wall clock does.
    private readonly System.Diagnostics.Stopwatch _started = System.Diagnostics.Stopwatch.StartNew();

    public AppRun(AppOptions options, TextWriter output)
    {
        _options = options;
        _out = output;
    }

    /// <summary>Scripts the embedded simulator before the client starts (tests feed it unusual answers).</summary>
    public Action<Zevuz.Sim.World.SimWorld>? ConfigureSimulator { get; init; }

    /// <summary>Sets up the engine before its first frame (a benchmark installs its frame probe).</summary>
    public Action<EngineHost>? ConfigureEngine { get; init; }

    /// <summary>How long a stop from outside waits for the frame thread before the run is ended without it (tests shorten it).</summary>
    public TimeSpan StopGrace { get; init; } = StopGuard.DefaultGrace;

    /// <summary>Ends the process when a stop from outside finds the frame thread stuck (tests record it instead).</summary>
    public Action<int> ExitProcess { get; init; } = Environment.Exit;

    public int Run()
    {
        PinCulture();
        // Ctrl-C or a stop from outside ends the run by its own way out, so the engine, the servers and the
        // temporary folder are cleaned up; a frame thread that never looks again is not waited for long.
        var road = new RoadWatch(Print);
        string? ownedRoot = null;
        using var guard = new StopGuard(StopGrace, Print, ExitProcess)
        {
            Stopping = road.Interrupt,
            Phase = () => road.Phase,
            TemporaryFolder = () => Volatile.Read(ref ownedRoot),
        };
        guard.Listen();
        if (_out is TranscriptOut transcript)
            transcript.Failed = guard.Stop;
        // The simulated servers start on a pool thread while the engine starts here: the client reaches
        // for them only at the intro, four seconds on.
        var starting = Task.Run(StartServers);
        EngineHost host;
        try
        {
            host = StartEngine();
        }
        catch
        {
            starting.ContinueWith(t => t.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            throw;
        }
        if (host.App.OwnsRootFolder)
            Volatile.Write(ref ownedRoot, host.App.RootFolder);
        // The simulator's start takes longer than the engine's: while it runs, this thread readies the code
        // of the splash's build and first frames, which it runs next.
        CodePreparation.WhileWaiting(() => !starting.IsCompleted, SplashRoad());
        // The engine ends first (its objects may still talk to the servers while they are destroyed).
        using var servers = starting.GetAwaiter().GetResult();
        using var engine = host;
        ConfigureEngine?.Invoke(host);
        var (world, table, launcher) = (servers.World, servers.Table, servers.Launcher);
        var http = world.Http;
        var gateway = world.Gateway;
        var bundlesPublished = servers.BundlesPublished;
        host.Log.MinKind = _options.LogLevel;
        // What the engine said while it started (a damaged stored file, an own folder that was a link) comes first.
        foreach (var entry in host.Log.Recent)
        {
            if (entry.Kind >= _options.LogLevel)
                Print($"log {entry.Kind}: {entry.Message}");
        }
        host.Log.Received += entry =>
        {
            if (entry.Kind >= _options.LogLevel)
                Print($"log {entry.Kind}: {entry.Message}");
        };
        host.Scenes.SceneLoaded += (scene, mode) => Print($"scene {scene.Name} loaded ({mode})");

        Print($"engine started: {_options.Platform} {(_options.TestBuild ? "test" : "release")} build, edition {_options.Edition} " +
              $"({GLK_Environment_0.GetStoreFullString(_options.Edition)}), data in {host.App.DataFolder}");
        Print($"simulator: version file at {http.Url(VersionFile.Path)}, gateway at {gateway.TcpUrl}");
        if (_options.VersionUrl != null)
            Print($"version file: {_options.VersionUrl}");

        _ = HttpWarmUp.Begin(new Uri(http.BaseAddress));
        // The splash needs its own scene and the intro's (it starts loading the intro at once); the rest of
        // the set-up is done while the logo shows.
        Zevuz.Client.Game.OutGame.Splash.SplashSceneBuilder.Register(host.Scenes);
        Zevuz.Client.Game.OutGame.Intro.IntroSceneBuilder.Register(host.Scenes);
        LobbyWatch? lobby = null;
        PurchaseRun? purchases = null;
        var setUp = new Queue<Action>(
        [
            () => AccountWiring.Apply(host, gateway),
            () =>
            {
                if (_options.FixturesDir != null)
                    PortalFixtures.Install(host, _options.FixturesDir);
            },
            () => Zevuz.Client.Game.UIFrameworkTemplates.Register(host),
            () =>
            {
                // A purchase run stops at the lobby's door, before the chain's popups would be answered.
                if (!_options.Buy && _options.PurchaseFault == PurchaseRun.Fault.None)
                    Zevuz.Client.Game.OutGame.Channel.ChannelPopupTemplates.Register(host);
            },
            () => SceneCatalog.RegisterAll(host.Scenes),
            () =>
            {
                var store = StoreVisit.Prepare(_options, world, host, Print);
                string Ledger() => LedgerLine.Of(world.Player, GLK_Environment_0.isLumoraStorePC);
                lobby = new LobbyWatch(Print, _options.Visits)
                {
                    ShortOfMoney = _options.ShortOfMoney,
                    Game = _options.Game,
                    Ledger = Ledger,
                    Kit = new TripKit(Print, Ledger, store, world),
                };
            },
            () => purchases = PurchaseRun.Prepare(_options, world, host, Print),
            () => ResultWatch.Start(Print, world.Jackpots),
            () => FriendWatch.Start(host, Print),
            () => AdWatch.Start(Print),
            () => lobby!.WebViews = WebViewWatch.Start(Print),
            () => FriendInviteWatch.Start(host, world, _options.FixturesDir, Print),
            () => FriendPageWatch.Install(host, world.FriendPortal),
            () => _ = Task.Run(TableWatch.WarmUp),
            () => _ = RoadWarmUp.Start(),
        ]);
        host.Scenes.Load(FirstScene);
        var limit = _options.TimeoutSeconds;
        // The timeout bounds the whole run: each phase gets what is left of it.
        double Left() => Math.Max(0, limit - _started.Elapsed.TotalSeconds);
        var timings = _options.Timings ? new RoadTimings() : null;
        timings?.Start(_started.Elapsed.TotalSeconds, () => host.LastFrameCost);
        var timed = false;
        host.RunRealTime(() =>
        {
            SimBundleSet.AwaitBeforeUse(ref bundlesPublished, host);
            if (timings != null)
                timings.Check(road.Step);
            else
                road.Step();
            // One piece of set-up between two frames, from the logo on (or after a second): all of it is in
            // place long before the intro, and no frame of the splash waits for it.
            if (setUp.Count > 0 && (road.LogoShown || host.Time.RealTimeSinceStart >= 1.0))
                setUp.Dequeue()();
            if (timings != null && road.AtLobby && !timed)
            {
                timed = true;
                foreach (var line in timings.Report(_started.Elapsed.TotalSeconds))
                    Print(line);
            }
            var shellEnded = launcher?.Step(host) ?? false;
            // Purchases are made at the lobby's door, in place of the table trip.
            var done = purchases != null ? road.AtLobby : lobby?.Step() ?? false;
            if (lobby?.AtLobby == true)
                road.Phase = "the lobby, before the table";
            return done || shellEnded || road.Failure != null || lobby?.Failure != null || host.App.QuitRequested;
        }, timeoutSeconds: Left());
        if (road.Failure == null && purchases != null && road.AtLobby)
        {
            Print("at the lobby's door");
            road.Phase = "the purchases";
            purchases.EachFrame = road.WatchErrorPopups;
            purchases.Stop = () => road.StopWhy;
            return purchases.AtLobbyDoor(host, Left);
        }
        if (road.Failure == null && lobby is { AtTable: true } atTable)
        {
            Print("at the table's door");
            road.Phase = "the table";
            var tableTrip = TableTrip.Start(Print, table, _options.Bet, _options.Rounds);
            var trip = tableTrip.Table!;
            host.RunRealTime(() =>
            {
                road.WatchErrorPopups();
                return trip.BackInLobby || trip.Failure != null || road.Failure != null;
            }, Left());
            if (!trip.BackInLobby)
                return Stopped(road.Failure ?? (trip.Failure != null ? "the table: " + trip.Failure : $"the table: the run's --timeout of {Seconds(limit)} s ran out, {tableTrip.GamesStarted} of {_options.Rounds} games dealt"));
            Print("back in the lobby: the table trip is done");
            var back = atTable.AfterTable(host, Left(), road, Seconds(limit));
            if (back == 0)
                Print("lobby again: the road is done");
            return back;
        }
        if (road.Failure == null && launcher?.Quit == true)
            return Stopped("the PC portal launcher: " + launcher.QuitReason);
        return Stopped(road.Failure ?? lobby?.Failure
            ?? (host.App.QuitRequested ? "the lobby: the client quit the application" : null)
            ?? $"{(lobby?.AtLobby == true ? "the lobby, before the table" : "the road to the lobby")}: the run's --timeout of {Seconds(limit)} s ran out");
    }

    /// <summary>Seconds as given: a bound of 1e-9 s is not printed as 0.</summary>
    public static string Seconds(double seconds) => seconds.ToString(CultureInfo.InvariantCulture);

    // One line naming where the run stopped and why; the exit code of a road that could not go on.
    private int Stopped(string whereAndWhy)
    {
        Print("the run stopped at " + whereAndWhy);
        return 1;
    }

    private Servers StartServers()
    {
        var world = Zevuz.Sim.World.SimWorld.Start(new Zevuz.Sim.World.SimWorldOptions
        {
            Player = _options.NewPlayer ? Zevuz.Sim.World.SimPlayerKind.New
                : _options.ShortOfMoney ? Zevuz.Sim.World.SimPlayerKind.ShortOfMoney : Zevuz.Sim.World.SimPlayerKind.Regular,
            FixturesDir = _options.FixturesDir,
        });
        try
        {
            // Nothing in a run reads the gateway's frames afterwards, and a large answer would stay held there.
            world.Gateway.Capture.Capacity = 0;
            ConfigureSimulator?.Invoke(world);
            var (http, gateway) = (world.Http, world.Gateway);
            var table = TableFrameWatch.Serve(gateway, _options.Seed, _options.Rounds);
            ApplyBuildSettings(_options.VersionUrl ?? http.Url(VersionFile.Path));
            var launcher = LauncherWatch.For(_options, http, gateway.Options.Account, Print);
            var env = GLK_Environment_0.Instance;
            var bundlePath = SimBundleSet.PublishInBackground(http, GLK.AssetBundle.AssetBundleLoader.TargetPlatform, out var bundlesPublished);
            http.PutText(VersionFile.Path, VersionFile.Build(env.InfoVersionMajor, env.InfoVersionMinor, GatewaySimulator.Host, gateway.TcpPort,
                http.BaseAddress, bundlePath));
            return new Servers(world, table, launcher, bundlesPublished);
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }

    private EngineHost StartEngine()
    {
        var host = EngineHost.Start(new EngineOptions
        {
            RootFolder = _options.DataDir,
            Platform = _options.Platform switch
            {
                BuildPlatformInfo.Platform.iOS => RunPlatform.IOS,
                BuildPlatformInfo.Platform.PC => RunPlatform.WindowsPlayer,
                _ => RunPlatform.Android,
            },
            IsRelease = !_options.TestBuild,
            Edition = _options.Edition.ToString(),
            Version = pConst.Version.info.versionString,
            CommandLine = LauncherWatch.CommandLine(_options),
            // The play scenes, each reached through a loading screen; not the intro, whose first frame is on the login road.
            CollectAtLoadOf = ["InGame", "Channel"],
        });
        PlatformStandIns.Install(host);
        return host;
    }

    /// <summary>The embedded simulator's servers and what was set up on them for this run.</summary>
    private sealed record Servers(Zevuz.Sim.World.SimWorld World, Zevuz.Sim.Table.TableServer Table, LauncherWatch? Launcher, Task? BundlesPublished)
        : IDisposable
    {
        public void Dispose() => World.Dispose();
    }

    private void ApplyBuildSettings(string versionUrl)
    {
        BuildEnv.Reset();
        BuildEnv.SetPlatform(_options.Platform);
        BuildEnv.IsRelease = !_options.TestBuild;
        GLK_Environment_0.Asset = new GLK_Environment { storeType = _options.Edition, patchUrl = versionUrl };
        GLK_Environment_0.ResetInstance();
    }

    /// <summary>Money, numbers and dates format as in Korea on every machine.</summary>
    public static void PinCulture()
    {
        var korean = CultureInfo.GetCultureInfo("ko-KR");
        CultureInfo.DefaultThreadCurrentCulture = korean;
        CultureInfo.DefaultThreadCurrentUICulture = korean;
        CultureInfo.CurrentCulture = korean;
        CultureInfo.CurrentUICulture = korean;
    }

    private void Print(string line)
    {
        var elapsed = _started.Elapsed;
        // One line a step, whatever a text inside it holds.
        _out.WriteLine($"[{elapsed.TotalSeconds,7:0.000}s] {ShownText.Flat(line)}");
    }
}
