/*
 * Assembles the achievement page in code and registers the popup templates it opens. Register ties
 * Build to the scene name, and RegisterTemplates ties the paths to the forms, so both have to run
 * before the page is shown and its popups are opened. Build creates the page component first, then
 * the two tabs with their row lists, and finally the tab bar that links them. The private helpers
 * each create one object tree and store its parts in the fields of the component that drives it.
 */
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>
/// Builds the scene "Achievement": the daily tab (with the lucky box) and the season tab, each with its
/// count, empty state, receive-all buttons, reward message and list of rows; the page's popup list.
/// </summary>
public static class AchievementSceneBuilder
{
    /// <summary>
    /// Used both as the key in the scene store and as the name of the screen root.
    /// </summary>
    public const string SceneName = "Achievement";
    public const string ONE_BUTTON_PATH = "Achievement/AchievementOneButtonPopup";
    public const string TWO_BUTTON_PATH = "Achievement/AchievementTwoButtonPopup";
    public const string NOTICE_PATH = "Achievement/AchievementEventNotice";
    /// <summary>
    /// The order sets the tab indices: 0 for daily and 1 for season. Build's page array, the badge
    /// numbers and the eACHIEVEMENT_TAB values follow the same order.
    /// </summary>
    public static readonly string[] TabNames = ["일일 미션", "시즌 업적"];

    public static void Register(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName, Build);
    }

    /// <summary>The page's popup templates: the one- and two-button forms, the notice, the flip and the result.</summary>
    public static void RegisterTemplates(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var assets = host.Assets;
        // The placeholders follow the order in which AchievementPopupList passes its texts: {0}
        // the title, {1} the message, {2} the button label. The button is blue because
        // OnClosePopup acts on that colour alone.
        RegisterBasicForm(assets, ONE_BUTTON_PATH, "AchievementOneButtonPopup", "{0}", ["{1}"],
            Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "{2}", Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.NONE, null, true);
        // Filled by position as well: OnOpenPopup passes the title, the cancel label, the confirm
        // label, the message, the first parameter and an empty text. Changing the order there
        // shifts the texts in this form.
        RegisterPositionalTwoButton(assets, TWO_BUTTON_PATH, "AchievementTwoButtonPopup");
        // Has no placeholders, which is why the notice can be opened without SetPopup.
        RegisterBasicForm(assets, NOTICE_PATH, "AchievementEventNotice", "대왕딱지", ["일일 미션을 달성하면 대왕딱지를 드립니다."],
            Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "확인", Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.NONE, null, true);
        // These two need their own builders because they carry components with image and text
        // fields that the basic form does not fill.
        assets.RegisterTemplate(TtakjiOpenPopup.TEMPLATE_PATH, BuildOpen);
        assets.RegisterTemplate(TtakjiResultPopup.TEMPLATE_PATH, BuildResult);
    }

    public static void Build(Scene scene)
    {
        var root = SceneRoot.OpenScreen(SceneName);
        FillUIData(root.AddComponent<AchievementUIData>());
        var page = root.AddComponent<AchievementScene>();
        page.popupList = root.AddComponent<AchievementPopupList>();
        // Gives the popup list its page directly, so OnClosePopup need not fall back on
        // AchievementScene.Instance.
        page.popupList.eventScene = page;
        page.popupList.oneButtonPopup = new Framework.Popup.PopupPrefab(ONE_BUTTON_PATH, Framework.Popup.ePOPUP_TYPE.LOCAL_NORMAL);
        page.popupList.twoButtonPopup = new Framework.Popup.PopupPrefab(TWO_BUTTON_PATH, Framework.Popup.ePOPUP_TYPE.LOCAL_NORMAL);
        page.popupList.eventNotice = new Framework.Popup.PopupPrefab(NOTICE_PATH, Framework.Popup.ePOPUP_TYPE.LOCAL_NORMAL);
        var daily = Tab<AchievementTapDaily>("AchievementTapDaily", root, 0);
        // The lucky box hangs under the daily tab's object and so is shown and hidden with it; the
        // season tab has none.
        daily.luckyBoxItem = LuckyBox(daily.Owner);
        var season = Tab<AchievementTapSeason>("AchievementTapSeason", root, 1);
        page.tabDaily = daily;
        page.tapSeason = season;
        // Pages are matched to names by index, so daily and season must stay in the order of
        // TabNames. AchievementScene.Awake hooks its selection callback only if this field is
        // already filled.
        page.tab = AchievementLayout.TabBar(root, TabNames, [daily, season]);
        // Both pages start hidden; AchievementScene opens one of them once both lists have been
        // loaded.
        daily.Owner.SetActive(false);
        season.Owner.SetActive(false);
        var exit = Panel("ExitBtn", root, 80, 80);
        exit.AddComponent<Image>();
        exit.AddComponent<Button>().OnClick.AddByName(page, nameof(AchievementScene.OnClickBackKey));
        SceneRoot.Finish(root);
    }

    private static void FillUIData(AchievementUIData ui)
    {
        ui.FillIcons();
        // Adds a normal and a dimmed sprite per emoticon type, named after the enum member: a
        // member X gives "emoticon_X" and "emoticon_X_dim". Renaming a member therefore changes
        // the sprite names that are looked up.
        foreach (var type in Enum.GetValues<Achievement.EmoticonType>())
        {
            ui.rewardIconList.Add((type, AchievementLayout.Sprite("emoticon_" + type)));
            ui.rewardDimIconList.Add((type, AchievementLayout.Sprite("emoticon_" + type + "_dim")));
        }
    }

    /// <summary>
    /// Builds one tab page and fills the fields AchievementTapBase works with. tabType picks the
    /// empty-state text and is handed to the rows; it must match the page's place in the tab bar.
    /// </summary>
    private static T Tab<T>(string name, EngineObject root, int tabType) where T : AchievementTapBase
    {
        var obj = Panel(name, root, 1280, 600);
        var tab = obj.AddComponent<T>();
        tab.missionInfo = Label("MissionInfo", obj);
        tab.emptyMission = Panel("EmptyMission", obj, 600, 200);
        Label("Text", tab.emptyMission, tabType == 0 ? "진행 중인 미션이 없습니다." : "진행 중인 업적이 없습니다.");
        // Hidden until SetMissionCount reports a total below 1.
        tab.emptyMission.SetActive(false);
        tab.btnRecieveAll = AchievementLayout.RowButton("BtnRecieveAll", obj, tab, nameof(AchievementTapBase.OBB_OnClick_RecieveAll), "모두 받기");
        // The dimmed twin has no target or method, so pressing it does nothing. SetMissionCount
        // shows one of the two buttons at a time.
        tab.btnRecieveAllDim = AchievementLayout.RowButton("BtnRecieveAllDim", obj, null, null, "모두 받기");
        tab.recvRewardMsg = Panel("RecvRewardMsg", obj, 400, 80);
        Label("Text", tab.recvRewardMsg, "보상을 받았습니다.");
        tab.recvRewardMsg.SetActive(false);
        // The row made here is the pattern for the list, and the 120 matches the height of the
        // panel in Row. The first value returned is not needed.
        var (_, scroll, list) = RankingFestaSceneBuilder.ListView("ScrollList", obj, 1200, 480, 120, Row(tabType));
        tab.scrollRect = scroll;
        tab.scrollList = list;
        return tab;
    }

    /// <summary>An achievement task row of <paramref name="tabType"/> (0 the daily missions, 1 the season); the care popup's mission tab uses it too.</summary>
    public static EngineObject Row(int tabType)
    {
        // Built without a parent, so the caller decides where the row goes.
        var obj = Panel("AchievementItemData", null, 1200, 120);
        var row = obj.AddComponent<AchievementItemData>();
        row.tabType = tabType;
        (row.basicBG, row.completeBG, row.missionType, row.missionGame, row.missionDesc, row.slider, row.missionCnt, row.rewardIcon, row.rewardLabel,
            row.completeRibbon) = AchievementLayout.RowParts(obj);
        (row.getBtn, row.lockBtn, row.disableBtn, row.moveBtn) =
            AchievementLayout.RowButtons(obj, row, nameof(AchievementItemData.OBB_OnClickGetBtn), nameof(AchievementItemData.OBB_OnClickMoveBtn));
        row.aniRecvRewardMsg = obj.AddComponent<ClipPlayer>();
        return obj;
    }

    private static TtakjiItem LuckyBox(EngineObject tab)
    {
        var obj = Panel("LuckyBoxItem", tab, 300, 300);
        var box = obj.AddComponent<TtakjiItem>();
        box.countingText = Label("CountingText", obj);
        box.playNumText = Label("PlayNumText", obj);
        box.rewardGoldText = Label("RewardGoldText", obj);
        box.rewardItemText = Label("RewardItemText", obj);
        var bubble = Panel("Bubble", obj, 200, 60);
        box.bubbleText = Label("BubbleText", bubble);
        // The fields take the picture's owner object rather than the image, so a whole icon can be
        // switched on or off.
        box.iconRuby = Picture("IconRuby", bubble, UiSprite.Sized("icon_ruby", 30, 30)).Owner;
        box.iconPcash = Picture("IconPcash", bubble, UiSprite.Sized("icon_pcash", 30, 30)).Owner;
        box.dimedBG = Panel("DimedBG", obj, 300, 300);
        box.dimedBG.SetActive(false);
        // The handler is bound by name; nameof keeps the binding correct when the method is
        // renamed.
        obj.AddComponent<Button>().OnClick.AddByName(box, nameof(TtakjiItem.OBB_OnClick));
        return box;
    }

    /// <summary>
    /// The shared frame of the flip and result popups. It adds the popup component T itself, so the
    /// builders can fetch it right afterwards without a null check.
    /// </summary>
    private static EngineObject Shell<T>(string name) where T : Popup.SimpleBasePopup
    {
        var root = Panel(name, null, 744, 480);
        root.AddComponent<Image>();
        root.AddComponent<T>();
        return root;
    }

    private static EngineObject BuildOpen()
    {
        var root = Shell<TtakjiOpenPopup>("Popup_Ttakji_Open");
        var popup = root.GetComponent<TtakjiOpenPopup>()!;
        Label("Title", root, "대왕딱지", 30);
        var body = Panel("Body", root, 440, 440);
        popup.rectTrans = body.GetComponent<UiRect>();
        popup.downImage = Picture("DownImage", body);
        // Sprite names count from 1 but list indices from 0: listTtakji[0] is "ttakji_1" and
        // listTtakji[4] is "ttakji_5".
        for (var i = 1; i <= 5; i++)
            popup.listTtakji.Add(UiSprite.Sized("ttakji_" + i, 440, 440));
        popup.playNumText = Label("PlayNumText", root);
        popup.rewardGoldText = Label("RewardGoldText", root);
        popup.rewardItemText = Label("RewardItemText", root);
        popup.anim = root.AddComponent<StateAnimator>();
        AchievementLayout.RowButton("OpenBtn", root, popup, nameof(TtakjiOpenPopup.OBB_OnOpenClick), "뒤집기");
        AchievementLayout.RowButton("CloseBtn", root, popup, nameof(TtakjiOpenPopup.OBB_OnClose), "닫기");
        return root;
    }

    private static EngineObject BuildResult()
    {
        var root = Shell<TtakjiResultPopup>("popup_Ttakji_Result");
        var popup = root.GetComponent<TtakjiResultPopup>()!;
        popup.rewardLabel = Label("RewardLabel", root);
        // Left empty here, as a 200 by 200 holder under the popup root.
        popup.giftObj = Panel("GiftObj", root, 200, 200);
        AchievementLayout.RowButton("CloseBtn", root, popup, nameof(TtakjiResultPopup.OBB_OnClose), "확인");
        return root;
    }
}
