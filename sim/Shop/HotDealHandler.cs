using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Shop;

/// <summary>
/// "shop/hotdeal_state" over a stock per goods id: "result_code" 1 while stock is left (each answer takes
/// one), 0 once it is sold out, 2 for goods that are no hot deal.
/// </summary>
public sealed class HotDealHandler : IWebPathHandler
{
    public const string Path = "shop/hotdeal_state";

    /// <summary>Goods id → pieces left.</summary>
    public ConcurrentDictionary<int, int> Stock { get; } = new();

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path != Path)
            return null;
        if (!int.TryParse(call.ParameterText("goods_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var goods))
            goods = 0;
        int code;
        lock (Stock)
        {
            if (!Stock.TryGetValue(goods, out var left))
                code = 2;
            else if (left > 0)
            {
                Stock[goods] = left - 1;
                code = 1;
            }
            else
                code = 0;
        }
        var answer = new JsonObject { ["result"] = 1, ["key"] = "OK", ["value"] = new JsonObject { ["hotdeal_state_info"] = new JsonObject { ["result_code"] = code } } };
        return new WebAnswer(answer.ToJsonString());
    }
}
