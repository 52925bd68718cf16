namespace Zevuz.Client.Ads.Tracking;

/// <summary>The adapter through which one tracking SDK is reached.</summary>
public interface AppTrackingSDK
{
    eAPP_TRACKING_SDK_TYPE getSDKType();

    string getSDKVersion();

    void InitAppTrackSDK();

    /// <summary>The scene form: the milestone's scene text, its count and the event's texts.</summary>
    void SendAppTrackSDKEvent(eAPP_TRACKING_EVENT_NAME eventName, string sceneName, int eventCount, IReadOnlyList<string> data);

    /// <summary>The parameter form: parameter keys to texts.</summary>
    void SendAppTrackSDKEvent(eAPP_TRACKING_EVENT_NAME eventName, IReadOnlyDictionary<string, string>? paramDic);

    void SetUserID(string userID);
}
