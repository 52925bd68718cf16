/*
 * Checks the spinning wheel from its number ring up to the calculator's stop button. Ring slot i
 * sits at 36 * i degrees, and the pointer's angle falls as it turns. Stop picks the target slot
 * and returns its number, then Step moves the pointer until it lands and calls back. The face then
 * swaps in its stopped look, which Init takes away again. The last test runs this whole path from
 * OBB_Stop.
 */
using Zevuz.Client.Framework.PlusMinus;
using Zevuz.Client.Framework.Widget;
using Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.MiniGame;

[Collection(StaticStateCollection.Name)]
public sealed class PlusMinusWheelTests : MiniGameTest
{
    private readonly PlusMinusCircularNumberArray _ring;
    private readonly PlusMinusArrow _arrow;

    /// <summary>
    /// The pointer reads its speed from the shared instance, in turns per second, so 1 means 360
    /// degrees a second. Another test changes it, so it is set again for each case.
    /// </summary>
    public PlusMinusWheelTests()
    {
        var root = new EngineObject("Wheel");
        _ring = root.AddComponent<PlusMinusCircularNumberArray>();
        _ring.numberArray = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];
        var pointer = new EngineObject("Arrow");
        pointer.SetParent(root);
        _arrow = pointer.AddComponent<PlusMinusArrow>();
        _arrow.numberArray = _ring;
        _arrow.type = ePlusMinusExpressionTerm.LeftOperand;
        PlusMinusShared.Instance.leftSpeed = 1f;
    }

    /// <summary>
    /// Distance is measured downwards, with a little room behind the pointer. From 91, 108 is only
    /// 17 degrees behind and beats 72, which is 19 ahead. From 80, 108 is 28 behind and therefore
    /// 332 ahead, so 252 wins at 188. With 36 and 0 both 18 away from 18, the one ahead wins. An
    /// empty list gives 0.
    /// </summary>
    [Theory]
    [InlineData(100f, new[] { 72f, 288f }, 72f)]
    [InlineData(91f, new[] { 108f, 72f }, 108f)]
    [InlineData(80f, new[] { 108f, 252f }, 252f)]
    [InlineData(10f, new[] { 0f, 0f }, 0f)]
    [InlineData(5f, new float[0], 0f)]
    [InlineData(18f, new[] { 36f, 0f }, 0f)]
    public void The_nearest_angle_is_the_one_the_falling_pointer_reaches_first(float at, float[] candidates, float expected) =>
        Assert.Equal(expected, _ring.GetNearestAngle(at, [.. candidates]));

    [Fact]
    public void A_value_on_two_slots_offers_both_angles_and_the_first_reached_wins()
    {
        // The value 1 now sits on slots 1 and 6, at 36 and 216 degrees. From 250, 216 is 34 ahead;
        // from 50, 36 is 14 ahead.
        _ring.numberArray = [0, 1, 2, 3, 4, 5, 1, 7, 8, 9];
        _ring.GetNearestStop(250f, [1], out var angle, out var value);
        Assert.Equal((216f, 1), (angle, value));
        // Naming 1 twice must not list its angles twice.
        _ring.GetNearestStop(50f, [1, 1], out angle, out value);
        Assert.Equal((36f, 1), (angle, value));
        Assert.Equal([36f, 216f], _ring.tempStopAngles);
    }

    /// <summary>
    /// The remainder of a negative number is negative in C#, so -11 gives -1 and has to be lifted
    /// to 9.
    /// </summary>
    [Theory]
    [InlineData(-1, 9)]
    [InlineData(10, 0)]
    [InlineData(23, 3)]
    [InlineData(-11, 9)]
    public void The_indexer_wraps_around_the_ring(int index, int value) => Assert.Equal(value, _ring[index]);

    [Fact]
    public void Slot_lookups_and_an_empty_ring()
    {
        // -230 is the same as 130, and 130 / 36 = 3.6 is cut down to 3. In the same way 359.9
        // stays in slot 9 and does not round up into slot 0.
        Assert.Equal(3, _ring.AngleToIndex(-230f));
        Assert.Equal(9, _ring.AngleToNumber(359.9f));
        var set = new List<int> { 42 };
        new EngineObject("R").AddComponent<PlusMinusCircularNumberArray>().GetNumberSet(set);
        // An empty ring clears the caller's list, so old numbers do not survive.
        Assert.Equal([], set);
        var empty = new EngineObject("E").AddComponent<PlusMinusCircularNumberArray>();
        Assert.Equal(-1, empty.AngleToNumber(10f));
        int v = 7;
        float a = 8f;
        empty.AngleToNumber(10f, ref v, ref a);
        // With no slot to report, the ref overload leaves both of the caller's values alone.
        Assert.Equal((7, 8f), (v, a));
    }

    /// <summary>
    /// The target 0 is also 360, so a plain comparison of angles would miss it. From 2, a step of 5
    /// reaches -3 and must land on 0; from 10 it only reaches 5 and keeps turning.
    /// </summary>
    [Theory]
    [InlineData(2f, 5f, true)]
    [InlineData(10f, 5f, false)]
    [InlineData(0.5f, 5f, true)]
    public void A_stop_on_zero_lands_across_the_turn(float at, float step, bool lands)
    {
        _arrow.state = ePlusMinusArrowState.Rotating;
        _arrow.curAngle = 20f;
        _arrow.Stop([0], null);
        _arrow.curAngle = at;
        // Dividing by 360 makes one Step of a second move the pointer by exactly the given number
        // of degrees.
        PlusMinusShared.Instance.leftSpeed = step / 360f;
        _arrow.Step(1f);
        Assert.Equal(lands ? ePlusMinusArrowState.Stop : ePlusMinusArrowState.RotatingBeforeStop, _arrow.State);
        Assert.Equal(lands ? 0f : at - step, _arrow.CurAngle, 3);
    }

    [Fact]
    public void The_pointer_keeps_its_speed_and_lands_exactly_on_the_stop_with_one_callback()
    {
        _arrow.state = ePlusMinusArrowState.Rotating;
        _arrow.CurAngle = 100f;
        var calls = new List<float>();
        Assert.Equal(2, _arrow.Stop([2, 8], a => calls.Add(a.CurAngle)));
        Assert.Equal(72f, _arrow.mStopAngle);
        // Each step is 6 degrees, so the 28 degrees to 72 take five steps. The other steps show
        // that the pointer stays there and does not call back again.
        for (var i = 0; i < 100; i++)
            _arrow.Step(1f / 60f);
        Assert.Equal([72f], calls);
        Assert.Equal(72f, _arrow.Owner.LocalEulerAngles.Z);
        // A pointer at rest answers with the number it stands on and ignores the new list.
        Assert.Equal(2, _arrow.Stop([8], a => calls.Add(-1)));
        Assert.Equal(ePlusMinusArrowState.Stop, _arrow.State);
    }

    /// <summary>
    /// Number 3 lies 17 degrees behind, so the pointer goes back to it at once instead of making
    /// almost a full turn.
    /// </summary>
    [Fact]
    public void A_candidate_just_behind_makes_the_pointer_settle_back_in_the_next_frame()
    {
        _arrow.state = ePlusMinusArrowState.Rotating;
        _arrow.CurAngle = 91f;
        Assert.Equal(3, _arrow.Stop([3, 2], null));
        _arrow.Step(1f / 60f);
        Assert.Equal((ePlusMinusArrowState.Stop, 108f), (_arrow.State, _arrow.CurAngle));
    }

    [Fact]
    public void Stopping_twice_or_without_a_list_and_an_inactive_pointer()
    {
        // The pointer has not been set rotating, so a step leaves it in place.
        _arrow.Step(1f);
        Assert.Equal(0f, _arrow.CurAngle);
        _arrow.state = ePlusMinusArrowState.Rotating;
        _arrow.CurAngle = 130f;
        // Without a list the slot under the pointer is taken: 130 / 36 = 3.6, so slot 3 at 108.
        Assert.Equal(3, _arrow.Stop(null, null));
        Assert.Equal(108f, _arrow.mStopAngle);
        Assert.Equal(3, _arrow.Stop([9], null));
        Assert.Equal(108f, _arrow.mStopAngle);
        _arrow.Owner.SetActive(false);
        _arrow.Step(1f);
        Assert.Equal(130f, _arrow.CurAngle);
    }

    /// <summary>
    /// Builds one text more than there are slots. The extra last one is red and holds the stopped
    /// look that the face borrows.
    /// </summary>
    private static (PlusMinusRotationPan pan, List<TextLabel> texts) Face(int slots)
    {
        var root = new EngineObject("Pan");
        var pan = root.AddComponent<PlusMinusRotationPan>();
        pan.number = new EngineObject("number");
        pan.number_bg = new EngineObject("number_bg");
        pan.edge = new EngineObject("edge");
        var texts = new List<TextLabel>();
        for (var i = 0; i <= slots; i++)
        {
            var t = new EngineObject("n" + i);
            t.SetParent(pan.number);
            var label = t.AddComponent<TextLabel>();
            label.Color = i == slots ? new Rgba(1, 0, 0, 1) : new Rgba(1, 1, 1, 1);
            t.AddComponent<ZQ7TextGradient>();
            texts.Add(label);
        }
        return (pan, texts);
    }

    [Fact]
    public void A_face_shows_the_stopped_look_and_puts_it_back_at_the_next_start()
    {
        var (pan, texts) = Face(3);
        pan.Stop(72f, 2);
        // The colours are exchanged, not copied: slot 2 turns red and the extra text takes its
        // white. Init has to exchange them back, or the next stop would borrow white.
        Assert.Equal(new Rgba(1, 0, 0, 1), texts[2].Color);
        Assert.Equal(new Rgba(1, 1, 1, 1), texts[3].Color);
        Assert.False(texts[2].Owner.GetComponent<ZQ7TextGradient>()!.Enabled);
        Assert.Equal((true, 72f, true), (pan.edge!.ActiveSelf, pan.number_bg!.LocalEulerAngles.Z, pan.number_bg.ActiveSelf));
        pan.Init();
        Assert.Equal(new Rgba(1, 1, 1, 1), texts[2].Color);
        Assert.True(texts[2].Owner.GetComponent<ZQ7TextGradient>()!.Enabled);
        Assert.Equal((-1, false, false), (pan.oldStopIndex, pan.edge.ActiveSelf, pan.number_bg.ActiveSelf));
    }

    /// <summary>
    /// Index 5 has no text here, yet it is still remembered, so Init must cope with it too.
    /// </summary>
    [Fact]
    public void A_face_with_too_few_texts_shows_only_the_edge_and_the_highlight()
    {
        var (pan, texts) = Face(2);
        pan.Stop(180f, 5);
        Assert.All(texts.Take(2), t => Assert.Equal(new Rgba(1, 1, 1, 1), t.Color));
        Assert.Equal((true, true, 5), (pan.edge!.ActiveSelf, pan.number_bg!.ActiveSelf, pan.oldStopIndex));
        pan.Init();
        Assert.Equal(-1, pan.oldStopIndex);
    }

    [Fact]
    public void A_stop_lands_the_pointer_on_the_solution_s_slot_and_the_face_shows_it()
    {
        var calc = new EngineObject("Calc").AddComponent<PlusMinusCalculator>();
        calc.expression = calc.Owner.AddComponent<PlusMinusExpression>();
        calc.expression.Solution = 18;
        calc.operandNumArray = _ring;
        var (pan, texts) = Face(10);
        // Only the left operand's pointer and face exist; the null entries must be tolerated.
        calc.arrows = [_arrow, null, null];
        calc.rotationPans = [pan, null, null];
        _arrow.state = ePlusMinusArrowState.Rotating;
        _arrow.CurAngle = 300f;

        calc.OBB_Stop();
        Assert.Equal(9, calc.expression.LeftOperand);
        Assert.Equal(324f, _arrow.mStopAngle);
        // A full turn takes 60 steps, so 120 bound the loop even if the pointer has to go nearly
        // all the way round.
        for (var i = 0; i < 120 && _arrow.State != ePlusMinusArrowState.Stop; i++)
            _arrow.Step(1f / 60f);
        Assert.Equal((9, 324f), (pan.oldStopIndex, pan.number_bg!.LocalEulerAngles.Z));
        Assert.Equal(new Rgba(1, 0, 0, 1), texts[9].Color);
    }
}
