/*
 * Runs the client against the simulated table with scripts that misbehave, pause, move, drop or
 * refuse, and checks that the client's shared state still agrees with the table. A test builds a
 * TableScript, gives it to Seat, which joins and loads the scene, and then calls Play with the
 * condition to wait for. Play bets for the test's player and compares pot and totals with the
 * table's ledger as messages come in, collecting differences in LedgerMismatches. The table runs
 * ahead of the client, so the waits usually pair something the table has done with receivedCount
 * reaching the ledger's length. Intake can be used once Seat has returned, because it reads the
 * loaded scene.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Protocol;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Client.Tests.InGame.Core;

/// <summary>Each scripted fault, then a whole round: the round is played and the ledger holds after every message.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class TableFaultTests : TableSimTest
{
    /// <summary>
    /// These names are the cases of WithFault; a name added here without a case there fails with
    /// ArgumentOutOfRangeException.
    /// </summary>
    public static TheoryData<string> Faults => new() { "broken", "unhandled", "unset", "strangers", "burst", "notices", "duplicate" };

    /// <summary>
    /// Starts with the entry and adds the fault. The duplicate case spells out its own round,
    /// because the repeated bet has to fall between the first betting and the hidden deal; the
    /// other cases leave the round to the caller.
    /// </summary>
    private static TableScript WithFault(string fault)
    {
        var script = new TableScript().Entry();
        return fault switch
        {
            "broken" => script.BrokenPayloads(),
            "unhandled" => script.UnhandledTypes(),
            "unset" => script.UnsetLists(),
            "strangers" => script.Strangers(),
            "burst" => script.Burst(40),
            "notices" => script.EveryInfoWindowKind().RoomNotices(),
            "duplicate" => script.Opening(1).Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_1).DuplicateLastBet().HiddenDeal()
                .Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_2).Closing(),
            _ => throw new ArgumentOutOfRangeException(nameof(fault)),
        };
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_is_survived_and_the_round_after_it_keeps_the_ledger(string fault)
    {
        var script = WithFault(fault);
        // The duplicate script already holds a round up to its closing, so it gets no second one.
        // The return value is dropped here: the script has to grow in place for Seat to see the
        // round.
        if (fault != "duplicate")
            script.Round2Card();
        Seat(script);
        Play(() => Table.Finished && Intake.receivedCount >= Table.Ledger.Count);
        // A wait that ends does not show that the table ran cleanly, so its own failure is checked
        // before the money.
        Assert.Null(Table.Failure);
        Assert.Empty(LedgerMismatches);
        // After the payout nothing is left in the pot, and the totals below must match seat by
        // seat.
        Assert.Equal(0, Shared.PotMoney);
        foreach (var seat in Table.Seats)
            Assert.Equal(seat.TotalMoney, Shared.GetPlayerByUSN(seat.Gsn)!.TotalMoney);
        // Bets and timer acknowledgements must pair up one to one, so a fault may neither swallow
        // an acknowledgement nor cause an extra one.
        var bets = ReceivedOf(CS_MsgType.kReqBetting).Count;
        Assert.Equal(bets, ReceivedOf(CS_MsgType.kReqTimerAck).Count);
    }

    [Fact]
    public void A_table_that_seats_the_client_well_after_the_join_answer_still_has_its_round_played()
    {
        // The join is raised after its answer went out; one held until the client has taken the answer leaves the
        // table idle while the client has it.
        Gateway.RoomJoin ??= new Zevuz.Sim.Room.RoomJoinServer();
        // Hooked up before Seat, since Seat makes the join itself. The handler blocks until Seat
        // sets JoinAnswered on the test's thread, so it has to run on another thread or it would
        // wait for itself.
        Gateway.RoomJoin.Joined += (_, _) => Patience.Until(() => JoinAnswered, "the client took the join answer");
        Seat(new TableScript().Entry().Round2Card());
        Play(() => Table.Finished && Intake.receivedCount >= Table.Ledger.Count);
        // A table without a seated client also reads as finished with an empty ledger; the game
        // end among the sent messages proves that a round was really played.
        Assert.Contains((short)SC_MsgType.kNtfGameEnd, Table.Sent);
        Assert.Empty(LedgerMismatches);
        // A missing record gives -1, so it shows up as a difference in the compared lists and not
        // as a null reference.
        Assert.Equal(Table.Seats.Select(s => (s.Gsn, s.TotalMoney)), Table.Seats.Select(s => (s.Gsn, Shared.GetPlayerByUSN(s.Gsn)?.TotalMoney ?? -1)));
    }

    /// <summary>
    /// Goes through pause, one lost betting message and resume. Skipped messages still raise
    /// receivedCount, which is why the same wait works while skipMsg is set.
    /// </summary>
    [Fact]
    public void Messages_in_the_skip_window_are_lost_and_the_resync_brings_the_table_back()
    {
        Seat(new TableScript().Entry().PauseAndResume());
        Play(() => Intake.receivedCount >= Table.Ledger.Count && Shared.GetPlayerBySeat(0)!.GetGSN() == MyGsn);
        ZevovScene.Instance!.OnPause();
        Assert.True(Intake.skipMsg);
        Play(() => Intake.receivedCount >= Table.Ledger.Count && Table.Sent.Count(t => t == (short)SC_MsgType.kNtfBetting) == 1);
        // The betting message has been counted but not applied, so the call money is still 0; it
        // can reach 555 below only after the resume.
        Assert.Equal(0, Shared.callMoney);
        ZevovScene.Instance.OnResume();
        Play(() => Table.Finished && Intake.receivedCount >= Table.Ledger.Count);
        Assert.False(Intake.skipMsg);
        var states = ReceivedOf(CS_MsgType.kNtfUserState);
        // One state message for the pause and one for the resume, in that order.
        Assert.Equal([true, false], states.Select(s => s.Message!.NtfUserState!.BPaused));
        // Empty seats carry the id -1, so this counts the seated players: the client and two
        // others.
        Assert.Equal(3, Shared.playersInfo.Values.Count(p => p.GetGSN() != -1));
        Assert.Equal(555, Shared.callMoney);
        Assert.Equal(3, Table.Sent.Count(t => t == (short)SC_MsgType.kNtfBetting));
    }

    /// <summary>
    /// The script's steps come in the order chat, voice, folded cards, purge, and the test triggers
    /// them in that same order, waiting for one exchange to finish before it starts the next.
    /// </summary>
    [Fact]
    public void Chat_and_voice_requests_come_back_as_notices_and_folded_cards_are_shown_for_the_given_id()
    {
        Seat(new TableScript().Entry().ChatRelay().SoundTypeRelay().FoldedCards().OwnerPurge());
        Play(() => Shared.GetPlayerBySeat(0)!.GetGSN() == MyGsn && Intake.receivedCount >= Table.Ledger.Count);
        Intake.sendMsg.SendReqChatMacro("", (short)Definition_0.EMOTICON_TYPE.Result_ThankYou);
        Play(() => Shared.GetPlayerByUSN(MyGsn)!.chatMacroType == 50);
        Intake.sendMsg.SendReqSoundTypeChange();
        Play(() => Table.Received.Any(r => r.Type == (short)CS_MsgType.kReqSoundTypeChange) && Intake.receivedCount >= Table.Ledger.Count);
        Play(() => Table.Sent.Contains((short)SC_MsgType.kReqOpenGiveupCard) && Intake.receivedCount >= Table.Ledger.Count);
        Intake.sendMsg.SendAnsOpenRank(MyGsn);
        Play(() => Table.Sent.Contains((short)SC_MsgType.kNtfOpenGiveupCardResult) && Intake.receivedCount >= Table.Ledger.Count);
        // Reading this flag clears it, so it can be asserted just once.
        Assert.True(Shared.GetPlayerByUSN(MyGsn)!.OpenGiveupCard);
        var bot = Table.Seats.First(s => !s.IsClient).Gsn;
        Intake.sendMsg.SendOwnerPurge(bot);
        Play(() => Table.Finished && Intake.receivedCount >= Table.Ledger.Count);
        // A cleared record holds 1 here, so 0 shows that the purge exchange reached the bot's
        // record.
        Assert.Equal(0, Shared.GetPlayerByUSN(bot)!.ownerPurgeState);
        Assert.Equal(MyGsn, Assert.Single(ReceivedOf(CS_MsgType.kReqAnsOpenGiveupCard)).Message!.ReqAnsOpenGiveupCard!.Usn);
    }

    /// <summary>
    /// Stops after the first betting with a result that calls for a rematch, answers the question
    /// with join, and lets the script end. Unlike after a normal round, the pot is compared with
    /// the table's pot and not with 0.
    /// </summary>
    [Theory]
    [InlineData(eSD_GAMERESULT.SD_GAMERESULT_DRAW_94, true)]
    [InlineData(eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK, false)]
    public void A_drawn_result_keeps_the_pot_for_the_rematch_and_the_joiners_pay_in(eSD_GAMERESULT result, bool join)
    {
        Seat(new TableScript().Entry().Opening(1).Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_1).Rematch(result));
        Play(() => Table.Sent.Contains((short)SC_MsgType.kNtfAskJoinRematch) && Intake.receivedCount >= Table.Ledger.Count);
        Assert.True(Shared.isRematch);
        Assert.True(Shared.resultInfo.IsRematch());
        Intake.sendMsg.SendReqAnsJoinRematch(join);
        Play(() => Table.Finished && Intake.receivedCount >= Table.Ledger.Count);
        Assert.Empty(LedgerMismatches);
        Assert.Equal(Table.Pot, Shared.PotMoney);
        Assert.Equal(join, Shared.GetPlayerByUSN(MyGsn)!.rematchResult);
    }

    /// <summary>
    /// The rows give the exit type the table answers with and whether the client should then leave
    /// or stay seated.
    /// </summary>
    [Theory]
    [InlineData(eSD_EXIT_PLAYER.SD_EXIT_PLAYER_NONE, true)]
    [InlineData(eSD_EXIT_PLAYER.SD_EXIT_PLAYER_ROOMFULL, true)]
    [InlineData(eSD_EXIT_PLAYER.SD_EXIT_PLAYER_RESERVED, false)]
    [InlineData(eSD_EXIT_PLAYER.SD_EXIT_PLAYER_RESERVED_CANCEL, false)]
    public void The_exit_answer_by_type_leaves_only_when_the_platform_says_so(eSD_EXIT_PLAYER type, bool leaves)
    {
        Seat(new TableScript().Entry().Exit(type));
        Play(() => Shared.GetPlayerBySeat(0)!.GetGSN() == MyGsn);
        // Counted before the back key, so that scene changes requested earlier are not taken for
        // the exit.
        var before = RVTHandle.RequestedSceneChanges.Count;
        ZevovScene.Instance!.OnClickBackKey();
        Play(() => Table.Finished && Intake.receivedCount >= Table.Ledger.Count);
        Host.Step(0.6);
        PumpUntil(() => true);
        // A row that should stay passes this wait at once; a row that should leave gets time for
        // its scene change.
        Play(() => !leaves || RVTHandle.RequestedSceneChanges.Count > before);
        Assert.Equal(leaves, Shared.leaveRoomReserved || RVTHandle.RequestedSceneChanges.Count > before);
        // Once the record is gone the expected type stands in for it, so this compares something
        // only while seat 0 still has a player.
        Assert.Equal((int)type, Shared.GetPlayerBySeat(0)?.exitType ?? (int)type);
    }

    [Theory]
    [InlineData("leave", pConst.Move.Loading_Channel)]
    [InlineData("undelivered", pConst.Move.Loading_Channel)]
    public void Platform_notices_take_the_player_out_of_the_room(string notice, pConst.Move target)
    {
        var script = new TableScript().Entry();
        script = notice == "leave" ? script.LeaveNotice() : script.UndeliveredNotice();
        Seat(script);
        // The wait is the check: without a change to the target scene it does not end in time.
        Play(() => RVTHandle.RequestedSceneChanges.Any(c => c.sceneType == target));
    }

    /// <summary>
    /// The same exit request leads to another room or to the channel, depending on whether a
    /// kick-out came first; playTime picks the kind of limit and has no effect when kicked is
    /// false.
    /// </summary>
    [Theory]
    [InlineData(false, false, pConst.Move.Loading_InGame)]
    [InlineData(true, false, pConst.Move.Loading_Channel)]
    [InlineData(true, true, pConst.Move.Loading_Channel)]
    public void A_room_move_goes_to_another_room_unless_a_limit_kicked_the_player_out(bool kicked, bool playTime, pConst.Move target)
    {
        var script = new TableScript().Entry();
        if (kicked)
            script.KickOut(playTime);
        Seat(script.Exit());
        Play(() => Table.Sent.Contains((short)SC_MsgType.kAnsUserEntry) && Intake.receivedCount >= Table.Ledger.Count);
        Shared.moveRoomExit = true;
        Intake.sendMsg.SendReqUserExit();
        // Waits for either scene, so a wrong target fails in the assert below with both values and
        // not as a timeout.
        Play(() => RVTHandle.RequestedSceneChanges.Any(c => c.sceneType is pConst.Move.Loading_InGame or pConst.Move.Loading_Channel));
        Assert.Equal(target, RVTHandle.RequestedSceneChanges[^1].sceneType);
    }

    [Fact]
    public void A_resync_after_a_dropped_connection_changes_nothing_twice_and_repeats_no_decision()
    {
        Seat(new TableScript().Entry().Round2Card().DropConnection().ReAttach());
        Play(() => Table.Sent.Contains((short)SC_MsgType.kNtfGameEnd) && Intake.receivedCount >= Table.Ledger.Count);
        // Bets and money are noted before the connection goes, as the measure for what the resync
        // may not change.
        var bets = ReceivedOf(CS_MsgType.kReqBetting).Count;
        var money = Shared.GetPlayerBySeat(0)!.TotalMoney;
        PumpUntil(() => !RVTHandle_0.IsConnected);

        // A new connection; the login puts the player back into the room.
        ConnectToGateway();
        Table.Reattach(ServerSession);
        GameData_0.userInfo.isAttached = true;
        Host.Scenes.Load(Zevuz.Client.Game.InGame.Zevov.InGameSceneBuilder.SceneName);
        // PumpUntil, unlike Play, does not bet for the test's player, so an extra betting request
        // counted below would be the client's own.
        PumpUntil(() => Table.Finished && Shared.roomScene != null && Shared.GetPlayerBySeat(0)!.GetGSN() == MyGsn);

        // The one room info request must come from the second scene load and be marked as a
        // resume.
        Assert.True(Assert.Single(ReceivedOf(CS_MsgType.kReqGameRoomInfo)).Message!.ReqGameRoomInfo!.Resume);
        Assert.Equal(money, Shared.GetPlayerBySeat(0)!.TotalMoney);
        Assert.Equal(Table.Client!.TotalMoney, money);
        Assert.Equal(bets, ReceivedOf(CS_MsgType.kReqBetting).Count);
        Assert.Equal(Table.Options.Hci, GameData_0.userInfo.hci);
        Assert.False(GameData_0.userInfo.isAttached);
        // The value is taken over into the user info but must not appear in the log.
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.Contains(Table.Options.Hci, StringComparison.Ordinal));
    }
}
