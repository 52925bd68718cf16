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
        var held = 0;
        // The seam: the first reconnect starts only when the test lets it, so the second redirect meets a
        // reconnect under way whatever the machine's timing (on a loaded machine it did by chance).
        h.Client.ThreadStarter = (thread, argument) =>
        {
            if (thread.Name == "RVTTcpReconnectThread" && Interlocked.Exchange(ref held, 1) == 0)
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
        try
        {
            h.Gateway.Login.RedirectEveryLogin = true;
            h.ConnectTcp();
            Assert.True(h.Client.Send(new ReqVersion { SSN = 179 }));
            h.ExpectMessage<AnsVersion>();

            // The login's redirect starts the (held) reconnect; a second redirect on the same connection, past the
            // bound of one, then meets it under way.
            Assert.True(h.Client.Send(new ReqLogin { SSN = 179, MemberInfo = "4242" }));
            ClientHarness.WaitUntil(() => h.Client.LoginRedirectsInRow == 1 && Volatile.Read(ref held) == 1, "the first redirect followed");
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
    public void The_bound_is_five_by_default() => Assert.Equal(5, new RVTSettings().MaxLoginRedirects);
}
