/*
 * Gives derived tests a session that is already connected to a gateway simulator. The constructor
 * starts the simulator, registers the scenes and initializes the manager before it connects, then
 * pumps frames until the connection is up.
 */
using RVT;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Scenes;
using Zevuz.Client.Game.Session;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Session;

/// <summary>A session connected to the gateway simulator on loopback; the engine runs on the virtual clock.</summary>
public abstract class SimSessionTest : ClientTest, IDisposable
{
    protected const string Domain = "http://127.0.0.1/zv";

    protected SimSessionTest()
    {
        Gateway = GatewaySimulator.Start();
        Web = (WebGatewayServer)Gateway.WebGateway!;
        SceneCatalog.RegisterAll(Host.Scenes);
        Manager.Initialize();
        Manager.currentSerevrInfo = new GLK.ServerInfo { apiDomain = Domain };
        RVTManager.RVTHelper.Connect(GatewaySimulator.Host, Gateway.TcpPort);
        PumpUntil(() => RVTHandle_0.IsConnected);
    }

    protected GatewaySimulator Gateway { get; }

    protected WebGatewayServer Web { get; }

    protected static RVTManager Manager => RVTManager.Instance!;

    /// <summary>Steps frames while the platform's threads work, until the condition holds (bounded).</summary>
    protected void PumpUntil(Func<bool> condition, double seconds = 10)
    {
        // The deadline uses real time because the platform's threads do; the engine's virtual
        // clock would not measure how long they take.
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "condition not reached in time");
            Host.StepFrame();
            Thread.Sleep(2);
        }
    }

    protected void FinishLoads() => Host.RunUntil(() => !RVTManager.IsPumpLocked && !Framework.Loading.Loading_0.SceneLoading, 5);

    /// <summary>
    /// Hides the base method, and naming IDisposable again on the class makes the interface call
    /// land here. The client closes before its gateway, and the base clean-up comes last.
    /// </summary>
    public new void Dispose()
    {
        RVTManager.RVTHelper.Close();
        Gateway.Dispose();
        base.Dispose();
    }
}
