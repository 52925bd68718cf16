using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.OutGame.MarbleWorld.MarbleWorldSceneBuilder;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

/// <summary>Builds the scene "MarbleTree": the two buttons, the four panels, the animations and the tree's popup.</summary>
public static class MarbleTreeSceneBuilder
{
    public static void Register(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(MarbleTreeScene.SceneName, Build);
    }

    private static ClipPlayer Clips(EngineObject obj, params string[] clips)
    {
        var player = obj.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        foreach (var clip in clips)
            player.AddClip(new AnimClip(clip, 1f));
        return player;
    }

    public static void Build(Scene scene)
    {
        var root = CanvasRoot("MarbleTree");
        var treeScene = root.AddComponent<MarbleTreeScene>();
        var top = OutGameTopTemplates.BuildBar(root, "칩나무").GetComponentInChildren<OutGameTopVXUI>();
        MiniGame.MiniGameTemplates.AddAudioClip(root);

        var ui = Child(root, "UIManager").AddComponent<MarbleTreeUIManager>();
        ui.marbleTreeScene = treeScene;
        ui.top = top;
        treeScene.marbleTreeUIManager = ui;
        ui.waterButton = Child(root, "WaterButton").AddComponent<Button>();
        ui.waterButton.OnClick.AddByName(treeScene, nameof(MarbleTreeScene.WaterButton));
        ui.harvestButton = Child(root, "HarvestButton").AddComponent<Button>();
        ui.harvestButton.OnClick.AddByName(treeScene, nameof(MarbleTreeScene.HarvestButton));

        var areaObj = Child(root, "TreeArea");
        Clips(areaObj, "Treearea00", "Treearea01", "Treearea02");
        var area = areaObj.AddComponent<MarbleTreeArea>();
        for (var level = 0; level <= 3; level++)
            area.treeImageList.Add(Child(areaObj, "Tree" + level));
        var light = Child(areaObj, "Level3Light");
        area.level3LightAnimation = Clips(light, "Level3_light");
        light.SetActive(false);
        ui.treeArea = area;

        var noticeObj = Child(root, "LevelNotice");
        Clips(noticeObj, "Level00", "Level01", "Level02", "Level03");
        var notice = noticeObj.AddComponent<MarbleTreeLevelNotice>();
        List<EngineObject>[] lists = [notice.level0ObjectList, notice.level1ObjectList, notice.level2ObjectList, notice.level3ObjectList];
        for (var k = 0; k < 4; k++)
        {
            var level = Child(noticeObj, "Level" + k);
            lists[k].Add(Child(level, "Current"));
            lists[k].Add(Child(level, "Other"));
        }
        List<TextLabel>[] texts = [notice.level1TextList, notice.level2TextList, notice.level3TextList];
        for (var k = 1; k <= 3; k++)
        {
            texts[k - 1].Add(BareLabel(lists[k][0], "Yield"));
            texts[k - 1].Add(BareLabel(lists[k][1], "Yield"));
        }
        ui.levelNotice = notice;

        var rightObj = Child(root, "RightTop");
        var right = rightObj.AddComponent<MarbleTreeRightTop>();
        right.mainLevel = BareLabel(rightObj, "MainLevel");
        right.levelText = BareLabel(rightObj, "LevelText");
        right.remainTimeHourText = BareLabel(rightObj, "Hour");
        right.remainTimeMinText = BareLabel(rightObj, "Min");
        right.remainTimeSecText = BareLabel(rightObj, "Sec");
        ui.rightTop = right;

        var bubbleObj = Child(root, "SpeechBubble");
        var bubble = bubbleObj.AddComponent<MarbleTreeSpeechBubble>();
        bubble.levelText = BareLabel(bubbleObj, "LevelText");
        bubble.percentText = BareLabel(bubbleObj, "PercentText");
        ui.speechBubble = bubble;

        var animObj = Child(root, "Animation");
        var anim = animObj.AddComponent<MarbleTreeAnimation>();
        anim.uiManager = ui;
        anim.waterAnimaiton = Clips(Child(animObj, "Water"), "Water_ani");
        anim.harvestAnimaiton = Clips(Child(animObj, "Harvest"), "Harvest_Basket");
        anim.growingAnimaiton = Clips(Child(animObj, "Growing"), "StartAnimation");
        anim.harvestMarbleCnt = BareLabel(anim.harvestAnimaiton.Owner, "HarvestMarbleCnt");
        anim.changedMarbleCnt = BareLabel(anim.harvestAnimaiton.Owner, "ChangedMarbleCnt");
        anim.completeObject = Child(animObj, "Complete");
        anim.completeStarAnimation = Clips(anim.completeObject, "Complete_star", "Complete_star01", "Complete_star02");
        for (var i = 0; i < 3; i++)
            anim.starImageList.Add(Child(anim.completeObject, "Star" + i).AddComponent<Image>());
        anim.completeLevelText = BareLabel(anim.completeObject, "LevelText");
        anim.completeMarbleText = BareLabel(anim.completeObject, "MarbleText");
        foreach (var obj in new[] { anim.waterAnimaiton.Owner, anim.harvestAnimaiton.Owner, anim.growingAnimaiton.Owner, anim.completeObject })
            obj.SetActive(false);
        ui.marbleTreeAnimation = anim;

        var popups = Child(root, "PopupList").AddComponent<MarbleTreePopupList>();
        popups.popupOverMarble = new PopupPrefab(MarbleTemplates.OVER_MARBLE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        treeScene.popupList = popups;

        SceneRoot.Finish(root);
    }
}
