/*
 * Checks what entering the my-info scene does with the gateway's answer: which tab the route
 * opens, how play and hand records reach the shared store and the two panels, and how far handling
 * gets when the answer is broken or incomplete. Each test first prepares the simulated player or
 * scripts the answer for MyInfoScene.PATH, because Enter triggers the request and returns only
 * after the scene has settled. Results are then read from the scene's labels and from static state
 * such as ZevovMyInfoShared and GameData_0.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.MyInfo;

/// <summary>The scene's answer, its checks, the records it fills and the tab the route opens.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MyInfoSceneTests : MyInfoSceneTest
{
    /// <summary>
    /// Both friend routes share tab 4, so the mapping from route to tab is not one to one. The
    /// plain route lands on tab 0, which also shows that a tab was really selected, since Enter
    /// waits for an index of at least 0.
    /// </summary>
    [Theory]
    [InlineData(pConst.Move.Friend, 4)]
    [InlineData(pConst.Move.MyInfoFriend, 4)]
    [InlineData(pConst.Move.MyInfoVIP, 3)]
    [InlineData(pConst.Move.MyInfoTwoZevov, 1)]
    [InlineData(pConst.Move.MyInfoThreeZevov, 2)]
    [InlineData(pConst.Move.MyInfo, 0)]
    public void The_route_opens_its_tab_after_the_answer(pConst.Move route, int tab)
    {
        var scene = Enter(route);
        Assert.Equal(tab, scene.tab!.selectedIndex);
        // Opening a tab by route must not ask for the page a second time.
        Assert.Single(CallsOf(MyInfoScene.PATH));
    }

    /// <summary>
    /// Both lookups are total: a route without a tab of its own falls back to the common page, and
    /// an index beyond the tabs, here 9, falls back to the plain my-info route.
    /// </summary>
    [Fact]
    public void A_route_the_scene_does_not_name_opens_the_common_page()
    {
        Assert.Equal(MyInfoScene.TABINDEX.COMMON, MyInfoScene.TabOfRoute(pConst.Move.StoreMain));
        Assert.Equal(pConst.Move.MyInfo, MyInfoScene.RouteOfTab(9));
    }

    /// <summary>
    /// Clicking a tab updates the current scene type, here to the VIP route for item 3, while the
    /// back stack keeps the count it had after entry. If a click pushed an entry, going back would
    /// step through tabs instead of leaving the scene.
    /// </summary>
    [Fact]
    public void A_tab_change_records_its_route_without_a_back_stack_entry()
    {
        var scene = Enter(pConst.Move.MyInfo);
        var stack = RVTHandle_0.EndSceneTypes.Count;

        scene.tab!.itemList[3]!.OBB_OnClickTabItem();

        Assert.Equal(pConst.Move.MyInfoVIP, RVTHandle_0.GetCurrentSceneType());
        Assert.Equal(stack, RVTHandle_0.EndSceneTypes.Count);
    }

    [Fact]
    public void The_records_fill_both_panels_with_counts_rates_and_hands()
    {
        Web.Script(MyInfoScene.PATH, new WebAnswer(FixtureWith(MyInfoScene.PATH, v =>
        {
            var hands = v["user_jockbo_info_list"]!["2CARD"]!.AsObject();
            // Each hand gets its own pair of numbers, n wins and 100 + n losses, so a counter read
            // into the wrong rank shows up as a mismatch. Only the 2CARD block is changed.
            for (var n = 1; n <= 32; n++)
            {
                hands["j" + n] = n;
                hands["lose_j" + n] = 100 + n;
            }
        })));
        var scene = Enter();
        var two = scene.myInfo2Zevov!;
        // The total is wins plus losses, 120 + 80 = 200, and the rate is 120 / 200 = 60.00%.
        Assert.Equal("총 200전 120승 80패", two.totalRecord!.Text);
        Assert.Equal("(승률 60.00%)", two.totalWinRate!.Text);
        Assert.Equal("(승률 75.00%)", two.todayWinRate!.Text);
        Assert.Equal("1억 2345만 골드", two.totalMaxWinMoney!.Text);
        Assert.Equal("7회", two.totalAllinCount!.Text);
        Assert.Equal("12회", two.giveUpCount!.Text);
        Assert.Equal("40회", two.dieCount!.Text);
        // "jN" counts the N-th hand of the list: j1 the light pair 38, j4 the tens, j13 the ones, j29 zero points, j32 the 94.
        var p = ZevovMyInfoShared.Instance.PlayInfo2Zevov;
        Assert.Equal((1, 101), (p.RANK_38.Win, p.RANK_38.Lose));
        Assert.Equal((4, 104), (p.RANK_1010.Win, p.RANK_1010.Lose));
        Assert.Equal((13, 113), (p.RANK_11.Win, p.RANK_11.Lose));
        Assert.Equal((14, 114), (p.RANK_12.Win, p.RANK_12.Lose));
        Assert.Equal((19, 119), (p.RANK_46.Win, p.RANK_46.Lose));
        Assert.Equal((20, 120), (p.RANK_9.Win, p.RANK_9.Lose));
        Assert.Equal((29, 129), (p.RANK_0.Win, p.RANK_0.Lose));
        Assert.Equal((30, 130), (p.RANK_74.Win, p.RANK_74.Lose));
        Assert.Equal((31, 131), (p.RANK_37.Win, p.RANK_37.Lose));
        Assert.Equal((32, 132), (p.RANK_94.Win, p.RANK_94.Lose));
        // The rate is wins over games of that hand: 1 / (1 + 101) = 0.98%. The three-card panel
        // stays at zero, which shows that the two-card hands do not leak into it and that a hand
        // with no games gives 0.00%.
        Assert.Equal("1승 101패 <color=#ac6c45ff> (0.98%)</color>", two.rank_38!.Text);
        Assert.Equal("0승 0패 <color=#ac6c45ff> (0.00%)</color>", scene.myInfo3Zevov!.rank_38!.Text);
    }

    // The games the account played here are on the page by how each was won: a give-up win among the give-up
    // wins, a showdown win in its hand's counter, a fold among the folds, a game shared back nowhere.
    [Fact]
    public void The_games_played_show_among_the_give_up_wins_the_hands_and_the_folds()
    {
        // The games are counted before Enter because the page shows the figures carried by the
        // answer it receives. Two wins and one fold take the totals from 120 and 80 to 122 and 81;
        // the shared game adds to neither.
        var player = World.Player;
        player.CountGame(threeCards: false, Zevuz.Sim.WebGateway.GameOutcome.WonByGiveUp, 3000, Zevuz.Protocol.eSD_RANK.RANK_5);
        player.CountGame(threeCards: false, Zevuz.Sim.WebGateway.GameOutcome.Won, 5000, Zevuz.Protocol.eSD_RANK.RANK_9);
        player.CountGame(threeCards: false, Zevuz.Sim.WebGateway.GameOutcome.Folded, -1000, null);
        player.CountGame(threeCards: false, Zevuz.Sim.WebGateway.GameOutcome.Shared, 0, Zevuz.Protocol.eSD_RANK.RANK_94);
        var two = Enter().myInfo2Zevov!;
        // The fixture's 120 wins, 80 losses, 12 give-up wins, 40 folds and 9 its 15 wins and 5 losses, and these.
        Assert.Equal("총 203전 122승 81패", two.totalRecord!.Text);
        Assert.Equal("13회", two.giveUpCount!.Text);
        Assert.Equal("41회", two.dieCount!.Text);
        var p = ZevovMyInfoShared.Instance.PlayInfo2Zevov;
        // The showdown win lifts this hand from 15 to 16. The give-up win was played with RANK_5
        // and the shared game with RANK_94, yet neither hand gains a win.
        Assert.Equal((16, 5), (p.RANK_9.Win, p.RANK_9.Lose));
        Assert.Equal((0, 0), (p.RANK_5.Win, p.RANK_94.Win));
    }

    /// <summary>
    /// Both record lists are optional in the answer. Without them the panels show zeros, and the
    /// win rate with no games is 0.00% rather than the result of a division by zero.
    /// </summary>
    [Fact]
    public void An_answer_without_play_records_shows_zero_records()
    {
        Web.Script(MyInfoScene.PATH, new WebAnswer(FixtureWith(MyInfoScene.PATH, v =>
        {
            v.Remove("play_info_list");
            v.Remove("user_jockbo_info_list");
        })));
        var scene = Enter();
        Assert.Equal("총 0전 0승 0패", scene.myInfo2Zevov!.totalRecord!.Text);
        Assert.Equal("총 0전 0승 0패", scene.myInfo3Zevov!.todayRecord!.Text);
        Assert.Equal("(승률 0.00%)", scene.myInfo3Zevov.totalWinRate!.Text);
    }

    /// <summary>
    /// Each kind of damage has its own code, so a report tells which check of the answer failed.
    /// </summary>
    public static TheoryData<WebAnswer, string> BrokenAnswers => new()
    {
        { new WebAnswer(Fault: WebFault.NotJson), "MFS001" },
        { new WebAnswer(Fault: WebFault.ResultZero), "MFS002" },
        { new WebAnswer(Fault: WebFault.WrongKey), "MFS003" },
        { new WebAnswer(Fault: WebFault.NoValue), "MFS004" },
    };

    [Theory]
    [MemberData(nameof(BrokenAnswers))]
    public void A_broken_answer_returns_to_the_lobby_with_its_code(WebAnswer answer, string code)
    {
        // Enter still returns for a broken answer, because its wait also ends on a logged message
        // containing "Assert".
        Web.Script(MyInfoScene.PATH, answer);
        var scene = Enter(pConst.Move.MyInfoVIP);
        Assert.True(Asserted(code));
        // Nothing after the failed check ran: the route's tab did not open.
        Assert.NotEqual(3, scene.tab!.selectedIndex);
    }

    /// <summary>
    /// The drink list, unlike the play records, is required. Records are stored before it is
    /// checked, so the failure leaves the fixture's 120 wins in the shared store.
    /// </summary>
    [Fact]
    public void A_missing_drink_list_fails_after_the_records_were_stored()
    {
        Web.Script(MyInfoScene.PATH, new WebAnswer(FixtureWith(MyInfoScene.PATH, v => v.Remove("drink_info_list"))));
        Enter();
        Assert.True(Asserted("MI81"));
        Assert.Equal(120, ZevovMyInfoShared.Instance.PlayInfo2Zevov.totalWin);
    }

    /// <summary>
    /// A result of 2 is accepted like 1. An empty drink list differs from a missing one: it passes
    /// the check and leaves the beverage list empty.
    /// </summary>
    [Fact]
    public void Result_two_passes_and_an_empty_drink_list_is_valid()
    {
        Web.Script(MyInfoScene.PATH, new WebAnswer(FixtureWith(MyInfoScene.PATH, v => v["drink_info_list"] = new System.Text.Json.Nodes.JsonArray())
            .Replace("\"result\":1", "\"result\":2", StringComparison.Ordinal)));
        var scene = Enter(pConst.Move.MyInfoTwoZevov);
        Assert.Equal(1, scene.tab!.selectedIndex);
        Assert.Empty(ZevovMyInfoShared.Instance.beverageList);
        Assert.Equal(20240518, GameData_0.userInfo.recommendCode);
    }

    /// <summary>
    /// The two rewards are read independently. Dropping only the input part keeps the own reward
    /// text, and dropping the whole block empties both while the route's tab still opens.
    /// </summary>
    [Fact]
    public void Without_the_reward_block_the_reward_texts_are_empty_and_the_rest_is_read()
    {
        Web.Script(MyInfoScene.PATH, new WebAnswer(FixtureWith(MyInfoScene.PATH, v =>
            v["recommend_code_reward_info"]!.AsObject().Remove("input_recommend_code_info"))));
        var scene = Enter();
        Assert.Equal("루비 30개", scene.recommendCodeOwnReward);
        Assert.Equal("", scene.recommendCodeInputReward);

        // The new script must be in place before the second Enter, which builds a fresh scene; the
        // assertions therefore read the new instance and not leftovers of the first.
        Web.Script(MyInfoScene.PATH, new WebAnswer(FixtureWith(MyInfoScene.PATH, v => v.Remove("recommend_code_reward_info"))));
        scene = Enter(pConst.Move.MyInfoVIP);
        Assert.Equal(("", ""), (scene.recommendCodeOwnReward, scene.recommendCodeInputReward));
        Assert.Equal(3, scene.tab!.selectedIndex);
    }
}
