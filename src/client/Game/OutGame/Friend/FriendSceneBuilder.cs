/*
 * Assembles the friend scene when the scene store calls the builder registered under SceneName.
 * Build opens the screen root, adds the top bar and its shared UI data, then lets
 * FriendPageBuilder create the page and copies the returned parts into FriendContents and
 * FriendScene. SceneRoot.Finish comes last, once those references are set.
 */
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>Builds the scene "Friend": the top bar, the scene object with its panel, the friend page's parts and the popup stack.</summary>
public static class FriendSceneBuilder
{
    public const string SceneName = "Friend";

    public static void Register(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName, Build);
    }

    public static void Build(Scene scene)
    {
        var root = SceneRoot.OpenScreen(SceneName);
        EngineHost.Current.Assets.Instantiate(OutGameTopTemplates.BAR_PATH)?.SetParent(root);
        // The UI data is built only when no live instance exists, so one that is still alive is
        // reused and not doubled.
        if (Framework.OutGameTop.OutGameUIData.Instance is not { IsAlive: true })
            OutGameTopTemplates.BuildUIData(root);
        var panelObj = new EngineObject("FriendContents");
        panelObj.SetParent(root);
        var contents = panelObj.AddComponent<FriendContents>();
        // The search button's handler is passed by name and has to be a method of FriendContents.
        var parts = FriendPageBuilder.Build(panelObj, contents, nameof(FriendContents.OBB_OnClickSearchMember));
        contents.contentList = parts.contentList;
        contents.rankContents = parts.rank;
        contents.inviteContents = parts.invite;
        contents.recommendContents = parts.recommend;
        var friend = root.AddComponent<FriendScene>();
        friend.popupList = parts.popupList;
        friend.contentsTab = parts.tab;
        friend.contents = contents;
        SceneRoot.Finish(root);
    }
}
