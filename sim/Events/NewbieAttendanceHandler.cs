using System.Globalization;
using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Events;

/// <summary>
/// "newbie/attendance", the new-user care programme's nine-day calendar, over its fixture: the first call
/// of a day attends the account's next day (up to nine) and credits that day's reward through the reward
/// book, once ("today_attend" true in "newbie_attendance_result"): a day of "reward_type" "D" at once into
/// the ledger, any other into the gift box as a gift named by its "goods_desc". What a day gives is its
/// reward keys (<see cref="Reward.Of"/>), which the answer does not carry.
/// </summary>
public sealed class NewbieAttendanceHandler(WebGatewayServer web, RewardBook rewards) : IWebPathHandler
{
    public const string Path = "newbie/attendance";

    /// <summary>The programme's days.</summary>
    public const int Days = 9;

    /// <summary>The first gift-box serial of the programme's gifts (plus the day).</summary>
    public const long GiftSerialBase = 7_500_000;

    private readonly Dictionary<long, (int Count, DateOnly Last)> _attended = [];
    private readonly Lock _gate = new();

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path != Path || JsonNode.Parse(web.Fixture(Path)) is not JsonObject answer
            || answer["value"] is not JsonObject value || value["newbie_attendance_info"] is not JsonObject info)
            return null;
        var today = web.Attendance.Today();
        var member = account == 0 ? web.Ledgers.DefaultAccount : account;
        bool first;
        int count;
        lock (_gate)
        {
            var (done, last) = _attended.GetValueOrDefault(member, (0, DateOnly.MinValue));
            first = last != today && done < Days;
            count = first ? done + 1 : done;
            if (first)
                _attended[member] = (count, today);
        }
        var days = info["reward_list"] as JsonObject;
        if (first && days?[count.ToString(CultureInfo.InvariantCulture)] is JsonObject day)
            first = rewards.Pay(member, Path + "/" + count.ToString(CultureInfo.InvariantCulture), Given(day, count));
        foreach (var (_, shown) in days ?? [])
        {
            foreach (var key in Reward.Keys)
                shown?.AsObject().Remove(key);
        }
        info["cnt"] = count;
        value["newbie_attendance_result"] = new JsonObject { ["today_attend"] = first };
        return new WebAnswer(answer.ToJsonString(new System.Text.Json.JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
    }

    // The day's reward at once, or a gift that holds it.
    private static Reward Given(JsonObject day, int count)
    {
        var reward = Reward.Of(day);
        if (day["reward_type"]?.GetValue<string>() == "D")
            return reward;
        var name = day["goods_desc"]?.GetValue<string>() ?? "";
        var gift = Reward.GiftRow(GiftSerialBase + count, reward.Rubies > 0 ? "1" : reward.Marbles > 0 ? "2" : reward.Tickets > 0 ? "7" : "0", name, "신규 출석", name,
            count.ToString(CultureInfo.InvariantCulture) + "일차 보상", "newbie_attendance", "30일 0시간 0분", reward);
        return new Reward { Gifts = [gift] };
    }
}
