using Zevuz.Engine;
using Zevuz.Engine.Native;
using Zevuz.Platform.Ads;
using Zevuz.Platform.Portal;
using Zevuz.Platform.Tracking;

namespace Zevuz.Platform;

/// <summary>
/// The stand-ins of the game's own SDKs on one engine: the portal SDK and its cached download, the ad
/// SDK (behind the Java bridge), and the analytics and attribution plug-ins. <see cref="Install"/> plugs
/// them in right after the engine starts; they deliver their answers in frame phases of their own and
/// stop when the engine ends.
/// </summary>
public sealed class PlatformStandIns
{
    private PlatformStandIns(EngineHost host)
    {
        Portal = new PortalSdk(host);
        Ads.Attach(host.Java, () => host.Time.UnscaledTime);
        PortalHttp = new PortalCachedHttp(host, host.Java, host.App.Root, host.App.CacheFolder);
    }

    /// <summary>The portal's native SDK plug-in, reached through the Java bridge.</summary>
    public PortalSdk Portal { get; }

    /// <summary>The portal SDK's cached-download class, reached through the Java bridge.</summary>
    public PortalCachedHttp PortalHttp { get; }

    /// <summary>The attribution SDK's stand-in: records set-up and events.</summary>
    public AttributionSdk Attribution { get; } = new();

    /// <summary>The analytics SDK's stand-in: records set-up and events.</summary>
    public AnalyticsSdk Analytics { get; } = new();

    /// <summary>The ad SDK's stand-in, reached through the Java bridge.</summary>
    public AdSdk Ads { get; } = new();

    /// <summary>Plugs the stand-ins into a just-started engine (once).</summary>
    /// <exception cref="InvalidOperationException">They are already installed there.</exception>
    public static PlatformStandIns Install(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (host.Plugins.TryGet<PlatformStandIns>(out _))
            throw new InvalidOperationException("The platform stand-ins are already installed on this engine.");
        var standIns = new PlatformStandIns(host);
        host.Plugins.Register(standIns);
        host.Plugins.Register<IAnalyticsPlugin>(standIns.Analytics);
        host.Plugins.Register<IAttributionPlugin>(standIns.Attribution);
        // Portal messages go out before the ad answers, after the frame's main-thread posts.
        host.AddFramePhase("portal messages", FrameSlot.BeforeLateUpdate, standIns.Portal.Deliver);
        host.AddFramePhase("ad answers", FrameSlot.BeforeLateUpdate, standIns.Ads.Deliver);
        host.AddShutdown(standIns.Stop);
        return standIns;
    }

    /// <summary>The stand-ins installed on <paramref name="host"/>.</summary>
    /// <exception cref="InvalidOperationException">None are installed there.</exception>
    public static PlatformStandIns Of(EngineHost host) => host.Plugins.Get<PlatformStandIns>();

    private void Stop()
    {
        Portal.Clear();
        Ads.Stop();
        Attribution.Clear();
        Analytics.Clear();
    }
}
