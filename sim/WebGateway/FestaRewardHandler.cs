using System.Text.Json.Nodes;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// "festa/reward" from its fixture, paid into the caller's ledger once: the prize money is credited
/// on the first call, later calls find the reward taken (no "festa_reward_info"); the holdings block
/// is the ledger's and the season's time left is counted by <see cref="FestaSeasonHandler"/>.
/// </summary>
public sealed class FestaRewardHandler : IWebPathHandler
{
    public const string Path = "festa/reward";

    private readonly WebGatewayServer _web;
    private readonly FestaSeasonHandler _seasons;
    private readonly HashSet<long> _paid = [];
    private readonly object _gate = new();

    public FestaRewardHandler(WebGatewayServer web, FestaSeasonHandler seasons)
    {
        _web = web;
        _seasons = seasons;
    }

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path != Path)
            return null;
        if (_seasons.Dated(Path) is not { } answer || answer["value"] is not JsonObject value)
            return null;
        var ledger = _web.Ledgers.Of(account);
        bool first;
        lock (_gate)
            first = _paid.Add(account);
        if (first)
            ledger.AddCarried(value["festa_reward_info"]?["rwd_money"]?.GetValue<long>() ?? 0);
        else
            value.Remove("festa_reward_info");
        var assets = ledger.AssetInfo();
        assets["pokerchip_cnt"] = assets["marble_cnt"]!.GetValue<long>();
        value["simple_asset_info"] = assets;
        return new WebAnswer(answer.ToJsonString());
    }
}
