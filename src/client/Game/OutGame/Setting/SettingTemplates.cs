/*
 * Registers the settings popups as basic two-button forms. SettingSceneBuilder builds its prefabs
 * from the same path constants, so a path changed here stays valid there, and registration has to
 * come before a popup is opened.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Setting;

/// <summary>The settings page's popups under the resource paths its popup list opens.</summary>
public static class SettingTemplates
{
    public const string GRAPHIC_OPTION_PATH = "Popup/Setting/GraphicOptionPopup";
    public const string LOGOUT_PATH = "Popup/Setting/LogOutPopup";
    public const string DROPOUT_PATH = "Popup/Setting/DropOutPopup";

    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var assets = host.Assets;
        // Gray cancels and blue confirms in all three forms, so a receiver can read the answer
        // from the button type.
        const ePK_UI_POPUP_BUTTON_TYPE gray = ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY;
        const ePK_UI_POPUP_BUTTON_TYPE blue = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
        RegisterBasicForm(assets, GRAPHIC_OPTION_PATH, "GraphicOptionPopup", "효과 품질",
            ["바뀐 효과 품질을 유지하시겠습니까?", "8초 뒤 이전 품질로 돌아갑니다."], gray, "취소", blue, "확인", false);
        RegisterBasicForm(assets, LOGOUT_PATH, "LogOutPopup", "로그아웃", ["로그아웃 하시겠습니까?"], gray, "취소", blue, "확인", true);
        RegisterBasicForm(assets, DROPOUT_PATH, "DropOutPopup", "회원 탈퇴", ["탈퇴 하시겠습니까?"], gray, "취소", blue, "확인", true);
    }
}
