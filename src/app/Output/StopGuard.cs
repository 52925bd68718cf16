using System.Runtime.InteropServices;

namespace Zevuz.Output;

/// <summary>
/// A stop from outside (Ctrl-C, SIGTERM, a closed terminal's SIGHUP, SIGQUIT, SIGUSR1, SIGUSR2, SIGALRM) always stops
/// the run. The signal asks the road to end by its own way out, which cleans up the engine, the servers and the
/// temporary folder at the frame thread's next look; a frame thread stuck in one step (a blocking call, or a write to
/// a standard output nobody reads) never looks again, so after a short grace the guard does the way out's part that
/// matters from its own thread: it removes the temporary folder, tries the stop line for a bounded time and ends the
/// process, whether the line was taken or not.
/// </summary>
public sealed class StopGuard : IDisposable
{
    /// <summary>How long the frame thread has to end the run itself after the signal.</summary>
    public static readonly TimeSpan DefaultGrace = TimeSpan.FromSeconds(3);

    /// <summary>How long the guard's stop line may take on each stream: a stream nobody reads never takes it.</summary>
    public static readonly TimeSpan LineWait = TimeSpan.FromSeconds(1);

    private readonly TimeSpan _grace;
    private readonly Action<string> _print;
    private readonly Action<int> _exit;
    private readonly ManualResetEventSlim _ended = new();
    private readonly List<PosixSignalRegistration> _signals = [];
    private int _armed;

    /// <param name="grace">How long the run has to end by itself.</param>
    /// <param name="print">Prints a line of the transcript.</param>
    /// <param name="exit">Ends the process with that code (tests record it instead).</param>
    public StopGuard(TimeSpan grace, Action<string> print, Action<int> exit)
    {
        _grace = grace;
        _print = print;
        _exit = exit;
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
    /// The signals that stop the run, with their names: those a terminal sends (Ctrl-C, Ctrl-\, its closing) and those
    /// a tool sends to end or to wake a process. SIGUSR1, SIGUSR2 and SIGALRM have no name of the runtime's own, so they
    /// are given by their numbers, which differ between Linux and macOS or FreeBSD; Windows has none of the three.
    /// </summary>
    public static IReadOnlyList<(PosixSignal Signal, string Name)> Signals()
    {
        List<(PosixSignal, string)> signals =
        [
            (PosixSignal.SIGINT, "SIGINT"), (PosixSignal.SIGTERM, "SIGTERM"), (PosixSignal.SIGHUP, "SIGHUP"), (PosixSignal.SIGQUIT, "SIGQUIT"),
        ];
        if (OperatingSystem.IsLinux())
            signals.AddRange([((PosixSignal)10, "SIGUSR1"), ((PosixSignal)12, "SIGUSR2"), ((PosixSignal)14, "SIGALRM")]);
        else if (OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD())
            signals.AddRange([((PosixSignal)30, "SIGUSR1"), ((PosixSignal)31, "SIGUSR2"), ((PosixSignal)14, "SIGALRM")]);
        return signals;
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // The process ends by the run's way out, or by the guard; never by the runtime's default in the middle of a write.
        signal.Cancel = true;
        var name = Signals().FirstOrDefault(s => s.Signal == signal.Signal).Name ?? signal.Signal.ToString();
        Stop($"the app was stopped from outside ({name})");
    }

    /// <summary>A stop: the road hears it, and the grace starts (once).</summary>
    public void Stop(string why)
    {
        if (Interlocked.Exchange(ref _armed, 1) != 0)
            return;
        Stopping?.Invoke(why);
        var watch = new Thread(() => Watch(why)) { IsBackground = true, Name = "StopGuard" };
        watch.Start();
    }

    /// <summary>
    /// Holds the run's bound from the guard's own thread too: a frame thread stuck in a blocking call never comes back to
    /// its bound, so when the road has not ended within the seconds <paramref name="left"/> gives and the grace after them,
    /// the guard ends the run as after a signal's grace, saying <paramref name="why"/>. Disposing the watch (the road
    /// ended, by its own bound or otherwise) calls it off.
    /// </summary>
    public IDisposable HoldBound(Func<double> left, string why)
    {
        ArgumentNullException.ThrowIfNull(left);
        var watch = new BoundWatch();
        var thread = new Thread(() =>
        {
            // A wait is at most int.MaxValue ms; a longer bound is waited out in turns.
            for (var rest = left(); rest > 0; rest = left())
            {
                if (watch.Ended.Wait(TimeSpan.FromMilliseconds(Math.Min(rest * 1000, int.MaxValue - 1))))
                    return;
            }
            if (watch.Ended.Wait(_grace) || Interlocked.Exchange(ref _armed, 1) != 0)
                return; // called off, or a signal's stop is already under way
            End(why);
        })
        { IsBackground = true, Name = "RunBound" };
        thread.Start();
        return watch;
    }

    private void Watch(string why)
    {
        if (_ended.Wait(_grace))
            return;
        End(why);
    }

    private void End(string why)
    {
        if (_ended.IsSet)
            return;
        Forced++;
        if (TemporaryFolder() is { } folder)
            AppFolders.RemoveTemporary(folder);
        var line = $"the run stopped at {Phase()}: {why}; the frame thread did not end the run within {_grace.TotalSeconds:0} s";
        // The frame thread may be stuck in a write of its own: the line is tried on the transcript, then aside, and
        // the process ends either way.
        if (!Within(LineWait, _print, line) && PrintAside is { } aside)
            Within(LineWait, aside, line);
        _exit(1);
    }

    // Prints the line on a thread of its own; false when it did not come back in time (the thread is left to the exit).
    private static bool Within(TimeSpan wait, Action<string> print, string line)
    {
        var thread = new Thread(() => print(line)) { IsBackground = true, Name = "StopLine" };
        thread.Start();
        return thread.Join(wait);
    }

    /// <summary>The run ended by its own way out: the guard has nothing left to do.</summary>
    public void Dispose()
    {
        foreach (var signal in _signals)
            signal.Dispose();
        _signals.Clear();
        _ended.Set();
    }

    private sealed class BoundWatch : IDisposable
    {
        public ManualResetEventSlim Ended { get; } = new();

        public void Dispose() => Ended.Set();
    }
}
