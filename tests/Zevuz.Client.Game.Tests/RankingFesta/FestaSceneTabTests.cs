/*
 * Enters the festival scene through its route and checks how its tab host picks, refuses, stores
 * and clears a tab. Enter returns once a tab is selected and the web traffic has settled, so the
 * asserts read a finished scene. The selected tab is kept in RankingFestaShared, outside the scene
 * object: a reload reads it back, an exit resets it to -1. Web answers that entry needs are
 * scripted before Enter, while status and rank are changed after it.
 */
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.UI;
using Zevuz.Sim.WebGateway;
using static Zevuz.Client.Game.OutGame.RankingFesta.RankingFestaInfo;

namespace Zevuz.Client.Tests.RankingFesta;

/// <summary>The tab host: the first tab, the ranking tab's refusal, the kept tab across a reload, the exit report.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FestaSceneTabTests : FestaSceneTest
{
    /// <summary>
    /// Payloads of the chart events in sending order. The exit test takes the last one, so chart
    /// events reported earlier in the scene do not disturb it.
    /// </summary>
    private static List<IReadOnlyDictionary<string, string>> Chart() =>
        AppTrackingSDKManager.Instance.SentEvents.Where(e => e.name == eAPP_TRACKING_EVENT_NAME.RANKINGCHART).Select(e => e.data).ToList();

    [Fact]
    public void The_first_entry_opens_the_season_tab_and_asks_for_the_season()
    {
        var scene = Enter();

        Assert.Equal(0, scene.outGameTap!.selectedIndex);
        Assert.Equal(0, RankingFestaShared.Instance.selectedIndex.index);
        Assert.True(Page<RankingFestaTapSesson>(scene).Owner.ActiveSelf);
        Assert.False(Page<RankingFestaTapRanking>(scene).Owner.ActiveSelf);
        Assert.Single(CallsOf("festa/season"));
        // The season answer names the ranking tab after the player's league.
        Assert.Equal("페스타Ⅱ 리그", scene.outGameTap.itemList[1]!.subMenu[0].name);
    }

    [Theory]
    [InlineData(RankingFestaStatus.FESTA_RESET, 7, RankingFestaScene.EndedText)]
    [InlineData(RankingFestaStatus.FESTA_IN_PROGRESS, 0, RankingFestaScene.UnrankedText)]
    [InlineData(RankingFestaStatus.FESTA_IN_PROGRESS, 7, null)]
    public void The_ranking_tab_is_refused_per_status_and_the_bar_stays(RankingFestaStatus status, int rank, string? refusal)
    {
        var scene = Enter();
        // Set after Enter because the season answer received on entry writes the status and the
        // rank itself.
        Info.statusInfo.curStatus = status;
        Info.myCurRank = rank;
        // The flag is on in the refused and the admitted cases alike, so the third case shows that
        // a small group does not close the tab.
        Info.isFewGroup = true;

        scene.outGameTap!.itemList[1]!.OBB_OnClickTabItem();
        Settle();

        Assert.Equal(refusal == null ? 1 : 0, scene.outGameTap.selectedIndex);
        Assert.True(scene.outGameTap.isMoveTab);
        var texts = ScreenPopups.Open().SelectMany(p => p.GetComponentsInChildren<TextLabel>()).Select(l => l.Text).ToList();
        // An admitted click sends one ranking request. A refused one is recognised by its text on
        // a label of an open popup.
        if (refusal == null)
            Assert.Single(CallsOf("festa/ranking"));
        else
            Assert.Contains(refusal, texts);
    }

    [Fact]
    public void A_reload_comes_back_on_the_shop_and_leaving_clears_the_stored_tab()
    {
        var scene = Enter();
        scene.outGameTap!.OpenTab(3);
        Assert.Equal(3, RankingFestaShared.Instance.selectedIndex.index);

        scene.ReloadRankingFesta();
        // Instance may still be the old scene right after the reload call, so the wait needs a
        // different object with a tab already chosen.
        PumpUntil(() => RankingFestaScene.Instance is { } s && s != scene && s.outGameTap!.selectedIndex >= 0);
        Assert.Equal(3, RankingFestaScene.Instance!.outGameTap!.selectedIndex);

        RankingFestaScene.Instance.OBB_OnClickExit();
        // Instance can be gone while the next scene is still loading, so both conditions are
        // awaited before the stored tab is read.
        PumpUntil(() => RankingFestaScene.Instance == null && !Framework.Loading.Loading_0.SceneLoading);
        Settle();
        // Left, the stored tab is cleared: the next entry opens the season tab as the first one did.
        Assert.Equal(-1, RankingFestaShared.Instance.selectedIndex.index);
    }

    [Theory]
    [InlineData(0, "chart")]
    [InlineData(3, "reward")]
    public void Exit_reports_chart_from_the_season_tab_and_reward_elsewhere(int tab, string which)
    {
        var scene = Enter();
        scene.outGameTap!.OpenTab(tab);

        scene.OBB_OnClickExit();

        var sent = Chart().Last();
        Assert.Equal((which, "exit", "lobby"), (sent["which"], sent["what"], sent["location"]));
    }

    [Fact]
    public void The_shop_tab_is_reached_even_when_a_web_answer_is_broken()
    {
        // Scripted before Enter, since entering sends the season request. The scene must still
        // finish opening: the status reads NONE and the season page falls back to its
        // out-of-season text.
        Web.Script("festa/season", new WebAnswer(Web.Fixture("festa/season"), WebFault.NotJson));
        var scene = Enter();

        Assert.Equal(RankingFestaStatus.NONE, Info.statusInfo.curStatus);
        Assert.True(Page<RankingFestaTapSesson>(scene).statusReady!.ActiveSelf);
        Assert.Equal(RankingFestaTapSesson.OutOfSeasonText, Page<RankingFestaTapSesson>(scene).rewardEmpty_text!.Text);
    }
}
