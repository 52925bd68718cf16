using Zevuz.Client.Ads.Tracking;

namespace Zevuz.Client.Game.Ads;

/// <summary>The game's tracking fan-out.</summary>
public sealed class AppTrackingSDKManager : AppTrackingSDKManager_0<AppTrackingSDKManager>
{
    private AppTrackingSDKManager()
    {
    }
}
