/*
 * Assembles the marble tree scene in code. Register stores Build under the scene's name, and Build
 * opens a canvas root, attaches the scene component and a UI manager, then makes each panel and
 * hands it to the manager. Several lists are filled by position, so the order of creation decides
 * which object stands for which tree level. SceneRoot.Finish has to stay the last step, because
 * the root is kept inactive until everything below it exists and is wired.
 */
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

    /// <summary>
    /// Adds a player with one clip per name and returns it, so callers can keep the reference.
    /// Automatic play is off, so a clip waits for code to start it and does not run just because
    /// its object is shown.
    /// </summary>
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

        var ui = Child("UIManager", root).AddComponent<MarbleTreeUIManager>();
        // Scene and manager point at each other: the manager gets the scene here, and the scene
        // gets the manager two lines below. Both links are needed.
        ui.marbleTreeScene = treeScene;
        ui.top = top;
        treeScene.marbleTreeUIManager = ui;
        ui.waterButton = Child("WaterButton", root).AddComponent<Button>();
        // The buttons call the scene component by method name, not the manager, so the handlers
        // must exist on MarbleTreeScene.
        ui.waterButton.OnClick.AddByName(treeScene, nameof(MarbleTreeScene.WaterButton));
        ui.harvestButton = Child("HarvestButton", root).AddComponent<Button>();
        ui.harvestButton.OnClick.AddByName(treeScene, nameof(MarbleTreeScene.HarvestButton));

        var areaObj = Child("TreeArea", root);
        Clips(areaObj, "Treearea00", "Treearea01", "Treearea02");
        var area = areaObj.AddComponent<MarbleTreeArea>();
        // The position in treeImageList equals the tree level, from 0 to 3: the object Tree2 sits
        // at index 2.
        for (var level = 0; level <= 3; level++)
            area.treeImageList.Add(Child("Tree" + level, areaObj));
        var light = Child("Level3Light", areaObj);
        area.level3LightAnimation = Clips(light, "Level3_light");
        // The light starts hidden, but its clip player is already stored in the area and can be
        // reached while the object is off.
        light.SetActive(false);
        ui.treeArea = area;

        var noticeObj = Child("LevelNotice", root);
        Clips(noticeObj, "Level00", "Level01", "Level02", "Level03");
        var notice = noticeObj.AddComponent<MarbleTreeLevelNotice>();
        // The array holds references to the notice's own lists, so adding to lists[k] fills the
        // matching level field. The component must therefore have created its lists by this point.
        List<EngineObject>[] lists = [notice.level0ObjectList, notice.level1ObjectList, notice.level2ObjectList, notice.level3ObjectList];
        for (var k = 0; k < 4; k++)
        {
            var level = Child("Level" + k, noticeObj);
            // Current must be added before Other, because the label loop below reaches them as
            // index 0 and index 1.
            lists[k].Add(Child("Current", level));
            lists[k].Add(Child("Other", level));
        }
        // Level 0 has no text list, so this array is shifted by one against lists. For k = 2 the
        // labels go into texts[1], which is level2TextList, while their parents are lists[2][0]
        // and lists[2][1].
        List<TextLabel>[] texts = [notice.level1TextList, notice.level2TextList, notice.level3TextList];
        for (var k = 1; k <= 3; k++)
        {
            texts[k - 1].Add(BareLabel("Yield", lists[k][0]));
            texts[k - 1].Add(BareLabel("Yield", lists[k][1]));
        }
        ui.levelNotice = notice;

        var rightObj = Child("RightTop", root);
        var right = rightObj.AddComponent<MarbleTreeRightTop>();
        right.mainLevel = BareLabel("MainLevel", rightObj);
        right.levelText = BareLabel("LevelText", rightObj);
        right.remainTimeHourText = BareLabel("Hour", rightObj);
        right.remainTimeMinText = BareLabel("Min", rightObj);
        right.remainTimeSecText = BareLabel("Sec", rightObj);
        ui.rightTop = right;

        var bubbleObj = Child("SpeechBubble", root);
        var bubble = bubbleObj.AddComponent<MarbleTreeSpeechBubble>();
        bubble.levelText = BareLabel("LevelText", bubbleObj);
        bubble.percentText = BareLabel("PercentText", bubbleObj);
        ui.speechBubble = bubble;

        var animObj = Child("Animation", root);
        var anim = animObj.AddComponent<MarbleTreeAnimation>();
        anim.uiManager = ui;
        anim.waterAnimaiton = Clips(Child("Water", animObj), "Water_ani");
        anim.harvestAnimaiton = Clips(Child("Harvest", animObj), "Harvest_Basket");
        anim.growingAnimaiton = Clips(Child("Growing", animObj), "StartAnimation");
        // Both count labels hang below the harvest animation's object, so they appear and
        // disappear together with it.
        anim.harvestMarbleCnt = BareLabel("HarvestMarbleCnt", anim.harvestAnimaiton.Owner);
        anim.changedMarbleCnt = BareLabel("ChangedMarbleCnt", anim.harvestAnimaiton.Owner);
        anim.completeObject = Child("Complete", animObj);
        anim.completeStarAnimation = Clips(anim.completeObject, "Complete_star", "Complete_star01", "Complete_star02");
        // Three stars, added in the order 0, 1, 2, all below the complete object, so hiding that
        // object hides them too.
        for (var i = 0; i < 3; i++)
            anim.starImageList.Add(Child("Star" + i, anim.completeObject).AddComponent<Image>());
        anim.completeLevelText = BareLabel("LevelText", anim.completeObject);
        anim.completeMarbleText = BareLabel("MarbleText", anim.completeObject);
        // The four effects start switched off. They are reached through the owners of their clip
        // players, so this has to come after all of those fields are set.
        foreach (var obj in new[] { anim.waterAnimaiton.Owner, anim.harvestAnimaiton.Owner, anim.growingAnimaiton.Owner, anim.completeObject })
            obj.SetActive(false);
        ui.marbleTreeAnimation = anim;

        var popups = Child("PopupList", root).AddComponent<MarbleTreePopupList>();
        // Only the path is given here; the template behind it is the one MarbleTemplates.Register
        // adds under the same constant.
        popups.popupOverMarble = new PopupPrefab(MarbleTemplates.OVER_MARBLE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        treeScene.popupList = popups;

        SceneRoot.Finish(root);
    }
}
