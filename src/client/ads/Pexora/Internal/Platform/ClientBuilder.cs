using Pexora.Internal.Interface;

namespace Pexora.Internal.Platform;

/// <summary>Builds the clients of the feature objects; on this platform the Android ones.</summary>
public static class ClientBuilder
{
    public static ICoreClient BuildCoreClient() => new Android.CoreClient();

    public static IRewardedVideoAdClient BuildRewardedVideoAdClient() => new Android.RewardedVideoAdClient();

    public static IOfferwallAdClient BuildOfferwallAdClient() => new Android.OfferwallAdClient();

    public static IInterstitialAdClient BuildInterstitialAdClient() => new Android.InterstitialAdClient();
}
