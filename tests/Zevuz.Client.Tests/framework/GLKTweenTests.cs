/*
 * Checks the tween engine by starting tweens on an object, stepping the host's clock by hand and
 * reading the object back. Nothing moves between Host.Step calls, so expected values follow from
 * the elapsed seconds alone. Mid-flight values are compared to one decimal because time advances
 * in frames, while finished tweens are mostly compared exactly, since they must land on their
 * target. Completion handlers are counted or logged to prove when they run, in which order, and
 * when they must not.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Framework.Tween.GLKTween;

namespace Zevuz.Client.Tests.framework;

public class GLKTweenTests : ClientTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a tween or position left by
    /// one case is not carried over on this object.
    /// </summary>
    private readonly EngineObject _obj;

    public GLKTweenTests() => _obj = new EngineObject("target");

    [Theory]
    [InlineData(null, 0.5f)]
    [InlineData(EaseType.linear, 0.5f)]
    [InlineData(EaseType.easeOutQuad, 0.75f)]
    [InlineData(EaseType.easeInQuad, 0.25f)]
    [InlineData(EaseType.easeInCubic, 0.125f)]
    [InlineData(EaseType.easeInOutQuad, 0.5f)]
    public void Eases_by_name_and_linear_by_default(EaseType? ease, float atHalf)
    {
        // The move covers 100 units in one second, so the position after half a second is the
        // eased fraction times 100. For easeOutQuad that is 1 - (1 - 0.5)² = 0.75, giving 75. A
        // null ease skips SetEase and so tests the default curve.
        var t = moveLocalX(_obj, 100, 1);
        if (ease is { } e)
            t.SetEase(e);
        Host.Step(0.5);
        Assert.Equal(atHalf * 100, _obj.LocalPosition.X, 1);
        // This brings the total to 1.1 seconds, past the end, so the overshoot must be cut off at
        // exactly 100.
        Host.Step(0.6);
        Assert.Equal(100, _obj.LocalPosition.X);
    }

    [Fact]
    public void Ease_numbers_are_those_stored_in_layouts()
    {
        // Stored layouts hold these values as plain numbers, so inserting or reordering enum
        // members would silently select another curve or loop kind.
        Assert.Equal(2, (int)EaseType.easeOutQuad);
        Assert.Equal(3, (int)EaseType.easeInQuad);
        Assert.Equal(27, (int)EaseType.easeOutBack);
        Assert.Equal(38, (int)EaseType.animationCurve);
        Assert.Equal([35, 36, 37], Enum.GetValues<LoopType>().Select(l => (int)l));
    }

    [Fact]
    public void Clamp_restarts_each_pass_from_the_start_value()
    {
        var completes = 0;
        // Three passes of one second each. At 1.25 s the second pass is a quarter through (2.5),
        // at 2.75 s the third is three quarters through (7.5), and at 3.1 s all three are over, so
        // the handler runs once and the value stays at 10.
        moveLocalX(_obj, 10, 1).SetFrom(0f).SetLoop(LoopType.clamp, 3).SetOnComplete(() => completes++);
        Host.Step(1.25);
        Assert.Equal(2.5f, _obj.LocalPosition.X, 1);
        Host.Step(1.5);
        Assert.Equal(7.5f, _obj.LocalPosition.X, 1);
        Assert.Equal(0, completes);
        Host.Step(0.35);
        Assert.Equal(1, completes);
        Assert.Equal(10, _obj.LocalPosition.X);
    }

    [Fact]
    public void Ping_pong_counts_forth_and_back_cycles()
    {
        var completes = 0;
        // One count covers a full trip out and back, so three counts last six seconds. At 1.5 s
        // the first trip is halfway home, at 4.5 s the third is halfway out, and both give 5. At
        // 6.1 s the tween ends where it began, at 0.
        moveLocalX(_obj, 10, 1).SetFrom(0f).SetLoop(LoopType.pingPong, 3).SetOnComplete(() => completes++);
        Host.Step(1.5);
        Assert.Equal(5, _obj.LocalPosition.X, 1);
        Host.Step(3);
        Assert.Equal(5, _obj.LocalPosition.X, 1);
        Assert.Equal(0, completes);
        Host.Step(1.6);
        Assert.Equal(1, completes);
        Assert.Equal(0, _obj.LocalPosition.X);
        Assert.False(isTweening(_obj));

        // A count of -1 means no end: after 30 seconds, or 15 round trips, the tween must still be
        // running.
        moveLocalX(_obj, 10, 1).SetLoop(LoopType.pingPong, -1);
        Host.Step(30);
        Assert.True(isTweening(_obj));
    }

    [Fact]
    public void A_delay_holds_the_start_and_the_start_value_is_read_when_it_starts()
    {
        var started = 0;
        moveLocal(_obj, new Vector3(10, 20, 0), 1).SetDelay(0.5f).SetOnStart(() => started++);
        // The object is moved after the tween is created but before its delay is over. Half a
        // second into the motion, X is halfway from 0 to 10 and Y halfway from 10 to 20, so Y
        // reads 15 only if the start was taken when the delay ended.
        _obj.LocalPosition = new Vector3(0, 10, 0);
        Host.Step(0.45);
        Assert.Equal(0, started);
        Assert.Equal(new Vector3(0, 10, 0), _obj.LocalPosition);
        Host.Step(0.55);
        Assert.Equal(1, started);
        Assert.Equal(5, _obj.LocalPosition.X, 1);
        Assert.Equal(15, _obj.LocalPosition.Y, 1);
    }

    [Fact]
    public void From_values_replace_the_current_value()
    {
        scale(_obj, Vector3.One, 0.25f).SetFrom(new Vector3(0.7f, 0.7f, 1));
        var seen = new List<Vector3>();
        value(_obj, Vector3.Zero, new Vector3(1, 2, 3), 0.5f).SetOnUpdateVector3(seen.Add);
        Host.StepFrame();
        Assert.InRange(_obj.LocalScale.X, 0.7f, 0.75f);
        Assert.Equal(1, _obj.LocalScale.Z, 4);
        Host.Step(0.6);
        Assert.Equal(Vector3.One, _obj.LocalScale);
        // The last update must deliver the exact end value, not the one from the frame before,
        // because a value tween has no property of its own to snap to the target.
        Assert.Equal(new Vector3(1, 2, 3), seen[^1]);
    }

    [Fact]
    public void Value_tweens_report_floats_and_colours()
    {
        var floats = new List<float>();
        var colors = new List<Rgba>();
        value(_obj, 10f, 20f, 1).SetOnUpdate(floats.Add);
        value(_obj, Rgba.White, Rgba.Black, 1).SetOnUpdateColor(colors.Add);
        Host.Step(0.5);
        Assert.Equal(15, floats[^1], 1);
        Assert.Equal(0.5f, colors[^1].R, 1);
        Assert.Equal(1, colors[^1].A);
    }

    [Fact]
    public void Cancel_stops_the_objects_tweens_with_or_without_completion()
    {
        var other = new EngineObject("other");
        var log = new List<string>();
        moveLocalX(_obj, 10, 1).SetOnComplete(() => log.Add("a1"));
        alpha(_obj, 0, 1).SetOnComplete(() => log.Add("a2"));
        moveLocalX(other, 10, 1).SetOnComplete(() => log.Add("b"));
        Host.StepFrame();
        Assert.True(isTweening(_obj));
        // Passing true runs the completion handlers at once, in the order the tweens were created.
        // The tween on the other object is untouched until its own cancel, where false drops it
        // without a call, so "b" never reaches the log.
        cancel(_obj, true);
        Assert.Equal(["a1", "a2"], log);
        Assert.False(isTweening(_obj));
        cancel(other, false);
        Host.Step(2);
        Assert.Equal(["a1", "a2"], log);

        moveLocalX(_obj, 10, 1).SetOnComplete(() => log.Add("c"));
        // No frame has passed since this tween was created, so even one that has not yet been
        // stepped gets its completion call.
        cancelAll(true);
        Assert.Equal(["a1", "a2", "c"], log);
    }

    [Fact]
    public void Image_alpha_and_colour_and_group_alpha()
    {
        var image = _obj.AddComponent<Image>();
        var label = new EngineObject("label").AddComponent<TextLabel>();
        var group = new EngineObject("group").AddComponent<CanvasGroup>();
        alpha(image, 0, 1);
        color(label, new Rgba(0, 0, 0, 1), 1);
        alpha(group, 0.5f, 1);
        Host.Step(1.1);
        Assert.Equal(0, image.Color.A);
        Assert.Equal(new Rgba(0, 0, 0, 1), label.Color);
        Assert.Equal(0.5f, group.Alpha);
    }

    [Fact]
    public void Anchored_moves_sizes_rotations_and_a_path()
    {
        var rect = _obj.AddComponent<UiRect>();
        moveAnchored(rect, new Vector2(100, 50), 1);
        // The target is a Vector3 although the size has two components; the 9 in Z is ignored.
        sizeDelta(rect, new Vector3(300, 200, 9), 1);
        rotateZ(_obj, 90, 1);
        Host.Step(1.1);
        Assert.Equal(new Vector2(100, 50), rect.AnchoredPosition);
        Assert.Equal(new Vector2(300, 200), rect.SizeDelta);
        Assert.Equal(90, _obj.LocalEulerAngles.Z);

        var mover = new EngineObject("mover");
        // The four points form one cubic curve, not a line through each. At half time the ends
        // weigh 1/8 and the middle points 3/8, so X = (30 + 10) / 8 = 5 and Y = (30 + 30) / 8 =
        // 7.5; straight segments would reach a height of 10.
        moveLocal(mover, [Vector3.Zero, new Vector3(0, 10, 0), new Vector3(10, 10, 0), new Vector3(10, 0, 0)], 1);
        Host.Step(0.5);
        Assert.Equal(new Vector3(5, 7.5f, 0), mover.LocalPosition, new Vector3Comparer(0.3f));
        Host.Step(0.6);
        Assert.Equal(new Vector3(10, 0, 0), mover.LocalPosition);
    }

    [Fact]
    public void Reset_drops_every_tween()
    {
        init(10);
        var done = false;
        moveLocalX(_obj, 10, 1).SetOnComplete(() => done = true);
        // The reset comes before the first frame, so the object must still be at 0 afterwards, and
        // the dropped tween must not report completion.
        reset();
        Host.Step(2);
        Assert.False(done);
        Assert.Equal(0, _obj.LocalPosition.X);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Equality within a tolerance can't be matched by a hash of the components, so one
        /// constant keeps the rule that equal vectors share a hash code.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
