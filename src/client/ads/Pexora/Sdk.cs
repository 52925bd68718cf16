using Pexora.Feature;

namespace Pexora;

/// <summary>The ad SDK's one entry: each feature object is made on first use.</summary>
public static class Sdk
{
    public static Core GetCoreInstance() => Core.Instance;

    public static RewardedVideoAd GetRewardedVideoAdInstance() => RewardedVideoAd.Instance;

    public static OfferwallAd GetOfferwallAdInstance() => OfferwallAd.Instance;

    public static InterstitialAd GetInterstitialAdInstance() => InterstitialAd.Instance;
}
