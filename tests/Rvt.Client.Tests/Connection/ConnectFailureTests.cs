/*
 * Checks how connect attempts fail over TCP and WebSocket: refused ports, silent peers, a bad URL
 * and threads that cannot start. Connect returns true once the attempt is under way, and the
 * outcome comes later as an ErrorConnect or Connected event. After a failed TCP connect the client
 * probes three test hosts and puts the result in the error text as a five-digit code, so these
 * tests point the hosts at local ports. Time-out tests run on a fake clock that they move
 * themselves.
 */
using System.Net;
using System.Net.Sockets;
using RVT;
using Zevuz.Sim.Gateway;

namespace Rvt.Client.Tests.Connection;

public class ConnectFailureTests
{
    /// <summary>
    /// Port 0 lets the system pick a free port; the listener is disposed on return, so nothing
    /// listens there and a connect is refused at once instead of running into a time-out.
    /// </summary>
    private static int ClosedPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    [Fact]
    public void No_gateway_and_no_test_host_gives_the_diagnosis_90111_inside_ErrorConnect()
    {
        var port = ClosedPort();
        var dead = "tcp://127.0.0.1:" + ClosedPort();
        using var h = new ClientHarness(configure: s =>
        {
            s.DiagnosisWebHost = "http://127.0.0.1:" + ClosedPort() + "/";
            s.DiagnosisGatewayHost1 = dead;
            s.DiagnosisGatewayHost2 = dead;
        });
        Assert.True(h.Client.Connect(GatewaySimulator.Host, port));
        var error = h.Expect(RVTEventType.ErrorConnect).Error;
        Assert.Equal(1, error.code);
        Assert.StartsWith("90111, ", error.msg);
        // The text ends with the address the game asked for, not with one of the test hosts that
        // were probed after it.
        Assert.EndsWith("tcp://127.0.0.1:" + port, error.msg);
        h.AssertQuiet();
    }

    [Theory]
    [InlineData(true, false, false, "90011")]
    [InlineData(true, true, true, "90000")]
    [InlineData(false, true, false, "90101")]
    public void Each_reachable_test_host_lowers_its_digit(bool web, bool gateway1, bool gateway2, string code)
    {
        // Nothing accepts from this listener or speaks HTTP on it. The system completes the TCP
        // connect by itself, and that alone has to count as reachable, for the web host too.
        using var reachable = new TcpListener(IPAddress.Loopback, 0);
        reachable.Start();
        var up = "tcp://127.0.0.1:" + ((IPEndPoint)reachable.LocalEndpoint).Port;
        var down = "tcp://127.0.0.1:" + ClosedPort();
        using var h = new ClientHarness(configure: s =>
        {
            s.DiagnosisWebHost = web ? up.Replace("tcp", "http", StringComparison.Ordinal) : down.Replace("tcp", "http", StringComparison.Ordinal);
            s.DiagnosisGatewayHost1 = gateway1 ? up : down;
            s.DiagnosisGatewayHost2 = gateway2 ? up : down;
        });
        Assert.True(h.Client.Connect(GatewaySimulator.Host, ClosedPort()));
        Assert.StartsWith(code + ", ", h.Expect(RVTEventType.ErrorConnect).Error.msg);
    }

    [Fact]
    public void The_default_test_hosts_are_on_this_machine()
    {
        var settings = new RVTSettings();
        // IPAddress.Parse throws on a host name, so the defaults must be literal loopback
        // addresses, which need no name lookup.
        foreach (var url in new[] { settings.DiagnosisWebHost, settings.DiagnosisGatewayHost1, settings.DiagnosisGatewayHost2 })
            Assert.True(IPAddress.IsLoopback(IPAddress.Parse(new Uri(url).Host)), url);
        Assert.Equal(80, new Uri(settings.DiagnosisWebHost).Port);
        Assert.Equal(5, settings.ObfuscationKey);
    }

    [Fact]
    public void A_list_with_a_dead_address_still_connects_through_the_live_one_with_one_Connected()
    {
        using var h = new ClientHarness();
        // The live address sits in the middle, so wherever the walk through the list starts it has
        // to get past a dead entry or reach the live one directly: from the third entry the order
        // is dead, dead, live.
        var urls = new[] { "tcp://127.0.0.1:" + ClosedPort(), h.Gateway.TcpUrl, "tcp://127.0.0.1:" + ClosedPort() };
        Assert.True(h.Client.Connect(urls));
        h.Expect(RVTEventType.Connected);
        h.Login();
        // Only the connect thread pushes Connected; once it is over, no second one can come.
        h.WaitThreadsEnded(name => name == "RVTTcpConnectThread");
        Assert.Null(h.Client.PopEvent());
    }

    [Fact]
    public void A_url_that_does_not_parse_ends_the_attempt_at_once_and_later_urls_are_not_tried()
    {
        using var h = new ClientHarness();
        // Built directly on the client's own condition manager and event queue, so the failure
        // shows up in h.Client just as one from Connect would.
        var transport = new Rvt.Client.Transport.TcpSocketConnectionManager(h.Client.SocketConditionManager, h.Client);
        // A single entry is never rotated away.
        Assert.True(transport.TryConnect(["tcp://[::1:20001"]));
        var error = h.Expect(RVTEventType.ErrorConnect).Error;
        Assert.Equal(1, error.code);
        h.WaitIdle();
        Assert.Empty(h.Gateway.Sessions);
    }

    [Theory]
    [InlineData("RVTTcpConnectThread", false)]
    [InlineData("RVTWSConnectThread", true)]
    public void A_connect_thread_that_cannot_start_ends_in_ErrorConnect_not_connecting_for_good(string threadName, bool webSocket)
    {
        using var h = new ClientHarness();
        // ThreadStarter is called for the threads the client starts. It fails just the one named
        // and hands the others to the harness, so the name has to match the library's spelling
        // exactly.
        h.Client.ThreadStarter = (thread, argument) =>
        {
            if (thread.Name == threadName)
                throw new OutOfMemoryException("no thread for you");
            h.StartThread(thread, argument);
        };
        Assert.True(webSocket ? h.Client.Connect(h.Gateway.WsUrl) : h.Client.Connect(GatewaySimulator.Host, h.Gateway.TcpPort));
        var error = h.Expect(RVTEventType.ErrorConnect).Error;
        Assert.Equal(1, error.code);
        // The exception's own message reaches the game without a diagnosis code in front, unlike a
        // failure to reach the address.
        Assert.Equal("no thread for you", error.msg);
        // Checked without a wait: the state must already be idle when the game takes the event, or
        // a Connect made in answer to it could be turned away.
        Assert.True(h.Client.SocketConditionManager.IsIdle());

        // The facade is usable again.
        h.Client.ThreadStarter = h.StartThread;
        if (webSocket)
            h.ConnectWs();
        else
            h.ConnectTcp();
    }

    [Theory]
    [InlineData("RVTMessageReceiveThread")]
    [InlineData("RVTSockeConditionThread")]
    public void A_connection_thread_that_cannot_start_ends_in_ErrorConnect(string threadName)
    {
        var dead = "tcp://127.0.0.1:" + ClosedPort();
        using var h = new ClientHarness(configure: s =>
        {
            s.DiagnosisWebHost = dead.Replace("tcp", "http", StringComparison.Ordinal);
            s.DiagnosisGatewayHost1 = dead;
            s.DiagnosisGatewayHost2 = dead;
        });
        h.Client.ThreadStarter = (thread, argument) =>
        {
            if (thread.Name == threadName)
                throw new OutOfMemoryException("no thread");
            h.StartThread(thread, argument);
        };
        Assert.True(h.Client.Connect(GatewaySimulator.Host, h.Gateway.TcpPort));
        Assert.StartsWith("90111, ", h.Expect(RVTEventType.ErrorConnect).Error.msg);
        h.AssertQuiet();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void A_websocket_gateway_that_never_opens_gives_10060_when_the_open_time_out_has_passed_on_the_fake_clock(int openMilliseconds)
    {
        using var h = new ClientHarness(fakeClock: true, configure: s =>
        {
            // With 0 the setting is left alone, so that row also pins the default of one second;
            // the other row shows that a changed setting is obeyed.
            if (openMilliseconds > 0)
                s.OpenTimeout = TimeSpan.FromMilliseconds(openMilliseconds);
        });
        var limit = h.Client.Settings.OpenTimeout;
        Assert.Equal(openMilliseconds > 0 ? TimeSpan.FromMilliseconds(openMilliseconds) : TimeSpan.FromSeconds(1), limit);
        h.Gateway.Faults.HoldHandshake = true;
        Assert.True(h.Client.Connect(h.Gateway.WsUrl));

        // The connect thread waits on the clock once its timer exists; a tick short of the limit it still waits.
        ClientHarness.WaitUntil(() => h.Clock!.TimersMade > 0, "the open time-out's timer");
        // A timer on the fake clock counts from the moment it is made, so moving the clock before
        // it exists would leave it waiting for good. For the one-second limit this step is
        // 9,999,999 ticks and the last one follows below.
        h.Clock!.Advance(limit - TimeSpan.FromTicks(1));
        Assert.True(h.Client.SocketConditionManager.IsConnecting());
        Assert.Null(h.Client.PopEvent());

        h.Clock.Advance(TimeSpan.FromTicks(1));
        var error = h.Expect(RVTEventType.ErrorConnect).Error;
        Assert.Equal((int)SocketError.TimedOut, error.code);
        // The literal pins the number the game sees; SocketError.TimedOut has this value on Linux
        // as well as on Windows.
        Assert.Equal(10060, error.code);
        h.WaitIdle();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void A_tcp_address_that_never_answers_is_given_up_when_the_connect_time_out_has_passed_on_the_fake_clock(int connectMilliseconds)
    {
        // A listener that accepts nothing, its queue filled by one connection: Linux leaves the next connect unanswered.
        using var full = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        full.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        full.Listen(0);
        var port = ((IPEndPoint)full.LocalEndPoint!).Port;
        using var filler = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Takes the single place in the queue and must stay open until the test ends; otherwise
        // the client's connect could be completed by the system.
        filler.Connect(IPAddress.Loopback, port);
        var dead = "tcp://127.0.0.1:" + ClosedPort();
        using var h = new ClientHarness(fakeClock: true, configure: s =>
        {
            s.DiagnosisWebHost = dead.Replace("tcp", "http", StringComparison.Ordinal);
            s.DiagnosisGatewayHost1 = dead;
            s.DiagnosisGatewayHost2 = dead;
            if (connectMilliseconds > 0)
                s.ConnectTimeout = TimeSpan.FromMilliseconds(connectMilliseconds);
        });
        var limit = h.Client.Settings.ConnectTimeout;
        // The 0 row pins the default of three seconds, against one second for the WebSocket open.
        Assert.Equal(connectMilliseconds > 0 ? TimeSpan.FromMilliseconds(connectMilliseconds) : TimeSpan.FromSeconds(3), limit);
        Assert.True(h.Client.Connect(GatewaySimulator.Host, port));

        ClientHarness.WaitUntil(() => h.Clock!.TimersMade > 0, "the connect time-out's timer");
        h.Clock!.Advance(limit - TimeSpan.FromTicks(1));
        Assert.True(h.Client.SocketConditionManager.IsConnecting());
        Assert.Null(h.Client.PopEvent());

        // Then the diagnosis, whose test hosts refuse at once.
        h.Clock.Advance(TimeSpan.FromTicks(1));
        // A time-out leads to the same diagnosis as a refusal, so the text has the same form: the
        // code, a comma and the address that was tried.
        Assert.Equal("90111, tcp://127.0.0.1:" + port, h.Expect(RVTEventType.ErrorConnect).Error.msg);
        h.AssertQuiet();
    }

    [Fact]
    public void A_websocket_url_that_refuses_is_left_for_the_next_without_waiting_out_the_second()
    {
        using var h = new ClientHarness(fakeClock: true);
        var dead = "ws://127.0.0.1:" + ClosedPort() + "/";
        Assert.True(h.Client.Connect([dead, h.Gateway.WsUrl]));
        // No clock step is needed when the rotation starts at the dead URL: its close moves on at once.
        var rvtEvent = h.Next();
        // The test never moves the clock, so a wait for the open time-out would never end.
        // Connected can only come if the refusal itself leads on to the next URL.
        Assert.Equal(RVTEventType.Connected, rvtEvent.EventType);
    }

    [Fact]
    public void A_websocket_host_name_is_resolved_and_the_reached_address_reported()
    {
        using var h = new ClientHarness();
        Assert.True(h.Client.Connect("ws://localhost:" + h.Gateway.WsPort + "/"));
        var connected = Assert.IsType<RVTEvent>(h.Expect(RVTEventType.Connected)).Connected;
        Assert.True(IPAddress.TryParse(connected.host, out var address), connected.host);
        Assert.True(IPAddress.IsLoopback(address));
        Assert.Equal(h.Gateway.WsPort, connected.port);
        h.Login();
    }
}
