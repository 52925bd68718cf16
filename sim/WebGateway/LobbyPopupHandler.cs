using System.Globalization;
using System.Text.Json.Nodes;
using Zevuz.Sim.World;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// The lobby popups' stateful paths: "event/attendance" attending today in the account's book (the
/// day's reward credited once through the reward book: gold at once into the ledger, every seventh
/// day's ruby-dia into the gift box, as the day's "reward_type" says), "event/set_recommend" deciding by the code sent, and "giftbox/send" giving the
/// profile-change gift once per account, to the sender only.
/// </summary>
public sealed class LobbyPopupHandler : IWebPathHandler
{
    /// <summary>The gold of day d's reward: d × 10만.</summary>
    public const long GoldPerDay = 100_000;

    /// <summary>The first gift-box serial of the attendance rewards.</summary>
    public const long GiftSerialBase = 7_700_000;

    private readonly WebGatewayServer? _web;
    private readonly RewardBook? _rewards;

    public const string AttendancePath = "event/attendance";
    public const string RecommendPath = "event/set_recommend";
    public const string GiftPath = "giftbox/send";

    /// <summary>The recommender code that registers (its member number comes back as "r_gsn").</summary>
    public const long GoodCode = 777001;

    private readonly HashSet<long> _gifted = [];
    private readonly object _gate = new();

    /// <param name="web">The gateway whose attendance book and ledgers the attendance uses; none answers the month of <see cref="Today"/> and pays nothing.</param>
    /// <param name="rewards">The book that credits each day's reward; none credits nothing.</param>
    public LobbyPopupHandler(WebGatewayServer? web = null, RewardBook? rewards = null)
    {
        this._web = web;
        this._rewards = rewards;
    }

    private DateOnly _fixedToday = SimClock.Machine.Today;

    /// <summary>The simulated server's day (the attendance book's); the machine's day by default.</summary>
    public DateOnly Today
    {
        get => _web?.Attendance.Today() ?? _fixedToday;
        set
        {
            _fixedToday = value;
            if (_web != null)
                _web.Attendance.Today = () => value;
        }
    }

    /// <summary>Attendance rewards paid so far, over all accounts.</summary>
    public int RewardsPaid { get; private set; }

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        return call.Path switch
        {
            AttendancePath => new WebAnswer(Attend(account).ToJsonString()),
            RecommendPath => new WebAnswer(Ok("set_recommend", Recommend(Param(call, "recommend_code"), account)).ToJsonString()),
            GiftPath => new WebAnswer(Ok("gift_result_info", Gift(Param(call, "target_gsn"), Param(call, "gift_type"), account)).ToJsonString()),
            _ => null,
        };
    }

    /// <summary>The month of <paramref name="day"/>: each day's reward, every seventh to the gift box, with the day itself attended.</summary>
    public static JsonObject Attendance(DateOnly day) => Month(day, day.Day);

    /// <summary>The month of <paramref name="day"/> with <paramref name="count"/> days attended.</summary>
    public static JsonObject Month(DateOnly day, int count)
    {
        var length = DateTime.DaysInMonth(day.Year, day.Month);
        var rewards = new JsonObject();
        for (var d = 1; d <= length; d++)
        {
            var (text, _, _) = Reward(d, length);
            rewards[d.ToString(CultureInfo.InvariantCulture)] = new JsonObject
            {
                ["goods_desc"] = text,
                ["goods_img"] = IsGift(d, length) ? "http://127.0.0.1/img/attend_ruby.png" : "attend_money",
                ["detail_descr"] = text,
                ["reward_type"] = IsGift(d, length) ? "G" : "D",
            };
        }
        return new JsonObject
        {
            ["result"] = 1,
            ["key"] = "RES_ATTENDANCE",
            ["value"] = new JsonObject
            {
                ["attendance_info"] = new JsonObject { ["length_of_month"] = length, ["cnt"] = count, ["reward_list"] = rewards },
            },
        };
    }

    /// <summary>The reward of the d-th attended day: its text, and the gold or ruby-dia it gives.</summary>
    public static (string text, long gold, long rubies) Reward(int day, int length)
    {
        if (IsGift(day, length))
        {
            var rubies = day / 7 + 1;
            return ("루비 " + rubies.ToString(CultureInfo.InvariantCulture) + "개", 0, rubies);
        }
        return ((day * 10).ToString(CultureInfo.InvariantCulture) + "만 골드", day * GoldPerDay, 0);
    }

    private static bool IsGift(int day, int length) => day % 7 == 0 || day == length;

    // Today attended in the account's book; the day's reward is paid on the first call of the day only.
    private JsonObject Attend(long account)
    {
        if (_web == null)
            return Attendance(Today);
        var member = account == 0 ? _web.Ledgers.DefaultAccount : account;
        var today = _web.Attendance.Today();
        var (count, first) = _web.Attendance.Attend(member);
        if (first)
        {
            var length = DateTime.DaysInMonth(today.Year, today.Month);
            var (text, gold, rubies) = Reward(count, length);
            var reward = rubies > 0
                ? new Reward
                {
                    Gifts = [World.Reward.GiftRow(GiftSerialBase + today.Day, "1", "루비", "출석 보상", text, count.ToString(CultureInfo.InvariantCulture) + "일차 출석 보상",
                        "ruby", "30일 0시간 0분", new Reward { Rubies = rubies }, "http://127.0.0.1/img/attend_ruby.png")],
                }
                : new Reward { Money = gold };
            if (_rewards?.Pay(member, AttendancePath + "/" + today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), reward) == true)
            {
                lock (_gate)
                    RewardsPaid++;
            }
        }
        return Month(today, count);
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

    private static string Param(WebCall call, string key) => call.ParameterText(key);
}
