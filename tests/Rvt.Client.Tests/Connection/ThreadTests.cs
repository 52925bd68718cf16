/*
 * Checks the name, priority and background flag of the threads the client starts over a whole
 * session, on TCP and on WebSocket. ThreadStarter is replaced before the connect, so that the
 * connect thread is recorded too; the assertions run after the disconnection, when the disconnect
 * thread has been started as well.
 */
using System.Collections.Concurrent;
using RVT;

namespace Rvt.Client.Tests.Connection;

public class ThreadTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_library_runs_its_named_threads_at_their_priorities(bool webSocket)
    {
        using var h = new ClientHarness();
        var started = new ConcurrentDictionary<string, (ThreadPriority Priority, bool Background)>();
        h.Client.ThreadStarter = (thread, argument) =>
        {
            // Keyed by name: a later thread of the same name overwrites the earlier entry.
            started[thread.Name!] = (thread.Priority, thread.IsBackground);
            h.StartThread(thread, argument);
        };
        if (webSocket)
            h.ConnectWs();
        else
            h.ConnectTcp();
        h.Login();
        h.Client.Close(false);
        h.Expect(RVTEventType.Disconnected);

        var prefix = webSocket ? "RVTWS" : "RVTTcp";
        Assert.Equal(ThreadPriority.Highest, started[prefix + "ConnectThread"].Priority);
        Assert.Equal(ThreadPriority.Lowest, started[prefix + "DisconnectThread"].Priority);
        Assert.Equal(ThreadPriority.Highest, started["RVTMessageSendThread"].Priority);
        Assert.Equal((ThreadPriority.Lowest, true), started["RVTSockeConditionThread"]);
        // WebSocket runs without a receive thread, so its name must be missing there.
        Assert.Equal(!webSocket, started.ContainsKey("RVTMessageReceiveThread"));
        if (!webSocket)
            Assert.Equal(ThreadPriority.Highest, started["RVTMessageReceiveThread"].Priority);
    }
}
