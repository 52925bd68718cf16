/*
 * Drives the blocked-friends popup through its row clicks and buttons, against a simulated portal
 * whose block list the tests fill and later read back. Open enters the page, gives the portal and
 * the popup the same members and collects the popup's answers in _answers; Row and Tap then act on
 * single rows. Settle follows the steps that start requests or messages, so that the assertions
 * see their outcome. The results are read from the popup's revoke list, the row states, the texts
 * on screen and FriendManager.
 */
using GLK;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Tests.Session;

namespace Zevuz.Client.Tests.Friend.Page;

/// <summary>The blocked-friends popup: choosing up to five, the friend limit, the unblock and what follows it.</summary>
public sealed class BlockedFriendsTests : FriendPageTest
{
    /// <summary>
    /// Buttons the popup has answered with, in order. While it is empty, the popup's callback has
    /// not run.
    /// </summary>
    private readonly List<int> _answers = [];

    /// <summary>
    /// The members go both into the portal's block list, which an unblock changes, and into the
    /// JSON list the rows are built from. Index i stands for member 60_000 + i, so Open(3) gives
    /// 60000 to 60002, named 차단0 to 차단2.
    /// </summary>
    private FriendBlockRevokePopup Open(int blocked)
    {
        Enter();
        var list = new JsonList();
        for (var i = 0; i < blocked; i++)
        {
            Portal.Blocked.Add(new Sim.Portal.FriendPortal.Member(60_000 + i, "차단" + i, "", 0, 1));
            list.Add(new JsonDictionary { ["member_id"] = 60_000L + i, ["nickname"] = "차단" + i, ["profile_img_url"] = "" });
        }
        var popup = Page.popupList!.OpenFriendBlockRevokePopup((button, _) =>
        {
            _answers.Add(button);
            return true;
        }, list);
        Settle();
        return popup!;
    }

    /// <summary>
    /// Hidden cells are skipped even if they still hold the index. First throws when no active cell
    /// shows the index.
    /// </summary>
    private static FriendSelectItem Row(FriendBlockRevokePopup popup, int index) =>
        popup.friendList!.cells!.First(c => c.Owner.ActiveSelf && c.currentIDX == index);

    private static void Tap(FriendSelectItem row) => row.OBB_ClickSelect(row.Owner);

    /// <summary>
    /// These ids start at 1,000,000, far above the 60,000 range of the blocked members, so filling
    /// up the friend list does not make a blocked member a friend.
    /// </summary>
    private static void AddFriends(int count)
    {
        for (var i = 0; i < count; i++)
            FriendManager.Instance.AddFriend(1_000_000 + i, "f", "");
    }

    [Fact]
    public void Confirm_is_off_until_one_is_chosen_and_a_sixth_choice_is_refused()
    {
        var popup = Open(7);
        Assert.False(ScreenPopups.IsEnabled(popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE));
        Tap(Row(popup, 0));
        Assert.True(ScreenPopups.IsEnabled(popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE));
        Assert.Equal(eITEM_STATE.SELECTED, Row(popup, 0).currentState);
        // A second tap takes the choice back, which turns confirm off again and lets the loop
        // below start from an empty choice.
        Tap(Row(popup, 0));
        Assert.False(ScreenPopups.IsEnabled(popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE));

        // Rows 0 to 4 take the five places, so row 5 is the refused sixth: it stays NORMAL and the
        // limit text appears.
        for (var i = 0; i < 6; i++)
            Tap(Row(popup, i));
        Assert.Equal(5, popup.GetRevokeList().Count);
        Assert.Equal(eITEM_STATE.NORMAL, Row(popup, 5).currentState);
        Assert.Contains(FriendBlockRevokePopup0.LIMIT_TEXT, Texts(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The room left is 1000 less the friends: 998 leaves two choices and 999 leaves one. With 1001
    /// the room is negative, which an equality check against the maximum would miss. Three taps go
    /// beyond the room in each case, so the full-list text is expected throughout.
    /// </summary>
    [Theory]
    [InlineData(998, 2)]
    [InlineData(999, 1)]
    [InlineData(1001, 0)]
    public void Choices_stop_where_the_friends_and_the_chosen_reach_the_maximum_even_for_a_list_already_past_it(int friends, int allowed)
    {
        var popup = Open(4);
        AddFriends(friends);
        for (var i = 0; i < 3; i++)
            Tap(Row(popup, i));

        Assert.Equal(allowed, popup.GetRevokeList().Count);
        Assert.Contains(FriendBlockRevokePopup0.FULL_TEXT, Texts(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_disabled_row_does_nothing_when_tapped()
    {
        var popup = Open(2);
        var row = Row(popup, 1);
        // The state is forced on a drawn row while neither limit is near, so only DISABLED can be
        // the reason for the refused tap.
        row.SetItemState(eITEM_STATE.DISABLED);
        Tap(row);
        Assert.Empty(popup.GetRevokeList());
    }

    [Fact]
    public void An_unblock_adds_the_members_before_the_refresh_and_answers_blue_a_tenth_of_a_second_after_the_message()
    {
        var popup = Open(3);
        Tap(Row(popup, 0));
        Tap(Row(popup, 2));
        // Counted before confirming, because opening the page may already have asked for the
        // board. Only a rise above this number shows a refresh after the unblock.
        var asked = PortalCallsOfBoard();
        popup.OBB_OnConfirmButtonClick();
        Settle();

        Assert.True(FriendManager.Instance.IsFriend(60_000));
        Assert.True(FriendManager.Instance.IsFriend(60_002));
        Assert.False(FriendManager.Instance.IsFriend(60_001));
        Assert.Equal(["차단1"], Portal.Blocked.Select(m => m.Nickname));
        Assert.True(PortalCallsOfBoard() > asked);
        Assert.Contains(FriendBlockRevokePopup0.DONE_TEXT, Texts(), StringComparison.Ordinal);
        // The message is still open here, and the popup must hold back its answer until that
        // message is confirmed.
        Assert.Empty(_answers);

        PressTop(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        // Half of the tenth of a second, so an answer given too early would show up here.
        Host.Step(0.05);
        Assert.Empty(_answers);
        Host.Step(0.5); // past the tenth of a second, and the closing runs out
        Settle();
        Assert.Equal([(int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE], _answers);
        // Passes if the popup is destroyed, inactive or gone from the open popups; it fails only
        // when all three still hold.
        Assert.False(popup.IsAlive && popup.Owner.ActiveInHierarchy && ScreenPopups.Open().Contains(popup.Owner));
    }

    [Fact]
    public void A_refused_unblock_empties_the_choice_and_answers_close()
    {
        var popup = Open(2);
        Tap(Row(popup, 0));
        Portal.Faults["contact/friends/block/list"] = Sim.Portal.FriendPortal.Fault.Failure;
        popup.OBB_OnConfirmButtonClick();
        Settle();
        Assert.Empty(popup.GetRevokeList());
        Assert.Contains(FriendBlockRevokePopup0.FAILED_TEXT, Texts(), StringComparison.Ordinal);
        // The failure message is confirmed with blue, yet the popup answers CLOSE: the answer
        // tells the caller how the unblock ended, not which button was pressed.
        PressTop(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Host.Step(0.5); // the answer follows a tenth of a second later
        Settle();
        Assert.Equal([(int)ePK_UI_POPUP_BUTTON_TYPE.CLOSE], _answers);
    }

    /// <summary>
    /// Requests to the friends leaderboard, used as the sign that the page has refreshed its ranks.
    /// </summary>
    private int PortalCallsOfBoard() => PortalCalls("apps/N/leaderboards/N/@default/@default/friendsAll");
}
