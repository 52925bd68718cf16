using LumoraPlus;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sorimo;

namespace Zevuz.Client.Framework.Popup;

// Inside the namespace: from here the outer namespace Framework.Popup would hide these classes' names.
using Zevuz.Client.Game.Popup;

/// <summary>
/// The shared catalogue of the global popups. The manager arguments are accepted for the callers'
/// sake; popups always open on the scene's current manager.
/// </summary>
public class GlobalPopupList_0 : PopupList
{
    public const string CONFIRM_BOX_PATH = "GlobalPopup/ConfirmBox";

    public PopupPrefab? popTemporaryError;
    public PopupPrefab? popGameInfoError;
    public PopupPrefab? popAssetError;
    public PopupPrefab? popMessageBox;
    public PopupPrefab? popCenterNotify;
    public StaticPopupPrefab popConfirmBox = new(CONFIRM_BOX_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? popFriendFightPersonCert;
    public PopupPrefab? popAssetBundleDownloadIntro;
    public PopupPrefab? popAssetBundleDownloadScene;
    public PopupPrefab? popTwoButtonPopup;

    /// <summary>The portal's handle, for the identity update.</summary>
    public LMHandle lmHandle = new();

    /// <summary>The messenger platform's handle, handed to the identity update.</summary>
    public SorimoHandle sorimoHandle = new();

    /// <summary>Opens the popup of a kind and attaches the follow-up <paramref name="where"/>; INTRO disconnects first.</summary>
    public T? OpenGlobalPopup<T>(PopupManager_0? manager, eGLK_GLOBAL_POPUP popupType, eGLK_POPUP_GOTO where, string[] msgs) where T : class
    {
        if (where == eGLK_POPUP_GOTO.INTRO)
            RVTHandle_0.Disconnect();
        var descriptor = popupType switch
        {
            eGLK_GLOBAL_POPUP.TEMPORARY_ERROR => popTemporaryError,
            eGLK_GLOBAL_POPUP.ASSET_ERROR => popAssetError,
            eGLK_GLOBAL_POPUP.GAMEINFO_ERROR => popGameInfoError,
            eGLK_GLOBAL_POPUP.MESSAGE_BOX => popMessageBox,
            eGLK_GLOBAL_POPUP.CENTER_NOTIFY => popCenterNotify,
            _ => null,
        };
        if (descriptor == null)
            return null;
        var popup = OpenPopup<T>(descriptor);
        if (popup is not Popup_0 opened)
            return popup;
        switch (where)
        {
            case eGLK_POPUP_GOTO.INTRO:
                SetPopupToIntro(opened, msgs);
                break;
            case eGLK_POPUP_GOTO.CHANNEL:
                SetPopupToChannel(opened, msgs);
                break;
            case eGLK_POPUP_GOTO.EXIT:
                SetPopupToExit(opened, msgs);
                break;
            case eGLK_POPUP_GOTO.INTRO_EXTERN_LOGIN:
                SetPopupToIntroExternLogin(opened, msgs);
                break;
            case eGLK_POPUP_GOTO.INTRO_AUTO_LOGIN:
                SetPopupToIntroAutoLogin(opened, msgs);
                break;
            case eGLK_POPUP_GOTO.MYBAG_ITEM:
                SetPopupToMyBagItem(opened, msgs);
                break;
            default:
                opened.SetPopup(null, msgs);
                break;
        }
        return popup;
    }

    public Game.Popup.Popup? OpenConfirmBox(PopupManager_0? manager, Popup_0.OnPopupButtonClick? onButtonClick, string[] msgs)
    {
        if (!popConfirmBox.hasPrefab())
            return null;
        var popup = OpenPopup(popConfirmBox);
        popup?.SetPopup(onButtonClick, msgs);
        return popup;
    }

    /// <summary>The identity-certification request before a friend fight; once, however often it is asked for.</summary>
    public void OpenFriendCertPopup(PopupManager_0? manager, Popup_0.OnPopupButtonClick? closeCallback)
    {
        if (CheckExist(popFriendFightPersonCert) != null)
            return;
        OpenPopup(popFriendFightPersonCert)?.SetPopup(closeCallback ?? OnCloseFriendFightPersonCert, []);
    }

    /// <summary>The certification request's default receiver: blue runs the identity update (to the lobby when it succeeds); it always lets the popup close.</summary>
    public bool OnCloseFriendFightPersonCert(int buttonType, Game.Popup.Popup basePopup)
    {
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
            CiUpdator.RunAndMoveChannelIfSuccessful(lmHandle, sorimoHandle);
        return true;
    }

    public Game.Popup.Popup? OpenAssetBundleDownloadPopup(PopupManager_0? manager, Popup_0.OnPopupButtonClick? onButtonClick, string[] msgs)
    {
        var popup = OpenPopup(IsIntroRoute() ? popAssetBundleDownloadIntro : popAssetBundleDownloadScene);
        popup?.SetPopup(onButtonClick, msgs);
        return popup;
    }

    public Game.Popup.Popup? OpenTwoButtonPopup(PopupManager_0? manager, Popup_0.OnPopupButtonClick? onButtonClick, string[] msgs)
    {
        if (popTwoButtonPopup == null || !popTwoButtonPopup.hasPrefab())
            return null;
        var popup = OpenPopup(popTwoButtonPopup);
        popup?.SetPopup(onButtonClick, msgs);
        return popup;
    }

    /// <summary>True while the current screen is one of the login screen's routes (their names hold "Intro").</summary>
    public static bool IsIntroRoute() => RVTHandle_0.currentSceneName.Contains("Intro", StringComparison.Ordinal);
}
