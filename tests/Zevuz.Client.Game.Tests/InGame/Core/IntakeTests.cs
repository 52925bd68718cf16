/*
 * Drives the table scene's message intake from both ends: notices go in through Deliver,
 * DeliverBytes or RecvNotify, and the results are read from Shared, the raised keys, the Sent list
 * and the requested scene changes. A notice has to pass the skip filter while skipping is on, and
 * while a hold-back is armed it waits in Shared.scQueue until the scene's fixed steps release it.
 * Tests of a running table call SeatThree first, because a fresh intake drops ordinary game
 * notices. Delays are checked with Host.Step just short of their limit and just past it.
 */
using GLK;
using RVT;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;
using Zevuz.Sim.Table;

namespace Zevuz.Client.Tests.InGame.Core;

[Collection(StaticStateCollection.Name)]
public sealed class IntakeTests : TableSceneTest
{
    /// <summary>
    /// The passing types are 14, 15 and 19; their neighbours 13, 16 and 20 pin the edges, so a
    /// filter written as a range from 14 to 19 would fail here.
    /// </summary>
    [Theory]
    [InlineData(14, true)]
    [InlineData(15, true)]
    [InlineData(19, true)]
    [InlineData(0, false)]
    [InlineData(13, false)]
    [InlineData(16, false)]
    [InlineData(20, false)]
    [InlineData(30, false)]
    [InlineData(44, false)]
    [InlineData(-1, false)]
    public void The_skip_filter_lets_only_the_join_the_entry_answer_and_the_resync_through(int type, bool passes) =>
        Assert.Equal(passes, InGameScene.PassesSkipFilter(type));

    [Fact]
    public void After_a_resume_a_bet_notice_is_lost_until_the_resync_and_the_next_one_is_handled()
    {
        SeatThree();
        // Resuming reports the player as no longer paused and turns skipping on again, although
        // the table was already seated.
        ZevovScene.Instance!.OnResume();
        Assert.Equal((short)CS_MsgType.kNtfUserState, Sent[^1].type);
        Assert.False(Sent[^1].message.NtfUserState!.BPaused);

        // Dropped by the skip filter, so betGSN keeps its -1.
        Deliver(SC_MsgType.kNtfBetting, m => m.NtfBetting = new NtfBetting { Usn = Bot1, BetType = 6, CallMoney = 10 });
        Assert.Equal(-1, Shared.betInfo.betGSN);
        // An empty player list is enough to end the skipping. The same bet notice sent again is
        // then handled and sets Bot1 as the bettor and 10 as the call money.
        Deliver(SC_MsgType.kNtfUserDataListUpdate, m => m.NtfUserDataListUpdate = new NtfUserDataListUpdate { Players_data = [], BetUSN = -1 });
        Deliver(SC_MsgType.kNtfBetting, m => m.NtfBetting = new NtfBetting { Usn = Bot1, BetType = 6, CallMoney = 10 });
        Assert.Equal((Bot1, 10L), (Shared.betInfo.betGSN, Shared.callMoney));
        Assert.Contains("room:Resume", Keys);
    }

    [Fact]
    public void At_a_fresh_entry_game_notices_before_the_join_are_dropped_and_the_join_asks_for_a_seat()
    {
        // The same notice is sent before and after the join. It leaves gameState at 0 the first
        // time and sets it to 8 the second time, so the join in between is what opens the intake.
        Deliver(SC_MsgType.kNtfRoomState, m => m.NtfRoomState = new NtfRoomState { State = eSD_GAMESTATE.SD_GAMESTATE_BETTING_1 });
        Assert.Equal(0, Shared.gameState);
        Deliver(SC_MsgType.kNtfUserJoin, m => m.NtfUserJoin = new NtfUserJoin());
        var (type, entry) = Assert.Single(Sent);
        Assert.Equal((short)CS_MsgType.kReqUserEntry, type);
        // The expected voice is worked out from the stored default, so the check holds whatever
        // voice is stored at the time.
        Assert.Equal((MyGsn, (short)VoiceHelper.ToIndex(VoiceHelper.LoadUserDefault())), (entry.ReqUserEntry!.Usn, entry.ReqUserEntry.SoundType));
        Deliver(SC_MsgType.kNtfRoomState, m => m.NtfRoomState = new NtfRoomState { State = eSD_GAMESTATE.SD_GAMESTATE_BETTING_1 });
        Assert.Equal(8, Shared.gameState);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 0, 19 })]
    [InlineData(new byte[] { 0, 19, 0x0c, 0x00, 0x69, 0xff, 0xff })]
    [InlineData(new byte[] { 0, 19, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    public void Short_type_only_and_garbage_payloads_are_dropped_and_the_next_message_is_handled(byte[] payload)
    {
        // An unreadable payload must neither throw nor end the skipping, even where its leading
        // bytes look like a type that passes the filter. SeatThree then works on the same intake,
        // which shows that the bad bytes left nothing behind.
        DeliverBytes(payload);
        Assert.True(Intake.skipMsg);
        SeatThree();
        Assert.Equal(2, Shared.mySeat);
    }

    [Fact]
    public void A_type_whose_union_carries_another_member_is_ignored()
    {
        SeatThree();
        // The type says betting while the filled member is a room state. Acting on the type would
        // move betGSN from -1, and acting on the member would set gameState to 21, so the asserts
        // below cover both mistakes.
        var message = TableServer.Message(SC_MsgType.kNtfBetting, m => m.NtfRoomState = new NtfRoomState { State = eSD_GAMESTATE.SD_GAMESTATE_RESULT });
        DeliverBytes(TableCodec.Encode(message));
        Assert.Equal(-1, Shared.betInfo.betGSN);
        Assert.NotEqual(21, Shared.gameState);
        Assert.Empty(Keys);
    }

    [Theory]
    [InlineData(31)]
    [InlineData(32)]
    [InlineData(35)]
    [InlineData(0)]
    [InlineData(33)]
    public void Types_without_a_processor_or_with_an_empty_one_change_nothing(int type)
    {
        SeatThree();
        // Several members are filled at once, so a processor that did act would leave a trace,
        // such as card_x on the own seat or 21 as the game state.
        var message = new SC_Message
        {
            Type = (short)type,
            NtfUpdateItemList = new NtfUpdateItemList { Usn = MyGsn, ItemInfoList = [new ItemInfo { Code = "card_x" }] },
            NtfRelayGameState = new NtfRelayGameState { GameState = 21 },
            NtfTodayLimitPlayTime = new NtfTodayLimitPlayTime { Usn = MyGsn },
            NtfDummy = new NtfDummy(),
            NtfTodayLimitMoney = new NtfTodayLimitMoney { Usn = MyGsn },
        };
        ZevovSerializerSend(type, message);
        Assert.Empty(Keys);
        Assert.Equal("", Player(MyGsn).GetCardItem());
        Assert.Equal((int)eSD_GAMESTATE.SD_GAMESTATE_INVALID, Shared.gameState);
    }

    /// <summary>
    /// Serializes with the type given separately, then delivers the bytes. The assert matters
    /// because a failed serialization would otherwise pass as a message that changed nothing.
    /// </summary>
    private void ZevovSerializerSend(int type, SC_Message message)
    {
        Assert.True(ZevovSerializer.Serialize(message, out var bytes, (short)type));
        DeliverBytes(bytes);
    }

    [Fact]
    public void The_back_key_sends_one_exit_request_per_half_second()
    {
        SeatThree();
        var scene = ZevovScene.Instance!;
        scene.OnClickBackKey();
        scene.OnClickBackKey();
        // The third press comes at 0.45 s and is swallowed, the fourth at 0.55 s and is sent.
        // Swallowed presses do not restart the wait: if the third did, the fourth would come only
        // 0.1 s after it and be lost.
        Host.Step(0.45);
        scene.OnClickBackKey();
        Assert.Single(Sent, s => s.type == (short)CS_MsgType.kReqUserExit);
        Host.Step(0.1);
        scene.OnClickBackKey();
        Assert.Equal(2, Sent.Count(s => s.type == (short)CS_MsgType.kReqUserExit));
        Assert.False(Shared.moveRoomExit);
    }

    /// <summary>
    /// A room move goes to Loading_InGame only while neither kick-out has been received; either one
    /// overrides moveRoomExit and leads to the channel.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, pConst.Move.Loading_Channel)]
    [InlineData(true, false, false, pConst.Move.Loading_InGame)]
    [InlineData(true, true, false, pConst.Move.Loading_Channel)]
    [InlineData(true, false, true, pConst.Move.Loading_Channel)]
    public void A_leave_notice_changes_scene_half_a_second_later_to_the_right_target(bool move, bool moneyKick, bool timeKick, pConst.Move target)
    {
        SeatThree();
        Shared.moveRoomExit = move;
        if (moneyKick)
            Deliver(SC_MsgType.kNtfKickoutDMoneyLimit, m => m.NtfKickoutDMoneyLimit = new NtfKickoutDMoneyLimit { Usn = MyGsn });
        if (timeKick)
            Deliver(SC_MsgType.kNtfKickoutPlayTimeLimit, m => m.NtfKickoutPlayTimeLimit = new NtfKickoutPlayTimeLimit { Usn = MyGsn });
        // The count is taken before the notice so that earlier requests do not matter. At 0.4 s
        // nothing may have been added; at 0.55 s the half second is over and the last entry is the
        // new target.
        var before = RVTHandle.RequestedSceneChanges.Count;
        Intake.RecvNotify(AnsMessageType.NtfLeaveRoom, new NtfLeaveRoom());
        Host.Step(0.4);
        Assert.Equal(before, RVTHandle.RequestedSceneChanges.Count);
        Host.Step(0.15);
        Assert.Equal(target, RVTHandle.RequestedSceneChanges[^1].sceneType);
    }

    /// <summary>
    /// Kick-out notices name a player, and the flags are set only for the own id. If Bot1 or Bot2
    /// could set them, a later room move of the own player would end in the channel.
    /// </summary>
    [Fact]
    public void A_kick_out_of_another_player_does_not_mark_the_own_leave()
    {
        SeatThree();
        Deliver(SC_MsgType.kNtfKickoutDMoneyLimit, m => m.NtfKickoutDMoneyLimit = new NtfKickoutDMoneyLimit { Usn = Bot1 });
        Deliver(SC_MsgType.kNtfKickoutPlayTimeLimit, m => m.NtfKickoutPlayTimeLimit = new NtfKickoutPlayTimeLimit { Usn = Bot2 });
        Assert.False(Shared.kickoutDMoneyLimit || Shared.kickoutPlayTimeLimit);
    }

    [Fact]
    public void With_an_invitation_reserved_a_leave_or_an_undelivered_message_goes_to_the_invitation()
    {
        SeatThree();
        UserInfoLayer.Instance!.myInfo!.inviteReserved = true;
        // An undelivered message changes the scene at once, with no time step in between, while
        // the leave answer further down is given its half second.
        Intake.RecvNotify(AnsMessageType.ErrorForwardMessage, new ErrorForwardMessage());
        Assert.Equal(pConst.Move.Loading_InGameInvite, RVTHandle.RequestedSceneChanges[^1].sceneType);
        Intake.RecvNotify(AnsMessageType.AnsLeaveRoom, new AnsLeaveRoom());
        Host.Step(0.55);
        Assert.Equal(pConst.Move.Loading_InGameInvite, RVTHandle.RequestedSceneChanges[^1].sceneType);
    }

    [Fact]
    public void Held_back_messages_are_released_together_once_the_delay_has_run_out_in_arrival_order()
    {
        SeatThree();
        // Arming the delay makes IsQueueAdd true before anything is queued, so the three notices
        // below land in scQueue and raise no key yet.
        Shared.SetSCQueuePopTime(1);
        Assert.True(Shared.IsQueueAdd());
        foreach (var state in new[] { eSD_GAMESTATE.SD_GAMESTATE_START, eSD_GAMESTATE.SD_GAMESTATE_ANTE, eSD_GAMESTATE.SD_GAMESTATE_BETTING_1 })
            Deliver(SC_MsgType.kNtfRoomState, m => m.NtfRoomState = new NtfRoomState { State = state });
        Assert.Equal(3, Shared.scQueue.Count);
        Host.Step(0.9);
        Assert.Empty(Keys);
        Host.Step(0.2);
        // The three keys are alike and cannot show the order; the state can. It ends at 8, the
        // value of BETTING_1, so the notice that arrived last was handled last.
        Assert.Equal(["room:RecvNtfRoomState", "room:RecvNtfRoomState", "room:RecvNtfRoomState"], Keys);
        Assert.Equal(8, Shared.gameState);
        Assert.False(Shared.IsQueueAdd());
    }

    /// <summary>
    /// Guards the wake-up from rest: both SetSCQueuePopTime and a direct AddSC_Message have to
    /// start the fixed steps again, or a queued message would stay held back for good.
    /// </summary>
    [Fact]
    public void After_a_rest_with_nothing_held_back_the_hold_back_counts_again_however_it_is_armed()
    {
        SeatThree();
        Host.Step(1); // nothing held back: the fixed steps rest
        Shared.SetSCQueuePopTime(0.5f);
        Deliver(SC_MsgType.kNtfRoomState, m => m.NtfRoomState = new NtfRoomState { State = eSD_GAMESTATE.SD_GAMESTATE_START });
        // At 0.4 s the 0.5 s hold-back is still running, at 0.6 s it is over. The second spent at
        // rest before arming does not count towards it.
        Host.Step(0.4);
        Assert.Empty(Keys);
        Host.Step(0.2);
        Assert.Equal(["room:RecvNtfRoomState"], Keys);
        Host.Step(1);

        // A message put in the queue straight away goes at the next fixed step.
        Shared.AddSC_Message((int)SC_MsgType.kNtfRoomState, TableServer.Message(SC_MsgType.kNtfRoomState,
            m => m.NtfRoomState = new NtfRoomState { State = eSD_GAMESTATE.SD_GAMESTATE_ANTE }));
        Host.Step(0.05);
        Assert.Equal(["room:RecvNtfRoomState", "room:RecvNtfRoomState"], Keys);
        Assert.False(Shared.IsQueueAdd());
    }

    [Fact]
    public void A_resting_scene_that_the_state_is_bound_away_from_takes_its_fixed_steps_again()
    {
        SeatThree();
        Host.Step(1);
        var first = Intake;
        first.Owner.Name = "ZevovScene (leaving)";
        // Adding the second scene component binds Shared.roomScene to it, while the first one
        // stays alive and at rest. The first must wake at that moment, because a message queued
        // later no longer reaches it through roomScene.
        var second = new EngineObject("ZevovScene").AddComponent<InGameScene>();
        Assert.Same(second, Shared.roomScene);
        second.Enabled = false;

        // Only the first one's fixed steps are left to release what is held back.
        Shared.AddSC_Message((int)SC_MsgType.kNtfRoomState, TableServer.Message(SC_MsgType.kNtfRoomState,
            m => m.NtfRoomState = new NtfRoomState { State = eSD_GAMESTATE.SD_GAMESTATE_ANTE }));
        Host.Step(0.05);
        Assert.False(Shared.IsQueueAdd());
    }

    [Fact]
    public void A_player_attached_to_a_room_asks_for_the_room_with_resume_as_the_scene_starts()
    {
        // Has to be set before the scene loads, since the request goes out during the first frame
        // after it.
        GameData_0.userInfo.isAttached = true;
        Host.Scenes.Load(InGameSceneBuilder.SceneName);
        Host.StepFrame();
        var (type, message) = Sent[^1];
        Assert.Equal((short)CS_MsgType.kReqGameRoomInfo, type);
        Assert.True(message.ReqGameRoomInfo!.Resume);
        Assert.Equal(MyGsn, message.ReqGameRoomInfo.Usn);
    }

    [Fact]
    public void The_senders_fill_their_fields_and_the_folded_cards_answer_carries_the_given_id()
    {
        SeatThree();
        VoiceHelper.SaveUserDefault(eVOICE_TYPE.FEMALE);
        var send = Intake.sendMsg;
        // Every sender is called once and its message is then looked up by type, so Single also
        // catches one that sends twice or under the wrong type.
        send.SendReqBetting((int)eSD_BET_MASK.BET_CALL);
        send.SendAnsOpenRank(Bot2);
        send.SendReqSoundTypeChange();
        send.SendReqChatMacro("", 51);
        send.SendReqCardSelect(7);
        send.SendNtfAnsOpenRankSelect(3, 13);
        send.SendReqAnsJoinRematch(true);
        send.SendOwnerPurge(Bot1);
        send.SendGameStart();
        var sent = Sent;
        var bet = sent.Single(s => s.type == (short)CS_MsgType.kReqBetting).message.ReqBetting!;
        // BET_CALL arrives as 4, and the timeOut field stays unset rather than being sent as
        // false.
        Assert.Equal((MyGsn, 4, false), (bet.Usn, bet.BetType, bet.__isset.timeOut));
        var fold = sent.Single(s => s.type == (short)CS_MsgType.kReqAnsOpenGiveupCard).message.ReqAnsOpenGiveupCard!;
        // Unlike the bet, which carries the own id, this answer carries the id it was given, here
        // Bot2.
        Assert.Equal((Bot2, true), (fold.Usn, fold.BOpen));
        send.SendReqUserEntry();
        var entrySound = Sent.Single(s => s.type == (short)CS_MsgType.kReqUserEntry).message.ReqUserEntry!.SoundType;
        // The entry request and the voice change must report the same number for the stored voice,
        // 3 for FEMALE.
        Assert.Equal((short)3, entrySound);
        Assert.Equal(entrySound, sent.Single(s => s.type == (short)CS_MsgType.kReqSoundTypeChange).message.ReqSoundTypeChange!.SoundType);
        Assert.Equal((short)51, sent.Single(s => s.type == (short)CS_MsgType.kReqChatMacro).message.ReqChatMacro!.MacroType);
        Assert.Equal(7, sent.Single(s => s.type == (short)CS_MsgType.kReqCardSelect).message.ReqCardSelect!.Opencard);
        Assert.Equal((3, 13), (sent.Single(s => s.type == (short)CS_MsgType.kNtfAnsOpenRankSelect).message.NtfAnsOpenRankSelect!.Card1,
            sent.Single(s => s.type == (short)CS_MsgType.kNtfAnsOpenRankSelect).message.NtfAnsOpenRankSelect!.Card2));
        Assert.True(sent.Single(s => s.type == (short)CS_MsgType.kReqAnsJoinRematch).message.ReqAnsJoinRematch!.BJoin);
        Assert.Equal(Bot1, sent.Single(s => s.type == (short)CS_MsgType.kReqOwnerPurge).message.ReqOwnerPurge!.PurgeUSN);
        // The type is held twice, beside the message and inside it, and the two must agree for
        // every message sent.
        Assert.All(sent, s => Assert.Equal(s.type, s.message.Type));
    }
}
