using System.Globalization;
using System.Text.Json.Nodes;
using Zevuz.Sim.World;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// "vip/info", "vip/vip_money" and "vip/random_card" against the caller's ledger: the reward book credits
/// the VIP money's "reward_money" once a calendar month and the random card's once (later tries answer
/// code 0 and 2); "vip/info" tells what was
/// taken and counts its days from <see cref="Now"/>, and both grants carry the ledger's holdings as "simple_asset_info".
/// </summary>
public sealed class VipBenefitHandler : IWebPathHandler
{
    public const string InfoPath = "vip/info";
    public const string MoneyPath = "vip/vip_money";
    public const string CardPath = "vip/random_card";

    private readonly WebGatewayServer _web;
    private readonly RewardBook _rewards;
    private readonly object _gate = new();

    public VipBenefitHandler(WebGatewayServer web, RewardBook rewards)
    {
        _web = web;
        _rewards = rewards;
    }

    /// <summary>The server's day; the machine's local time unless a test sets it.</summary>
    public Func<DateTime> Now { get; set; } = () => SimClock.Machine.Now;

    /// <summary>Grants whose answer is then lost: the ledger pays, the connection drops.</summary>
    public bool DropAfterPay { get; set; }

    public int MoneyPaid { get; private set; }

    public int CardsPaid { get; private set; }

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path is not (InfoPath or MoneyPath or CardPath))
            return null;
        // Taken as the call comes: a script may switch it off once it sees the grant paid.
        var drop = DropAfterPay;
        if (JsonNode.Parse(_web.Fixture(call.Path)) is not JsonObject answer || answer["value"] is not JsonObject value)
            return null;
        var month = Now().ToString("yyyyMM", CultureInfo.InvariantCulture);
        var ledger = _web.Ledgers.Of(account);
        switch (call.Path)
        {
            case InfoPath:
                if (value["user_vip_info"] is JsonObject info)
                {
                    // The server's day and the next grade's day (the month's first) are the world's, not a fixture's.
                    var today = Now();
                    info["today"] = today.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
                    info["next_day"] = new DateTime(today.Year, today.Month, 1).AddMonths(1).ToString("yyyyMMdd", CultureInfo.InvariantCulture);
                    info["is_vip_money"] = _rewards.Claimed(account, MoneyPath + "/" + month);
                    info["is_random_card"] = _rewards.Claimed(account, CardPath);
                }
                return new WebAnswer(answer.ToJsonString());
            case MoneyPath:
                if (value["vip_money"] is not JsonObject money)
                    return new WebAnswer(answer.ToJsonString());
                var payMoney = _rewards.Pay(account, MoneyPath + "/" + month, Reward.Of(money));
                if (payMoney)
                {
                    lock (_gate)
                        MoneyPaid++;
                }
                else
                {
                    money["result_code"] = 0;
                }
                return Granted(answer, value, ledger, payMoney && drop);
            default:
                if (value["random_card"] is not JsonObject card)
                    return new WebAnswer(answer.ToJsonString());
                var payCard = _rewards.Pay(account, CardPath, Reward.Of(card));
                if (payCard)
                {
                    lock (_gate)
                        CardsPaid++;
                }
                else
                {
                    card["result_code"] = 2;
                }
                return Granted(answer, value, ledger, payCard && drop);
        }
    }

    private static WebAnswer Granted(JsonObject answer, JsonObject value, MoneyLedger ledger, bool dropAfter)
    {
        var assets = ledger.AssetInfo();
        assets["pokerchip_cnt"] = assets["marble_cnt"]!.GetValue<long>();
        ledger.WriteHoldings(value, assets);
        return new WebAnswer(answer.ToJsonString(), dropAfter ? WebFault.DropConnection : WebFault.None);
    }
}
