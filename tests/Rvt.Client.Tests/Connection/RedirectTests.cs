/*
 * Checks the login redirect from the game's side: a gateway answers the login with another
 * gateway's address, and the client reconnects there and logs in again unseen. Each test starts a
 * second simulated gateway and points the harness's own one at it through RedirectHost and
 * RedirectPort. The frames captured at both ends then tell which gateway received what.
 */
using RVT;
using Zevuz.Sim.Gateway;

namespace Rvt.Client.Tests.Connection;

public class RedirectTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_login_redirect_reconnects_and_logs_in_again_without_the_game_seeing_it(bool webSocket)
    {
        using var second = GatewaySimulator.Start();
        using var h = new ClientHarness(options: new GatewayOptions
        {
            RedirectHost = GatewaySimulator.Host,
            RedirectPort = webSocket ? second.WsPort : second.TcpPort,
        });
        if (webSocket)
            h.ConnectWs();
        else
            h.ConnectTcp();
        h.Client.Send(new ReqVersion());
        h.ExpectMessage<AnsVersion>();
        h.Client.Send(new ReqLogin { MemberInfo = "321" });

        // The redirecting answer never shows; the second gateway's answer does.
        var login = h.ExpectMessage<AnsLogin>();
        Assert.Equal(ErrorCode.Success, login.Result.Code);
        Assert.Equal(321L, (long)login.GSN);
        h.ExpectMessage<NtfLoginComplete>();
        // (1, 2) is the login request: the client repeats it once at the second gateway, but not
        // the version request (1, 1).
        Assert.Single(second.Capture.Snapshot(), f => f.Direction == FrameDirection.FromClient && f.Is(1, 2));
        Assert.DoesNotContain(second.Capture.Snapshot(), f => f.Is(1, 1));

        h.RoundTrip([3]);
        // No envelope (1, 4) reached the first gateway, so the round trip ran over the new
        // connection.
        Assert.Equal(0, h.Gateway.Capture.Snapshot().Count(f => f.Direction == FrameDirection.FromClient && f.Is(1, 4)));
        h.Client.Close(false);
        h.Expect(RVTEventType.Disconnected);
        h.AssertQuiet();
    }

    [Fact]
    public void A_login_sent_while_idle_is_refused_but_kept_for_the_redirect()
    {
        using var second = GatewaySimulator.Start();
        using var h = new ClientHarness(options: new GatewayOptions { RedirectHost = GatewaySimulator.Host, RedirectPort = second.TcpPort });
        Assert.False(h.Client.Send(new ReqLogin { MemberInfo = "77" }));
        h.ConnectTcp();
        // Another login is redirected; the one sent again is the last one passed to Send.
        h.Client.Send(new ReqLogin { MemberInfo = "78" });
        // 78 and not 77: a later Send replaces the kept login.
        Assert.Equal(78L, (long)h.ExpectMessage<AnsLogin>().GSN);
    }
}
