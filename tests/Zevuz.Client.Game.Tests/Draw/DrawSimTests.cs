/*
 * Runs the store's card, roulette and ladder draws against a simulated gateway and checks the
 * money in two places: the ledger, which holds the booked amount, and GameData_0.assetInfo, which
 * the client shows. The constructor opens the store and starts both from the same figures. Each
 * test then sets the entries, fixes the prize through NextPrize, opens a popup from the catalogue
 * and lets the engine's clock run until the draw has settled. The entries have to be set before
 * the popup opens.
 */
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.OutGame.Store.Draw;
using Zevuz.Client.Tests.Store;
using Zevuz.Engine.Objects;
using Zevuz.Sim.Marble;
using Zevuz.Sim.WebGateway;
using Move = GLK.pConst.Move;

namespace Zevuz.Client.Tests.Draw;

/// <summary>The store's draws against the simulator: a draw takes one entry and credits its prize once, on the ledger and on screen.</summary>
public sealed class DrawSimTests : StoreTest
{
    private readonly DrawHandler _draws;
    private readonly MoneyLedger _ledger;

    public DrawSimTests()
    {
        _draws = World.Draw;
        _ledger = Gateway.Ledgers.Of(0);
        // The limit and purse are copied after the store opens, so currMoney starts equal to the
        // ledger and a later difference comes from the draw under test.
        OpenStore(Move.StoreGacha);
        GameData_0.assetInfo.limitMoney = _ledger.MoneyLimit;
        GameData_0.assetInfo.currMoney = _ledger.Carried;
    }

    private static StorePopupList Catalogue => (StorePopupList)StoreContents_0.Instance!.popupList!;

    /// <summary>
    /// Sets the entries first, then waits for the count to replace the "-" placeholder, so callers
    /// get a popup that already knows how many entries there are.
    /// </summary>
    private DrawCardPopup OpenCards(int entries)
    {
        DrawHandler.SetEntries(_ledger, DrawHandler.LuckyCardItem, entries);
        var popup = Catalogue.ShowDrawCardPopup()!;
        PumpUntil(() => popup.ticketCountText!.Text != "-");
        return popup;
    }

    /// <summary>
    /// Cards take taps only once the start sequence has finished, so this returns when every card's
    /// trigger is interactable. A test that taps a card calls it first.
    /// </summary>
    private void PlaySequence(DrawCardPopup popup)
    {
        popup.OBB_OnClickStartButton();
        SettleUntil(() => popup.cardList.All(c => c.eventTrigger!.Interactable));
    }

    [Fact]
    public void A_card_draw_takes_one_entry_credits_once_and_a_second_tap_sends_nothing()
    {
        var popup = OpenCards(2);
        Assert.Equal("2", popup.ticketCountText!.Text);
        Assert.True(popup.startButton!.Owner.ActiveSelf);
        _draws.NextPrize = 1;
        var carried = _ledger.Carried;

        PlaySequence(popup);
        Assert.Equal("카드선택", popup.startButtonOffText!.Text);
        // The second tap lands on a different card before the answer has settled. One web call and
        // a result on card 2 show that the first tap alone counted.
        popup.OBB_OnClickCard(2);
        popup.OBB_OnClickCard(0);
        SettleUntil(() => EngineObject.FindAllOfType<DrawCardReward>().Count > 0);

        Assert.Single(WebCalls("event/gacha/lucky_card"));
        // The card's text and the ledger must name the same prize: 500만 is 500 x 10,000 =
        // 5,000,000, the amount added below.
        Assert.Equal("500만 골드", popup.cardList[2].result!.resultText!.Text);
        Assert.Equal((1, carried + 5_000_000), (DrawHandler.Entries(_ledger, DrawHandler.LuckyCardItem), _ledger.Carried));
        Assert.Equal(_ledger.Carried, GameData_0.assetInfo.currMoney);
        Assert.Equal("500만 <size=40>골드</size>", EngineObject.FindAllOfType<DrawCardReward>()[0].rewardText!.Text);

        // Closing the reward resets the draw with the new count.
        Press(Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        SettleUntil(() => popup.ticketCountText.Text == "1");
        Assert.Equal(_ledger.Carried, GameData_0.assetInfo.currMoney);
    }

    /// <summary>
    /// With zero entries the start button is hidden and the off text gives the reason, so the only
    /// step left to try is closing the popup.
    /// </summary>
    [Fact]
    public void Without_entries_the_draw_says_so_and_the_back_key_closes_it()
    {
        var popup = OpenCards(0);
        Assert.Equal("응모권 부족", popup.startButtonOffText!.Text);
        Assert.False(popup.startButton!.Owner.ActiveSelf);
        popup.OnClickBackKey();
        Host.Step(0.5);
        Assert.False(popup.IsAlive);
    }

    [Fact]
    public void A_dropped_draw_answer_ends_in_LO01_with_nothing_credited_on_the_client_and_the_prize_once_on_the_ledger()
    {
        var popup = OpenCards(1);
        _draws.NextPrize = 2;
        // The fault drops the answer, not the request: the ledger still books the draw while the
        // client hears nothing.
        _draws.Faults["event/gacha/lucky_card"] = WebFault.NoAnswer;
        var carried = _ledger.Carried;
        var shown = GameData_0.assetInfo.currMoney;
        PlaySequence(popup);
        popup.OBB_OnClickCard(1);
        // Waits for the booking before the time-out is run down, so the prize is known to be on
        // the ledger when the client gives up.
        PumpUntil(() => _draws.DrawsBooked == 1);
        // No answer comes: the request's time-out runs out on the engine's clock.
        Assert.True(Host.RunUntil(() => Host.Log.Recent.Any(e => e.Message.Contains("LO01", StringComparison.Ordinal)), Loading_0.Const.LOADING_TIMEOUT_DELAY + 0.1));
        // The client adds nothing on its own: its figure stays at the value noted before the draw,
        // while the ledger is 100,000,000 higher from one booking.
        Assert.Equal(shown, GameData_0.assetInfo.currMoney);
        Assert.Equal((1, carried + 100_000_000), (_draws.DrawsBooked, _ledger.Carried));
    }

    [Fact]
    public void A_roulette_spin_stops_on_the_prize_s_slot_and_credits_the_ledger_s_amount()
    {
        DrawHandler.SetEntries(_ledger, DrawHandler.RouletteItem, 1);
        _draws.NextPrize = 2;
        var carried = _ledger.Carried;
        var popup = (RoulettePopup)Catalogue.OpenPopupPrefab("RoulettePopup")!;
        Host.Step(0.3);
        // Pressed twice in a row with a single entry; the one web call asserted below shows that
        // the second press sends nothing.
        popup.ButtonClick_BtnStart(0);
        popup.ButtonClick_BtnStart(0);
        SettleUntil(() => EngineObject.FindAllOfType<RouletteReward>().Count > 0);
        Assert.Single(WebCalls("event/gacha/lucky_card_202311"));
        // The wheel has to stop where the server's prize says: NextPrize 2 ends on sector 2, and
        // the ledger gains the 30,000,000,000 that goes with it.
        Assert.Equal(2, popup.rouletteController!.currSector);
        Assert.Equal(carried + 30_000_000_000, _ledger.Carried);
        Assert.Equal(_ledger.Carried, GameData_0.assetInfo.currMoney);
    }

    [Fact]
    public void A_ladder_ride_reaches_the_drawn_slot_and_credits_the_ledger_s_amount()
    {
        DrawHandler.SetEntries(_ledger, DrawHandler.LadderItem, 1);
        _draws.NextPrize = 3;
        var carried = _ledger.Carried;
        var popup = (SadariPopup)Catalogue.OpenPopupPrefab("SadariPopup")!;
        Host.Step(0.3);
        var gm = popup.sadariPopupManager!;
        gm.PlayerCs[0].OnClick();
        SettleUntil(() => gm.scriptReward!.Owner.ActiveSelf);
        // The ladder's result is one above NextPrize here: 3 gives 4. Both the manager's result
        // and the slot the moving player reached must agree, or the ride would show a different
        // prize from the one credited.
        Assert.Equal(4, gm.resultNum);
        Assert.Equal(4, gm.scriptMovePlayer!.checkBonus);
        Assert.True(gm.scriptMovePlayer.RanVisibly);
        Assert.Equal(carried + 40_000_000, _ledger.Carried);
        Assert.Equal(_ledger.Carried, GameData_0.assetInfo.currMoney);
        // Closing the reward takes the whole popup down with it, and the half second leaves time
        // for that.
        gm.ButtonClick_RewardClose();
        Host.Step(0.5);
        Assert.False(popup.IsAlive);
    }
}
