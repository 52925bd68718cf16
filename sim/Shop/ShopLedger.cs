namespace Zevuz.Sim.Shop;

/// <summary>The game server's side of purchases: the accounts' holdings and every credit by store and order id.</summary>
public sealed class ShopLedger
{
    private readonly Dictionary<long, ShopAccount> accounts = new();
    private readonly Dictionary<(string store, string order), List<long>> credits = new();

    internal object Sync { get; } = new();

    /// <summary>The account's holdings, made on first use.</summary>
    public ShopAccount Account(long account)
    {
        lock (Sync)
        {
            if (!accounts.TryGetValue(account, out var holdings))
                accounts[account] = holdings = new ShopAccount();
            return holdings;
        }
    }

    /// <summary>How often the order of the store was credited; once is right.</summary>
    public int Credits(string store, string orderId)
    {
        lock (Sync)
            return credits.TryGetValue((store, orderId), out var list) ? list.Count : 0;
    }

    /// <summary>The step of the first credit of the order; 0 when never credited.</summary>
    public long CreditedAt(string store, string orderId)
    {
        lock (Sync)
            return credits.TryGetValue((store, orderId), out var list) && list.Count > 0 ? list[0] : 0;
    }

    internal void RecordCredit(string store, string orderId, long step)
    {
        if (!credits.TryGetValue((store, orderId), out var list))
            credits[(store, orderId)] = list = [];
        list.Add(step);
    }
}
