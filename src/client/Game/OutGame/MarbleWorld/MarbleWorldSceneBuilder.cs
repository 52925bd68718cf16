/*
 * Assembles the marble hub scene in code. Register stores Build under the scene's name; Build
 * opens the canvas, adds the top bar and the scroll view, has BuildCell make the pattern cell, and
 * fills the popup list before SceneRoot.Finish closes the work. BuildCell fills lists that
 * MarbleWorldCell later reads by number, so its orders must match that class. CanvasRoot is shared
 * with the builder of the tree scene.
 */
using Zevuz.Client.Framework.MarbleWorld;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

/// <summary>Builds the scene "MarbleWorld": top bar, the row of cells with its cell template, and the hub's popups.</summary>
public static class MarbleWorldSceneBuilder
{
    public static void Register(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(MarbleWorldScene.SceneName, Build);
    }

    public static void Build(Scene scene)
    {
        var root = CanvasRoot("MarbleWorld");
        // CanvasRoot has just added this component, so the lookup cannot come back empty.
        var canvas = root.GetComponent<UiCanvas>()!;
        var hub = root.AddComponent<MarbleWorldScene>();
        hub.rootCanvas = canvas;
        hub.top = OutGameTopTemplates.BuildBar(root, "구슬월드").GetComponentInChildren<OutGameTopVXUI>();

        var scrollObj = Child("ScrollView", root);
        scrollObj.AddComponent<UiRect>();
        var scroll = scrollObj.AddComponent<MarbleWorldScrollView>();
        scroll.Grid = Child("Grid", scrollObj);
        scroll.Grid.AddComponent<UiRect>();
        var templates = Child("Templates", root);
        // The parent is switched off instead of the cell. The pattern stays out of sight while its
        // own active flag stays on.
        templates.SetActive(false);
        scroll.Cell = BuildCell(templates);
        hub.scrollView = scroll;

        var popups = Child("PopupList", root).AddComponent<MarbleWorldPopupList>();
        // The shortage popup comes from the mini-game templates, the two fortune popups from
        // MarbleTemplates. All three are named by path only, so their templates must be registered
        // under these constants.
        popups.popupLackMable = new PopupPrefab(MiniGame.MiniGameTemplates.LACK_MARBLE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        popups.fortuneShare = new PopupPrefab(MarbleTemplates.FORTUNE_SHARE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        popups.fortuneShareComplete = new PopupPrefab(MarbleTemplates.FORTUNE_SHARE_COMPLETE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        hub.popupList = popups;
        Child("MarbleWorldAudioClip", root).AddComponent<MarbleWorldAudioClip>();

        SceneRoot.Finish(root);
    }

    /// <summary>The cell template: six looks, five labels, six bubbles, four tree pictures, the button and the lock.</summary>
    public static MarbleWorldCell BuildCell(EngineObject parent)
    {
        var obj = Child("Cell", parent);
        obj.AddComponent<UiRect>();
        var cell = obj.AddComponent<MarbleWorldCell>();
        // The order must agree with MarbleWorldCell.LookIndex: Fortune 0, Tree 1, LuckyJokbo 2,
        // PlusMinus 3, ComingSoon 4, Exchange 5. A kind added or moved here without a change there
        // shows another kind's look.
        string[] kinds = ["Fortune", "Tree", "LuckyJokbo", "PlusMinus", "ComingSoon", "Exchange"];
        // Runs parallel to kinds: the title loop reads titles[i] for kinds[i], so both arrays need
        // the same length and order.
        string[] titles = ["오늘의 운세", "구슬나무", "행운의 족보", "플러스 마이너스", "COMING SOON", "구슬 교환소"];
        foreach (var label in new[] { "Hot", "New", "Update", "Event" })
            cell.menuLabelList.Add(Child("Label" + label, obj));
        cell.titleObject = Child("Title", obj);
        for (var i = 0; i < kinds.Length; i++)
        {
            var title = Child("Title" + kinds[i], cell.titleObject);
            title.AddComponent<TextLabel>().Text = titles[i];
            cell.titleImageList.Add(title);
        }
        cell.mainImageObject = Child("MainImage", obj);
        foreach (var kind in kinds)
            cell.mainImageList.Add(Child("Main" + kind, cell.mainImageObject));
        // Index 1 of mainImageList is the Tree entry, so the loop over the main pictures must have
        // run already. Levels are added from 0 to 3 so that the tree level can serve as the index.
        for (var level = 0; level <= 3; level++)
            cell.marbleTreeImageList.Add(Child("TreeLevel" + level, cell.mainImageList[1]));
        foreach (var kind in kinds)
            cell.backgroundList.Add(Child("Bg" + kind, obj));
        cell.bubbleObject = Child("Bubble", obj);
        for (var i = 0; i < 6; i++)
        {
            var bubble = Child("Bubble" + i, cell.bubbleObject);
            // The position counts here as well, since SetBubbleObject picks its bubble by number.
            cell.bubbleObjectList.Add(bubble);
            // Bubble 1 is the only one with a clip, and that clip loops.
            if (i == 1)
                bubble.AddComponent<ClipPlayer>().AddClip(new AnimClip("bubble_ball", 1f, ClipWrap.Loop));
        }
        // Bubble 3 carries the money labels because MarbleWorldCell.SetBubbleObject shows that
        // one. The left label starts hidden, and the method writes only to the right one.
        cell.maxMoneyTextRight = Child("MaxMoneyRight", cell.bubbleObjectList[3]).AddComponent<TextLabel>();
        cell.maxMoneyTextLeft = Child("MaxMoneyLeft", cell.bubbleObjectList[3]).AddComponent<TextLabel>();
        cell.maxMoneyTextLeft.Owner.SetActive(false);

        var enter = Child("EnterButton", obj);
        enter.AddComponent<UiRect>();
        enter.AddComponent<Image>();
        cell.enterButton = enter.AddComponent<Button>();
        // The handler is named on the framework base class and bound to this cell by name.
        cell.enterButton.OnClick.AddByName(cell, nameof(MarbleWorldCell_0.OBB_EnterButtonClick));
        cell.enterButtonTextName = Child("Name", enter).AddComponent<TextLabel>();
        cell.enterButtonMarbleImage = Child("MarbleImage", enter);
        // Picture, count and description all start hidden. SetButton settles later which of them
        // belong to the cell's kind.
        cell.enterButtonMarbleImage.SetActive(false);
        cell.enterButtonTextMarbleCnt = Child("MarbleCnt", enter).AddComponent<TextLabel>();
        cell.enterButtonTextMarbleCnt.Owner.SetActive(false);
        cell.enterButtonTextDescription = Child("Description", enter).AddComponent<TextLabel>();
        cell.enterButtonTextDescription.Owner.SetActive(false);

        cell.lockCell = Child("Lock", obj);
        cell.lockImage = Child("LockImage", cell.lockCell);
        cell.levelText = Child("LevelText", cell.lockCell).AddComponent<TextLabel>();
        // The lock starts hidden, so a fresh cell looks open until code shows the lock.
        cell.lockCell.SetActive(false);

        cell.borderTitle = Child("BorderTitle", obj).AddComponent<Image>();
        // In both border lists the normal sprite is at index 0 and the special one at index 1;
        // keep the two lists in the same order.
        cell.borderTitleImageList.AddRange([UiSprite.Sized("border_title_normal", 300, 60), UiSprite.Sized("border_title_special", 300, 60)]);
        cell.borderBodyList.Add(Child("BorderBody", obj).AddComponent<Image>());
        cell.borderBodyImageList.AddRange([UiSprite.Sized("border_body_normal", 300, 400), UiSprite.Sized("border_body_special", 300, 400)]);
        return cell;
    }

    /// <summary>The scene's camera and its root canvas, inactive until the builder has made everything under it.</summary>
    internal static EngineObject CanvasRoot(string name)
    {
        // The hub's and the tree's builders each pair this call with SceneRoot.Finish after their
        // last child.
        var root = SceneRoot.OpenRect(name);
        root.AddComponent<UiCanvas>();
        return root;
    }
}
