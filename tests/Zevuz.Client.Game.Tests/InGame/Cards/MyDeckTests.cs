/*
 * Tests what is special to the own deck: choosing the open card after the first deal, the hidden
 * third card with and without the slide option, and raising the final hand. The choice needs two
 * things, the completed deal and the turned second card, and the tests let either come last.
 * Server answers are imitated by writing the player data and calling the handler. The hidden card
 * passes through stages, and hiddenEnabled stays true until it is arranged into the row.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Cards;

[Collection(StaticStateCollection.Name)]
public class MyDeckTests : CardTable
{
    private const eSD_PLAYERSTATE Choosing = eSD_PLAYERSTATE.SD_PLAYERSTATE_DEALCARD_OPEN;
    private const eSD_PLAYERSTATE Playing = eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING;

    /// <summary>
    /// Sends the first deal of a three-card game from the own seat and returns the own player. The
    /// clock is not moved, so the caller decides how far the deal gets.
    /// </summary>
    private PlayerInfo ThreeCardDeal()
    {
        Rule(1);
        Shared.roomOption.option.BettingRule = 0;
        var me = Seat(0, Choosing, 3, 7);
        // Ids of 20 show as backs, as for a player whose cards are not known.
        Seat(2, Choosing, 20, 20);
        FirstDeal(Gsn(0));
        return me;
    }

    [Fact]
    public void The_choice_starts_when_the_own_second_card_has_turned_after_the_deal_completed()
    {
        ThreeCardDeal();
        // The deal is complete at this point, but the own second card is still turning, so the
        // choice must wait.
        Step(0.5 + 0.55);
        Assert.True(Dealer.isFirstDealComp);
        Assert.False(Mine.choiceBg!.isShowing);
        Step(0.8);

        Assert.True(Mine.choiceBg.isShowing);
        Assert.Equal(2, Mine.fdCount);
        Assert.Equal(new Vector3(-6, 20, 0), Obj(Mine.cardList[0]).LocalPosition);
        Assert.Equal(new Vector3(159, 20, 0), Obj(Mine.cardList[1]).LocalPosition);
        Assert.Equal(0.85f, Obj(Mine.cardList[0]).LocalScale.X, 3);
        Assert.All(Mine.cardList, c => Assert.NotNull(c.Click));
        // The prompt's count-down starts at the state's limit less 1.6 s and shows for the last 5 s.
        Assert.Equal(Shared.limitTime - 1.6f, Mine.choiceBg.countTime, 3);
        Assert.Equal(5f, Mine.choiceBg.startTime);
    }

    [Fact]
    public void The_choice_starts_at_the_completion_when_that_comes_last_and_only_once()
    {
        ThreeCardDeal();
        Step(0.55);
        Assert.False(Dealer.isFirstDealComp, "the deal is under way");
        // Hold the completion back until the own cards have turned.
        var holder = Dealer.deckList.First(d => d.eventTarget != null);
        var last = holder.eventTarget!;
        holder.eventTarget = null;
        Step(1.5);
        Assert.False(Dealer.isFirstDealComp);
        Assert.False(Mine.choiceBg!.isShowing);

        Dealer.OnDealComp(last);
        Step(0.5);
        Assert.True(Mine.choiceBg.isShowing);
        // Nothing starts it again once the player has chosen.
        Mine.ClickOpenCard(Mine.cardList[0]);
        Step(2.0);
        Assert.False(Mine.choiceBg.isShowing);
        // A second start would show the prompt again, and this is checked a full 2 seconds after
        // the click.
        Assert.Equal(2, Mine.fdCount);
    }

    [Fact]
    public void A_click_marks_the_open_card_sorts_it_right_and_dims_the_other()
    {
        var me = ThreeCardDeal();
        Step(2.0);
        // The left card, id 3. Choosing the left one proves the sorting, since the open card has
        // to end on the right.
        var chosen = Mine.cardList[0];
        Mine.ClickOpenCard(chosen);
        // The click writes the choice and closes the prompt at once; the move and the dimming need
        // time and the next player state.
        Assert.Equal(3, me.openCard);
        Assert.False(Mine.choiceBg!.isShowing);
        Assert.Contains("sfxCardTake", PlayedClips.Concat(Collected()));
        me.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTED_OPEN;
        Step(1.5);

        Assert.Same(chosen, Mine.cardList[1]);
        Assert.True(chosen.openCard);
        Assert.Equal(Mine.GetSpaceX(1.0f), X(chosen), 1);
        Assert.Equal(CardValue.MY_HIDDEN_COLOR, Mine.cardList[0].color);
        Assert.Equal(Rgba.White, chosen.color);
        // No second choice: the clicks are gone.
        Assert.All(Mine.cardList, c => Assert.Null(c.Click));
    }

    /// <summary>
    /// Runs Collect by hand first, because the assertion follows the click with no Step in between.
    /// </summary>
    private IEnumerable<string> Collected()
    {
        Collect();
        return PlayedClips;
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_servers_choice_marks_the_card_without_the_arrange_steps(int rematch, bool dimmed)
    {
        var me = ThreeCardDeal();
        Step(2.0);
        Shared.rematchGame = rematch;
        // The choice comes from the data and no card is clicked. Id 7 is already on the right, so
        // the marking and the dimming are what is left to check.
        me.openCard = 7;
        Dealer.OBB_RecvNtfCardSelectCmp();
        Step(1.0);

        var open = Mine.cardList[1];
        Assert.Equal(7, open.id);
        Assert.True(open.openCard);
        // In a replayed round (rematchGame 1) the other card keeps its full colour.
        Assert.Equal(dimmed ? CardValue.MY_HIDDEN_COLOR : Rgba.White, Mine.cardList[0].color);
        // The other player's chosen card turns up on the right; the server told its id.
        Assert.True(DeckAt(2).cardList[1].isBack);
    }

    [Fact]
    public void Without_the_slide_option_the_hidden_card_turns_up_on_landing()
    {
        Rule(0);
        var me = Seat(0, Playing, 1, 2);
        Seat(1, Playing, 20, 20);
        Dealer.OBB_RecvNtfUserDataListUpdate();
        // The third id is the hidden card. The hand of 2 and 15 covers indices 1 and 2, so those
        // two rise and index 0 stays at 0.
        me.Deck = [1, 2, 15];
        me.rank.rankDeck = [Hand(eSD_RANK.RANK_6, "6끗", 2, 15)];
        Seat(1, Playing, 20, 20, 20);
        Dealer.OBB_RecvNtfDealCard();
        Step(1.5);

        var hidden = Mine.cardList[2];
        Assert.False(hidden.isBack);
        Assert.False(hidden.hiddenEnabled);
        // It joins the row and, being in the best hand, is raised with the other card of it.
        Assert.Equal(CardValue.MY_PEEK_Y, Y(hidden), 1);
        Assert.Equal(CardValue.MY_PEEK_Y, Y(Mine.cardList[1]), 1);
        Assert.Equal(0, Y(Mine.cardList[0]), 1);
        Assert.Equal((int)eSD_RANK.RANK_6, InGameLayer<EffectLayer>.Instance!.dicRank[0]);
        Assert.Contains("sfxCardHidden", PlayedClips);
    }

    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, 0f)]
    [InlineData(eSTORE_TYPE.LUMORA_STORE, 50f)]
    public void With_the_slide_option_the_hidden_card_slides_away_and_waits_under_the_cover(eSTORE_TYPE store, float coverY)
    {
        // Set before the deal, because the landing of the third card depends on it.
        UserDefault.SetBool(UserDefault.eKEY_BOOL.SLIDE, true);
        GLK_Environment_0.Instance.storeType = store;
        Rule(0);
        var me = Seat(0, Playing, 1, 2);
        Seat(1, Playing, 20, 20);
        Dealer.OBB_RecvNtfUserDataListUpdate();
        HiddenLayer.Instance!.hiddenHand = null; // the card alone, without the peek's cover
        me.Deck = [1, 2, 15];
        Dealer.OBB_RecvNtfDealCard();
        Step(1.5);

        var hidden = Mine.cardList[2];
        Assert.True(hidden.hiddenEnabled);
        Assert.True(hidden.isBack);
        // The card has left the row and waits at -500, still a back, until SetHidden fetches it.
        Assert.Equal(-500, Y(hidden), 1);
        Assert.Contains("sfxHidden", PlayedClips);
        Assert.NotNull(hidden.HiddenComp);

        // Brings the card under the cover, face up and at scale 0.92. The resting height depends
        // on the store, 0 or 50.
        Mine.SetHidden();
        Assert.Equal(coverY, Y(hidden), 1);
        Assert.False(hidden.isBack);
        Assert.Equal(0.92f, Obj(hidden).LocalScale.X, 3);

        // Puts the card into the row. This ends the hidden stage, so hiddenEnabled falls and the
        // turning sound plays.
        Mine.HiddenArrange(CardSpeed.hiddenCard.arrangeTime, CardSpeed.hiddenCard.arrangeEaseType);
        Step(0.5);
        Assert.False(hidden.hiddenEnabled);
        Assert.Equal(0, Y(hidden), 1);
        Assert.Contains("sfxCardHidden", PlayedClips);
    }

    [Fact]
    public void A_fold_while_the_hidden_card_is_away_folds_it_face_down_and_grey()
    {
        UserDefault.SetBool(UserDefault.eKEY_BOOL.SLIDE, true);
        Rule(0);
        var me = Seat(0, Playing, 1, 2);
        Seat(1, Playing, 20, 20);
        Dealer.OBB_RecvNtfUserDataListUpdate();
        me.Deck = [1, 2, 15];
        Dealer.OBB_RecvNtfDealCard();
        // By now the third card has slid out of the row, so the fold has to bring it back as well
        // as turn and tint it.
        Step(1.5);
        me.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE;
        Dealer.Die(0);
        Step(1.0);

        Assert.All(Mine.cardList, c => Assert.True(c.isBack));
        Assert.All(Mine.cardList, c => Assert.Equal(CardValue.DIE_COLOR, c.color));
        Assert.All(Mine.cardList, c => Assert.Equal(0, Y(c), 1));
        // A folded hand is no longer announced, which -1 stands for.
        Assert.Equal(-1, InGameLayer<EffectLayer>.Instance!.dicRank[0]);
    }

    [Fact]
    public void The_final_hand_raises_its_two_cards_half_a_second_after_the_confirmation()
    {
        Rule(1);
        var me = Seat(0, eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTED_RANK, 1, 4, 9);
        me.openCard = 9;
        // The final hand is 4 and 9, so 1 stays down. The open card 9 belongs to the hand and is
        // raised like the other.
        me.rank.result_rankDeck = Hand(eSD_RANK.RANK_46, "세륙", 4, 9);
        Shared.mGameState = (int)eSD_GAMESTATE.SD_GAMESTATE_SELECT_RANK;
        Dealer.OBB_RecvNtfUserDataListUpdate();
        Mine.OBB_OpenRankSelected();
        // Still before the half second, so no card may have its effect yet.
        Step(0.4);
        Assert.All(Mine.cardList, c => Assert.Null(c.effect));
        Step(0.6);

        // A height above 5 counts as raised, which leaves room for small differences in the row.
        var raised = Mine.cardList.Where(c => Y(c) > 5).Select(c => c.id).Order();
        Assert.Equal([4, 9], raised);
        Assert.Equal(2, Mine.cardList.Count(c => c.effect != null));
    }
}
