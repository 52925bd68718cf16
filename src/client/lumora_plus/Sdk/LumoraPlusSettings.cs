/*
 * Keeps the SDK's configuration in one settings object, grouped into small nested classes, and
 * exposes it through static properties. A first read of Instance asks the current engine host for
 * the asset, falls back to an object built from the field defaults, and caches whichever it got.
 * The single-value setters go through updateProperty, which writes straight into the cached object
 * and raises dirtyMarks when something changed. GetBaseUrl and IsValid read that same object, as
 * does the threshold check in LMUtils. An engine reset drops the cached object and the count, so
 * the next read loads again.
 */
using Zevuz.Engine;

namespace LumoraPlus;

/// <summary>
/// The portal SDK's settings asset: app id, key and secret, the sign-in providers, push ids, store
/// and orientation settings, the PC browser size, the target server and the SDK's log threshold.
/// Loaded once from the resource "LumoraPlusSettings"; without one the defaults apply.
/// </summary>
/// <remarks>
/// The app key and secret and the providers' secrets are build data kept here as settings (empty by
/// default); nothing logs them and <see cref="ToString"/> leaves them out.
/// </remarks>
public class LumoraPlusSettings
{
    /// <summary>
    /// Instance passes this bare name to the asset loader, with no folder and no extension. If the
    /// asset is renamed and this is not, the load finds no settings object and the defaults apply
    /// without an error.
    /// </summary>
    public const string LumoraPlusSettingsAssetName = "LumoraPlusSettings";
    public const string LumoraPlusSettingsPath = "LumoraPlus/Resources";
    public const string LumoraPlusSettingsAssetExtension = ".asset";

    /// <summary>
    /// Inside the settings class the simple name LumoraPlus means this nested type and not the
    /// namespace, so code here that needs the namespace has to write global::LumoraPlus.
    /// </summary>
    public class LumoraPlus
    {
        /// <summary>
        /// Zero stands for not configured: IsValid rejects a value below 1.
        /// </summary>
        public int appId;
        public string appKey = "";
        public string appSecret = "";
    }

    /// <summary>
    /// The support flag decides whether IsValid looks at this group at all. With it on, only
    /// clientId must be filled; the two iOS texts are not checked.
    /// </summary>
    public class Google
    {
        public bool support;
        public string clientId = "";
        public string iosClientId = "";
        public string iosURLScheme = "";
    }

    /// <summary>
    /// With support on, IsValid requires both texts, appId before clientToken.
    /// </summary>
    public class Facebook
    {
        public bool support;
        public string appId = "";
        public string clientToken = "";
    }

    /// <summary>
    /// With support on, IsValid requires appId, appName and appSecret in that order. The callback
    /// intent and the iOS URL scheme may stay empty without failing the check.
    /// </summary>
    public class Tavelo
    {
        public bool support;
        public string appId = "";
        public string appName = "";
        public string appSecret = "";
        public string appCallbackIntent = "";
        public string iosURLScheme = "";
    }

    public class Sorimo
    {
        public bool support;
        public string appKey = "";
    }

    /// <summary>
    /// This group has no support flag and IsValid does not look at it, so missing push ids are not
    /// reported there.
    /// </summary>
    public class Push
    {
        public string firebaseProjectId = "";
        public string firebaseAppId = "";
        public string firebaseAppKey = "";
        public string firebaseSenderId = "";
    }

    /// <summary>
    /// The field types are written with the Constants prefix because plain Android means this
    /// nested class here; the iOS group below does the same.
    /// </summary>
    public class Android
    {
        public Constants.Android.Market market = Constants.Android.Market.GOOGLEPLAY;
        public Constants.Android.ScreenOrientation screenOrientation = Constants.Android.ScreenOrientation.LANDSCAPE;
        public Constants.Android.ScreenOrientation csboardOrientation = Constants.Android.ScreenOrientation.LANDSCAPE;
    }

    public class iOS
    {
        public Constants.iOS.SupportedScreenOrientation screenOrientation = Constants.iOS.SupportedScreenOrientation.ALL;
        public Constants.iOS.SupportedScreenOrientation csboardOrientation = Constants.iOS.SupportedScreenOrientation.ALL;
        public Constants.iOS.PurchaseVersion purchaseVersion = Constants.iOS.PurchaseVersion.V3;
        public string userTrackingUsageDescription = "this is message";
        public string cameraUsageDescription = "this is message";
    }

    /// <summary>
    /// The default browser area is portrait: 480 wide and 640 high. Height is declared first, so
    /// mind the order when copying the pair.
    /// </summary>
    public class Windows
    {
        public int browserHeight = 640;
        public int browserWidth = 480;
    }

    /// <summary>
    /// The groups start out as objects, not null, because the static properties below reach through
    /// them without a check. Whoever replaces a group must supply an object too.
    /// </summary>
    public LumoraPlus lumoraPlus = new();
    public Google google = new();
    public Facebook facebook = new();
    public Tavelo tavelo = new();
    public Sorimo sorimo = new();
    public Push push = new();
    public Android android = new();
    public iOS ios = new();
    public Windows windows = new();
    /// <summary>
    /// The number behind this enum value is the index into baseUrls, so the order of the addresses
    /// and the enum's numbers must stay in step.
    /// </summary>
    public Constants.TargetServer targetServer = Constants.TargetServer.DEV;
    /// <summary>
    /// A higher level lets less through: LMUtils hands a message to the engine's log only when this
    /// value is strictly below the level given for that message. AppendLog gets the message either
    /// way.
    /// </summary>
    public Constants.LogLevel logLevel = Constants.LogLevel.TRACE;

    /// <summary>The SDK's web base address per target server (DEV, QA, REAL, TQ, REVIEW); deployment data.</summary>
    public string[] baseUrls =
    [
        "http://127.0.0.1/lmsdk-dev/",
        "http://127.0.0.1/lmsdk-qa/",
        "http://127.0.0.1/lmsdk/",
        "http://127.0.0.1/lmsdk-tq/",
        "http://127.0.0.1/lmsdk-review/",
    ];

    /// <summary>
    /// Null means not loaded since the start or the last reset; read it through Instance, which
    /// fills it.
    /// </summary>
    private static LumoraPlusSettings? instance;

    // How often the asset was marked as changed; the build tools' hook, counted so the rule can be seen.
    internal static int dirtyMarks;

    /// <summary>
    /// A static constructor runs once, before the first use of the class, so the reset callback is
    /// registered before anything can be cached. After a reset, values set at run time are gone
    /// from Instance, while code still holding the old object keeps reading the old values.
    /// </summary>
    static LumoraPlusSettings() => EngineHost.RegisterReset(() =>
    {
        instance = null;
        dirtyMarks = 0;
    });

    /// <summary>The loaded asset: the resource of that name when it is a settings asset, else a fresh one with the defaults.</summary>
    public static LumoraPlusSettings Instance
    {
        get
        {
            // Later reads return the same object, which is why a value stored through a static
            // setter is seen by the next getter.
            if (instance == null)
            {
                LumoraPlusSettings? loaded = null;
                // Without a current host the load is skipped and the defaults are cached just the
                // same, so a host that starts later is not asked until a reset clears the field.
                // The cast turns a resource of another type into null, which leads to the defaults
                // as well.
                if (EngineHost.TryGetCurrent(out var host))
                    loaded = host.Assets.Load(LumoraPlusSettingsAssetName) as LumoraPlusSettings;
                instance = loaded ?? new LumoraPlusSettings();
            }
            return instance;
        }
    }

    /// <summary>
    /// Setting one of these group properties swaps the whole group object on the cached settings.
    /// It does not pass through updateProperty, so nothing is compared and dirtyMarks does not
    /// move.
    /// </summary>
    public static LumoraPlus LumoraPlusProperty { get => Instance.lumoraPlus; set => Instance.lumoraPlus = value; }
    public static Google GoogleProperty { get => Instance.google; set => Instance.google = value; }
    public static Facebook FacebookProperty { get => Instance.facebook; set => Instance.facebook = value; }
    public static Tavelo TaveloProperty { get => Instance.tavelo; set => Instance.tavelo = value; }
    public static Sorimo SorimoProperty { get => Instance.sorimo; set => Instance.sorimo = value; }
    public static Push PushProperty { get => Instance.push; set => Instance.push = value; }
    public static Android AndroidProperty { get => Instance.android; set => Instance.android = value; }
    public static iOS iOSProperty { get => Instance.ios; set => Instance.ios = value; }
    public static Windows WindowsProperty { get => Instance.windows; set => Instance.windows = value; }

    /// <summary>
    /// The setters hand over the field itself by ref, so updateProperty changes the cached object
    /// in place. This works because the settings are fields; a property could not be passed this
    /// way. Even a write goes through Instance and may therefore trigger the first load.
    /// </summary>
    public static Constants.TargetServer TargetServer { get => Instance.targetServer; set => updateProperty(ref Instance.targetServer, value); }
    public static Constants.LogLevel LogLevel { get => Instance.logLevel; set => updateProperty(ref Instance.logLevel, value); }

    /// <summary>
    /// Numbers, flags and enums bind to the generic overload of updateProperty. Starting from 0,
    /// setting 7 stores it and adds one mark; setting 7 again does neither.
    /// </summary>
    public static int LumoraAppId { get => Instance.lumoraPlus.appId; set => updateProperty(ref Instance.lumoraPlus.appId, value); }
    /// <summary>
    /// Texts bind to the string overload, which has its own rule for null. The default is an empty
    /// text, which counts as held, so a first real key replaces it.
    /// </summary>
    public static string LumoraAppKey { get => Instance.lumoraPlus.appKey; set => updateProperty(ref Instance.lumoraPlus.appKey, value); }
    public static string LumoraAppSecret { get => Instance.lumoraPlus.appSecret; set => updateProperty(ref Instance.lumoraPlus.appSecret, value); }

    /// <summary>
    /// Switching this on makes IsValid demand a client id, so set the two together before
    /// validating.
    /// </summary>
    public static bool SupportGoogle { get => Instance.google.support; set => updateProperty(ref Instance.google.support, value); }
    public static string GoogleClientId { get => Instance.google.clientId; set => updateProperty(ref Instance.google.clientId, value); }
    public static string GoogleIosClientId { get => Instance.google.iosClientId; set => updateProperty(ref Instance.google.iosClientId, value); }
    public static string GoogleIosURLScheme { get => Instance.google.iosURLScheme; set => updateProperty(ref Instance.google.iosURLScheme, value); }

    public static bool SupportFacebook { get => Instance.facebook.support; set => updateProperty(ref Instance.facebook.support, value); }
    public static string FacebookAppId { get => Instance.facebook.appId; set => updateProperty(ref Instance.facebook.appId, value); }
    public static string FacebookClientToken { get => Instance.facebook.clientToken; set => updateProperty(ref Instance.facebook.clientToken, value); }

    public static bool SupportTavelo { get => Instance.tavelo.support; set => updateProperty(ref Instance.tavelo.support, value); }
    public static string TaveloAppId { get => Instance.tavelo.appId; set => updateProperty(ref Instance.tavelo.appId, value); }
    public static string TaveloAppName { get => Instance.tavelo.appName; set => updateProperty(ref Instance.tavelo.appName, value); }
    public static string TaveloAppSecret { get => Instance.tavelo.appSecret; set => updateProperty(ref Instance.tavelo.appSecret, value); }
    public static string TaveloAppCallbackIntent { get => Instance.tavelo.appCallbackIntent; set => updateProperty(ref Instance.tavelo.appCallbackIntent, value); }
    public static string TaveloIosURLScheme { get => Instance.tavelo.iosURLScheme; set => updateProperty(ref Instance.tavelo.iosURLScheme, value); }

    public static bool SupportSorimo { get => Instance.sorimo.support; set => updateProperty(ref Instance.sorimo.support, value); }
    public static string SorimoAppKey { get => Instance.sorimo.appKey; set => updateProperty(ref Instance.sorimo.appKey, value); }

    public static string FirebaseProjectId { get => Instance.push.firebaseProjectId; set => updateProperty(ref Instance.push.firebaseProjectId, value); }
    public static string FirebaseAppId { get => Instance.push.firebaseAppId; set => updateProperty(ref Instance.push.firebaseAppId, value); }
    public static string FirebaseAppKey { get => Instance.push.firebaseAppKey; set => updateProperty(ref Instance.push.firebaseAppKey, value); }
    public static string FirebaseSenderId { get => Instance.push.firebaseSenderId; set => updateProperty(ref Instance.push.firebaseSenderId, value); }

    /// <summary>
    /// The market is also part of the text that ToString returns.
    /// </summary>
    public static Constants.Android.Market AndroidMarket { get => Instance.android.market; set => updateProperty(ref Instance.android.market, value); }
    public static Constants.Android.ScreenOrientation AndroidScreenOrientation { get => Instance.android.screenOrientation; set => updateProperty(ref Instance.android.screenOrientation, value); }
    public static Constants.Android.ScreenOrientation AndroidCSBoardOrientation { get => Instance.android.csboardOrientation; set => updateProperty(ref Instance.android.csboardOrientation, value); }

    public static Constants.iOS.SupportedScreenOrientation iOSScreenOrientation { get => Instance.ios.screenOrientation; set => updateProperty(ref Instance.ios.screenOrientation, value); }
    public static Constants.iOS.SupportedScreenOrientation iOSCSBoardOrientation { get => Instance.ios.csboardOrientation; set => updateProperty(ref Instance.ios.csboardOrientation, value); }
    public static Constants.iOS.PurchaseVersion iOSPurchaseVersion { get => Instance.ios.purchaseVersion; set => updateProperty(ref Instance.ios.purchaseVersion, value); }
    public static string UserTrackingUsageDescription { get => Instance.ios.userTrackingUsageDescription; set => updateProperty(ref Instance.ios.userTrackingUsageDescription, value); }
    public static string CameraUsageDescription { get => Instance.ios.cameraUsageDescription; set => updateProperty(ref Instance.ios.cameraUsageDescription, value); }

    public static int WindowsBrowserHeight { get => Instance.windows.browserHeight; set => updateProperty(ref Instance.windows.browserHeight, value); }
    public static int WindowsBrowserWidth { get => Instance.windows.browserWidth; set => updateProperty(ref Instance.windows.browserWidth, value); }

    /// <summary>Stores a flag, number or enum only when it differs, and then marks the asset as changed.</summary>
    public static void updateProperty<T>(ref T property, T value) where T : struct
    {
        // The default comparer works for any struct, including enums, without needing an equality
        // operator on T. Returning here keeps a repeated value from counting as an edit.
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        DirtyEditor();
    }

    /// <summary>Changes a text that is held and differs; a text that is not held yet stays as it is.</summary>
    public static void updateProperty(ref string property, string value)
    {
        // Only null counts as not held; an empty text is held and can be replaced. The comparison
        // is ordinal, so "abc" to "ABC" is a change and is marked.
        if (property == null || string.Equals(property, value, StringComparison.Ordinal))
            return;
        property = value;
        DirtyEditor();
    }

    /// <summary>Marks the asset as changed for the build tools; nothing else happens in the running client.</summary>
    public static void DirtyEditor() => dirtyMarks++;

    /// <summary>The build tools' hook after an edit; nothing in the running client.</summary>
    public static void SettingsChanged()
    {
    }

    /// <summary>The SDK's web base address for the target server; empty outside the five servers.</summary>
    public static string GetBaseUrl()
    {
        // The cast takes the enum's number as it is, and an undefined value is possible, hence the
        // range check below.
        var index = (int)Instance.targetServer;
        var urls = Instance.baseUrls;
        // The bounds are tested before the array is read, so a bad index gives an empty text and
        // no exception. Index 5 gives "" even if the array has more entries, index 2 gives "" when
        // only two addresses are set, and a null entry also becomes "".
        return index >= 0 && index < 5 && index < urls.Length ? urls[index] ?? "" : "";
    }

    /// <summary>For the build tools: logs the first missing setting as an error and returns false; true when complete.</summary>
    public static bool IsValid()
    {
        var s = Instance;
        // The conditions are tried from top to bottom and the first match ends the chain, so one
        // call reports one problem. With app id 0 and an empty app key only the App ID text comes
        // out; the key is reported on the next run, once the id is set. A provider whose support
        // flag is off is passed over.
        string? error =
            s.lumoraPlus.appId < 1 ? "You didn't specify a LumoraPlus App ID." :
            string.IsNullOrEmpty(s.lumoraPlus.appKey) ? "You didn't specify a LumoraPlus App Key." :
            string.IsNullOrEmpty(s.lumoraPlus.appSecret) ? "You didn't specify a LumoraPlus App Secret." :
            s.google.support && string.IsNullOrEmpty(s.google.clientId) ? "You didn't specify a Google Client ID." :
            s.facebook.support && string.IsNullOrEmpty(s.facebook.appId) ? "You didn't specify a Facebook App ID." :
            s.facebook.support && string.IsNullOrEmpty(s.facebook.clientToken) ? "You didn't specify a Facebook Client Token." :
            s.tavelo.support && string.IsNullOrEmpty(s.tavelo.appId) ? "You didn't specify a Tavelo App ID." :
            s.tavelo.support && string.IsNullOrEmpty(s.tavelo.appName) ? "You didn't specify a Tavelo App Name." :
            s.tavelo.support && string.IsNullOrEmpty(s.tavelo.appSecret) ? "You didn't specify a Tavelo App Secret." :
            s.sorimo.support && string.IsNullOrEmpty(s.sorimo.appKey) ? "You didn't specify a Sorimo App Key." :
            null;
        if (error == null)
            return true;
        // This call does not go through LMUtils, so neither its redaction nor its threshold
        // applies here. The texts are fixed and contain no setting values; keep it that way when
        // adding a check.
        Debug.LogError(error);
        return false;
    }

    /// <summary>The settings that are safe to show: no key, secret or client id.</summary>
    public override string ToString() =>
        $"LumoraPlusSettings(appId={lumoraPlus.appId}, target={targetServer}, log={logLevel}, market={android.market})";
}
