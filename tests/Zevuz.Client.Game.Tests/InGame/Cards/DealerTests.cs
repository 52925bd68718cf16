/*
 * Drives the dealer through whole rounds by message: the first deal, later deals, resyncs, folds,
 * showdowns and give-up openings. A test seats players, writes the shared player data, calls the
 * message handler as the network would, then advances the host clock with Step and checks cards,
 * sounds and logs. Player data must be written before the handler is called, because the handlers
 * take card ids, states and hands from it. Timing is measured on the host clock, with a first deal
 * starting half a second after its message. Several tests send messages close together to check
 * that waiting or flying deals are neither lost nor repeated.
 */
using GLK;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Cards;

[Collection(StaticStateCollection.Name)]
public class DealerTests : CardTable
{
    private const eSD_PLAYERSTATE Playing = eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING;

    [Fact]
    public void The_table_has_twenty_cards_in_the_main_deck_and_five_placed_decks()
    {
        // The index in deckList equals the seat, with the own deck at 0.
        Assert.Equal(20, Dealer.mainDeck!.Count);
        Assert.Equal(5, Dealer.deckList.Count);
        Assert.IsType<MyDeck>(Dealer.deckList[0]);
        Assert.All(Dealer.deckList.Skip(1), d => Assert.IsType<OtherDeck>(d));
        Assert.Equal(Enumerable.Range(0, 5), Dealer.deckList.Select(d => d.seat));
        Assert.NotNull(ZevovAudioClips.SfxCardDeal);
    }

    [Fact]
    public void Five_players_with_the_dealer_at_seat_3_are_visited_from_the_dealer_on()
    {
        Rule(0);
        for (var seat = 0; seat < 5; seat++)
            Seat(seat, Playing, seat, seat + 10);
        FirstDeal(Gsn(3));
        // Taken right after the message and before the clock moves, so the start times below count
        // from the deal's arrival.
        var message = Host.Time.Time;

        // Just short of the half-second wait, so no deck may hold a card yet.
        Step(0.45);
        Assert.All(Dealer.deckList, d => Assert.Empty(d.cardList));
        Step(2.0);

        // Visit order 3, 4, 0, 1, 2: first cards 0.1 apart, second cards after the whole first pass.
        double Start(int seat, int k) => Shown[DeckAt(seat).cardList[k]] - message - 0.5;
        int[] order = [3, 4, 0, 1, 2];
        // Seat 0 is third in the order (j = 2), so its first card is due at 0.2 and its second at
        // 0.5 + 0.2 = 0.7. The second pass starts at 0.5 because five seats take 0.1 each.
        for (var j = 0; j < 5; j++)
        {
            Assert.Equal(0.1 * j, Start(order[j], 0), 1);
            Assert.Equal(0.5 + 0.1 * j, Start(order[j], 1), 1);
        }
        // Rounding to one decimal is coarse, so seat 0 is checked again within narrower bounds
        // around 0.2 and 0.7.
        Assert.InRange(Start(0, 0), 0.18, 0.24);
        Assert.InRange(Start(0, 1), 0.68, 0.74);
        Assert.True(Dealer.isFirstDealComp);
        // The own cards turned face up on landing; the others stay backs.
        Assert.All(Mine.cardList, c => Assert.False(c.isBack));
        Assert.All(DeckAt(2).cardList, c => Assert.True(c.isBack));
        // Five seats took two cards each, 20 - 10 = 10.
        Assert.Equal(10, Dealer.mainDeck!.Count);
    }

    [Fact]
    public void A_folded_seat_costs_no_delay_step()
    {
        Rule(0);
        Seat(0, Playing, 1, 2);
        Seat(1, eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE, 3, 4);
        Seat(2, Playing, 5, 6);
        FirstDeal(Gsn(0));
        var message = Host.Time.Time;
        Step(1.5);

        Assert.Empty(DeckAt(1).cardList);
        // Seat 2 follows the own seat by a single 0.1 step although the folded seat 1 lies between
        // them. Two dealt seats also shorten the pass to 0.2, when the own second card starts.
        Assert.Equal(0.1, Shown[DeckAt(2).cardList[0]] - Shown[Mine.cardList[0]], 1);
        Assert.Equal(0.2, Shown[Mine.cardList[1]] - message - 0.5, 1);
    }

    [Fact]
    public void A_deal_without_a_seated_dealer_deals_nothing()
    {
        Seat(0, Playing, 1, 2);
        // 999 belongs to no seated player, so there is no seat to start from. The deal must end in
        // a log line with the main deck untouched.
        FirstDeal(999);
        Step(1.5);
        Assert.Empty(Mine.cardList);
        Assert.Equal(20, Dealer.mainDeck!.Count);
        Assert.Contains(Host.Log.Recent, e => e.Message.StartsWith("No deal", StringComparison.Ordinal));
    }

    [Fact]
    public void The_deal_sound_plays_only_in_the_deck_holding_the_last_card()
    {
        Rule(0);
        Seat(0, Playing, 1, 2);
        Seat(3, Playing, 5, 6);
        // Dealing from seat 0 runs 0, 3, 0, 3.
        FirstDeal(Gsn(0));
        Step(1.5);

        // The last card goes to seat 3: its two landings sound, the own deck's do not.
        Assert.Equal(2, PlayedClips.Count(c => c == "sfxCardDeal"));
    }

    [Fact]
    public void A_later_deal_sends_one_card_each_and_starts_no_choice()
    {
        Rule(1);
        Seat(0, eSD_PLAYERSTATE.SD_PLAYERSTATE_DEALCARD_OPEN, 1, 2);
        Seat(2, eSD_PLAYERSTATE.SD_PLAYERSTATE_DEALCARD_OPEN, 20, 20);
        FirstDeal(Gsn(2));
        Step(1.5);
        // The first deal in this state brings up the choice. It is finished by the click below, so
        // a choice showing at the end could only come from the later deal.
        Assert.True(Mine.choiceBg!.isShowing);
        Mine.ClickOpenCard(Mine.cardList[1]);
        Step(1.0);
        Assert.False(Mine.choiceBg.isShowing);

        // Both seats leave the choosing state and get a third id before the message; the later
        // deal sends just that one card to each.
        Shared.GetPlayerBySeat(0)!.UserState = (int)Playing;
        Shared.GetPlayerBySeat(0)!.Deck = [1, 2, 7];
        Shared.GetPlayerBySeat(0)!.rank.rankDeck = [Hand(eSD_RANK.RANK_3, "3끗", 1, 2)];
        Shared.GetPlayerBySeat(2)!.UserState = (int)Playing;
        Shared.GetPlayerBySeat(2)!.Deck = [20, 20, 20];
        Dealer.OBB_RecvNtfDealCard();
        Step(1.5);

        Assert.Equal(3, Mine.cardList.Count);
        Assert.Equal(3, DeckAt(2).cardList.Count);
        // The later deal leaves the first-deal flag down, and the own deck needs that flag to
        // start a choice.
        Assert.False(Dealer.isFirstDealComp);
        Assert.False(Mine.choiceBg.isShowing);
    }

    // Messages that come together: the second card's deal while the first deal still waits its half second, or
    // while its cards are in flight. Every seat still gets its first card, then its second, each once.
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.3)]
    [InlineData(0.6)]
    public void A_later_deal_that_comes_before_the_first_has_landed_follows_it(double after)
    {
        Rule(0);
        Seat(0, Playing, 1);
        Seat(3, Playing, 5);
        FirstDeal(Gsn(3));
        Step(after);
        // The lists already hold both ids while the first deal may still be waiting. It must not
        // take the second id for itself, or the later deal would bring that card twice.
        Shared.GetPlayerBySeat(0)!.Deck = [1, 2];
        Shared.GetPlayerBySeat(3)!.Deck = [5, 6];
        Dealer.OBB_RecvNtfDealCard();
        Step(3.0);

        Assert.Equal([1, 2], Mine.cardList.Select(c => c.id));
        Assert.Equal([5, 6], DeckAt(3).cardList.Select(c => c.id));
        // Two seats with two cards each, 20 - 4 = 16; a card dealt twice would make this lower.
        Assert.Equal(16, Dealer.mainDeck!.Count);
        // The first card landed face up, and the second flew only after it.
        Assert.False(Mine.cardList[0].isBack);
        Assert.True(Shown[Mine.cardList[1]] > Shown[Mine.cardList[0]]);
        Assert.All(Dealer.deckList.SelectMany(d => d.cardList), c => Assert.Equal(1f, c.alpha));
    }

    // The burst goes on: a fold or the showdown right behind the second card's deal finds every card laid, also
    // when the fold is the deck whose landing the held deal waits for (the dealer's seat 0 deals seat 3 last).
    [Theory]
    [InlineData(false, 0.0)]
    [InlineData(false, 0.6)]
    [InlineData(true, 0.0)]
    [InlineData(true, 0.6)]
    public void A_fold_or_a_showdown_right_behind_a_held_deal_finds_every_card(bool showdown, double after)
    {
        Rule(0);
        Seat(0, Playing, 1);
        Seat(3, Playing, 5);
        FirstDeal(Gsn(0));
        Step(after);
        Shared.GetPlayerBySeat(0)!.Deck = [1, 2];
        Shared.GetPlayerBySeat(3)!.Deck = [5, 6];
        Dealer.OBB_RecvNtfDealCard();
        if (showdown)
        {
            // The showdown reads the hands from the player data, so they must be in place before
            // the message.
            foreach (var seat in new[] { 0, 3 })
                Shared.GetPlayerBySeat(seat)!.rank.rankDeck = [Hand(eSD_RANK.RANK_3, "3끗", seat + 1, seat + 2)];
            UIData.Instance!.lastBetSeat = 3;
            Dealer.OBB_RecvNtfShowOpenCard();
        }
        else
        {
            Dealer.Die(3);
        }
        // Long enough for the held deal to land and for both decks to open, which they do one
        // second apart.
        Step(5.0);

        // Sorted on both sides, so this checks which cards are there and not their order in the
        // row.
        Assert.Equal([1, 2], Mine.cardList.Select(c => c.id).Order());
        Assert.Equal([5, 6], DeckAt(3).cardList.Select(c => c.id).Order());
        if (showdown)
            Assert.All(Mine.cardList.Concat(DeckAt(3).cardList), c => Assert.False(c.isBack));
        else
            Assert.All(DeckAt(3).cardList, c => Assert.Equal(CardValue.DIE_COLOR, c.color));
    }

    // The fold of the seat dealt last stops its card's flight, and with it the first deal's landing call: a later
    // deal in that flight still comes, on the first deal's landing time.
    [Fact]
    public void A_fold_in_the_first_deals_flight_does_not_hold_up_the_next_deal()
    {
        Rule(0);
        Seat(0, Playing, 1);
        Seat(2, Playing, 3);
        Seat(3, Playing, 5);
        FirstDeal(Gsn(0));
        // The wait ended at 0.5. By the 0.1 step seats 0, 2 and 3 start at 0.5, 0.6 and 0.7, so
        // the fold comes before seat 3's card can have landed.
        Step(0.55);
        Shared.GetPlayerBySeat(3)!.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE;
        Dealer.Die(3);
        // The folded seat 3 keeps its single id; the two remaining seats get the second one.
        Shared.GetPlayerBySeat(0)!.Deck = [1, 2];
        Shared.GetPlayerBySeat(2)!.Deck = [3, 4];
        Dealer.OBB_RecvNtfDealCard();
        Step(3.0);

        Assert.Equal([1, 2], Mine.cardList.Select(c => c.id));
        Assert.Equal([3, 4], DeckAt(2).cardList.Select(c => c.id));
        // The stopped flight still leaves the folded seat its first card, and the later deal
        // passes it by.
        Assert.Equal([5], DeckAt(3).cardList.Select(c => c.id));
    }

    [Fact]
    public void A_resync_within_half_a_second_of_a_first_deal_cancels_the_pending_deal()
    {
        Rule(0);
        Seat(0, Playing, 1, 2);
        Seat(1, Playing, 3, 4);
        FirstDeal(Gsn(0));
        // The deal is due at 0.5, so it is still pending when the resync comes.
        Step(0.2);
        Dealer.OBB_RecvNtfUserDataListUpdate();
        // Copied, so that a card added to the live list later would show up as a difference in the
        // comparison below.
        var rebuilt = Mine.cardList.ToList();
        Assert.Equal([1, 2], rebuilt.Select(c => c.id));
        // Takes the clock to 1.2, well past the moment the cancelled deal would have started.
        Step(1.0);

        // The rebuilt cards stay where they are: no second deal flew in.
        Assert.Equal(rebuilt, Mine.cardList);
        Assert.DoesNotContain("sfxCardDeal", PlayedClips);
        // The rebuild raises the flag itself, though no card of the deal ever landed.
        Assert.True(Dealer.isFirstDealComp);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_resync_before_the_own_entry_answer_silences_the_table(bool entered, bool silenced)
    {
        UIData.Instance!.myFirstEntry = entered;
        var sound = SoundManager.Instance!;
        // A looping clip goes on until something stops it, so ClipPlaying afterwards tells whether
        // the resync silenced the table.
        var loop = sound.PlaySfx(ZevovAudioClips.SfxTimer, loop: true)!;
        Dealer.OBB_RecvNtfUserDataListUpdate();
        Assert.Equal(!silenced, loop.ClipPlaying);
    }

    [Fact]
    public void The_showdown_opens_from_the_last_caller_one_second_apart()
    {
        Rule(0);
        Seat(0, Playing, 1, 2);
        Seat(1, eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE, 3, 4);
        Seat(2, Playing, 20, 20);
        Seat(4, Playing, 20, 20);
        // Lays the cards while seats 2 and 4 still hold ids of 20. Their real ids are written
        // afterwards, so it is the showdown that must put them on the cards.
        Dealer.OBB_RecvNtfUserDataListUpdate();
        Shared.GetPlayerBySeat(2)!.Deck = [5, 6];
        Shared.GetPlayerBySeat(4)!.Deck = [7, 8];
        foreach (var seat in new[] { 0, 2, 4 })
            Shared.GetPlayerBySeat(seat)!.rank.rankDeck = [Hand(eSD_RANK.RANK_3, "3끗", seat + 1, seat + 2)];
        UIData.Instance!.lastBetSeat = 2;
        var effects = InGameLayer<EffectLayer>.Instance!;
        // Clears earlier hand announcements, so a rank of 0 or more can only stem from the
        // showdown that follows.
        effects.StopAll();
        var start = Host.Time.Time;
        Dealer.OBB_RecvNtfShowOpenCard();

        // A deck has opened when its hand is announced.
        double? Opened(int seat) => effects.dicRank[seat] >= 0 ? Host.Time.Time - start : null;
        var times = new Dictionary<int, double>();
        // Goes frame by frame, for 5 seconds at most, and notes the first frame in which each
        // seat's hand is announced.
        for (var i = 0; i < 300 && times.Count < 3; i++)
        {
            Step(1 / 60.0);
            foreach (var seat in new[] { 0, 2, 4 })
                if (!times.ContainsKey(seat) && Opened(seat) is { } t)
                    times[seat] = t;
        }
        // Seat 2 (the last caller) first, then 4, then 0 (the folded seat 1 takes no step).
        Assert.True(times[2] < times[4] && times[4] < times[0]);
        // Steps are counted over the seats that open: 2 at the start, 4 one second later, 0 after
        // two.
        Assert.Equal(1.0, times[4] - times[2], 1);
        Assert.Equal(1.0, times[0] - times[4], 1);
        Assert.Equal([5, 6], DeckAt(2).cardList.Select(c => c.id));
        Assert.Contains("sfxResultOpen", PlayedClips);
        Assert.Contains("male_voicePlayerRank3", PlayedClips);
    }

    [Fact]
    public void A_hand_with_fewer_ids_than_cards_ends_that_showdown_with_a_log_line()
    {
        Rule(0);
        Seat(0, Playing, 1, 2);
        Seat(2, Playing, 20, 20);
        Dealer.OBB_RecvNtfUserDataListUpdate();
        // One id for two laid cards. Seat 2 is also the last caller and opens first, so the test
        // shows that its failure does not keep seat 0 from opening.
        Shared.GetPlayerBySeat(2)!.Deck = [5];
        UIData.Instance!.lastBetSeat = 2;
        Dealer.OBB_RecvNtfShowOpenCard();
        Step(3.0);

        Assert.Contains(Host.Log.Recent, e => e.Message.Contains("Deck 2", StringComparison.Ordinal));
        Assert.All(DeckAt(2).cardList, c => Assert.True(c.isBack));
        Assert.All(Mine.cardList, c => Assert.False(c.isBack));
    }

    // Messages that come together can bring the give-up result while the first deal's cards still fly: the hand
    // opens where the open puts it, not where the deal's later landing would.
    [Theory]
    [InlineData(0.5)]
    [InlineData(0.55)]
    [InlineData(0.65)]
    public void A_give_up_hand_opened_while_its_cards_still_fly_from_the_deal_ends_raised_and_face_up(double after)
    {
        Rule(0);
        Seat(0, Playing, 1);
        Seat(2, Playing, 3);
        Seat(3, Playing, 5);
        // Dealing from seat 2 runs 2, 3, 0, so the own card is last and due 0.2 after the wait, at
        // 0.7. The three delays all open the hand before that card can land.
        FirstDeal(Gsn(2));
        Step(after);
        // The result state, the winner and the player's flag must stand before the handler runs,
        // since it reads them from the shared data.
        Shared.mGameState = (int)eSD_GAMESTATE.SD_GAMESTATE_RESULT;
        Shared.resultInfo.winnerUSN = [Gsn(0)];
        Shared.GetPlayerBySeat(0)!.OpenGiveupCard = true;
        Dealer.OBB_RecvOpenGiveupCardResult();
        Step(3.0);

        var card = Assert.Single(Mine.cardList);
        // 30 is the raised height of an opened give-up card; the deal's landing would have put it
        // back into the row at 0.
        Assert.Equal(30, card.Owner.LocalPosition.Y, 1);
        Assert.False(card.isBack);
        Assert.Equal([0], InGameLayer<ResultLayer>.Instance!.giveupRankSeats);
    }

    [Fact]
    public void A_give_up_result_for_an_empty_seat_or_an_unflagged_player_opens_nothing()
    {
        Rule(0);
        Seat(0, Playing, 1, 2);
        Seat(3, Playing, 20, 20);
        Dealer.OBB_RecvNtfUserDataListUpdate();
        Shared.GetPlayerBySeat(3)!.Deck = [5, 6];
        Shared.mGameState = (int)eSD_GAMESTATE.SD_GAMESTATE_RESULT;
        // Seat 3 wins but has not agreed to show its cards, and 4242 is no seated player, so
        // neither may open anything.
        Shared.resultInfo.winnerUSN = [Gsn(3), 4242];
        Dealer.OBB_RecvOpenGiveupCardResult();
        Step(1.0);
        Assert.All(DeckAt(3).cardList, c => Assert.True(c.isBack));
        Assert.Contains(Host.Log.Recent, e => e.Message.Contains("4242", StringComparison.Ordinal));

        // With the flag set, the same message opens seat 3. The unknown winner is still in the
        // list and must not get in the way.
        Shared.GetPlayerBySeat(3)!.OpenGiveupCard = true;
        Dealer.OBB_RecvOpenGiveupCardResult();
        Step(1.0);
        Assert.All(DeckAt(3).cardList, c => Assert.False(c.isBack));
        Assert.Equal([3], InGameLayer<ResultLayer>.Instance!.giveupRankSeats);
        Assert.Empty(Failures);
    }
}
