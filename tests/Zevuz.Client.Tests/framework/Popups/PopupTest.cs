using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Session;
using Zevuz.Client.Tests.Session;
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

    /// <summary>Connects the session manager to socket-less platform clients.</summary>
    private protected FakeConnection Connect() => new(Host);

    public sealed class TestScene : RVTSceneBase
    {
        public int BackKeys;

        public override void OnClickBackKey() => BackKeys++;
    }

    /// <summary>The session's connection over fake platform clients; a reset closes the client in use.</summary>
    internal sealed class FakeConnection
    {
        private readonly List<FakeRVTClient> _clients = new();
        private readonly Zevuz.Engine.EngineHost _host;

        public FakeConnection(Zevuz.Engine.EngineHost host)
        {
            _host = host;
            RVT_CLIENT_HELPER.ClientFactory = () =>
            {
                var client = new FakeRVTClient();
                _clients.Add(client);
                return client;
            };
            RVTManager.Instance!.Initialize();
            IsConnected = true;
        }

        public int Resets => _clients.Count(c => c.Closed);

        /// <summary>The platform client in use.</summary>
        public FakeRVTClient Client => _clients[^1];

        public bool IsConnected
        {
            get => RVTHandle_0.IsConnected;
            set
            {
                if (value == RVTHandle_0.IsConnected)
                    return;
                if (value)
                {
                    RVTManager.RVTHelper.Connect("127.0.0.1", 1);
                    _host.StepFrame();
                }
                else
                {
                    // Gone without a reset by the client, as a dropped line looks before its event arrives.
                    var client = _clients[^1];
                    RVTManager.RVTHelper.Close();
                    _clients.Remove(client);
                }
            }
        }
    }
}
