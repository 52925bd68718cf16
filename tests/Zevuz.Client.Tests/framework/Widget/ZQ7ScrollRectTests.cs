/*
 * Checks a scrolling list that shows many entries with a few row objects, moving a row from one
 * end to the other as the content is dragged. Build sets up a viewport 500 long with rows 100
 * long, and the tests then shift the content with MoveContent or remove entries. Order reads back
 * which entries the rows show, in sibling order, and that order is what places them on screen. The
 * expected numbers rest on these lengths and on the limit of 800.
 */
using System.Numerics;
using Zevuz.Client.Framework.Widget;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Framework.Widget.ZQ7ScrollRect;

namespace Zevuz.Client.Tests.framework.Widget;

[Collection(StaticStateCollection.Name)]
public class ZQ7ScrollRectTests : ClientTest
{
    public class Row : ZQ7ScrollRectItem
    {
        /// <summary>
        /// A history with one entry for each UpdateItem call, so the last element is the index the
        /// row was given most recently.
        /// </summary>
        public List<int> Shown { get; } = new();

        public bool Animated;

        public override void UpdateItem() => Shown.Add(itemIndex);

        /// <summary>
        /// Only notes the call. Nothing here ends the animation, so a test has to call AnimationEnd
        /// itself.
        /// </summary>
        public override void PlayDeleteAnimation() => Animated = true;
    }

    /// <summary>A list 500 long with items 100 long and no spacing (recycling limit 800).</summary>
    private ZQ7ScrollRect Build(int entries, SCROLL_DIRECTION direction = SCROLL_DIRECTION.TOP_BOTTOM)
    {
        var root = new EngineObject("List");
        var vertical = direction is SCROLL_DIRECTION.TOP_BOTTOM or SCROLL_DIRECTION.BOTTOM_TOP;
        root.AddComponent<UiRect>().SizeDelta = vertical ? new Vector2(300, 500) : new Vector2(500, 300);
        var list = root.AddComponent<ZQ7ScrollRect>();
        // Without bounds or inertia the content stays where a test puts it, and only recycling
        // shifts it.
        list.Movement = Engine.UI.ScrollMovement.Unrestricted;
        list.Inertia = false;
        var template = new EngineObject("Row");
        template.AddComponent<UiRect>().SizeDelta = vertical ? new Vector2(300, 100) : new Vector2(100, 300);
        template.AddComponent<Row>();
        list.item = template.GetComponent<UiRect>();
        // The template and the direction must be in place before Init, which builds the rows from
        // them.
        list.direction = direction;
        list.Init(entries);
        Host.StepFrame();
        Host.StepFrame();
        return list;
    }

    /// <summary>
    /// Skips inactive children; each active child must carry a Row.
    /// </summary>
    private static List<int> Order(ZQ7ScrollRect list) =>
        list.Content!.Owner.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<Row>()!.itemIndex).ToList();

    /// <summary>
    /// The list reacts to a new position on the next frame, not at the assignment.
    /// </summary>
    private void MoveContent(ZQ7ScrollRect list, Vector2 to)
    {
        list.Content!.AnchoredPosition = to;
        Host.StepFrame();
    }

    /// <summary>
    /// 5 rows are 500 long and just fill the list; 4 are 400 and too short to scroll. 9 would be
    /// 900, past the limit of 800, so from there on rows are recycled and 20 entries still use 9 of
    /// them.
    /// </summary>
    [Theory]
    [InlineData(5, SCROLL_RECT2_STATE.NORMAL, 5, true)]
    [InlineData(4, SCROLL_RECT2_STATE.FEW, 4, false)]
    [InlineData(9, SCROLL_RECT2_STATE.INFINITE, 9, true)]
    [InlineData(20, SCROLL_RECT2_STATE.INFINITE, 9, true)]
    public void The_state_and_the_number_of_items_follow_the_entries_length(int entries, SCROLL_RECT2_STATE state, int items, bool scrolls)
    {
        var list = Build(entries);

        Assert.Equal(state, list.nowState);
        Assert.Equal(items, list.Content!.Owner.Children.Count);
        Assert.Equal(scrolls, list.Enabled);
        Assert.Equal("item 0", list.Content.Owner.Children[0].Name);
        Assert.Equal(Enumerable.Range(0, items), Order(list));
        Assert.False(list.Owner.GetComponent<Mask>()!.ShowMaskGraphic);
    }

    [Fact]
    public void Dragging_up_moves_the_top_item_to_the_bottom_until_the_last_entry()
    {
        var list = Build(20);
        // The size counts the 9 rows that exist, not the 20 entries: 9 * 100.
        Assert.Equal(900, list.contentSize);

        MoveContent(list, new Vector2(0, 301));

        // One row of 100 went from the top to the bottom, so the content is moved back by as much,
        // 301 - 100 = 201, and the picture does not jump. dragOffset records the shift.
        Assert.Equal(new Vector2(0, -100), list.dragOffset);
        Assert.Equal(201, list.Content!.AnchoredPosition.Y, 3);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], Order(list));
        Assert.Equal(9, list.Content.Owner.Children[^1].GetComponent<Row>()!.Shown[^1]);

        for (var i = 0; i < 30; i++)
            MoveContent(list, new Vector2(0, 301 + i % 2)); // a new position each time, as a drag gives
        // 30 moves are more than the 11 recycles needed to reach entry 19. The rows then hold 11
        // to 19 and stay there, since no entry follows.
        Assert.Equal(Enumerable.Range(11, 9), Order(list));
        Assert.Equal(9, list.Content.Owner.Children.Count);

        MoveContent(list, new Vector2(0, 50)); // back up: the top gets the entry before
        Assert.Equal(10, Order(list)[0]);
    }

    [Fact]
    public void From_the_bottom_entry_zero_sits_last_and_dragging_down_reveals_higher_entries()
    {
        var list = Build(20, SCROLL_DIRECTION.BOTTOM_TOP);
        // The sibling order is reversed in this direction: the first child shows entry 8 and the
        // last one entry 0.
        Assert.Equal(0, Order(list)[^1]);
        Assert.Equal(8, Order(list)[0]);

        MoveContent(list, new Vector2(0, -301));

        Assert.Equal(9, Order(list)[0]);
        Assert.Equal(1, Order(list)[^1]);
    }

    [Fact]
    public void A_begin_drag_clears_the_offset_and_a_drag_after_a_recycle_restarts_it()
    {
        var list = Build(20);
        MoveContent(list, new Vector2(0, 301));
        Assert.NotEqual(Vector2.Zero, list.dragOffset);

        list.OnBeginDrag(new PointerData(-1));
        Assert.Equal(Vector2.Zero, list.dragOffset);

        // Set by hand to stand for a recycle in the middle of a drag; OnDrag then begins the drag
        // anew and clears it.
        list.dragOffset = new Vector2(0, -100);
        list.OnDrag(new PointerData(-1));
        Assert.Equal(Vector2.Zero, list.dragOffset);
        Assert.True(list.IsDragging);
    }

    [Fact]
    public void Removing_from_a_recycling_list_keeps_its_items_and_below_the_limit_destroys_one()
    {
        var list = Build(12);
        list.Remove(3);
        Assert.Equal(SCROLL_RECT2_STATE.INFINITE, list.nowState);
        Assert.Equal(9, list.Content!.Owner.Children.Count);
        // Compared twice: sorted, to show that no entry is missing or doubled, and then in sibling
        // order.
        Assert.Equal(Enumerable.Range(0, 9), Order(list).Order());
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8], Order(list));

        list.Remove(0); // 10 entries: 1000 long, above 800
        list.Remove(0); // 9 entries: 900, still above
        Assert.Equal(9, list.Content.Owner.Children.Count);

        list.Remove(0); // 8 entries: 800, not above the limit: one item goes
        Assert.Equal(SCROLL_RECT2_STATE.NORMAL, list.nowState);
        // No frame has passed since the removal, so rows are filtered by IsAlive to leave out one
        // that was just destroyed.
        Assert.Equal(8, list.Content.Owner.Children.Count(c => c.IsAlive));
        Assert.Equal(8, list.totalItemNum);
    }

    [Fact]
    public void Removing_below_the_list_length_turns_scrolling_off()
    {
        var list = Build(5);
        // Shifted on purpose, so that the check below proves that Remove puts the content back to
        // zero.
        list.Content!.AnchoredPosition = new Vector2(0, 40);

        list.Remove(4);

        // 4 rows are 400 long, less than the 500 of the list.
        Assert.Equal(SCROLL_RECT2_STATE.FEW, list.nowState);
        Assert.False(list.Enabled);
        Assert.Equal(Vector2.Zero, list.Content.AnchoredPosition);
        Assert.Equal([0, 1, 2, 3], Order(list));
    }

    [Fact]
    public void A_removal_with_animation_waits_for_the_items_end_and_then_removes_it()
    {
        var list = Build(6);
        var row = list.Content!.Owner.Children[2].GetComponent<Row>()!;

        list.RemoveWithAnimation(2);
        Assert.True(row.Animated);
        // The list stands still from here until the row reports its end; the entry is not removed
        // yet.
        Assert.True(list.stopAll);
        Assert.False(list.Enabled);
        list.RemoveWithAnimation(42); // no item shows it: nothing

        row.AnimationEnd();
        Host.StepFrame();

        Assert.False(list.stopAll);
        Assert.True(list.Enabled);
        // The rows behind the removed one are numbered again, so the indexes run from 0 without a
        // gap.
        Assert.Equal([0, 1, 2, 3, 4], Order(list));
        Assert.Equal(5, list.totalItemNum);
    }
}
