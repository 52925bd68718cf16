/*
 * Registers a build function under the scene's name and, when run, puts the settings screen
 * together in code. Build opens the root, adds the scene component, then the popup list, the four
 * pages, the version label, the link bar and the messenger menu. Each page method creates its
 * panel component, stores it on the shared SettingScene, fills in the toggles and returns the page
 * object for the tab bar. Buttons are bound to their handlers by method name, and widgets reach
 * the components through public fields set here. Finish comes last, when the whole tree stands.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Scenes;
using Zevuz.Client.Game.Tab;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Setting;

/// <summary>
/// Builds the scene "Setting": the top bar, the tab bar of the four panels with their toggle pairs
/// and edition elements, the version label, the bottom bar of links, the messenger menu and the popups.
/// </summary>
public static class SettingSceneBuilder
{
    public const string SceneName = "Setting";
    public static readonly string[] TabNames = ["사운드", "게임", "그래픽", "알림"];

    public static void Register(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName, Build);
    }

    public static void Build(Scene scene)
    {
        var root = SceneRoot.OpenScreen(SceneName);
        var setting = root.AddComponent<SettingScene>();
        var top = EngineHost.Current.Assets.Instantiate(OutGameTopTemplates.BAR_PATH);
        top?.SetParent(root);
        // A living UI data object is reused; a new one is built only when there is none or the
        // known one is no longer alive.
        if (Framework.OutGameTop.OutGameUIData.Instance is not { IsAlive: true })
            OutGameTopTemplates.BuildUIData(root);
        // The list comes before the pages, because BuildGraphic stores it on the graphic panel.
        var popups = Panel("SettingPopupList", root, 0, 0).AddComponent<SettingPopupList>();
        popups.GraphicOptionPopup = new PopupPrefab(SettingTemplates.GRAPHIC_OPTION_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        popups.popupLogOut = new PopupPrefab(SettingTemplates.LOGOUT_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        popups.popupDropOut = new PopupPrefab(SettingTemplates.DROPOUT_PATH, ePOPUP_TYPE.LOCAL_NORMAL);

        var bar = Panel("OutGameTap", root, 1280, 80);
        var tab = TabBarKit.Bar(bar);
        setting.tab = tab;
        // The order must match TabNames, as the loop below pairs them by index: pages[0] is the
        // sound page under TabNames[0], pages[3] the notices page under TabNames[3]. A new page
        // needs its name at the same position.
        var pages = new[] { BuildSound(root, setting), BuildGame(root, setting), BuildGraphic(root, setting, popups), BuildNoti(root, setting) };
        for (var i = 0; i < pages.Length; i++)
            TabBarKit.AddTab(tab, TabNames[i], pages[i]);

        var info = Panel("SettingContents", root, 400, 40);
        var version = info.AddComponent<SettingContents>();
        version.labelQA = Label("LabelQA", info);
        version.labelVer = Label("LabelVer", info);
        BuildBottom(root);
        BuildSorimoMenu(root);
        SceneRoot.Finish(root);
    }

    /// <summary>A row of an on/off pair with its title; the on toggle carries the listener.</summary>
    private static (Toggle on, Toggle off) Pair(EngineObject page, string name, string title)
    {
        var row = Panel(name, page, 600, 60);
        Label("Title", row, title);
        // The group belongs to this row alone, so switching one pair leaves the page's other pairs
        // as they are.
        var group = row.AddComponent<ToggleGroup>();
        var on = Panel("On", row, 100, 50).AddComponent<Toggle>();
        Label("Label", on.Owner, "켜기");
        var off = Panel("Off", row, 100, 50).AddComponent<Toggle>();
        Label("Label", off.Owner, "끄기");
        on.Group = group;
        off.Group = group;
        return (on, off);
    }

    /// <summary>
    /// Returns the page already inactive, so the panel component and its widgets are added to a
    /// hidden object. None of the page methods here switches it on again; the page goes to the tab
    /// bar in that state.
    /// </summary>
    private static EngineObject Page(EngineObject root, string name)
    {
        var page = Panel(name, root, 1000, 480);
        page.SetActive(false);
        return page;
    }

    private static EngineObject BuildSound(EngineObject root, SettingScene setting)
    {
        var page = Page(root, "SettingSound");
        var sound = page.AddComponent<SettingSound>();
        setting.settingSound = sound;
        (sound.bgmOn, sound.bgmOff) = Pair(page, "BGM", "배경음");
        (sound.effectOn, sound.effectOff) = Pair(page, "Effect", "효과음");
        (sound.voiceOn, sound.voiceOff) = Pair(page, "Voice", "음성");
        var voices = Panel("VoiceChoice", page, 800, 60);
        sound.voiceChoiceCanvasGroup = voices.AddComponent<CanvasGroup>();
        var group = voices.AddComponent<ToggleGroup>();
        // One toggle for each voice type, in the enum's value order, all in one group. The
        // object's name is data: SettingSound compares it with the stored voice to mark the
        // current choice and turns it back into a type when saving. A different name here would
        // break both, while the label text can change freely.
        foreach (var type in Enum.GetValues<eVOICE_TYPE>())
        {
            var toggle = Panel(VoiceHelper.ToString(type), voices, 90, 50).AddComponent<Toggle>();
            Label("Label", toggle.Owner, VoiceHelper.ToName(type));
            toggle.Group = group;
            sound.voiceList.Add(toggle);
        }
        return page;
    }

    private static EngineObject BuildGame(EngineObject root, SettingScene setting)
    {
        var page = Page(root, "SettingGame");
        var game = page.AddComponent<SettingGame>();
        setting.settingGame = game;
        (game.speedFast, game.speedSlow) = Pair(page, "Speed", "빠른 진행");
        (game.slideOn, game.slideOff) = Pair(page, "Slide", "카드 밀어서 보기");
        (game.vibrationOn, game.vibrationOff) = Pair(page, "Vibration", "진동");
        // Pair puts the on toggle directly under its row, so the parent is the whole vibration row
        // with title and both toggles, and hiding it hides all of them.
        game.objVibration = game.vibrationOn.Owner.Parent;
        var subscription = Panel("GoogleSettingSubscriptionUi", page, 300, 60);
        var button = subscription.AddComponent<GoogleSettingSubscriptionUi>();
        // Bound by name to the component added just above; nameof makes a renamed handler fail at
        // compile time instead of at the click.
        subscription.AddComponent<Button>().OnClick.AddByName(button, nameof(GoogleSettingSubscriptionUi.OBB_OnBtnSubscription));
        Label("Label", subscription, "정기결제 관리");
        var profile = Panel("SorimoSettingGameUi", page, 600, 60);
        var profileUi = profile.AddComponent<SorimoSettingGameUi>();
        (profileUi.sorimoProfieOn, profileUi.sorimoProfieOff) = Pair(profile, "SorimoProfile", "소리모 프로필 사용");
        // The container takes the edition-dependent rows as one list, so the game panel can treat
        // them alike; a further row of that kind has to be added here as well.
        game.externUiS = new ExternUiContainer { uiList = [button, profileUi] };
        return page;
    }

    private static EngineObject BuildGraphic(EngineObject root, SettingScene setting, SettingPopupList popups)
    {
        var page = Page(root, "SettingGraphic");
        var graphic = page.AddComponent<SettingGraphic>();
        setting.settingGraphic = graphic;
        // The same list that Build filled with the quality popup's prefab, so the panel opens its
        // popup from there.
        graphic.PopupList = popups;
        var row = Panel("Quality", page, 600, 60);
        Label("Title", row, "효과 품질");
        graphic.highQuality = Panel("High", row, 100, 50).AddComponent<Toggle>();
        Label("Label", graphic.highQuality.Owner, "높음");
        graphic.normalQuality = Panel("Normal", row, 100, 50).AddComponent<Toggle>();
        Label("Label", graphic.normalQuality.Owner, "보통");
        graphic.lowQuality = Panel("Low", row, 100, 50).AddComponent<Toggle>();
        Label("Label", graphic.lowQuality.Owner, "낮음");
        // Three toggles 100 wide at steps of 120 leave a gap of 20 between neighbours: 0 to 100,
        // 120 to 220, 240 to 340 when measured from the first one's edge.
        graphic.highQuality.Owner.LocalPosition = new Vector3(0, 0, 0);
        graphic.normalQuality.Owner.LocalPosition = new Vector3(120, 0, 0);
        graphic.lowQuality.Owner.LocalPosition = new Vector3(240, 0, 0);
        graphic.descQuality = Label("DescQuality", page, "* 효과 품질을 낮추면 배터리 사용이 줄어듭니다.");
        (graphic.screenDecoration, graphic.screenSimple) = Pair(page, "Screen", "게임 화면 꾸미기");
        return page;
    }

    private static EngineObject BuildNoti(EngineObject root, SettingScene setting)
    {
        var page = Page(root, "SettingNoti");
        var noti = page.AddComponent<SettingNoti>();
        setting.settingNoti = noti;
        (noti.friendInviteOn, noti.friendInviteOff) = Pair(page, "FriendInvite", "친구 초대 받기");
        (noti.eventPushOn, noti.eventPushOff) = Pair(page, "EventPush", "이벤트 알림");
        (noti.eventPushNightOn, noti.eventPushNightOff) = Pair(page, "EventPushNight", "야간 이벤트 알림");
        var message = Panel("SorimoSettingNoticeUi", page, 600, 60);
        var messageUi = message.AddComponent<SorimoSettingNoticeUi>();
        (messageUi.eventSorimoMessageAccept, messageUi.eventSorimoMessageDeny) = Pair(message, "SorimoMessage", "소리모톡 메시지 받기");
        noti.externUiS = new ExternUiContainer { uiList = [messageUi] };
        return page;
    }

    /// <summary>
    /// The method must exist on the target under exactly this name, hence the nameof at each call.
    /// The object is returned so that the bottom bar can keep it in a field; the messenger menu
    /// ignores it.
    /// </summary>
    private static EngineObject Link(string name, EngineObject parent, Behavior target, string method, string text)
    {
        var obj = Panel(name, parent, 160, 40);
        obj.AddComponent<Button>().OnClick.AddByName(target, method);
        Label("Label", obj, text);
        return obj;
    }

    private static void BuildBottom(EngineObject root)
    {
        var obj = Panel("SettingBottom", root, 1280, 60);
        // The bar stays inactive while its component is added and its fields are filled, and is
        // switched on only when all the links and areas are in place, so nothing that runs on
        // enabling meets a half-filled bar.
        obj.SetActive(false);
        var bottom = obj.AddComponent<SettingBottom>();
        bottom.customer = Link("Customer", obj, bottom, nameof(SettingBottom.OBB_OnBtnCustomerClick), "고객센터");
        bottom.policy = Link("Policy", obj, bottom, nameof(SettingBottom.OBB_OnBtnPolicyClick), "약관 및 정책");
        bottom.coupon = Link("Coupon", obj, bottom, nameof(SettingBottom.OBB_OnBtnCouponClick), "쿠폰");
        bottom.quiz = Link("Quiz", obj, bottom, nameof(SettingBottom.OBB_OnBtnQuizClick), "퀴즈");
        bottom.innerLineObejct = Panel("InnerLine", obj, 2, 40);
        bottom.btnGuide = Link("BtnGuide", obj, bottom, nameof(SettingBottom.OBB_OnBtnGuideClick), "게임 가이드");
        bottom.glcMark = Link("GLCMark", obj, bottom, nameof(SettingBottom.OBB_OnBtnGLCMarkClick), "");
        bottom.guccMark = Link("GUCCMark", obj, bottom, nameof(SettingBottom.OBB_OnBtnGuccMarkClick), "");
        bottom.withDrawalObject = Link("Withdrawal", obj, bottom, nameof(SettingBottom.OBB_OnBtnWithdrawalClick), "회원 탈퇴");
        bottom.lgRightArea = Panel("LGRightArea", obj, 300, 60);
        bottom.sorimoAreaObject = Panel("SorimoArea", obj, 300, 60);
        obj.SetActive(true);
    }

    private static void BuildSorimoMenu(EngineObject root)
    {
        var obj = Panel("SettingSorimoMenu", root, 600, 120);
        // Inactive until the number label and the inner line are assigned, because
        // SettingSorimoMenu writes the label and shows the line in OnEnable. Activating it earlier
        // would leave the label without its text.
        obj.SetActive(false);
        obj.AddComponent<SorimoOnlyUiRoot>();
        var menu = obj.AddComponent<SettingSorimoMenu>();
        menu.SorimoMemberNumber = Label("SorimoMemberNumber", obj);
        menu.innerLineObject = Panel("InnerLine", obj, 2, 40);
        Link("Logout", obj, menu, nameof(SettingSorimoMenu.OBB_OnSorimoLogout), "로그아웃");
        Link("Withdrawal", obj, menu, nameof(SettingSorimoMenu.OBB_OnSorimoWithdrawal), "탈퇴");
        obj.SetActive(true);
    }
}
