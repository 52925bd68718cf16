using RVT;
using Zevuz.Sim.Gateway;
using C2U = hlm.rvt.protocol.client_to_user_gateway;

namespace Rvt.Client.Tests.Connection;

public class KeepAliveTests
{
    private static int PingKey(CapturedFrame frame) => GatewayWire.Decode<C2U.Ping>(frame.PlainBody).Request_key;

    [Fact]
    public void A_silent_gateway_gets_pings_1_and_2_and_then_the_close_at_13_seconds()
    {
        using var h = new ClientHarness(fakeClock: true);
        h.ConnectTcp();
        h.Gateway.Faults.Silent = true;
        var start = h.Clock!.GetUtcNow();

        h.Clock.Advance(TimeSpan.FromMilliseconds(4334));
        var first = h.Gateway.Capture.WaitFromClient(1, 10, ClientHarness.Wait);
        Assert.Equal(1, PingKey(first));

        h.Clock.Advance(TimeSpan.FromMilliseconds(4334));
        var second = h.Gateway.Capture.WaitFromClient(1, 10, ClientHarness.Wait, f => PingKey(f) == 2);
        Assert.Equal(2, PingKey(second));

        // Up to 13 s nothing closes; just past it the connection goes.
        h.Clock.Advance(start + TimeSpan.FromMilliseconds(13000) - h.Clock.GetUtcNow());
        h.WaitKeepAliveRound();
        Assert.Null(h.Client.PopEvent());
        Assert.True(h.Client.SocketConditionManager.IsEstablished());
        h.Clock.Advance(TimeSpan.FromMilliseconds(1));
        h.Expect(RVTEventType.Disconnected);

        var pings = h.Gateway.Capture.Snapshot().Where(f => f.Direction == FrameDirection.FromClient && f.Is(1, 10)).Select(PingKey);
        Assert.Equal(new[] { 1, 2 }, pings);
    }

    [Fact]
    public void Data_every_four_seconds_needs_no_ping_and_a_new_connection_continues_the_keys()
    {
        using var h = new ClientHarness(fakeClock: true);
        h.ConnectTcp();
        for (var i = 0; i < 5; i++)
        {
            // The keep-alive thread looks at each 4 s gap before the data comes.
            h.Clock!.Advance(TimeSpan.FromSeconds(4));
            h.WaitKeepAliveRound();
            h.RoundTrip([(byte)i]);
        }

        Assert.DoesNotContain(h.Gateway.Capture.Snapshot(), f => f.Is(1, 10));

        h.Clock!.Advance(TimeSpan.FromMilliseconds(4334));
        h.Gateway.Capture.WaitFromClient(1, 10, ClientHarness.Wait, f => PingKey(f) == 1);
        h.Client.Close(false);
        h.Expect(RVTEventType.Disconnected);
        h.WaitIdle();

        h.ConnectTcp();
        h.Clock.Advance(TimeSpan.FromMilliseconds(4334));
        h.Gateway.Capture.WaitFromClient(1, 10, ClientHarness.Wait, f => PingKey(f) == 2);
    }

    [Fact]
    public void A_pause_that_outlives_its_time_ends_in_the_local_logout_notice_then_disconnected()
    {
        using var h = new ClientHarness(fakeClock: true);
        h.ConnectTcp();
        h.Login();
        h.Client.Pause(60);
        var pause = h.Gateway.Capture.WaitFromClient(1, 11, ClientHarness.Wait);
        Assert.Equal(60, GatewayWire.Decode<C2U.NtfPause>(pause.PlainBody).Pause_time_sec);
        h.Gateway.Faults.Silent = true;

        // Well past the keep-alive time-out, and the paused connection is still there.
        h.Clock!.Advance(TimeSpan.FromSeconds(30));
        h.WaitKeepAliveRound();
        Assert.Null(h.Client.PopEvent());
        Assert.True(h.Client.SocketConditionManager.IsEstablished());

        h.Clock.Advance(TimeSpan.FromSeconds(31));
        var logout = h.ExpectMessage<NtfLogout>();
        Assert.Equal(RemoveUserReason.ReconnectTimeOut, logout.Reason);
        h.Expect(RVTEventType.Disconnected);
    }

    [Fact]
    public void Resume_clears_the_deadline_and_the_time_out_counts_from_the_resume()
    {
        using var h = new ClientHarness(fakeClock: true);
        h.ConnectTcp();
        h.Login();
        h.Client.Pause(60);
        h.Gateway.Capture.WaitFromClient(1, 11, ClientHarness.Wait);
        h.Clock!.Advance(TimeSpan.FromSeconds(30));
        h.Client.Resume();
        h.Gateway.Capture.WaitFromClient(1, 12, ClientHarness.Wait);

        // Past the old deadline, with data every 4 s: no logout, and the connection works.
        for (var i = 0; i < 10; i++)
        {
            h.Clock.Advance(TimeSpan.FromSeconds(4));
            h.WaitKeepAliveRound();
            h.RoundTrip([(byte)i]);
        }
        Assert.True(h.Client.SocketConditionManager.IsEstablished());
        // The gateway handles frames in order, so the resume was seen before the round trip's request.
        Assert.Null(h.Gateway.Sessions.Single().PausedFor);

        h.Gateway.Faults.Silent = true;
        h.Clock.Advance(TimeSpan.FromSeconds(14));
        h.Expect(RVTEventType.Disconnected);
    }

    [Fact]
    public void A_keep_alive_round_in_the_middle_of_the_resume_neither_closes_nor_loses_the_resume()
    {
        using var h = new ClientHarness(fakeClock: true);
        h.ConnectTcp();
        h.Login();
        h.Client.Pause(60);
        h.Gateway.Capture.WaitFromClient(1, 11, ClientHarness.Wait);
        // 30 s of silence, pings unanswered: more than the keep-alive time-out, which only the pause holds off.
        h.Gateway.Faults.Silent = true;
        h.Clock!.Advance(TimeSpan.FromSeconds(30));
        h.WaitKeepAliveRound();
        Assert.True(h.Client.SocketConditionManager.IsEstablished());

        // The seam: the resume reads the clock to note the new time of data; there it waits until a whole
        // keep-alive round has run, which a busy machine may bring about at that point by chance. The gateway
        // answers again from the resume on.
        var rounds = 0;
        h.Clock.InterceptNextRead(Thread.CurrentThread, () =>
        {
            h.WaitKeepAliveRound();
            rounds++;
            h.Gateway.Faults.Silent = false;
        });
        h.Client.Resume();
        Assert.Equal(1, rounds);

        // The round left the connection up, and the resume went out on it.
        h.Gateway.Capture.WaitFromClient(1, 12, ClientHarness.Wait);
        Assert.True(h.Client.SocketConditionManager.IsEstablished());
        Assert.True(h.Client.SocketConditionManager.SafeTimeCheckJoinable);
        h.RoundTrip([7]);
        Assert.Null(h.Gateway.Sessions.Single().PausedFor);
        Assert.Null(h.Client.PopEvent());
    }

    [Fact]
    public void Pause_while_not_connected_queues_nothing_but_sets_the_deadline()
    {
        using var h = new ClientHarness(fakeClock: true);
        h.Client.Pause(600);
        Assert.True(h.Client.SafeIsSendQueueEmpty);
        Assert.Equal(h.Clock!.GetUtcNow().AddSeconds(600), h.Client.SocketConditionManager.SleepTime);
        h.Client.Resume();
        Assert.Equal(DateTimeOffset.MaxValue, h.Client.SocketConditionManager.SleepTime);
        Assert.True(h.Client.SocketConditionManager.IsIdle());
    }
}
