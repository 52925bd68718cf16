/*
 * Checks the small toast queue, the friend invitation built on it, and the separate big toast.
 * Pushing shows a toast at once if none is showing and otherwise queues it; a timeout or button
 * reports the close type to the callback, then a closing clip plays before the next one appears.
 * Tests step the host past those times and read the labels on the overlay's view.
 */
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Toast;
using Zevuz.Client.Game.Toast;
using static Zevuz.Client.Framework.Loading.Loading_0.SmallToastCloseType;

namespace Zevuz.Client.Tests.framework.Popups;

public class ToastTests : PopupTest
{
    /// <summary>
    /// The overlay has to exist before View is read, so it is set up ahead of each test.
    /// </summary>
    public ToastTests()
    {
        // The session manager's own update ends with the overlay's tick.
        Loading_0.CheckRoot();
    }

    private ToastNotify View => Loading_0.Instance!.SmallToastNotify!;

    /// <summary>
    /// Null means that the notice object is inactive. During the closing clip it is still active,
    /// so the old text is returned.
    /// </summary>
    private string? Shown => View.SmallToast!.ActiveSelf ? View.SmallToastLabel!.Text : null;

    [Fact]
    public void Three_notices_show_one_after_another_each_for_its_own_time_chained_by_the_closing_clip()
    {
        var closed = new List<string>();
        // "one" shows at once, and the other two wait with their time not yet running.
        foreach (var (text, delay) in new[] { ("one", 5f), ("two", 1f), ("three", 2f) })
            new SmallToastItemNotice { text = text, delay = delay, callBack = t => closed.Add($"{text}:{t}") }.Push();

        Assert.Equal("one", Shown);
        Assert.True(Loading_0.IsShowToast());
        // 4.9 + 0.2 = 5.1 s takes "one" past its 5 s. The next 0.3 s covers its closing clip, and
        // the later pairs of steps follow the same pattern: display time, then clip.
        Host.Step(4.9);
        Assert.Equal("one", Shown); // the two queued toasts' waiting does not count
        Host.Step(0.2);
        Assert.Equal(["one:TIMEOUT"], closed);
        Assert.Equal("one", Shown); // its closing clip plays
        Host.Step(0.3);
        Assert.Equal("two", Shown);
        Host.Step(1.0);
        Host.Step(0.3);
        Assert.Equal("three", Shown);
        Host.Step(2.0);
        Host.Step(0.3);

        Assert.Equal(["one:TIMEOUT", "two:TIMEOUT", "three:TIMEOUT"], closed);
        Assert.Null(Shown);
        Assert.False(Loading_0.IsShowToast());
    }

    [Fact]
    public void A_close_request_while_no_toast_shows_does_nothing()
    {
        Loading_0.CloseSmallToast(OK); // empty queue
        Assert.Empty(Loading_0.SmallToasts);

        var closed = new List<Loading_0.SmallToastCloseType>();
        new SmallToastItemNotice { text = "first", delay = 5, callBack = closed.Add }.Push();
        new SmallToastItemNotice { text = "second", delay = 5, callBack = closed.Add }.Push();
        // The first tap closes "first", which leaves the queue while its clip still plays. The
        // second tap must not fall through to "second", or closed would hold two entries.
        View.OBB_OnClickSmallOK();
        View.OBB_OnClickSmallOK(); // a second tap during the closing clip

        Assert.Equal([OK], closed);
        var waiting = Assert.Single(Loading_0.SmallToasts);
        Assert.Equal(SmallToastState.WAIT, waiting.state);
        Host.Step(0.3);
        Assert.Equal("second", Shown);
    }

    [Fact]
    public void A_withdrawn_queued_invitation_never_calls_back_and_a_new_one_is_accepted_at_once()
    {
        var calls = new List<string>();
        // This notice holds the screen for 1 s, so the invitation after it stays queued.
        SmallToastItemNotice.Push("notice", SmallToastItemNotice.TOAST_ICON_TYPE.CAUTION, 1);
        Assert.True(SmallToastItemFriend_0.Push("2장 섯다", 54321, "", "친구", "", t => calls.Add("first:" + t), SmallToastItemFriend.Const.FRIENDTOAST_DELAY));
        // Refused because an invitation is already pending; its callback must not run.
        Assert.False(SmallToastItemFriend_0.Push("2장 섯다", 1, "", "또", "", t => calls.Add("refused:" + t), 30));

        // Withdrawing a queued invitation is silent and frees the place immediately, so the next
        // push succeeds without a step.
        SmallToastItemFriend_0.RemoveFriendToast();
        Assert.True(SmallToastItemFriend_0.Push("3장 섯다", 777, "", "새친구", "", t => calls.Add("second:" + t), 30));
        // 1.1 s outlasts the notice and 0.3 s its clip, which brings up the second invitation.
        Host.Step(1.1);
        Host.Step(0.3);

        Assert.True(View.ToastFriendObj!.ActiveSelf);
        Assert.Equal("※(3장 섯다) / 777 게임방", View.ToastFriendRoomInfoLabel!.Text);
        Assert.Equal("<color=#7a2711>새친구</color>님이 친구대전에 초대하셨습니다.", View.ToastFriendLabel!.Text);
        View.OBB_OnClickSmallCancel();
        Assert.Equal(["second:CANCEL"], calls);
        Assert.Null(SmallToastItemFriend_0.lastItem);
    }

    [Fact]
    public void Withdrawing_a_shown_invitation_tells_its_callback_NONE()
    {
        var calls = new List<Loading_0.SmallToastCloseType>();
        // Nothing else is showing, so the invitation opens at once. Its ten-character name is cut
        // to the first seven plus "...".
        SmallToastItemFriend_0.Push("2장 섯다", 1, "", "가나다라마바사아자차", "", calls.Add, 30);
        Assert.Equal("<color=#7a2711>가나다라마바사...</color>님이 친구대전에 초대하셨습니다.", View.ToastFriendLabel!.Text);

        // Unlike a queued invitation, one already on screen does report its end, with NONE.
        SmallToastItemFriend_0.RemoveFriendToast();

        Assert.Equal([NONE], calls);
    }

    [Fact]
    public void The_big_toast_runs_out_on_the_tick_and_the_scene_loaders_standing_notice_waits_behind_it()
    {
        Loading_0.SetLRSCommand(Loading_0.RVT_LRS_COMMAND.C333, "점검 안내", true);
        var view = Loading_0.Instance!.BigToastNotice!;
        Assert.Equal("점검 안내", view.BigToastLabel!.Text);

        // With false the text waits and leaves the current one in place; with true, as in the next
        // call, it replaces the current text at once.
        Loading_0.SetLRSCommand(Loading_0.RVT_LRS_COMMAND.C555, "standing", false);
        Assert.Equal("점검 안내", view.BigToastLabel.Text);
        Loading_0.SetLRSCommand(Loading_0.RVT_LRS_COMMAND.C555, "새 공지", true);
        Assert.Equal("새 공지", view.BigToastLabel.Text);

        // No time passes between the commands, so the toast is still on at 11.9 s and gone by 12.4
        // s.
        Host.Step(11.9);
        Assert.True(Loading_0.BigToastEnable);
        Host.Step(0.5);
        Assert.False(Loading_0.BigToastEnable);
        Assert.False(Loading_0.IsShowToast());
    }

    [Fact]
    public void A_notice_with_an_unknown_icon_keeps_the_previous_icon()
    {
        SmallToastItemNotice.Push("ruby", SmallToastItemNotice.TOAST_ICON_TYPE.RUBYDIA, 0.5f);
        // The value 9 matches no known icon, so the text changes to "odd" while the sprite set by
        // "ruby" stays.
        SmallToastItemNotice.Push("odd", (SmallToastItemNotice.TOAST_ICON_TYPE)9, 0.5f);
        // 0.6 s outlasts the first notice's 0.5 s, and 0.3 s covers its closing clip.
        Host.Step(0.6);
        Host.Step(0.3);

        Assert.Equal("odd", Shown);
        Assert.Equal("rvt_notice_icon_dia", View.SmallToastSprite!.SpriteName);
    }
}
