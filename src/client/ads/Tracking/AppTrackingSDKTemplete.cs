namespace Zevuz.Client.Ads.Tracking;

/// <summary>The base of the adapters: both send forms do nothing unless an adapter overrides them.</summary>
public abstract class AppTrackingSDKTemplete : AppTrackingSDK
{
    protected eAPP_TRACKING_SDK_TYPE sdkType;

    public abstract void InitAppTrackSDK();

    public abstract void SetUserID(string userID);

    public virtual eAPP_TRACKING_SDK_TYPE getSDKType() => sdkType;

    public virtual string getSDKVersion() => "NonVersion";

    public virtual void SendAppTrackSDKEvent(eAPP_TRACKING_EVENT_NAME eventName, string sceneName, int eventCount, IReadOnlyList<string> data)
    {
    }

    public virtual void SendAppTrackSDKEvent(eAPP_TRACKING_EVENT_NAME eventName, IReadOnlyDictionary<string, string>? paramDic)
    {
    }
}
