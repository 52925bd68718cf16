using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;

namespace LumoraPlus;

/// <summary>
/// The facade through which every screen uses the portal SDK. A screen makes its own handle and keeps
/// it for its lifetime; the handle holds the receivers of its calls, so an answer reaches a receiver
/// only while the handle is alive and not released. It also owns the game's portal policies: the
/// incomplete-purchase store, local alarms with their quiet hours, the error popup of failed answers,
/// the withdrawn-member check and the install-referrer request.
/// </summary>
public class LMHandle : WeakDelegateHolder
{
    /// <summary>The portal's result code of an identity check that has reached its limit.</summary>
    public const int API_ERR_PERSONNAL_CERT_LIMIT = 11204;

    public enum eLM_REQUEST_METHOD
    {
        GET = 0,
        POST = 1,
    }

    /// <summary>The portal request kinds; the client reads none of them.</summary>
    public enum eLM_EVENT_TYPE
    {
        ReqLogin = 0,
        ReqExportContacts = 1,
        ReqRequest = 2,
        ReqCheckUseServerSMS = 3,
        ReqShareInvitation = 4,
        ReqOpenProfile = 5,
        ReqGetProfile = 6,
        ReqGetProfileAll = 7,
    }

    public enum eLM_ALARM_TYPE
    {
        ad = 0,
        game = 1,
        fight = 2,
        alarm = 3,
    }

    public enum eLM_PROFILE_TYPE
    {
        nickname = 0,
        gender = 1,
        image = 2,
        area = 3,
    }

    public enum eLM_PURCHASE_CALLBACK_TYPE
    {
        onPurchase = 0,
        onPurchaseFail = 1,
        onIncompletePurchase = 2,
    }

    public enum eLM_INSTALL_REFERRER_EVENT_CODE
    {
        NONE = 0,
        C = 1,
        E = 2,
        R = 3,
    }

    private readonly List<object> delegateList = new();

    /// <summary>Receiver records this handle keeps alive.</summary>
    public int HeldRecordCount => delegateList.Count;

    public virtual void delegateHolder(object target, bool isAdd)
    {
        if (isAdd)
            delegateList.Add(target);
        else
            delegateList.Remove(target);
    }

    /// <summary>Lets go of every receiver at once (the owning screen closes); later answers are dropped.</summary>
    public void Release()
    {
        foreach (var record in delegateList.OfType<WeakDelegate>())
            record.released = true;
        delegateList.Clear();
    }

    private static LumoraPlusObj? Obj => LumoraPlusObj.Instance;

    // ----- login and account -----

    public void ReqLogin(LumoraPlusObj.LMReceiver? receiver) => Obj?.ReqLogin(receiver, this);

    public void ReqLogOut(LumoraPlusObj.LMReceiver? receiver) => Obj?.ReqLogOut(receiver, this);

    /// <summary>An empty token cannot start the game: the message box that leaves it.</summary>
    public void ReqLoginByAccessToken(string? accessToken, LumoraPlusObj.LMReceiver? receiver)
    {
        if (string.IsNullOrEmpty(accessToken))
        {
            GlobalPopup_0.MessageBox("게임을 실행 할 수 없습니다.\n(code : AWT099)", eGLK_POPUP_GOTO.EXIT);
            return;
        }
        Obj?.ReqLoginByAccessToken(accessToken, receiver, this);
    }

    public void ReqLoginByExternProvider(string providerAccessToken, string providerUserSrl, string providerNickname,
        string providerProfileImageUrl, string ci, string invitationSenderPlayerId, LumoraPlusObj.LMReceiver? receiver) =>
        Obj?.ReqLoginByExternProvider(providerAccessToken, providerUserSrl, providerNickname, providerProfileImageUrl, ci,
            invitationSenderPlayerId, receiver, this);

    public void ReqLogoutByExternProvider(LumoraPlusObj.LMReceiver? receiver) => Obj?.ReqLogoutByExternProvider(receiver, this);

    public void ReqUnregisterMemberByExternProvider(LumoraPlusObj.LMReceiver? receiver) => Obj?.ReqUnregisterMemberByExternProvider(receiver, this);

    public void ReqRevokeMemberByExternProvider(LumoraPlusObj.LMReceiver? receiver) => Obj?.ReqRevokeMemberByExternProvider(receiver, this);

    // ----- portal web API -----

    /// <summary>One portal web-API call under the loading overlay with its 10 s time-out.</summary>
    public void ReqRequest(string path, string? jsonParam, eLM_REQUEST_METHOD method, bool reqAccessToken, LumoraPlusObj.LMReceiver? receiver) =>
        Obj?.ReqRequest(path, jsonParam ?? "", method, reqAccessToken, "", receiver, this);

    /// <summary>The same without the overlay; no receiver is needed.</summary>
    public void ReqRequestNoLoading(string path, string? jsonParam, eLM_REQUEST_METHOD method, bool reqAccessToken, LumoraPlusObj.LMReceiver? receiver) =>
        Obj?.ReqRequestNoLoading(path, jsonParam ?? "", method, reqAccessToken, "", receiver, this);

    public void ReqInstallReferrer(LumoraPlusObj.LMReceiver? receiver, eLM_INSTALL_REFERRER_EVENT_CODE eventCode)
    {
        var parameters = eventCode == eLM_INSTALL_REFERRER_EVENT_CODE.NONE
            ? ""
            : Json.Serialize(new JsonDictionary { ["event_code"] = eventCode.ToString() });
        ReqRequest("/referrer/code", parameters, eLM_REQUEST_METHOD.GET, true, receiver);
    }

    // ----- profile, contacts, banners, push -----

    public void ReqShareInvitation(bool isReview, LumoraPlusObj.LMReceiver? receiver) => Obj?.ReqShareInvitation(isReview, UIHandler(receiver));

    /// <summary>The listener pair of a call that opens an SDK screen.</summary>
    public GLKLMUIHandler UIHandler(LumoraPlusObj.LMReceiver? receiver) => GLKLMUIHandler.MakeHandler(receiver, this);

    public void ReqGetProfile(eLM_PROFILE_TYPE type, LumoraPlusObj.LMReceiver? receiver) => Obj?.ReqGetProfile(type.ToString(), receiver, this);

    public void ReqGetProfileAll(LumoraPlusObj.LMReceiver? receiver) => Obj?.ReqGetProfileAll(receiver, this);

    public void ReqExportContacts(LumoraPlusObj.LMReceiver? receiver) => Obj?.ReqExportContacts(receiver, this);

    public void ReqUnregisterAnonymousUser(LumoraPlusObj.LMReceiver? receiver) => Obj?.ReqUnregisterAnonymousUser(receiver, this);

    public void ReqUnregister(LumoraPlusObj.LMReceiver? receiver) => Obj?.ReqUnregister(receiver, this);

    public void CheckPromotionBanner(string payLoad, LumoraPlusObj.LMReceiver? receiver) => Obj?.CheckPromotionBanner(payLoad, receiver, this);

    public void CheckMaintenanceBanner(LumoraPlusObj.LMReceiver? receiver) => Obj?.CheckMaintenanceBanner(receiver, this);

    /// <summary>Nothing on this platform.</summary>
    public void UpdateProfileImageForPC(Action<object?>? profileImgCallback, LumoraPlusObj.LMReceiver? receiver)
    {
    }

    /// <summary>No nickname change on this platform: the receiver hears a failure at once, so no waiting screen hangs on it.</summary>
    public void ChangeNickNameForPC(LumoraPlusObj.LMReceiver? receiver) => receiver?.Invoke("", false);

    public void CertifyValidAccount(string eventCode, LumoraPlusObj.LMReceiver? receiver) => Obj?.CertifyValidAccount(eventCode, UIHandler(receiver));

    public void GetPushToken(LumoraPlusObj.LMReceiver? receiver) => Obj?.GetPushToken(receiver, this);

    public void CheckLMPermissions(Constants.Android.Permission[] requirePermissions, Constants.Android.Permission[] optionalPermissions,
        LumoraPlusObj.LMReceiver? receiver) => Obj?.CheckLMPermission(requirePermissions, optionalPermissions, UIHandler(receiver));

    public void OpenNotificationSettings(LumoraPlusObj.LMReceiver? receiver) => Obj?.OpenNotificationSettings(UIHandler(receiver));

    public void OpenDashboard(LumoraPlusObj.LMReceiver? onLoginReceiver) => Obj?.OpenDashboard(onLoginReceiver, UIHandler(onLoginReceiver));

    public void OpenProfile(eLM_PROFILE_TYPE type, LumoraPlusObj.LMReceiver? receiver) => Obj?.OpenProfile(type.ToString(), UIHandler(receiver));

    public void OpenProfileImage(LumoraPlusObj.LMReceiver? receiver) => Obj?.OpenProfileImage(UIHandler(receiver));

    public void OpenCustomCenter(eLM_CUSTOM_CENTER start) => Obj?.OpenCustomerCenter(CustomCenterPage(start), UIHandler(null));

    public void OpenTermsAndPolicy() => Obj?.OpenTermsAndPolicy(UIHandler(null));

    public void OpenMergeToLumoraID(LumoraPlusObj.LMReceiver? onMerge) => Obj?.OpenMergeToLumoraID(UIHandler(onMerge));

    public void OpenCheckDeviceContacts() => Obj?.OpenCheckDeviceContacts();

    public void OpenMemberApprove(LumoraPlusObj.LMReceiver? receiver) => Obj?.OpenPersonCert("", UIHandler(receiver));

    public void OpenPersonCert(string eventCode, LumoraPlusObj.LMReceiver? receiver) => Obj?.OpenPersonCert(eventCode, UIHandler(receiver));

    /// <summary>The customer centre's page of the kind; the main page for DEFAULT and any other value.</summary>
    public static string CustomCenterPage(eLM_CUSTOM_CENTER start) => start switch
    {
        eLM_CUSTOM_CENTER.INQ_GAME => "inquiry/game",
        eLM_CUSTOM_CENTER.INQ_PAY => "inquiry/pay",
        eLM_CUSTOM_CENTER.FAQ_PAY => "faq/7",
        eLM_CUSTOM_CENTER.NOTICE => "notice",
        eLM_CUSTOM_CENTER.UPDATE_GUIDE => "faq/2/723",
        _ => "",
    };

    // ----- purchases -----

    public bool ReqPurchase(string storeInAppId, LumoraPlusObj.LMCallBack<eLM_PURCHASE_CALLBACK_TYPE>? callBack) =>
        Obj?.Purchase(storeInAppId, GLKLMCallBack<eLM_PURCHASE_CALLBACK_TYPE>.MakeHandler(callBack, this)) ?? false;

    public bool ReqPurchase(string storeInAppId, bool isFirstPay, LumoraPlusObj.LMCallBack<eLM_PURCHASE_CALLBACK_TYPE>? callBack) =>
        Obj?.Purchase(storeInAppId, isFirstPay, GLKLMCallBack<eLM_PURCHASE_CALLBACK_TYPE>.MakeHandler(callBack, this)) ?? false;

    public bool ReqPurchase(string storeInAppId, bool isFirstPay, string userPayload, string ci, string ciIssueDate,
        LumoraPlusObj.LMCallBack<eLM_PURCHASE_CALLBACK_TYPE>? callBack) =>
        Obj?.Purchase(storeInAppId, isFirstPay, userPayload, ci, ciIssueDate, GLKLMCallBack<eLM_PURCHASE_CALLBACK_TYPE>.MakeHandler(callBack, this)) ?? false;

    public void FinishPurchase(string purchaseId) => Obj?.FinishPurchase(purchaseId);

    public void FinishPurchase(string purchaseId, string payId) => Obj?.FinishPurchase(purchaseId, payId);

    public void FinishPurchase(string purchaseId, string payId, string inAppId) => Obj?.FinishPurchase(purchaseId, payId, inAppId);

    public void ReqUnfinishedPurchaseInfo(LumoraPlusObj.LMReceiver? receiver) => Obj?.ReqUnfinishedPurchaseInfo(receiver, this);

    // ----- policies, identity, tracking -----

    public void CheckPublisherPolicy(LumoraPlusObj.LMReceiver? receiver) => Obj?.CheckPublisherPolicy(receiver, this);

    public void SetAllPolicyWithPush() => Obj?.SetAllPolicyWithPush();

    public void UpdateExternCI(string CI, DateTime date, LumoraPlusObj.LMReceiver? receiver) =>
        Obj?.UpdateExternCI(CI, date.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture), receiver, this);

    public void UpdateExternCI(string CI, string yyyyMMddHHmmss, LumoraPlusObj.LMReceiver? receiver) =>
        Obj?.UpdateExternCI(CI, yyyyMMddHHmmss, receiver, this);

    public void LogTrackingEvent(string category, string action) => LMPlugController.LogTrackingEvent(category, action);

    // ----- static forwarders -----

    /// <summary>
    /// A local notification after <paramref name="intervalTime"/> ms, registered only when it fires
    /// between 08:00 and 21:00 (the interval taken in minutes, modulo 2400, on the engine's clock).
    /// </summary>
    public static bool RegisterAlarm(int alarmID, long intervalTime, eLM_ALARM_TYPE type, string title, string msg)
    {
        var minutes = intervalTime / 60000 % 2400;
        var fireAt = LocalNow.AddMinutes(minutes);
        var hhmm = int.Parse(fireAt.ToString("HHmm", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        if (hhmm < 800 || hhmm > 2100)
            return false;
        var payload = new JsonDictionary
        {
            ["type"] = type.ToString(),
            ["title"] = title,
            ["content"] = msg,
            ["title_color"] = "ffffad25",
            ["content_color"] = "ffdddddd",
            ["noti_bg_color"] = "ff331803",
        };
        Obj?.RegisterAlarm(alarmID, intervalTime, Json.Serialize(payload));
        return true;
    }

    public static void CancelAlarm(int alarmID) => Obj?.CancelAlarm(alarmID);

    public static void ResetDevice() => Obj?.ReqResetDevice();

    public static bool CheckSMSEnable() => Obj?.CheckSMSEnable() ?? false;

    public static int GetBadgeCount() => Obj?.GetBadgeCount() ?? 0;

    public static bool IsPushAllow() => Obj?.IsPushAllow() ?? false;

    public static void SetPushAllow(bool allow) => Obj?.SetPushAllow(allow);

    public static bool IsLocalPushAllow() => Obj?.IsLocalPushAllow() ?? false;

    public static void SetLocalPushAllow(bool allow) => Obj?.SetLocalPushAllow(allow);

    public static bool IsAdvertiseTerm() => Obj?.IsAdvertiseTerm() ?? false;

    public static bool IsAdvertiseNightTerm() => Obj?.IsAdvertiseNightTerm() ?? false;

    public static void SetAdvertisePolicy(bool adTermsAgree, bool adNightAgree) => Obj?.SetAdvertisePolicy(adTermsAgree, adNightAgree);

    public static string GetPushClickInfo() => Obj?.GetPushClickInfo() ?? "";

    public static void SetBadgeCount(int count, long intervalTime) => Obj?.SetBadgeCount(count, intervalTime);

    /// <summary>False on this platform: the game always handles the back key itself.</summary>
    public static bool NotifyKeyUpEvent(int keyCode) => Obj?.NotifyKeyUpEvent(keyCode) ?? false;

    /// <summary>On the PC builds and in the editor the computer's name; otherwise the SDK's device item.</summary>
    public static string GetInforFromDevice(string itemKey)
    {
        if (BuildEnv.isEDITOR || BuildEnv.isSTANDALONE_WIN || BuildEnv.isSTANDALONE_OSX)
            return System.Environment.GetEnvironmentVariable("COMPUTERNAME") ?? "";
        return Obj?.GetInforFromDevice(itemKey) ?? "";
    }

    // ----- incomplete purchases -----

    private static Dictionary<string, JsonDictionary>? Store => Obj?.incompleteList;

    /// <summary>Keeps the first record of a pay id; an empty pay id is ignored.</summary>
    public static void AddIncomplete(string? payID, JsonDictionary? jsonDoc)
    {
        if (string.IsNullOrEmpty(payID) || jsonDoc == null)
            return;
        Store?.TryAdd(payID, jsonDoc);
    }

    /// <summary>Every object of a successful answer's "value" list, kept as {"response_code":0,"value":…} under its "pay_id".</summary>
    public static void AddIncomplete(string? jsonString)
    {
        var doc = Json.Deserialize(jsonString);
        if (doc == null || !doc.HasKey("response_code") || !IsZero(doc["response_code"]))
            return;
        var list = doc.GetList("value");
        if (list == null)
            return;
        foreach (var element in (List<object?>)list)
        {
            if (element is not JsonDictionary item)
                continue;
            var record = new JsonDictionary { ["response_code"] = 0L, ["value"] = item };
            AddIncomplete(item.GetString("pay_id"), record);
        }
    }

    public static void RemoveIncomplete(string? payID)
    {
        if (!string.IsNullOrEmpty(payID))
            Store?.Remove(payID);
    }

    /// <summary>Takes out and returns the first stored record; none when the store is empty.</summary>
    public static JsonDictionary? PopIncomplete()
    {
        var store = Store;
        if (store == null || store.Count == 0)
            return null;
        var (payId, record) = store.First();
        store.Remove(payId);
        return record;
    }

    public static bool HasIncomplete() => Store is { Count: > 0 };

    // ----- answer checks -----

    /// <summary>True (and the member leaves the friend list) when the answer says the member has left the portal.</summary>
    public static bool CheckWithdrawalUser(long gsn, string? json)
    {
        var doc = Json.Deserialize(json);
        if (doc == null)
            return false;
        try
        {
            if (doc.GetLong("response_code") != 300 || doc.GetDictionary("value") is not { } value
                || value.GetLong("result_code") != (long)Constants.ErrorCode.API_ERR_AUTH_MEMBER)
                return false;
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            // Codes that are no numbers: not the answer of a member who left.
            return false;
        }
        Zevuz.Client.Game.OutGame.Friend.FriendManager.Instance.RemoveFriend(gsn);
        return true;
    }

    /// <summary>
    /// The error popup of a failed portal answer with the code "LM" + response code + "." + result code.
    /// With <paramref name="isIntro"/> the connection-error popup opens and the caller goes on;
    /// otherwise the error popup leads to the intro or the lobby and ends the calling operation.
    /// </summary>
    /// <exception cref="PopupAssertException">Without <paramref name="isIntro"/>, and for a text that is not a JSON object.</exception>
    public static void ShowErrorMessage(string? json, bool gotoInstro, bool isIntro)
    {
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToIntro(doc != null, "LMnull01", "LM answer is not a JSON object");
        var response = ReadCode(doc!, "response_code", 0);
        var value = doc!.GetDictionary("value");
        var result = value != null ? ReadCode(value, "result_code", 0) : -1;
        var code = "LM" + response.ToString(CultureInfo.InvariantCulture) + "." + result.ToString(CultureInfo.InvariantCulture);
        var message = ErrorMessage(response);
        if (isIntro)
        {
            RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.CONNECTION_ERROR, RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO)?.SetPopup(Popup_0.DontUpdate, [code]);
            return;
        }
        if (gotoInstro)
            GlobalPopup_0.AssertToIntro(false, code, message);
        else
            GlobalPopup_0.AssertToChannel(false, code, message);
    }

    /// <summary>The text shown for a response code.</summary>
    public static string ErrorMessage(long responseCode) => responseCode switch
    {
        0 => "The request timed out",
        100 => "앱 인증에 실패했습니다.",
        110 => "사용자 인증에 실패했습니다.",
        111 => "성인 인증을 해야함",
        112 => "비밀번호입력 필요 (앱 최초 자동로그인시)",
        113 => "성인인증 실패",
        114 => "회원 전환 요구",
        115 => "주민등록번호 사용횟수 초과",
        120 => "Access Token 인증 실패",
        130 => "외부 서버와의 연결 타임아웃",
        131 => "외부 서버와의 인증 실패",
        132 => "외부 서버와의 요청 실패",
        200 => "잘못된 요청입니다.",
        201 => "이메일 중복",
        202 => "닉네임 중복",
        203 => "SNS 연동이 안되어 있음",
        204 => "SNS 친구 매핑 진행중",
        205 => "이미 친구임",
        250 => "파트너 인증 실패",
        251 => "파트너 권한 없음",
        261 => "중복된 구매 영수증(Receipt)",
        300 => "실행에 실패했습니다.",
        400 => "잘못된 경로입니다.",
        500 => "점검중입니다.",
        _ => "알 수 없는 에러 코드 입니다.",
    };

    private static DateTime LocalNow => LocalClock.Now;

    // A code that is missing or not a number reads as the default, so a malformed answer still gets its popup.
    private static long ReadCode(JsonDictionary dict, string key, long missing)
    {
        if (!dict.TryGetValue(key, out var raw) || raw == null)
            return missing;
        try
        {
            return Convert.ToInt64(raw, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            // A code that is no number counts as missing.
            return missing;
        }
    }

    private static bool IsZero(object? value)
    {
        try
        {
            return value != null && value is not string && Convert.ToInt64(value, CultureInfo.InvariantCulture) == 0;
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            // A value that is no number is not zero.
            return false;
        }
    }
}
