/*
 * Answers the marble area's web calls by matching the path to one method, which books on the
 * account's ledger or tree and builds the "value" JSON. One lock covers the whole request, from
 * the ledger lookup through booking to the one-time omission and fault. Trees live in this
 * handler, one for each account, while marbles and money live in the ledger. Methods that read or
 * change a tree first settle it to the clock's time, since level and growth are only current after
 * that. Refused actions still answer "result" 1 and show the refusal inside their own block.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Marble;

/// <summary>
/// The marble area's web paths over the account's money ledger: the hub's products, the marble tree
/// (water and harvest) and the marble exchange. Marbles and money move before the answer's fault
/// applies, so a dropped answer is still booked, once.
/// </summary>
public sealed class MarbleHandler : IWebPathHandler
{
    /// <summary>
    /// Held for a whole request, so a balance or tree check and the booking that follows it are one
    /// step among this handler's calls.
    /// </summary>
    private readonly Lock _gate = new();
    /// <summary>
    /// Keyed by account number; an entry is made when TreeOf first asks for that account.
    /// </summary>
    private readonly Dictionary<long, MarbleTree> _trees = [];
    /// <summary>
    /// The only time source for tree growth, so a caller that passes its own clock can let trees
    /// grow without waiting.
    /// </summary>
    private readonly Func<DateTime> _clock;

    public MarbleHandler(Accounts.AccountLedgers ledgers, Func<DateTime>? clock = null)
    {
        Ledgers = ledgers ?? throw new ArgumentNullException(nameof(ledgers));
        this._clock = clock ?? (() => SimClock.Machine.UtcNow);
    }

    public Accounts.AccountLedgers Ledgers { get; }

    /// <summary>The hub's products: (number, marbles to enter, top prize, lowest level, label).</summary>
    public List<(int Srl, int Marbles, long Money, int MinLev, int Label)> Products { get; } =
    [
        (10, 5, 0, 1, 1), (15, 5, 0, 1, 2), (16, 5, 0, 1, 0), (6, 10, 30_000_000, 1, 0), (8, 10, 2_000_000, 1, 3),
    ];

    /// <summary>Per tree level: (marbles a harvest there yields, seconds of growth from it to the next).</summary>
    public List<(long Reward, long Wait)> TreeLevels { get; } = [(0, 60), (10, 120), (30, 240), (100, 480)];

    /// <summary>The exchange's brackets: (lowest level, money one exchange pays).</summary>
    public List<(int Level, long Money)> Brackets { get; } = [(1, 100_000), (10, 200_000), (20, 300_000), (30, 500_000), (40, 1_000_000)];

    /// <summary>
    /// Marbles one exchange costs; a tenfold exchange costs ten times this.
    /// </summary>
    public int SpendMarbleCnt { get; set; } = 10;

    /// <summary>The player's level the exchange pays by (the lobby's "lev").</summary>
    public int PlayerLevel { get; set; } = 25;

    /// <summary>The faults of the next answer of a path, applied after its booking; each applies once.</summary>
    public Dictionary<string, WebFault> Faults { get; } = [];

    /// <summary>A block of the "value" that the next answer of a path leaves out (or, for a list, whose first entry is null); each applies once.</summary>
    public Dictionary<string, string> Omit { get; } = [];

    /// <summary>Harvests and exchanges booked so far.</summary>
    public int Booked { get; private set; }

    /// <summary>
    /// Returns the account's live tree, not a copy, so changes made to it show in later answers.
    /// Answer calls this while already holding the lock, which works because the same thread may
    /// enter a Lock again.
    /// </summary>
    public MarbleTree TreeOf(long account)
    {
        lock (_gate)
        {
            if (!_trees.TryGetValue(account, out var tree))
                _trees[account] = tree = new MarbleTree { Level = 1 };
            return tree;
        }
    }

    /// <summary>
    /// Returns null for a path that is not one of the marble paths, and then leaves omissions and
    /// faults registered for it unused.
    /// </summary>
    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        lock (_gate)
        {
            var ledger = Ledgers.Of(account);
            // The chosen method books before it returns, so nothing done to the answer below can
            // undo the booking.
            JsonObject? value = call.Path switch
            {
                "minigame/world" => World(ledger, account),
                "marbletree/list" => TreeList(ledger, account),
                "marbletree/water" => Water(account),
                "marbletree/harvest" => Harvest(ledger, account),
                "minigame/marble_exchange_info" => ExchangeInfo(ledger, call),
                "minigame/marble_exchange" => Exchange(ledger, call),
                _ => null,
            };
            if (value == null)
                return null;
            if (Omit.Remove(call.Path, out var omitted))
                Spoil(value, omitted);
            var fault = Faults.Remove(call.Path, out var f) ? f : WebFault.None;
            return new WebAnswer(new JsonObject { ["result"] = 1, ["key"] = "SUCCESS", ["value"] = value }.ToJsonString(), fault);
        }
    }

    /// <summary>
    /// Settling comes before the level is read, so "now_tree_lev" and "remain_time" describe the
    /// same moment.
    /// </summary>
    private JsonObject World(MoneyLedger ledger, long account)
    {
        var tree = TreeOf(account);
        var remain = tree.Settle(_clock());
        return new JsonObject
        {
            ["marble_product_list"] = new JsonArray([.. Products.Select(p => (JsonNode)new JsonObject
            {
                ["mini_game_srl"] = p.Srl,
                ["min_lev"] = p.MinLev,
                ["max_lev"] = 999,
                ["marble_cnt"] = p.Marbles,
                ["money"] = p.Money,
                ["label_type"] = p.Label,
                ["design"] = p.Srl == 15 ? 1 : 0,
            })]),
            ["asset_info"] = AssetInfo(ledger),
            ["marble_tree_info"] = new JsonObject { ["now_tree_lev"] = tree.Level, ["remain_time"] = remain },
        };
    }

    /// <summary>
    /// A tree is ready when it has no growth end set. Ready levels 1 and 2 can be watered and
    /// harvested, level 3 only harvested, and level 0 neither.
    /// </summary>
    private JsonObject TreeInfo(long account)
    {
        var tree = TreeOf(account);
        var remain = tree.Settle(_clock());
        var ready = tree.GrowsAt == null;
        return new JsonObject
        {
            ["now_tree_lev"] = tree.Level,
            ["can_water"] = ready && tree.Level is >= 1 and <= 2,
            ["can_harvest"] = ready && tree.Level >= 1,
            ["remain_time"] = remain,
        };
    }

    private JsonObject TreeList(MoneyLedger ledger, long account) => new()
    {
        ["marble_tree_level_info"] = new JsonArray([.. TreeLevels.Select(l => (JsonNode)new JsonObject { ["reward_marble_cnt"] = l.Reward, ["wait_time"] = l.Wait })]),
        ["marble_tree_info"] = TreeInfo(account),
        ["asset_info"] = AssetInfo(ledger),
    };

    /// <summary>
    /// Watering starts the growth to the next level and leaves the level itself unchanged. The
    /// state block is built afterwards, so it already shows the started growth.
    /// </summary>
    private JsonObject Water(long account)
    {
        var tree = TreeOf(account);
        tree.Settle(_clock());
        var ok = tree.GrowsAt == null && tree.Level is >= 1 and <= 2;
        // The wait is that of the current level: at level 1 it is 120 seconds, at level 2 it is
        // 240. TreeLevels must therefore keep entries at indexes 1 and 2.
        if (ok)
            tree.GrowsAt = _clock().AddSeconds(TreeLevels[tree.Level].Wait);
        return new JsonObject
        {
            ["marble_tree_water"] = new JsonObject { ["success"] = ok, ["err_msg"] = ok ? "" : "지금은 물을 줄 수 없습니다." },
            ["next_level_info"] = TreeInfo(account),
        };
    }

    /// <summary>
    /// Pays the current level's marbles and sends the tree back to level 0, from which it grows for
    /// 60 seconds without watering. The answer's blocks are read after the booking and show the new
    /// holdings.
    /// </summary>
    private JsonObject Harvest(MoneyLedger ledger, long account)
    {
        var tree = TreeOf(account);
        tree.Settle(_clock());
        // The level is the index into TreeLevels, so level 2 yields 30; a level outside the list
        // yields 0 instead of failing.
        var reward = tree.Level >= 1 && tree.Level < TreeLevels.Count ? TreeLevels[tree.Level].Reward : 0;
        // A harvest is booked whole or not at all: with 99,950 marbles, a level 3 harvest of 100
        // would pass the limit of 100,000 and is refused.
        var ok = tree.GrowsAt == null && tree.Level >= 1 && ledger.Marbles + reward <= MarbleLimit;
        if (ok)
        {
            ledger.Marbles += reward;
            tree.Level = 0;
            tree.GrowsAt = _clock().AddSeconds(TreeLevels[0].Wait);
            Booked++;
        }
        return new JsonObject
        {
            ["marble_tree_harvest"] = new JsonObject { ["success"] = ok, ["err_msg"] = ok ? "" : "수확할 수 없습니다.", ["harvest_marble_cnt"] = ok ? reward : 0 },
            ["next_level_info"] = TreeInfo(account),
            ["simple_asset_info"] = SimpleAssetInfo(ledger),
            ["lumora_cash_info"] = ledger.CashInfo(),
        };
    }

    private JsonObject ExchangeInfo(MoneyLedger ledger, WebCall call)
    {
        var value = new JsonObject
        {
            ["simple_asset_info"] = SimpleAssetInfo(ledger),
            ["lumora_cash_info"] = ledger.CashInfo(),
            ["spend_marble_cnt"] = SpendMarbleCnt,
        };
        // The bracket list is sent only when the request's "key" text names it.
        if (Key(call).Contains("lev_ex_info", StringComparison.Ordinal))
            value["lev_ex_info"] = new JsonArray([.. Brackets.Select(b => (JsonNode)new JsonObject { ["lev"] = b.Level, ["bijou_change_money"] = b.Money })]);
        return value;
    }

    /// <summary>
    /// Trades marbles for money at the player's bracket. With the default settings, level 25 pays
    /// 300,000 for 10 marbles, or 3,000,000 for 100 when "m_count" is 10. A refused exchange
    /// changes nothing and reports 0 paid.
    /// </summary>
    private JsonObject Exchange(MoneyLedger ledger, WebCall call)
    {
        // Only 10 is taken as given; a missing count or another value means a single exchange.
        var count = Count(call) is 10 ? 10 : 1;
        var money = BracketMoney() * count;
        var spend = (long)SpendMarbleCnt * count;
        var paid = 0L;
        // Carried and safe money together must stay within the limit; the payment is never cut
        // down to fit.
        if (ledger.Marbles >= spend && ledger.Carried + ledger.Safe + money <= ledger.MoneyLimit)
        {
            ledger.Marbles -= spend;
            ledger.AddCarried(money);
            paid = money;
            Booked++;
        }
        return new JsonObject
        {
            ["simple_asset_info"] = SimpleAssetInfo(ledger),
            ["lumora_cash_info"] = ledger.CashInfo(),
            ["marble_ex_change"] = new JsonObject { ["bijou_change_money"] = paid },
        };
    }

    /// <summary>
    /// Takes the last bracket whose level the player has reached, so Brackets must be in ascending
    /// order. A player below the first bracket gets the first one's money, and the list must not be
    /// empty.
    /// </summary>
    private long BracketMoney() => Brackets.LastOrDefault(b => b.Level <= PlayerLevel, Brackets[0]).Money;

    /// <summary>The most chip marbles an account may hold ("own_marble_limit").</summary>
    public const long MarbleLimit = 100_000;

    /// <summary>The ledger's holdings with the marble screens' keys.</summary>
    private static JsonObject AssetInfo(MoneyLedger ledger)
    {
        // The marble keys are added to the ledger's own object, which must be a new one on each
        // call because a JSON node can have only one parent.
        var assets = ledger.AssetInfo();
        assets["dia_cnt"] = ledger.Rubies;
        assets["own_marble_limit"] = MarbleLimit;
        return assets;
    }

    private static JsonObject SimpleAssetInfo(MoneyLedger ledger) => new()
    {
        ["cur_money"] = ledger.Carried,
        ["marble_cnt"] = ledger.Marbles,
        ["dia_cnt"] = ledger.Rubies,
    };

    private static string Key(WebCall call) => Parameter(call, "key")?.ToString() ?? "";

    /// <summary>
    /// Null unless the parameter is a JSON number that fits an int; the text "10" is not read as a
    /// number.
    /// </summary>
    private static int? Count(WebCall call) => Parameter(call, "m_count") is JsonValue v && v.TryGetValue<int>(out var n) ? n : null;

    private static JsonNode? Parameter(WebCall call, string name) => call.Parameter(name);

    /// <summary>Leaves the block out, or nulls the first entry of a list named with a trailing "[0]".</summary>
    internal static void Spoil(JsonObject value, string block)
    {
        // "marble_product_list[0]" loses its last three characters to find the list. Only blocks
        // directly under "value" can be named.
        if (block.EndsWith("[0]", StringComparison.Ordinal) && value[block[..^3]] is JsonArray list)
        {
            // An empty list gets a null added, so the client meets a null first entry here too.
            if (list.Count == 0)
                list.Add(null);
            else
                list[0] = null;
            return;
        }
        value.Remove(block);
    }
}
