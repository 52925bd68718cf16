using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.Shop;

/// <summary>
/// The portal-cash purchase of the PC portal edition, which buys a store cell's goods by the goods id the
/// store list gives: what the list offers is what it sells, paid from the ledger's cash once and credited once.
/// </summary>
public class CashPurchaseTests
{
    private static JsonNode Buy(WebGatewayServer web, long goodsId, string path = "buy/lumora_cash") =>
        PlayerWeb.Answer(web, path, new JsonObject { ["goods_id"] = goodsId, ["amount"] = 1, ["tracking_code"] = "" }.ToJsonString());

    // The store list's ruby-dia goods that the PC portal edition pays with cash (price type "C" or "M", not class goods), as listed.
    public static TheoryData<long, string, int, long> ListedCashGoods()
    {
        using var world = new SimWorld();
        var list = PlayerWeb.Answer(world.Web, "shop/list")["value"]!;
        var goods = list["shop_goods_list"]!.AsObject().SelectMany(tab => tab.Value!.AsObject()).SelectMany(menu => menu.Value!.AsArray())
            .Concat(list["shop_slot_info"]!["recommend"]!.AsArray());
        var data = new TheoryData<long, string, int, long>();
        var seen = new HashSet<long>();
        foreach (var g in goods.OfType<JsonObject>())
        {
            var type = (string?)g["price_type"];
            if (type is not ("C" or "M") || ((string?)g["eff_code"] ?? "").Contains("class", StringComparison.Ordinal) || !seen.Add((long)g["goods_id"]!))
                continue;
            data.Add((long)g["goods_id"]!, (string)g["goods_name"]!, (int)g["goods_price"]!, (long?)g["reward_ruby"] ?? 0);
        }
        return data;
    }

    [Fact]
    public void The_store_list_offers_the_ruby_dia_tabs_goods_for_cash()
    {
        Assert.Contains(ListedCashGoods(), row => (long)row[0] == 100001 && (int)row[2] == 1100 && (long)row[3] == 100);
    }

    [Theory]
    [MemberData(nameof(ListedCashGoods))]
    public void A_listed_goods_bought_with_cash_is_paid_once_from_the_ledgers_cash_and_credited_once(long goodsId, string name, int price, long ruby)
    {
        using var world = new SimWorld();
        var ledger = world.Player;
        ledger.LumoraCash = 15_000;
        var rubies = ledger.Rubies;

        var value = Buy(world.Web, goodsId)["value"]!;

        Assert.True(1 == (int)value["lumora_cash_purchase"]!["code"]!, name);
        Assert.Equal((15_000L - price, rubies + ruby), (ledger.LumoraCash, ledger.Rubies));
        // The answer shows what the ledger holds after it, so the top bar agrees with the ledger.
        Assert.Equal(ledger.LumoraCash, (long)value["lumora_cash_info"]!["amt_total"]!);
        Assert.Equal(ledger.Rubies, (long)value["asset_info"]!["ruby_cnt"]!);

        // A second buy is a second purchase, paid and credited once more; nothing else moved.
        Buy(world.Web, goodsId, "buy/lumora_cash_now");
        Assert.Equal((15_000L - 2 * price, rubies + 2 * ruby), (ledger.LumoraCash, ledger.Rubies));
    }

    [Fact]
    public void Cash_too_short_is_refused_as_such_with_the_ledgers_holdings_and_nothing_paid()
    {
        using var world = new SimWorld();
        var ledger = world.Player;
        ledger.LumoraCash = 1_099;
        var rubies = ledger.Rubies;

        var value = Buy(world.Web, 100001)["value"]!;

        Assert.Equal(-97, (int)value["lumora_cash_purchase"]!["code"]!);
        Assert.Equal((1_099L, rubies), (ledger.LumoraCash, ledger.Rubies));
        Assert.Equal(1_099, (long)value["lumora_cash_info"]!["amt_total"]!);
        Assert.Equal(rubies, (long)value["asset_info"]!["ruby_cnt"]!);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(999_999)]
    [InlineData(210100)] // priced in ruby-dia: bought with "buy/goods", not with cash
    public void Goods_the_cash_purchase_does_not_sell_are_refused_as_unknown_and_nothing_moves(long goodsId)
    {
        using var world = new SimWorld();
        var ledger = world.Player;
        var (cash, rubies) = (ledger.LumoraCash, ledger.Rubies);

        var value = Buy(world.Web, goodsId)["value"]!;

        Assert.Equal(-96, (int)value["lumora_cash_purchase"]!["code"]!);
        Assert.Equal((cash, rubies), (ledger.LumoraCash, ledger.Rubies));
    }

    [Fact]
    public void A_damaged_request_is_refused_without_a_crash()
    {
        using var world = new SimWorld();
        var cash = world.Player.LumoraCash;

        foreach (var parameters in new[] { "", "not json", "[1]", "{\"goods_id\":\"abc\"}", "{\"goods_id\":{\"x\":1}}" })
            Assert.Equal(-96, (int)PlayerWeb.Answer(world.Web, "buy/lumora_cash", parameters)["value"]!["lumora_cash_purchase"]!["code"]!);
        Assert.Equal(cash, world.Player.LumoraCash);
    }
}
