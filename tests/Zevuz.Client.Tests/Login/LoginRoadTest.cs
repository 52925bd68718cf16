using GLK;
using Zevuz.Client.Framework.Login;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.PopupFrame;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Intro;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.Http;
using Zevuz.Sim.Login;
using Zevuz.Sim.World;

namespace Zevuz.Client.Tests.Login;

/// <summary>
/// The intro against the simulator: the version file on its HTTP host, the login on its gateway.
/// Frames step a virtual clock quickly while the sockets run in real time, so waits of seconds pass at once.
/// </summary>
public abstract class LoginRoadTest : IDisposable
{
    private readonly string _root = TestFolders.NewRoot("zevuz-login-tests");

    protected LoginRoadTest()
    {
        World = SimWorld.Start();
        BuildEnv.Reset();
        var env = new GLK_Environment();
        Http.PutText(VersionFile.Path, VersionFile.Build(env.InfoVersionMajor, env.InfoVersionMinor, GatewaySimulator.Host, Gateway.TcpPort, Http.BaseAddress, ""));
        GLK_Environment_0.Asset = new GLK_Environment { patchUrl = Http.Url(VersionFile.Path) };
        GLK_Environment_0.ResetInstance();
        Host = TestEngine.Start(new EngineOptions { RootFolder = _root, Seed = 1 });
        Game.UIFrameworkTemplates.Register(Host);
        SceneCatalog.RegisterAll(Host.Scenes);
    }

    /// <summary>The simulator: the version file on its HTTP host, the login on its gateway.</summary>
    protected SimWorld World { get; }

    protected HttpHost Http => World.Http;

    protected GatewaySimulator Gateway => World.Gateway;

    protected EngineHost Host { get; }

    protected Intro? Intro => RVTSceneBase.Instance as Intro;

    protected eRVT_CONNECTION_STATE? State => Intro?.State;

    /// <summary>Opens the intro, which starts the login by itself.</summary>
    protected Intro StartIntro()
    {
        Host.Scenes.Load("Intro");
        Host.StepFrame();
        return Intro ?? throw new InvalidOperationException("no intro");
    }

    /// <summary>Steps frames of <paramref name="frame"/> virtual seconds until the condition holds or real time runs out.</summary>
    protected bool Drive(Func<bool> condition, double realSeconds = 20, double frame = 0.05)
    {
        return Patience.Try(() =>
        {
            if (condition())
                return true;
            Host.StepFrame(frame);
            return false;
        }, TimeSpan.FromSeconds(realSeconds)) || condition();
    }

    protected bool DriveToError(double realSeconds = 20) => Drive(() => State == eRVT_CONNECTION_STATE.ERROR, realSeconds);

    /// <summary>
    /// The code and the message the last connection-error popup shows, read from its lines:
    /// the fixed first line, the message, then "Code : " and the code.
    /// </summary>
    protected IReadOnlyList<string>? ConnectionError
    {
        get
        {
            var opened = LastPopup(eGLK_RVT_POPUP.CONNECTION_ERROR);
            if (opened == null)
                return null;
            var popup = Assert.IsAssignableFrom<BasicPopup_0>(opened.popup);
            var lines = popup.msgLabelList.Select(l => l.Text).ToList();
            Assert.Equal(3, lines.Count);
            Assert.Equal("서버 접속 중 오류가 발생했습니다.", lines[0]);
            Assert.StartsWith(CodePrefix, lines[2], StringComparison.Ordinal);
            return [lines[2][CodePrefix.Length..], lines[1]];
        }
    }

    private const string CodePrefix = "Code : ";

    /// <summary>The newest open popup made from the template at the path, on the intro's popup manager.</summary>
    protected static BasicPopup_0? OpenPopupOf(string templatePath) =>
        PopupManager_0.Instance?.popupList
            .LastOrDefault(e => e.originPopupPrefab == templatePath && e.popupObj.IsAlive)?
            .popupObj.GetComponent<BasicPopup_0>();

    protected RVTPopup_0.Opened? LastPopup(eGLK_RVT_POPUP kind) => RVTPopup_0.History.LastOrDefault(p => p.kind == kind);

    protected bool RouteTaken(pConst.Move route) => RVTHandle.RequestedSceneChanges.Any(c => c.sceneType == route);

    public void Dispose()
    {
        if (EngineHost.IsRunning)
            EngineHost.Current.Dispose();
        World.Dispose();
        BuildEnv.Reset();
        GLK_Environment_0.Asset = null;
        GLK_Environment_0.ResetInstance();
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
        }
        GC.SuppressFinalize(this);
    }
}
