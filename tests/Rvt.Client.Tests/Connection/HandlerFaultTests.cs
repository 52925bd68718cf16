/*
 * Reads the library's log to check that a throwing callback is reported as a handler failure and
 * an undecodable body is not. ListenConnected attaches a SharedLogger and then connects; the tests
 * provoke the fault, wait for the line and use round trips to show that the connection still
 * works.
 */
using System.Collections.Concurrent;
using Rvt.Client.Logging;
using RVT;
using Zevuz.Sim.Faults;

namespace Rvt.Client.Tests.Connection;

/// <summary>
/// A frame that does not decode and a fault of the code that handles a decoded message are told apart in the
/// log; either way the connection goes on with the next frame.
/// </summary>
public class HandlerFaultTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_handler_fault_is_logged_with_its_stack_and_the_next_frame_is_read(bool webSocket)
    {
        using var h = new ClientHarness();
        var sink = ListenConnected(h, webSocket);
        var faults = 0;
        h.Client.SafeEventCallback = e =>
        {
            if (e.Message is ForwardFromRoomContents && Interlocked.Increment(ref faults) == 1)
                throw new InvalidOperationException("the game's callback broke");
        };

        h.RoundTrip([1, 2]);
        // The line is written on a library thread, so it may come after the round trip has
        // returned.
        ClientHarness.WaitUntil(() => sink.Errors.Any(l => l.Contains("the game's callback broke", StringComparison.Ordinal)), "the handler's fault logged");
        h.RoundTrip([3, 4]);

        var line = Assert.Single(sink.Errors, l => l.Contains("the game's callback broke", StringComparison.Ordinal));
        Assert.Contains("The handler of ForwardFromRoomContents failed", line);
        Assert.Contains(nameof(InvalidOperationException), line);
        Assert.Contains(" at ", line);
        Assert.True(h.Client.SocketConditionManager.IsEstablished());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_that_does_not_decode_is_not_logged_as_a_handler_fault(bool webSocket)
    {
        using var h = new ClientHarness();
        var sink = ListenConnected(h, webSocket);
        h.Gateway.Inject(GatewayFault.UndecodableBody);
        h.RoundTrip([1, 2]);

        // Waits for the bad frame's own log line first; without it the check below would pass on
        // an empty log.
        ClientHarness.WaitUntil(() => !sink.Errors.IsEmpty, "the bad frame logged");
        Assert.DoesNotContain(sink.Errors, l => l.Contains("The handler of", StringComparison.Ordinal));
    }

    private static SharedLogger ListenConnected(ClientHarness h, bool webSocket)
    {
        var sink = new SharedLogger();
        ((CompositeLogger)h.Client.Logger).AddLogger(sink);
        // None ranks below Error and would hold the lines back. A level that already lets errors
        // through is kept. This is done before connecting, so that nothing logged from the connect
        // on is missed.
        if (h.Client.Logger.LogLevel < LogLevel.Error)
            h.Client.Logger.LogLevel = LogLevel.Error;
        if (webSocket)
            h.ConnectWs();
        else
            h.ConnectTcp();
        return sink;
    }

    // The library's threads write while the test reads.
    private sealed class SharedLogger : Logger
    {
        public ConcurrentQueue<string> Errors { get; } = new();

        public override void PrintLog(LogLevel level, string log)
        {
            // Lower values are more severe, so this keeps Error and Fatal and drops the chattier
            // levels.
            if (level <= LogLevel.Error)
                Errors.Enqueue(log);
        }
    }
}
