/*
 * Assembles the mission page in code and registers it under its scene name. Build creates the
 * root, fills the icon data, wires the page's tab, label, empty panel and list, and then finishes
 * the root. Row makes the template that the list view is given, with the row's parts and buttons
 * already bound.
 */
using Zevuz.Client.Framework.Tab;
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>Builds the scene "Mission": the page's tab bar, count label, empty state and the list of mission rows.</summary>
public static class MissionSceneBuilder
{
    public const string SceneName = "Mission";

    public static void Register(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName, Build);
    }

    public static void Build(Scene scene)
    {
        var root = SceneRoot.OpenScreen(SceneName);
        var ui = root.AddComponent<MissionUIData>();
        FillUIData(ui);
        var page = root.AddComponent<MissionScene>();
        // The contents panel is made before the tab bar because the bar takes it as the panel of
        // its single tab.
        var contents = Panel("MissionContents", root, 1280, 600).AddComponent<GLKTabContents>();
        page.tab = AchievementLayout.TabBar(root, ["미션"], [contents]);
        page.missionInfo = Label("MissionInfo", contents.Owner);
        page.emptyMission = Panel("EmptyMission", contents.Owner, 600, 200);
        Label("Text", page.emptyMission, "진행 중인 미션이 없습니다.");
        // Starts hidden, so the empty text does not show before the page has a list to judge by.
        page.emptyMission.SetActive(false);
        var (_, _, list) = RankingFestaSceneBuilder.ListView("ScrollList", contents.Owner, 1200, 500, 120, Row());
        page.scrollList = list;
        SceneRoot.Finish(root);
    }

    private static void FillUIData(MissionUIData ui)
    {
        ui.FillIcons();
        // MissionUIData returns a sprite or colour only when exactly one entry matches, so each
        // type is added once per list. A type named X asks for the sprites reward_X and
        // reward_X_dim.
        foreach (var type in Enum.GetValues<Framework.Mission.MissionItem_0.RewardType>())
        {
            ui.rewardIconList.Add((type, AchievementLayout.Sprite("reward_" + type)));
            ui.rewardDimIconList.Add((type, AchievementLayout.Sprite("reward_" + type + "_dim")));
            ui.rewardTextColor.Add((type, Rgba.White));
            ui.rewardTextDimColor.Add((type, Rgba.FromBytes(128, 128, 128)));
        }
    }

    /// <summary>
    /// The row is built without a parent, since it is handed to the list view as its item and not
    /// placed on the page.
    /// </summary>
    private static EngineObject Row()
    {
        var obj = Panel("MissionListItem", null, 1200, 120);
        var row = obj.AddComponent<MissionListItem>();
        (row.basicBG, row.completeBG, row.missionType, row.missionGame, row.missionDesc, row.slider, row.missionCnt, row.rewardIcon, row.rewardLabel,
            row.completeRibbon) = AchievementLayout.RowParts(obj);
        // The order is the mission type: 0 takes the first colour, 1 the second and 2 the third.
        row.sliderColor.AddRange([Rgba.FromBytes(255, 200, 0), Rgba.FromBytes(0, 200, 255), Rgba.FromBytes(120, 255, 0)]);
        (row.getBtn, row.lockBtn, row.disableBtn, row.moveBtn) =
            AchievementLayout.RowButtons(obj, row, nameof(MissionListItem.OBB_OnClickGetBtn), nameof(MissionListItem.OBB_OnClickMoveBtn));
        return obj;
    }
}
