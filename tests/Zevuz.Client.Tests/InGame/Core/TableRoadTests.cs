/*
 * Plays a scripted two-card round at a simulated table, leaves by the back key, and checks the
 * money, the requests the client sent and the order of the keys it raised. Each Play call is given
 * the condition that ends its stage, and the checks after it rely on that condition.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Protocol;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Client.Tests.InGame.Core;

[Collection(StaticStateCollection.Name)]
public sealed class TableRoadTests : TableSimTest
{
    [Fact]
    public void A_two_card_round_from_the_seat_to_the_lobby_keeps_the_ledger_and_sends_what_it_should()
    {
        Seat(new TableScript().Entry().Round2Card().Exit());
        // Attached after Seat, because the probe needs the seats, and before Play, so that the
        // entry answer is caught.
        var keys = KeyProbe.Attach(Shared);

        // The game end being sent is not enough: the client must also have taken in as many
        // messages as the ledger holds before the two are compared.
        Play(() => Table.Sent.Contains((short)SC_MsgType.kNtfGameEnd) && Intake.receivedCount >= Table.Ledger.Count);
        Assert.Null(Table.Failure);
        Assert.Empty(LedgerMismatches);
        Assert.Equal(Table.Client!.TotalMoney, Shared.GetPlayerBySeat(0)!.TotalMoney);
        Assert.Equal(0, Shared.PotMoney);

        // Leaving by the back key: one request, the answer, the platform's notice, the lobby.
        ZevovSceneBack();
        Play(() => RVTHandle.RequestedSceneChanges.Any(c => c.sceneType == pConst.Move.Loading_Channel));
        Assert.Single(ReceivedOf(CS_MsgType.kReqUserExit));

        var entry = Assert.Single(ReceivedOf(CS_MsgType.kReqUserEntry)).Message!.ReqUserEntry!;
        Assert.Equal(MyGsn, entry.Usn);
        var bets = ReceivedOf(CS_MsgType.kReqBetting);
        Assert.NotEmpty(bets);
        Assert.All(bets, b => Assert.False(b.Message!.ReqBetting!.__isset.timeOut));
        var acks = ReceivedOf(CS_MsgType.kReqTimerAck);
        Assert.Equal(bets.Count, acks.Count);
        Assert.All(acks, a => Assert.Equal((short)eSD_GAMETIMER.SD_GAMETIMER_BETTING, a.Message!.ReqTimerAck!.TimerType));

        Assert.Contains("room:RecvAnsUserEntry", keys);
        // IndexOf finds the first occurrence, so later deals do not affect the order checked.
        Assert.True(keys.IndexOf("room:RecvNtfFirstDealCard") < keys.IndexOf("room:RecvNtfDealCard"));
        Assert.True(keys.IndexOf("room:RecvNtfResult") < keys.IndexOf("room:RecvNtfGameEnd"));
    }

    private void ZevovSceneBack() => Zevuz.Client.Game.InGame.Zevov.ZevovScene.Instance!.OnClickBackKey();
}
