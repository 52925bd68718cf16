using System.Text.Json.Nodes;
using Zevuz.Sim.World;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// "festa/reward" from its fixture, credited to the caller once through the reward book: the prize money
/// and the profile goods of "rwd_goods_list" (each "eff_code" an item of the ledger) on the first call;
/// later calls find the reward taken (no "festa_reward_info"); the holdings block
/// is the ledger's and the season's time left is counted by <see cref="FestaSeasonHandler"/>.
/// </summary>
public sealed class FestaRewardHandler : IWebPathHandler
{
    public const string Path = "festa/reward";

    private readonly WebGatewayServer _web;
    private readonly FestaSeasonHandler _seasons;
    private readonly RewardBook _rewards;

    public FestaRewardHandler(WebGatewayServer web, FestaSeasonHandler seasons, RewardBook rewards)
    {
        _web = web;
        _seasons = seasons;
        _rewards = rewards;
    }

    /// <summary>What a "festa_reward_info" block says was given: its prize money and each goods' effect code as an item.</summary>
    public static Reward Given(JsonNode? info) => new()
    {
        Money = info?["rwd_money"] is JsonValue money && money.TryGetValue<long>(out var m) ? m : 0,
        Items = (info?["rwd_goods_list"] as JsonArray)?.Select(g => g?["eff_code"] is JsonValue code && code.TryGetValue<string>(out var c) ? c : "")
            .Where(c => c.Length > 0).ToArray() ?? [],
    };

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path != Path)
            return null;
        if (_seasons.Dated(Path) is not { } answer || answer["value"] is not JsonObject value)
            return null;
        var ledger = _web.Ledgers.Of(account);
        if (value["festa_reward_info"] is not JsonObject info || !_rewards.Pay(account, Path, Given(info)))
            value.Remove("festa_reward_info");
        var assets = ledger.AssetInfo();
        assets["pokerchip_cnt"] = assets["marble_cnt"]!.GetValue<long>();
        ledger.WriteHoldings(value, assets);
        return new WebAnswer(answer.ToJsonString());
    }
}
