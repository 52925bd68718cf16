namespace Zevuz.Client.Ads.Tracking;

/// <summary>The tracking SDKs an event can go to.</summary>
public enum eAPP_TRACKING_SDK_TYPE
{
    NONE = 0,
    APPSFLYER = 1,
    FIREBASE_ANALYTICS = 2,
    LUMORAPLUS = 3,
}
