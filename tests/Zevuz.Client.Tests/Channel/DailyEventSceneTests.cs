/*
 * Plays the daily event scene against the simulated web gateway, from entering it to the popups a
 * tap produces. Enter prepares the games and rubies in the simulator, loads the scene and waits
 * for its data; Tap, TopTexts and PressTop then act as the player on the tiles and the newest
 * popup. Time moves just when a test pumps or steps the host, so answers and animations need those
 * calls between a tap and its check. Tiles 1 to 3 are the ordinary ones and tile 4 is the king.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.DailyEvent;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Sim.WebGateway;
using Join = Zevuz.Client.Game.OutGame.DailyEvent.DailyEventScene_0.eJoinState;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The daily step event against the simulator's day records.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class DailyEventSceneTests : SimSessionTest
{
    /// <summary>
    /// Games and rubies are set before the scene loads, because the scene takes them from its info
    /// answer. A filled goodsInfo is the sign that this answer has been read.
    /// </summary>
    private DailyEventScene Enter(int games, long rubies = 0)
    {
        World.StepEvent.SetGamesToday(0, games);
        Web.Ledgers.Of(0).Rubies = rubies;
        Host.Scenes.Load(DailyEventScene_0.SceneName);
        PumpUntil(() => DailyEventScene.Instance is DailyEventScene { goodsInfo.Count: > 0 });
        return (DailyEventScene)DailyEventScene.Instance!;
    }

    /// <summary>
    /// Entries whose object is no longer alive are passed over, so the last live one counts as the
    /// top. With no live popup, Last throws and the test fails there.
    /// </summary>
    private static List<string> TopTexts() =>
        PopupManager_0.Instance!.popupList.Last(e => e.popupObj.IsAlive).popupObj.GetComponentsInChildren<TextLabel>()
            .Select(l => l.Text).Where(t => t.Length > 0).ToList();

    /// <summary>
    /// Tile numbers start at 1, as in the button names, while isCanJoin and clickIdx start at 0.
    /// </summary>
    private static void Tap(DailyEventScene scene, int tile) =>
        scene.OBB_OnClickEventButton(EngineObject.FindAllOfType<Button>().Select(b => b.Owner).First(o => o.Name == "Ddakj0" + tile));

    private void PressTop(ePK_UI_POPUP_BUTTON_TYPE type)
    {
        var top = PopupManager_0.Instance!.popupList.Last(e => e.popupObj.IsAlive).popupObj;
        top.GetComponentsInChildren<PopupButton>().First(b => b.buttonType == type).Owner.GetComponent<Button>()!.Press();
        Host.Step(0.5);
    }

    [Fact]
    public void Tiles_are_taken_in_order_and_a_flip_ends_in_its_result()
    {
        var scene = Enter(60);
        Assert.Equal([Join.kEnough, Join.kEnough, Join.kNotEnough, Join.kNotEnough], scene.isCanJoin);
        Assert.Equal("60", scene.gameCountLabel!.Text);

        // Tile 2 has enough games but tile 1 is still untaken, so the order is refused. Tile 3
        // breaks both rules and gets the text about games, which shows that the game count is
        // judged first.
        Tap(scene, 2);
        Assert.Contains("앞의 선물을 먼저 받고 다시 시도해주세요!", TopTexts());
        PressTop(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Tap(scene, 3);
        Assert.Contains("판수가 부족합니다.\n판수를 채우고 다시 참여해 주세요!", TopTexts());
        PressTop(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Assert.DoesNotContain(Web.Calls, c => c.Path == DailyEventScene_0.RewardPath);

        Tap(scene, 1);
        PumpUntil(() => scene.isCanJoin[0] == Join.kComplete);
        // The tile is complete as soon as the answer is in, but the buttons stay disabled until
        // the result popup has been shown and closed.
        Assert.Equal(DailyEventScene_0.eButtonState.kDisable, scene.buttonState);
        Host.Step(1);
        Assert.Contains("골드 1만 당첨!", TopTexts());
        PressTop(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Host.Step(1);
        Assert.Equal(DailyEventScene_0.eButtonState.kEnable, scene.buttonState);

        Tap(scene, 1);
        Assert.Contains("이미 보너스를 받으셨습니다.", TopTexts());
    }

    [Fact]
    public void The_king_asks_for_its_price_and_turns_three_times_a_day()
    {
        var scene = Enter(150, rubies: 25);
        foreach (var tile in new[] { 1, 2, 3 })
        {
            // Joins directly through clickIdx, without the checks and popups of a tap, to get the
            // three tiles before the king out of the way.
            scene.clickIdx = tile - 1;
            scene.DoEventJoin();
            PumpUntil(() => scene.isCanJoin[tile - 1] == Join.kComplete);
            Host.Step(1);
            PressTop(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
            Host.Step(1);
        }
        Assert.Equal("골드 10만 & 티켓 1장", scene.rewardMoney);
        Assert.Equal("0/3", scene.kingOpenRemainingCountLabel!.Text);

        Tap(scene, 4);
        Assert.Contains("루비10개가 소진됩니다.", TopTexts());
        PressTop(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        PumpUntil(() => scene.kingOpenRemainingCount == 2);
        Host.Step(1);
        Assert.Contains("루비 30개 당첨!", TopTexts());
        // 25 rubies less the price of 10 plus the 30 won make 45.
        Assert.Equal(45, scene.diaCount);

        // Set while the result popup is still open, so closing it runs the ending for used-up
        // turns without two more real turns.
        scene.kingOpenRemainingCount = 0;
        PressTop(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        PumpUntil(() => scene.buttonState == DailyEventScene_0.eButtonState.kEnable);
        Assert.True(scene.kingCompleteAni!.Owner.ActiveSelf);
        Tap(scene, 4);
        Assert.Contains("대왕딱지 뒤집기 기회를 3회 모두 사용하셨습니다.\n내일 다시 참여해 주세요!", TopTexts());
    }

    [Fact]
    public void Without_the_price_the_king_offers_the_ruby_goods()
    {
        var scene = Enter(150, rubies: 3);
        // The states are forced so that the order rule lets the king through and the ruby check
        // decides: 3 held against a price of 10.
        scene.isCanJoin = [Join.kComplete, Join.kComplete, Join.kComplete, Join.kEnough];
        Tap(scene, 4);
        Assert.Contains("루비가 부족합니다.\n충전 후 이용해 주세요.", TopTexts());
        Assert.Equal("100100", scene.goodsInfo["goodsId"]);
        Assert.Equal(100, scene.rewardValue);
    }

    [Theory]
    [InlineData("{}", WebFault.NotJson, "DE001")]
    [InlineData("{\"result\":0,\"value\":{}}", WebFault.None, "DE002")]
    [InlineData("{\"result\":1}", WebFault.None, "DE003")]
    [InlineData("{\"result\":1,\"value\":{\"simple_asset_info\":{}}}", WebFault.None, "DE005")]
    public void A_spoilt_info_answer_is_the_lobby_error_with_its_code(string json, WebFault fault, string code)
    {
        // Scripted before the scene loads, since loading sends the request. The second case has an
        // empty value too, yet gives DE002, so a refused result is reported before the value is
        // looked into.
        Web.Script(DailyEventScene_0.InfoPath, new WebAnswer(json, fault));
        Host.Scenes.Load(DailyEventScene_0.SceneName);
        PumpUntil(() => PopupManager_0.Instance?.popupList.Any(e => e.popupObj.IsAlive) == true);
        Assert.Contains(TopTexts(), t => t.Contains(code, StringComparison.Ordinal));
    }
}
