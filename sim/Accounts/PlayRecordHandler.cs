using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Accounts;

/// <summary>
/// "user/my_info" over its fixture: the fixture's records of both games are the account's past, and the
/// games it played in this world (<see cref="MoneyLedger.Games"/>) are added to them, today's and in all.
/// </summary>
public sealed class PlayRecordHandler(WebGatewayServer web) : IWebPathHandler
{
    public const string Path = "user/my_info";

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path != Path || WebGatewayServer.ParseStrict(web.Fixture(Path)) is not JsonObject answer)
            return null;
        if (answer["value"]?["play_info_list"] is JsonObject records)
        {
            var ledger = web.Ledgers.Of(account);
            Add(records["2CARD"] as JsonObject, ledger.Games(threeCards: false));
            Add(records["3CARD"] as JsonObject, ledger.Games(threeCards: true));
        }
        return new WebAnswer(answer.ToJsonString());
    }

    private static void Add(JsonObject? record, (int Wins, int Losses, long MaxTake) games)
    {
        if (record == null)
            return;
        Plus(record, "today_win", games.Wins);
        Plus(record, "total_win", games.Wins);
        Plus(record, "today_lose", games.Losses);
        Plus(record, "total_lose", games.Losses);
        Most(record, "today_max_win_money", games.MaxTake);
        Most(record, "total_max_win_money", games.MaxTake);
    }

    private static long Number(JsonObject record, string key) =>
        record[key] is JsonValue v && v.TryGetValue<long>(out var n) ? n : 0;

    private static void Plus(JsonObject record, string key, long count) => record[key] = Number(record, key) + count;

    private static void Most(JsonObject record, string key, long take) => record[key] = Math.Max(Number(record, key), take);
}
