using System.Globalization;
using GLK;

namespace Zevuz.Client.Ads.Tracking;

/// <summary>
/// The one entry through which every screen reports a tracking event. A fixed table names the one
/// SDK of each event; six attribution events are milestones sent once per player or at fixed counts,
/// with their counters kept per player in the local event store.
/// </summary>
public abstract class AppTrackingSDKManager_0<T> : Singleton<T> where T : AppTrackingSDKManager_0<T>
{
    public static class Const
    {
        public const int PLAYCOUNT_1 = 1;
        public const int PLAYCOUNT_10 = 10;
        public const int PLAYCOUNT_30 = 30;
        public const int PLAYCOUNT_100 = 100;
        public const int INVITECOUNT_1 = 1;
        public const int INVITECOUNT_3 = 3;
        public const int MISSIONCOUNT_1 = 1;
        public const int MISSIONCOUNT_5 = 5;
        public const string eventInfoName = "AppsflyerEventInfo";
        public const long eventExpireDate = 99999999;
    }

    private readonly List<(eAPP_TRACKING_EVENT_NAME name, IReadOnlyDictionary<string, string> data)> _sent = new();

    protected AppTrackingSDKManagerInfo_0? appTrackingEventInfo;
    protected Dictionary<eAPP_TRACKING_EVENT_NAME, List<eAPP_TRACKING_SDK_TYPE>> eventDic = new();
    protected Dictionary<eAPP_TRACKING_SDK_TYPE, AppTrackingSDK>? sdkDic;

    /// <summary>
    /// Every event handed to the manager, in order, whatever came of it: the map form with its map,
    /// the list form with its texts under "0", "1" ...
    /// </summary>
    public IReadOnlyList<(eAPP_TRACKING_EVENT_NAME name, IReadOnlyDictionary<string, string> data)> SentEvents => _sent;

    /// <summary>The milestone record; none before <see cref="InitAppTrackingSDKManager"/>.</summary>
    public AppTrackingSDKManagerInfo_0? EventInfo => appTrackingEventInfo;

    /// <summary>The adapter of an SDK kind, or none.</summary>
    public AppTrackingSDK? GetAdapter(eAPP_TRACKING_SDK_TYPE type) => sdkDic != null && sdkDic.TryGetValue(type, out var a) ? a : null;

    /// <summary>The SDK kinds the event table names for an event (empty for none).</summary>
    public IReadOnlyList<eAPP_TRACKING_SDK_TYPE> SdksOf(eAPP_TRACKING_EVENT_NAME name) =>
        eventDic.TryGetValue(name, out var list) ? list : [];

    /// <summary>Resets the record and builds the event table and the adapters afresh.</summary>
    public void InitAppTrackingSDKManager()
    {
        if (appTrackingEventInfo != null)
            appTrackingEventInfo.Reset();
        else
            appTrackingEventInfo = CreateInfo();

        eventDic = new Dictionary<eAPP_TRACKING_EVENT_NAME, List<eAPP_TRACKING_SDK_TYPE>>();
        foreach (var name in Enum.GetValues<eAPP_TRACKING_EVENT_NAME>())
        {
            var value = (int)name;
            if (value is >= 1 and <= 10)
                eventDic[name] = [eAPP_TRACKING_SDK_TYPE.APPSFLYER];
            else if (value is >= 11 and <= 19)
                eventDic[name] = [eAPP_TRACKING_SDK_TYPE.LUMORAPLUS];
            else if (value is >= 20 and <= 42)
                eventDic[name] = [eAPP_TRACKING_SDK_TYPE.FIREBASE_ANALYTICS];
        }

        sdkDic ??= new Dictionary<eAPP_TRACKING_SDK_TYPE, AppTrackingSDK>();
        sdkDic.Clear();
        foreach (var adapter in CreateAdapters())
        {
            adapter.InitAppTrackSDK();
            sdkDic[adapter.getSDKType()] = adapter;
        }
    }

    /// <summary>The game's milestone record.</summary>
    protected abstract AppTrackingSDKManagerInfo_0 CreateInfo();

    /// <summary>The game's adapters, in the order attribution, analytics, portal.</summary>
    protected abstract IEnumerable<AppTrackingSDK> CreateAdapters();

    /// <summary>Loads the player's stored milestones, then hands the id to every adapter.</summary>
    public void SetUserID(string userID)
    {
        ReadAppTrackingLocalData();
        if (sdkDic == null)
            return;
        foreach (var adapter in sdkDic.Values)
            adapter.SetUserID(userID);
    }

    private void ReadAppTrackingLocalData()
    {
        if (appTrackingEventInfo == null)
            return;
        var text = EventLocalDataManager.Instance.GetJsonStringDataByEventName(Const.eventInfoName);
        if (string.IsNullOrEmpty(text))
            return;
        var doc = Json.Deserialize(text);
        if (doc == null)
            return;
        try
        {
            appTrackingEventInfo.playCount = doc.GetInt("playCount");
            appTrackingEventInfo.inviteCount = doc.GetInt("inviteCount");
            appTrackingEventInfo.missionCount = doc.GetInt("missionCount");
            appTrackingEventInfo.isLobbyCheck = doc.GetBool("isLobbyCheck");
            appTrackingEventInfo.isCreateGSNCheck = doc.GetBool("isCreateGSNCheck");
            appTrackingEventInfo.isRewardVideoCheck = doc.GetBool("isRewardVideoCheck");
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            // A damaged record is read as a fresh one rather than stopping the login.
            appTrackingEventInfo.Reset();
        }
    }

    /// <summary>The list form with one empty text.</summary>
    public void SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME name) => SendAppTrackingEvent(name, new List<string> { "" });

    /// <summary>The list form: the event's texts; the record is stored after every such event.</summary>
    public virtual void SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME name, List<string> data)
    {
        data ??= [];
        var recorded = new Dictionary<string, string>();
        for (var i = 0; i < data.Count; i++)
            recorded[i.ToString(CultureInfo.InvariantCulture)] = data[i] ?? "";
        _sent.Add((name, recorded));
        if (!PassesGameFilter(name))
            return;
        if (appTrackingEventInfo == null)
            return;
        AppTrackingDataSend(name, null, data);
        EventLocalDataManager.Instance.WriteData(Const.eventExpireDate, Const.eventInfoName, Json.Serialize(appTrackingEventInfo.ToJsonObject()));
    }

    /// <summary>The map form: parameter keys to texts. The record is not stored.</summary>
    public void SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME name, Dictionary<string, string> paramDic)
    {
        ArgumentNullException.ThrowIfNull(paramDic);
        _sent.Add((name, new Dictionary<string, string>(paramDic)));
        AppTrackingDataSend(name, paramDic, []);
    }

    /// <summary>The game's say on whether a list-form event is sent at all.</summary>
    protected virtual bool PassesGameFilter(eAPP_TRACKING_EVENT_NAME name) => true;

    public void SendAppTrackingEvent_Pop_Autopopup(string which) => SendMap(eAPP_TRACKING_EVENT_NAME.POP, NullIfEmpty(which), "lobby");

    public void SendAppTrackingEvent_Pop_Floating(string which) => SendMap(eAPP_TRACKING_EVENT_NAME.POP, NullIfEmpty(which), "floating");

    public void SendAppTrackingEvent_PopImp_Autopopup(string which) => SendMap(eAPP_TRACKING_EVENT_NAME.POP_IMP, NullIfEmpty(which), "lobby");

    public void SendAppTrackingEvent_Lowerbutton(string which) => SendMap(eAPP_TRACKING_EVENT_NAME.LOWERBUTTON, which ?? "", "lobby");

    public void SendAppTrackingEvent_MenuGoods(string which, string location) => SendMap(eAPP_TRACKING_EVENT_NAME.MENU_GOODS, which ?? "", location ?? "");

    private void SendMap(eAPP_TRACKING_EVENT_NAME name, string which, string location) =>
        SendAppTrackingEvent(name, new Dictionary<string, string> { ["which"] = which, ["location"] = location });

    private static string NullIfEmpty(string? text) => string.IsNullOrEmpty(text) ? "null" : text;

    private void AppTrackingDataSend(eAPP_TRACKING_EVENT_NAME name, IReadOnlyDictionary<string, string>? paramDic, IReadOnlyList<string> data)
    {
        var info = appTrackingEventInfo;
        if (info == null)
            return;
        string scene;
        var count = 0;
        switch (name)
        {
            case eAPP_TRACKING_EVENT_NAME.LOBBY:
                if (!info.isLobbyCheck)
                    return;
                info.isLobbyCheck = false;
                scene = "LOBBY";
                break;
            case eAPP_TRACKING_EVENT_NAME.PLAY:
                if (!CountMilestone(ref info.playCount, Const.PLAYCOUNT_100, [0, 9, 29, 99], out count))
                    return;
                scene = "INGAME";
                break;
            case eAPP_TRACKING_EVENT_NAME.INVITE:
                if (!CountMilestone(ref info.inviteCount, Const.INVITECOUNT_3, [0, 2], out count))
                    return;
                scene = "FRIEND";
                break;
            case eAPP_TRACKING_EVENT_NAME.MISSION:
                if (!CountMilestone(ref info.missionCount, Const.MISSIONCOUNT_5, [0, 4], out count))
                    return;
                scene = "MISSION";
                break;
            case eAPP_TRACKING_EVENT_NAME.CREATE_GSN:
                if (!info.isCreateGSNCheck)
                    return;
                info.isCreateGSNCheck = false;
                scene = "Create GSN";
                break;
            case eAPP_TRACKING_EVENT_NAME.REWARD_VIDEO:
                if (!info.isRewardVideoCheck)
                    return;
                info.isRewardVideoCheck = false;
                scene = "reward_video";
                break;
            case eAPP_TRACKING_EVENT_NAME.FAIL_PURCHASE:
                scene = "fail_purchase";
                break;
            default:
                scene = "";
                break;
        }

        if (!eventDic.TryGetValue(name, out var types) || sdkDic == null)
            return;
        foreach (var type in types)
        {
            if (!sdkDic.TryGetValue(type, out var adapter))
                continue;
            if (adapter.getSDKType() == eAPP_TRACKING_SDK_TYPE.FIREBASE_ANALYTICS)
                adapter.SendAppTrackSDKEvent(name, paramDic);
            else
                adapter.SendAppTrackSDKEvent(name, scene, count, data);
        }
    }

    // Counts one more up to the cap; the event goes on only when the count before was one of the marks.
    private static bool CountMilestone(ref int counter, int cap, int[] marksBefore, out int count)
    {
        count = 0;
        if (counter > cap - 1)
            return false;
        var before = counter;
        counter++;
        if (Array.IndexOf(marksBefore, before) < 0)
            return false;
        count = counter;
        return true;
    }
}
