using System.Globalization;
using System.Text.Json.Nodes;
using Zevuz.Protocol;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Accounts;

/// <summary>
/// "user/my_info" over its fixture: the fixture's records of both games are the account's past, and the
/// games it played in this world (<see cref="MoneyLedger.Games"/>, <see cref="MoneyLedger.Hands"/>) are added
/// to them, today's and in all: wins and losses, the best take, the seats it took all from, the give-up wins,
/// the folds and each hand's wins and losses.
/// </summary>
public sealed class PlayRecordHandler(WebGatewayServer web) : IWebPathHandler
{
    public const string Path = "user/my_info";

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path != Path || WebGatewayServer.ParseStrict(web.Fixture(Path)) is not JsonObject answer)
            return null;
        var ledger = web.Ledgers.Of(account);
        if (answer["value"]?["play_info_list"] is JsonObject records)
        {
            Add(records["2CARD"] as JsonObject, ledger.Games(threeCards: false), ledger.Hands(threeCards: false));
            Add(records["3CARD"] as JsonObject, ledger.Games(threeCards: true), ledger.Hands(threeCards: true));
        }
        if (answer["value"]?["user_jockbo_info_list"] is JsonObject hands)
        {
            AddHands(hands["2CARD"] as JsonObject, ledger.Hands(threeCards: false));
            AddHands(hands["3CARD"] as JsonObject, ledger.Hands(threeCards: true));
        }
        return new WebAnswer(answer.ToJsonString());
    }

    // The hand counters "j1" .. "j32" (and "lose_j1" ..) in the page's order; both 9·4 hands count as the 9·4.
    private static readonly eSD_RANK[] s_counters =
    [
        eSD_RANK.RANK_38, eSD_RANK.RANK_18, eSD_RANK.RANK_13, eSD_RANK.RANK_1010, eSD_RANK.RANK_99, eSD_RANK.RANK_88, eSD_RANK.RANK_77,
        eSD_RANK.RANK_66, eSD_RANK.RANK_55, eSD_RANK.RANK_44, eSD_RANK.RANK_33, eSD_RANK.RANK_22, eSD_RANK.RANK_11, eSD_RANK.RANK_12,
        eSD_RANK.RANK_14, eSD_RANK.RANK_91, eSD_RANK.RANK_101, eSD_RANK.RANK_104, eSD_RANK.RANK_46, eSD_RANK.RANK_9, eSD_RANK.RANK_8,
        eSD_RANK.RANK_7, eSD_RANK.RANK_6, eSD_RANK.RANK_5, eSD_RANK.RANK_4, eSD_RANK.RANK_3, eSD_RANK.RANK_2, eSD_RANK.RANK_1,
        eSD_RANK.RANK_0, eSD_RANK.RANK_74, eSD_RANK.RANK_37, eSD_RANK.RANK_94,
    ];

    private static int Counter(eSD_RANK rank) => Array.IndexOf(s_counters, rank == eSD_RANK.RANK_94FOOL ? eSD_RANK.RANK_94 : rank) + 1;

    // The give-up wins, the folds and each hand's wins and losses of the games here, on top of the fixture's.
    private static void AddHands(JsonObject? record, PlayedHands hands)
    {
        if (record == null)
            return;
        if (hands.GiveUpWins > 0)
            Plus(record, "withdraw_win_cnt", hands.GiveUpWins);
        if (hands.Dies > 0)
            Plus(record, "die_cnt", hands.Dies);
        foreach (var (rank, count) in hands.Wins)
        {
            if (Counter(rank) > 0)
                Plus(record, "j" + Counter(rank).ToString(CultureInfo.InvariantCulture), count);
        }
        foreach (var (rank, count) in hands.Losses)
        {
            if (Counter(rank) > 0)
                Plus(record, "lose_j" + Counter(rank).ToString(CultureInfo.InvariantCulture), count);
        }
    }

    private static void Add(JsonObject? record, (int Wins, int Losses, long MaxTake) games, PlayedHands hands)
    {
        if (record == null)
            return;
        if (hands.AllIns > 0)
            Plus(record, "total_allin", hands.AllIns);
        Plus(record, "today_win", games.Wins);
        Plus(record, "total_win", games.Wins);
        Plus(record, "today_lose", games.Losses);
        Plus(record, "total_lose", games.Losses);
        Most(record, "today_max_win_money", games.MaxTake);
        Most(record, "total_max_win_money", games.MaxTake);
    }

    private static long Number(JsonObject record, string key) =>
        record[key] is JsonValue v && v.TryGetValue<long>(out var n) ? n : 0;

    private static void Plus(JsonObject record, string key, long count) => record[key] = Number(record, key) + count;

    private static void Most(JsonObject record, string key, long take) => record[key] = Math.Max(Number(record, key), take);
}
