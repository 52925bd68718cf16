/*
 * Registers the templates behind the change-join flow, and has to run before the popups are opened
 * by path. Register sets up three basic forms through Form, then a list template whose component
 * refers to those forms by the same path constants. The forms and the list are tied together only
 * by these strings, so a path has to change in both places, which the constants ensure.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;

namespace Zevuz.Client.Game.OutGame.ChangeJoin;

/// <summary>
/// The change-join popups ("{0}" is the conversion's reward text) and the catalogue template
/// "ChangeJoin/ChangeJoinPopupList" that the lobby, the my-info page and the purchase manager copy.
/// </summary>
public static class ChangeJoinPopupTemplates
{
    public const string LIST_PATH = "ChangeJoin/ChangeJoinPopupList";
    public const string CHANGE_JOIN_PATH = "ChangeJoin/ChangeJoinPopup";
    public const string CHANGE_JOIN_OK_PATH = "ChangeJoin/ChangeJoinOKPopup";
    public const string REGULAR_ERROR_PATH = "ChangeJoin/RegularErrorPopup";

    private const ePK_UI_POPUP_BUTTON_TYPE Gray = ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY;
    private const ePK_UI_POPUP_BUTTON_TYPE Blue = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
    private const ePK_UI_POPUP_BUTTON_TYPE None = ePK_UI_POPUP_BUTTON_TYPE.NONE;

    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var assets = host.Assets;
        // The "{0}" line is stored as plain text here; nothing in Register fills it.
        Form(assets, CHANGE_JOIN_PATH, "회원 전환", ["게스트 계정을 루모라 회원 계정으로 전환해 보세요.", "{0}", "지금 전환하시겠습니까?"], Gray, "다음에", Blue, "회원 전환", true);
        // A form with a single button passes None and a null label for the second one.
        Form(assets, CHANGE_JOIN_OK_PATH, "회원 전환 완료", ["루모라 회원 계정으로 전환되었습니다.", "{0}", "확인을 누르면 다시 로그인합니다."], Blue, "확인", None, null, false);
        Form(assets, REGULAR_ERROR_PATH, "알림", ["정기 결제 상품은 게스트 계정으로 구매할 수 없습니다.", "회원 전환 후 이용해 주세요."], Gray, "취소", Blue, "회원 전환", true);
        // The lambda builds a new root object with its own list component on each run; nothing is
        // built at registration.
        assets.RegisterTemplate(LIST_PATH, () =>
        {
            var root = new EngineObject("ChangeJoinPopupList");
            var list = root.AddComponent<ChangeJoinPopupList>();
            list.changeJoinPopup = new PopupPrefab(CHANGE_JOIN_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
            list.changeJoinOKPopup = new PopupPrefab(CHANGE_JOIN_OK_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
            list.regularErrorPopup = new PopupPrefab(REGULAR_ERROR_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
            return root;
        });
    }

    private static void Form(AssetStore assets, string path, string title, string[] lines,
        ePK_UI_POPUP_BUTTON_TYPE type0, string? label0, ePK_UI_POPUP_BUTTON_TYPE type1, string? label1, bool hasClose)
    {
        // The form's name is the path after its last slash: "ChangeJoin/ChangeJoinPopup" has it at
        // index 10, so the name starts at 11 and is "ChangeJoinPopup". A path without a slash
        // gives -1 + 1 = 0 and is used whole.
        Game.Popup.PopupTemplateKit.RegisterBasicForm(assets, path, path[(path.LastIndexOf('/') + 1)..], title, lines, type0, label0, type1, label1, hasClose);
    }
}
