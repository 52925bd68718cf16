using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// "festa/winners_by_season" for a chosen "season_srl": the fixture's winners under the name that
/// "festa/end_season" gives that season. The default season (no serial) and an unknown serial get
/// the fixture as it is.
/// </summary>
public sealed class FestaWinnersBySeasonHandler : IWebPathHandler
{
    public const string Path = "festa/winners_by_season";

    private readonly WebGatewayServer _web;

    public FestaWinnersBySeasonHandler(WebGatewayServer web) => _web = web;

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path != Path || SeasonSrl(call.Parameters) is not { } srl)
            return null;
        var seasons = (JsonNode.Parse(_web.Fixture("festa/end_season")) as JsonObject)?["value"]?["festa_end_season_list"] as JsonArray;
        var name = seasons?.OfType<JsonObject>().FirstOrDefault(s => s["season_srl"]?.GetValue<long>() == srl)?["season_name"]?.GetValue<string>();
        if (name == null || JsonNode.Parse(_web.Fixture(Path)) is not JsonObject answer
            || answer["value"]?["festa_winner_list"] is not JsonArray winners)
            return null;
        foreach (var winner in winners.OfType<JsonObject>())
            winner["season_name"] = name;
        return new WebAnswer(answer.ToJsonString());
    }

    private static long? SeasonSrl(string parameters)
    {
        try
        {
            return (JsonNode.Parse(parameters) as JsonObject)?["season_srl"]?.GetValue<long>();
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
