/*
 * Checks the component that turns configured fields into running tweens when its object becomes
 * active. The tests build it on an inactive object, fill in its fields, activate the object and
 * then step the host's clock. They compare positions, scales, colours and alphas with the
 * configured start and end values, and look into the host's list of running tweens where the
 * visible result is not enough. Deactivation, reverse play and repeated delays are covered because
 * they change which value the object is left with.
 */
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Framework.Tween.GLKTween;

namespace Zevuz.Client.Tests.framework;

public class GLKTweenerTests : ClientTest
{
    /// <summary>
    /// The object is switched off before the component is added, because activation is what starts
    /// the tweens. Callers can therefore set fields and listeners first and must call
    /// SetActive(true) themselves; fields set later would miss the automatic start.
    /// </summary>
    private static GLKTweener Make(EngineObject obj, TweenType type, Action<GLKTweener>? set = null)
    {
        obj.SetActive(false);
        var t = obj.AddComponent<GLKTweener>();
        t.mTweenType = type;
        set?.Invoke(t);
        return t;
    }

    [Fact]
    public void Loop_with_delay_replays_each_pass_after_the_delay_and_completes_once()
    {
        var obj = new EngineObject("spin");
        // One pass is a 0.5 s delay plus 1 s of motion, so passes begin at 0, 1.5 and 3 s and the
        // last ends at 4.5 s. The steps below add up to 0.45, 1.0, 1.55, 2.05, 4.45 and 4.55 s.
        var tweener = Make(obj, TweenType.POSITION, t =>
        {
            t.mFromPosition = Vector3.Zero;
            t.mToPosition = new Vector3(10, 0, 0);
            t.loopWithDelay = true;
            t.loopType = LoopType.clamp;
            t.loopCount = 3;
            t.delay = 0.5f;
        });
        var completes = 0;
        tweener.tweenComplete.AddListener(() => completes++);
        obj.SetActive(true);
        Assert.Equal(3, tweener.tweenLoopCount);

        Host.Step(0.45);
        Assert.Equal(0, obj.LocalPosition.X, 2);
        Host.Step(0.55);
        Assert.Equal(5, obj.LocalPosition.X, 1);
        // At 1.55 s the second delay is running, and the object waits at the end value of the
        // first pass rather than jumping back early.
        Host.Step(0.55);
        Assert.Equal(10, obj.LocalPosition.X, 1);
        Host.Step(0.5);
        Assert.InRange(obj.LocalPosition.X, 0, 1); // the second pass starts again from the start, after its own delay
        Assert.Equal(0, completes);
        Host.Step(2.4);
        Assert.Equal(0, completes);
        Host.Step(0.1);
        Assert.Equal(1, completes);
        // Three more seconds would fit two further passes, so this shows that the loop has stopped
        // for good.
        Host.Step(3);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void Endless_loop_with_delay_never_completes()
    {
        var obj = new EngineObject("spin");
        var tweener = Make(obj, TweenType.SCALE, t =>
        {
            t.mFromScale = Vector3.One;
            t.mToScale = new Vector3(2, 2, 2);
            t.loopWithDelay = true;
            t.loopType = LoopType.clamp;
            t.loopCount = -1;
            t.delay = 0.1f;
            t.time = 0.2f;
        });
        var completes = 0;
        tweener.tweenComplete.AddListener(() => completes++);
        obj.SetActive(true);
        // A pass takes 0.3 s, so five seconds hold about sixteen of them, and none may raise the
        // completion event.
        Host.Step(5);
        Assert.Equal(0, completes);
        Assert.True(isTweening(obj));
    }

    [Fact]
    public void Reverse_reads_the_stored_to_values_as_from_values_and_plays_back()
    {
        var obj = new EngineObject("panel");
        var tweener = Make(obj, TweenType.POSITION, t =>
        {
            t.mFromPosition = Vector3.Zero;
            t.mToPosition = new Vector3(100, 0, 0);
            // Without automatic play, activation leaves the object alone and the explicit
            // Play(true) is the only start.
            t.autoPlay = false;
        });
        obj.SetActive(true);
        tweener.Play(true);
        Assert.Equal(new Vector3(100, 0, 0), tweener.fromPosition);
        // No frame has been stepped yet, so Play itself must put the object at the starting value;
        // otherwise it would show one frame at the old place.
        Assert.Equal(new Vector3(100, 0, 0), obj.LocalPosition);
        Host.Step(1.1);
        Assert.Equal(Vector3.Zero, obj.LocalPosition);
    }

    /// <summary>
    /// The second argument is the end value of the tween expected to start last: alpha after colour
    /// (0.25), scale after position (3). The configured values differ from one another, so the
    /// wrong tween can't pass by chance.
    /// </summary>
    [Theory]
    [InlineData(TweenType.COLOR | TweenType.ALPHA, 0.25f)]
    [InlineData(TweenType.POSITION | TweenType.SCALE, 3f)]
    public void Only_the_last_tween_started_carries_the_end_handler(TweenType type, float lastTo)
    {
        var obj = new EngineObject("badge");
        obj.AddComponent<Image>();
        obj.AddComponent<CanvasGroup>();
        Make(obj, type, t =>
        {
            t.mToAlpha = 0.25f;
            t.mToScale = new Vector3(3, 3, 3);
            t.mToPosition = new Vector3(9, 9, 9);
            t.mToColor = Rgba.Black;
        });
        obj.SetActive(true);
        var withEnd = Host.Tweens.Running.Where(j => j.OnComplete != null).ToList();
        Assert.Equal(2, Host.Tweens.Running.Count);
        // With two tweens running, a handler on both would report the end twice. A single match
        // proves there is one, and its To.X identifies which tween carries it; a plain alpha is
        // kept in X.
        Assert.Equal(lastTo, Assert.Single(withEnd).To.X);
    }

    [Fact]
    public void Deactivating_mid_tween_puts_the_start_values_back_and_complete_init_restores_at_the_end()
    {
        var obj = new EngineObject("panel");
        obj.AddComponent<UiRect>();
        var group = obj.AddComponent<CanvasGroup>();
        var tweener = Make(obj, TweenType.ANCHOREDPOSITION | TweenType.ALPHA, t =>
        {
            t.mFromAnchoredPosition = new Vector2(0, -50);
            t.mToAnchoredPosition = new Vector2(0, 50);
            t.mFromAlpha = 0;
            t.mToAlpha = 1;
        });
        obj.SetActive(true);
        Host.Step(0.5);
        Assert.Equal(0, obj.GetComponent<UiRect>()!.AnchoredPosition.Y, 1);
        // Halfway from -50 to 50 the panel is at 0. Switching it off must stop the tweens and
        // restore both start values, so that the next activation doesn't begin from a
        // half-finished state.
        obj.SetActive(false);
        Assert.Equal(-50, obj.GetComponent<UiRect>()!.AnchoredPosition.Y);
        Assert.Equal(0, group.Alpha);
        Assert.False(isTweening(obj));

        // With completeInit set, a pass that runs to its end also goes back to the start, so -50
        // is expected here instead of the target 50.
        tweener.completeInit = true;
        obj.SetActive(true);
        Host.Step(1.1);
        Assert.Equal(-50, obj.GetComponent<UiRect>()!.AnchoredPosition.Y);
    }

    [Fact]
    public void Colour_and_alpha_without_a_graphic_or_group_live_in_the_kept_values()
    {
        var obj = new EngineObject("bare");
        // The object has neither an image nor a canvas group to write to, so the results can be
        // read only from mColor and mAlpha. The empty failure list shows that the missing
        // components raise no error.
        var tweener = Make(obj, TweenType.COLOR | TweenType.ALPHA, t =>
        {
            t.mFromColor = Rgba.White;
            t.mToColor = Rgba.Black;
            t.mFromAlpha = 1;
            t.mToAlpha = 0;
        });
        obj.SetActive(true);
        Host.Step(1.1);
        Assert.Equal(Rgba.Black, tweener.mColor);
        Assert.Equal(0, tweener.mAlpha);
        Assert.Empty(Failures);
    }
}
