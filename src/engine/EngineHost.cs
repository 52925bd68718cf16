using Zevuz.Engine.Audio;
using Zevuz.Engine.Bundles;
using Zevuz.Engine.Display;
using Zevuz.Engine.Files;
using Zevuz.Engine.Input;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Native;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Platform;
using Zevuz.Engine.Prefs;
using Zevuz.Engine.Resources;
using Zevuz.Engine.Routines;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.Threading;
using Zevuz.Engine.Timing;
using Zevuz.Engine.Tween;
using Zevuz.Engine.UI;

namespace Zevuz.Engine;

/// <summary>
/// The headless engine. One runs at a time (<see cref="Current"/>); <see cref="Start"/> ends the
/// previous one and resets registered static state, so each test gets a clean engine. Frames are
/// stepped on a virtual clock (<see cref="StepFrame"/>, <see cref="Step"/>, <see cref="RunUntil"/>)
/// or in real time at 60 frames a second (<see cref="RunRealTime"/>).
/// </summary>
/// <remarks>
/// The host owns the facilities and the main thread; the work sits in classes of its own:
/// <see cref="FrameLoop"/> (the frames and the order inside one), <see cref="LifeCycle"/> (the
/// components' callbacks and destruction), <see cref="ObjectCopier"/> (templates and copies) and
/// <see cref="ObjectSearch"/> (finding in the loaded scenes).
/// </remarks>
public sealed class EngineHost : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    /// <summary>Longest frame the real-time loop reports, so a stall does not jump the game forward.</summary>
    public const double MaxRealFrameSeconds = 1.0 / 3.0;

    private static readonly object s_lock = new();
    private static readonly List<Action> s_resets = new();
    private static EngineHost? s_current;

    private readonly List<Action> _shutdowns = new();
    private bool _disposed;

    private EngineHost(EngineOptions options)
    {
        Options = options;
        Loop = new FrameLoop(this);
        Life = new LifeCycle(this);
        Copier = new ObjectCopier(this);
        Search = new ObjectSearch(this);
        Log = new LogHub(() => Time.FrameCount);
        MainThread = Thread.CurrentThread;
        Clock = options.Time ?? WallClock.MachineTime;
        Wall = new WallClock(() => Time.RealTimeSinceStart, options.WallClockStart ?? Clock.GetLocalNow());
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        App = new AppState(this, options);
        Files = new StoredFileWriter(App.Root, message => Log.Error(message), Post, options.StoredReadFault);
        Prefs = new StoredPrefs(App.DataFolder, Files, Log);
        Java = new JavaBridge(() => App.Identifier);
        Bundles = new BundleSystem(App.CacheFolder, Files, message => Log.Warning(message));
        Scenes = new SceneStore(this);
        Assets = new AssetStore(this);
        Routines = new RoutineRunner(this);
        Calls = new DelayedCalls(this);
        Ui = new UiSystem(this);
        Tweens = new TweenRunner(this);
        SyncContext = new FrameSyncContext(this);
    }

    // ----- the running engine -----

    /// <summary>The running engine.</summary>
    /// <exception cref="InvalidOperationException">None is running.</exception>
    public static EngineHost Current => s_current ?? throw new InvalidOperationException("No engine is running; start one with EngineHost.Start.");

    public static bool IsRunning => s_current != null;

    public EngineOptions Options { get; }

    // ----- time and chance -----

    public FrameClock Time { get; } = new();

    public WallClock Wall { get; }

    /// <summary>The run's clock (<see cref="EngineOptions.Time"/>): the one the client's library and the simulator share.</summary>
    public TimeProvider Clock { get; }

    /// <summary>The run is on simulated time (its clock a <see cref="SteppedTime"/>).</summary>
    public bool OnSimulatedTime => Clock is SteppedTime;

    private int _webInFlight;

    /// <summary>Web requests sent and not yet answered.</summary>
    public int WebInFlight => Volatile.Read(ref _webInFlight);

    internal void WebSent() => Interlocked.Increment(ref _webInFlight);

    internal void WebAnswered() => Interlocked.Decrement(ref _webInFlight);

    public Random Random { get; private set; }

    // ----- the application and its device -----

    public AppState App { get; }

    public InputState Input { get; } = new();

    /// <summary>The device's reports and screen settings.</summary>
    public DeviceState Device { get; } = new();

    /// <summary>The screen: size in pixels, safe area, frame pacing.</summary>
    public DisplayState Display { get; } = new();

    /// <summary>The on-screen keyboard; tests type into it and close it.</summary>
    public ScreenKeyboard Keyboard { get; } = new();

    /// <summary>The desktop window shell.</summary>
    public WindowShell Window { get; } = new();

    public StoredPrefs Prefs { get; }

    /// <summary>Writes the stored files off the frame thread; read a file through it to see what is queued.</summary>
    public StoredFileWriter Files { get; }

    public LogHub Log { get; }

    // ----- native bridges -----

    /// <summary>The bridge to Java objects on Android.</summary>
    public JavaBridge Java { get; }

    /// <summary>The managed plug-ins installed at start-up, one a type.</summary>
    public NativePlugins Plugins { get; } = new();

    // ----- content -----

    public SceneStore Scenes { get; }

    public AssetStore Assets { get; }

    /// <summary>Asset bundles and their versioned cache.</summary>
    public BundleSystem Bundles { get; }

    /// <summary>The clip table and audio settings.</summary>
    public AudioSystem Audio { get; } = new();

    // ----- what is shown -----

    /// <summary>The 2D UI: pointer dispatch, selection and the layout pass.</summary>
    public UiSystem Ui { get; }

    /// <summary>The shaders found by name when materials are made at run time.</summary>
    public ShaderTable Shaders { get; } = new();

    /// <summary>Values animated over time, advanced after the frame's updates.</summary>
    public TweenRunner Tweens { get; }

    /// <summary>The immediate-mode debug controls drawn each frame by <see cref="ImmediateGui.IGuiDrawer"/>s.</summary>
    public ImmediateGui.GuiPass Gui { get; } = new();

    // ----- the main thread -----

    /// <summary>Context whose posts run at the next frame, on the main thread; installed while a frame runs.</summary>
    public SynchronizationContext MainThreadContext => SyncContext;

    /// <summary>The thread that steps frames.</summary>
    public Thread MainThread { get; internal set; }

    public bool IsMainThread => Thread.CurrentThread == MainThread;

    public bool InFrame => Loop.InFrame;

    /// <summary>Wall seconds the real-time loop's last frame took to run (the wait before it not counted).</summary>
    public double LastFrameCost => Loop.LastFrameCost;

    /// <summary>Told of each frame of the real-time loop (a benchmark's probe); none by default.</summary>
    public IFrameProbe? FrameProbe { get; set; }

    // ----- the work, in classes of its own -----

    internal FrameSyncContext SyncContext { get; }

    internal FrameLoop Loop { get; }

    internal LifeCycle Life { get; }

    /// <summary>
    /// Moves on at every change of an object's parent and of the components an object has (one added, one
    /// destroyed): what was found up an object's parents holds while it stays the same.
    /// </summary>
    internal int HierarchyVersion { get; private set; }

    internal void HierarchyChanged() => HierarchyVersion = unchecked(HierarchyVersion + 1);

    internal ObjectCopier Copier { get; }

    internal ObjectSearch Search { get; }

    internal RoutineRunner Routines { get; }

    internal DelayedCalls Calls { get; }

    // ----- starting and ending -----

    /// <summary>Ends the running engine (if any), resets registered static state and starts a new engine.</summary>
    public static EngineHost Start(EngineOptions? options = null)
    {
        s_current?.Dispose();
        RunResets();
        var host = new EngineHost(options ?? new EngineOptions());
        lock (s_lock)
            s_current = host;
        return host;
    }

    public static bool TryGetCurrent(out EngineHost host)
    {
        host = s_current!;
        return host != null;
    }

    /// <summary>Registers an action that clears static state; it runs whenever an engine ends or starts.</summary>
    public static void RegisterReset(Action reset)
    {
        ArgumentNullException.ThrowIfNull(reset);
        lock (s_lock)
            s_resets.Add(reset);
    }

    /// <summary>
    /// Saves preferences, destroys every object (their callbacks run), writes every queued file and resets
    /// registered static state.
    /// </summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        var outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(SyncContext);
        try
        {
            Prefs.Save();
            Scenes.DestroyAll();
            Routines.StopEverything();
            Calls.Clear();
            foreach (var shutdown in _shutdowns)
                shutdown();
            Gui.Clear();
            Window.Clear();
            Tweens.Reset();
            SyncContext.Clear();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outerContext);
            // What the writes' answers and the objects' ends changed in the preferences is kept too.
            Files.Flush();
            Prefs.Save();
            Files.Dispose();
            _disposed = true;
            lock (s_lock)
            {
                if (s_current == this)
                    s_current = null;
            }
            RunResets();
            App.ReleaseLock();
            App.RemoveOwnedFolder();
        }
    }

    // ----- frames (see FrameLoop) -----

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of unscaled time.</summary>
    public void StepFrame(double seconds = FrameSeconds) => Loop.StepFrame(seconds);

    /// <summary>Runs frames of about <see cref="FrameSeconds"/> (all of one length) until <paramref name="seconds"/> have passed.</summary>
    public void Step(double seconds) => Loop.Step(seconds);

    /// <summary>Runs frames on the virtual clock until the condition holds (true) or the timeout of virtual seconds passes (false).</summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds) => Loop.RunUntil(condition, timeoutSeconds);

    /// <summary>
    /// Runs frames in real time at 60 a second, until the condition holds or quit is asked (true),
    /// or the timeout passes or the token is cancelled (false). Use it when threads or sockets take part.
    /// </summary>
    public bool RunRealTime(Func<bool>? until = null, double timeoutSeconds = double.PositiveInfinity, CancellationToken cancel = default) =>
        Loop.RunRealTime(until, timeoutSeconds, cancel);

    /// <summary>
    /// Adds work that runs in every frame at <paramref name="slot"/> (a plug-in's answers, say); the
    /// phases of one slot run in the order they were added. What one throws is logged and the frame goes on.
    /// </summary>
    public void AddFramePhase(string name, FrameSlot slot, Action run) => Loop.AddPhase(name, slot, run);

    /// <summary>The added frame phases' names, in the order they run.</summary>
    public IReadOnlyList<string> FramePhaseNames => Loop.PhaseNames;

    /// <summary>Adds work that runs once when the engine ends, after its routines and delayed calls are stopped.</summary>
    public void AddShutdown(Action shutdown)
    {
        ArgumentNullException.ThrowIfNull(shutdown);
        ThrowIfDisposed();
        _shutdowns.Add(shutdown);
    }

    // ----- services for the facilities -----

    public void Reseed(int seed) => Random = new Random(seed);

    /// <summary>Queues work for the next frame, from any thread.</summary>
    public void Post(Action action) => SyncContext.Post(_ => action(), null);

    /// <summary>Runs an action, logging (not throwing) what it throws; the containment every callback gets.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
        }
    }

    /// <summary>Runs a builder so that the objects it makes without a parent are templates.</summary>
    public EngineObject BuildTemplate(Func<EngineObject> build) => Copier.BuildTemplate(build);

    internal void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);

    private static void RunResets()
    {
        Action[] resets;
        lock (s_lock)
            resets = s_resets.ToArray();
        foreach (var reset in resets)
            reset();
    }
}
