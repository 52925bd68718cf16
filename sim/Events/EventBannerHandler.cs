using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Events;

/// <summary>
/// The event banners of the lobby: the banner list (with the gifts each player already received) from
/// its fixture, and the gift claim, paid once per banner and player: the reward book puts the gift into
/// the player's gift box when there is a book.
/// </summary>
/// <param name="fixture">The fixture text of a path.</param>
/// <param name="rewards">Credits a claim's gift; none keeps the claim to its record.</param>
public sealed class EventBannerHandler(Func<string, string> fixture, RewardBook? rewards = null) : IWebPathHandler
{
    /// <summary>The clock of its banners' times; the world's, else the machine's.</summary>
    public SimClock Clock { get; set; } = SimClock.Machine;

    /// <summary>The first gift-box serial of the banner gifts (plus the banner id).</summary>
    public const long GiftSerialBase = 7_800_000;

    /// <summary>The chips a banner's gift holds.</summary>
    public const long GiftChips = 100;

    private readonly Dictionary<long, Dictionary<int, string>> _received = new();
    private readonly Lock _gate = new();

    public WebAnswer? Answer(WebCall call, long account)
    {
        switch (call.Path)
        {
            case "banner/floatingevent":
                return new WebAnswer(BannerList(account));
            case "banner/reward_event":
                return new WebAnswer(Claim(call.Parameters, account));
            default:
                return null;
        }
    }

    /// <summary>The banners whose gift the account received, by banner id.</summary>
    public IReadOnlyDictionary<int, string> ReceivedBy(long account)
    {
        lock (_gate)
            return _received.TryGetValue(account, out var list) ? new Dictionary<int, string>(list) : new Dictionary<int, string>();
    }

    private string BannerList(long account)
    {
        var answer = JsonNode.Parse(fixture("banner/floatingevent"))!.AsObject();
        if (answer["value"] is JsonObject value)
        {
            var list = new JsonArray();
            foreach (var (id, date) in ReceivedBy(account))
                list.Add(new JsonObject { ["floating_id"] = id, ["reg_date"] = date });
            value["user_event_reward_info"] = list;
        }
        return answer.ToJsonString();
    }

    private string Claim(string parameters, long account)
    {
        int bannerId;
        try
        {
            bannerId = JsonNode.Parse(parameters)?["banner_id"]?.GetValue<int>() ?? 0;
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            bannerId = 0;
        }
        int code;
        lock (_gate)
        {
            if (!_received.TryGetValue(account, out var list))
                _received[account] = list = new Dictionary<int, string>();
            code = bannerId <= 0 ? 0 : list.TryAdd(bannerId, Clock.UtcNow.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture)) ? 1 : 2;
        }
        if (code == 1)
            rewards?.Pay(account, "banner/reward_event/" + bannerId.ToString(System.Globalization.CultureInfo.InvariantCulture), new Reward
            {
                Gifts = [Reward.GiftRow(GiftSerialBase + bannerId, "2", "칩", "이벤트 선물",
                    "칩 " + GiftChips.ToString(System.Globalization.CultureInfo.InvariantCulture) + "개", "이벤트 참여 선물", "marble", "6일 23시간 59분",
                    new Reward { Marbles = GiftChips }, "http://127.0.0.1/img/gift.png", "a")],
            });
        return new JsonObject { ["result"] = 1, ["value"] = new JsonObject { ["result_code"] = code } }.ToJsonString();
    }
}
