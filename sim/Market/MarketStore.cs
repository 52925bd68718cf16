using System.Globalization;
using System.Text.Json.Nodes;

namespace Zevuz.Sim.Market;

/// <summary>The orders of one edition's store. Order ids count per store, so two stores hand out equal ids.</summary>
public sealed class MarketStore
{
    private readonly MarketLedger _ledger;
    private readonly List<MarketOrder> _orders = [];
    private int _counter;

    internal MarketStore(MarketLedger ledger, string code)
    {
        this._ledger = ledger;
        Code = code;
    }

    /// <summary>The store's code as the game sends it in "store_type" ("g", "i", "w" …).</summary>
    public string Code { get; }

    public IReadOnlyList<MarketOrder> Orders
    {
        get
        {
            lock (_ledger.Sync)
                return _orders.ToArray();
        }
    }

    /// <summary>A new order of the product for the account, paid or pending.</summary>
    public MarketOrder Pay(string productId, long account, bool pending = false, string productType = "inapp")
    {
        lock (_ledger.Sync)
        {
            _counter++;
            var n = _counter.ToString("D4", CultureInfo.InvariantCulture);
            var order = new MarketOrder(Code, "ORD-" + n, Code.ToUpperInvariant() + "-PAY-" + n, "tok-" + Code + "-" + Guid.NewGuid().ToString("N"),
                "payload-" + n, productId, productType, account)
            {
                State = pending ? MarketOrderState.Pending : MarketOrderState.Paid,
            };
            _orders.Add(order);
            return order;
        }
    }

    public MarketOrder? FindByToken(string token)
    {
        lock (_ledger.Sync)
            return _orders.FirstOrDefault(o => o.Token == token);
    }

    /// <summary>The game closes the order of the pay id; unknown ids change nothing.</summary>
    public MarketOrder? Consume(string payId)
    {
        lock (_ledger.Sync)
        {
            var order = _orders.FirstOrDefault(o => o.PayId == payId);
            if (order == null)
                return null;
            order.Consumed++;
            if (order.ConsumedAt == 0)
                order.ConsumedAt = _ledger.NextStep();
            return order;
        }
    }

    /// <summary>A pending payment goes through.</summary>
    public void Complete(string orderId) => SetState(orderId, MarketOrderState.Paid);

    public void Refund(string orderId) => SetState(orderId, MarketOrderState.Refunded);

    /// <summary>The open paid orders as the SDK lists them.</summary>
    public JsonArray OpenValues()
    {
        lock (_ledger.Sync)
            return new JsonArray(_orders.Where(o => o.IsOpen).Select(o => (JsonNode)o.ToValue()).ToArray());
    }

    private void SetState(string orderId, MarketOrderState state)
    {
        lock (_ledger.Sync)
        {
            var order = _orders.FirstOrDefault(o => o.OrderId == orderId) ?? throw new ArgumentException("no order " + orderId, nameof(orderId));
            order.State = state;
        }
    }
}
