/*
 * Builds the lobby's popups in two steps that must agree on paths. Register gives the host's
 * assets a builder for each template path, and SetDescriptors fills a ChannelPopupList with
 * descriptors that point at those paths. Plain framed popups are rows of the Forms table, which
 * both steps walk, so a new row also needs a public field of the same name on the list. Popups
 * with a layout of their own are registered one by one and named again in SetDescriptors. The
 * messenger edition works the same way through SetSorimoDescriptors, with paths in a subfolder.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.PopupFrame;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;
using Btn = Zevuz.Client.Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The lobby catalogue's templates, registered under "Popup/Channel/...", and the descriptors the
/// lobby scene's catalogue is given. Each framed template carries as many numbered placeholders as
/// the texts its opener passes. They come apart from the framework's templates: a lobby without
/// them opens nothing and its chain runs straight through.
/// </summary>
public static class ChannelPopupTemplates
{
    public const string ROOT = "Popup/Channel/";
    public const string TUTORIAL_PATH = ROOT + "TutorialPopup";

    /// <summary>The class attendance popup; no descriptor of the catalogue names it.</summary>
    public const string ATTEND_PATH = ROOT + "ChannelAttend";

    private const Btn Gray = Btn.COLOR_GRAY;
    private const Btn Blue = Btn.COLOR_BLUE;
    private const Btn Orange = Btn.COLOR_ORANGE;
    private const Btn Link = Btn.LINK;
    /// <summary>
    /// Default for a form's second button. Rows with one button leave it in place together with a
    /// null label.
    /// </summary>
    private const Btn None = Btn.NONE;

    /// <summary>
    /// Shared by four rows of Forms whose whole text comes from the opener: {0} is the title, {1}
    /// and {2} the button labels, and {3} to {5} these lines. It must stay declared above Forms,
    /// because static initializers run in textual order and the rows would otherwise capture null.
    /// The rows hold the same array, so a write to one element would change all four popups.
    /// </summary>
    private static readonly string[] TwoButtonLines = ["{3}", "{4}", "{5}"];

    /// <summary>
    /// One row of Forms, whose values Register passes on in this order. Placeholder numbers run
    /// across the title, lines and labels together, not per field: oneButtonPopup uses {0} as
    /// title, {1} as its line and {2} as its button label, so its opener passes three texts in that
    /// order. Renumbering one field therefore shifts what an opener's arguments mean for the
    /// others. A number may also repeat, as {0} does in both lines of
    /// subscriptionGracePopupForOther.
    /// </summary>
    private sealed record Form(string Title, string[] Lines, Btn Type0, string? Label0, Btn Type1 = None, string? Label1 = null, bool Close = true);

    // The framed templates by descriptor name.
    private static readonly Dictionary<string, Form> Forms = new()
    {
        ["moneyLackSafeBox"] = new("머니 부족", ["입장하려면 {0}(이) 필요합니다.", "금고에서 머니를 꺼내시겠습니까?"], Gray, "금고에서 꺼내기"),
        ["moneyOverSafeBox"] = new("머니 초과", ["보유 머니가 {0}(을) 넘어 입장할 수 없습니다.", "초과한 머니를 금고에 넣으시겠습니까?"], Gray, "금고에 넣기"),
        ["moneyLackStore"] = new("머니 부족", ["입장하려면 {0}(이) 필요합니다.", "상점에서 머니를 충전하시겠습니까?"], Orange, "상점 가기"),
        ["moneyOver"] = new("머니 초과", ["보유 머니가 {0}(을) 넘어 입장할 수 없습니다."], Blue, "확인"),
        ["allMoneyLackStore"] = new("머니 부족", ["보유 머니와 금고 머니를 합쳐도", "{0}에 모자랍니다.", "상점에서 머니를 충전하시겠습니까?"], Orange, "상점 가기"),
        ["allMoneyOver"] = new("머니 초과", ["보유 머니와 금고 머니의 합이", "{0}(을) 넘어 입장할 수 없습니다."], Blue, "확인"),
        ["recommendUserComplete"] = new("추천인 등록 완료", ["추천인 등록이 완료되었습니다.", "추천인과 친구를 맺으시겠습니까?"], Gray, "닫기", Blue, "친구 맺기"),
        ["recommendUserFail"] = new("알림", ["{0}"], Blue, "확인"),
        ["dMoneyLimitStop"] = new("이용 제한", ["오늘의 손실 한도 {0}에 도달했습니다.", "{1}년 {2}월 {3}일 {4}까지 {5}", "이용이 제한됩니다."], Link, "자세히 보기", Blue, "확인"),
        ["playTimeLimitStop"] = new("이용 시간 제한", ["하루 이용 시간 {0}시간을 모두 사용했습니다.", "{1}년 {2}월 {3}일 {4}까지", "{5} 이용이 제한됩니다."], Link, "자세히 보기", Blue, "확인"),
        ["loadFailDbDmoneyLimitGrade"] = new("알림", ["손실 한도 정보를 불러오지 못했습니다.", "잠시 후 다시 확인해 주세요."], Blue, "확인"),
        ["reviewPositivePopup"] = new("감사합니다", ["소중한 리뷰를 남겨 주시겠습니까?"], Gray, "다음에", Blue, "리뷰 쓰기"),
        ["reviewNegativePopup"] = new("의견 보내기", ["불편하신 점을 고객센터로 알려 주세요."], Gray, "다음에", Blue, "문의하기"),
        ["assetOverForTopClass"] = new("{0} 보유 한도 초과", ["보유 한도 {1}(을) 넘은 {2} {3}(이)", "초과 머니로 보관되었습니다.", "보유 머니와 금고: {4}"], Orange, "클래스 보기", Blue, "확인"),
        ["assetOver"] = new("{0} 보유 한도 초과", ["보유 한도 {1}(을) 넘은 {2} {3}까지 {4}(이) 보관됩니다.", "보유 머니와 금고: {5}",
            "클래스를 구매하면 더 많은 {6} 보유할 수 있습니다."], Orange, "클래스 구매", Blue, "확인"),
        ["freeRefillOKPopup"] = new("무료 리필", ["무료 리필 {0}(이) 지급되었습니다."], Blue, "확인"),
        ["freeRefillOKAdChancePopup"] = new("무료 리필", ["무료 리필 {0}(이) 지급되었습니다.", "광고를 보면 한 번 더 받을 수 있습니다."], Link, "광고 보기", Blue, "가방 가기"),
        ["freeRefillAdChanceNoFillPopup"] = new("알림", ["지금은 볼 수 있는 광고가 없습니다.", "잠시 후 다시 시도해 주세요."], Blue, "확인"),
        ["walkOutPopup"] = new("알림", ["방장에 의해 게임방에서 퇴장되었습니다."], Blue, "확인"),
        ["appExitPC"] = new("게임 종료", ["게임을 종료하시겠습니까?"], Gray, "취소", Blue, "종료"),
        ["classExtensionPopup"] = new("클래스 만료 안내", ["{0}", "{1}"], Orange, "연장하기", Blue, "확인"),
        ["safeExpirationPopup"] = new("금고 만료 안내", ["{0}", "금고 이용권을 연장하시겠습니까?"], Orange, "연장하기", Blue, "확인"),
        ["subscriptionGracePopup"] = new("정기결제 유예 안내", ["{0}의 정기결제 결제에 실패했습니다.", "결제 수단을 확인해 주세요."], Link, "결제 수단 확인", Blue, "확인"),
        ["subscriptionHoldPopup"] = new("정기결제 보류 안내", ["{0}의 정기결제가 보류되었습니다.", "결제 수단을 확인해 주세요."], Link, "결제 수단 확인", Blue, "확인"),
        ["subscriptionGracePopupForOther"] = new("정기결제 유예 안내", ["{0}에서 구매한 정기결제의 결제에 실패했습니다.", "{0}에서 결제 수단을 확인해 주세요."], Blue, "확인"),
        ["subscriptionHoldPopupForOther"] = new("정기결제 보류 안내", ["{0}에서 구매한 정기결제가 보류되었습니다.", "{0}에서 결제 수단을 확인해 주세요."], Blue, "확인"),
        ["regularExtensionPopup"] = new("정기결제 안내", ["{0} 정기결제가 {1}에 종료됩니다.", "정기결제를 다시 신청하시겠습니까?"], Orange, "신청하기", Blue, "확인"),
        ["autoCancelPopup"] = new("{0}", TwoButtonLines, Gray, "{1}", Blue, "{2}", false),
        ["anonymousProfileChangeErrorNickPopup"] = new("닉네임 변경 실패", ["사용할 수 없는 닉네임입니다.", "다른 닉네임을 입력해 주세요.", "Code : {0}"], Blue, "확인"),
        ["anonymousProfileChangeClose"] = new("프로필 변경 완료", ["프로필이 변경되었습니다.", "변경 보상은 선물함에서 확인하세요."], Blue, "확인"),
        ["anonymousProfileChangeErrorClose"] = new("알림", ["프로필은 변경되었으나 보상을 받지 못했습니다.", "고객센터로 문의해 주세요."], Blue, "확인"),
        ["luckyChanceFinishPopup"] = new("{0}", TwoButtonLines, Gray, "{1}", Blue, "{2}", false),
        ["daeBakChanceFinishPopup"] = new("{0}", TwoButtonLines, Gray, "{1}", Blue, "{2}", false),
        ["shortcutPopup"] = new("{0}", TwoButtonLines, Gray, "{1}", Blue, "{2}", false),
        ["oneButtonPopup"] = new("{0}", ["{1}"], Blue, "{2}", None, null, false),
        ["popupSendMarbleOver"] = new("알림", ["{0}"], Blue, "확인"),
        ["paybookClassOpenFailPopup"] = new("알림", ["{0}"], Blue, "확인"),
        ["gradeChargePopup"] = new("등급 변경 안내", ["등급 {0} 보험금이 금고{1} {2}되었습니다.", "보험금: {3}"], Blue, "확인"),
        ["receiveClassMoneyPopup"] = new("클래스 머니 지급", ["클래스 머니 {0}(이) 지급되었습니다.", "매일 {1}씩 지급됩니다."], Blue, "확인"),
        ["allinCareCompletePopup"] = new("올인 케어", ["{0}"], Blue, "확인"),
        ["allinCareFailPopup"] = new("올인 케어", ["올인 케어 보상을 받지 못했습니다.", "잠시 후 다시 시도해 주세요."], Blue, "확인"),
        ["safeDisablePopup"] = new("금고 이용 불가", ["금고 이용권이 없어 금고를 이용할 수 없습니다.", "클래스를 구매하면 금고를 이용할 수 있습니다."], Orange, "클래스 보기", Blue, "확인"),
    };

    /// <summary>
    /// Register and SetDescriptors both build their paths here, which keeps template and descriptor
    /// equal: "moneyOver" gives "Popup/Channel/moneyOver" on both sides. The name is not checked,
    /// so a misspelt one simply yields another path.
    /// </summary>
    public static string PathOf(string descriptor) => ROOT + descriptor;

    /// <summary>
    /// The extra folder keeps names apart that exist in both editions: oneButtonPopup is
    /// "Popup/Channel/oneButtonPopup" for the lobby catalogue and
    /// "Popup/Channel/Sorimo/oneButtonPopup" for the messenger list.
    /// </summary>
    public static string SorimoPath(string descriptor) => ROOT + "Sorimo/" + descriptor;

    /// <summary>Gives the messenger edition's lobby popup list its four descriptors.</summary>
    public static void SetSorimoDescriptors(ChannelSorimoTalkPopupList list)
    {
        ArgumentNullException.ThrowIfNull(list);
        // These fields are set directly rather than by reflection, so the compiler catches a
        // renamed field but not a wrong path string. Each string must equal the one Register uses
        // under SorimoPath.
        list.sorimoMultiChatInviteEventDetailInfoPopup = new PopupPrefab(SorimoPath("sorimoMultiChatInviteEventDetailInfoPopup"), ePOPUP_TYPE.LOCAL_NORMAL);
        list.oneButtonPopup = new PopupPrefab(SorimoPath("oneButtonPopup"), ePOPUP_TYPE.LOCAL_NORMAL);
        list.sorimoMultiChatInviteEventAcceptSendMessagePopup = new PopupPrefab(SorimoPath("sorimoMultiChatInviteEventAcceptSendMessagePopup"), ePOPUP_TYPE.LOCAL_NORMAL);
        list.sorimoFreeRefillFriendInvitePopup = new PopupPrefab(SorimoPath("sorimoFreeRefillFriendInvitePopup"), ePOPUP_TYPE.LOCAL_NORMAL);
    }

    /// <summary>
    /// Registers the templates by path. Most entries hand over a builder method or lambda rather
    /// than a finished object, so the layout is made when the builder is called.
    /// </summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var assets = host.Assets;
        // The key does double duty as the tail of the path and as the name passed to the form.
        // Forms is filled through the indexer, so a repeated key would silently replace the
        // earlier row instead of throwing.
        foreach (var (name, form) in Forms)
            RegisterBasicForm(assets, PathOf(name), name, form.Title, form.Lines, form.Type0, form.Label0, form.Type1, form.Label1, form.Close);
        // The exit question exists twice: appExitPC is a plain row of Forms, while this one
        // carries an image and so needs imageForm.
        assets.RegisterTemplate(PathOf("appExit"), () => imageForm("appExit", "게임을 종료하시겠습니까?"));
        assets.RegisterTemplate(PathOf("regularPaymentOKPopup"), regularPaymentOK);
        assets.RegisterTemplate(PathOf("attend"), ChannelPopupTemplateBuilders.Attendance);
        // Lambdas bind the arguments, since the registered builder takes none. luckyChancePopup1
        // and daeBakChancePopup pass the same settings and differ only in name, while
        // luckyChancePopup2 passes 4 and swaps both flags.
        assets.RegisterTemplate(PathOf("luckyChancePopup1"), () => ChannelPopupTemplateBuilders.Chance("LuckyChancePopup1", 3, false, true));
        assets.RegisterTemplate(PathOf("luckyChancePopup2"), () => ChannelPopupTemplateBuilders.Chance("LuckyChancePopup2", 4, true, false));
        assets.RegisterTemplate(PathOf("daeBakChancePopup"), () => ChannelPopupTemplateBuilders.Chance("DaeBakChancePopup", 3, false, true));
        assets.RegisterTemplate(PathOf("specialOfferPopup"), ChannelPopupTemplateBuilders.SpecialOffer);
        assets.RegisterTemplate(PathOf("autoImagePopup"), ChannelPopupTemplateBuilders.AutoImage);
        assets.RegisterTemplate(PathOf("autoTextPopup"), ChannelPopupTemplateBuilders.AutoText);
        assets.RegisterTemplate(PathOf("levelUP"), ChannelPopupTemplateBuilders.LevelUpPopup);
        assets.RegisterTemplate(PathOf("reviewImprovePopup"), ChannelPopupTemplateBuilders.Review);
        assets.RegisterTemplate(PathOf("recommendUser"), ChannelPopupTemplateBuilders.Recommend);
        assets.RegisterTemplate(PathOf("anonymousProfileChange"), ChannelPopupTemplateBuilders.AnonymousProfile);
        assets.RegisterTemplate(PathOf("eventPopupPrefab"), LobbyEventTemplates.BuildEventPopup);
        assets.RegisterTemplate(PathOf("nrCarePopup"), LobbyEventTemplates.BuildNRCarePopup);
        // The builder returns a component here, so its Owner is what gets registered. The path
        // comes from the constant because SetDescriptors assigns no descriptor for this popup.
        assets.RegisterTemplate(TUTORIAL_PATH, () => ChannelPopupTemplateBuilders.Tutorial(null).Owner);
        // The messenger forms stay out of Forms on purpose of path and lookup: a row there would
        // be registered directly under ROOT, and SetDescriptors would demand a field of that name
        // on ChannelPopupList.
        RegisterBasicForm(assets, SorimoPath("sorimoMultiChatInviteEventDetailInfoPopup"), "SorimoMultiChatInviteEventDetailInfoPopup", "단체 대화방 초대 이벤트",
            ["메신저 단체 대화방에 친구를 초대하고", "참여한 친구 수만큼 보상을 받으세요."], Blue, "확인", None, null, true);
        RegisterPositionalOneButton(assets, SorimoPath("oneButtonPopup"), "SorimoOneButtonPopup");
        RegisterBasicForm(assets, SorimoPath("sorimoMultiChatInviteEventAcceptSendMessagePopup"), "SorimoMultiChatInviteEventAcceptSendMessagePopup", "초대 메시지",
            ["단체 대화방에 초대 메시지를 보내시겠습니까?"], Gray, "취소", Blue, "보내기", true);
        assets.RegisterTemplate(SorimoPath("sorimoFreeRefillFriendInvitePopup"), ChannelFriendTemplates.FreeRefillFriendInvite);
        // Separate from the "attend" template above, which has its own builder and does get a
        // descriptor.
        assets.RegisterTemplate(ATTEND_PATH, ChannelPopupTemplateBuilders.ClassAttendance);
        assets.RegisterTemplate(PathOf("moneyChargePopup"), ChannelChargeTemplates.MoneyCharge);
        // autoRefillPopup and freeRefillCountZeroNew share one builder and differ only in the name
        // given, so a layout change in AutoRefill reaches both.
        assets.RegisterTemplate(PathOf("autoRefillPopup"), () => ChannelChargeTemplates.AutoRefill("AutoRefillPopup"));
        assets.RegisterTemplate(PathOf("freeRefillCountZeroNew"), () => ChannelChargeTemplates.AutoRefill("FreeRefillCountZeroNew"));
        assets.RegisterTemplate(PathOf("friendList"), ChannelFriendTemplates.FriendList);
        assets.RegisterTemplate(PathOf("inductionInvitePopup"), ChannelFriendTemplates.InductionInvite);
        // This call and the next leave the choice of paths to the called classes, so a search for
        // PathOf does not find all the templates registered from here.
        ChannelFriendTemplates.RegisterInductionPopups(assets);
        Friend.SosTemplates.Register(assets);
        assets.RegisterTemplate(PathOf("eventDetailPopup"), () => ChannelPopupTemplateBuilders.Simple<EventDetailPopup>("EventDetailPopup", "이벤트"));
    }

    /// <summary>Gives the catalogue every descriptor that has a template here.</summary>
    public static void SetDescriptors(ChannelPopupList list)
    {
        ArgumentNullException.ThrowIfNull(list);
        // Rows of Forms are picked up through their keys. A template registered by hand in
        // Register must also be added to this literal list, or its field on the catalogue stays
        // unset by this loop.
        var names = Forms.Keys.Concat(["appExit", "regularPaymentOKPopup", "attend", "luckyChancePopup1", "luckyChancePopup2", "daeBakChancePopup",
            "specialOfferPopup", "autoImagePopup", "autoTextPopup", "levelUP", "reviewImprovePopup", "recommendUser", "anonymousProfileChange",
            "eventPopupPrefab", "eventDetailPopup", "nrCarePopup", "friendList", "inductionInvitePopup", "moneyChargePopup", "autoRefillPopup",
            "freeRefillCountZeroNew"]);
        foreach (var name in names)
        {
            // GetField matches case and finds public fields only, not properties. The strings do
            // not follow a rename of the field, so a mismatch shows up at run time as this
            // exception. The loop stops at the first missing name, with the earlier fields already
            // assigned.
            var field = typeof(ChannelPopupList).GetField(name) ?? throw new InvalidOperationException("no descriptor " + name);
            field.SetValue(list, new PopupPrefab(PathOf(name), ePOPUP_TYPE.LOCAL_NORMAL));
        }
        // Popups whose templates come with their own screens.
        list.safeGold = new PopupPrefab(Store.SafeBoxTemplates.SAFE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        // The one descriptor in this class typed LOCAL_NOTIFY; the rest are LOCAL_NORMAL. Like its
        // neighbours it takes its path from the class that owns the screen, not from PathOf.
        list.safeAlert = new PopupPrefab(Store.SafeBoxTemplates.NOTIFY_PATH, ePOPUP_TYPE.LOCAL_NOTIFY);
        list.paybookPopup = new PopupPrefab(Store.PaybookTemplates.PAYBOOK_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.assetChangeComplete = new PopupPrefab(MyInfo.AssetChangeCompletePopup.PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    }

    /// <summary>
    /// Builds a fresh object on each call, with the message fixed by the caller of this method and
    /// the image left to the popup's opener.
    /// </summary>
    private static EngineObject imageForm(string name, string message)
    {
        var obj = new EngineObject(name);
        var form = obj.AddComponent<ImagePopupForm>();
        form.title = "게임 종료";
        form.messageLine = message;
        // The only placeholder of this form, so the opener's first text is used as the image path
        // and not as a visible line.
        form.imagePath = "{0}";
        form.buttonType_0 = Gray;
        form.buttonLabel_0 = "취소";
        form.buttonType_1 = Blue;
        form.buttonLabel_1 = "종료";
        form.hasClose = false;
        return obj;
    }

    /// <summary>
    /// Takes three texts numbered across two fields: {0} and {1} go into the success message and
    /// {2} into the item text.
    /// </summary>
    private static EngineObject regularPaymentOK()
    {
        var obj = new EngineObject("regularPaymentOKPopup");
        var form = obj.AddComponent<PurchaseCompletePopupForm>();
        form.title = "정기결제 완료";
        form.successMessage = "{0} {1} 정기결제가 완료되었습니다.";
        form.itemText = "{2}";
        form.buttonType_0 = Link;
        form.buttonLabel_0 = "가방 가기";
        form.buttonType_1 = Blue;
        form.buttonLabel_1 = "확인";
        form.hasClose = true;
        return obj;
    }
}
