/*
 * Makes the library fail on its own threads, once in the game's callback and once in the
 * keep-alive thread, and collects what arrives at the FaultSink setting. The sink runs on those
 * threads while the test polls, hence the concurrent queue.
 */
using System.Collections.Concurrent;
using Rvt.Client.Logging;
using RVT;

namespace Rvt.Client.Tests.Connection;

/// <summary>
/// The library's faults reach its settings' fault sink (the game's log) while the library's own level is None,
/// as the gateway leaves it: a fault of the game's callback, and the keep-alive thread's Fatal.
/// </summary>
public class FaultSinkTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_handler_fault_reaches_the_sink_at_level_none(bool webSocket)
    {
        var faults = new ConcurrentQueue<LibraryFault>();
        using var h = new ClientHarness(configure: s => s.FaultSink = faults.Enqueue);
        var broke = new InvalidOperationException("the game's callback broke");
        var calls = 0;
        h.Client.SafeEventCallback = e =>
        {
            // Throws for the first room message only, so the second round trip below runs with a
            // working callback.
            if (e.Message is ForwardFromRoomContents && Interlocked.Increment(ref calls) == 1)
                throw broke;
        };
        if (webSocket)
            h.ConnectWs();
        else
            h.ConnectTcp();

        // This round trip's message makes the callback throw, and it must still complete.
        h.RoundTrip([1, 2]);
        ClientHarness.WaitUntil(() => !faults.IsEmpty, "the handler's fault in the sink");

        Assert.Equal(LogLevel.None, h.Client.Logger.LogLevel);
        var fault = Assert.Single(faults);
        // The sink gets the library's wrapper, with the very exception the callback threw inside
        // it.
        Assert.Same(broke, Assert.IsType<Rvt.Client.Pipeline.MessageHandlerFault>(fault.Exception).InnerException);
        Assert.Contains(" at ", fault.Text, StringComparison.Ordinal);
        h.RoundTrip([3, 4]);
    }

    [Fact]
    public void The_keep_alive_threads_fatal_reaches_the_sink_at_level_none()
    {
        var faults = new ConcurrentQueue<LibraryFault>();
        using var h = new ClientHarness(configure: s =>
        {
            s.FaultSink = faults.Enqueue;
            s.TimeProvider = new NoTimerForKeepAlive();
        });

        h.ConnectTcp();
        // The connect succeeds first; the fault comes from the keep-alive thread later, so the
        // test has to wait for it.
        ClientHarness.WaitUntil(() => !faults.IsEmpty, "the keep-alive's Fatal in the sink");

        Assert.Equal(LogLevel.None, h.Client.Logger.LogLevel);
        var fault = Assert.Single(faults);
        Assert.Equal(LogLevel.Fatal, fault.Level);
        Assert.Equal(NoTimerForKeepAlive.Failure, Assert.IsType<InvalidOperationException>(fault.Exception).Message);
    }

    // The system's clock, whose timers the keep-alive thread cannot have.
    private sealed class NoTimerForKeepAlive : TimeProvider
    {
        public const string Failure = "no timer for the keep-alive";

        /// <summary>
        /// Decides by the name of the calling thread, so timers made on other threads, such as the
        /// connect time-out's, still work.
        /// </summary>
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            Thread.CurrentThread.Name == "RVTSockeConditionThread"
                ? throw new InvalidOperationException(Failure)
                : base.CreateTimer(callback, state, dueTime, period);
    }
}
