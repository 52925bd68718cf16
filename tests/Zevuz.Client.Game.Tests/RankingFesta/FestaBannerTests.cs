/*
 * Draws the ranking festival's banner from lobby fixtures and reads back its badge, rank,
 * remaining time and dimming, then taps it to see where the player is taken. Draw fills the shared
 * Info, applies a test's overrides and has the banner redraw from it, so a change to Info shows
 * only after another SetRankingFestaBanner. The countdown is moved by stepping the host's clock.
 * Taps are judged by tracking events, scene changes and open popups.
 */
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Client.Tests.Session;
using static GLK.pConst;
using static Zevuz.Client.Game.OutGame.RankingFesta.RankingFestaInfo;

namespace Zevuz.Client.Tests.RankingFesta;

/// <summary>
/// Sharing the static-state collection keeps xUnit from running these tests in parallel with the
/// collection's other classes.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class FestaBannerTests : FestaTest
{
    private readonly RankingFestaBanner _banner;

    public FestaBannerTests()
    {
        // xUnit constructs the class anew for each test case, so a banner never carries a
        // countdown over from another case.
        _banner = Host.Assets.Instantiate(RankingFestaTemplates.BANNER_PATH, Manager.Owner.Parent)!.GetComponent<RankingFestaBanner>()!;
    }

    /// <summary>
    /// "hidden" is an inactive badge; an empty string is an active one without a sprite.
    /// </summary>
    private string BadgeSprite => _banner.myRankBG!.Owner.ActiveSelf ? _banner.myRankBG.SpriteName ?? "" : "hidden";

    /// <summary>
    /// Checked through the hierarchy, so a number whose parent is hidden counts as not shown.
    /// </summary>
    private string? Number => _banner.myRankText!.Owner.ActiveInHierarchy ? _banner.myRankText.Text : null;

    private string? Plain => _banner.norRankObj!.ActiveSelf ? _banner.norRankText!.Text : null;

    private string? Remain => _banner.remainTimeText!.Owner.ActiveSelf ? _banner.remainTimeText.Text : null;

    private bool Dimmed => _banner.readyDimmedText!.Owner.ActiveSelf;

    /// <summary>
    /// The overrides go in after Parse and before the redraw, so they win over the fixture's
    /// values; null keeps what the fixture says.
    /// </summary>
    private void Draw(string fixture, int? rank = null, long? seconds = null)
    {
        Info.Parse(Lobby(fixture));
        if (rank is { } r)
            Info.myCurRank = r;
        if (seconds is { } s)
            Info.statusInfo.switchSeconds = s;
        _banner.SetRankingFestaBanner();
    }

    /// <summary>
    /// 99 is the last rank drawn on the badge; from 100 on the badge is hidden and the plain text
    /// takes over. Rank 2 has a medal sprite of its own and needs no number, and -1 means no rank.
    /// </summary>
    [Theory]
    [InlineData(-1, "festa_rank_none", null, null)]
    [InlineData(2, "festa_rank_2", null, null)]
    [InlineData(57, "festa_rank_badge", "57", null)]
    [InlineData(99, "festa_rank_badge", "99", null)]
    [InlineData(100, "hidden", null, "100")]
    [InlineData(150, "hidden", null, "150")]
    public void During_the_season_the_rank_shows_as_medal_badge_or_plain_number(int rank, string sprite, string? number, string? plain)
    {
        Draw("in_progress_ranked", rank);

        Assert.Equal(sprite, BadgeSprite);
        Assert.Equal(number, Number);
        Assert.Equal(plain, Plain);
        Assert.Equal("진행 중 2일 남음", Remain);
        Assert.False(Dimmed);
    }

    [Theory]
    [InlineData("ended_time_left", "다음 시즌 1일 남음", false)]
    [InlineData("tallying", "다음 시즌 01:00 남음", false)]
    [InlineData("ended_no_time", null, true)]
    public void Outside_the_season_no_rank_shows_and_the_next_season_counts_down_or_the_banner_dims(string fixture, string? remain, bool dimmed)
    {
        // The first draw puts the plain 150 on the banner, so the second has to clear it and not
        // merely leave it unset.
        Draw("in_progress_ranked", 150);
        Draw(fixture, 150);

        Assert.Equal("festa_rank_none", BadgeSprite);
        Assert.Null(Number);
        Assert.Null(Plain);
        Assert.Equal(remain, Remain);
        Assert.Equal(dimmed, Dimmed);
        // Two more minutes of ticks must neither dim the banner nor bring a remaining time back to
        // a dimmed one.
        Host.StepLong(120);
        Assert.Equal(dimmed, Dimmed);
        if (dimmed)
            Assert.Null(Remain);
    }

    /// <summary>
    /// A null rank keeps the fixture's own. Describe joins the rank and the remaining time, with
    /// fixed words when either is missing.
    /// </summary>
    [Theory]
    [InlineData("in_progress_ranked", 2, "2위, 진행 중 2일 남음")]
    [InlineData("in_progress_ranked", 57, "57위, 진행 중 2일 남음")]
    [InlineData("in_progress_ranked", 150, "150위, 진행 중 2일 남음")]
    [InlineData("in_progress_unranked", null, "순위 없음, 진행 중 2일 남음")]
    [InlineData("ended_no_time", null, "순위 없음, 준비중")]
    public void The_banner_reads_as_one_line(string fixture, int? rank, string line)
    {
        Draw(fixture, rank);
        Assert.Equal(line, _banner.Describe());
    }

    [Fact]
    public void Without_a_festival_the_rank_is_drawn_and_nothing_counts_down()
    {
        // Nothing is parsed here, so the rank is the only thing the banner is given.
        Info.myCurRank = 57;
        _banner.SetRankingFestaBanner();

        Assert.Equal(("festa_rank_badge", "57"), (BadgeSprite, Number));
        Assert.Equal("", _banner.remainTimeText!.Text);
        Assert.False(_banner.Countdown.IsRunning);
    }

    [Theory]
    [InlineData("in_progress_ranked", true)]
    [InlineData("in_progress_unranked", false)]
    public void The_glow_follows_the_waiting_reward(string fixture, bool glow)
    {
        Draw(fixture);
        Assert.Equal(glow, _banner.rewardAnimator!.Enabled);
    }

    [Fact]
    public void A_redraw_stops_the_countdown_it_started_before()
    {
        Draw("in_progress_ranked");
        Assert.Equal("진행 중 2일 남음", Remain);

        // 5000 seconds are 1 h 23 min 20 s, shown as 01:23. After 61 seconds 4939 are left, 01:22,
        // and after another 3600 there are 1339, 00:22.
        Info.statusInfo.switchSeconds = 5000;
        _banner.SetRankingFestaBanner();
        Assert.Equal("진행 중 01:23 남음", Remain);

        // The first run's next tick would have come after a minute and written two days again.
        Host.StepLong(61);
        Assert.Equal("진행 중 01:22 남음", Remain);
        Host.StepLong(3600);
        Assert.Equal("진행 중 00:22 남음", Remain);
    }

    /// <summary>
    /// Where a tap ends. In the two Info outcomes the info popup opens first, and closing it leads
    /// on to the festival or to the tallying notice.
    /// </summary>
    public enum Outcome
    {
        FestivalScene,
        InfoThenFestival,
        InfoThenTallying,
        Tallying,
    }

    /// <summary>
    /// The same fixture can go two ways by rank: after the end, rank 5 goes straight in and rank 0
    /// gets the info popup first; while tallying, rank -1 sees the info popup before the notice.
    /// </summary>
    [Theory]
    [InlineData("in_progress_unranked", null, Outcome.FestivalScene)]
    [InlineData("in_progress_ranked", null, Outcome.FestivalScene)]
    [InlineData("ended_time_left", 0, Outcome.InfoThenFestival)]
    [InlineData("ended_time_left", 5, Outcome.FestivalScene)]
    [InlineData("few_group_ended", null, Outcome.InfoThenFestival)]
    [InlineData("tallying", null, Outcome.Tallying)]
    [InlineData("tallying", -1, Outcome.InfoThenTallying)]
    public void A_tap_enters_the_festival_or_explains_why_not(string fixture, int? rank, Outcome outcome)
    {
        // This name is no fixture of its own: few_group is drawn and then its status is moved to
        // the end, so only the tap meets the changed status.
        if (fixture == "few_group_ended")
        {
            Draw("few_group", rank);
            Info.statusInfo.curStatus = RankingFestaStatus.FESTA_END;
        }
        else
        {
            Draw(fixture, rank);
        }

        _banner.Owner.GetComponent<Engine.UI.Button>()!.Press();
        Settle();

        // Checked ahead of the switch because a tap is tracked once whatever it leads to.
        Assert.Equal("rankingfesta", Assert.Single(Sent(eAPP_TRACKING_EVENT_NAME.LOWERBUTTON))["which"]);
        Assert.Equal(1, AnalyticsCount(nameof(eAPP_TRACKING_EVENT_NAME.LOWERBUTTON)));
        var popups = OpenPopups();
        switch (outcome)
        {
            case Outcome.FestivalScene:
                Assert.Empty(popups);
                Assert.Equal((Move.RankingFesta, false), (SceneChanges[^1].sceneType, SceneChanges[^1].forced));
                return;
            case Outcome.Tallying:
                Assert.Contains(RankingFestaBanner.TallyingText, ScreenPopups.Texts(popups.Single().GetComponent<Popup_0>()!));
                Assert.Empty(SceneChanges);
                return;
        }
        // Only the two Info outcomes get here; the others have returned.
        var info = popups.Single().GetComponent<RankingFestaInfoPopup>()!;
        info.Close();
        Settle();
        // Checked after closing, so it also shows that the close sends no second event.
        Assert.Equal(["info"], Sent(eAPP_TRACKING_EVENT_NAME.RANKINGCHART).Select(e => e["which"]));
        if (outcome == Outcome.InfoThenFestival)
        {
            Assert.Equal(Move.RankingFesta, Assert.Single(SceneChanges).sceneType);
            Assert.Empty(OpenPopups());
        }
        else
        {
            Assert.Empty(SceneChanges);
            Assert.Contains(RankingFestaBanner.TallyingText, ScreenPopups.Texts(OpenPopups().Single().GetComponent<Popup_0>()!));
        }
    }
}
