using System.Diagnostics.CodeAnalysis;

namespace Zevuz.Sim;

/// <summary>
/// The machine's clock, where the simulator's servers read the hour and the day unless a test gives them a clock
/// of their own (their <c>Now</c>, <c>Today</c> or clock arguments).
/// </summary>
public static class SimClock
{
    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The simulator's one read of the machine's local clock.")]
    public static DateTime Now => DateTime.Now;

    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The simulator's one read of the machine's UTC clock.")]
    public static DateTime UtcNow => DateTime.UtcNow;

    /// <summary>The machine's local day.</summary>
    public static DateOnly Today => DateOnly.FromDateTime(Now);
}
