/*
 * Opens the ranking tab on simulated answers and checks the own-row pin, the page requests, the
 * row texts and the handling of empty or broken answers. OpenRanking enters the scene, sets the
 * season status and own rank in Info, clicks the tab and waits for the list. Tests that need
 * another answer script festa/ranking before that call, since opening the tab sends the request.
 */
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Sim.WebGateway;
using static Zevuz.Client.Game.OutGame.RankingFesta.RankingFestaInfo;

namespace Zevuz.Client.Tests.RankingFesta;

/// <summary>The ranking tab against the simulator's 20-row league list (the player, member 1001, at rank 7).</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FestaRankingTabTests : FestaSceneTest
{
    /// <summary>
    /// Info is filled after Enter and before the click, so the tab opens on a running season with
    /// the chosen rank. A rank other than 7 no longer matches the player's row in the simulator's
    /// list.
    /// </summary>
    private RankingFestaTapRanking OpenRanking(int myRank = 7)
    {
        var scene = Enter();
        Info.statusInfo.curStatus = RankingFestaStatus.FESTA_IN_PROGRESS;
        Info.myCurRank = myRank;
        scene.outGameTap!.itemList[1]!.OBB_OnClickTabItem();
        Settle();
        return Page<RankingFestaTapRanking>(scene);
    }

    /// <summary>
    /// Position 0 is the start of the list and 1 its end. Two frames pass before the pin is read; a
    /// visible pin whose Y differs from the top marker is taken as the bottom one.
    /// </summary>
    private MyRankItemStatus PinAt(FestaRankingList list, float position)
    {
        list.scrollList!.SetScroll(position);
        Host.StepFrame();
        Host.StepFrame();
        var pinned = list.myRankItem!;
        if (!pinned.Owner.ActiveSelf)
            return MyRankItemStatus.HIDE;
        return pinned.Owner.GetComponent<Engine.UI.UiRect>()!.AnchoredPosition.Y == list.rtMyRankTop!.AnchoredPosition.Y
            ? MyRankItemStatus.SHOWTOP
            : MyRankItemStatus.SHOWBOTTOM;
    }

    [Fact]
    public void The_own_row_pins_at_the_bottom_below_the_view_hides_inside_it_and_pins_at_the_top_above_it()
    {
        var list = OpenRanking().festaRankingList!;

        Assert.Equal(20, list.GetViewRankList.Count);
        Assert.Equal("나", list.myRankItem!.nickNameLabel!.Text);
        Assert.Equal(MyRankItemStatus.SHOWBOTTOM, PinAt(list, 0f));
        Assert.Equal(MyRankItemStatus.HIDE, PinAt(list, 0.3f));
        Assert.Equal(MyRankItemStatus.SHOWTOP, PinAt(list, 1f));
    }

    [Fact]
    public void No_pin_for_another_member_with_the_same_rank_nor_when_unranked()
    {
        // Rank 8 is another member's row while the player's own row has rank 7. Rank alone is
        // therefore not enough for a pin; the member has to match too.
        var list = OpenRanking(8).festaRankingList!;
        Assert.False(list.isShowMyRank);
        Assert.Equal(MyRankItemStatus.HIDE, PinAt(list, 0f));

        Info.myCurRank = 0;
        // Changing Info does not redraw the list by itself here, so the update is called before
        // the pin is read again.
        list.UpdateListUI();
        Assert.Equal(MyRankItemStatus.HIDE, PinAt(list, 0f));
    }

    [Fact]
    public void The_top_list_is_asked_first_then_the_last_choice()
    {
        var tab = OpenRanking();
        tab.OBB_OnButtonMyRanking();
        Settle();
        tab.Owner.SetActive(false);
        tab.Owner.SetActive(true);
        Settle();

        var pages = CallsOf("festa/ranking").Select(c => (int)Param(c, "page_type")!).ToArray();
        // Opening asks for page type 0, the my-ranking button for -1, and reopening the tab
        // repeats -1, so the last choice survives hiding the page.
        Assert.Equal([0, -1, -1], pages);
    }

    [Fact]
    public void Rows_show_rank_displays_state_texts_and_the_unnamed_player()
    {
        var list = OpenRanking().festaRankingList!;
        // The list is scrolled to its end so that rows 18 to 20 are there to look up. ToDictionary
        // would throw if two rows had the same rank.
        list.scrollList!.SetScroll(1f);
        Host.StepFrame();
        var rows = list.scrollRect!.Content!.Owner.GetComponentsInChildren<FestaRankingItem>().ToDictionary(r => r.ItemInfo!.rank);

        var last = rows[20];
        Assert.Equal("이름없음", last.nickNameLabel!.Text);
        Assert.True(last.objRank2!.ActiveSelf);
        Assert.Equal("20", last.textRank2!.Text);
        // up_down_status 0 of rank 20: "잔류" with the first state sprite.
        Assert.Equal("잔류", last.textState!.Text);
        // The object name joins the row's index from 0 and its rank, here 19 and 20.
        Assert.Equal("RankingList_19_20", last.Owner.Name);
        var r19 = rows[19];
        Assert.Equal("잔류", r19.textState!.Text);
        Assert.False(r19.imageState!.Enabled);
        Assert.Equal("강등", rows[18].textState!.Text);
    }

    [Fact]
    public void The_own_row_as_the_last_row_at_the_list_end_is_not_pinned()
    {
        // The player is moved from the seventh row to the twentieth, and the seventh gets another
        // member number so that the player appears once. At the end of the list the last row is in
        // view, so the pin must hide.
        var answer = FixtureWith("festa/ranking", v =>
        {
            var rows = v["festa_ranking_list"]!.AsArray();
            rows[6]!["gsn"] = 5007;
            rows[19]!["gsn"] = Me;
        });
        Web.Script("festa/ranking", new WebAnswer(answer));
        var list = OpenRanking(20).festaRankingList!;

        Assert.Equal(MyRankItemStatus.SHOWBOTTOM, PinAt(list, 0f));
        Assert.Equal(MyRankItemStatus.HIDE, PinAt(list, 1f));
    }

    [Theory]
    [InlineData(WebFault.NotJson)]
    [InlineData(WebFault.None)]
    public void An_empty_or_broken_answer_leaves_an_empty_list_and_league_one(WebFault fault)
    {
        // None stands for a well-formed answer with nothing in its value, NotJson for the usual
        // fixture sent with that fault. Both must leave the list empty and the pin off; the
        // fallback to league 1 is checked for the well-formed one.
        Web.Script("festa/ranking", new WebAnswer(fault == WebFault.None ? "{\"result\":1,\"value\":{}}" : Web.Fixture("festa/ranking"), fault));
        var list = OpenRanking().festaRankingList!;

        Assert.Empty(list.GetViewRankList);
        Assert.False(list.myRankItem!.Owner.ActiveSelf);
        if (fault == WebFault.None)
            Assert.Equal(1, Info.myGroupType);
    }
}
