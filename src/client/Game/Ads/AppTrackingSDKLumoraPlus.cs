using Zevuz.Client.Ads.Tracking;

namespace Zevuz.Client.Game.Ads;

/// <summary>The game's portal tracking adapter.</summary>
public sealed class AppTrackingSDKLumoraPlus : AppTrackingSDKLumoraPlus_0
{
}
