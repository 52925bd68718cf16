using System.Numerics;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Engine;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;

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
        new EngineObject("Main Camera").AddComponent<SceneCamera>();
        var root = new EngineObject(SceneName);
        root.SetActive(false);
        root.AddComponent<UiRect>().SizeDelta = new Vector2(1280, 720);
        EngineHost.Current.Assets.Instantiate(OutGameTopTemplates.BAR_PATH)?.SetParent(root);
        if (Framework.OutGameTop.OutGameUIData.Instance is not { IsAlive: true })
            OutGameTopTemplates.BuildUIData(root);
        var panelObj = new EngineObject("FriendContents");
        panelObj.SetParent(root);
        var contents = panelObj.AddComponent<FriendContents>();
        var parts = FriendPageBuilder.Build(panelObj, contents, nameof(FriendContents.OBB_OnClickSearchMember));
        contents.contentList = parts.contentList;
        contents.rankContents = parts.rank;
        contents.inviteContents = parts.invite;
        contents.recommendContents = parts.recommend;
        var friend = root.AddComponent<FriendScene>();
        friend.popupList = parts.popupList;
        friend.contentsTab = parts.tab;
        friend.contents = contents;
        root.SetActive(true);
        Channel.ChannelSceneBuilder.BuildPopupManager();
    }
}
