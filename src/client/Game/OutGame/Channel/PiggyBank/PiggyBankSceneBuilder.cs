/*
 * Builds the piggy-bank scene and its popup templates in code. RegisterTemplates puts seven popup
 * factories into the asset store, and Build lists the same seven paths for the scene's popups, so
 * both have to stay in step. Content then makes the objects under the root: first the state
 * controller with its animators and animation events, then the contents with their buttons and
 * gauge, and last the icon holder. Controller and contents are handed to the scene object, which
 * also receives the animation callbacks.
 */
using Zevuz.Client.Framework.PiggyBank;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;
using static Zevuz.Client.Game.Scenes.PopupListSceneBuilder;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>Builds the scene "PiggyBank": the pot with its animators, the screen, the popups and the icons.</summary>
public static class PiggyBankSceneBuilder
{
    /// <summary>
    /// Common start of the template paths; registration and the popup list both use it, so a change
    /// here moves the two together.
    /// </summary>
    private const string Folder = "Popup/PiggyBank/";

    /// <summary>
    /// Only hands Build over under the scene's name; the objects are made when the store calls it.
    /// </summary>
    public static void Register(SceneStore scenes) => scenes.Register(PiggyBankScene.SceneName, Build);

    /// <summary>
    /// Each factory makes a new root whenever it is called, so nothing is built during registration
    /// itself.
    /// </summary>
    public static void RegisterTemplates(AssetStore assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        const ePK_UI_POPUP_BUTTON_TYPE blue = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
        // The two confirm popups share one layout and differ in type, name and limit text. The {0}
        // stays in the label as a placeholder; it is not filled here.
        assets.RegisterTemplate(Folder + "BreakConfirm", () => Confirm<PiggyBankBreakConfirmPopup>("PiggyBankBreakConfirmPopup",
            "최대 적립 금액 {0}에 도달하지 않았습니다.\n지금 저금통을 깨시겠습니까?"));
        assets.RegisterTemplate(Folder + "BreakFullConfirm", () => Confirm<PiggyBankBreakFullConfirmPopup>("PiggyBankBreakFullConfirmPopup",
            "저금통이 가득 찼습니다. ({0})\n저금통을 깨시겠습니까?"));
        assets.RegisterTemplate(Folder + "BreakResult", () => OkPopup<PiggyBankBreakResultPopup>("PiggyBankBreakResultPopup", 440, "저금통 깨기 완료",
            (root, popup) => popup.piggyBreakResultMoney = Label("ResultMoney", root, "<color=#C50000>{0}</color> 골드를 받았습니다.")));
        assets.RegisterTemplate(Folder + "Notice", () => OkPopup<PiggyBankNoticePopup>("PiggyBankNoticePopup", 440, "저금통 안내", (root, popup) =>
        {
            // The placeholders run on across the two labels, {0} and {1} here and {2} to {4} in
            // the next. With string.Format one list of five values can serve both, and renumbering
            // one label would shift its meaning.
            popup.noticeText_01 = Label("NoticeText_01", root, "{0} 이상 모이면 저금통을 깰 수 있습니다.\n가득 찬 저금통은 {1}일 후 초기화됩니다.");
            popup.noticeText_234 = Label("NoticeText_234", root, "승리 시 {2}%, 패배 시 {3}%가 적립되며\n한 판에 최대 {4}까지 적립됩니다.");
        }));
        // The three plain notices need no fields of their own, so a basic form with fixed lines
        // and a single blue button is enough.
        RegisterBasicForm(assets, Folder + "LumoraCashLack", "PiggyBankLumoraCashLackPopup", "루모라캐쉬 부족", ["보유 루모라캐쉬가 부족합니다."], blue, "확인",
            ePK_UI_POPUP_BUTTON_TYPE.NONE, null, true);
        RegisterBasicForm(assets, Folder + "BreakFail", "PiggyBankBreakFailPopup", "저금통 깨기 실패", ["저금통을 깰 수 없습니다.", "잠시 후 다시 시도해 주세요."], blue, "확인",
            ePK_UI_POPUP_BUTTON_TYPE.NONE, null, true);
        RegisterBasicForm(assets, Folder + "BreakNoti", "PiggyBankBreakNotiPopup", "저금통 안내", ["적립 금액이 깨기 최소 금액에 도달하면", "저금통을 깰 수 있습니다."], blue, "확인",
            ePK_UI_POPUP_BUTTON_TYPE.NONE, null, true);
    }

    /// <summary>
    /// The type limit gives access to the text and panel fields that both confirm popups take from
    /// PiggyBankBreakConfirmPopup_0; a type outside that base could not be filled here.
    /// </summary>
    private static EngineObject Confirm<T>(string name, string max) where T : PiggyBankBreakConfirmPopup_0
    {
        var root = PopupShell<T>(name, 440, "저금통 깨기", out var popup);
        popup.piggyPointMaxText = Label("PiggyPointMaxText", root, max);
        // Both cost panels are built, one in rubies and one in cash, and neither is hidden here.
        // Their texts use {1}, while {0} belongs to the limit text above.
        popup.openCntMOB = Panel("OpenCntMOB", root, 400, 40);
        popup.openCntMOBText = Label("Text", popup.openCntMOB, "루비 {1}가 소진됩니다.");
        popup.openCntPC = Panel("OpenCntPC", root, 400, 40);
        popup.openCntPCText = Label("Text", popup.openCntPC, "루모라캐쉬 {1}이 소진됩니다.");
        ListedButton("CancelBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "취소");
        ListedButton("OkBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "깨기");
        return root;
    }

    /// <summary>
    /// The class name in front of Build is needed, because the plain name would find this class's
    /// own method first. Content fills the scene, and the lambda fills the popup list.
    /// </summary>
    public static void Build(Scene scene) =>
        PopupListSceneBuilder.Build<PiggyBankScene, PiggyBankPopupList>(PiggyBankScene.SceneName, Content, (_, list) =>
        {
            // Each path has to equal one registered in RegisterTemplates, here
            // "Popup/PiggyBank/BreakConfirm"; the compiler does not notice a difference in the
            // last part.
            list.breakConfirmPopup = new PopupPrefab(Folder + "BreakConfirm", ePOPUP_TYPE.LOCAL_NORMAL);
            list.breakFullConfirmPopup = new PopupPrefab(Folder + "BreakFullConfirm", ePOPUP_TYPE.LOCAL_NORMAL);
            list.breakResultPopup = new PopupPrefab(Folder + "BreakResult", ePOPUP_TYPE.LOCAL_NORMAL);
            list.noticePopup = new PopupPrefab(Folder + "Notice", ePOPUP_TYPE.LOCAL_NORMAL);
            list.lumoracashLackPopup = new PopupPrefab(Folder + "LumoraCashLack", ePOPUP_TYPE.LOCAL_NORMAL);
            list.breakFailPopup = new PopupPrefab(Folder + "BreakFail", ePOPUP_TYPE.LOCAL_NORMAL);
            list.breakNotiPopup = new PopupPrefab(Folder + "BreakNoti", ePOPUP_TYPE.LOCAL_NORMAL);
        });

    private static void Content(EngineObject root, PiggyBankScene piggy)
    {
        // Made first, because the event wiring below needs its piggy-bank animator and later reads
        // its state.
        var controller = Panel("StateController", root, 1280, 720).AddComponent<PiggyBankStateController>();
        controller.beforeAnimator = Animator(controller.Owner, "Before", ("Before_showup_loop", 1f, true), ("Before_showup", 1f, false));
        controller.bgAnimator = Animator(controller.Owner, "Background", ("Background_showup", 1f, false), ("Background_idle", 2f, true));
        // These clip names are repeated as plain text in the Relay call below, so a rename has to
        // be made in both places. piggybank_replace is in neither list there.
        controller.piggyBankAnimator = Animator(controller.Owner, "PiggyBank", ("piggybank_showup", 1.2f, false), ("piggybank_idle", 2f, true),
            ("piggybank_idle_2000", 2f, true), ("piggybank_idle_3000", 2f, true), ("piggybank_break_2000", 1.5f, false),
            ("piggybank_break_3000", 1.5f, false), ("piggybank_replace", 1f, false));
        piggy.stateController = controller;
        // The showup and break clips go with OnAnimationEnd, the idle clips with OnAnimationIdle.
        // The methods are passed by name, and nameof makes the compiler catch a rename.
        var events = Relay<PiggyBankAnimationEnd>(controller.piggyBankAnimator,
            ["piggybank_showup", "piggybank_break_2000", "piggybank_break_3000"], ["piggybank_idle", "piggybank_idle_2000", "piggybank_idle_3000"],
            nameof(PiggyBankAnimationEnd.OnAnimationEnd), nameof(PiggyBankAnimationEnd.OnAnimationIdle));
        // One end event serves the showup clip and both break clips, so the controller's state at
        // the moment it fires tells which one ended. In any other state the event does nothing.
        events.animationEndEvent.AddListener(() =>
        {
            if (controller.State == PiggyBankState.SHOWUP)
                piggy.OnAnimationEndShowup();
            else if (controller.State is PiggyBankState.BREAK_MID or PiggyBankState.BREAK_MAX)
                piggy.OnAnimationEndBreak();
        });
        events.piggyBankIdleEvent.AddByName(piggy, nameof(PiggyBankScene.OnAnimationIdle));

        var c = Panel("Contents", root, 1280, 720).AddComponent<PiggyBankContents>();
        c.moneyText = Label("MoneyText", c.Owner);
        c.diaImage = Picture("DiaImage", c.Owner);
        c.diaText = Label("DiaText", c.Owner);
        c.piggyPointText = Label("PiggyPointText", c.Owner);
        // The usable and the disabled break button are separate objects with their own icon and
        // text; a press on the disabled one leads to OnClickBtnBreakNotice instead of
        // OnClickBtnBreak.
        c.breakBtn = Press("BreakBtn", c.Owner, c, nameof(PiggyBankContents.OnClickBtnBreak));
        c.breakDiaImage = Picture("DiaImage", c.breakBtn);
        c.breakAssetText = Label("AssetText", c.breakBtn);
        c.breakBtnDisable = Press("BreakBtnDisable", c.Owner, c, nameof(PiggyBankContents.OnClickBtnBreakNotice));
        c.breakDisableDiaImage = Picture("DiaImage", c.breakBtnDisable);
        c.breakDiableAssetText = Label("AssetText", c.breakBtnDisable);
        c.resetRemainUI = Panel("ResetRemain", c.Owner, 300, 40);
        c.resetRemainText = Label("Text", c.resetRemainUI, "{0}일 후 초기화");
        var gauge = Panel("Gauge", c.Owner, 600, 40);
        c.piggyPointSlider = gauge.AddComponent<Slider>();
        c.piggyPointSliderText = Label("Percent", gauge);
        c.piggyPointSliderMaxImage = Panel("MaxImage", gauge, 40, 40);
        c.piggyPointSliderOneImage = Panel("OneImage", gauge, 40, 40);
        c.piggyPointMaxText = Label("MaxText", gauge, "최대 {0}");
        // A second slider inside the gauge with the same 600 by 40 size, kept in its own field so
        // that its value can be set apart from the gauge's.
        c.piggyPointOpenSlider = Panel("OpenMark", gauge, 600, 40).AddComponent<Slider>();
        // These four buttons are wired to their methods but not kept in fields, unlike the two
        // break buttons above.
        Press("MoneyBtn", c.Owner, c, nameof(PiggyBankContents.OnClickPiggyBankMoney));
        Press("DiaBtn", c.Owner, c, nameof(PiggyBankContents.OnClickPiggyDia));
        Press("CloseBtn", c.Owner, c, nameof(PiggyBankContents.OnClickPiggyClose));
        Press("NoticeBtn", c.Owner, c, nameof(PiggyBankContents.OnClickNotice));
        piggy.contents = c;

        // A 1 by 1 panel that only carries the icon component. Unlike the controller and the
        // contents, it is not assigned to the scene object here.
        var icons = Panel("PiggyBankUIData", root, 1, 1).AddComponent<PiggyBankUIData>();
        icons.icon_dia_top = UiSprite.Sized("icon_dia_top", 40, 40);
        icons.icon_lumoracash = UiSprite.Sized("icon_lumoracash", 40, 40);
        icons.icon_dia_btn = UiSprite.Sized("icon_dia_btn", 40, 40);
        icons.icon_dia_btn_disable = UiSprite.Sized("icon_dia_btn_disable", 40, 40);
        icons.icon_lumoracash_disable = UiSprite.Sized("icon_lumoracash_disable", 40, 40);
    }

    /// <summary>
    /// Gives the scene's buttons one size, 200 by 70. It hides the imported method of the same name
    /// inside this class, so the call has to name PopupTemplateKit.
    /// </summary>
    private static EngineObject Press(string name, EngineObject parent, Behavior target, string method) =>
        PopupTemplateKit.Press(name, parent, 200, 70, target, method);
}
