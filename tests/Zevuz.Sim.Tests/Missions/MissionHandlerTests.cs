using System.Text.Json.Nodes;
using Zevuz.Sim.Bag;
using Zevuz.Sim.Missions;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.Missions;

/// <summary>Missions, achievements, the lucky box and gift receipts against the account's ledger: each reward paid once.</summary>
public class MissionHandlerTests
{
    private const long Me = 7;
    private readonly WebGatewayServer _web = new SimWorld().Web;

    private JsonObject Value(string path, string parameters = "")
    {
        var call = new WebCall("http://127.0.0.1/zv/api/" + path, path, parameters, false, Me);
        var answer = _web.Handlers.Select(h => h.Answer(call, Me)).First(a => a != null);
        return JsonNode.Parse(answer!.Json!)!["value"]!.AsObject();
    }

    private MoneyLedger Ledger => _web.Ledgers.Of(Me);

    // Decided table games the account won today, as the world counts them: what completes the season's
    // win counts and the day's missions.
    private void Win(int games = 1, bool rematchAfter94 = false)
    {
        for (var i = 0; i < games; i++)
            Ledger.CountGame(threeCards: false, won: true, take: 6000, rematchAfter94);
    }

    private JsonObject Entry(string list, string key, long srl) =>
        Value(list)[key]!.AsArray().Select(e => e!.AsObject()).Single(e => (e["mission_srl"] ?? e["task_srl"])!.GetValue<long>() == srl);

    [Theory]
    [InlineData(MissionHandler.MissionRewardPath, "{\"mission_srl\":101}", "mission_gift_reward", 30000)]
    [InlineData(MissionHandler.MissionRewardPath, "{\"task_set_srl\":1,\"task_srl\":105}", "mission_gift_reward", 50000)]
    [InlineData(MissionHandler.AchievementRewardPath, "{\"task_set_srl\":2,\"task_srl\":201}", "achievement_reward", 100000)]
    public void A_reward_pays_once_and_the_lists_show_it_received_in_both_shapes(string path, string parameters, string key, long money)
    {
        // Ten 9·4 rematches won today complete the day's wins and rematch wins and the season's first win.
        Win(10, rematchAfter94: true);
        var before = Ledger.Carried;
        Assert.Equal(1, Value(path, parameters)[key]!["result_code"]!.GetValue<int>());
        Assert.Equal(0, Value(path, parameters)[key]!["result_code"]!.GetValue<int>());
        Assert.Equal(before + money, Ledger.Carried);

        var srl = JsonNode.Parse(parameters)!.AsObject().Select(p => p.Value!.GetValue<long>()).Max();
        var entry = path == MissionHandler.AchievementRewardPath ? Entry("achievement/list", "achievement_list", srl) : Entry("mission/list", "mission_info_list", srl);
        Assert.Equal(("Y", "Y", true, false), (entry["complete_yn"]!.GetValue<string>(), entry["reward_yn"]!.GetValue<string>(), entry["complete"]!.GetValue<bool>(), entry["reward"]!.GetValue<bool>()));
        Assert.Null(entry["reward_money"]);
    }

    [Fact]
    public void The_tables_announcement_names_the_achievements_whose_reward_waits_and_drops_one_once_collected()
    {
        static long[] Waiting(JsonObject value) =>
            value["achievement_list"]!.AsArray().Select(e => e!.AsObject()).Where(e => e["reward"]!.GetValue<bool>()).Select(e => e["task_srl"]!.GetValue<long>()).ToArray();

        // Fifty wins: the season's first win and its fifty wins both wait.
        Win(50);
        Assert.Equal(Waiting(Value("achievement/list")), Waiting(Value(MissionHandler.AchievementNotifyPath)));
        Assert.Equal([201L, 204L], Waiting(Value(MissionHandler.AchievementNotifyPath)));
        Value(MissionHandler.AchievementRewardPath, "{\"task_set_srl\":2,\"task_srl\":201}");
        Assert.Equal([204L], Waiting(Value(MissionHandler.AchievementNotifyPath)));
    }

    [Theory]
    [InlineData(201, 1, 100000)]
    [InlineData(204, 50, 0)]
    public void A_seasons_win_count_waits_for_its_won_games_then_waits_once_and_pays_once(long srl, int needed, long money)
    {
        (int count, bool complete, bool waiting) Count()
        {
            var entry = Entry(MissionHandler.AchievementNotifyPath, "achievement_list", srl);
            Assert.Null(entry["wins_needed"]);
            return (entry["user_cnt"]!.GetValue<int>(), entry["complete"]!.GetValue<bool>(), entry["reward"]!.GetValue<bool>());
        }
        var collect = $"{{\"task_set_srl\":2,\"task_srl\":{srl}}}";
        var before = Ledger.Carried;

        Win(needed - 1);
        Assert.Equal((needed - 1, false, false), Count());
        Ledger.CountGame(threeCards: false, won: false, take: -3000);
        Assert.Equal((needed - 1, false, false), Count());
        Assert.Equal(0, Value(MissionHandler.AchievementRewardPath, collect)["achievement_reward"]!["result_code"]!.GetValue<int>());
        Assert.Equal(before, Ledger.Carried);

        // A win at either game counts; one more changes nothing.
        Ledger.CountGame(threeCards: true, won: true, take: 6000);
        Assert.Equal((needed, true, true), Count());
        Ledger.CountGame(threeCards: false, won: true, take: 6000);
        Assert.Equal((needed, true, true), Count());
        Assert.Equal("N", Entry("achievement/list", "achievement_list", srl)["reward_yn"]!.GetValue<string>());

        Assert.Equal(1, Value(MissionHandler.AchievementRewardPath, collect)["achievement_reward"]!["result_code"]!.GetValue<int>());
        Ledger.CountGame(threeCards: false, won: true, take: 6000);
        Assert.Equal((needed, true, false), Count());
        Assert.Equal(0, Value(MissionHandler.AchievementRewardPath, collect)["achievement_reward"]!["result_code"]!.GetValue<int>());
        Assert.Equal(before + money, Ledger.Carried);
    }

    [Theory]
    [InlineData(101, 3, 0, 0, 3)]
    [InlineData(103, 0, 1, 0, 1)]
    [InlineData(103, 0, 0, 1, 1)]
    [InlineData(105, 0, 0, 10, 10)]
    [InlineData(105, 9, 1, 0, 10)]
    public void A_daily_count_follows_todays_games_only(long srl, int wins, int lostRematches, int wonRematches, int needed)
    {
        (int count, bool complete, bool waiting) Count()
        {
            var entry = Entry("mission/list", "mission_info_list", srl);
            Assert.True(entry["wins_needed"] == null && entry["rematches_94_needed"] == null && entry["rematch_94_wins_needed"] == null);
            return (entry["user_cnt"]!.GetValue<int>(), entry["complete"]!.GetValue<bool>(), entry["reward"]!.GetValue<bool>());
        }
        var today = new DateTime(2026, 12, 19, 23, 0, 0);
        _web.Handlers.OfType<MissionHandler>().Single().Now = () => today;
        var yesterday = DateOnly.FromDateTime(today).AddDays(-1);
        Assert.Equal((0, false, false), Count());

        // Yesterday's games and today's losses count for no daily win.
        for (var i = 0; i < needed; i++)
            Ledger.CountGame(threeCards: false, won: true, take: 6000, rematchAfter94: true, day: yesterday);
        Ledger.CountGame(threeCards: true, won: false, take: -3000, day: DateOnly.FromDateTime(today));
        Assert.Equal((0, false, false), Count());

        for (var i = 0; i < wins; i++)
            Ledger.CountGame(threeCards: false, won: true, take: 6000, day: DateOnly.FromDateTime(today));
        for (var i = 0; i < lostRematches; i++)
            Ledger.CountGame(threeCards: false, won: false, take: -3000, rematchAfter94: true, day: DateOnly.FromDateTime(today));
        for (var i = 0; i < wonRematches; i++)
            Ledger.CountGame(threeCards: true, won: true, take: 6000, rematchAfter94: true, day: DateOnly.FromDateTime(today));
        var done = srl == 101 ? wins + wonRematches : srl == 103 ? lostRematches + wonRematches : wonRematches;
        Assert.Equal((done, done >= needed, done >= needed), Count());

        // The next day starts from none.
        today = today.AddHours(2);
        Assert.Equal((0, false, false), Count());
    }

    [Fact]
    public void A_fresh_account_has_no_daily_count_waiting_and_claims_no_games()
    {
        var counts = Value("mission/list")["mission_info_list"]!.AsArray().Select(e => e!.AsObject())
            .Where(e => e["mission_srl"]!.GetValue<long>() is 101 or 103 or 105)
            .Select(e => (e["user_cnt"]!.GetValue<int>(), e["complete"]!.GetValue<bool>(), e["reward"]!.GetValue<bool>()));
        Assert.Equal(new[] { (0, false, false), (0, false, false), (0, false, false) }, counts);
        Assert.Equal(0, Value(MissionHandler.MissionAllPath)["mission_all_reward"]!["result_code"]!.GetValue<int>());
    }

    [Fact]
    public void A_fresh_account_has_no_season_win_count_waiting_and_claims_no_wins()
    {
        foreach (var path in new[] { "achievement/list", MissionHandler.AchievementNotifyPath })
        {
            var counts = Value(path)["achievement_list"]!.AsArray().Select(e => e!.AsObject())
                .Where(e => e["task_srl"]!.GetValue<long>() is 201 or 204)
                .Select(e => (e["user_cnt"]!.GetValue<int>(), e["complete"]!.GetValue<bool>(), e["reward"]!.GetValue<bool>()));
            Assert.Equal(new[] { (0, false, false), (0, false, false) }, counts);
        }
    }

    [Fact]
    public void Receive_all_pays_what_is_waiting_once_and_nothing_already_collected_or_incomplete()
    {
        // Three plain wins and ten rematch wins: 101, 103 (which pays nothing) and 105 wait.
        Win(3);
        Win(10, rematchAfter94: true);
        var before = Ledger.Carried;
        Value(MissionHandler.MissionRewardPath, "{\"mission_srl\":101}");
        Assert.Equal(1, Value(MissionHandler.MissionAllPath)["mission_all_reward"]!["result_code"]!.GetValue<int>());
        Assert.Equal(0, Value(MissionHandler.MissionAllPath)["mission_all_reward"]!["result_code"]!.GetValue<int>());
        Assert.Equal(before + 80000, Ledger.Carried);
    }

    [Fact]
    public void A_flip_spends_its_price_and_a_box_and_refusals_change_nothing()
    {
        Ledger.Rubies = 15;
        var carried = Ledger.Carried;
        Assert.Equal(1, Value(MissionHandler.LuckyBoxPath)["luckybox_reward"]!["result_code"]!.GetValue<int>());
        Assert.Equal(-1, Value(MissionHandler.LuckyBoxPath)["luckybox_reward"]!["result_code"]!.GetValue<int>());
        Assert.Equal((5L, carried + 100_000_000), (Ledger.Rubies, Ledger.Carried));
        Ledger.Rubies = 100;
        Assert.Equal(1, Value(MissionHandler.LuckyBoxPath)["luckybox_reward"]!["result_code"]!.GetValue<int>());
        Assert.Equal(-2, Value(MissionHandler.LuckyBoxPath)["luckybox_reward"]!["result_code"]!.GetValue<int>());
        Assert.Equal(90L, Ledger.Rubies);
        Assert.Equal(0, Value("mission/list")["luckybox_info"]!["box_cnt"]!.GetValue<int>());
    }

    [Fact]
    public void A_gift_is_received_once_per_serial_and_leaves_the_list()
    {
        var marbles = Ledger.Marbles;
        Assert.Equal(1, Value(GiftReceiveHandler.ReceivePath, "{\"giftbox_srl\":9001,\"box_type\":\"a\"}")["gift_recv"]!["result_code"]!.GetValue<int>());
        Assert.Equal(2, Value(GiftReceiveHandler.AdBeforePath, "{\"giftbox_srl\":\"9001\"}")["gift_recv"]!["result_code"]!.GetValue<int>());
        Assert.Equal(marbles + 500, Ledger.Marbles);
        var gifts = Value(BagHandler.GiftListPath)["giftbox_list"]!["gift_info_list"]!.AsArray();
        Assert.DoesNotContain(gifts, g => g!["giftbox_srl"]!.GetValue<long>() == 9001);
        var lottery = Value(GiftReceiveHandler.ReceivePath, "{\"giftbox_srl\":9004}")["gift_recv"]!;
        Assert.Contains(lottery["goods_descr"]!.GetValue<string>(), GiftReceiveHandler.LotteryPrizes.Select(p => p.text));
    }
}
