using System.Diagnostics;

namespace Zevuz.Phases;

/// <summary>The run's --timeout: the bound of the whole run, counted from its start, of which each phase gets what is left.</summary>
public sealed class RunBound
{
    private readonly Stopwatch _clock;

    /// <param name="seconds">The bound as given.</param>
    /// <param name="clock">The run's own clock, started with the run.</param>
    public RunBound(double seconds, Stopwatch clock)
    {
        Seconds = seconds;
        _clock = clock;
    }

    /// <summary>The bound as given.</summary>
    public double Seconds { get; }

    /// <summary>Seconds since the run started.</summary>
    public double Elapsed => _clock.Elapsed.TotalSeconds;

    /// <summary>Seconds left of the bound; 0 once it ran out.</summary>
    public double Left() => Math.Max(0, Seconds - Elapsed);

    /// <summary>What a stop at the bound's end says: "the run's --timeout of 45 s ran out".</summary>
    public string RanOutLine => $"the run's --timeout of {AppRun.Seconds(Seconds)} s ran out";
}
