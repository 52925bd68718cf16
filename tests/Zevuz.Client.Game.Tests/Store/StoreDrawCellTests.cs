/*
 * Covers the draw tab of the store, from its cells to the game that opens after a purchase.
 * OpenDraws scripts a list of two goods whose ids end in different draw games and opens the tab.
 * One test checks the extra cell at the end of the list, another presses a cell and follows the
 * popups through to the game. The last one calls GameOf directly, which maps a goods id and a T
 * store flag to a game id.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine.Objects;
using Zevuz.Sim.WebGateway;
using Move = GLK.pConst.Move;

namespace Zevuz.Client.Tests.Store;

public class StoreDrawCellTests : StoreTest
{
    private static StoreGoodsList Draws => StoreContents_0.Instance!.drawList!;

    private void OpenDraws()
    {
        // Each goods costs 10 in "R" currency, so the balance of 100 set in the purchase test
        // covers it.
        Web.Script("shop/list", new WebAnswer("{\"result\":1,\"value\":{\"shop_goods_list\":{\"뽑기\":{\"없음\":["
            + "{\"order_no\":1,\"goods_id\":210022,\"goods_name\":\"화투 뽑기\",\"goods_price\":10,\"price_type\":\"R\"},"
            + "{\"order_no\":2,\"goods_id\":210091,\"goods_name\":\"룰렛\",\"goods_price\":10,\"price_type\":\"R\"}]}}}}"));
        OpenStore(Move.StoreGacha);
    }

    [Fact]
    public void The_draw_list_ends_with_a_coming_soon_cell()
    {
        OpenDraws();

        // Two goods plus the closing cell, which has no goodsInfo; code that walks Cells must
        // expect that null.
        Assert.Equal(3, Draws.Cells.Count);
        var last = Assert.IsType<StoreGoodsItemDraw>(Draws.Cells[2]);
        Assert.Null(last.goodsInfo);
        Assert.True(last.comingSoon!.ActiveSelf);
        Assert.False(last.btnGoods!.Interactable);
        Assert.False(last.detailBtn!.ActiveSelf);
        var first = (StoreGoodsItemDraw)Draws.Cells[0];
        Assert.Equal((false, true, true), (first.comingSoon!.ActiveSelf, first.btnGoods!.Interactable, first.detailBtn!.ActiveSelf));
        Assert.False(Draws.emptyGoods!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 1, "DrawCardPopup")]
    [InlineData(1, 0, "RoulettePopup")]
    public void A_draw_purchase_opens_the_game_its_goods_id_ends_with_and_does_not_reload(int index, int drawPopups, string? template)
    {
        // Registered before the purchase, since the roulette popup is built from this template by
        // name.
        Host.Assets.RegisterTemplate("RoulettePopup", () =>
        {
            var obj = new EngineObject("RoulettePopup");
            obj.AddComponent<Game.Popup.SimpleBasePopup>();
            return obj;
        });
        OpenDraws();
        GameData_0.assetInfo.rubyDiaCnt = 100;
        Web.Script("buy/goods", new WebAnswer("{\"result\":1,\"key\":\"OK\",\"value\":{\"goods_purchase\":{\"result_code\":1}}}"));
        // Counted before the press so that the final comparison shows whether the purchase caused
        // another list request.
        var lists = WebCalls("shop/list").Count;

        // The orange button confirms, the completion popup appears once buy/goods has answered,
        // and closing it starts the game. The game is then the single popup still open.
        Draws.Cells[index].OnClick();
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE);
        PumpUntil(() => OpenPaths().Contains(PathOf(ePK_PURCHASE_AFTER_POPUP.COMPLETE)));
        PressAny();

        Assert.Equal(drawPopups, StoreContents_0.Instance!.popupList!.DrawPopupsOpened);
        Assert.Equal(template, OpenPaths().SingleOrDefault());
        // Half a second of virtual time lets a late reload show itself before the calls are
        // counted again.
        Host.Step(0.5);
        Assert.Equal(lists, WebCalls("shop/list").Count);
    }

    /// <summary>
    /// The match is on the ending, so "zevov.210029" and "0000210029" both give "210029". With the
    /// T store flag 210022 gives an empty string, as does 210100, which is no draw game.
    /// </summary>
    [Theory]
    [InlineData("210022", false, "210022")]
    [InlineData("zevov.210029", false, "210029")]
    [InlineData("210091", true, "210091")]
    [InlineData("210022", true, "")]
    [InlineData("0000210029", true, "210029")]
    [InlineData("210100", false, "")]
    public void The_draw_game_by_goods_id_ending(string id, bool tStore, string game) =>
        Assert.Equal(game, StoreGoodsItemDraw.GameOf(id, tStore));
}
