using System.Text.Json.Nodes;
using Zevuz.Client.Framework.Popup;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Session;

/// <summary>An out-game page scene against the simulator: ko-KR pinned, web answers let in, fixtures changed, codes and popups read.</summary>
public abstract class PageSceneTest : SimSessionTest, IDisposable
{
    private readonly System.Globalization.CultureInfo _culture = System.Globalization.CultureInfo.CurrentCulture;

    // The client pins ko-KR at start-up; the pages' percentages and money read as they do there.
    protected PageSceneTest() => System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("ko-KR");

    public new void Dispose()
    {
        System.Globalization.CultureInfo.CurrentCulture = _culture;
        base.Dispose();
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
}
