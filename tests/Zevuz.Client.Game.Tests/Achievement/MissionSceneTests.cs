/*
 * Tests the mission page and the small parsing rules behind its rows. Scene tests first record
 * today's won games, because the simulator's mission counts follow them, then enter the page and
 * read MissionShared, the rows and the tab badge. Collecting is checked both with an answer and
 * with the answer lost, each time against the ledger. Altered list answers are scripted before
 * entry, as the page asks for its list while it opens. The last theories call static helpers and
 * need no scene.
 */
using System.Text.Json.Nodes;
using GLK;
using Zevuz.Client.Framework.Mission;
using Zevuz.Client.Game.OutGame.Achievement;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Achievement;

[Collection(StaticStateCollection.Name)]
public sealed class MissionSceneTests : AchievementSimTest
{
    /// <summary>
    /// A row without a bound mission never matches, and Single fails on a missing or doubled
    /// serial.
    /// </summary>
    private static MissionListItem Row(MissionScene scene, long srl) =>
        scene.Owner.GetComponentsInChildren<MissionListItem>().Single(r => r.missionItem?.srl == srl);

    [Fact]
    public void The_list_is_sorted_stably_counted_and_each_row_shows_its_state()
    {
        // Twelve 9·4 rematches won today: past the rematch wins' ten, and the wins and rematches counted too.
        Won(12, rematchAfter94: true);
        var scene = EnterMission();
        var shared = MissionShared.Instance;

        // Rows with a reward waiting (101, 103, 105) come before the received ones (102, 104), and
        // each group keeps its rising order.
        Assert.Equal([101L, 103, 105, 102, 104], shared.missionList.Select(m => m.srl));
        // This page counts goals reached, received or not: three waiting and two received make
        // 5/5. The badge counts only the three waiting.
        Assert.Equal("달성현황: 5/5", scene.missionInfo!.Text);
        Assert.False(Shown(scene.emptyMission));
        Assert.Equal("3", Badge(scene.tab!, 0));

        var waiting = Row(scene, 101);
        Assert.Equal((true, false, false, false), (Shown(waiting.getBtn), Shown(waiting.lockBtn), Shown(waiting.disableBtn), Shown(waiting.moveBtn)));
        Assert.Equal(("complete_tag", false), (waiting.completeRibbon!.SpriteName, Shown(waiting.completeBG!.Owner)));
        Assert.Equal("[3번 승리]", waiting.missionGame!.Text);

        // Twelve of ten reads ten of ten, with a full slider, and the record keeps ten.
        var over = Row(scene, 105);
        Assert.Equal(("[10/10]", 1f, 10L), (over.missionCnt!.Text, over.slider!.Value, over.missionItem!.userCnt));

        Assert.True(Shown(Row(scene, 103).getBtn));
        var service = Row(scene, 104);
        Assert.Equal(("[서비스]", "icon_service", true), (service.missionGame!.Text, service.missionType!.SpriteName, Shown(service.disableBtn)));
        var rewarded = Row(scene, 102);
        Assert.Equal((true, "complete_tag_1", true), (Shown(rewarded.disableBtn), rewarded.completeRibbon!.SpriteName, Shown(rewarded.completeBG!.Owner)));
        Assert.Equal("reward_kMoney_dim", rewarded.rewardIcon!.SpriteName);
    }

    [Fact]
    public void A_row_short_of_todays_count_links_to_its_page()
    {
        // No rematch played today: the rematch row is short of its one.
        Won(3);
        // Three plain wins reach the target of 101 and nothing else. Row 103 has no rematch and so
        // offers the move button, 105 is short of its ten, and the badge counts 101 alone.
        var scene = EnterMission();
        var linked = Row(scene, 103);
        Assert.Equal((true, false), (Shown(linked.moveBtn), Shown(linked.getBtn)));
        Assert.Equal("루비\n5개", linked.rewardLabel!.Text);
        Assert.Equal((true, false), (Shown(Row(scene, 101).getBtn), Shown(Row(scene, 105).getBtn)));
        Assert.Equal("1", Badge(scene.tab!, 0));
    }

    [Fact]
    public void A_double_press_collects_once_and_a_lost_answer_shows_received_on_reentry()
    {
        Won(10, rematchAfter94: true);
        var scene = EnterMission();
        var before = Ledger.Carried;
        var row = Row(scene, 101);

        // Pressed twice before any answer: one request may go out, the 30000 is paid once, and the
        // badge drops from 3 to 2.
        row.OBB_OnClickGetBtn(row.getBtn);
        row.OBB_OnClickGetBtn(row.getBtn);
        Settle();

        Assert.Single(CallsOf("mission/reward"));
        Assert.Equal(before + 30000, Ledger.Carried);
        Assert.Equal((true, "2"), (Shown(row.disableBtn), Badge(scene.tab!, 0)));

        // The ledger pays, the answer is lost: on re-entry the list shows it received.
        Web.Script("mission/reward", new WebAnswer(Fault: WebFault.NoAnswer) { Repeat = false });
        // The fault applies to one answer only, since Repeat is off.
        var second = Row(scene, 105);
        second.OBB_OnClickGetBtn(second.getBtn);
        // No answer will come, so the wait ends as soon as the call is recorded. The awaited
        // answers are then dropped and the scripts cleared before the page is entered again.
        PumpUntil(() => CallsOf("mission/reward").Length == 2);
        ForgetAwaitedAnswers();
        Web.ClearScripts();
        scene = EnterMission();
        // The list fetched on re-entry reports 101 as received. The total still shows only its
        // 30000, and two rewards are still waiting.
        Assert.Equal("Y", MissionShared.Instance.missionList.Single(m => m.srl == 101).reward_yn);
        Assert.Equal("2", Badge(scene.tab!, 0));
        Assert.Equal(before + 30000, Ledger.Carried);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_missions_show_the_empty_state(bool emptyList)
    {
        Web.Script("mission/list", new WebAnswer(FixtureWith("mission/list", v =>
        {
            // An empty list and a missing key are different answers but must look the same: no
            // count text, the empty notice shown and no badge.
            if (emptyList)
                v["mission_info_list"] = new JsonArray();
            else
                v.Remove("mission_info_list");
        })));
        var scene = EnterMission();
        Assert.Equal("", scene.missionInfo!.Text);
        Assert.True(Shown(scene.emptyMission));
        // "0" on the badge shows no badge.
        Assert.Null(Badge(scene.tab!, 0));
        Assert.Empty(MissionShared.Instance.missionList);
    }

    [Fact]
    public void An_unreadable_reward_kind_ends_the_answer_at_its_entry()
    {
        // The name differs from kMoney only in case, which is enough to make it unreadable. Entry
        // 0, mission 101, was already added and stays; the entries from index 1 on are lost, and
        // the count text is never filled in.
        Web.Script("mission/list", new WebAnswer(FixtureWith("mission/list", v => v["mission_info_list"]![1]!["icon_type"] = "kmoney")));
        var scene = EnterMission();
        Assert.Equal([101L], MissionShared.Instance.missionList.Select(m => m.srl));
        Assert.Equal("", scene.missionInfo!.Text);
    }

    [Fact]
    public void The_page_stores_the_day_once()
    {
        EnterMission();
        // The first entry stores a date that counts as today, so the second must leave that value
        // alone.
        var day = UserDefault.GetDate(UserDefault.eKEY_DATE.CHANNEL_MISSION_MENU_NEW);
        Assert.Equal(0, UserDefault.CheckToday(UserDefault.eKEY_DATE.CHANNEL_MISSION_MENU_NEW));
        EnterMission();
        Assert.Equal(day, UserDefault.GetDate(UserDefault.eKEY_DATE.CHANNEL_MISSION_MENU_NEW));
    }

    /// <summary>
    /// Names match in any case, and a number is taken only if the enum defines it: 45 is Mission,
    /// while 99999 and -3 give null. Unknown names and empty text give null too, so such a link
    /// leads nowhere.
    /// </summary>
    [Theory]
    [InlineData("Store", pConst.Move.Store)]
    [InlineData("store", pConst.Move.Store)]
    [InlineData("45", pConst.Move.Mission)]
    [InlineData("99999", null)]
    [InlineData("-3", null)]
    [InlineData("NoSuchRoute", null)]
    [InlineData("", null)]
    public void A_link_switches_only_to_a_defined_route(string link, pConst.Move? expected) =>
        Assert.Equal(expected, MissionListItem_0.ParseLink(link));

    /// <summary>
    /// Progress past the target stops at full, so 12 of 10 gives 1 and not 1.2. A target of zero
    /// gives 0 without dividing.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0f)]
    [InlineData(12, 10, 1f)]
    [InlineData(1, 4, 0.25f)]
    public void The_slider_is_progress_over_target_and_empty_without_a_target(long progress, long target, float value) =>
        Assert.Equal(value, MissionListItem_0.SliderValue(progress, target));

    /// <summary>
    /// Unlike a link, a number with no member is kept as it is, so 42 becomes a value without a
    /// name.
    /// </summary>
    [Theory]
    [InlineData("0", MissionItem_0.RewardType.kMoney)]
    [InlineData("kLottery", MissionItem_0.RewardType.kLottery)]
    [InlineData("42", (MissionItem_0.RewardType)42)]
    public void The_reward_kind_is_a_member_name_or_a_number(string text, MissionItem_0.RewardType expected) =>
        Assert.Equal(expected, MissionItem_0.ParseRewardType(text));
}
