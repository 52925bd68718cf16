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

    /// <summary>The machine's clock, where a wall clock is anchored unless a test sets the moment.</summary>
    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The one read of the machine's clock: the engine's wall clock and the client's clock before an engine runs start from it.")]
    public static DateTimeOffset MachineNow => DateTimeOffset.Now;

    /// <summary>Pins "now" to the given moment; it moves on with the engine's real time from here.</summary>
    public void Set(DateTimeOffset now)
    {
        _anchor = now;
        _anchorReal = _realTime();
    }
}
