using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>Builds the scene "Intro": camera, title, progress label, version labels, the three buttons and the popup catalogue.</summary>
public static class IntroSceneBuilder
{
    public const string SceneName = "Intro";

    public static void Register(SceneStore scenes) => scenes.Register(SceneName, Build);

    public static void Build(Scene scene)
    {
        new EngineObject("Main Camera").AddComponent<SceneCamera>();
        var root = new EngineObject("Intro");
        // Inactive until wired, so that the creation hook sees its fields.
        root.SetActive(false);

        var progressObj = child(root, "Progress");
        var labelObj = child(progressObj, "Label");
        var progress = progressObj.AddComponent<CustomProgress>();
        progress.label = labelObj.AddComponent<TextLabel>();

        var intro = root.AddComponent<Intro>();
        intro.progress = progress;
        intro.qaLabel = child(root, "QALabel").AddComponent<TextLabel>();
        intro.label_version = child(root, "VersionLabel").AddComponent<TextLabel>();
        intro.reconnectButton = button(root, "ReconnectButton", intro.OBB_OnClickReconnect);
        intro.loginButton = button(root, "LoginButton", intro.OBB_OnClickLogin);
        intro.csBtnForB = button(root, "CustomerCenterButton", intro.OBB_OnClickCustomCenter);
        var popupList = child(root, "IntroPopupList").AddComponent<IntroPopupList>();
        popupList.sorimoRevokeUnlink = IntroPopupTemplates.SorimoRevokeUnlink();
        intro.IntroPopupList = popupList;
        root.SetActive(true);

        buildPopupManager();
    }

    // The screen's popup stack, on which the connection and login popups open.
    private static void buildPopupManager()
    {
        var managerObj = new EngineObject("PopupManager");
        managerObj.SetActive(false);
        managerObj.AddComponent<UiRect>();
        var popupsRoot = child(managerObj, "PopupsRoot");
        popupsRoot.AddComponent<UiRect>();
        managerObj.AddComponent<PopupManager>().PopupsRoot = popupsRoot;
        managerObj.SetActive(true);
    }

    private static EngineObject child(EngineObject parent, string name)
    {
        var obj = new EngineObject(name);
        obj.SetParent(parent);
        return obj;
    }

    private static EngineObject button(EngineObject parent, string name, Action onClick)
    {
        var obj = child(parent, name);
        obj.AddComponent<Button>().OnClick.AddListener(onClick);
        obj.SetActive(false);
        return obj;
    }
}
