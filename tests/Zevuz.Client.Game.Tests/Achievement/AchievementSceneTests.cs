/*
 * Drives the achievement page against the simulated gateway, from entering by a route to
 * collecting rewards, and checks rows, badges, stored serials and the ledger's money. The
 * constructor records fifty won games before a test body runs, and the expected counts and button
 * states rest on that history. Collecting tests call the row's or tab's handlers directly, then
 * pump the host so that answers and list reloads arrive before the asserts. The season serials
 * live in UserDefault, outside the scene, so a test that needs a starting value writes it before
 * entering.
 */
using GLK;
using Zevuz.Client.Game.OutGame.Achievement;
using Zevuz.Engine.Objects;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Achievement;

/// <summary>
/// xUnit runs the classes of one collection one after another. That matters here because the scene
/// instance and UserDefault are static and would be shared by tests running side by side.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class AchievementSceneTests : AchievementSimTest
{
    // The season's win counts are complete only after won games: the account has won fifty here today, so the
    // first win and the fifty wins both wait; ten of them were 9·4 rematches, so the daily wins, rematches
    // and rematch wins wait too.
    public AchievementSceneTests()
    {
        // xUnit builds a new instance for each test case, so these games are recorded before every
        // one. Changing either number moves the counts, badges and payouts expected below.
        Won(40);
        Won(10, rematchAfter94: true);
    }

    /// <summary>
    /// Rows with no record bound yet compare as null and are passed over. Single then fails the
    /// test if the serial is missing or appears on two rows.
    /// </summary>
    private static AchievementItemData Row(AchievementTapBase tab, int srl) =>
        tab.Owner.GetComponentsInChildren<AchievementItemData>(true).Single(r => r.missionItem?.task_srl == srl);

    /// <summary>
    /// Names the one button a row shows. Single throws when none or several of the four are active,
    /// so each use also checks that the button states exclude one another.
    /// </summary>
    private static string Button(AchievementItemData row) =>
        new[] { ("get", row.getBtn), ("lock", row.lockBtn), ("disable", row.disableBtn), ("move", row.moveBtn) }.Single(b => Shown(b.Item2)).Item1;

    /// <summary>
    /// Mission and DailyEvent must land on tab 0 and Mission2 on tab 1, although the daily tab has
    /// rewards waiting in all three cases.
    /// </summary>
    [Theory]
    [InlineData(pConst.Move.Mission, 0)]
    [InlineData(pConst.Move.DailyEvent, 0)]
    [InlineData(pConst.Move.Mission2, 1)]
    public void The_route_chooses_the_tab_even_with_daily_rewards_ready(pConst.Move route, int tab)
    {
        var scene = EnterAchievement(route);
        Assert.Equal(tab, scene.tab!.selectedIndex);
        // The three daily rewards are rows 101, 105 and 103, which show the get button in the next
        // test. The two season ones are those that take the season count from 1/4 to 3/4 when
        // everything is received.
        Assert.Equal((3, 2), (scene.rewardCnt_Day, scene.rewardCnt_Task));
        Assert.Equal(("3", "2"), (BadgeOf(scene, 0), BadgeOf(scene, 1)));
    }

    [Fact]
    public void Counts_show_collected_entries_and_rows_follow_their_records()
    {
        var scene = EnterAchievement(pConst.Move.Mission);
        var daily = scene.tabDaily!;
        // Counts rewards already collected, not goals reached: 102 and 104 are collected, while
        // the three rows still waiting add nothing.
        Assert.Equal("달성현황 : 2/5", daily.missionInfo!.Text);
        Assert.Equal((true, false), (Shown(daily.btnRecieveAll), Shown(daily.btnRecieveAllDim)));
        Assert.Equal(["get", "get", "get", "disable", "disable"], new[] { 101, 105, 103, 104, 102 }.Select(s => Button(Row(daily, s))));
        Assert.Equal("[출석일수]", Row(daily, 104).missionGame!.Text);
        var collected = Row(daily, 102);
        Assert.Equal(("complete_tag_1", true, "emoticon_kMoney_dim"), (collected.completeRibbon!.SpriteName, Shown(collected.completeBG!.Owner), collected.rewardIcon!.SpriteName));

        scene.tab!.OpenTab(1);
        var season = scene.tapSeason!;
        Assert.Equal("달성현황 : 1/4", season.missionInfo!.Text);
        Assert.Equal(("[시즌 첫 승리]", "get"), (Row(season, 201).missionGame!.Text, Button(Row(season, 201))));
        Assert.Equal("lock", Button(Row(season, 202)));
        Assert.False(Row(season, 203).missionCnt!.Owner.ActiveSelf);
        Assert.Equal("emoticon_kTtakji", Row(season, 204).rewardIcon!.SpriteName);
    }

    /// <summary>
    /// The row needs no scene, since the title comes from its record alone. A description of "x" is
    /// passed where it must not reach the title, while type 8 puts its description in brackets.
    /// Type 99 chooses by outgame_type: 6 gives the attendance title and 14 only empty brackets.
    /// Type 90 gives an empty title without brackets, and type 7 with kind 3 builds the grade into
    /// the text.
    /// </summary>
    [Theory]
    [InlineData(90, 0, "x", "")]
    [InlineData(99, 6, "x", "[출석일수]")]
    [InlineData(7, 0, "", "[]")]
    [InlineData(7, 3, "", "[랭킹페스타 3등급 달성]")]
    [InlineData(8, 0, "내 업적", "[내 업적]")]
    [InlineData(2, 5, "", "[구사 재경기 승수]")]
    [InlineData(99, 14, "", "[]")]
    public void The_title_follows_task_and_out_game_kinds(int taskType, int outgame, string desc, string title)
    {
        var row = new EngineObject("Row").AddComponent<AchievementItemData>();
        row.missionItem = new UserTaskInfoValue { task_type = taskType, outgame_type = outgame, task_desc = desc };
        Assert.Equal(title, row.GetMissionName());
    }

    [Fact]
    public void Two_collects_before_the_reload_queue_the_season_list_once()
    {
        var scene = EnterAchievement(pConst.Move.Mission);
        var missions = CallsOf("mission/list").Length;
        var seasons = CallsOf("achievement/list").Length;
        var before = Ledger.Carried;

        // Both presses happen before the host is pumped, so the second collect comes in while the
        // first still has its answer and reload ahead of it.
        Row(scene.tabDaily!, 101).OBB_OnClickGetBtn(null);
        Row(scene.tabDaily!, 105).OBB_OnClickGetBtn(null);
        // The number of reward calls alone would not show that the reloads are over, so the wait
        // also needs an empty request queue and no request in flight.
        PumpUntil(() => CallsOf("mission/reward").Length == 2 && scene.stackRequestInfo.Count == 0 && !scene.isRequestInfo);
        Settle();

        // Each collect reloads the mission list, hence two more calls, but the season list is
        // queued once for both. The 80000 is the two rewards together: 101 pays 30000, which
        // leaves 50000 for 105.
        Assert.Equal(missions + 2, CallsOf("mission/list").Length);
        Assert.Equal(seasons + 1, CallsOf("achievement/list").Length);
        Assert.Equal(before + 80000, Ledger.Carried);
        Assert.Equal("달성현황 : 4/5", scene.tabDaily!.missionInfo!.Text);
        // The rematch played today still waits.
        Assert.Equal((true, false), (Shown(scene.tabDaily.btnRecieveAll), Shown(scene.tabDaily.btnRecieveAllDim)));
        Assert.True(Shown(scene.tabDaily.recvRewardMsg));
    }

    [Fact]
    public void Receive_all_pays_each_waiting_reward_once()
    {
        var scene = EnterAchievement(pConst.Move.Mission2);
        var before = Ledger.Carried;
        // The second call comes before any answer and must not send another request. The third,
        // after the answer, finds nothing left to pay, so the balance stays put. The count goes
        // from 1/4 to 3/4 because 202 is still locked.
        scene.tapSeason!.OBB_OnClick_RecieveAll();
        scene.tapSeason.OBB_OnClick_RecieveAll();
        Settle();
        Assert.Single(CallsOf("achievement/all_reward"));
        Assert.Equal(before + 100000, Ledger.Carried);
        Assert.Equal("달성현황 : 3/4", scene.tapSeason.missionInfo!.Text);
        scene.tapSeason.OBB_OnClick_RecieveAll();
        Settle();
        Assert.Equal(before + 100000, Ledger.Carried);
    }

    [Fact]
    public void The_stored_set_skips_bad_pieces_and_keeps_what_the_table_wrote_meanwhile()
    {
        // The piece "x" is not a number and is dropped, while 12 and 40 survive. Entering then
        // adds 201, 203 and 204, the season entries already complete.
        UserDefault.SetString(UserDefault.eKEY_STRING.SAVED_INGAME_NOTIFICATION_NEW_SEASON, "12|x|40");
        var scene = EnterAchievement(pConst.Move.Mission2);
        Assert.Equal([12, 40, 201, 203, 204], scene.newSaveIngameCompleteSeasonSet.Order());

        // The table's notice stores a serial while the page is open; the page's next write keeps it.
        UserDefault.SetString(UserDefault.eKEY_STRING.SAVED_INGAME_NOTIFICATION_NEW_SEASON, "12|40|201|203|204|999");
        // A newly complete record gives the page something to write. The write has to join its own
        // 777 with the 999 stored meanwhile; saving only the set in memory would lose 999.
        scene.syncedTaskInfoList.Add(new UserTaskInfoValue { task_srl = 777, complete = true });
        scene.Count_Reward_Task();
        // Parsed and sorted before comparing, so the test does not depend on the order in which
        // serials are written.
        var stored = InGameNotify_Achievement.ParseSeasonSet(UserDefault.GetString(UserDefault.eKEY_STRING.SAVED_INGAME_NOTIFICATION_NEW_SEASON));
        Assert.Equal([12, 40, 201, 203, 204, 777, 999], stored.Order());
    }

    [Fact]
    public void A_season_list_with_nothing_new_writes_nothing()
    {
        // These are the very serials the season list completes, so entering has nothing to add and
        // the text must read back character for character.
        UserDefault.SetString(UserDefault.eKEY_STRING.SAVED_INGAME_NOTIFICATION_NEW_SEASON, "201|203|204");
        EnterAchievement(pConst.Move.Mission2);
        Assert.Equal("201|203|204", UserDefault.GetString(UserDefault.eKEY_STRING.SAVED_INGAME_NOTIFICATION_NEW_SEASON));
    }

    /// <summary>
    /// Text that does not parse gives PPC001, while JSON that parses but carries no "value" gives
    /// PPC002.
    /// </summary>
    [Theory]
    [InlineData("not json", "PPC001")]
    [InlineData("{\"result\":1}", "PPC002")]
    public void A_bad_holdings_answer_raises_its_code(string json, string code)
    {
        var scene = EnterAchievement(pConst.Move.Mission);
        // Scripted only after the page is open, so that entering gets ordinary answers and the bad
        // one meets the explicit update below.
        Web.Script("user/asset_info", new WebAnswer(json));
        scene.UpdateAssetUpdate();
        Settle();
        Assert.Contains(Host.Log.Recent, e => e.Message.Contains(code, StringComparison.Ordinal) || ShownTexts().Any(t => t.Contains(code, StringComparison.Ordinal)));
    }
}
