using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Bag;

/// <summary>
/// One gift at a time per account: "giftbox/receive" credits what the gift of "giftbox/list" holds
/// through the reward book, once per serial (a lottery draws its prize from <see cref="LotteryPrizes"/>),
/// later calls answer code 2; "ad/before" pays a video gift once the same way. Receipts are the book's
/// claims (<see cref="RewardBook.GiftClaim"/>), so a gift taken by receive-all is not paid again here and
/// leaves "giftbox/list" the same way.
/// </summary>
public sealed class GiftReceiveHandler : IWebPathHandler
{
    public const string ReceivePath = "giftbox/receive";
    public const string AdBeforePath = "ad/before";

    /// <summary>The prizes a lottery gift draws from, with their money.</summary>
    public static readonly (string text, long money)[] LotteryPrizes = [("1만 골드", 10_000), ("5만 골드", 50_000), ("10만 골드", 100_000)];

    private readonly WebGatewayServer _web;
    private readonly BagHandler _bag;
    private readonly RewardBook _rewards;
    private readonly object _gate = new();
    private readonly Random _draw;

    public GiftReceiveHandler(WebGatewayServer web, BagHandler bag, RewardBook rewards, int seed = 7)
    {
        _web = web;
        _bag = bag;
        _rewards = rewards;
        _draw = new Random(seed);
    }

    /// <summary>Payments whose answer is then lost: the ledger pays, the connection drops.</summary>
    public bool DropAfterPay { get; set; }

    public int GiftsPaid { get; private set; }

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path is not (ReceivePath or AdBeforePath))
            return null;
        var srl = Serial(call.Parameters);
        var gift = _bag.Find(account, srl);
        var ledger = _web.Ledgers.Of(account);
        var result = new JsonObject { ["result_code"] = 2, ["is_effect"] = false };
        var paid = false;
        lock (_gate)
        {
            if (gift != null && !_bag.Received(account, srl))
            {
                // A lottery holds the prize it draws; any other gift what its reward keys say.
                var (text, money) = IsLottery(gift) ? LotteryPrizes[_draw.Next(LotteryPrizes.Length)] : (gift["goods_name"]?.GetValue<string>() ?? "", 0L);
                var reward = Reward.Of(gift);
                paid = _rewards.Pay(account, RewardBook.GiftClaim(srl), reward with { Money = reward.Money + money });
                if (paid)
                {
                    GiftsPaid++;
                    result["result_code"] = 1;
                    result["goods_descr"] = text;
                    result["max_descr"] = LotteryPrizes[^1].text;
                }
            }
        }
        var value = new JsonObject { ["gift_recv"] = result };
        ledger.WriteHoldings(value);
        var answer = new JsonObject { ["result"] = gift == null ? 0 : 1, ["key"] = "RES_GIFT_RECV", ["value"] = value };
        return new WebAnswer(answer.ToJsonString(), paid && DropAfterPay ? WebFault.DropConnection : WebFault.None);
    }

    private static bool IsLottery(JsonObject gift) => gift["eff_code"]?.GetValue<string>()?.StartsWith("lottery", StringComparison.Ordinal) == true;

    private static long Serial(string parameters)
    {
        try
        {
            var node = string.IsNullOrEmpty(parameters) ? null : JsonNode.Parse(parameters)?["giftbox_srl"];
            return node is JsonValue v && v.TryGetValue<long>(out var n) ? n
                : long.TryParse(node?.GetValue<string>(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out n) ? n : 0;
        }
        catch (System.Text.Json.JsonException)
        {
            return 0;
        }
    }
}
