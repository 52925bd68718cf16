/*
 * Holds one account's balances and items as plain mutable state, and renders them as the JSON
 * objects that report assets and portal cash.
 */
using System.Text.Json.Nodes;

namespace Zevuz.Sim.Shop;

/// <summary>The holdings of one simulated account that the shop's paths pay from and credit to.</summary>
public sealed class ShopAccount
{
    public long Money { get; set; } = 1_000_000;

    /// <summary>
    /// Only reported by AssetInfo; setting Money above it is not clamped here.
    /// </summary>
    public long MoneyLimit { get; set; } = 10_000_000_000_000;

    public long SafeMoney { get; set; }

    public long SafeMoneyLimit { get; set; } = 100_000_000_000;

    public long Ruby { get; set; } = 50;

    public long Marbles { get; set; }

    public long Tickets { get; set; }

    public long PortalCash { get; set; } = 10_000;

    public int ClassType { get; set; }

    /// <summary>
    /// Keys compare ordinally, so item codes differing in case are separate entries.
    /// </summary>
    public Dictionary<string, int> Items { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Builds a new object from the balances at the time of the call, so later changes need another
    /// call.
    /// </summary>
    public JsonObject AssetInfo() => new()
    {
        ["cur_money"] = Money,
        ["own_money_limit"] = MoneyLimit,
        ["safe_money"] = SafeMoney,
        ["safe_money_limit"] = SafeMoneyLimit,
        ["extmoney"] = 0,
        ["marble_cnt"] = Marbles,
        ["own_marble_limit"] = 100000,
        ["ruby_cnt"] = Ruby,
        ["ticket"] = Tickets,
        ["own_ticket_limit"] = 100,
        ["extmoneyenddate"] = "",
        ["safebox_end_date"] = "",
        ["safebox_remain_date"] = "30일 남음",
        ["max_safe_box_limit"] = SafeMoneyLimit,
        ["star"] = 0,
    };

    /// <summary>
    /// The whole balance is reported as the manual part, so 10,000 gives total 10,000, manual
    /// 10,000 and zero elsewhere.
    /// </summary>
    public JsonObject CashInfo() => new()
    {
        ["amt_total"] = PortalCash,
        ["amt_manual"] = PortalCash,
        ["amt_balance"] = 0,
        ["amt_ticket"] = 0,
        ["amt_event"] = 0,
    };
}
