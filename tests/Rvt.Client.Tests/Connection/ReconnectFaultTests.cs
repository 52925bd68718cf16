using System.Collections.Concurrent;
using Rvt.Client.Logging;
using Rvt.Client.Transport;
using RVT;

namespace Rvt.Client.Tests.Connection;

/// <summary>
/// A fault on the reconnect thread of a login redirect: the connection is dropped, the thread's flag goes down
/// and the game hears the connect error (nothing else), and the fault reaches the sink; a new connect then works.
/// </summary>
public class ReconnectFaultTests
{
    private const string Broke = "the reconnect broke";

    [Theory]
    [InlineData("Trying to Sync disconnect the socket")] // the connection still up
    [InlineData("Reconnect Flag : True")] // the connection already down
    public void A_fault_of_the_reconnect_thread_ends_in_ErrorConnect_with_its_flag_down(string where)
    {
        var faults = new ConcurrentQueue<LibraryFault>();
        // The lines the fault is raised in are Trace lines: the gateway sets that level.
        using var h = new ClientHarness(options: new Zevuz.Sim.Gateway.GatewayOptions { LogLevel = "TRACE" }, configure: s => s.FaultSink = faults.Enqueue);
        ((CompositeLogger)h.Client.Logger).AddLogger(new ThrowingLogger(where));
        h.ConnectTcp();
        h.Gateway.Login.RedirectNext(1);
        Assert.True(h.Client.Send(new ReqVersion { SSN = 179 }));
        h.ExpectMessage<AnsVersion>();
        Assert.True(h.Client.Send(new ReqLogin { SSN = 179, MemberInfo = "4242" }));

        var error = h.Next();
        Assert.True(error.EventType == RVTEventType.ErrorConnect, error.ToString());
        Assert.Equal((1, Broke), (error.Error.code, error.Error.msg));
        h.AssertQuiet();
        Assert.False(Assert.IsType<TcpSocketConnectionManager>(h.Client.ConnectionManager).SafeIsReconnect);
        Assert.Contains(faults, f => f.Exception is InvalidOperationException { Message: Broke });

        h.ConnectTcp();
        h.Login();
    }

    // Throws from the first line that holds the text, on the thread that logs it.
    private sealed class ThrowingLogger(string text) : Logger
    {
        private int _thrown;

        public override void PrintLog(LogLevel level, string log)
        {
            if (log.Contains(text, StringComparison.Ordinal) && Interlocked.Exchange(ref _thrown, 1) == 0)
                throw new InvalidOperationException(Broke);
        }
    }
}
