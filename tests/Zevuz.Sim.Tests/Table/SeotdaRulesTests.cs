/*
 * Checks the hand rules directly, without a gateway or messages. SeotdaHand names, ranks and
 * compares pairs, Showdown.Judge decides between players, and TableServer offers a seat its pairs;
 * their answers are held to HandTable, a second statement of the same rules, or to results written
 * out by hand. The small card space lets the tests on pairs and on three-card choices go through
 * every combination, while the showdown cases pick out the exceptions.
 */
using Zevuz.Protocol;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Sim.Tests.Table;

/// <summary>
/// Cards are numbered 0 to 19, and a card's month is its number modulo 10, plus 1: 0 and 10 are
/// both month 1 and make 1땡. The two cards of a month are not always equal: 0 with 2 is 1·3광땡, but
/// 0 with 12 only counts points.
/// </summary>
public class SeotdaRulesTests
{
    [Fact]
    public void Every_pair_of_the_deck_is_named_and_ordered_as_the_rules_table_says()
    {
        var pairs = HandTable.AllPairs().ToList();
        // 20 cards taken two at a time: 20 × 19 / 2 = 190.
        Assert.Equal(190, pairs.Count);
        var hands = pairs.Select(p => (expected: HandTable.Name(p.Item1, p.Item2), hand: SeotdaHand.Of(p.Item1, p.Item2))).ToList();
        Assert.All(hands, h => Assert.Equal((h.expected, HandTable.Rank(h.expected)), (h.hand.Text, h.hand.Rank)));
        // The same pair in either order is the same hand.
        Assert.All(pairs, p => Assert.Equal(SeotdaHand.Of(p.Item1, p.Item2).Rank, SeotdaHand.Of(p.Item2, p.Item1).Rank));
        foreach (var a in hands)
        {
            foreach (var b in hands)
            {
                // Only the sign is compared, because the two scales may differ in size while
                // agreeing on order. Each hand also meets itself, where both must give 0.
                var expected = Math.Sign(HandTable.Place(a.expected).CompareTo(HandTable.Place(b.expected)));
                Assert.True(expected == Math.Sign(SeotdaHand.Compare(a.hand, b.hand)), $"{a.expected} against {b.expected}");
            }
        }
        // Each named combination is any card of its two months: four pairs; the brights and catchers are single pairs.
        var counts = hands.GroupBy(h => h.expected).ToDictionary(g => g.Key, g => g.Count());
        // 구사 has three pairs, not four, because one of the four pairs of months 4 and 9, cards 3
        // and 8, is 멍텅구리구사.
        Assert.Equal((4, 4, 3, 1, 1, 1, 1, 1), (counts["알리"], counts["세륙"], counts["구사"], counts["멍텅구리구사"], counts["3·8광땡"], counts["땡잡이"], counts["암행어사"], counts["장땡"]));
    }

    /// <summary>
    /// The last column holds indexes into the players' cards, not seat numbers. Plain hands count
    /// the last digit of their months' sum: 4 and 16 are months 5 and 7, so 12 gives 2끗, while 땡잡이
    /// (3 and 7) falls to 망통 when it catches nothing.
    /// </summary>
    public static TheoryData<string, int[][], string, int[]> Showdowns => new()
    {
        // name, each player's two cards, the kind ("win", "94", "same", "giveup"), the winners or those who replay
        { "땡잡이 catches 9땡", [[2, 6], [8, 18]], "win", [0] },
        { "땡잡이 catches 1땡", [[2, 6], [0, 10]], "win", [0] },
        { "땡잡이 does not catch 장땡", [[2, 6], [9, 19]], "win", [1] },
        { "땡잡이 is 망통 against 알리", [[2, 6], [10, 1]], "win", [1] },
        { "땡잡이 is 망통 against 망통", [[2, 6], [1, 7]], "same", [0, 1] },
        { "땡잡이 catches nothing beside 장땡", [[2, 6], [8, 18], [9, 19]], "win", [2] },
        { "땡잡이 catches nothing beside 1·8광땡", [[2, 6], [8, 18], [0, 7]], "win", [2] },
        { "암행어사 catches 1·3광땡", [[3, 6], [0, 2]], "win", [0] },
        { "암행어사 catches 1·8광땡", [[3, 6], [0, 7]], "win", [0] },
        { "암행어사 does not catch 3·8광땡", [[3, 6], [2, 7]], "win", [1] },
        { "암행어사 is 1끗 against 장땡", [[3, 6], [9, 19]], "win", [1] },
        { "암행어사 is 1끗 against 1끗", [[3, 6], [4, 5]], "same", [0, 1] },
        { "암행어사 is 1끗 against 2끗", [[3, 6], [4, 16]], "win", [1] },
        { "구사 replays against 알리", [[8, 13], [0, 1]], "94", [0, 1] },
        { "구사 replays against 5끗", [[18, 3], [16, 17]], "94", [0, 1] },
        { "구사 does not replay against 1땡", [[8, 13], [0, 10]], "win", [1] },
        { "구사 does not replay beside 3땡", [[18, 3], [0, 1], [2, 12]], "win", [2] },
        { "멍텅구리구사 replays against 8땡", [[3, 8], [7, 17]], "94", [0, 1] },
        { "멍텅구리구사 replays against 알리", [[3, 8], [0, 1]], "94", [0, 1] },
        { "멍텅구리구사 does not replay against 장땡", [[3, 8], [9, 19]], "win", [1] },
        { "멍텅구리구사 does not replay against 1·8광땡", [[3, 8], [0, 7]], "win", [1] },
        { "a 9·4 is judged before a catch", [[3, 8], [2, 6], [7, 17]], "94", [0, 1, 2] },
        { "equal best hands replay", [[1, 12], [16, 17]], "same", [0, 1] },
        { "two 알리 replay, the third stays out", [[0, 1], [10, 11], [12, 19]], "same", [0, 1] },
        { "equal lower hands change nothing", [[8, 18], [4, 16], [1, 9]], "win", [0] },
        { "1·3광땡 above 장땡", [[0, 2], [9, 19]], "win", [0] },
        { "a bright with a plain card counts points", [[0, 12], [4, 16]], "win", [0] },
        { "one hand left takes it", [[4, 5]], "giveup", [0] },
    };

    [Theory]
    [MemberData(nameof(Showdowns))]
    public void Showdowns_end_by_the_rules(string name, int[][] cards, string kind, int[] who)
    {
        // Player i gets number 100 + i, and the expected people are built the same way, so index 2
        // is seat 102.
        var hands = cards.Select((c, i) => (gsn: 100L + i, hand: SeotdaHand.Of(c[0], c[1]))).ToList();
        var outcome = Showdown.Judge(hands);
        var expected = kind switch
        {
            "win" => eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD,
            "94" => eSD_GAMERESULT.SD_GAMERESULT_DRAW_94,
            "same" => eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK,
            _ => eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP,
        };
        var people = who.Select(i => 100L + i).ToList();
        Assert.True(expected == outcome.Kind, name);
        // The order of the seats is compared too, and the list that does not apply to the outcome
        // must be empty.
        Assert.Equal(people, outcome.IsRematch ? outcome.Rematch : outcome.Winners);
        Assert.Empty(outcome.IsRematch ? outcome.Winners : outcome.Rematch);
        // The hand-written rules agree.
        var (oracleKind, oracleWho) = HandTable.Expect(hands.Select(h => (h.gsn, HandTable.Name(h.hand.Card1, h.hand.Card2))).ToList());
        // Running the same case through HandTable also tests the oracle that the seeded tables are
        // judged by.
        Assert.Equal(expected, oracleKind);
        Assert.Equal(people, oracleWho);
    }

    [Fact]
    public void Of_three_cards_the_pair_kept_is_the_best_of_the_three()
    {
        var hands = 0;
        for (var a = 0; a < 20; a++)
            for (var b = a + 1; b < 20; b++)
                for (var c = b + 1; c < 20; c++)
                {
                    hands++;
                    int[] cards = [a, b, c];
                    var pairs = SeotdaHand.Pairs(cards);
                    // The pairs must come in this fixed order, since a player's choice can be
                    // given as an index into the offer.
                    Assert.Equal([(a, b), (a, c), (b, c)], pairs.Select(p => (p.Card1, p.Card2)));
                    var best = SeotdaHand.Best(cards)!.Value;
                    // The best is compared by its place in the rules and not by its cards, so the
                    // test does not depend on which cards make it up.
                    var top = pairs.Max(p => HandTable.Place(HandTable.Name(p.Card1, p.Card2)));
                    Assert.True(top == HandTable.Place(HandTable.Name(best.Card1, best.Card2)), string.Join(" ", cards));
                }
        // 20 × 19 × 18 / 6 = 1140: the rising loops meet each set of three cards once.
        Assert.Equal(1140, hands);
    }

    [Fact]
    public void A_table_offers_every_pair_of_three_cards_and_the_one_of_two()
    {
        var table = new TableServer();
        var seat = table.Seats[0];
        seat.Cards.AddRange([2, 6, 17]);
        // Cards 2, 6 and 17 are months 3, 7 and 8: 3 + 8 = 11 gives 1끗 and 7 + 8 = 15 gives 5끗.
        // Card 17 is the plain card of month 8, so with 2 it makes no 3·8광땡.
        Assert.Equal([("땡잡이", 2, 6), ("1끗", 2, 17), ("5끗", 6, 17)], table.Hands(seat).Select(h => (h.RankString, h.Deck![0], h.Deck[1])));
        // A bot keeps its best pair; 땡잡이 counts as 망통 there.
        Assert.Equal("5끗", table.ShownPair(seat)!.Value.Text);
        // A recorded choice goes before the best pair, even when it is worth less, as here.
        table.ShownPairs[seat.Gsn] = (2, 6);
        Assert.Equal("땡잡이", table.ShownHand(seat).RankString);
        // Taking out 17 leaves 2 and 6, and so a single pair to offer.
        seat.Cards.RemoveAt(2);
        Assert.Single(table.Hands(seat));
        Assert.Null(SeotdaHand.Best([4]));
    }

    [Fact]
    public void Worth_puts_a_catch_just_above_what_it_catches()
    {
        var catcher = SeotdaHand.Of(2, 6);
        // Doubling the levels leaves an odd number free between neighbours. The rival holds just
        // 1땡, yet the catch is valued above 9땡, the highest pair it can catch.
        Assert.Equal(SeotdaHand.Pair9 * 2 + 1, Showdown.Worth(catcher, [SeotdaHand.Of(0, 10)]));
        // 장땡 cannot be caught, so 땡잡이 is worth no more than 망통, 0.
        Assert.Equal(0, Showdown.Worth(catcher, [SeotdaHand.Of(9, 19)]));
        Assert.Equal(SeotdaHand.LightPair * 2 + 1, Showdown.Worth(SeotdaHand.Of(3, 6), [SeotdaHand.Of(0, 7)]));
    }
}
