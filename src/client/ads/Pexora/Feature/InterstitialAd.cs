/*
 * Binds the AdUnit relays to the platform's interstitial client. The first read of Instance builds
 * both; after an engine reset the next read builds new ones, without the old handlers.
 */
using Pexora.Internal.Platform;

namespace Pexora.Feature;

/// <summary>Interstitials.</summary>
public sealed class InterstitialAd : AdUnit
{
    private static readonly FeatureHolder<InterstitialAd> s_holder = new(() => new InterstitialAd());

    private InterstitialAd()
        : base(ClientBuilder.BuildInterstitialAdClient())
    {
    }

    public static InterstitialAd Instance => s_holder.Value;
}
