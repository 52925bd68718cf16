using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Marble;

/// <summary>
/// The store's draw games over the account's ledger: each draw takes one entry of its game (an item
/// of the ledger that the draw goods' purchase gives) and credits its prize once, up to the money
/// limit. The work is done before the answer's fault applies.
/// </summary>
public sealed class DrawHandler : IWebPathHandler
{
    public const string LuckyCardItem = "lucky_card";
    public const string RouletteItem = "roulette";
    public const string LadderItem = "ghost_leg";

    private readonly Lock _gate = new();
    private readonly Random _random;

    public DrawHandler(Accounts.AccountLedgers ledgers, int seed = 11)
    {
        Ledgers = ledgers ?? throw new ArgumentNullException(nameof(ledgers));
        _random = new Random(seed);
    }

    public Accounts.AccountLedgers Ledgers { get; }

    /// <summary>The prizes of each draw path: (display name, money).</summary>
    public Dictionary<string, List<(string Name, long Money)>> Prizes { get; } = new()
    {
        ["event/gacha/lucky_card"] = [("100만 골드", 1_000_000), ("500만 골드", 5_000_000), ("1억 골드", 100_000_000)],
        ["event/gacha/lucky_card_202311"] = [("600억 골드", 60_000_000_000), ("450억 골드", 45_000_000_000), ("300억 골드", 30_000_000_000), ("150억 골드", 15_000_000_000), ("포춘쿠키", 0)],
        ["event/gacha/ghost_leg"] = [("보너스 1% 골드", 10_000_000), ("보너스 2% 골드", 20_000_000), ("보너스 3% 골드", 30_000_000), ("보너스 4% 골드", 40_000_000), ("보너스 5% 골드", 50_000_000)],
    };

    /// <summary>The prize index of the next draw; none draws one.</summary>
    public int? NextPrize { get; set; }

    /// <summary>The "result" of the next draw in place of the ledger's; applies once (a refused draw books nothing).</summary>
    public int? NextResult { get; set; }

    /// <summary>The faults of the next answer of a path, applied after its booking; each applies once.</summary>
    public Dictionary<string, WebFault> Faults { get; } = [];

    /// <summary>A block of the "value" that the next answer of a path leaves out (or, for a list, whose first entry is null); each applies once.</summary>
    public Dictionary<string, string> Omit { get; } = [];

    /// <summary>Draws booked so far.</summary>
    public int DrawsBooked { get; private set; }

    /// <summary>Money credited by draws so far.</summary>
    public long Credited { get; private set; }

    public static string ItemOf(string path) => path switch
    {
        "event/gacha/lucky_card_202311" => RouletteItem,
        "event/gacha/ghost_leg" => LadderItem,
        _ => LuckyCardItem,
    };

    public static int Entries(MoneyLedger ledger, string item)
    {
        ArgumentNullException.ThrowIfNull(ledger);
        lock (ledger.Items)
            return ledger.Items.GetValueOrDefault(item);
    }

    public static void SetEntries(MoneyLedger ledger, string item, int count)
    {
        ArgumentNullException.ThrowIfNull(ledger);
        lock (ledger.Items)
            ledger.Items[item] = count;
    }

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        lock (_gate)
        {
            var ledger = Ledgers.Of(account);
            JsonObject value;
            if (call.Path == "event/lucky_card_info")
                value = new JsonObject { ["card_cnt"] = Entries(ledger, LuckyCardItem) };
            else if (Prizes.TryGetValue(call.Path, out var prizes))
                value = new JsonObject { ["random_gacha_result"] = Draw(ledger, call.Path, prizes) };
            else
                return null;
            if (Omit.Remove(call.Path, out var omitted))
                Spoil(value, omitted);
            var fault = Faults.Remove(call.Path, out var f) ? f : WebFault.None;
            return new WebAnswer(new JsonObject { ["result"] = 1, ["key"] = "SUCCESS", ["value"] = value }.ToJsonString(), fault);
        }
    }

    private JsonObject Draw(MoneyLedger ledger, string path, List<(string Name, long Money)> prizes)
    {
        var item = ItemOf(path);
        var forced = NextResult;
        NextResult = null;
        var index = NextPrize ?? _random.Next(prizes.Count);
        NextPrize = null;
        if (forced is < 1 || Entries(ledger, item) < 1 || index < 0 || index >= prizes.Count)
            return new JsonObject { ["result"] = forced ?? -1 };
        SetEntries(ledger, item, Entries(ledger, item) - 1);
        var (name, money) = prizes[index];
        // The prize stops at the money limit, as the client's credit does.
        var credit = Math.Max(0, Math.Min(money, ledger.MoneyLimit - ledger.Carried));
        ledger.AddCarried(credit);
        Credited += credit;
        DrawsBooked++;
        return new JsonObject { ["result"] = forced ?? index + 1, ["goods_name"] = name, ["reward_money"] = money };
    }

    private static void Spoil(JsonObject value, string block) => MarbleHandler.Spoil(value, block);
}
