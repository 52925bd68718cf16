namespace Zevuz.Sim.Table;

/// <summary>
/// One seat at the settlement: what it put in this game, whether it is still in (not folded, not out of a
/// rematch) and the hand it shows (none for a seat still in without two cards: it cannot win against a hand).
/// </summary>
public sealed record SettlementSeat(long Gsn, int LogicSeat, long Put, bool In, SeotdaHand? Hand = null);

/// <summary>
/// One pot of a settlement: its amount, the seats that took it (several share it) and whether it is the main
/// pot, the one every seat still in matched. A pot that only its own seat put money into is no pot: it comes back.
/// </summary>
public sealed record SettledPot(long Amount, IReadOnlyList<long> Takers, bool Main);

/// <summary>Money that nobody matched, gone back to the seat that put it in: no pot, nobody's win.</summary>
public sealed record UncalledBet(long Gsn, long Amount);

/// <summary>
/// What the settlement pays each seat, its pots, what went back uncalled (in seat order), and who won the game:
/// the main pot's takers. A side pot's taker gets its money but did not win the game: the best hand among all
/// still in did. A game shared by the hands a rematch named (one nobody could join) is won by them when they
/// took a stake of a seat outside them, and is nobody's win when each got only its own back. So the pots and the
/// uncalled bets add up to the pot.
/// </summary>
public sealed record SettlementResult(IReadOnlyDictionary<long, long> Paid, IReadOnlyList<long> Winners, IReadOnlyList<SettledPot> Pots,
    IReadOnlyList<UncalledBet> Uncalled)
{
    /// <summary>The settlement of no game: nothing paid, no pot.</summary>
    public static SettlementResult None { get; } = new(new Dictionary<long, long>(), [], [], []);

    /// <summary>What the seat won less what it put in.</summary>
    public long Take(SettlementSeat seat)
    {
        ArgumentNullException.ThrowIfNull(seat);
        return Paid.GetValueOrDefault(seat.Gsn) - seat.Put;
    }
}

/// <summary>
/// The pot split by what each seat put in: a main pot that every hand still in matched, then a side pot for
/// each higher amount put in, in rising order. Each pot goes to the best hand among those still in who put at
/// least that much, by the table's one judgement (<see cref="Showdown.Judge"/>: the catches included); a pot
/// whose judgement would call a rematch (a 9·4 or equal best hands among its players) cannot be replayed alone
/// and is split between the hands the judgement names. A pot that no hand still in matched goes back to those
/// who put it in, and so does what only one seat put in: both are uncalled bets. Shares are even, the odd
/// amount to the first in seat order. So the takes add up to 0 and no seat takes more from another than it put
/// in itself.
/// </summary>
public static class Settlement
{
    /// <summary>
    /// The pots of <paramref name="seats"/>; with <paramref name="share"/> the seats still in share every pot they
    /// matched whatever their hands (the seats a rematch nobody could join named). Those seats then win the game
    /// together when the pots held a stake of a seat outside them (one beaten before, or one that folded): they
    /// took it as equal hands split a pot. When the pots held only their own stakes, each gets its own back and
    /// nobody wins.
    /// </summary>
    public static SettlementResult Split(IReadOnlyList<SettlementSeat> seats, bool share = false)
    {
        ArgumentNullException.ThrowIfNull(seats);
        var paid = seats.ToDictionary(s => s.Gsn, _ => 0L);
        var uncalled = seats.ToDictionary(s => s.Gsn, _ => 0L);
        var pots = new List<SettledPot>();
        var levels = seats.Where(s => s.Put > 0).Select(s => s.Put).Distinct().Order().ToList();
        var everyIn = seats.Count(s => s.In && s.Put > 0);
        var below = 0L;
        IReadOnlyList<long> lastPlayers = [];
        foreach (var level in levels)
        {
            var pot = seats.Sum(s => Math.Clamp(s.Put - below, 0, level - below));
            var matched = seats.Where(s => s.In && s.Put >= level).OrderBy(s => s.LogicSeat).ToList();
            if (matched.Count == 0)
            {
                foreach (var s in seats)
                {
                    var back = Math.Clamp(s.Put - below, 0, level - below);
                    paid[s.Gsn] += back;
                    uncalled[s.Gsn] += back;
                }
            }
            else
            {
                var takers = share ? matched.Select(s => s.Gsn).ToList() : Judge(matched);
                var ordered = matched.Where(s => takers.Contains(s.Gsn)).ToList();
                var each = pot / ordered.Count;
                foreach (var s in ordered)
                    paid[s.Gsn] += each;
                paid[ordered[0].Gsn] += pot - each * ordered.Count;
                // Only a pot that someone else put into is won; one seat's own excess merely comes back.
                if (matched.Count > 1 || seats.Any(s => s.Gsn != matched[0].Gsn && s.Put > below))
                {
                    var players = matched.Select(s => s.Gsn).ToList();
                    // Levels that the same seats matched are one pot.
                    if (pots.Count > 0 && lastPlayers.SequenceEqual(players))
                        pots[^1] = pots[^1] with { Amount = pots[^1].Amount + pot };
                    else
                        pots.Add(new SettledPot(pot, ordered.Select(s => s.Gsn).ToList(), matched.Count == everyIn));
                    lastPlayers = players;
                }
                else
                {
                    uncalled[matched[0].Gsn] += pot;
                }
            }
            below = level;
        }
        var mainTakers = pots.FirstOrDefault(p => p.Main)?.Takers ?? pots.FirstOrDefault()?.Takers ?? [];
        var tookOthers = seats.Where(s => s.In).Sum(s => paid[s.Gsn] - s.Put) > 0;
        var winners = share && !tookOthers ? [] : mainTakers;
        var wentBack = seats.Where(s => uncalled[s.Gsn] > 0).OrderBy(s => s.LogicSeat).Select(s => new UncalledBet(s.Gsn, uncalled[s.Gsn])).ToList();
        return new SettlementResult(paid, winners, pots, wentBack);
    }

    // The seats that take a pot among those who matched it: the winner, or those a rematch would name.
    private static IReadOnlyList<long> Judge(List<SettlementSeat> matched)
    {
        var hands = matched.Where(s => s.Hand != null).ToList();
        if (matched.Count == 1 || hands.Count == 0)
            return [matched[0].Gsn];
        var outcome = Showdown.Judge(hands.Select(s => (s.Gsn, s.Hand!.Value)).ToList());
        return outcome.IsRematch ? outcome.Rematch : outcome.Winners;
    }
}
