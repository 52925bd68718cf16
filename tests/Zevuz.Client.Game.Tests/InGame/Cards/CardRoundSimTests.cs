/*
 * Plays whole rounds between the real client scene and a scripted table server, then compares the
 * client's decks with the server's cards. Each test sets the client's game rule, seats a script
 * and advances play with conditions passed to Play, acting for the player where the script waits
 * for an answer. The client's rule is static and separate from the table's options, so both must
 * be set to the same game before Seat.
 */
using GLK;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Tests.InGame.Core;
using Zevuz.Protocol;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Client.Tests.InGame.Cards;

/// <summary>Rounds against the simulated table, the cards read from the client's decks.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class CardRoundSimTests : TableSimTest
{
    private static DealerLayer Dealer => InGameLayer<DealerLayer>.Instance!;

    private static MyDeck Mine => Dealer.myDeck!;

    /// <summary>
    /// True as soon as the server has sent the message, which can be before the client has taken it
    /// in. Callers that read client state therefore also wait for Intake.receivedCount to reach
    /// Table.Sent.Count.
    /// </summary>
    private static bool Sent(TableServer table, SC_MsgType type) => table.Sent.Contains((short)type);

    /// <summary>
    /// xUnit builds the class anew for each test, so SLIDE is off before any table is seated.
    /// </summary>
    public CardRoundSimTests() => UserDefault.SetBool(UserDefault.eKEY_BOOL.SLIDE, false);

    [Fact]
    public void A_three_card_round_of_four_deals_from_the_dealer_lets_the_player_choose_and_opens_every_hand()
    {
        var options = CardScripts.CardTable(4, dealerSeat: 3, gameRule: 1, cardSkin: "card_rabbit");
        Zevuz.Client.Framework.Session.GameData_0.categoryInfo.gameRule = 1;
        Seat(new TableScript().Dealer().Entry().CardRound3(lastCallerSeat: 3, showdownSeconds: 0), options);

        // The first deal lands; the choice opens once the own two cards have turned.
        Play(() => Mine.choiceBg!.isShowing && Mine.cardList.All(c => c.Click != null));
        Assert.Equal("card_rabbit", UIData.Instance!.cardSkinCode);
        Assert.Equal("back_card_rabbit", UIData.Instance.cardBackCode);
        // Compared in order: the client must hold the server's ids in the sequence they were
        // dealt.
        Assert.Equal(Table.Client!.Cards, Mine.cardList.Select(c => c.id));
        Assert.All(Mine.cardList, c => Assert.False(c.isBack));
        // Deck 0 is the player's own, and decks of empty seats hold no cards, so a table of four
        // leaves 4 - 1 = 3.
        var others = Dealer.deckList.Skip(1).Where(d => d.cardList.Count > 0).ToList();
        Assert.Equal(3, others.Count);
        Assert.All(others.SelectMany(d => d.cardList), c => Assert.True(c.isBack));

        var chosen = Mine.cardList[1];
        Mine.ClickOpenCard(chosen);
        Play(() => Sent(Table, SC_MsgType.kNtfCardSelectCmp) && Intake.receivedCount >= Table.Sent.Count);
        var select = Assert.Single(ReceivedOf(CS_MsgType.kReqCardSelect)).Message!.ReqCardSelect!;
        Assert.Equal(chosen.id, select.Opencard);
        Assert.Equal(MyGsn, select.Usn);
        // The other players' open cards are turned by animation after the message arrives, so the
        // test waits for the last card of each deck, where the open card is kept.
        Play(() => others.All(d => !d.cardList[^1].isBack));
        foreach (var deck in others)
            Assert.Equal(Table.OpenCards[Shared.GetPlayerBySeat(deck.seat)!.GetGSN()], deck.cardList[^1].id);

        // The pair choice panel is not on this table: the test answers for the player.
        Play(() => Sent(Table, SC_MsgType.kNtfOpenRankSelect) && Intake.receivedCount >= Table.Sent.Count);
        var best = TableServer.BestHand(Table.Client.Cards);
        Intake.sendMsg.SendNtfAnsOpenRankSelect(best.card1, best.card2);

        Play(() => Sent(Table, SC_MsgType.kNtfGameEnd) && Intake.receivedCount >= Table.Sent.Count);
        Assert.Null(Table.Failure);
        Assert.Empty(Failures);
    }

    [Fact]
    public void A_showdown_turns_every_live_deck_up_with_the_servers_cards()
    {
        var options = CardScripts.CardTable(3, dealerSeat: 0);
        Zevuz.Client.Framework.Session.GameData_0.categoryInfo.gameRule = 0;
        // The game's end clears the decks, so the table gives the showdown far longer than the reveals take
        // (a second apart per live hand, on the client's clock, which a loaded machine slows down).
        Seat(new TableScript().Dealer().Entry().CardRound2(lastCallerSeat: 0, showdownSeconds: 20, 1), options);

        // Waits for the client to handle the message, not just for the server to send it, because
        // the reveals start from there.
        Play(() => Handled(SC_MsgType.kNtfShowOpenCard));
        var live = Table.Live;
        Play(() => live.All(s => DeckOf(s.Gsn).cardList.Count == 2 && DeckOf(s.Gsn).cardList.All(c => !c.isBack)));
        // Guards the checks below: had the game's end been handled already, the decks would be
        // cleared and there would be nothing to compare.
        Assert.False(Handled(SC_MsgType.kNtfGameEnd));
        // Both sides are sorted, since only the set of cards matters here and the client may keep
        // a hand in another order.
        foreach (var seat in live)
            Assert.Equal(seat.Cards.Order(), DeckOf(seat.Gsn).cardList.Select(c => c.id).Order());
        // Seat 1 gave up during the round, so its cards stay face down and take the die colour
        // while the live hands open.
        var folded = DeckOf(Table.SeatAt(1)!.Gsn);
        Assert.All(folded.cardList, c => Assert.True(c.isBack));
        Assert.All(folded.cardList, c => Assert.Equal(CardValue.DIE_COLOR, c.color));
        Assert.Empty(Failures);
    }

    [Fact]
    public void A_resync_right_after_the_first_deal_rebuilds_the_decks_and_deals_nothing_again()
    {
        var options = CardScripts.CardTable(2, dealerSeat: 0);
        Zevuz.Client.Framework.Session.GameData_0.categoryInfo.gameRule = 0;
        Seat(new TableScript().Dealer().Entry().OpeningThenResync(1).Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_1), options);

        Play(() => Sent(Table, SC_MsgType.kNtfUserDataListUpdate) && Intake.receivedCount >= Table.Sent.Count);
        // A copy of the list, so that cards added or replaced later show up as a difference from
        // it.
        var rebuilt = Mine.cardList.ToList();
        Assert.Equal(Table.Client!.Cards, rebuilt.Select(c => c.id));
        // Lets 1.5 s pass on the engine's clock, so that a deal still pending from before the
        // resync would have time to show itself.
        var start = Host.Time.Time;
        Play(() => Host.Time.Time > start + 1.5);
        Assert.Equal(rebuilt, Mine.cardList);
        // Dealing takes cards out of the main deck, so a second deal would leave fewer than 18.
        Assert.Equal(18, Dealer.mainDeck!.Count);
        Assert.Empty(Failures);
    }

    [Fact]
    public void A_winner_by_give_up_who_answers_open_shows_the_hand()
    {
        var options = CardScripts.CardTable(3, dealerSeat: 0);
        Zevuz.Client.Framework.Session.GameData_0.categoryInfo.gameRule = 0;
        Seat(new TableScript().Dealer().Entry().GiveUpRound(), options);

        Play(() => Sent(Table, SC_MsgType.kReqOpenGiveupCard) && Intake.receivedCount >= Table.Sent.Count);
        // The button sits outside the dealer layer, so it is looked up by path from the layer's
        // parent.
        var button = Dealer.Owner.Parent!.FindChild("UserInfoLayer/UserInfoMe/OpenGiveupCardBtn")!.GetComponent<OpenGiveupCardBtn>()!;
        button.ShowButton(true, false);
        // Clicked twice on purpose: the server must receive a single answer, as checked after the
        // round.
        button.OnClickOpenGiveupCardBtn();
        button.OnClickOpenGiveupCardBtn();

        // The hand opens card by card, then its panel shows (until the round's end takes it down).
        Play(() => InGameLayer<ResultLayer>.Instance!.giveupRankSeats.Contains(0));
        // Read while the panel is up, before the round's end clears the hand; each opened card
        // stands at height 30, to one decimal.
        Assert.All(Mine.cardList, c => Assert.Equal(30, c.Owner.LocalPosition.Y, 1));
        Play(() => Sent(Table, SC_MsgType.kNtfGameEnd) && Intake.receivedCount >= Table.Sent.Count);
        var answer = Assert.Single(ReceivedOf(CS_MsgType.kReqAnsOpenGiveupCard)).Message!.ReqAnsOpenGiveupCard!;
        Assert.True(answer.BOpen);
        Assert.Equal(MyGsn, answer.Usn);
        Assert.Empty(Failures);
    }

    /// <summary>
    /// Decks are indexed by display seat, with the own player at 0, so a player is found by GSN and
    /// not by the table's seat number.
    /// </summary>
    private static Deck DeckOf(long gsn) => Dealer.deckList[Shared.GetDisplaySeatByGSN(gsn)];
}
