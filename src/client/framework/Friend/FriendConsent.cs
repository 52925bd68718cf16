/*
 * Runs the phone consent as a chain of portal requests and popups in which each answer starts the
 * next step. Request goes straight to registration when the player's number is already stored,
 * otherwise through the number popup and the SMS code. The steps share phoneNumber, which must be
 * set before a code or a registration is requested, and action, the caller's callback, which runs
 * when the player closes an input popup or completes the flow. Requests that fail end in
 * OnRequestFail; a refused code or a failed sending leaves the SMS popup up for another try.
 */
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// The consent flow: phone number, SMS code, registration, the friend-mapping agreement, the
/// contacts' upload, the one-time gift and the completion popup. The number and the code are
/// never written to a log.
/// </summary>
public class FriendConsent
{
    public const string BAD_NUMBER_TEXT = "올바른 휴대폰 번호가 아닙니다.";
    public const string BAD_CODE_TEXT = "인증번호를 확인 후 다시 입력하세요.";
    public const string RESENT_TEXT = "인증번호를 재전송했습니다.";
    public const string SEND_FAILED_TEXT = "인증번호 발송에 실패했습니다.\n인증번호 재전송 버튼을 누르세요.";
    public const string REGISTER_FAILED_TEXT = "번호 등록 중 오류가 발생하였습니다.\n잠시후 다시 시도해 주시기 바랍니다.";
    public const string MAPPING_FAILED_TEXT = "친구찾기 동의 중 오류가 발생하였습니다.\n잠시후 다시 시도해 주시기 바랍니다.";
    public const string GIFT_PATH = "giftbox/send";

    protected readonly LMHandle lmHandle = new();
    protected readonly RVTHandle rvtHandle = new();
    protected Action? action;
    protected string phoneNumber = "";

    private static FriendPopupList? PopupList => FriendPageHost.Current?.popupList;

    public void Request(Action? onDone)
    {
        action = onDone;
        phoneNumber = GameData_0.userInfo.myPhoneNumber ?? "";
        if (phoneNumber.Length > 0)
        {
            RegistPhoneNumber();
            return;
        }
        OpenInputPhonePopup();
    }

    public void OnSkipProcess() => action?.Invoke();

    protected void OpenInputPhonePopup() =>
        PopupList?.OpenPopup<FriendInputPhonePopup>(ePK_FRIEND_POPUP_ID.INPUT_PHONENUMBER)?.SetPopup(OnInputPhonePopup);

    /// <summary>
    /// Ten or eleven ASCII digits pass; null, hyphens and spaces do not. The range test also keeps
    /// out digits of other scripts, which char.IsDigit would accept.
    /// </summary>
    public static bool IsPhoneNumber(string? text) => text is { Length: 10 or 11 } && text.All(c => c is >= '0' and <= '9');

    public static bool IsAuthCode(string? text) => text is { Length: >= 4 } && text.All(c => c is >= '0' and <= '9');

    protected bool OnInputPhonePopup(int buttonType, Game.Popup.Popup popup)
    {
        switch ((ePK_UI_POPUP_BUTTON_TYPE)buttonType)
        {
            case ePK_UI_POPUP_BUTTON_TYPE.CLOSE:
                action?.Invoke();
                return true;
            case ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE:
                var number = (popup as FriendInputPhonePopup_0)?.phoneNumber ?? "";
                if (!IsPhoneNumber(number))
                {
                    GlobalPopup_0.MessageBox(BAD_NUMBER_TEXT, eGLK_POPUP_GOTO.NONE);
                    return false;
                }
                phoneNumber = number;
                ReqPhoneAuthCode(null);
                return true;
            default:
                return true;
        }
    }

    /// <summary>
    /// The argument is null for the first code and the open SMS popup for a resend; it travels with
    /// the request so that OnPhoneAuthCode knows whether to open a popup or update that one.
    /// </summary>
    protected void ReqPhoneAuthCode(FriendInputSMSPopup_0? asking) =>
        lmHandle.ReqRequest(pConst.LMPlus.LM_REQ_PHONE_AUTH_CODE, pConst.LMPlus.LM_REQ_PHONE_AUTH_CODE_PARAM(phoneNumber),
            LMHandle.eLM_REQUEST_METHOD.GET, true, (json, success) => OnPhoneAuthCode(json, success, asking));

    protected void OnPhoneAuthCode(string json, bool success, FriendInputSMSPopup_0? asking)
    {
        if (!success)
        {
            OnRequestFail(json);
            return;
        }
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "FC030", "auth_code answer is not JSON");
        // HasValue reads doc, so the check for null has to stand before this one.
        GlobalPopup_0.AssertToChannel(HasValue(doc!), "FC031", "auth_code answer without value");
        var popup = asking ?? PopupList?.OpenPopup<FriendInputSMSPopup>(ePK_FRIEND_POPUP_ID.INPUT_SMS_CODE);
        // On a resend the popup already has its receiver, so only a newly opened one is given it.
        if (asking == null)
            popup?.SetPopup(OnInputSMSPopup);
        if (Json.ReadBool("value", doc))
        {
            if (asking != null)
                GlobalPopup_0.MessageBox(RESENT_TEXT, eGLK_POPUP_GOTO.NONE);
            popup?.StartCount();
            popup?.SetEnable(true);
        }
        else
        {
            // When the portal could not send the code the popup is shown all the same, in its
            // retry state, because the resend button the message points to is on it.
            popup?.StartRetry();
            popup?.SetEnable(true);
            GlobalPopup_0.MessageBox(SEND_FAILED_TEXT, eGLK_POPUP_GOTO.NONE);
        }
    }

    protected bool OnInputSMSPopup(int buttonType, Game.Popup.Popup popup)
    {
        var sms = popup as FriendInputSMSPopup_0;
        switch ((ePK_UI_POPUP_BUTTON_TYPE)buttonType)
        {
            case ePK_UI_POPUP_BUTTON_TYPE.CLOSE:
                action?.Invoke();
                return true;
            // For a popup of another type sms is null, so both guarded cases are passed over and
            // the default answers true.
            case ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY when sms != null:
                ReqPhoneAuthCode(sms);
                sms.firstResendEnabled = false;
                // The popup stays disabled while the new code is requested; OnPhoneAuthCode
                // enables it once the portal has answered.
                sms.SetEnable(false);
                return false;
            case ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE when sms != null:
                if (!IsAuthCode(sms.authNumber))
                {
                    GlobalPopup_0.MessageBox(BAD_CODE_TEXT, eGLK_POPUP_GOTO.NONE);
                    return false;
                }
                ReqVerifyAuthCode(sms);
                sms.SetEnable(false);
                // The code is not judged yet, so the popup is not closed here: OnVerifyAuthCode
                // closes it for a right code and enables it again for a wrong one.
                return false;
            default:
                return true;
        }
    }

    protected void ReqVerifyAuthCode(FriendInputSMSPopup_0 sms) =>
        lmHandle.ReqRequest(pConst.LMPlus.LM_REQ_VERIFY_AUTH_CODE, pConst.LMPlus.LM_REQ_VERIFY_AUTH_CODE_PARAM(sms.authNumber, GameData_0.userInfo.device),
            LMHandle.eLM_REQUEST_METHOD.GET, true, (json, success) => OnVerifyAuthCode(json, success, sms));

    protected void OnVerifyAuthCode(string json, bool success, FriendInputSMSPopup_0 sms)
    {
        if (!success)
        {
            OnRequestFail(json);
            return;
        }
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "FC040", "verify_auth_code answer is not JSON");
        GlobalPopup_0.AssertToChannel(HasValue(doc!), "FC041", "verify_auth_code answer without value");
        // Here value is a number, not a flag as in the answer to the code request: 1 accepts the
        // code, and 0 or another number asks for it again.
        if (Json.ReadInt("value", doc) == 1)
        {
            RegistPhoneNumber();
            sms.ClosePopup();
            return;
        }
        sms.SetEnable(true);
        GlobalPopup_0.MessageBox(BAD_CODE_TEXT, eGLK_POPUP_GOTO.NONE);
    }

    protected void RegistPhoneNumber() =>
        lmHandle.ReqRequest(pConst.LMPlus.LM_REQ_PHONE_REGISTER, pConst.LMPlus.LM_REQ_PHONE_REGISTER_PARAM(phoneNumber),
            LMHandle.eLM_REQUEST_METHOD.GET, true, OnRegistPhoneNumber);

    protected void OnRegistPhoneNumber(string json, bool success)
    {
        if (!success)
        {
            OnRequestFail(json);
            return;
        }
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "FC001", "register answer is not JSON");
        if (Json.ReadInt("value", doc) == 0)
        {
            GlobalPopup_0.MessageBox(REGISTER_FAILED_TEXT, eGLK_POPUP_GOTO.CHANNEL);
            return;
        }
        // The number is registered from here on, so this flag is cleared before the mapping
        // request and stays cleared if that one is refused.
        GameData_0.userInfo.isPhoneAuthNeed = false;
        lmHandle.ReqRequest(pConst.LMPlus.LM_REQ_FRIEND_MAPPING_UPDATE, pConst.LMPlus.LM_REQ_FRIEND_MAPPING_UPDATE_PARAM("true"),
            LMHandle.eLM_REQUEST_METHOD.GET, true, OnMappingUpdate);
    }

    protected void OnMappingUpdate(string json, bool success)
    {
        if (!success)
        {
            OnRequestFail(json);
            return;
        }
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "FC005", "mapping answer is not JSON");
        if (!Json.ReadBool("value", doc))
        {
            GlobalPopup_0.MessageBox(MAPPING_FAILED_TEXT, eGLK_POPUP_GOTO.CHANNEL);
            return;
        }
        GameData_0.userInfo.isFriendFind = true;
        // With the mapping agreed the portal's friend list can differ from the one held, so it is
        // marked for fetching before the contacts go out.
        FriendManager.Instance.SetFriendDirty(true);
        lmHandle.ReqExportContacts((_, _) => UpdateFriendList());
    }

    /// <summary>The contacts are exported whatever the result: the gift once, then the completion popup.</summary>
    protected void UpdateFriendList()
    {
        var user = GameData_0.userInfo;
        // The flag is set before the gift request is sent and the answer is ignored, so going
        // through the flow again with the same user data sends no second gift.
        if (!user.isContactGift)
        {
            user.isContactGift = true;
            var param = new JsonDictionary
            {
                ["target_gsn"] = user.gsn.ToString(CultureInfo.InvariantCulture),
                ["gifter_nick"] = "admin1",
                ["gift_type"] = 6,
            };
            rvtHandle.ReqBusinessContentsJson(GIFT_PATH, param, (_, _) => { }, true);
        }
        var popup = PopupList?.OpenPopup<Game.Popup.Popup>(ePK_FRIEND_POPUP_ID.COMPLETE_CONSENT);
        // Without a popup there is no button to end the flow, so the callback runs at once;
        // otherwise it waits for the popup's button.
        if (popup == null)
        {
            action?.Invoke();
            return;
        }
        popup.SetPopup((_, _) =>
        {
            action?.Invoke();
            return true;
        });
    }

    /// <summary>
    /// A key that is present but holds null counts as missing.
    /// </summary>
    private static bool HasValue(JsonDictionary doc) => doc.TryGetValue("value", out var value) && value != null;

    protected static void OnRequestFail(string json)
    {
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "FC010", "portal failure is not JSON");
        // A failure must carry an object under value, where the successful answers carry a flag or
        // a number; this is checked before the message is shown from the same text.
        GlobalPopup_0.AssertToChannel(doc!.GetDictionary("value") != null, "FC011", "portal failure without value");
        LMHandle.ShowErrorMessage(json, true, false);
    }
}
