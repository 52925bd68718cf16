using System.Text.Json.Nodes;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// "giftbox/send" of the friend-finding consent (gift type 6): the fixture's rubies go to the
/// account's ledger once; a second request for the same account pays nothing and answers result 0.
/// </summary>
public sealed class ContactGiftHandler : IWebPathHandler
{
    public const string Path = "giftbox/send";

    private readonly WebGatewayServer _web;
    private readonly HashSet<long> _paid = [];
    private readonly object _gate = new();

    public ContactGiftHandler(WebGatewayServer web) => _web = web;

    public int Paid
    {
        get
        {
            lock (_gate)
                return _paid.Count;
        }
    }

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path != Path || !IsConsentGift(call.Parameters) || JsonNode.Parse(_web.Fixture(call.Path)) is not JsonObject answer)
            return null;
        bool pay;
        lock (_gate)
            pay = _paid.Add(account);
        if (!pay)
            return new WebAnswer(new JsonObject { ["result"] = 0, ["key"] = answer["key"]?.GetValue<string>() }.ToJsonString());
        var rubies = answer["value"]?["reward_rubies"]?.GetValue<long>() ?? 0;
        _web.Ledgers.Of(account).Rubies += rubies;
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
