namespace Zevuz.Client.Ads.Tracking;

/// <summary>The tracking events; the session layer reports these.</summary>
public enum eAPP_TRACKING_EVENT_NAME
{
    NONE = 0,
    UPDATE_UNINSTALL_TOKEN = 10,
    LOGIN = 20,
    DISCONNECT = 35,
}
