using RVT;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Session;
using Zevuz.Engine;

namespace Zevuz.Client.Tests.Session;

/// <summary>A platform client without sockets: tests queue its events and read what it sent.</summary>
public sealed class FakeRVTClient : IRVTClient, IEventQueueView
{
    private readonly Queue<IRVTEvent> _events = new();

    public List<IRequest> Sent { get; } = new();

    /// <summary>The pauses and closes asked of it, in order ("Pause 600", "Reset"); resumes are left out,
    /// as a new pause resumes the one before.</summary>
    public List<string> Calls { get; } = new();

    public List<double> Pauses { get; } = new();

    public int Resumes { get; private set; }

    public bool Closed { get; private set; }

    /// <summary>Puts a fake client under the real session manager; connected unless told otherwise.
    /// Its call record starts after the set-up.</summary>
    public static FakeRVTClient Install(EngineHost host, bool connected = true)
    {
        var fake = new FakeRVTClient();
        RVT_CLIENT_HELPER.ClientFactory = () => fake;
        RVTManager.Instance!.Initialize();
        if (connected)
        {
            RVTManager.RVTHelper.Connect("127.0.0.1", 1);
            host.StepFrame();
        }
        fake.Calls.Clear();
        return fake;
    }

    public bool Connect(string ip, int port)
    {
        Push(Connected());
        return true;
    }

    public bool Connect(string[] ipList, int port) => Connect(ipList[0], port);

    public bool Send(IRequest request)
    {
        Sent.Add(request);
        return true;
    }

    public bool HasQueuedEvent => _events.Count > 0;

    // Only the test queues events, on its own thread: nothing comes by waiting.
    public bool WaitForEvent(TimeSpan timeout) => HasQueuedEvent;

    public IRVTEvent? PopEvent() => _events.Count > 0 ? _events.Dequeue() : null;

    public void Close(bool graceful)
    {
        Closed = true;
        Calls.Add("Reset");
    }

    public void Pause(double pingAliveSeconds)
    {
        Pauses.Add(pingAliveSeconds);
        Calls.Add("Pause " + pingAliveSeconds);
    }

    public void Resume() => Resumes++;

    public void Push(IRVTEvent rvtEvent) => _events.Enqueue(rvtEvent);

    public void PushAnswer(IAnswer answer)
    {
        var e = new RVTEvent();
        e.SetMessage(answer);
        Push(e);
    }

    public void PushDisconnect()
    {
        var e = new RVTEvent();
        e.SetDisconnectEvent();
        Push(e);
    }

    private static RVTEvent Connected()
    {
        var e = new RVTEvent();
        e.SetConnectedEvent("127.0.0.1", 1);
        return e;
    }
}
