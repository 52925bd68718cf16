/*
 * Presses goods cells in the store list and checks which purchase object each press leaves in
 * LastPurchase. A real-money cell goes through the portal and then the web server, while an item
 * cell pays with ruby-dia through buy/goods after a confirmation. Hot-deal cells first have to
 * pass the check that the deal is still running. The answers are scripted before the press that
 * needs them, and PumpUntil waits for the popups and calls that follow.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Session;
using Zevuz.Sim.WebGateway;
using Move = GLK.pConst.Move;

namespace Zevuz.Client.Tests.Store;

/// <summary>Goods cells of the store lists: the purchase each press makes, the reload after it, hot deals that ended.</summary>
public sealed class StoreGoodsCellTests : StoreTest
{
    private static StoreGoodsList List => StoreContents_0.Instance!.storeList!;

    /// <summary>
    /// Follows one purchase to its end: press, market payment, credit by the web server, completion
    /// popup, reload. The selected tab is kept in StoreShared, and the rebuilt tab bar must take it
    /// from there.
    /// </summary>
    [Fact]
    public void A_real_money_ruby_cell_buys_in_the_market_and_the_store_reloads_on_the_same_tab()
    {
        OpenStore(Move.StoreRubyDia);
        Assert.Equal(["루비 100개", "루비 550개"], List.Shown.Select(g => g.goodsName));
        var cell = List.Cells[0];
        Assert.Equal("1,100원", cell.contents!.priceLabel!.Text);
        // Two answers are needed in turn: the portal confirms the payment, then buy/im_goods
        // credits it. Without the second the completion popup would not be reached.
        Answer("purchase", PortalReply.Ok(Paid("P1")));
        Web.Script("buy/im_goods", new WebAnswer(Credited(1)));

        cell.OnClick();
        PumpUntil(() => OpenPaths().Contains(PathOf(ePK_PURCHASE_AFTER_POPUP.COMPLETE)));
        var ruby = Assert.IsType<PurchaseRubyDia>(cell.LastPurchase);
        Assert.Equal(("zevov.ruby.100", PurchaseBase.eBUY_PAGE.SHOP_RUBYDIA, 100001), (ruby.infoGoodsID, ruby.infoBuyPage, ruby.baseGoodsID));
        // Taken while the completion popup is still open, because closing it is what starts the
        // reload.
        var lists = WebCalls("shop/list").Count;
        PressAny();
        // A new list call alone is not enough: the tab items must exist again and the pump must be
        // unlocked before the selection can be read.
        PumpUntil(() => WebCalls("shop/list").Count == lists + 1 && StoreTab_0.Instance is { tabItems.Count: > 0 } && !RVTManager.IsPumpLocked);

        Assert.Equal(1, StoreShared.Instance.selectedTabIdx);
        Assert.True(StoreTab_0.Instance!.tabItems[1].IsSelected);
    }

    [Fact]
    public void An_item_cell_pays_ruby_dia_through_buy_goods()
    {
        OpenStore(Move.StoreItem);
        // The balance has to cover the price for the confirmed purchase to reach buy/goods.
        GameData_0.assetInfo.rubyDiaCnt = 100;
        Web.Script("buy/goods", new WebAnswer("{\"result\":1,\"key\":\"OK\",\"value\":{\"goods_purchase\":{\"result_code\":1}}}"));

        List.Cells[0].OnClick();
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE);
        PumpUntil(() => WebCalls("buy/goods").Count == 1);

        var item = Assert.IsType<PurchaseItem>(List.Cells[0].LastPurchase);
        Assert.Equal(("210100", PurchaseBase.eCURRENCY.RUBYDIA, PurchaseBase.eBUY_PAGE.SHOP_ITEM), (item.infoGoodsID, item.infoCurrency, item.infoBuyPage));
    }

    /// <summary>
    /// In the first three rows the end lies far ahead, so the start date alone ends the deal:
    /// empty, in a dashed format, or still to come. The last row has a readable window that is
    /// already over.
    /// </summary>
    [Theory]
    [InlineData("", "20991231235959")]
    [InlineData("2024-01-01", "20991231235959")]
    [InlineData("20990101000000", "20991231235959")]
    [InlineData("20200101000000", "20200102000000")]
    public void A_timed_hot_deal_outside_its_window_or_with_an_unreadable_date_ends_without_a_web_call(string start, string end)
    {
        Web.Script("shop/list", new WebAnswer("{\"result\":1,\"value\":{\"shop_goods_list\":{\"핫딜\":{\"없음\":[{\"order_no\":1,\"goods_id\":7,\"hotdeal_id\":3,"
            + "\"start_date\":\"" + start + "\",\"end_date\":\"" + end + "\",\"goods_price\":10,\"price_type\":\"R\"}]}}}}"));
        OpenStore(Move.StoreHotDeal);

        List.Cells[0].OnClick();
        // One frame is enough because the cell decides this by itself, without waiting for an
        // answer.
        Host.StepFrame();

        Assert.Equal(PathOf(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED), OpenPaths().Single());
        Assert.Contains(Top().Owner.GetComponentsInChildren<Zevuz.Engine.UI.TextLabel>(), l => l.Text == StoreGoodsItem_0.ENDED_TITLE);
        Assert.Empty(WebCalls("shop/hotdeal_state"));
    }

    /// <summary>
    /// With a stock count the remainder decides: 100 - 90 leaves 10 and the deal runs, 100 - 100
    /// leaves 0 and it is over. The end date "x" is unreadable on purpose, to show that it plays no
    /// part here.
    /// </summary>
    [Theory]
    [InlineData(100, 90, false)]
    [InlineData(100, 100, true)]
    public void A_stock_hot_deal_ends_when_nothing_is_left(int stock, int sold, bool over)
    {
        var info = new StoreGoodsInfo { hotDealID = 1, hotDealReadyCnt = stock, hotDealSellCnt = sold, hotDealEndDate = "x" };
        Assert.Equal(over, StoreGoodsItem_0.HotDealOver(info, 20250101000000));
    }

    [Fact]
    public void A_running_hot_deal_asks_the_server_and_buys_until_it_is_sold_out()
    {
        // The simulated stock is keyed by the goods id 7, not by the hotdeal id 3, and holds a
        // single unit.
        World.HotDeals.Stock[7] = 1;
        GameData_0.assetInfo.rubyDiaCnt = 100;
        Web.Script("shop/list", new WebAnswer("{\"result\":1,\"value\":{\"shop_goods_list\":{\"핫딜\":{\"없음\":[{\"order_no\":1,\"goods_id\":7,\"hotdeal_id\":3,"
            + "\"start_date\":\"20000101000000\",\"end_date\":\"20991231235959\",\"goods_price\":10,\"price_type\":\"R\"}]}}}}"));
        OpenStore(Move.StoreHotDeal);

        List.Cells[0].OnClick();
        // The purchase object appears only after the server has answered, so the test has to wait
        // for it.
        PumpUntil(() => List.Cells[0].LastPurchase != null);
        Assert.Equal(PurchaseBase.eBUY_PAGE.SHOP_HOTDEAL, List.Cells[0].LastPurchase!.infoBuyPage);
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);

        // The first purchase was dismissed with the gray button, yet the single unit is already
        // gone after the first press, so this press ends in the failure popup.
        List.Cells[0].OnClick();
        PumpUntil(() => OpenPaths().Contains(PathOf(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED)));
        Assert.Contains(Top().Owner.GetComponentsInChildren<Zevuz.Engine.UI.TextLabel>(), l => l.Text == "해당 상품은 판매가 종료되었습니다.");
    }
}
