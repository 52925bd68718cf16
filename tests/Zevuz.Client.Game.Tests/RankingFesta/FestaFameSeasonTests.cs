/*
 * Opens the hall of fame's season page and checks how it moves between a season's winners, by
 * arrow or swipe, and how the season picker changes the season. OpenSeason sets off the requests
 * for the ended seasons and then the winners, so scripted answers must be in place before it. A
 * move only counts once its slide has run out, which EndSlide does by stepping the clock; until
 * then selectIndex and the name are the old ones. The picker is a separate popup that hands its
 * choice back to the page.
 */
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.UI;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.RankingFesta;

/// <summary>The hall of fame's season page against the simulator's five ended seasons (one closed) and three winners of the last.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FestaFameSeasonTests : FestaSceneTest
{
    // In June the ended seasons are January to May.
    public FestaFameSeasonTests() => Host.Wall.Set(new DateTimeOffset(2026, 6, 15, 12, 0, 0, TimeSpan.FromHours(9)));

    /// <summary>
    /// The season page is the second sub-tab of the hall of fame, so the tab is opened first and
    /// the sub-tab at index 1 clicked after it.
    /// </summary>
    private RankingFestaTapFameSeason OpenSeason()
    {
        var scene = Enter();
        scene.outGameTap!.OpenTab((int)RankingFestaScene.TabIndex.FRAME);
        scene.outGameTap.availableSubList[1].OnClick();
        var page = Page<RankingFestaTapFameSeason>(scene);
        Assert.True(page.Owner.ActiveInHierarchy);
        Settle();
        return page;
    }

    /// <summary>
    /// A tenth of a second beyond the slide's length, so that its end is surely passed.
    /// </summary>
    private void EndSlide() => Host.Step(RankingFestaFameBuilder.SlideLength + 0.1);

    /// <summary>
    /// Reads the image at the page's current emblemIndex, which during a slide already gives the
    /// incoming emblem.
    /// </summary>
    private static string? Emblem(RankingFestaTapFameSeason page) => page.emlblemImage[page.emblemIndex]!.SpriteName;

    [Fact]
    public void The_default_season_shows_its_first_winner_and_arrows_slide_to_the_others()
    {
        var page = OpenSeason();

        // No season is named in the first request; the answer decides which one is shown.
        Assert.Null(Param(CallsOf("festa/winners_by_season").Single(), "season_srl"));
        Assert.Equal(5, page.festaSeasonList.Count);
        Assert.Equal(("2026 5월 시즌", "시즌왕1", "250,000"), (page.seasonName!.Text, page.nickNameLabel!.Text, page.textRp!.Text));
        Assert.Equal("festa_emblem_1", Emblem(page));
        Assert.True(page.emlblemAnimator!.IsPlayingClip("Emblem1"));
        Assert.Equal((false, true), (page.btBefore!.ActiveSelf, page.btNext!.ActiveSelf));

        // There is no winner before the first, so the call starts no slide.
        page.ChangeWinnerBySeasonInfo(-1);
        Assert.False(page.isMoveAnimation);

        // The slide has two stages: the next emblem is set and the arrow locked at once, while the
        // name, the index and the arrow's release follow at the end.
        page.ChangeWinnerBySeasonInfo(1);
        Assert.True(page.isMoveAnimation);
        Assert.False(page.btNext.GetComponent<Button>()!.Interactable);
        Assert.True(page.emlblemMoveAnimator!.IsPlayingClip("Slot1Next"));
        Assert.Equal("festa_emblem_2", Emblem(page));
        Assert.Equal("시즌왕1", page.nickNameLabel.Text);
        EndSlide();
        Assert.Equal((1, false), (page.selectIndex, page.isMoveAnimation));
        Assert.Equal("시즌왕2", page.nickNameLabel.Text);
        Assert.True(page.btNext.GetComponent<Button>()!.Interactable);
        Assert.Equal((true, true), (page.btBefore.ActiveSelf, page.btNext.ActiveSelf));

        // A league outside the sprites falls back to the first sprite and the first clip.
        page.ChangeWinnerBySeasonInfo(1);
        EndSlide();
        Assert.Equal(("festa_emblem_1", "1,234"), (Emblem(page), page.textRp.Text));
        Assert.True(page.emlblemAnimator.IsPlayingClip("Emblem1"));
        // The third winner is the last, so only the arrow back remains.
        Assert.Equal((true, false), (page.btBefore.ActiveSelf, page.btNext.ActiveSelf));

        page.ChangeWinnerBySeasonInfo(-1);
        Assert.True(page.emlblemMoveAnimator.IsPlayingClip("Slot1Before"));
    }

    /// <summary>
    /// The threshold is strict: 100 does nothing and 101 moves on. -101 is far enough the other
    /// way, but the first winner has none before it, so the index stays 0.
    /// </summary>
    [Theory]
    [InlineData(100f, 0)]
    [InlineData(-101f, 0)]
    [InlineData(101f, 1)]
    public void A_swipe_of_more_than_100_to_the_left_shows_the_next_winner(float distance, int shown)
    {
        var page = OpenSeason();
        page.OnSwipe(distance);
        EndSlide();
        Assert.Equal(shown, page.selectIndex);
        Assert.False(page.isDrag);
    }

    [Fact]
    public void One_winner_has_no_arrows_and_does_not_move()
    {
        Web.Script("festa/winners_by_season", new WebAnswer(Web.Fixture("festa/winners_by_season/one")));
        var page = OpenSeason();
        Assert.Equal((false, false), (page.btBefore!.ActiveSelf, page.btNext!.ActiveSelf));
        // 300 is well over the swipe threshold, so only the lack of a second winner holds the page
        // still.
        page.OnSwipe(300);
        page.ChangeWinnerBySeasonInfo(1);
        Assert.False(page.isMoveAnimation);
        Assert.Equal(0, page.selectIndex);
    }

    /// <summary>
    /// With no ended season the winners are not requested and the empty view shows. With a season
    /// but no winners the request goes out and the normal view stays.
    /// </summary>
    [Theory]
    [InlineData("festa/end_season/none", "festa/winners_by_season", false, 0)]
    [InlineData("festa/end_season", "festa/winners_by_season/empty", true, 1)]
    public void Without_seasons_the_empty_view_shows_and_without_winners_the_view_stays(string seasons, string winners, bool asked, int winnerCalls)
    {
        Web.Script("festa/end_season", new WebAnswer(Web.Fixture(seasons)));
        Web.Script("festa/winners_by_season", new WebAnswer(Web.Fixture(winners)));
        var page = OpenSeason();
        Assert.Equal(winnerCalls, CallsOf("festa/winners_by_season").Length);
        Assert.Equal(!asked, page.emptyList!.ActiveSelf);
        // -1 stands for no winner shown, in both cases.
        Assert.Equal(-1, page.selectIndex);
        // Counted before the presses: without a winner the detail button must send nothing, while
        // the picker still opens if there are seasons to pick.
        var profiles = CallsOf("festa/profile").Length;
        page.OBB_OnButtonDetail();
        page.OBB_OnButtonSelectSeason();
        Settle();
        Assert.Equal(profiles, CallsOf("festa/profile").Length);
        Assert.Equal(asked, ScreenPopups.Open().Any(p => p.GetComponent<RankingFestaSelectSeasonPopup>() != null));
    }

    [Theory]
    [InlineData("festa/end_season/four", 4, false)]
    [InlineData("festa/end_season", 5, true)]
    public void The_picker_lists_the_seasons_with_the_shown_one_on_and_scrolls_beyond_four(string fixture, int rows, bool scrolls)
    {
        Web.Script("festa/end_season", new WebAnswer(Web.Fixture(fixture)));
        var page = OpenSeason();
        page.OBB_OnButtonSelectSeason();
        // Single also checks that only one picker is open.
        var popup = ScreenPopups.Open().Select(p => p.GetComponent<RankingFestaSelectSeasonPopup>()).Single(p => p != null)!;

        Assert.Equal(rows, popup.seasonItemList.Count);
        // Four rows fit without scrolling; the fifth turns it on.
        Assert.Equal(scrolls, popup.scrollRect!.Vertical);
        Assert.Equal(0, popup.selectSeasonIndex);
        Assert.Equal("2026 5월 시즌", popup.seasonItemList[0].seasonName!.Text);
        Assert.True(popup.seasonItemList[0].toggle!.IsOn);
        Assert.True(popup.seasonItemList[0].toggleOn!.ActiveSelf);
        // A row is 100 high, so four rows make 400 and five make 500.
        Assert.Equal(rows * 100f, popup.scrollRect.Content!.SizeDelta.Y);
        // The closed season cannot be chosen.
        var closed = popup.seasonItemList[3].toggle!;
        Assert.False(closed.Interactable);
        // Clicking a toggle that is not interactable must leave it off.
        closed.OnPointerClick(new PointerData(0));
        Assert.False(closed.IsOn);

        // The rows run from the newest season down, so index 2 is March. Turning it on turns the
        // May row off, as only one season can be chosen.
        popup.seasonItemList[2].toggle!.OnPointerClick(new PointerData(0));
        Assert.True(popup.seasonItemList[2].toggle!.IsOn);
        Assert.False(popup.seasonItemList[0].toggle!.IsOn);
        popup.OBB_OnButtonSelect();
        Settle();
        Host.Step(0.5); // the picker's closing runs out
        // The season's number from the chosen row goes into the request, 3 for March.
        Assert.Equal(3, (long)Param(CallsOf("festa/winners_by_season").Last(), "season_srl")!);
        Assert.Equal("2026 3월 시즌", page.seasonName!.Text);
        Assert.DoesNotContain(ScreenPopups.Open(), p => p.GetComponent<RankingFestaSelectSeasonPopup>() != null);
    }

    [Fact]
    public void Select_with_no_row_on_keeps_the_picker_open()
    {
        var page = OpenSeason();
        // The picker finds the row to turn on by the shown season's name. This name matches none,
        // so the index is -1 and no row is on.
        page.selectSeasonName = "없는 시즌";
        page.OBB_OnButtonSelectSeason();
        var popup = ScreenPopups.Open().Select(p => p.GetComponent<RankingFestaSelectSeasonPopup>()).Single(p => p != null)!;
        Assert.Equal(-1, popup.selectSeasonIndex);
        var calls = CallsOf("festa/winners_by_season").Length;
        popup.OBB_OnButtonSelect();
        Settle();
        // With no row on, Select neither requests winners nor closes the popup.
        Assert.Equal(calls, CallsOf("festa/winners_by_season").Length);
        Assert.Contains(ScreenPopups.Open(), p => p.GetComponent<RankingFestaSelectSeasonPopup>() != null);
    }

    [Fact]
    public void The_detail_button_asks_for_the_shown_winner_s_profile()
    {
        var page = OpenSeason();
        page.OBB_OnButtonDetail();
        Settle();
        // 8001 is the gsn of the first winner in the simulator's answer, the one shown after
        // opening.
        Assert.Equal(8001, (long)Param(CallsOf("festa/profile").Single(), "target_gsn")!);
        Assert.Contains(ScreenPopups.Open(), p => p.GetComponent<RankingFestaDetailPopup>() != null);
    }
}
