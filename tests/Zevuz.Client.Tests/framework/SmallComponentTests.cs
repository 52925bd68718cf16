/*
 * Covers a range of small UI and animation components, one or two tests apiece, with no state
 * shared between tests beyond what the base class sets up. A test builds only the objects its
 * component needs, drives it through the host's simulated pointer, keyboard, display or clock, and
 * compares exact numbers. Components that read their setup on activation are added to an inactive
 * object that is switched on last. Where a result is asserted without stepping a frame, the
 * component must react within the call itself.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Components;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework;

public class SmallComponentTests : EditionTest
{
    [Fact]
    public void Wheel_overscroll_is_held_to_a_tenth_of_the_view()
    {
        var canvas = new EngineObject("canvas");
        canvas.AddComponent<UiCanvas>().Rect.SizeDelta = new Vector2(1280, 720);
        var viewObj = new EngineObject("scroll", canvas);
        viewObj.AddComponent<UiRect>().SizeDelta = new Vector2(200, 400);
        viewObj.AddComponent<Image>();
        var scroll = viewObj.AddComponent<ScrollView>();
        scroll.Horizontal = false;
        scroll.ScrollSensitivity = 1;
        viewObj.AddComponent<GLKScrollRectWheelConstrainer>();
        var content = new EngineObject("content", viewObj).AddComponent<UiRect>();
        content.SizeDelta = new Vector2(200, 1000);
        content.AnchorMin = content.AnchorMax = new Vector2(0.5f, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;

        // The view is 400 high, so the content may overshoot by 40. A scroll of 120 at sensitivity
        // 1 would go to -120 and is held at -40; the second scroll in the same direction adds
        // nothing.
        Host.Ui.Scroll(Vector2.Zero, new Vector2(0, 120));
        Assert.Equal(-40, content.AnchoredPosition.Y, 3);
        Host.Ui.Scroll(Vector2.Zero, new Vector2(0, 10));
        Assert.Equal(-40, content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void A_flung_strip_slows_by_its_sensitivity_and_springs_back_into_range()
    {
        var strip = new EngineObject("strip");
        var list = strip.AddComponent<DraggableList>();
        // The strip may rest between -500 and 0, so the fling below, which carries it above 0,
        // must bring it back.
        list.limit = -500;
        strip.LocalPosition = new Vector3(-100, 0, 0);
        list.OnItemDrag(new Vector2(50, 0));
        Assert.Equal(-50, strip.LocalPosition.X);
        list.OnItemPress(false);
        Host.StepFrame();
        // The last drag of 50 becomes the speed and loses a tenth per frame: 45, then 40.5. The
        // strip goes from -50 to -5 and on to 35.5, past the end.
        Assert.Equal(-50 + 45, strip.LocalPosition.X, 3);
        Host.StepFrame();
        Assert.Equal(-5 + 40.5f, strip.LocalPosition.X, 3);
        Host.Step(2);
        Assert.False(list.fling);
        Assert.Equal(0, strip.LocalPosition.X, 2);
    }

    /// <summary>
    /// The rows fit a factor of 1 - overshoot / 200: at 100 half of the drag is followed, at 200
    /// nothing. At 300 the factor stays at zero and does not turn negative, which would move the
    /// strip against the finger.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 5)]
    [InlineData(200, 10, 0)]
    [InlineData(300, 10, 0)]
    public void Dragging_past_the_end_follows_less_and_less(float overshoot, float delta, float moved)
    {
        var strip = new EngineObject("strip");
        var list = strip.AddComponent<DraggableList>();
        strip.LocalPosition = new Vector3(overshoot, 0, 0);
        list.OnItemDrag(new Vector2(delta, 0));
        Assert.Equal(overshoot + moved, strip.LocalPosition.X, 3);
    }

    [Fact]
    public void Items_forward_presses_drags_and_clicks_delivered_by_name()
    {
        var canvas = new EngineObject("canvas");
        canvas.AddComponent<UiCanvas>().Rect.SizeDelta = new Vector2(1280, 720);
        var itemObj = new EngineObject("item", canvas);
        itemObj.AddComponent<UiRect>().SizeDelta = new Vector2(100, 100);
        itemObj.AddComponent<Image>();
        var item = itemObj.AddComponent<DraggableListItem>();
        var log = new List<string>();
        item.onItemPress = p => log.Add($"press {p}");
        item.onItemClick = o => log.Add($"click {o.Name}");
        Host.Ui.Click(Vector2.Zero);
        // The release is reported before the click, and the click passes on the item's own object.
        Assert.Equal(["press True", "press False", "click item"], log);
        // Clear drops the callbacks, so the same click adds nothing to the three entries.
        item.Clear();
        Host.Ui.Click(Vector2.Zero);
        Assert.Equal(3, log.Count);
    }

    [Fact]
    public void The_keyboard_hands_its_text_or_empty_when_cancelled_and_refuses_a_second_open()
    {
        var obj = new EngineObject("kb");
        var kb = obj.AddComponent<GLKTouchScreenKeyboard>();
        var results = new List<string>();
        kb.Run("초기", results.Add);
        // Refused while the first keyboard is open: no second open is counted, and this callback
        // never reaches the results.
        kb.Run("other", _ => results.Add("second"));
        Assert.Equal(1, Host.Keyboard.OpenCount);
        Host.StepFrame();
        Host.Keyboard.Finish("닉네임");
        // The text is handed over in a frame after the keyboard has finished, not inside Finish.
        Host.StepFrame();
        Assert.Equal(["닉네임"], results);
        // Opening works again once the first run has ended. A cancel is reported as an empty
        // string, so the caller still gets an answer.
        kb.Run("again", results.Add);
        Host.Keyboard.Cancel();
        Host.StepFrame();
        Assert.Equal(["닉네임", ""], results);
    }

    [Fact]
    public void Variable_padding_grows_with_the_view_width()
    {
        RegisterScreenManager();
        _ = Zevuz.Client.Framework.Screen.ScreenManager.Instance;
        // A view width of 1480 lies halfway between 1280 and 1680, so half of the extra padding is
        // added: 10 + 20 = 30 on the left and 4 + 5 = 9 on the right.
        Host.Display.SetSize(1480, 720);
        var obj = new EngineObject("row");
        var group = obj.AddComponent<HorizontalLayoutGroup>();
        group.Padding = new Padding(10, 4);
        var padding = obj.AddComponent<HLayoutGroupVariablePadding>();
        padding.leftMaxAdditivePadding = 40;
        padding.rightMaxAdditivePadding = 10;
        Host.StepFrame();
        Assert.Equal(30, group.Padding.Left);
        Assert.Equal(9, group.Padding.Right);
        Host.Display.SetSize(1280, 720);
        Host.StepFrame();
        // Back at 1280 the left padding is exactly 10, so it is worked out from the starting value
        // and does not add up over size changes.
        Assert.Equal(10, group.Padding.Left);
    }

    /// <summary>
    /// The span is rect width over texture width, centred on the texture: 128 / 64 = 2 with a start
    /// of (1 - 2) / 2 = -0.5, and 32 / 64 = 0.5 with a start of 0.25.
    /// </summary>
    [Theory]
    [InlineData(64, 64, 0, 1)]
    [InlineData(128, 64, -0.5f, 2)]
    [InlineData(32, 64, 0.25f, 0.5f)]
    public void Uv_fitter_shows_the_texture_at_pixel_size(float rectWidth, float texWidth, float start, float span)
    {
        var obj = new EngineObject("raw");
        obj.SetActive(false);
        var raw = obj.AddComponent<RawImage>();
        raw.Texture = new UiTexture((int)texWidth, 64);
        raw.Rect.SizeDelta = new Vector2(64, 64);
        obj.AddComponent<RawImageUvFitter>();
        obj.SetActive(true);
        // Resized after activation and with no frame stepped, so the fitter must respond to the
        // size change itself.
        raw.Rect.SizeDelta = new Vector2(rectWidth, 64);
        Assert.Equal(start, raw.UvRect.X, 5);
        Assert.Equal(span, raw.UvRect.Width, 5);
        // X and Width are copied from the actual value, so this compares only Y and Height: the
        // vertical range must stay 0 to 1.
        Assert.Equal(new RectF(0, 0, 1, 1) with { X = raw.UvRect.X, Width = raw.UvRect.Width }, raw.UvRect);
    }

    [Fact]
    public void Raycast_filter_narrows_hits_to_the_box()
    {
        var canvas = new EngineObject("canvas");
        canvas.AddComponent<UiCanvas>().Rect.SizeDelta = new Vector2(1280, 720);
        var obj = new EngineObject("btn", canvas);
        obj.AddComponent<UiRect>().SizeDelta = new Vector2(200, 100);
        obj.AddComponent<Image>();
        var box = obj.AddComponent<Box2DCollider>();
        box.Size = new Vector2(50, 50);
        // The box spans 25 to 75 across and -25 to 25 up. Both test points lie on the 200x100
        // image, but only (60, 10) is inside the box.
        box.Offset = new Vector2(50, 0);
        obj.AddComponent<RaycastFilter>();
        Assert.Equal(obj, Host.Ui.HitTest(new Vector2(60, 10)));
        Assert.Null(Host.Ui.HitTest(new Vector2(-60, 10)));
    }

    [Fact]
    public void Soft_maskable_graphics_share_the_pools_material_and_give_it_back()
    {
        // The soft mask variant is looked up by shader name, so the shaders are registered before
        // any masked material is requested.
        SoftRectMask2D.RegisterShaders(Host.Shaders);
        var mask = new EngineObject("mask").AddComponent<SoftRectMask2D>();
        var baseMat = new UiMaterial("UI/Default");
        var a = new EngineObject("a").AddComponent<Image>();
        a.Material = baseMat;
        var ma = a.Owner.AddComponent<SoftMaskable2D>();
        ma.SetMasker(mask);
        var b = new EngineObject("b").AddComponent<Image>();
        b.Material = baseMat;
        b.Owner.AddComponent<SoftMaskable2D>().SetMasker(mask);

        var masked = a.MaterialForRendering!;
        // Same base material and same mask give one shared instance. It must outlive the first
        // user and be destroyed with the last, leaving the pool empty.
        Assert.Same(masked, b.MaterialForRendering);
        Assert.Equal("UI/Default" + SoftRectMask2D.SoftMaskSuffix, masked.ShaderName);
        a.Owner.DestroyNow();
        Assert.False(masked.IsDestroyed);
        b.Owner.DestroyNow();
        Assert.True(masked.IsDestroyed);
        Assert.Empty(mask.m_materialPool.cache);
        // The pool did not make this material; giving it back must neither throw nor harm it, as
        // the unmasked image below still uses it.
        mask.m_materialPool.Release(baseMat);

        var plain = new EngineObject("c").AddComponent<Image>();
        plain.Material = baseMat;
        plain.Owner.AddComponent<SoftMaskable2D>();
        Assert.Same(baseMat, plain.MaterialForRendering);
    }

    [Fact]
    public void Spot_animator_is_shown_until_the_hidden_state_is_entered()
    {
        var table = new AnimatorTable("spot");
        table.Add(new AnimatorState("Hidden", 0.1f).To(AnimatorTransition.On("Showing", AnimatorCondition.Trigger("Show")))
            .With(new AnimatorStateEnterTrigger { m_key = "Hidden" }));
        table.Add(new AnimatorState("Showing", 0.3f).To(AnimatorTransition.On("Hiding", AnimatorCondition.Trigger("Hide"))));
        table.Add(new AnimatorState("Hiding", 0.3f).To(AnimatorTransition.AtEnd("Hidden")));
        var obj = new EngineObject("spot");
        obj.SetActive(false);
        obj.AddComponent<StateAnimator>().Table = table;
        var spot = obj.AddComponent<SpotAnimator>();
        var hidden = 0;
        // Counting starts before activation, so the single call expected at the end covers the
        // whole run, start-up included.
        spot.onHidden.AddListener(() => hidden++);
        obj.SetActive(true);

        spot.SafeShow();
        Assert.True(spot.isShowing);
        Host.StepFrame();
        spot.SafeHide();
        Assert.True(spot.m_animator!.IsTriggerSet("Hide"));
        Host.StepFrame();
        // The hide transition is already running; asking again must not end it early or report it
        // twice.
        spot.SafeHide();
        Assert.True(spot.isShowing);
        // Longer than the 0.3 s of "Hiding", so the animator moves on to "Hidden", whose entry
        // clears isShowing and raises onHidden.
        Host.Step(0.4);
        Assert.False(spot.isShowing);
        Assert.Equal(1, hidden);
        // Clears any leftover trigger, since "Hidden" is left only on "Show" and would not use up
        // a "Hide". The check after it then shows that hiding a hidden spot sets nothing.
        spot.m_animator.ResetTrigger("Hide");
        spot.SafeHide();
        Assert.False(spot.m_animator.IsTriggerSet("Hide"));
    }

    [Fact]
    public void Clip_helpers_play_forwards_backwards_and_hold_a_pose()
    {
        var obj = new EngineObject("fx");
        var player = obj.AddComponent<ClipPlayer>();
        // Automatic play is off so that only the helpers move the object. The pose writes the clip
        // time into X, which makes the position a direct reading of that time.
        player.PlayAutomatically = false;
        player.AddClip(new AnimClip("slide", 2, pose: (o, t) => o.LocalPosition = new Vector3(t, 0, 0)));
        // Playing backwards starts at the end, time 2, and the pose is applied at once without a
        // frame.
        AnimationUtil.Backward(player, "slide");
        Assert.Equal(2, obj.LocalPosition.X);
        Assert.Equal(-1, player["slide"]!.Speed);
        AnimationUtil.Forward(player, "slide");
        Assert.Equal(0, obj.LocalPosition.X);
        // The position is a fraction of the clip: 0.75 of 2 s is 1.5. It must hold while time
        // passes, as the step below checks.
        AnimationUtil.Stop(player, 0.75f, "slide");
        Assert.Equal(1.5f, obj.LocalPosition.X);
        Assert.False(player.IsPlaying);
        Host.Step(0.5);
        Assert.Equal(1.5f, obj.LocalPosition.X);
    }

    [Fact]
    public void The_input_module_exposes_the_last_primary_pointer()
    {
        var module = new EngineObject("events").AddComponent<GLKStandaloneInputModule>();
        // Before any pointer input there is no event data, so callers have to expect null.
        Assert.Null(module.GetLastPointerEventData());
        Host.Ui.PointerDown(new Vector2(3, 4));
        Assert.Equal(new Vector2(3, 4), module.GetLastPointerEventData()!.Position);
    }
}
