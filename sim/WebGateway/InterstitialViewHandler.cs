using System.Text.Json.Nodes;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// "interstitial/view" per account: each allowed view uses one of <see cref="DailyViews"/>; a used-up
/// day answers -1, an interval not yet passed -2, a player who is no longer a target -3. A test sets
/// <see cref="Code"/> to force one of them.
/// </summary>
public sealed class InterstitialViewHandler : IWebPathHandler
{
    public const string Path = "interstitial/view";

    private readonly WebGatewayServer _web;
    private readonly Dictionary<long, int> _views = [];
    private readonly object _gate = new();

    public InterstitialViewHandler(WebGatewayServer web) => _web = web;

    /// <summary>Views allowed a day per account.</summary>
    public int DailyViews { get; set; } = 3;

    /// <summary>The interval the answer asks for, in seconds.</summary>
    public int ValidTime { get; set; } = 600;

    /// <summary>A result code to answer (1, -1, -2, -3 or any other); none to follow the count.</summary>
    public int? Code { get; set; }

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path != Path)
            return null;
        if (JsonNode.Parse(_web.Fixture(Path)) is not JsonObject answer || answer["value"]?["user_interstitial_info"] is not JsonObject info)
            return null;
        int code, left;
        lock (_gate)
        {
            var used = _views.GetValueOrDefault(account);
            code = Code ?? (used < DailyViews ? 1 : -1);
            if (code == 1)
                _views[account] = ++used;
            left = Math.Max(0, DailyViews - used);
        }
        info["result"] = code;
        info["valid_time"] = ValidTime;
        info["remain_cnt"] = left;
        return new WebAnswer(answer.ToJsonString());
    }
}
