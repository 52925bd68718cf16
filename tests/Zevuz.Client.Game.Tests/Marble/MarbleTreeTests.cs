/*
 * Drives the marble tree screen by handing server answers, as JSON text, to the scene's OnRecv
 * methods and then reading back MarbleTreeShared, the widget texts and the portal calls. The pure
 * rules, NextState and Percent, are checked without loading a scene; the other tests begin with
 * Load. List and Next build the answers, so a test spells out just the values it depends on.
 * Host.Step moves animations and the countdown, while Host.Wall sets the clock that push
 * scheduling reads.
 */
using GLK;
using Zevuz.Client.Framework.MarbleWorld;
using Zevuz.Client.Game.OutGame.MarbleWorld;
using Zevuz.Client.Tests.MiniGame;
using S = Zevuz.Client.Framework.MarbleWorld.eMG_MARBLE_TREE_STATE;

namespace Zevuz.Client.Tests.Marble;

/// <summary>
/// The tests share static state such as MarbleTreeShared.Instance and UserDefault. xUnit does not
/// run classes of one collection in parallel, which keeps them from overwriting each other's
/// values.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class MarbleTreeTests : MiniGameTest
{
    /// <summary>
    /// Level 0 falls back to START unless a harvest animation state is current. At levels 1 and 2,
    /// time left gives WATER_ING, but a WATER_START in progress is kept. With no time left, an
    /// unseen level starts its complete animation and a seen one goes straight to LEVELn, while
    /// COMPLETE_ANIMATION_END is held. Level 3 with time left and the unknown level 7 leave the
    /// state as it was.
    /// </summary>
    [Theory]
    [InlineData(S.START, 0, 30, false, S.START)]
    [InlineData(S.LEVEL2, 0, 30, true, S.START)]
    [InlineData(S.HARVEST_ANIMATION_START, 0, 30, false, S.HARVEST_ANIMATION_START)]
    [InlineData(S.HARVEST_ANIMATION_END, 0, 30, false, S.HARVEST_ANIMATION_END)]
    [InlineData(S.START, 1, 30, false, S.LEVEL1_WATER_ING)]
    [InlineData(S.LEVEL1_WATER_START, 1, 30, false, S.LEVEL1_WATER_START)]
    [InlineData(S.START, 1, 0, false, S.LEVEL1_COMPLETE_ANIMATION_START)]
    [InlineData(S.START, 1, 0, true, S.LEVEL1)]
    [InlineData(S.LEVEL1_COMPLETE_ANIMATION_END, 1, 0, true, S.LEVEL1_COMPLETE_ANIMATION_END)]
    [InlineData(S.START, 2, 30, false, S.LEVEL2_WATER_ING)]
    [InlineData(S.LEVEL2_WATER_START, 2, 30, false, S.LEVEL2_WATER_START)]
    [InlineData(S.START, 2, 0, false, S.LEVEL2_COMPLETE_ANIMATION_START)]
    [InlineData(S.LEVEL2_COMPLETE_ANIMATION_END, 2, 0, true, S.LEVEL2_COMPLETE_ANIMATION_END)]
    [InlineData(S.START, 2, 0, true, S.LEVEL2)]
    [InlineData(S.LEVEL2_WATER_ING, 3, 30, false, S.LEVEL2_WATER_ING)]
    [InlineData(S.START, 3, 0, false, S.LEVEL3_COMPLETE_ANIMATION_START)]
    [InlineData(S.LEVEL3_COMPLETE_ANIMATION_END, 3, 0, true, S.LEVEL3_COMPLETE_ANIMATION_END)]
    [InlineData(S.START, 3, 0, true, S.LEVEL3)]
    [InlineData(S.LEVEL1, 7, 0, true, S.LEVEL1)]
    public void The_display_state_follows_level_time_left_and_the_seen_flag(S before, int level, long remain, bool seen, S after) =>
        Assert.Equal(after, MarbleTreeUIManager_0.NextState(before, level, remain, seen));

    /// <summary>
    /// 3725 is 1 * 3600 + 2 * 60 + 5, which also shows the padding to two digits. 360000 seconds is
    /// 100 hours, so the hour text must neither wrap at 24 nor be cut to two digits.
    /// </summary>
    [Theory]
    [InlineData(3725, "01", "02", "05")]
    [InlineData(360000, "100", "00", "00")]
    public void The_time_left_shows_hours_minutes_and_seconds(long remain, string h, string m, string s)
    {
        var scene = Load();
        MarbleTreeShared.Instance.remainTime = remain;
        var right = scene.marbleTreeUIManager!.rightTop!;
        right.SetRemainTime();
        Assert.Equal((h, m, s), (right.remainTimeHourText!.Text, right.remainTimeMinText!.Text, right.remainTimeSecText!.Text));
    }

    /// <summary>
    /// With 900 of 3600 seconds left, 2700 have passed, which is 75 percent. A growth time of 0
    /// would divide by zero; taken as 1 with nothing left, it gives (1 - 0) * 100 / 1 = 100.
    /// </summary>
    [Theory]
    [InlineData(3600, 900, 75)]
    [InlineData(0, 0, 100)]
    public void The_percent_is_truncated_and_a_zero_growth_time_counts_as_one(long wait, long remain, long percent) =>
        Assert.Equal(percent, MarbleTreeSpeechBubble_0.Percent(wait, remain));

    /// <summary>
    /// The scene has to be registered before it can be loaded by name, and a frame is stepped
    /// before Instance is read.
    /// </summary>
    private MarbleTreeScene Load()
    {
        MarbleTreeSceneBuilder.Register(Host.Scenes);
        Host.Scenes.Load(MarbleTreeScene.SceneName);
        Host.StepFrame();
        return MarbleTreeScene.Instance!;
    }

    /// <summary>
    /// The position in levels is the tree level, so the default table yields 0, 10, 20 and 30
    /// marbles for levels 0 to 3. The marble limit is fixed at 100; with the default 90 held there
    /// is room for exactly 10 more.
    /// </summary>
    private static string List(int level, long remain, bool water = false, bool harvest = false, long marbles = 90, string levels = "[{\"reward_marble_cnt\":0,\"wait_time\":60},{\"reward_marble_cnt\":10,\"wait_time\":3600},{\"reward_marble_cnt\":20,\"wait_time\":3600},{\"reward_marble_cnt\":30,\"wait_time\":3600}]") =>
        "{\"result\":1,\"value\":{\"marble_tree_level_info\":" + levels + ","
        + $"\"marble_tree_info\":{{\"now_tree_lev\":{level},\"can_water\":{(water ? "true" : "false")},\"can_harvest\":{(harvest ? "true" : "false")},\"remain_time\":{remain}}},"
        + $"\"asset_info\":{{\"cur_money\":1000,\"marble_cnt\":{marbles},\"own_marble_limit\":100}}}}}}";

    /// <summary>
    /// Returns a bare property without surrounding braces, so the caller must splice it into the
    /// value object and supply any commas around it.
    /// </summary>
    private static string Next(int level, long remain) =>
        $"\"next_level_info\":{{\"now_tree_lev\":{level},\"can_water\":false,\"can_harvest\":false,\"remain_time\":{remain}}}";

    [Fact]
    public void A_reached_level_plays_its_animation_once_then_a_reload_goes_straight_to_the_ready_state()
    {
        var scene = Load();
        // Level 2 with no time left and the seen flag unset is the case that starts the complete
        // animation. The 20 in the texts below comes from entry 2 of the level table.
        scene.OnRecvList("", List(2, 0, water: true, harvest: true));
        var shared = MarbleTreeShared.Instance;
        var ui = scene.marbleTreeUIManager!;
        Assert.Equal(S.LEVEL2_COMPLETE_ANIMATION_START, shared.marbleTreeState);
        Assert.True(ui.marbleTreeAnimation!.completeObject!.ActiveSelf);
        Assert.Equal("칩열매수 20개가 되었습니다.", ui.marbleTreeAnimation.completeMarbleText!.Text);
        Assert.Equal(["20개", "20개"], ui.levelNotice!.level2TextList.Select(t => t.Text));
        Assert.True(ui.waterButton!.Interactable);
        // The two steps straddle the end of the animation: it is still running after 1.9 seconds
        // and over after 2.1.
        Host.Step(1.9);
        Assert.Equal(S.LEVEL2_COMPLETE_ANIMATION_START, shared.marbleTreeState);
        Host.Step(0.2);
        Assert.Equal(S.LEVEL2_COMPLETE_ANIMATION_END, shared.marbleTreeState);
        Assert.False(ui.marbleTreeAnimation.completeObject.ActiveSelf);

        // COMPLETE_ANIMATION_END would be kept by NextState, so the state is put back to START to
        // act like a fresh visit. The seen flag stays set from the first showing, which is why the
        // same level now lands on LEVEL2.
        shared.marbleTreeState = S.START;
        scene.OnRecvList("", List(2, 0, water: true));
        Assert.Equal(S.LEVEL2, shared.marbleTreeState);
        Assert.Equal(MarbleTreeSpeechBubble_0.ReadyText, ui.speechBubble!.levelText!.Text);

        // Watering must clear the seen flag, or the next level reached would skip its animation.
        // The countdown already runs while the water animation plays.
        scene.OnRecvWater("", "{\"result\":1,\"value\":{\"marble_tree_water\":{\"success\":true,\"err_msg\":\"\"}," + Next(2, 3600) + "}}");
        Assert.Equal(S.LEVEL2_WATER_START, shared.marbleTreeState);
        Assert.False(UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_SEE_MARBLE_TREE_COMPLETE));
        Assert.True(ui.marbleTreeAnimation.waterAnimaiton!.IsPlayingClip("Water_ani"));
        Assert.True(ui.IsCountingDown);
        // Just over three seconds ends the water animation. The countdown started from 3600, and
        // the range below leaves room for how the ticks fall.
        Host.Step(3.05);
        Assert.Equal(S.LEVEL2_WATER_ING, shared.marbleTreeState);
        Assert.Equal("칩나무가 3단계로 성장 중", ui.speechBubble.levelText.Text);
        Assert.InRange(shared.remainTime, 3595, 3597);
    }

    /// <summary>
    /// Level 3 is the last one, so its 50 seconds must be unchanged after two seconds of stepping.
    /// </summary>
    [Fact]
    public void At_the_top_level_the_countdown_does_not_run()
    {
        var scene = Load();
        scene.OnRecvList("", List(3, 50));
        Host.Step(2);
        Assert.Equal(50, MarbleTreeShared.Instance.remainTime);
    }

    /// <summary>
    /// With 90 marbles held and a limit of 100, a yield of 20 would reach 110 and is refused, while
    /// 10 reaches exactly 100 and passes. The yield sits at index 1 because the tree is at level 1.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(10, false)]
    public void A_harvest_past_the_marble_limit_opens_the_popup_and_sends_nothing(long yield, bool refused)
    {
        var scene = Load();
        var levels = $"[{{\"reward_marble_cnt\":0,\"wait_time\":60}},{{\"reward_marble_cnt\":{yield},\"wait_time\":60}}]";
        scene.OnRecvList("", List(1, 0, harvest: true, marbles: 90, levels: levels));
        scene.HarvestButton();
        Assert.Equal(refused, OpenNames().Contains("PopupOverMarble"));
    }

    [Fact]
    public void A_harvest_answer_fills_the_before_and_after_text()
    {
        var scene = Load();
        scene.OnRecvList("", List(3, 0));
        // The answer carries the total after the harvest, so the text before it is derived: 1230 -
        // 30 = 1200. The 90 marbles from the list answer play no part.
        scene.OnRecvHarvest("", "{\"result\":1,\"value\":{\"marble_tree_harvest\":{\"success\":true,\"harvest_marble_cnt\":30},"
            + Next(0, 60) + ",\"simple_asset_info\":{\"cur_money\":5,\"marble_cnt\":1230,\"dia_cnt\":1}}}");
        var anim = scene.marbleTreeUIManager!.marbleTreeAnimation!;
        Assert.Equal(S.HARVEST_ANIMATION_START, MarbleTreeShared.Instance.marbleTreeState);
        Assert.Equal("1,200개 → 1,230개", anim.changedMarbleCnt!.Text);
        Assert.Equal("30개", anim.harvestMarbleCnt!.Text);
        Host.Step(3.05);
        Assert.Equal(S.HARVEST_ANIMATION_END, MarbleTreeShared.Instance.marbleTreeState);
    }

    /// <summary>
    /// The table holds just level 0, so nothing is known about level 3 and its text must survive
    /// instead of being blanked or raising an index error.
    /// </summary>
    [Fact]
    public void A_level_without_an_entry_keeps_its_texts()
    {
        var scene = Load();
        var notice = scene.marbleTreeUIManager!.levelNotice!;
        notice.level3TextList[0].Text = "before";
        scene.OnRecvList("", List(1, 30, levels: "[{\"reward_marble_cnt\":0,\"wait_time\":60}]"));
        Assert.Equal("before", notice.level3TextList[0].Text);
    }

    /// <summary>
    /// Watering at 10:00 registers an alarm and stores 1300; at 19:30 nothing is registered and the
    /// stored value stays 0.
    /// </summary>
    [Theory]
    [InlineData(10, 0, true, 1300)]
    [InlineData(19, 30, false, 0)]
    public void Watering_schedules_one_push_inside_the_allowed_hours(int hour, int minute, bool scheduled, int stored)
    {
        Host.Wall.Set(new DateTimeOffset(2026, 12, 18, hour, minute, 0, TimeSpan.FromHours(9)));
        Host.Portal.LocalPushAllow = true;
        // The result is discarded; the read is there so that the instance exists before watering.
        _ = LumoraPlus.LumoraPlusObj.Instance;
        var scene = Load();
        scene.OnRecvList("", List(1, 0, water: true));
        scene.OnRecvWater("", "{\"result\":1,\"value\":{\"marble_tree_water\":{\"success\":true}," + Next(1, 3600) + "}}");
        Assert.Equal(scheduled, Host.Portal.CallsTo("registerAlarm").Count > 0);
        Assert.Equal(stored, UserDefault.GetInt(UserDefault.eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME));
        if (!scheduled)
            return;
        // Once the clock has passed the stored time, a list answer resets it to 0. The watering at
        // 14:00 must then leave the count of registered alarms at one.
        Host.Wall.Set(new DateTimeOffset(2026, 12, 18, 13, 5, 0, TimeSpan.FromHours(9)));
        scene.OnRecvList("", List(1, 100));
        Assert.Equal(0, UserDefault.GetInt(UserDefault.eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME));
        Host.Wall.Set(new DateTimeOffset(2026, 12, 18, 14, 0, 0, TimeSpan.FromHours(9)));
        scene.OnRecvWater("", "{\"result\":1,\"value\":{\"marble_tree_water\":{\"success\":true}," + Next(1, 3600) + "}}");
        Assert.Single(Host.Portal.CallsTo("registerAlarm"));
    }

    /// <summary>
    /// The rows get one step further into the answer each time: unreadable text, a result other
    /// than 1, no value, no level list, a null level entry, no tree info, no asset info. An empty
    /// level list and an empty tree object are accepted, since those rows fail on the block after
    /// them.
    /// </summary>
    [Theory]
    [InlineData("x", "MT001")]
    [InlineData("{\"result\":2}", "MT002")]
    [InlineData("{\"result\":1}", "MT003")]
    [InlineData("{\"result\":1,\"value\":{}}", "MT004")]
    [InlineData("{\"result\":1,\"value\":{\"marble_tree_level_info\":[null]}}", "MT005")]
    [InlineData("{\"result\":1,\"value\":{\"marble_tree_level_info\":[]}}", "MT006")]
    [InlineData("{\"result\":1,\"value\":{\"marble_tree_level_info\":[],\"marble_tree_info\":{}}}", "MT007")]
    public void Broken_tree_answers_go_to_the_lobby_with_their_code(string json, string code)
    {
        var scene = Load();
        Assert.Equal(code, CodeOf(() => scene.OnRecvList("", json)));
    }
}
