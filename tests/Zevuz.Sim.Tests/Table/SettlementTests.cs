using System.Globalization;
using Zevuz.Sim.Table;

namespace Zevuz.Sim.Tests.Table;

/// <summary>
/// The pot split by what each seat put in, with takes worked out by hand. A seat is written
/// "put:card,card" (its cards' ids: month = id % 10 + 1, ids 0 to 9 the bright or ten-point card) or
/// "put:-" for a seat that folded; seats sit in the order written.
/// Hands used: 9,19 장땡; 8,18 9땡; 11,15 and 12,14 8끗; 11,13 6끗; 12,11 5끗; 13,17 2끗; 13,18 구사.
/// </summary>
public class SettlementTests
{
    [Theory]
    // Two seats, nobody all-in: the better hand takes the other's stake.
    [InlineData("5000:11,15|5000:13,17", "5000|-5000")]
    // One all-in for less than the others, winning: the main pot of 7,500 is its; the 14,000 it could not
    // match is a side pot for the better of the other two (6끗 over 2끗).
    [InlineData("2500:11,15|9500:11,13|9500:13,17", "5000|4500|-9500")]
    // The same all-in losing: the best hand takes both pots.
    [InlineData("2500:13,17|9500:11,15|9500:11,13", "-2500|12000|-9500")]
    // The all-in ties the main pot with another 8끗, which alone takes the side pot.
    [InlineData("2500:11,15|9500:12,14|9500:13,17", "1250|8250|-9500")]
    // Two seats, the all-in losing: what it could not match goes back to the one who put it in.
    [InlineData("2500:13,17|9500:11,15", "-2500|2500")]
    // Two seats, the all-in winning: it wins 2,500 at most; the rest comes back.
    [InlineData("2500:11,15|9500:13,17", "2500|-2500")]
    // Two all-ins of different sizes at four seats: 장땡 takes the main pot (4 x 2000), 9땡 the first side
    // pot (3 x 3000), 8끗 the second (2 x 3000).
    [InlineData("2000:9,19|5000:8,18|8000:11,15|8000:13,17", "6000|4000|-2000|-8000")]
    // Five seats, two folded after the ante and more: the all-in 8끗 takes every pot up to its 3,000
    // (5000 + 4000 + 3000); 6끗 takes the side pot of the two who put 6,000.
    [InlineData("3000:11,15|6000:11,13|6000:13,17|1000:-|2000:-", "9000|0|-6000|-1000|-2000")]
    // A 9·4 inside a side pot: 구사 against nothing above 알리 there replays, which a side pot cannot,
    // so its two players split it; the all-in 장땡 takes the main pot (where 구사 meets 장땡 and counts 3끗).
    [InlineData("2000:9,19|6000:13,18|6000:12,11", "4000|-2000|-2000")]
    // Equal best hands inside a side pot split it.
    [InlineData("2000:9,19|6000:11,15|6000:12,14", "4000|-2000|-2000")]
    // Odd side pots split between equal hands: 장땡 takes 4 x 2000; the 6,003 put in above that up to the
    // folded seat's 4,001 splits 3002 / 3001 (the odd unit to the first in seat order), the 3,998 above that
    // up to 6,000 splits evenly, and the last unit that nobody matched goes back.
    [InlineData("2000:9,19|6001:11,15|6000:12,14|4001:-", "6000|-999|-1000|-4001")]
    // Equal hands in the main pot with two all-ins: each share of each pot is even.
    [InlineData("3000:11,15|3000:12,14|3000:13,17", "1500|1500|-3000")]
    public void Each_pot_goes_to_the_best_hand_of_those_who_matched_it(string seats, string takes)
    {
        var table = Seats(seats);

        var result = Settlement.Split(table);

        var expected = takes.Split('|').Select(t => long.Parse(t, CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(expected, table.Select(result.Take).ToList());
        Assert.Equal(0, table.Sum(result.Take));
        // Nobody takes more from another than it put in itself.
        foreach (var seat in table)
            Assert.True(result.Take(seat) <= table.Where(o => o != seat).Sum(o => Math.Min(o.Put, seat.Put)), $"seat {seat.LogicSeat} takes too much");
    }

    private static List<SettlementSeat> Seats(string seats) =>
        seats.Split('|').Select((text, i) =>
        {
            var (put, cards) = (text.Split(':')[0], text.Split(':')[1]);
            var amount = long.Parse(put, CultureInfo.InvariantCulture);
            if (cards == "-")
                return new SettlementSeat(100 + i, i, amount, false);
            var ids = cards.Split(',').Select(c => int.Parse(c, CultureInfo.InvariantCulture)).ToArray();
            return new SettlementSeat(100 + i, i, amount, true, SeotdaHand.Of(ids[0], ids[1]));
        }).ToList();

    [Theory]
    // Every bet matched: nothing goes back.
    [InlineData("5000:11,15|5000:13,17", "")]
    [InlineData("3000:11,15|6000:11,13|6000:13,17|1000:-|2000:-", "")]
    // The last bet was not called (the others folded): it goes back to the one who made it, winner or not of the rest.
    [InlineData("1000:-|2000:-|3000:11,15", "2:1000")]
    // What an all-in could not match goes back, whether the all-in wins or loses.
    [InlineData("2500:13,17|9500:11,15", "1:7000")]
    [InlineData("2500:11,15|9500:13,17", "1:7000")]
    // The one unit above the folded seat's stake that nobody matched.
    [InlineData("2000:9,19|6001:11,15|6000:12,14|4001:-", "1:1")]
    // A folded seat's stake above every hand still in: nobody matched it, so it goes back too.
    [InlineData("3000:11,15|5000:-", "1:2000")]
    public void What_nobody_matched_goes_back_to_its_seat_and_the_pots_and_it_add_up_to_the_pot(string seats, string uncalled)
    {
        var table = Seats(seats);

        var result = Settlement.Split(table);

        var expected = uncalled.Length == 0 ? [] : uncalled.Split('|').Select(u => u.Split(':'))
            .Select(u => new UncalledBet(100 + int.Parse(u[0], CultureInfo.InvariantCulture), long.Parse(u[1], CultureInfo.InvariantCulture))).ToList();
        Assert.Equal(expected, result.Uncalled);
        Assert.Equal(table.Sum(s => s.Put), result.Pots.Sum(p => p.Amount) + result.Uncalled.Sum(u => u.Amount));
    }

    [Fact]
    public void The_game_is_won_by_the_main_pot_and_each_pot_names_its_takers()
    {
        var lost = new SettlementSeat(1, 0, 2500, true, SeotdaHand.Of(13, 17));
        var back = new SettlementSeat(2, 1, 9500, true, SeotdaHand.Of(11, 15));
        var twoSeats = Settlement.Split([lost, back]);
        Assert.Equal([2L], twoSeats.Winners);
        // What the all-in could not match comes back: no pot of its own.
        Assert.Equal([new SettledPot(5000, [2L], true)], twoSeats.Pots, PotComparer.Instance);

        // The all-in's 8끗 takes the main pot and wins the game; 6끗 takes the side pot but lost the game.
        var allIn = new SettlementSeat(1, 0, 2500, true, SeotdaHand.Of(11, 15));
        var side = new SettlementSeat(2, 1, 9500, true, SeotdaHand.Of(11, 13));
        var last = new SettlementSeat(3, 2, 9500, true, SeotdaHand.Of(13, 17));
        var threeSeats = Settlement.Split([allIn, side, last]);
        Assert.Equal([1L], threeSeats.Winners);
        Assert.Equal([new SettledPot(7500, [1L], true), new SettledPot(14000, [2L], false)], threeSeats.Pots, PotComparer.Instance);

        // Levels that the same seats matched are one pot (a folded seat's money in it), a tie inside a side pot shares it.
        var seats = new[]
        {
            new SettlementSeat(1, 0, 2000, true, SeotdaHand.Of(9, 19)),
            new SettlementSeat(2, 1, 6000, true, SeotdaHand.Of(11, 15)),
            new SettlementSeat(3, 2, 6000, true, SeotdaHand.Of(12, 14)),
            new SettlementSeat(4, 3, 4000, false),
        };
        var shared = Settlement.Split(seats);
        Assert.Equal([1L], shared.Winners);
        Assert.Equal([new SettledPot(8000, [1L], true), new SettledPot(10000, [2L, 3L], false)], shared.Pots, PotComparer.Instance);

        // A seat still in without two cards (the others folded at once) takes the pot.
        var alone = new SettlementSeat(1, 0, 1000, true);
        Assert.Equal([1L], Settlement.Split([alone, new SettlementSeat(2, 1, 1000, false)]).Winners);
    }

    [Theory]
    // The seats a rematch nobody could join named share each pot they matched. A folded seat's ante among
    // them: they took it, so they won the game together.
    [InlineData("2000:11,13|5000:13,18|1000:-", "500|500|-1000", "0,1")]
    // A seat beaten before the tie put in more than the all-in of the tied ones: the main pot of the three
    // is shared by the two, the side pot is the tied seat's that matched it (the case of 9·4 and then 6끗 to 6끗
    // over 5끗, the all-in 6끗 unable to replay).
    [InlineData("22000:11,13|40000:-|40000:15,10", "11000|-40000|29000", "0,2")]
    // Only their own stakes in the pots: each takes its own back and nobody wins.
    [InlineData("2000:11,13|2000:13,18", "0|0", "")]
    [InlineData("2000:11,13|5000:13,18", "0|0", "")]
    public void A_rematch_nobody_could_join_is_won_by_those_it_named_when_they_took_a_losers_stake(string seats, string takes, string winners)
    {
        // The named seats are those with a hand; one written "-" folded or was beaten before the tie.
        var table = Seats(seats);

        var result = Settlement.Split(table, share: true);

        var expected = takes.Split('|').Select(t => long.Parse(t, CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(expected, table.Select(result.Take).ToList());
        var named = winners.Length == 0 ? [] : winners.Split(',').Select(w => 100L + int.Parse(w, CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(named, result.Winners);
        // Each pot names the seats that shared it; the pots and what went back add up to the pot.
        Assert.All(result.Pots, p => Assert.All(p.Takers, t => Assert.True(table.Single(s => s.Gsn == t).In)));
        Assert.Equal(table.Sum(s => s.Put), result.Pots.Sum(p => p.Amount) + result.Uncalled.Sum(u => u.Amount));
    }

    private sealed class PotComparer : IEqualityComparer<SettledPot>
    {
        public static readonly PotComparer Instance = new();

        public bool Equals(SettledPot? x, SettledPot? y) =>
            x != null && y != null && x.Amount == y.Amount && x.Main == y.Main && x.Takers.SequenceEqual(y.Takers);

        public int GetHashCode(SettledPot obj) => obj.Amount.GetHashCode();
    }
}
