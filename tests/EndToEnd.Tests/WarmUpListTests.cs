using System.Reflection;
using Zevuz.Client.Framework.Splash;
using Zevuz.Phases;
using Zevuz.TableWatches;
using Zevuz.Trips;

namespace EndToEnd.Tests;

/// <summary>
/// The app's warm-up lists name the types the road runs first, to compile them early; a type the road's
/// code stopped using would be compiled for nothing, and nothing else would tell. Each listed type must be
/// named by the code of the part of the road its list is for (a type's existence the build checks).
/// </summary>
public class WarmUpListTests
{
    [Fact]
    public void Each_type_the_splash_s_list_names_is_used_by_the_run_s_start_or_the_splash()
    {
        // The run that composes and starts the splash, and the client's splash.
        var splash = typeof(SplashScene_0).Assembly.GetTypes()
            .Where(t => t.Namespace is "Zevuz.Client.Framework.Splash" or "Zevuz.Client.Game.OutGame.Splash");
        var reached = CodeUses.Reach([typeof(AppRun)], _ => false, hops: 1, skip: IsWarmUpList);
        reached.UnionWith(CodeUses.Reach(splash, _ => false, hops: 2, skip: IsWarmUpList));

        var stale = AppRun.SplashRoad().Where(t => !reached.Contains(t)).ToList();
        Assert.True(stale.Count == 0, "no longer on the path: " + string.Join(", ", stale));
        // Not all of the road: a later screen's watch is not on the splash's frames.
        Assert.DoesNotContain(typeof(StoreVisit), reached);
    }

    [Fact]
    public void Each_type_the_login_road_s_list_names_is_used_by_the_road_s_set_up_and_what_it_starts()
    {
        // The frames to the lobby's door: their phase and the watches the run's set-up makes, one step in, and at
        // any depth the SDK stand-ins the run installs and the simulator's portal that answers them.
        var platform = typeof(Zevuz.Platform.PlatformStandIns).Assembly;
        var reached = CodeUses.Reach([typeof(RoadToTheDoor), typeof(RoadSetUp), typeof(Zevuz.Platform.PlatformStandIns)],
            t => t.Assembly == platform || t.Namespace == typeof(Zevuz.Sim.Portal.FriendPortal).Namespace, hops: 1, skip: IsWarmUpList);

        var stale = RoadWarmUp.Types.Where(t => !reached.Contains(t)).ToList();
        Assert.True(stale.Count == 0, "no longer on the path: " + string.Join(", ", stale));
        // The table's watches are not on those frames.
        Assert.DoesNotContain(typeof(BettingWatch), reached);
    }

    // The lists themselves name every type they list: they are not the road.
    private static bool IsWarmUpList(MethodBase method) =>
        method.DeclaringType == typeof(RoadWarmUp) || (method.DeclaringType == typeof(AppRun) && method.Name == nameof(AppRun.SplashRoad));
}
