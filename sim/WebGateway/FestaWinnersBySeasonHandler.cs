using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// "festa/winners_by_season": the fixture's winners under the name that "festa/end_season" gives the season
/// asked for ("season_srl"); the default season (no serial) and an unknown serial are the newest ended one.
/// Both lists are dated by <see cref="FestaSeasonHandler"/>.
/// </summary>
public sealed class FestaWinnersBySeasonHandler : IWebPathHandler
{
    public const string Path = "festa/winners_by_season";

    private readonly FestaSeasonHandler _seasons;

    public FestaWinnersBySeasonHandler(FestaSeasonHandler seasons) => _seasons = seasons;

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path != Path)
            return null;
        var srl = SeasonSrl(call.Parameters);
        var seasons = (_seasons.Dated(FestaSeasonHandler.EndSeasonPath)?["value"]?["festa_end_season_list"] as JsonArray)?.OfType<JsonObject>().ToArray() ?? [];
        var season = seasons.FirstOrDefault(s => srl != null && s["season_srl"]?.GetValue<long>() == srl) ?? seasons.FirstOrDefault();
        var name = season?["season_name"]?.GetValue<string>();
        if (name == null || _seasons.Dated(Path) is not { } answer || answer["value"]?["festa_winner_list"] is not JsonArray winners)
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
