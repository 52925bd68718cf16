/*
 * Checks how the store list fills, reuses and scrolls its cells while tabs and sub-menus change.
 * Each test scripts a shop/list answer, opens the item tab and then clicks through StoreTab_0 and
 * the sub-menu items. The list keeps its scroll positions in lastPosition and its cell objects in
 * itemList, and both outlive a tab change. The last test replaces the effect data held by
 * StoreScene to show that it is read again whenever goods are displayed.
 */
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Sim.WebGateway;
using Move = GLK.pConst.Move;

namespace Zevuz.Client.Tests.Store;

/// <summary>The store list: pooled cells in order, scroll memory per tab and sub-menu, scrolling only when the row is wider than the view.</summary>
public sealed class StoreGoodsListTests : StoreTest
{
    /// <summary>
    /// Builds goods numbered from first upwards, with order_no, goods_id and name all taken from
    /// the same number: Goods(2) gives g1 and g2.
    /// </summary>
    private static string Goods(int count, int first = 1) =>
        string.Join(",", Enumerable.Range(first, count).Select(i => "{\"order_no\":" + i + ",\"goods_id\":" + i + ",\"goods_name\":\"g" + i + "\",\"price_type\":\"R\"}"));

    // Tab 1 "루비" has two goods; tab 2 "아이템" has six cards and six others, listed in reverse order.
    private static readonly string s_list = "{\"result\":1,\"value\":{\"shop_goods_list\":{\"메인\":{\"없음\":[]},\"루비\":{\"없음\":[" + Goods(2)
        + "]},\"아이템\":{\"카드\":[" + Goods(6) + "],\"기타\":[{\"order_no\":9,\"goods_name\":\"o9\"},{\"order_no\":7,\"goods_name\":\"o7\"},"
        + "{\"order_no\":8,\"goods_name\":\"o8\"},{\"order_no\":10,\"goods_name\":\"o10\"},{\"order_no\":11,\"goods_name\":\"o11\"},"
        + "{\"order_no\":12,\"goods_name\":\"o12\"}]}}}}";

    private static StoreGoodsList Store => StoreContents_0.Instance!.storeList!;

    private static StoreTab_0 Tabs => StoreTab_0.Instance!;

    /// <summary>
    /// Sub-menus of tab 2, keyed as the parser numbers them: 0 is all goods, 1 is "카드" and 2 is
    /// "기타".
    /// </summary>
    private static Dictionary<int, StoreSubItem> SubMenus => StoreContents_0.Instance!.subMenuItemInfo[2];

    [Fact]
    public void The_scroll_position_is_remembered_per_tab_and_sub_menu()
    {
        Web.Script("shop/list", new WebAnswer(s_list));
        OpenStore(Move.StoreItem);
        SubMenus[1].OnClick();
        var scroll = Store.scrollRect!;
        Assert.True(scroll.Enabled);
        // Moved by hand to a value that is neither the start nor the end, so restoring it cannot
        // be mistaken for a default.
        scroll.HorizontalNormalizedPosition = 0.5f;

        SubMenus[2].OnClick();
        // Sorted by number, not as text: 10 follows 9 although the answer lists 9, 7, 8, 10. A
        // sub-menu seen for the first time starts at position 0.
        Assert.Equal(["o7", "o8", "o9", "o10", "o11", "o12"], Store.Shown.Select(g => g.goodsName));
        Assert.Equal(0, scroll.HorizontalNormalizedPosition, 3);
        scroll.HorizontalNormalizedPosition = 1;

        SubMenus[1].OnClick();
        Assert.Equal(0.5f, scroll.HorizontalNormalizedPosition, 3);
        // The key is tab * 10 + sub-menu, so 21 is tab 2 with sub-menu 1. Entry 20 comes from
        // sub-menu 0, shown when the store opened, and each position is stored when its menu is
        // left.
        Assert.Equal(new Dictionary<int, float> { [20] = 0, [21] = 0.5f, [22] = 1 }, Store.lastPosition.ToDictionary(p => p.Key, p => MathF.Round(p.Value, 3)));

        // Another tab and back: the sub-menu chosen there, at its position.
        Tabs.tabItems[1].OnClickTabItem();
        // Two goods fit into the view, so scrolling is off here; it must come back on together
        // with the longer row.
        Assert.False(scroll.Enabled);
        Tabs.tabItems[2].OnClickTabItem();
        Assert.Equal((2, 1, 0.5f), (Store.ShownTab, Store.ShownSubMenu, MathF.Round(scroll.HorizontalNormalizedPosition, 3)));
    }

    [Fact]
    public void Cells_come_back_from_the_pool_and_a_short_row_cannot_scroll()
    {
        Web.Script("shop/list", new WebAnswer(s_list));
        OpenStore(Move.StoreItem);
        var content = Store.scrollRect!.Content!.Owner;
        // A copy, because itemList itself changes with each tab and the test needs the first set
        // of objects for comparison.
        var first = Store.itemList.ToList();
        // Sub-menu 0 shows both groups together, 6 + 6 cells.
        Assert.Equal(12, first.Count);
        Assert.True(Store.scrollRect.Enabled);

        Tabs.tabItems[1].OnClickTabItem();
        Assert.Equal(["g1", "g2"], Store.Cells.Select(c => c.goodsInfo!.goodsName));
        // The short tab takes the first two objects again, in order. The other ten are switched
        // off but stay alive, ready for the next long row.
        Assert.Equal(first.Take(2), Store.itemList);
        Assert.Equal(10, first.Skip(2).Count(o => o.IsAlive && !o.ActiveSelf));
        Assert.False(Store.scrollRect.Enabled);
        Assert.False(Store.emptyGoods!.ActiveSelf);

        Tabs.tabItems[2].OnClickTabItem();
        // Twelve active children again, and the same objects in the same order: nothing was added
        // beside the pooled ones.
        Assert.Equal(12, content.Children.Count(o => o.ActiveSelf));
        Assert.Equal(first, Store.itemList);
    }

    /// <summary>
    /// The effects of goods 42 name class_money twice, 1000 and then 3000, with a "gold" entry
    /// between them. The last class_money wins, and the purchase must carry the same 3000 as the
    /// display.
    /// </summary>
    [Fact]
    public void A_package_shows_and_buys_with_the_class_money_of_its_effects_read_at_every_display()
    {
        Web.Script("shop/list", new WebAnswer("{\"result\":1,\"value\":{\"shop_goods_list\":{\"루비\":{\"없음\":[]},\"아이템\":{\"없음\":["
            + "{\"order_no\":1,\"goods_id\":42,\"goods_name\":\"실버 패키지\",\"package_type\":\"P\",\"eff_code\":\"silverclass\",\"goods_price\":9900,"
            + "\"price_type\":\"M\",\"receiver_type\":\"M\",\"store_goods_id\":\"zevov.pack.42\"}]}},\"goods_eff\":{\"42\":["
            + "{\"eff_code\":\"class_money\",\"eff_value\":1000},{\"eff_code\":\"gold\",\"eff_value\":5},{\"eff_code\":\"class_money\",\"eff_value\":3000}]}}}"));
        OpenStore(Move.StoreItem);
        Assert.Equal(3000, Store.Shown.Single().classMoney);

        Store.Cells[0].OnClick();
        Assert.Equal(3000, Assert.IsType<PurchaseClass>(Store.Cells[0].LastPurchase).classMoney);

        // Swapped in place without a new web call. Leaving the tab and coming back makes the list
        // display its goods again, which is when the 7000 is picked up. There is no "메인" category
        // here, so the item tab has index 1.
        StoreScene.Instance!.goodsEffInfo = GLK.Json.Deserialize("{\"42\":[{\"eff_code\":\"class_money\",\"eff_value\":7000}]}")!;
        Tabs.tabItems[0].OnClickTabItem();
        Tabs.tabItems[1].OnClickTabItem();
        Assert.Equal(7000, Store.Shown.Single().classMoney);
    }
}
