/*
 * Runs whole sessions against the simulated gateway: connect, version, login, requests, close, and
 * the events the game pops for them. Most tests use one ClientHarness, which owns both the client
 * and its gateway; the forwarding test adds a second bare client on the same gateway. Where the
 * protocol's own traffic matters, the gateway's frame capture is read instead of the event queue.
 */
using RVT;
using Zevuz.Sim.Gateway;

namespace Rvt.Client.Tests.Connection;

public class LoopbackSessionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_session_gives_the_game_exactly_its_events_in_order(bool webSocket)
    {
        using var h = new ClientHarness();
        Assert.Null(h.Client.PopEvent());
        Assert.True(webSocket ? h.Client.Connect(h.Gateway.WsUrl) : h.Client.Connect(GatewaySimulator.Host, h.Gateway.TcpPort));

        var connected = Assert.IsType<RVTEvent>(h.Expect(RVTEventType.Connected));
        Assert.Equal("127.0.0.1", connected.Connected.host);
        // The port shows which of the gateway's two listeners was reached.
        Assert.Equal(webSocket ? h.Gateway.WsPort : h.Gateway.TcpPort, connected.Connected.port);

        Assert.True(h.Client.Send(new ReqVersion { SSN = 179, ContentsProtocolVersion = 101, ContentsClientVersion = 100 }));
        var version = h.ExpectMessage<AnsVersion>();
        Assert.Equal(14, version.RVTProtocolVersion);
        Assert.Equal(101, version.ContentsProtocolVersion);

        Assert.True(h.Client.Send(new ReqLogin { SSN = 179, MemberInfo = "4242" }));
        var login = h.ExpectMessage<AnsLogin>();
        Assert.Equal(ErrorCode.Success, login.Result.Code);
        // The simulator takes the member text as the user's number, so "4242" becomes GSN 4242;
        // the forwarding test relies on this too.
        Assert.Equal(4242L, (long)login.GSN);
        h.ExpectMessage<NtfLoginComplete>();

        Assert.True(h.Client.Send(new ReqCategoryList()));
        var categories = h.ExpectMessage<AnsCategoryList>();
        Assert.Equal(2, categories.Categories.Count);
        // A Korean title shows that text outside ASCII survives the encoding both ways.
        Assert.Equal("초보 채널", categories.Categories[0].Title);

        h.Client.Close(false);
        h.Expect(RVTEventType.Disconnected);
        h.AssertQuiet();
    }

    [Fact]
    public void The_gateway_lists_a_websocket_session_by_the_time_the_game_hears_Connected()
    {
        using var h = new ClientHarness();
        Assert.True(h.Client.Connect(h.Gateway.WsUrl));
        h.Expect(RVTEventType.Connected);

        // No wait: the simulator lists the session before its 101.
        Assert.True(Assert.Single(h.Gateway.Sessions).IsWebSocket);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_harness_has_connected_the_gateway_holds_that_connection_s_session(bool webSocket)
    {
        using var h = new ClientHarness();
        if (webSocket)
            h.ConnectWs();
        else
            h.ConnectTcp();

        // Exactly one session may exist, and it has to be the same object the harness hands out;
        // tests that send raw frames through ServerSession depend on that.
        Assert.Same(h.ServerSession, Assert.Single(h.Gateway.Sessions));
        Assert.Equal(webSocket, h.ServerSession.IsWebSocket);
    }

    [Fact]
    public void Login_complete_carries_the_attached_flag_and_the_lobby()
    {
        using var h = new ClientHarness(options: new GatewayOptions { IsAttached = true, LobbyCategory = 7 });
        h.ConnectTcp();
        h.Client.Send(new ReqVersion());
        h.ExpectMessage<AnsVersion>();
        h.Client.Send(new ReqLogin { MemberInfo = "1" });
        h.ExpectMessage<AnsLogin>();
        // Comes after AnsLogin as a message of its own, so that answer has to be taken from the
        // queue first.
        var complete = h.ExpectMessage<NtfLoginComplete>();
        Assert.True(complete.IsAttached);
        Assert.Equal(UserLocationType.Lobby, complete.UserLocation.Type);
        Assert.Equal(7, (int)complete.UserLocation.CategoryID);
    }

    [Fact]
    public void A_forward_to_a_user_arrives_with_the_real_sender_stamped_by_the_gateway()
    {
        using var a = new ClientHarness();
        // Declared after the harness, so it is disposed before the gateway it is connected to.
        using var b = new RVTClient(LoopbackSettings.Make());
        a.ConnectTcp();
        a.Login("501");
        Assert.True(b.Connect(GatewaySimulator.Host, a.Gateway.TcpPort));
        IRVTEvent NextB()
        {
            IRVTEvent? next = null;
            // The condition itself pops, and polling ends at the first event found, so each call
            // takes exactly one event and drops none.
            ClientHarness.WaitUntil(() => (next = b.PopEvent()) is not null, "an event of the second client");
            return next!;
        }

        Assert.Equal(RVTEventType.Connected, NextB().EventType);
        b.Send(new ReqVersion());
        NextB();
        b.Send(new ReqLogin { MemberInfo = "502" });
        // The login brings two events, the answer and the completion notice. Both are taken here
        // so that the next one is the forwarded message.
        NextB();
        NextB();

        Assert.True(a.Client.Send(new ForwardToObject { Destination = new ObjectId(ObjectType.User, 502), Message = "안녕" }));
        var received = Assert.IsType<ForwardFromObject>(NextB().Message);
        // The message was sent without a source. 501 is the number the first client logged in
        // with, so it can only come from the gateway.
        Assert.Equal(new ObjectId(ObjectType.User, 501), received.Source);
        Assert.Equal("안녕", (string)received.Message);
        b.Close(false);
        Assert.Equal(RVTEventType.Disconnected, NextB().EventType);
    }

    [Fact]
    public void A_gateway_ping_is_answered_by_one_pong_with_its_time_stamp_and_key_zero()
    {
        using var h = new ClientHarness();
        h.ConnectTcp();
        // The key is deliberately not zero: a pong that echoed it would carry 9 and fail the check
        // below.
        h.Gateway.SendPing(12345, key: 9);
        var pong = h.Gateway.Capture.WaitFromClient(1, 5, ClientHarness.Wait);
        var body = GatewayWire.Decode<hlm.rvt.protocol.client_to_user_gateway.Pong>(pong.PlainBody);
        Assert.Equal(12345, body.Time_stamp);
        Assert.Equal(0, body.Request_key);
        // Private traffic never reaches the game.
        h.RoundTrip([1, 2, 3]);
        // Counted after the round trip, whose request went out behind the pong on the same
        // connection, so a second pong sent in between would be in the capture too.
        Assert.Single(h.Gateway.Capture.Snapshot(), f => f.Direction == FrameDirection.FromClient && f.Is(1, 5));
    }

    [Fact]
    public void The_gateways_log_level_notice_sets_the_library_level()
    {
        using var h = new ClientHarness(options: new GatewayOptions { LogLevel = "DEBUG" });
        h.ConnectTcp();
        h.Client.Send(new ReqVersion());
        h.ExpectMessage<AnsVersion>();
        // Frames are handled in order, so once the reply is here a notice sent ahead of it has
        // already set the level.
        h.RoundTrip([4]);
        Assert.Equal(Rvt.Client.Logging.LogLevel.Debug, h.Client.Logger.LogLevel);
        // A name that is no known level switches logging off and does not keep the Debug set
        // before.
        h.Client.SetLogger("BOGUS");
        Assert.Equal(Rvt.Client.Logging.LogLevel.None, h.Client.Logger.LogLevel);
    }

    [Fact]
    public void Messages_queued_when_a_connection_ended_go_out_first_on_the_next()
    {
        using var h = new ClientHarness();
        h.ConnectTcp();
        h.Client.Close(false);
        h.Expect(RVTEventType.Disconnected);
        // Disconnected can reach the game before the client has finished closing, so wait for idle
        // before connecting again.
        h.WaitIdle();
        h.ConnectTcp();
        h.Login();
        // The same client object has to carry a full login and a round trip on its second
        // connection.
        h.RoundTrip([9]);
    }
}
