/*
 * Reconciles the market's orders with the shop's credits, order by order, in one pass over a list
 * copied at the start. The counts overlap: a refunded order that was credited adds to both.
 * ToString leaves out the two consumption counts.
 */
using System.Globalization;
using Zevuz.Sim.Market;

namespace Zevuz.Sim.Shop;

/// <summary>The two ledgers side by side: what was paid, credited, refunded, pending, lost or credited twice.</summary>
public sealed record PurchaseAudit(int Orders, int Credited, int Refunded, int Pending, int Lost, int CreditedTwice, int ConsumedBeforeCredit,
    int ConsumedTwice)
{
    public static PurchaseAudit Of(MarketLedger market, ShopLedger shop)
    {
        ArgumentNullException.ThrowIfNull(market);
        ArgumentNullException.ThrowIfNull(shop);
        var orders = market.AllOrders.ToList();
        int credited = 0, lost = 0, twice = 0, early = 0;
        foreach (var order in orders)
        {
            // An order credited three times adds one to credited and one to twice, since orders
            // are counted, not credits.
            var count = shop.Credits(order.Store, order.OrderId);
            if (count > 0)
                credited++;
            if (count > 1)
                twice++;
            // Only a paid order can be lost; a pending or refunded one without a credit is not.
            if (order.State == MarketOrderState.Paid && count == 0)
                lost++;
            var creditedAt = shop.CreditedAt(order.Store, order.OrderId);
            // Zero means no time recorded, so consumption without any credit counts as early,
            // while equal times do not.
            if (order.ConsumedAt != 0 && (creditedAt == 0 || order.ConsumedAt < creditedAt))
                early++;
        }
        return new PurchaseAudit(orders.Count, credited, orders.Count(o => o.State == MarketOrderState.Refunded),
            orders.Count(o => o.State == MarketOrderState.Pending), lost, twice, early, orders.Count(o => o.Consumed > 1));
    }

    /// <summary>The line the app prints.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"ledger: orders {Orders}, credited {Credited}, refunded {Refunded}, pending {Pending}, lost {Lost}, credited twice {CreditedTwice}");
}
