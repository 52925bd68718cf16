namespace Zevuz.Sim.Market;

/// <summary>The market side of purchases: one store of orders per edition, and the fault of the next purchase.</summary>
public sealed class MarketLedger
{
    private readonly Dictionary<string, MarketStore> _stores = new(StringComparer.Ordinal);
    private long _step;

    internal object Sync { get; } = new();

    /// <summary>The store of the edition code ("g", "i" …), made on first use.</summary>
    public MarketStore Store(string code)
    {
        ArgumentException.ThrowIfNullOrEmpty(code);
        lock (Sync)
        {
            if (!_stores.TryGetValue(code, out var store))
                _stores[code] = store = new MarketStore(this, code);
            return store;
        }
    }

    public IReadOnlyList<MarketStore> Stores
    {
        get
        {
            lock (Sync)
                return _stores.Values.ToArray();
        }
    }

    public IEnumerable<MarketOrder> AllOrders => Stores.SelectMany(s => s.Orders);

    /// <summary>The fault of the next purchase; it applies once.</summary>
    public MarketFault NextFault { get; set; }

    /// <summary>The result code of a <see cref="MarketFault.FailureCode"/> refusal.</summary>
    public int FailureCode { get; set; } = 20013;

    /// <summary>Takes the next purchase's fault and clears it.</summary>
    public MarketFault TakeFault()
    {
        lock (Sync)
        {
            var fault = NextFault;
            NextFault = MarketFault.None;
            return fault;
        }
    }

    /// <summary>A step counter shared with the shop, so that a close can be ordered against a credit.</summary>
    public long NextStep() => Interlocked.Increment(ref _step);
}
