/*
 * Sends events in the parameter form to the analytics plugin, filling gaps from the running game
 * and the player's data. InitAppTrackSDK checks the SDK's dependencies in the background and
 * switches collection on, while SetUserID separately opens the gate that SendEvent checks. Events
 * sent before that are dropped, not queued.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine;
using Zevuz.Engine.Native;

namespace Zevuz.Client.Ads.Tracking;

/// <summary>
/// The analytics SDK's adapter: events go out under their lower-cased names with exactly the
/// parameters "which", "what", "location", "how", "time", "level" and "c_money"; nothing is sent
/// before the user id is set.
/// </summary>
public class AppTrackingSDKFirebaseAnalytics_0 : AppTrackingSDKTemplete
{
    /// <summary>
    /// Keeps this value until a check completes, so a failed or unfinished check reads as
    /// unavailable.
    /// </summary>
    protected string dependencyStatus = IAnalyticsPlugin.UnavailableOther;
    private bool _initialized;

    protected static EngineHost Host => EngineHost.Current;

    /// <summary>The SDK, as the platform installed it on the engine.</summary>
    private static IAnalyticsPlugin Analytics(EngineHost host) => host.Plugins.Get<IAnalyticsPlugin>();

    public string DependencyStatus => dependencyStatus;

    public bool IsInitialized => _initialized;

    public override void InitAppTrackSDK()
    {
        sdkType = eAPP_TRACKING_SDK_TYPE.FIREBASE_ANALYTICS;
        if (!BuildEnv.useAnalyticsSDK)
            return;
        var host = Host;
        // The continuation runs on the default scheduler, so the status is posted to the host
        // instead of being applied there. The host is read beforehand and passed along, so both
        // steps use the same one. A failed or cancelled check posts nothing.
        Analytics(host).CheckAndFixDependenciesAsync().ContinueWith(t =>
        {
            if (t.IsCompletedSuccessfully)
                host.Post(() => onDependencies(host, t.Result));
        }, TaskScheduler.Default);
    }

    private void onDependencies(EngineHost host, string status)
    {
        dependencyStatus = status;
        if (status == IAnalyticsPlugin.Available)
            Analytics(host).CollectionEnabled = true;
    }

    public override void SetUserID(string userID)
    {
        if (!BuildEnv.useAnalyticsSDK)
            return;
        var sdk = Analytics(Host);
        sdk.SetUserProperty("env", GLK_Environment_0.Instance.GetServerType().ToString().ToLowerInvariant());
        sdk.UserId = userID;
        sdk.SessionTimeout = TimeSpan.FromMinutes(30);
        // Set last, once the user's properties are in place, because SendEvent starts sending as
        // soon as it is true.
        _initialized = true;
    }

    public override void SendAppTrackSDKEvent(eAPP_TRACKING_EVENT_NAME eventName, IReadOnlyDictionary<string, string>? paramDic)
    {
        if (!BuildEnv.useAnalyticsSDK)
            return;
        // LOBBY_FB shares the name of LOBBY and so arrives as "lobby".
        var name = eventName == eAPP_TRACKING_EVENT_NAME.LOBBY_FB ? nameof(eAPP_TRACKING_EVENT_NAME.LOBBY) : eventName.ToString();
        SendEvent(name, paramDic);
    }

    private void SendEvent(string name, IReadOnlyDictionary<string, string>? paramDic)
    {
        if (!_initialized)
            return;
        paramDic ??= new Dictionary<string, string>();

        // Null outside a game or when the player isn't found; the figures below then fall back to
        // the stored data.
        var own = RVTHandle.IsInGame() ? InGameShared.Instance.GetPlayerByUSN(GameData_0.userInfo.gsn) : null;
        // Takes the caller's "c_money", else the player's TotalMoney in a game. If that leaves an
        // empty text, the stored balance is used, and a balance of 0 is sent as "null".
        var money = paramDic.TryGetValue("c_money", out var m) ? m : RVTHandle.IsInGame() ? own?.TotalMoney.ToString(CultureInfo.InvariantCulture) ?? "" : "";
        if (string.IsNullOrEmpty(money))
        {
            var current = GameData_0.assetInfo.currMoney;
            money = current != 0 ? current.ToString(CultureInfo.InvariantCulture) : "null";
        }

        // Same order as the money: caller, player in the game, stored level, then "null".
        var level = paramDic.TryGetValue("level", out var l) ? l : RVTHandle.IsInGame() ? own?.userData.lev.ToString(CultureInfo.InvariantCulture) ?? "" : "";
        if (string.IsNullOrEmpty(level))
        {
            var current = GameData_0.userInfo.level;
            level = current != 0 ? current.ToString(CultureInfo.InvariantCulture) : "null";
        }

        // A missing key is sent as the text "null", so each event carries all seven parameters.
        string valueOf(string key) => paramDic.TryGetValue(key, out var v) ? v : "null";
        // Seconds since the Unix epoch with up to three decimals: 12.5 is written "12.5" and 12 as
        // "12".
        var seconds = (Host.Wall.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        var parameters = new List<KeyValuePair<string, string>>
        {
            new("which", valueOf("which")),
            new("what", valueOf("what")),
            new("location", valueOf("location")),
            new("how", valueOf("how")),
            new("time", seconds.ToString("0.###", CultureInfo.InvariantCulture)),
            new("level", level),
            new("c_money", money),
        };
        var lower = name.ToLowerInvariant();
        Analytics(Host).LogEvent(lower, parameters);
        Host.Log.Info("analytics " + lower + " " + string.Join(",", parameters.Select(p => p.Key + "=" + p.Value)));
    }
}
