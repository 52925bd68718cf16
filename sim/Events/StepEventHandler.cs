using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Events;

/// <summary>
/// The daily step event over the account's money ledger and a per-account day record: a tile can be
/// taken once the day's games reach its threshold, in order; the king tile is taken up to three
/// times a day for its ruby-dia price. A new day starts a new record. What a tile gives is credited
/// through the reward book, once a tile a day (the king once a flip).
/// </summary>
/// <param name="rewards">The world's reward book; a book of the handler's own over <paramref name="ledgers"/> when none is given.</param>
public sealed class StepEventHandler(Accounts.AccountLedgers ledgers, Func<DateTime>? clock = null, RewardBook? rewards = null) : IWebPathHandler
{
    public const string InfoPath = "event/step_event_info";
    public const string RewardPath = "event/step_event_reward";
    public const int KingFlips = 3;

    /// <summary>Games needed for tiles 1 to 4.</summary>
    public static readonly int[] Thresholds = [20, 50, 80, 150];

    /// <summary>What each tile pays, as its "goods_text".</summary>
    public static readonly string[] Rewards = ["골드 1만", "골드 5만", "골드 10만|티켓 1장", "루비 30개"];

    /// <summary>What each tile gives, as its text says.</summary>
    public static readonly Reward[] TileRewards =
        [new() { Money = 10_000 }, new() { Money = 50_000 }, new() { Money = 100_000, Tickets = 1 }, new() { Rubies = 30 }];

    private readonly RewardBook _rewards = rewards ?? new RewardBook(ledgers);

    private readonly Func<DateTime> _clock = clock ?? (() => SimClock.Machine.Now);
    private readonly Dictionary<long, DayRecord> _days = [];
    private readonly Lock _gate = new();

    /// <summary>Where the tile pictures are; none here, so the client shows no picture and asks no one.</summary>
    public string ImageFolder { get; set; } = "";

    /// <summary>The king flip's price in ruby-dia.</summary>
    public long KingPrice { get; set; } = 10;

    /// <summary>Ruby-dia of the offered goods.</summary>
    public long GoodsRuby { get; set; } = 100;

    private sealed class DayRecord
    {
        public DateOnly day;
        public int games;
        public readonly bool[] taken = new bool[4];
        public int kingLeft = KingFlips;
    }

    /// <summary>Sets the games the account played today.</summary>
    public void SetGamesToday(long account, int games)
    {
        lock (_gate)
            Today(account).games = games;
    }

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        lock (_gate)
        {
            return call.Path switch
            {
                InfoPath => new WebAnswer(Info(account).ToJsonString()),
                RewardPath => new WebAnswer(Reward(account, StepOf(call.Parameters)).ToJsonString()),
                _ => null,
            };
        }
    }

    private DayRecord Today(long account)
    {
        var day = DateOnly.FromDateTime(_clock());
        if (!_days.TryGetValue(account, out var record) || record.day != day)
            _days[account] = record = new DayRecord { day = day };
        return record;
    }

    // 1 not enough games, 2 can be taken, 3 taken (the king: taken while flips were used).
    private static int Status(DayRecord record, int tile) =>
        record.taken[tile] ? 3 : record.games >= Thresholds[tile] ? 2 : 1;

    private JsonObject Info(long account)
    {
        var record = Today(account);
        var value = new JsonObject
        {
            ["simple_asset_info"] = Assets(account),
            ["lumora_cash_info"] = new JsonObject { ["amt_total"] = ledgers.Of(account).LumoraCash },
            ["step_event_info"] = new JsonObject { ["play_cnt"] = record.games, ["img_url"] = ImageFolder, ["eff_value"] = KingPrice },
            ["user_step_info"] = Steps(record),
            ["step_event_goods_info"] = new JsonObject
            {
                ["goods_price"] = 1100,
                ["goods_name"] = "루비 100개",
                ["store_goods_id"] = "100100",
                ["detail_img_url"] = ImageFolder + "goods.png",
                ["reward_ruby"] = GoodsRuby,
            },
        };
        return new JsonObject { ["result"] = 1, ["value"] = value };
    }

    private JsonObject Assets(long account)
    {
        var ledger = ledgers.Of(account);
        return new JsonObject { ["ruby_cnt"] = ledger.Rubies, ["ticket"] = ledger.Tickets };
    }

    private static JsonObject Steps(DayRecord record)
    {
        var steps = new JsonObject { ["box_cnt"] = record.kingLeft };
        for (var tile = 0; tile < 4; tile++)
            steps[(tile + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)] = new JsonObject { ["status"] = Status(record, tile) };
        return steps;
    }

    private static int StepOf(string parameters)
    {
        try
        {
            return JsonNode.Parse(parameters)?["step"]?.GetValue<int>() ?? 0;
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            return 0;
        }
    }

    private JsonObject Reward(long account, int step)
    {
        var record = Today(account);
        var code = Take(account, record, step - 1);
        var value = new JsonObject
        {
            ["simple_asset_info"] = Assets(account),
            ["lumora_cash_info"] = new JsonObject { ["amt_total"] = ledgers.Of(account).LumoraCash },
            ["user_step_info"] = Steps(record),
            ["step_event_reward"] = new JsonObject { ["goods_text"] = code == 1 ? Rewards[step - 1] : "", ["result_code"] = code },
        };
        return new JsonObject { ["result"] = 1, ["value"] = value };
    }

    // 1 taken; -1 not enough games (or ruby-dia for the king); -2 an earlier tile waits; -3 already taken; 0 no such tile.
    private int Take(long account, DayRecord record, int tile)
    {
        if (tile is < 0 or > 3)
            return 0;
        if (record.games < Thresholds[tile])
            return -1;
        for (var earlier = 0; earlier < tile; earlier++)
        {
            if (Status(record, earlier) == 2)
                return -2;
        }
        var ledger = ledgers.Of(account);
        if (tile == 3)
        {
            if (record.kingLeft <= 0)
                return -3;
            if (ledger.Rubies < KingPrice)
                return -1;
            ledger.Rubies -= KingPrice;
            _rewards.Pay(account, Claim(record, tile) + "/" + (KingFlips - record.kingLeft + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), TileRewards[3]);
            record.kingLeft--;
            record.taken[3] = true;
            return 1;
        }
        if (record.taken[tile] || !_rewards.Pay(account, Claim(record, tile), TileRewards[tile]))
            return -3;
        record.taken[tile] = true;
        return 1;
    }

    private static string Claim(DayRecord record, int tile) =>
        RewardPath + "/" + record.day.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture) + "/" + (tile + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
