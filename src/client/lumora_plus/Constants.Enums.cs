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

    [Flags]
    public enum SupportService
    {
        LM_GOOGLE = 1,
        LM_FACEBOOK = 2,
        LM_TAVELO = 4,
        LM_SORIMO = 8,
        LM_VINTO = 16,
    }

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
        EMAIL = 0,
        FACEBOOK = 1,
        TWITTER = 2,
        GOOGLE = 3,
        KAKAO = 4,
        LUMORA = 5,
        NAVER = 6,
        LINE = 7,
        SORIMO = 8,
        APPLE = 9,
        GUEST = 10,
        PHONE = 11,
        TAVELO = 12,
        WEIBO = 13,
        QQ = 14,
        VINTO = 15,
        ONESTORE = 16,
        T_GAME_CENTER = 17,
        GAME_CENTER = 18,
        PLAY_GAMES = 19,
        ETC = 20,
    }
}
