namespace Zevuz.Sim.Accounts;

/// <summary>
/// The simulator's fixed accounts. <see cref="Default"/> is the one a client signs in as unless a test
/// picks another; the others fill the seats and friend lists around it.
/// </summary>
public static class SimAccounts
{
    public static readonly SimAccount Default = new(10000001, 7001, "루모라0001", "lmtok-5d1f9a7c2e8b4036|GAME|0|KR");

    public static readonly SimAccount Second = new(10000002, 7002, "루모라0002", "lmtok-0c6e2b9d4a7f1358|GAME|0|KR");

    public static readonly SimAccount Third = new(10000003, 7003, "루모라0003", "lmtok-9a4f7e1c3b8d2650|GAME|0|KR");

    public static readonly SimAccount Fourth = new(10000004, 7004, "루모라0004", "lmtok-3e8b1d6f0a5c7429|GAME|0|KR");

    public static readonly SimAccount Fifth = new(10000005, 7005, "루모라0005", "lmtok-7d2c5a9e1f4b8063|GAME|0|KR");

    /// <summary>Every account, <see cref="Default"/> first.</summary>
    public static IReadOnlyList<SimAccount> All { get; } = [Default, Second, Third, Fourth, Fifth];

    /// <summary>The account of a member number; none for a number no account has.</summary>
    public static SimAccount? ByMemberNumber(long memberNumber) => All.FirstOrDefault(a => a.MemberNumber == memberNumber);

    /// <summary>The account whose portal session token is <paramref name="accessToken"/>; none for an unknown token.</summary>
    public static SimAccount? ByAccessToken(string? accessToken) =>
        string.IsNullOrEmpty(accessToken) ? null : All.FirstOrDefault(a => string.Equals(a.AccessToken, accessToken, StringComparison.Ordinal));
}
