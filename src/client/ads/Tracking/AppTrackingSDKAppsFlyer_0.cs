/*
 * Passes user id, start-up and events to the attribution plugin, each method first checking the
 * build switch. Events sent in the scene form become a name with an optional count, except for
 * purchases and uninstall tokens, which have their own calls.
 */
using System.Globalization;
using GLK;
using Zevuz.Engine;
using Zevuz.Engine.Native;

namespace Zevuz.Client.Ads.Tracking;

/// <summary>The attribution SDK's adapter; it does nothing while the build leaves that SDK out.</summary>
public class AppTrackingSDKAppsFlyer_0 : AppTrackingSDKTemplete
{
    protected static EngineHost Host => EngineHost.Current;

    /// <summary>The SDK, as the platform installed it on the engine.</summary>
    private static IAttributionPlugin Attribution => Host.Plugins.Get<IAttributionPlugin>();

    public override void InitAppTrackSDK()
    {
        // Set before the build check, so the adapter has its type even when the SDK is left out.
        sdkType = eAPP_TRACKING_SDK_TYPE.APPSFLYER;
        if (!BuildEnv.useAttributionSDK)
            return;
        var sdk = Attribution;
        sdk.DebugMode = !BuildEnv.IsRelease;
        // On other platforms only the debug mode is set; Init and Start are skipped.
        if (!BuildEnv.isANDROID && !BuildEnv.isIOS)
            return;
        var env = GLK_Environment_0.Instance;
        sdk.Init(env.attributionDevKey, BuildEnv.isIOS ? env.attributionIosAppId : env.attributionAndroidAppId);
        sdk.Start();
    }

    public override void SetUserID(string userID)
    {
        if (!BuildEnv.useAttributionSDK)
            return;
        Attribution.CustomerUserId = userID;
    }

    public override void SendAppTrackSDKEvent(eAPP_TRACKING_EVENT_NAME eventName, string sceneName, int eventCount, IReadOnlyList<string> data)
    {
        if (!BuildEnv.useAttributionSDK)
            return;
        switch (eventName)
        {
            // The token is data[0] and goes out on Android only; elsewhere the event ends here
            // without being sent under its name.
            case eAPP_TRACKING_EVENT_NAME.UPDATE_UNINSTALL_TOKEN:
                if (data.Count > 0 && BuildEnv.isANDROID)
                    Attribution.UpdateServerUninstallToken(data[0]);
                return;
            case eAPP_TRACKING_EVENT_NAME.PURCHASE:
                // data[0] is the revenue, reported in KRW; a purchase without texts is not sent.
                if (data.Count > 0)
                    Send("af_purchase", new Dictionary<string, string> { ["af_currency"] = "KRW", ["af_revenue"] = data[0] });
                return;
        }

        var name = eventName.ToString();
        // A count of 3 turns REWARD_VIDEO into "REWARD_VIDEO(3)"; zero or less leaves the name
        // bare. The scene is added only when it isn't empty.
        if (eventCount >= 1)
            name += "(" + eventCount.ToString(CultureInfo.InvariantCulture) + ")";
        var values = new Dictionary<string, string>();
        if (!string.IsNullOrEmpty(sceneName))
            values["SCENE"] = sceneName;
        Send(name, values);
    }

    /// <summary>The SDK's in-app event call.</summary>
    protected static void Send(string name, Dictionary<string, string> values) => Attribution.SendEvent(name, values);
}
