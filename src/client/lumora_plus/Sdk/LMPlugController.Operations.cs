/*
 * Wraps the SDK's native operations as static methods. The usual path is to log the call with
 * personal values masked, store the listener in a slot on Instance where the operation has one,
 * turn the listener into a key with registerCallback, and pass that key to Invoke with the native
 * method's name. The answer then comes through the listener, while methods built on CallResult
 * return theirs directly. Arguments are positional and the key stands first in some calls and last
 * in others, so the order in each call must be kept.
 */
using Zevuz.Engine.Images;

namespace LumoraPlus;

// The SDK's operations: one Java method each, arguments in the native side's order.
public partial class LMPlugController
{
    // ----- login and account -----

    public static void Login(LMEventHandler? callback)
    {
        LMUtils.Log("LM::Login");
        // Login, AutoLogin and the token, id and Sorimo logins share this one slot: the latest
        // call replaces the handler, and a null callback empties it.
        Instance.OnLogin = callback;
        // C# evaluates arguments first, so the listener is registered before the native call
        // starts and even an immediate answer finds it.
        Invoke("login", registerCallback(callback));
    }

    /// <summary>The PC plug-in's login with the launcher's access token; the token is never logged.</summary>
    public static void LoginByAccessToken(string accessToken, LMEventHandler? callback)
    {
        LMUtils.Log("LM::LoginByAccessToken accessToken:" + LMUtils.Mask(accessToken));
        Instance.OnLogin = callback;
        // A null token goes out as an empty string, so the native side gets a string in this
        // position in either case. The key comes last here.
        Invoke("loginByAccessToken", accessToken ?? "", registerCallback(callback));
    }

    public static void AutoLogin(LMEventHandler? callback)
    {
        LMUtils.Log("LM::AutoLogin");
        Instance.OnLogin = callback;
        Invoke("autoLogin", registerCallback(callback));
    }

    /// <summary>No native call on this platform; the password is never logged.</summary>
    public static void LoginById(string id, string password, LMEventHandler? callback)
    {
        LMUtils.Log("LM::LoginById id:" + LMUtils.Mask(id));
        // Only the slot is set; the listener gets no key, because there is no native call that
        // could answer to one.
        Instance.OnLogin = callback;
    }

    public static void Logout(LMEventHandler? callback)
    {
        LMUtils.Log("LM::Logout");
        // LogoutBySorimo writes the same slot, so the two kinds of logout replace each other's
        // handler.
        Instance.OnLogout = callback;
        Invoke("logout", registerCallback(callback));
    }

    public static void LoginBySorimo(string providerAccessToken, string providerUserSrl, string providerNickname,
        string providerProfileImageUrl, string ci, string invitationSenderPlayerId, LMEventHandler? callback)
    {
        // Four of the six texts are logged, all masked; the profile image address and the inviting
        // player's id are left out of the log altogether.
        LMUtils.Log("LM::LoginBySorimo providerAccessToken:" + LMUtils.Mask(providerAccessToken) + ", providerUserSrl:" + LMUtils.Mask(providerUserSrl)
            + ", providerNickname:" + LMUtils.Mask(providerNickname) + ", ci:" + LMUtils.Mask(ci));
        Instance.OnLogin = callback;
        // The key leads and six texts follow. As all six have the same type, the compiler would
        // not notice two of them changing places.
        Invoke("loginBySorimo", registerCallback(callback), providerAccessToken, providerUserSrl, providerNickname,
            providerProfileImageUrl, ci, invitationSenderPlayerId);
    }

    public static void LogoutBySorimo(LMEventHandler? callback)
    {
        LMUtils.Log("LM::LogoutBySorimo");
        Instance.OnLogout = callback;
        Invoke("logoutBySorimo", registerCallback(callback));
    }

    public static void UnregisterMemberBySorimo(LMEventHandler? callback)
    {
        LMUtils.Log("LM::UnregisterMemberBySorimo");
        // No slot on Instance is set here or in RevokeMemberBySorimo and Unregister; their
        // listener is known through its key alone.
        Invoke("unregisterMemberBySorimo", registerCallback(callback));
    }

    public static void RevokeMemberBySorimo(LMEventHandler? callback)
    {
        LMUtils.Log("LM::RevokeMemberBySorimo");
        Invoke("revokeMemberBySorimo", registerCallback(callback));
    }

    public static void Unregister(LMEventHandler? callback)
    {
        LMUtils.Log("LM::Unregister");
        Invoke("unregister", registerCallback(callback));
    }

    public static void UnregisterAnonymousUser(LMEventHandler? callback)
    {
        LMUtils.Log("LM::UnregisterAnonymousUser");
        // Unlike the other unregister calls, this one also keeps its handler in a slot of its own.
        Instance.OnUnregisterAnonymousUser = callback;
        Invoke("unregisterAnonymousUser", registerCallback(callback));
    }

    /// <summary>Turns a guest account into a portal member account.</summary>
    public static void OpenMergeToLumoraID(LMEventHandler? callback)
    {
        LMUtils.Log("LM::OpenMergeToLumoraID");
        Invoke("openMergeToLumoraID", registerCallback(callback));
    }

    // ----- profile, contacts, invitations and device -----

    public static void OpenDashboard(LMEventHandler? callback)
    {
        LMUtils.Log("LM::OpenDashboard");
        Invoke("openDashboard", registerCallback(callback));
    }

    public static void OpenProfile(Constants.ProfileType profileType, LMEventHandler? callback)
    {
        LMUtils.Log("LM::OpenProfile profileType:" + profileType);
        // The enum value travels as its member name, so renaming a member of ProfileType changes
        // the text the native side receives. GetProfile sends it the same way.
        Invoke("openProfile", profileType.ToString(), registerCallback(callback));
    }

    public static void OpenProfileImage(LMEventHandler? callback)
    {
        LMUtils.Log("LM::OpenProfileImage");
        // Same native call as OpenProfile with ProfileType.image; only the log line differs.
        Invoke("openProfile", Constants.ProfileType.image.ToString(), registerCallback(callback));
    }

    /// <summary>Changes the nickname through the portal web API, without a native screen.</summary>
    public static void UpdateNickname(string nickname, LMEventHandler? callback)
    {
        LMUtils.Log("LM::UpdateNickname nickname:" + LMUtils.Mask(nickname));
        // The listener goes to the helper as it is: no key is registered here and no slot is set.
        LMProfileHelper.UpdateNickname(nickname, callback);
    }

    public static void GetProfile(Constants.ProfileType profileType, LMEventHandler? callback)
    {
        LMUtils.Log("LM::GetProfile profileType:" + profileType);
        // The answer comes through the listener; nothing is returned directly.
        Invoke("getProfile", profileType.ToString(), registerCallback(callback));
    }

    public static void SetProfile(Constants.ProfileType profileType, string value, LMEventHandler? callback) =>
        LMUtils.Log("LM::SetProfile profileType:" + profileType + ", value:" + LMUtils.Mask(value));

    public static void GetProfileAll(LMEventHandler? callback)
    {
        LMUtils.Log("LM::GetProfileAll");
        Invoke("getProfileAll", registerCallback(callback));
    }

    /// <summary>Returns no image on this platform.</summary>
    public static object? UpdateProfileImage(int width, int height, LMEventHandler? callback)
    {
        LMUtils.Log("LM::UpdateProfileImage width:" + width + ", height:" + height);
        return null;
    }

    public static void UpdateProfileImage(Action<object?>? profileImgCallback, LMEventHandler? callback) =>
        LMUtils.Log("LM::UpdateProfileImage");

    public static void CheckDeviceContacts(LMEventHandler? callback)
    {
        LMUtils.Log("LM::CheckDeviceContacts");
        Invoke("checkDeviceContacts", registerCallback(callback));
    }

    public static void ExportContacts(LMEventHandler? callback)
    {
        LMUtils.Log("LM::ExportContacts");
        // Kept apart from the login and logout slots, so an export does not disturb a handler
        // waiting there.
        Instance.OnExportContacts = callback;
        Invoke("exportContacts", registerCallback(callback));
    }

    public static void ShareInvitation(bool isReview, LMEventHandler? callback)
    {
        LMUtils.Log("LM::ShareInvitation isReview:" + Args(isReview));
        Instance.OnShareInvitation = callback;
        // The flag goes to the native side as a bool; Args is used for the log text only.
        Invoke("shareInvitation", isReview, registerCallback(callback));
    }

    /// <summary>Identity verification; the key goes first.</summary>
    public static void OpenPersonCert(string eventCode, LMEventHandler? callback)
    {
        LMUtils.Log("LM::OpenPersonCert eventCode:" + eventCode);
        // CertifyValidAccount below takes the same two values the other way round, event code
        // first and key last, so neither call can serve as a pattern for the other.
        Invoke("openPersonCert", registerCallback(callback), eventCode);
    }

    public static void CertifyValidAccount(string eventCode, LMEventHandler? callback)
    {
        LMUtils.Log("LM::CertifyValidAccount eventCode:" + eventCode);
        Invoke("certifyValidAccount", eventCode, registerCallback(callback));
    }

    public static string GetInfoFromDevice(string itemKey)
    {
        LMUtils.Log("LM::GetInfoFromDevice itemKey:" + itemKey);
        // Answers at once through the return value; a null answer becomes an empty string.
        return CallResult<string>("getInfoFromDevice", itemKey) ?? "";
    }

    public static bool CheckSMSEnable()
    {
        LMUtils.Log("LM::CheckSMSEnable");
        return CallResult<bool>("checkSMSEnable");
    }

    public static void ResetDevice()
    {
        LMUtils.Log("LM::ResetDevice");
        Invoke("resetDevice");
    }

    public static void memberInfo(LMEventHandler? callback) => LMUtils.Log("LM::memberInfo");

    public static void appInfo(LMEventHandler? callback) => LMUtils.Log("LM::appInfo");

    public static void friends(LMEventHandler? callback) => LMUtils.Log("LM::friends");

    // ----- purchases -----

    public static bool Purchase(string storeInAppId, LMEventHandler? callback)
    {
        LMUtils.Log("LM::Purchase storeInAppId:" + storeInAppId);
        Instance.OnPurchase = callback;
        // All the overloads call the native "purchase" and differ only in the arguments between
        // the store id and the key, which stays last. The number and types of the arguments are
        // what tells the variants apart.
        Invoke("purchase", storeInAppId, registerCallback(callback));
        // Says only that the request was handed over, not that anything was bought; the outcome
        // comes through the listener.
        return true;
    }

    public static bool Purchase(string storeInAppId, bool isFirstPay, LMEventHandler? callback)
    {
        LMUtils.Log("LM::Purchase storeInAppId:" + storeInAppId + ", isFirstPay:" + Args(isFirstPay));
        Instance.OnPurchase = callback;
        // The flag sits between the store id and the key; the overload below puts the payload text
        // in that same position.
        Invoke("purchase", storeInAppId, isFirstPay, registerCallback(callback));
        return true;
    }

    public static bool Purchase(string storeInAppId, string userPayload, LMEventHandler? callback)
    {
        LMUtils.Log("LM::Purchase storeInAppId:" + storeInAppId + ", userPayload:" + LMUtils.Mask(userPayload));
        Instance.OnPurchase = callback;
        Invoke("purchase", storeInAppId, userPayload, registerCallback(callback));
        return true;
    }

    public static bool Purchase(string storeInAppId, bool isFirstPay, string userPayload, string ci, string ciIssueDate, LMEventHandler? callback)
    {
        LMUtils.Log("LM::Purchase storeInAppId:" + storeInAppId + ", isFirstPay:" + Args(isFirstPay) + ", userPayload:" + LMUtils.Mask(userPayload)
            + ", ci:" + LMUtils.Mask(ci) + ", ciIssueDate:" + LMUtils.Mask(ciIssueDate));
        Instance.OnPurchase = callback;
        // The longest form: store id, flag, payload, ci, ciIssueDate, then the key. The last three
        // texts are all strings, so a swap among them would still compile.
        Invoke("purchase", storeInAppId, isFirstPay, userPayload, ci, ciIssueDate, registerCallback(callback));
        return true;
    }

    public static void RetryUnfinishedPurchase(LMEventHandler? callback)
    {
        LMUtils.Log("LM::RetryUnfinishedPurchase");
        // Sets no slot, so a handler that Purchase left in Instance.OnPurchase stays in place.
        Invoke("retryUnfinishedPurchase", registerCallback(callback));
    }

    /// <summary>A missing callback gets the shared pair that does nothing, so the call still has a key.</summary>
    public static void FinishPurchase(string purchaseId, LMEventHandler? callback)
    {
        LMUtils.Log("LM::FinishPurchase purchaseId:" + LMUtils.Mask(purchaseId));
        Invoke("finishPurchase", purchaseId, registerCallback(callback ?? s_emptyHandler));
    }

    /// <summary>The purchase id is only logged; the pay id goes to the SDK.</summary>
    public static void FinishPurchase(string purchaseId, string payId, LMEventHandler? callback)
    {
        LMUtils.Log("LM::FinishPurchase purchaseId:" + LMUtils.Mask(purchaseId) + ", payId:" + LMUtils.Mask(payId));
        // The pay id takes the position that the shorter overload gives to the purchase id, since
        // both call the same native method with two arguments.
        Invoke("finishPurchase", payId, registerCallback(callback ?? s_emptyHandler));
    }

    public static void SetPurchaseProperties(string purchaseId, string properties) => LMUtils.Log("LM::SetPurchaseProperties");

    public static void RestoreCompletedPurchases() => LMUtils.Log("LM::RestoreCompletedPurchases");

    public static void OpenMemberApprovePurchase(LMEventHandler? callback) => LMUtils.Log("LM::OpenMemberApprovePurchase");

    // ----- push, alarms and badges -----

    public static bool IsPushAllow()
    {
        LMUtils.Log("LM::IsPushAllow");
        // Push and local push are separate switches: this getter and SetPushAllow use one pair of
        // native methods, IsLocalPushAllow and SetLocalPushAllow another. Changing one does not
        // call the other.
        return CallResult<bool>("isPushAllow");
    }

    public static void SetPushAllow(bool allow)
    {
        LMUtils.Log("LM::SetPushAllow allow:" + Args(allow));
        Invoke("setPushAllow", allow);
    }

    public static bool IsLocalPushAllow()
    {
        LMUtils.Log("LM::IsLocalPushAllow");
        return CallResult<bool>("isLocalPushAllow");
    }

    public static void SetLocalPushAllow(bool allow)
    {
        LMUtils.Log("LM::SetLocalPushAllow allow:" + Args(allow));
        Invoke("setLocalPushAllow", allow);
    }

    /// <summary>A local notification after <paramref name="intervalTime"/> milliseconds.</summary>
    public static void RegisterAlarm(int alarmId, long intervalTime, string jsonMessage)
    {
        // The message is passed on but not logged; only the id and the interval appear.
        LMUtils.Log("LM::RegisterAlarm alarmId:" + Args(alarmId) + ", intervalTime:" + Args(intervalTime));
        Invoke("registerAlarm", alarmId, intervalTime, jsonMessage);
    }

    public static void CancelAlarm(int alarmId)
    {
        LMUtils.Log("LM::CancelAlarm alarmId:" + Args(alarmId));
        // Takes the id that was given to RegisterAlarm, so a caller has to remember that id to be
        // able to cancel.
        Invoke("cancelAlarm", alarmId);
    }

    public static string GetPushClickInfo()
    {
        LMUtils.Log("LM::GetPushClickInfo");
        // A null answer becomes an empty string, so callers test for empty text and not for null.
        return CallResult<string>("getPushClickInfo") ?? "";
    }

    public static void CancelNotification(string pushType)
    {
        LMUtils.Log("LM::CancelNotification pushType:" + pushType);
        Invoke("cancelNotification", pushType);
    }

    public static void GetSubscribedToTopicPush(LMEventHandler? callback)
    {
        LMUtils.Log("LM::GetSubscribedToTopicPush");
        // The subscriptions arrive through the listener. SubscribeToTopicPush and
        // UnsubscribeFromTopicPush take no listener, so they report nothing back to their caller.
        Invoke("getSubscribedToTopicPush", registerCallback(callback));
    }

    public static void SubscribeToTopicPush(string topic)
    {
        LMUtils.Log("LM::SubscribeToTopicPush topic:" + topic);
        Invoke("subscribeToTopicPush", topic);
    }

    public static void UnsubscribeFromTopicPush(string topic)
    {
        LMUtils.Log("LM::UnsubscribeFromTopicPush topic:" + topic);
        Invoke("unsubscribeFromTopicPush", topic);
    }

    public static void SetBadgeCount(int count, long intervalTime)
    {
        LMUtils.Log("LM::SetBadgeCount count:" + Args(count) + ", intervalTime:" + Args(intervalTime));
        Invoke("setBadgeCount", count, intervalTime);
    }

    public static int GetBadgeCount()
    {
        LMUtils.Log("LM::GetBadgeCount");
        // Read directly, so the count is there when the method returns; SetBadgeCount is one-way.
        return CallResult<int>("getBadgeCount");
    }

    public static void GetPushToken(LMEventHandler? callback)
    {
        LMUtils.Log("LM::GetPushToken");
        Invoke("getPushToken", registerCallback(callback));
    }

    /// <summary>The SDK's answer read as a status name; a text that names none counts as enabled.</summary>
    public static Constants.Android.NotificationStatus GetNotificationStatus()
    {
        LMUtils.Log("LM::GetNotificationStatus");
        var text = CallResult<string>("getNotificationStatus");
        // Enum.TryParse also accepts numbers and comma-separated names, so a leading digit or
        // minus sign is refused first and IsDefined then rejects combinations that are no member.
        // Matching is case-sensitive. Null, "", "5" and "-1" all end in NOTIFICATION_ENABLED.
        return !string.IsNullOrEmpty(text) && !char.IsDigit(text[0]) && text[0] != '-'
            && Enum.TryParse<Constants.Android.NotificationStatus>(text, false, out var status) && Enum.IsDefined(status)
            ? status
            : Constants.Android.NotificationStatus.NOTIFICATION_ENABLED;
    }

    public static void OpenNotificationSetting(LMEventHandler? callback)
    {
        LMUtils.Log("LM::OpenNotificationSetting");
        Invoke("openNotificationSetting", registerCallback(callback));
    }

    /// <exception cref="NotImplementedException">Always: publishing pushes is not supported here.</exception>
    public static void PushPublish(string memberIds, string message, LMEventHandler? callback)
    {
        // Logged before the throw, so the attempt leaves a trace; the listener is neither
        // registered nor called.
        LMUtils.Log("LM::PushSetAllow - memberIds:" + LMUtils.Mask(memberIds) + ", message:" + LMUtils.Mask(message));
        throw new NotImplementedException("PushPublish is not supported.");
    }

    // ----- terms and policies -----

    public static void OpenTermsAndPolicy(LMEventHandler? callback)
    {
        LMUtils.Log("LM::OpenTermsAndPolicy");
        Invoke("openTermsAndPolicy", registerCallback(callback));
    }

    public static void CheckPublisherPolicy(LMEventHandler? callback)
    {
        LMUtils.Log("LM::CheckPublisherPolicy");
        // This slot is what sets the method apart from Global.Terms.CheckPolicy, which makes the
        // same native call without it.
        Instance.OnCheckPublisherPolicy = callback;
        Invoke("checkPublisherPolicy", registerCallback(callback));
    }

    public static void SetPublisherPolicy(bool agree)
    {
        LMUtils.Log("LM::SetPublisherPolicy agree:" + Args(agree));
        Invoke("setPublisherPolicy", agree);
    }

    public static void SetAgreeAllPolicy(bool agree)
    {
        LMUtils.Log("LM::SetAgreeAllPolicy agree:" + Args(agree));
        Invoke("setAgreeAllPolicy", agree);
    }

    public static void SetAllPolicyWithPush()
    {
        LMUtils.Log("LM::SetAllPolicyWithPush");
        // Two native calls in a row, general consent first and then advertising consent by day and
        // at night, all true. They equal SetAgreeAllPolicy(true) followed by
        // SetAdvertisePolicy(true, true), without the log lines of those methods.
        Invoke("setAgreeAllPolicy", true);
        Invoke("setAdvertisePolicy", true, true);
    }

    /// <summary>Consent to advertising pushes by day and at night.</summary>
    public static void SetAdvertisePolicy(bool adTermsAgree, bool adNightAgree)
    {
        LMUtils.Log("LM::SetAdvertisePolicy adTermsAgree:" + Args(adTermsAgree) + ", adNightAgree:" + Args(adNightAgree));
        // Day consent goes first and night consent second; both are bools, so a swap would compile
        // and exchange the two consents.
        Invoke("setAdvertisePolicy", adTermsAgree, adNightAgree);
    }

    public static bool IsAdvertiseTerm()
    {
        LMUtils.Log("LM::IsAdvertiseTerm");
        // Reads the day consent alone; IsAdvertiseNightTerm asks for the night consent with its
        // own native call.
        return CallResult<bool>("isAdvertiseTerm");
    }

    public static bool IsAdvertiseNightTerm()
    {
        LMUtils.Log("LM::IsAdvertiseNightTerm");
        return CallResult<bool>("isAdvertiseNightTerm");
    }

    // ----- device permissions -----

    /// <summary>A permission's full name: "android.permission." and the value's name.</summary>
    public static string PermissionName(Constants.Android.Permission permission) => PERMISSION_PREFIX + permission;

    /// <summary>
    /// Null and an empty array both give an empty string. Two values A and B give
    /// "android.permission.A:android.permission.B", so the receiver has to split at the colon.
    /// </summary>
    private static string JoinPermissions(Constants.Android.Permission[]? permissions) =>
        permissions == null ? "" : string.Join(':', permissions.Select(PermissionName));

    public static void RequestPermissionsWithGuideIfDenied(Constants.Android.Permission[]? requiredPermissions,
        Constants.Android.Permission[]? optionalPermissions, LMEventHandler? callback)
    {
        // Joined once and used for both the log and the call, so the log shows exactly what is
        // sent.
        var required = JoinPermissions(requiredPermissions);
        var optional = JoinPermissions(optionalPermissions);
        LMUtils.Log("LM::RequestPermissionsWithGuideIfDenied required:" + required + ", optional:" + optional);
        Invoke("requestPermissionsWithGuideIfDenied", registerCallback(callback), required, optional);
    }

    public static void RequestPermissionsIfDenied(Constants.Android.Permission[]? requiredPermissions,
        Constants.Android.Permission[]? optionalPermissions, LMEventHandler? callback)
    {
        // The empty fallback is for the logging loops only; JoinPermissions handles null itself in
        // the call below.
        foreach (var p in requiredPermissions ?? [])
            LMUtils.Log("required: " + PermissionName(p));
        foreach (var p in optionalPermissions ?? [])
            LMUtils.Log("optional: " + PermissionName(p));
        // Key first, then required, then optional, as in the variant with the guide. An empty list
        // still takes its position as an empty string, so the optional names never slide into the
        // required place.
        Invoke("requestPermissionsIfDenied", registerCallback(callback), JoinPermissions(requiredPermissions), JoinPermissions(optionalPermissions));
    }

    /// <summary>The permissions the SDK reports as not granted, in the given order.</summary>
    public static Constants.Android.Permission[] HasPermissions(Constants.Android.Permission[]? permissions)
    {
        LMUtils.Log("LM::HasPermissions");
        // Despite the name, this returns what is missing: asked for A and B with only A granted,
        // it gives [B], so an empty result means that nothing is lacking. There is one native call
        // per permission, all made before the method returns; null or an empty array makes none.
        return (permissions ?? []).Where(p => !CallResult<bool>("hasPermission", PermissionName(p))).ToArray();
    }

    // ----- portal web API, banners, customer centre, tracking -----

    /// <summary>One call of the portal's web API; <paramref name="method"/> is "GET" or "POST".</summary>
    public static void Request(string path, string? jsonParam, string method, bool requireAccessToken, string extraInfo, LMEventHandler? callback)
    {
        // The parameters may hold personal values (identity, phone number): only their size is logged.
        LMUtils.Log("LM::Request path:" + path + ", jsonParam:" + LMUtils.Mask(jsonParam) + ", method:" + method
            + ", requireAccessToken:" + Args(requireAccessToken) + ", extraInfo:" + LMUtils.Mask(extraInfo));
        // jsonParam may be null and is passed on unchanged. The key comes last, after extraInfo.
        Invoke("request", path, jsonParam, method, requireAccessToken, extraInfo, registerCallback(callback));
    }

    public static void OpenPromotionBanner(string payload, LMEventHandler? callback)
    {
        LMUtils.Log("LM::OpenPromotionBanner payload:" + LMUtils.Mask(payload));
        // The key precedes the payload here, unlike in Request and OpenCustomerCenter, where it
        // comes last.
        Invoke("openPromotionBanner", registerCallback(callback), payload);
    }

    public static void CheckMaintenanceBanner(LMEventHandler? callback)
    {
        LMUtils.Log("LM::CheckMaintenanceBanner");
        Invoke("checkMaintenanceBanner", registerCallback(callback));
    }

    /// <summary>The customer centre at a page path (empty: its main page).</summary>
    public static void OpenCustomerCenter(string category, LMEventHandler? callback)
    {
        LMUtils.Log("LM::OpenCustomerCenter category:" + category);
        Invoke("openCustomerCenter", category, registerCallback(callback));
    }

    public static void LogTrackingEvent(string category, string action)
    {
        LMUtils.Log("LM::LogTrackingEvent category:" + category + ", action:" + action);
        // One-way: no listener is registered, so the caller learns nothing about the event's
        // delivery.
        Invoke("logTrackingEvent", category, action);
    }

    public static void SetExternReferrer()
    {
        LMUtils.Log("LM::SetExternReferrer");
        Invoke("setExternReferrer");
    }

    /// <summary>The SDK never consumes a key on this platform.</summary>
    public static bool NotifyKeyUpEvent(int keyCode) => false;

    public static void vibrateCancel()
    {
        LMUtils.Log("LM::vibrateCancel");
        Invoke("vibrateCancel");
    }

    /// <summary>
    /// A bilinear copy of <paramref name="source"/> at the asked size, each side at most
    /// <see cref="TEXTURE_LIMIT"/>, in the source's pixel format and without mipmaps.
    /// </summary>
    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight)
    {
        ArgumentNullException.ThrowIfNull(source);
        // Each side is limited on its own, so the proportions change when only one exceeds the
        // limit: a request of twice the limit by the limit gives a square.
        var width = Math.Min(targetWidth, TEXTURE_LIMIT);
        var height = Math.Min(targetHeight, TEXTURE_LIMIT);
        var result = new Texture(width, height, source.Format, false);
        var count = width * height;
        // One counter walks the picture row by row. With a width of 4, i = 6 gives x = 6 % 4 = 2
        // and y = 6 / 4 = 1. If a side is 0, count is 0 and the divisions by width are never
        // reached.
        for (var i = 0; i < count; i++)
        {
            var x = i % width;
            var y = i / width;
            // The cast comes before the division, because integer division would give 0 for every
            // pixel. Sample positions start at 0 and stay below 1: with a width of 4 they are 0,
            // 0.25, 0.5 and 0.75.
            result.SetPixel(x, y, source.GetPixelBilinear((float)x / width, (float)y / height));
        }
        // Called once after the loop, when all pixels are set, and not for each pixel.
        result.Apply();
        return result;
    }
}
