/*
 * Provides the popup that tells the player the Sorimo account link is gone. Register stores a
 * factory under the path constant, and SorimoRevokeUnlink returns a descriptor with the same path;
 * only that string ties the two together, so Register has to run before the descriptor is used to
 * open the popup.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.PopupFrame;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>The intro's own popups: the messenger edition's account revoke/unlink notice.</summary>
public static class IntroPopupTemplates
{
    public const string SORIMO_REVOKE_UNLINK_PATH = "Intro/SorimoRevokeUnlinkPopup";

    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Assets.RegisterTemplate(SORIMO_REVOKE_UNLINK_PATH, () =>
        {
            var obj = new EngineObject("SorimoRevokeUnlinkPopup");
            var form = obj.AddComponent<BasicPopupForm>();
            form.title = "알림";
            form.messageLine_1st = "소리모 계정 연결이 해제되었습니다.";
            form.messageLine_2nd = "다시 로그인해 주세요.";
            form.buttonType_0 = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
            form.buttonLabel_0 = "확인";
            // With no second button and hasClose off, confirming is the one choice the form
            // offers.
            form.buttonType_1 = ePK_UI_POPUP_BUTTON_TYPE.NONE;
            form.hasClose = false;
            return obj;
        });
    }

    /// <summary>The descriptor the intro scene assigns to its catalogue.</summary>
    public static PopupPrefab SorimoRevokeUnlink() => new(SORIMO_REVOKE_UNLINK_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
}
