/*
 * Checks when the star-player page pins the player's own row and which notice its my-ranking
 * button raises. OpenStar takes the player's path, from the scene to the FRAME tab to the sub-tab,
 * and returns the page once it has settled. A test that needs another answer scripts
 * festa/star_point before calling it. The tests share static state, so they sit in one collection.
 */
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.RankingFesta;

/// <summary>The star-player page against the simulator's top 100 (the player ranked 37 with 1,200 SP).</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FestaFameStarTests : FestaSceneTest
{
    private RankingFestaTapFameStar OpenStar()
    {
        var scene = Enter();
        scene.outGameTap!.OpenTab((int)RankingFestaScene.TabIndex.FRAME);
        // The star players are the hall of fame's third sub-tab.
        scene.outGameTap.availableSubList[2].OnClick();
        var page = Page<RankingFestaTapFameStar>(scene);
        Assert.True(page.Owner.ActiveInHierarchy);
        Assert.False(Page<RankingFestaTapFameLeague>(scene).Owner.ActiveSelf);
        Settle();
        return page;
    }

    private static string Texts() => string.Join("|", ScreenPopups.Open().SelectMany(p => ScreenPopups.Texts(p.GetComponent<Game.Popup.Popup>()!)));

    [Fact]
    public void My_ranking_scrolls_to_the_own_row_which_is_pinned_while_out_of_view()
    {
        var page = OpenStar();
        // The index counts from 0, so rank 37 is row 36.
        Assert.Equal(36, page.myRankItemIndex);
        Host.StepFrame();
        Assert.True(page.myRankItem!.Owner.ActiveSelf);

        page.OBB_OnButtonMyRanking();
        Host.StepFrame();
        Host.StepFrame();

        // With row 36 present in the scrolled list, the pinned copy has to go, or the player would
        // be shown twice.
        Assert.NotNull(page.scrollList!.GetListItem(36));
        Assert.False(page.myRankItem.Owner.ActiveSelf);
        Assert.DoesNotContain("SP 부족 알림", Texts());
    }

    [Fact]
    public void Unlisted_with_points_the_shortage_notice_shows_the_points_and_nothing_is_pinned()
    {
        Web.Script("festa/star_point", new WebAnswer(Web.Fixture("festa/star_point/unlisted")));
        var page = OpenStar();
        Host.StepFrame();
        Assert.False(page.isShowMyRank);

        page.OBB_OnButtonMyRanking();

        Assert.Contains("SP 부족 알림", Texts());
        Assert.Contains("누적 SP : 300", Texts());
    }

    [Fact]
    public void Without_star_points_the_empty_view_and_the_no_sp_guide()
    {
        Web.Script("festa/star_point", new WebAnswer(Web.Fixture("festa/star_point/none")));
        var page = OpenStar();

        Assert.True(page.emptyList!.ActiveSelf);
        Assert.False(page.myRankButton!.Interactable);
        Assert.False(page.firstButton!.Interactable);
        page.OBB_OnButtonMyRanking();
        Assert.Contains("SP 없음 알림", Texts());
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(101, false)]
    public void Rank_100_is_pinned_and_101_is_not(int rank, bool pinned)
    {
        // The rank is overwritten after the page has loaded, so CheckShowMyRankItem must be called
        // by hand to work out isShowMyRank again. Rank 100 is the last one pinned.
        var page = OpenStar();
        page.myStarPointInfo.rank = rank;
        page.CheckShowMyRankItem();
        Assert.Equal(pinned, page.isShowMyRank);
    }
}
