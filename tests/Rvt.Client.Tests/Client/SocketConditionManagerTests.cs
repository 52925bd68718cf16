/*
 * Checks the connection state machine and its keep-alive deadlines on a fake clock, so that each
 * time limit can be hit to the millisecond without waiting. The manager under test is taken from a
 * client built with that clock. Tests move the state or the clock, then ask whether a ping or a
 * disconnect is due.
 */
using Microsoft.Extensions.Time.Testing;
using Rvt.Client.Condition;
using RVT;
using State = Rvt.Client.Condition.SocketConditionManager.SocketConditionState;

namespace Rvt.Client.Tests.Client;

public class SocketConditionManagerTests
{
    private static SocketConditionManager Make(FakeTimeProvider clock) =>
        new RVTClient(new RVTSettings { TimeProvider = clock }).SocketConditionManager;

    [Fact]
    public void Made_idle_with_the_keep_alive_constants()
    {
        var manager = Make(new FakeTimeProvider());
        Assert.True(manager.IsIdle());
        Assert.Equal(13000, manager.KeepAliveTimeOut);
        // A third of the time-out in whole milliseconds: 13000 / 3 = 4333.
        Assert.Equal(4333, manager.PingPeriod);
        Assert.Equal(0, (int)manager.Key);
        // MaxValue stands for no deadline, so neither a ping nor a disconnect can fall due before
        // the first data or wake-up.
        Assert.Equal(DateTimeOffset.MaxValue, manager.LastDataReceivedTime);
        Assert.Equal(DateTimeOffset.MaxValue, manager.SleepTime);
        Assert.False(manager.HasToSendPing());
        Assert.False(manager.HasToDisconnect());
    }

    [Fact]
    public void SetConnecting_only_leaves_idle()
    {
        var manager = Make(new FakeTimeProvider());
        Assert.True(manager.SetConnecting());
        Assert.True(manager.IsConnecting());
        // A graceful deactivation moves Connecting to ClosingGraceful, and a new connect must not
        // overwrite a close under way.
        manager.Deactivating(true);
        Assert.False(manager.SetConnecting());
        Assert.True(manager.IsClosingGraceful());
    }

    /// <summary>
    /// Before and after are equal in each row: WakeUp resets the times but leaves the state alone,
    /// so a pending close or connect is not lost.
    /// </summary>
    [Theory]
    [InlineData(State.Established, State.Established)]
    [InlineData(State.Idle, State.Idle)]
    [InlineData(State.Closing, State.Closing)]
    [InlineData(State.ClosingGraceful, State.ClosingGraceful)]
    [InlineData(State.Connecting, State.Connecting)]
    [InlineData(State.Reconnect, State.Reconnect)]
    public void WakeUp_clears_the_deadline_and_lets_a_close_or_connect_complete(State before, State after)
    {
        var clock = new FakeTimeProvider();
        var manager = Make(clock);
        manager.SetSleepTime(60);
        manager.ThreadSafeState = before;
        manager.WakeUp();
        Assert.Equal(after, manager.ThreadSafeState);
        Assert.Equal(DateTimeOffset.MaxValue, manager.SleepTime);
        // Waking restarts the silence count from now, so time spent asleep is not taken for a dead
        // connection. The clock stands still, which allows exact equality.
        Assert.Equal(clock.GetUtcNow(), manager.LastDataReceivedTime);
    }

    [Fact]
    public void The_ping_falls_due_after_a_third_of_the_time_out_and_the_close_after_all_of_it()
    {
        var clock = new FakeTimeProvider();
        var manager = Make(clock);
        // Alive starts the count. Both limits are strict: the ping is not due at 4333 ms but is at
        // 4334, and the disconnect is not due at 13000 ms but is at 13001.
        manager.Alive();
        clock.Advance(TimeSpan.FromMilliseconds(4333));
        Assert.False(manager.HasToSendPing());
        clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.True(manager.HasToSendPing());
        clock.Advance(TimeSpan.FromMilliseconds(13000 - 4334));
        Assert.False(manager.HasToDisconnect());
        clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.True(manager.HasToDisconnect());
    }

    [Theory]
    [InlineData(double.MaxValue)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NaN)]
    [InlineData(-1e300)]
    public void Pause_times_out_of_range_do_not_overflow(double seconds)
    {
        var manager = Make(new FakeTimeProvider());
        // None of these values can be added to a date as seconds, so the point is that the call
        // returns without throwing.
        manager.SetSleepTime(seconds);
        Assert.True(manager.SleepTime >= DateTimeOffset.MinValue);
    }
}
