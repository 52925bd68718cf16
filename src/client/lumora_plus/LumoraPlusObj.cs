/*
 * Stands between LMHandle and the static bridge LMPlugController: a call comes in with a receiver
 * and its holder, is wrapped into a handler and goes on to the SDK. Creation sends the properties;
 * Initialize sends them again and subscribes the SDK's events, which then end in scene changes,
 * tracking or the incomplete-purchase store. A purchase follows its own path: StartPurchase pauses
 * the game and shows an overlay, OnPurchaseAnswer undoes both, and FinishPurchase lets go of the
 * callback. The property builder is static and shared by initProperties, Initialize and
 * setVintoProperties, so what one of them sets goes out again with the next send.
 */
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Alert;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;

namespace LumoraPlus;

/// <summary>
/// The game's host of the portal SDK: it configures the SDK when made, subscribes the game to the
/// SDK's own events, and carries the calls of <see cref="LMHandle"/> to the bridge. It also keeps
/// what outlives one call: the purchase in progress and the store of incomplete purchases.
/// </summary>
public class LumoraPlusObj : SingletonMono<LumoraPlusObj>
{
    /// <summary>An SDK answer: the answer text and whether it came as a success.</summary>
    public delegate void LMReceiver(string msg, bool success);

    /// <summary>An SDK answer with a value of the caller's kind (the purchase callbacks).</summary>
    public delegate void LMCallBack<T>(string json, T t);

    /// <summary>
    /// Kept after sending because SetProperties takes the whole set as JSON: a later change is made
    /// on this builder and everything is sent again.
    /// </summary>
    private static PropertyBuilder? builder;
    /// <summary>
    /// Stands in for a missing receiver in ReqRequestNoLoading.
    /// </summary>
    private static readonly LMReceiver s_ignore = (_, _) => { };

    /// <summary>Incomplete purchases by pay id; in memory only, emptied at every login and logout.</summary>
    public readonly Dictionary<string, JsonDictionary> incompleteList = new(StringComparer.Ordinal);

    /// <summary>
    /// Set by each OpenDashboard, also to null, and called by onLogin after a successful login.
    /// </summary>
    public LMReceiver? onMainLogin;
    /// <summary>
    /// Belongs to the purchase started last. It stays after the answer, until a FinishPurchase
    /// drops it or the next purchase replaces it.
    /// </summary>
    public GLKLMCallBack<LMHandle.eLM_PURCHASE_CALLBACK_TYPE>? purchaseCallBack;

    // Whether the purchase in progress has had its answer.
    private bool purchaseAnswered = true;

    // The purchase overlay's key: the purchase callback, or this object when the purchase has none.
    private object? purchaseLoadingKey;

    /// <summary>
    /// A static field outlives an engine restart within the same process. Clearing it makes the
    /// next Initialize build the properties anew instead of sending those of the earlier run.
    /// </summary>
    static LumoraPlusObj() => Zevuz.Engine.EngineHost.RegisterReset(() => builder = null);

    /// <summary>The properties as they were last sent; none before the first.</summary>
    internal static PropertyBuilder? Builder => builder;

    /// <summary>
    /// The properties go out as soon as the instance is made, ahead of the calls that screens send
    /// through it.
    /// </summary>
    protected override void OnCreateInstance() => initProperties();

    // ----- set-up -----

    /// <summary>Builds the SDK's properties from the settings and the environment and sends them.</summary>
    public static void initProperties()
    {
        var env = GLK_Environment_0.Instance;
        var store = env.storeType;
        // Starts from an empty set, so values added to the earlier builder, such as the external
        // session of setVintoProperties, are gone after this.
        builder = new PropertyBuilder(LumoraPlusSettings.LumoraAppId, LumoraPlusSettings.LumoraAppKey, LumoraPlusSettings.LumoraAppSecret);
        builder.TargetServer(env.lmType).LogLevel((Constants.LogLevel)env.GetLogLevelLM());
        // The device id is shared in all store editions but GOOGLE_SORIMO.
        builder.UseAnalytics(true).AndroidUseImei(true).ShareUdid(store != eSTORE_TYPE.GOOGLE_SORIMO);
        if (BuildEnv.isANDROID)
        {
            // Only T_STORE has a market of its own and needs its application id with it; the other
            // Android stores count as Google Play.
            if (store == eSTORE_TYPE.T_STORE)
                builder.AndroidMarket(Constants.Android.Market.TSTORE).AndroidTstoreApplicationId(GLK_Environment.InfoTstoreApplicationID);
            else
                builder.AndroidMarket(Constants.Android.Market.GOOGLEPLAY);
            builder.AndroidScreenOrientation(Constants.Android.ScreenOrientation.SENSOR_LANDSCAPE)
                .AndroidCsboardOrientation(Constants.Android.ScreenOrientation.SENSOR_LANDSCAPE);
        }
        else if (BuildEnv.isIOS)
        {
            builder.iOSPurchaseVersion(LumoraPlusSettings.iOSPurchaseVersion)
                .iOSScreenOrientation(Constants.iOS.SupportedScreenOrientation.LANDSCAPELEFT)
                .iOSCsboardOrientation(Constants.iOS.SupportedScreenOrientation.LANDSCAPELEFT);
        }
        // Outside the platform branches, so it holds for Android, iOS and the remaining builds
        // alike.
        builder.RequireAgeVerification(true);
        // An edition that is neither of these two gets no external platform code at all.
        if (store == eSTORE_TYPE.GOOGLE_SORIMO)
            builder.ExternalPlatformCode(Constants.PlatformCode.SORIMO);
        else if (store == eSTORE_TYPE.GOOGLE_VINTO)
            builder.ExternalPlatformCode(Constants.PlatformCode.VINTO);
        // Serialized after the last property is set; a property set below this line would miss the
        // send.
        var json = builder.ToJSON();
        LMPlugController.Initialize(json);
        // In the editor the same text is also sent as a property update after the initialization.
        if (BuildEnv.isEDITOR)
            LMPlugController.SetProperties(json);
    }

    /// <summary>Sends the properties again with the environment's target server and subscribes the SDK's events, once each.</summary>
    public override void Initialize()
    {
        // Only the target server is read again here. The store, market and orientation values stay
        // as initProperties set them, and so does an external session added since.
        if (builder != null)
        {
            builder.TargetServer(GLK_Environment_0.Instance.lmType);
            LMPlugController.SetProperties(builder.ToJSON());
        }
        else
        {
            // Reached after a reset has cleared the builder: the full set is built and sent,
            // target server included.
            initProperties();
        }
        var bridge = LMPlugController.Instance;
        // Removing first keeps one subscription per event when Initialize runs again; removing a
        // handler that was not subscribed does nothing. Without this, a second run would, for
        // example, report a new member to the tracking twice. An event added below needs its line
        // in both blocks.
        bridge.OnRetryPurchase -= onRetryPurchase;
        bridge.OnRetryUnfinishedPurchaseStart -= onRetryUnfinishedPurchaseStart;
        bridge.OnRetryUnfinishedPurchaseEnd -= onRetryUnfinishedPurchaseEnd;
        bridge.OnLogoutFromDashboard -= onLogout;
        bridge.OnPushReceived -= onPushReceived;
        bridge.onPushClicked -= onPushClicked;
        bridge.OnNewbie -= onNewbie;
        bridge.OnRetryPurchase += onRetryPurchase;
        bridge.OnRetryUnfinishedPurchaseStart += onRetryUnfinishedPurchaseStart;
        bridge.OnRetryUnfinishedPurchaseEnd += onRetryUnfinishedPurchaseEnd;
        bridge.OnLogoutFromDashboard += onLogout;
        bridge.OnPushReceived += onPushReceived;
        bridge.onPushClicked += onPushClicked;
        bridge.OnNewbie += onNewbie;
    }

    // ----- login and account -----

    public void ReqLogin(LMReceiver? receiver, WeakDelegateHolder holder)
    {
        // Emptied before the login starts, so records of the earlier session cannot be popped in
        // the new one, while those that onRetryPurchase brings from here on are kept.
        incompleteList.Clear();
        LMPlugController.Login(GLKLMEvenHandler.MakeHandler(receiver, holder, false));
    }

    public void ReqLogOut(LMReceiver? receiver, WeakDelegateHolder holder)
    {
        // Cleared when the logout is asked for, not when it succeeds; a failed logout does not
        // bring the records back.
        incompleteList.Clear();
        LMPlugController.Logout(GLKLMEvenHandler.MakeHandler(receiver, holder, false));
    }

    /// <summary>The login with the PC launcher's access token, on the PC portal edition only (nothing on the phones).</summary>
    public void ReqLoginByAccessToken(string accessToken, LMReceiver? receiver, WeakDelegateHolder holder)
    {
        // The check comes before the clearing, so on another edition the store stays untouched.
        // The receiver hears nothing then, so a caller must not wait for it there.
        if (!GLK_Environment_0.isLumoraStorePC)
            return;
        incompleteList.Clear();
        LMPlugController.LoginByAccessToken(accessToken, GLKLMEvenHandler.MakeHandler(receiver, holder, false));
    }

    public void ReqLoginByExternProvider(string providerAccessToken, string providerUserSrl, string providerNickname,
        string providerProfileImageUrl, string ci, string invitationSenderPlayerId, LMReceiver? receiver, WeakDelegateHolder holder)
    {
        // The provider's login starts a new session too, so the store is emptied as in ReqLogin.
        incompleteList.Clear();
        LMPlugController.LoginBySorimo(providerAccessToken, providerUserSrl, providerNickname, providerProfileImageUrl, ci,
            invitationSenderPlayerId, GLKLMEvenHandler.MakeHandler(receiver, holder, false));
    }

    /// <summary>
    /// The false given to MakeHandler, here and in the login, banner and policy calls, means no
    /// loading overlay; the calls further down that pass true run under it.
    /// </summary>
    public void ReqLogoutByExternProvider(LMReceiver? receiver, WeakDelegateHolder holder) =>
        LMPlugController.LogoutBySorimo(GLKLMEvenHandler.MakeHandler(receiver, holder, false));

    public void ReqUnregisterMemberByExternProvider(LMReceiver? receiver, WeakDelegateHolder holder) =>
        LMPlugController.UnregisterMemberBySorimo(GLKLMEvenHandler.MakeHandler(receiver, holder, false));

    public void ReqRevokeMemberByExternProvider(LMReceiver? receiver, WeakDelegateHolder holder) =>
        LMPlugController.RevokeMemberBySorimo(GLKLMEvenHandler.MakeHandler(receiver, holder, false));

    // ----- banners, policy, push token -----

    public void CheckPromotionBanner(string payload, LMReceiver? receiver, WeakDelegateHolder holder) =>
        LMPlugController.OpenPromotionBanner(payload, GLKLMEvenHandler.MakeHandler(receiver, holder, false));

    public void CheckMaintenanceBanner(LMReceiver? receiver, WeakDelegateHolder holder) =>
        LMPlugController.CheckMaintenanceBanner(GLKLMEvenHandler.MakeHandler(receiver, holder, false));

    public void CheckPublisherPolicy(LMReceiver? receiver, WeakDelegateHolder holder) =>
        LMPlugController.CheckPublisherPolicy(GLKLMEvenHandler.MakeHandler(receiver, holder, false));

    public void GetPushToken(LMReceiver? receiver, WeakDelegateHolder holder) =>
        LMPlugController.GetPushToken(GLKLMEvenHandler.MakeHandler(receiver, holder, false));

    // ----- calls under the loading overlay -----

    public void ReqUnfinishedPurchaseInfo(LMReceiver? receiver, WeakDelegateHolder holder) =>
        LMPlugController.RetryUnfinishedPurchase(GLKLMEvenHandler.MakeHandler(receiver, holder, true));

    public void ReqExportContacts(LMReceiver? receiver, WeakDelegateHolder holder) =>
        LMPlugController.ExportContacts(GLKLMEvenHandler.MakeHandler(receiver, holder, true));

    /// <summary>
    /// Runs under the overlay, so the player cannot be left looking at an unchanged screen while
    /// the account is being removed.
    /// </summary>
    public void ReqUnregister(LMReceiver? receiver, WeakDelegateHolder holder) =>
        LMPlugController.Unregister(GLKLMEvenHandler.MakeHandler(receiver, holder, true));

    public void ReqUnregisterAnonymousUser(LMReceiver? receiver, WeakDelegateHolder holder) =>
        LMPlugController.UnregisterAnonymousUser(GLKLMEvenHandler.MakeHandler(receiver, holder, true));

    /// <summary>The profile type is the name of a profile type value; another text fails before anything reaches the SDK.</summary>
    /// <exception cref="ArgumentException">The text names no profile type.</exception>
    public void ReqGetProfile(string profileType, LMReceiver? receiver, WeakDelegateHolder holder)
    {
        // Parsed before the handler is made: a wrong name throws here, and no handler is left
        // waiting for an answer that cannot come.
        var type = ParseProfileType(profileType);
        LMPlugController.GetProfile(type, GLKLMEvenHandler.MakeHandler(receiver, holder, true));
    }

    public void ReqGetProfileAll(LMReceiver? receiver, WeakDelegateHolder holder) =>
        LMPlugController.GetProfileAll(GLKLMEvenHandler.MakeHandler(receiver, holder, true));

    /// <summary>
    /// The name of the enum value is the text the bridge gets, "GET" or "POST", so renaming a value
    /// changes the request itself.
    /// </summary>
    public void ReqRequest(string path, string jsonParam, LMHandle.eLM_REQUEST_METHOD method, bool reqAccessToken, string extraInfo,
        LMReceiver? receiver, WeakDelegateHolder holder) =>
        LMPlugController.Request(path, jsonParam, method.ToString(), reqAccessToken, extraInfo,
            GLKLMEvenHandler.MakeHandler(receiver, holder, true, GLKLMEvenHandler.SourceOf(path)));

    /// <summary>Without the overlay; a missing receiver is replaced by one that ignores the answer, so the call still has a key.</summary>
    public void ReqRequestNoLoading(string path, string jsonParam, LMHandle.eLM_REQUEST_METHOD method, bool reqAccessToken, string extraInfo,
        LMReceiver? receiver, WeakDelegateHolder holder) =>
        LMPlugController.Request(path, jsonParam, method.ToString(), reqAccessToken, extraInfo,
            GLKLMEvenHandler.MakeHandler(receiver ?? s_ignore, holder, false, GLKLMEvenHandler.SourceOf(path)));

    /// <summary>Hands the identity value and its issue date (unchanged) to the portal.</summary>
    public void UpdateExternCI(string CI, string yyyyMMdd, LMReceiver? receiver, WeakDelegateHolder holder)
    {
        // Gives {"member_ci":…,"ci_issue_date":…}. The date may be longer than the parameter's
        // name says: the DateTime overload in LMHandle passes fourteen digits, down to the
        // seconds.
        var param = new JsonDictionary { ["member_ci"] = CI, ["ci_issue_date"] = yyyyMMdd };
        LMPlugController.Request("/adult_auth/auth_info", Json.Serialize(param), "POST", true, "",
            GLKLMEvenHandler.MakeHandler(receiver, holder, true));
    }

    // ----- SDK screens (the caller makes the listener pair) -----

    public void OpenDashboard(LMReceiver? onLogin, LMEventHandler? handler)
    {
        // Stored before the dashboard opens, so a login made on it finds the receiver. LMHandle
        // puts the same receiver into the handler pair as well.
        onMainLogin = onLogin;
        LMPlugController.OpenDashboard(handler);
    }

    /// <summary>
    /// The name is parsed before the bridge is called, so an unknown one throws and no screen
    /// opens.
    /// </summary>
    public void OpenProfile(string profileType, LMEventHandler? handler) => LMPlugController.OpenProfile(ParseProfileType(profileType), handler);

    public void OpenProfileImage(LMEventHandler? handler) => LMPlugController.OpenProfileImage(handler);

    public void OpenCustomerCenter(string target, LMEventHandler? handler) => LMPlugController.OpenCustomerCenter(target, handler);

    public void OpenTermsAndPolicy(LMEventHandler? handler) => LMPlugController.OpenTermsAndPolicy(handler);

    public void OpenMergeToLumoraID(LMEventHandler? handler) => LMPlugController.OpenMergeToLumoraID(handler);

    public void OpenPersonCert(string param, LMEventHandler? handler) => LMPlugController.OpenPersonCert(param, handler);

    public void CertifyValidAccount(string eventCode, LMEventHandler? handler) => LMPlugController.CertifyValidAccount(eventCode, handler);

    public void ReqShareInvitation(bool isReview, LMEventHandler? handler) => LMPlugController.ShareInvitation(isReview, handler);

    public void CheckLMPermission(Constants.Android.Permission[] requirePermissions, Constants.Android.Permission[] optionalPermissions, LMEventHandler? callback) =>
        LMPlugController.RequestPermissionsWithGuideIfDenied(requirePermissions, optionalPermissions, callback);

    public void OpenNotificationSettings(LMEventHandler? handler) => LMPlugController.OpenNotificationSetting(handler);

    /// <summary>Registers no key: nobody waits for the answer.</summary>
    public void OpenCheckDeviceContacts() => LMPlugController.CheckDeviceContacts(null);

    // ----- purchases -----

    public bool Purchase(string storeInAppId, GLKLMCallBack<LMHandle.eLM_PURCHASE_CALLBACK_TYPE>? callBack) =>
        StartPurchase(callBack, pair => LMPlugController.Purchase(storeInAppId, pair));

    /// <summary>
    /// The three overloads differ only in the bridge call they hand to StartPurchase; the pause,
    /// the overlay and the callback are handled there for all of them. The result is false when the
    /// bridge did not start the purchase.
    /// </summary>
    public bool Purchase(string storeInAppId, bool isFirstPay, GLKLMCallBack<LMHandle.eLM_PURCHASE_CALLBACK_TYPE>? callBack) =>
        StartPurchase(callBack, pair => LMPlugController.Purchase(storeInAppId, isFirstPay, pair));

    public bool Purchase(string storeInAppId, bool isFirstPay, string userPayload, string ci, string ciIssueDate,
        GLKLMCallBack<LMHandle.eLM_PURCHASE_CALLBACK_TYPE>? callBack) =>
        StartPurchase(callBack, pair => LMPlugController.Purchase(storeInAppId, isFirstPay, userPayload, ci, ciIssueDate, pair));

    public void FinishPurchase(string purchaseId)
    {
        // No handler is passed, so the caller does not learn how the close went.
        LMPlugController.FinishPurchase(purchaseId, null);
        DropAnsweredPurchaseCallBack();
    }

    public void FinishPurchase(string purchaseId, string payId)
    {
        // The pay id goes only to the bridge; taking the record out of incompleteList is a
        // separate call, LMHandle.RemoveIncomplete.
        LMPlugController.FinishPurchase(purchaseId, payId, null);
        DropAnsweredPurchaseCallBack();
    }

    // A close of an earlier purchase must not take the callback of one started since and still unanswered.
    private void DropAnsweredPurchaseCallBack()
    {
        // Example: purchase A is answered and B starts, which sets the flag to false. A late
        // FinishPurchase for A then leaves the callback in place, and B's answer still arrives.
        if (purchaseAnswered)
            purchaseCallBack = null;
    }

    /// <summary>The in-app id is not used.</summary>
    public void FinishPurchase(string purchaseId, string payId, string inAppId) => FinishPurchase(purchaseId, payId);

    /// <summary>Nothing reaches the SDK on this platform.</summary>
    public void ReqRestoreCompletedPurchases() => LMPlugController.RestoreCompletedPurchases();

    /// <summary>
    /// The start function gets the listener pair and returns whether the SDK took the purchase. One
    /// purchase is tracked at a time: the callback, the flag and the overlay key each have room for
    /// a single one.
    /// </summary>
    private bool StartPurchase(GLKLMCallBack<LMHandle.eLM_PURCHASE_CALLBACK_TYPE>? callBack, Func<LMEventHandler, bool> start)
    {
        // Set before the SDK is called, because onPurchase and onPurchaseFail read the callback
        // from this field and not from the pair.
        purchaseCallBack = callBack;
        purchaseAnswered = false;
        // A purchase that did not start returns before the pause and the overlay. The false is the
        // only sign the caller gets from here.
        if (!start(new LMEventHandler(onPurchase, onPurchaseFail)))
            return false;
        // Paired with the Resume in OnPurchaseAnswer.
        RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_PURCHASE);
        // The field has room for one key. The overlay of an unanswered earlier purchase is hidden
        // first, since its key is lost once the field is overwritten and nothing could close it
        // then.
        if (purchaseLoadingKey != null)
            Loading_0.HideLoading(purchaseLoadingKey);
        // The overlay needs a key that is not null, so a purchase without a callback uses this
        // object.
        purchaseLoadingKey = (object?)callBack ?? this;
        Loading_0.ShowLoading(purchaseLoadingKey, false, 0f);
        return true;
    }

    /// <summary>
    /// Success and failure share one path and differ only in the kind the callback gets; either one
    /// ends the pause and the overlay.
    /// </summary>
    public void onPurchase(string msg) => OnPurchaseAnswer(msg, LMHandle.eLM_PURCHASE_CALLBACK_TYPE.onPurchase);

    public void onPurchaseFail(string msg) => OnPurchaseAnswer(msg, LMHandle.eLM_PURCHASE_CALLBACK_TYPE.onPurchaseFail);

    public void onIncompletePurchase(string msg) => OnPurchaseAnswer(msg, LMHandle.eLM_PURCHASE_CALLBACK_TYPE.onIncompletePurchase);

    /// <summary>
    /// The single end of a purchase. The callback is not cleared here, as the game still has to
    /// close the purchase with FinishPurchase.
    /// </summary>
    private void OnPurchaseAnswer(string msg, LMHandle.eLM_PURCHASE_CALLBACK_TYPE kind)
    {
        RVTHandle_0.Resume();
        // Set before the callback runs, because the callback may call FinishPurchase at once, and
        // that drops the callback only when the purchase counts as answered.
        purchaseAnswered = true;
        purchaseCallBack?.Callback(msg, kind);
        // The key is cleared after hiding, so a further answer without a new purchase does not
        // hide the overlay again.
        if (purchaseLoadingKey != null)
        {
            Loading_0.HideLoading(purchaseLoadingKey);
            purchaseLoadingKey = null;
        }
    }

    // ----- plain forwarders -----

    public void ReqResetDevice() => LMPlugController.ResetDevice();

    /// <summary>
    /// Registers whatever it is given. The limit to the hours between 08:00 and 21:00 is kept by
    /// LMHandle.RegisterAlarm, so a direct call goes past it.
    /// </summary>
    public void RegisterAlarm(int alarmId, long intervalTime, string jsonMessage) => LMPlugController.RegisterAlarm(alarmId, intervalTime, jsonMessage);

    public void CancelAlarm(int alarmId) => LMPlugController.CancelAlarm(alarmId);

    /// <summary>
    /// For this and the other queries LMHandle supplies the answer while no instance exists: false,
    /// 0 or an empty text.
    /// </summary>
    public bool CheckSMSEnable() => LMPlugController.CheckSMSEnable();

    public bool IsPushAllow() => LMPlugController.IsPushAllow();

    public void SetPushAllow(bool allow) => LMPlugController.SetPushAllow(allow);

    public bool IsLocalPushAllow() => LMPlugController.IsLocalPushAllow();

    public void SetLocalPushAllow(bool allow) => LMPlugController.SetLocalPushAllow(allow);

    public bool IsAdvertiseTerm() => LMPlugController.IsAdvertiseTerm();

    public bool IsAdvertiseNightTerm() => LMPlugController.IsAdvertiseNightTerm();

    public void SetAdvertisePolicy(bool adTermsAgree, bool adNightAgree) => LMPlugController.SetAdvertisePolicy(adTermsAgree, adNightAgree);

    public string GetPushClickInfo() => LMPlugController.GetPushClickInfo();

    public void SetAllPolicyWithPush() => LMPlugController.SetAllPolicyWithPush();

    public void SetBadgeCount(int count, long intervalTime) => LMPlugController.SetBadgeCount(count, intervalTime);

    public int GetBadgeCount() => LMPlugController.GetBadgeCount();

    public bool NotifyKeyUpEvent(int keyCode) => LMPlugController.NotifyKeyUpEvent(keyCode);

    public Constants.Android.NotificationStatus GetNotificationStatus() => LMPlugController.GetNotificationStatus();

    /// <summary>
    /// LMHandle comes here only outside the editor and the PC builds; there it answers with the
    /// computer's name itself.
    /// </summary>
    public string GetInforFromDevice(string itemKey) => LMPlugController.GetInfoFromDevice(itemKey);

    // ----- the SDK's own events -----

    /// <summary>A logout made on the SDK's own screens: back to the intro.</summary>
    public void onLogout(string msg)
    {
        // The connection is closed before the scene changes, so the intro does not start with the
        // session of the account that has logged out. The message is not read.
        RVTHandle_0.Disconnect();
        RVTHandle.ChangeScene(pConst.Move.Intro, true, null);
    }

    /// <summary>
    /// Only an answer with response_code 0 adds anything. Two entries with the same pay_id leave
    /// the first one in incompleteList, so a repeated event does not replace a record.
    /// </summary>
    public void onRetryPurchase(string jsonString) => LMHandle.AddIncomplete(jsonString);

    public void onPushClicked()
    {
        // The event carries no data, so the details of the click are fetched here; an empty text
        // means there is nothing to pass on.
        var info = LMPlugController.GetPushClickInfo();
        if (!string.IsNullOrEmpty(info))
            AndroidManager_0.GetInstance().OnLMAlarm(info);
    }

    /// <summary>
    /// A new member counts twice in the tracking: as a created account and as a first login marked
    /// "registration".
    /// </summary>
    public void onNewbie(string msg)
    {
        var tracking = AppTrackingSDKManager.Instance;
        tracking.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.CREATE_GSN);
        // Level and money are sent as the text "null", not as missing values, so the event has all
        // three of its keys.
        tracking.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.LOGIN, new Dictionary<string, string>
        {
            ["which"] = "registration",
            ["level"] = "null",
            ["c_money"] = "null",
        });
    }

    /// <summary>
    /// Subscribed in Initialize, but a push that arrives while the game runs has no effect here;
    /// only a click on one is handled, in onPushClicked.
    /// </summary>
    public void onPushReceived(string msg)
    {
    }

    /// <summary>
    /// The start and end marks of a retry change nothing; the purchases themselves come through
    /// onRetryPurchase.
    /// </summary>
    public void onRetryUnfinishedPurchaseStart(string msg)
    {
    }

    public void onRetryUnfinishedPurchaseEnd(string msg)
    {
    }

    /// <summary>
    /// Goes on only after a success and with a receiver from OpenDashboard. The old connection is
    /// closed first, so the receiver can begin the new login from a disconnected state.
    /// </summary>
    public void onLogin(string msg, bool success)
    {
        if (onMainLogin == null || !success)
            return;
        RVTHandle_0.Disconnect();
        onMainLogin(msg, true);
    }

    public void onUnfinishedPurchaseItemCount(string msg)
    {
    }

    public void onQueryPurchaseProperties(string msg)
    {
    }

    public void onRestoreCompletedPurchases(string msg)
    {
    }

    public void onRestoreCompletedPurchasesFail(string msg)
    {
    }

    /// <summary>
    /// The answer to ReqUnregisterAnonymousUser goes to the receiver given with that call, so
    /// nothing is done here.
    /// </summary>
    public void onUnregisterAnonymousUser(string msg)
    {
    }

    public void onUnregisterAnonymousUserFail(string msg)
    {
    }

    // ----- edition properties -----

    /// <summary>Only in the community edition: the external session's properties, sent at once.</summary>
    public void setVintoProperties(string userKey, string nickname, string imgUrl, string accessToken)
    {
        if (GLK_Environment_0.Instance.storeType != eSTORE_TYPE.GOOGLE_VINTO)
            return;
        // An existing builder is extended, so the properties already set are sent along with the
        // session. A new one is made only when there is none.
        builder ??= new PropertyBuilder(LumoraPlusSettings.LumoraAppId, LumoraPlusSettings.LumoraAppKey, LumoraPlusSettings.LumoraAppSecret);
        // The values stay in the builder, so the next Initialize sends the session again.
        builder.ExternalPlatformCode(Constants.PlatformCode.VINTO).ExternalPlatformSessionId(userKey)
            .ExternalAccessToken(accessToken).ExternalNickname(nickname).ExternalProfileImgUrl(imgUrl);
        LMPlugController.SetProperties(builder.ToJSON());
    }

    /// <summary>
    /// Does nothing: the token, nickname and image of that provider travel with
    /// ReqLoginByExternProvider instead.
    /// </summary>
    public void setSorimoProperties(string userKey, string nickname, string imgUrl, string accessToken)
    {
    }

    /// <summary>A development aid: the message as a centre notice with the check icon; nothing in a release build.</summary>
    public void ShowDebugMessage(string message, float delay)
    {
        if (!Debug.isDebugBuild)
            return;
        GlobalPopup_0.CenterNotify(CenterNotify_0.eICON.CHECK, message, delay, eGLK_POPUP_GOTO.NONE);
    }

    /// <summary>
    /// Turns the name that LMHandle takes from its own enum, such as "nickname", into the SDK's
    /// value. The match is case-sensitive, so the names in both enums must be spelled alike.
    /// </summary>
    private static Constants.ProfileType ParseProfileType(string profileType)
    {
        // Enum.TryParse also accepts digits, so "9", the text of an undefined enum value, would
        // pass as a type. The test of the first character turns such texts away.
        if (string.IsNullOrEmpty(profileType) || !char.IsLetter(profileType[0])
            || !Enum.TryParse<Constants.ProfileType>(profileType, false, out var type))
            throw new ArgumentException("\"" + profileType + "\" names no profile type.", nameof(profileType));
        return type;
    }
}
