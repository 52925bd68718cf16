/*
 * Opens the season tab with the clock set inside the season and compares its labels, popups and
 * reward button with the simulator's answers. The constructor fixes the day and the stored popup
 * marks first, then a test scripts a special answer if it needs one and calls Enter, which sends
 * the season request. RequestFestaSeason repeats that request to show what a second answer
 * changes. The reward tests follow the prize from the button through the popup into the web ledger
 * and the client's own money.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.RankingFesta;

/// <summary>The season tab drawn from the simulator's season answers, its popups and its reward button.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FestaSeasonTabTests : FestaSceneTest
{
    /// <summary>
    /// The base constructor has already tied the simulator's season clock to Host.Wall through a
    /// lambda, so setting the wall here moves the client and the festival server together.
    /// </summary>
    public FestaSeasonTabTests()
    {
        // 15 December, inside the fixtures' term.
        Host.Wall.Set(new DateTimeOffset(2026, 12, 15, 12, 0, 0, TimeSpan.FromHours(9)));
        // The marks hold the number of the last season whose popup was dismissed. The answers
        // carry season 12, so 11 leaves both popups due; with 12 neither would open.
        UserDefault.SetLong(UserDefault.eKEY_LONG.RANKINGFESTA_FINISH_POPUP, 11);
        UserDefault.SetLong(UserDefault.eKEY_LONG.RANKINGFESTA_START_POPUP, 11);
    }

    /// <summary>The popup classes open, oldest first.</summary>
    private static string[] PopupNames() => ScreenPopups.Open().Select(p => p.GetComponent<Game.Popup.Popup>()?.GetType().Name ?? p.Name).ToArray();

    /// <summary>
    /// Single makes this fail when no popup of the type is open and also when two are, so it
    /// doubles as a check against duplicates.
    /// </summary>
    private static T OpenPopup<T>() where T : class => ScreenPopups.Open().Select(p => p.GetComponent<T>()).Single(p => p != null)!;

    [Fact]
    public void A_ranked_player_sees_league_standing_term_and_last_season_reward()
    {
        var tab = Page<RankingFestaTapSesson>(Enter());

        Assert.True(tab.myLeague!.ActiveSelf);
        Assert.Equal("페스타Ⅱ 리그", tab.emlblemName!.Text);
        Assert.Equal("상위 3.46 %", tab.myRankGrade!.Text);
        Assert.Equal("(승급예상)", tab.myRankState!.Text);
        // The points are split at ten thousand: 12345 is written as 1만 2345.
        Assert.Equal("1만 2345 점", tab.curPoint!.Text);
        Assert.Equal("-", tab.curNextMoney!.Text);
        Assert.Equal("2026 12월 시즌", tab.curSeasonName!.Text);
        Assert.True(tab.statusPlay!.ActiveSelf);
        // The clock stands at 15 December, between these two dates, which is why the
        // running-season view is the one shown.
        Assert.Equal("12-01 00:00 ~ 12-31 23:59", tab.statusPlayText!.Text);
        Assert.True(tab.rewardTop!.ActiveSelf);
        Assert.Equal("57위 보상", tab.rewardRanking!.Text);
        Assert.Equal(("-", "상위 1% ~ 5%", "상위 1 위"), (tab.rewardGroup3_rate!.Text, tab.rewardGroup2_rate!.Text, tab.rewardGroup1_rate!.Text));
        Assert.Equal("받기", tab.rewardOn_text!.Text);
        Assert.True(tab.rewardOn_button!.Interactable);
        Assert.All(tab.listRankingLeague, b => Assert.True(b!.Owner.ActiveSelf));
    }

    [Fact]
    public void The_finish_then_the_start_popup_show_once_a_season()
    {
        Enter();
        Assert.Contains("RankingFestaFinishPopup", PopupNames());
        var finish = OpenPopup<RankingFestaFinishPopup>();
        // Dismissing the popup is what moves its mark from 11 to 12. The start popup is looked for
        // after this step, and its own mark is checked after its own dismissal.
        finish.SendButtonClick(0, finish);
        Settle();
        Assert.Equal(12, UserDefault.GetLong(UserDefault.eKEY_LONG.RANKINGFESTA_FINISH_POPUP));
        Assert.Contains("RankingFestaStartPopup", PopupNames());
        var start = OpenPopup<RankingFestaStartPopup>();
        start.SendButtonClick(0, start);
        Settle();
        Assert.Equal(12, UserDefault.GetLong(UserDefault.eKEY_LONG.RANKINGFESTA_START_POPUP));

        // Both marks are now 12, so the same season answered again must open neither popup.
        Page<RankingFestaTapSesson>(RankingFestaScene.Instance!).RequestFestaSeason();
        Settle();
        Assert.DoesNotContain("RankingFestaFinishPopup", PopupNames());
        Assert.DoesNotContain("RankingFestaStartPopup", PopupNames());
    }

    [Fact]
    public void Top_ranks_an_empty_last_season_and_a_partial_prize_list()
    {
        Web.Script("festa/season", new WebAnswer(Web.Fixture("festa/season/top_no_last_season")));
        var tab = Page<RankingFestaTapSesson>(Enter());

        // A top rank is shown as the rank itself with an empty forecast, where the player of the
        // first test sees a percentage and an expected promotion.
        Assert.Equal("2 위", tab.myRankGrade!.Text);
        Assert.Equal("", tab.myRankState!.Text);
        Assert.Equal("0 점", tab.curPoint!.Text);
        Assert.Equal(RankingFestaTapSesson.NotJoinedText, tab.rewardEmpty_text!.Text);
        // The badges keep their places: the first, second and fourth are on, and the third and
        // fifth are hidden without the row closing up.
        Assert.Equal([true, true, false, true, false], tab.listRankingLeague.Select(b => b!.Owner.ActiveSelf).ToArray());
        // No last season: straight to the start popup.
        Assert.Contains("RankingFestaStartPopup", PopupNames());
    }

    [Fact]
    public void After_the_season_the_next_season_counts_down_on_one_label()
    {
        // Repeat keeps this answer in force for the second request below; the countdown check
        // needs the ended season both times.
        Web.Script("festa/season", new WebAnswer(Web.Fixture("festa/season/ended")) { Repeat = true });
        var scene = Enter();
        var tab = Page<RankingFestaTapSesson>(scene);
        Assert.True(tab.statusNext!.ActiveSelf);
        Assert.Equal("다음 시즌", tab.statusNextStatus!.Text);
        Assert.Equal(RankingFestaTapSesson.OutOfSeasonText, tab.rewardEmpty_text!.Text);
        Assert.Equal(RankingFestaTapSesson.PlayOneText, tab.emptyText!.Text);

        // A second answer restarts the countdown instead of adding one.
        var first = tab.NextCountdown;
        tab.RequestFestaSeason();
        Settle();
        // The same running countdown object after two answers means that the label has a single
        // writer.
        Assert.Same(first, tab.NextCountdown);
        Assert.True(tab.NextCountdown.IsRunning);
        Assert.EndsWith(" 남음", tab.statusNextText!.Text);
        // The popup marks are still at 11 here, yet an ended season opens no popup.
        Assert.Empty(ScreenPopups.Open());
    }

    [Fact]
    public void The_reward_button_asks_once_and_opens_the_reward_popup()
    {
        var tab = Page<RankingFestaTapSesson>(Enter());
        // Taken before the press, so the prize can be checked as a difference whatever the ledger
        // held at the start.
        var carried = Web.Ledger.Carried;

        tab.rewardOn_button!.Press();
        Settle();
        // The first answer has switched the button off, so this press must send nothing; the
        // single festa/reward call below proves it.
        tab.rewardOn_button.Press();
        Settle();

        Assert.Single(CallsOf("festa/reward"));
        Assert.False(tab.rewardOn_button.Interactable);
        Assert.Equal("완료", tab.rewardOn_text!.Text);
        var popup = OpenPopup<RankingFestaRewardPopup>();
        // 3000억 is 3000 times 100,000,000, the same 300,000,000,000 that the ledger gains below.
        Assert.Equal("3000억", popup.rewardText!.Text);
        Assert.Equal(("57 ", "위"), (popup.rankingText!.Text, popup.rankingType!.Text));
        Assert.Equal(200301, popup.Offer.goodsID);
        Assert.Equal("20", popup.buyGoodsPrice!.Text);
        // The prize is paid into the ledger once, and the holdings come from it.
        Assert.Equal(carried + 300000000000, Web.Ledger.Carried);
        Assert.Equal(Web.Ledger.Carried, GameData_0.assetInfo.currMoney);
        string? again = null;
        // Asks past the tab and its disabled button. The answer carries no reward block and the
        // ledger stays put, so paying once is a rule of the simulator too and does not rest on the
        // button.
        new RVTHandle().ReqBusinessContentsJson("festa/reward", null, (_, json) => again = json, false);
        PumpUntil(() => again != null);
        Assert.DoesNotContain("festa_reward_info", again);
        Assert.Equal(carried + 300000000000, Web.Ledger.Carried);
    }

    /// <summary>
    /// Both cases use the same fixture and differ in the fault. Text that cannot be parsed leaves
    /// the reward claimable, while a readable answer without reward info counts as already
    /// collected. Neither opens the reward popup.
    /// </summary>
    [Theory]
    [InlineData(WebFault.NotJson, true, "받기")]
    [InlineData(WebFault.None, false, "완료")]
    public void A_reward_answer_that_is_not_json_leaves_the_button_and_one_without_info_marks_it_done(WebFault fault, bool enabled, string text)
    {
        var tab = Page<RankingFestaTapSesson>(Enter());
        Web.Script("festa/reward", new WebAnswer(Web.Fixture("festa/reward/no_info"), fault));

        tab.OnOpenRankingFestaRewardPopup();
        Settle();

        Assert.Equal((enabled, text), (tab.rewardOn_button!.Interactable, tab.rewardOn_text!.Text));
        Assert.DoesNotContain("RankingFestaRewardPopup", PopupNames());
    }
}
