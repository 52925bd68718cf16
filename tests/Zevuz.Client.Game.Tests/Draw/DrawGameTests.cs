/*
 * Checks the store's draw games: the roulette, the ladder and the lucky cards. The constructor
 * builds a StorePopupList that opens their popups and sets a balance close to its limit. Tests
 * then call a popup's answer handler directly with JSON, step the engine's clock through the spin,
 * ride or reveal, and read the balance and the popup's state. Slot lookup and wheel angles are
 * checked on their own, without a popup. Because handlers are called without the button press that
 * normally comes first, some tests set by hand the fields that press would leave behind.
 */
using GLK;
using RouletteFW;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.OutGame.Store.Draw;
using Zevuz.Client.Tests.MiniGame;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.Draw;

/// <summary>
/// Tests here write static state such as GameData_0.assetInfo and BuildEnv.IsRelease. xUnit does
/// not run tests of one collection in parallel, so they cannot overwrite each other's values.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class DrawGameTests : MiniGameTest
{
    private readonly StorePopupList _catalogue;

    public DrawGameTests()
    {
        var obj = new EngineObject("PopupList");
        _catalogue = obj.AddComponent<StorePopupList>();
        // The component is made in code and not from a prefab, so its two-button popup has to be
        // assigned here.
        _catalogue.twoButtonPopup = new Framework.Popup.PopupPrefab(StoreDetailTemplates.TWO_BUTTON_PATH, Framework.Popup.ePOPUP_TYPE.LOCAL_NORMAL);
        // The balance starts 100,000 below the limit: a 50,000 prize is credited in full to
        // 950,000, while one of 150,000 stops at 1,000,000.
        GameData_0.assetInfo.limitMoney = 1_000_000;
        GameData_0.assetInfo.currMoney = 900_000;
    }

    /// <summary>
    /// The order of the matches matters: the first name holds both the cookie's word and "600억" and
    /// must give 4, not the 0 that "600억" gives alone.
    /// </summary>
    [Theory]
    [InlineData("포춘쿠키 600억", 4)]
    [InlineData("600억 골드", 0)]
    [InlineData("450억", 1)]
    [InlineData("300억", 2)]
    [InlineData("150억", 3)]
    [InlineData("꽝", 4)]
    public void A_roulette_prize_name_picks_its_slot_by_the_first_match(string name, int slot) => Assert.Equal(slot, RoulettePopup.SlotOf(name));

    /// <summary>
    /// A name with both "3%" and "5%" gives 3, so the test for "5%" must not come first.
    /// </summary>
    [Theory]
    [InlineData("보너스 3% 5%", 3)]
    [InlineData("5%", 5)]
    [InlineData("10만", 1)]
    public void A_ladder_prize_name_picks_its_slot_by_the_first_match(string name, int slot) => Assert.Equal(slot, SadariPopup.SlotOf(name));

    /// <summary>
    /// With no angles each of the four sectors counts as 90 degrees. Counter from 2 to 1 passes the
    /// end of the wheel, three sectors or 270; from -1, no sector yet, the first one is a single
    /// step, 90. Clockwise from 0 to 2 is the same two sectors negated, -180.
    /// </summary>
    [Theory]
    [InlineData(SpinDir.Counter, -1, 0, 90f + 0f)]
    [InlineData(SpinDir.Counter, 0, 2, 180f)]
    [InlineData(SpinDir.Counter, 2, 1, 270f)]
    [InlineData(SpinDir.ClockWise, 0, 2, -180f)]
    [InlineData(SpinDir.ClockWise, 2, 1, 450f)]
    public void The_turn_to_a_sector_counts_sectors_on_a_wheel_without_angles(SpinDir dir, int current, int next, float angle)
    {
        var wheel = Wheel(4, angles: null);
        wheel.spinDir = dir;
        wheel.currSector = current;
        Assert.Equal(angle, wheel.GetAngleToNextSector(next));
    }

    /// <summary>
    /// The angles are 100 apart and not 90, so counting sectors would give other results. Counter
    /// from 2 to 1 is 100 - 200 = -100, plus a whole turn, 260; from no sector the target's own
    /// angle, 200, is the turn.
    /// </summary>
    [Theory]
    [InlineData(SpinDir.Counter, -1, 2, 200f)]
    [InlineData(SpinDir.Counter, 2, 1, 260f)]
    [InlineData(SpinDir.ClockWise, 1, 2, -100f)]
    public void The_turn_to_a_sector_follows_the_sectors_angles_when_they_carry_any(SpinDir dir, int current, int next, float angle)
    {
        var wheel = Wheel(4, angles: [0f, 100f, 200f, 300f]);
        wheel.spinDir = dir;
        wheel.currSector = current;
        Assert.Equal(angle, wheel.GetAngleToNextSector(next));
    }

    /// <summary>
    /// Builds a bare wheel with its sectors under a reel. Null angles leave each sector at 0, which
    /// the wheel treats as carrying none; otherwise the array needs at least count entries. The
    /// sectors and Reel must be in place before CollectSectors runs.
    /// </summary>
    private RouletteController Wheel(int count, float[]? angles)
    {
        var obj = new EngineObject("Wheel");
        var reel = new EngineObject("Reel", obj);
        for (var i = 0; i < count; i++)
            new EngineObject("S" + i, reel).AddComponent<RouletteSector>().currAangle = angles?[i] ?? 0;
        var wheel = obj.AddComponent<RouletteController>();
        wheel.Reel = reel;
        wheel.CollectSectors();
        return wheel;
    }

    [Fact]
    public void The_first_spin_from_no_sector_turns_a_quarter_and_a_whole_turn_and_stops_on_the_target()
    {
        var wheel = Wheel(4, angles: null);
        Host.StepFrame();
        (int sector, long coins)? done = null;
        wheel.StartButton(0, (s, c) => done = (s, c));
        // Pressed again during the spin. Its callback would record -9, so the 0 read below shows
        // that the second press did not take over.
        wheel.StartButton(1, (s, c) => done = (-9, c));
        Host.Step(2);
        Assert.Equal(0, done!.Value.sector);
        // From no sector to sector 0 is one step of 90 degrees, and the spin adds a whole turn:
        // 450, compared to two decimals.
        Assert.Equal(90f + 360f, wheel.TotalTurn, 2);
        Assert.Same(wheel.sectors[0], wheel.WinSector);
    }

    [Fact]
    public void A_slot_not_on_the_wheel_credits_the_answer_s_money_not_a_random_sector()
    {
        var popup = (RoulettePopup)_catalogue.OpenPopupPrefab(StoreGoodsItemDraw.ROULETTE_POPUP)!;
        Host.StepFrame();
        var wheel = popup.rouletteController!;
        // The cookie's name maps to slot 4, so cutting the wheel down to sectors 0 to 3 leaves
        // that slot without a sector. CollectSectors has to run again, or the wheel would go on
        // holding the destroyed ones.
        foreach (var extra in wheel.sectors.Skip(4))
            extra.Owner.DestroyNow();
        wheel.CollectSectors();
        popup.popupList = _catalogue;
        popup.isStartMovePlayer = true;
        popup.OnRecvGhostApply("", "{\"result\":1,\"value\":{\"random_gacha_result\":{\"result\":1,\"goods_name\":\"포춘쿠키\",\"reward_money\":50000}}}");
        Host.Step(2.5);
        // 900,000 plus the answer's reward_money of 50,000.
        Assert.Equal(950_000, GameData_0.assetInfo.currMoney);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_roulette_result_below_one_fails_with_the_message(int result, bool spins)
    {
        var popup = (RoulettePopup)_catalogue.OpenPopupPrefab(StoreGoodsItemDraw.ROULETTE_POPUP)!;
        Host.StepFrame();
        popup.isStartMovePlayer = true;
        // The outer "result" is 1 in both cases; the one inside random_gacha_result decides
        // between a spin and the failure message.
        popup.OnRecvGhostApply("", $"{{\"result\":1,\"value\":{{\"random_gacha_result\":{{\"result\":{result},\"goods_name\":\"150억\"}}}}}}");
        Assert.Equal(spins, popup.rouletteController!.IsSpinning);
        Assert.Equal(!spins, popup.isResultPopup);
    }

    [Fact]
    public void A_fortune_cookie_credits_nothing_and_a_reward_past_the_limit_stops_at_it()
    {
        var reward = _catalogue.OpenPopup<RouletteReward>(new Framework.Popup.PopupPrefab(RoulettePopup.RewardPath, Framework.Popup.ePOPUP_TYPE.LOCAL_NORMAL))!;
        reward.SetUI(0);
        Assert.True(reward.rewardFortuneCookie!.ActiveSelf);
        Assert.Equal(900_000, GameData_0.assetInfo.currMoney);
        // 900,000 + 150,000 would be 1,050,000, so the balance stops at the limit, while the label
        // still names the whole prize, 15만.
        reward.SetUI(150_000);
        Assert.Equal(1_000_000, GameData_0.assetInfo.currMoney);
        Assert.Equal("15만 <size=40>골드</size>", reward.rewardText!.Text);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_ladder_result_below_one_closes_without_a_ride(int result, bool rides)
    {
        var popup = (SadariPopup)_catalogue.OpenPopupPrefab(StoreGoodsItemDraw.LADDER_POPUP)!;
        Host.StepFrame();
        // No player was picked by a press, so the handler is given its ladder player here.
        popup.playerButton = popup.sadariPopupManager!.PlayerCs[0];
        popup.OnRecvGhostLegApply("", $"{{\"result\":1,\"value\":{{\"random_gacha_result\":{{\"result\":{result},\"goods_name\":\"2%\",\"reward_money\":100}}}}}}");
        Assert.Equal(rides, popup.sadariPopupManager.isStartMovePlayer);
        Assert.Equal(!rides, popup.sadariPopupManager.isResult);
    }

    [Fact]
    public void A_ladder_that_never_reaches_the_slot_still_lights_it_and_pays_after_a_hundred_tries()
    {
        var popup = (SadariPopup)_catalogue.OpenPopupPrefab(StoreGoodsItemDraw.LADDER_POPUP)!;
        Host.StepFrame();
        var gm = popup.sadariPopupManager!;
        // Emptying each gap's Verse leaves the player no way across to the wanted slot, so the
        // tries run out.
        foreach (var gap in gm.lineVerse)
            gap.Verse.Clear();
        gm.Start_MovePlayer(gm.PlayerCs[0], 3, 70_000);
        Host.RunUntil(() => gm.scriptReward!.Owner.ActiveSelf, 30);
        Assert.Equal(SadariPopup_MovePlayer.MaxTries, gm.scriptMovePlayer!.Tries);
        Assert.False(gm.scriptMovePlayer.RanVisibly);
        // Slots count from 1 and BonusCs from 0, so slot 3 lights entry 2. The prize is still
        // paid: 900,000 + 70,000 = 970,000.
        Assert.True(gm.BonusCs[2].animResult!.IsTriggerSet("SadariBonus_Result_03"));
        Assert.Equal(970_000, GameData_0.assetInfo.currMoney);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Debug_modes_act_in_test_builds_only(bool release, bool debug)
    {
        // Set before the popups open. In a release build, assigning true to IsTestPopupDebug has
        // no effect and the property still reads false.
        BuildEnv.IsRelease = release;
        var ladder = (SadariPopup)_catalogue.OpenPopupPrefab(StoreGoodsItemDraw.LADDER_POPUP)!;
        ladder.IsTestPopupDebug = true;
        var roulette = (RoulettePopup)_catalogue.OpenPopupPrefab(StoreGoodsItemDraw.ROULETTE_POPUP)!;
        roulette.IsTestPopupDebug = true;
        Assert.Equal((debug, debug), (ladder.IsTestPopupDebug, roulette.IsTestPopupDebug));
        Assert.Equal(debug, ladder.testPopupDebug!.ActiveSelf);
    }

    [Fact]
    public void A_card_without_a_face_still_ends_its_reveal_and_a_step_without_a_clip_takes_no_time()
    {
        // The card is a lone component with no face to animate. Its end callback must still fire,
        // and at once, since whoever waits for the reveal depends on it.
        var card = new EngineObject("Card").AddComponent<DrawCard>();
        var ended = false;
        card.onEndResultFx = () => ended = true;
        card.OpenCard("1억");
        Assert.True(ended);

        var popup = _catalogue.ShowDrawCardPopup()!;
        var step = popup.animationData[0];
        // With another animator table and no clip, the first step has no length to read and must
        // count as zero. If it held up the sequence, the cards would not all be clickable after
        // 1.4 seconds.
        step.animator!.Table = new AnimatorTable("other");
        step.clip = null;
        popup.OnRecvLuckyCardInfo("", "{\"result\":1,\"value\":{\"card_cnt\":3}}");
        popup.OBB_OnClickStartButton();
        Host.Step(1.4);
        Assert.True(popup.cardList.All(c => c.eventTrigger!.Interactable));
    }

    [Theory]
    [InlineData("x", "DC003")]
    [InlineData("{\"result\":1}", "DC004")]
    [InlineData("{\"result\":1,\"value\":{}}", "DC005")]
    public void Broken_draw_answers_go_to_the_lobby_with_their_code(string json, string code)
    {
        var popup = _catalogue.ShowDrawCardPopup()!;
        Assert.Equal(code, CodeOf(() => popup.OnRecvLuckyCardApply("", json)));
        // The info answer has codes of its own: DC001 for text that is not JSON and DC002 for a
        // missing value. The third row repeats the DC002 case.
        Assert.Equal(code == "DC003" ? "DC001" : "DC002", CodeOf(() => popup.OnRecvLuckyCardInfo("", code == "DC003" ? "x" : "{\"result\":1}")));
    }

    [Fact]
    public void A_card_result_of_zero_succeeds_and_below_zero_closes_with_the_message()
    {
        var popup = _catalogue.ShowDrawCardPopup()!;
        // The answer does not say which card was picked; the popup reveals the one at selectIndex,
        // read back below as cardList[1].
        popup.selectIndex = 1;
        popup.OnRecvLuckyCardApply("", "{\"result\":1,\"value\":{\"random_gacha_result\":{\"result\":0,\"goods_name\":\"100만 골드\",\"reward_money\":1000000}}}");
        Assert.Equal("100만 골드", popup.cardList[1].result!.resultText!.Text);
        // The money is checked after the reveal has played out. 900,000 + 1,000,000 passes the
        // limit, so the balance ends at 1,000,000. A gacha result of 0 succeeds here, while the
        // roulette and the ladder refuse it.
        Host.Step(DrawTemplates.RevealSeconds + 0.1);
        Assert.Equal(1_000_000, GameData_0.assetInfo.currMoney);
    }

    [Fact]
    public void The_test_scene_opens_the_roulette_in_debug_mode_which_spins_without_a_web_call()
    {
        // Debug mode cannot be switched on in a release build, so this comes first. The popup's
        // name must also be set before the scene loads, as the scene opens that popup while
        // starting.
        BuildEnv.IsRelease = false;
        TestPopupSceneBuilder.Register(Host.Scenes);
        TestPopupSceneBuilder.LoadScaneName = StoreGoodsItemDraw.ROULETTE_POPUP;
        Host.Scenes.Load(TestPopupScene.SceneName);
        Host.Step(0.3);
        var roulette = EngineObject.FindAllOfType<RoulettePopup>().Single();
        Assert.True(roulette.IsTestPopupDebug);
        roulette.ButtonClick_BtnStart(1);
        Host.Step(2.5);
        // In debug mode the number given to the start button is the sector the wheel stops on. The
        // balance reaching its limit shows that a prize of at least 100,000 was paid.
        Assert.Equal(1, roulette.rouletteController!.currSector);
        Assert.Single(EngineObject.FindAllOfType<RouletteReward>());
        Assert.Equal(1_000_000, GameData_0.assetInfo.currMoney);
    }

    [Theory]
    [InlineData(Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, true)]
    [InlineData(Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, false)]
    public void Closing_a_ride_before_its_result_asks_first_and_only_confirming_gives_it_up(Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE button, bool stays)
    {
        var roulette = (RoulettePopup)_catalogue.OpenPopupPrefab(StoreGoodsItemDraw.ROULETTE_POPUP)!;
        roulette.popupList = _catalogue;
        Host.Step(0.3);
        // Close only asks here: the roulette stays alive and the question becomes the newest entry
        // in the popup list.
        roulette.Close();
        Host.Step(0.3);
        Assert.True(roulette.IsAlive);
        var ask = Manager.popupList[^1].popupObj.GetComponent<Framework.Popup.Popup_0>()!;
        Assert.Contains("룰렛을 취소 하시겠습니까?", string.Join("|", ask.Owner.GetComponentsInChildren<Zevuz.Engine.UI.TextLabel>(includeInactive: true).Select(t => t.Text)), StringComparison.Ordinal);
        ScreenPopups.Press(ask, button);
        Host.Step(0.5);
        // Either button closes the question, but blue alone closes the roulette with it.
        Assert.Equal(stays, roulette.IsAlive);
        Assert.False(ask.IsAlive);
    }
}
