using Zevuz.Engine.Threading;
using Zevuz.Lobby;
using Zevuz.Trips;

namespace Zevuz.Phases;

/// <summary>
/// While the splash stands, the code that the road's login frames run outside the client is readied on a
/// pool thread: the SDK stand-ins the client calls into, the simulator's portal, which answers them in the
/// same call, and this app's watches of those frames. The client's own road is readied by its intro
/// warm-up. Nothing is run: methods are compiled, no constructor or method is called.
/// </summary>
public static class RoadWarmUp
{
    /// <summary>The classes whose first calls fall on the frames from the intro to the lobby's door; their nested types come with them.</summary>
    public static readonly IReadOnlyList<Type> Types =
    [
        typeof(Zevuz.Platform.Ads.AdSdk), typeof(Zevuz.Platform.Ads.AdCall), typeof(Zevuz.Platform.Ads.AdUnitScript),
        typeof(Zevuz.Platform.Portal.PortalSdk), typeof(Zevuz.Platform.Portal.PortalReply), typeof(Zevuz.Platform.Portal.PortalWebRoutes),
        typeof(Zevuz.Platform.Portal.PortalCall), typeof(Zevuz.Platform.Tracking.AttributionSdk), typeof(Zevuz.Platform.Tracking.AnalyticsSdk),
        typeof(Zevuz.Sim.Portal.FriendPortal), typeof(Zevuz.Sim.Portal.PortalFixtureFiles),
        typeof(RoadWatch), typeof(RoadTimings), typeof(FriendPageWatch), typeof(FriendInviteWatch),
    ];

    public static Task Start() => Task.Run(() =>
    {
        var seen = new HashSet<Type>();
        foreach (var type in Types)
            CodePreparation.PrepareWithNested(type, seen);
    });
}
