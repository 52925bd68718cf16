/*
 * Plays attendance through the web gateway of a started SimWorld, as the client would, and checks
 * the calendar count, the ledger and the gift box. The calendar's clock reads the _today field, so
 * a test changes the day by assigning it between calls. Attending happens only through
 * "event/attendance"; the lobby answer merely tells whether it is due. Rewards go either straight
 * to the ledger or into the gift box, from which a second call collects them.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.World;

/// <summary>The monthly attendance: once a day per account, its reward paid once, the lobby's flag only while it is due.</summary>
public sealed class AttendanceTests : IDisposable
{
    private static readonly long s_player = SimAccounts.Default.MemberNumber;
    private readonly SimWorld _world = SimWorld.Start();
    private DateOnly _today = new(2026, 3, 19);

    /// <summary>
    /// Field initialisers have run by now, so the world exists. The lambda reads the field at each
    /// call, so later changes to _today take effect.
    /// </summary>
    public AttendanceTests() => _world.Web.Attendance.Today = () => _today;

    /// <summary>
    /// An account of 0 stands for the default player; any other number is used as given.
    /// </summary>
    private JsonNode Call(string path, string parameters = "{}", long account = 0) =>
        JsonNode.Parse(_world.Web.Answer(new WebCall("http://x/api/" + path + "#1", path, parameters, false, account == 0 ? s_player : account), out _).text)!;

    /// <summary>
    /// Asking does not attend: the first attendance after it still counts as 1.
    /// </summary>
    private bool Due(long account = 0) => Call("lobby", account: account)["value"]!["user_attendance_info"]!["today_attend"]!.GetValue<bool>();

    private int Count(JsonNode answer) => answer["value"]!["attendance_info"]!["cnt"]!.GetValue<int>();

    [Fact]
    public void The_day_is_attended_and_paid_once_and_the_lobby_asks_no_more_until_the_next_day()
    {
        var ledger = _world.Player;
        var before = ledger.Carried;
        Assert.True(Due());

        var first = Call("event/attendance");
        var again = Call("event/attendance");

        // The account's first attendance of the month is its first reward, whatever the date.
        Assert.Equal((1, 1), (Count(first), Count(again)));
        // Two calls on the same day, one payment.
        Assert.Equal(before + LobbyPopupHandler.GoldPerDay, ledger.Carried);
        Assert.False(Due());
        Assert.Equal(1, _world.LobbyPopups.RewardsPaid);
        var day = first["value"]!["attendance_info"]!["reward_list"]!["1"]!;
        Assert.Equal(("10만 골드", "D"), (day["detail_descr"]!.GetValue<string>(), day["reward_type"]!.GetValue<string>()));

        _today = _today.AddDays(1);
        Assert.True(Due());
        Assert.Equal(2, Count(Call("event/attendance")));
        // The second day's reward is twice GoldPerDay, so the total after both days is 1 + 2 = 3
        // times the daily gold.
        Assert.Equal(before + 3 * LobbyPopupHandler.GoldPerDay, ledger.Carried);
    }

    [Fact]
    public void Each_account_keeps_its_own_days()
    {
        var second = SimAccounts.Second.MemberNumber;
        Call("event/attendance");

        Assert.True(Due(second));
        Assert.Equal(1, Count(Call("event/attendance", account: second)));
        // The counter runs over both accounts, one reward each.
        Assert.Equal(2, _world.LobbyPopups.RewardsPaid);
    }

    [Fact]
    public void A_gift_days_ruby_dia_goes_to_the_gift_box_and_is_received_once()
    {
        var ledger = _world.Player;
        // The calendar goes by days attended, not by the date, so six attendances must come before
        // the seventh reward can be reached.
        for (var d = 1; d < 7; d++)
        {
            _today = new DateOnly(2026, 3, d);
            Call("event/attendance");
        }
        _today = new DateOnly(2026, 3, 7);
        // Read after the first six rewards, so that only what the seventh day changes is compared.
        var (money, rubies) = (ledger.Carried, ledger.Rubies);

        var answer = Call("event/attendance");

        Assert.Equal(7, Count(answer));
        Assert.Equal("G", answer["value"]!["attendance_info"]!["reward_list"]!["7"]!["reward_type"]!.GetValue<string>());
        // Attending on a gift day leaves the ledger as it was; the reward waits in the box.
        Assert.Equal((money, rubies), (ledger.Carried, ledger.Rubies));
        // The box can hold other gifts, so the row is picked by its source and by having a ruby
        // reward, and Single fails if there is not exactly one.
        var gift = Call("giftbox/list")["value"]!["giftbox_list"]!["gift_info_list"]!.AsArray()
            .Single(g => g!["goods_path"]!.GetValue<string>() == "출석 보상" && g["reward_ruby"] != null)!;
        Assert.Equal("루비 2개", gift["goods_name"]!.GetValue<string>());
        var serial = gift["giftbox_srl"]!.GetValue<long>();

        Call("giftbox/receive", "{\"giftbox_srl\":" + serial + "}");
        // Receiving the same serial again must add nothing: the rubies rise by 2, not 4.
        Call("giftbox/receive", "{\"giftbox_srl\":" + serial + "}");

        Assert.Equal(rubies + 2, ledger.Rubies);
        Assert.DoesNotContain(Call("giftbox/list")["value"]!["giftbox_list"]!["gift_info_list"]!.AsArray(), g => g!["giftbox_srl"]!.GetValue<long>() == serial);
    }

    [Fact]
    public void A_new_month_starts_again_from_its_first_day()
    {
        Call("event/attendance");
        _today = _today.AddDays(1);
        Assert.Equal(2, Count(Call("event/attendance")));
        // A new month drops the count of 2 and starts again at 1.
        _today = new DateOnly(2026, 4, 1);

        Assert.Equal(1, Count(Call("event/attendance")));
    }

    public void Dispose() => _world.Dispose();
}
