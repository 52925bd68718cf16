using System.Text.Json.Nodes;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// The money of one simulated account: carried and safe money, chip marbles, ruby-dia, tickets,
/// stars, the portal cash, the items and the free refills left. Every simulated path that shows, pays,
/// charges or credits answers from it ("lobby", "user/asset_info", "user/refill", the shop's paths, the
/// table's seat); a refill is credited when the server handles it, whether or not its answer arrives.
/// One a member number: see <see cref="Zevuz.Sim.Accounts.AccountLedgers"/>.
/// </summary>
public sealed class MoneyLedger
{
    private readonly Lock gate = new();
    private long carried = 30_000_000;
    private long safe = 5_000_000;
    private long marbles = 120;
    private long rubies = 50;
    private long tickets = 1;
    private long stars = 7;
    private long lumoraCash = 15_000;
    private long moneyLimit = 10_000_000_000_000;
    private long safeLimit = 100_000_000_000;
    private int classType;
    private int level = 25;
    private (int TotalWin, int TotalLose, int TodayWin, int TodayLose) record = (3, 2, 1, 0);
    private (int Wins, int Losses, long MaxTake) games2;
    private (int Wins, int Losses, long MaxTake) games3;
    private int refillsLeft = 3;
    private long refillReward = 1_000_000;

    public long Carried { get { lock (gate) return carried; } set { lock (gate) carried = value; } }

    public long Safe { get { lock (gate) return safe; } set { lock (gate) safe = value; } }

    public long Marbles { get { lock (gate) return marbles; } set { lock (gate) marbles = value; } }

    public long Rubies { get { lock (gate) return rubies; } set { lock (gate) rubies = value; } }

    public long Tickets { get { lock (gate) return tickets; } set { lock (gate) tickets = value; } }

    public long Stars { get { lock (gate) return stars; } set { lock (gate) stars = value; } }

    /// <summary>The portal cash ("lumora_cash_info" . "amt_total").</summary>
    public long LumoraCash { get { lock (gate) return lumoraCash; } set { lock (gate) lumoraCash = value; } }

    /// <summary>The most carried money the account may hold.</summary>
    public long MoneyLimit { get { lock (gate) return moneyLimit; } set { lock (gate) moneyLimit = value; } }

    /// <summary>The most the safe box may hold.</summary>
    public long SafeLimit { get { lock (gate) return safeLimit; } set { lock (gate) safeLimit = value; } }

    /// <summary>The subscription class (0 none).</summary>
    public int ClassType { get { lock (gate) return classType; } set { lock (gate) classType = value; } }

    /// <summary>The player's level, which the lobby, the profile and the friend ranks show.</summary>
    public int Level { get { lock (gate) return level; } set { lock (gate) level = value; } }

    /// <summary>The game record the profile shows: wins and losses in all and today.</summary>
    public (int TotalWin, int TotalLose, int TodayWin, int TodayLose) Record { get { lock (gate) return record; } set { lock (gate) record = value; } }

    /// <summary>Games the account played in this world, by game (two cards, three cards): what the records add to their past.</summary>
    public (int Wins, int Losses, long MaxTake) Games(bool threeCards)
    {
        lock (gate)
            return threeCards ? games3 : games2;
    }

    /// <summary>Counts one decided game of the account: the record, the profile's record and the day's.</summary>
    public void CountGame(bool threeCards, bool won, long take)
    {
        lock (gate)
        {
            var games = threeCards ? games3 : games2;
            games = won ? (games.Wins + 1, games.Losses, Math.Max(games.MaxTake, take)) : (games.Wins, games.Losses + 1, games.MaxTake);
            if (threeCards)
                games3 = games;
            else
                games2 = games;
            record = won
                ? (record.TotalWin + 1, record.TotalLose, record.TodayWin + 1, record.TodayLose)
                : (record.TotalWin, record.TotalLose + 1, record.TodayWin, record.TodayLose + 1);
        }
    }

    /// <summary>The items held, by item code; the shop's paths change them under their own lock.</summary>
    public Dictionary<string, int> Items { get; } = new(StringComparer.Ordinal);

    public int RefillsLeft { get { lock (gate) return refillsLeft; } set { lock (gate) refillsLeft = value; } }

    public long RefillReward { get { lock (gate) return refillReward; } set { lock (gate) refillReward = value; } }

    /// <summary>Refills credited so far.</summary>
    public int RefillsCredited { get; private set; }

    /// <summary>Adds <paramref name="amount"/> (a loss when negative) to the carried money at once; the new carried money.</summary>
    public long AddCarried(long amount)
    {
        lock (gate)
            return carried += amount;
    }

    /// <summary>The holdings as the answers' "asset_info" block.</summary>
    public JsonObject AssetInfo()
    {
        lock (gate)
        {
            return new JsonObject
            {
                ["cur_money"] = carried,
                ["own_money_limit"] = moneyLimit,
                ["safe_money"] = safe,
                ["safe_money_limit"] = safeLimit,
                ["extmoney"] = 0,
                ["marble_cnt"] = marbles,
                ["own_marble_limit"] = 100000,
                ["ruby_cnt"] = rubies,
                ["ticket"] = tickets,
                ["own_ticket_limit"] = 100,
                ["extmoneyenddate"] = "",
                ["safebox_end_date"] = "",
                ["safebox_remain_date"] = "30일",
                ["max_safe_box_limit"] = safeLimit,
                ["star"] = stars,
            };
        }
    }

    /// <summary>The portal cash as the answers' "lumora_cash_info" block.</summary>
    public JsonObject CashInfo()
    {
        lock (gate)
        {
            return new JsonObject
            {
                ["amt_total"] = lumoraCash,
                ["amt_manual"] = lumoraCash,
                ["amt_balance"] = 0,
                ["amt_ticket"] = 0,
                ["amt_event"] = 0,
            };
        }
    }

    /// <summary>The names of the blocks that carry the player's own holdings in any answer.</summary>
    public static readonly string[] HoldingBlocks = ["asset_info", "simple_asset_info", "lumora_cash_info"];

    /// <summary>
    /// Writes the ledger's holdings into every holdings block of an answer ("asset_info",
    /// "simple_asset_info", "lumora_cash_info", at any depth of its "value"): the answer decides which
    /// keys a block has, the ledger their values. The lobby's level comes from the ledger too, unless
    /// <paramref name="withLevel"/> is false.
    /// </summary>
    public void Fill(JsonObject answer, bool withLevel = true)
    {
        ArgumentNullException.ThrowIfNull(answer);
        if (answer["value"] is not JsonObject value)
            return;
        lock (gate)
        {
            FillBlocks(value, 0);
            if (withLevel && value["level_info"] is JsonObject levelInfo && levelInfo.ContainsKey("lev"))
                levelInfo["lev"] = level;
        }
    }

    private void FillBlocks(JsonObject node, int depth)
    {
        if (depth > 6)
            return;
        foreach (var (name, child) in node.ToArray())
        {
            if (child is not JsonObject block)
                continue;
            if (name == "lumora_cash_info")
                SetIfPresent(block, "amt_total", lumoraCash);
            else if (name is "asset_info" or "simple_asset_info")
                FillHoldings(block);
            else
                FillBlocks(block, depth + 1);
        }
    }

    private void FillHoldings(JsonObject block)
    {
        SetIfPresent(block, "cur_money", carried);
        SetIfPresent(block, "safe_money", safe);
        SetIfPresent(block, "marble_cnt", marbles);
        SetIfPresent(block, "pokerchip_cnt", marbles);
        SetIfPresent(block, "ruby_cnt", rubies);
        SetIfPresent(block, "ticket", tickets);
        SetIfPresent(block, "star", stars);
    }

    private static void SetIfPresent(JsonObject block, string key, long amount)
    {
        if (block.ContainsKey(key))
            block[key] = amount;
    }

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
                    assets["ruby_cnt"] = rubies;
                    assets["ticket"] = tickets;
                    if (assets.ContainsKey("star"))
                        assets["star"] = stars;
                    // The PC portal edition's top bar shows the portal cash from this block.
                    lobby["lumora_cash_info"] = CashInfo();
                    if (lobby["free_refill_info"] is JsonObject free)
                    {
                        free["cnt"] = refillsLeft;
                        free["money"] = refillReward;
                    }
                    break;
                case "user/asset_info":
                    // The fixture decides which blocks and keys the answer has; the ledger fills their values.
                    if (answer["value"]?["simple_asset_info"] is JsonObject simple)
                    {
                        simple["cur_money"] = carried;
                        simple["marble_cnt"] = marbles;
                        simple["ruby_cnt"] = rubies;
                        simple["ticket"] = tickets;
                        if (simple.ContainsKey("star"))
                            simple["star"] = stars;
                    }
                    if (answer["value"]?["lumora_cash_info"] is JsonObject cash)
                        cash["amt_total"] = lumoraCash;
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
