using Zevuz.Protocol;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Sim.Tests.Table;

/// <summary>
/// The table at its money's edges: seats that cannot pay the ante (not dealt; a bot replaced, the player led
/// out), a bet larger than a seat's money (all-in, no further turns, side bets marked, pots split by what was
/// put in), and the bets each channel's betting rule offers.
/// </summary>
public class PurseTests
{
    private static readonly long s_me = SimAccounts.Default.MemberNumber;

    // A room of no lobby channel: the options' ante (1000) and purses as given.
    private const long NoChannel = 9999;

    private static IEnumerable<SC_Message> Of(IEnumerable<SC_Message> received, SC_MsgType type) => received.Where(m => m.Type == (short)type);

    private static bool Ended(IReadOnlyList<SC_Message> received) =>
        received.Any(m => m.Type == (short)SC_MsgType.kNtfGameEnd && m.NtfGameEnd!.RematchGame == 0);

    [Fact]
    public void A_bot_without_the_ante_is_not_dealt_in_and_after_the_game_another_bot_takes_its_seat()
    {
        using var gateway = GatewaySimulator.Start();
        var options = new TableOptions
        {
            Bots = [(0, SimAccounts.Second.Gsn, SimAccounts.Second.Nickname, 500), (3, SimAccounts.Third.Gsn, SimAccounts.Third.Nickname, 1_500_000)],
        };
        var table = new TableServer(options).Serve(gateway, new TableScript().Entry().PlayedGame(RoundPace.None));
        using var peer = new TablePeer(gateway, s_me);
        peer.Join(NoChannel);
        Assert.True(peer.WaitFor(r => Ended(r) && table.Finished && Of(r, SC_MsgType.kNtfUserEntry).Count() > 2), peer.Fault ?? table.Failure?.ToString());

        var received = peer.Received;
        var deal = Of(received, SC_MsgType.kNtfFirstDealCard).First().NtfFirstDealCard!;
        Assert.Equal(3, Of(received, SC_MsgType.kNtfUserEntry).Count());
        Assert.DoesNotContain(deal.DeckList!, d => d.Usn == SimAccounts.Second.Gsn);
        Assert.Equal(2000, deal.PotMoney);
        Assert.DoesNotContain(Of(received, SC_MsgType.kNtfBetting), m => m.NtfBetting!.Usn == SimAccounts.Second.Gsn);
        var result = Of(received, SC_MsgType.kNtfResult).Last().NtfResult!;
        var broke = result.PlayerResult!.Single(p => p.Usn == SimAccounts.Second.Gsn);
        Assert.Equal((0L, 500L), (broke.GameTakeMoney, broke.Money!.CMoney));
        Assert.DoesNotContain(SimAccounts.Second.Gsn, result.Winner_usn!);
        Assert.Equal(0, result.PlayerResult!.Sum(p => p.GameTakeMoney));
        // After the game's end: its exit, then another account at its seat with a purse of the room's range.
        var end = received.ToList().FindIndex(m => m.Type == (short)SC_MsgType.kNtfGameEnd);
        var exit = received.Skip(end).First(m => m.Type == (short)SC_MsgType.kNtfUserExit).NtfUserExit!;
        Assert.Equal((SimAccounts.Second.Gsn, (short)eSD_EXIT_PLAYER.SD_EXIT_PLAYER_NONE), (exit.Usn, exit.Type));
        Assert.NotEqual(SimAccounts.Second.Gsn, exit.BossUSN);
        var entry = received.Skip(end).First(m => m.Type == (short)SC_MsgType.kNtfUserEntry).NtfUserEntry!;
        Assert.Equal(0, entry.Seat);
        Assert.DoesNotContain(entry.Userdata!.Gsn, new[] { s_me, SimAccounts.Second.Gsn, SimAccounts.Third.Gsn });
        Assert.InRange(entry.Money!.CMoney, 20_000, 1_000_000);
        Assert.Equal(entry.Userdata.Gsn, table.SeatAt(0)!.Gsn);
    }

    [Fact]
    public void A_player_without_the_ante_is_not_dealt_in_pays_nothing_and_is_led_out_after_the_game()
    {
        using var gateway = GatewaySimulator.Start();
        var table = new TableServer(new TableOptions { ClientMoney = 500 }).Serve(gateway, new TableScript().Entry().PlayedGames(2, RoundPace.None));
        using var peer = new TablePeer(gateway, s_me);
        peer.Join(NoChannel);
        Assert.True(peer.WaitFor(r => r.Any(m => m.Type == (short)SC_MsgType.kAnsUserExit) && table.Finished), peer.Fault ?? table.Failure?.ToString());
        Assert.True(peer.WaitFor(_ => peer.Frames.Contains(((short)2, (short)10))), "no leave notice");

        var received = peer.Received;
        var deal = Of(received, SC_MsgType.kNtfFirstDealCard).Single().NtfFirstDealCard!;
        Assert.DoesNotContain(deal.DeckList!, d => d.Usn == s_me);
        Assert.Empty(deal.RankDeckList!);
        Assert.DoesNotContain(Of(received, SC_MsgType.kNtfBetting), m => m.NtfBetting!.Usn == s_me);
        var mine = Of(received, SC_MsgType.kNtfResult).Single().NtfResult!.PlayerResult!.Single(p => p.Usn == s_me);
        Assert.Equal(0, mine.GameTakeMoney);
        Assert.Equal(500, gateway.Ledgers.Of(s_me).Carried);
        // Led out as the table leads out a short player: an exit of type 0 that marks the all-in for the lobby,
        // and the second game is not played.
        var exit = Of(received, SC_MsgType.kAnsUserExit).Single().AnsUserExit!;
        Assert.Equal(((short)eSD_EXIT_PLAYER.SD_EXIT_PLAYER_NONE, true), (exit.Type, exit.Allin));
        Assert.Null(table.Client);
        Assert.Single(Of(received, SC_MsgType.kNtfGameEnd));
    }

    [Fact]
    public void A_bet_larger_than_a_seats_money_makes_it_all_in_without_further_turns_and_the_pots_follow_what_each_put_in()
    {
        using var gateway = GatewaySimulator.Start();
        var options = new TableOptions
        {
            Bots = [(0, SimAccounts.Second.Gsn, SimAccounts.Second.Nickname, 2500), (3, SimAccounts.Third.Gsn, SimAccounts.Third.Nickname, 1_500_000)],
        };
        // Every bot raises 하프 when it may, else calls: the short bot's first 하프 is more than it holds.
        BettingStep Raising() => new() { BotChoice = (_, _, allowed) => (allowed & (int)eSD_BET_MASK.BET_HALF) != 0 ? (int)eSD_BET_MASK.BET_HALF : (allowed & (int)eSD_BET_MASK.BET_CALL) != 0 ? (int)eSD_BET_MASK.BET_CALL : (int)eSD_BET_MASK.BET_CHECK };
        var script = new TableScript().Entry().Opening(1)
            .Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_1, Raising())
            .HiddenDeal()
            .Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_2, Raising())
            .Showdown()
            .Settlement();
        var table = new TableServer(options).Serve(gateway, script);
        using var peer = new TablePeer(gateway, s_me);
        peer.Join(NoChannel);
        Assert.True(peer.WaitFor(r => Ended(r) && table.Finished), peer.Fault ?? table.Failure?.ToString());

        var received = peer.Received.ToList();
        var short_ = SimAccounts.Second.Gsn;
        var updates = Of(received, SC_MsgType.kNtfBettingDataUpdate).Select(m => m.NtfBettingDataUpdate!).ToList();
        var allIn = updates.First(u => u.Usn == short_);
        // Its 하프 of 1,500 is cut to the 1,500 it has left after the ante.
        Assert.Equal(((int)eSD_BET_MASK.BET_HALF, 1500L), (allIn.BetType, allIn.BetMoney));
        var at = received.FindIndex(m => m.Type == (short)SC_MsgType.kNtfBettingDataUpdate && m.NtfBettingDataUpdate!.Usn == short_);
        Assert.DoesNotContain(received.Skip(at + 1), m => m.Type == (short)SC_MsgType.kNtfBetting && m.NtfBetting!.Usn == short_);
        Assert.All(updates, u => Assert.True(u.BetMoney >= 0));
        // The others' money beyond its 2,500 is their side bet; it has none.
        var last = updates.Last().PMoney!;
        Assert.Equal(0, last.Single(p => p.Usn == short_).Money!.SideMoney);
        Assert.All(last.Where(p => p.Usn != short_), p => Assert.Equal(p.Money!.CallHabMoney - 2500, p.Money.SideMoney));
        Assert.All(last.Where(p => p.Usn != short_), p => Assert.True(p.Money!.SideMoney > 0));
        // Every bet's pot is the pot before plus the bet.
        var pot = Of(received, SC_MsgType.kNtfFirstDealCard).First().NtfFirstDealCard!.PotMoney;
        foreach (var u in updates)
        {
            Assert.Equal(pot + u.BetMoney, u.PotMoney);
            pot = u.PotMoney;
        }
        var result = Of(received, SC_MsgType.kNtfResult).Last().NtfResult!;
        Assert.Equal(0, result.PlayerResult!.Sum(p => p.GameTakeMoney));
        var mine = result.PlayerResult!.Single(p => p.Usn == short_);
        Assert.True(mine.Allin);
        // It risked 2,500 against two: it wins 5,000 at most, or loses its 2,500 (and is offered the all-in chance).
        Assert.True(mine.GameTakeMoney is 5000 or -2500 or (> -2500 and < 5000), $"take {mine.GameTakeMoney}");
        Assert.Equal(mine.GameTakeMoney == -2500 ? eSD_CHANCE_TYPE.SD_CHACNE_TYPE_ALLIN : eSD_CHANCE_TYPE.SD_CHANCE_TYPE_NONE, mine.ChanceType);
        Assert.All(result.PlayerResult!, p => Assert.True(p.GameTakeMoney <= result.PlayerResult!.Where(o => o.Usn != p.Usn).Sum(o => Math.Min(o.Money!.CallHabMoney, p.Money!.CallHabMoney))));
    }

    [Theory]
    // Nothing to call, the round's first bet: 삥 and the raises that cost something (따당 of nothing does not).
    [InlineData(0, 0, 0, 1_000_000, 0, 0, "die,check,bbing,quarter,half")]
    [InlineData(0, 1000, 1000, 1_000_000, 0, 0, "die,call,double,quarter,half")]
    // One raise a seat a round under rule 0, two under rule 1.
    [InlineData(0, 1000, 5000, 1_000_000, 1, 1, "die,call")]
    [InlineData(1, 1000, 5000, 1_000_000, 1, 1, "die,call,double,quarter,half")]
    [InlineData(1, 1000, 5000, 1_000_000, 2, 2, "die,call")]
    // 하프다이: 하프 alone, once a round for the whole table.
    [InlineData(2, 1000, 1000, 1_000_000, 0, 0, "die,call,half")]
    [InlineData(2, 1000, 5000, 1_000_000, 0, 1, "die,call")]
    // 전체하프콜: three raises a round for the table.
    [InlineData(3, 1000, 5000, 1_000_000, 1, 2, "die,call,double,quarter,half")]
    [InlineData(3, 1000, 5000, 1_000_000, 0, 3, "die,call")]
    // A seat that cannot pay more than the call may only call (all-in) or die.
    [InlineData(0, 3000, 3000, 2500, 0, 0, "die,call")]
    [InlineData(0, 3000, 3000, 3000, 0, 0, "die,call")]
    public void Each_betting_rule_offers_its_bets(int rule, long toCall, long highest, long money, int seatRaises, int tableRaises, string expected)
    {
        var offered = BettingStep.Offered(rule, toCall, highest, money, seatRaises, tableRaises);
        string[] names = ["die", "check", "call", "bbing", "double", "quarter", "half"];
        Assert.Equal(expected, string.Join(",", names.Where((_, i) => (offered & (1 << i)) != 0)));
    }

    [Theory]
    [InlineData(eSD_BET_MASK.BET_CALL, 1000, 5000, 1000)]
    [InlineData(eSD_BET_MASK.BET_BBING, 1000, 5000, 1000)]
    [InlineData(eSD_BET_MASK.BET_DOUBLE, 1000, 5000, 2000)]
    [InlineData(eSD_BET_MASK.BET_QUARTER, 1000, 5000, 2500)]
    [InlineData(eSD_BET_MASK.BET_HALF, 1000, 5000, 4000)]
    [InlineData(eSD_BET_MASK.BET_QUARTER, 1, 2, 1)]
    [InlineData(eSD_BET_MASK.BET_HALF, 1, 2, 2)]
    [InlineData(eSD_BET_MASK.BET_HALF, 0, 3001, 1500)]
    public void Bets_cost_what_the_betting_bar_shows(eSD_BET_MASK bet, long toCall, long pot, long amount) =>
        Assert.Equal(amount, BettingStep.Amount((int)bet, toCall, pot, 1000));
}
