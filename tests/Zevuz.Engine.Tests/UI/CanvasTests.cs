/*
 * Checks how a root canvas takes its size and scale from the display, how a canvas decides whether
 * it is a root, and how canvas groups combine their alpha. Most tests set Host.Display, change the
 * canvas or its parents, and run one frame, since the frame's pass is what fits the rectangle to
 * the screen. Root and alpha questions are asked directly, without a frame in between. Hidden,
 * disabled and moved canvases are covered because they must not lose or wrongly change their size.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.UI;

public class CanvasTests : EngineTest
{
    /// <summary>
    /// The width and height ratios to the 1280 × 720 reference are blended by the match value, 0
    /// for width and 1 for height. At 2400 × 1080 they are 1.875 and 1.5. At 1024 × 768 they are
    /// 0.8 and 1.0667, and a match of 0.5 gives their geometric mean, √0.8533 = 0.92376, not the
    /// plain average 0.9333.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f, 1f)]
    [InlineData(2560, 1440, 0f, 2f)]
    [InlineData(2400, 1080, 1f, 1.5f)]
    [InlineData(2400, 1080, 0f, 1.875f)]
    [InlineData(1024, 768, 0.5f, 0.9237604f)]
    public void Scale_with_screen_size_matches_width_or_height(int w, int h, float match, float expected)
    {
        Host.Display.SetSize(w, h);
        var canvas = UiFixture.Canvas();
        var scaler = canvas.Owner.AddComponent<UiCanvasScaler>();
        scaler.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(1280, 720);
        scaler.MatchWidthOrHeight = match;
        Host.StepFrame();
        Assert.Equal(expected, canvas.ScaleFactor, 4);
        // The canvas is measured in scaled units, so 2560 pixels at a factor of 2 make it 1280
        // wide.
        Assert.Equal(w / expected, canvas.Rect.Width, 2);
    }

    [Fact]
    public void A_canvas_is_a_root_until_a_canvas_is_found_above_it_and_again_once_none_is()
    {
        var outer = UiFixture.Canvas("Outer");
        // Middle carries no canvas, so Inner has to look beyond its direct parent to find Outer.
        var middle = new EngineObject("Middle", outer.Owner);
        var inner = new EngineObject("Inner", middle).AddComponent<UiCanvas>();
        Assert.True(outer.IsRootCanvas);
        Assert.False(inner.IsRootCanvas);

        // Each change of the parents or of their components is seen by the next question.
        inner.Owner.SetParent(null);
        Assert.True(inner.IsRootCanvas);
        inner.Owner.SetParent(middle);
        Assert.False(inner.IsRootCanvas);
        middle.SetParent(null);
        Assert.True(inner.IsRootCanvas);
        var added = middle.AddComponent<UiCanvas>();
        Assert.False(inner.IsRootCanvas);
        Component.Destroy(added); // between frames: at once
        Assert.True(inner.IsRootCanvas);

        // Inside a frame a canvas asked to go stays until the frame's end, and counts until then.
        var again = middle.AddComponent<UiCanvas>();
        // Nullable, so that an update that never ran leaves null and fails the check instead of
        // passing as false.
        bool? during = null;
        var asker = inner.Owner.AddComponent<FrameWalkTests.ActingProbe>();
        asker.OnUpdate = () =>
        {
            Component.Destroy(again);
            during = inner.IsRootCanvas;
        };
        // The update asks right after the destroy request and still gets false; once the frame is
        // over the canvas on Middle is gone and Inner is a root.
        Host.StepFrame();
        Assert.False(during);
        Assert.True(inner.IsRootCanvas);

        // A copy finds its own place, not the template's.
        var template = Host.BuildTemplate(() =>
        {
            var root = new EngineObject("Template");
            root.AddComponent<UiCanvas>();
            return root;
        });
        // Middle has neither a parent nor a canvas at this point, so the copy starts as a root.
        // Putting Middle under Outer then changes the answer for the copy two levels down.
        var copy = EngineObject.Instantiate(template, middle).GetComponent<UiCanvas>()!;
        Assert.True(copy.IsRootCanvas);
        middle.SetParent(outer.Owner);
        Assert.False(copy.IsRootCanvas);
    }

    [Fact]
    public void A_canvas_whose_rectangle_is_replaced_fits_the_screen_with_the_new_one()
    {
        Host.Display.SetSize(1280, 720);
        var canvas = UiFixture.Canvas();
        Host.StepFrame();
        var first = canvas.Rect;
        Assert.Equal(new Vector2(1280, 720), first.Size);

        // The canvas must not hold on to the rectangle it fitted before. The replacement starts at
        // 10 × 10, so a size of 800 × 600 can only come from the canvas finding it and fitting it.
        Component.Destroy(first);
        var second = canvas.Owner.AddComponent<UiRect>();
        second.SetSize(new Vector2(10, 10));
        Host.Display.SetSize(800, 600);
        Host.StepFrame();

        Assert.Same(second, canvas.Rect);
        Assert.Equal(new Vector2(800, 600), second.Size);
    }

    [Fact]
    public void A_hidden_or_disabled_root_canvas_keeps_its_size_and_fits_the_screen_again_once_shown()
    {
        Host.Display.SetSize(1280, 720);
        var holder = new EngineObject("Holder");
        // The three canvases cover three ways of being out of use: a hidden parent, its own object
        // switched off, and the component disabled.
        var nested = new EngineObject("Nested", holder).AddComponent<UiCanvas>();
        var own = UiFixture.Canvas("Own");
        var disabled = UiFixture.Canvas("Disabled");
        Host.StepFrame();
        Assert.All(new[] { nested, own, disabled }, c => Assert.Equal(new Vector2(1280, 720), c.Rect.Size));

        holder.SetActive(false);
        own.Owner.SetActive(false);
        disabled.Enabled = false;
        Host.Display.SetSize(800, 600);
        Host.StepFrame();
        // The display has changed, but a canvas that is not shown keeps the size of its last fit.
        Assert.All(new[] { nested, own, disabled }, c => Assert.Equal(new Vector2(1280, 720), c.Rect.Size));

        holder.SetActive(true);
        own.Owner.SetActive(true);
        disabled.Enabled = true;
        Host.StepFrame();
        Assert.All(new[] { nested, own, disabled }, c => Assert.Equal(new Vector2(800, 600), c.Rect.Size));

        // Moved under a hidden object, or shown by an update of the frame: seen by that frame's pass.
        var hidden = new EngineObject("Hidden");
        hidden.SetActive(false);
        own.Owner.SetParent(hidden);
        var shower = new EngineObject("Shower").AddComponent<FrameWalkTests.ActingProbe>();
        Host.StepFrame();
        shower.OnUpdate = () =>
        {
            // Clears itself first so that the change happens in one frame only.
            shower.OnUpdate = null;
            holder.SetActive(false);
            Host.Display.SetSize(640, 480);
            holder.SetActive(true);
        };
        Host.StepFrame();
        Assert.Equal(new Vector2(640, 480), nested.Rect.Size);
        // Own is active itself but sits under a hidden parent, so it keeps 800 × 600 while Nested,
        // shown again within the same frame, already has the new size.
        Assert.Equal(new Vector2(800, 600), own.Rect.Size);
    }

    [Fact]
    public void Expand_and_shrink_take_the_smaller_and_larger_ratio()
    {
        Host.Display.SetSize(2400, 1080);
        var canvas = UiFixture.Canvas();
        var scaler = canvas.Owner.AddComponent<UiCanvasScaler>();
        scaler.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(1280, 720);
        scaler.MatchMode = ScreenMatchMode.Expand;
        // Called directly, so the scale is worked out at once and no frame is needed. The ratios
        // are 2400 / 1280 = 1.875 and 1080 / 720 = 1.5; Expand takes the smaller, giving a canvas
        // of 1600 × 720 that still holds the reference area, and Shrink takes the larger.
        scaler.Handle();
        Assert.Equal(1.5f, canvas.ScaleFactor, 4);
        scaler.MatchMode = ScreenMatchMode.Shrink;
        scaler.Handle();
        Assert.Equal(1.875f, canvas.ScaleFactor, 4);
    }

    [Fact]
    public void Canvas_groups_multiply_alpha_and_stop_at_ignore_parent()
    {
        var canvas = UiFixture.Canvas();
        canvas.Owner.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var panel = UiFixture.Rect(canvas.Owner, "panel", new Vector2(10, 10));
        var group = panel.Owner.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        // The panel's 0.5 times the canvas's 0.5. With IgnoreParentGroups the walk upwards ends at
        // the panel's own group, which still counts, so 0.5 is left.
        Assert.Equal(0.25f, CanvasGroup.AlphaOf(panel.Owner));
        group.IgnoreParentGroups = true;
        Assert.Equal(0.5f, CanvasGroup.AlphaOf(panel.Owner));
    }
}
