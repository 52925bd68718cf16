/*
 * Builds the list screen for recommended apps and registers its notice popup. Build leaves the
 * common frame to PopupListSceneBuilder and supplies two callbacks: Content fills the root with
 * the title, scroll view and buttons, and the second connects the popup list to the scene. Item
 * makes the one inactive entry that the scroll view holds as its template. RegisterTemplates is
 * separate from Build and must have run before the notice popup is opened.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.FamilyGame;

/// <summary>Builds the scene "FamilyGame": the list of apps with its item template, the notice button and popup, the close button.</summary>
public static class FamilyGameSceneBuilder
{
    public const string NOTICE_PATH = "Popup/FamilyGame/FamilyGameNoticePopup";

    /// <summary>
    /// Only records Build under the scene's name; no object is created until the scene is built.
    /// </summary>
    public static void Register(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(FamilyGameScene.SceneName, Build);
    }

    public static void RegisterTemplates(AssetStore assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // A one-button form: the second button's type is NONE and its text null. The two text
        // lines are fixed here, so opening it needs no texts from the caller.
        RegisterBasicForm(assets, NOTICE_PATH, "FamilyGameNoticePopup", "추천 게임 안내",
            ["추천 게임을 설치하고 미션을 달성하면", "보상을 드립니다."], ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "확인", ePK_UI_POPUP_BUTTON_TYPE.NONE, null, true);
    }

    public static void Build(Scene scene) =>
        PopupListSceneBuilder.Build<FamilyGameScene, FamilyGamePopupList>(FamilyGameScene.SceneName, Content, (family, list) =>
        {
            // Refers to the template by path only, the same constant RegisterTemplates uses.
            list.familyGameNoticePopup = new PopupPrefab(NOTICE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
            family.popupList = list;
        });

    /// <summary>
    /// Creates the visible parts and stores in the scene those it uses later: the scroll view and
    /// the notice button. Both buttons bind to the scene's handlers by name.
    /// </summary>
    private static void Content(EngineObject root, FamilyGameScene family)
    {
        Label("Title", root, "추천 게임", 32);

        var view = Panel("ScrollView", root, 1200, 560).AddComponent<FamilyGameScrollView>();
        view.Grid = Panel("Grid", view.Owner, 1200, 560);
        // The template hangs under the view itself and not under Grid, so it stays out of the
        // laid-out entries.
        view.menuItemPrefab = Item(view.Owner);
        family.scrollView = view;

        family.noticeButton = Press("NoticeBtn", root, 80, 80, family, nameof(FamilyGameScene.OBB_OnClickNoticeButton));
        Press("CloseBtn", root, 80, 80, family, nameof(FamilyGameScene.OBB_OnClickCloseButton));
    }

    /// <summary>
    /// Builds one app entry and hands its parts to a FamilyGameMenuItem, which fills them for a
    /// given app.
    /// </summary>
    private static FamilyGameMenuItem Item(EngineObject parent)
    {
        var obj = Panel("FamilyGameMenuItem", parent, 380, 520);
        // Inactive, so the template itself is not seen in the list.
        obj.SetActive(false);
        var button = obj.AddComponent<Button>();
        var main = Panel("MainImage", obj, 360, 300);
        main.AddComponent<RawImage>();
        var downloader = main.AddComponent<ImageDownload>();
        var name = Label("GameName", obj, "", 28);
        var mission = Label("MissionState", obj);
        // This panel and ComingSoon below are 380 by 520 like the entry itself, so each covers it
        // completely when shown.
        var more = Panel("MoreGames", obj, 380, 520);
        more.AddComponent<Image>();
        var moreImage = more.AddComponent<ImageOnline2>();
        var soon = Panel("ComingSoon", obj, 380, 520);
        Label("Text", soon, "준비 중입니다", 30);
        var btnObj = Panel("BottomBtnSet", obj, 300, 80);
        // One button object serves three states; it is given a sprite, text colour and outline
        // colour for each of reward, install and play.
        var btn = btnObj.AddComponent<FamilyGameMenuItemBtn>();
        btn.bottomBtnImage = btnObj.AddComponent<Image>();
        btn.rewardBtnSprite = UiSprite.Sized("btn_reward", 300, 80);
        btn.installBtnSprite = UiSprite.Sized("btn_install", 300, 80);
        btn.playBtnSprite = UiSprite.Sized("btn_play", 300, 80);
        btn.btnText = Label("BtnText", btnObj, "", 26);
        // The outline sits on the text's own object, since it is the text it surrounds.
        btn.btnTextOutline = btn.btnText.Owner.AddComponent<Framework.Widget.ZQ7Outline>();
        btn.rewardTextColor = Rgba.FromBytes(255, 240, 120);
        btn.installTextColor = Rgba.White;
        btn.playTextColor = Rgba.White;
        // The three outline colours start out equal but are separate fields, so one can be changed
        // alone.
        btn.rewardTextOutlineColor = btn.installTextOutlineColor = btn.playTextOutlineColor = Rgba.FromBytes(60, 30, 0);
        var item = obj.AddComponent<FamilyGameMenuItem>();
        item.mainImageDownloder = downloader;
        item.gameNameText = name;
        item.missionStateText = mission;
        item.missionStateTextColor = Rgba.FromBytes(197, 0, 0);
        item.gameContentTextColor = Rgba.FromBytes(80, 80, 80);
        item.bottomBtnSet = btn;
        item.menuItenButtonComponent = button;
        item.moreGameImageDownloader = moreImage;
        item.comingSoonObj = soon;
        // Bound last because the handler belongs to the item component, which is added after the
        // button.
        button.OnClick.AddByName(item, nameof(FamilyGameMenuItem.OBB_OnClickBtn));
        return item;
    }
}
