using System.Globalization;
using System.Text.Json.Nodes;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// The lobby popups' stateful paths: "event/attendance" for the month of <see cref="Today"/> with
/// its day as the attended count, "event/set_recommend" deciding by the code sent, and
/// "giftbox/send" giving the profile-change gift once per account, to the sender only.
/// </summary>
public sealed class LobbyPopupHandler : IWebPathHandler
{
    public const string AttendancePath = "event/attendance";
    public const string RecommendPath = "event/set_recommend";
    public const string GiftPath = "giftbox/send";

    /// <summary>The recommender code that registers (its member number comes back as "r_gsn").</summary>
    public const long GoodCode = 777001;

    private readonly HashSet<long> _gifted = [];
    private readonly object _gate = new();

    /// <summary>The simulated server's day; the machine's day by default.</summary>
    public DateOnly Today { get; set; } = DateOnly.FromDateTime(DateTime.Now);

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        return call.Path switch
        {
            AttendancePath => new WebAnswer(Attendance(Today).ToJsonString()),
            RecommendPath => new WebAnswer(Ok("set_recommend", Recommend(Param(call, "recommend_code"), account)).ToJsonString()),
            GiftPath => new WebAnswer(Ok("gift_result_info", Gift(Param(call, "target_gsn"), Param(call, "gift_type"), account)).ToJsonString()),
            _ => null,
        };
    }

    /// <summary>The month of <paramref name="day"/>: each day's reward, every seventh to the gift box, with the day itself attended.</summary>
    public static JsonObject Attendance(DateOnly day)
    {
        var length = DateTime.DaysInMonth(day.Year, day.Month);
        var rewards = new JsonObject();
        for (var d = 1; d <= length; d++)
        {
            var special = d % 7 == 0 || d == length;
            rewards[d.ToString(CultureInfo.InvariantCulture)] = new JsonObject
            {
                ["goods_desc"] = special ? "루비 " + (d / 7 + 1) + "개" : (d * 10) + "만 골드",
                ["goods_img"] = special ? "http://127.0.0.1/img/attend_ruby.png" : "attend_money",
                ["detail_descr"] = special ? "루비 " + (d / 7 + 1) + "개" : (d * 10) + "만 골드",
                ["reward_type"] = special ? "G" : "D",
            };
        }
        return new JsonObject
        {
            ["result"] = 1,
            ["key"] = "RES_ATTENDANCE",
            ["value"] = new JsonObject
            {
                ["attendance_info"] = new JsonObject { ["length_of_month"] = length, ["cnt"] = day.Day, ["reward_list"] = rewards },
            },
        };
    }

    private static JsonObject Recommend(string code, long account)
    {
        long number = long.TryParse(code, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : 0;
        var result = number switch
        {
            -1 => -1,
            0 => 0,
            GoodCode => 1,
            _ when number == account => -5,
            _ => -2,
        };
        var answer = new JsonObject { ["result_code"] = result };
        if (result == 1)
            answer["r_gsn"] = GoodCode;
        return answer;
    }

    private JsonObject Gift(string target, string type, long account)
    {
        if (target != account.ToString(CultureInfo.InvariantCulture) || type != "30")
            return new JsonObject { ["errCode"] = "GIFT_TARGET" };
        lock (_gate)
        {
            if (!_gifted.Add(account))
                return new JsonObject { ["errCode"] = "GIFT_ALREADY" };
        }
        return new JsonObject { ["gift_type"] = 30, ["target_gsn"] = account };
    }

    private static JsonObject Ok(string key, JsonObject inner) =>
        new() { ["result"] = 1, ["key"] = "RES_OK", ["value"] = new JsonObject { [key] = inner } };

    private static string Param(WebCall call, string key)
    {
        try
        {
            return JsonNode.Parse(call.Parameters.Length > 0 ? call.Parameters : "{}")?[key] is JsonValue v ? v.ToString() : "";
        }
        catch (System.Text.Json.JsonException)
        {
            return "";
        }
    }
}
