using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Zevuz.Sim.Gateway;
using C2U = hlm.rvt.protocol.client_to_user_gateway;
using U2C = hlm.rvt.protocol.user_gateway_to_client;

namespace Zevuz.Sim.Tests.Gateway;

/// <summary>What the gateway holds for a peer: a datagram under its bound, connections under their cap, a silent one for a minute of its clock.</summary>
public sealed class GatewayBoundsTests
{
    private const int SixteenMiB = 16 * 1024 * 1024;

    private static TcpClient Connect(int port)
    {
        var tcp = new TcpClient();
        tcp.Connect(GatewaySimulator.Host, port);
        tcp.ReceiveTimeout = (int)Patience.Deadline.TotalMilliseconds;
        return tcp;
    }

    private static ConnectionSlots Slots(GatewaySimulator gateway, bool webSocket) => webSocket ? gateway.WsConnections : gateway.TcpConnections;

    private static int Port(GatewaySimulator gateway, bool webSocket) => webSocket ? gateway.WsPort : gateway.TcpPort;

    // True when the gateway closed the connection (an end or a reset), reading whatever it sent before.
    private static bool ClosedByPeer(TcpClient tcp) => ClosedByPeer(tcp.GetStream());

    private static bool ClosedByPeer(NetworkStream stream)
    {
        var buffer = new byte[4096];
        try
        {
            while (stream.Read(buffer) > 0)
            {
            }
            return true;
        }
        catch (IOException e) when (e.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset })
        {
            return true;
        }
    }

    private static void Handshake(TcpClient tcp)
    {
        var stream = tcp.GetStream();
        stream.Write(Encoding.ASCII.GetBytes("GET / HTTP/1.1\r\nHost: x\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
            + "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n\r\n"));
        var head = new List<byte>();
        while (head.Count < 4 || head[^4] != '\r' || head[^3] != '\n' || head[^2] != '\r' || head[^1] != '\n')
        {
            var b = stream.ReadByte();
            Assert.True(b >= 0, "the handshake was not answered");
            head.Add((byte)b);
        }
        Assert.StartsWith("HTTP/1.1 101 ", Encoding.ASCII.GetString(head.ToArray()), StringComparison.Ordinal);
    }

    // A masked binary frame's head that announces a payload of the given length (its mask all zero: the payload goes as it is).
    private static byte[] WebSocketFrameHead(long length)
    {
        var head = new byte[14];
        head[0] = 0x82;
        head[1] = 0x80 | 127;
        for (var i = 0; i < 8; i++)
            head[2 + i] = (byte)(length >> (8 * (7 - i)));
        return head;
    }

    [Fact]
    public void A_tcp_frame_that_declares_more_than_the_bound_drops_the_connection_at_its_length()
    {
        using var gateway = GatewaySimulator.Start();
        using var tcp = Connect(gateway.TcpPort);
        var header = new byte[4];
        GatewayWire.WriteInt32(header, SixteenMiB);

        // The length alone is sent: the gateway drops the connection without waiting for, or making room for, the body.
        var stream = tcp.GetStream();
        stream.Write(header);

        Assert.True(ClosedByPeer(stream));
        Patience.Until(() => gateway.Sessions.Count == 0 && gateway.TcpConnections.Open == 0, "the session and its slot are gone");
    }

    [Fact]
    public async Task A_websocket_message_past_the_bound_drops_the_connection_before_the_rest_of_it_is_sent()
    {
        using var gateway = GatewaySimulator.Start();
        using var tcp = Connect(gateway.WsPort);
        Handshake(tcp);
        Patience.Until(() => gateway.Sessions.Count == 1, "the session of the handshake");
        var stream = tcp.GetStream();
        stream.Write(WebSocketFrameHead(SixteenMiB));

        // Twice the bound is sent of the 16 MiB the frame announces, then the peer waits: the gateway has stopped at the bound.
        var pushing = Task.Run(() =>
        {
            var chunk = new byte[64 * 1024];
            try
            {
                for (var sent = 0; sent < 2 * GatewayWire.MaxDatagram; sent += chunk.Length)
                    stream.Write(chunk);
            }
            catch (IOException)
            {
                // Closed under the payload.
            }
        });

        Assert.True(ClosedByPeer(stream));
        await pushing.WaitAsync(Patience.Deadline);
        Patience.Until(() => gateway.Sessions.Count == 0 && gateway.WsConnections.Open == 0, "the session and its slot are gone");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Connections_past_the_cap_are_closed_at_once(bool webSocket)
    {
        using var gateway = GatewaySimulator.Start();
        var slots = Slots(gateway, webSocket);
        var held = new List<TcpClient>();
        try
        {
            for (var i = 0; i < slots.Limit; i++)
                held.Add(Connect(Port(gateway, webSocket)));
            Patience.Until(() => slots.Open == slots.Limit, "the gateway holds its cap of silent connections");

            using (var over = Connect(Port(gateway, webSocket)))
                Assert.True(ClosedByPeer(over));
            Assert.Equal(1, slots.Refused);

            held[0].Dispose();
            held.RemoveAt(0);
            Patience.Until(() => slots.Open < slots.Limit, "the closed connection's slot is freed");
            using var next = Connect(Port(gateway, webSocket));
            Patience.Until(() => slots.Open == slots.Limit, "a new connection takes the freed slot");
            Assert.Equal(1, slots.Refused);
        }
        finally
        {
            foreach (var tcp in held)
                tcp.Dispose();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_connection_that_sends_nothing_is_closed_after_a_minute_of_the_gateways_clock(bool webSocket)
    {
        var time = new FakeTimeProvider();
        using var gateway = new GatewaySimulator { Clock = new SimClock(time) };
        gateway.Start();
        var slots = Slots(gateway, webSocket);
        using var silent = Connect(Port(gateway, webSocket));
        Patience.Until(() => slots.Open == 1, "the gateway holds the connection");

        time.Advance(ConnectionSlots.QuietLimit - TimeSpan.FromSeconds(1));
        Assert.Equal(0, slots.ClosedQuiet);

        time.Advance(TimeSpan.FromSeconds(1));
        Assert.True(ClosedByPeer(silent));
        Patience.Until(() => slots.Open == 0 && slots.ClosedQuiet == 1 && gateway.Sessions.Count == 0, "the silent connection closed on the clock");
    }

    [Fact]
    public void A_websocket_handshake_drawn_out_past_the_minute_is_closed()
    {
        var time = new FakeTimeProvider();
        using var gateway = new GatewaySimulator { Clock = new SimClock(time) };
        gateway.Start();
        using var tcp = Connect(gateway.WsPort);
        // The first line of the upgrade, and no more.
        tcp.GetStream().Write(Encoding.ASCII.GetBytes("GET / HTTP/1.1\r\n"));
        Patience.Until(() => gateway.WsConnections.Open == 1, "the gateway holds the connection");

        time.Advance(ConnectionSlots.QuietLimit);
        Assert.True(ClosedByPeer(tcp));
        Patience.Until(() => gateway.WsConnections.Open == 0 && gateway.WsConnections.ClosedQuiet == 1, "the handshake closed on the clock");
    }

    [Fact]
    public void A_connection_that_spoke_within_the_minute_stays_open_however_far_the_clock_moves()
    {
        var time = new FakeTimeProvider();
        using var gateway = new GatewaySimulator { Clock = new SimClock(time) };
        gateway.Start();
        using var peer = new RawPeer(gateway.TcpPort);
        peer.Send(1, 1, new C2U.ReqVersion { Ssn = 179, Contents_protocol = 101 });
        var version = peer.Receive();
        Assert.Equal((2, 1), (version.Category, version.Type));
        var config = peer.Receive();
        Assert.Equal((2, 15), (config.Category, config.Type));

        time.Advance(10 * ConnectionSlots.QuietLimit);
        peer.Send(1, 10, new C2U.Ping { Request_key = 3, Time_stamp = 42 });
        var pong = peer.Receive();
        Assert.Equal((2, 16), (pong.Category, pong.Type));
        Assert.Equal(42, GatewayWire.Decode<U2C.Pong>(pong.Body).Time_stamp);
        Assert.Equal(0, gateway.TcpConnections.ClosedQuiet);
    }
}
