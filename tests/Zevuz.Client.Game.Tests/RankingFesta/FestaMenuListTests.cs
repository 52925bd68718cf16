/*
 * Feeds hand-made ranking and reward tables into the festival menu list and checks the pinned own
 * rank, the look of the rows and the tab toggles. The constructor builds the menu; each test then
 * sets Info.myCurRank where it matters, calls SetRankingFestaListData and reads the result from
 * Rows or PinAt. Info is shared state that the list reads, so it is filled in before the tables
 * are.
 */
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Game.OutGame.RankingFesta;
using static Zevuz.Client.Game.OutGame.RankingFesta.RankingFestaList;

namespace Zevuz.Client.Tests.RankingFesta;

/// <summary>The menu list fed with tables directly (it has no data source of its own).</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FestaMenuListTests : FestaTest
{
    private readonly RankingFestaMenuTab _menu;

    /// <summary>
    /// xUnit creates a new instance for each test case, so every case gets its own menu. The 500
    /// set here is the number that the minimum-points notice prints.
    /// </summary>
    public FestaMenuListTests()
    {
        _menu = RankingFestaMenuBuilder.Build(Manager.Owner.Parent);
        Info.rewardMinPoint = 500;
        Host.StepFrame();
    }

    private RankingFestaList List => _menu.rankingFestaList!;

    private static List<RankingFestaListItemData> Ranking(int count) =>
        Enumerable.Range(1, count).Select(r => new RankingFestaListItemData { itemType = 0, gsn = 9000 + r, strName = "선수" + r, rank = r, rp = 1000 - r }).ToList();

    /// <summary>
    /// The two entries differ on purpose: the first covers a single rank and has a goods name, the
    /// second covers ranks 4 to 10 and has an empty name, which leaves its plus icon off.
    /// </summary>
    private static List<RankingFestaListItemData> Rewards() =>
    [
        new() { itemType = 1, startRank = 1, endRank = 1, rewardGold = 5_000_000_000_000, strName = "황금 호랑이", strImgUrl = "http://127.0.0.1/festa/goods/character_tiger.png" },
        new() { itemType = 1, startRank = 4, endRank = 10, rewardGold = 100_000_000, strName = "" },
    ];

    /// <summary>
    /// Sorted by index, so rows[n] is entry n of the table whatever order the children come in.
    /// </summary>
    private RankingFestaListItem[] Rows() =>
        List.content!.GetComponentsInChildren<RankingFestaListItem>().OrderBy(r => r.index).ToArray();

    /// <summary>
    /// Scrolls to a position from 0 (start) to 1 (end), steps two frames so the list can react,
    /// then reads where the pin ended up. A visible pin counts as TOP when its Y equals that of the
    /// top marker, otherwise as BOTTOM.
    /// </summary>
    private MyRankItemPos PinAt(float position)
    {
        List.rankingFestaScrollView!.SetScroll(position);
        Host.StepFrame();
        Host.StepFrame();
        var pinned = List.myRankItem!.Owner;
        if (!pinned.ActiveSelf)
            return MyRankItemPos.HIDE;
        return pinned.GetComponent<Engine.UI.UiRect>()!.AnchoredPosition.Y == List.rtMyRankTop!.AnchoredPosition.Y ? MyRankItemPos.TOP : MyRankItemPos.BOTTOM;
    }

    [Fact]
    public void The_own_rank_pins_at_the_bottom_hides_in_view_pins_at_the_top_and_never_on_the_reward_table()
    {
        // Rank 7 of 20 lies below the view at 0, inside it at 0.3 and above it at 1, which gives
        // the three pin states in turn.
        Info.myCurRank = 7;
        List.SetRankingFestaListData(Ranking(20), Rewards());

        Assert.Equal(MyRankItemPos.BOTTOM, PinAt(0f));
        Assert.Equal(MyRankItemPos.HIDE, PinAt(0.3f));
        Assert.Equal(MyRankItemPos.TOP, PinAt(1f));

        List.SetTab(RankingFestaListType.REWARD);
        Assert.False(List.IsShowMyRank);
        Assert.Equal(MyRankItemPos.HIDE, PinAt(0f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void Unranked_nothing_is_pinned(int rank)
    {
        Info.myCurRank = rank;
        List.SetRankingFestaListData(Ranking(20), Rewards());
        Assert.Equal(MyRankItemPos.HIDE, PinAt(0f));
    }

    [Fact]
    public void Reward_rows_show_backgrounds_ranges_and_the_own_range()
    {
        // Rank 7 falls in the range 4 to 10, so the second reward row carries the own-rank
        // background and the first does not.
        Info.myCurRank = 7;
        List.SetRankingFestaListData(Ranking(3), Rewards());
        List.SetTab(RankingFestaListType.REWARD);
        var rows = Rows();

        Assert.Equal("festa_list_rank_1", rows[0].rankBgImg!.SpriteName);
        Assert.False(rows[0].normalRankingText!.Owner.ActiveSelf);
        Assert.True(rows[0].plusIcon!.ActiveSelf);
        Assert.Equal("5조", rows[0].rewardText!.Text);
        Assert.Equal("festa_list_rank_4", rows[1].rankBgImg!.SpriteName);
        Assert.Equal("4~10", rows[1].normalRankingText!.Text);
        Assert.True(rows[1].normalRankingText!.Owner.ActiveSelf);
        Assert.False(rows[1].plusIcon!.ActiveSelf);
        Assert.True(rows[1].myRankBg!.ActiveSelf);
        Assert.False(rows[0].myRankBg!.ActiveSelf);
    }

    [Fact]
    public void A_ranking_row_of_rank_zero_is_the_minimum_points_notice()
    {
        var table = Ranking(2);
        table.Add(new RankingFestaListItemData { itemType = 0, rank = 0 });
        List.SetRankingFestaListData(table, Rewards());
        var notice = Rows()[2];

        Assert.False(notice.rankingFestaItemObj!.ActiveSelf);
        Assert.True(notice.needPointObj!.ActiveSelf);
        Assert.Equal("500RP 이상 획득한 경우 상금을 받을 수 있습니다.", notice.needPointText!.Text);
    }

    [Fact]
    public void The_toggles_are_bound_once_however_often_the_menu_shows()
    {
        List.SetRankingFestaListData(Ranking(3), Rewards());
        _menu.Owner.SetActive(false);
        _menu.Owner.SetActive(true);
        _menu.Owner.SetActive(false);
        _menu.Owner.SetActive(true);
        // Showing the menu may already have sent events, so they are counted and skipped. A toggle
        // bound more than once would then send "reward" more than once and fail Assert.Single.
        var before = Sent(eAPP_TRACKING_EVENT_NAME.RANKINGCHART).Count;

        _menu.rewardTabToggle!.IsOn = true;

        var sent = Sent(eAPP_TRACKING_EVENT_NAME.RANKINGCHART).Skip(before).ToList();
        Assert.Single(sent, e => e["what"] == "reward");
        Assert.Equal(RankingFestaListType.REWARD, List.ListType);
        Assert.True(_menu.rewardTabOn!.ActiveSelf);
    }
}
