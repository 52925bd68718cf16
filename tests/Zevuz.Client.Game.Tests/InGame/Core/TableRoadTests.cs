/*
 * Plays complete rounds without faults, from the seat to the end, and checks what the client sent,
 * what it announced to its layers and where the money went. Seat starts the scripted table, Play
 * drives the turns, and the table's Sent and Received lists are then compared with the client's
 * shared state. The two-card test also follows the order of the notification keys and leaves for
 * the lobby; the three-card test makes the card choices itself between waits.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Protocol;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Client.Tests.InGame.Core;

/// <summary>
/// The shared game state and the list of requested scene changes are static. xUnit does not run the
/// classes of one collection in parallel, so they cannot disturb each other's values.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class TableRoadTests : TableSimTest
{
    [Fact]
    public void A_two_card_round_from_the_seat_to_the_lobby_keeps_the_ledger_and_sends_what_it_should()
    {
        Seat(new TableScript().Entry().Round2Card().Exit());
        // Attached before the first Play, so that the keys of the entry messages are heard too.
        var keys = KeyProbe.Attach(Shared);

        Play(() => Table.Sent.Contains((short)SC_MsgType.kNtfGameEnd) && Intake.receivedCount >= Table.Ledger.Count);
        Assert.Null(Table.Failure);
        Assert.Empty(LedgerMismatches);
        Assert.Equal(Table.Client!.TotalMoney, Shared.GetPlayerBySeat(0)!.TotalMoney);
        Assert.Equal(0, Shared.PotMoney);
        // The round's take went back to the player's account, once.
        Assert.NotEqual(1_000_000, Table.Client.CMoney);
        // The gateway's account must carry the same amount as the table's seat. Seat starts the
        // player with 1,000,000, so the check above also proves that the round moved money.
        Assert.Equal(Table.Client.CMoney, Gateway.Ledgers.Of(MyGsn).Carried);

        // Leaving by the back key: one request, the answer, the platform's notice, the lobby.
        ZevovSceneBack();
        Play(() => RVTHandle.RequestedSceneChanges.Any(c => c.sceneType == pConst.Move.Loading_Channel));
        Assert.Single(ReceivedOf(CS_MsgType.kReqUserExit));

        var entry = Assert.Single(ReceivedOf(CS_MsgType.kReqUserEntry)).Message!.ReqUserEntry!;
        Assert.Equal(MyGsn, entry.Usn);
        Assert.Equal((short)VoiceHelper.ToIndex(VoiceHelper.LoadUserDefault()), entry.SoundType);
        // The set flag tells a sound type that was sent from one that merely reads as its default.
        Assert.True(entry.__isset.soundType);
        var bets = ReceivedOf(CS_MsgType.kReqBetting);
        Assert.NotEmpty(bets);
        // The timeOut field has to be absent, not just false: these bets were decided by the
        // test's player.
        Assert.All(bets, b => Assert.False(b.Message!.ReqBetting!.__isset.timeOut));
        var acks = ReceivedOf(CS_MsgType.kReqTimerAck);
        Assert.Equal(bets.Count, acks.Count);
        Assert.All(acks, a => Assert.Equal((short)eSD_GAMETIMER.SD_GAMETIMER_BETTING, a.Message!.ReqTimerAck!.TimerType));

        // The round's keys in the order the layers hear them.
        string[] order =
        [
            "room:RecvNtfSetBoss", "seat0:SitDown", "room:RecvAnsUserEntry", "room:RecvNtfUserEntry", "room:RecvAnsGameStart",
            "seat0:ChangedUserState", "room:RecvNtfFirstDealCard", "room:RecvNtfBetting", "seat3:UpdateBetMsg", "room:RecvNtfBettingDataUpdate",
            "room:RecvNtfBetCycleEnd", "room:RecvNtfDealCard_Player", "room:RecvNtfDealCard", "room:RecvNtfBetCycleEnd", "room:RecvNtfShowOpenCard",
            "room:RecvNtfResult", "room:RecvNtfGameEnd", "room:RecvAnsUserExit",
        ];
        // Looks for the keys as an ordered subsequence: other keys may lie between, but the search
        // resumes one past the last hit. RecvNtfBetCycleEnd is listed twice and so needs two
        // separate hits.
        var at = 0;
        foreach (var key in order)
        {
            var found = keys.IndexOf(key, at);
            Assert.True(found >= 0, "missing or out of order: " + key + " in " + string.Join(", ", keys));
            at = found + 1;
        }
        Assert.DoesNotContain("room:RecvNtfStartBtnEnable", keys);
    }

    /// <summary>
    /// The test answers both selections, the card to open and then the pair, and each answer is
    /// sent after the client has taken in the question.
    /// </summary>
    [Fact]
    public void A_three_card_round_with_the_open_card_and_the_pair_chosen_by_the_player()
    {
        Seat(new TableScript().Entry().Round3Card(), new TableOptions { GameRule = 1 });
        Play(() => Table.Sent.Contains((short)SC_MsgType.kNtfCardSelect) && Intake.receivedCount >= Table.Ledger.Count);
        // The same record is read throughout; its deck grows from 2 to 3 cards as messages arrive.
        var own = Shared.GetPlayerBySeat(0)!;
        Assert.Equal(2, own.GetDeck().Count);
        Intake.sendMsg.SendReqCardSelect(own.GetCard(1));
        Play(() => Table.Sent.Contains((short)SC_MsgType.kNtfOpenRankSelect) && Intake.receivedCount >= Table.Ledger.Count);
        Assert.Equal(3, own.GetDeck().Count);
        Assert.Equal(own.GetCard(1), Table.OpenCards[MyGsn]);
        // The first combination the client worked out is sent back as the choice, and must end up
        // as the result deck.
        var pair = own.rank.rankDeck![0].Deck!;
        Intake.sendMsg.SendNtfAnsOpenRankSelect(pair[0], pair[1]);
        Play(() => Table.Finished && Intake.receivedCount >= Table.Ledger.Count);
        Assert.Null(Table.Failure);
        Assert.Empty(LedgerMismatches);
        Assert.Equal(pair, own.rank.result_rankDeck.Deck);
        Assert.Equal(0, Shared.PotMoney);
    }

    private void ZevovSceneBack() => Zevuz.Client.Game.InGame.Zevov.ZevovScene.Instance!.OnClickBackKey();
}
