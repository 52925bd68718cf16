using System.Text.Json.Nodes;
using Zevuz.Sim.Marble;
using Zevuz.Sim.Shop;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.Shop;

/// <summary>
/// The store list's ruby-dia goods, on every tab: what the list offers is what the shop sells ("buy/goods"), at the
/// list's price, paid from the ledger's ruby-dia once and credited once; the hot deal's sold count is its stock's.
/// </summary>
public class RubyGoodsPurchaseTests
{
    private static JsonNode Buy(WebGatewayServer web, long goodsId) =>
        PlayerWeb.Answer(web, "buy/goods", new JsonObject { ["goods_id"] = goodsId }.ToJsonString());

    private static IEnumerable<(string Tab, JsonObject Goods)> Listed(WebGatewayServer web) =>
        PlayerWeb.Answer(web, "shop/list")["value"]!["shop_goods_list"]!.AsObject()
            .SelectMany(tab => tab.Value!.AsObject().SelectMany(menu => menu.Value!.AsArray().OfType<JsonObject>().Select(g => (tab.Key, g))));

    // Every ruby-dia goods of the list, once, with its tab and price.
    public static TheoryData<string, long, string, int> ListedRubyGoods()
    {
        using var world = new SimWorld();
        var data = new TheoryData<string, long, string, int>();
        var seen = new HashSet<long>();
        foreach (var (tab, g) in Listed(world.Web))
        {
            if ((string?)g["price_type"] == "R" && seen.Add((long)g["goods_id"]!))
                data.Add(tab, (long)g["goods_id"]!, (string)g["goods_name"]!, (int)g["goods_price"]!);
        }
        return data;
    }

    [Fact]
    public void The_store_list_sells_ruby_dia_goods_on_the_tabs_that_had_none_of_their_own()
    {
        var tabs = ListedRubyGoods().Select(row => (string)row[0]).ToHashSet();
        Assert.Superset(tabs, new HashSet<string> { "아이템", "핫딜", "G전용", "꾸미기", "뽑기", "VIP 전용" });
    }

    [Theory]
    [MemberData(nameof(ListedRubyGoods))]
    public void A_listed_ruby_dia_goods_is_paid_at_its_list_price_and_credited_once(string tab, long goodsId, string name, int price)
    {
        using var world = new SimWorld();
        var ledger = world.Player;
        ledger.Rubies = 100;
        var sold = ShopCatalog.ShopGoods[(int)goodsId];
        var tickets = ledger.Tickets;
        var items = sold.Item.Length > 0 ? ledger.Items.GetValueOrDefault(sold.Item) : 0;

        var value = Buy(world.Web, goodsId)["value"]!;

        Assert.True(1 == (int)value["goods_purchase"]!["result_code"]!, $"{tab} {name}");
        Assert.Equal((name, price), (sold.Name, sold.Price));
        Assert.Equal(100L - price, ledger.Rubies);
        Assert.Equal(ledger.Rubies, (long)value["asset_info"]!["ruby_cnt"]!);
        Assert.Equal(tickets + sold.Tickets, ledger.Tickets);
        if (sold.Item.Length > 0)
            Assert.Equal(items + 1, ledger.Items[sold.Item]);
        Assert.True(sold.Tickets > 0 || sold.Item.Length > 0, $"{name} gives nothing");
    }

    [Fact]
    public void The_draw_tabs_lucky_card_is_an_entry_of_the_card_draw()
    {
        using var world = new SimWorld();
        world.Player.Rubies = 100;

        Buy(world.Web, ShopCatalog.LuckyCard);

        Assert.Equal(1, (int)PlayerWeb.Answer(world.Web, "event/lucky_card_info")["value"]!["card_cnt"]!);
        Assert.Equal(1, DrawHandler.Entries(world.Player, DrawHandler.LuckyCardItem));
    }

    [Fact]
    public void The_hot_deals_sold_count_is_what_its_stock_has_given_and_its_last_piece_sells_it_out()
    {
        using var world = new SimWorld();
        int Sold() => (int)Listed(world.Web).Single(t => t.Tab == "핫딜").Goods["hot_deal_sell_cnt"]!;
        int State() => (int)PlayerWeb.Answer(world.Web, HotDealHandler.Path, new JsonObject { ["goods_id"] = ShopCatalog.HotDealTickets }.ToJsonString())["value"]!["hotdeal_state_info"]!["result_code"]!;

        // The list's own count first; each state answer takes a piece, which the next list counts sold.
        var ready = (int)Listed(world.Web).Single(t => t.Tab == "핫딜").Goods["hot_deal_ready_cnt"]!;
        var sold = Sold();
        Assert.Equal(1, State());
        Assert.Equal(sold + 1, Sold());

        world.HotDeals.Stock[ShopCatalog.HotDealTickets] = 1;
        Assert.Equal(1, State());
        Assert.Equal(ready, Sold());
        Assert.Equal(0, State());
        Assert.Equal(ready, Sold());
    }
}
