/*
 * Tests what a single deck does with its row: spacing, the place of an arriving card, the fold,
 * the ranking of hands, and the two ways of opening. Cards are first laid without a deal by
 * Rebuild, which turns the seated players' ids into cards. The deck's methods are then called
 * directly or through the dealer, and the clock is stepped frame by frame where the order of
 * movements matters. Timings come from watching colour and height change.
 */
using System.Numerics;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Cards;

[Collection(StaticStateCollection.Name)]
public class DeckTests : CardTable
{
    private const eSD_PLAYERSTATE Playing = eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING;

    /// <summary>
    /// A resync lays the cards in place at once, with no deal to wait for. It must come after Seat,
    /// whose ids it uses.
    /// </summary>
    private void Rebuild() => Dealer.OBB_RecvNtfUserDataListUpdate();

    [Theory]
    [InlineData(0, 2, 1.0f, 132.16f)]
    [InlineData(0, 3, 1.0f, 79f)]
    [InlineData(1, 2, 1.0f, 100.12f)]
    [InlineData(1, 3, 1.0f, 50.06f)]
    [InlineData(0, 2, 0.25f, 36.04f)]
    [InlineData(1, 2, 0.25f, 28.03f)]
    [InlineData(0, 1, 1.0f, 132.16f)]
    public void Spacing_by_deck_count_and_rate(int seat, int count, float rate, float space)
    {
        Seat(seat, Playing, Enumerable.Range(1, count).ToArray());
        Rebuild();
        Assert.Equal(space, DeckAt(seat).GetSpaceX(rate), 2);
    }

    [Fact]
    public void A_third_card_lands_at_the_right_edge_and_squeezes_the_middle_one()
    {
        Rule(0);
        Seat(0, Playing, 1, 2, 3);
        Rebuild();
        var deck = Mine;
        var third = deck.cardList[2];
        deck.cardList.RemoveAt(2);
        deck.cardList.Add(third);
        // Asking for the place of the third card also moves the others. With a spacing of 79 the
        // new card belongs at 2 * 79 = 158, and the middle one is pushed from 132.16 to 79 right
        // away.
        var at = deck.GetPosition(third, 1.0f, false);
        Assert.Equal(new Vector3(158, 0, 0), at);
        Assert.Equal(79, X(deck.cardList[1]), 2);
        Assert.Equal(0, X(deck.cardList[0]), 2);
    }

    [Fact]
    public void A_fold_starts_the_last_card_first_and_closes_the_row()
    {
        Rule(1);
        Seat(0, eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE, 1, 2, 3);
        Seat(2, Playing, 20, 20, 20);
        Rebuild();
        var deck = DeckAt(2);
        Step(0.1);
        // A copy, so that index k stays with the same card even if the fold changes the live list.
        var rows = deck.cardList.ToList();
        var t0 = Host.Time.Time;
        var started = new Dictionary<int, double>();
        Dealer.Die(2);
        for (var i = 0; i < 60; i++)
        {
            Step(1 / 60.0);
            for (var k = 0; k < 3; k++)
                if (!started.ContainsKey(k) && rows[k].color.R < 0.999f)
                    started[k] = Host.Time.Time - t0;
        }
        // The cards start about 0.05 apart from right to left: card 2 at once, card 1 after 0.05,
        // card 0 after 0.1.
        Assert.InRange(started[2], 0, 0.04);
        Assert.InRange(started[1] - started[2], 0.03, 0.07);
        Assert.InRange(started[0] - started[2], 0.08, 0.12);
        Assert.Equal(CardValue.DIE_COLOR, rows[0].color);
        // The closed row uses the spacing at rate 0.25, so the third card ends two such steps from
        // the left.
        Assert.Equal(2 * deck.GetSpaceX(0.25f), X(rows[2]), 1);
    }

    [Fact]
    public void A_rank_update_in_betting_orders_the_hands_best_first_by_the_display_order()
    {
        Rule(1);
        var me = Seat(0, Playing, 1, 2, 3);
        // Given out of order on purpose. By the display order 74 lies above 8 and below 9; by the
        // selection order it would fall behind 8.
        me.rank.rankDeck = [Hand(eSD_RANK.RANK_8, "8끗", 1, 2), Hand(eSD_RANK.RANK_74, "사칠", 2, 3), Hand(eSD_RANK.RANK_9, "갑오", 1, 3)];
        Shared.mGameState = (int)eSD_GAMESTATE.SD_GAMESTATE_BETTING_2;
        Rebuild();
        var shown = Mine.UpdateRank(false);
        Assert.Equal(eSD_RANK.RANK_9, shown?.Rank);
        Assert.Equal([eSD_RANK.RANK_9, eSD_RANK.RANK_74, eSD_RANK.RANK_8], me.rank.rankDeck.Select(h => h.Rank));
        Assert.Equal((int)eSD_RANK.RANK_9, InGameLayer<EffectLayer>.Instance!.dicRank[0]);
        Assert.Equal(eSD_RANK.RANK_9, InGameLayer<UILayer>.Instance!.rankNavigation!.markedRank?.Rank);

        // Once the result is in, result_rankDeck decides: the 8 is returned although the hand of 9
        // ranks higher.
        Shared.mGameState = (int)eSD_GAMESTATE.SD_GAMESTATE_RESULT;
        me.rank.result_rankDeck = Hand(eSD_RANK.RANK_8, "8끗", 1, 2);
        me.rank.rankDeck.Reverse();
        Assert.Equal(eSD_RANK.RANK_8, Mine.UpdateRank(false)?.Rank);
        Assert.Equal(eSD_RANK.RANK_8, me.rank.rankDeck[0].Rank);
    }

    [Theory]
    [InlineData((int)eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, true)]
    [InlineData((int)eSD_GAMERESULT.SD_GAMERESULT_DRAW_94, false)]
    [InlineData((int)eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK, false)]
    public void A_three_card_showdown_dims_the_left_out_card_unless_the_round_is_replayed(int result, bool dimmed)
    {
        Rule(1);
        Seat(0, Playing, 1, 2, 3);
        var other = Seat(3, Playing, 20, 20, 20);
        Rebuild();
        other.Deck = [4, 5, 6];
        // The hand uses 4 and 6, so 5 is left out. It was in the middle and must move to the left
        // end, where the assertion looks for it.
        other.rank.result_rankDeck = Hand(eSD_RANK.RANK_1, "1끗", 4, 6);
        Shared.mGameState = (int)eSD_GAMESTATE.SD_GAMESTATE_RESULT;
        Shared.resultInfo.gameResult = result;
        DeckAt(3).ShowOpenCard(0);
        Step(1.0);

        var cards = DeckAt(3).cardList;
        Assert.Equal(5, cards[0].id);
        Assert.Equal(dimmed ? CardValue.MY_HIDDEN_COLOR : Rgba.White, cards[0].color);
        Assert.Equal(Rgba.White, cards[1].color);
        Assert.All(cards, c => Assert.False(c.isBack));
    }

    [Fact]
    public void A_second_showdown_replaces_a_running_one()
    {
        Rule(0);
        Seat(0, Playing, 1, 2);
        var other = Seat(1, Playing, 20, 20);
        Rebuild();
        other.Deck = [4, 5];
        other.rank.rankDeck = [Hand(eSD_RANK.RANK_9, "갑오", 4, 5)];
        DeckAt(1).ShowOpenCard(1.0f);
        // The second call comes while the first is still pending. If both ran on, the opening
        // sound would be counted twice within the 3 seconds.
        Step(0.5);
        DeckAt(1).ShowOpenCard(1.0f);
        Step(3.0);

        Assert.Equal(1, PlayedClips.Count(c => c == "sfxResultOpen"));
    }

    [Fact]
    public void A_two_card_give_up_opening_turns_the_second_card_first_then_the_first()
    {
        Rule(0);
        Seat(0, Playing, 1, 2);
        var other = Seat(4, Playing, 20, 20);
        Rebuild();
        other.Deck = [8, 9];
        var cards = DeckAt(4).cardList.ToList();
        var t0 = Host.Time.Time;
        var up = new Dictionary<int, double>();
        DeckAt(4).ShowOpenGiveupCard(0);
        for (var i = 0; i < 60; i++)
        {
            Step(1 / 60.0);
            // A height above 0 marks the frame in which a card starts to rise. Card 1 must lead
            // card 0 by about 0.2, and both end at 30.
            for (var k = 0; k < 2; k++)
                if (!up.ContainsKey(k) && Y(cards[k]) > 0)
                    up[k] = Host.Time.Time - t0;
        }
        Assert.True(up[1] < up[0]);
        Assert.Equal(0.2, up[0] - up[1], 1);
        Assert.All(cards, c => Assert.Equal(30, Y(c), 1));
        Assert.Equal([4], InGameLayer<ResultLayer>.Instance!.giveupRankSeats);
    }
}
