using System.Collections;
using System.Diagnostics;
using System.Reflection;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Bundles;
using Zevuz.Engine.Display;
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
/// Order inside a frame: time moves on, injected input applies, the head asynchronous scene load
/// moves on, fixed updates, starts, updates, delayed calls, routines, main-thread posts, late
/// updates, end-of-frame routines, destruction of what was destroyed during the frame, and scene
/// loads asked for during the frame.
/// </remarks>
public sealed class EngineHost : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    /// <summary>Longest frame the real-time loop reports, so a stall does not jump the game forward.</summary>
    public const double MaxRealFrameSeconds = 1.0 / 3.0;

    private static readonly object s_lock = new();
    private static readonly List<Action> s_resets = new();
    private static EngineHost? s_current;

    private readonly List<Behavior> _behaviors = new();
    private readonly List<object> _destroyQueue = new();
    private readonly FrameSyncContext _syncContext;
    private int _templateDepth;
    private bool _disposed;

    private EngineHost(EngineOptions options)
    {
        Options = options;
        Log = new LogHub(() => Time.FrameCount);
        MainThread = Thread.CurrentThread;
        Wall = new WallClock(() => Time.RealTimeSinceStart, options.WallClockStart ?? DateTimeOffset.Now);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        App = new AppState(this, options);
        Prefs = new StoredPrefs(App.DataFolder, Log);
        Java = new JavaBridge(() => App.Identifier);
        Portal = new PortalSdk(this);
        Bundles = new BundleSystem(App.CacheFolder);
        PortalHttp = new PortalCachedHttp(this, Java, App.CacheFolder);
        Scenes = new SceneStore(this);
        Assets = new AssetStore(this);
        Routines = new RoutineRunner(this);
        Calls = new DelayedCalls(this);
        Ui = new UiSystem(this);
        Tweens = new TweenRunner(this);
        _syncContext = new FrameSyncContext(this);
    }

    /// <summary>The running engine.</summary>
    /// <exception cref="InvalidOperationException">None is running.</exception>
    public static EngineHost Current => s_current ?? throw new InvalidOperationException("No engine is running; start one with EngineHost.Start.");

    public static bool IsRunning => s_current != null;

    public EngineOptions Options { get; }

    public FrameClock Time { get; } = new();

    public WallClock Wall { get; }

    public Random Random { get; private set; }

    public AppState App { get; }

    public InputState Input { get; } = new();

    /// <summary>The device's reports and screen settings.</summary>
    public DeviceState Device { get; } = new();

    /// <summary>The bridge to Java objects on Android.</summary>
    public JavaBridge Java { get; }

    /// <summary>The portal's native SDK plug-in, reached through <see cref="Java"/>.</summary>
    public PortalSdk Portal { get; }

    /// <summary>The attribution SDK's stand-in: records set-up and events.</summary>
    public AttributionSdk Attribution { get; } = new();

    /// <summary>The analytics SDK's stand-in: records set-up and events.</summary>
    public AnalyticsSdk Analytics { get; } = new();

    /// <summary>The immediate-mode debug controls drawn each frame by <see cref="ImmediateGui.IGuiDrawer"/>s.</summary>
    public ImmediateGui.GuiPass Gui { get; } = new();

    /// <summary>The desktop window shell.</summary>
    public WindowShell Window { get; } = new();

    /// <summary>The screen: size in pixels, safe area, frame pacing.</summary>
    public DisplayState Display { get; } = new();

    /// <summary>The on-screen keyboard; tests type into it and close it.</summary>
    public ScreenKeyboard Keyboard { get; } = new();

    /// <summary>The 2D UI: pointer dispatch, selection and the layout pass.</summary>
    public UiSystem Ui { get; }

    /// <summary>The shaders found by name when materials are made at run time.</summary>
    public ShaderTable Shaders { get; } = new();

    /// <summary>Values animated over time, advanced after the frame's updates.</summary>
    public TweenRunner Tweens { get; }

    public StoredPrefs Prefs { get; }

    /// <summary>The portal SDK's cached-download class, reached through <see cref="Java"/>.</summary>
    public PortalCachedHttp PortalHttp { get; }

    /// <summary>Asset bundles and their versioned cache.</summary>
    public BundleSystem Bundles { get; }

    /// <summary>The clip table and audio settings.</summary>
    public AudioSystem Audio { get; } = new();

    public LogHub Log { get; }

    public SceneStore Scenes { get; }

    public AssetStore Assets { get; }

    /// <summary>Context whose posts run at the next frame, on the main thread; installed while a frame runs.</summary>
    public SynchronizationContext MainThreadContext => _syncContext;

    /// <summary>The thread that steps frames.</summary>
    public Thread MainThread { get; private set; }

    public bool IsMainThread => Thread.CurrentThread == MainThread;

    public bool InFrame { get; private set; }

    internal bool InEndOfFrame { get; private set; }

    internal RoutineRunner Routines { get; }

    internal DelayedCalls Calls { get; }

    internal bool IsBuildingTemplate => _templateDepth > 0;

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

    public void Reseed(int seed) => Random = new Random(seed);

    /// <summary>Queues work for the next frame, from any thread.</summary>
    public void Post(Action action) => _syncContext.Post(_ => action(), null);

    // ----- frames -----

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of unscaled time.</summary>
    public void StepFrame(double seconds = FrameSeconds)
    {
        ThrowIfDisposed();
        if (InFrame)
            throw new InvalidOperationException("A frame is already running.");
        var outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_syncContext);
        MainThread = Thread.CurrentThread;
        InFrame = true;
        try
        {
            Time.Advance(seconds);
            Input.BeginFrame();
            Scenes.AdvanceAsync();
            RunFixedUpdates();
            RunStarts();
            ForEachLive(b => b.Update());
            Tweens.Advance(Time.DeltaTime);
            Calls.Run();
            Routines.Resume(endOfFrame: false);
            _syncContext.Pump();
            Portal.Deliver();
            ForEachLive(b => b.LateUpdate());
            Ui.LatePass();
            Gui.Run(this, _behaviors.Where(b => b.Started).ToArray());
            InEndOfFrame = true;
            Routines.Resume(endOfFrame: true);
            FlushDestroys();
            Scenes.RunEndOfFrameLoads();
            _behaviors.RemoveAll(b => b.IsDestroyed);
        }
        finally
        {
            InEndOfFrame = false;
            InFrame = false;
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }

    /// <summary>Runs frames of about <see cref="FrameSeconds"/> (all of one length) until <paramref name="seconds"/> have passed.</summary>
    public void Step(double seconds)
    {
        if (seconds <= 0)
            return;
        var frames = Math.Max(1, (int)Math.Ceiling(seconds / FrameSeconds - 1e-9));
        var each = seconds / frames;
        for (var i = 0; i < frames; i++)
            StepFrame(each);
    }

    /// <summary>Runs frames on the virtual clock until the condition holds (true) or the timeout of virtual seconds passes (false).</summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds)
    {
        var end = Time.UnscaledTime + timeoutSeconds;
        while (!condition())
        {
            if (Time.UnscaledTime + FrameClock.Epsilon >= end)
                return false;
            StepFrame();
        }
        return true;
    }

    /// <summary>
    /// Runs frames in real time at 60 a second, until the condition holds or quit is asked (true),
    /// or the timeout passes or the token is cancelled (false). Use it when threads or sockets take part.
    /// </summary>
    public bool RunRealTime(Func<bool>? until = null, double timeoutSeconds = double.PositiveInfinity, CancellationToken cancel = default)
    {
        var clock = Stopwatch.StartNew();
        var last = 0.0;
        var nextFrame = FrameSeconds;
        while (true)
        {
            if (until?.Invoke() == true || App.QuitRequested)
                return true;
            var now = clock.Elapsed.TotalSeconds;
            if (cancel.IsCancellationRequested || now >= timeoutSeconds)
                return false;
            if (nextFrame > now)
            {
                Thread.Sleep(TimeSpan.FromSeconds(nextFrame - now));
                now = clock.Elapsed.TotalSeconds;
            }
            StepFrame(Math.Min(now - last, MaxRealFrameSeconds));
            last = now;
            nextFrame = Math.Max(nextFrame + FrameSeconds, now);
        }
    }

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

    // ----- finding -----

    internal EngineObject? Find(string nameOrPath)
    {
        if (!nameOrPath.Contains('/'))
            return AllObjects(false).FirstOrDefault(o => o.Name == nameOrPath);
        var parts = nameOrPath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
            return null;
        var rest = string.Join('/', parts.Skip(1));
        IEnumerable<EngineObject> starts = nameOrPath.StartsWith('/')
            ? Scenes.AllForSearch.SelectMany(s => s.RootList).Where(o => o.ActiveInHierarchy)
            : AllObjects(false);
        foreach (var start in starts.Where(o => o.Name == parts[0]))
        {
            var found = rest.Length == 0 ? start : start.FindChild(rest);
            if (found != null && found.ActiveInHierarchy)
                return found;
        }
        return null;
    }

    /// <summary>Objects of the loaded scenes (the kept scene last), depth first; those being destroyed are left out.</summary>
    internal IEnumerable<EngineObject> AllObjects(bool includeInactive) =>
        Scenes.AllForSearch.SelectMany(s => s.RootList.ToArray())
            .SelectMany(r => r.SelfAndDescendants(includeInactive))
            .Where(o => !o.IsDestroyRequested);

    internal IEnumerable<T> FindOfType<T>(bool includeInactive) where T : class =>
        AllObjects(includeInactive).SelectMany(o => o.ComponentList.Where(c => !c.IsDestroyed && !c.IsDestroyRequested).OfType<T>());

    // ----- messages -----

    /// <summary>
    /// Calls the instance method of that name (any visibility; no parameter, or one the argument fits)
    /// on every behaviour of an active object. Each failing receiver is logged. False when none had it.
    /// </summary>
    internal bool SendMessage(EngineObject target, string methodName, object? argument, bool requireReceiver)
    {
        var any = false;
        if (target.ActiveInHierarchy)
        {
            foreach (var c in target.ComponentList.ToArray())
            {
                if (c is not Behavior b || b.IsDestroyed)
                    continue;
                var method = MethodLookup.Callable(b.GetType(), methodName, argument, argument != null);
                if (method == null)
                    continue;
                any = true;
                Guard(() => MethodLookup.Call(method, b, argument));
            }
        }
        if (!any && requireReceiver)
            Log.Error($"Message \"{methodName}\" to \"{target.Name}\" had no receiver.");
        return any;
    }

    // ----- templates and copies -----

    /// <summary>Runs a builder so that the objects it makes without a parent are templates.</summary>
    public EngineObject BuildTemplate(Func<EngineObject> build)
    {
        _templateDepth++;
        EngineObject root;
        try
        {
            root = build();
        }
        finally
        {
            _templateDepth--;
        }
        if (!root.IsTemplate)
            throw new InvalidOperationException("A template builder must return an object it made.");
        return root;
    }

    internal EngineObject Instantiate(EngineObject source, EngineObject? parent)
    {
        source.ThrowIfDestroyed();
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var root = CopyTree(source, null, map);
        root.Name = source.Name + "(Clone)";
        foreach (var (from, to) in map.ToArray())
            if (from is Component c)
                CopyFields(c, (Component)to, map);
        var copies = new List<EngineObject>();
        root.CollectSubtree(copies);
        // A copy made inside a template (or a template builder) stays a template.
        var asTemplate = parent?.IsTemplate ?? IsBuildingTemplate;
        if (!asTemplate)
            foreach (var o in copies)
                o.ClearTemplateFlag();
        if (parent != null)
            root.AttachRaw(parent, null);
        else if (!asTemplate)
            root.AttachRaw(null, Scenes.SceneForNewObjects);
        if (root.ActiveInHierarchy)
            foreach (var o in copies)
                if (o.ActiveInHierarchy)
                    ActivateObject(o);
        return root;
    }

    private EngineObject CopyTree(EngineObject source, EngineObject? parent, Dictionary<object, object> map)
    {
        var copy = new EngineObject(this, source.Name, parent, forceTemplate: true)
        {
            LocalPosition = source.LocalPosition,
            LocalScale = source.LocalScale,
            LocalEulerAngles = source.LocalEulerAngles,
        };
        copy.SetActiveSelfRaw(source.ActiveSelf);
        map[source] = copy;
        foreach (var component in source.ComponentList)
        {
            if (component.IsDestroyed)
                continue;
            var c = CreateComponent(copy, component.GetType());
            if (component is Behavior sb && c is Behavior cb)
                cb.EnabledRaw = sb.Enabled;
            map[component] = c;
        }
        foreach (var child in source.ChildList)
            if (!child.IsDestroyed)
                CopyTree(child, copy, map);
        return copy;
    }

    private static void CopyFields(Component from, Component to, Dictionary<object, object> map)
    {
        for (var t = from.GetType(); t != null && t != typeof(Behavior) && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                field.SetValue(to, Remap(field.GetValue(from), map));
        }
    }

    /// <summary>
    /// References into the copied tree point at the copies; arrays, lists and plain records marked
    /// serializable are copied (a layout's button lists hold such records), other values shared.
    /// </summary>
    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case not Delegate when IsLayoutRecord(value.GetType()):
                return CopyRecord(value, map);
            case Array array:
                var copy = (Array)array.Clone();
                if (!array.GetType().GetElementType()!.IsValueType)
                    for (var i = 0; i < copy.Length; i++)
                        copy.SetValue(Remap(copy.GetValue(i), map), i);
                return copy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                    newList.Add(Remap(item, map));
                return newList;
            default:
                return value;
        }
    }

    private static bool IsLayoutRecord(Type type) =>
        type.IsClass && !type.IsArray && type.IsDefined(typeof(SerializableAttribute), false)
        && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true;

    private static object CopyRecord(object value, Dictionary<object, object> map)
    {
        if (map.TryGetValue(value, out var done))
            return done;
        var type = value.GetType();
        var copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
        map[value] = copy;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                field.SetValue(copy, Remap(field.GetValue(value), map));
        }
        return copy;
    }

    // ----- components and life cycle -----

    internal Component CreateComponent(EngineObject owner, Type type)
    {
        var component = Component.Create(owner, type);
        owner.ComponentList.Add(component);
        if (component is Behavior b)
            _behaviors.Add(b);
        return component;
    }

    internal void AfterComponentAdded(Component component)
    {
        if (component is Behavior b && component.Owner.ActiveInHierarchy)
            Activate(b);
    }

    /// <summary>Applies a change that may switch objects of the subtree on or off, and runs their callbacks.</summary>
    internal void ChangeActivity(EngineObject obj, Action change)
    {
        var subtree = new List<EngineObject>();
        obj.CollectSubtree(subtree);
        var before = subtree.Select(o => o.ActiveInHierarchy).ToArray();
        change();
        for (var i = 0; i < subtree.Count; i++)
        {
            var o = subtree[i];
            var now = o.ActiveInHierarchy;
            if (before[i] && !now)
                DeactivateObject(o);
        }
        for (var i = 0; i < subtree.Count; i++)
        {
            var o = subtree[i];
            if (!before[i] && o.ActiveInHierarchy)
                ActivateObject(o);
        }
    }

    internal void EnableBehavior(Behavior b) => Activate(b);

    internal void DisableBehavior(Behavior b)
    {
        if (!b.Live)
            return;
        b.Live = false;
        Guard(b.OnDisable);
    }

    private void ActivateObject(EngineObject o)
    {
        foreach (var c in o.ComponentList.ToArray())
        {
            if (!o.ActiveInHierarchy)
                return; // a callback switched the object off again
            if (c is Behavior b)
                Activate(b);
        }
    }

    private void Activate(Behavior b)
    {
        if (b.IsDestroyed)
            return;
        if (!b.Awoken)
        {
            b.Awoken = true;
            Guard(b.Awake);
        }
        if (b.Enabled && !b.Live && !b.IsDestroyed && b.Owner.ActiveInHierarchy)
        {
            b.Live = true;
            Guard(b.OnEnable);
        }
    }

    private void DeactivateObject(EngineObject o)
    {
        foreach (var c in o.ComponentList.ToArray())
        {
            if (c is not Behavior b)
                continue;
            DisableBehavior(b);
            Routines.StopAll(b);
        }
    }

    private void RunStarts()
    {
        foreach (var b in _behaviors.ToArray())
        {
            if (b.Started || !b.Awoken || !b.IsActiveAndEnabled)
                continue;
            b.Started = true;
            Guard(b.Start);
            if (!b.IsActiveAndEnabled)
                continue;
            IEnumerator? sequence = null;
            Guard(() => sequence = b.StartSequence());
            if (sequence != null)
                Routines.Start(b, sequence, nameof(Behavior.StartSequence));
        }
    }

    private void RunFixedUpdates()
    {
        var step = Time.FixedDeltaTime;
        if (step <= 0)
            return;
        while (Time.FixedTime + step <= Time.Time + FrameClock.Epsilon)
        {
            Time.FixedTime += step;
            ForEachLive(b => b.FixedUpdate());
        }
    }

    /// <summary>Calls a per-frame callback on every started, enabled behaviour of an active object.</summary>
    private void ForEachLive(Action<Behavior> call)
    {
        foreach (var b in _behaviors.ToArray())
            if (b.Started && b.IsActiveAndEnabled)
                Guard(() => call(b));
    }

    /// <summary>Calls an application callback on every behaviour of an active object.</summary>
    internal void ForEachBehavior(Action<Behavior> call)
    {
        foreach (var b in _behaviors.ToArray())
            if (b.Awoken && b.IsActiveAndEnabled)
                Guard(() => call(b));
    }

    // ----- destruction -----

    internal void RequestDestroy(object target)
    {
        if (!InFrame)
        {
            DestroyNow(target);
            return;
        }
        switch (target)
        {
            case EngineObject o when !o.IsDestroyRequested:
                o.IsDestroyRequested = true;
                _destroyQueue.Add(o);
                break;
            case Component c when !c.IsDestroyRequested:
                c.IsDestroyRequested = true;
                _destroyQueue.Add(c);
                break;
        }
    }

    private void DestroyNow(object target)
    {
        if (target is EngineObject o)
            DestroyObjectNow(o);
        else if (target is Component c)
            DestroyComponentNow(c);
    }

    private void FlushDestroys()
    {
        // Callbacks may destroy more; keep going until nothing is left.
        while (_destroyQueue.Count > 0)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var target in batch)
                DestroyNow(target);
        }
    }

    internal void DestroyObjectNow(EngineObject obj)
    {
        if (obj.IsDestroyed)
            return;
        var subtree = new List<EngineObject>();
        obj.CollectSubtree(subtree);
        foreach (var o in subtree)
        {
            o.IsDestroyRequested = true;
            if (o.ActiveInHierarchy)
                DeactivateObject(o);
        }
        foreach (var o in subtree)
            foreach (var c in o.ComponentList.ToArray())
                EndComponent(c);
        obj.Detach();
        foreach (var o in subtree)
            o.MarkDestroyed();
    }

    internal void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed)
            return;
        if (c is Behavior b)
            DisableBehavior(b);
        EndComponent(c);
        c.Owner.ComponentList.Remove(c);
    }

    private void EndComponent(Component c)
    {
        if (c.IsDestroyed)
            return;
        c.IsDestroyRequested = true;
        if (c is Behavior b)
        {
            Routines.StopAll(b);
            Calls.CancelAll(b);
            if (b.Awoken)
                Guard(b.OnDestroy);
            // OnDestroy may have started routines or calls of its own; they die too.
            Routines.StopAll(b);
            Calls.CancelAll(b);
        }
        c.IsDestroyed = true;
    }

    // ----- ending -----

    /// <summary>Saves preferences, destroys every object (their callbacks run) and resets registered static state.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        var outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_syncContext);
        try
        {
            Prefs.Save();
            Scenes.DestroyAll();
            Routines.StopEverything();
            Calls.Clear();
            Portal.Clear();
            Attribution.Clear();
            Analytics.Clear();
            Gui.Clear();
            Window.Clear();
            Tweens.Reset();
            _syncContext.Clear();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outerContext);
            _disposed = true;
            lock (s_lock)
            {
                if (s_current == this)
                    s_current = null;
            }
            RunResets();
            App.RemoveOwnedFolder();
        }
    }

    private static void RunResets()
    {
        Action[] resets;
        lock (s_lock)
            resets = s_resets.ToArray();
        foreach (var reset in resets)
            reset();
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);
}
