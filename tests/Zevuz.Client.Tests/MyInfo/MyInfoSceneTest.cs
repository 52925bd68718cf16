using System.Text.Json.Nodes;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Objects;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.MyInfo;

/// <summary>The my-info scene entered by a route against the simulator.</summary>
public abstract class MyInfoSceneTest : SimSessionTest, IDisposable
{
    private readonly System.Globalization.CultureInfo _culture = System.Globalization.CultureInfo.CurrentCulture;

    // The client pins ko-KR at start-up; the pages' percentages and money read as they do there.
    protected MyInfoSceneTest() => System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("ko-KR");

    public new void Dispose()
    {
        System.Globalization.CultureInfo.CurrentCulture = _culture;
        base.Dispose();
    }

    protected MyInfoScene Enter(pConst.Move route = pConst.Move.MyInfo)
    {
        var before = MyInfoScene.Instance;
        var asked = CallsOf(MyInfoScene.PATH).Length;
        RVTHandle.ChangeScene(route, true, []);
        PumpUntil(() => MyInfoScene.Instance is { } s && s != before && CallsOf(MyInfoScene.PATH).Length > asked);
        // The answer is handled once it arrives: the route's tab opens, or the failure's popup shows.
        PumpUntil(() => MyInfoScene.Instance!.tab!.selectedIndex >= 0 || Host.Log.Recent.Any(e => e.Message.Contains("Assert", StringComparison.Ordinal)), 5);
        Settle();
        return MyInfoScene.Instance!;
    }

    /// <summary>Lets the web answers in flight arrive.</summary>
    protected void Settle(int ms = 300)
    {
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
        var answer = JsonNode.Parse(Web.Fixture(path))!.AsObject();
        change(answer["value"]!.AsObject());
        return answer.ToJsonString();
    }

    protected bool Asserted(string code) =>
        Host.Log.Recent.Any(e => e.Message.Contains(GlobalPopup_0.CODE_PREFIX + code, StringComparison.Ordinal));

    protected static Game.Popup.Popup? Top() =>
        PopupManager_0.Instance?.popupList.LastOrDefault(e => e.popupObj.IsAlive)?.popupObj.GetComponent<Game.Popup.Popup>();

    protected static T Part<T>(MyInfoScene scene) where T : class => scene.Owner.GetComponentsInChildren<T>(true).First();
}
