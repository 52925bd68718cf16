using System.Diagnostics.CodeAnalysis;

namespace Zevuz.Engine.Timing;

/// <summary>
/// Local and UTC "now". Anchored at a moment (the machine's clock by default, or one a test sets)
/// and moved on by the engine's real time, so a test that sets the day gets a repeatable clock.
/// </summary>
public sealed class WallClock
{
    private readonly Func<double> _realTime;
    private DateTimeOffset _anchor;
    private double _anchorReal;

    internal WallClock(Func<double> realTime, DateTimeOffset start)
    {
        _realTime = realTime;
        Set(start);
    }

    // Rounded to whole ticks so that summed frame times do not land a tick short of a whole second.
    public DateTimeOffset NowWithOffset =>
        _anchor + TimeSpan.FromTicks((long)Math.Round((_realTime() - _anchorReal) * TimeSpan.TicksPerSecond));

    /// <summary>Local time, in the offset of the anchor.</summary>
    public DateTime Now => NowWithOffset.DateTime;

    public DateTime UtcNow => NowWithOffset.UtcDateTime;

    public TimeSpan LocalOffset => _anchor.Offset;

    /// <summary>The machine's clock, where a wall clock is anchored unless a test sets the moment or the run has a clock of its own.</summary>
    public static DateTimeOffset MachineNow => MachineTime.GetLocalNow();

    /// <summary>The machine's clock as a run's clock: a run composed without one of its own runs on it.</summary>
    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The engine's one read of the machine's clock: a run's clock is this one unless it brings its own.")]
    public static TimeProvider MachineTime => TimeProvider.System;

    /// <summary>Pins "now" to the given moment; it moves on with the engine's real time from here.</summary>
    public void Set(DateTimeOffset now)
    {
        _anchor = now;
        _anchorReal = _realTime();
    }
}
