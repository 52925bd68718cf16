using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Game.InGame.Zevov;

namespace Zevuz.Client.Game.Ads;

/// <summary>The game's tracking fan-out: rounds count only at paid tables and not in a rematch.</summary>
public sealed class AppTrackingSDKManager : AppTrackingSDKManager_0<AppTrackingSDKManager>
{
    private AppTrackingSDKManager()
    {
    }

    protected override AppTrackingSDKManagerInfo_0 CreateInfo() => new AppTrackingSDKManagerInfo();

    protected override IEnumerable<AppTrackingSDK> CreateAdapters() =>
    [
        new AppTrackingSDKAppsFlyer(),
        new AppTrackingSDKFirebaseAnalytics(),
        new AppTrackingSDKLumoraPlus(),
    ];

    protected override bool PassesGameFilter(eAPP_TRACKING_EVENT_NAME name)
    {
        if (name != eAPP_TRACKING_EVENT_NAME.PLAY)
            return true;
        var table = InGameShared.Instance;
        // Free (1) and friend (2) tables do not count; the paid labels are 3 to 7.
        return table.roomOption.option.LabelType is >= 3 and <= 7 && !table.isRematch;
    }
}
