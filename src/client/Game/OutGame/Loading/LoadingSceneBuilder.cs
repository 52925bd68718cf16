using Zevuz.Client.Game.Scenes;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Loading;

/// <summary>Builds the scene "Loading": the normal view with its tip, the friend-fight view with its text, and the popup stack.</summary>
public static class LoadingSceneBuilder
{
    public const string SceneName = "Loading";

    public static void Register(SceneStore scenes) => scenes.Register(SceneName, Build);

    public static void Build(Scene scene)
    {
        var root = SceneRoot.OpenRect("Loading");
        var loading = root.AddComponent<LoadingScene>();
        loading.objNormalLoading = Child("NormalLoading", root);
        loading.label_tip = Child("Tip", loading.objNormalLoading).AddComponent<TextLabel>();
        loading.ObjFriendFightLoading = Child("FriendFightLoading", root);
        loading.labelFriendFight = Child("Label", loading.ObjFriendFightLoading).AddComponent<TextLabel>();
        loading.ObjFriendFightLoading.SetActive(false);
        SceneRoot.Finish(root);
    }
}
