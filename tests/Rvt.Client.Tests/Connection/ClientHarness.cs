using System.Collections.Concurrent;
using System.Diagnostics;
using RVT;
using Zevuz.Sim.Gateway;

namespace Rvt.Client.Tests.Connection;

/// <summary>
/// A client and a simulated gateway on loopback. Every wait is on a condition, bounded by <see cref="Wait"/>;
/// the library's threads are recorded, so that a test can tell when nothing more can happen.
/// </summary>
internal sealed class ClientHarness : IDisposable
{
    /// <summary>How long any wait of a test may last: far beyond what a busy machine needs.</summary>
    public static readonly TimeSpan Wait = TimeSpan.FromSeconds(30);

    private readonly ConcurrentQueue<Thread> _threads = new();

    /// <param name="fakeClock">
    /// The library's clock stands still until the test moves it; its connect and open time-outs are the
    /// platform's then, counted on that clock. On the real clock they are the loopback ones (<see cref="LoopbackSettings"/>).
    /// </param>
    public ClientHarness(bool fakeClock = false, GatewayOptions? options = null, Action<RVTSettings>? configure = null)
    {
        Gateway = GatewaySimulator.Start(options);
        Clock = fakeClock ? new CountingClock(new DateTimeOffset(2026, 12, 18, 12, 0, 0, TimeSpan.Zero)) : null;
        var settings = LoopbackSettings.Make();
        settings.CloseWaitLimit = Wait;
        if (Clock is not null)
        {
            settings.TimeProvider = Clock;
            settings.ConnectTimeout = RVTSettings.PlatformConnectTimeout;
            settings.OpenTimeout = RVTSettings.PlatformOpenTimeout;
        }

        configure?.Invoke(settings);
        Client = new RVTClient(settings) { ThreadStarter = StartThread };
    }

    public GatewaySimulator Gateway { get; }

    public CountingClock? Clock { get; }

    public RVTClient Client { get; }

    /// <summary>Waits for the condition, checking it often, up to <see cref="Wait"/>.</summary>
    public static void WaitUntil(Func<bool> condition, string what) => Patience.Until(condition, what, Wait);

    /// <summary>Starts a library thread and records it; a test that replaces the starter calls this for the threads it lets start.</summary>
    public void StartThread(Thread thread, object? argument)
    {
        _threads.Enqueue(thread);
        if (argument is null)
            thread.Start();
        else
            thread.Start(argument);
    }

    /// <summary>The next event, waiting for it up to <see cref="Wait"/>.</summary>
    public IRVTEvent Next() => Next(Wait);

    public IRVTEvent Next(TimeSpan timeout)
    {
        IRVTEvent? rvtEvent = null;
        Patience.Until(() => (rvtEvent = Client.PopEvent()) is not null, "an event", timeout);
        return rvtEvent!;
    }

    public IRVTEvent Expect(RVTEventType type)
    {
        var rvtEvent = Next();
        Assert.True(rvtEvent.EventType == type, "expected " + type + ", got " + rvtEvent);
        return rvtEvent;
    }

    public T ExpectMessage<T>()
        where T : class, IAnswer
    {
        var rvtEvent = Expect(RVTEventType.RecvMessage);
        return Assert.IsType<T>(rvtEvent.Message);
    }

    /// <summary>Skips events until one of the type arrives.</summary>
    public IRVTEvent Until(RVTEventType type, Func<IRVTEvent, bool>? and = null)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var rvtEvent = Next(Wait - clock.Elapsed);
            if (rvtEvent.EventType == type && (and is null || and(rvtEvent)))
                return rvtEvent;
        }
    }

    /// <summary>The gateway's side of the connection made last by <see cref="ConnectTcp"/> or <see cref="ConnectWs"/>.</summary>
    public GatewaySession ServerSession => _serverSession ?? throw new InvalidOperationException("The harness has made no connection.");

    private GatewaySession? _serverSession;

    /// <summary>Connects over TCP and waits for both sides: the client's Connected and the gateway's session.</summary>
    public void ConnectTcp()
    {
        var before = Gateway.LastOpened;
        Assert.True(Client.Connect(GatewaySimulator.Host, Gateway.TcpPort));
        Expect(RVTEventType.Connected);
        _serverSession = ServerSessions.After(Gateway, before);
    }

    /// <summary>Connects over WebSocket and waits for both sides, as <see cref="ConnectTcp"/> does.</summary>
    public void ConnectWs()
    {
        var before = Gateway.LastOpened;
        Assert.True(Client.Connect(Gateway.WsUrl));
        Expect(RVTEventType.Connected);
        _serverSession = ServerSessions.After(Gateway, before);
    }

    public void Login(string memberInfo = "1001")
    {
        Assert.True(Client.Send(new ReqVersion { SSN = 179, ContentsProtocolVersion = 101, ContentsClientVersion = 100 }));
        ExpectMessage<AnsVersion>();
        Assert.True(Client.Send(new ReqLogin { SSN = 179, MemberInfo = memberInfo }));
        Assert.Equal(ErrorCode.Success, ExpectMessage<AnsLogin>().Result.Code);
        ExpectMessage<NtfLoginComplete>();
    }

    /// <summary>A forwarded round trip through the room back end.</summary>
    public void RoundTrip(byte[] contents)
    {
        Assert.True(Client.Send(new ForwardToRoomContents { ContentsMessage = contents }));
        Assert.Equal(contents, (byte[]?)ExpectMessage<ForwardFromRoomContents>().ContentsMessage);
    }

    /// <summary>Waits until the client is idle again.</summary>
    public void WaitIdle() =>
        WaitUntil(() => Client.SocketConditionManager.IsIdle(), "client idle (state " + Client.SocketConditionManager.ThreadSafeState + " when the wait began)");

    /// <summary>Waits until every recorded thread whose name passes the filter (all when none) has ended.</summary>
    public void WaitThreadsEnded(Func<string, bool>? which = null)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            // A thread may start another before it ends: look again until no new one came.
            var seen = _threads.ToArray();
            foreach (var thread in seen)
            {
                if (which is not null && !which(thread.Name ?? string.Empty))
                    continue;
                var left = Wait - clock.Elapsed;
                if (left < TimeSpan.Zero || !thread.Join(left))
                    throw new TimeoutException(thread.Name + " still running after " + Wait);
            }

            if (_threads.Count == seen.Length)
                return;
        }
    }

    /// <summary>
    /// Once the client is idle and every library thread has ended, no event can come any more: none is left
    /// in the queue.
    /// </summary>
    public void AssertQuiet()
    {
        WaitIdle();
        WaitThreadsEnded();
        Assert.Null(Client.PopEvent());
    }

    /// <summary>Waits until the keep-alive thread has run a whole round of checks that began after this call.</summary>
    public void WaitKeepAliveRound()
    {
        var manager = Client.SocketConditionManager;
        var after = manager.KeepAliveRounds + 2;
        // The thread sleeps until its next deadline: wake it for its rounds. A thread that has left its loop
        // runs no more rounds; the test's own checks say why it left.
        WaitUntil(
            () =>
            {
                manager.WakeKeepAlive();
                return manager.KeepAliveRounds >= after || !manager.SafeTimeCheckJoinable;
            },
            "a keep-alive round");
    }

    public void Dispose()
    {
        Gateway.Faults.Reset();
        Client.Close(false);
        try
        {
            WaitIdle();
        }
        finally
        {
            Gateway.Dispose();
        }
    }
}
