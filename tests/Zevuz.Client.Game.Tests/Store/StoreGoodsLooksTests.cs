/*
 * Checks what a store cell displays for given goods fields, one cell at a time. Cell scripts a
 * list with a single category and a single goods, opens the item tab and returns the first cell.
 * Each theory then varies a few JSON fields and compares sprites, texts, colours and active flags.
 * The countdown test also fixes the wall clock first, because the end date and the remaining time
 * are both measured against it.
 */
using GlkUtil;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine.UI;
using Zevuz.Sim.WebGateway;
using Move = GLK.pConst.Move;

namespace Zevuz.Client.Tests.Store;

/// <summary>What a goods cell shows: price icons, top marks and the hot-deal badge.</summary>
public class StoreGoodsLooksTests : StoreTest
{
    private static StoreGoodsList List => StoreContents_0.Instance!.storeList!;

    /// <summary>
    /// Takes the goods as raw JSON so that a test can leave fields out and see the cell's default
    /// look. The answer is scripted before opening, so call it once per test.
    /// </summary>
    private StoreGoodsItem Cell(string goods)
    {
        Web.Script("shop/list", new WebAnswer("{\"result\":1,\"value\":{\"shop_goods_list\":{\"아이템\":{\"없음\":[" + goods + "]}}}}"));
        OpenStore(Move.StoreItem);
        return List.Cells[0];
    }

    /// <summary>
    /// The price code picks the icon and the goods type picks the mark. Codes without a picture,
    /// such as "D" here or "X", hide the image instead of keeping an old sprite. "M" is real money:
    /// no icon, but "원" after the number.
    /// </summary>
    [Theory]
    [InlineData("R", "H", "store_dia", "top_mark_hot", "1,100")]
    [InlineData("B", "N", "store_marble", "top_mark_new", "1,100")]
    [InlineData("S", "S", "store_star", "top_mark_sale", "1,100")]
    [InlineData("D", "X", null, null, "1,100")]
    [InlineData("M", "", null, null, "1,100원")]
    public void Price_icons_and_top_marks_follow_their_codes(string price, string label, string? icon, string? mark, string text)
    {
        var cell = Cell("{\"order_no\":1,\"goods_id\":7,\"goods_price\":1100,\"price_type\":\"" + price + "\",\"goods_type\":\"" + label + "\"}");
        var contents = cell.contents!;

        // An inactive image counts as null, whatever sprite it may still hold.
        Assert.Equal(icon, contents.priceIcon!.Owner.ActiveSelf ? contents.priceIcon.Sprite?.Name : null);
        Assert.Equal(mark, contents.topMark!.Owner.ActiveSelf ? contents.topMark.Sprite?.Name : null);
        Assert.Equal((text, label), (contents.priceLabel!.Text, contents.labelType));
    }

    /// <summary>
    /// What is left is ready minus sold: 100 - 90 = 10 is shown in closing colours, 100 - 50 = 50
    /// in normal ones. At 0 the frame loses its sprite, the sold-out object appears and the button
    /// is locked.
    /// </summary>
    [Theory]
    [InlineData(100, 90, "남은개수 : 10개", true, "outline_deadline", false)]
    [InlineData(100, 50, "남은개수 : 50개", false, "outline_basic", false)]
    [InlineData(100, 100, "남은개수 : 0개", true, null, true)]
    public void A_stock_deal_shows_what_is_left_and_locks_when_sold_out(int stock, int sold, string text, bool closing, string? frame, bool soldOut)
    {
        // The end date is far in the future, so the look depends on the stock counts and not on
        // time.
        var cell = Cell("{\"order_no\":1,\"goods_id\":7,\"hotdeal_id\":3,\"hot_deal_ready_cnt\":" + stock + ",\"hot_deal_sell_cnt\":" + sold
            + ",\"end_date\":\"20991231235959\",\"hot_deal_rate\":30,\"goods_price\":10,\"price_type\":\"R\"}");
        var badge = cell.hotDeal!;

        Assert.True(badge.Owner.ActiveSelf);
        Assert.Equal(text, badge.textTime!.Text);
        Assert.Equal(closing ? badge.colorClosing : badge.colorNormal, badge.textTime.Color);
        Assert.Equal(frame, badge.outline!.Sprite?.Name);
        Assert.Equal((soldOut, !soldOut), (badge.soldOutObj!.ActiveSelf, cell.Owner.GetComponent<Button>()!.Interactable));
        Assert.Equal("30", badge.rateText!.Text);
        Assert.Equal(12, badge.layoutGroup!.Padding.Left);
    }

    /// <summary>
    /// 23 hours is 82800 seconds, under a day, so it shows as hours, minutes and seconds in closing
    /// colours. Two days and 60 seconds shows as days with hours and minutes, 00:01.
    /// </summary>
    [Theory]
    [InlineData(23 * 3600, true, "23:00:00")]
    [InlineData(2 * 86400 + 60, false, "2일 00:01")]
    public void A_timed_deal_counts_down_in_closing_colours_under_a_day(int seconds, bool closing, string first)
    {
        // A whole second, so that the frames of opening the store never cross into the next one.
        Host.Wall.Set(new DateTimeOffset(2026, 12, 18, 12, 0, 0, TimeSpan.FromHours(9)));
        // Computed from the clock set just above; setting the clock afterwards would shift the
        // remaining time.
        var end = FunctionUtil.GetEndTime(seconds);
        var cell = Cell("{\"order_no\":1,\"goods_id\":7,\"hotdeal_id\":3,\"start_date\":\"20000101000000\",\"end_date\":\"" + end + "\",\"goods_price\":10,\"price_type\":\"R\"}");
        var badge = cell.hotDeal!;

        Assert.Equal(first, badge.textTime!.Text);
        Assert.Equal(closing ? "outline_deadline" : "outline_basic", badge.outline!.Sprite!.Name);
        Assert.Equal(closing ? badge.colorClosing : badge.colorNormal, badge.icon!.Color);
        Assert.True(badge.icon.Owner.ActiveSelf);
        Assert.False(badge.rateObject!.ActiveSelf);
        if (closing)
        {
            // Two whole seconds pass, 23:00:00 to 22:59:58. The extra 0.05 puts the reading
            // clearly past the second tick.
            Host.Step(2.05);
            Assert.Equal("22:59:58", badge.textTime.Text);
        }
    }

    /// <summary>
    /// Designs 1 to 3 are framed: the picture is 290 high, and design 3 adds the effect. Design 4
    /// and the unknown 9 have no frame, and the picture is 468 high at the same width of 324.
    /// </summary>
    [Theory]
    [InlineData(1, "goods_bg_normal", false, 290, true)]
    [InlineData(2, "goods_bg_special", false, 290, true)]
    [InlineData(3, "goods_bg_special", true, 290, true)]
    [InlineData(4, null, false, 468, false)]
    [InlineData(9, null, false, 468, false)]
    public void The_design_frames_the_picture_or_lets_it_fill_the_cell(int design, string? background, bool effect, float height, bool framed)
    {
        var cell = Cell("{\"order_no\":1,\"goods_id\":7,\"goods_price\":10,\"price_type\":\"R\",\"design_type\":" + design + "}");

        Assert.Equal((framed, !framed, framed), (cell.bgObj!.ActiveSelf, cell.loadingBg!.ActiveSelf, cell.buttonBg!.Owner.ActiveSelf));
        // The background sprites are compared only for framed designs, since otherwise their
        // objects are switched off.
        if (framed)
            Assert.Equal((background, "goods_button_bg_special"), (cell.normalBg!.Sprite?.Name, cell.buttonBg.Sprite?.Name));
        Assert.Equal(effect, cell.imageEffect!.ActiveSelf);
        Assert.Equal(new System.Numerics.Vector2(324, height), cell.imageObj!.Owner.GetComponent<UiRect>()!.SizeDelta);
    }

    [Fact]
    public void The_detail_button_of_a_pooled_cell_opens_that_cell_s_detail_view()
    {
        var cell = Cell("{\"order_no\":1,\"goods_id\":7,\"goods_price\":10,\"price_type\":\"R\",\"detail_view_type\":2,\"goods_name\":\"d\"}");
        Assert.True(cell.detailBtn!.ActiveSelf);
        // Pressed through the button's own event, not by calling the cell, so the wiring of a cell
        // taken from the pool is tested too. LastPurchase on this same cell shows that the press
        // arrived at the right one.
        cell.detailBtn.GetComponent<Button>()!.OnClick.Invoke();
        Assert.IsType<Zevuz.Client.Game.OutGame.Store.PurchaseItem>(cell.LastPurchase);
    }
}
