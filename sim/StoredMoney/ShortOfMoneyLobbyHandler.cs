using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.StoredMoney;

/// <summary>
/// Makes the simulator's players short of money: the lobby answer carries the ledger's holdings with its
/// carrying and safe-box limits, so a channel whose minimum the carried money misses offers the safe box.
/// </summary>
public sealed class ShortOfMoneyLobbyHandler(WebGatewayServer web) : IWebPathHandler
{
    /// <summary>Gives the account little carried money and the rest in its safe box.</summary>
    public static void Prepare(MoneyLedger ledger, long carried, long stored)
    {
        ArgumentNullException.ThrowIfNull(ledger);
        ledger.Carried = carried;
        ledger.Safe = stored;
    }

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path != "lobby" || JsonNode.Parse(web.Fixture("lobby")) is not JsonObject answer || answer["value"] is not JsonObject)
            return null;
        var ledger = web.Ledgers.Of(account);
        ledger.Apply("lobby", answer);
        if (answer["value"]!["asset_info"] is JsonObject assets)
        {
            assets["own_money_limit"] = ledger.MoneyLimit;
            assets["safe_money_limit"] = ledger.SafeLimit;
        }
        return new WebAnswer(answer.ToJsonString(new System.Text.Json.JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
    }
}
