/*
 * Tests the popup that offers a reward for inviting friends, without a portal or messenger. Popup
 * builds the component with a hidden root, Page writes the candidates answer, and the tests hand
 * that answer to OnRecvInviteList before they click contacts or report results through
 * OnInviteResult. The outcome is read from the popup's lists, its ended flag, its notices and the
 * popups it opened. Only the time-out test calls Begin and lets host time pass.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Framework.Friend.InductionInvitePopup_0;

namespace Zevuz.Client.Tests.Friend;

/// <summary>The invite offer by direct calls: limits of the candidates answer, the choice limit, results and the 10 s end.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class InductionInvitePopupTests : PageSceneTest
{
    /// <summary>
    /// The component sits on the outer object and the visible part on the child root. That child
    /// starts inactive, so a popup that shows itself can be told from one that ended unseen.
    /// </summary>
    private static InductionInvitePopup Popup()
    {
        var root = new EngineObject("InductionInvitePopup");
        var popup = root.AddComponent<InductionInvitePopup>();
        popup.root = new EngineObject("Root", root);
        popup.progressLabel = new EngineObject("Progress", root).AddComponent<TextLabel>();
        popup.root.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Writes one contact per letter of invitable: Y can be invited, any other letter cannot. Ids
    /// count from 100 and names from n0, so "YN" gives 100/n0 open and 101/n1 closed.
    /// </summary>
    private static string Page(long total, long today, string invitable, bool more = false)
    {
        var rows = invitable.Select((c, i) =>
            $"{{\"id\":{100 + i},\"name\":\"n{i}\",\"profile_img_url\":\"\",\"invite_enabled\":\"{(c == 'Y' ? "Y" : "N")}\",\"member_yn\":\"N\",\"phone_number\":\"\"}}");
        return $"{{\"value\":{{\"total\":{total},\"today\":{today},\"morelist\":{{\"more\":{(more ? "true" : "false")},\"list\":[{string.Join(",", rows)}]}}}}}}";
    }

    /// <summary>
    /// The popup ends at 40 invitations in total, at 8 today, or with fewer than three contacts
    /// open to invitation. Seven today still shows it; YNYNN has two open contacts and ends, YNYNY
    /// has three and shows.
    /// </summary>
    [Theory]
    [InlineData(40, 0, "YYYYY", true)]
    [InlineData(0, 8, "YYYYY", true)]
    [InlineData(0, 7, "YYYYY", false)]
    [InlineData(0, 0, "YNYNN", true)]
    [InlineData(0, 0, "YNYNY", false)]
    [InlineData(0, 0, "YY", true)]
    public void The_first_page_ends_the_popup_or_shows_it(long total, long today, string invitable, bool ends)
    {
        var popup = Popup();

        popup.OnRecvInviteList(Page(total, today, invitable), true);

        Assert.Equal(ends, popup.ended);
        Assert.Equal(!ends, popup.root!.ActiveSelf);
    }

    [Fact]
    public void A_fourth_choice_does_nothing_until_one_is_removed()
    {
        var popup = Popup();
        popup.OnRecvInviteList(Page(0, 0, "YYYYY"), true);
        var contacts = popup.friendInvList;

        // The state is asked afresh before each click, since the click before may have changed it.
        // The fourth pass finds three contacts chosen and leaves list and label as they are.
        for (var i = 0; i < 4; i++)
            popup.ClickItem(contacts[i], i, popup.StateOf(contacts[i]));
        Assert.Equal(3, popup.selectInvList.Count);
        Assert.DoesNotContain(contacts[3], popup.selectInvList);
        Assert.Equal("3", popup.progressLabel!.Text);

        // Clicking a chosen contact removes it, which opens the place that contact 3 then takes.
        popup.ClickItem(contacts[1], 1, popup.StateOf(contacts[1]));
        popup.ClickItem(contacts[3], 3, popup.StateOf(contacts[3]));
        Assert.Contains(contacts[3], popup.selectInvList);
        Assert.Equal(3, popup.selectInvList.Count);
    }

    [Fact]
    public void A_temporary_error_keeps_the_contact_chosen_and_a_refusal_disables_it()
    {
        var popup = Popup();
        popup.OnRecvInviteList(Page(0, 0, "YYYY"), true);
        var contacts = popup.friendInvList;
        for (var i = 0; i < 3; i++)
            popup.ClickItem(contacts[i], i, eITEM_STATE.NORMAL);

        // Results arrive for one contact at a time, so a single round can leave contacts in
        // different states.
        popup.OnInviteResult(contacts[0], eFRIEND_INVITE_RESULT.TEMPORARY_ERROR);
        Assert.Contains(contacts[0], popup.selectInvList);
        Assert.Equal("n0 일시적인 문제가 발생했습니다.", popup.notices[^1]);

        // A refusal takes the contact out of the choice and disables it, while the temporary error
        // above leaves its contact ready for another try.
        popup.OnInviteResult(contacts[1], eFRIEND_INVITE_RESULT.REJECT);
        Assert.DoesNotContain(contacts[1], popup.selectInvList);
        Assert.Equal(eITEM_STATE.DISABLED, popup.StateOf(contacts[1]));

        // Retried first on the next press; the stand-in messenger answers nothing, so it stays chosen.
        popup.TrySend();
        Assert.Contains(contacts[0], popup.selectInvList);
        // Contacts are still chosen and unsent, so the popup has to stay open.
        Assert.False(popup.ended);
    }

    [Fact]
    public void Sending_with_nothing_chosen_and_two_invited_opens_the_unknown_error()
    {
        var popup = Popup();
        popup.OnRecvInviteList(Page(0, 0, "YYYY"), true);
        var contacts = popup.friendInvList;
        popup.ClickItem(contacts[0], 0, eITEM_STATE.NORMAL);
        popup.ClickItem(contacts[1], 1, eITEM_STATE.NORMAL);
        popup.OnInviteResult(contacts[0], eFRIEND_INVITE_RESULT.SUCCESS);
        // This result empties the choice with just two invitations done, one short of the three an
        // offer asks for by default, and that opens the error. SUCCESS_NO_GIFT counts as done like
        // SUCCESS.
        popup.OnInviteResult(contacts[1], eFRIEND_INVITE_RESULT.SUCCESS_NO_GIFT);

        Assert.Equal(2, popup.doneInvList.Count);
        Assert.Equal(eINDUCTION_INVITE_POPUP.ErrorUnknown, popup.openedPopups[^1]);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_a_first_page_the_popup_ends_itself_after_ten_seconds(bool answered, bool ends)
    {
        var popup = Popup();
        popup.Begin();
        // Three open contacts are the fewest that keep the popup up, so in the answered case the
        // page itself cannot end it and the timer alone is tested.
        if (answered)
            popup.OnRecvInviteList(Page(0, 0, "YYY"), true);

        Host.Step(9);
        Assert.False(popup.ended);
        // Makes 10.5 seconds in all, just past the limit, which only the unanswered popup may
        // notice.
        Host.Step(1.5);
        Assert.Equal(ends, popup.ended);
    }
}
