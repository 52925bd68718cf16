/*
 * Follows the VIP money and the random card from the button to the simulator's ledger and back to
 * the client's displayed money. OpenVip enters the VIP tab and waits for the money button, after
 * which each test presses, repeats or interrupts a request. Three things are compared: the number
 * of requests sent, the number of grants the handler paid, and the balance before and after. The
 * balance must be taken before the first press, since every expected sum builds on it.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.MyInfo;

/// <summary>The VIP money and the random card against the simulator's ledger: one request per grant, nothing paid twice, a lost answer recovered.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MyInfoVipMoneyTests : MyInfoSceneTest
{
    private VipBenefitHandler Vip => World.VipBenefit;

    /// <summary>
    /// Looked up on each access by the current session's Gsn, so it also resolves after the
    /// reconnect in the lost answer test.
    /// </summary>
    private MoneyLedger Ledger => Web.Ledgers.Of(ServerSession.Gsn);

    private VIPExclusiveContent OpenVip()
    {
        var scene = Enter(pConst.Move.MyInfoVIP);
        // The button becoming interactable is the sign that the tab is ready; pressing earlier
        // would test a block that is still waiting.
        PumpUntil(() => Part<VIPExclusiveContent>(scene)._view.BtnVIPReward!.Interactable);
        return Part<VIPExclusiveContent>(scene);
    }

    [Fact]
    public void A_double_confirmation_and_a_press_while_pending_send_one_request_and_pay_once()
    {
        var block = OpenVip();
        var before = Ledger.Carried;

        block.OBB_OnVIPRewardClick();
        Settle();
        ScreenPopups.Press(Top()!, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        // The popup's confirmation has already started the request, so this call stands for a
        // second confirmation while the first is pending. The later call covers the state after
        // the button was switched off.
        block.ReqVipMoney();
        PumpUntil(() => !block._view.BtnVIPReward!.Interactable);
        Settle();
        block.ReqVipMoney();
        Settle();

        Assert.Single(CallsOf(VipBenefitHandler.MoneyPath));
        Assert.Equal(1, Vip.MoneyPaid);
        Assert.Equal(before + 1_000_000_000, Ledger.Carried);
        // The client's own money must match the ledger, not merely grow by the same amount.
        Assert.Equal(Ledger.Carried, GameData_0.assetInfo.currMoney);
        Assert.Contains("지급되었습니다.", ScreenPopups.Texts(Top()!));
    }

    [Fact]
    public void A_grant_whose_answer_is_lost_shows_taken_on_the_next_visit_and_pays_nothing_more()
    {
        var block = OpenVip();
        var before = Ledger.Carried;
        // The handler pays and then drops the answer, so the ledger has moved while the client has
        // learned nothing.
        Vip.DropAfterPay = true;

        block.ReqVipMoney();
        PumpUntil(() => !RVTHandle_0.IsConnected || Vip.MoneyPaid == 1);
        // Switched off once the payment is made, so that the drop does not carry over into the
        // next connection. The connection must be seen to end before the session is set up again.
        Vip.DropAfterPay = false;
        PumpUntil(() => !RVTHandle_0.IsConnected);
        Manager.Initialize();
        Manager.currentSerevrInfo = new ServerInfo { apiDomain = Domain };
        ConnectToGateway();

        var scene = Enter(pConst.Move.MyInfoVIP);
        // One info request belongs to the first visit and one to this visit; the second is what
        // tells the client that the money was taken.
        PumpUntil(() => CallsOf(VipBenefitHandler.InfoPath).Length == 2);
        Settle();
        var again = Part<VIPExclusiveContent>(scene);
        again.ReqVipMoney();
        Settle();

        Assert.False(again._view.BtnVIPReward!.Interactable);
        Assert.True(GameData_0.userInfo.vipInfo.isVIPMoney);
        Assert.Single(CallsOf(VipBenefitHandler.MoneyPath));
        Assert.Equal(before + 1_000_000_000, Ledger.Carried);
    }

    [Fact]
    public void The_random_card_opens_once_and_a_second_card_is_refused_and_closed()
    {
        var block = OpenVip();
        var before = Ledger.Carried;
        block.OBB_OnRandomCardClick();
        Settle();
        var popup = Engine.Objects.EngineObject.FindAllOfType<RandomCardPopup>().Single();
        popup.OBB_OnOpenClick();
        // The second click comes before the answer and must not send another request.
        popup.OBB_OnOpenClick();
        PumpUntil(() => popup._view.NoticeObj!.ActiveSelf);
        Assert.Single(CallsOf(VipBenefitHandler.CardPath));
        Assert.Equal(before + 100_000_000, Ledger.Carried);
        Assert.Equal(Ledger.Carried, GameData_0.assetInfo.currMoney);
        Host.Step(1);
        popup.OBB_OnClose();
        Settle();
        Assert.False(block._view.BtnRandomCard!.Interactable);

        // Forcing the button on gets past the client's own lock, so a second request reaches the
        // simulator and its refusal can be checked.
        block._view.BtnRandomCard.Interactable = true;
        block.OBB_OnRandomCardClick();
        Settle();
        // The first popup is excluded explicitly, and IsAlive filters out destroyed ones, so
        // exactly one candidate remains.
        var second = Engine.Objects.EngineObject.FindAllOfType<RandomCardPopup>().Single(p => p != popup && p.IsAlive);
        second.OBB_OnOpenClick();
        PumpUntil(() => CallsOf(VipBenefitHandler.CardPath).Length == 2);
        Settle();
        Assert.Equal(1, Vip.CardsPaid);
        Assert.Equal(before + 100_000_000, Ledger.Carried);
        Assert.False(block._view.BtnRandomCard.Interactable);
    }

    /// <summary>
    /// The button is spent by a card request, not by showing the popup: with no request sent, it
    /// stays usable.
    /// </summary>
    [Fact]
    public void Closing_the_card_without_opening_it_leaves_the_button()
    {
        var block = OpenVip();
        block.OBB_OnRandomCardClick();
        Settle();
        Engine.Objects.EngineObject.FindAllOfType<RandomCardPopup>().Single().OBB_OnClose();
        Settle();
        Assert.True(block._view.BtnRandomCard!.Interactable);
        Assert.Empty(CallsOf(VipBenefitHandler.CardPath));
    }
}
