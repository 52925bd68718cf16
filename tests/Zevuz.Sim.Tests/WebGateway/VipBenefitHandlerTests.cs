/*
 * Calls the VIP handler of a new SimWorld directly and compares its JSON with the account's
 * ledger. The handler picks the benefit by the call's path, and the account passed to Answer
 * decides whose ledger is paid and whose state is told. Time comes from the replaceable Now, so a
 * test sets the date before it calls. Expected balances are differences from a reading taken
 * before the claim, since an account need not start at zero.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.WebGateway;

/// <summary>The VIP benefits against the ledger: money once a calendar month, the card once, the state told by "vip/info".</summary>
public class VipBenefitHandlerTests
{
    /// <summary>
    /// Works only for an answer that carries JSON with a "value" object; a null answer or missing
    /// JSON throws and so fails the test.
    /// </summary>
    private static JsonObject Value(WebAnswer? answer) => JsonNode.Parse(answer!.Json!)!["value"]!.AsObject();

    private static WebCall Call(string path) => new("http://127.0.0.1/zv/api/" + path, path, "", false, 7);

    [Fact]
    public void The_vip_money_pays_once_a_month_and_the_info_says_taken()
    {
        using var world = new SimWorld();
        var (web, vip) = (world.Web, world.VipBenefit);
        var day = new DateTime(2026, 12, 18);
        // The lambda captures the variable, not its present value, so assigning day further down
        // moves the handler's clock.
        vip.Now = () => day;
        var ledger = web.Ledgers.Of(7);
        var before = ledger.Carried;

        var first = Value(vip.Answer(Call(VipBenefitHandler.MoneyPath), 7));
        var second = Value(vip.Answer(Call(VipBenefitHandler.MoneyPath), 7));

        Assert.Equal(1, first["vip_money"]!["result_code"]!.GetValue<int>());
        // A refused claim has result code 0 but still reports the current balance, which the
        // client can show.
        Assert.Equal(0, second["vip_money"]!["result_code"]!.GetValue<int>());
        Assert.Equal(before + 1_000_000_000, ledger.Carried);
        Assert.Equal(ledger.Carried, second["simple_asset_info"]!["cur_money"]!.GetValue<long>());
        Assert.True(Value(vip.Answer(Call(VipBenefitHandler.InfoPath), 7))["user_vip_info"]!["is_vip_money"]!.GetValue<bool>());

        // Only fifteen days after the first payment, but in another calendar month and year: the
        // benefit is due again by month, not after a number of days.
        day = new DateTime(2027, 1, 2);
        Assert.False(Value(vip.Answer(Call(VipBenefitHandler.InfoPath), 7))["user_vip_info"]!["is_vip_money"]!.GetValue<bool>());
        Assert.Equal(1, Value(vip.Answer(Call(VipBenefitHandler.MoneyPath), 7))["vip_money"]!["result_code"]!.GetValue<int>());
        // Three claims were made and two paid, one for December and one for January.
        Assert.Equal(2, vip.MoneyPaid);
    }

    [Theory]
    [InlineData(2026, 12, 19, "20261219", "20270101")]
    [InlineData(2027, 2, 28, "20270228", "20270301")]
    [InlineData(2028, 1, 1, "20280101", "20280201")]
    public void The_info_counts_its_days_from_the_servers_clock(int year, int month, int day, string today, string nextDay)
    {
        using var world = new SimWorld();
        // One minute before midnight, the date must still be the given day.
        world.VipBenefit.Now = () => new DateTime(year, month, day, 23, 59, 0);

        var info = Value(world.VipBenefit.Answer(Call(VipBenefitHandler.InfoPath), 7))["user_vip_info"]!;

        // "next_day" is the first day of the following month, not tomorrow: 2026-12-19 gives
        // 20270101, across the year's end.
        Assert.Equal((today, nextDay), (info["today"]!.GetValue<string>(), info["next_day"]!.GetValue<string>()));
    }

    [Fact]
    public void The_random_card_pays_once_then_answers_already_taken()
    {
        using var world = new SimWorld();
        var (web, vip) = (world.Web, world.VipBenefit);
        var ledger = web.Ledgers.Of(7);
        var before = ledger.Carried;

        Assert.Equal(1, Value(vip.Answer(Call(VipBenefitHandler.CardPath), 7))["random_card"]!["result_code"]!.GetValue<int>());
        // A card already taken is code 2, while the monthly money uses 0 for the same case.
        Assert.Equal(2, Value(vip.Answer(Call(VipBenefitHandler.CardPath), 7))["random_card"]!["result_code"]!.GetValue<int>());
        Assert.Equal(before + 100_000_000, ledger.Carried);
        Assert.True(Value(vip.Answer(Call(VipBenefitHandler.InfoPath), 7))["user_vip_info"]!["is_random_card"]!.GetValue<bool>());
        // The call still carries account 7, but Answer is given 8, whose card is not taken.
        Assert.False(Value(vip.Answer(Call(VipBenefitHandler.InfoPath), 8))["user_vip_info"]!["is_random_card"]!.GetValue<bool>());
    }

    [Fact]
    public void A_dropped_grant_is_paid_before_the_connection_goes()
    {
        using var world = new SimWorld();
        var (web, vip) = (world.Web, world.VipBenefit);
        vip.DropAfterPay = true;
        var before = web.Ledgers.Of(7).Carried;

        var answer = vip.Answer(Call(VipBenefitHandler.MoneyPath), 7);

        Assert.Equal(WebFault.DropConnection, answer!.Fault);
        // The fault replaces the reply, not the payment: the ledger already holds the money when
        // the connection is to be dropped.
        Assert.Equal(before + 1_000_000_000, web.Ledgers.Of(7).Carried);
        // A path the handler does not serve gives null, even with the drop switched on.
        Assert.Null(vip.Answer(Call("vip/other"), 7));
    }
}
