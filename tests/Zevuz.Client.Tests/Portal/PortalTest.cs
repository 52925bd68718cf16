using GLK;
using RVT;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Session;

namespace Zevuz.Client.Tests.Portal;

/// <summary>The Android build of the GOOGLE_PLAY edition with the portal SDK stand-in; an edition can be chosen per test.</summary>
[Collection(StaticStateCollection.Name)]
public abstract class PortalTest : ClientTest
{
    protected PortalTest()
    {
        BuildEnv.Reset();
        GLK_Environment_0.Asset = null;
        GLK_Environment_0.ResetInstance();
        // The loading overlay shows only once its template exists.
        Zevuz.Client.Game.UIFrameworkTemplates.Register(Host);
    }

    protected PortalSdk Sdk => Host.Portal;

    protected static void UseEdition(eSTORE_TYPE store)
    {
        GLK_Environment_0.Asset = new GLK_Environment { storeType = store };
        GLK_Environment_0.ResetInstance();
    }

    /// <summary>Runs frames until the SDK stand-in has delivered everything due (bounded).</summary>
    protected void Pump(int frames = 2)
    {
        for (var i = 0; i < frames; i++)
            Host.StepFrame();
    }

    /// <summary>A connected platform client that records pauses; the session manager exists and pumps.</summary>
    protected FakeRvtClient Connect()
    {
        var client = new FakeRvtClient();
        RVT_CLIENT_HELPER.ClientFactory = () => client;
        _ = RVTManager.Instance;
        RVTManager.RVTHelper.Connect("127.0.0.1", 1);
        RVTManager.RVTHelper.Update();
        Assert.True(Zevuz.Client.Framework.Session.RVTHandle_0.IsConnected);
        return client;
    }

    /// <summary>A platform client that is connected at once and records pause and resume.</summary>
    protected sealed class FakeRvtClient : IRVTClient
    {
        private readonly Queue<IRVTEvent> _events = new();

        public List<string> Actions { get; } = new();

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

        public void Close(bool graceful) => Actions.Add("close");

        public void Pause(double pingAliveSeconds) => Actions.Add("pause " + pingAliveSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture));

        public void Resume() => Actions.Add("resume");
    }
}
