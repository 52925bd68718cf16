using System.Globalization;
using GLK;
using Zevuz.Engine;
using Zevuz.Engine.Platform;
using Zevuz.Engine.Threading;
using Zevuz.Options;
using Zevuz.Output;
using Zevuz.Platform;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.Login;
using Zevuz.TableWatches;

namespace Zevuz.Phases;

/// <summary>
/// One run of the headless player: boots the engine with the client's settings, drives frames in
/// real time and prints what a player would see, then says how far the client's road goes.
/// </summary>
public sealed class AppRun
{
    /// <summary>Name of the first scene the client loads.</summary>
    public const string FirstScene = "Splash";

    /// <summary>The client's and this app's classes that the splash's build and first frames run, in about that order.</summary>
    public static Type[] SplashRoad() =>
    [
        typeof(Zevuz.Client.Game.OutGame.Splash.SplashSceneBuilder), typeof(Zevuz.Client.Framework.Splash.SplashScene_0),
        typeof(Zevuz.Client.Framework.GraphicOption.GraphicOptionApplier_0), typeof(UserDefault), typeof(HashSet<UserDefault.eKEY_BOOL>),
        typeof(Zevuz.Client.Framework.Screen.ScreenManager), typeof(RoadTimings), typeof(RoadWatch),
        typeof(Zevuz.Client.Framework.Popup.RVTPopup_0), typeof(Zevuz.Client.Framework.Popup.PopupManager_0), typeof(Zevuz.Client.Framework.Popup.GlobalPopup_0),
    ];

    private readonly AppOptions _options;
    private readonly TextWriter _out;
    // The process's start, whose clock (monotonic, whatever the wall clock does) and stamp the run's lines take.
    private RunStart? _start;
    // The run's one clock, which the engine, the client's library and the simulator share: the machine's, or
    // simulated time, which moves only as the frames move it.
    private readonly TimeProvider _time;
    private LoopbackWait? _loopback;

    public AppRun(AppOptions options, TextWriter output)
    {
        _options = options;
        _out = output;
        _time = options.SimulatedTime ? new Zevuz.Engine.Timing.SteppedTime(Zevuz.Engine.Timing.WallClock.MachineNow) : Zevuz.Engine.Timing.WallClock.MachineTime;
    }

    /// <summary>Scripts the embedded simulator before the client starts (tests feed it unusual answers).</summary>
    public Action<Zevuz.Sim.World.SimWorld>? ConfigureSimulator { get; init; }

    /// <summary>Sets up the engine before its first frame (a benchmark installs its frame probe).</summary>
    public Action<EngineHost>? ConfigureEngine { get; init; }

    /// <summary>How long a stop from outside waits for the frame thread before the run is ended without it (tests shorten it).</summary>
    public TimeSpan StopGrace { get; init; } = StopGuard.DefaultGrace;

    /// <summary>Ends the process when a stop from outside finds the frame thread stuck (tests record it instead).</summary>
    public Action<int> ExitProcess { get; init; } = Environment.Exit;

    /// <summary>
    /// The process's start, whose clock, bound and stop held the reading of the options; none: the run starts its own
    /// (<see cref="StopGrace"/> and <see cref="ExitProcess"/> apply to that one only).
    /// </summary>
    public RunStart? Start { get; init; }

    /// <summary>Runs the road, phase by phase, each within what is left of the --timeout; the exit code.</summary>
    public int Run()
    {
        PinCulture();
        using var ownStart = Start == null ? RunStart.Begin(_options, _out, StopGrace, ExitProcess) : null;
        var start = Start ?? ownStart!;
        _start = start;
        start.Seconds = Seconds;
        // On simulated time the bound holds on that clock too: no line is stamped past it.
        if (_time is Zevuz.Engine.Timing.SteppedTime simulated)
            start.Bound.Simulated = () => simulated.Elapsed.TotalSeconds;
        // Ctrl-C or a stop from outside ends the run by its own way out, so the engine, the servers and the
        // temporary folder are cleaned up; a frame thread that never looks again is not waited for long.
        var road = new RoadWatch(Print, Zevuz.Trips.StepScript.EngineClock);
        string? ownedRoot = null;
        var guard = start.Guard;
        guard.Phase = () => road.Phase.ToString();
        guard.TemporaryFolder = () => Volatile.Read(ref ownedRoot);
        start.Hand(road.Interrupt);
        if (start.FromOutside && start.StopWhy is { } stopped)
        {
            // A signal while the options were read: nothing of the road was started.
            PrintStop("the start: " + stopped);
            return 1;
        }
        // The bound holds even where the frame thread never comes back to look at it: the start's guard holds it.
        var bound = start.Bound;
        using var run = StartUp(road, folder => Volatile.Write(ref ownedRoot, folder), out var refused);
        if (run == null)
            return refused;
        ConfigureEngine?.Invoke(run.Host);
        EchoTheEngineLog(run.Host);
        PrintWhatStarted(run);
        BeginTheSplash(run);
        IRoadPhase[] phases = run.BuysAtTheDoor
            ? [new RoadToTheDoor(run), new PurchasesPhase(run)]
            : [new RoadToTheDoor(run), new TablePhase(run), new LobbyAfterTablePhase(run)];
        var exitCode = RunPhases(phases, bound);
        // The road ended: what is left is the clean-up.
        start.BoundEnded(exitCode);
        return exitCode;
    }

    private static int RunPhases(IRoadPhase[] phases, RunBound bound)
    {
        foreach (var phase in phases)
        {
            if (phase.Run(bound).ExitCode is { } code)
                return code;
        }
        // Every phase went on: the road is done.
        return 0;
    }

    // The temporary folder is the one folder the app takes from the environment (TMPDIR, through the runtime), and only
    // when no --data-dir is given.
    private string? TemporaryFolderNotText() =>
        _options.DataDir == null && Environment.GetEnvironmentVariable("TMPDIR") is { Length: > 0 } temporary
            && _options.GivenIn.Variable("TMPDIR", temporary) is { } name
            ? $"the temporary folder {name.Shown} (TMPDIR) {name.Why}"
            : null;

    // The simulated servers start on a pool thread while the engine starts here: the client reaches for them
    // only at the intro, four seconds on.
    // None when another run holds the data folder (exit 1) or the folder cannot serve (exit 2, as an option refused):
    // the run's stop line says so.
    private RunParts? StartUp(RoadWatch road, Action<string> ownsFolder, out int refused)
    {
        refused = 1;
        if (TemporaryFolderNotText() is { } notText)
        {
            // No folder of the run's own is made under the name the runtime put in the variable's place.
            PrintStop("the start: " + notText);
            refused = 2;
            return null;
        }
        var starting = Task.Run(StartServers);
        void DropServers() =>
            starting.ContinueWith(t => t.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
        EngineHost host;
        try
        {
            host = StartEngine();
        }
        catch (Zevuz.Engine.Files.FolderInUseException e)
        {
            DropServers();
            PrintStop("the start: " + e.Message);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The engine's own folders cannot be made, or its lock cannot be taken: refused as an option is.
            DropServers();
            PrintStop("the start: " + (e is Zevuz.Engine.Files.FolderRefusedException
                ? e.Message
                : $"{_options.DataDir ?? AppState.TemporaryParent} cannot serve as the data folder: {e.Message}"));
            refused = 2;
            return null;
        }
        catch
        {
            DropServers();
            throw;
        }
        try
        {
            PlatformStandIns.Install(host);
        }
        catch
        {
            DropServers();
            host.Dispose();
            throw;
        }
        if (host.App.OwnsRootFolder)
            ownsFolder(host.App.RootFolder);
        // The simulator's start takes longer than the engine's: while it runs, this thread readies the code
        // of the splash's build and first frames, which it runs next.
        CodePreparation.WhileWaiting(() => !starting.IsCompleted, SplashRoad());
        Servers servers;
        try
        {
            servers = starting.GetAwaiter().GetResult();
        }
        catch
        {
            host.Dispose();
            throw;
        }
        SimulatorLog.Attach(servers.World.Gateway, host.Log);
        _loopback = new LoopbackWait(servers.World);
        return new RunParts(_options, Print, PrintStop, host, servers.World, servers.Table, servers.Launcher, servers.BundlesPublished, road);
    }

    // What the engine said while it started (a damaged stored file, an own folder that was a link) comes first.
    private void EchoTheEngineLog(EngineHost host)
    {
        host.Log.MinKind = _options.LogLevel;
        foreach (var entry in host.Log.Recent)
        {
            if (entry.Kind >= _options.LogLevel)
                Print($"log {entry.Kind}: {entry.Message}");
        }
        host.Log.Received += entry =>
        {
            if (entry.Kind >= _options.LogLevel)
                Print($"log {entry.Kind}: {entry.Message}");
            // A thread the system would not start, or memory it would not give, leaves the road nothing to go on with:
            // it ends at once, as at a stop, rather than waiting out its bound for what that work would have done.
            if (entry.Kind == Zevuz.Engine.Logging.LogKind.Exception && OutOfResources(entry.Message))
                _start!.Guard.Stop($"the system gave the run no more threads or memory ({nameof(OutOfMemoryException)})");
        };
        host.Scenes.SceneLoaded += (scene, mode) => Print($"scene {scene.Name} loaded ({mode})");
    }

    // The engine's line for an exception ("OutOfMemoryException: …") or the platform library's ("platform library
    // (Where): OutOfMemoryException: …"), read at its start, where no outside text stands.
    private static bool OutOfResources(string message)
    {
        const string Kind = nameof(OutOfMemoryException) + ":";
        if (message.StartsWith(Kind, StringComparison.Ordinal))
            return true;
        const string Library = "platform library (";
        var close = message.StartsWith(Library, StringComparison.Ordinal) ? message.IndexOf("): ", Library.Length, StringComparison.Ordinal) : -1;
        return close > 0 && message.AsSpan(close + 3).StartsWith(Kind, StringComparison.Ordinal);
    }

    private void PrintWhatStarted(RunParts run)
    {
        var (http, gateway) = (run.World.Http, run.World.Gateway);
        Print($"engine started: {_options.Platform} {(_options.TestBuild ? "test" : "release")} build, edition {_options.Edition} " +
              $"({GLK_Environment_0.GetStoreFullString(_options.Edition)}), data in {run.Host.App.DataFolder}");
        Print($"simulator: version file at {http.Url(VersionFile.Path)}, gateway at {gateway.TcpUrl}");
        if (_options.VersionUrl != null)
            Print($"version file: {_options.VersionUrl}");
    }

    // The splash needs its own scene and the intro's (it starts loading the intro at once); the rest of the
    // set-up is done while the logo shows.
    private static void BeginTheSplash(RunParts run)
    {
        _ = HttpWarmUp.Begin(new Uri(run.World.Http.BaseAddress));
        Zevuz.Client.Game.OutGame.Splash.SplashSceneBuilder.Register(run.Host.Scenes);
        Zevuz.Client.Game.OutGame.Intro.IntroSceneBuilder.Register(run.Host.Scenes);
        run.Host.Scenes.Load(FirstScene);
    }

    private Servers StartServers()
    {
        var world = Zevuz.Sim.World.SimWorld.Start(new Zevuz.Sim.World.SimWorldOptions
        {
            Player = _options.NewPlayer ? Zevuz.Sim.World.SimPlayerKind.New
                : _options.ShortOfMoney ? Zevuz.Sim.World.SimPlayerKind.ShortOfMoney : Zevuz.Sim.World.SimPlayerKind.Regular,
            FixturesDir = _options.FixturesDir,
            Time = _time,
            // Its ports are open to every local user: only the client that the portal signed in gets the account's session.
            Gateway = new GatewayOptions { RequireAccessToken = true },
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

    // Its only failures are those of its folders; the stand-ins are installed after it.
    private EngineHost StartEngine() => EngineHost.Start(new EngineOptions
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
        Time = _time,
        AwaitInFlight = (frame, woken) => _loopback?.Await(frame, woken),
    });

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

    // Stamped by the start, with the run's own seconds: one line a step, none of it steering the terminal.
    private void Print(string line) => _out.WriteLine(_start!.Stamped(line));

    // The run's stop line, "the run stopped at WHERE: WHY", as the start writes every stop line.
    private void PrintStop(string whereAndWhy) => _start!.PrintStop(whereAndWhy);

    // The time stamps follow the run's clock; the --timeout stays real time.
    private double Seconds() => (_time is Zevuz.Engine.Timing.SteppedTime simulated ? simulated.Elapsed : _start!.Clock.Elapsed).TotalSeconds;
}
