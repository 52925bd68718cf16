using Zevuz.Client.Ads.Tracking;

namespace Zevuz.Client.Game.Ads;

/// <summary>The game's analytics adapter.</summary>
public sealed class AppTrackingSDKFirebaseAnalytics : AppTrackingSDKFirebaseAnalytics_0
{
}
