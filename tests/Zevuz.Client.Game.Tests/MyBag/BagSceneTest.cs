/*
 * Gives the bag's scene tests their way in and their eyes: the constructor adds the portal routes,
 * Enter changes to the bag and waits until it is loaded, and the static readers return what the
 * scene draws. Enter has to come first, since the readers need its scene.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.Bag;
using Zevuz.Sim.Portal;

namespace Zevuz.Client.Tests.MyBag;

/// <summary>The bag scene entered by a route against the simulator.</summary>
public abstract class BagSceneTest : PageSceneTest
{
    protected BagSceneTest()
    {
        // The portal paths of the bag (sent-gift count, gifters' pictures) from the simulator's portal fixtures.
        Host.Portal.Routes.Add((_, path, _) => PortalFixtureFiles.Value(null, path) is { } value ? new PortalWebRoutes.Answer(value, true) : null);
    }

    protected BagHandler Bag => World.Bag;

    protected static MyBagShared Shared => MyBagShared.Instance;

    protected MyBagScene Enter(pConst.Move route = pConst.Move.MyBag)
    {
        var before = MyBagScene.Instance;
        // Both marks are taken before the scene change. On re-entry the old instance and its
        // earlier request would otherwise end the wait at once.
        var lists = CallsOf(BagHandler.MsgListPath).Length;
        RVTHandle.ChangeScene(route, true, []);
        SettleUntil(() => MyBagScene.Instance is { } s && s != before && CallsOf(BagHandler.MsgListPath).Length > lists);
        Settle();
        return MyBagScene.Instance!;
    }

    protected static T[] Rows<T>(MyBagScene scene) where T : Zevuz.Engine.Objects.Component =>
        scene.Owner.GetComponentsInChildren<T>(false).Where(r => r.Owner.ActiveInHierarchy).ToArray();

    protected static string TabName(MyBagScene scene, int index) => scene.myBagContent!.tab!.itemList[index]!.offTabName!.Text;

    /// <summary>
    /// An empty string stands for a hidden badge.
    /// </summary>
    protected static string Badge(MyBagScene scene, int index)
    {
        var post = scene.myBagContent!.tab!.itemList[index]!.noticeTxt!;
        return post.Owner.ActiveSelf ? post.tabPostText!.Text : "";
    }
}
