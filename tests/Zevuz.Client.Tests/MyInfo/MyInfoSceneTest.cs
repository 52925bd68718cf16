using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Client.Tests.Session;

namespace Zevuz.Client.Tests.MyInfo;

/// <summary>The my-info scene entered by a route against the simulator.</summary>
public abstract class MyInfoSceneTest : PageSceneTest
{
    protected MyInfoScene Enter(pConst.Move route = pConst.Move.MyInfo)
    {
        var before = MyInfoScene.Instance;
        var asked = CallsOf(MyInfoScene.PATH).Length;
        RVTHandle.ChangeScene(route, true, []);
        SettleUntil(() => MyInfoScene.Instance is { } s && s != before && CallsOf(MyInfoScene.PATH).Length > asked);
        // The answer is handled once it arrives: the route's tab opens, or the failure's popup shows.
        SettleUntil(() => MyInfoScene.Instance!.tab!.selectedIndex >= 0 || Host.Log.Recent.Any(e => e.Message.Contains("Assert", StringComparison.Ordinal)));
        Settle();
        return MyInfoScene.Instance!;
    }

    protected static T Part<T>(MyInfoScene scene) where T : class => scene.Owner.GetComponentsInChildren<T>(true).First();
}
