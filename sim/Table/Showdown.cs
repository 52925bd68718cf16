using Zevuz.Protocol;

namespace Zevuz.Sim.Table;

/// <summary>
/// How a game's hands end it: the kind of result, who takes the pot, who is asked into a rematch, and who
/// shares the pots when nobody still in could join the rematch (their win when they took another's stake).
/// </summary>
public sealed record ShowdownOutcome(eSD_GAMERESULT Kind, IReadOnlyList<long> Winners, IReadOnlyList<long> Rematch, IReadOnlyList<long>? Sharing = null)
{
    public bool IsRematch => Kind is eSD_GAMERESULT.SD_GAMERESULT_DRAW_94 or eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK;
}

/// <summary>
/// The game's rules for the hands still in at the end: the 9·4 calls, the catches of 땡잡이 and 암행어사,
/// then the best hand by <see cref="SeotdaHand.Compare"/>, equal best hands replaying.
/// </summary>
public static class Showdown
{
    public static ShowdownOutcome Judge(IReadOnlyList<(long gsn, SeotdaHand hand)> live)
    {
        ArgumentNullException.ThrowIfNull(live);
        if (live.Count == 0)
            return new ShowdownOutcome(eSD_GAMERESULT.SD_GAMERESULT_NONE, [], []);
        if (live.Count == 1)
            return new ShowdownOutcome(eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP, [live[0].gsn], []);

        // A 9·4 is judged on the other hands as they stand, before any catch: 구사 replays against
        // 알리 or lower, 멍텅구리구사 against 9땡 or lower.
        for (var i = 0; i < live.Count; i++)
        {
            var rank = live[i].hand.Rank;
            if (rank is not (eSD_RANK.RANK_94 or eSD_RANK.RANK_94FOOL))
                continue;
            var bestOther = live.Where((_, j) => j != i).Max(p => p.hand.Strength);
            var limit = rank == eSD_RANK.RANK_94 ? SeotdaHand.Ali : SeotdaHand.Pair9;
            if (bestOther <= limit)
                return new ShowdownOutcome(eSD_GAMERESULT.SD_GAMERESULT_DRAW_94, [], live.Select(p => p.gsn).ToList());
        }

        var worth = live.Select((p, i) => Worth(p.hand, live.Where((_, j) => j != i).Select(o => o.hand))).ToList();
        var top = worth.Max();
        var best = live.Where((_, i) => worth[i] == top).Select(p => p.gsn).ToList();
        return best.Count == 1
            ? new ShowdownOutcome(eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, best, [])
            : new ShowdownOutcome(eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK, [], best);
    }

    /// <summary>
    /// A hand's worth against the others, in half places of the game's order: 땡잡이 catches when the best
    /// other hand is 1땡 to 9땡 (it then stands just above 9땡), 암행어사 when it is 1·3 or 1·8광땡 (just above
    /// them); otherwise every hand is worth its place.
    /// </summary>
    public static int Worth(SeotdaHand hand, IEnumerable<SeotdaHand> others)
    {
        ArgumentNullException.ThrowIfNull(others);
        var plain = hand.Strength * 2;
        if (hand.Rank is not (eSD_RANK.RANK_37 or eSD_RANK.RANK_74))
            return plain;
        var bestOther = others.Select(o => o.Strength).DefaultIfEmpty(-1).Max();
        if (hand.Rank == eSD_RANK.RANK_37 && bestOther is >= SeotdaHand.Pair1 and <= SeotdaHand.Pair9)
            return SeotdaHand.Pair9 * 2 + 1;
        if (hand.Rank == eSD_RANK.RANK_74 && bestOther == SeotdaHand.LightPair)
            return SeotdaHand.LightPair * 2 + 1;
        return plain;
    }
}
