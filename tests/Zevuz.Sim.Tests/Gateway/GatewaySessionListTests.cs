using System.Net.WebSockets;
using Zevuz.Sim.Faults;
using Zevuz.Sim.Gateway;

namespace Zevuz.Sim.Tests.Gateway;

/// <summary>
/// The gateway lists a WebSocket connection's session before the client can see the connection; a fault or a
/// push with no connection open throws rather than doing nothing.
/// </summary>
public class GatewaySessionListTests
{
    public static TheoryData<GatewayFault> Faults => new(Enum.GetValues<GatewayFault>());

    [Fact]
    public async Task A_websocket_session_is_listed_by_the_time_the_client_has_its_101()
    {
        using var gateway = GatewaySimulator.Start();
        using var client = new ClientWebSocket();
        using var deadline = new CancellationTokenSource(Patience.Deadline);

        await client.ConnectAsync(new Uri(gateway.WsUrl), deadline.Token);

        // No wait: the session was listed before the 101 went out.
        var session = Assert.Single(gateway.Sessions);
        Assert.True(session.IsWebSocket);
        Assert.Same(session, gateway.LastOpened);
    }

    [Fact]
    public async Task A_ping_sent_as_soon_as_the_websocket_client_is_connected_reaches_it()
    {
        using var gateway = GatewaySimulator.Start();
        using var client = new ClientWebSocket();
        using var deadline = new CancellationTokenSource(Patience.Deadline);

        await client.ConnectAsync(new Uri(gateway.WsUrl), deadline.Token);
        gateway.SendPing(777);

        var buffer = new byte[256];
        var received = await client.ReceiveAsync(buffer, deadline.Token);
        Assert.Equal(WebSocketMessageType.Binary, received.MessageType);
        Assert.True(GatewayWire.TrySplit(buffer[..received.Count], out var category, out var type, out _));
        Assert.Equal((2, 5), (category, type));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_with_no_connection_open_throws(GatewayFault fault)
    {
        using var gateway = GatewaySimulator.Start();

        var error = Assert.Throws<InvalidOperationException>(() => gateway.Inject(fault));
        Assert.Contains("No gateway connection is open for the fault " + fault, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_notice_a_logout_or_a_ping_with_no_connection_open_throws()
    {
        using var gateway = GatewaySimulator.Start();

        Assert.Throws<InvalidOperationException>(() => gateway.SendNotice("111$hello"));
        Assert.Throws<InvalidOperationException>(() => gateway.SendLogout(2));
        Assert.Throws<InvalidOperationException>(() => gateway.SendPing(1));
    }

    [Fact]
    public void A_fault_after_the_only_connection_closed_throws_and_the_closed_session_stays_the_last_opened()
    {
        using var gateway = GatewaySimulator.Start();
        var peer = new RawPeer(gateway.TcpPort);
        var session = ServerSessions.After(gateway, null);
        Assert.False(session.IsWebSocket);

        peer.Dispose();
        Patience.Until(() => gateway.Sessions.Count == 0, "the closed connection off the list");

        Assert.True(session.IsClosed);
        Assert.Same(session, gateway.LastOpened);
        Assert.Throws<InvalidOperationException>(() => gateway.Inject(GatewayFault.DropConnection));
    }
}
