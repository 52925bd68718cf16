using Zevuz.Protocol;

namespace Zevuz.Sim.Table;

/// <summary>
/// How the table's bots play a hand: plausible Seotda, not a solver. A bot judges what it holds: two cards
/// by their hand (a 땡 or better is strong, 세륙 up to 알리 and 7끗 to 갑오 good, 3끗 or less weak, the catching
/// and 9·4 hands middling), one card by itself (a bright or a 10월 good, 1월 to 4월 weak). With nothing to
/// call the boss opens with 삥, and the others check or, with a strong hand (a good one at times), raise. Facing a bet a
/// weak hand folds half the time (a quarter when the call is below the ante), a middling one now and then
/// when the call is above half the pot, a good hand raises now and then and a strong one mostly; the
/// raise is 하프, 쿼터 or 따당 as offered. A call larger than its money is an all-in call (the table cuts
/// every bet to what the seat holds). The dice are drawn from the deal seed, the game, the seat and the pot,
/// so a seed plays the same every run.
/// </summary>
public static class BotPolicy
{
    private const int Die = (int)eSD_BET_MASK.BET_DIE, Check = (int)eSD_BET_MASK.BET_CHECK, Call = (int)eSD_BET_MASK.BET_CALL,
        Bbing = (int)eSD_BET_MASK.BET_BBING, Double = (int)eSD_BET_MASK.BET_DOUBLE, Quarter = (int)eSD_BET_MASK.BET_QUARTER, Half = (int)eSD_BET_MASK.BET_HALF;

    /// <summary>How good a seat's hand looks to it: 0 weak, 1 middling, 2 good, 3 strong.</summary>
    public static int Grade(IReadOnlyList<int> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        if (cards.Count == 0)
            return 1;
        if (cards.Count == 1)
        {
            var card = cards[0];
            var month = card % 10 + 1;
            return card is 0 or 2 or 7 || month == 10 ? 2 : month <= 4 ? 0 : 1;
        }
        var hand = SeotdaHand.Best(cards)!.Value;
        if (hand.IsSpecial)
            return 1;
        return hand.Strength >= SeotdaHand.Pair1 ? 3 : hand.Strength >= 7 ? 2 : hand.Strength <= 3 ? 0 : 1;
    }

    public static int Choose(TableServer table, TableSeat seat, int allowed)
    {
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(seat);
        var random = new Random(unchecked(table.Options.Seed * 1_000_003 + table.GamesPlayed * 7_919 + table.RematchCount * 101 + seat.LogicSeat * 13 + (int)(table.Pot % 1_000_003)));
        var grade = Grade(seat.Cards);
        var roll = random.NextDouble();
        var raise = PickRaise(allowed, random);
        if ((allowed & Check) != 0)
        {
            // The boss always opens with 삥; the hand shows in what it does when raised.
            if ((allowed & Bbing) != 0 && seat.Gsn == table.BossGsn)
                return Bbing;
            return raise != 0 && (grade == 3 || (grade == 2 && roll < 0.25)) ? raise : Check;
        }
        var toCall = seat.CallMoney;
        var fold = grade switch
        {
            0 => toCall >= table.Options.AnteMoney ? 0.5 : 0.25,
            1 => toCall * 2 > table.Pot ? 0.15 : 0,
            _ => 0,
        };
        if (roll < fold && (allowed & Die) != 0)
            return Die;
        if (raise != 0 && ((grade == 3 && roll < 0.8) || (grade == 2 && roll < 0.3)))
            return raise;
        return (allowed & Call) != 0 ? Call : Die;
    }

    // Half the time 하프, else 쿼터 or 따당, among those offered.
    private static int PickRaise(int allowed, Random random)
    {
        int[] offered = [.. new[] { Half, Quarter, Double }.Where(b => (allowed & b) != 0)];
        if (offered.Length == 0)
            return 0;
        return (allowed & Half) != 0 && random.Next(2) == 0 ? Half : offered[random.Next(offered.Length)];
    }
}
