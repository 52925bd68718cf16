using System.Text.Json.Nodes;
using Zevuz.Protocol;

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
    private readonly Lock _gate = new();
    private long _carried = 30_000_000;
    private long _safe = 5_000_000;
    private long _marbles = 120;
    private long _rubies = 50;
    private long _tickets = 1;
    private long _stars = 7;
    private long _lumoraCash = 15_000;
    private long _moneyLimit = 10_000_000_000_000;
    private long _safeLimit = 100_000_000_000;
    private int _classType;
    private int _level = 25;
    private (int TotalWin, int TotalLose, int TodayWin, int TodayLose) _record = (3, 2, 1, 0);
    private (int Wins, int Losses, long MaxTake) _games2;
    private (int Wins, int Losses, long MaxTake) _games3;
    private PlayedHands _hands2 = PlayedHands.None;
    private PlayedHands _hands3 = PlayedHands.None;
    private readonly List<(DateOnly Day, bool Won, bool RematchAfter94)> _played = [];
    private int _refillsLeft = 3;
    private long _refillReward = 1_000_000;

    public long Carried { get { lock (_gate) return _carried; } set { lock (_gate) _carried = value; } }

    public long Safe { get { lock (_gate) return _safe; } set { lock (_gate) _safe = value; } }

    public long Marbles { get { lock (_gate) return _marbles; } set { lock (_gate) _marbles = value; } }

    public long Rubies { get { lock (_gate) return _rubies; } set { lock (_gate) _rubies = value; } }

    public long Tickets { get { lock (_gate) return _tickets; } set { lock (_gate) _tickets = value; } }

    public long Stars { get { lock (_gate) return _stars; } set { lock (_gate) _stars = value; } }

    /// <summary>The portal cash ("lumora_cash_info" . "amt_total").</summary>
    public long LumoraCash { get { lock (_gate) return _lumoraCash; } set { lock (_gate) _lumoraCash = value; } }

    /// <summary>The most carried money the account may hold.</summary>
    public long MoneyLimit { get { lock (_gate) return _moneyLimit; } set { lock (_gate) _moneyLimit = value; } }

    /// <summary>The most the safe box may hold.</summary>
    public long SafeLimit { get { lock (_gate) return _safeLimit; } set { lock (_gate) _safeLimit = value; } }

    /// <summary>The subscription class (0 none).</summary>
    public int ClassType { get { lock (_gate) return _classType; } set { lock (_gate) _classType = value; } }

    /// <summary>The player's level, which the lobby, the profile and the friend ranks show.</summary>
    public int Level { get { lock (_gate) return _level; } set { lock (_gate) _level = value; } }

    /// <summary>The game record the profile shows: wins and losses in all and today.</summary>
    public (int TotalWin, int TotalLose, int TodayWin, int TodayLose) Record { get { lock (_gate) return _record; } set { lock (_gate) _record = value; } }

    /// <summary>Games the account played in this world, by game (two cards, three cards): what the records add to their past.</summary>
    public (int Wins, int Losses, long MaxTake) Games(bool threeCards)
    {
        lock (_gate)
            return threeCards ? _games3 : _games2;
    }

    /// <summary>How the account's games of one kind (two cards, three cards) in this world were won and lost.</summary>
    public PlayedHands Hands(bool threeCards)
    {
        lock (_gate)
            return threeCards ? _hands3 : _hands2;
    }

    /// <summary>
    /// Counts one decided game of the account: the record, the profile's record and the day's.
    /// <paramref name="rematchAfter94"/>: the game was the rematch a 9·4 called; <paramref name="day"/> the day it was played (today when none).
    /// </summary>
    public void CountGame(bool threeCards, bool won, long take, bool rematchAfter94 = false, DateOnly? day = null) =>
        CountGame(threeCards, won ? GameOutcome.Won : GameOutcome.Lost, take, null, 0, rematchAfter94, day);

    /// <summary>
    /// Counts one decided game of the account by how it ended: a win (at the showdown with <paramref name="hand"/>, or
    /// by the others' folding) or a loss in the records of wins and losses, the hand counters and the day's, the
    /// seats it took all from (<paramref name="allIns"/>) with a win; a shared game only among the day's games played.
    /// </summary>
    public void CountGame(bool threeCards, GameOutcome outcome, long take, eSD_RANK? hand, int allIns = 0, bool rematchAfter94 = false, DateOnly? day = null)
    {
        var won = outcome is GameOutcome.Won or GameOutcome.WonByGiveUp;
        lock (_gate)
        {
            _played.Add((day ?? SimClock.Machine.Today, won, rematchAfter94));
            if (outcome == GameOutcome.Shared)
                return;
            var games = threeCards ? _games3 : _games2;
            games = won ? (games.Wins + 1, games.Losses, Math.Max(games.MaxTake, take)) : (games.Wins, games.Losses + 1, games.MaxTake);
            var hands = Counted(threeCards ? _hands3 : _hands2, outcome, hand, allIns);
            if (threeCards)
                (_games3, _hands3) = (games, hands);
            else
                (_games2, _hands2) = (games, hands);
            _record = won
                ? (_record.TotalWin + 1, _record.TotalLose, _record.TodayWin + 1, _record.TodayLose)
                : (_record.TotalWin, _record.TotalLose + 1, _record.TodayWin, _record.TodayLose + 1);
        }
    }

    private static PlayedHands Counted(PlayedHands hands, GameOutcome outcome, eSD_RANK? hand, int allIns)
    {
        static Dictionary<eSD_RANK, int> Plus(IReadOnlyDictionary<eSD_RANK, int> counts, eSD_RANK? rank)
        {
            var copy = counts.ToDictionary();
            if (rank is { } r and not eSD_RANK.RANK_DIE)
                copy[r] = copy.GetValueOrDefault(r) + 1;
            return copy;
        }

        return outcome switch
        {
            GameOutcome.WonByGiveUp => hands with { GiveUpWins = hands.GiveUpWins + 1, AllIns = hands.AllIns + allIns },
            GameOutcome.Won => hands with { Wins = Plus(hands.Wins, hand), AllIns = hands.AllIns + allIns },
            GameOutcome.Lost => hands with { Losses = Plus(hands.Losses, hand) },
            GameOutcome.Folded => hands with { Dies = hands.Dies + 1 },
            _ => hands,
        };
    }

    /// <summary>The decided games the account played in this world on <paramref name="day"/>: all, won, and those of them that were 9·4 rematches.</summary>
    public (int Games, int Wins, int Rematches94, int Rematch94Wins) PlayedOn(DateOnly day)
    {
        lock (_gate)
        {
            var games = _played.Where(g => g.Day == day).ToList();
            return (games.Count, games.Count(g => g.Won), games.Count(g => g.RematchAfter94), games.Count(g => g.Won && g.RematchAfter94));
        }
    }

    /// <summary>The items held, by item code; the shop's paths change them under their own lock.</summary>
    public Dictionary<string, int> Items { get; } = new(StringComparer.Ordinal);

    public int RefillsLeft { get { lock (_gate) return _refillsLeft; } set { lock (_gate) _refillsLeft = value; } }

    public long RefillReward { get { lock (_gate) return _refillReward; } set { lock (_gate) _refillReward = value; } }

    /// <summary>Refills credited so far.</summary>
    public int RefillsCredited { get; private set; }

    /// <summary>Adds <paramref name="amount"/> (a loss when negative) to the carried money at once; the new carried money.</summary>
    public long AddCarried(long amount)
    {
        lock (_gate)
            return _carried += amount;
    }

    /// <summary>Adds what a reward gives (its gift rows are the gift box's): the one way <see cref="World.RewardBook"/> credits the ledger.</summary>
    public void Credit(World.Reward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        lock (_gate)
        {
            _carried += reward.Money;
            _rubies += reward.Rubies;
            _marbles += reward.Marbles;
            _tickets += reward.Tickets;
            _stars += reward.Stars;
        }
        lock (Items)
        {
            foreach (var item in reward.Items)
                Items[item] = Items.GetValueOrDefault(item) + 1;
        }
    }

    /// <summary>The holdings as the answers' "asset_info" block.</summary>
    public JsonObject AssetInfo()
    {
        lock (_gate)
        {
            return new JsonObject
            {
                ["cur_money"] = _carried,
                ["own_money_limit"] = _moneyLimit,
                ["safe_money"] = _safe,
                ["safe_money_limit"] = _safeLimit,
                ["extmoney"] = 0,
                ["marble_cnt"] = _marbles,
                ["own_marble_limit"] = 100000,
                ["ruby_cnt"] = _rubies,
                ["ticket"] = _tickets,
                ["own_ticket_limit"] = 100,
                ["extmoneyenddate"] = "",
                ["safebox_end_date"] = "",
                ["safebox_remain_date"] = "30일",
                ["max_safe_box_limit"] = _safeLimit,
                ["star"] = _stars,
            };
        }
    }

    /// <summary>The portal cash as the answers' "lumora_cash_info" block.</summary>
    public JsonObject CashInfo()
    {
        lock (_gate)
        {
            return new JsonObject
            {
                ["amt_total"] = _lumoraCash,
                ["amt_manual"] = _lumoraCash,
                ["amt_balance"] = 0,
                ["amt_ticket"] = 0,
                ["amt_event"] = 0,
            };
        }
    }

    /// <summary>
    /// Writes the holdings an answer's "value" carries for the top bar: "simple_asset_info" (the block given, else
    /// <see cref="AssetInfo"/>) and beside it "lumora_cash_info", from which the PC portal edition's bar reads its
    /// cash (0 when the block is missing).
    /// </summary>
    public void WriteHoldings(JsonObject value, JsonObject? simple = null)
    {
        ArgumentNullException.ThrowIfNull(value);
        value["simple_asset_info"] = simple ?? AssetInfo();
        value["lumora_cash_info"] = CashInfo();
    }

    /// <summary>The names of the blocks that carry the player's own holdings in any answer.</summary>
    public static readonly string[] HoldingBlocks = ["asset_info", "simple_asset_info", "lumora_cash_info"];

    /// <summary>
    /// The UTF-8 text of an answer with the ledger's holdings written into every holdings block ("asset_info",
    /// "simple_asset_info", "lumora_cash_info", at any depth of its "value"): the answer decides which keys a
    /// block has, the ledger their values. The lobby's level comes from the ledger too, unless
    /// <paramref name="withLevel"/> is false. The text itself when there is nothing to write or it does not
    /// read as one object (a repeated key included), else one copy with the values written in.
    /// </summary>
    public ReadOnlyMemory<byte> Fill(ReadOnlyMemory<byte> answer, bool withLevel = true)
    {
        HoldingsText.Amounts amounts;
        lock (_gate)
            amounts = new(_carried, _safe, _marbles, _rubies, _tickets, _stars, _lumoraCash, withLevel ? _level : null);
        return HoldingsText.Fill(answer, amounts);
    }

    /// <summary>Writes the ledger into an answer of a path it keeps; other paths are left as they are.</summary>
    public void Apply(string path, JsonObject answer)
    {
        lock (_gate)
        {
            switch (path)
            {
                case "lobby":
                    if (answer["value"] is not JsonObject lobby)
                        return;
                    var assets = lobby["asset_info"] as JsonObject ?? new JsonObject();
                    lobby["asset_info"] = assets;
                    assets["cur_money"] = _carried;
                    assets["safe_money"] = _safe;
                    assets["marble_cnt"] = _marbles;
                    assets["ruby_cnt"] = _rubies;
                    assets["ticket"] = _tickets;
                    if (assets.ContainsKey("star"))
                        assets["star"] = _stars;
                    // The PC portal edition's top bar shows the portal cash from this block.
                    lobby["lumora_cash_info"] = CashInfo();
                    if (lobby["free_refill_info"] is JsonObject free)
                    {
                        free["cnt"] = _refillsLeft;
                        free["money"] = _refillReward;
                    }
                    break;
                case "user/asset_info":
                    // The fixture decides which blocks and keys the answer has; the ledger fills their values.
                    if (answer["value"]?["simple_asset_info"] is JsonObject simple)
                    {
                        simple["cur_money"] = _carried;
                        simple["marble_cnt"] = _marbles;
                        simple["ruby_cnt"] = _rubies;
                        simple["ticket"] = _tickets;
                        if (simple.ContainsKey("star"))
                            simple["star"] = _stars;
                    }
                    if (answer["value"]?["lumora_cash_info"] is JsonObject cash)
                        cash["amt_total"] = _lumoraCash;
                    break;
                case "user/refill":
                    if (_refillsLeft <= 0)
                    {
                        answer["result"] = -1;
                        answer["key"] = "ERR_NO_REFILL_LEFT";
                        answer.Remove("value");
                        return;
                    }
                    _refillsLeft--;
                    _carried += _refillReward;
                    RefillsCredited++;
                    answer["result"] = 1;
                    answer["value"] = new JsonObject
                    {
                        ["refill_info"] = new JsonObject { ["remain_cnt"] = _refillsLeft, ["reward_money"] = _refillReward },
                    };
                    break;
            }
        }
    }
}
