/*
 * Adds the reward, as a foreground and a background event, to the events that AdUnit relays.
 */
using Pexora.Internal.Interface;
using Pexora.Internal.Platform;
using Pexora.Model;

namespace Pexora.Feature;

/// <summary>Rewarded videos: an ad unit that also reports the reward.</summary>
public sealed class RewardedVideoAd : AdUnit
{
    /// <summary>
    /// The client is built here and passed to the constructor because the base class and this one
    /// must subscribe to the same client object.
    /// </summary>
    private static readonly FeatureHolder<RewardedVideoAd> s_holder = new(() => new RewardedVideoAd(ClientBuilder.BuildRewardedVideoAdClient()));

    private RewardedVideoAd(IRewardedVideoAdClient client)
        : base(client)
    {
        client.OnRewarded += (s, e) => OnRewarded?.Invoke(s, e);
        client.OnRewardedBackground += (s, e) => OnRewardedBackground?.Invoke(s, e);
    }

    public static RewardedVideoAd Instance => s_holder.Value;

    public event EventHandler<RewardItem>? OnRewarded;
    public event EventHandler<RewardItem>? OnRewardedBackground;
}
