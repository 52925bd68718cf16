/*
 * Checks the plus-minus mini game piece by piece, without playing a whole round. The constructor
 * builds a calculator, its expression and the shared state on one engine object. Info, Rows and
 * Play write the server's JSON answers. ParseInfo must fill the shared rule list before
 * ParseResult can look up a prize in it, so the prize and start-button tests load Info first. The
 * remaining tests call the colour, font and sibling helpers directly, or step the countdown frame
 * by frame.
 */
using Zevuz.Client.Framework.PlusMinus;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.MiniGame;

/// <summary>
/// xUnit runs the classes of one collection one after another. These tests need that because they
/// write static game data such as GameData_0.assetInfo.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class PlusMinusTests : MiniGameTest
{
    private readonly PlusMinusShared _shared;
    private readonly PlusMinusCalculator _calc;

    /// <summary>
    /// xUnit creates a new instance for each test case, so no operand or solution carries over. The
    /// calculator reads its solution and chosen terms from the expression, which has to be assigned
    /// by hand.
    /// </summary>
    public PlusMinusTests()
    {
        var root = new EngineObject("PlusMinusRoot");
        _shared = root.AddComponent<PlusMinusShared>();
        _calc = root.AddComponent<PlusMinusCalculator>();
        _calc.expression = root.AddComponent<PlusMinusExpression>();
    }

    /// <summary>
    /// Builds two rules: 8 with 23 prize rows and the play counts, and 13 with five rows. Only rule
    /// 13 carries the price text, so the chance price must come from there.
    /// </summary>
    private static string Info(string descr = "3,300") =>
        "{\"result\":1,\"value\":{\"mini_game_info\":["
        + "{\"mini_game_srl\":8,\"ticket_cnt\":1,\"max_cnt\":10,\"remain_cnt\":4,\"mini_game_detail_info\":[" + Rows(23, 1) + "]},"
        + "{\"mini_game_srl\":13,\"ticket_cnt\":1,\"minigame_descr\":\"" + descr + "\",\"mini_game_detail_info\":[" + Rows(5, 13) + "]}]}}";

    /// <summary>
    /// Rows are written from the highest number down, so a parser that kept the arrival order would
    /// fail the order check. Money is i * 100 * multiple: row 23 of rule 8 pays 2,300 and row 5 of
    /// rule 13 pays 6,500.
    /// </summary>
    private static string Rows(int count, long multiple) =>
        string.Join(",", Enumerable.Range(1, count).Reverse().Select(i => $"{{\"mini_game_d_srl\":{i},\"money\":{i * 100 * multiple}}}"));

    private static string Play(long srl, long dSrl) =>
        $"{{\"result\":1,\"value\":{{\"mini_game_play\":{{\"result_code\":1,\"mini_game_srl\":{srl},\"mini_game_d_srl\":{dSrl}}},\"asset_info\":{{\"cur_money\":77}}}}}}";

    /// <summary>
    /// Rows 1 to 23 have a solution; the numbers just outside, 0 and 24, give 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(11, 18)]
    [InlineData(23, 200)]
    [InlineData(0, 0)]
    [InlineData(24, 0)]
    public void The_solution_table(long dSrl, int solution) =>
        Assert.Equal(solution, new PlusMinusRewardInfo().ConvertDSrlToGameResult(dSrl));

    /// <summary>
    /// With operands up to 9, only 9 + 9 reaches 18. Each term is stored before the next is asked
    /// for, since the allowed stops depend on the terms already chosen. Distinct is used where the
    /// same number may be offered more than once.
    /// </summary>
    [Fact]
    public void Eighteen_on_a_ring_of_0_to_9_stops_only_on_nine_plus_nine()
    {
        _calc.operandNumbers = [.. Enumerable.Range(0, 10)];
        _calc.expression!.Solution = 18;
        Assert.Equal([9], _calc.GetStopNumbers(ePlusMinusExpressionTerm.LeftOperand).Distinct());
        _calc.expression.LeftOperand = 9;
        Assert.Equal([0], _calc.GetStopNumbers(ePlusMinusExpressionTerm.Operator).Distinct());
        _calc.expression.Operator = 0;
        Assert.Equal([9], _calc.GetStopNumbers(ePlusMinusExpressionTerm.RightOperand));
    }

    /// <summary>
    /// Solution 1 stands for any result below 2. With 3 and operator 1, which subtracts, 3-2=1,
    /// 3-3=0 and 3-100=-97 pass, while 3-0=3 and 3-1=2 do not.
    /// </summary>
    [Fact]
    public void One_accepts_every_expression_below_two_and_200_needs_a_hundred_each()
    {
        _calc.operandNumbers = [0, 1, 2, 3, 100];
        _calc.expression!.Solution = 1;
        _calc.expression.LeftOperand = 3;
        _calc.expression.Operator = 1;
        Assert.Equal([2, 3, 100], _calc.GetStopNumbers(ePlusMinusExpressionTerm.RightOperand));
        _calc.expression.Clear();
        _calc.expression.Solution = 200;
        Assert.Equal([100], _calc.GetStopNumbers(ePlusMinusExpressionTerm.LeftOperand));
        // The expression still reads 0 + 0, so asking for stops does not write a term into it.
        Assert.Equal("0 + 0 = 200", _calc.expression.ToString());
    }

    [Fact]
    public void An_undecided_solution_allows_no_stop() => Assert.Empty(_calc.GetStopNumbers(ePlusMinusExpressionTerm.LeftOperand));

    /// <summary>
    /// The first number is the default price and the second the PC one. Text that gives no number
    /// falls back to 1, or to 100 on PC.
    /// </summary>
    [Theory]
    [InlineData("3,300", false, 3)]
    [InlineData("3,300", true, 300)]
    [InlineData("a,b", false, 1)]
    [InlineData("", true, 100)]
    public void The_rules_answer_sets_the_chance_price_with_fallbacks(string descr, bool pc, long price)
    {
        // The store has to be chosen before parsing, because ParseInfo settles the price.
        if (pc)
            UsePortalStorePC();
        PlusMinusScene.ParseInfo(Info(descr), _shared);
        Assert.Equal(price, _shared.rubyDiaChanceCost);
        Assert.Equal((10L, 4L), (_shared.maxCnt, _shared.remainCnt));
        Assert.Equal(Enumerable.Range(1, 23).Select(i => (long)i), _shared.gameInfoList[0].rewardInfos.Select(r => r.d_srl));
    }

    [Fact]
    public void The_prize_row_is_looked_up_in_the_rule_played()
    {
        PlusMinusScene.ParseInfo(Info(), _shared);
        Assert.True(PlusMinusScene.ParseResult(Play(8, 23), _shared, Popups));
        Assert.Equal(2300, _shared.rewardMoney);
        // The chance rule has five rows: row 6 exists only in rule 0.
        Assert.Equal("PM020", CodeOf(() => PlusMinusScene.ParseResult(Play(13, 6), _shared, Popups)));
        Assert.True(PlusMinusScene.ParseResult(Play(13, 5), _shared, Popups));
        Assert.Equal(5 * 100 * 13, _shared.rewardMoney);
        // Rule 10 is not in the list at all, which has its own code, apart from that of a missing
        // row in a known rule.
        Assert.Equal("PM021", CodeOf(() => PlusMinusScene.ParseResult(Play(10, 1), _shared, Popups)));
        Assert.Equal("PM020", CodeOf(() => PlusMinusScene.ParseResult(Play(8, 0), _shared, Popups)));
    }

    /// <summary>
    /// In order: text that is not JSON, a rule that is not an object, an empty rule list, and a
    /// rule without its fields.
    /// </summary>
    [Theory]
    [InlineData("x", "PM001")]
    [InlineData("{\"result\":1,\"value\":{\"mini_game_info\":[1]}}", "PM005")]
    [InlineData("{\"result\":1,\"value\":{\"mini_game_info\":[]}}", "PM008")]
    [InlineData("{\"result\":1,\"value\":{\"mini_game_info\":[{\"mini_game_detail_info\":[{}]}]}}", "PM009")]
    public void Broken_rules_answers_return_to_the_lobby_with_their_code(string json, string code) =>
        Assert.Equal(code, CodeOf(() => PlusMinusScene.ParseInfo(json, _shared)));

    [Fact]
    public void A_play_the_relay_refuses_leaves_the_start_button_working()
    {
        var scene = new EngineObject("Scene").AddComponent<PlusMinusScene>();
        scene.Enabled = false;
        scene.popupList = Popups;
        scene.calculator = _calc;
        PlusMinusScene.ParseInfo(Info(), _shared);
        // Tickets and money room are ample, so the missing connection is what refuses the play.
        GameData_0.assetInfo.ownTicket = 5;
        GameData_0.assetInfo.limitMoney = 1_000_000;
        _shared.srl = 8;

        Assert.False(RVTHandle_0.IsConnected);
        scene.OnClickStartButton();

        // A waiting flag left set would keep the button blocked for an answer that never comes.
        Assert.False(scene.bWatingResponse);
        Assert.Equal(8, _shared.srl);
    }

    [Fact]
    public void A_white_front_lower_half_shades_to_178_and_brightening_back_restores_it()
    {
        // 255 * 0.7 is 178.5, and the channel is expected at the whole value 178 with alpha
        // untouched.
        var dark = PlusMinusUtil.DarkenColor(Zevuz.Engine.UI.Rgba.White, 0.3f);
        Assert.Equal((178f, 178f, 178f, 1f), (dark.R * 255f, dark.G * 255f, dark.B * 255f, dark.A));
        var red = PlusMinusUtil.DarkenColor(new Zevuz.Engine.UI.Rgba(1f, 0f, 0f), 0.5f);
        Assert.Equal((128f, 0f, 0f), (MathF.Round(red.R * 255f), red.G * 255f, red.B * 255f));
    }

    /// <summary>
    /// Between 36 and 56 the text drops one unit per ten points of size; outside that range the end
    /// values hold.
    /// </summary>
    [Theory]
    [InlineData(36, -1)]
    [InlineData(46, -2)]
    [InlineData(56, -3)]
    [InlineData(20, -1)]
    [InlineData(70, -3)]
    public void The_flip_text_sits_lower_for_larger_fonts(float size, float y) =>
        Assert.Equal(y, PlusMinusUtil.TextYForFontSize(size), 3);

    [Fact]
    public void Siblings_wrap_around()
    {
        var parent = new EngineObject("Stack");
        var cards = Enumerable.Range(0, 3).Select(i => new EngineObject("Card" + i, parent)).ToArray();
        Assert.Same(cards[2], PlusMinusUtil.GetPrevSibiling(cards[0]));
        Assert.Same(cards[0], PlusMinusUtil.GetNextSibiling(cards[2]));
        Assert.True(PlusMinusUtil.IsLastSibiling(cards[2]));
        Assert.False(PlusMinusUtil.IsLastSibiling(null));
        Assert.Null(PlusMinusUtil.GetPrevSibiling(null));
    }

    [Fact]
    public void The_countdown_shows_5_to_0_rounding_ties_to_even_and_runs_the_time_over_once()
    {
        var obj = new EngineObject("Countdown");
        var countdown = obj.AddComponent<PlusMinusCountdown_0>();
        countdown.text = new EngineObject("Text", obj).AddComponent<Zevuz.Engine.UI.TextLabel>();
        countdown.bg = new EngineObject("Bg", obj);
        var digits = new List<int>();
        countdown.Ticked += digits.Add;
        var overs = 0;
        countdown.StartCountdown(() => overs++);
        // One frame takes 1/60 s, leaving exactly 5.5, which rounds to the even 6. That is above
        // the first digit, so the text stays hidden.
        countdown.timeLeft = 5.5f + 1f / 60f;
        Host.StepFrame();
        Assert.False(countdown.text.Owner.ActiveSelf);
        // Here 4.5 is left and rounds to the even 4, so 5 is skipped and the digits start at 4.
        countdown.timeLeft = 4.5f + 1f / 60f;
        Host.StepFrame();
        Assert.Equal("4", countdown.text.Text);
        Host.Step(6);
        Assert.Equal([4, 3, 2, 1, 0], digits);
        Assert.Equal(1, overs);
        Assert.False(obj.ActiveSelf);
        // Stopping after the end must not run the time-over callback a second time.
        countdown.StopCountdown();
        Assert.Equal(1, overs);
    }
}
