/*
 * Opens a connection or login popup for a given kind and wires its buttons to a standard
 * follow-up. OpenRVTPopup looks up the kind's template field, lets the disconnect kinds close what
 * is open, has openTemplate make the popup under this object, and passes it one of the static
 * SetPopupTo handlers as its click receiver. The opened popups share one list: openTemplate adds
 * to it, OpenPopups prunes it and CloseAllPopup empties it.
 */
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Popup;

/// <summary>
/// The catalogue of the connection and login popups. The templates (layout, fixed texts, buttons)
/// come with the popup framework; until then each kind opens as a framed popup named after its
/// template field, under the catalogue's object.
/// </summary>
public class RVTPopupList_0 : Behavior
{
    /// <summary>
    /// Kept in opening order. A popup that has died stays listed until OpenPopups is read or
    /// CloseAllPopup runs.
    /// </summary>
    private readonly List<Popup_0> _open = new();

    /// <summary>The template field of each kind, in the kinds' order.</summary>
    public static string? TemplateField(eGLK_RVT_POPUP kind) => kind switch
    {
        eGLK_RVT_POPUP.DISCONNECT => "popDisconnect",
        eGLK_RVT_POPUP.DISCONNECT_NETWORK => "popDisconnectNetwork",
        eGLK_RVT_POPUP.DISCONNECT_TIMEOUT => "popDisconnectTimeOut",
        eGLK_RVT_POPUP.CONNECTION_ERROR => "popConnectionError",
        eGLK_RVT_POPUP.PATCH_NOTICE => "popPatchNotice",
        eGLK_RVT_POPUP.MINOR_UPDATE => "popMinorUpdate",
        eGLK_RVT_POPUP.MAJOR_UPDATE => "popMajorUpdate",
        eGLK_RVT_POPUP.DUPLICATION_DISCONNECT => "popDuplcationDisconnect",
        eGLK_RVT_POPUP.DUPLICATION_ASK => GLK_Environment_0.isLumoraStorePC ? "popDuplcationAskForPC" : "popDuplcationAsk",
        eGLK_RVT_POPUP.DUPLICATION_JOIN_WAIT_PC => "popDuplcationWaitPC",
        eGLK_RVT_POPUP.DUPLICATION_ASK_CI => GLK_Environment_0.isLumoraStorePC ? "popDuplcationAskCIForPC" : "popDuplcationAskCI",
        eGLK_RVT_POPUP.POLICE_NOTICE => "popPoiceNotice",
        eGLK_RVT_POPUP.POLICE_NOTICE_CHOICE => "popPoiceNoticeChoice",
        eGLK_RVT_POPUP.SECU_INPUT_PASS => "popSInputPass",
        eGLK_RVT_POPUP.SECU_INPUT_SMS => "popSInputSMS",
        eGLK_RVT_POPUP.SECU_NOMATCH => "popSNomatch",
        eGLK_RVT_POPUP.SECU_OVER_LIMIT => "popSOver",
        eGLK_RVT_POPUP.SECU_RESEND => "popSResend",
        eGLK_RVT_POPUP.CAPTCHA_CERTIFY => "popCaptchaCertify",
        eGLK_RVT_POPUP.CAPTCHA_CERTIFY_RESULT => "popCaptchaCertifyResult",
        _ => null,
    };

    /// <summary>The popups open now.</summary>
    public IReadOnlyList<Popup_0> OpenPopups
    {
        get
        {
            // Pruning happens on reading, and the caller gets the live list rather than a copy, so
            // opening or closing popups while looping over it can break the loop.
            _open.RemoveAll(p => !p.IsAlive);
            return _open;
        }
    }

    public Popup_0? OpenRVTPopup(object? manager, eGLK_RVT_POPUP kind, RVTPopup_0.eRVT_POPUP_PROC proc)
    {
        var field = TemplateField(kind);
        // Has to come before openTemplate, which adds the new popup to _open; closing afterwards
        // would close that one too. The other kinds leave the open popups alone.
        if (kind is eGLK_RVT_POPUP.DISCONNECT or eGLK_RVT_POPUP.DISCONNECT_NETWORK or eGLK_RVT_POPUP.DISCONNECT_TIMEOUT or eGLK_RVT_POPUP.DUPLICATION_DISCONNECT)
            CloseAllPopup();
        // The kind's number is joined to the digit as text, so a kind numbered 7 reports R_17 here
        // and R_27 at the second check. The null-forgiving uses below rely on a failed check not
        // returning.
        GlobalPopup_0.AssertToIntro(field != null, "R_1" + ((int)kind).ToString(System.Globalization.CultureInfo.InvariantCulture), "no template");

        var popup = openTemplate(field!, kind);
        GlobalPopup_0.AssertToIntro(popup != null, "R_2" + ((int)kind).ToString(System.Globalization.CultureInfo.InvariantCulture), "template did not open");

        // NULL and SELF match no case, so SetPopup is not called here and the popup goes back to
        // the caller without a follow-up.
        switch (proc)
        {
            case RVTPopup_0.eRVT_POPUP_PROC.TO_CHANNEL:
                popup!.SetPopup(SetPopupToChannel);
                break;
            case RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO:
                // The web view is closed as soon as the popup opens, not when its button is
                // pressed.
                closeWebView();
                popup!.SetPopup(SetPopupToIntro);
                break;
            case RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO_AUTO_LOGIN:
                closeWebView();
                popup!.SetPopup(SetPopupToIntroAutoLogin);
                break;
            case RVTPopup_0.eRVT_POPUP_PROC.EXIT:
                popup!.SetPopup(SetPopupToExit);
                break;
        }
        return popup;
    }

    public void CloseAllPopup()
    {
        // Loops over a copy, so a close that leads to a change of _open cannot break the loop.
        foreach (var popup in _open.ToArray())
            popup.ClosePopup();
        _open.Clear();
    }

    public static bool SetPopupToChannel(int buttonType, Popup_0 popup)
    {
        // The connection is looked at when the button is pressed, not when the popup opened:
        // connected goes to the channel with false as the second argument, otherwise to the intro
        // with true.
        RVTHandle.ChangeScene(RVTHandle_0.IsConnected ? pConst.Move.Channel : pConst.Move.Intro, !RVTHandle_0.IsConnected, []);
        return true;
    }

    public static bool SetPopupToIntro(int buttonType, Popup_0 popup)
    {
        // Drops the connection before the scene change, so the move to the intro begins
        // disconnected.
        RVTHandle_0.Disconnect();
        RVTHandle.ChangeScene(pConst.Move.Intro, true, []);
        return true;
    }

    public static bool SetPopupToIntroAutoLogin(int buttonType, Popup_0 popup)
    {
        // Disconnects first, as SetPopupToIntro does, but moves to the auto-login intro and passes
        // false as the second argument.
        RVTHandle_0.Disconnect();
        RVTHandle.ChangeScene(pConst.Move.IntroAutoLogin, false, []);
        return true;
    }

    public static bool SetPopupToExit(int buttonType, Popup_0 popup)
    {
        FunctionUtil.OnAppExit();
        return true;
    }

    private static void closeWebView()
    {
        if (GameData_0.gameInfo.isWebViewOpen)
            AndroidManager_0.GetInstance().CallJavaFunc("onWebViewClose", "");
    }

    /// <summary>
    /// The field only names the new object; the kind alone picks the component, and kinds without a
    /// class of their own get the basic message frame.
    /// </summary>
    private Popup_0 openTemplate(string field, eGLK_RVT_POPUP kind)
    {
        var obj = new EngineObject(field);
        obj.SetParent(Owner);
        Popup_0 popup = kind switch
        {
            eGLK_RVT_POPUP.SECU_INPUT_PASS => obj.AddComponent<Zevuz.Client.Game.OutGame.Intro.RVTInputPassPopup>(),
            eGLK_RVT_POPUP.SECU_INPUT_SMS => obj.AddComponent<Zevuz.Client.Game.OutGame.Intro.RVTInputSMSPopup>(),
            eGLK_RVT_POPUP.CAPTCHA_CERTIFY => obj.AddComponent<Zevuz.Client.Game.OutGame.Intro.CaptchaCertifyPopup>(),
            _ => obj.AddComponent<BasicPopup_0>(),
        };
        _open.Add(popup);
        return popup;
    }
}
