using System.Diagnostics.CodeAnalysis;

namespace Zevuz.Sim;

/// <summary>
/// The simulator's view of the run's clock: the hour and the day its servers read, and the timers of their waits
/// (a table's pauses, a late answer). The world hands its one clock to every server; a server built alone, outside
/// a world, runs on the machine's.
/// </summary>
public sealed class SimClock(TimeProvider time)
{
    /// <summary>The machine's clock, of a server built without a world.</summary>
    public static SimClock Machine { get; } = new(MachineTime());

    public TimeProvider Time => time;

    public DateTime Now => time.GetLocalNow().DateTime;

    public DateTime UtcNow => time.GetUtcNow().UtcDateTime;

    /// <summary>The local day.</summary>
    public DateOnly Today => DateOnly.FromDateTime(Now);

    /// <summary>Runs <paramref name="then"/> once <paramref name="delay"/> has passed on this clock, on the thread its timer fires on.</summary>
    public void After(TimeSpan delay, Action then)
    {
        ArgumentNullException.ThrowIfNull(then);
        _ = Task.Delay(delay, time).ContinueWith(_ => then(), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    /// <summary>A wait of <paramref name="delay"/> on this clock.</summary>
    public Task Delay(TimeSpan delay, CancellationToken cancel) => Task.Delay(delay, time, cancel);

    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The simulator's one read of the machine's clock, for a server built without a world.")]
    private static TimeProvider MachineTime() => TimeProvider.System;
}
