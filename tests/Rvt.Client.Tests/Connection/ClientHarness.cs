using Microsoft.Extensions.Time.Testing;
using RVT;
using Zevuz.Sim.Gateway;

namespace Rvt.Client.Tests.Connection;

/// <summary>A client and a simulated gateway on loopback, with bounded waits for events.</summary>
internal sealed class ClientHarness : IDisposable
{
    public static readonly TimeSpan Wait = TimeSpan.FromSeconds(15);

    public ClientHarness(bool fakeClock = false, GatewayOptions? options = null, Action<RVTSettings>? configure = null)
    {
        Gateway = GatewaySimulator.Start(options);
        Clock = fakeClock ? new FakeTimeProvider(new DateTimeOffset(2026, 12, 18, 12, 0, 0, TimeSpan.Zero)) : null;
        var settings = new RVTSettings();
        if (Clock is not null)
            settings.TimeProvider = Clock;
        configure?.Invoke(settings);
        Client = new RVTClient(settings);
    }

    public GatewaySimulator Gateway { get; }

    public FakeTimeProvider? Clock { get; }

    public RVTClient Client { get; }

    /// <summary>The next event, waiting for it in real time up to <see cref="Wait"/>.</summary>
    public IRVTEvent Next() => Next(Wait);

    public IRVTEvent Next(TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (true)
        {
            var rvtEvent = Client.PopEvent();
            if (rvtEvent is not null)
                return rvtEvent;
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException("no event within " + timeout);
            Thread.Sleep(2);
        }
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
        var deadline = DateTime.UtcNow + Wait;
        while (true)
        {
            var rvtEvent = Next(deadline - DateTime.UtcNow);
            if (rvtEvent.EventType == type && (and is null || and(rvtEvent)))
                return rvtEvent;
        }
    }

    public void ConnectTcp()
    {
        Assert.True(Client.Connect(GatewaySimulator.Host, Gateway.TcpPort));
        Expect(RVTEventType.Connected);
    }

    public void ConnectWs()
    {
        Assert.True(Client.Connect(Gateway.WsUrl));
        Expect(RVTEventType.Connected);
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

    /// <summary>Waits (bounded) until the client is idle again.</summary>
    public void WaitIdle()
    {
        var deadline = DateTime.UtcNow + Wait;
        while (!Client.SocketConditionManager.IsIdle())
        {
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException("client not idle; state " + Client.SocketConditionManager.ThreadSafeState);
            Thread.Sleep(2);
        }
    }

    /// <summary>Advances the fake clock in steps until the condition holds (bounded in steps, not in time).</summary>
    public void AdvanceUntil(Func<bool> condition, TimeSpan step, int maxSteps = 200)
    {
        for (var i = 0; i < maxSteps; i++)
        {
            if (condition())
                return;
            Clock!.Advance(step);
            Thread.Sleep(20);
        }

        Assert.True(condition(), "condition not reached after " + maxSteps + " clock steps");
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
