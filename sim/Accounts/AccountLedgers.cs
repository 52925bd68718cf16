using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Accounts;

/// <summary>
/// The simulator's money, one ledger per account by member number: the lobby's web paths, the shop
/// and the table all read and write the same ledger of an account, so what one pays or wins the
/// others show. A call without a signed-in sender (member number 0) is the default account's.
/// </summary>
public sealed class AccountLedgers
{
    private readonly Dictionary<long, MoneyLedger> _ledgers = new();
    private readonly Lock _gate = new();
    private readonly Func<long> _defaultAccount;

    /// <param name="defaultAccount">The member number that stands for a sender not signed in; <see cref="SimAccounts.Default"/>'s when none is given.</param>
    public AccountLedgers(Func<long>? defaultAccount = null)
    {
        this._defaultAccount = defaultAccount ?? (() => SimAccounts.Default.MemberNumber);
    }

    /// <summary>The member number whose ledger answers senders that are not signed in.</summary>
    public long DefaultAccount => _defaultAccount();

    /// <summary>The ledger of the account, made with the starting holdings on first use.</summary>
    public MoneyLedger Of(long memberNumber)
    {
        var key = memberNumber == 0 ? DefaultAccount : memberNumber;
        lock (_gate)
        {
            if (!_ledgers.TryGetValue(key, out var ledger))
                _ledgers[key] = ledger = new MoneyLedger();
            return ledger;
        }
    }

    public MoneyLedger Of(SimAccount account)
    {
        ArgumentNullException.ThrowIfNull(account);
        return Of(account.MemberNumber);
    }

    /// <summary>The member numbers that have a ledger so far.</summary>
    public IReadOnlyList<long> Accounts
    {
        get
        {
            lock (_gate)
                return _ledgers.Keys.Order().ToArray();
        }
    }
}
