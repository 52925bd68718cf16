using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.FamilyGame;

/// <summary>
/// "banner/family_game": lists the maker's apps, each installed one (named in "package_list") to play,
/// the others to install; apps with a level mission carry its reward.
/// </summary>
public sealed class FamilyGameHandler : IWebPathHandler
{
    public const string Path = "banner/family_game";

    public sealed record App(string Name, string Package, bool Reward = false, int GoalLevel = 0, int CurrentLevel = 0, int Ssn = 1);

    public List<App> Apps { get; } =
    [
        new("루모라 맞고", "com.lumora.matgo", Reward: true, GoalLevel: 30, CurrentLevel: 12, Ssn: 11),
        new("루모라 포커", "com.lumora.poker", Ssn: 12),
    ];

    /// <summary>The "package_list" of each call, in order.</summary>
    public List<string> PackageLists { get; } = [];

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path != Path)
            return null;
        // A damaged call is recorded as an empty list, which a test reads as the damaged call it is.
        var list = call.ParameterText("package_list");
        lock (PackageLists)
            PackageLists.Add(list);
        var installed = list.Split('|', StringSplitOptions.RemoveEmptyEntries).ToHashSet(StringComparer.Ordinal);
        var rows = new JsonArray();
        foreach (var app in Apps)
        {
            var has = installed.Contains(app.Package);
            var status = app.Reward ? (has ? 4 : 3) : has ? 2 : 1;
            rows.Add(new JsonObject
            {
                ["name"] = app.Name,
                ["game_package_name"] = app.Package,
                ["img"] = "http://127.0.0.1/img/" + app.Package + ".png",
                ["link"] = "market://details?id=" + app.Package,
                ["tracking_code"] = "fg_" + app.Ssn,
                ["status"] = status,
                ["reward_desc"] = app.Reward ? "루비 10개" : "",
                ["goal_lev"] = app.GoalLevel,
                ["cur_lev"] = app.CurrentLevel,
                ["ssn"] = app.Ssn,
                ["content"] = app.Name + " 바로 시작",
            });
        }
        return new WebAnswer(new JsonObject { ["result"] = 1, ["key"] = "OK", ["value"] = new JsonObject { ["family_game_info"] = rows } }.ToJsonString());
    }
}
