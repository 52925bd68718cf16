using Zevuz.Engine;
using Zevuz.Platform.Ads;
using Zevuz.Platform.Portal;
using Zevuz.Platform.Tracking;

namespace Zevuz.Platform;

/// <summary>The installed stand-ins, read off the engine as tests and the app script them.</summary>
public static class EngineHostStandIns
{
    extension(EngineHost host)
    {
        public PortalSdk Portal => PlatformStandIns.Of(host).Portal;

        public PortalCachedHttp PortalHttp => PlatformStandIns.Of(host).PortalHttp;

        public AttributionSdk Attribution => PlatformStandIns.Of(host).Attribution;

        public AnalyticsSdk Analytics => PlatformStandIns.Of(host).Analytics;

        public AdSdk Ads => PlatformStandIns.Of(host).Ads;
    }
}
