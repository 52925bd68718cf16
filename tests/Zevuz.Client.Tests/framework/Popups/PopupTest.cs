using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework.Popups;

/// <summary>
/// A scene as the popup framework sees it: the framework's templates, the session manager's object
/// (so the overlay and the sound player have their root), a scene controller and its popup manager.
/// </summary>
public abstract class PopupTest : ClientTest
{
    protected PopupTest()
    {
        UIFrameworkTemplates.Register(Host);
        SessionManager = RVTManager.Instance!;
        Scene = new EngineObject("SceneRoot").AddComponent<TestScene>();
        var managerObject = new EngineObject("PopupManager", Scene.Owner);
        managerObject.AddComponent<UiRect>();
        var root = new EngineObject("PopupsRoot", managerObject);
        root.AddComponent<UiRect>();
        Manager = managerObject.AddComponent<PopupManager>();
        Manager.PopupsRoot = root;
    }

    protected RVTManager SessionManager { get; }

    protected TestScene Scene { get; }

    protected PopupManager Manager { get; }

    protected EngineObject PopupsRoot => Manager.PopupsRoot!;

    /// <summary>The visible children of the popup root in drawing order (last draws on top).</summary>
    protected List<string> DrawingOrder() =>
        PopupsRoot.Children.Where(c => c.ActiveSelf && c.IsAlive).Select(c => c.Name).ToList();

    /// <summary>Lets opening animations finish.</summary>
    protected void Settle() => Host.Step(0.5);

    /// <summary>A connection stand-in for the session facade.</summary>
    private protected FakeConnection Connect()
    {
        var connection = new FakeConnection();
        RVTHandle_0.connection = connection;
        return connection;
    }

    public sealed class TestScene : RVTSceneBase
    {
        public int BackKeys;

        public override void OnClickBackKey() => BackKeys++;
    }

    internal sealed class FakeConnection : IRVTConnection
    {
        public bool IsConnected { get; set; } = true;

        public int Resets { get; private set; }

        public void Reset()
        {
            Resets++;
            IsConnected = false;
        }

        public void Pause(eRVT_PAUSE_TYPE pauseType)
        {
        }
    }
}
