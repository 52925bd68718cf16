using Zevuz.Protocol;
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
    private readonly HashSet<object> _after94 = [];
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

    /// <summary>
    /// Counts a table result one connection was sent in its account's ledger: a decided game the account
    /// took part in, on <paramref name="day"/>, by how it ended for it (won by its hand or by the others'
    /// folding, lost, folded, or its own stake back from a rematch nobody could join). A 9·4 result calls a rematch,
    /// so the next decided result the same connection is sent is that rematch's.
    /// </summary>
    public void CountResult(object connection, long memberNumber, NtfResult result, DateOnly day)
    {
        ArgumentNullException.ThrowIfNull(connection);
        ArgumentNullException.ThrowIfNull(result);
        bool after94;
        lock (_gate)
        {
            if (result.ResultType == (int)eSD_GAMERESULT.SD_GAMERESULT_DRAW_94)
                _after94.Add(connection);
            if (result.ResultType is (int)eSD_GAMERESULT.SD_GAMERESULT_DRAW_94 or (int)eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK)
                return;
            after94 = _after94.Remove(connection);
        }
        var mine = result.PlayerResult?.FirstOrDefault(p => p.Usn == memberNumber);
        if (mine == null || mine.GameResult == eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_NONE)
            return;
        var outcome = mine.GameResult switch
        {
            eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_WIN when result.ResultType == (int)eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP => GameOutcome.WonByGiveUp,
            eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_WIN => GameOutcome.Won,
            eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_DRAW => GameOutcome.Shared,
            eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_GIVE_UP => GameOutcome.Folded,
            _ => GameOutcome.Lost,
        };
        // A win takes all that each all-in loser held.
        var emptied = outcome is GameOutcome.Won or GameOutcome.WonByGiveUp
            ? result.PlayerResult!.Count(p => p.Usn != memberNumber && p.Allin && p.Money is { CMoney: 0, SMoney: 0 }
                && p.GameResult is eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE or eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_GIVE_UP)
            : 0;
        Of(memberNumber).CountGame(result.GameRoomInfo?.GameRule == 1, outcome, mine.GameTakeMoney, mine.Rank, emptied, after94, day);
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
