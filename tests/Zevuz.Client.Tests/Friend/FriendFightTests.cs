/*
 * Checks how the client treats friend-fight invitations that arrive as forwarded platform
 * messages. Receive pushes a JSON body through the fake connection and steps the host so that
 * RVTUserContentsManager handles it; the tests then read currentInviter, the friend toast and the
 * answers decoded from the connection's sent messages. The constructor connects, sets the player's
 * number and a channel route, and then initializes the manager. GameData_0 and the manager's
 * Instance are static, so a test sets the money and flags it depends on before it receives
 * anything.
 */
using System.Text;
using GLK;
using RVT;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Toast;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Tests.framework.OutGameTop;
using Zevuz.Client.Tests.framework.Popups;

namespace Zevuz.Client.Tests.Friend;

/// <summary>Invitations and answers between two players' clients, the other player speaking through the platform.</summary>
public class FriendFightTests : PopupTest
{
    /// <summary>
    /// Answers carry this number as text in the body's sender, hence the "555" in the expected
    /// tuples.
    /// </summary>
    private const long Me = 555;
    private const long Inviter = 777;

    private readonly FakeConnection _connection;
    private readonly RVTUserContentsManager _manager;

    public FriendFightTests()
    {
        _connection = Connect();
        GameData_0.userInfo.gsn = Me;
        // On this route an invitation can be kept; a loading route makes the manager answer busy
        // instead.
        RouteState.Set("Channel", pConst.Move.Channel);
        _manager = RVTUserContentsManager.Instance;
        _manager.Initialize();
    }

    /// <summary>
    /// Builds an invitation body with command 100. The defaults form one that is kept when the
    /// holding is at least 1000 and below 5000, so a test names just the arguments it varies. The
    /// nickname goes through the serializer because it may hold characters that JSON must escape.
    /// </summary>
    private static string Invite(long sender = Inviter, long room = 9001, int key = 1, long min = 1000, long max = 5000, bool marble = false, long target = Me, string nick = "친구A") =>
        $"{{\"msg_type\":10,\"msg_body\":{{\"command\":100,\"sender\":\"{sender}\",\"key\":{key},\"room_id\":{room},\"nickname\":{GLK.Json.Serialize(nick)},\"minMoney\":{min},\"maxMoney\":{max},\"useMarble\":{(marble ? "true" : "false")},\"gameType\":1,\"url\":\"\",\"mpp\":\"친구 대전\",\"targetGSN\":\"{target}\"}}}}";

    /// <summary>
    /// The source is the sender as the platform reports it and is independent of the sender inside
    /// the text. Both must name the same player, or the manager drops the message.
    /// </summary>
    private void Receive(string text, long source = Inviter)
    {
        _connection.Client.PushAnswer(new ForwardFromObject { Source = new ObjectId(ObjectType.User, source), Message = Encoding.UTF8.GetBytes(text) });
        Host.Step(0.1);
    }

    /// <summary>Each answer sent: destination and command.</summary>
    private List<(long To, long Command, string Sender)> Answers() => _connection.Client.Sent.OfType<ForwardToObject>()
        .Select(f => (f.Destination.serial, GLK.Json.Deserialize(Encoding.UTF8.GetString(f.Message.RealValue!))!.GetDictionary("msg_body")!))
        .Select(p => (p.Item1, p.Item2.GetLong("command"), p.Item2.GetString("sender")))
        .ToList();

    /// <summary>
    /// The lower bound is inclusive and the upper one exclusive: 1000 and 4999 are kept, while 999
    /// and 5000 are answered. An answer of 0 here means that none is sent.
    /// </summary>
    [Theory]
    [InlineData(999, (int)eFRIEND_FIGHT_COMMAND.MIN_MONEY)]
    [InlineData(1000, 0)]
    [InlineData(4999, 0)]
    [InlineData(5000, (int)eFRIEND_FIGHT_COMMAND.MAX_MONEY)]
    public void The_holding_must_lie_in_the_rooms_range(long money, int answer)
    {
        GameData_0.assetInfo.currMoney = money;
        Receive(Invite());

        if (answer == 0)
        {
            Assert.Empty(Answers());
            Assert.Equal(Inviter, _manager.currentInviter.sender);
            Assert.NotNull(SmallToastItemFriend_0.lastItem);
        }
        else
        {
            Assert.Equal([(Inviter, (long)answer, "555")], Answers());
            Assert.True(_manager.currentInviter.IsEmpty());
        }
    }

    [Fact]
    public void The_loss_limit_block_bars_money_rooms_but_not_marble_rooms()
    {
        GameData_0.selfCareInfo.isShowPop = true;
        // Both holdings of 2000 lie in the range, so the block alone decides the outcome.
        GameData_0.assetInfo.currMoney = 2000;
        GameData_0.assetInfo.curChipMarble = 2000;
        Receive(Invite());
        Assert.Equal([(Inviter, (long)eFRIEND_FIGHT_COMMAND.AUTO_NOWAY, "555")], Answers());

        Receive(Invite(marble: true));
        // Answers lists what was sent since the test began, so a single entry means that the
        // marble invitation added none.
        Assert.Single(Answers());
        Assert.True(_manager.currentInviter.useMarble);
    }

    [Fact]
    public void A_second_invitation_for_the_same_room_replaces_the_first_silently_another_room_answers_busy()
    {
        GameData_0.assetInfo.currMoney = 2000;
        Receive(Invite());
        // Same sender and room with a new key: the newer key must be the one kept, since a cancel
        // is matched by key.
        Receive(Invite(key: 2));
        Assert.Empty(Answers());
        Assert.Equal(2, _manager.currentInviter.key);

        // The busy answer goes to the earlier inviter 777, not to 778, whose invitation takes
        // over. The source is passed as well, because a body from 778 under source 777 would be
        // dropped.
        Receive(Invite(sender: 778, room: 9002), 778);
        Assert.Equal([(Inviter, (long)eFRIEND_FIGHT_COMMAND.AUTO_BUSY, "555")], Answers());
        Assert.Equal(778, _manager.currentInviter.sender);
    }

    [Fact]
    public void Cancel_and_time_out_answer_reject_and_busy_and_a_cancel_needs_the_same_key()
    {
        GameData_0.assetInfo.currMoney = 2000;
        Receive(Invite());
        Close(Loading_0.SmallToastCloseType.CANCEL);
        Receive(Invite());
        Close(Loading_0.SmallToastCloseType.TIMEOUT);
        Assert.Equal([(Inviter, (long)eFRIEND_FIGHT_COMMAND.REJECT, "555"), (Inviter, (long)eFRIEND_FIGHT_COMMAND.AUTO_BUSY, "555")], Answers());

        Receive(Invite());
        // Key 9 does not match the invitation's key 1, so this cancel is ignored although sender
        // and room agree.
        Receive("{\"msg_type\":10,\"msg_body\":{\"command\":200,\"sender\":\"777\",\"key\":9,\"room_id\":9001}}");
        Assert.False(_manager.currentInviter.IsEmpty());
        Receive("{\"msg_type\":10,\"msg_body\":{\"command\":200,\"sender\":\"777\",\"key\":1,\"room_id\":9001}}");
        Assert.True(_manager.currentInviter.IsEmpty());
    }

    // The toast goes away as the player closes it, then the handler hears how.
    private void Close(Loading_0.SmallToastCloseType type)
    {
        // Must go first: a toast left in the queue makes the next invitation's toast fail, and
        // that invitation is then answered busy.
        SmallToastItemFriend_0.RemoveFriendToast();
        _manager.OnCloseFriendToast(type);
    }

    [Fact]
    public void A_toast_the_queue_refuses_answers_busy_and_leaves_no_invitation()
    {
        GameData_0.assetInfo.currMoney = 2000;
        Receive(Invite());
        _manager.FriendFightSend((int)eFRIEND_FIGHT_COMMAND.REJECT); // the toast stays queued
        // 778's invitation passes the money check but finds the queue occupied, so 778 gets the
        // busy answer and no inviter is kept.
        Receive(Invite(sender: 778), 778);
        // Compares the last answer alone, since the REJECT sent above is in the list too.
        Assert.Equal((778L, (long)eFRIEND_FIGHT_COMMAND.AUTO_BUSY, "555"), Answers()[^1]);
        Assert.True(_manager.currentInviter.IsEmpty());
    }

    [Fact]
    public void A_body_with_a_forged_sender_is_dropped()
    {
        GameData_0.assetInfo.currMoney = 2000;
        // The body names 777 while the platform reports 999. Not even a refusal may go out, to
        // either of them.
        Receive(Invite(), source: 999);
        Assert.True(_manager.currentInviter.IsEmpty());
        Assert.Empty(Answers());
    }

    [Fact]
    public void During_a_loading_scene_an_invitation_is_answered_busy_and_refresh_marks_the_list_dirty()
    {
        // Replaces the constructor's Channel route. The money is in range, so the route alone
        // causes the busy answer.
        RouteState.Set("Loading", pConst.Move.Loading_InGame);
        GameData_0.assetInfo.currMoney = 2000;
        Receive(Invite());
        Assert.Equal([(Inviter, (long)eFRIEND_FIGHT_COMMAND.AUTO_BUSY, "555")], Answers());

        // Command 600 carries no invitation, so key and room are 0. Its effect is the stored
        // preference that FriendManager reads when it is created.
        Receive("{\"msg_type\":10,\"msg_body\":{\"command\":600,\"sender\":\"777\",\"key\":0,\"room_id\":0}}");
        Assert.True(UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_FRIENDMANAGER_DIRTY));
    }

    [Fact]
    public void Accepting_outside_the_table_goes_to_the_invited_rooms_loading()
    {
        GameData_0.userInfo.hci = "verified";
        GameData_0.assetInfo.currMoney = 2000;
        Receive(Invite());
        _manager.OnCloseFriendToast(Loading_0.SmallToastCloseType.OK);
        Host.Step(0.1);
        Assert.Equal(pConst.Move.Loading_InGameInvite, RVTHandle_0.GetCurrentSceneType());
        // The accepted room must survive the scene change, since the friend-fight data is read
        // after it.
        Assert.Equal(9001, _manager.GetFriendFightData().roomID);
    }

    /// <summary>
    /// Eight syllables are cut to seven plus three dots, while shorter names stay whole. Angle
    /// brackets in a name become full-width ones, so the text's own color tag remains the sole
    /// markup.
    /// </summary>
    [Theory]
    [InlineData("친구A", "<color=#7a2711>친구A</color>님의 친구초대가 자동거절되었습니다.")]
    [InlineData("<b>x", "<color=#7a2711>＜b＞x</color>님의 친구초대가 자동거절되었습니다.")]
    [InlineData("가나다라마바사아", "<color=#7a2711>가나다라마바사...</color>님의 친구초대가 자동거절되었습니다.")]
    public void The_auto_reject_text_cuts_long_nicknames_and_opens_no_markup(string nick, string text)
    {
        Assert.Equal(text, RVTUserContentsManager.AutoRejectText(nick));
    }

    [Fact]
    public void Invitations_write_member_numbers_as_decimal_texts()
    {
        GameData_0.categoryInfo.joinMinMoney = 1000;
        GameData_0.categoryInfo.joinMaxMoney = 5000;
        var json = GLK.Json.Serialize(_manager.FriendFightPushInvite(70000, 9001, false, "친구 대전", 3));
        // The numbers 555 and 70000 must leave in quotes. The last check also fixes the member
        // order: command comes first.
        Assert.Contains("\"sender\":\"555\"", json);
        Assert.Contains("\"targetGSN\":\"70000\"", json);
        Assert.StartsWith("{\"command\":100,", json);
    }
}
