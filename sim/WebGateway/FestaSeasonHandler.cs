using System.Globalization;
using System.Text.Json.Nodes;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// The festival's dated answers ("festa/season", "festa/ranking", "festa/end_season", "festa/winners_by_group",
/// "festa/user_logs") from their fixtures, on a calendar of monthly seasons read from <see cref="Now"/>: the
/// running season is the month that holds today (serial 1 is January 2026, named "2026 1월"), its term is that
/// month and its time left counts to the month's end; every season a fixture names as past (the last season's
/// result, the ended seasons, their winners, the player's logs) is one of the months before it, in the fixture's
/// order. The other festival handlers date their answers here too (<see cref="Dated"/>).
/// </summary>
public sealed class FestaSeasonHandler : IWebPathHandler
{
    public const string SeasonPath = "festa/season";
    public const string RankingPath = "festa/ranking";
    public const string EndSeasonPath = "festa/end_season";
    public const string WinnersByGroupPath = "festa/winners_by_group";
    public const string UserLogsPath = "festa/user_logs";

    private const int InProgress = 1;

    private readonly WebGatewayServer _web;
    private readonly World.RewardBook? _rewards;

    /// <param name="rewards">The book whose festival claim marks the last season's reward taken; none leaves the fixture's mark.</param>
    public FestaSeasonHandler(WebGatewayServer web, World.RewardBook? rewards = null)
    {
        _web = web;
        _rewards = rewards;
    }

    /// <summary>The server's day; the machine's local time unless a test sets it.</summary>
    public Func<DateTime> Now { get; set; } = () => SimClock.Machine.Now;

    /// <summary>The serial of the season of a month: months since December 2025.</summary>
    public static long Serial(DateTime month) => ((month.Year - 2026) * 12) + month.Month;

    /// <summary>The name of the season of a month, as the hall of fame shows it before " 시즌".</summary>
    public static string Name(DateTime month) => string.Create(CultureInfo.InvariantCulture, $"{month.Year} {month.Month}월");

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path is not (SeasonPath or RankingPath or EndSeasonPath or WinnersByGroupPath or UserLogsPath))
            return null;
        if (Dated(call.Path) is not { } answer)
            return null;
        // The last season's reward, once the caller has taken it, reads as taken: its button is not offered again.
        if (call.Path == SeasonPath && _web.OverrideFixture(call.Path) == null && _rewards?.Claimed(account, FestaRewardHandler.Path) == true
            && answer["value"]?["festa_previous_reward_info"] is JsonObject previous)
            previous["reward_yn"] = "Y";
        return new WebAnswer(answer.ToJsonString());
    }

    /// <summary>The fixture of a festival path with the dates of the season that holds now; none when the fixture is no answer object.</summary>
    public JsonObject? Dated(string path)
    {
        var own = _web.OverrideFixture(path);
        if (JsonNode.Parse(own ?? _web.BuiltInFixture(path)) is not JsonObject answer || answer["value"] is not JsonObject value)
            return null;
        // A folder given on purpose is answered as it stands, and so is what the other handlers read of it.
        if (own != null)
            return answer;
        var now = Now();
        var current = new DateTime(now.Year, now.Month, 1);
        CountDown(value["festa_status_info"], now, current);
        switch (path)
        {
            case SeasonPath:
                if (value["festa_season_info"] is JsonObject season)
                {
                    season["season_srl"] = Serial(current);
                    season["season_name"] = Name(current);
                    season["festa_term"] = new JsonObject
                    {
                        ["start_date"] = current.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture),
                        ["end_date"] = current.AddMonths(1).AddSeconds(-1).ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture),
                    };
                    CountDown(season["festa_status_info"], now, current);
                }
                if (value["festa_previous_reward_info"] is JsonObject previous)
                    previous["season_name"] = Name(current.AddMonths(-1));
                break;
            case EndSeasonPath:
                var ended = Entries(value["festa_end_season_list"]);
                for (var i = 0; i < ended.Length; i++)
                {
                    ended[i]["season_srl"] = Serial(current.AddMonths(-1 - i));
                    ended[i]["season_name"] = Name(current.AddMonths(-1 - i));
                }
                break;
            case UserLogsPath:
                var logs = Entries(value["festa_user_log_list"]);
                for (var i = 0; i < logs.Length; i++)
                    logs[i]["season_name"] = Name(current.AddMonths(-1 - i));
                break;
            case WinnersByGroupPath:
                // A league's page lists its winners oldest first: the last row is the last season's.
                var winners = Entries(value["festa_winner_list"]?["winners"]);
                for (var i = 0; i < winners.Length; i++)
                    winners[i]["season_name"] = Name(current.AddMonths(i - winners.Length));
                break;
        }
        return answer;
    }

    private static JsonObject[] Entries(JsonNode? list) => (list as JsonArray)?.OfType<JsonObject>().ToArray() ?? [];

    // A running season switches at its month's end; another state keeps the fixture's count to the next season.
    private static void CountDown(JsonNode? status, DateTime now, DateTime current)
    {
        if (status is JsonObject info && info["festa_status"] is JsonValue state && state.TryGetValue<int>(out var code) && code == InProgress)
            info["festa_switch_seconds"] = (long)(current.AddMonths(1) - now).TotalSeconds;
    }
}
