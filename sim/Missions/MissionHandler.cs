using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Missions;

/// <summary>
/// Daily missions, season achievements and the ddakji lucky box per account, over the fixtures
/// "mission/list" and "achievement/list" (which the table's "ingame/attainment_notify" answers too). Each
/// entry's reward, as its reward keys name it (<see cref="Reward.Of"/>: the kind and amount its
/// "icon_type" and "icon_descr" show), is credited through the reward book once, by its own reward or by
/// a receive-all; the lists then show it received in both shapes ("complete_yn"/"reward_yn" and the
/// booleans "complete"/"reward") and carry no reward key. The lucky boxes (대왕딱지) are the ledger's item
/// <see cref="LuckyBoxItem"/>, which starts with the fixture's "box_cnt"; a flip spends its price in
/// ruby-dia and one box and credits the box's goods ("1억+행운복권": the money and a lottery in the gift
/// box); refusals are -2 (no box) and -1 (too few ruby-dia).
/// An entry with "wins_needed" (the simulator's own key too) follows the account's games: it is complete
/// once the account has won that many decided table games in this world, and not before. A daily
/// mission counts today's games only (<see cref="Now"/>'s day), and may count instead
/// "rematches_94_needed" (9·4 rematches played) or "rematch_94_wins_needed" (such rematches won).
/// </summary>
public sealed class MissionHandler : IWebPathHandler
{
    public const string MissionListPath = "mission/list";
    public const string AchievementListPath = "achievement/list";
    public const string MissionRewardPath = "mission/reward";
    public const string AchievementRewardPath = "achievement/reward";
    public const string MissionAllPath = "mission/all_reward";
    public const string AchievementAllPath = "achievement/all_reward";
    public const string LuckyBoxPath = "mission/luckybox_reward";

    /// <summary>The table's announcement of achievements whose reward waits: the same list, the same account.</summary>
    public const string AchievementNotifyPath = "ingame/attainment_notify";

    /// <summary>The ledger's item of the lucky boxes held (대왕딱지), which an achievement may give.</summary>
    public const string LuckyBoxItem = "king_ttakji";

    private readonly WebGatewayServer _web;
    private readonly RewardBook _rewards;
    private readonly object _gate = new();
    private readonly Dictionary<long, Account> _accounts = [];

    public MissionHandler(WebGatewayServer web, RewardBook rewards)
    {
        _web = web;
        _rewards = rewards;
    }

    /// <summary>The simulator's clock: its day is the daily missions' day, and the day the world records a game on.</summary>
    public Func<DateTime> Now { get; set; } = () => SimClock.Machine.Now;

    /// <summary>Payments whose answer is then lost: the ledger pays, the connection drops.</summary>
    public bool DropAfterPay { get; set; }

    /// <summary>Rewards paid (each mission, achievement and flip), over all accounts.</summary>
    public int RewardsPaid { get; private set; }

    private sealed class Account
    {
        public bool BoxesGiven;
        public int Flips;
    }

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        var listPath = call.Path switch
        {
            MissionListPath or MissionRewardPath or MissionAllPath or LuckyBoxPath => MissionListPath,
            AchievementListPath or AchievementRewardPath or AchievementAllPath or AchievementNotifyPath => AchievementListPath,
            _ => null,
        };
        if (listPath == null || JsonNode.Parse(_web.Fixture(listPath)) is not JsonObject list || list["value"] is not JsonObject value)
            return null;
        var entries = (value[listPath == MissionListPath ? "mission_info_list" : "achievement_list"] as JsonArray)?.OfType<JsonObject>().ToList() ?? [];
        var parameters = call.ParameterObject();
        var ledger = _web.Ledgers.Of(account);
        if (listPath == MissionListPath)
        {
            var today = ledger.PlayedOn(DateOnly.FromDateTime(Now()));
            foreach (var entry in entries)
            {
                Count(entry, "wins_needed", today.Wins, capped: false);
                Count(entry, "rematches_94_needed", today.Rematches94, capped: false);
                Count(entry, "rematch_94_wins_needed", today.Rematch94Wins, capped: false);
            }
        }
        else
        {
            var wins = ledger.Games(threeCards: false).Wins + ledger.Games(threeCards: true).Wins;
            foreach (var entry in entries)
                Count(entry, "wins_needed", wins, capped: true);
        }
        lock (_gate)
        {
            if (!_accounts.TryGetValue(account, out var state))
                _accounts[account] = state = new Account();
            var kind = listPath == MissionListPath ? "mission/" : "achievement/";
            var boxes = Boxes(state, ledger);
            switch (call.Path)
            {
                case MissionListPath or AchievementListPath or AchievementNotifyPath:
                    foreach (var entry in entries)
                        Mark(entry, _rewards.Claimed(account, Claim(kind, entry)) || Collected(entry));
                    if (value["luckybox_info"] is JsonObject box)
                        box["box_cnt"] = boxes;
                    return Reply(list);
                case MissionRewardPath or AchievementRewardPath:
                    {
                        var srl = parameters?["mission_srl"]?.GetValue<long>() ?? parameters?["task_srl"]?.GetValue<long>() ?? 0;
                        var entry = entries.FirstOrDefault(e => Serial(e) == srl);
                        var paid = entry != null && Complete(entry) && Pay(account, kind, entry);
                        var key = call.Path == MissionRewardPath ? "mission_gift_reward" : "achievement_reward";
                        return Result(key, paid ? 1 : 0, ledger, paid);
                    }
                case MissionAllPath or AchievementAllPath:
                    {
                        var paid = 0;
                        foreach (var entry in entries.Where(Complete))
                            paid += Pay(account, kind, entry) ? 1 : 0;
                        var key = call.Path == MissionAllPath ? "mission_all_reward" : "achievement_all_reward";
                        return Result(key, paid > 0 ? 1 : 0, ledger, paid > 0);
                    }
                default:
                    return Flip(value, state, ledger, account, boxes);
            }
        }
    }

    private WebAnswer Flip(JsonObject value, Account state, MoneyLedger ledger, long account, int boxes)
    {
        var box = value["luckybox_info"] as JsonObject;
        var price = box?["goods_price_disp"]?.GetValue<long>() ?? 0;
        var code = boxes < 1 ? -2 : ledger.Rubies < price ? -1 : 1;
        var reward = new JsonObject { ["result_code"] = code };
        if (code == 1)
        {
            lock (ledger.Items)
                ledger.Items[LuckyBoxItem] = boxes - 1;
            ledger.Rubies -= price;
            _rewards.Pay(account, LuckyBoxPath + "/" + (++state.Flips).ToString(System.Globalization.CultureInfo.InvariantCulture), Reward.Of(box?["luckybox_goods_info"]));
            RewardsPaid++;
            reward["result_goods_text"] = box?["goods_disp_name"]?.GetValue<string>() ?? "";
        }
        return Answer(new JsonObject { ["luckybox_reward"] = reward }, ledger, code == 1);
    }

    // The boxes the ledger holds; the daily list's count is the account's own the first time the handler meets it.
    private int Boxes(Account state, MoneyLedger ledger)
    {
        if (!state.BoxesGiven)
        {
            state.BoxesGiven = true;
            var given = JsonNode.Parse(_web.Fixture(MissionListPath))?["value"]?["luckybox_info"]?["box_cnt"] is JsonValue count && count.TryGetValue<int>(out var n) ? n : 0;
            lock (ledger.Items)
                ledger.Items[LuckyBoxItem] = ledger.Items.GetValueOrDefault(LuckyBoxItem) + given;
        }
        lock (ledger.Items)
        {
            return ledger.Items.GetValueOrDefault(LuckyBoxItem);
        }
    }

    private bool Pay(long account, string kind, JsonObject entry)
    {
        if (Collected(entry) || !_rewards.Pay(account, Claim(kind, entry), Reward.Of(entry)))
            return false;
        RewardsPaid++;
        return true;
    }

    private static string Claim(string kind, JsonObject entry) => kind + Serial(entry).ToString(System.Globalization.CultureInfo.InvariantCulture);

    // Before anything reads "complete": a reward is paid and announced only for games counted here.
    // A daily count may pass its target, as the list's own shape has it (twelve of ten).
    private static void Count(JsonObject entry, string key, int done, bool capped)
    {
        if (entry[key] is not JsonValue value || !value.TryGetValue<int>(out var needed))
            return;
        entry.Remove(key);
        entry["user_cnt"] = capped ? Math.Min(done, needed) : done;
        entry["complete"] = done >= needed;
    }

    private static long Serial(JsonObject entry) =>
        entry["mission_srl"]?.GetValue<long>() ?? entry["task_srl"]?.GetValue<long>() ?? 0;

    // Received before the simulator started: the fixture says so.
    private static bool Collected(JsonObject entry) => entry["reward_yn"]?.GetValue<string>() == "Y";

    private static bool Complete(JsonObject entry) => entry["complete"]?.GetValue<bool>() ?? false;

    /// <summary>Writes both shapes of the entry's state: collected, or waiting when complete.</summary>
    private static void Mark(JsonObject entry, bool collected)
    {
        var complete = Complete(entry);
        entry["complete_yn"] = complete ? "Y" : "N";
        entry["reward_yn"] = collected ? "Y" : "N";
        entry["reward"] = complete && !collected;
        foreach (var key in Reward.Keys)
            entry.Remove(key);
    }

    private WebAnswer Result(string key, int code, MoneyLedger ledger, bool paid) =>
        Answer(new JsonObject { [key] = new JsonObject { ["result_code"] = code } }, ledger, paid);

    private WebAnswer Answer(JsonObject value, MoneyLedger ledger, bool paid)
    {
        ledger.WriteHoldings(value);
        var answer = new JsonObject { ["result"] = 1, ["key"] = "RES_REWARD", ["value"] = value };
        return new WebAnswer(answer.ToJsonString(), paid && DropAfterPay ? WebFault.DropConnection : WebFault.None);
    }

    private static WebAnswer Reply(JsonObject answer) => new(answer.ToJsonString());
}
