using System.Diagnostics;
using System.Globalization;

namespace Zevuz.Phases;

/// <summary>
/// The run's --timeout: the bound of the whole run, counted from its start, of which each phase gets what is left. On
/// simulated time it holds on both clocks: the wall clock's and the simulated clock's, whichever runs out first, so
/// that no line of the run is stamped past it.
/// </summary>
public sealed class RunBound
{
    private readonly Stopwatch _clock;

    /// <param name="seconds">The bound.</param>
    /// <param name="clock">The run's own clock, started with the run.</param>
    /// <param name="given">The bound's text as the command line gave it; none: the number as it prints.</param>
    public RunBound(double seconds, Stopwatch clock, string? given = null)
    {
        Seconds = seconds;
        _clock = clock;
        Given = given ?? seconds.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The bound in seconds.</summary>
    public double Seconds { get; }

    /// <summary>The bound's text as given ("1e-9", "0.50"), which the stop line quotes rather than the number read from it.</summary>
    public string Given { get; }

    /// <summary>Seconds since the run started.</summary>
    public double Elapsed => _clock.Elapsed.TotalSeconds;

    /// <summary>The simulated clock's seconds since the run started, on simulated time; none on real time.</summary>
    public Func<double>? Simulated { get; set; }

    /// <summary>Seconds left of the bound, on the clock that has least left; 0 once it ran out.</summary>
    public double Left() => Math.Max(0, Math.Min(WallLeft(), Seconds - (Simulated?.Invoke() ?? 0)));

    /// <summary>Seconds left of the bound on the wall clock, which the guard holds whatever the run's own clock does.</summary>
    public double WallLeft() => Math.Max(0, Seconds - Elapsed);

    /// <summary>What a stop at the bound's end says: "the run's --timeout of 45 s ran out".</summary>
    public string RanOutLine => $"the run's --timeout of {Given} s ran out";
}
