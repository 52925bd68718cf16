using Microsoft.Extensions.Time.Testing;

namespace Rvt.Client.Tests.Connection;

/// <summary>
/// A fake clock that counts the timers made on it (a time-out counted on it exists once its timer does), and
/// that can stop one thread inside its next reading of the time, for a test to act there.
/// </summary>
internal sealed class CountingClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    private int _timersMade;
    private Interception? _interception;

    public int TimersMade => Volatile.Read(ref _timersMade);

    /// <summary>
    /// Runs <paramref name="action"/> once, on <paramref name="thread"/>, when that thread next reads the time,
    /// before the time is given: the thread is held in the middle of what it is doing while the action runs.
    /// </summary>
    public void InterceptNextRead(Thread thread, Action action) =>
        Volatile.Write(ref _interception, new Interception(thread, action));

    public override DateTimeOffset GetUtcNow()
    {
        var interception = Volatile.Read(ref _interception);
        if (interception is not null
            && interception.Thread == Thread.CurrentThread
            && Interlocked.CompareExchange(ref _interception, null, interception) == interception)
            interception.Action();
        return base.GetUtcNow();
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = base.CreateTimer(callback, state, dueTime, period);
        Interlocked.Increment(ref _timersMade);
        return timer;
    }

    private sealed record Interception(Thread Thread, Action Action);
}
