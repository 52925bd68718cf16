namespace Zevuz.Client.Framework.Login;

/// <summary>The steps of the login; <see cref="ERROR"/> is final until the login starts again.</summary>
public enum eRVT_CONNECTION_STATE
{
    PATCH = 0,
    HARD_NOTICE = 1,
    ASSETBUNDLE = 2,
    DEV = 3,
    LUMORA_PLUS = 4,
    BANNER = 5,
    RVT_CONNECT = 6,
    RVT_VERSION = 7,
    RVT_LOGIN = 8,
    VINTO_LOGIN = 9,
    ERROR = 10,
    DONE = 11,
    SORIMO_LOGIN = 12,
}
