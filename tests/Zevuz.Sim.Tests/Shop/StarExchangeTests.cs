/*
 * Buys goods for stars through the web gateway of a whole simulated world and follows them from
 * purchase to receipt. Each test notes the player's ledger and gift count first, buys, and
 * compares both afterwards, so gifts already in the box do not matter. The ledger object is shared
 * with the world, so what a web call changes is visible in it at once.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.Shop;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.Shop;

/// <summary>The festival's star exchange: the stars are spent at once and the goods wait in the gift box, as the exchange's notice says.</summary>
public class StarExchangeTests
{
    /// <summary>
    /// Asks the gateway anew on each call, so the result is a snapshot and must be fetched again
    /// after a purchase or receipt.
    /// </summary>
    private static JsonObject[] Gifts(WebGatewayServer web) =>
        [.. PlayerWeb.Answer(web, "giftbox/list")["value"]!["giftbox_list"]!["gift_info_list"]!.AsArray().OfType<JsonObject>()];

    [Theory]
    [InlineData(ShopCatalog.StarTicket10, 50, 10, "", "7")]
    [InlineData(ShopCatalog.StarRabbit, 1000, 0, "character_rabbit", "4")]
    public void An_exchange_spends_its_stars_and_puts_its_goods_into_the_gift_box_until_received(int goodsId, int price, long tickets, string item, string iconType)
    {
        using var world = new SimWorld();
        var ledger = world.Player;
        ledger.Stars = 2000;
        var ticketsBefore = ledger.Tickets;
        var giftsBefore = Gifts(world.Web).Length;

        var bought = PlayerWeb.Answer(world.Web, "buy/goods", "{\"goods_id\":" + goodsId + "}");

        Assert.Equal(1, bought["value"]!["goods_purchase"]!["result_code"]!.GetValue<int>());
        Assert.Equal(2000 - price, ledger.Stars);
        // Neither tickets nor item may reach the ledger yet; until the gift is received only the
        // stars have moved.
        Assert.Equal(ticketsBefore, ledger.Tickets);
        Assert.False(ledger.Items.ContainsKey(item));
        var gifts = Gifts(world.Web);
        Assert.Equal(giftsBefore + 1, gifts.Length);
        // Relies on the newest gift standing last in the list.
        var gift = gifts[^1];
        Assert.Equal(ShopCatalog.ShopGoods[goodsId].Name, gift["goods_name"]!.GetValue<string>());
        Assert.Equal(iconType, gift["icon_type"]!.GetValue<string>());

        var serial = gift["giftbox_srl"]!.GetValue<long>();
        var received = PlayerWeb.Answer(world.Web, "giftbox/receive", "{\"giftbox_srl\":" + serial + "}");
        // The same serial is sent twice before the ledger is checked, so the ticket total below
        // also proves that the repeat, answered with 2, paid nothing: 10 tickets are added, not
        // 20.
        var again = PlayerWeb.Answer(world.Web, "giftbox/receive", "{\"giftbox_srl\":" + serial + "}");

        Assert.Equal(1, received["value"]!["gift_recv"]!["result_code"]!.GetValue<int>());
        Assert.Equal(2, again["value"]!["gift_recv"]!["result_code"]!.GetValue<int>());
        Assert.Equal(ticketsBefore + tickets, ledger.Tickets);
        // The answer carries the new ticket total, not the amount gained.
        Assert.Equal(ledger.Tickets, received["value"]!["simple_asset_info"]!["ticket"]!.GetValue<long>());
        if (item.Length > 0)
            Assert.Equal(1, ledger.Items[item]);
        Assert.Equal(giftsBefore, Gifts(world.Web).Length);
    }

    [Fact]
    public void Two_exchanges_are_two_gifts_and_a_ruby_buy_still_credits_at_once()
    {
        using var world = new SimWorld();
        var ledger = world.Player;
        (ledger.Stars, ledger.Rubies) = (100, 100);
        var giftsBefore = Gifts(world.Web).Length;

        PlayerWeb.Answer(world.Web, "buy/goods", "{\"goods_id\":" + ShopCatalog.StarTicket1 + "}");
        PlayerWeb.Answer(world.Web, "buy/goods", "{\"goods_id\":" + ShopCatalog.StarTicket1 + "}");
        PlayerWeb.Answer(world.Web, "buy/goods", "{\"goods_id\":" + ShopCatalog.GoldenDeck + "}");

        // Three purchases add only two gifts, because the deck bought with rubies goes straight to
        // the items.
        Assert.Equal(giftsBefore + 2, Gifts(world.Web).Length);
        Assert.Equal(1, ledger.Items[ShopCatalog.GoldenDeckItem]);
        // Two tickets at 5 stars each take 100 down to 90; the deck costs no stars.
        Assert.Equal(90, ledger.Stars);
    }
}
