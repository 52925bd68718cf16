/*
 * Checks the rules of the card game without playing a round on screen: reading the info and play
 * answers, the checks before a start, the chance switch and the drawing of hands. ParseInfo comes
 * first in most tests, because it fills LuckyJokboShared with the prices, counts and prize rows
 * that ParseResult and the start checks depend on. Refusals either open a popup, recorded by name,
 * or return to the lobby with a code.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.MiniGame;

[Collection(StaticStateCollection.Name)]
public sealed class LuckyJokboRuleTests : MiniGameTest
{
    private readonly LuckyJokboScene _scene;
    private readonly LuckyJokboGame _game;

    /// <summary>
    /// The popup list and game manager are wired by hand because the parsing and start checks reach
    /// them through the scene.
    /// </summary>
    public LuckyJokboRuleTests()
    {
        // The scene's parts without its start, which would ask the server.
        var root = new EngineObject("LuckyJokboRoot");
        _scene = root.AddComponent<LuckyJokboScene>();
        _scene.Enabled = false;
        _game = root.AddComponent<LuckyJokboGame>();
        _scene.popupList = Popups;
        _scene.gameManager = _game;
    }

    private static LuckyJokboShared Shared => LuckyJokboShared.Instance;

    /// <summary>
    /// Holds game 6 with 7 plays left and its chance variant 11 with 3, whose prizes are 13 times
    /// as high. The assets argument starts with its own comma, so passing an empty string drops the
    /// block cleanly.
    /// </summary>
    private static string Info(string chanceDescr = "3,300", string assets = ",\"asset_info\":{\"cur_money\":1000,\"ruby_cnt\":4,\"ticket\":2,\"pokerchip_cnt\":9},\"lumora_cash_info\":{\"amt_total\":777}") =>
        "{\"result\":1,\"value\":{\"mini_game_info\":["
        + "{\"mini_game_srl\":6,\"ticket_cnt\":1,\"minigame_descr\":\"\",\"max_cnt\":10,\"remain_cnt\":7,\"mini_game_detail_info\":[" + Rows(1) + "]},"
        + "{\"mini_game_srl\":11,\"ticket_cnt\":2,\"minigame_descr\":\"" + chanceDescr + "\",\"max_cnt\":10,\"remain_cnt\":3,\"mini_game_detail_info\":[" + Rows(13) + "]}"
        + "]" + assets + "}}";

    /// <summary>
    /// Twelve prize rows numbered from 1, paying row * 1000 * multiple; row 12 at multiple 13 pays
    /// 156,000.
    /// </summary>
    private static string Rows(long multiple) =>
        string.Join(",", Enumerable.Range(1, 12).Select(i => $"{{\"mini_game_d_srl\":{i},\"money\":{i * 1000 * multiple}}}"));

    /// <summary>
    /// A code of 1 is an accepted play; the refusal tests pass negative ones.
    /// </summary>
    private static string Play(long srl, long dSrl, long code = 1, bool assets = true) =>
        $"{{\"result\":1,\"value\":{{\"mini_game_play\":{{\"result_code\":{code},\"mini_game_srl\":{srl},\"mini_game_d_srl\":{dSrl}}}"
        + (assets ? ",\"asset_info\":{\"cur_money\":5000,\"ruby_cnt\":1,\"ticket\":1}" : "") + "}}";

    /// <summary>
    /// The description holds two prices, the first for the normal store and the second for the PC
    /// store. Unless both can be read, the price falls back to 1 or 100, so "3" alone gives 1 and
    /// not 3.
    /// </summary>
    [Theory]
    [InlineData("3,300", false, 3)]
    [InlineData("3,300", true, 300)]
    [InlineData("", false, 1)]
    [InlineData("", true, 100)]
    [InlineData("3", false, 1)]
    [InlineData("x,y", true, 100)]
    public void The_info_answer_sets_the_chance_price_with_its_fallbacks(string descr, bool pc, long price)
    {
        // The store must be chosen before parsing, because the price is picked while the answer is
        // read.
        if (pc)
            UsePortalStorePC();
        LuckyJokboScene.ParseInfo(Info(descr));

        Assert.Equal(price, Shared.rubyDiaChanceCost);
        // The remaining count of 7 is taken from game 6, not the 3 of game 11. The multiple is the
        // ratio of their prizes, 13,000 / 1,000 = 13.
        Assert.Equal((10L, 7L, 13L), (Shared.maxCnt, Shared.remainCnt, Shared.rubyDiaChanceMultiple));
        Assert.True(Shared.HasValidGameInfo());
        var asset = GameData_0.assetInfo;
        Assert.Equal((1000L, 4L, 2L, 9L), (asset.currMoney, asset.rubyDiaCnt, asset.ownTicket, asset.curChipMarble));
        Assert.Equal(pc ? 777 : 0, asset.lumoraCash);
    }

    /// <summary>
    /// The PC store would normally read the cash block, so this shows that the missing asset_info
    /// is what skips it. The 42 must survive instead of becoming 0.
    /// </summary>
    [Fact]
    public void An_info_answer_without_holdings_changes_none_and_ignores_the_cash_block()
    {
        UsePortalStorePC();
        GameData_0.assetInfo.currMoney = 42;
        LuckyJokboScene.ParseInfo(Info(assets: ",\"lumora_cash_info\":{\"amt_total\":777}"));
        Assert.Equal((42L, 0L), (GameData_0.assetInfo.currMoney, GameData_0.assetInfo.lumoraCash));
    }

    /// <summary>
    /// Entries that are null or not objects share LJ005, an object without its detail list gives
    /// LJ006, and a detail row that is not an object gives LJ007.
    /// </summary>
    [Theory]
    [InlineData("not json", "LJ001")]
    [InlineData("{\"result\":0}", "LJ002")]
    [InlineData("{\"result\":1}", "LJ003")]
    [InlineData("{\"result\":1,\"value\":{}}", "LJ004")]
    [InlineData("{\"result\":1,\"value\":{\"mini_game_info\":[3]}}", "LJ005")]
    [InlineData("{\"result\":1,\"value\":{\"mini_game_info\":[null]}}", "LJ005")]
    [InlineData("{\"result\":1,\"value\":{\"mini_game_info\":[{}]}}", "LJ006")]
    [InlineData("{\"result\":1,\"value\":{\"mini_game_info\":[{\"mini_game_detail_info\":[\"row\"]}]}}", "LJ007")]
    public void Broken_info_answers_return_to_the_lobby_with_their_code(string json, string code) =>
        Assert.Equal(code, CodeOf(() => LuckyJokboScene.ParseInfo(json)));

    /// <summary>
    /// Several prize rows can share one hand group, so the row number is not the group: row 4 gives
    /// group 1 and row 10 group 4. Those two also grant another round.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(4, 1, true)]
    [InlineData(10, 4, true)]
    [InlineData(11, 5, false)]
    public void The_prize_row_gives_the_hand_group_and_a_once_more_round(long dSrl, int group, bool onceMore)
    {
        LuckyJokboScene.ParseInfo(Info());
        GameData_0.assetInfo.currMoney = 1000;
        Shared.rematchCount = eSD_LUCKYJOKBO_REMATCH_COUNT.ZERO;

        Assert.True(LuckyJokboScene.ParseResult(Play(6, dSrl), _scene));

        Assert.Equal((group, onceMore), (Shared.rewardDSrlIdx, Shared.rematchCount == eSD_LUCKYJOKBO_REMATCH_COUNT.ONE));
        // The money before the play is what the client held, the money after it comes from the
        // answer, and an accepted play uses up one of the 7 left.
        Assert.Equal((1000L, 5000L, 6L), (Shared.beforeMoney, Shared.afterMoney, Shared.remainCnt));
    }

    /// <summary>
    /// Game 5 is not one of the two variants, and rows 0 and 13 fall just outside 1 to 12. LJ014 is
    /// a valid play whose holdings are missing. The count must still be 7, so validation has to
    /// finish before a play is deducted.
    /// </summary>
    [Theory]
    [InlineData(5, 3, "LJ013")]
    [InlineData(6, 0, "LJ013")]
    [InlineData(6, 13, "LJ013")]
    [InlineData(11, 12, "LJ014")]
    public void A_play_answer_outside_the_played_game_is_refused_before_anything_is_counted(long srl, long dSrl, string code)
    {
        LuckyJokboScene.ParseInfo(Info());
        var assets = code != "LJ014";
        Assert.Equal(code, CodeOf(() => LuckyJokboScene.ParseResult(Play(srl, dSrl, assets: assets), _scene)));
        Assert.Equal(7, Shared.remainCnt);
    }

    [Fact]
    public void A_game_with_fewer_rows_than_the_answer_names_is_refused()
    {
        // Row 2 lies within 1 to 12 but is absent from the shortened list, so the lookup must
        // check the rows received and not just the range.
        LuckyJokboScene.ParseInfo(Info().Replace(Rows(1), "{\"mini_game_d_srl\":1,\"money\":5}", StringComparison.Ordinal));
        Assert.Equal("LJ013", CodeOf(() => LuckyJokboScene.ParseResult(Play(6, 2), _scene)));
    }

    /// <summary>
    /// A refusal opens a popup when the client's own numbers agree: -4 with fewer than 3 rubies, or
    /// -1 with no plays left. If they disagree, or the code is another one such as -3, the client
    /// returns to the lobby with LJ012.
    /// </summary>
    [Theory]
    [InlineData(-4, 0, 5, "PopupLackDia")]
    [InlineData(-4, 5, 5, "LJ012")]
    [InlineData(-1, 5, 0, "PopupOverMaxPlayCount")]
    [InlineData(-1, 5, 1, "LJ012")]
    [InlineData(-3, 0, 0, "LJ012")]
    public void A_refused_play_opens_the_shortage_the_client_sees_or_returns_with_LJ012(long code, long rubies, long remain, string outcome)
    {
        LuckyJokboScene.ParseInfo(Info());
        GameData_0.assetInfo.rubyDiaCnt = rubies;
        Shared.remainCnt = remain;
        if (outcome.StartsWith("LJ", StringComparison.Ordinal))
        {
            Assert.Equal(outcome, CodeOf(() => LuckyJokboScene.ParseResult(Play(11, 1, code), _scene)));
            return;
        }
        Assert.False(LuckyJokboScene.ParseResult(Play(11, 1, code), _scene));
        Assert.Equal([outcome], OpenNames());
        // The price of 3 is handed to the popup just for the ruby shortage; otherwise the cost
        // stays at 1.
        Assert.Equal(code == -4 ? 3 : 1, Popups.rubyDiaCost);
        Assert.Equal(remain, Shared.remainCnt);
    }

    /// <summary>
    /// The first four rows break one condition each and satisfy the rest, so the popup identifies
    /// the check that failed. The ruby row holds 1 against a price of 3.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 9, 0, "PopupLackTicket")]
    [InlineData(5, 1, 9, 0, "PopupLackDia")]
    [InlineData(5, 5, 0, 0, "PopupOverMaxPlayCount")]
    [InlineData(5, 5, 9, 1, "PopupOverMoney")]
    [InlineData(5, 5, 9, 0, "")]
    public void The_start_checks_run_in_order_and_the_money_limit_passes_at_equality(long tickets, long rubies, long remain, long overLimit, string popup)
    {
        LuckyJokboScene.ParseInfo(Info());
        Shared.luckyJokboRule = eSD_LUCKYJOKBO_RULE.DIA_CHANCE;
        var asset = GameData_0.assetInfo;
        (asset.ownTicket, asset.rubyDiaCnt) = (tickets, rubies);
        Shared.remainCnt = remain;
        // Carried 1,000 + safe 2,000 + the chance game's top row 156,000.
        (asset.currMoney, asset.safeBoxMoney) = (1000, 2000);
        // The best possible total is 159,000. A limit of exactly that passes, and 158,999 is
        // refused.
        asset.limitMoney = 1000 + 2000 + 12 * 13 * 1000 - overLimit;

        var asked = _game.CanStartLuckyJokbo();

        Assert.Equal(popup.Length == 0, asked);
        Assert.Equal(popup.Length == 0 ? [] : [popup], OpenNames());
        if (popup == "PopupLackDia")
            Assert.Equal(3, Popups.rubyDiaCost);
    }

    /// <summary>
    /// With no rubies the popup opens either way, but click decides whether the switch moves: true
    /// leaves NORMAL in place, false still changes to DIA_CHANCE. Three rubies meet the price of 3
    /// exactly.
    /// </summary>
    [Theory]
    [InlineData(true, 0, eSD_LUCKYJOKBO_RULE.NORMAL, true)]
    [InlineData(false, 0, eSD_LUCKYJOKBO_RULE.DIA_CHANCE, true)]
    [InlineData(true, 3, eSD_LUCKYJOKBO_RULE.DIA_CHANCE, false)]
    public void The_chance_switch_checks_the_price_only_when_turned_on_and_is_stored(bool click, long rubies, eSD_LUCKYJOKBO_RULE after, bool refused)
    {
        LuckyJokboScene.ParseInfo(Info());
        GameData_0.assetInfo.rubyDiaCnt = rubies;
        Shared.luckyJokboRule = eSD_LUCKYJOKBO_RULE.NORMAL;

        _game.DiaChance(click);

        Assert.Equal(after, Shared.luckyJokboRule);
        Assert.Equal(refused, OpenNames().Contains("PopupLackDia"));
        Assert.Equal(after == eSD_LUCKYJOKBO_RULE.DIA_CHANCE, UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_LUCKYJOKBO_DIACHANCE));
        // From DIA_CHANCE this turns the switch off, which needs no rubies; from NORMAL with none
        // held it is refused again. Both end at NORMAL.
        _game.DiaChance(true);
        Assert.Equal(eSD_LUCKYJOKBO_RULE.NORMAL, Shared.luckyJokboRule);
    }

    /// <summary>
    /// The draw is random, hence the many rounds. Cards whose indexes share a last digit must not
    /// come up together, and the name that the draw leaves in Shared must be one from kkeutList.
    /// </summary>
    [Fact]
    public void A_thousand_plain_draws_are_never_a_named_hand()
    {
        var data = new EngineObject("Data").AddComponent<LuckyJokboUIData>();
        for (var i = 0; i < 1000; i++)
        {
            var pair = data.GetKkeutIndex();
            Assert.True(data.IsVaildIndex(pair));
            Assert.NotEqual(pair[0] % 10, pair[1] % 10);
            Assert.Contains(Shared.jokboNameText, data.kkeutList.Select(h => h.Name));
        }
    }

    /// <summary>
    /// Groups 2 and 4 hold a single hand, so repeated draws must keep giving the same name.
    /// </summary>
    [Theory]
    [InlineData(2, "장땡 (10땡)")]
    [InlineData(4, "3·8 광땡")]
    public void Single_hand_groups_always_show_their_hand(int group, string name)
    {
        var data = new EngineObject("Data").AddComponent<LuckyJokboUIData>();
        for (var i = 0; i < 20; i++)
        {
            data.GetCardsIndex(group);
            Assert.Equal(name, Shared.jokboNameText);
        }
    }

    /// <summary>
    /// The check looks at the exact card and not just its last digit: 1 with 3 is rejected, while
    /// 11 with 3 passes although 11 also ends in 1. Reducing the indexes modulo 10 first would lose
    /// that difference.
    /// </summary>
    [Fact]
    public void The_plain_four_as_one_and_three_firsts_is_drawn_again_but_with_a_second_card_stays()
    {
        var data = new EngineObject("Data").AddComponent<LuckyJokboUIData>();
        Assert.False(data.IsVaildIndex([1, 3]));
        Assert.True(data.IsVaildIndex([11, 3]));
        Assert.True(data.IsVaildIndex([2, 18]));
        Assert.False(data.IsVaildIndex([7, 3]));
    }
}
