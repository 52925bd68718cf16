using Zevuz.Protocol;

namespace Zevuz.Sim.Table;

/// <summary>
/// A hand of two cards as the table names and orders it.
/// Card ids 0 to 19; the month of a card is id % 10 + 1. Of a month's two cards this table takes the
/// first (ids 0 to 9) for the month's bright or ten-point card and the second (ids 10 to 19) for its
/// plain card: id 0 is the bright of 1월, 2 the bright of 3월, 7 the bright of 8월, and 3, 6 and 8 are the
/// ten-point cards of 4월, 7월 and 9월. No other card is special.
/// </summary>
public readonly record struct SeotdaHand(eSD_RANK Rank, string Text, int Card1, int Card2)
{
    /// <summary>Places in the game's order: 망통 0, 1끗 to 갑오 1 to 9, then 세륙 … 알리, the pairs, 장땡 and the brights.</summary>
    public const int Seryuk = 10, Ali = 15, Pair1 = 16, Pair9 = 24, JangDdang = 25, LightPair = 26, Light38 = 27;

    /// <summary>The hand of two card ids.</summary>
    public static SeotdaHand Of(int card1, int card2)
    {
        var (rank, text) = Name(card1, card2);
        return new SeotdaHand(rank, text, card1, card2);
    }

    /// <summary>
    /// The place of the hand in the game's order, higher better. The hands that catch or call a rematch
    /// stand where they count otherwise: 땡잡이 as 망통, 암행어사 as 1끗, the two 9·4 hands as 3끗.
    /// </summary>
    public int Strength => Rank switch
    {
        eSD_RANK.RANK_37 => 0,
        eSD_RANK.RANK_74 => 1,
        eSD_RANK.RANK_94 or eSD_RANK.RANK_94FOOL => 3,
        eSD_RANK.RANK_46 => Seryuk,
        eSD_RANK.RANK_104 => 11,
        eSD_RANK.RANK_101 => 12,
        eSD_RANK.RANK_91 => 13,
        eSD_RANK.RANK_14 => 14,
        eSD_RANK.RANK_12 => Ali,
        >= eSD_RANK.RANK_11 and <= eSD_RANK.RANK_99 => Pair1 + (Rank - eSD_RANK.RANK_11),
        eSD_RANK.RANK_1010 => JangDdang,
        eSD_RANK.RANK_13 or eSD_RANK.RANK_18 => LightPair,
        eSD_RANK.RANK_38 => Light38,
        _ => (int)Rank,
    };

    /// <summary>땡잡이, 암행어사 or a 9·4 hand: hands whose worth depends on what the others hold.</summary>
    public bool IsSpecial => Rank is eSD_RANK.RANK_37 or eSD_RANK.RANK_74 or eSD_RANK.RANK_94 or eSD_RANK.RANK_94FOOL;

    /// <summary>A hand above 갑오: a named combination, a pair or a bright pair.</summary>
    public bool IsMade => Strength >= Seryuk;

    /// <summary>The one comparison of hands: by <see cref="Strength"/>, equal places equal.</summary>
    public static int Compare(SeotdaHand a, SeotdaHand b) => a.Strength.CompareTo(b.Strength);

    /// <summary>Every pair the cards make, in the order of the cards.</summary>
    public static List<SeotdaHand> Pairs(IReadOnlyList<int> cards)
    {
        var pairs = new List<SeotdaHand>();
        for (var i = 0; i < cards.Count; i++)
        {
            for (var j = i + 1; j < cards.Count; j++)
                pairs.Add(Of(cards[i], cards[j]));
        }
        return pairs;
    }

    /// <summary>The pair a player keeps: the best by <see cref="Compare"/> (the first of equal ones); none for fewer than two cards.</summary>
    public static SeotdaHand? Best(IReadOnlyList<int> cards)
    {
        SeotdaHand? best = null;
        foreach (var pair in Pairs(cards))
        {
            if (best is not { } kept || Compare(pair, kept) > 0)
                best = pair;
        }
        return best;
    }

    private static int Month(int card) => card % 10 + 1;

    private static bool Special(int card) => card is >= 0 and < 10;

    private static (eSD_RANK, string) Name(int card1, int card2)
    {
        int a = Month(card1), b = Month(card2);
        var (low, high) = a <= b ? (a, b) : (b, a);
        bool bothSpecial = Special(card1) && Special(card2);
        if (bothSpecial)
        {
            switch (low, high)
            {
                case (3, 8):
                    return (eSD_RANK.RANK_38, "3·8광땡");
                case (1, 8):
                    return (eSD_RANK.RANK_18, "1·8광땡");
                case (1, 3):
                    return (eSD_RANK.RANK_13, "1·3광땡");
                case (3, 7):
                    return (eSD_RANK.RANK_37, "땡잡이");
                case (4, 7):
                    return (eSD_RANK.RANK_74, "암행어사");
                case (4, 9):
                    return (eSD_RANK.RANK_94FOOL, "멍텅구리구사");
            }
        }
        if (low == high)
            return low == 10 ? (eSD_RANK.RANK_1010, "장땡") : (eSD_RANK.RANK_11 + (low - 1), low + "땡");
        switch (low, high)
        {
            case (1, 2):
                return (eSD_RANK.RANK_12, "알리");
            case (1, 4):
                return (eSD_RANK.RANK_14, "독사");
            case (1, 9):
                return (eSD_RANK.RANK_91, "구삥");
            case (1, 10):
                return (eSD_RANK.RANK_101, "장삥");
            case (4, 10):
                return (eSD_RANK.RANK_104, "장사");
            case (4, 6):
                return (eSD_RANK.RANK_46, "세륙");
            case (4, 9):
                return (eSD_RANK.RANK_94, "구사");
        }
        var points = (low + high) % 10;
        return ((eSD_RANK)points, points switch { 0 => "망통", 9 => "갑오", _ => points + "끗" });
    }
}
