namespace LumoraPlus;

public static partial class Constants
{
    public enum LogLevel
    {
        TRACE = 0,
        DEBUG = 1,
        INFO = 2,
        WARNING = 3,
        ERROR = 4,
        CRITICAL = 5,
        NONE = 6,
    }

    public enum PlatformCd
    {
        IPHONE = 0,
        IPAD = 1,
        ANDROID = 2,
        WEB = 3,
        WP = 4,
        WINDOWS = 5,
    }

    public enum LocalCd
    {
        KOR = 0,
        JPN = 1,
        CHN = 2,
        GLOBAL = 3,
    }

    public enum Locale
    {
        KR = 0,
        EN = 1,
        JP = 2,
    }

    /// <summary>The portal SDK's own screens: dashboard, banners, customer centre, friend blocking, profile change.</summary>
    public enum ViewKind
    {
        NONE = -1,
        DASHBOARD_LEADERBOARD_ACHIEVEMENT = 0,
        PROMOTION_BANNER = 1,
        INSPECTION_BANNER = 2,
        CUSTOMER_CENTER = 3,
        FRIEND_BLOCK = 4,
        PROFILE_CHANGE = 5,
    }

    public enum ServiceProvider
    {
        facebook = 0,
        google = 1,
        tavelo = 2,
        sorimo = 3,
        lumoraplus = 4,
    }

    /// <summary>The external platform a session comes from; 2 names a partner portal the client never uses.</summary>
    public enum PlatformCode
    {
        NONE = -1,
        SORIMO = 0,
        T_GAME_CENTER = 1,
        TAVELO = 3,
        VINTO = 4,
    }

    public enum YN
    {
        Y = 0,
        N = 1,
    }

    public enum Gender
    {
        F = 0,
        M = 1,
    }

    public enum ProfileType
    {
        nickname = 0,
        gender = 1,
        image = 2,
        area = 3,
    }

    public enum Push
    {
        gcm = 0,
        apns = 1,
        wns = 2,
    }

    public enum HttpMethod
    {
        POST = 0,
        GET = 1,
    }

    /// <summary>The account services the portal supports, as flags.</summary>
    [Flags]
    public enum SupportService
    {
        LM_GOOGLE = 1,
        LM_FACEBOOK = 2,
        LM_TAVELO = 4,
        LM_SORIMO = 8,
        LM_VINTO = 16,
    }

    /// <summary>The platforms the portal serves, as flags.</summary>
    [Flags]
    public enum SupportPlatform
    {
        LM_ANDROID = 1,
        LM_IOS = 2,
        LM_WSA = 4,
        LM_WINDOWS = 8,
        LM_WEB = 16,
    }

    /// <summary>The sign-in and social services the SDK knows; the client never sets one.</summary>
    public enum SnsCd
    {
        SNS_0 = 0,
        SNS_1 = 1,
        SNS_2 = 2,
        SNS_3 = 3,
        SNS_4 = 4,
        LUMORA = 5,
        SNS_6 = 6,
        SNS_7 = 7,
        SORIMO = 8,
        SNS_9 = 9,
        SNS_10 = 10,
        SNS_11 = 11,
        TAVELO = 12,
        SNS_13 = 13,
        SNS_14 = 14,
        VINTO = 15,
        SNS_16 = 16,
        SNS_17 = 17,
        SNS_18 = 18,
        SNS_19 = 19,
        SNS_20 = 20,
    }
}
