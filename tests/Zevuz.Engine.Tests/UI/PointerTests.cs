/*
 * Drives the UI's pointer input through Host.Ui and checks which object is hit and which handlers
 * run, in what order. Each test builds a small tree with UiFixture, sends clicks, moves, presses
 * or releases at canvas coordinates, and reads the effect from button listeners, from HitTest or
 * from a recording component. PointerRecorder logs interface callbacks and messages sent by method
 * name into one list, so their relative order can be checked too. Exceptions from listeners are
 * expected in Failures and not at the caller.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.UI;

public class PointerTests : EngineTest
{
    [Fact]
    public void A_click_reaches_the_topmost_hit_by_sorting_order_then_drawing_order()
    {
        var low = UiFixture.Canvas("low", order: 0);
        var high = UiFixture.Canvas("high", order: 5);
        // Around the origin, "under" reaches 50 to each side, "over" 25 and "other" 150. So x = 0
        // lies in all three, x = 40 misses only "over", and x = 120 leaves just the image on the
        // lower canvas.
        var under = UiFixture.Widget<Image>(high.Owner, "under", new Vector2(100, 100));
        var over = UiFixture.Widget<Image>(high.Owner, "over", new Vector2(50, 50));
        var other = UiFixture.Widget<Image>(low.Owner, "other", new Vector2(300, 300));
        var clicks = new List<string>();
        foreach (var img in new[] { under, over, other })
        {
            var b = img.Owner.AddComponent<Button>();
            var name = img.Name;
            b.OnClick.AddListener(() => clicks.Add(name));
        }

        Host.Ui.Click(Vector2.Zero);
        Host.Ui.Click(new Vector2(40, 0));
        Host.Ui.Click(new Vector2(120, 0));
        // With its raycast flag off the image lets the same click through to the next one below,
        // so "under" is logged a second time.
        over.RaycastTarget = false;
        Host.Ui.Click(Vector2.Zero);
        Assert.Equal(["over", "under", "other", "under"], clicks);
    }

    [Fact]
    public void Handlers_are_found_up_the_parents_and_groups_can_block()
    {
        var canvas = UiFixture.Canvas();
        var button = UiFixture.Widget<Button>(canvas.Owner, "button", new Vector2(100, 40));
        // The button object has no graphic of its own here. The label is what the pointer hits,
        // and the click must climb from it to the button.
        var label = UiFixture.Widget<TextLabel>(button.Owner, "label", new Vector2(80, 30));
        label.Text = "확인";
        var count = 0;
        button.OnClick.AddListener(() => count++);

        Host.Ui.Click(Vector2.Zero);
        Assert.Equal(1, count);
        var group = canvas.Owner.AddComponent<CanvasGroup>();
        // A group that isn't interactable only silences the button, so the count stays at 1.
        // Turning off BlocksRaycasts goes further and takes the whole subtree out of hit testing,
        // hence the null.
        group.Interactable = false;
        Host.Ui.Click(Vector2.Zero);
        Assert.Equal(1, count);
        group.Interactable = true;
        group.BlocksRaycasts = false;
        Assert.Null(Host.Ui.HitTest(Vector2.Zero));
    }

    [Fact]
    public void Masks_clip_hits_and_inactive_objects_never_hit()
    {
        var canvas = UiFixture.Canvas();
        var viewport = UiFixture.Rect(canvas.Owner, "viewport", new Vector2(100, 100));
        viewport.Owner.AddComponent<RectClip>();
        // The item reaches 150 to each side but its clipping parent only 50. The point at x = 40
        // is in both, while x = 120 is inside the item and clipped away.
        var item = UiFixture.Widget<Image>(viewport.Owner, "item", new Vector2(300, 20));
        Assert.Equal(item.Owner, Host.Ui.HitTest(new Vector2(40, 0)));
        Assert.Null(Host.Ui.HitTest(new Vector2(120, 0)));
        item.Owner.SetActive(false);
        Assert.Null(Host.Ui.HitTest(new Vector2(40, 0)));
    }

    [Fact]
    public void Down_up_click_drag_enter_and_exit_are_dispatched_and_named_messages_sent()
    {
        var canvas = UiFixture.Canvas();
        // The images cover x from -250 to -150 and from 150 to 250, so the last move leaves one
        // and enters the other in a single step.
        var a = UiFixture.Widget<Image>(canvas.Owner, "a", new Vector2(100, 100), new Vector2(-200, 0));
        var b = UiFixture.Widget<Image>(canvas.Owner, "b", new Vector2(100, 100), new Vector2(200, 0));
        var ra = a.Owner.AddComponent<PointerRecorder>();
        var rb = b.Owner.AddComponent<PointerRecorder>();

        Host.Ui.PointerMove(new Vector2(-200, 0));
        Host.Ui.PointerDown(new Vector2(-200, 0));
        // The move from (-200, 0) to (-190, 5) gives the delta (10, 5) and stays inside the image,
        // so the release still counts as a click although a drag has begun.
        Host.Ui.PointerMove(new Vector2(-190, 5));
        Host.Ui.PointerUp(new Vector2(-190, 5));
        Host.Ui.PointerMove(new Vector2(200, 0));

        // The order is part of the check: each interface callback comes before the message of the
        // same event, the click comes before the release message, and the end of the drag follows
        // both.
        Assert.Equal(["enter", "down", "OnPress:True", "begin", "drag(10, 5)", "OnDrag:<10, 5>", "up", "click", "OnPress:False", "end", "exit"], ra.Log);
        Assert.Equal(["enter"], rb.Log);
    }

    [Fact]
    public void A_release_outside_the_pressed_object_is_no_click()
    {
        var canvas = UiFixture.Canvas();
        var a = UiFixture.Widget<Image>(canvas.Owner, "a", new Vector2(100, 100));
        var button = a.Owner.AddComponent<Button>();
        var clicks = 0;
        var presses = new List<bool>();
        button.OnClick.AddListener(() => clicks++);
        button.OnPressChanged.AddListener(presses.Add);
        Host.Ui.PointerDown(Vector2.Zero);
        Assert.True(button.IsPressed);
        // The release is far outside the image's 50 units to each side. The button gets no click
        // but must still be told that the press ended, or it would stay pressed.
        Host.Ui.PointerUp(new Vector2(500, 0));
        Assert.Equal(0, clicks);
        Assert.Equal([true, false], presses);
    }

    [Fact]
    public void Listeners_by_method_name_get_their_argument_and_failures_are_contained()
    {
        var canvas = UiFixture.Canvas();
        var button = UiFixture.Widget<Button>(canvas.Owner, "button", new Vector2(100, 40));
        UiFixture.Widget<Image>(button.Owner, "bg", new Vector2(100, 40));
        var receiver = canvas.Owner.AddComponent<NamedReceiver>();
        button.OnClick.AddByName(receiver, "OBB_OnClickButton", button.Owner);
        // Sits between the two named listeners. The failure of this one and that of the missing
        // method must both be recorded, and the click itself must return normally.
        button.OnClick.AddListener(() => throw new InvalidOperationException("listener failed"));
        button.OnClick.AddByName(receiver, "Missing");
        Host.Ui.Click(Vector2.Zero);
        Assert.Equal([button.Owner], receiver.Pressed);
        Assert.Contains(Failures, f => f.Message.Contains("listener failed"));
        Assert.Contains(Failures, f => f.Message.Contains("Missing"));
    }

    private sealed class NamedReceiver : Behavior
    {
        public List<EngineObject> Pressed { get; } = new();

        /// <summary>
        /// Found by its name as a string, so renaming it compiles but breaks the test. The argument
        /// it gets is the object given to AddByName.
        /// </summary>
        [SuppressMessage("Style", "IDE0051", Justification = "called by name by the engine")]
        private void OBB_OnClickButton(EngineObject obj) => Pressed.Add(obj);
    }
}

/// <summary>
/// Must sit on the object that is hit or on a parent of it to be called. The text of each entry is
/// compared literally by the dispatch test.
/// </summary>
public class PointerRecorder : Behavior, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
    IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> Log { get; } = new();

    public void OnPointerDown(PointerData data) => Log.Add("down");

    public void OnPointerUp(PointerData data) => Log.Add("up");

    public void OnPointerClick(PointerData data) => Log.Add("click");

    public void OnPointerEnter(PointerData data) => Log.Add("enter");

    public void OnPointerExit(PointerData data) => Log.Add("exit");

    public void OnBeginDrag(PointerData data) => Log.Add("begin");

    public void OnDrag(PointerData data) => Log.Add($"drag({data.Delta.X}, {data.Delta.Y})");

    public void OnEndDrag(PointerData data) => Log.Add("end");

    [SuppressMessage("Style", "IDE0051", Justification = "called by name by the engine")]
    private void OnPress(bool pressed) => Log.Add($"OnPress:{pressed}");

    /// <summary>
    /// Shares its name with the interface callback and differs only in the parameter type, so the
    /// call by name has to pick the overload that takes a Vector2.
    /// </summary>
    [SuppressMessage("Style", "IDE0051", Justification = "called by name by the engine")]
    private void OnDrag(Vector2 delta) => Log.Add($"OnDrag:{delta}");
}
