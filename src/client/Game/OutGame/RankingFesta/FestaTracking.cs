/*
 * Reports a chart action as one RANKINGCHART event, packing the caller's two strings unchanged
 * into the parameters beside a fixed location.
 */
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Game.Ads;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The festival's chart event, always reported from the lobby.</summary>
internal static class FestaTracking
{
    public static void Chart(string which, string what) =>
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.RANKINGCHART,
            new Dictionary<string, string> { ["which"] = which, ["what"] = what, ["location"] = "lobby" });
}
