/*
 * Checks the chips in the middle of the table and the pot board above them. PotMoneyLayer keeps a
 * reused pool of chips that BetMoney fills, GetMoney sends to a winner and Clear resets;
 * PotBoardLayer shows the pot total or a message, depending on the shared game state. Both are
 * reached through static instances, so each test seats a player first and clears the heap where it
 * counts chips. Timed effects are checked by stepping the host's clock.
 */
using System.Numerics;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Client.Tests.InGame.Ui;

[Collection(StaticStateCollection.Name)]
public sealed class PotTests : TableUiSimTest
{
    private void SeatAndWait()
    {
        Seat(new TableScript().Entry());
        PumpUntil(() => Shared.GetPlayerByUSN(MyGsn) != null && Shared.GetPlayerBySeat(1)?.userData.GSN > 0);
    }

    private static PotMoneyLayer Pot => PotMoneyLayer.Instance!;

    [Fact]
    public void The_pool_keeps_at_most_a_hundred_chips_and_the_101st_reuses_the_first()
    {
        SeatAndWait();
        Pot.Clear();
        Pot.BetMoney(1, 3000, false); // six 500-coins
        var first = Pot.moneyList[0];
        // Fifteen more bets of six coins bring the pool to 6 + 90 = 96, four short of the limit.
        for (var i = 0; i < 15; i++)
            Pot.BetMoney(1, 3000, true);
        Assert.Equal(96, Pot.moneyList.Count);
        Pot.BetMoney(1, 2999, false); // 23 chips
        Assert.Equal(100, Pot.moneyList.Count);
        // 96 + 23: the 19 oldest were reused, the very first chip as the 101st
        Assert.Equal(81, Pot.moneyList.IndexOf(first));
        Assert.Equal(100, Pot.container!.Children.Count);
        Assert.Contains("SfxChip1", TableSound.Recent);
    }

    [Fact]
    public void A_payout_flies_the_heap_to_the_winner_and_fades_it_and_a_bet_makes_it_opaque_again()
    {
        SeatAndWait();
        Pot.BetMoney(0, 25000, false);
        Pot.GetMoney(3);
        // The heap is drawn at order 7 during a payout; Clear sets it to 2, as checked below.
        Assert.Equal(7, Pot.myCanvas!.SortingOrder);
        Host.Step(2.5);
        Assert.Equal(0f, Pot.containerGroup!.Alpha, 3);
        var target = Pot.betPoint[3]!.LocalPosition;
        // The chips need not land on one spot; up to 60 units around the seat's bet point are
        // accepted.
        Assert.All(Pot.moneyList, c => Assert.True(Vector3.Distance(c.Owner.LocalPosition, target) < 60));
        // A bet after a payout must undo the fade, or its chips would land in an invisible
        // container.
        Pot.BetMoney(1, 1000, true);
        Assert.Equal(1f, Pot.containerGroup.Alpha);
        Pot.Clear();
        Assert.Equal(2, Pot.myCanvas.SortingOrder);
        Assert.Equal(0, Pot.shownCount);
    }

    // Three winners of one pot: each payout takes the place of the one before, so every chip flies once, to the
    // last, and the tweens stay one flight a chip, never past the engine's room for them.
    [Fact]
    public void A_payout_to_several_winners_flies_each_chip_once_to_the_last_of_them()
    {
        SeatAndWait();
        Pot.Clear();
        for (var i = 0; i < 5; i++)
            Pot.BetMoney(1, 9_999_000, false);
        Assert.Equal(100, Pot.moneyList.Count);
        Host.Step(0.1);
        // Counted after the bets, so that only what the three payouts add is measured.
        var before = Host.Tweens.Count;
        foreach (var seat in new[] { 1, 2, 3 })
            Pot.GetMoney(seat);
        // With 100 chips the limit is 201. If each payout left even one tween per chip running,
        // three payouts would add 300 and fail here.
        Assert.InRange(Host.Tweens.Count - before, 1, 2 * Pot.moneyList.Count + 1);
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.Contains("tweens at once", StringComparison.Ordinal));
        Host.Step(2.5);
        var target = Pot.betPoint[3]!.LocalPosition;
        Assert.All(Pot.moneyList, c => Assert.True(Vector3.Distance(c.Owner.LocalPosition, target) < 60));
        Assert.Equal(0f, Pot.containerGroup!.Alpha, 3);
    }

    [Fact]
    public void Two_refresh_requests_run_once_at_the_later_ones_time()
    {
        SeatAndWait();
        var board = PotBoardLayer.Instance!;
        var before = board.potRefreshCount;
        Shared.potMoney = 12_345_678;
        // The first request is due at 0.5 s. The second comes at 0.3 s and moves the refresh to
        // 0.8 s, so nothing has run at 0.7 s and exactly one refresh has run at 0.9 s.
        board.UpdatePotMoney(0.5f);
        Host.Step(0.3);
        board.UpdatePotMoney(0.5f);
        Host.Step(0.4);
        Assert.Equal(before, board.potRefreshCount);
        Host.Step(0.2);
        Assert.Equal(before + 1, board.potRefreshCount);
        // 만 stands for 10,000, so 12,345,678 reads as 1234 of them and 5678.
        Assert.Equal("1234만 5678", board.potMoney!.Text);
    }

    /// <summary>
    /// In state 2 the boss sees neither panel while the others get the message; in state 0 even the
    /// boss gets the message, and in state 8 the board takes its place.
    /// </summary>
    [Theory]
    [InlineData(2, true, false, false)]
    [InlineData(2, false, true, false)]
    [InlineData(0, true, true, false)]
    [InlineData(8, true, false, true)]
    public void The_board_or_the_centre_message_follows_the_state_and_the_boss(int state, bool ownBoss, bool message, bool board)
    {
        SeatAndWait();
        Host.Step(3.5); // the room-info popup has closed
        Shared.mGameState = state;
        Shared.bossGSN = ownBoss ? MyGsn : Shared.GetPlayerBySeat(1)!.userData.GSN;
        var layer = PotBoardLayer.Instance!;
        layer.UpdateStateMessage();
        Assert.Equal(message, layer.centerMsg!.ActiveSelf);
        Assert.Equal(board, layer.potBoard!.ActiveSelf);
        if (message && state == 2)
            Assert.Equal(PotBoardLayer.DOT_PLAY_POSITION, layer.centerDot!.LocalPosition);
    }
}
