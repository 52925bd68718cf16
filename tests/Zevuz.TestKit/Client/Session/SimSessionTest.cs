using RVT;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Scenes;
using Zevuz.Client.Game.Session;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;
using Zevuz.TestKit;

namespace Zevuz.Client.Tests.Session;

/// <summary>A session connected to the gateway simulator on loopback; the engine runs on the virtual clock.</summary>
public abstract class SimSessionTest : ClientTest, IDisposable
{
    protected const string Domain = "http://127.0.0.1/zv";

    protected SimSessionTest()
    {
        World = SimWorld.Start();
        Game.UIFrameworkTemplates.Register(Host);
        SceneCatalog.RegisterAll(Host.Scenes);
        RVT_CLIENT_HELPER.ClientFactory = () => new WatchedRvtClient(RVTClient.CreateClient(LoopbackDeadlines.Settings()));
        Manager.Initialize();
        Manager.currentSerevrInfo = new GLK.ServerInfo { apiDomain = Domain };
        ConnectToGateway();
    }

    private GatewaySession? _serverSession;

    /// <summary>The gateway's side of the session's connection, made by the last <see cref="ConnectToGateway"/>.</summary>
    protected GatewaySession ServerSession => _serverSession ?? throw new InvalidOperationException("The test has made no connection.");

    /// <summary>The simulator: its gateway, ledgers and every web-path handler, which tests script.</summary>
    protected SimWorld World { get; }

    protected GatewaySimulator Gateway => World.Gateway;

    protected WebGatewayServer Web => World.Web;

    protected static RVTManager Manager => RVTManager.Instance!;

    /// <summary>Steps frames while the platform's threads work, until the condition holds (bounded in real time); the failure names <paramref name="what"/>.</summary>
    protected void PumpUntil(Func<bool> condition, double seconds = SessionPump.Deadline, string? what = null) => SessionPump.Until(Host, condition, seconds, what);

    /// <summary>Steps frames as <see cref="Settle"/> does until the condition holds (bounded in real time): for what the session's own requests and the engine's clock bring about.</summary>
    protected void SettleUntil(Func<bool> condition, double seconds = SessionPump.Deadline) => SessionPump.SettleUntil(Host, condition, seconds);

    /// <summary>Steps frames until no answer is awaited, nothing is queued and no scene loads (bounded in real time).</summary>
    protected void Settle() => SessionPump.Settle(Host);

    /// <summary>The answers awaited now were dropped by the simulator; settles stop waiting for them.</summary>
    protected static void ForgetAwaitedAnswers() => SessionPump.ForgetAwaitedAnswers();

    /// <summary>Connects the session to the gateway and waits for both sides: the client connected, and the gateway's session.</summary>
    protected void ConnectToGateway()
    {
        var before = Gateway.LastOpened;
        RVTManager.RVTHelper.Connect(GatewaySimulator.Host, Gateway.TcpPort);
        PumpUntil(() => RVTHandle_0.IsConnected);
        _serverSession = ServerSessions.After(Gateway, before);
    }

    protected void FinishLoads() => Host.RunUntil(() => !RVTManager.IsPumpLocked && !Framework.Loading.Loading_0.SceneLoading, 5);

    public new void Dispose()
    {
        RVTManager.RVTHelper.Close();
        World.Dispose();
        base.Dispose();
    }
}
