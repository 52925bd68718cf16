using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Social;

/// <summary>
/// "social/friends" (who may still be asked for help and how many), "social/req" (records the asked
/// friends and uses one request) and "event/invite_popup_reward", paid once per account: a second
/// call answers result code 2.
/// </summary>
public sealed class SocialHandler : IWebPathHandler
{
    public const string FriendsPath = "social/friends";
    public const string RequestPath = "social/req";
    public const string InviteRewardPath = "event/invite_popup_reward";

    private readonly Zevuz.Sim.Accounts.AccountLedgers _ledgers;
    private readonly Dictionary<long, HashSet<long>> _asked = [];
    private readonly Dictionary<long, long> _used = [];
    private readonly HashSet<long> _rewarded = [];
    private readonly object _gate = new();

    public SocialHandler(Zevuz.Sim.Accounts.AccountLedgers ledgers) => _ledgers = ledgers;

    public long CountPerOne { get; set; } = 3;

    /// <summary>Requests a day per account.</summary>
    public long PossibleCount { get; set; } = 1;

    /// <summary>Lottery tickets the invitation reward pays.</summary>
    public long InviteRewardTickets { get; set; } = 1;

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        return call.Path switch
        {
            FriendsPath => Friends(account),
            RequestPath => Request(call, account),
            InviteRewardPath => InviteReward(account),
            _ => null,
        };
    }

    private WebAnswer Friends(long account)
    {
        JsonArray asked;
        long left;
        lock (_gate)
        {
            asked = new JsonArray(_asked.GetValueOrDefault(account, []).Select(g => (JsonNode?)JsonValue.Create(g)).ToArray());
            left = Math.Max(0, PossibleCount - _used.GetValueOrDefault(account));
        }
        var info = new JsonObject { ["friends"] = asked, ["count_per_one"] = CountPerOne, ["possible_count"] = left };
        return new WebAnswer(new JsonObject { ["result"] = 1, ["value"] = new JsonObject { ["social_sos_friends_info"] = info } }.ToJsonString());
    }

    private WebAnswer Request(WebCall call, long account)
    {
        var friends = call.ParameterText("friends");
        lock (_gate)
        {
            if (_used.GetValueOrDefault(account) >= PossibleCount)
                return new WebAnswer(new JsonObject { ["result"] = 0 }.ToJsonString());
            _used[account] = _used.GetValueOrDefault(account) + 1;
            if (!_asked.TryGetValue(account, out var set))
                _asked[account] = set = [];
            foreach (var entry in friends.Split(',', StringSplitOptions.RemoveEmptyEntries).Take((int)CountPerOne))
                if (long.TryParse(entry.Split('|')[0], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var gsn))
                    set.Add(gsn);
        }
        return new WebAnswer(new JsonObject { ["result"] = 1 }.ToJsonString());
    }

    private WebAnswer InviteReward(long account)
    {
        bool first;
        lock (_gate)
            first = _rewarded.Add(account);
        if (first)
            _ledgers.Of(account).Tickets += InviteRewardTickets;
        var reward = new JsonObject { ["result_code"] = first ? 1 : 2 };
        return new WebAnswer(new JsonObject { ["result"] = 1, ["value"] = new JsonObject { ["invite_popup_reward"] = reward } }.ToJsonString());
    }
}
