/*
 * Tests the popup that offers a channel ticket when one is lacking. SetPopup receives the ticket
 * kind and three texts, the popup asks "event/step_event_info" for both tickets' goods, and a
 * press then builds the purchase kept in LastPurchase. The offer arrives later, so a test waits
 * for its goods id before buying.
 */
using GLK;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Store;

public class TicketChargePopupTests : StoreTest
{
    /// <summary>
    /// The master ticket leaves out reward_money, so the buying test also covers an offer without
    /// that field.
    /// </summary>
    private const string Tickets = "{\"result\":1,\"key\":\"OK\",\"value\":{"
        + "\"pro_channel_ticket\":{\"goods_id\":501,\"goods_name\":\"프로 티켓\",\"goods_price\":3300,\"store_goods_id\":\"zevov.ticket.pro\",\"reward_money\":10},"
        + "\"master_channel_ticket\":{\"goods_id\":502,\"goods_name\":\"마스터 티켓\",\"goods_price\":5500,\"store_goods_id\":\"zevov.ticket.master\"}}}";

    private static TicketChargePopup Open(params string[] texts)
    {
        var popup = PurchasePopupListBefore.Instance!.OpenPopup<TicketChargePopup>(ePK_PURCHASE_BEFORE_POPUP.DDAKJI_TICKET)!;
        popup.SetPopup(null, texts);
        return popup;
    }

    /// <summary>
    /// The first row names a known ticket but has three texts; the second has four but an unknown
    /// kind. Either fault alone leaves curType at max, sends no request and makes a press build no
    /// purchase.
    /// </summary>
    [Theory]
    [InlineData("pro|a|b")]
    [InlineData("vip|a|b|c")]
    public void Only_four_texts_naming_a_ticket_ask_for_the_offer(string texts)
    {
        var popup = Open(texts.Split('|'));
        Host.Step(0.2);

        Assert.Empty(WebCalls("event/step_event_info"));
        Assert.Equal(TicketChargePopup_0.TicketType.max, popup.curType);
        popup.OBB_OnPurchase(null);
        Assert.Null(popup.LastPurchase);
    }

    [Theory]
    [InlineData("pro", "zevov.ticket.pro", 3300)]
    [InlineData("master", "zevov.ticket.master", 5500)]
    public void The_chosen_ticket_is_bought_with_real_money_and_the_popup_closes(string kind, string id, int price)
    {
        Web.Script("event/step_event_info", new WebAnswer(Tickets));
        var popup = Open(kind, "티켓이 부족합니다", "티켓 1장", "3,300원");
        // Waiting for the master id serves both rows, since one answer carries both tickets.
        PumpUntil(() => popup.masterGoodsInfo.goodsID == 502);
        Assert.Equal(("티켓이 부족합니다", "티켓 1장", "3,300원"), (popup.descTop!.Text, popup.descTicket!.Text, popup.price!.Text));

        // The opened copy's own button.
        popup.Owner.FindChild("PurchaseBtn")!.GetComponent<Zevuz.Engine.UI.Button>()!.OnClick.Invoke();
        Host.Step(0.5);

        var item = Assert.IsType<PurchaseItem>(popup.LastPurchase);
        Assert.Equal((PurchaseBase.eBUY_PAGE.TICKET, id, price, PurchaseBase.eCURRENCY.REALMONEY), (item.infoBuyPage, item.infoGoodsID, item.infoValue, item.infoCurrency));
        Assert.False(popup.IsAlive);
    }

    [Fact]
    public void On_pc_the_ticket_goes_to_the_portal_cash_manager_on_the_ticket_page()
    {
        // Platform and edition are set before the popup opens, as together they lead to the portal
        // cash purchase. This one carries the goods_id "501", where the market purchase carries
        // store_goods_id.
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        UseEdition(eSTORE_TYPE.LUMORA_STORE);
        Web.Script("event/step_event_info", new WebAnswer(Tickets));
        var popup = Open("pro", "", "", "");
        PumpUntil(() => popup.proGoodsInfo.goodsID == 501);

        popup.OBB_OnPurchase(null);

        var item = Assert.IsType<PurchaseItemLumoraCash>(popup.LastPurchase);
        Assert.Equal((PurchaseBase.eBUY_PAGE.TICKET, "501"), (item.infoBuyPage, item.infoGoodsID));
    }

    /// <summary>
    /// Each code marks how far reading got: no JSON, a zero result, no value, no pro ticket, no
    /// master ticket. The last row fails although the pro ticket was chosen, so both entries are
    /// required.
    /// </summary>
    [Theory]
    [InlineData("not json", "DE091")]
    [InlineData("{\"result\":0}", "DE092")]
    [InlineData("{\"result\":1}", "DE093")]
    [InlineData("{\"result\":1,\"value\":{\"master_channel_ticket\":{}}}", "DE094")]
    [InlineData("{\"result\":1,\"value\":{\"pro_channel_ticket\":{}}}", "DE095")]
    public void A_bad_offer_answer_ends_at_the_lobby_with_its_code(string answer, string code)
    {
        Web.Script("event/step_event_info", new WebAnswer(answer));
        Open("pro", "", "", "");
        PumpUntil(() => AssertedToChannel);
        Assert.Contains(Host.Log.Recent, e => e.Message.Contains(code, StringComparison.Ordinal));
    }
}
