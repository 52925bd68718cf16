/*
 * Fixes the spelling of the SDK's property keys in one place, so that code building or reading the
 * JSON need not repeat the literals. Only key names are held here, not the settings' values. JSON
 * keys are case-sensitive, so changing a string alters the format, whereas renaming an identifier
 * affects C# callers alone. Keys are the lower-case form of their identifiers with two exceptions,
 * which is why a key cannot be safely computed from its identifier.
 */
namespace LumoraPlus;

public static partial class Constants
{
    /// <summary>The keys of the SDK's property JSON.</summary>
    public static class Properties
    {
        public const string APP_ID = "app_id";
        public const string APP_KEY = "app_key";
        public const string APP_SECRET = "app_secret";
        public const string DISPLAY_SDK_VERSION = "display_sdk_version";
        public const string REQUEST_TIMEOUT = "request_timeout";
        public const string REQUIRE_AGE_VERIFICATION = "require_age_verification";
        public const string ENABLE_CAMERA_GALLERY_PROFILE = "enable_camera_gallery_profile";
        public const string SHARE_UDID = "share_udid";
        public const string USE_ANALYTICS = "use_analytics";
        public const string LOG_LEVEL = "log_level";
        public const string TARGET_SERVER = "target_server";
        public const string USE_RETRY_UNFINISHED_PURCHASE_ONLOGIN = "use_retry_unfinished_purchase_onlogin";
        public const string USE_API_EVENT_LOGGING = "use_api_event_logging";
        public const string EXTRA_SESSION_INFO = "extra_session_info";
        public const string EXTERNAL_PLATFORM_SESSION_ID = "external_platform_session_id";
        public const string EXTERNAL_PLATFORM_CODE = "external_platform_code";
        public const string EXTERNAL_ACCESS_TOKEN = "external_access_token";
        public const string EXTERNAL_NICKNAME = "external_nickname";
        public const string EXTERNAL_PROFILE_IMG_URL = "external_profile_img_url";
        /// <summary>
        /// First exception: the key drops the "sns_login_layout_" part that the identifier
        /// suggests.
        /// </summary>
        public const string SNS_LOGIN_LAYOUT_DISABLE_FACEBOOK_LOGIN = "disable_facebook_login";
        public const string ANDROID_SCREEN_ORIENTATION = "android_screen_orientation";
        public const string ANDROID_CSBOARD_ORIENTATION = "android_csboard_orientation";
        public const string ANDROID_GCM_SENDER_ID = "android_gcm_sender_id";
        public const string ANDROID_TARGET_COUNTRY = "android_target_country";
        public const string ANDROID_TARGET_MARKET = "android_target_market";
        /// <summary>
        /// The three store application keys do not follow the Android.Market names: OLLEHMARKET and
        /// OZSTORE appear here as "olleh" and "oz", so lower-casing a market name would not yield
        /// its key.
        /// </summary>
        public const string ANDROID_TSTORE_APPLICATION_ID = "android_tstore_application_id";
        public const string ANDROID_OLLEH_APPLICATION_ID = "android_olleh_application_id";
        public const string ANDROID_OZ_APPLICATION_ID = "android_oz_application_id";
        public const string ANDROID_DISABLE_REFERRER_RECEIVER_CHECK = "android_disable_referrer_receiver_check";
        /// <summary>
        /// Second exception: the key has no "android_" prefix, unlike its neighbours.
        /// </summary>
        public const string ANDROID_USE_IMEI = "use_imei";
        public const string IOS_SUPPORTED_ORIENTATIONS = "ios_supported_orientations";
        public const string IOS_CSBOARD_ORIENTATION = "ios_csboard_orientation";
        public const string IOS_USE_LM_IN_APP_PURCHASE = "ios_use_lm_in_app_purchase";
        public const string IOS_IN_APP_PURCHASE_VERSION = "ios_in_app_purchase_version";
        public const string WINDOWS_STORE_APP_VERSION = "windows_store_app_version";
    }
}
