using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Events;

/// <summary>
/// "event/gift_time_bonus" over a timer per account: a ticket once per interval ("res" 1), "res" -1 before
/// the interval has passed, and "res" -99 for accounts a test has blocked.
/// </summary>
public sealed class TimeBonusHandler(TimeSpan interval, Func<DateTime>? clock = null) : IWebPathHandler
{
    public const string Path = "event/gift_time_bonus";

    private readonly ConcurrentDictionary<long, DateTime> _next = new();
    private readonly Func<DateTime> _now = clock ?? (() => DateTime.UtcNow);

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
