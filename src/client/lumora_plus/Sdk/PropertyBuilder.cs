/*
 * Collects the SDK's configuration through chained setters and turns it into an ordered map or its
 * JSON text. A setter that stores its value changes one private field and returns the same
 * builder, so calls can be chained in any order. Build then reads the fields in a fixed sequence,
 * which alone decides the key order. Optional flags and texts pass through AddFlag and AddText,
 * which leave out whatever was not set, while the application's identity and most enum values are
 * written regardless. ToJSON serializes the map that Build returns.
 */
namespace LumoraPlus;

/// <summary>The SDK's properties, set in place and written as the JSON the native SDK is configured with.</summary>
public class PropertyBuilder
{
    private int appId;
    private string? appKey;
    private string? appSecret;
    /// <summary>
    /// Null in a nullable flag means its setter was never called, which differs from false: null
    /// leaves the key out of the map, false is written.
    /// </summary>
    private bool? displaySdkVersion;
    private bool? requestTimeout;
    private bool? requireAgeVerification;
    private bool? enableCameraGalleryProfile;
    private bool? shareUdid;
    private bool? useAnalytics;
    /// <summary>
    /// Enum fields have no unset state. Untouched they hold the value numbered 0, and Build writes
    /// that number, so a missing TargetServer call still sends 0 under TARGET_SERVER.
    /// </summary>
    private Constants.TargetServer targetServer;
    private Constants.LogLevel logLevel;
    private bool? useRetryUnfinishedPurchaseOnLogin;
    private string? extraSessionInfo;
    private string? externalPlatformSessionId;
    /// <summary>
    /// The exception among the enums: Build compares it with NONE and omits the key when they are
    /// equal.
    /// </summary>
    private Constants.PlatformCode externalPlatformCode;
    private string? externalAccessToken;
    private string? externalNickname;
    private string? externalProfileImgUrl;
    private bool? disableFacebookLogin;
    private string? androidGcmSenderId;
    private Constants.Android.Market androidMarket;
    private string? androidTstoreApplicationId;
    private string? androidOllehApplicationId;
    private string? androidOzApplicationId;
    private Constants.Android.ScreenOrientation androidScreenOrientation;
    private Constants.Android.ScreenOrientation androidCsboardOrientation;
    private bool? androidUseImei;
    private bool? useApiEventLogging;

    /// <summary>
    /// Takes the three values that Build writes without a check. They have no setters, so another
    /// application needs another builder.
    /// </summary>
    public PropertyBuilder(int appId, string? appKey, string? appSecret)
    {
        this.appId = appId;
        this.appKey = appKey;
        this.appSecret = appSecret;
    }

    /// <summary>
    /// A repeated call overwrites the earlier value. The parameter is a plain bool, so once a flag
    /// is set it can be switched but not returned to unset.
    /// </summary>
    public PropertyBuilder DisplaySdkVersion(bool value) { displaySdkVersion = value; return this; }
    public PropertyBuilder RequestTimeout(bool value) { requestTimeout = value; return this; }
    public PropertyBuilder RequireAgeVerification(bool value) { requireAgeVerification = value; return this; }
    public PropertyBuilder EnableCameraGalleryProfile(bool value) { enableCameraGalleryProfile = value; return this; }
    public PropertyBuilder ShareUdid(bool value) { shareUdid = value; return this; }
    public PropertyBuilder UseAnalytics(bool value) { useAnalytics = value; return this; }
    public PropertyBuilder UseRetryUnfinishedPurchaseOnLogin(bool value) { useRetryUnfinishedPurchaseOnLogin = value; return this; }
    public PropertyBuilder DisableFacebookLogin(bool value) { disableFacebookLogin = value; return this; }
    public PropertyBuilder AndroidUseImei(bool value) { androidUseImei = value; return this; }
    public PropertyBuilder UseApiEventLogging(bool value) { useApiEventLogging = value; return this; }

    public PropertyBuilder TargetServer(Constants.TargetServer value) { targetServer = value; return this; }
    public PropertyBuilder LogLevel(Constants.LogLevel value) { logLevel = value; return this; }

    /// <summary>
    /// Passing null or an empty text takes an earlier value back out, because AddText skips both.
    /// </summary>
    public PropertyBuilder ExtraSessionInfo(string? value) { extraSessionInfo = value; return this; }
    public PropertyBuilder ExternalPlatformSessionId(string? value) { externalPlatformSessionId = value; return this; }
    public PropertyBuilder ExternalAccessToken(string? value) { externalAccessToken = value; return this; }
    public PropertyBuilder ExternalNickname(string? value) { externalNickname = value; return this; }
    public PropertyBuilder ExternalProfileImgUrl(string? value) { externalProfileImgUrl = value; return this; }
    public PropertyBuilder AndroidGcmSenderId(string? value) { androidGcmSenderId = value; return this; }
    public PropertyBuilder AndroidTstoreApplicationId(string? value) { androidTstoreApplicationId = value; return this; }
    public PropertyBuilder AndroidOllehApplicationId(string? value) { androidOllehApplicationId = value; return this; }
    public PropertyBuilder AndroidOzApplicationId(string? value) { androidOzApplicationId = value; return this; }
    public PropertyBuilder WsaAppVersion(string? value) => this;

    public PropertyBuilder ExternalPlatformCode(Constants.PlatformCode value) { externalPlatformCode = value; return this; }
    public PropertyBuilder AndroidMarket(Constants.Android.Market value) { androidMarket = value; return this; }
    public PropertyBuilder AndroidScreenOrientation(Constants.Android.ScreenOrientation value) { androidScreenOrientation = value; return this; }
    public PropertyBuilder AndroidCsboardOrientation(Constants.Android.ScreenOrientation value) { androidCsboardOrientation = value; return this; }
    public PropertyBuilder iOSPurchaseVersion(Constants.iOS.PurchaseVersion value) => this;
    public PropertyBuilder iOSScreenOrientation(Constants.iOS.SupportedScreenOrientation value) => this;
    public PropertyBuilder iOSCsboardOrientation(Constants.iOS.SupportedScreenOrientation value) => this;

    /// <summary>
    /// The property map in the SDK's key order. The iOS values and the store app version are taken
    /// by their setters and dropped: this build sends none of them.
    /// </summary>
    public OrderedDictionary<string, object?> Build()
    {
        // These keys are present even when the key or secret is null; the entry then holds null,
        // unlike the optional texts below. They are inserted first and the map keeps insertion
        // order, so moving any statement in this method moves its key in the output.
        var d = new OrderedDictionary<string, object?>
        {
            [Constants.Properties.APP_ID] = appId,
            [Constants.Properties.APP_KEY] = appKey,
            [Constants.Properties.APP_SECRET] = appSecret,
        };
        AddFlag(d, Constants.Properties.DISPLAY_SDK_VERSION, displaySdkVersion);
        AddFlag(d, Constants.Properties.REQUEST_TIMEOUT, requestTimeout);
        AddFlag(d, Constants.Properties.REQUIRE_AGE_VERIFICATION, requireAgeVerification);
        AddFlag(d, Constants.Properties.ENABLE_CAMERA_GALLERY_PROFILE, enableCameraGalleryProfile);
        AddFlag(d, Constants.Properties.SHARE_UDID, shareUdid);
        AddFlag(d, Constants.Properties.USE_ANALYTICS, useAnalytics);
        // The cast stores a plain number, so the map holds an int and not an enum value whose
        // serialized form would depend on the JSON writer.
        d[Constants.Properties.TARGET_SERVER] = (int)targetServer;
        d[Constants.Properties.LOG_LEVEL] = (int)logLevel;
        AddFlag(d, Constants.Properties.USE_RETRY_UNFINISHED_PURCHASE_ONLOGIN, useRetryUnfinishedPurchaseOnLogin);
        AddText(d, Constants.Properties.EXTRA_SESSION_INFO, extraSessionInfo);
        AddText(d, Constants.Properties.EXTERNAL_PLATFORM_SESSION_ID, externalPlatformSessionId);
        // Without an external platform the key is absent instead of carrying the number of NONE.
        // The session id, token, nickname and image address around it are judged on their own, so
        // they are still written if set.
        if (externalPlatformCode != Constants.PlatformCode.NONE)
            d[Constants.Properties.EXTERNAL_PLATFORM_CODE] = (int)externalPlatformCode;
        AddText(d, Constants.Properties.EXTERNAL_ACCESS_TOKEN, externalAccessToken);
        AddText(d, Constants.Properties.EXTERNAL_NICKNAME, externalNickname);
        AddText(d, Constants.Properties.EXTERNAL_PROFILE_IMG_URL, externalProfileImgUrl);
        AddFlag(d, Constants.Properties.SNS_LOGIN_LAYOUT_DISABLE_FACEBOOK_LOGIN, disableFacebookLogin);
        AddFlag(d, Constants.Properties.USE_API_EVENT_LOGGING, useApiEventLogging);
        AddText(d, Constants.Properties.ANDROID_GCM_SENDER_ID, androidGcmSenderId);
        d[Constants.Properties.ANDROID_TARGET_MARKET] = (int)androidMarket;
        AddText(d, Constants.Properties.ANDROID_TSTORE_APPLICATION_ID, androidTstoreApplicationId);
        AddText(d, Constants.Properties.ANDROID_OLLEH_APPLICATION_ID, androidOllehApplicationId);
        AddText(d, Constants.Properties.ANDROID_OZ_APPLICATION_ID, androidOzApplicationId);
        d[Constants.Properties.ANDROID_SCREEN_ORIENTATION] = (int)androidScreenOrientation;
        d[Constants.Properties.ANDROID_CSBOARD_ORIENTATION] = (int)androidCsboardOrientation;
        AddFlag(d, Constants.Properties.ANDROID_USE_IMEI, androidUseImei);
        return d;
    }

    /// <summary>
    /// Builds a new map on every call, so setters used after one call show up in the next.
    /// </summary>
    public string ToJSON() => JSON.ToJson(Build());

    private static void AddFlag(OrderedDictionary<string, object?> d, string key, bool? value)
    {
        // The pattern matches any non-null value, false included. ShareUdid(false) therefore
        // writes false under its key, while a builder on which ShareUdid was never called has no
        // such key.
        if (value is { } set)
            d[key] = set;
    }

    private static void AddText(OrderedDictionary<string, object?> d, string key, string? value)
    {
        // Null and empty text are treated alike, so the map never carries an empty optional text.
        // A text of blanks only is not empty and is written.
        if (!string.IsNullOrEmpty(value))
            d[key] = value;
    }
}
