using Zevuz.Client.Ads.Tracking;

namespace Zevuz.Client.Game.Ads;

/// <summary>The game's milestone record.</summary>
public sealed class AppTrackingSDKManagerInfo : AppTrackingSDKManagerInfo_0
{
}
