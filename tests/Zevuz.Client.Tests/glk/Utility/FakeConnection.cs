using RVT;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Session;
using Zevuz.Engine;

namespace Zevuz.Client.Tests.glk.Utility;

/// <summary>
/// A platform client without sockets behind the real session manager; it records, in order, what
/// the facade asked of it ("Pause &lt;kind&gt;", "Resume", "Reset").
/// </summary>
internal sealed class FakeConnection : IRVTClient
{
    private readonly Queue<IRVTEvent> _events = new();

    /// <summary>Plugs this client into the session manager; connected, it lets the Connected event through.</summary>
    public FakeConnection(bool connected = true)
    {
        RVT_CLIENT_HELPER.ClientFactory = () => this;
        RVTManager.Instance!.Initialize();
        if (!connected)
            return;
        RVTManager.RVTHelper.Connect("127.0.0.1", 1);
        EngineHost.Current.StepFrame();
    }

    public List<string> Calls { get; } = new();

    public bool Connect(string ip, int port)
    {
        var e = new RVTEvent();
        e.SetConnectedEvent(ip, port);
        _events.Enqueue(e);
        return true;
    }

    public bool Connect(string[] ipList, int port) => Connect(ipList[0], port);

    public bool Send(IRequest request) => true;

    public IRVTEvent? PopEvent() => _events.Count > 0 ? _events.Dequeue() : null;

    public void Close(bool graceful) => Calls.Add("Reset");

    // The manager records the kind before it hands the keep-alive to the client.
    public void Pause(double pingAliveSeconds) => Calls.Add("Pause " + RVTManager.Instance!.CurrentPauseType);

    public void Resume() => Calls.Add("Resume");
}
