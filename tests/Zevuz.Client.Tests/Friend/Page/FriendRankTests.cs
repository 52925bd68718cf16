/*
 * Exercises the ranks tab from parsing leaderboard entries to drawing rows, sending gifts and
 * loading further pages. Most tests prepare the simulated portal, call Enter to load the first
 * page and then compare three things: the shared list in FriendShared, the cells on screen and the
 * portal's call counts. Gift state lives on the list entries and the number of gifts sent in
 * FriendShared, so a redraw is needed before the rows reflect a change to either. Cells are reused
 * and may include a header strip, which is why tests pick them by index and not by position.
 */
using GLK;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Sim.Portal;

namespace Zevuz.Client.Tests.Friend.Page;

/// <summary>The ranks tab: entries and numbering, rows, gifts and their states, the banner and strip, paging and the 700 fallback.</summary>
public sealed class FriendRankTests : FriendPageTest
{
    /// <summary>
    /// Serves both as the key for counting leaderboard requests and as the key for setting a fault
    /// on them.
    /// </summary>
    private const string Board = "apps/N/leaderboards/N/@default/@default/friendsAll";

    /// <summary>
    /// Carries no ranking, gift or level field unless a test adds one, so the defaults of the
    /// parser show.
    /// </summary>
    private static JsonDictionary Entry(long id, params (string Key, object Value)[] fields)
    {
        var entry = new JsonDictionary { ["member_id"] = id, ["nickname"] = "n" + id, ["score"] = 100L };
        foreach (var (key, value) in fields)
            entry[key] = value;
        return entry;
    }

    [Fact]
    public void Entries_without_ranking_are_numbered_on_from_those_loaded_with_level_1_and_no_gift_by_default()
    {
        // The first entry brings its own rank 7, the next gets 2 because one is loaded before it,
        // and the second batch goes on with 3 and 4. A given rank does not shift the numbering of
        // the others.
        FriendRankContents_0.ReadEntries([Entry(1, ("ranking", 7), ("gift_enabled", "Y"), ("item_title", 12)), Entry(Me)]);
        FriendRankContents_0.ReadEntries([Entry(3), Entry(4, ("gift_enabled", "N"))]);

        var list = FriendShared.Instance.friendRankList;
        Assert.Equal([7, 2, 3, 4], list.Select(e => e.rank));
        Assert.Equal([12, 1, 1, 1], list.Select(e => e.level));
        // "Y" makes a gift sendable, while "N" and a missing field both count as already sent. The
        // player's own entry is ME whatever the field says.
        Assert.Equal([ePK_UI_FRIENDGIFT_STATE.SEND, ePK_UI_FRIENDGIFT_STATE.ME, ePK_UI_FRIENDGIFT_STATE.SENT, ePK_UI_FRIENDGIFT_STATE.SENT],
            list.Select(e => e.giftState));
        // The index is the position in the list and stays apart from the rank, which can be 7 at
        // position 0.
        Assert.Equal([0, 1, 2, 3], list.Select(e => e.index));
        Assert.Equal("Lv.01", FriendRankItem_0.LevelText(1));
    }

    [Fact]
    public void The_rows_show_rank_icons_levels_names_money_and_the_players_own_row_offers_no_gift()
    {
        Enter();
        // Hidden cells and cells without an entry are left out, and sorting by the entry's index
        // gives the order on screen, which the cell array need not follow.
        var rows = Ranks.friendRankList!.cells!.Where(c => c.Owner.ActiveSelf && c.currentInfo != null).OrderBy(c => c.currentInfo!.index).ToList();

        Assert.Equal(4, rows.Count);
        Assert.True(rows[0].rankIcon!.Owner.ActiveSelf);
        Assert.False(rows[0].rankObj!.ActiveSelf);
        Assert.Equal("Lv.10", rows[0].levelLabel!.Text);
        Assert.Equal("(이름1)", rows[0].addressNameLabel!.Text);
        Assert.Equal("50억 골드", rows[0].goldLabel!.Text);
        Assert.Equal("선물", rows[0].giftStateLabel!.Text);
        Assert.True(rows[0].giftBtn!.Interactable);
        Assert.Equal(ePK_UI_FRIENDGIFT_STATE.ME, rows[1].currentInfo!.giftState);
        Assert.Equal("", rows[1].giftStateLabel!.Text);
        Assert.False(rows[1].giftBtn!.Interactable);
    }

    [Fact]
    public void A_gift_goes_from_sending_to_sent_and_a_second_one_the_portal_refuses_with_711_disables_the_row()
    {
        Enter();
        var friend = FriendShared.Instance.friendRankList[0];
        friend.SendGift();
        // Checked before Settle: the state changes at once, while the request is still on its way.
        Assert.Equal(ePK_UI_FRIENDGIFT_STATE.SENDING, friend.giftState);
        Settle();
        Assert.Equal(ePK_UI_FRIENDGIFT_STATE.SENT, friend.giftState);
        Assert.Equal(1, FriendShared.Instance.sendGiftCount);

        // The same friend again, as another device of the player would: the portal answers 711.
        friend.giftState = ePK_UI_FRIENDGIFT_STATE.SEND;
        friend.SendGift();
        Settle();
        Assert.Equal(ePK_UI_FRIENDGIFT_STATE.DISABLE, friend.giftState);
        // The portal counts only accepted gifts, so the refused second attempt leaves it at 1.
        Assert.Equal(1, Portal.GiftsSent);
    }

    /// <summary>
    /// A plain failure returns the row to SEND, so the player can try again. For a withdrawn member
    /// the state stays SENDING and a message explains why.
    /// </summary>
    [Theory]
    [InlineData(false, ePK_UI_FRIENDGIFT_STATE.SEND)]
    [InlineData(true, ePK_UI_FRIENDGIFT_STATE.SENDING)]
    public void Other_gift_failures_make_the_gift_sendable_again_and_a_withdrawn_member_stays_sending(bool withdrawn, ePK_UI_FRIENDGIFT_STATE after)
    {
        Enter();
        var friend = FriendShared.Instance.friendRankList[0];
        if (withdrawn)
            Portal.Withdrawn.Add(friend.gsn);
        else
            Portal.Faults["contact/gifts/N/send/N"] = FriendPortal.Fault.Failure;
        friend.SendGift();
        Settle();

        Assert.Equal(after, friend.giftState);
        Assert.Equal(withdrawn, Texts().Contains(FriendRankInfo_0.WITHDRAWN_TEXT, StringComparison.Ordinal));
    }

    [Fact]
    public void With_ten_gifts_sent_every_sendable_row_is_drawn_disabled_and_its_button_opens_the_daily_limit_popup()
    {
        Enter();
        // The limit is set directly instead of sending ten gifts, and the redraw below is what
        // turns sendable entries into DISABLE.
        FriendShared.Instance.sendGiftCount = 10;
        Ranks.UpdateOnlyUI();
        var row = Ranks.friendRankList!.cells!.First(c => c.Owner.ActiveSelf && c.itemIndex == 0);

        Assert.Equal(ePK_UI_FRIENDGIFT_STATE.DISABLE, row.currentInfo!.giftState);
        Assert.False(row.giftBtn!.Interactable);
        // Called directly because the button no longer takes clicks. The handler must check the
        // limit itself and send nothing to the portal.
        row.OBB_SendGift();
        Settle();
        Assert.Contains("하루에 10명까지 선물할 수 있습니다.", Texts(), StringComparison.Ordinal);
        Assert.Equal(0, PortalCalls("contact/gifts/N/send/N"));
    }

    [Fact]
    public void A_list_of_the_player_alone_shows_the_banner_without_the_strip_and_with_contacts_to_verify_the_strip_shifts_the_rows()
    {
        // Leaving only the player's own entry counts as having no friends, which is what brings up
        // the banner.
        Portal.Ranks.RemoveAll(m => m.Id != Me);
        Enter();
        Assert.True(Ranks.rankNoti!.Owner.ActiveSelf);
        Assert.Equal("아직 함께하는 친구가 없습니다.\n친구를 초대해 보세요.", Ranks.rankNoti.label!.Text);
        Assert.Equal(0, Ranks.RankHeaderItemCount);

        Portal.Ranks.Add(new FriendPortal.Member(42, "둘째", "", 1, 3));
        // The strip appears once the consent popup has been shown and phone authentication is
        // still needed; the added friend is what takes the banner away.
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_CONSENT_POPUP_SHOW, true);
        GameData_0.userInfo.isPhoneAuthNeed = true;
        Ranks.ClearAndRefresh();
        Settle();
        Assert.False(Ranks.rankNoti.Owner.ActiveSelf);
        Assert.Equal(1, Ranks.RankHeaderItemCount);
        var strip = Ranks.friendRankList!.cells!.First(c => c.itemIndex == 0);
        Assert.True(strip.contactAuth!.ActiveSelf);
        // itemIndex counts the strip as item 0, while the entry's index does not, so item 1 shows
        // entry 0. Code that maps a cell to an entry has to take off RankHeaderItemCount.
        Assert.Equal(0, Ranks.friendRankList.cells!.First(c => c.itemIndex == 1).currentInfo!.index);
    }

    [Fact]
    public void The_list_comes_in_pages_of_50_until_the_total_and_then_stops_asking()
    {
        // With the four entries already there this makes 121, which loads as pages of 50, 50 and
        // 21.
        for (var i = 0; i < 117; i++)
            Portal.Ranks.Add(new FriendPortal.Member(10_000 + i, "p" + i, "", 1000 - i, 5));
        Enter();
        Assert.Equal(50, FriendShared.Instance.friendRankList.Count);
        Assert.Equal(121, Ranks.totalRankRecordCount);

        Ranks.friendRankList!.OnPaging();
        Settle();
        Ranks.friendRankList.OnPaging();
        Settle();
        Assert.Equal(121, FriendShared.Instance.friendRankList.Count);
        Assert.Equal(121, FriendShared.Instance.friendRankList[^1].rank);
        // Everything is loaded by now, so this call must not ask again: the three requests are the
        // one from Enter and the two pages above.
        Ranks.friendRankList.OnPaging();
        Settle();
        Assert.Equal(3, PortalCalls(Board));
        Assert.False(Ranks.IsPagingRegistered);
    }

    /// <summary>
    /// Elsewhere the refused first request is followed by a second one that gets the four entries.
    /// GOOGLE_VINTO stops after the refusal with an empty list.
    /// </summary>
    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, 2, true)]
    [InlineData(eSTORE_TYPE.GOOGLE_VINTO, 1, false)]
    public void A_700_refusal_falls_back_once_to_portal_friends_except_in_the_vinto_edition(eSTORE_TYPE store, int asks, bool listed)
    {
        SetStore(store);
        Portal.RefuseAppFriendOnly = true;
        Enter();

        Assert.Equal(asks, PortalCalls(Board));
        Assert.Equal(listed, FriendShared.Instance.friendRankList.Count == 4);
    }

    /// <summary>
    /// Unparsable and incomplete answers have separate codes, and neither may leave entries in the
    /// list.
    /// </summary>
    [Theory]
    [InlineData(FriendPortal.Fault.NotJson, "FS041")]
    [InlineData(FriendPortal.Fault.NoValue, "FS042")]
    public void A_bad_leaderboard_answer_returns_to_the_lobby_with_its_code(FriendPortal.Fault fault, string code)
    {
        Portal.Faults[Board] = fault;
        Enter();

        Assert.True(Asserted(code));
        Assert.Empty(FriendShared.Instance.friendRankList);
    }

    [Fact]
    public void The_blocked_friends_button_stays_hidden_and_the_member_search_hides_in_the_messenger_edition()
    {
        Enter();
        Assert.False(Ranks.blockButtonObj!.ActiveSelf);
        Assert.True(Ranks.memberSearchButton!.ActiveSelf);
        Assert.False(Ranks.searchButtonObj!.ActiveSelf);
        // The buttons were set for the previous store on entering, so they have to be set again
        // before the change shows.
        SetStore(eSTORE_TYPE.GOOGLE_SORIMO);
        Ranks.SetTopButtonEnablePerStore();
        Assert.False(Ranks.memberSearchButton.ActiveSelf);
    }
}
