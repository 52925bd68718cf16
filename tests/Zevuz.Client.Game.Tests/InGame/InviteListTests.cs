/*
 * Checks what each friend's row shows before, during and after an invitation or a push. The
 * constructor prepares the simulated servers, the room data and the player in seat 0, then
 * NewTable builds the panel and waits for the list. Press clicks a row, Shows and Mark read it
 * back as text, and Entry reads the data behind it. That data sits in the static
 * InviteList_0.friendLocalList, which outlives a table, so a test can destroy one panel, build the
 * next and see what was carried over.
 */
using System.Text.Json.Nodes;
using GLK;
using Zevuz.Client.Framework.Invite;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Objects;
using Zevuz.Sim.Friends;
using Zevuz.Sim.Portal;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.InGame;

/// <summary>The table's invite list against the simulated friends server, web paths and the other players' clients.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class InviteListTests : LoggedInSimTest
{
    private const long Me = 300;
    private const long Room = 9001;
    private const long B = 71000, C = 72000, D = 73000, G = 74000;

    /// <summary>
    /// Plays the client of friend B: it collects the invitations sent to B and sends B's replies.
    /// </summary>
    private readonly FriendPeer _peerB;
    private readonly PopupLayer _layer;
    /// <summary>
    /// Not readonly, because some tests replace it with the list of a new table; Row searches
    /// whichever list is current.
    /// </summary>
    private InviteList _list;

    public InviteListTests()
        : base(Me)
    {
        Host.Portal.Routes.Add((_, path, _) => PortalFixtureFiles.Value(null, path) is { } value ? new PortalWebRoutes.Answer(value, true) : null);
        // Countdowns run to an end time on this wall clock, so it starts from a fixed moment.
        Host.Wall.Set(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.FromHours(9)));
        // G is added last but sorts first by nickname among the lobby friends, so a list in order
        // of adding would be noticed. D has no location and counts as offline.
        Friend(B, "친구B", SimPlayerLocation.Lobby());
        Friend(C, "친구C", SimPlayerLocation.Room(5));
        Friend(D, "친구D", null);
        Friend(G, "가나", SimPlayerLocation.Lobby());
        _peerB = new FriendPeer(Gateway, B, "친구B");

        RVTUserContentsManager.Instance.Initialize();
        Zevuz.Client.Tests.framework.OutGameTop.RouteState.Set("Zevov", pConst.Move.Zevov);

        var shared = InGameShared.Instance;
        shared.roomOption.option.RoomNumber = Room;
        shared.roomOption.option.AnteMoney = 10_000;
        // Each seat needs a PlayerInfo, because tests seat a friend by writing a GSN into seat 2.
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
            shared.playersInfo[seat] = new PlayerInfo();
        shared.playersInfo[0].userData.GSN = Me;
        shared.playersInfo[0].userData.nickName = "나";

        // Comes last, because NewTable pumps until the list has arrived and needs the friends,
        // portal routes and room data in place.
        _layer = new EngineObject("PopupLayer").AddComponent<PopupLayer>();
        _list = NewTable();
    }

    /// <summary>
    /// A friend must be known in two places: the friends server supplies the location, the portal
    /// the friend list.
    /// </summary>
    private void Friend(long gsn, string nick, SimPlayerLocation? where)
    {
        Friends.Player(gsn, nick).Location = where;
        Host.Portal.Routes.AddFriend(gsn, nick);
    }

    /// <summary>A table's panel with its list, shown, and the friend list arrived.</summary>
    private InviteList NewTable()
    {
        // Only the panel is destroyed. The static friend entries stay, as they do when the player
        // moves to another table.
        if (_layer.invitePanel != null)
            _layer.invitePanel.Owner.Destroy();
        // The panel is created inactive and switched on only after the list is attached, so
        // nothing in it runs half wired.
        var panel = TableUiBuild.Inactive<InvitePanel>(_layer.Owner, nameof(InvitePanel), (p, o) => p.container = TableUiBuild.Node(o, "container"));
        _layer.invitePanel = panel;
        var list = InviteListBuilder.Build(_layer, panel);
        panel.Owner.SetActive(true);
        // Any of the three views ends the wait, so a failed or empty load also returns and the
        // test can check which view is up.
        PumpUntil(() => list.tableView!.ActiveSelf || list.errorView!.ActiveSelf || list.noFriendView!.ActiveSelf);
        return list;
    }

    /// <summary>
    /// Finds the row by the nickname on screen among active cells only. Exactly one must match;
    /// otherwise the message lists every cell with its index, state and text.
    /// </summary>
    private InviteCell Row(string nick)
    {
        var rows = _list.cells!.Where(c => c.Owner.ActiveSelf && c.nickName!.Text == nick).ToList();
        Assert.True(rows.Count == 1, $"rows of {nick}: {string.Join(", ", _list.cells!.Select(c => $"{c.itemIndex}:{c.Owner.ActiveSelf}:{c.nickName!.Text}"))}");
        return rows[0];
    }

    private static FriendLocalInfo Entry(long gsn) => InviteList_0.friendLocalList.Single(e => e.gsn == gsn);

    /// <summary>
    /// Reduces a cell to one string: "invite" or "push" while the button is up, the name and clock
    /// of a running timer such as "textTimer_Busy 00:03", or else the text of the disabled state.
    /// </summary>
    private static string Shows(InviteCell cell)
    {
        if (cell.button!.Owner.ActiveSelf)
            return cell.button.textButtonInvite!.ActiveSelf ? "invite" : "push";
        var state = cell.state!;
        var timer = new[] { state.textTimer_Invite, state.textTimer_Push, state.textTimer_Busy }.FirstOrDefault(t => t!.Owner.ActiveSelf);
        return timer != null ? timer.Owner.Name + " " + timer.timer!.Text : state.textDisable!.Text;
    }

    private static string Mark(InviteCell cell) => cell.online!.text!.Text;

    /// <summary>
    /// Runs the click handler directly, then one frame so that the row can show the result.
    /// </summary>
    private void Press(string nick)
    {
        Row(nick).OBB_OnClickInviteCellButton();
        Host.StepFrame();
    }

    [Fact]
    public void Friends_are_sorted_lobby_then_room_then_offline_each_by_nickname_with_their_buttons_and_marks()
    {
        // G and B are in the lobby and sort by nickname, C is in a room, D is offline.
        Assert.Equal(["가나", "친구B", "친구C", "친구D"], InviteList_0.friendLocalList.Select(e => e.nickName));
        Assert.Equal(["invite", "invite", "invite", "push"], new[] { "가나", "친구B", "친구C", "친구D" }.Select(n => Shows(Row(n))));
        Assert.Equal(["접속중", "접속중", "게임중", "미접속"], new[] { "가나", "친구B", "친구C", "친구D" }.Select(n => Mark(Row(n))));
        Assert.True(_list.notiInfo!.ActiveSelf);
        Assert.Equal([B, C, D, G], Friends.RegisteredBy(Me).Order());
    }

    [Fact]
    public void An_invitation_counts_down_one_minute_and_only_a_reply_with_its_room_and_key_changes_the_row()
    {
        Press("친구B");
        Assert.Equal("textTimer_Invite 01:00", Shows(Row("친구B")));
        Assert.Equal("초대중", Mark(Row("친구B")));
        PumpUntil(() => _peerB.Received.Count == 1);
        var invite = _peerB.Received[0];
        // The invitation carries the key of the friend's entry, and a reply has to bring the same
        // key and room back.
        Assert.Equal((FriendFightBodies.Invite, "300", Entry(B).key, Room), (invite.Command, invite.Sender, invite.Key, invite.RoomId));
        Assert.Equal("71000", GLK.Json.Deserialize(Web.Calls.Single(c => c.Path == "user/option").Parameters)!.GetString("target_gsn"));

        // Each of these three rejections is wrong in one point: the key, the room, or a body that
        // names G while it comes from B. None may end the countdown.
        _peerB.SendTo(Me, FriendFightBodies.Command(FriendFightBodies.Reject, B, invite.Key + 1, Room));
        _peerB.SendTo(Me, FriendFightBodies.Command(FriendFightBodies.Reject, B, invite.Key, Room + 1));
        _peerB.SendTo(Me, FriendFightBodies.Command(FriendFightBodies.Reject, G, invite.Key, Room), source: B);
        Host.Step(1.1);
        // 60 - 1.1 = 58.9 s reads 00:58, or still 00:59 if the row has not been redrawn yet.
        Assert.Matches("^textTimer_Invite 00:5[89]$", Shows(Row("친구B")));

        _peerB.SendTo(Me, FriendFightBodies.Command(FriendFightBodies.Reject, B, invite.Key, Room));
        PumpUntil(() => Shows(Row("친구B")) == "초대거절");
        Assert.Equal("접속중", Mark(Row("친구B")));
    }

    [Fact]
    public void A_busy_answer_waits_three_seconds_then_the_invite_button_returns()
    {
        _peerB.AnswerInvite = _ => FriendFightBodies.AutoBusy;
        Press("친구B");
        PumpUntil(() => Shows(Row("친구B")).StartsWith("textTimer_Busy", StringComparison.Ordinal));
        Assert.Equal("textTimer_Busy 00:03", Shows(Row("친구B")));

        // The rows on screen are redrawn once a second: the end is seen at most a second late.
        Host.Step(2.5);
        Assert.StartsWith("textTimer_Busy", Shows(Row("친구B")), StringComparison.Ordinal);
        // 2.5 + 1.6 = 4.1 s covers the three seconds and the redraw that may lag by one.
        Host.Step(1.6);
        Assert.Equal("invite", Shows(Row("친구B")));
        Assert.Equal("접속중", Mark(Row("친구B")));
    }

    [Fact]
    public void A_friend_who_refuses_invitations_is_marked_blocked_and_stays_so_across_refreshes()
    {
        // The block is set after the list was loaded, so the client learns of it only through the
        // press, and B's client never gets the invitation.
        Friends.Player(B).BlocksInvites = true;
        Press("친구B");
        PumpUntil(() => Shows(Row("친구B")) == "초대차단");
        Assert.Empty(_peerB.Received);

        _list.OBB_OnClickInviteUpdateButton();
        Host.Step(1.2);
        PumpUntil(() => _list.tableView!.ActiveSelf);
        // B is still in the lobby, so a refresh that rebuilt the state from the location alone
        // would bring the invite button back.
        Assert.Equal("초대차단", Shows(Row("친구B")));
    }

    [Fact]
    public void An_offline_friend_gets_a_five_minute_push_that_carries_over_to_the_next_table()
    {
        Press("친구D");
        Assert.Equal("textTimer_Push 05:00", Shows(Row("친구D")));
        // Pushes go through the portal's general "request" call, so they are picked out by the
        // path in its first argument.
        PumpUntil(() => Host.Portal.CallsTo("request").Any(c => ((string)c.ArgsWithoutKey[0]!).StartsWith("/fcm/", StringComparison.Ordinal)));
        var call = Host.Portal.CallsTo("request").Single(c => ((string)c.ArgsWithoutKey[0]!).StartsWith("/fcm/", StringComparison.Ordinal));
        var body = JsonNode.Parse((string)call.ArgsWithoutKey[1]!)!;
        Assert.Equal("73000", (string?)body["member_ids"]);
        // Built with the client's own method and the entry's key, so the comparisons below test
        // how this text is wrapped, not what it holds.
        var extra = GLK.Json.Serialize(RVTUserContentsManager.Instance.FriendFightPushInvite(D, Room, false, _list.GetMPPChannelName(), Entry(D).key));
        // The message is JSON held as a string inside the body, so it is compared character by
        // character, spaces included.
        Assert.Equal(
            "{\"extra_info\": " + extra + ",\"type\":\"fight\",\"title\": \"루모라 섯다\",\"content\": \"나님이 친구대전 게임에 초대하셨습니다.\\n수락하시겠습니까?\",\"title_color\": \"ffffad25\",\"content_color\": \"ffdddddd\",\"noti_bg_color\": \"ff331803\"}",
            (string?)body["message"]);
        Assert.Equal("fight|" + extra, (string?)body["payload"]);
        Assert.False(_list.errorView!.ActiveSelf);

        Host.Step(10);
        _list = NewTable();
        Assert.Equal(eINGAME_INVITE_STATE.TIMER_PUSH, Entry(D).state);
        // 300 - 10 = 290 s would read 04:50; the time spent loading the new list and the
        // truncation make it 04:49.
        Assert.Equal("textTimer_Push 04:49", Shows(Row("친구D")));
    }

    [Fact]
    public void A_new_table_shows_everybody_but_a_running_push_offline_until_the_list_arrives()
    {
        Entry(D).state = eINGAME_INVITE_STATE.TIMER_PUSH;
        Entry(B).state = eINGAME_INVITE_STATE.DISABLE_REJECT;

        // The rejected entry falls back to offline with a push button, while the running push
        // keeps its state so that its countdown survives.
        InviteList_0.ResetEntries();

        Assert.Equal((eINGAME_INVITE_ONLINE.OFF, eINGAME_INVITE_STATE.PUSH), (Entry(B).online, Entry(B).state));
        Assert.Equal(eINGAME_INVITE_STATE.TIMER_PUSH, Entry(D).state);
    }

    /// <summary>
    /// The second row has a quote and a backslash, which must be escaped: a"b\c is written as
    /// a\"b\\c.
    /// </summary>
    [Theory]
    [InlineData("나", "나님이")]
    [InlineData("a\"b\\c", "a\\\"b\\\\c님이")]
    public void The_push_message_is_valid_json_whatever_the_nickname(string nick, string written)
    {
        InGameShared.Instance.playersInfo[0].userData.nickName = nick;

        // There are two layers to parse: the body first, then the message string inside it. The
        // extra info is inserted as an object, not as quoted text, so its command can be read as a
        // number.
        var body = JsonNode.Parse(_list.MakePushParam(D, "{\"command\":100}"))!;
        var message = (string)body["message"]!;

        Assert.Contains("\"content\": \"" + written, message, StringComparison.Ordinal);
        var parsed = JsonNode.Parse(message)!;
        Assert.Equal(nick + "님이 친구대전 게임에 초대하셨습니다.\n수락하시겠습니까?", (string?)parsed["content"]);
        Assert.Equal(100, (int)parsed["extra_info"]!["command"]!);
    }

    [Fact]
    public void A_friend_seated_at_the_table_shows_entered_and_gets_the_button_back_on_standing_up()
    {
        InGameShared.Instance.playersInfo[2].userData.GSN = C;
        _layer.RefreshInviteList();
        Assert.Equal(("입장완료", "게임중"), (Shows(Row("친구C")), Mark(Row("친구C"))));

        // -1 empties the seat. C comes back marked as in the lobby, although the list first had C
        // in a room.
        InGameShared.Instance.playersInfo[2].userData.GSN = -1;
        _layer.RefreshInviteList();
        Assert.Equal(("invite", "접속중"), (Shows(Row("친구C")), Mark(Row("친구C"))));
    }

    [Fact]
    public void A_late_answer_refreshes_the_row_where_its_friend_is_now()
    {
        Friends.Player(B).BlocksInvites = true;
        // The delay keeps the answer under way while the list is reordered below.
        Web.Script("user/option", new WebAnswer(Delay: TimeSpan.FromMilliseconds(300)) { Json = "{\"result\":1,\"key\":\"RES_USROPT\",\"value\":{\"user_option\":{\"option_info\":\"1\"}}}" });
        Press("친구B");
        var before = InviteList_0.friendLocalList.IndexOf(Entry(B));
        // The order was G, B, C, D with B at index 1; reversed it is D, C, B, G. B's row is now at
        // 2 and C is at 1, so an answer applied by the old index would mark C.
        InviteList_0.friendLocalList.Reverse();
        _list.UpdateCount(InviteList_0.friendLocalList.Count, false);

        PumpUntil(() => Entry(B).state == eINGAME_INVITE_STATE.DISABLE_BLOCK);

        Assert.Equal("초대차단", Shows(Row("친구B")));
        var other = InviteList_0.friendLocalList[before];
        Assert.NotEqual("초대차단", Shows(Row(other.nickName)));
    }

    [Fact]
    public void WithoutFriends_the_notice_shows_the_editions_text()
    {
        Host.Portal.Routes.Friends.Clear();
        // Marks the friends as out of date, so the new table asks for them again instead of using
        // those it knows.
        FriendManager.Instance.SetFriendDirty(true);

        _list = NewTable();

        Assert.True(_list.noFriendView!.ActiveSelf);
        Assert.False(_list.notiInfo!.ActiveSelf);
        Assert.Equal(InviteList.NoFriendGooglePlay, _list.noFriendSub!.Text);
    }

    [Theory]
    [InlineData(eINGAME_INVITE_STATE.TIMER_INVITE)]
    [InlineData(eINGAME_INVITE_STATE.DISABLE_REJECT)]
    public void The_button_ignores_states_that_are_not_its_own(eINGAME_INVITE_STATE state)
    {
        // D is offline, so the button starts as push. SetButon reacts to INVITE below but must
        // leave the button alone for timer and disabled states.
        var button = Row("친구D").button!;
        Assert.Equal(("btn_push", false, true), (button.image!.SpriteName, button.textButtonInvite!.ActiveSelf, button.textButtonPush!.ActiveSelf));

        button.SetButon(state);
        Assert.Equal(("btn_push", false, true), (button.image.SpriteName, button.textButtonInvite.ActiveSelf, button.textButtonPush.ActiveSelf));

        button.SetButon(eINGAME_INVITE_STATE.INVITE);
        Assert.Equal(("btn_invite", true, false), (button.image.SpriteName, button.textButtonInvite.ActiveSelf, button.textButtonPush.ActiveSelf));
    }

    [Fact]
    public void A_countdown_shows_minutes_and_seconds_truncated()
    {
        var timer = new EngineObject("t").AddComponent<InGameInviteStateTimer>();
        timer.timer = new EngineObject("l").AddComponent<Zevuz.Engine.UI.TextLabel>();
        var now = Host.Wall.Now;

        timer.SetTimer(now.AddSeconds(300));
        Assert.Equal("05:00", timer.timer.Text);
        // 59.6 s reads 00:59; rounding would give 01:00.
        timer.SetTimer(now.AddSeconds(59.6));
        Assert.Equal("00:59", timer.timer.Text);
    }

    [Fact]
    public void The_online_mark_asked_for_the_mark_it_shows_changes_nothing()
    {
        var online = Row("친구B").online!;
        // The text is changed by hand as a probe: it survives only if SetOnline skips a mark that
        // is already set. A different mark then overwrites it.
        online.text!.Text = "손댐";
        online.SetOnline(eINGAME_INVITE_ONLINE.ON_LOBBY);
        Assert.Equal("손댐", online.text.Text);
        online.SetOnline(eINGAME_INVITE_ONLINE.OFF);
        Assert.Equal(("미접속", true, false), (online.text.Text, online.offline!.ActiveSelf, online.online_Lobby!.ActiveSelf));
    }
}
