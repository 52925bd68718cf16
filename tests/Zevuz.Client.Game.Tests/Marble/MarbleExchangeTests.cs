/*
 * Feeds hand-written server answers to the marble exchange scene and checks what it shows, stores
 * and refuses. Load sets the player's level and opens the scene, and Info builds the answer that
 * brings the holdings, the marble price and the level table. The table lives in
 * MarbleExchangeShared and outlasts a single answer, so the order of answers within a test
 * matters.
 */
using Zevuz.Client.Framework.MarbleWorld;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MarbleWorld;
using Zevuz.Client.Tests.MiniGame;

namespace Zevuz.Client.Tests.Marble;

[Collection(StaticStateCollection.Name)]
public sealed class MarbleExchangeTests : MiniGameTest
{
    /// <summary>
    /// Five brackets starting at levels 1, 10, 20, 30 and 40, each with the money paid for one
    /// exchange. Level 25 falls in the third, which pays 300.
    /// </summary>
    private const string Brackets = "[{\"lev\":1,\"bijou_change_money\":100},{\"lev\":10,\"bijou_change_money\":200},{\"lev\":20,\"bijou_change_money\":300},{\"lev\":30,\"bijou_change_money\":400},{\"lev\":40,\"bijou_change_money\":500}]";

    private MarbleExchangeScene Load(int level = 25)
    {
        // The level must be set before the answer is handled, since the player's bracket is worked
        // out from it.
        GameData_0.userInfo.level = level;
        MarbleExchangeSceneBuilder.Register(Host.Scenes);
        Host.Scenes.Load(MarbleExchangeScene.SceneName);
        Host.StepFrame();
        return MarbleExchangeScene.Instance!;
    }

    /// <summary>
    /// Passing null leaves the level field out altogether, which is a different case from sending
    /// an empty list.
    /// </summary>
    private static string Info(string? levels = Brackets, int spend = 100, long marbles = 999) =>
        "{\"result\":1,\"value\":{\"simple_asset_info\":{\"cur_money\":1000,\"marble_cnt\":" + marbles + ",\"dia_cnt\":2},\"spend_marble_cnt\":" + spend
        + (levels == null ? "" : ",\"lev_ex_info\":" + levels) + "}}";

    [Fact]
    public void The_player_s_bracket_is_highlighted_between_its_neighbours()
    {
        var scene = Load(25);
        scene.OnRecvInfo("", Info());
        var rows = scene.uiManager!.rewardList;
        // The index counts from 0, so level 25 is in bracket 2, from 20 up to 29. The rows start
        // one bracket earlier, and the player's row shows the real level 25 in place of 20.
        Assert.Equal(2, MarbleExchangeShared.Instance.myIndex);
        Assert.Equal(["Lv.10", "Lv.25", "Lv.30", "Lv.40"], rows.Take(4).Select(r => r.rewardLevelText!.Text));
        Assert.Equal("300 골드", rows[1].rewardMoneyText!.Text);
        Assert.True(rows[1].checkImage!.Owner.ActiveSelf);
        Assert.Equal(MarbleExchangeReward_0.HighlightColor, rows[1].rewardLevelText!.Color);
        Assert.False(rows[4].Owner.ActiveSelf);
        Assert.Equal(MarbleExchangeConst.DORI_INTRO, scene.uiManager.doriText!.firstLineText!.Text);
        // The extra 0.1 seconds carries the clock past the five-second change and keeps the next
        // step clear of it too.
        Host.Step(5.1);
        Assert.Equal(MarbleExchangeConst.DORI_TIP[0], scene.uiManager.doriText.firstLineText.Text);
        Host.Step(5);
        Assert.Equal(MarbleExchangeConst.DORI_TIP[1], scene.uiManager.doriText.firstLineText.Text);
    }

    [Fact]
    public void A_player_at_the_last_bracket_shows_two_rows()
    {
        // Level 45 lies in the last bracket, so nothing follows the player's row and just it and
        // the one before remain.
        var scene = Load(45);
        scene.OnRecvInfo("", Info());
        Assert.Equal([true, true, false, false, false], scene.uiManager!.rewardList.Select(r => r.Owner.ActiveSelf));
    }

    /// <summary>
    /// One exchange costs 100 marbles and pays 300. Ten need 1,000 marbles, so 999 is one short,
    /// while 99 cannot pay for even one and gets the plain refusal. For money, 1,000 + 3,000 fits a
    /// limit of 4,000 but not 3,999, and 1,000 + 300 exceeds 1,299.
    /// </summary>
    [Theory]
    [InlineData(999, 1000, 10_000_000, 1, null)]
    [InlineData(999, 1000, 10_000_000, 10, eMARBLE_EXCHANGE_POPUP_ID.EXCHANGE_10TIMES_LACK_MARBLE)]
    [InlineData(99, 1000, 10_000_000, 1, eMARBLE_EXCHANGE_POPUP_ID.LACK_MARBLE)]
    [InlineData(99, 1000, 10_000_000, 10, eMARBLE_EXCHANGE_POPUP_ID.LACK_MARBLE)]
    [InlineData(1000, 1000, 4000, 10, null)]
    [InlineData(1000, 1000, 3999, 10, eMARBLE_EXCHANGE_POPUP_ID.EXCHANGE_10TIMES_OVER_MONEY)]
    [InlineData(1000, 1000, 1299, 1, eMARBLE_EXCHANGE_POPUP_ID.OVER_MONEY)]
    public void The_client_checks_marbles_and_the_money_limit_with_equality_allowed(long marbles, long money, long limit, int count, eMARBLE_EXCHANGE_POPUP_ID? refusal)
    {
        var scene = Load(25);
        scene.OnRecvInfo("", Info());
        // The holdings are overwritten after the answer, because the answer brings its own.
        var asset = GameData_0.assetInfo;
        asset.limitMoney = limit;
        asset.curChipMarble = marbles;
        // The money is split between carried money and the safe box to show that the limit covers
        // both. With 1,000 in total the carried part is 0, and 3,000 more would pass 3,999 if the
        // box were ignored.
        asset.currMoney = money - 1000;
        asset.safeBoxMoney = 1000;
        Assert.Equal(refusal, scene.Refusal(count));
    }

    [Fact]
    public void The_table_is_asked_for_once_and_a_failed_answer_leaves_no_partial_table()
    {
        var scene = Load(25);
        // The first entry is valid and the second is null, so a table filled entry by entry would
        // keep one row. It must stay empty.
        Assert.Equal("ME006", CodeOf(() => scene.OnRecvInfo("", Info("[{\"lev\":1,\"bijou_change_money\":100},null]"))));
        Assert.Empty(MarbleExchangeShared.Instance.levelMarbleExchangeInfo);
        Assert.Equal("ME005", CodeOf(() => scene.OnRecvInfo("", Info("[]"))));
        Assert.Equal("ME005", CodeOf(() => scene.OnRecvInfo("", Info(null))));
        scene.OnRecvInfo("", Info());
        // A repeated table must not be appended to the first, and once a table is held an answer
        // without one is accepted.
        scene.OnRecvInfo("", Info());
        Assert.Equal(5, MarbleExchangeShared.Instance.levelMarbleExchangeInfo.Count);
        scene.OnRecvInfo("", Info(null));
        Assert.Equal(5, MarbleExchangeShared.Instance.levelMarbleExchangeInfo.Count);
    }

    [Fact]
    public void An_exchange_answer_refreshes_the_holdings_and_opens_the_completion()
    {
        var scene = Load(25);
        scene.OnRecvInfo("", Info());
        // The holdings move from 999 to 899 marbles and from 1,000 to 4,000 money, and the payout
        // is kept apart for the completion popup.
        scene.OnRecvExchange("", "{\"result\":1,\"value\":{\"simple_asset_info\":{\"cur_money\":4000,\"marble_cnt\":899,\"dia_cnt\":2},\"marble_ex_change\":{\"bijou_change_money\":3000}}}");
        Assert.Equal((4000L, 899L), (GameData_0.assetInfo.currMoney, GameData_0.assetInfo.curChipMarble));
        Assert.Equal(3000, MarbleExchangeShared.Instance.exchangeResultMoney);
        Assert.Contains("PopupExchangeComplete", OpenNames());
    }

    /// <summary>
    /// Each answer gets one step further than the one before it, so the code tells which check
    /// stopped it.
    /// </summary>
    [Theory]
    [InlineData("x", "ME007")]
    [InlineData("{\"result\":0}", "ME008")]
    [InlineData("{\"result\":1}", "ME009")]
    [InlineData("{\"result\":1,\"value\":{}}", "ME010")]
    [InlineData("{\"result\":1,\"value\":{\"simple_asset_info\":{}}}", "ME011")]
    public void Broken_exchange_answers_go_to_the_lobby_with_their_code(string json, string code)
    {
        var scene = Load();
        Assert.Equal(code, CodeOf(() => scene.OnRecvExchange("", json)));
    }

    [Fact]
    public void The_information_line_runs_left_past_its_width_in_fifteen_seconds_and_starts_again()
    {
        var scene = Load();
        var info = scene.uiManager!.infoText!;
        var width = info.PreferredWidth;
        Assert.Equal(width, info.Owner.GetComponent<Zevuz.Engine.UI.UiRect>()!.SizeDelta.X);
        Host.Step(7.5);
        // Halfway through the 15 seconds the line should be midway between 0 and -200 - width. For
        // a width of 600 that is -400, with 3 units allowed for frame steps.
        Assert.InRange(info.Owner.LocalPosition.X, (-200 - width) / 2 - 3, (-200 - width) / 2 + 3);
        Host.Step(7.6);
        // After 15.1 seconds the run has started again, so the line is back to the right of the
        // midpoint.
        Assert.True(info.Owner.LocalPosition.X > (-200 - width) / 2);
    }
}
