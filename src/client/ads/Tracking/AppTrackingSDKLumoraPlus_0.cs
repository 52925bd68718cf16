/*
 * Sends list-form tracking events to the portal SDK through one handle, which stays null until
 * InitAppTrackSDK runs. The manager calls that method first and then files the adapter under
 * getSDKType(), so sdkType has to be set there. User ids are ignored, and map-form events fall to
 * the base's empty method.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Logging;

namespace Zevuz.Client.Ads.Tracking;

/// <summary>The portal's tracking adapter: category and action to the portal SDK, while tracking is on.</summary>
public class AppTrackingSDKLumoraPlus_0 : AppTrackingSDKTemplete
{
    protected LMHandle? lmHandle;

    public override void InitAppTrackSDK()
    {
        sdkType = eAPP_TRACKING_SDK_TYPE.LUMORAPLUS;
        lmHandle = new LMHandle();
    }

    public override void SetUserID(string userID)
    {
    }

    public override void SendAppTrackSDKEvent(eAPP_TRACKING_EVENT_NAME eventName, string sceneName, int eventCount, IReadOnlyList<string> data)
    {
        // data[0] ends the category and data[1] is the action, so the manager's single-text form
        // is dropped here.
        if (!GameData_0.gameInfo.isTracking || data.Count < 2 || lmHandle == null)
            return;
        var category = "mg_" + LumoraPlusSettings.LumoraAppId.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + "_" + GLK_Environment_0.Instance.GetStoreString().ToLowerInvariant() + "_" + data[0];
        try
        {
            lmHandle.LogTrackingEvent(category, data[1]);
        }
        catch (Exception e)
        {
            // Tracking must never break the screen that reports it.
            Log.Warning("portal tracking failed: " + e.GetType().Name + ": " + e.Message);
        }
    }
}
