using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Social;

/// <summary>
/// "social/friends" (who may still be asked for help and how many), "social/req" (records the asked
/// friends and uses one request) and "event/invite_popup_reward", credited once per account through the
/// reward book: the "초대박복권" the invitation popup promises, into the gift box; a second call answers
/// result code 2.
/// </summary>
public sealed class SocialHandler : IWebPathHandler
{
    public const string FriendsPath = "social/friends";
    public const string RequestPath = "social/req";
    public const string InviteRewardPath = "event/invite_popup_reward";

    private readonly RewardBook _rewards;
    private readonly Dictionary<long, HashSet<long>> _asked = [];
    private readonly Dictionary<long, long> _used = [];
    private readonly object _gate = new();

    public SocialHandler(RewardBook rewards) => _rewards = rewards;

    public long CountPerOne { get; set; } = 3;

    /// <summary>Requests a day per account.</summary>
    public long PossibleCount { get; set; } = 1;

    /// <summary>What the invitation reward gives: the popup's own reward when the intro names none.</summary>
    public Reward InvitationReward { get; set; } = new() { Gifts = [Reward.LotteryGift("초대박복권")] };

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
        var first = _rewards.Pay(account, InviteRewardPath, InvitationReward);
        var reward = new JsonObject { ["result_code"] = first ? 1 : 2 };
        return new WebAnswer(new JsonObject { ["result"] = 1, ["value"] = new JsonObject { ["invite_popup_reward"] = reward } }.ToJsonString());
    }
}
