/*
 * Tests ray casts, animator clips, tween sequences, easing numbers, camera mapping, delayed
 * destruction and the drag threshold. Time passes only when a test calls Host.Step, so delays and
 * durations can be checked just before and just after their end. The expected numbers follow from
 * the sizes, positions and times each test sets up.
 */
using System.Numerics;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Tween;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests;

/// <summary>The facilities the draw games need: ray casts, animator clip lists, tween sequences, easings by number, camera mapping, delayed destroy, drag threshold.</summary>
[Collection("Engine")]
public sealed class DrawGameFacilityTests : EngineTest
{
    /// <summary>
    /// The position is the centre of the box, so its edges lie half the size away on each side.
    /// </summary>
    private Box2DCollider Box(string name, float x, float y, float w = 10, float h = 10)
    {
        var obj = new EngineObject(name) { LocalPosition = new Vector3(x, y, 0) };
        var box = obj.AddComponent<Box2DCollider>();
        box.Size = new Vector2(w, h);
        return box;
    }

    [Fact]
    public void A_ray_meets_the_nearest_enabled_box_of_an_active_object()
    {
        var far = Box("Far", 0, -100);
        var near = Box("Near", 0, -50);
        // This box and the hidden one are closer to the origin than the expected hit, so the ray
        // must skip a disabled collider and an inactive owner.
        var off = Box("Off", 0, -20);
        off.Enabled = false;
        var hidden = Box("Hidden", 0, -10);
        hidden.Owner.SetActive(false);
        // Spans 35 to 45 on the x axis, so the ray straight down at x = 0 passes beside it.
        Box("Aside", 40, -30);

        var hit = Physics2D.Raycast(Vector2.Zero, new Vector2(0, -1));
        Assert.Same(near, hit!.Value.Collider);
        // The near box is centred at -50 and is 10 high, so its upper edge, where the ray enters,
        // is at -45.
        Assert.Equal(45f, hit.Value.Distance, 3);
        Assert.Equal(new Vector2(0, -45), hit.Value.Point);
        near.Enabled = false;
        Assert.Same(far, Physics2D.Raycast(Vector2.Zero, new Vector2(0, -1))!.Value.Collider);
        Assert.Null(Physics2D.Raycast(Vector2.Zero, new Vector2(1, 0), 30));
        // A direction of zero length gives no hit and no exception.
        Assert.Null(Physics2D.Raycast(Vector2.Zero, Vector2.Zero));
    }

    [Fact]
    public void An_animator_lists_its_clips_once_with_lengths_and_resets_every_trigger()
    {
        var table = new AnimatorTable("Cards");
        table.Add(new AnimatorState("Anim_Gather", 0.5f));
        table.Add(new AnimatorState("Anim_Shuffle", 1.25f));
        // A second state that plays an already listed clip; the clip list must name Anim_Gather
        // once, in the place of its first use.
        table.Add(new AnimatorState("Again", 0.5f, clipName: "Anim_Gather"));
        var animator = new EngineObject("Anim").AddComponent<StateAnimator>();
        Assert.Empty(animator.Clips);
        animator.Table = table;
        Assert.Equal([new AnimatorClipInfo("Anim_Gather", 0.5f), new AnimatorClipInfo("Anim_Shuffle", 1.25f)], animator.Clips);
        animator.SetTrigger("a");
        animator.SetTrigger("b");
        animator.ResetAllTriggers();
        Assert.False(animator.IsTriggerSet("a") || animator.IsTriggerSet("b"));
    }

    /// <summary>
    /// Numbers outside the known range, here 31 and -1, fall back to Linear.
    /// </summary>
    [Theory]
    [InlineData(0, Ease.Linear)]
    [InlineData(1, Ease.InSine)]
    [InlineData(6, Ease.InOutQuad)]
    [InlineData(8, Ease.OutCubic)]
    [InlineData(17, Ease.OutExpo)]
    [InlineData(26, Ease.OutElastic)]
    [InlineData(30, Ease.InOutBounce)]
    [InlineData(31, Ease.Linear)]
    [InlineData(-1, Ease.Linear)]
    public void Easings_go_by_their_standard_number(int index, Ease ease) => Assert.Equal(ease, EaseIndex.FromIndex(index));

    [Fact]
    public void A_sequence_plays_its_steps_in_turn_with_delays_and_stops_when_killed()
    {
        var owner = new EngineObject("Reel");
        var seen = new List<string>();
        var sum = 0f;
        var last = 0f;
        // Each callback adds the change since the last value, so the sum is the running offset.
        // The first step's end sets last back to 0 because the second step starts again from 0.
        // The total is 10 - 20 = -10.
        var sequence = new TweenSequence(owner)
            .Append(0.5f, 0.5f, 0, 10, Ease.Linear, v => { sum += v - last; last = v; }, () => { seen.Add("a"); last = 0; })
            .Append(0, 1f, 0, -20, Ease.OutCubic, v => { sum += v - last; last = v; }, () => seen.Add("b"));
        sequence.OnComplete = () => seen.Add("done");
        sequence.Play();
        // The first step waits 0.5 and then runs 0.5. At 0.45 it is still waiting, at 1.05 it has
        // ended, and at 2.15 the second step of length 1 has ended too.
        Host.Step(0.45);
        Assert.Equal(0f, sum);
        Host.Step(0.6);
        Assert.Equal(["a"], seen);
        Host.Step(1.1);
        Assert.Equal(["a", "b", "done"], seen);
        Assert.Equal(-10f, sum, 3);

        var killed = new TweenSequence(owner).Append(0, 1, 0, 1, Ease.Linear, null, () => seen.Add("never")).Play();
        Host.Step(0.5);
        // Killed halfway through its one second, the sequence must neither run its end callback
        // nor leave a tween on the owner.
        killed.Kill();
        Host.Step(1);
        Assert.DoesNotContain("never", seen);
        Assert.False(Host.Tweens.IsTweening(owner));
    }

    [Fact]
    public void A_camera_maps_world_points_to_its_viewport_and_back()
    {
        Host.Display.SetSize(1600, 800);
        var camera = new EngineObject("Camera") { LocalPosition = new Vector3(10, 0, -10) }.AddComponent<SceneCamera>();
        // The screen is twice as wide as high, so a half height of 5 gives a half width of 10.
        // With the camera at x = 10 the view runs from 0 to 20 across and -5 to 5 up; z is the
        // distance from the camera.
        camera.OrthographicSize = 5;
        Assert.Equal(new Vector3(0.5f, 0.5f, 10), camera.WorldToViewportPoint(new Vector3(10, 0, 0)));
        Assert.Equal(new Vector3(1f, 1f, 10), camera.WorldToViewportPoint(new Vector3(20, 5, 0)));
        Assert.Equal(new Vector3(0, -5, 0), camera.ViewportToWorldPoint(new Vector3(0, 0, 10)));
    }

    [Fact]
    public void An_object_destroys_itself_after_its_delay()
    {
        var effect = new EngineObject("Hit");
        DelayedDestroy.After(effect, 3);
        Host.Step(2.9);
        Assert.True(effect.IsAlive);
        Host.Step(0.2);
        Assert.False(effect.IsAlive);
    }

    [Fact]
    public void A_drag_begins_only_past_the_threshold()
    {
        var obj = new EngineObject("Row");
        obj.AddComponent<UiRect>().SizeDelta = new Vector2(400, 400);
        obj.AddComponent<UiCanvas>();
        obj.AddComponent<Image>();
        var probe = obj.AddComponent<DragProbe>();
        Host.Ui.DragThreshold = 15;
        Host.Ui.PointerDown(Vector2.Zero);
        // Distance counts from the press point: 10 is below the threshold of 15, and 16 is past
        // it.
        Host.Ui.PointerMove(new Vector2(10, 0));
        Assert.Equal(0, probe.Begun);
        Host.Ui.PointerMove(new Vector2(16, 0));
        Assert.Equal(1, probe.Begun);
    }

    private sealed class DragProbe : Behavior, IBeginDragHandler, IDragHandler
    {
        public int Begun { get; private set; }

        public void OnBeginDrag(PointerData data) => Begun++;

        public void OnDrag(PointerData data)
        {
        }
    }
}
