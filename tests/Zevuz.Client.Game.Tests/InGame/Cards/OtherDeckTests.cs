/*
 * Checks how the card decks look after a table is rebuilt from seat data and after a live first
 * deal. Each test sets the rule and fills the seats first, because the rebuild and the deal take
 * the cards from there. It then calls the dealer's user list handler directly, or runs FirstDeal
 * and steps the time, and reads position, rotation, id and face from the decks.
 */
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Cards;

[Collection(StaticStateCollection.Name)]
public class OtherDeckTests : CardTable
{
    [Fact]
    public void A_table_rebuilt_during_the_choice_gathers_a_player_who_chose_and_spreads_one_still_choosing()
    {
        Rule(1);
        Shared.mGameState = (int)eSD_GAMESTATE.SD_GAMESTATE_SELECT_OPEN_CARD;
        Seat(0, eSD_PLAYERSTATE.SD_PLAYERSTATE_DEALCARD_OPEN, 1, 2);
        Seat(1, eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTED_OPEN, 20, 20);
        Seat(2, eSD_PLAYERSTATE.SD_PLAYERSTATE_DEALCARD_OPEN, 20, 20);
        Dealer.OBB_RecvNtfUserDataListUpdate();

        var chose = DeckAt(1);
        // The spacing factor tells the two layouts apart: 0.25 for the gathered pair, 1.0 for the
        // spread one.
        Assert.Equal(chose.GetSpaceX(0.25f), X(chose.cardList[1]), 2);
        var choosing = DeckAt(2);
        Assert.Equal(choosing.GetSpaceX(1.0f), X(choosing.cardList[1]), 2);
        Assert.All(choosing.cardList, c => Assert.Equal(0, c.rotation.Z));
        Assert.All(chose.cardList.Concat(choosing.cardList), c => Assert.True(c.isBack));
        // The own deck takes the choice layout and its clicks at once.
        Assert.Equal(-6, X(Mine.cardList[0]), 2);
        Assert.All(Mine.cardList, c => Assert.NotNull(c.Click));
        Assert.True(Mine.choiceBg!.isShowing);
    }

    [Fact]
    public void A_table_rebuilt_during_betting_shows_the_open_card_up_and_the_others_down()
    {
        Rule(1);
        Shared.mGameState = (int)eSD_GAMESTATE.SD_GAMESTATE_BETTING_1;
        Seat(0, eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING, 1, 2);
        var other = Seat(3, eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING, 12, 20);
        other.openCard = 12;
        Dealer.OBB_RecvNtfUserDataListUpdate();

        var cards = DeckAt(3).cardList;
        // The seat holds 12, 20 with 12 open, and the deck comes out as 20, 12: the open card goes
        // last.
        Assert.Equal([20, 12], cards.Select(c => c.id));
        Assert.True(cards[1].openCard);
        Assert.False(cards[1].isBack);
        Assert.True(cards[0].isBack);
    }

    [Fact]
    public void The_fan_while_choosing_and_an_unknown_open_card_leave_the_cards_down()
    {
        Rule(1);
        Seat(0, eSD_PLAYERSTATE.SD_PLAYERSTATE_DEALCARD_OPEN, 1, 2);
        Seat(4, eSD_PLAYERSTATE.SD_PLAYERSTATE_DEALCARD_OPEN, 20, 20);
        FirstDeal(Gsn(4));
        Step(2.0);
        var cards = DeckAt(4).cardList;
        // A live deal leaves the cards tilted once two seconds have run, unlike the rebuilt table,
        // where a choosing player's cards have rotation 0.
        Assert.Equal(-8, cards[0].rotation.Z, 1);
        Assert.Equal(6, cards[1].rotation.Z, 1);

        DeckAt(4).ShowSelectedCard();
        Step(1.0);
        Assert.All(cards, c => Assert.Equal(20, c.id));
        Assert.All(cards, c => Assert.True(c.isBack));
    }
}
