/*
 * Exercises the client facade without a gateway: what it refuses before any transport exists, how
 * addresses choose a transport, and how events are built and queued. Most tests create a fresh
 * RVTClient and read the result through Connect's return value, ConnectionManager and PopEvent, so
 * no state is shared between them. One test opens a loopback listener, because it needs a connect
 * that stays unfinished. The event factory and the expiry helper are checked directly, the latter
 * on a fake clock that stands still.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;
using Rvt.Client.Transport;
using Rvt.Client.Util;
using RVT;

namespace Rvt.Client.Tests.Client;

public class RVTClientTests
{
    [Fact]
    public void A_new_facade_is_idle_with_nothing_to_pop()
    {
        // CreateClient must hand out a concrete RVTClient, because the checks below read members
        // of that type.
        var client = Assert.IsType<RVTClient>(RVTClient.CreateClient());
        Assert.Null(client.PopEvent());
        Assert.True(client.SocketConditionManager.IsIdle());
        Assert.Null(client.ConnectionManager);
        Assert.False(client.Send(new ReqVersion()));
        // The cast picks the message overload of Send, and a null message gives false instead of
        // an exception.
        Assert.False(client.Send((IMessage?)null));
    }

    /// <summary>
    /// Each row must fail before a transport is created, which is why ConnectionManager stays null:
    /// an http scheme, port 0, and a tcp address with no host after a single slash.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:80")]
    [InlineData("tcp://127.0.0.1:0")]
    [InlineData("tcp:/nohost")]
    [InlineData("")]
    public void Addresses_without_a_known_scheme_host_and_port_are_refused(string url)
    {
        var client = new RVTClient();
        Assert.False(client.Connect(url));
        Assert.Null(client.ConnectionManager);
    }

    [Fact]
    public void The_scheme_picks_the_transport_and_mixed_or_empty_lists_are_refused()
    {
        var client = new RVTClient();
        // All addresses of one connect must share a scheme, since one transport serves the whole
        // list; tcp first and ws second is refused.
        Assert.False(client.Connect(["tcp://127.0.0.1:1", "ws://127.0.0.1:1/"]));
        Assert.False(client.Connect(Array.Empty<string>()));
        Assert.False(client.Connect("127.0.0.1", 0));
        // The scheme comparison ignores case.
        Assert.True(client.IsProtocol("WS://host:9/", "ws"));
        Assert.Equal("tcp://10.0.0.1:5", RVTClient.ConvertIpToUrl("10.0.0.1", 5, "tcp"));
        Assert.Equal(new[] { "ws://a:1", "ws://b:1" }, RVTClient.ConvertIpsToUrls(["a", "b"], 1, "ws"));
        // Only host and port come back: the path /x is dropped. Text that is no URL throws here,
        // whereas Connect answers false.
        RVTClient.ConvertUrlToIp("ws://localhost:81/x", out var host, out var port);
        Assert.Equal(("localhost", 81), (host, port));
        Assert.Throws<UriFormatException>(() => RVTClient.ConvertUrlToIp("nonsense", out _, out _));
    }

    [Fact]
    public void A_second_connect_while_connecting_is_refused_and_keeps_the_transport()
    {
        // The listener never answers the open: it stays under way for the loopback time-out.
        var client = new RVTClient(LoopbackSettings.Make());
        // Port 0 lets the system pick a free port. The system completes the TCP handshake for a
        // listening socket, but nobody answers the WebSocket upgrade, so the client remains
        // connecting while the second call is made.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        Assert.True(client.Connect("ws://127.0.0.1:" + port + "/"));
        var transport = client.ConnectionManager;
        Assert.IsType<WebSocketConnectionManager>(transport);
        // This address would select TCP, so a replaced transport would show at once in the Same
        // check below.
        Assert.False(client.Connect("127.0.0.1", port));
        Assert.Same(transport, client.ConnectionManager);
        client.Close(false);
    }

    [Fact]
    public void Every_event_is_kept_in_push_order_past_the_maximum()
    {
        var client = new RVTClient();
        for (var i = 0; i < 150; i++)
        {
            var rvtEvent = new RVTEvent();
            // The loop index is stored as the error code, so popping 0 to 149 proves both order
            // and completeness.
            rvtEvent.SetError(RVTEventType.ErrorSend, i, null);
            client.PushEvent(rvtEvent);
        }

        for (var i = 0; i < 150; i++)
            Assert.Equal(i, client.PopEvent()!.Error.code);
        Assert.Null(client.PopEvent());
    }

    [Fact]
    public void The_push_callback_runs_for_each_event_and_resume_clears_it()
    {
        var client = new RVTClient();
        var seen = new List<RVTEventType>();
        client.SafeEventCallback = e => seen.Add(e.EventType);
        // Disconnected needs no extra object, unlike ErrorRecv, which gives false for null.
        RVTEventFactory.MakeRVTEvent(RVTEventType.Disconnected, null, out var disconnected);
        client.PushEvent(disconnected!);
        // Resume drops the callback, so the second push of the same event leaves the list at one
        // entry.
        client.Resume();
        client.PushEvent(disconnected!);
        Assert.Equal(new[] { RVTEventType.Disconnected }, seen);
    }

    [Fact]
    public void Events_are_made_from_their_extra_objects()
    {
        Assert.True(RVTEventFactory.MakeRVTEvent(RVTEventType.Connected, new IPEndPoint(IPAddress.Loopback, 20001), out var connected));
        Assert.Equal("127.0.0.1", connected.Connected.host);
        Assert.Equal(20001, connected.Connected.port);

        // A general exception becomes code 1 with its message, while a socket exception keeps its
        // own code: ConnectionRefused is 10061.
        Assert.True(RVTEventFactory.MakeRVTEvent(RVTEventType.ErrorConnect, new InvalidOperationException("boom"), out var general));
        Assert.Equal(new RVTError(1, "boom"), general.Error);
        Assert.True(RVTEventFactory.MakeRVTEvent(RVTEventType.ErrorConnect, new SocketException((int)SocketError.ConnectionRefused), out var refused));
        Assert.Equal(10061, refused.Error.code);

        // Ping is not an answer, so the event is still made and true returned, but its Message is
        // null. Code reading a RecvMessage event must allow for that.
        Assert.True(RVTEventFactory.MakeRVTEvent(RVTEventType.RecvMessage, new Ping(), out var notAnswer));
        Assert.Null(notAnswer.Message);

        Assert.False(RVTEventFactory.MakeRVTEvent(RVTEventType.ErrorRecv, null, out _));
        Assert.False(RVTEventFactory.MakeRVTEvent((RVTEventType)6, new object(), out _));
        // ErrorSend does not accept a general exception the way ErrorConnect does, and a wrong
        // extra type for Connected fails on the cast. Both throw rather than return false.
        Assert.Throws<InvalidOperationException>(() => RVTEventFactory.MakeRVTEvent(RVTEventType.ErrorSend, new InvalidOperationException("x"), out _));
        Assert.Throws<InvalidCastException>(() => RVTEventFactory.MakeRVTEvent(RVTEventType.Connected, "not an end point", out _));
    }

    [Fact]
    public void Expiry_is_strictly_later_at_full_resolution()
    {
        var clock = new FakeTimeProvider();
        var now = clock.GetUtcNow();
        // Exactly 1000 ms old with a limit of 1000 is not yet expired; 1001 ms is.
        Assert.False(Utils.IsExpiredMilliSecondsFromNow(now.AddMilliseconds(-1000), 1000, clock));
        Assert.True(Utils.IsExpiredMilliSecondsFromNow(now.AddMilliseconds(-1001), 1000, clock));
        // 10001 ticks are 1.0001 ms, so one tick over the limit counts. Rounding to whole
        // milliseconds would break this.
        Assert.True(Utils.IsExpiredMilliSecondsFromNow(now.AddTicks(-10001), 1, clock));
        Assert.False(Utils.IsExpiredMilliSecondsFromNow(now.AddSeconds(5), 0, clock));
        // The two extreme dates must not overflow: the first means never expired, the second long
        // expired.
        Assert.False(Utils.IsExpiredMilliSecondsFromNow(DateTimeOffset.MaxValue, 0, clock));
        Assert.True(Utils.IsExpiredMilliSecondsFromNow(DateTimeOffset.MinValue, 13000, clock));
    }

    [Fact]
    public void Close_without_a_transport_does_nothing()
    {
        var client = new RVTClient();
        client.Close(false);
        Assert.Null(client.PopEvent());
    }
}
