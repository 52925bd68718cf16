/*
 * Follows invitations from both sides: the popup of incoming ones, the share button, and what one
 * sent invitation does to its candidate, the daily count and the list row. Candidates are put by
 * hand into FriendShared, which the invitations tab draws from, and results are mostly fed
 * straight into the tab's OnExternInviteSend. The shared limit and candidates are set after Enter,
 * since entering fills the same object. The name filters of the candidates and of the ranks are
 * tested here too, through the simulated keyboard.
 */
using GLK;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.Portal;

namespace Zevuz.Client.Tests.Friend.Page;

/// <summary>The invitations tab's incoming-invitations popup, its share button and the outcome of one sent invitation.</summary>
public sealed class InvitationSendTests : FriendPageTest
{
    private const string Incoming = "contact/invitations/incoming/list";

    /// <summary>
    /// Enters on the invitations tab and presses its button. Members or faults have to be set on
    /// the portal before this call, because the list is requested on the way.
    /// </summary>
    private FriendInvitationPopup OpenIncoming()
    {
        Enter(pConst.Move.FriendInvite);
        Page.inviteContents!.OBB_OnButtonInvitation();
        // The popup opens once the button's sound has played.
        PumpUntil(() => Top<FriendInvitationPopup>() != null);
        Settle();
        return Top<FriendInvitationPopup>()!;
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void The_incoming_popup_lists_the_inviting_members_or_only_the_empty_notice(int members)
    {
        for (var i = 0; i < members; i++)
            Portal.Incoming.Add(new FriendPortal.Member(700 + i, "초대자" + i, "", 0, 1));
        // With no members friendInvList may be null, hence the fallback to 0 in the count below;
        // the list object itself must then be hidden in favour of the notice.
        var popup = OpenIncoming();

        Assert.Equal(1, PortalCalls(Incoming));
        Assert.Equal(members == 0, popup.friendNoneObj!.ActiveSelf);
        Assert.Equal(members > 0, popup.friendList!.Owner.ActiveSelf);
        Assert.Equal(members, popup.friendInvList?.Count ?? 0);
        if (members > 0)
            Assert.Contains("초대자1", Texts(), StringComparison.Ordinal);
    }

    /// <summary>
    /// An unreadable answer, one without a value and a reported failure all end in the same code,
    /// so a caller need not tell them apart.
    /// </summary>
    [Theory]
    [InlineData(FriendPortal.Fault.NotJson)]
    [InlineData(FriendPortal.Fault.NoValue)]
    [InlineData(FriendPortal.Fault.Failure)]
    public void A_bad_incoming_answer_returns_to_the_lobby_with_KS001(FriendPortal.Fault fault)
    {
        Portal.Faults[Incoming] = fault;
        // The returned popup is ignored on purpose: the scene is on its way back to the lobby, and
        // the error code is the thing to check.
        OpenIncoming();
        Assert.True(Asserted(FriendInvitationPopup.ERROR_CODE));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void The_share_button_needs_a_zero_response_code(int responseCode, bool fails)
    {
        // The reply is scripted before the press. A refused share is recognised by its log entry,
        // and a share that went well must leave none.
        Host.Portal.Script("shareInvitation", responseCode == 0 ? PortalReply.Ok() : PortalReply.Failed(responseCode));
        Enter(pConst.Move.FriendInvite);
        Page.inviteContents!.OBB_OnClickInviteShareButton();
        Host.Step(1); // the SDK answers on the virtual clock
        Settle();
        Assert.Single(Host.Portal.CallsTo("shareInvitation"));
        Assert.Equal(fails, Host.Log.Recent.Any(e => e.Message.Contains("invitation share failed", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The count starts at 2 with a limit of 10. SUCCESS makes it 3, SUCCESS_NO_GIFT completes the
    /// candidate without counting, and EXCEED_LIMIT lifts the count to the limit but leaves the
    /// candidate enabled. A temporary error also keeps the candidate enabled, while a rejection or
    /// an unknown result disables it.
    /// </summary>
    [Theory]
    [InlineData(eFRIEND_INVITE_RESULT.SUCCESS, ePK_UI_FRIENDINV_STATE.COMPLETE, 3)]
    [InlineData(eFRIEND_INVITE_RESULT.SUCCESS_NO_GIFT, ePK_UI_FRIENDINV_STATE.COMPLETE, 2)]
    [InlineData(eFRIEND_INVITE_RESULT.EXCEED_LIMIT, ePK_UI_FRIENDINV_STATE.ENABLE, 10)]
    [InlineData(eFRIEND_INVITE_RESULT.TEMPORARY_ERROR, ePK_UI_FRIENDINV_STATE.ENABLE, 2)]
    [InlineData(eFRIEND_INVITE_RESULT.REJECT, ePK_UI_FRIENDINV_STATE.DISABLE, 2)]
    [InlineData(eFRIEND_INVITE_RESULT.UNKNOWN, ePK_UI_FRIENDINV_STATE.DISABLE, 2)]
    public void A_send_result_moves_the_candidate_and_the_daily_count(eFRIEND_INVITE_RESULT result, ePK_UI_FRIENDINV_STATE state, int today)
    {
        Portal.TodayCount = 2;
        Enter(pConst.Move.FriendInvite);
        // Set after entering, because the event data loaded on entry write their own limit into
        // the same field.
        FriendShared.Instance.inviteTodayLimit = 10;
        var first = new FriendInvInfo { nickName = "앞" };
        var candidate = new FriendInvInfo { nickName = "후보" };
        // The candidate goes in front of the other one, so that its move to the end of the list
        // can be seen below. EXCEED_LIMIT is left out of that check.
        FriendShared.Instance.friendInvList.AddRange([candidate, first]);

        // Counted beforehand, so that the comparison sees just the events this one result adds.
        var invites = Game.Ads.AppTrackingSDKManager.Instance.SentEvents.Count(e => e.name == Ads.Tracking.eAPP_TRACKING_EVENT_NAME.INVITE);
        Page.inviteContents!.OnExternInviteSend(candidate, result);

        Assert.Equal(state, candidate.inviteState);
        // A sent invitation is reported to tracking, a refused one is not.
        Assert.Equal(invites + (state == ePK_UI_FRIENDINV_STATE.COMPLETE ? 1 : 0),
            Game.Ads.AppTrackingSDKManager.Instance.SentEvents.Count(e => e.name == Ads.Tracking.eAPP_TRACKING_EVENT_NAME.INVITE));
        Assert.Equal(today, FriendShared.Instance.invitationTodayCount);
        if (result != eFRIEND_INVITE_RESULT.EXCEED_LIMIT)
            Assert.Same(candidate, FriendShared.Instance.friendInvList[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_send_reports_to_the_callback_when_given_else_to_the_open_invitations_tab(bool withCallback)
    {
        Enter(pConst.Move.FriendInvite);
        var candidate = new FriendInvInfo { nickName = "후보" };
        var heard = new List<eFRIEND_INVITE_RESULT>();

        // A callback takes the result over completely: the candidate stays enabled. Without one
        // the open tab handles UNKNOWN and disables the candidate, as in the table of results
        // above.
        candidate.ReqSendInvitation(withCallback ? (_, r) => heard.Add(r) : null);

        // Without an outside friend source every send is refused as unknown.
        Assert.Equal(withCallback ? [eFRIEND_INVITE_RESULT.UNKNOWN] : [], heard);
        Assert.Equal(withCallback ? ePK_UI_FRIENDINV_STATE.ENABLE : ePK_UI_FRIENDINV_STATE.DISABLE, candidate.inviteState);
    }

    /// <summary>
    /// Draws the tab with the given candidates. The day's count comes from the portal and must be
    /// set before entering, the limit and the candidates after it. The list changes behind the
    /// tab's back, so it is marked out of date before UpdateOnlyUI; otherwise the rows could still
    /// show the earlier state.
    /// </summary>
    private FriendInviteContents ShowCandidates(int today, int limit, params string[] names)
    {
        Portal.TodayCount = today;
        Enter(pConst.Move.FriendInvite);
        FriendShared.Instance.inviteTodayLimit = limit;
        FriendShared.Instance.friendInvList.AddRange(names.Select(n => new FriendInvInfo { nickName = n, isMember = true }));
        var tab = Page.inviteContents!;
        tab.showList = true;
        tab.isListOutOfDate = true;
        tab.UpdateOnlyUI();
        Settle();
        return tab;
    }

    /// <summary>
    /// Leaves out cells that are hidden or hold no candidate, so the number of rows equals the
    /// number of candidates drawn.
    /// </summary>
    private static FriendInvItem[] Rows(FriendInviteContents tab) =>
        tab.friendInvList!.cells!.Where(c => c.Owner.ActiveSelf && c.thisInfo != null).ToArray();

    [Fact]
    public void At_the_daily_limit_candidates_draw_disabled_and_an_invite_opens_the_limit_popup()
    {
        // The count equals the limit, 5 of 5, which already blocks: the last allowed invitation is
        // the one that brings the count up to the limit.
        var tab = ShowCandidates(5, 5, "가", "나");
        var rows = Rows(tab);

        Assert.Equal(2, rows.Length);
        Assert.All(rows, r => Assert.False(r.inviteButton!.Interactable));
        Assert.All(rows, r => Assert.False(r.recommendMark!.ActiveSelf));
        var open = ScreenPopups.Open().Count;
        // Calling the handler directly gets past the disabled button and shows that the handler
        // checks the limit itself. The popup comes with a delay, so the test waits until more
        // popups are open than before.
        rows[0].OBB_InviteFriend();
        PumpUntil(() => ScreenPopups.Open().Count > open);
        Settle();
        Assert.Contains("5", Texts(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_successful_send_on_screen_completes_the_row_and_plays_the_sent_mark_in_place()
    {
        var tab = ShowCandidates(0, 10, "가", "나");
        var row = Rows(tab)[0];
        var info = row.thisInfo!;
        Assert.True(row.inviteButton!.Interactable);
        Assert.Equal("초대", row.inviteButtonLabel!.Text);

        // Nothing is stepped between this call and the checks, so the row must change at once and
        // not at the next redraw.
        tab.OnExternInviteSend(info, eFRIEND_INVITE_RESULT.SUCCESS);

        Assert.Equal("완료", row.inviteButtonLabel.Text);
        Assert.False(row.inviteButton.Interactable);
        Assert.True(row.sentAnimationObj!.ActiveSelf);
        Assert.Equal(1, FriendShared.Instance.invitationTodayCount);
        // A row on screen keeps its place while its mark plays, unlike the undrawn candidate in
        // the test of the send results, which moves to the end.
        Assert.Same(info, FriendShared.Instance.friendInvList[0]);
    }

    /// <summary>
    /// A filter that matches nobody is dropped again: invFilter becomes empty and both candidates
    /// are back, together with the notice.
    /// </summary>
    [Theory]
    [InlineData("나", 1, "나")]
    [InlineData("없음", 2, "")]
    public void The_name_filter_shows_matching_candidates_or_says_none_and_clears(string filter, int shown, string kept)
    {
        var tab = ShowCandidates(0, 10, "가", "나");
        tab.OBB_OnButtonSearchInvite();
        // One frame passes before the typing is finished, so that the keyboard request is open by
        // then.
        Host.StepFrame();
        Host.Keyboard.Finish(filter);
        Settle();

        Assert.Equal(kept, tab.invFilter);
        Assert.Equal(shown, tab.GetViewInviteList.Count);
        // The notice counts whether it is found on screen or in the log. When the filter matches,
        // it must be in neither.
        Assert.Equal(kept == "", Texts().Contains(FriendInviteContents_0.NOT_FOUND_TEXT, StringComparison.Ordinal)
            || Host.Log.Recent.Any(e => e.Message.Contains(FriendInviteContents_0.NOT_FOUND_TEXT, StringComparison.Ordinal)));
    }

    [Fact]
    public void An_empty_candidate_list_shows_the_banner()
    {
        // No names are passed, so the list is empty although showList is on; the banner takes the
        // place of the hidden list.
        var tab = ShowCandidates(0, 10);
        Assert.True(tab.inviteNoti!.Owner.ActiveSelf);
        Assert.Equal(FriendInviteContents_0.NO_CANDIDATE_TEXT, tab.inviteNoti.label!.Text);
        Assert.False(tab.friendInvList!.Owner.ActiveSelf);
    }

    [Fact]
    public void The_ranks_name_filter_takes_the_keyboard_text()
    {
        Enter();
        Ranks.OBB_OnButtonSearchRank();
        Host.StepFrame();
        Host.Keyboard.Finish("친구2");
        Settle();
        Assert.Equal("친구2", Ranks.rankFilter);
        // The filter must keep a matching member and drop another. Checking one of the two would
        // also pass with an empty or an unfiltered list.
        Assert.Contains(Ranks.GetViewRankList, r => r.nickName == "친구2");
        Assert.DoesNotContain(Ranks.GetViewRankList, r => r.nickName == "친구1");
    }
}
