using Microsoft.Extensions.Time.Testing;

namespace Rvt.Client.Tests.Connection;

/// <summary>A fake clock that counts the timers made on it: a time-out counted on it exists once its timer does.</summary>
internal sealed class CountingClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    private int _timersMade;

    public int TimersMade => Volatile.Read(ref _timersMade);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = base.CreateTimer(callback, state, dueTime, period);
        Interlocked.Increment(ref _timersMade);
        return timer;
    }
}
