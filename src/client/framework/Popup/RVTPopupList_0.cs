using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Framework.Popup;

// Inside the namespace: from here the outer namespace Framework.Popup would hide these classes' names.
using Zevuz.Client.Game.Popup;

/// <summary>
/// The catalogue of the connection and login popups: one descriptor a kind (the PC portal store has
/// its own duplicate-login questions), opened on the scene's popup manager with a standard follow-up.
/// </summary>
public class RVTPopupList_0 : PopupList
{
    public PopupPrefab? popDisconnect;
    public PopupPrefab? popDisconnectNetwork;
    public PopupPrefab? popDisconnectTimeOut;
    public PopupPrefab? popConnectionError;
    public PopupPrefab? popPatchNotice;
    public PopupPrefab? popMinorUpdate;
    public PopupPrefab? popMajorUpdate;
    public PopupPrefab? popDuplcationDisconnect;
    public PopupPrefab? popDuplcationAsk;
    public PopupPrefab? popDuplcationAskForPC;
    public PopupPrefab? popDuplcationWaitPC;
    public PopupPrefab? popDuplcationAskCI;
    public PopupPrefab? popDuplcationAskCIForPC;
    public PopupPrefab? popPoiceNotice;
    public PopupPrefab? popPoiceNoticeChoice;
    public PopupPrefab? popSInputPass;
    public PopupPrefab? popSInputSMS;
    public PopupPrefab? popSNomatch;
    public PopupPrefab? popSOver;
    public PopupPrefab? popSResend;
    public PopupPrefab? popCaptchaCertify;
    public PopupPrefab? popCaptchaCertifyResult;

    /// <summary>The descriptor of a kind; none for a value that names no kind.</summary>
    public PopupPrefab? TemplateOf(eGLK_RVT_POPUP kind) => kind switch
    {
        eGLK_RVT_POPUP.DISCONNECT => popDisconnect,
        eGLK_RVT_POPUP.DISCONNECT_NETWORK => popDisconnectNetwork,
        eGLK_RVT_POPUP.DISCONNECT_TIMEOUT => popDisconnectTimeOut,
        eGLK_RVT_POPUP.CONNECTION_ERROR => popConnectionError,
        eGLK_RVT_POPUP.PATCH_NOTICE => popPatchNotice,
        eGLK_RVT_POPUP.MINOR_UPDATE => popMinorUpdate,
        eGLK_RVT_POPUP.MAJOR_UPDATE => popMajorUpdate,
        eGLK_RVT_POPUP.DUPLICATION_DISCONNECT => popDuplcationDisconnect,
        eGLK_RVT_POPUP.DUPLICATION_ASK => GLK_Environment_0.isLumoraStorePC ? popDuplcationAskForPC : popDuplcationAsk,
        eGLK_RVT_POPUP.DUPLICATION_JOIN_WAIT_PC => popDuplcationWaitPC,
        eGLK_RVT_POPUP.DUPLICATION_ASK_CI => GLK_Environment_0.isLumoraStorePC ? popDuplcationAskCIForPC : popDuplcationAskCI,
        eGLK_RVT_POPUP.POLICE_NOTICE => popPoiceNotice,
        eGLK_RVT_POPUP.POLICE_NOTICE_CHOICE => popPoiceNoticeChoice,
        eGLK_RVT_POPUP.SECU_INPUT_PASS => popSInputPass,
        eGLK_RVT_POPUP.SECU_INPUT_SMS => popSInputSMS,
        eGLK_RVT_POPUP.SECU_NOMATCH => popSNomatch,
        eGLK_RVT_POPUP.SECU_OVER_LIMIT => popSOver,
        eGLK_RVT_POPUP.SECU_RESEND => popSResend,
        eGLK_RVT_POPUP.CAPTCHA_CERTIFY => popCaptchaCertify,
        eGLK_RVT_POPUP.CAPTCHA_CERTIFY_RESULT => popCaptchaCertifyResult,
        _ => null,
    };

    /// <summary>
    /// Opens the popup of <paramref name="kind"/> and binds its buttons by <paramref name="proc"/>.
    /// A kind without a descriptor ("R_1") or a popup that did not open ("R_2") ends in the intro assert.
    /// </summary>
    /// <exception cref="PopupAssertException">The kind has no template or its popup did not open.</exception>
    public Game.Popup.Popup? OpenRVTPopup(PopupManager_0? manager, eGLK_RVT_POPUP kind, RVTPopup_0.eRVT_POPUP_PROC proc)
    {
        var template = TemplateOf(kind);
        if (kind is eGLK_RVT_POPUP.DISCONNECT or eGLK_RVT_POPUP.DISCONNECT_NETWORK or eGLK_RVT_POPUP.DISCONNECT_TIMEOUT or eGLK_RVT_POPUP.DUPLICATION_DISCONNECT)
            if (manager != null && manager.IsAlive)
                manager.CloseAllPopup();
        var code = ((int)kind).ToString(CultureInfo.InvariantCulture);
        GlobalPopup_0.AssertToIntro(template != null, "R_1" + code, "RVT popup template missing");

        var popup = OpenPopup(template);
        GlobalPopup_0.AssertToIntro(popup != null, "R_2" + code, "RVT popup did not open");

        switch (proc)
        {
            case RVTPopup_0.eRVT_POPUP_PROC.TO_CHANNEL:
                SetPopupToChannel(popup, []);
                break;
            case RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO:
                CloseWebView();
                SetPopupToIntro(popup, []);
                break;
            case RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO_AUTO_LOGIN:
                CloseWebView();
                SetPopupToIntroAutoLogin(popup, []);
                break;
            case RVTPopup_0.eRVT_POPUP_PROC.EXIT:
                SetPopupToExit(popup, []);
                break;
        }
        return popup;
    }

    private static void CloseWebView()
    {
        if (GameData_0.gameInfo.isWebViewOpen)
            AndroidManager_0.GetInstance().CallJavaFunc("onWebViewClose", "");
    }
}
