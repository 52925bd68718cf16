/*
 * Gives the page tests their common steps: recording won games, entering a scene, and reading
 * calls, balances and badges afterwards. Both enter methods remember the current static instance
 * and pump until a different one appears, so entering again returns the new scene and not the one
 * being left. FixtureWith builds altered answer text, which a test then scripts into the simulated
 * gateway before the request is made.
 */
using System.Text.Json.Nodes;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Achievement;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Achievement;

/// <summary>The mission and achievement pages against the simulator's lists and the account's ledger.</summary>
public abstract class AchievementSimTest : SimSessionTest
{
    /// <summary>
    /// Looked up again at each read, by the Gsn of the latest call. Enter a scene before reading
    /// it: with no calls yet it falls back to the ledger of 0.
    /// </summary>
    protected MoneyLedger Ledger => Web.Ledgers.Of(Web.Calls.Count > 0 ? Web.Calls[^1].Gsn : 0);

    protected AchievementScene EnterAchievement(pConst.Move route)
    {
        var before = AchievementScene.Instance;
        RVTHandle.ChangeScene(route, true, []);
        // A new instance alone is not enough, as the tab is chosen later; the index stays negative
        // until then.
        SettleUntil(() => AchievementScene.Instance is { } s && s != before && s.tab!.selectedIndex >= 0);
        Settle();
        return AchievementScene.Instance!;
    }

    protected MissionScene EnterMission()
    {
        var before = MissionScene.Instance;
        Host.Scenes.Load(MissionSceneBuilder.SceneName);
        SettleUntil(() => MissionScene.Instance is { } s && s != before);
        Settle();
        return MissionScene.Instance!;
    }


    /// <summary>Won table games of today, as the world records them: what the missions' counts follow.</summary>
    protected void Won(int games, bool rematchAfter94 = false)
    {
        for (var i = 0; i < games; i++)
            World.Player.CountGame(threeCards: false, won: true, take: 6000, rematchAfter94);
    }

    /// <summary>
    /// Copied to an array, so a count taken before an action does not grow with later calls.
    /// </summary>
    protected WebCall[] CallsOf(string path) => Web.Calls.Where(c => c.Path == path).ToArray();

    /// <summary>A fixture with a change to its "value".</summary>
    protected string FixtureWith(string path, Action<JsonObject> change)
    {
        // Parsing makes a fresh tree each time, so a change here does not reach the fixture text
        // or another test.
        var answer = JsonNode.Parse(Web.Fixture(path))!.AsObject();
        change(answer["value"]!.AsObject());
        return answer.ToJsonString();
    }

    /// <summary>
    /// Reads only the object's own flag, and null counts as hidden. An object under an inactive
    /// parent can therefore be "shown" here, while ShownTexts leaves it out.
    /// </summary>
    protected static bool Shown(EngineObject? obj) => obj != null && obj.ActiveSelf;

    protected static string? BadgeOf(AchievementScene scene, int tab) => Badge(scene.tab!, tab);

    protected static string? Badge(Framework.Tab.GLKTab bar, int tab)
    {
        // A hidden badge gives null, which keeps "no badge" apart from any text the label may
        // still hold.
        var post = bar.itemList[tab]!.noticeTxt!;
        return post.Owner.ActiveSelf ? post.tabPostText!.Text : null;
    }

    /// <summary>Every shown text of the screen.</summary>
    protected static IReadOnlyList<string> ShownTexts() =>
        EngineObject.FindAllOfType<TextLabel>().Where(l => l.Owner.ActiveInHierarchy && l.Text.Length > 0).Select(l => l.Text).ToList();
}
