/*
 * Assembles the intro scene in code and wires it to its Intro component. Register stores Build
 * under the scene name; Build opens a root, hangs the child objects under it, fills the
 * component's fields and ends with SceneRoot.Finish.
 */
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>Builds the scene "Intro": camera, title, progress label, version labels, the three buttons and the popup catalogue.</summary>
public static class IntroSceneBuilder
{
    public const string SceneName = "Intro";

    public static void Register(SceneStore scenes) => scenes.Register(SceneName, Build);

    public static void Build(Scene scene)
    {
        var root = SceneRoot.Open("Intro");

        var progressObj = Child("Progress", root);
        var labelObj = Child("Label", progressObj);
        var progress = progressObj.AddComponent<CustomProgress>();
        progress.label = labelObj.AddComponent<TextLabel>();

        // Added before the buttons because their listeners are bound to methods of this very
        // instance.
        var intro = root.AddComponent<Intro>();
        intro.progress = progress;
        intro.qaLabel = Child("QALabel", root).AddComponent<TextLabel>();
        intro.label_version = Child("VersionLabel", root).AddComponent<TextLabel>();
        intro.reconnectButton = button(root, "ReconnectButton", intro.OBB_OnClickReconnect);
        intro.loginButton = button(root, "LoginButton", intro.OBB_OnClickLogin);
        intro.csBtnForB = button(root, "CustomerCenterButton", intro.OBB_OnClickCustomCenter);
        var popupList = Child("IntroPopupList", root).AddComponent<IntroPopupList>();
        // The descriptor carries a path and a type, not the popup itself, so the template must be
        // registered separately through IntroPopupTemplates.Register.
        popupList.sorimoRevokeUnlink = IntroPopupTemplates.SorimoRevokeUnlink();
        intro.IntroPopupList = popupList;
        SceneRoot.Finish(root);
    }

    private static EngineObject button(EngineObject parent, string name, Action onClick)
    {
        var obj = Child(name, parent);
        obj.AddComponent<Button>().OnClick.AddListener(onClick);
        // The three buttons start inactive and stay unseen until other code activates the one it
        // needs.
        obj.SetActive(false);
        return obj;
    }
}
