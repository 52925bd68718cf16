using System.Text.Json.Nodes;
using Zevuz.Sim.World;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// "giftbox/send" of the friend-finding consent (gift type 6): the fixture's "reward_rubies" are credited
/// to the account through the reward book once; a second request for the same account pays nothing and
/// answers result 0.
/// </summary>
public sealed class ContactGiftHandler : IWebPathHandler
{
    public const string Path = "giftbox/send";

    private readonly WebGatewayServer _web;
    private readonly RewardBook _rewards;
    private int _paid;

    public ContactGiftHandler(WebGatewayServer web, RewardBook rewards)
    {
        _web = web;
        _rewards = rewards;
    }

    /// <summary>Accounts paid so far.</summary>
    public int Paid => Volatile.Read(ref _paid);

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path != Path || !IsConsentGift(call.Parameters) || JsonNode.Parse(_web.Fixture(call.Path)) is not JsonObject answer)
            return null;
        var rubies = answer["value"]?["reward_rubies"]?.GetValue<long>() ?? 0;
        if (!_rewards.Pay(account, Path + "/6", new Reward { Rubies = rubies }))
            return new WebAnswer(new JsonObject { ["result"] = 0, ["key"] = answer["key"]?.GetValue<string>() }.ToJsonString());
        Interlocked.Increment(ref _paid);
        return new WebAnswer(answer.ToJsonString());
    }

    /// <summary>The friend-finding consent's gift is type 6; other gifts are other handlers' business.</summary>
    private static bool IsConsentGift(string parameters)
    {
        try
        {
            return JsonNode.Parse(parameters)?["gift_type"]?.ToString() == "6";
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }
}
