namespace Zevuz.Client.Framework.Session;

/// <summary>Why the platform session is paused; each reason has its own keep-alive time.</summary>
public enum eRVT_PAUSE_TYPE
{
    NONE = 0,
    ALIVE_LM = 1,
    ALIVE_HOMEKEY = 2,
    ALIVE_PURCHASE = 3,
    ALIVE_WEBVIEW = 4,
}
