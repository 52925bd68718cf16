/*
 * Names the attribution event of a room entry after the channel's game rule and code; other
 * tracking events go to the base method unchanged.
 */
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.Ads;

/// <summary>The game's attribution adapter: the room entry carries the channel's rule and code in its name.</summary>
public sealed class AppTrackingSDKAppsFlyer : AppTrackingSDKAppsFlyer_0
{
    public override void SendAppTrackSDKEvent(eAPP_TRACKING_EVENT_NAME eventName, string sceneName, int eventCount, IReadOnlyList<string> data)
    {
        if (eventName != eAPP_TRACKING_EVENT_NAME.ROOM_ENTER)
        {
            base.SendAppTrackSDKEvent(eventName, sceneName, eventCount, data);
            return;
        }
        if (!GLK.BuildEnv.useAttributionSDK)
            return;
        var category = GameData_0.categoryInfo;
        var rule = category.gameRule == 1 ? "SD_GAME_RULE_3CARD" : "SD_GAME_RULE_2CARD";
        // With rule 1 and a code printed as 12 the name is "RoomEnter#SD_GAME_RULE_3CARD_12";
        // scene, count and data are left out, and the parameter set is empty.
        Send(string.Format(System.Globalization.CultureInfo.InvariantCulture, "RoomEnter#{0}_{1}", rule, category.channelCode), new Dictionary<string, string>());
    }
}
