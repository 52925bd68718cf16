/*
 * Checks the easing functions and the life of a tween on Host.Tweens: start, delay, passes,
 * completion, cancelling, and the release of its owner. A test starts a job on an EngineObject,
 * sets its callbacks and options, then moves time by hand with Host.Step or Host.StepFrame, so the
 * expected numbers follow from the seconds stepped. Options such as Delay, Loop and Passes are set
 * after Start returns but before the first step, because the job reads them as time passes. Host
 * and the Failures list come from EngineTest.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Tween;

namespace Zevuz.Engine.Tests.Tween;

public class TweenRunnerTests : EngineTest
{
    /// <summary>
    /// The midpoint tells the curves apart: at t = 0.5 InQuad gives 0.5² = 0.25, OutQuad mirrors it
    /// as 1 - 0.25 = 0.75, and InCubic gives 0.5³ = 0.125. The rows at 0 and 1 hold the curves to
    /// their end points, so a tween neither jumps at its start nor stops short of its target.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutExpo, 1f, 1f)]
    [InlineData(Ease.OutBounce, 1f, 1f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutBack, 0f, 0f)]
    public void Eases_have_their_shapes(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    /// <summary>
    /// The result of an ease is not limited to 0..1, so a caller that clamps it would flatten these
    /// curves. InBack first dips below 0, while OutBack and OutElastic pass 1 before they settle.
    /// </summary>
    [Fact]
    public void Back_and_elastic_overshoot()
    {
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.6f) > 1);
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0);
        Assert.True(Easing.Evaluate(Ease.OutElastic, 0.1f) > 1);
    }

    [Fact]
    public void A_tween_runs_after_its_delay_with_start_update_and_complete_in_order()
    {
        var obj = new EngineObject("o");
        var log = new List<string>();
        // The last argument reads the current value. The object is at X = 0 here and is moved to 2
        // before the delay ends, which shows when the start value is taken.
        var job = Host.Tweens.Start(obj, 1f, new Vector4(10, 0, 0, 0), v => obj.LocalPosition = new Vector3(v.X, 0, 0), () => new Vector4(obj.LocalPosition, 0));
        job.Delay = 0.5f;
        job.OnStart = () => log.Add("start");
        job.OnComplete = () => log.Add("complete");
        obj.LocalPosition = new Vector3(2, 0, 0);

        // Still 0.05 s inside the delay, so not even OnStart has run.
        Host.Step(0.45);
        Assert.Empty(log);
        Host.Step(0.55);
        Assert.Equal(["start"], log);
        // One second has passed, 0.5 of it after the delay. Halfway from 2 to 10 is 2 + 8 × 0.5 =
        // 6; a start value read back in Start would have given 5.
        Assert.Equal(6, obj.LocalPosition.X, 2);
        Host.Step(0.6);
        Assert.Equal(["start", "complete"], log);
        // Exact, without a tolerance: the last update lands on the target itself although the step
        // runs 0.1 s past the end.
        Assert.Equal(10, obj.LocalPosition.X);
        Assert.False(Host.Tweens.IsTweening(obj));
    }

    [Fact]
    public void Ping_pong_passes_alternate_and_restart_passes_begin_again()
    {
        var obj = new EngineObject("o");
        var values = new List<float>();
        var job = Host.Tweens.Start(obj, 1f, new Vector4(1, 0, 0, 0));
        job.SetFrom(Vector4.Zero);
        job.Loop = TweenLoop.PingPong;
        // A pass is one way only, so two passes go 0 to 1 and back to 0 and take 2 s in all.
        job.Passes = 2;
        job.OnUpdate = v => values.Add(v.X);
        // At 1.5 s the second pass is half done on its way back, so the value is 0.5 again. After
        // 0.6 s more both passes are over and the tween rests on 0, its starting value, not on its
        // target.
        Host.Step(1.5);
        Assert.Equal(0.5f, values[^1], 2);
        Host.Step(0.6);
        Assert.True(job.IsDone);
        Assert.Equal(0, values[^1]);

        var restart = Host.Tweens.Start(obj, 1f, new Vector4(1, 0, 0, 0));
        restart.SetFrom(Vector4.Zero);
        restart.Loop = TweenLoop.Restart;
        // A negative count never runs out. After 3.25 s three passes are complete and the fourth
        // is a quarter through, hence 0.25.
        restart.Passes = -1;
        Host.Step(3.25);
        Assert.Equal(0.25f, restart.Value.X, 2);
        Assert.False(restart.IsDone);
    }

    [Fact]
    public void Cancel_with_or_without_completion_and_a_destroyed_owner_drops_silently()
    {
        var a = new EngineObject("a");
        var b = new EngineObject("b");
        var completed = new List<string>();
        Host.Tweens.Start(a, 1, Vector4.One).OnComplete = () => completed.Add("a");
        Host.Tweens.Start(b, 1, Vector4.One).OnComplete = () => completed.Add("b");
        var c = new EngineObject("c");
        Host.Tweens.Start(c, 1, Vector4.One).OnComplete = () => completed.Add("c");
        Host.StepFrame();
        Host.Tweens.Cancel(a, callComplete: true);
        Host.Tweens.Cancel(b);
        c.Destroy();
        // Longer than the 1 s duration, so b or c would complete here if its tween had survived
        // the cancel or the destroyed owner.
        Host.Step(2);
        Assert.Equal(["a"], completed);
        Assert.Equal(0, Host.Tweens.Count);
    }

    [Fact]
    public void Ended_tweens_let_go_of_their_objects_however_they_ended()
    {
        var owners = StartAndEndTweens();
        Host.Step(0.5);

        // The second collection picks up what became free only once the finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.All(owners, o => Assert.False(o.IsAlive));
        Assert.Equal(1, Host.Tweens.Count); // the endless one
    }

    // Apart, so that no local of the test holds the objects.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference[] StartAndEndTweens()
    {
        var cancelled = new EngineObject("cancelled");
        var completed = new EngineObject("completed");
        var cancelledInFrame = new EngineObject("cancelled in a frame");
        var destroyed = new EngineObject("destroyed");
        Host.Tweens.Start(cancelled, 10, Vector4.One);
        Host.Tweens.Start(completed, 0.01f, Vector4.One);
        var endless = Host.Tweens.Start(new EngineObject("endless"), 1, Vector4.One);
        endless.Passes = -1;
        // Cancels another object's tween from inside an update callback, while the runner is
        // working through its tweens, a different path from the plain Cancel after the frame.
        endless.OnUpdate = _ => Host.Tweens.Cancel(cancelledInFrame);
        Host.Tweens.Start(cancelledInFrame, 10, Vector4.One);
        Host.Tweens.Start(destroyed, 10, Vector4.One);
        Host.StepFrame();
        Host.Tweens.Cancel(cancelled);
        // The lambda captures cancelledInFrame and the endless job stays in the runner, so a
        // callback left in place would keep that object alive and the weak reference would never
        // clear.
        endless.OnUpdate = null;
        cancelled.Destroy();
        completed.Destroy();
        cancelledInFrame.Destroy();
        Host.StepFrame();
        destroyed.Destroy();
        // Only weak references leave the method; returning the objects themselves would keep them
        // alive through the collection.
        return [new(cancelled), new(completed), new(cancelledInFrame), new(destroyed)];
    }

    [Fact]
    public void An_object_is_tweening_until_its_last_tween_ends_however_each_ended()
    {
        var a = new EngineObject("a");
        var b = new EngineObject("b");
        var c = new EngineObject("c");
        var short1 = Host.Tweens.Start(a, 0.05f, Vector4.One);
        Host.Tweens.Start(a, 10, Vector4.One);
        Host.Tweens.Start(b, 10, Vector4.One);
        Host.Tweens.Start(c, 10, Vector4.One);
        // A completion handler asks too: its own tween no longer counts.
        bool? aTweeningInComplete = null;
        short1.OnComplete = () => aTweeningInComplete = Host.Tweens.IsTweening(a);
        Assert.Equal(4, Host.Tweens.Count);

        // Ends the 0.05 s tween but not the 10 s one on the same object, so a still counts as
        // tweening and the total drops from 4 to 3.
        Host.Step(0.2);
        Assert.True(short1.IsDone);
        Assert.True(aTweeningInComplete); // the long one still runs
        Assert.True(Host.Tweens.IsTweening(a));
        Assert.Equal(3, Host.Tweens.Count);

        Host.Tweens.Cancel(a);
        Assert.False(Host.Tweens.IsTweening(a));
        Host.Tweens.Cancel(a); // nothing left to end: no count goes below none
        // Destroying the owner ends its tween without a Cancel; after the next frame it has left
        // both the per-object answer and the total.
        c.Destroy();
        Host.StepFrame();
        Assert.False(Host.Tweens.IsTweening(c));
        Assert.True(Host.Tweens.IsTweening(b));
        Assert.Equal(1, Host.Tweens.Count);

        Host.Tweens.Reset();
        Assert.False(Host.Tweens.IsTweening(b));
        Assert.Equal(0, Host.Tweens.Count);
        // Reset must leave the runner usable: a new tween on the same object counts from one
        // again.
        var again = Host.Tweens.Start(b, 10, Vector4.One);
        Assert.True(Host.Tweens.IsTweening(b));
        Host.Tweens.CancelAll(callComplete: true);
        Assert.True(again.IsDone);
        Assert.False(Host.Tweens.IsTweening(b));
        Assert.Equal(0, Host.Tweens.Count);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_tween_goes_on()
    {
        var obj = new EngineObject("o");
        // The callback throws on its updates, yet the 0.5 s tween must still reach OnComplete
        // within the 0.6 s stepped. The exception does not come out of Step; its message is found
        // in Failures.
        var job = Host.Tweens.Start(obj, 0.5f, Vector4.One);
        job.OnUpdate = _ => throw new InvalidOperationException("update failed");
        var done = false;
        job.OnComplete = () => done = true;
        Host.Step(0.6);
        Assert.True(done);
        Assert.Contains(Failures, f => f.Message.Contains("update failed"));
    }

    [Fact]
    public void Keyframed_curve_eases()
    {
        var curve = KeyCurve.EaseInOut();
        Assert.Equal(0.5f, curve.Evaluate(0.5f), 4);
        // The curve follows 3t² - 2t³: at 0.25 that is 0.1875 - 0.03125 = 0.15625. Past its last
        // key it holds the end value, so time 2 gives 1.
        Assert.Equal(0.15625f, curve.Evaluate(0.25f), 4);
        Assert.Equal(1, curve.Evaluate(2));
        var obj = new EngineObject("o");
        var job = Host.Tweens.Start(obj, 1, new Vector4(100, 0, 0, 0));
        // Ease.Curve makes the job take its shape from Curve, so both are set. With a target of
        // 100 and a start of 0, a quarter of the second gives 100 × 0.15625 = 15.625.
        job.Ease = Ease.Curve;
        job.Curve = curve;
        Host.Step(0.25);
        Assert.Equal(15.625f, job.Value.X, 1);
    }
}
