using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Shop;

/// <summary>
/// The store's goods list: the "shop/list" fixture as written (its categories, sub-categories and slots in
/// their order), with the holdings of the account's shop ledger in its "asset_info" and each stock hot deal's
/// sold count as its stock stands ("shop/hotdeal_state" takes from the same stock, which the list's first answer
/// fills from the pieces it states).
/// </summary>
public sealed class ShopListHandler(WebGatewayServer web, ShopLedger ledger, HotDealHandler? hotDeals = null) : IWebPathHandler
{
    public const string Path = "shop/list";

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path != Path)
            return null;
        var text = web.Fixture(Path);
        if (JsonNode.Parse(text) is not JsonObject answer || answer["value"] is not JsonObject value)
            return new WebAnswer(text);
        lock (ledger.Sync)
        {
            value["asset_info"] = ledger.Account(account).AssetInfo();
        }
        if (hotDeals != null && value["shop_goods_list"] is JsonObject categories)
            SoldAsStocked(categories, hotDeals);
        return new WebAnswer(answer.ToJsonString(new System.Text.Json.JsonSerializerOptions
        {
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        }));
    }

    // A stock deal (pieces above 0) is sold as far as its stock has gone: the pieces less what is left.
    private static void SoldAsStocked(JsonObject categories, HotDealHandler hotDeals)
    {
        var goods = categories.Select(c => c.Value).OfType<JsonObject>().SelectMany(c => c.Select(s => s.Value))
            .OfType<JsonArray>().SelectMany(list => list).OfType<JsonObject>();
        lock (hotDeals.Stock)
        {
            foreach (var deal in goods)
            {
                if (Number(deal, "hotdeal_id") < 1 || Number(deal, "hot_deal_ready_cnt") is not (> 0 and <= int.MaxValue and var ready) || Number(deal, "goods_id") is not (> 0 and <= int.MaxValue and var id))
                    continue;
                var left = hotDeals.Stock.GetOrAdd((int)id, (int)Math.Clamp(ready - Number(deal, "hot_deal_sell_cnt"), 0, ready));
                deal["hot_deal_sell_cnt"] = ready - left;
            }
        }
    }

    private static long Number(JsonObject goods, string key) =>
        goods[key] is JsonValue v && v.TryGetValue<long>(out var n) ? n : 0;
}
