using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Shop;

/// <summary>
/// The store's goods list: the "shop/list" fixture as written (its categories, sub-categories and slots in
/// their order), with the holdings of the account's shop ledger in its "asset_info".
/// </summary>
public sealed class ShopListHandler(WebGatewayServer web, ShopLedger ledger) : IWebPathHandler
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
        return new WebAnswer(answer.ToJsonString(new System.Text.Json.JsonSerializerOptions
        {
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        }));
    }
}
