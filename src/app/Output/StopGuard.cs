using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zevuz.Output;

/// <summary>
/// A stop from outside (Ctrl-C, SIGTERM, a closed terminal's SIGHUP, SIGQUIT, SIGUSR1, SIGUSR2, SIGALRM, the CPU-time
/// limit's SIGXCPU) always stops the run. The signal asks the road to end by its own way out, which cleans up the
/// engine, the servers and the temporary folder at the frame thread's next look; a frame thread stuck in one step (a
/// blocking call, or a write to a standard output nobody reads) never looks again, so after a short grace the guard
/// does the way out's part that matters from its own thread: it removes the temporary folder, tries the stop line for a
/// bounded time and ends the process, whether the line was taken or not. The threads it needs for that are started
/// with it, before the run needs them: a stop or a bound that finds no thread left to start (the process limit) is
/// still held.
/// </summary>
public sealed class StopGuard : IDisposable
{
    /// <summary>How long the frame thread has to end the run itself after the signal.</summary>
    public static readonly TimeSpan DefaultGrace = TimeSpan.FromSeconds(3);

    /// <summary>How long the guard's stop line may take on each stream: a stream nobody reads never takes it.</summary>
    public static readonly TimeSpan LineWait = TimeSpan.FromSeconds(1);

    // A wait is at most int.MaxValue ms; a longer bound is waited out in turns.
    private static readonly TimeSpan s_longestWait = TimeSpan.FromMilliseconds(int.MaxValue - 1);

    private readonly TimeSpan _grace;
    private readonly Action<string> _print;
    private readonly Action<int> _exit;
    private readonly List<PosixSignalRegistration> _signals = [];
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Lock _lock = new();
    private readonly AutoResetEvent _changed = new(false);
    private readonly LineRunner _line;
    private readonly LineRunner _aside;
    private int _armed;
    private bool _disposed;
    // What the watch ends the run for, and when: a stop's grace, the bound's, the clean-up's after the road.
    private (TimeSpan At, string Why)? _stop;
    private BoundHold? _bound;
    private (TimeSpan At, int Code)? _cleanUp;

    /// <param name="grace">How long the run has to end by itself.</param>
    /// <param name="print">Prints a line of the transcript.</param>
    /// <param name="exit">Ends the process with that code (tests record it instead).</param>
    public StopGuard(TimeSpan grace, Action<string> print, Action<int> exit)
    {
        _grace = grace;
        _print = print;
        _exit = exit;
        // All at once, or none: a thread the system would not start leaves none of the others waiting.
        _line = new LineRunner("StopLine");
        try
        {
            _aside = new LineRunner("StopLineAside");
            try
            {
                new Thread(Watch) { IsBackground = true, Name = "StopGuard" }.Start();
            }
            catch
            {
                _aside.Dispose();
                throw;
            }
        }
        catch
        {
            _line.Dispose();
            throw;
        }
    }

    /// <summary>Hears the stop on the signal's thread: the road's own way out starts from here.</summary>
    public Action<string>? Stopping { get; set; }

    /// <summary>Where the run is, for the stop line ("the road to the lobby").</summary>
    public Func<string> Phase { get; set; } = () => "the start";

    /// <summary>The temporary folder the run made, removed when the guard ends the process; none for a caller's folder.</summary>
    public Func<string?> TemporaryFolder { get; set; } = () => null;

    /// <summary>
    /// Prints a line of the transcript elsewhere (the error stream) when <c>print</c> did not take it in time; it must
    /// not wait on what a stuck print holds.
    /// </summary>
    public Action<string>? PrintAside { get; set; }

    /// <summary>
    /// Before the guard ends the process, arms its last resort: the process ends with the code, by the system's own call,
    /// after the time given, whatever the stop line's writes and the runtime's exit do meanwhile; none in tests.
    /// </summary>
    public Action<int, TimeSpan>? EndBy { get; set; }

    /// <summary>How often the guard ended the run itself (tests).</summary>
    public int Forced { get; private set; }

    /// <summary>Catches, for the rest of the run, each signal of <see cref="Signals"/>.</summary>
    public void Listen()
    {
        // A signal the process was started with ignored the runtime leaves ignored, registered or not; but for SIGTERM
        // the runtime has put its own handler in place before Main, keeping what it found to itself, so SIGTERM is
        // caught even when it was ignored at the start. Uncaught, it would end the process without the run's way out.
        foreach (var (signal, _) in Signals())
            _signals.Add(PosixSignalRegistration.Create(signal, OnSignal));
    }

    /// <summary>
    /// The signals that stop the run, with their names: those a terminal sends (Ctrl-C, Ctrl-\, its closing), those a
    /// tool sends to end or to wake a process, and the one the CPU-time limit sends at its soft limit. SIGUSR1, SIGUSR2,
    /// SIGALRM and SIGXCPU have no name of the runtime's own, so they are given by their numbers, which differ between
    /// Linux and macOS or FreeBSD but for SIGALRM's and SIGXCPU's; Windows has none of the four.
    /// </summary>
    public static IReadOnlyList<(PosixSignal Signal, string Name)> Signals()
    {
        List<(PosixSignal, string)> signals =
        [
            (PosixSignal.SIGINT, "SIGINT"), (PosixSignal.SIGTERM, "SIGTERM"), (PosixSignal.SIGHUP, "SIGHUP"), (PosixSignal.SIGQUIT, "SIGQUIT"),
        ];
        if (OperatingSystem.IsLinux())
            signals.AddRange([((PosixSignal)10, "SIGUSR1"), ((PosixSignal)12, "SIGUSR2"), ((PosixSignal)14, "SIGALRM"), (CpuTimeSignal, "SIGXCPU")]);
        else if (OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD())
            signals.AddRange([((PosixSignal)30, "SIGUSR1"), ((PosixSignal)31, "SIGUSR2"), ((PosixSignal)14, "SIGALRM"), (CpuTimeSignal, "SIGXCPU")]);
        return signals;
    }

    // SIGXCPU's number on Linux, macOS and FreeBSD.
    private const PosixSignal CpuTimeSignal = (PosixSignal)24;

    /// <summary>What a stop by the signal says: "the app was stopped from outside (SIGTERM)".</summary>
    public static string StopLine(PosixSignal signal)
    {
        var name = Signals().FirstOrDefault(s => s.Signal == signal).Name ?? signal.ToString();
        return signal == CpuTimeSignal && name == "SIGXCPU"
            ? "the app's CPU-time limit (RLIMIT_CPU) ran out (SIGXCPU)"
            : $"the app was stopped from outside ({name})";
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // The process ends by the run's way out, or by the guard; never by the runtime's default in the middle of a write.
        signal.Cancel = true;
        Stop(StopLine(signal.Signal));
    }

    /// <summary>A stop: the road hears it, and the grace starts (once).</summary>
    public void Stop(string why)
    {
        if (Interlocked.Exchange(ref _armed, 1) != 0)
            return;
        Stopping?.Invoke(why);
        lock (_lock)
            _stop = (_clock.Elapsed + _grace, why);
        Wake();
    }

    /// <summary>
    /// Holds the run's bound from the guard's own thread too: a frame thread stuck in a blocking call never comes back to
    /// its bound, so when the road has not ended within the seconds <paramref name="left"/> gives and the grace after them,
    /// the guard ends the run as after a signal's grace, saying <paramref name="why"/>. Disposing the hold (the road
    /// ended, by its own bound or otherwise) calls it off.
    /// </summary>
    public IDisposable HoldBound(Func<double> left, string why)
    {
        ArgumentNullException.ThrowIfNull(left);
        var hold = new BoundHold(this, left, why);
        lock (_lock)
            _bound = hold;
        Wake();
        return hold;
    }

    /// <summary>
    /// The road ended with <paramref name="code"/>: what follows (the engine's, the servers' and the folder's clean-up,
    /// the way back to the process's end) has what is <paramref name="left"/> of the bound and the grace after it to end
    /// the run; past them the guard ends the process with that code, the temporary folder removed. A stop or a bound
    /// already under way keeps its own end.
    /// </summary>
    public void RoadEnded(int code, TimeSpan left = default)
    {
        lock (_lock)
            _cleanUp ??= (_clock.Elapsed + (left > TimeSpan.Zero ? Min(left, s_longestWait) : TimeSpan.Zero) + _grace, code);
        Wake();
    }

    // The event is never disposed: the watch may still wait on it while the guard is disposed.
    private void Wake() => _changed.Set();

    // The guard's one thread: it waits for what is due next and ends the run when it comes, once.
    private void Watch()
    {
        while (true)
        {
            Action? end = null;
            TimeSpan wait;
            lock (_lock)
            {
                if (_disposed)
                    return;
                var now = _clock.Elapsed;
                wait = s_longestWait;
                if (_bound is { Called: false } bound)
                {
                    if (bound.RanOutAt is not { } ranOut)
                    {
                        var left = bound.Left();
                        if (left > 0)
                            wait = Min(wait, TimeSpan.FromSeconds(Math.Min(left, s_longestWait.TotalSeconds)));
                        else
                            bound.RanOutAt = now;
                    }
                    if (bound.RanOutAt is { } at)
                    {
                        if (now >= at + _grace)
                        {
                            // A signal's stop already under way keeps its own grace.
                            if (Interlocked.Exchange(ref _armed, 1) != 0)
                                bound.Called = true;
                            else
                                end = () => End(bound.Why, 1);
                        }
                        else
                        {
                            wait = Min(wait, at + _grace - now);
                        }
                    }
                }
                if (end == null && _stop is { } stop)
                {
                    // A road that ended already said its stop: what did not come is the way out after it.
                    if (now >= stop.At)
                        end = _cleanUp is { } ended ? () => EndCleanUp(ended.Code, "the stop") : () => End(stop.Why, 1);
                    else
                        wait = Min(wait, stop.At - now);
                }
                if (end == null && _cleanUp is { } cleanUp && _stop == null && _bound is not { Called: false, RanOutAt: not null })
                {
                    if (now >= cleanUp.At)
                        end = () => EndCleanUp(cleanUp.Code, "the bound");
                    else
                        wait = Min(wait, cleanUp.At - now);
                }
            }
            if (end != null)
            {
                end();
                return;
            }
            _changed.WaitOne(wait);
        }
    }

    private static TimeSpan Min(TimeSpan a, TimeSpan b) => a < b ? a : b;

    private void End(string why, int code) =>
        Finish($"the run stopped at {Phase()}: {why}; the frame thread did not end the run within {_grace.TotalSeconds:0} s", code);

    // The road said its end already; only the way out after it did not come.
    private void EndCleanUp(int code, string after) =>
        Finish($"the run's clean-up did not end within {_grace.TotalSeconds:0} s of {after}; the process ends without it", code);

    private void Finish(string line, int code)
    {
        lock (_lock)
        {
            if (_disposed)
                return;
        }
        Forced++;
        // Whatever the writes and the runtime's exit below do, the process ends once both line waits are over.
        EndBy?.Invoke(code, LineWait + LineWait);
        if (TemporaryFolder() is { } folder)
            AppFolders.RemoveTemporary(folder);
        // The frame thread may be stuck in a write of its own: the line is tried on the transcript, then aside, and
        // the process ends either way.
        if (!_line.Run(() => _print(line), LineWait) && PrintAside is { } aside)
            _aside.Run(() => aside(line), LineWait);
        _exit(code);
    }

    /// <summary>The run ended by its own way out: the guard has nothing left to do.</summary>
    public void Dispose()
    {
        foreach (var signal in _signals)
            signal.Dispose();
        _signals.Clear();
        lock (_lock)
        {
            if (_disposed)
                return;
            _disposed = true;
        }
        _changed.Set();
        _line.Dispose();
        _aside.Dispose();
    }

    private sealed class BoundHold(StopGuard guard, Func<double> left, string why) : IDisposable
    {
        public Func<double> Left { get; } = left;

        public string Why { get; } = why;

        // Under the guard's lock: when the watch saw the bound run out, and whether the hold was called off.
        public TimeSpan? RanOutAt { get; set; }

        public bool Called { get; set; }

        public void Dispose()
        {
            lock (guard._lock)
                Called = true;
            guard.Wake();
        }
    }

    /// <summary>
    /// A thread started ahead that runs one line's print when asked, which the caller waits for a bounded time: a print
    /// that never comes back keeps only this thread.
    /// </summary>
    private sealed class LineRunner : IDisposable
    {
        private readonly SemaphoreSlim _given = new(0);
        private readonly ManualResetEventSlim _done = new();
        private Action? _work;
        private volatile bool _quit;

        public LineRunner(string name) => new Thread(Loop) { IsBackground = true, Name = name }.Start();

        private void Loop()
        {
            _given.Wait();
            if (_quit)
                return;
            try
            {
                Volatile.Read(ref _work)?.Invoke();
            }
            finally
            {
                _done.Set();
            }
        }

        // False when the print did not come back in time (its thread is left to the exit).
        public bool Run(Action print, TimeSpan wait)
        {
            Volatile.Write(ref _work, print);
            _given.Release();
            return _done.Wait(wait);
        }

        public void Dispose()
        {
            _quit = true;
            _given.Release();
        }
    }
}
