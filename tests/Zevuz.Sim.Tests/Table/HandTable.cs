using Zevuz.Protocol;

namespace Zevuz.Sim.Tests.Table;

/// <summary>
/// The hands of the deck written out by hand from the game's rules, to hold the table to: names by the
/// months of the two cards, the six pairs of particular cards, the order, and who ends a game how.
/// </summary>
internal static class HandTable
{
    // By months, lower month first: row m holds the pairs (m, m) to (m, 10).
    private static readonly string[][] s_byMonths =
    [
        ["1땡", "알리", "4끗", "독사", "6끗", "7끗", "8끗", "갑오", "구삥", "장삥"],
        ["2땡", "5끗", "6끗", "7끗", "8끗", "갑오", "망통", "1끗", "2끗"],
        ["3땡", "7끗", "8끗", "갑오", "망통", "1끗", "2끗", "3끗"],
        ["4땡", "갑오", "세륙", "1끗", "2끗", "구사", "장사"],
        ["5땡", "1끗", "2끗", "3끗", "4끗", "5끗"],
        ["6땡", "3끗", "4끗", "5끗", "6끗"],
        ["7땡", "5끗", "6끗", "7끗"],
        ["8땡", "7끗", "8끗"],
        ["9땡", "갑오"],
        ["장땡"],
    ];

    // The table's brights are ids 0 (1월), 2 (3월) and 7 (8월), its ten-point cards 3 (4월), 6 (7월) and 8 (9월).
    private static readonly Dictionary<(int, int), string> s_byCards = new()
    {
        [(0, 2)] = "1·3광땡",
        [(0, 7)] = "1·8광땡",
        [(2, 7)] = "3·8광땡",
        [(2, 6)] = "땡잡이",
        [(3, 6)] = "암행어사",
        [(3, 8)] = "멍텅구리구사",
    };

    // Best first; hands on one line are equal; the catching and the 9·4 hands where they count otherwise.
    private static readonly string[][] s_order =
    [
        ["3·8광땡"], ["1·8광땡", "1·3광땡"], ["장땡"],
        ["9땡"], ["8땡"], ["7땡"], ["6땡"], ["5땡"], ["4땡"], ["3땡"], ["2땡"], ["1땡"],
        ["알리"], ["독사"], ["구삥"], ["장삥"], ["장사"], ["세륙"],
        ["갑오"], ["8끗"], ["7끗"], ["6끗"], ["5끗"], ["4끗"], ["3끗", "구사", "멍텅구리구사"], ["2끗"], ["1끗", "암행어사"],
        ["망통", "땡잡이"],
    ];

    private static readonly Dictionary<string, eSD_RANK> s_ranks = new()
    {
        ["3·8광땡"] = eSD_RANK.RANK_38,
        ["1·8광땡"] = eSD_RANK.RANK_18,
        ["1·3광땡"] = eSD_RANK.RANK_13,
        ["장땡"] = eSD_RANK.RANK_1010,
        ["9땡"] = eSD_RANK.RANK_99,
        ["8땡"] = eSD_RANK.RANK_88,
        ["7땡"] = eSD_RANK.RANK_77,
        ["6땡"] = eSD_RANK.RANK_66,
        ["5땡"] = eSD_RANK.RANK_55,
        ["4땡"] = eSD_RANK.RANK_44,
        ["3땡"] = eSD_RANK.RANK_33,
        ["2땡"] = eSD_RANK.RANK_22,
        ["1땡"] = eSD_RANK.RANK_11,
        ["알리"] = eSD_RANK.RANK_12,
        ["독사"] = eSD_RANK.RANK_14,
        ["구삥"] = eSD_RANK.RANK_91,
        ["장삥"] = eSD_RANK.RANK_101,
        ["장사"] = eSD_RANK.RANK_104,
        ["세륙"] = eSD_RANK.RANK_46,
        ["갑오"] = eSD_RANK.RANK_9,
        ["8끗"] = eSD_RANK.RANK_8,
        ["7끗"] = eSD_RANK.RANK_7,
        ["6끗"] = eSD_RANK.RANK_6,
        ["5끗"] = eSD_RANK.RANK_5,
        ["4끗"] = eSD_RANK.RANK_4,
        ["3끗"] = eSD_RANK.RANK_3,
        ["2끗"] = eSD_RANK.RANK_2,
        ["1끗"] = eSD_RANK.RANK_1,
        ["망통"] = eSD_RANK.RANK_0,
        ["구사"] = eSD_RANK.RANK_94,
        ["멍텅구리구사"] = eSD_RANK.RANK_94FOOL,
        ["땡잡이"] = eSD_RANK.RANK_37,
        ["암행어사"] = eSD_RANK.RANK_74,
    };

    public static IEnumerable<(int, int)> AllPairs() =>
        Enumerable.Range(0, 20).SelectMany(a => Enumerable.Range(a + 1, 19 - a).Select(b => (a, b)));

    public static string Name(int card1, int card2)
    {
        var (a, b) = card1 < card2 ? (card1, card2) : (card2, card1);
        if (s_byCards.TryGetValue((a, b), out var named))
            return named;
        int m1 = a % 10 + 1, m2 = b % 10 + 1;
        var (low, high) = m1 <= m2 ? (m1, m2) : (m2, m1);
        return s_byMonths[low - 1][high - low];
    }

    public static eSD_RANK Rank(string name) => s_ranks[name];

    /// <summary>The place of a hand, higher better, equal hands equal.</summary>
    public static int Place(string name) => s_order.Length - Array.FindIndex(s_order, line => line.Contains(name));

    /// <summary>How the shown hands end a game by the rules: the kind, and the winners or those who replay.</summary>
    public static (eSD_GAMERESULT kind, long[] who) Expect(IReadOnlyList<(long usn, string name)> hands)
    {
        if (hands.Count == 1)
            return (eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP, [hands[0].usn]);
        int BestBesides(int i) => hands.Where((_, j) => j != i).Max(h => Place(h.name));
        for (var i = 0; i < hands.Count; i++)
        {
            if ((hands[i].name == "구사" && BestBesides(i) <= Place("알리")) || (hands[i].name == "멍텅구리구사" && BestBesides(i) <= Place("9땡")))
                return (eSD_GAMERESULT.SD_GAMERESULT_DRAW_94, hands.Select(h => h.usn).ToArray());
        }
        for (var i = 0; i < hands.Count; i++)
        {
            var others = hands.Where((_, j) => j != i).Select(h => h.name).ToList();
            var best = others.MaxBy(Place)!;
            var catches = hands[i].name switch
            {
                "땡잡이" => Place(best) >= Place("1땡") && Place(best) <= Place("9땡"),
                "암행어사" => best is "1·3광땡" or "1·8광땡",
                _ => false,
            };
            if (catches)
                return (eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, [hands[i].usn]);
        }
        var top = hands.Max(h => Place(h.name));
        var first = hands.Where(h => Place(h.name) == top).Select(h => h.usn).ToArray();
        return first.Length == 1 ? (eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, first) : (eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK, first);
    }
}
