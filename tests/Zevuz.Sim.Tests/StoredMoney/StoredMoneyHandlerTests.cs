/*
 * Tests the calls that move money between what a player carries and where it is stored: safe box,
 * class bank, passbook and piggy banks. The constructor gives account 1001 small balances and
 * limits, each test adjusts them, sends a call through Ask, and compares the JSON answer with the
 * ledger and the stored account. Where money only changes place, the sum over the four places must
 * stay the same. The balances are live objects held by the ledgers and the handler, so a test must
 * note its starting sum before it calls.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.StoredMoney;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Tests.StoredMoney;

public sealed class StoredMoneyHandlerTests
{
    private readonly AccountLedgers _ledgers = new(() => 1001);
    private readonly StoredMoneyHandler _server;

    public StoredMoneyHandlerTests()
    {
        _server = new StoredMoneyHandler(_ledgers);
        Ledger.Carried = 500;
        Ledger.Safe = 300;
        Ledger.MoneyLimit = 1_000;
        Ledger.SafeLimit = 1_000;
    }

    /// <summary>
    /// Looked up on each use; the tests depend on getting the same object every time, since values
    /// set here must be seen by the handler.
    /// </summary>
    private MoneyLedger Ledger => _ledgers.Of(1001);

    private StoredMoneyAccount Stored => _server.Of(1001);

    private JsonObject Ask(string path, string parameters = "{}") =>
        (JsonObject)JsonNode.Parse(_server.Answer(new WebCall("", path, parameters, false, 1001), 1001)!.Json!)!;

    /// <summary>
    /// Leaves out both piggy banks, rubies and tickets, so it cannot be used to check a pot's
    /// payout.
    /// </summary>
    private long Sum => Ledger.Carried + Ledger.Safe + Stored.NormalPaybook + Stored.ClassBank;

    /// <summary>
    /// The amounts sit on the edges: 501 is one more than is carried, 0 moves nothing and is
    /// refused, 300 empties the safe and 301 is one too many.
    /// </summary>
    [Theory]
    [InlineData(StoredMoneyHandler.Deposit, "{\"deposit_money\":200}", 1, 300, 500)]
    [InlineData(StoredMoneyHandler.Deposit, "{\"deposit_money\":501}", 2, 500, 300)]
    [InlineData(StoredMoneyHandler.Deposit, "{\"deposit_money\":0}", 2, 500, 300)]
    [InlineData(StoredMoneyHandler.Withdraw, "{\"withdraw_money\":300}", 1, 800, 0)]
    [InlineData(StoredMoneyHandler.Withdraw, "{\"withdraw_money\":301}", 2, 500, 300)]
    public void Safe_box_moves_keep_the_sum_and_answer_absolute_totals(string path, string parameters, int code, long carried, long safe)
    {
        var before = Sum;
        // Deposit and withdrawal name their result block differently, so the first block is taken
        // whatever its key.
        var inner = Ask(path, parameters)["value"]!.AsObject().First().Value!;
        // A refused move also reports the current totals, unchanged.
        Assert.Equal((code, carried, safe), (inner["result_code"]!.GetValue<int>(), inner["cur_money"]!.GetValue<long>(), inner["safe_money"]!.GetValue<long>()));
        Assert.Equal((carried, safe), (Ledger.Carried, Ledger.Safe));
        Assert.Equal(before, Sum);
    }

    [Fact]
    public void A_withdrawal_beyond_the_carrying_limit_is_refused()
    {
        // The safe's 300 would cover the 200, but 900 + 200 = 1,100 passes the carrying limit of
        // 1,000.
        Ledger.Carried = 900;
        var inner = Ask(StoredMoneyHandler.Withdraw, "{\"withdraw_money\":200}")["value"]!["safebox_withdraw"]!;
        Assert.Equal(2, inner["result_code"]!.GetValue<int>());
        // A refused withdrawal is not counted as a move.
        Assert.Equal(0, Stored.Moves);
    }

    [Fact]
    public void Class_money_pays_once_then_answers_two()
    {
        Stored.ClassBank = 100;
        // Taken after the class bank is filled, so the 100 is already in the sum and only changes
        // place, making 600 carried.
        var before = Sum;
        Assert.Equal(1, Ask(StoredMoneyHandler.ClassMoney)["value"]!["class_money"]!["result_code"]!.GetValue<int>());
        Assert.Equal(2, Ask(StoredMoneyHandler.ClassMoney)["value"]!["class_money"]!["result_code"]!.GetValue<int>());
        Assert.Equal((600L, before), (Ledger.Carried, Sum));
    }

    [Fact]
    public void A_passbook_withdrawal_moves_into_the_carried_money_and_writes_its_history()
    {
        Stored.NormalEndDate = "20270101000000";
        Stored.NormalPaybook = 150;
        var before = Sum;
        // The passbook calls take the amount as a string, unlike the safe box calls, which take a
        // number.
        var block = Ask(StoredMoneyHandler.PaybookWithdraw, "{\"paybook_type\":\"paybook_b\",\"withdraw_money\":\"100\"}")["value"]!["paybook_withdraw"]!;
        Assert.Equal((1, 600L), (block["result_code"]!.GetValue<int>(), block["cur_money"]!.GetValue<long>()));
        Assert.Equal(50, block["paybook_dtls"]![0]!["paybook_money_dtl"]!.GetValue<long>());
        Assert.Equal(before, Sum);
        var his = Ask(StoredMoneyHandler.PaybookHistory, "{\"paybook_type\":\"paybook_b\"}")["value"]!["paybook_his"]!.AsArray();
        // The history records a withdrawal as a negative amount, with the balance left after it:
        // 150 - 100 = 50.
        Assert.Equal((-100L, 50L), (his[0]!["out_money"]!.GetValue<long>(), his[0]!["rest_money"]!.GetValue<long>()));

        Stored.Expired = true;
        // The remaining 50 would cover this 10, so code 3 comes from the expiry and not from the
        // balance.
        Assert.Equal(3, Ask(StoredMoneyHandler.PaybookWithdraw, "{\"paybook_type\":\"paybook_b\",\"withdraw_money\":\"10\"}")["value"]!["paybook_withdraw"]!["result_code"]!.GetValue<int>());
    }

    [Fact]
    public void Each_filled_pot_pays_once()
    {
        Ledger.Rubies = 10;
        Stored.PiggySaved = 25_000_000;
        Assert.Equal(1, Ask(StoredMoneyHandler.PigBreak)["value"]!["pigbank_break_info"]!.GetValue<int>());
        Assert.Equal(0, Ask(StoredMoneyHandler.PigBreak)["value"]!["pigbank_break_info"]!.GetValue<int>());
        // Opening pays 500 + 25,000,000 and costs 3 of the 10 rubies; the refused second try takes
        // nothing more. The carrying limit of 1,000 does not hold this payout back.
        Assert.Equal((25_000_500L, 7L, 1), (Ledger.Carried, Ledger.Rubies, Stored.Payouts));

        Stored.EventSaved = 250_000_000;
        Stored.EventPriceType = "T";
        Stored.EventPrice = 2;
        Ledger.Tickets = 2;
        Assert.Equal(1, Ask(StoredMoneyHandler.EventPigBreak)["value"]!["user_piggybank_result"]!.GetValue<int>());
        Assert.Equal(0, Ask(StoredMoneyHandler.EventPigBreak)["value"]!["user_piggybank_result"]!.GetValue<int>());
        // Carried money grows by 200,000,000 although 250,000,000 was saved, and the price of 2 is
        // taken from the tickets.
        Assert.Equal((225_000_500L, 0L), (Ledger.Carried, Ledger.Tickets));
    }

    [Fact]
    public void A_lost_answer_still_moved_once()
    {
        // Set for one path before the call; it spoils only the answer, so the deposit below still
        // happens and the caller must read the totals again to learn of it.
        _server.FaultNext(StoredMoneyHandler.Deposit, WebFault.NoAnswer);
        var answer = _server.Answer(new WebCall("", StoredMoneyHandler.Deposit, "{\"deposit_money\":100}", false, 1001), 1001)!;
        Assert.Equal(WebFault.NoAnswer, answer.Fault);
        Assert.Equal((400L, 400L, 1), (Ledger.Carried, Ledger.Safe, Stored.Moves));
        Assert.Null(_server.Answer(new WebCall("", "user/other", "", false, 1001), 1001));
    }
}
