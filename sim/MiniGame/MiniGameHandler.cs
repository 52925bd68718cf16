using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.MiniGame;

/// <summary>
/// The ticket mini-games' web paths over the account's money ledger: the lounge's products, the
/// games' rules and prize rows, and a play that debits the tickets (and the chance's price),
/// credits the chosen prize row and counts the day's plays. The work is done before the answer's
/// fault applies, so a dropped answer is still credited, once.
/// </summary>
public sealed class MiniGameHandler : IWebPathHandler
{
    /// <summary>The lounge's product kinds in list order.</summary>
    public static readonly long[] LoungeKinds = [6, 8, 10, 109, 110];

    private readonly Lock _gate = new();
    private readonly Dictionary<long, int> _playsToday = [];
    private readonly Random _random;

    public MiniGameHandler(Accounts.AccountLedgers ledgers, int seed = 7)
    {
        Ledgers = ledgers ?? throw new ArgumentNullException(nameof(ledgers));
        _random = new Random(seed);
        Games =
        [
            new MiniGameRule(6, 1, "", LuckyJokboRows(1)),
            new MiniGameRule(11, 1, "3,300", LuckyJokboRows(13)),
            new MiniGameRule(8, 1, "", PlusMinusRows(1)),
            new MiniGameRule(13, 1, "3,300", PlusMinusRows(13)),
        ];
    }

    public Accounts.AccountLedgers Ledgers { get; }

    /// <summary>The rules served, the normal game of a family before its chance game.</summary>
    public List<MiniGameRule> Games { get; }

    /// <summary>Plays a day allowed per family.</summary>
    public int MaxPlays { get; set; } = 10;

    /// <summary>The chance is paid in portal cash (the PC portal-store edition) instead of ruby-dia.</summary>
    public bool ChanceInCash { get; set; }

    /// <summary>The prize row ("mini_game_d_srl") of the next play; none draws one.</summary>
    public int? NextRow { get; set; }

    /// <summary>The fault of the next play answer, applied after the play was booked; it applies once.</summary>
    public WebFault NextFault { get; set; }

    /// <summary>How late the next play answer goes out; applies once.</summary>
    public TimeSpan NextDelay { get; set; }

    private readonly Dictionary<string, Queue<string>> _scripted = new(StringComparer.Ordinal);

    /// <summary>The next answer of <paramref name="path"/> is <paramref name="body"/> as it stands; nothing is booked for it.</summary>
    public void Script(string path, string body)
    {
        lock (_gate)
        {
            if (!_scripted.TryGetValue(path, out var queue))
                _scripted[path] = queue = new Queue<string>();
            queue.Enqueue(body);
        }
    }

    /// <summary>The next answer makes the client refuse it with <paramref name="code"/> (see <see cref="MiniGameScripts"/>).</summary>
    public void ScriptCode(string code)
    {
        var (path, body) = MiniGameScripts.For(code);
        Script(path, body);
    }

    /// <summary>Plays booked so far.</summary>
    public int PlaysBooked { get; private set; }

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        lock (_gate)
        {
            if (_scripted.TryGetValue(call.Path, out var queue) && queue.TryDequeue(out var body))
                return new WebAnswer(body);
            var ledger = Ledgers.Of(account);
            switch (call.Path)
            {
                case "minigame/lounge":
                    return Json(Ok(new JsonObject
                    {
                        ["minigame_product_list"] = new JsonArray([.. LoungeKinds.Select(Product)]),
                        ["asset_info"] = AssetInfo(ledger),
                        ["lumora_cash_info"] = ledger.CashInfo(),
                    }));
                case "minigame/info":
                    var family = FamilyOf(Srl(call));
                    return Json(Ok(new JsonObject
                    {
                        ["mini_game_info"] = new JsonArray([.. family.Select(g => Info(g, account))]),
                        ["asset_info"] = AssetInfo(ledger),
                        ["lumora_cash_info"] = ledger.CashInfo(),
                    }));
                case "minigame/play":
                    return Play(Srl(call), account, ledger);
                default:
                    return null;
            }
        }
    }

    private WebAnswer Play(long srl, long account, MoneyLedger ledger)
    {
        var game = Games.FirstOrDefault(g => g.Srl == srl);
        var fault = NextFault;
        var delay = NextDelay;
        NextFault = WebFault.None;
        NextDelay = TimeSpan.Zero;
        if (game == null)
            return Refused(-2, srl);
        var family = FamilyOf(srl);
        var key = FamilyKey(family, account);
        var isChance = family.IndexOf(game) > 0;
        if (_playsToday.GetValueOrDefault(key) >= MaxPlays)
            return Refused(-1, srl);
        if (ledger.Tickets < game.TicketCnt)
            return Refused(-3, srl);
        var price = isChance ? ChancePrice(game) : 0;
        if (isChance && (ChanceInCash ? ledger.LumoraCash : ledger.Rubies) < price)
            return Refused(-4, srl);

        var row = NextRow ?? _random.Next(1, game.Rows.Count + 1);
        NextRow = null;
        ledger.Tickets -= game.TicketCnt;
        if (ChanceInCash)
            ledger.LumoraCash -= price;
        else
            ledger.Rubies -= price;
        var prize = row >= 1 && row <= game.Rows.Count ? game.Rows[row - 1] : 0;
        ledger.AddCarried(prize);
        _playsToday[key] = _playsToday.GetValueOrDefault(key) + 1;
        PlaysBooked++;
        var answer = Ok(new JsonObject
        {
            ["mini_game_play"] = new JsonObject { ["result_code"] = 1, ["mini_game_srl"] = srl, ["mini_game_d_srl"] = row, ["money"] = prize },
            ["asset_info"] = AssetInfo(ledger),
            ["lumora_cash_info"] = ledger.CashInfo(),
        });
        return new WebAnswer(answer.ToJsonString(), fault, delay);
    }

    private long ChancePrice(MiniGameRule game)
    {
        var parts = game.Descr.Split(',');
        if (parts.Length != 2 || !long.TryParse(parts[ChanceInCash ? 1 : 0], out var price))
            return ChanceInCash ? 100 : 1;
        return price;
    }

    private static WebAnswer Refused(int code, long srl) =>
        Json(Ok(new JsonObject { ["mini_game_play"] = new JsonObject { ["result_code"] = code, ["mini_game_srl"] = srl } }));

    /// <summary>The normal and the chance game of the family that <paramref name="srl"/> belongs to.</summary>
    private List<MiniGameRule> FamilyOf(long srl)
    {
        var index = Games.FindIndex(g => g.Srl == srl);
        if (index < 0)
            index = 0;
        var first = index - index % 2;
        return Games.Skip(first).Take(2).ToList();
    }

    private static long FamilyKey(List<MiniGameRule> family, long account) => family[0].Srl * 1_000_000_007 + account;

    private JsonObject Info(MiniGameRule game, long account) => new()
    {
        ["mini_game_srl"] = game.Srl,
        ["give_type"] = "M",
        ["ticket_cnt"] = game.TicketCnt,
        ["minigame_descr"] = game.Descr,
        ["max_cnt"] = MaxPlays,
        ["remain_cnt"] = MaxPlays - _playsToday.GetValueOrDefault(FamilyKey(FamilyOf(game.Srl), account)),
        ["limit_cnt_yn"] = "Y",
        ["mini_game_detail_info"] = new JsonArray([.. game.Rows.Select((money, i) => (JsonNode)new JsonObject { ["mini_game_d_srl"] = i + 1, ["money"] = money })]),
    };

    private static JsonNode Product(long kind) => new JsonObject
    {
        ["mini_game_srl"] = kind,
        ["give_type"] = "M",
        ["min_lev"] = 1,
        ["max_lev"] = 99,
        ["money"] = 0,
        ["ticket_cnt"] = kind == 10 ? 1 : 0,
        ["mini_game_d_srl"] = 0,
    };

    /// <summary>The ledger's holdings with the chip marbles under the mini-games' own key.</summary>
    private static JsonObject AssetInfo(MoneyLedger ledger)
    {
        var assets = ledger.AssetInfo();
        assets["pokerchip_cnt"] = ledger.Marbles;
        return assets;
    }

    private static long Srl(WebCall call) => call.Parameter("mini_game_srl") is JsonValue v && v.TryGetValue<long>(out var srl) ? srl : 0;

    private static JsonObject Ok(JsonObject value) => new() { ["result"] = 1, ["key"] = "SUCCESS", ["value"] = value };

    private static WebAnswer Json(JsonObject answer) => new(answer.ToJsonString());

    /// <summary>Prize rows of lucky jokbo: two a hand group, the once-more rows paying the group's win.</summary>
    private static List<long> LuckyJokboRows(long multiple)
    {
        long[] wins = [10_000, 100_000, 1_000_000, 5_000_000, 30_000_000, 50_000];
        // Loops, not queries, in the world's start: queries over numbers compile their own code there.
        var rows = new List<long>(2 * wins.Length);
        foreach (var w in wins)
        {
            rows.Add(w * multiple);
            rows.Add(w * multiple);
        }
        return rows;
    }

    /// <summary>The solution each plus-minus prize row asks for.</summary>
    public static readonly int[] PlusMinusSolutions = [1, 2, 3, 4, 7, 8, 9, 10, 11, 12, 18, 19, 20, 90, 91, 98, 99, 100, 101, 102, 109, 110, 200];

    /// <summary>Prize rows of plus-minus: the base prize times the row's solution.</summary>
    private static List<long> PlusMinusRows(long multiple)
    {
        var rows = new List<long>(PlusMinusSolutions.Length);
        foreach (var s in PlusMinusSolutions)
            rows.Add(s * 10_000L * multiple);
        return rows;
    }
}
