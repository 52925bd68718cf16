/*
 * Injects broken frames and connection failures at the simulated gateway and checks which ones end
 * the connection and which are skipped. Ended connections show as events, with ErrorRecv before
 * Disconnected where there is an error to report; survivors are proved by a round trip afterwards.
 */
using RVT;
using Zevuz.Sim.Faults;
using Zevuz.Sim.Gateway;

namespace Rvt.Client.Tests.Connection;

public class FaultTests
{
    [Theory]
    [InlineData(GatewayFault.ZeroLength)]
    [InlineData(GatewayFault.OversizedLength)]
    public void A_bad_frame_length_closes_at_once_with_ErrorRecv(GatewayFault fault)
    {
        using var h = new ClientHarness();
        h.ConnectTcp();
        h.Login();
        h.Gateway.Inject(fault);
        var error = h.Expect(RVTEventType.ErrorRecv).Error;
        Assert.Contains("Message length is something wrong", error.msg);
        h.Expect(RVTEventType.Disconnected);
        h.WaitIdle();
    }

    [Fact]
    public void A_dropped_connection_reaches_the_game_as_Disconnected()
    {
        using var h = new ClientHarness();
        h.ConnectTcp();
        h.Gateway.Inject(GatewayFault.DropConnection);
        h.Expect(RVTEventType.Disconnected);
        // An orderly drop gives Disconnected alone. The reset in the next test is an error and
        // puts ErrorRecv in front.
        h.AssertQuiet();
    }

    [Fact]
    public void A_reset_connection_ends_in_ErrorRecv_and_Disconnected_not_a_half_dead_link()
    {
        using var h = new ClientHarness();
        h.ConnectTcp();
        h.Login();
        h.Gateway.Inject(GatewayFault.ResetConnection);
        var error = h.Expect(RVTEventType.ErrorRecv).Error;
        // The code is the socket error's own number, so the game can tell a reset from a bad
        // frame.
        Assert.Equal((int)System.Net.Sockets.SocketError.ConnectionReset, error.code);
        h.Expect(RVTEventType.Disconnected);
        h.WaitIdle();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_that_does_not_decode_is_dropped_and_the_connection_goes_on(bool webSocket)
    {
        using var h = new ClientHarness();
        if (webSocket)
            h.ConnectWs();
        else
            h.ConnectTcp();
        h.Gateway.Inject(GatewayFault.UndecodableBody);
        h.RoundTrip([1, 2]);
    }

    [Fact]
    public void An_unknown_pair_closes_a_tcp_connection()
    {
        using var h = new ClientHarness();
        h.ConnectTcp();
        h.Gateway.Inject(GatewayFault.UnknownPair);
        // The same fault has opposite results by transport: TCP gives up the connection, while the
        // WebSocket test below carries on with it.
        h.Expect(RVTEventType.Disconnected);
    }

    [Fact]
    public void An_unknown_pair_leaves_a_websocket_connection_open()
    {
        using var h = new ClientHarness();
        h.ConnectWs();
        h.Gateway.Inject(GatewayFault.UnknownPair);
        h.RoundTrip([3]);
    }

    [Fact]
    public void A_websocket_peer_that_goes_away_ends_in_Disconnected()
    {
        using var h = new ClientHarness();
        h.ConnectWs();
        h.Gateway.Inject(GatewayFault.DropConnection);
        h.Expect(RVTEventType.Disconnected);
        h.WaitIdle();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Close_does_not_hang_against_a_peer_that_stops_reading(bool webSocket)
    {
        // The close gives the stuck send thread the platform's while, then shuts the connection under it.
        using var h = new ClientHarness(options: new GatewayOptions { ReceiveBufferSize = 64 * 1024 }, configure: s => s.CloseWaitLimit = new RVTSettings().CloseWaitLimit);
        if (webSocket)
            h.ConnectWs();
        else
            h.ConnectTcp();
        h.Login();
        h.Gateway.Faults.StopReading = true;

        // The gateway may still take the small message it is reading for; the second is far more than the
        // socket buffers of both ends hold, so the send thread that has taken it is stuck in its write for good.
        var destination = new ObjectId(ObjectType.User, 1);
        Assert.True(h.Client.Send(new ForwardToObject { Destination = destination, Message = new byte[16] }));
        // 16 MiB is 256 times the gateway's 64 KiB receive buffer, so the write cannot finish
        // while nobody reads.
        Assert.True(h.Client.Send(new ForwardToObject { Destination = destination, Message = new byte[16 * 1024 * 1024] }));
        // An empty queue means the message was taken, not that it was written. Closing earlier
        // could find it still queued and miss the stuck write.
        ClientHarness.WaitUntil(() => h.Client.SendQueueCount == 0, "the send thread took the big message");

        h.Client.Close(false);
        h.Until(RVTEventType.Disconnected);
        h.WaitIdle();
    }

    [Fact]
    public void A_frame_too_short_for_a_datagram_is_skipped()
    {
        using var h = new ClientHarness();
        h.ConnectTcp();
        // The first four bytes give the length 2, which agrees with the two bytes that follow. The
        // length is therefore valid and the connection stays up, unlike with the bad lengths
        // above.
        h.ServerSession.SendRaw([0, 0, 0, 2, 0, 2]);
        h.RoundTrip([7]);
    }
}
