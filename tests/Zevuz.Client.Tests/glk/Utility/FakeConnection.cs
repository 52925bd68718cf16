using RVT;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Session;
using Zevuz.Engine;

namespace Zevuz.Client.Tests.glk.Utility;

/// <summary>
/// A platform client without sockets behind the real session manager; it records the pauses and closes
/// the session asked of it ("Pause 600", "Reset").
/// </summary>
internal sealed class FakeConnection : IRVTClient
{
    private readonly Queue<IRVTEvent> _events = new();

    public List<string> Calls { get; } = new();

    /// <summary>Puts a fake client under the session manager; connected unless told otherwise.</summary>
    public static FakeConnection Install(EngineHost host, bool connected = true)
    {
        var fake = new FakeConnection();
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
        var e = new RVTEvent();
        e.SetConnectedEvent(ip, port);
        _events.Enqueue(e);
        return true;
    }

    public bool Connect(string[] ipList, int port) => Connect(ipList[0], port);

    public bool Send(IRequest request) => true;

    public IRVTEvent? PopEvent() => _events.Count > 0 ? _events.Dequeue() : null;

    public void Close(bool graceful) => Calls.Add("Reset");

    public void Pause(double pingAliveSeconds) => Calls.Add("Pause " + pingAliveSeconds);

    // A new pause resumes the one before; only pauses and closes matter to these tests.
    public void Resume()
    {
    }
}
