using System.Diagnostics;
using Zevuz.Options;
using Zevuz.Output;
using Zevuz.Screens;

namespace Zevuz.Phases;

/// <summary>
/// The run from the first thing the process does: its clock, its bound and its stop on a signal, which the reading of
/// the options (a fixture folder's files among them) and the engine's start count against as the road does. The
/// bound is the --timeout the command line gives, found before the options are read, so that their own checks are
/// held to it; the start's work hears the bound's end or a signal through <see cref="Stopped"/>, and the guard ends
/// the process from its own thread when that work does not come back to look.
/// </summary>
public sealed class RunStart : IDisposable
{
    private readonly CancellationTokenSource _stopped;
    private readonly IDisposable _boundHeld;
    private readonly Lock _lock = new();
    private readonly TextWriter _output;
    private Action<string>? _road;
    private string? _why;
    private bool _fromOutside;

    private RunStart(TextWriter output, TimeSpan grace, Action<int> exit, RunBound bound, Stopwatch clock, Action<int, TimeSpan>? endBy)
    {
        _output = output;
        Clock = clock;
        Bound = bound;
        // First: the guard's threads start before anything of the run can take the last ones the system gives.
        Guard = new StopGuard(grace, line => output.WriteLine(StopLine(line)), exit)
        {
            Stopping = OnStop,
            PrintAside = output is TranscriptOut aside ? line => aside.WriteAside(StopLine(line)) : null,
            EndBy = endBy,
        };
        Guard.Listen();
        if (output is TranscriptOut transcript)
            transcript.Failed = Guard.Stop;
        // The bound's end is heard by the start's work at its next look, and ends the process when it never looks.
        // A bound beyond a timer's reach (weeks) is left to the guard's watch, which waits it out in turns.
        var left = bound.Left();
        _stopped = new CancellationTokenSource(
            left < int.MaxValue / 1000.0 ? TimeSpan.FromSeconds(left) : Timeout.InfiniteTimeSpan, Zevuz.Engine.Timing.WallClock.MachineTime);
        _stopped.Token.Register(() => Record(bound.RanOutLine));
        Seconds = () => Clock.Elapsed.TotalSeconds;
        // The guard holds the wall clock's bound: a stuck frame thread moves no simulated clock.
        _boundHeld = Guard.HoldBound(bound.WallLeft, bound.RanOutLine);
    }

    /// <summary>The run's own clock, from the process's first step: monotonic, whatever the wall clock does.</summary>
    public Stopwatch Clock { get; }

    /// <summary>The run's --timeout, counted from <see cref="Clock"/>'s start.</summary>
    public RunBound Bound { get; }

    /// <summary>The stop from outside, listening from the start; the run sets where it is and what it made.</summary>
    public StopGuard Guard { get; }

    /// <summary>The time its lines are stamped with: the clock's from the start, the run's own once it has one.</summary>
    public Func<double> Seconds { get; set; }

    /// <summary>Cancelled when the bound runs out or a signal stops the run: the start's work ends at its next look.</summary>
    public CancellationToken Stopped => _stopped.Token;

    /// <summary>A signal stopped the run (not its bound): before the road, it ends the run at the start.</summary>
    public bool FromOutside
    {
        get
        {
            lock (_lock)
                return _fromOutside;
        }
    }

    /// <summary>Why the run was stopped ("the app was stopped from outside (SIGTERM)"); none while it goes on.</summary>
    public string? StopWhy
    {
        get
        {
            lock (_lock)
                return _why;
        }
    }

    /// <summary>
    /// Starts the run's clock, bound and stop for the command line <paramref name="args"/>, printing its lines on
    /// <paramref name="output"/>; <paramref name="exit"/> ends the process when the guard must (tests record it), and
    /// <paramref name="endBy"/>, where given, is the process's last resort should that exit not end it in time.
    /// </summary>
    public static RunStart Begin(IReadOnlyList<string> args, TextWriter output, TimeSpan grace, Action<int> exit, Action<int, TimeSpan>? endBy = null)
    {
        ArgumentNullException.ThrowIfNull(args);
        var clock = Stopwatch.StartNew();
        var (seconds, given) = TimeoutOf(args);
        return new RunStart(output, grace, exit, new RunBound(seconds, clock, given), clock, endBy);
    }

    /// <summary>As <see cref="Begin(IReadOnlyList{string}, TextWriter, TimeSpan, Action{int}, Action{int, TimeSpan})"/> for options already read.</summary>
    public static RunStart Begin(AppOptions options, TextWriter output, TimeSpan grace, Action<int> exit)
    {
        ArgumentNullException.ThrowIfNull(options);
        var clock = Stopwatch.StartNew();
        return new RunStart(output, grace, exit, new RunBound(options.TimeoutSeconds, clock, options.TimeoutGiven), clock, null);
    }

    // The bound the options will hold: each option is given once and no value starts with "--", so on a command line
    // that is accepted the value after "--timeout" is its value; one that is refused ends at its refusal, within the
    // default bound or the one it gave.
    private static (double Seconds, string? Given) TimeoutOf(IReadOnlyList<string> args)
    {
        for (var i = 0; i + 1 < args.Count; i++)
        {
            if (args[i] == "--timeout" && OptionChecks.PositiveNumber(args[i], args[i + 1], "seconds", out _) is { } seconds)
                return (seconds, args[i + 1]);
        }
        return (AppOptions.DefaultTimeoutSeconds, null);
    }

    /// <summary>
    /// The road hears a signal's stop from here on, and a signal that came before at once; the bound is the road's own
    /// to keep from now on (each phase ends at it, saying where, at its first look when it ran out before).
    /// </summary>
    public void Hand(Action<string> road)
    {
        string? why;
        lock (_lock)
        {
            _stopped.CancelAfter(Timeout.InfiniteTimeSpan);
            _road = road;
            why = _fromOutside ? _why : null;
        }
        if (why != null)
            road(why);
    }

    /// <summary>
    /// The road ended with <paramref name="code"/>: the clean-up that follows is held to the bound and the guard's grace
    /// after it (or after now, past the bound), past which the guard ends the process with that code.
    /// </summary>
    public void BoundEnded(int code)
    {
        _boundHeld.Dispose();
        Guard.RoadEnded(code, TimeSpan.FromSeconds(Math.Min(Bound.WallLeft(), int.MaxValue)));
    }

    /// <summary>The line with the time since the start, one line whatever it holds, steering nothing.</summary>
    public string Stamped(string line) => Stamp(ShownText.Flat(line));

    /// <summary>
    /// A stop line ("the run stopped at …") as the transcript shows it: stamped as every line, and through the one mask
    /// of the lines that quote what the user gave (<see cref="SecretMask"/>). Every stop line of the run is written so.
    /// </summary>
    public string StopLine(string line) => Stamp(SecretMask.Line(line));

    /// <summary>Prints the run's stop line, "the run stopped at <paramref name="whereAndWhy"/>", on the transcript.</summary>
    public void PrintStop(string whereAndWhy) => _output.WriteLine(StopLine("the run stopped at " + whereAndWhy));

    private string Stamp(string shown) => $"[{Seconds(),7:0.000}s] {shown}";

    private void OnStop(string why)
    {
        Record(why, fromOutside: true);
        // Cancelled after the reason is kept, so that the work that hears it reads why.
        _stopped.Cancel();
    }

    private void Record(string why, bool fromOutside = false)
    {
        Action<string>? road;
        lock (_lock)
        {
            if (_why != null)
                return;
            _why = why;
            _fromOutside = fromOutside;
            road = _road;
        }
        road?.Invoke(why);
    }

    public void Dispose()
    {
        _boundHeld.Dispose();
        Guard.Dispose();
        _stopped.Dispose();
    }
}
