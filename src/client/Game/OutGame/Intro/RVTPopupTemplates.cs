/*
 * Registers a template for the connection and login popups and builds the catalogue that points to
 * them. The name of a field in RVTPopupList_0 is the key on both sides: Register stores each
 * template under PathOf(field name), and BuildList gives each PopupPrefab field a descriptor with
 * the same path. Plain messages go through Form, while the input popups are put together by the
 * Root, Input and AddButton helpers. Registration only stores the factories.
 */
using System.Numerics;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>
/// The templates of the connection and login popups and of their catalogue "RVTPopup/RVTPopupList".
/// The message popups are basic forms (texts with "{0}" … take the caller's texts); the password,
/// SMS, captcha and major-update popups have layouts of their own.
/// </summary>
public static class RVTPopupTemplates
{
    /// <summary>
    /// Prefix of the template paths; for example the field popDisconnect gives
    /// "RVTPopup/popDisconnect".
    /// </summary>
    public const string Folder = "RVTPopup/";

    private const ePK_UI_POPUP_BUTTON_TYPE Gray = ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY;
    private const ePK_UI_POPUP_BUTTON_TYPE Blue = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
    private const ePK_UI_POPUP_BUTTON_TYPE None = ePK_UI_POPUP_BUTTON_TYPE.NONE;

    /// <summary>The resource path of a catalogue field's template.</summary>
    public static string PathOf(string field) => Folder + field;

    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var assets = host.Assets;
        // The catalogue goes under the framework's own path constant, not through PathOf, because
        // it is not one of its own fields.
        assets.RegisterTemplate(RVTPopup_0.LIST_PATH, BuildList);

        Form(assets, nameof(RVTPopupList_0.popDisconnect), "알림", ["서버와의 연결이 끊어졌습니다.", "다시 접속해 주세요."], Blue, "확인");
        Form(assets, nameof(RVTPopupList_0.popDisconnectNetwork), "알림", ["네트워크 연결이 끊어졌습니다.", "네트워크 상태를 확인한 후 다시 접속해 주세요."], Blue, "확인");
        Form(assets, nameof(RVTPopupList_0.popDisconnectTimeOut), "알림", ["서버 응답 시간이 초과되어 연결이 끊어졌습니다.", "다시 접속해 주세요."], Blue, "확인");
        // Placeholder numbers follow the order of the caller's texts, not of the lines: the second
        // text fills the middle line and the first one the code line below it.
        Form(assets, nameof(RVTPopupList_0.popConnectionError), "알림", ["서버 접속 중 오류가 발생했습니다.", "{1}", "Code : {0}"], Blue, "확인");
        Form(assets, nameof(RVTPopupList_0.popPatchNotice), "점검 안내", ["{0}", "{1}", "{2}"], Blue, "확인");
        Form(assets, nameof(RVTPopupList_0.popMinorUpdate), "업데이트 안내", ["새로운 버전이 출시되었습니다.", "지금 업데이트 하시겠습니까?"], Gray, "나중에", Blue, "업데이트");
        Form(assets, nameof(RVTPopupList_0.popDuplcationDisconnect), "알림", ["다른 기기에서 같은 계정으로 접속하여", "연결이 종료되었습니다."], Blue, "확인");
        Form(assets, nameof(RVTPopupList_0.popDuplcationAsk), "중복 접속", ["이미 접속 중인 계정입니다.", "기존 접속을 종료하고 접속하시겠습니까?"], Gray, "취소", Blue, "확인");
        Form(assets, nameof(RVTPopupList_0.popDuplcationAskForPC), "중복 접속", ["다른 기기 또는 PC에서 이미 접속 중인 계정입니다.", "기존 접속을 종료하고 접속하시겠습니까?"], Gray, "취소", Blue, "확인");
        // This form has neither a button nor a close button, so the player cannot dismiss it from
        // the form and code has to close it.
        Form(assets, nameof(RVTPopupList_0.popDuplcationWaitPC), "중복 접속", ["기존 접속을 종료하고 있습니다.", "잠시만 기다려 주세요."], None, null);
        Form(assets, nameof(RVTPopupList_0.popDuplcationAskCI), "중복 접속", ["같은 명의의 다른 계정이 이미 접속 중입니다.", "기존 접속을 종료하고 접속하시겠습니까?"], Gray, "취소", Blue, "확인");
        Form(assets, nameof(RVTPopupList_0.popDuplcationAskCIForPC), "중복 접속", ["같은 명의의 다른 계정이 다른 기기 또는 PC에서 접속 중입니다.", "기존 접속을 종료하고 접속하시겠습니까?"], Gray, "취소", Blue, "확인");
        // The caller's texts are, in order, the title, the message and the button label. The
        // choice form below takes a fourth text, with the third on the left button and the fourth
        // on the right.
        Form(assets, nameof(RVTPopupList_0.popPoiceNotice), "{0}", ["{1}", "", ""], Blue, "{2}");
        Form(assets, nameof(RVTPopupList_0.popPoiceNoticeChoice), "{0}", ["{1}", "", ""], Gray, "{2}", Blue, "{3}");
        Form(assets, nameof(RVTPopupList_0.popSNomatch), "{0}", ["입력하신 {1}(이) 일치하지 않습니다.", "다시 입력해 주세요."], Blue, "확인");
        // The first text is used twice: with "개인암호" it becomes the title and also the start of the
        // line "개인암호 입력 횟수를 초과하였습니다."
        Form(assets, nameof(RVTPopupList_0.popSOver), "{0}", ["{0} 입력 횟수를 초과하였습니다.", "게임을 종료합니다."], Blue, "확인");
        Form(assets, nameof(RVTPopupList_0.popSResend), "SMS보안", ["인증번호가 재전송되었습니다."], Blue, "확인");
        Form(assets, nameof(RVTPopupList_0.popCaptchaCertifyResult), "자동입력 방지", ["{0}"], Blue, "확인");

        // These layouts use the same PathOf keys as the forms, so the catalogue reaches them in
        // the same way.
        assets.RegisterTemplate(PathOf(nameof(RVTPopupList_0.popSInputPass)), BuildInputPass);
        assets.RegisterTemplate(PathOf(nameof(RVTPopupList_0.popSInputSMS)), BuildInputSMS);
        assets.RegisterTemplate(PathOf(nameof(RVTPopupList_0.popCaptchaCertify)), BuildCaptcha);
        RVTMajorUpdateTemplate.Register(assets, PathOf(nameof(RVTPopupList_0.popMajorUpdate)));
    }

    /// <summary>
    /// Fills the catalogue by reflection. A new public PopupPrefab field in RVTPopupList_0 gets its
    /// descriptor here without further work, but its template must still be registered in Register
    /// under the same field name, or the descriptor points to a path with nothing behind it.
    /// </summary>
    private static EngineObject BuildList()
    {
        var root = new EngineObject("RVTPopupList");
        var list = root.AddComponent<RVTPopupList>();
        // GetFields returns public fields only, and the type test is exact, so fields of other
        // types keep their values.
        foreach (var field in typeof(RVTPopupList_0).GetFields().Where(f => f.FieldType == typeof(PopupPrefab)))
            field.SetValue(list, new PopupPrefab(PathOf(field.Name), ePOPUP_TYPE.GLOBAL_NOTIFY));
        return root;
    }

    /// <summary>A message form presented by the basic frame, without a close button; its first button is the left one.</summary>
    private static void Form(AssetStore assets, string field, string title, string[] lines,
        ePK_UI_POPUP_BUTTON_TYPE type0, string? label0, ePK_UI_POPUP_BUTTON_TYPE type1 = None, string? label1 = null)
    {
        // The field name serves twice, as the last part of the path and as the form's name.
        RegisterBasicForm(assets, PathOf(field), field, title, lines, type0, label0, type1, label1, hasClose: false);
    }

    /// <summary>
    /// Creates the 600 by 420 background panel without a parent and puts the popup component on it.
    /// The caller gets both: the object to hang children on and return, and the typed popup whose
    /// fields it fills.
    /// </summary>
    private static EngineObject Root<T>(string name, out T popup) where T : SimpleBasePopup
    {
        var root = Panel(name, null, 600, 420);
        root.AddComponent<Image>();
        popup = root.AddComponent<T>();
        return root;
    }

    /// <summary>
    /// Adds a button to the popup's own object and records it in ButtonList together with its type.
    /// List order is call order. The x values place a single button in the centre at 0 and a pair
    /// at -130 and 130, all at height -160.
    /// </summary>
    private static void AddButton(SimpleBasePopup popup, string name, ePK_UI_POPUP_BUTTON_TYPE type, string text, float x)
    {
        // The kit's button gets None here; the real type is kept in the ButtonList entry below.
        var button = Button(name, popup.Owner, popup, None, text);
        button.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(x, -160);
        popup.ButtonList.Add(new SimplePopupButton { button = button, buttonType = type });
    }

    /// <summary>
    /// Puts an input field on the parent object. The label that displays the typed text must exist
    /// already, which is why callers create it first.
    /// </summary>
    private static InputField Input(EngineObject parent, TextLabel text, int limit)
    {
        var field = parent.AddComponent<InputField>();
        field.TextComponent = text;
        field.CharacterLimit = limit;
        return field;
    }

    private static EngineObject BuildInputPass()
    {
        var root = Root<RVTInputPassPopup>("SInputPass", out var popup);
        Label("Title", root, "개인암호", 30);
        Label("Message", root, "개인암호 4자리를 입력해 주세요.");
        var inputObj = Panel("Input", root, 300, 60);
        // The limit of 4 characters agrees with the four digits the message asks for; change both
        // together.
        popup.inputField = Input(inputObj, Label("Text", inputObj), 4);
        AddButton(popup, "ConfirmBtn", Blue, "확인", 0);
        return root;
    }

    private static EngineObject BuildInputSMS()
    {
        var root = Root<RVTInputSMSPopup>("SInputSMS", out var popup);
        Label("Title", root, "SMS보안", 30);
        popup.mainLabel = Label("MainLabel", root);
        var inputObj = Panel("Input", root, 300, 60);
        popup.inputLabel = Label("InputLabel", inputObj);
        // The popup keeps the label the field writes to, not the field itself, so the result is
        // not stored.
        Input(inputObj, popup.inputLabel, 4);
        popup.timerLabel = Label("TimerLabel", root);
        AddButton(popup, "RetryBtn", Gray, "", -130);
        // Takes the entry added last, so this must stay directly after the retry button's
        // AddButton call. Placed after the confirm button, it would hang the retry label, icon and
        // underline on that one.
        var retry = popup.ButtonList[^1].button!.Owner;
        popup.retryLable = Label("RetryLabel", retry, "인증번호 재전송");
        popup.retrySignIcon = Picture("RetryIcon", retry);
        popup.retryUnderLine = Picture("RetryUnderLine", retry);
        popup.retryEnableColor = Rgba.FromBytes(255, 255, 255);
        popup.retryDisableColor = Rgba.FromBytes(150, 150, 150);
        AddButton(popup, "ConfirmBtn", Blue, "확인", 130);
        return root;
    }

    private static EngineObject BuildCaptcha()
    {
        var root = Root<CaptchaCertifyPopup>("CaptchaCertify", out var popup);
        Label("Title", root, "자동입력 방지", 30);
        Label("Message", root, "아래 문자를 입력해 주세요.");
        popup.textRandom = Label("RandomText", root, "", 40);
        var inputObj = Panel("Input", root, 300, 60);
        // The player's answer is limited to 4 characters, so the text shown in textRandom has to
        // fit that length.
        popup.inputField = Input(inputObj, Label("Text", inputObj), 4);
        AddButton(popup, "CancelBtn", Gray, "취소", -130);
        AddButton(popup, "ConfirmBtn", Blue, "확인", 130);
        return root;
    }
}
