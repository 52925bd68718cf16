using System.Text.Json.Nodes;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// The money of the simulated account: carried and safe money, chip marbles and the free refills
/// left. The web paths that show or change money ("lobby", "user/asset_info", "user/refill") answer
/// from it; a refill is credited when the server handles it, whether or not its answer arrives.
/// </summary>
public sealed class MoneyLedger
{
    private readonly Lock gate = new();
    private long carried = 30_000_000;
    private long safe = 5_000_000;
    private long marbles = 120;
    private int refillsLeft = 3;
    private long refillReward = 1_000_000;

    public long Carried { get { lock (gate) return carried; } set { lock (gate) carried = value; } }

    public long Safe { get { lock (gate) return safe; } set { lock (gate) safe = value; } }

    public long Marbles { get { lock (gate) return marbles; } set { lock (gate) marbles = value; } }

    public int RefillsLeft { get { lock (gate) return refillsLeft; } set { lock (gate) refillsLeft = value; } }

    public long RefillReward { get { lock (gate) return refillReward; } set { lock (gate) refillReward = value; } }

    /// <summary>Refills credited so far.</summary>
    public int RefillsCredited { get; private set; }

    /// <summary>Writes the ledger into an answer of a path it keeps; other paths are left as they are.</summary>
    public void Apply(string path, JsonObject answer)
    {
        lock (gate)
        {
            switch (path)
            {
                case "lobby":
                    if (answer["value"] is not JsonObject lobby)
                        return;
                    var assets = lobby["asset_info"] as JsonObject ?? new JsonObject();
                    lobby["asset_info"] = assets;
                    assets["cur_money"] = carried;
                    assets["safe_money"] = safe;
                    assets["marble_cnt"] = marbles;
                    if (lobby["free_refill_info"] is JsonObject free)
                    {
                        free["cnt"] = refillsLeft;
                        free["money"] = refillReward;
                    }
                    break;
                case "user/asset_info":
                    if (answer["value"]?["simple_asset_info"] is JsonObject simple)
                    {
                        simple["cur_money"] = carried;
                        simple["marble_cnt"] = marbles;
                    }
                    break;
                case "user/refill":
                    if (refillsLeft <= 0)
                    {
                        answer["result"] = -1;
                        answer["key"] = "ERR_NO_REFILL_LEFT";
                        answer.Remove("value");
                        return;
                    }
                    refillsLeft--;
                    carried += refillReward;
                    RefillsCredited++;
                    answer["result"] = 1;
                    answer["value"] = new JsonObject
                    {
                        ["refill_info"] = new JsonObject { ["remain_cnt"] = refillsLeft, ["reward_money"] = refillReward },
                    };
                    break;
            }
        }
    }
}
