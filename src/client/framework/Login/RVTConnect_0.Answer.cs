/*
 * Turns the server's answer to a login request into the next step of the login. OnAnsLogin reads
 * the error code in the answer's JSON and finishes, waits and retries, opens a popup or enters the
 * error state. The popup handlers below then call TryRVTLogin or TryResend, and the next answer
 * comes back to OnAnsLogin, so the exchange is a loop. Between answers its position is held in
 * currentSecuState (the second factor being asked), retryRVTDupCount (the duplicate-login tries
 * left) and waitPopup (the popup that a later answer re-enables or closes).
 */
using System.Globalization;
using GLK;
using GlkUtil;
using RVT;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Intro;
using Zevuz.Client.Game.Session;
using static Zevuz.Client.Framework.Login.RVT_LOGIN_ERROR_CODE_TYPES;

namespace Zevuz.Client.Framework.Login;

// The login answer: success, the duplicate-login loop, account measures with the captcha, the two
// second factors, or the error state with a code.
public abstract partial class RVTConnect_0<T>
{
    private const string CaptchaEmpty = "문자를 입력해주세요.";
    private const string CaptchaRight = "정답입니다.\n즐겁게 게임을 이용해주세요.";
    private const string CaptchaWrong = "정답이 아닙니다.\n다시 입력해주세요.";

    public void OnAnsLogin(IAnswer answer)
    {
        // An answer that comes after the object died or the state moved on is dropped without a
        // trace, so a late one cannot disturb a newer step.
        if (!IsAlive || !currentState.CheckState(eRVT_CONNECTION_STATE.RVT_LOGIN) || answer is not AnsLogin login)
            return;
        var content = login.ContentResult;
        if (string.IsNullOrEmpty(content))
            return;
        var resultCode = (int)login.Result.Code;
        var doc = Json.Deserialize(content);
        // Content that is not readable JSON has no error_code to go by, so the answer's own result
        // code is shown with the prefix "RL": result 3 gives "RL3". Codes read from the JSON get
        // the prefix "RVT" instead.
        if (doc == null)
        {
            SetErrorState("RL" + resultCode.ToString(CultureInfo.InvariantCulture), login.Result.ErrorString ?? "");
            return;
        }

        // Runs for each readable answer, before its error code is looked at, so a refused login
        // also publishes the server chosen from the version file.
        if (selectedServerInfo != null && RVTManager.Instance is { } manager)
            manager.currentSerevrInfo = selectedServerInfo;

        // Two codes are in play: the switch goes by error_code from the JSON, while the closing
        // step at the end goes by resultCode from the answer itself.
        var code = (int)doc.GetLong("error_code");
        // A branch sets this to false when waitPopup must outlive the answer; left true, the
        // closing step may take the popup down.
        var close = true;
        switch (code)
        {
            case RVT_LOGIN_ERROR_CODE_SUCCESS:
                break;
            // The count doubles as the step number. If it starts at 3 and only this branch changes
            // it, the first duplicate answer asks the player (3 to 2), the next two schedule
            // another try (2 to 1, 1 to 0), and the fourth ends in RW001.
            case RVT_LOGIN_ERROR_CODE_DUPLICATED or RVT_LOGIN_ERROR_CODE_DUPLICATED_CI:
                currentSecuState = eRVT_LOGIN_2ND_STATE.NONE;
                if (retryRVTDupCount < 1)
                {
                    SetErrorState("RW001", "중복접속 대기 시간안에 접속 실패");
                }
                else if (retryRVTDupCount == Const.tryRVTDupCount)
                {
                    closeWaitPopup();
                    var ask = RVTPopup_0.OpenRVTPopup(code == RVT_LOGIN_ERROR_CODE_DUPLICATED ? eGLK_RVT_POPUP.DUPLICATION_ASK : eGLK_RVT_POPUP.DUPLICATION_ASK_CI,
                        RVTPopup_0.eRVT_POPUP_PROC.SELF);
                    ask?.SetPopup(OnDuplicationJoinSelect);
                    retryRVTDupCount--;
                    close = false;
                }
                else
                {
                    // The waiting popup stays open across the delayed retry; a later answer closes
                    // it.
                    StartRoutine(ReserveTryRVTLogin());
                    retryRVTDupCount--;
                    close = false;
                }
                break;
            case RVT_LOGIN_ERROR_CODE_POLICE_PUNISHED or RVT_LOGIN_ERROR_CODE_POLICE_CAUTION:
                currentSecuState = eRVT_LOGIN_2ND_STATE.NONE;
                closeWaitPopup();
                // The captcha measure can be solved on the spot and leads to another login; other
                // measures are handed to the intro's parser, which gets the whole document.
                if (IsCaptchaPoliceCode(doc))
                {
                    OpenCaptchaCertify();
                    close = false;
                }
                else
                {
                    IntroDataParser.Instance?.ProcessPolice(doc);
                }
                break;
            case RVT_LOGIN_ERROR_CODE_SECURITY_PASSWORD or RVT_LOGIN_ERROR_CODE_SECURITY_SMS:
                // A second factor may be requested only when none is pending. A second request in
                // the middle of one means client and server disagree about the step, so the login
                // stops with an error.
                if (currentSecuState != eRVT_LOGIN_2ND_STATE.NONE)
                {
                    SetErrorState("RVT" + code.ToString(CultureInfo.InvariantCulture), "2차인증 + 상태");
                    close = false;
                    break;
                }
                // The closing step must not take down the popup this very answer opened.
                close = false;
                if (code == RVT_LOGIN_ERROR_CODE_SECURITY_PASSWORD)
                {
                    // The handler refuses input unless this state is set, so it is set before the
                    // popup opens. The popup is kept in waitPopup because the answers to wrong
                    // codes look for it there.
                    currentSecuState = eRVT_LOGIN_2ND_STATE.WITH_PW;
                    waitPopup = RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.SECU_INPUT_PASS, RVTPopup_0.eRVT_POPUP_PROC.SELF);
                    waitPopup?.SetPopup(OnInputPassPopup);
                }
                else
                {
                    currentSecuState = eRVT_LOGIN_2ND_STATE.WITH_SMS;
                    waitPopup = RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.SECU_INPUT_SMS, RVTPopup_0.eRVT_POPUP_PROC.SELF);
                    waitPopup?.SetPopup(OnInputSMSPopup, doc.GetString("phone"));
                }
                break;
            case RVT_LOGIN_ERROR_CODE_WRONG_SECURITY_PASSWORD:
                if (currentSecuState != eRVT_LOGIN_2ND_STATE.WITH_PW)
                {
                    SetErrorState("RVT7", "2차암호 오류 + 상태");
                    close = false;
                    break;
                }
                var pass = waitPopup as RVTInputPassPopup_0;
                GlobalPopup_0.AssertToIntro(pass != null && pass.IsAlive, "RVT_505", "password popup missing");
                // OnInputPassPopup disabled the input when it sent the password; without this the
                // player could not type another.
                pass!.SetEnable(true);
                RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.SECU_NOMATCH, RVTPopup_0.eRVT_POPUP_PROC.SELF)
                    ?.SetPopup(null, Const.SecuPasswordService, Const.SecuPasswordName);
                break;
            case RVT_LOGIN_ERROR_CODE_WRONG_SECURITY_PASSWORD_LIMIT:
                if (currentSecuState != eRVT_LOGIN_2ND_STATE.WITH_PW)
                {
                    SetErrorState("RVT8", "2차암호 인증횟수 초과 + 상태");
                    close = false;
                    break;
                }
                // No further attempt is offered: the input stays disabled and the popup is opened
                // with EXIT, unlike the mismatch popup above.
                RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.SECU_OVER_LIMIT, RVTPopup_0.eRVT_POPUP_PROC.EXIT)
                    ?.SetPopup(Popup_0.DontUpdate, Const.SecuPasswordService);
                break;
            case RVT_LOGIN_ERROR_CODE_SECURITY_SMS_RESEND_FAILED:
                // A false result means smsStep has already set the error state, so all that is
                // left is to keep the closing step away. The other SMS answers use it the same
                // way.
                if (!smsStep("RVT9", "재전송 실패 + 상태", "RVT_506", out var failed))
                {
                    close = false;
                    break;
                }
                failed!.StartRetry();
                failed.SetEnable(true);
                GlobalPopup_0.MessageBox("인증번호 재전송에 실패했습니다.\n인증번호 재전송을 다시 누르세요.", eGLK_POPUP_GOTO.NONE);
                break;
            case RVT_LOGIN_ERROR_CODE_SECURITY_SMS_RESENT:
                if (!smsStep("RVT10", "재전송 성공 + 상태", "RVT_507", out var resent))
                {
                    close = false;
                    break;
                }
                resent!.StartCount(false);
                resent.SetEnable(true);
                RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.SECU_RESEND, RVTPopup_0.eRVT_POPUP_PROC.NULL);
                break;
            case RVT_LOGIN_ERROR_CODE_WRONG_SECURITY_SMS:
                if (!smsStep("RVT11", "SMS인증 불일치 + 상태", "RVT_508", out var wrong))
                {
                    close = false;
                    break;
                }
                wrong!.SetEnable(true);
                RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.SECU_NOMATCH, RVTPopup_0.eRVT_POPUP_PROC.NULL)
                    ?.SetPopup(null, Const.SecuSMSService, Const.SecuSMSName);
                break;
            case RVT_LOGIN_ERROR_CODE_WRONG_SECURITY_SMS_LIMIT:
                if (currentSecuState != eRVT_LOGIN_2ND_STATE.WITH_SMS)
                {
                    SetErrorState("RVT12", "SMS 인증횟수 초과 + 상태");
                    close = false;
                    break;
                }
                RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.SECU_OVER_LIMIT, RVTPopup_0.eRVT_POPUP_PROC.EXIT)
                    ?.SetPopup(Popup_0.DontUpdate, Const.SecuSMSService);
                break;
            case RVT_LOGIN_ERROR_CODE_SECURITY_SMS_TIMEOUT:
                if (!smsStep("RVT13", "SMS 인증시간 초과 + 상태", "RVT_509", out var timedOut))
                {
                    close = false;
                    break;
                }
                // Handled like a failed resend: the popup goes back to its retry stage and is
                // enabled, since the way on is to request a new code.
                timedOut!.StartRetry();
                timedOut.SetEnable(true);
                GlobalPopup_0.MessageBox("입력시간이 초과되었습니다.\n인증번호 재전송을 누르세요.", eGLK_POPUP_GOTO.NONE);
                break;
            // An unlisted code drops any pending second factor and is shown with the server's own
            // description: 99 becomes "RVT99".
            default:
                currentSecuState = eRVT_LOGIN_2ND_STATE.NONE;
                SetErrorState("RVT" + code.ToString(CultureInfo.InvariantCulture), doc.GetString("error_desc"));
                break;
        }

        // A successful login takes down the password, SMS or waiting popup here. With a nonzero
        // result code the popup stays, and the field keeps pointing to it for the next answer.
        if (close && resultCode == 0 && waitPopup != null)
        {
            waitPopup.ClosePopup();
            waitPopup = null;
        }
    }

    // The SMS answers: outside the SMS step an error state; with the step but no popup, back to the intro.
    private bool smsStep(string errorCode, string errorText, string missingCode, out RVTInputSMSPopup_0? popup)
    {
        popup = null;
        if (currentSecuState != eRVT_LOGIN_2ND_STATE.WITH_SMS)
        {
            SetErrorState(errorCode, errorText);
            return false;
        }
        // The cast gives null both when no popup is open and when waitPopup holds another kind, so
        // the two cases end alike.
        popup = waitPopup as RVTInputSMSPopup_0;
        GlobalPopup_0.AssertToIntro(popup != null && popup.IsAlive, missingCode, "SMS popup missing");
        return true;
    }

    /// <summary>
    /// Closes the popup whatever the result code was, and clears the field so that the closing step
    /// of OnAnsLogin does not close it a second time.
    /// </summary>
    private void closeWaitPopup()
    {
        if (waitPopup == null)
            return;
        waitPopup.ClosePopup();
        waitPopup = null;
    }

    /// <summary>True only when "police_code" is exactly the name of the captcha measure.</summary>
    public static bool IsCaptchaPoliceCode(JsonDictionary doc)
    {
        var name = doc.GetString("police_code");
        // Enum.Parse also accepts numbers and throws on unknown text, so the name list is checked
        // first: "1" or a name in other letter case is refused before it reaches the parser.
        return Enum.GetNames<RVTPoliceCode>().Contains(name, StringComparer.Ordinal)
            && Enum.Parse<RVTPoliceCode>(name) == RVTPoliceCode.M1;
    }

    public void OpenCaptchaCertify()
    {
        var popup = RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.CAPTCHA_CERTIFY, RVTPopup_0.eRVT_POPUP_PROC.SELF) as CaptchaCertifyPopup;
        if (popup == null)
            return;
        popup.GenerateRandomString();
        popup.SetPopup((buttonType, _) =>
        {
            // Any button but the blue one gives up the login: the store's PC edition quits, the
            // others disconnect first and then return to the intro.
            if (buttonType != (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
            {
                if (GLK_Environment_0.isLumoraStorePC)
                {
                    FunctionUtil.OnAppExit();
                }
                else
                {
                    RVTHandle_0.Disconnect();
                    RVTHandle.ChangeScene(pConst.Move.Intro, true, []);
                }
                return true;
            }

            // One result popup serves the three outcomes below; they differ in its text and in
            // what happens once the player confirms it.
            var result = RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.CAPTCHA_CERTIFY_RESULT, RVTPopup_0.eRVT_POPUP_PROC.SELF);
            if (popup.IsEmptyInput)
            {
                result?.SetPopup(null, CaptchaEmpty);
                return false;
            }
            if (popup.IsMatchNumber)
            {
                // The login is sent again when the player confirms the result, not at the moment
                // the input matches.
                result?.SetPopup((_, _) =>
                {
                    TryRVTLogin(false, true, "");
                    return true;
                }, CaptchaRight);
                return true;
            }
            result?.SetPopup((_, _) =>
            {
                // The captcha popup may have gone by the time the result is confirmed, so it is
                // asked whether it is alive before it gets a new string.
                if (popup.IsAlive)
                    popup.GenerateRandomString();
                return true;
            }, CaptchaWrong);
            return false;
        });
    }

    public bool OnDuplicationJoinSelect(int buttonType, Popup_0 popup)
    {
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
        {
            // Stored before the login is sent, so that the coming answer finds this popup to keep
            // or to close.
            waitPopup = RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.DUPLICATION_JOIN_WAIT_PC, RVTPopup_0.eRVT_POPUP_PROC.NULL);
            TryRVTLogin(true, false, "");
        }
        else
        {
            if (RVTHandle_0.IsConnected)
                RVTHandle_0.Disconnect();
            // Declining is the player's choice, so the state is set directly, without an error
            // code or text.
            SetState(eRVT_CONNECTION_STATE.ERROR);
        }
        return true;
    }

    public bool OnInputPassPopup(int buttonType, Popup_0 popup)
    {
        // The popup can outlive its step; a button pressed after the login moved on must not send
        // a password into another state.
        if (currentSecuState != eRVT_LOGIN_2ND_STATE.WITH_PW || !currentState.CheckState(eRVT_CONNECTION_STATE.RVT_LOGIN))
        {
            SetErrorState("RVT_601", "암호 입력 타이밍 오류");
            return true;
        }
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE && popup is RVTInputPassPopup_0 pass)
        {
            if (pass.passWord.Length == Const.SecuPassLength)
            {
                // Disabled before sending, so one password is sent once; the answer for a wrong
                // password enables it again. The handler still returns false, because that answer
                // needs the popup.
                pass.SetEnable(false);
                TryRVTLogin(false, false, pass.passWord);
            }
            else
            {
                GlobalPopup_0.MessageBox(Const.SecuPassLengthOverText, eGLK_POPUP_GOTO.NONE);
            }
        }
        return false;
    }

    public bool OnInputSMSPopup(int buttonType, Popup_0 popup)
    {
        if (currentSecuState != eRVT_LOGIN_2ND_STATE.WITH_SMS || !currentState.CheckState(eRVT_CONNECTION_STATE.RVT_LOGIN))
        {
            SetErrorState("RVT_602", "SMS 입력 타이밍 오류");
            return true;
        }
        if (popup is not RVTInputSMSPopup_0 sms)
            return false;
        // Gray asks for a new code. The input stays disabled until the answer reports the resend
        // as done or failed.
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY)
        {
            sms.SetEnable(false);
            sms.UseRetry();
            TryResend();
        }
        else if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
        {
            // The SMS code is held to the same length constant as the password, so changing that
            // constant changes both checks.
            if (sms.smsCode.Length == Const.SecuPassLength)
            {
                sms.SetEnable(false);
                TryRVTLogin(false, false, sms.smsCode);
            }
            else
            {
                GlobalPopup_0.MessageBox(Const.SecuPassLengthOverText, eGLK_POPUP_GOTO.NONE);
            }
        }
        return false;
    }
}
