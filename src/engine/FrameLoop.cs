using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Zevuz.Engine.Timing;

namespace Zevuz.Engine;

/// <summary>
/// Steps the host's frames: one at a time, a stretch of virtual time, until a condition holds,
/// or in real time at 60 frames a second. <see cref="RunPhases"/> is the order inside a frame.
/// </summary>
internal sealed class FrameLoop
{
    private readonly EngineHost _host;

    private readonly List<(string Name, FrameSlot Slot, Action Run)> _phases = new();
    private Action[] _beforeLateUpdate = [];

    // None: the stopwatch, read without a delegate (the real-time loop reads it every frame), in seconds
    // since this loop was made.
    private readonly Func<double>? _realNow;
    private readonly long _origin = Stopwatch.GetTimestamp();
    private readonly double _secondsPerTick = 1.0 / Stopwatch.Frequency;
    private readonly Action<TimeSpan> _realSleep;

    internal FrameLoop(EngineHost host)
    {
        _host = host;
        _realNow = host.Options.RealClock;
        _realSleep = host.Options.RealSleep ?? SleepReal;
    }

    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The real-time loop's pace: the time left of a frame is slept (a test gives its own sleep).")]
    private static void SleepReal(TimeSpan time) => Thread.Sleep(time);

    internal bool InFrame { get; private set; }

    /// <summary>Wall seconds the last frame of the real-time loop took, its wait before it left out.</summary>
    internal double LastFrameCost { get; private set; }

    /// <summary>From the end-of-frame routines on; what waits for a frame's end then waits for the next one.</summary>
    internal bool InEndOfFrame { get; private set; }

    internal IReadOnlyList<string> PhaseNames => _phases.Select(p => p.Name).ToArray();

    internal void AddPhase(string name, FrameSlot slot, Action run)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(run);
        if (!Enum.IsDefined(slot))
            throw new ArgumentOutOfRangeException(nameof(slot));
        _host.ThrowIfDisposed();
        _phases.Add((name, slot, run));
        _beforeLateUpdate = _phases.Where(p => p.Slot == FrameSlot.BeforeLateUpdate).Select(p => p.Run).ToArray();
    }

    internal void StepFrame(double seconds)
    {
        _host.ThrowIfDisposed();
        if (InFrame)
            throw new InvalidOperationException("A frame is already running.");
        var outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_host.SyncContext);
        _host.MainThread = Thread.CurrentThread;
        InFrame = true;
        try
        {
            RunPhases(seconds);
        }
        finally
        {
            InEndOfFrame = false;
            InFrame = false;
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }

    internal void Step(double seconds)
    {
        if (seconds <= 0)
            return;
        var frames = Math.Max(1, (int)Math.Ceiling(seconds / EngineHost.FrameSeconds - 1e-9));
        var each = seconds / frames;
        for (var i = 0; i < frames; i++)
            StepFrame(each);
    }

    internal bool RunUntil(Func<bool> condition, double timeoutSeconds)
    {
        var time = _host.Time;
        var end = time.UnscaledTime + timeoutSeconds;
        while (!condition())
        {
            if (time.UnscaledTime + FrameClock.Epsilon >= end)
                return false;
            StepFrame(EngineHost.FrameSeconds);
        }
        return true;
    }

    internal bool RunRealTime(Func<bool>? until, double timeoutSeconds, CancellationToken cancel)
    {
        if (_host.Clock is SteppedTime simulated)
            return RunSimulated(simulated, until, timeoutSeconds, cancel);
        var started = RealNow();
        // The first frame runs at once (its time step is what has passed since the call); the next ones
        // follow every 1/60 s.
        var lastTick = 0.0;
        var nextFrame = double.NaN;
        // The clock as the last frame ended: the time-out and the sleep need no fresher reading, the tick does.
        var ended = double.NaN;
        while (true)
        {
            if (until?.Invoke() == true || _host.App.QuitRequested)
                return true;
            var now = double.IsNaN(ended) ? RealNow() - started : ended;
            if (cancel.IsCancellationRequested || now >= timeoutSeconds)
                return false;
            if (nextFrame > now)
                _realSleep(TimeSpan.FromSeconds(nextFrame - now));
            if (!double.IsNaN(ended) || nextFrame > now)
                now = RealNow() - started;
            // A frame that starts within half a frame of its tick takes the tick's time, as a display's
            // vertical sync gives it: the sleep's early or late wake-up does not leak into the game's time,
            // so a wait of whole frames ends on the frame it falls due. A later frame takes its own time.
            var tick = double.IsNaN(nextFrame) || now >= nextFrame + EngineHost.FrameSeconds / 2 ? now : nextFrame;
            var probe = _host.FrameProbe;
            probe?.FrameBegins();
            // Without a probe nothing ran since the reading above.
            var began = probe == null ? now : RealNow() - started;
            StepFrame(Math.Min(tick - lastTick, EngineHost.MaxRealFrameSeconds));
            ended = RealNow() - started;
            LastFrameCost = ended - began;
            probe?.FrameEnded(LastFrameCost);
            lastTick = tick;
            nextFrame = tick + EngineHost.FrameSeconds;
        }
    }

    /// <summary>
    /// The real-time loop on simulated time: frames of 1/60 s back to back, the clock moved with each (its timers
    /// firing on the way). What is in flight is waited for in real time, up to a frame's worth a frame, so the clock
    /// never runs ahead of an answer on its way; after a timer fired, a frame's worth too, for what it sent. The
    /// time-out holds on both clocks: real time, and the simulated clock, which is never moved past it.
    /// </summary>
    private bool RunSimulated(SteppedTime clock, Func<bool>? until, double timeoutSeconds, CancellationToken cancel)
    {
        var started = Stopwatch.GetTimestamp();
        var frame = TimeSpan.FromSeconds(EngineHost.FrameSeconds);
        var end = clock.Elapsed + TimeSpan.FromSeconds(Math.Min(timeoutSeconds, TimeSpan.MaxValue.TotalSeconds / 2));
        var awaitInFlight = _host.Options.AwaitInFlight;
        var fired = clock.Fired;
        while (true)
        {
            if (until?.Invoke() == true || _host.App.QuitRequested)
                return true;
            if (cancel.IsCancellationRequested || Stopwatch.GetElapsedTime(started).TotalSeconds >= timeoutSeconds || clock.Elapsed + frame > end)
                return false;
            var woken = clock.Fired != fired;
            fired = clock.Fired;
            awaitInFlight?.Invoke(frame, woken);
            AwaitWeb(frame);
            var probe = _host.FrameProbe;
            probe?.FrameBegins();
            var began = Stopwatch.GetTimestamp();
            clock.Advance(frame);
            StepFrame(EngineHost.FrameSeconds);
            LastFrameCost = Stopwatch.GetElapsedTime(began).TotalSeconds;
            probe?.FrameEnded(LastFrameCost);
        }
    }

    // The engine's own web requests: their answers are waited for in real time, a frame's worth at most.
    private void AwaitWeb(TimeSpan frame)
    {
        if (_host.WebInFlight == 0)
            return;
        var end = Stopwatch.GetTimestamp() + (long)(frame.TotalSeconds * Stopwatch.Frequency);
        var spin = new SpinWait();
        while (_host.WebInFlight > 0 && Stopwatch.GetTimestamp() < end)
            spin.SpinOnce(sleep1Threshold: 10);
    }

    private double RealNow() => _realNow is { } clock ? clock() : (Stopwatch.GetTimestamp() - _origin) * _secondsPerTick;

    /// <summary>One frame's phases, in order; a new per-frame facility takes its place here.</summary>
    private void RunPhases(double seconds)
    {
        var host = _host;
        var life = host.Life;
        host.Time.Advance(seconds);
        host.App.LookAtFolders();
        host.Input.BeginFrame();
        host.Scenes.AdvanceAsync();
        life.RunFixedUpdates();
        life.RunStarts();
        life.RunUpdates();
        host.Tweens.Advance(host.Time.DeltaTime);
        host.Calls.Run();
        host.Routines.Resume(endOfFrame: false);
        host.SyncContext.Pump();
        RunAdded(_beforeLateUpdate);
        life.RunLateUpdates();
        host.Ui.LatePass();
        host.Gui.Run(host, life.Started());
        InEndOfFrame = true;
        host.Routines.Resume(endOfFrame: true);
        life.FlushDestroys();
        host.Scenes.RunEndOfFrameLoads();
        life.ForgetDestroyed();
    }

    private void RunAdded(Action[] phases)
    {
        foreach (var phase in phases)
            _host.Guard(phase);
    }
}
