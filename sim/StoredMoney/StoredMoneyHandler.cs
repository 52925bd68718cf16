/*
 * Answers the web gateway's safe-box, poker-chip, passbook, class-bank and piggy-bank calls from
 * two stores per account: the money ledger found through Ledgers and a StoredMoneyAccount kept
 * here. Answer matches the path, runs the move under _gate and then builds the value block, so the
 * totals in it are current even when the move was refused. Each move checks its conditions before
 * it changes a balance, which leaves a refusal without effect. A fault queued by FaultNext is
 * taken only afterwards, so a spoiled answer does not undo money that moved.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.StoredMoney;

/// <summary>
/// The stored money behind the web gateway: the safe box, the passbooks and the class bank of each
/// account. Carried and stored money are the account's money ledger; every answer carries absolute
/// totals and money changes only by the moves themselves. A fault set for a path spoils the next
/// answer of that path after its move is done.
/// </summary>
public sealed class StoredMoneyHandler : IWebPathHandler
{
    /// <summary>
    /// The path constants are both the cases Answer switches on and the names FaultNext expects;
    /// both match exactly, case included.
    /// </summary>
    public const string Deposit = "user/safebox_deposit";
    public const string Withdraw = "user/safebox_withdraw";
    public const string ChipDeposit = "user/pokerchip_safebox_deposit";
    public const string ChipWithdraw = "user/pokerchip_safebox_withdraw";
    public const string PaybookInfo = "user/paybook_info";
    public const string PaybookWithdraw = "user/paybook_withdraw";
    public const string PaybookHistory = "user/paybook_his";
    public const string ClassMoney = "user/class_money";
    public const string PigView = "pigbank/view";
    public const string PigBreak = "pigbank/break";
    public const string EventPigInfo = "event/piggybank/info";
    public const string EventPigBreak = "event/piggybank/break";

    /// <summary>
    /// Guards _accounts, _faults and the moves in Answer. Answer calls Of while already holding it,
    /// which works because a Lock may be entered again by the thread that owns it.
    /// </summary>
    private readonly Lock _gate = new();
    private readonly Dictionary<long, StoredMoneyAccount> _accounts = [];
    /// <summary>
    /// Holds at most one waiting fault per path; setting another before the path is called replaces
    /// the first.
    /// </summary>
    private readonly Dictionary<string, WebFault> _faults = new(StringComparer.Ordinal);

    public StoredMoneyHandler(Accounts.AccountLedgers ledgers) => Ledgers = ledgers ?? throw new ArgumentNullException(nameof(ledgers));

    public Accounts.AccountLedgers Ledgers { get; }

    /// <summary>The server's time, which stamps a passbook's history; the machine's local time unless a test sets it.</summary>
    public Func<DateTime> Now { get; set; } = () => SimClock.Machine.Now;

    /// <summary>The stored money of an account, made empty on first use.</summary>
    public StoredMoneyAccount Of(long account)
    {
        // Hands out the live object, so what a caller sets on it, such as PiggySaved or Expired,
        // shows in the account's next answer.
        lock (_gate)
        {
            if (!_accounts.TryGetValue(account, out var stored))
                _accounts[account] = stored = new StoredMoneyAccount();
            return stored;
        }
    }

    /// <summary>Spoils the next answer of the path (its move still happens).</summary>
    public void FaultNext(string path, WebFault fault)
    {
        lock (_gate)
            _faults[path] = fault;
    }

    /// <summary>
    /// Returns null for a path outside the switch, and a fault set for such a path then stays
    /// queued. The order is fixed: move, value block, text, fault.
    /// </summary>
    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        JsonObject? value;
        var key = "OK";
        lock (_gate)
        {
            var parameters = call.ParameterObject();
            var ledger = Ledgers.Of(account);
            var stored = Of(account);
            switch (call.Path)
            {
                case Deposit:
                    key = "RES_SAFEBOX_DEPOSIT";
                    // The inner Move call is evaluated before Safe reads the ledger, so the block
                    // shows the balances after the move together with its result code.
                    value = Safe("safebox_deposit", ledger, Move(ledger, stored, Number(parameters, "deposit_money"), toSafe: true));
                    break;
                case Withdraw:
                    key = "RES_SAFEBOX_WITHDRAW";
                    value = Safe("safebox_withdraw", ledger, Move(ledger, stored, Number(parameters, "withdraw_money"), toSafe: false));
                    break;
                case ChipDeposit:
                    key = "RES_POKERCHIP_SAFEBOX_DEPOSIT";
                    value = Chips("pokerchip_safebox_deposit", ledger, stored, MoveChips(ledger, stored, Number(parameters, "deposit_pokerchip"), toSafe: true));
                    break;
                case ChipWithdraw:
                    key = "RES_POKERCHIP_SAFEBOX_WITHDRAW";
                    value = Chips("pokerchip_safebox_withdraw", ledger, stored, MoveChips(ledger, stored, Number(parameters, "withdraw_pokerchip"), toSafe: false));
                    break;
                case PaybookInfo:
                    value = new JsonObject { ["paybook_info"] = PaybookBlock(ledger, stored, 1) };
                    break;
                case PaybookWithdraw:
                    value = new JsonObject { ["paybook_withdraw"] = TakeOut(ledger, stored, parameters) };
                    break;
                case PaybookHistory:
                    // A missing type becomes an empty string, so the filter below compares plain
                    // text and does not throw.
                    var type = parameters?["paybook_type"]?.ToString() ?? "";
                    var rows = new JsonArray();
                    // TakeOut inserts at the front of History, so the first four matching rows are
                    // the four latest withdrawals of that passbook type.
                    foreach (var (kind, date, outMoney, rest) in stored.History.Where(h => h.type == type).Take(4))
                        rows.Add(new JsonObject { ["out_date"] = date, ["out_money"] = outMoney, ["rest_money"] = rest });
                    value = new JsonObject();
                    // With no matching withdrawals the value stays an empty object instead of
                    // carrying an empty "paybook_his" array.
                    if (rows.Count > 0)
                        value["paybook_his"] = rows;
                    break;
                case ClassMoney:
                    value = new JsonObject { ["class_money"] = new JsonObject { ["result_code"] = PayClassBank(ledger, stored) } };
                    break;
                case PigView:
                    value = Piggy(ledger, stored);
                    break;
                case PigBreak:
                    // The break has to run before Piggy builds the block: the answer then shows
                    // the emptied pot and the paid ruby price next to the success flag.
                    var broke = BreakPiggy(ledger, stored);
                    value = Piggy(ledger, stored);
                    value["pigbank_break_info"] = broke ? 1 : 0;
                    break;
                case EventPigInfo:
                    value = EventPot(ledger, stored);
                    break;
                case EventPigBreak:
                    var paid = BreakEventPot(ledger, stored);
                    value = EventPot(ledger, stored);
                    value["user_piggybank_result"] = paid ? 1 : 0;
                    break;
                default:
                    return null;
            }
        }
        // The value block already holds copied numbers, so it can be serialized outside the lock
        // without a later move changing it.
        var text = new JsonObject { ["result"] = 1, ["key"] = key, ["value"] = value }.ToJsonString();
        WebFault fault;
        lock (_gate)
        {
            // Remove reads and clears the fault in one step under the lock, so one queued fault
            // spoils one answer even when two calls to the path overlap.
            fault = _faults.Remove(call.Path, out var f) ? f : WebFault.None;
        }
        // The first four faults are made here by changing the text. WrongKey relies on the compact
        // serialization, where the key appears as "key":"OK" without spaces. Other values, None
        // included, go out with the full text and are passed on in the WebAnswer.
        return fault switch
        {
            WebFault.NotJson => new WebAnswer("<html>busy</html>"),
            WebFault.ResultZero => new WebAnswer("{\"result\":0,\"key\":\"ERR\"}"),
            WebFault.WrongKey => new WebAnswer(text.Replace("\"key\":\"" + key + "\"", "\"key\":\"RES_OTHER\"", StringComparison.Ordinal)),
            WebFault.NoValue => new WebAnswer("{\"result\":1,\"key\":\"" + key + "\"}"),
            _ => new WebAnswer(text, fault),
        };
    }

    /// <summary>
    /// Gives result code 1 when the money moved and 2 when it was refused. The amount is moved
    /// whole or not at all; it is not cut down to what fits.
    /// </summary>
    private static int Move(WebGateway.MoneyLedger ledger, StoredMoneyAccount stored, long amount, bool toSafe)
    {
        // Number turns a missing or unreadable amount into 0, so such a request is refused here. A
        // negative amount would otherwise reverse the direction of the move.
        if (amount <= 0)
            return 2;
        if (toSafe)
        {
            // The limit belongs to the receiving side. With 500 carried, 900 in the safe and a
            // safe limit of 1,000, a deposit of 100 passes and 101 is refused.
            if (amount > ledger.Carried || ledger.Safe + amount > ledger.SafeLimit)
                return 2;
            ledger.Carried -= amount;
            ledger.Safe += amount;
        }
        else
        {
            if (amount > ledger.Safe || ledger.Carried + amount > ledger.MoneyLimit)
                return 2;
            ledger.Safe -= amount;
            ledger.Carried += amount;
        }
        stored.Moves++;
        return 1;
    }

    /// <summary>
    /// Works like Move, but the chips in hand are the ledger's Marbles, while the stored chips and
    /// both limits sit on the StoredMoneyAccount.
    /// </summary>
    private static int MoveChips(WebGateway.MoneyLedger ledger, StoredMoneyAccount stored, long amount, bool toSafe)
    {
        if (amount <= 0)
            return 2;
        // The conditional binds weaker than ||, so each branch is a full pair of tests: source too
        // small, or target over its limit.
        if (toSafe ? amount > ledger.Marbles || stored.SafeChips + amount > stored.SafeChipLimit : amount > stored.SafeChips || ledger.Marbles + amount > stored.ChipLimit)
            return 2;
        ledger.Marbles += toSafe ? -amount : amount;
        stored.SafeChips += toSafe ? amount : -amount;
        stored.Moves++;
        return 1;
    }

    private static JsonObject Chips(string inner, WebGateway.MoneyLedger ledger, StoredMoneyAccount stored, int code) => new()
    {
        [inner] = new JsonObject
        {
            ["result_code"] = code,
            ["pokerchip_cnt"] = ledger.Marbles,
            ["own_pokerchip_limit"] = stored.ChipLimit,
            ["safe_pokerchip"] = stored.SafeChips,
            ["safe_pokerchip_limit"] = stored.SafeChipLimit,
            ["safebox_remain_date"] = "30일",
        },
    };

    private static JsonObject Safe(string inner, WebGateway.MoneyLedger ledger, int code) => new()
    {
        [inner] = new JsonObject
        {
            ["result_code"] = code,
            ["cur_money"] = ledger.Carried,
            ["own_money_limit"] = ledger.MoneyLimit,
            ["safe_money"] = ledger.Safe,
            ["safe_money_limit"] = ledger.SafeLimit,
            ["safebox_remain_date"] = "30일",
        },
    };

    private static JsonObject PaybookBlock(WebGateway.MoneyLedger ledger, StoredMoneyAccount stored, int code)
    {
        var dtls = new JsonArray();
        // Expired is one flag for the account, so both passbook rows read as run out together.
        var remain = stored.Expired ? "-1일" : "30일";
        // An empty end date means the normal passbook was not bought, so it gets no row; the class
        // passbook is judged by its ClassType instead. With neither, "paybook_dtls" is an empty
        // array.
        if (stored.NormalEndDate.Length > 0)
            dtls.Add(new JsonObject { ["paybook_type"] = "paybook_b", ["paybook_money_dtl"] = stored.NormalPaybook, ["paybook_remain_date"] = remain });
        if (stored.ClassType.Length > 0)
            dtls.Add(new JsonObject { ["paybook_type"] = stored.ClassType, ["paybook_money_dtl"] = stored.ClassPaybook, ["paybook_remain_date"] = remain });
        return new JsonObject
        {
            ["result_code"] = code,
            ["cur_money"] = ledger.Carried,
            ["own_money_limit"] = ledger.MoneyLimit,
            ["paybook_dtls"] = dtls,
        };
    }

    private JsonObject TakeOut(WebGateway.MoneyLedger ledger, StoredMoneyAccount stored, JsonObject? parameters)
    {
        var type = parameters?["paybook_type"]?.ToString() ?? "";
        // Reading the value as text accepts both 500 and "500", unlike Number. NumberStyles.None
        // allows digits only, so "-500" or " 500" becomes 0 and ends in code 2.
        var amount = long.TryParse(parameters?["withdraw_money"]?.ToString(), NumberStyles.None, CultureInfo.InvariantCulture, out var a) ? a : 0;
        var normal = type == "paybook_b";
        // The -1 marks a type the account does not hold, which keeps it apart from a held but
        // empty passbook: the first gives code 3, the second code 2.
        var held = normal ? stored.NormalPaybook : type == stored.ClassType && type.Length > 0 ? stored.ClassPaybook : -1;
        int code;
        if (held < 0 || stored.Expired)
            code = 3;
        else if (amount <= 0 || amount > held || ledger.Carried + ledger.Safe + amount > ledger.MoneyLimit)
            code = 2;
        else
        {
            code = 1;
            if (normal)
                stored.NormalPaybook -= amount;
            else
                stored.ClassPaybook -= amount;
            ledger.Carried += amount;
            stored.Moves++;
            // Runs after the subtraction, so the last field is the rest: taking 300 from 1,000
            // records -300 and 700. The insert at 0 keeps the newest first, as PaybookHistory
            // needs.
            stored.History.Insert(0, (type, Now().ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture), -amount, normal ? stored.NormalPaybook : stored.ClassPaybook));
        }
        return PaybookBlock(ledger, stored, code);
    }

    /// <summary>
    /// Rubies fill both "dia_cnt" and "ruby_cnt", so the two fields always agree.
    /// </summary>
    private static JsonObject Simple(WebGateway.MoneyLedger ledger) => new()
    {
        ["cur_money"] = ledger.Carried,
        ["marble_cnt"] = ledger.Marbles,
        ["dia_cnt"] = ledger.Rubies,
        ["ruby_cnt"] = ledger.Rubies,
        ["ticket"] = ledger.Tickets,
    };

    private static JsonObject Piggy(WebGateway.MoneyLedger ledger, StoredMoneyAccount stored) => new()
    {
        ["simple_asset_info"] = Simple(ledger),
        ["lumora_cash_info"] = ledger.CashInfo(),
        ["pigbank_detail_info"] = new JsonObject
        {
            ["min_break_money"] = stored.PiggyMinBreak,
            ["goods_price"] = stored.PiggyPrice,
            ["price_type"] = "R",
            ["win_give_money"] = 150,
            ["lose_give_money"] = 50,
            ["give_money_limit_per_play"] = 1_000_000,
            ["reset_period"] = 7,
            ["goods_id"] = 310001,
            ["piggybank_srl"] = 1,
            ["saved_money"] = stored.PiggySaved,
            ["max_saved_money"] = stored.PiggyMax,
            ["remain_time"] = stored.PiggyRemain,
        },
    };

    /// <summary>Pays the saved amount for its price once the minimum is reached; the pot starts again empty.</summary>
    private static bool BreakPiggy(WebGateway.MoneyLedger ledger, StoredMoneyAccount stored)
    {
        // Both the minimum and the price are tested before anything is charged; a balance exactly
        // equal to either is enough.
        if (stored.PiggySaved < stored.PiggyMinBreak || ledger.Rubies < stored.PiggyPrice)
            return false;
        ledger.Rubies -= stored.PiggyPrice;
        ledger.Carried += stored.PiggySaved;
        stored.PiggySaved = 0;
        stored.Payouts++;
        return true;
    }

    private static JsonObject EventPot(WebGateway.MoneyLedger ledger, StoredMoneyAccount stored) => new()
    {
        ["simple_asset_info"] = Simple(ledger),
        ["lumora_cash_info"] = ledger.CashInfo(),
        ["piggybank_info"] = new JsonObject
        {
            ["max_saved_money"] = stored.EventMax,
            ["min_break_money"] = stored.EventMinBreak,
            ["win_give_money"] = 100,
            ["give_money_limit_per_play"] = 20_000_000_000,
        },
        ["user_piggybank_info"] = new JsonObject
        {
            ["saved_money"] = stored.EventSaved,
            ["price"] = stored.EventPrice,
            ["price_type"] = stored.EventPriceType,
        },
    };

    /// <summary>The event pot pays whole 억 only and charges its price in its own currency.</summary>
    private static bool BreakEventPot(WebGateway.MoneyLedger ledger, StoredMoneyAccount stored)
    {
        if (stored.EventSaved < stored.EventMinBreak)
            return false;
        // A price type other than M, R or T, or a balance below the price, falls to the default
        // and refuses before the pot is touched.
        switch (stored.EventPriceType)
        {
            case "M" when ledger.LumoraCash >= stored.EventPrice:
                ledger.LumoraCash -= stored.EventPrice;
                break;
            case "R" when ledger.Rubies >= stored.EventPrice:
                ledger.Rubies -= stored.EventPrice;
                break;
            case "T" when ledger.Tickets >= stored.EventPrice:
                ledger.Tickets -= stored.EventPrice;
                break;
            default:
                return false;
        }
        // Integer division drops the part below 100,000,000: a pot of 250,000,000 pays
        // 200,000,000. The next line clears the whole pot, so the remaining 50,000,000 is not
        // kept.
        ledger.Carried += stored.EventSaved / 100_000_000 * 100_000_000;
        stored.EventSaved = 0;
        stored.Payouts++;
        return true;
    }

    /// <summary>
    /// Pays the whole class bank at once and empties it, so a repeated call gets code 2 until
    /// ClassBank is filled again.
    /// </summary>
    private static int PayClassBank(WebGateway.MoneyLedger ledger, StoredMoneyAccount stored)
    {
        if (stored.ClassBank <= 0)
            return 2;
        ledger.Carried += stored.ClassBank;
        stored.ClassBank = 0;
        stored.Moves++;
        return 1;
    }

    /// <summary>
    /// Takes JSON whole numbers only: a missing field, a null parameter object or a quoted "500"
    /// gives 0, which Move and MoveChips refuse.
    /// </summary>
    private static long Number(JsonObject? parameters, string name) =>
        parameters?[name] is JsonValue v && v.TryGetValue<long>(out var n) ? n : 0;
}
