using System.Text.Json.Nodes;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.RankingFesta;

/// <summary>The festival scene entered by its route against the simulator, the player being member 1001.</summary>
public abstract class FestaSceneTest : SimSessionTest
{
    protected const long Me = 1001;

    protected FestaSceneTest()
    {
        GameData_0.userInfo.gsn = Me;
        AppTrackingSDKManager.Instance.InitAppTrackingSDKManager();
        AppTrackingSDKManager.Instance.SetUserID("1001");
        RankingFestaShared.Instance.selectedIndex.Clear();
        // The festival's server counts its seasons from the client's wall, so a test that sets the day sets both.
        World.FestaSeasons.Now = () => Host.Wall.Now;
    }

    protected static RankingFestaInfo Info => ChannelShared.Instance.rankingFestaInfo;

    protected RankingFestaScene Enter()
    {
        var before = RankingFestaScene.Instance;
        RVTHandle.ChangeScene(pConst.Move.RankingFesta, true, []);
        SettleUntil(() => RankingFestaScene.Instance is { } s && s != before && s.outGameTap!.selectedIndex >= 0);
        Settle();
        return RankingFestaScene.Instance!;
    }


    protected WebCall[] CallsOf(string path) => Web.Calls.Where(c => c.Path == path).ToArray();

    protected static JsonNode? Param(WebCall call, string key) => JsonNode.Parse(call.Parameters)?[key];

    protected static T Page<T>(RankingFestaScene scene) where T : class =>
        scene.Owner.GetComponentsInChildren<T>(true).Single();

    /// <summary>A fixture with a change to its "value".</summary>
    protected string FixtureWith(string path, Action<JsonObject> change)
    {
        var answer = JsonNode.Parse(Web.Fixture(path))!.AsObject();
        change(answer["value"]!.AsObject());
        return answer.ToJsonString();
    }
}
