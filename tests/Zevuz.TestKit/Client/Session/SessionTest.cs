using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Scenes;
using Zevuz.Client.Game.Session;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.Session;

/// <summary>An engine with every route's scene registered and a session manager whose client is a fake.</summary>
public abstract class SessionTest : ClientTest
{
    protected FakeRVTClient Fake { get; private set; } = null!;

    protected SessionTest()
    {
        Game.UIFrameworkTemplates.Register(Host);
        SceneCatalog.RegisterAll(Host.Scenes);
        RVT_CLIENT_HELPER.ClientFactory = () => Fake = new FakeRVTClient();
        Manager.Initialize();
    }

    protected static RVTManager Manager => RVTManager.Instance!;

    /// <summary>Connects the fake client and lets the Connected event through.</summary>
    protected void ConnectFake()
    {
        RVTManager.RVTHelper.Connect("127.0.0.1", 1);
        Host.StepFrame();
        Assert.True(RVTHandle_0.IsConnected);
    }

    /// <summary>Frames until the router's scene load finished.</summary>
    protected void FinishLoads()
    {
        Host.RunUntil(() => !RVTManager.IsPumpLocked && !Framework.Loading.Loading_0.SceneLoading, 5);
    }

    /// <summary>An object of the current scene that owns a facade, like a screen does.</summary>
    protected static (EngineObject screen, RVTHandle handle) Screen(string name = "Screen")
    {
        var obj = new EngineObject(name);
        var owner = obj.AddComponent<ScreenStub>();
        return (obj, new RVTHandle(owner));
    }
}

/// <summary>A bare component standing for a screen.</summary>
public sealed class ScreenStub : Behavior
{
}
