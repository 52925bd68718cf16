/*
 * Runs the friend list and friend-fight messages between the logged-in client, player 300, and a
 * FriendPeer that acts as player 20000001 through the simulated gateway. Friends holds the
 * simulated server's players and Host.Portal.Routes the portal's friend list, so the state test
 * prepares both. PumpUntil waits for an expected effect, while Host.Step grants a fixed time in
 * which nothing should happen. The peer's Received shows what the client sent back.
 */
using GLK;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Toast;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Tests.framework.OutGameTop;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.Friends;
using Err = hlm.rvt.protocol.error;

namespace Zevuz.Client.Tests.Friend;

/// <summary>The friend list's states and friend-fight messages against the simulated friends server and another player's client.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FriendPeerTests : LoggedInSimTest
{
    private const long Me = 300;
    private const long A = 20000001;
    private readonly FriendPeer _peer;

    /// <summary>
    /// The base logs in as 300 before the peer is built on its gateway. The holding of 2000 lies
    /// within the 0 to 10000 that the peer offers, so money refuses no invitation here.
    /// </summary>
    public FriendPeerTests()
        : base(Me)
    {
        Host.Wall.Set(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.FromHours(9)));
        _peer = new FriendPeer(Gateway, A, "친구A");
        RouteState.Set("Channel", pConst.Move.Channel);
        RVTUserContentsManager.Instance.Initialize();
        GameData_0.assetInfo.currMoney = 2000;
    }

    private Dictionary<long, friendInfo>? _answer;
    private FRIEND_ERROR _error;

    /// <summary>
    /// Turns the callback into a wait: _answer is reset to null and pumping ends once the callback
    /// has filled it. _error is set in the same assignment, so it may be read from then on.
    /// </summary>
    private void RequestStates()
    {
        _answer = null;
        FriendManager.Instance.ReqFriendList((f, e) => (_answer, _error) = (f, e), false, true);
        PumpUntil(() => _answer != null);
    }

    [Fact]
    public void States_come_from_the_players_locations_and_a_refused_add_reports_a_server_error()
    {
        Friends.Player(A, "친구A").Location = Zevuz.Sim.Friends.SimPlayerLocation.Room(5);
        Friends.Player(71000, "친구B").Location = Zevuz.Sim.Friends.SimPlayerLocation.Lobby();
        Host.Portal.Routes.AddFriend(A, "친구A");
        Host.Portal.Routes.AddFriend(71000, "친구B");
        // 72000 is known to the portal but gets no location on the friends server, which makes it
        // the offline case.
        Host.Portal.Routes.AddFriend(72000, "친구C");

        Friends.AddResult = Err.ErrorCode.kInvalidParameter;
        RequestStates();
        Assert.Equal(FRIEND_ERROR.RvtError, _error);
        // A refused add must leave nothing registered for this player.
        Assert.Empty(Friends.RegisteredBy(Me));

        Friends.AddResult = Err.ErrorCode.kSuccess;
        // Moves the clock on by ten seconds, because a refresh that follows the last one too
        // closely is skipped.
        Host.Wall.Set(new DateTimeOffset(2026, 3, 2, 10, 0, 10, TimeSpan.FromHours(9)));
        // Cleared so that the states read below come from the second request.
        FriendManager.Instance.friendStateList.Clear();
        RequestStates();
        Assert.Equal(FRIEND_ERROR.None, _error);
        var manager = FriendManager.Instance;
        Assert.Equal((FRIEND_STATE.OnLineInRoom, FRIEND_STATE.OnLine, FRIEND_STATE.OffLine),
            (manager.GetFriendState(A), manager.GetFriendState(71000), manager.GetFriendState(72000)));
    }

    /// <summary>
    /// Each body is spoiled in a different way. The first names 777 although the peer is 20000001.
    /// In the last, Replace must find the exact sender text that InviteOf writes; without a match
    /// the body would remain a valid invitation.
    /// </summary>
    public static TheoryData<string, string> Spoiled => new()
    {
        { "wrong sender", FriendFightBodies.InviteOf(777, Me, 9001, 1, "친구A", 0, 10_000) },
        { "not JSON", FriendFightBodies.NotJson },
        { "other message type", FriendFightBodies.OtherMessageType(A) },
        { "body not an object", "{\"msg_type\":10,\"msg_body\":[1]}" },
        { "sender not a number", FriendFightBodies.InviteOf(A, Me, 9001, 1, "친구A", 0, 10_000).Replace("\"sender\":\"20000001\"", "\"sender\":\"A\"", StringComparison.Ordinal) },
    };

    [Theory]
    [MemberData(nameof(Spoiled))]
    public void A_spoiled_or_forged_body_is_dropped_without_an_answer(string name, string text)
    {
        Assert.Equal(1, _peer.SendTo(Me, text));
        Host.Step(0.5);
        // A dropped message leaves no effect to wait for, so a valid invitation follows it. Once
        // its toast is up, room 9002 must be the one kept, not the 9001 of the spoiled
        // invitations.
        _peer.Invite(Me, 9002, 2, 0, 10_000);
        PumpUntil(() => SmallToastItemFriend_0.lastItem != null);

        Assert.Equal(9002, RVTUserContentsManager.Instance.currentInviter.roomID);
        // An answer here would mean that the spoiled body had been taken for an invitation, for
        // instance one turned away as busy when 9002 came in.
        Assert.True(_peer.Received.Count == 0, name);
    }

    [Fact]
    public void A_cancel_needs_the_invitations_key_and_a_refusal_reaches_the_inviter()
    {
        _peer.Invite(Me, 9001, 5, 0, 10_000);
        PumpUntil(() => SmallToastItemFriend_0.lastItem != null);

        // Key 6 against the invitation's key 5. Nothing should change, so a fixed half second
        // passes instead of a wait.
        _peer.SendTo(Me, FriendFightBodies.Command(FriendFightBodies.InviteCancel, A, 6));
        Host.Step(0.5);
        Assert.False(RVTUserContentsManager.Instance.currentInviter.IsEmpty());

        SmallToastItemFriend_0.RemoveFriendToast();
        RVTUserContentsManager.Instance.OnCloseFriendToast(Loading_0.SmallToastCloseType.CANCEL);
        PumpUntil(() => _peer.Received.Count == 1);
        var answer = _peer.Received[0];
        // The refusal carries key 5 and room 9001 of the invitation it answers. Sender is text
        // from the body and From a number, and both must name player 300.
        Assert.Equal((FriendFightBodies.Reject, "300", 5, 9001L, Me), (answer.Command, answer.Sender, answer.Key, answer.RoomId, answer.From));
    }

    [Fact]
    public void A_cancel_with_the_key_withdraws_the_invitation_and_a_refresh_marks_the_list_dirty()
    {
        _peer.Invite(Me, 9001, 5, 0, 10_000);
        PumpUntil(() => SmallToastItemFriend_0.lastItem != null);
        _peer.SendTo(Me, FriendFightBodies.Command(FriendFightBodies.InviteCancel, A, 5));
        PumpUntil(() => RVTUserContentsManager.Instance.currentInviter.IsEmpty());
        // The toast has to go with the invitation, or the player could still accept a withdrawn
        // one.
        Assert.Null(SmallToastItemFriend_0.lastItem);

        // Cleared by hand so that the wait below ends through the message and not through an
        // earlier mark.
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_FRIENDMANAGER_DIRTY, false);
        _peer.SendTo(Me, FriendFightBodies.Command(FriendFightBodies.Reflash, A, 0));
        PumpUntil(() => UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_FRIENDMANAGER_DIRTY));
        Assert.Empty(_peer.Received);
    }
}
