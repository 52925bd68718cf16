/*
 * Checks how a ScrollView moves its content by normalized position, drag, inertia, limits and
 * wheel. Every test starts from VerticalList, a view 400 high with taller content hung from its
 * top edge, and then reads the content's anchored Y. That value is the distance scrolled: 0 at the
 * top, growing as the content moves up. Inertia and the elastic return need frames to run, so
 * those tests step the host after the drag.
 */
using System.Numerics;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.UI;

public class ScrollViewTests : EngineTest
{
    private (ScrollView view, UiRect content) VerticalList(float contentHeight)
    {
        var canvas = UiFixture.Canvas();
        var view = UiFixture.Widget<ScrollView>(canvas.Owner, "scroll", new Vector2(200, 400));
        // Gives the view a graphic, so that drags and wheel turns on empty parts of the list hit
        // something.
        view.Owner.AddComponent<Image>();
        view.Horizontal = false;
        var content = UiFixture.Rect(view.Owner, "content", new Vector2(200, contentHeight));
        // Anchor and pivot both lie on the top edge, so an anchored Y of 0 means the tops are
        // aligned, whatever the content's height.
        content.AnchorMin = content.AnchorMax = new Vector2(0.5f, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.AnchoredPosition = Vector2.Zero;
        view.Content = content;
        return (view, content);
    }

    [Fact]
    public void Normalized_position_maps_the_hidden_part_of_the_content()
    {
        var (view, content) = VerticalList(1000);
        // Content of 1000 in a view of 400 hides 600. Position 1 is the top, 0 the bottom with Y
        // at 600, and 0.5 halfway at 300.
        Assert.Equal(1, view.VerticalNormalizedPosition, 4);
        view.VerticalNormalizedPosition = 0;
        Assert.Equal(600, content.AnchoredPosition.Y, 3);
        view.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(300, content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void A_drag_moves_the_content_then_inertia_slows_it_and_value_changed_reports()
    {
        var (view, content) = VerticalList(3000);
        var reports = 0;
        view.OnValueChanged.AddListener(_ => reports++);
        Host.StepFrame();
        // The content follows the pointer one to one, so the whole 30 arrives. With 2600 hidden
        // below, neither the drag nor the inertia reaches a limit.
        Host.Ui.Drag(new Vector2(0, 0), new Vector2(0, 30), steps: 3);
        Assert.Equal(30, content.AnchoredPosition.Y, 3);
        Assert.True(view.Velocity.Y > 0);
        var before = view.Velocity.Y;
        Host.StepFrame();
        Assert.InRange(view.Velocity.Y, 0.01f, before);
        Assert.True(content.AnchoredPosition.Y > 30);
        Assert.True(reports >= 1);
        view.StopMovement();
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void Clamped_content_stays_in_range_and_elastic_springs_back()
    {
        var (view, content) = VerticalList(1000);
        view.Movement = ScrollMovement.Clamped;
        Host.Ui.Drag(Vector2.Zero, new Vector2(0, -100));
        Assert.Equal(0, content.AnchoredPosition.Y, 3);
        view.Movement = ScrollMovement.Elastic;
        // Without inertia, the way back to 0 is the work of the elastic pull alone.
        view.Inertia = false;
        Host.Ui.Drag(Vector2.Zero, new Vector2(0, -100));
        // While the drag lasts, elastic content may be pulled the full 100 past its top. Only the
        // frames that follow bring it back.
        Assert.Equal(-100, content.AnchoredPosition.Y, 3);
        Host.Step(1);
        Assert.Equal(0, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void The_wheel_scrolls_by_its_delta_times_the_sensitivity()
    {
        var (view, content) = VerticalList(1000);
        view.ScrollSensitivity = 10;
        // The sign turns over: a wheel delta of -3 times 10 moves the content up by 30, further
        // down the list.
        Host.Ui.Scroll(Vector2.Zero, new Vector2(0, -3));
        Assert.Equal(30, content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Dragging_a_button_in_the_list_scrolls_without_clicking()
    {
        var (view, content) = VerticalList(1000);
        // The content's centre is at y = -300, so an offset of 300 puts the button at the origin,
        // under the pointer.
        var button = UiFixture.Widget<Button>(content.Owner, "row", new Vector2(200, 100), new Vector2(0, 300));
        button.Owner.AddComponent<Image>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        Host.Ui.Drag(new Vector2(0, 0), new Vector2(0, 20));
        // The pointer is still over the button at the release, yet the drag went to the view and
        // cancels the click. A plain click at the button's new place then counts.
        Assert.Equal(0, clicks);
        Assert.Equal(20, content.AnchoredPosition.Y, 3);
        Host.Ui.Click(new Vector2(0, 20));
        Assert.Equal(1, clicks);
    }
}
