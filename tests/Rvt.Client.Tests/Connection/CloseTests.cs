/*
 * Drives the client's close path against a simulated gateway and checks the rotation of the
 * connect queue. The close tests connect through a ClientHarness, call Close, then read the
 * outcome from the event queue, the gateway's frame capture or the connection state.
 */
using Rvt.Client.Transport;
using RVT;
using Zevuz.Sim.Gateway;

namespace Rvt.Client.Tests.Connection;

public class CloseTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_graceful_close_sends_everything_queued_first(bool webSocket)
    {
        using var h = new ClientHarness();
        if (webSocket)
            h.ConnectWs();
        else
            h.ConnectTcp();
        h.Gateway.Faults.Silent = true;
        for (byte i = 1; i <= 3; i++)
            Assert.True(h.Client.Send(new ForwardToRoomContents { ContentsMessage = new[] { i } }));
        h.Client.Close(true);
        h.Expect(RVTEventType.Disconnected);
        // Disconnected says nothing of how far the gateway has read, so wait until the third
        // message is captured before counting. Its content byte, 3, is the last but one of the
        // body.
        h.Gateway.Capture.WaitFor(f => f.Direction == FrameDirection.FromClient && f.Inner?.Body.Length > 0 && f.Inner.Category == 5 && f.Inner.Body.Length > 3 && f.Inner.Body[^2] == 3, ClientHarness.Wait);
        var sent = h.Gateway.Capture.Snapshot().Count(f => f.Direction == FrameDirection.FromClient && f.Inner?.Category == 5);
        Assert.Equal(3, sent);
    }

    [Fact]
    public void A_second_close_finds_the_connection_closed_and_pushes_no_second_Disconnected()
    {
        using var h = new ClientHarness();
        h.ConnectTcp();
        h.Client.Close(false);
        // The second call comes with no wait, the third only once the client is idle; together
        // they may give just one Disconnected.
        h.Client.Close(false);
        h.Expect(RVTEventType.Disconnected);
        h.WaitIdle();
        h.Client.Close(false);
        h.AssertQuiet();
    }

    [Fact]
    public void A_close_during_a_reconnect_is_left_to_the_reconnect()
    {
        using var second = GatewaySimulator.Start();
        using var h = new ClientHarness();
        h.ConnectTcp();
        h.Client.Send(new ReqLogin { MemberInfo = "5" });
        h.ExpectMessage<AnsLogin>();
        h.ExpectMessage<NtfLoginComplete>();
        var transport = Assert.IsType<TcpSocketConnectionManager>(h.Client.ConnectionManager);
        // Set by hand, with no reconnect running, so only the flag can keep Close from ending the
        // connection.
        transport.SafeIsReconnect = true;
        h.Client.Close(false);
        Assert.True(h.Client.SocketConditionManager.IsEstablished());
        transport.SafeIsReconnect = false;
    }

    [Fact]
    public void The_random_start_keeps_the_cyclic_order()
    {
        for (var round = 0; round < 20; round++)
        {
            var queue = new Queue<int>([1, 2, 3]);
            TcpSocketConnectionManager.RandomRotateQueue(queue);
            var order = queue.ToArray();
            var start = Array.IndexOf(order, 1);
            // Reads on from where 1 landed, wrapping round: [3, 1, 2] has start 1 and gives 1, 2,
            // 3, while a shuffle such as [2, 1, 3] gives 1, 3, 2 and fails.
            Assert.Equal(new[] { 1, 2, 3 }, Enumerable.Range(0, 3).Select(i => order[(start + i) % 3]));
        }

        var single = new Queue<string>(["only"]);
        TcpSocketConnectionManager.RandomRotateQueue(single);
        Assert.Equal("only", single.Single());
    }
}
