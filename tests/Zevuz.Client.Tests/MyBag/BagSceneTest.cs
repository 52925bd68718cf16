/*
 * Gives bag tests a common way to enter the bag scene by a route, wait for its web answers and
 * read what it shows. The constructor fixes the culture and adds portal answers, Enter changes the
 * scene and waits for it, and the remaining helpers inspect calls, popups, rows and tabs. Tests
 * that alter an answer build it with FixtureWith.
 */
using System.Text.Json.Nodes;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Native;
using Zevuz.Sim.Bag;
using Zevuz.Sim.Portal;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.MyBag;

/// <summary>The bag scene entered by a route against the simulator.</summary>
public abstract class BagSceneTest : SimSessionTest, IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture that was in
    /// force before the switch to Korean.
    /// </summary>
    private readonly System.Globalization.CultureInfo _culture = System.Globalization.CultureInfo.CurrentCulture;

    protected BagSceneTest()
    {
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("ko-KR");
        // The portal paths of the bag (sent-gift count, gifters' pictures) from the simulator's portal fixtures.
        Host.Portal.Routes.Add((_, path, _) => PortalFixtureFiles.Value(null, path) is { } value ? new PortalWebRoutes.Answer(value, true) : null);
    }

    /// <summary>
    /// Hides the base method, and because the class lists IDisposable again, a call through the
    /// interface lands here. The base Dispose must still be called from here.
    /// </summary>
    public new void Dispose()
    {
        System.Globalization.CultureInfo.CurrentCulture = _culture;
        base.Dispose();
    }

    protected BagWebPaths Bag => Web.Handlers.OfType<BagWebPaths>().Single();

    protected static MyBagShared Shared => MyBagShared.Instance;

    protected MyBagScene Enter(pConst.Move route = pConst.Move.MyBag)
    {
        // The old scene and the message-list call count are taken before the route change, so the
        // wait cannot be met by an earlier entry. It needs a different scene instance and one more
        // list call.
        var before = MyBagScene.Instance;
        var lists = CallsOf(BagWebPaths.MsgListPath).Length;
        RVTHandle.ChangeScene(route, true, []);
        PumpUntil(() => MyBagScene.Instance is { } s && s != before && CallsOf(BagWebPaths.MsgListPath).Length > lists);
        Settle();
        return MyBagScene.Instance!;
    }

    /// <summary>Lets the web answers in flight arrive.</summary>
    protected void Settle(int ms = 300)
    {
        // The deadline is real time, not stepped time: frames are run while the short sleeps give
        // other threads a chance to deliver. The full wait is spent even if nothing is in flight.
        var deadline = DateTime.UtcNow.AddMilliseconds(ms);
        while (DateTime.UtcNow < deadline)
        {
            Host.StepFrame();
            Thread.Sleep(2);
        }
    }

    protected WebCall[] CallsOf(string path) => Web.Calls.Where(c => c.Path == path).ToArray();

    /// <summary>A fixture with a change to its "value".</summary>
    protected string FixtureWith(string path, Action<JsonObject> change)
    {
        // The fixture must be a JSON object with an object under "value"; the change is made in
        // place on a freshly parsed copy.
        var answer = JsonNode.Parse(Web.Fixture(path))!.AsObject();
        change(answer["value"]!.AsObject());
        return answer.ToJsonString();
    }

    protected bool Asserted(string code) =>
        Host.Log.Recent.Any(e => e.Message.Contains(GlobalPopup_0.CODE_PREFIX + code, StringComparison.Ordinal));

    /// <summary>
    /// Takes the last living entry of the list, skipping destroyed popups. The result is null when
    /// there is no manager or no living popup.
    /// </summary>
    protected static Game.Popup.Popup? Top() =>
        PopupManager_0.Instance?.popupList.LastOrDefault(e => e.popupObj.IsAlive)?.popupObj.GetComponent<Game.Popup.Popup>();

    protected static T[] Rows<T>(MyBagScene scene) where T : Zevuz.Engine.Objects.Component =>
        scene.Owner.GetComponentsInChildren<T>(false).Where(r => r.Owner.ActiveInHierarchy).ToArray();

    protected static string TabName(MyBagScene scene, int index) => scene.myBagContent!.tab!.itemList[index]!.offTabName!.Text;

    protected static string Badge(MyBagScene scene, int index)
    {
        // A hidden badge reads as empty text, so tests need not check its visibility apart.
        var post = scene.myBagContent!.tab!.itemList[index]!.noticeTxt!;
        return post.Owner.ActiveSelf ? post.tabPostText!.Text : "";
    }
}
