using GLK;

namespace Zevuz.Client.Ads.Tracking;

/// <summary>
/// The one entry through which screens report tracking events. The SDK adapters come with the
/// tracking fan-out; until then every event is kept in <see cref="SentEvents"/>, in order.
/// </summary>
public abstract class AppTrackingSDKManager_0<T> : Singleton<T> where T : AppTrackingSDKManager_0<T>
{
    private readonly List<(eAPP_TRACKING_EVENT_NAME name, IReadOnlyDictionary<string, string> data)> _sent = new();

    /// <summary>Events sent so far with their parameters, oldest first.</summary>
    public IReadOnlyList<(eAPP_TRACKING_EVENT_NAME name, IReadOnlyDictionary<string, string> data)> SentEvents => _sent;

    /// <summary>The map form: parameter keys to texts, in the order given.</summary>
    public void SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME name, Dictionary<string, string> paramDic)
    {
        ArgumentNullException.ThrowIfNull(paramDic);
        _sent.Add((name, new Dictionary<string, string>(paramDic)));
    }
}
