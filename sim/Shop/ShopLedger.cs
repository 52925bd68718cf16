using Zevuz.Sim.Accounts;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Shop;

/// <summary>The game server's side of purchases: every credit by store and order id, paid into the accounts' ledgers.</summary>
public sealed class ShopLedger
{
    private readonly Dictionary<(string store, string order), List<long>> _credits = new();

    /// <param name="accounts">The accounts' money the shop pays from and credits to (the gateway's); its own when none is given.</param>
    public ShopLedger(AccountLedgers? accounts = null)
    {
        Accounts = accounts ?? new AccountLedgers();
    }

    public AccountLedgers Accounts { get; }

    internal object Sync { get; } = new();

    /// <summary>The account's ledger, made on first use.</summary>
    public MoneyLedger Account(long account) => Accounts.Of(account);

    /// <summary>How often the order of the store was credited; once is right.</summary>
    public int Credits(string store, string orderId)
    {
        lock (Sync)
            return _credits.TryGetValue((store, orderId), out var list) ? list.Count : 0;
    }

    /// <summary>The step of the first credit of the order; 0 when never credited.</summary>
    public long CreditedAt(string store, string orderId)
    {
        lock (Sync)
            return _credits.TryGetValue((store, orderId), out var list) && list.Count > 0 ? list[0] : 0;
    }

    internal void RecordCredit(string store, string orderId, long step)
    {
        if (!_credits.TryGetValue((store, orderId), out var list))
            _credits[(store, orderId)] = list = [];
        list.Add(step);
    }
}
