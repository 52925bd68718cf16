using System.Text.Json.Nodes;
using Zevuz.Sim.Accounts;

namespace Zevuz.Sim.World;

/// <summary>
/// The world's one rule for rewards: whatever path announces a reward (a mission, an achievement, an
/// attendance day, an event, the festival, a gift received from the bag) credits it here, once per claim
/// of an account: its amounts and items into the account's ledger, its gift rows into the account's gift
/// box. A claim made again credits nothing, so the path answers it as taken. A member number of 0 is the
/// default account's, as in the ledgers.
/// </summary>
public sealed class RewardBook
{
    /// <summary>The first serial the book gives a gift row that comes without one.</summary>
    public const long GiftSerialBase = 7_600_000;

    private readonly AccountLedgers _ledgers;
    private readonly Lock _gate = new();
    private readonly Dictionary<long, Account> _accounts = [];
    private long _serials;

    public RewardBook(AccountLedgers ledgers) => _ledgers = ledgers ?? throw new ArgumentNullException(nameof(ledgers));

    /// <summary>One claim credited: its name and what it gave.</summary>
    public sealed record Credit(string Claim, Reward Reward);

    private sealed class Account
    {
        public readonly HashSet<string> Claims = new(StringComparer.Ordinal);
        public readonly List<Credit> Credits = [];
        public readonly List<JsonObject> Gifts = [];
    }

    /// <summary>
    /// Credits <paramref name="reward"/> for the account's <paramref name="claim"/>: true the first time,
    /// when its amounts and items are in the ledger and its gift rows in the gift box; false, crediting
    /// nothing, when the claim was credited before.
    /// </summary>
    public bool Pay(long account, string claim, Reward reward)
    {
        ArgumentNullException.ThrowIfNull(claim);
        ArgumentNullException.ThrowIfNull(reward);
        lock (_gate)
        {
            var state = Of(account);
            if (!state.Claims.Add(claim))
                return false;
            var gifts = new List<JsonObject>();
            foreach (var gift in reward.Gifts)
            {
                var row = gift.DeepClone().AsObject();
                if (Serial(row) == 0)
                    row["giftbox_srl"] = GiftSerialBase + ++_serials;
                // A row already in the box (the same serial) is the same gift.
                if (state.Gifts.All(g => Serial(g) != Serial(row)))
                    state.Gifts.Add(row);
                gifts.Add(row);
            }
            var credited = reward with { Gifts = gifts };
            state.Credits.Add(new Credit(claim, credited));
            _ledgers.Of(Member(account)).Credit(credited);
            return true;
        }
    }

    /// <summary>The claim was credited for the account.</summary>
    public bool Claimed(long account, string claim)
    {
        lock (_gate)
            return Of(account).Claims.Contains(claim);
    }

    /// <summary>Every claim credited to the account, in order.</summary>
    public IReadOnlyList<Credit> CreditsOf(long account)
    {
        lock (_gate)
            return Of(account).Credits.ToArray();
    }

    /// <summary>Copies of the gift rows the account's rewards put into its gift box, in order, received or not.</summary>
    public IReadOnlyList<JsonObject> GiftsOf(long account)
    {
        lock (_gate)
            return Of(account).Gifts.Select(g => g.DeepClone().AsObject()).ToArray();
    }

    /// <summary>The claim of a gift-box row: receiving it credits what it holds, once.</summary>
    public static string GiftClaim(long serial) => "giftbox/" + serial.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The serial of a gift-box row; 0 when it has none.</summary>
    public static long Serial(JsonNode? gift) => gift?["giftbox_srl"] switch
    {
        JsonValue v when v.TryGetValue<long>(out var n) => n,
        JsonValue v when v.TryGetValue<int>(out var n) => n,
        _ => 0,
    };

    private long Member(long account) => account == 0 ? _ledgers.DefaultAccount : account;

    private Account Of(long account)
    {
        var member = Member(account);
        if (!_accounts.TryGetValue(member, out var state))
            _accounts[member] = state = new Account();
        return state;
    }
}
