using System.Diagnostics;
using System.Globalization;

namespace Zevuz.Phases;

/// <summary>The run's --timeout: the bound of the whole run, counted from its start, of which each phase gets what is left.</summary>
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

    /// <summary>Seconds left of the bound; 0 once it ran out.</summary>
    public double Left() => Math.Max(0, Seconds - Elapsed);

    /// <summary>What a stop at the bound's end says: "the run's --timeout of 45 s ran out".</summary>
    public string RanOutLine => $"the run's --timeout of {Given} s ran out";
}
