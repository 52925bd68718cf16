using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Events;

/// <summary>
/// "event/gift_time_bonus" over a timer per account: an unlimited-lottery ticket once per interval ("res" 1),
/// whose win ("desc") the reward book credits at once, "res" -1 before the interval has passed, and "res"
/// -99 for accounts a test has blocked.
/// </summary>
public sealed class TimeBonusHandler(TimeSpan interval, RewardBook rewards, Func<DateTime>? clock = null) : IWebPathHandler
{
    public const string Path = "event/gift_time_bonus";

    /// <summary>What a ticket wins: the money its "desc" names.</summary>
    public const long PrizeMoney = 100_000;

    private readonly ConcurrentDictionary<long, DateTime> _next = new();
    private readonly Func<DateTime> _now = clock ?? (() => SimClock.Machine.UtcNow);

    /// <summary>Accounts answered -99.</summary>
    public ConcurrentDictionary<long, bool> Blocked { get; } = new();

    public int Granted { get; private set; }

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path != Path)
            return null;
        var at = _now();
        JsonObject reward;
        if (Blocked.ContainsKey(account))
            reward = new JsonObject { ["res"] = -99 };
        else if (_next.TryGetValue(account, out var due) && at < due)
            reward = new JsonObject { ["res"] = -1, ["remaining_time"] = (int)Math.Ceiling((due - at).TotalSeconds) };
        else
        {
            _next[account] = at + interval;
            Granted++;
            rewards.Pay(account, Path + "/" + at.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture), new Reward { Money = PrizeMoney });
            reward = new JsonObject
            {
                ["res"] = 1,
                ["desc"] = "10만 머니 당첨!",
                ["max_desc"] = "1억 머니",
                ["remaining_time"] = (int)interval.TotalSeconds,
            };
        }
        var answer = new JsonObject { ["result"] = 1, ["key"] = "OK", ["value"] = new JsonObject { ["time_bonus_reward"] = reward } };
        return new WebAnswer(answer.ToJsonString(new System.Text.Json.JsonSerializerOptions
        {
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        }));
    }
}
