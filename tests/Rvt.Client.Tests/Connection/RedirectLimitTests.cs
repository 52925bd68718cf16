using Rvt.Client.Logging;
using RVT;
using Zevuz.Sim.Gateway;
using Err = hlm.rvt.protocol.error;
using Gtc = hlm.rvt.protocol.user_gateway_to_client;

namespace Rvt.Client.Tests.Connection;

public class RedirectLimitTests
{
    private static void Connect(ClientHarness h, bool webSocket)
    {
        if (webSocket)
            h.ConnectWs();
        else
            h.ConnectTcp();
    }

    private static void SendLogin(ClientHarness h)
    {
        Assert.True(h.Client.Send(new ReqVersion { SSN = 179 }));
        h.ExpectMessage<AnsVersion>();
        Assert.True(h.Client.Send(new ReqLogin { SSN = 179, MemberInfo = "4242" }));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 5)]
    [InlineData(false, 1)]
    public void A_gateway_that_redirects_every_login_ends_in_ErrorConnect_after_the_bound(bool webSocket, int bound)
    {
        using var h = new ClientHarness(configure: s => s.MaxLoginRedirects = bound);
        h.Gateway.Login.RedirectEveryLogin = true;
        Connect(h, webSocket);

        SendLogin(h);

        // The game hears neither the redirects nor a disconnection: only the connect error.
        var error = h.Next();
        Assert.Equal(RVTEventType.ErrorConnect, error.EventType);
        Assert.Contains("redirected", error.Error.msg);
        // The bound ends it: once every thread is over, no further redirect was followed and nothing else came.
        h.AssertQuiet();
        Assert.Equal(bound + 1, h.Gateway.Login.Redirects);
        Assert.Equal(0, h.Client.LoginRedirectsInRow);

        // Once the gateway answers again, a new connect logs in as usual.
        h.Gateway.Login.RedirectEveryLogin = false;
        Connect(h, webSocket);
        SendLogin(h);
        Assert.Equal(ErrorCode.Success, h.ExpectMessage<AnsLogin>().Result.Code);
        h.ExpectMessage<NtfLoginComplete>();
        Assert.Equal(bound + 1, h.Gateway.Login.Redirects);
    }

    [Fact]
    public void Redirects_under_the_bound_stay_silent_and_a_login_answer_starts_the_count_again()
    {
        using var h = new ClientHarness(configure: s => s.MaxLoginRedirects = 2);
        h.Gateway.Login.RedirectNext(2);
        h.ConnectTcp();

        SendLogin(h);

        Assert.Equal(ErrorCode.Success, h.ExpectMessage<AnsLogin>().Result.Code);
        h.ExpectMessage<NtfLoginComplete>();
        Assert.Equal(2, h.Gateway.Login.Redirects);
        Assert.Equal(0, h.Client.LoginRedirectsInRow);

        // Two more in a row are followed again: the answer between reset the count.
        h.Gateway.Login.RedirectNext(2);
        Assert.True(h.Client.Send(new ReqLogin { SSN = 179, MemberInfo = "4242" }));
        Assert.Equal(ErrorCode.Success, h.ExpectMessage<AnsLogin>().Result.Code);
        Assert.Equal(4, h.Gateway.Login.Redirects);
    }

    /// <summary>Holds the thread that logs the first line with the text, until released.</summary>
    private sealed class HoldingLogger(string text) : Logger
    {
        private int _taken;

        public ManualResetEventSlim Held { get; } = new();

        public ManualResetEventSlim Release { get; } = new();

        public List<string> Lines { get; } = [];

        public override void PrintLog(LogLevel level, string log)
        {
            lock (Lines)
                Lines.Add(log);
            if (!log.Contains(text, StringComparison.Ordinal) || Interlocked.Exchange(ref _taken, 1) != 0)
                return;
            Held.Set();
            Release.Wait(ClientHarness.Wait);
        }

        public bool Saw(string part)
        {
            lock (Lines)
                return Lines.Exists(line => line.Contains(part, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_redirect_while_the_connect_thread_is_still_on_its_way_out_waits_for_it_and_is_followed()
    {
        using var h = new ClientHarness(options: new GatewayOptions { LogLevel = "DEBUG" });
        var logger = new HoldingLogger("WSSocket IsEstablished");
        ((CompositeLogger)h.Client.Logger).AddLogger(logger);
        h.Client.Logger.LogLevel = LogLevel.Debug;

        // The connection is open and the game told; its connect thread is held before it ends.
        h.ConnectWs();
        Assert.True(logger.Held.Wait(ClientHarness.Wait));
        h.Gateway.Login.RedirectNext(1);
        SendLogin(h);

        // The reconnect closes the connection, then waits for that thread instead of being refused.
        ClientHarness.WaitUntil(() => logger.Saw("start join connect thread") || logger.Saw("Can't try to connect"), "the reconnect's connect");
        logger.Release.Set();
        Assert.Equal(ErrorCode.Success, h.ExpectMessage<AnsLogin>().Result.Code);
        h.ExpectMessage<NtfLoginComplete>();
        Assert.Equal(1, h.Gateway.Login.Redirects);
        Assert.False(logger.Saw("Can't try to connect"));
    }

    [Fact]
    public void A_redirect_past_the_bound_while_the_reconnect_is_still_under_way_ends_it_in_ErrorConnect()
    {
        using var h = new ClientHarness(configure: s => s.MaxLoginRedirects = 1);
        var release = new ManualResetEventSlim();
        var held = HoldFirstReconnect(h, release);
        try
        {
            h.Gateway.Login.RedirectEveryLogin = true;
            h.ConnectTcp();
            Assert.True(h.Client.Send(new ReqVersion { SSN = 179 }));
            h.ExpectMessage<AnsVersion>();

            // The login's redirect starts the (held) reconnect; a second redirect on the same connection, past the
            // bound of one, then meets it under way.
            Assert.True(h.Client.Send(new ReqLogin { SSN = 179, MemberInfo = "4242" }));
            ClientHarness.WaitUntil(() => h.Client.LoginRedirectsInRow == 1 && held.IsHeld, "the first redirect followed");
            var session = h.Gateway.Sessions.Single(s => !s.IsClosed);
            session.Send(2, 2, new Gtc.AnsLogin
            {
                Result = new Err.Error { Error_code = Err.ErrorCode.kIncorrectServer, Error_string = "incorrect server" },
                Ip = GatewaySimulator.Host,
                Port = h.Gateway.TcpPort,
            });
            ClientHarness.WaitUntil(() => h.Client.LoginRedirectsInRow == 0, "the second redirect taken");
            release.Set();

            var error = h.Next();
            Assert.Equal(RVTEventType.ErrorConnect, error.EventType);
            Assert.Contains("redirected", error.Error.msg);
            h.AssertQuiet();
            // Nothing past the bound was followed: no further login reached the gateway.
            Assert.Equal(1, h.Gateway.Login.Redirects);
        }
        finally
        {
            // A failed step must not leave the reconnect held for the harness's own clean-up to wait on.
            release.Set();
        }
    }

    [Fact]
    public void A_redirect_under_the_bound_while_the_reconnect_is_still_under_way_is_the_one_followed()
    {
        using var second = GatewaySimulator.Start();
        using var h = new ClientHarness();
        var release = new ManualResetEventSlim();
        var held = HoldFirstReconnect(h, release);
        try
        {
            h.Gateway.Login.RedirectNext(1);
            h.ConnectTcp();
            Assert.True(h.Client.Send(new ReqVersion { SSN = 179 }));
            h.ExpectMessage<AnsVersion>();
            Assert.True(h.Client.Send(new ReqLogin { SSN = 179, MemberInfo = "4242" }));
            ClientHarness.WaitUntil(() => h.Client.LoginRedirectsInRow == 1 && held.IsHeld, "the first redirect followed");

            // The same connection sends the client on to the second gateway while the first reconnect is held.
            h.Gateway.Sessions.Single(s => !s.IsClosed).Send(2, 2, RedirectTo(second.TcpPort));
            ClientHarness.WaitUntil(() => h.Client.LoginRedirectsInRow == 2, "the second redirect taken");
            release.Set();

            // The login goes out again where the later redirect sent it, and the game hears only its answer.
            Assert.Equal(4242L, (long)h.ExpectMessage<AnsLogin>().GSN);
            h.ExpectMessage<NtfLoginComplete>();
            Assert.Single(second.Capture.Snapshot(), f => f.Direction == FrameDirection.FromClient && f.Is(1, 2));
            Assert.Single(h.Gateway.Capture.Snapshot(), f => f.Direction == FrameDirection.FromClient && f.Is(1, 2));
            Assert.Equal(0, h.Client.LoginRedirectsInRow);
            h.RoundTrip([9]);
            Assert.Null(h.Client.PopEvent());
        }
        finally
        {
            release.Set();
        }
    }

    // The seam: the first reconnect starts only when the test lets it, so a second redirect meets a reconnect
    // under way whatever the machine's timing (on a loaded machine it did by chance).
    private static ReconnectHold HoldFirstReconnect(ClientHarness h, ManualResetEventSlim release)
    {
        var hold = new ReconnectHold();
        h.Client.ThreadStarter = (thread, argument) =>
        {
            if (thread.Name == "RVTTcpReconnectThread" && hold.Take())
            {
                _ = Task.Run(() =>
                {
                    release.Wait(ClientHarness.Wait);
                    h.StartThread(thread, argument);
                });
                return;
            }

            h.StartThread(thread, argument);
        };
        return hold;
    }

    private sealed class ReconnectHold
    {
        private int _held;

        public bool IsHeld => Volatile.Read(ref _held) == 1;

        public bool Take() => Interlocked.Exchange(ref _held, 1) == 0;
    }

    private static Gtc.AnsLogin RedirectTo(int port) => new()
    {
        Result = new Err.Error { Error_code = Err.ErrorCode.kIncorrectServer, Error_string = "incorrect server" },
        Ip = GatewaySimulator.Host,
        Port = port,
    };

    [Theory]
    [InlineData(false, 5)]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void A_gateway_that_redirects_each_connection_before_the_first_message_ends_in_ErrorConnect_after_the_bound(bool webSocket, int bound)
    {
        // The library's clock stands still: no keep-alive time-out can end a connection that a redirect left sitting.
        using var h = new ClientHarness(fakeClock: true, configure: s => s.MaxLoginRedirects = bound);
        // The gateway answers nothing and keeps every socket open; only the redirects below come from it.
        h.Gateway.Faults.Silent = true;
        var redirected = new List<int>();
        // The seam: once a connection's receive thread starts (on TCP; on WebSocket, where messages arrive only
        // after the open callback, its connect thread), the thread that started it waits until the redirect, sent
        // to that connection at once, has been taken, so that it meets the client's own connect still under way
        // every time (by chance it did in some runs).
        var port = webSocket ? h.Gateway.WsPort : h.Gateway.TcpPort;
        h.Client.ThreadStarter = (thread, argument) =>
        {
            h.StartThread(thread, argument);
            if (thread.Name != (webSocket ? "RVTWSConnectThread" : "RVTMessageReceiveThread"))
                return;
            var before = h.Client.LoginRedirectsInRow;
            GatewaySession? session = null;
            ClientHarness.WaitUntil(
                () => (session = h.Gateway.Sessions.Where(s => !redirected.Contains(s.Id)).MaxBy(s => s.Id)) is not null,
                "the gateway's side of the new connection");
            redirected.Add(session!.Id);
            session.Send(2, 2, RedirectTo(port));
            ClientHarness.WaitUntil(() => h.Client.LoginRedirectsInRow != before, "the redirect taken");
        };

        Assert.True(webSocket ? h.Client.Connect(h.Gateway.WsUrl) : h.Client.Connect(GatewaySimulator.Host, port));

        // The game hears its connection, then the connect error once the bound is passed: no redirect between.
        h.Expect(RVTEventType.Connected);
        var error = h.Next();
        Assert.True(error.EventType == RVTEventType.ErrorConnect, "expected ErrorConnect, got " + error);
        Assert.Contains("redirected", error.Error.msg);
        h.AssertQuiet();
        // Every redirect up to the bound was followed by a connection of its own, and the one past it by none.
        Assert.Equal(bound + 1, redirected.Count);
        Assert.Equal(0, h.Client.LoginRedirectsInRow);
    }

    [Fact]
    public void The_bound_is_five_by_default() => Assert.Equal(5, new RVTSettings().MaxLoginRedirects);
}
