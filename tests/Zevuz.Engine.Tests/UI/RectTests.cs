/*
 * Checks how a UiRect gets its size, position and world corners from its anchors, offsets, pivot
 * and parent. Each test places a panel on a UiFixture canvas, changes the layout values of a child
 * or of the panel, and compares the results with exact numbers. Size events are covered as well:
 * when they fire, when they don't, and what happens if a listener throws. The panels are centred
 * on the origin, so their edges lie at half their size.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.UI;

public class RectTests : EngineTest
{
    [Fact]
    public void Stretched_child_follows_its_parent_and_reports_each_size_change()
    {
        var parent = UiFixture.Rect(UiFixture.Canvas().Owner, "panel", new Vector2(400, 200));
        var child = UiFixture.Rect(parent.Owner, "fill", Vector2.Zero);
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.One;
        // With the anchors on the parent's corners, the offsets are margins: 400 - 10 - 30 = 360
        // wide and 200 - 20 - 40 = 140 high.
        child.OffsetMin = new Vector2(10, 20);
        child.OffsetMax = new Vector2(-30, -40);
        var sizes = new List<Vector2>();
        // Subscribed after the layout is set up, so the list holds only what the parent's later
        // resizing causes.
        child.SizeChanged += r => sizes.Add(r.Size);

        Assert.Equal(new Vector2(360, 140), child.Size);
        parent.SizeDelta = new Vector2(500, 300);

        Assert.Equal(new Vector2(460, 240), child.Size);
        Assert.Equal([new Vector2(460, 240)], sizes);
        Assert.Equal(new Vector2(10, 20), child.OffsetMin);
        // Setting the same size again changes nothing and must not raise a second event.
        parent.SizeDelta = new Vector2(500, 300);
        Assert.Single(sizes);
    }

    [Fact]
    public void A_child_measures_against_the_rectangle_its_parent_has_now()
    {
        var parent = UiFixture.Rect(UiFixture.Canvas().Owner, "panel", new Vector2(400, 200));
        var child = UiFixture.Rect(parent.Owner, "fill", Vector2.Zero);
        // Stretched with a zero size delta, the child is exactly as large as its parent, so its
        // size shows which parent rectangle is in use.
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.One;
        Assert.Equal(new Vector2(400, 200), child.Size);
        Assert.Same(parent, child.ParentRect);

        // Only the component goes, while the object stays and takes a second rectangle. A child
        // that held on to the first one would keep reporting 400 by 200.
        Component.Destroy(parent);
        var second = parent.Owner.AddComponent<UiRect>();
        second.SizeDelta = new Vector2(50, 30);

        Assert.Same(second, child.ParentRect);
        Assert.Equal(new Vector2(50, 30), child.Size);

        // A parent found without a rectangle gets one later.
        var bare = new EngineObject("bare");
        var inner = UiFixture.Rect(bare, "inner", Vector2.Zero);
        inner.AnchorMin = Vector2.Zero;
        inner.AnchorMax = Vector2.One;
        Assert.Null(inner.ParentRect);
        Assert.Equal(Vector2.Zero, inner.Size);
        var late = bare.AddComponent<UiRect>();
        late.SizeDelta = new Vector2(70, 20);
        Assert.Same(late, inner.ParentRect);
        Assert.Equal(new Vector2(70, 20), inner.Size);
    }

    [Fact]
    public void Anchored_position_is_measured_from_the_anchor_and_world_corners_include_scale()
    {
        var parent = UiFixture.Rect(UiFixture.Canvas().Owner, "panel", new Vector2(400, 200));
        var child = UiFixture.Rect(parent.Owner, "corner", new Vector2(40, 20));
        child.AnchorMin = child.AnchorMax = new Vector2(1, 1);
        child.Pivot = new Vector2(1, 1);
        child.AnchoredPosition = new Vector2(-5, -5);

        // The panel's top right corner is (200, 100), and 5 units inwards from it gives (195, 95).
        Assert.Equal(new Vector3(195, 95, 0), child.Owner.LocalPosition);
        parent.Owner.LocalScale = new Vector3(2, 2, 1);
        // Doubling the panel moves the pivot to (390, 190) and makes the child 80 by 40, so its
        // lower left corner is (310, 150). Index 0 is the lower left corner and index 2 the upper
        // right.
        var corners = child.GetWorldCorners();
        Assert.Equal(new Vector3(310, 150, 0), corners[0]);
        Assert.Equal(new Vector3(390, 190, 0), corners[2]);
        Assert.True(child.ContainsWorldPoint(new Vector2(350, 170)));
        Assert.False(child.ContainsWorldPoint(new Vector2(300, 170)));
    }

    [Fact]
    public void Inset_from_the_top_edge_places_the_rectangle_below_it()
    {
        var parent = UiFixture.Rect(UiFixture.Canvas().Owner, "list", new Vector2(300, 600));
        var row = UiFixture.Rect(parent.Owner, "row", new Vector2(100, 100));
        row.SetInsetAndSizeFromParentEdge(RectEdge.Top, 50, 80);

        Assert.Equal(1, row.AnchorMin.Y);
        Assert.Equal(80, row.Height);
        // The inset of 50 plus half the height of 80 puts the centre pivot 90 below the top edge.
        Assert.Equal(-90, row.AnchoredPosition.Y);
        var corners = row.GetWorldCorners();
        // The list's top is at 300, so the row runs from 250 down to 170. Index 1 is the upper
        // left corner.
        Assert.Equal(250, corners[1].Y);
        Assert.Equal(170, corners[0].Y);
    }

    [Fact]
    public void A_throwing_size_listener_is_contained()
    {
        var rect = UiFixture.Rect(UiFixture.Canvas().Owner, "r", new Vector2(10, 10));
        rect.SizeChanged += _ => throw new InvalidOperationException("listener");
        rect.SizeDelta = new Vector2(20, 20);
        // The new size must hold although the listener threw, and the exception is found in
        // Failures.
        Assert.Equal(20, rect.Width);
        Assert.Contains(Failures, f => f.Message.Contains("listener"));
    }
}
