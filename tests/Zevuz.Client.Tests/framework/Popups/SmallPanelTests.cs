/*
 * Checks when MiniPopup and PointerDownOusideTrigger treat a press as outside. Boxes of known size
 * are laid out on one canvas, Press sends a pointer down and up at a point, and a counter in each
 * test records the close or outside event. The trigger's cases cover listed, own, destroyed and
 * partly transparent graphics, and the times when loading blocks it.
 */
using System.Numerics;
using Zevuz.Client.Framework.CommonPopup;
using Zevuz.Client.Framework.Loading;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework.Popups;

/// <summary>The closers of small panels: a press outside the panel (or outside a set of graphics).</summary>
public class SmallPanelTests : PopupTest
{
    private readonly EngineObject _canvas;

    public SmallPanelTests()
    {
        _canvas = new EngineObject("Canvas");
        _canvas.AddComponent<UiCanvas>();
        Host.StepFrame();
    }

    /// <summary>An image of 200 × 200 at (x, y) from the screen's centre.</summary>
    private Image Box(string name, EngineObject? parent, float x, float y)
    {
        // A null parent puts the box directly on the canvas.
        var obj = new EngineObject(name, parent ?? _canvas);
        var rect = obj.AddComponent<UiRect>();
        rect.SizeDelta = new Vector2(200, 200);
        rect.AnchoredPosition = new Vector2(x, y);
        return obj.AddComponent<Image>();
    }

    /// <summary>
    /// Boxes centred at height 0 reach only 100 units above and below the centre, so a point 300
    /// away misses them.
    /// </summary>
    private Vector2 EmptySpace => _canvas.GetComponent<UiRect>()!.WorldCenter + new Vector2(0, -300);

    /// <summary>
    /// The pointer goes down and up in separate frames, so each call is one complete press and the
    /// next call starts a new one.
    /// </summary>
    private void Press(Vector2 point)
    {
        Host.Input.PointerDown(point);
        Host.StepFrame();
        Host.Input.PointerUp(point);
        Host.StepFrame();
    }

    /// <summary>
    /// Inner is a child of Panel, so a press on it counts as the panel's own. Opener is spared
    /// because of SetOpener. Other and the empty target, which means EmptySpace, each close once.
    /// </summary>
    [Theory]
    [InlineData("Panel", 0)]
    [InlineData("Inner", 0)]
    [InlineData("Opener", 0)]
    [InlineData("Other", 1)]
    [InlineData("", 1)]
    public void A_small_panel_closes_on_a_press_anywhere_but_on_itself_or_its_opener(string target, int closes)
    {
        var panel = Box("Panel", null, -300, 0);
        Box("Inner", panel.Owner, 0, 0).Rect.SizeDelta = new Vector2(50, 50);
        var opener = Box("Opener", null, 300, 0);
        Box("Other", null, 0, 250);
        var mini = panel.Owner.AddComponent<MiniPopup>();
        mini.SetOpener(opener.Owner);
        var seen = 0;
        mini.SetClose(() => seen++);

        // Targets are found by object name, so the names in the cases must match those given to
        // Box.
        var point = target == "" ? EmptySpace : EngineObject.FindNamed(target)!.GetComponent<UiRect>()!.WorldCenter;
        Press(point);

        Assert.Equal(closes, seen);
    }

    [Fact]
    public void Without_an_opener_a_press_on_the_opening_button_closes_and_a_held_pointer_counts_once()
    {
        var panel = Box("Panel", null, -300, 0);
        var opener = Box("Opener", null, 300, 0);
        var mini = panel.Owner.AddComponent<MiniPopup>();
        var seen = 0;
        mini.SetClose(() => seen++);

        // SetOpener was not called, so the button is simply outside. The pointer stays down for
        // 0.5 s, and only the moment it goes down may count.
        Host.Input.PointerDown(opener.Rect.WorldCenter);
        Host.Step(0.5);

        Assert.Equal(1, seen);
    }

    [Fact]
    public void A_press_inside_any_listed_graphic_is_inside_and_a_destroyed_graphic_no_longer_counts()
    {
        var a = Box("A", null, -300, 0);
        var b = Box("B", null, 300, 0);
        var trigger = new EngineObject("Trigger", _canvas).AddComponent<PointerDownOusideTrigger>();
        // The trigger sits on an object with no graphic, so this list alone decides what is
        // inside.
        trigger.m_graphics = [a, b];
        var outside = 0;
        trigger.m_event!.AddListener(() => outside++);

        Press(a.Rect.WorldCenter);
        Press(b.Rect.WorldCenter);
        Assert.Equal(0, outside);

        Press(EmptySpace);
        Assert.Equal(1, outside);

        // The centre is saved first because the box is about to be destroyed. The same point that
        // was inside then raises the count from 1 to 2.
        var where = a.Rect.WorldCenter;
        a.Owner.DestroyNow();
        Press(where);
        Assert.Equal(2, outside);
    }

    [Fact]
    public void Without_a_list_the_trigger_takes_its_own_graphic()
    {
        var own = Box("Own", null, 0, 0);
        // No list is assigned, so the trigger must pick up the Image on its own object;
        // cachedGraphics shows which one it took.
        var trigger = own.Owner.AddComponent<PointerDownOusideTrigger>();
        var outside = 0;
        trigger.m_event!.AddListener(() => outside++);

        Press(own.Rect.WorldCenter);
        Press(EmptySpace);

        Assert.Equal([own], trigger.cachedGraphics);
        Assert.Equal(1, outside);
    }

    /// <summary>
    /// Shape is 200 wide, so it reaches 100 to either side of its centre. A press at -50 passes the
    /// filter and is inside in both modes. At +50 it is within the rectangle but rejected by the
    /// filter: the rough test still calls it inside, giving 0, and the exact test calls it outside,
    /// giving 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_press_on_a_part_the_graphic_rejects_counts_as_outside_only_for_the_exact_test(bool rough, int expected)
    {
        var shape = Box("Shape", null, 0, 0);
        shape.Owner.AddComponent<LeftHalfOnly>();
        var trigger = new EngineObject("Trigger", _canvas).AddComponent<PointerDownOusideTrigger>();
        trigger.m_graphics = [shape];
        trigger.isRoughRaycast = rough;
        var outside = 0;
        trigger.m_event!.AddListener(() => outside++);

        Press(shape.Rect.WorldCenter + new Vector2(-50, 0));
        Assert.Equal(0, outside);
        Press(shape.Rect.WorldCenter + new Vector2(50, 0));

        Assert.Equal(expected, outside);
    }

    [Fact]
    public void While_the_loading_cover_or_a_scene_load_shows_presses_never_trigger()
    {
        var shape = Box("Shape", null, 0, 0);
        var trigger = shape.Owner.AddComponent<PointerDownOusideTrigger>();
        var outside = 0;
        trigger.m_event!.AddListener(() => outside++);
        var caller = new object();

        // The cover and the scene load are tried one at a time, so each has to block presses
        // without the other.
        Loading_0.ShowLoading(caller, false, 0);
        Press(EmptySpace);
        Loading_0.HideLoading(caller);
        Loading_0.SceneLoading = true;
        Press(EmptySpace);
        Assert.Equal(0, outside);

        // Clears the static flag, and the last press proves that the trigger was working and only
        // held back.
        Loading_0.SceneLoading = false;
        Press(EmptySpace);
        Assert.Equal(1, outside);
    }

    [Fact]
    public void A_trigger_without_an_event_ignores_presses()
    {
        var shape = Box("Shape", null, 0, 0);
        var trigger = shape.Owner.AddComponent<PointerDownOusideTrigger>();
        trigger.m_event = null;

        Press(EmptySpace);

        // An exception raised during the frames would be recorded in Failures.
        Assert.Empty(Failures);
    }

    /// <summary>A graphic whose right half is transparent to hits.</summary>
    public sealed class LeftHalfOnly : Behavior, IRaycastFilter
    {
        /// <summary>
        /// The comparison is strict, so the centre line itself is rejected too.
        /// </summary>
        public bool IsRaycastLocationValid(Vector2 screenPosition, SceneCamera? camera) =>
            screenPosition.X < Owner.GetComponent<UiRect>()!.WorldCenter.X;
    }
}
