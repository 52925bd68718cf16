/*
 * Opens the hall of fame's league page and checks which page and league it requests, and how the
 * page buttons, arrows and league marks follow the answer. OpenFame enters the scene and selects
 * the tab, which sends the first request, so a scripted answer must be set before it. Press hands
 * a button to the page's handler and waits for the reply. Requests are read back from the recorded
 * calls by parameter name.
 */
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Engine.Objects;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.RankingFesta;

/// <summary>The hall of fame's league page against the simulator's nine-page league.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FestaFameLeagueTests : FestaSceneTest
{
    // In May the league's page of four winners is January to April.
    public FestaFameLeagueTests() => Host.Wall.Set(new DateTimeOffset(2026, 5, 15, 12, 0, 0, TimeSpan.FromHours(9)));

    private RankingFestaTapFameLeague OpenFame()
    {
        var scene = Enter();
        scene.outGameTap!.OpenTab((int)RankingFestaScene.TabIndex.FRAME);
        Settle();
        return Page<RankingFestaTapFameLeague>(scene);
    }

    /// <summary>
    /// Lists the visible page buttons by name, with "*" on the one whose selected text is active,
    /// so one comparison covers both range and selection.
    /// </summary>
    private static string[] Buttons(RankingFestaTapFameLeague page) =>
        page.listBtNumber.Where(b => b.pageButton!.ActiveSelf).Select(b => b.pageButton!.Name + (b.pageOnText!.Owner.ActiveSelf ? "*" : "")).ToArray();

    /// <summary>
    /// One handler serves numbers and arrows alike and tells them apart by the object passed in.
    /// </summary>
    private void Press(RankingFestaTapFameLeague page, EngineObject button)
    {
        page.OBB_OnButtonPage(button);
        Settle();
    }

    [Fact]
    public void The_first_request_asks_whole_rows_only_and_the_first_winner_picks_the_league()
    {
        var page = OpenFame();

        var first = CallsOf("festa/winners_by_group").Single();
        Assert.Equal(4, (int)Param(first, "page_size")!);
        // No league is sent at first; the page takes it from the first winner in the answer, here
        // league 2. Its mark is at index 1, one below the league's number.
        Assert.Null(Param(first, "group_type"));
        Assert.Equal(2, page.selectGroup);
        Assert.Equal([false, true, false, false, false], page.listToolTip.Select(m => m!.ActiveSelf).ToArray());
        Assert.Equal(["Page_001*", "Page_002", "Page_003", "Page_004", "Page_005"], Buttons(page));
        Assert.False(page.btBefore!.Interactable);
        // The pattern yields null for any other row type, so a wrong row fails the comparison
        // instead of throwing.
        Assert.Equal("2026 1월 시즌", page.scrollList!.GetListItem(0) is FameLeagueItem row ? row.seasonName!.Text : null);
    }

    [Fact]
    public void Page_four_of_nine_shows_one_to_five_and_five_on_goes_to_nine()
    {
        var page = OpenFame();

        // Index 3 is page 4, still within the block 1 to 5, so the row of buttons stays.
        Press(page, page.listBtNumber[3].pageButton!);
        Assert.Equal(4, page.pageNumber);
        Assert.Equal(["Page_001", "Page_002", "Page_003", "Page_004*", "Page_005"], Buttons(page));
        // From now on the league learned from the first answer is sent along.
        Assert.Equal((4, 2), ((int)Param(CallsOf("festa/winners_by_group").Last(), "page_num")!, (int)Param(CallsOf("festa/winners_by_group").Last(), "group_type")!));

        // 4 + 5 = 9 is the last page. Its block starts at 6 and holds only four buttons, and both
        // forward arrows are off. Five back gives 9 - 5 = 4 again.
        Press(page, page.btNext5!.Owner);
        Assert.Equal(9, page.pageNumber);
        Assert.Equal(["Page_006", "Page_007", "Page_008", "Page_009*"], Buttons(page));
        Assert.False(page.btNext!.Interactable);
        Assert.False(page.btNext5.Interactable);

        Press(page, page.btBefore5!.Owner);
        Assert.Equal(4, page.pageNumber);
    }

    [Fact]
    public void The_league_picker_asks_page_one_of_another_league_and_closes_on_the_same_one()
    {
        var page = OpenFame();
        page.OBB_OnButtonSelectLeague();
        var calls = CallsOf("festa/winners_by_group").Length;

        // Emblem2 is the league already shown, so the picker just closes without a request.
        page.OBB_OnButtonLeague(page.toolTip!.Children.First(c => c.Name == "Emblem2"));
        Assert.False(page.toolTip.ActiveSelf);
        Assert.Equal(calls, CallsOf("festa/winners_by_group").Length);

        page.OBB_OnButtonSelectLeague();
        page.OBB_OnButtonLeague(page.toolTip.Children.First(c => c.Name == "Emblem4"));
        Settle();
        var last = CallsOf("festa/winners_by_group").Last();
        // Another league starts again from page 1.
        Assert.Equal((4, 1), ((int)Param(last, "group_type")!, (int)Param(last, "page_num")!));
        Assert.False(page.toolTip.ActiveSelf);
    }

    /// <summary>
    /// An empty answer hides the list and disables the league picker. The odd league still lists
    /// its winners, but no mark fits its number, so none lights up.
    /// </summary>
    [Theory]
    [InlineData("festa/winners_by_group/empty", false)]
    [InlineData("festa/winners_by_group/odd_league", true)]
    public void No_winners_show_the_empty_view_and_a_league_outside_the_marks_marks_none(string fixture, bool listed)
    {
        // Scripted before opening, because opening the page already sends the request.
        Web.Script("festa/winners_by_group", new WebAnswer(Web.Fixture(fixture)));
        var page = OpenFame();

        Assert.Equal(listed, page.winnerList!.ActiveSelf);
        Assert.Equal(!listed, page.emptyList!.ActiveSelf);
        Assert.Equal(listed, page.selectLeagueButton!.Interactable);
        Assert.All(page.listToolTip, m => Assert.False(m!.ActiveSelf));
        if (!listed)
            Assert.Empty(Buttons(page));
    }
}
