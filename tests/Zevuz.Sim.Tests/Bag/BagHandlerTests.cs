/*
 * Drives the bag handler directly and compares its answers with the account's ledger. Start takes
 * the web server and the bag from one world, so a payment made by the bag is visible in the
 * ledgers the web server exposes. Call builds the request, Value unpacks the answer's "value"
 * object, and the account is passed to Answer separately. The tests repeat requests to show what
 * is paid once, what starts again the next day and what stays per account. The last test looks up
 * fixtures alone, without the bag.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.Bag;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.Bag;

/// <summary>The bag's paths against the ledger: chip gifts paid once each, the class daily money once a day, items and messages kept per account.</summary>
public class BagHandlerTests
{
    private const long Account = 7;

    /// <summary>
    /// Throws if there is no answer or no JSON in it, which fails the test at that point.
    /// </summary>
    private static JsonObject Value(WebAnswer? answer) => JsonNode.Parse(answer!.Json!)!["value"]!.AsObject();

    private static WebCall Call(string path, string parameters = "") => new("http://127.0.0.1/zv/api/" + path, path, parameters, false, Account);

    private static (WebGatewayServer web, BagHandler bag) Start()
    {
        var world = new SimWorld();
        return (world.Web, world.Bag);
    }

    private static int Gifts(BagHandler bag) => Value(bag.Answer(Call(BagHandler.GiftListPath), Account))["giftbox_list"]!["gift_info_list"]!.AsArray().Count;

    [Fact]
    public void Receive_all_pays_each_chip_gift_once_and_the_list_no_longer_holds_them()
    {
        var (web, bag) = Start();
        var ledger = web.Ledgers.Of(Account);
        var before = ledger.Marbles;

        var first = Value(bag.Answer(Call(BagHandler.ReceiveAllPath), Account));
        var secondAnswer = bag.Answer(Call(BagHandler.ReceiveAllPath), Account);
        var second = Value(secondAnswer);

        Assert.Equal(2, first["gift_recvs"]!["total_cnt"]!.GetValue<int>());
        Assert.Equal(0, second["gift_recvs"]!["total_cnt"]!.GetValue<int>());
        // Nothing left to take: refused, so that the client shows its stopped popup rather than a broken answer.
        Assert.Equal(0, JsonNode.Parse(secondAnswer!.Json!)!["result"]!.GetValue<int>());
        // The two chip gifts come to 600 together; had the second call paid again, the balance
        // would be 1200 up.
        Assert.Equal(before + 600, ledger.Marbles);
        Assert.Equal(ledger.Marbles, second["simple_asset_info"]!["pokerchip_cnt"]!.GetValue<long>());
        Assert.Equal(2, bag.GiftsPaid);
        // The list starts with four gifts. Receive-all takes the two chip gifts and leaves the
        // other two, while the neighbouring account still sees all four.
        Assert.Equal(2, Gifts(bag));
        Assert.Equal(4, Value(bag.Answer(Call(BagHandler.GiftListPath), Account + 1))["giftbox_list"]!["gift_info_list"]!.AsArray().Count);
    }

    [Fact]
    public void A_payment_whose_answer_is_to_be_lost_still_pays_and_drops_the_connection()
    {
        var (web, bag) = Start();
        bag.DropAfterPay = true;

        var answer = bag.Answer(Call(BagHandler.ReceiveAllPath), Account);

        Assert.Equal(WebFault.DropConnection, answer!.Fault);
        // The ledger side is done although the client gets no answer, so the fault must not undo
        // or skip the payment.
        Assert.Equal(2, bag.GiftsPaid);
        // A client that asks again finds nothing left to pay and gets an ordinary answer, without
        // a dropped connection.
        Assert.Equal(WebFault.None, bag.Answer(Call(BagHandler.ReceiveAllPath), Account)!.Fault);
    }

    [Fact]
    public void The_class_daily_money_pays_once_a_day_then_answers_code_2()
    {
        var (web, bag) = Start();
        var day = new DateTime(2026, 12, 18);
        // The lambda captures the variable, not its value, so changing day later moves the
        // handler's clock.
        bag.Now = () => day;
        var ledger = web.Ledgers.Of(Account);
        var before = ledger.Carried;

        var first = Value(bag.Answer(Call(BagHandler.ClassDailyPath), Account))["class_daily"]!;
        var second = Value(bag.Answer(Call(BagHandler.ClassDailyPath), Account))["class_daily"]!;

        Assert.Equal(1, first["result_code"]!.GetValue<int>());
        Assert.Equal(2, second["result_code"]!.GetValue<int>());
        // One payment for two requests. The refused one still reports the current balance, which
        // the next check compares.
        Assert.Equal(before + 300_000_000, ledger.Carried);
        Assert.Equal(ledger.Carried, second["cur_money"]!.GetValue<long>());
        Assert.True(Value(bag.Answer(Call(BagHandler.ItemListPath), Account))["period_bonus_info"]!["today_give"]!.GetValue<bool>());

        day = day.AddDays(1);
        // On the next date the same account is paid again. The counter reads 2 because the refused
        // request in between was not counted.
        Assert.Equal(1, Value(bag.Answer(Call(BagHandler.ClassDailyPath), Account))["class_daily"]!["result_code"]!.GetValue<int>());
        Assert.Equal(2, bag.ClassDailyPaid);
    }

    [Fact]
    public void Using_reading_and_deleting_change_what_the_lists_show()
    {
        var (_, bag) = Start();

        // These three answers are ignored; what matters is how the lists read afterwards.
        bag.Answer(Call(BagHandler.UsePath, "{\"eff_code\":\"item_avatar_frame\"}"), Account);
        bag.Answer(Call(BagHandler.ReadPath, "{\"gsn\":\"7\",\"msrl\":7001}"), Account);
        bag.Answer(Call(BagHandler.DeletePath, "{\"gsn\":\"7\",\"msrl\":7002}"), Account);

        var item = Value(bag.Answer(Call(BagHandler.ItemListPath), Account))["item_list"]!["item_info_list"]![0]!;
        Assert.Equal("Y", item["using_yn"]!.GetValue<string>());
        var messages = Value(bag.Answer(Call(BagHandler.MsgListPath), Account))["msg_info_list"]!.AsArray();
        // With 7002 deleted a single message is left, 7001, and it carries the read mark.
        Assert.Equal("Y", Assert.Single(messages)!["read_yn"]!.GetValue<string>());

        // Clearing reverses the use, and the item itself stays in the list.
        bag.Answer(Call(BagHandler.ClearPath, "{\"eff_code\":\"item_avatar_frame\"}"), Account);
        Assert.Equal("N", Value(bag.Answer(Call(BagHandler.ItemListPath), Account))["item_list"]!["item_info_list"]![0]!["using_yn"]!.GetValue<string>());
    }

    /// <summary>
    /// Compares just the fixture's key, which is enough to show that the path finds a fixture of
    /// the right kind.
    /// </summary>
    [Theory]
    [InlineData("giftbox/list", "RES_GIFT_LIST")]
    [InlineData("itembox/list", "RES_ITEM_LIST")]
    [InlineData("msg/list", "RES_MSG_LIST")]
    [InlineData("itembox/use", "RES_ITEM_USE")]
    [InlineData("itembox/clear", "RES_ITEM_CLEAR")]
    [InlineData("msg/read", "RES_MSG_READ")]
    [InlineData("msg/del", "RES_MSG_DEL")]
    [InlineData("user/update_option", "RES_UPDATE_USROPT")]
    public void Each_bag_and_option_path_has_its_fixture(string path, string key) =>
        Assert.Equal(key, JsonNode.Parse(new WebGatewayServer().Fixture(path))!["key"]!.GetValue<string>());
}
