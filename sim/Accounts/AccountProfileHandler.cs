/*
 * Answers one web path with JSON built from an account's ledger, and returns null for calls it
 * leaves unanswered. The member shown is the one named in the call's parameters, or else the
 * calling account. The figures come from the ledger that AccountLedgers shares with the rest of
 * the simulator, read anew on each call.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Accounts;

/// <summary>
/// "user/profile" of a simulated account (the player's own among them): its level, money, safe box,
/// marbles and record as the account's ledger has them now. Other members pass on.
/// </summary>
public sealed class AccountProfileHandler(AccountLedgers ledgers) : IWebPathHandler
{
    public const string Path = "user/profile";

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path != Path)
            return null;
        var target = Friends.FriendProfileHandler.TargetOf(call.Parameters) ?? account;
        // Both tests must come before ledgers.Of, which maps 0 to the default account and makes a
        // ledger with starting holdings for any number it hasn't seen. Without them, an unknown
        // member would get a profile and a lasting ledger.
        if (target == 0 || (SimAccounts.ByMemberNumber(target) == null && target != ledgers.DefaultAccount))
            return null;
        var ledger = ledgers.Of(target);
        var record = ledger.Record;
        return new WebAnswer(new JsonObject
        {
            ["result"] = 1,
            ["key"] = "RES_PROFILE",
            ["value"] = new JsonObject
            {
                ["profile_info"] = new JsonObject
                {
                    ["result"] = 1,
                    ["introduce"] = "안녕하세요",
                    ["lev"] = ledger.Level,
                    ["cur_money"] = ledger.Carried,
                    ["safe_money"] = ledger.Safe,
                    ["marble"] = ledger.Marbles,
                    ["play_info"] = new JsonObject
                    {
                        ["total_win"] = record.TotalWin,
                        ["total_lose"] = record.TotalLose,
                        ["today_win"] = record.TodayWin,
                        ["today_lose"] = record.TodayLose,
                    },
                },
            },
        }.ToJsonString());
    }
}
