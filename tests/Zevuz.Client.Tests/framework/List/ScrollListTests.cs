/*
 * Checks a virtual scrolling list that keeps only enough live items to cover the viewport and
 * reuses them as the window moves over the entries. Build makes a list of known size, InitCount
 * gives it entries and a fill handler, and the tests then scroll, resize or change the count. The
 * handler records which entries were filled, so the tests can tell a small refresh from a full
 * one. Positions and counts are worked out from 100-high rows in a 500-high viewport unless a test
 * changes the size.
 */
using System.Numerics;
using Zevuz.Client.Framework.List;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework.List;

/// <summary>
/// Classes in the same xUnit collection don't run in parallel with each other, which matters for
/// tests that touch static state.
/// </summary>
[Collection(StaticStateCollection.Name)]
public class ScrollListTests : ClientTest
{
    /// <summary>
    /// Entry numbers in the order the handler received them. Tests clear it after the set-up fill,
    /// so that only the refresh under test is left.
    /// </summary>
    private readonly List<int> _filled = new();

    public class Item : Behavior, IListItem
    {
        /// <summary>
        /// Filled only through the item's own UpdateListItem, which shows whether the list used
        /// that route or the handler.
        /// </summary>
        public List<int> Own { get; } = new();

        public int index { get; set; }

        public void UpdateListItem(int index) => Own.Add(index);
    }

    /// <summary>A list 300 wide and 500 high with 100-high items; two a row (12 live items) unless set otherwise.</summary>
    private ScrollList Build(int col = 2, Action<ScrollList>? setUp = null, float width = 300, float height = 500)
    {
        var root = new EngineObject("List");
        // The root stays inactive until the content, the prefab and the test's own settings are in
        // place, so the list doesn't start up half configured.
        root.SetActive(false);
        root.AddComponent<UiRect>().SizeDelta = new Vector2(width, height);
        var scroll = root.AddComponent<ScrollView>();
        var content = new EngineObject("Content", root).AddComponent<UiRect>();
        scroll.Content = content;
        scroll.Movement = ScrollMovement.Unrestricted;
        scroll.Inertia = false;
        var list = root.AddComponent<ScrollList>();
        var template = new EngineObject("ItemTemplate");
        template.AddComponent<UiRect>();
        template.AddComponent<Item>();
        list.itemPrefab = template;
        list.colFixed = col;
        setUp?.Invoke(list);
        root.SetActive(true);
        Host.StepFrame(); // the scroll view takes its first position
        return list;
    }

    private void Handler(IListItem item, int index) => _filled.Add(index);

    private void ScrollTo(ScrollList list, float p)
    {
        list.normalizedPosition = p;
        Host.StepFrame();
        Host.StepFrame();
    }

    [Fact]
    public void Fewer_entries_than_the_window_keep_one_live_item_per_entry_in_its_own_slot()
    {
        var list = Build();
        // Five visible rows plus one spare, at two a row, give a window of 12, but only 5 entries
        // exist, so 5 items are made. Entry 3 sits in the second row and second column: X is 300 /
        // 2 = 150 and Y is -100.
        list.InitCount(5, Handler);

        Assert.Equal(12, list.showCount);
        Assert.Equal(5, list.fitCount);
        Assert.Equal(5, list.listItem.Count);
        Assert.Equal([0, 1, 2, 3, 4], list.listItem.Select(i => i.listItem.index));
        Assert.Equal([0, 1, 2, 3, 4], _filled.Order());
        Assert.Equal(new Vector2(150, -100), list.listItem[3].transform.AnchoredPosition);
    }

    [Fact]
    public void An_empty_start_keeps_the_handler_and_no_content()
    {
        var list = Build();
        list.InitCount(0, Handler);

        Assert.Empty(list.listItem);
        Assert.Equal(0, list.contentSize);
        Assert.NotNull(list.mUpdateListItem);
        list.AddCount(0);
        // Zero and negative additions are ignored; the total must not drop below 0.
        list.AddCount(-3);
        Assert.Equal(0, list.totalCount);
    }

    /// <summary>
    /// The refresh covers as many entries as were added, counted back from the last live one. With
    /// 20 before, the window holds 0 to 11, so 7 to 11 are filled. With 4 before there are now 9
    /// entries, all live, so 4 to 8 are filled.
    /// </summary>
    [Theory]
    [InlineData(20, new[] { 7, 8, 9, 10, 11 })]
    [InlineData(4, new[] { 4, 5, 6, 7, 8 })]
    public void Adding_entries_at_the_top_refreshes_the_last_entries_of_the_window(int before, int[] refreshed)
    {
        var list = Build();
        list.InitCount(before, Handler);
        _filled.Clear();

        list.AddCount(5);

        Assert.Equal(refreshed, _filled);
    }

    [Fact]
    public void One_row_forward_refreshes_one_row_and_a_far_jump_refreshes_every_live_item()
    {
        var list = Build();
        list.InitCount(40, Handler);
        _filled.Clear();

        ScrollTo(list, 0.1f); // 2000 long, 1500 scrollable: the window starts at row 1
        Assert.Equal(0.1f, list.normalizedPosition, 3);
        Assert.Equal(new Vector2(0, 150), list.Owner.GetComponent<ScrollView>()!.Content!.AnchoredPosition);

        Assert.Equal([12, 13], _filled);
        // The header is an entry number, not a row: row 1 at two a row starts at entry 2. The
        // window moves from 0-11 to 2-13, so only 12 and 13 are new.
        Assert.Equal(2, list.prevHeaderIndex);
        _filled.Clear();

        // 0.9 of 1500 is 1350, which puts row 13 and entry 26 at the top. The new window 26-37
        // shares nothing with 2-13, so all 12 items need new content.
        ScrollTo(list, 0.9f);
        Assert.Equal(12, _filled.Distinct().Count());
    }

    [Fact]
    public void The_end_event_comes_once_per_arrival()
    {
        var list = Build();
        var ends = 0;
        list.onScrollEnd.AddListener(() => ends++);
        list.InitCount(40, Handler);

        ScrollTo(list, 1);
        // Staying at the end must not raise the event again; only leaving and coming back does.
        ScrollTo(list, 1);
        Assert.Equal(1, ends);
        Assert.True(list.IsEndPosition);

        ScrollTo(list, 0.5f);
        Assert.False(list.IsEndPosition);
        ScrollTo(list, 1);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void A_new_count_keeps_the_fill_callback_and_clear_drops_it()
    {
        var list = Build();
        list.InitCount(3, Handler);
        _filled.Clear();

        list.UpdateCount(2);
        Assert.Equal([0, 1], _filled);

        // Clear drops the handler, so the next fill goes through the items themselves: Own
        // receives 0 and 1 while _filled stays as it was. Three items were made for the first
        // count, so two come back into use and one remains in the pool.
        list.Clear();
        list.AddCount(2);
        Assert.Equal([0, 1], _filled);
        Assert.Equal([0, 1], list.listItem.SelectMany(i => ((Item)i.listItem).Own));
        Assert.Equal(2, list.listItem.Count); // pooled items come back
        Assert.Single(list.listPool);
    }

    [Fact]
    public void Paddings_lie_before_the_first_and_after_the_last_row()
    {
        // X is the space before the first row and Y the space after the last. The content is 1000
        // + 30 + 50 = 1080 long, 580 of it scrollable, so the limits are 30 / 580 and (580 - 50) /
        // 580.
        var list = Build(col: 1, setUp: l => l.contentPadding = new Vector2(30, 50));
        list.InitCount(10, Handler);

        Assert.Equal(-30, list.GetItemPosition(0).Y);
        Assert.Equal(1000 + 80, list.contentSize);
        Assert.Equal(30f / (1080 - 500), list.GetNormalizedPosition(0), 5);
        Assert.Equal(new Vector2(30f / 580, 530f / 580), list.limitChangedValue);
    }

    [Fact]
    public void Forced_width_fills_the_viewport_across_the_axis()
    {
        // Two gaps of 10 leave 300 of the 320 for three columns, so an item is 100 wide. Entry 5
        // is in the third column of the second row: X is 2 × 110 = 220.
        var list = Build(col: 3, width: 320, setUp: l => l.itemSpace = new Vector2(10, 0));
        list.InitCount(6, Handler);

        Assert.Equal(100, list.itemWidth);
        Assert.Equal(0, list.startPosition);
        Assert.Equal(new Vector2(220, -100), list.GetItemPosition(5));
    }

    [Fact]
    public void Automatic_columns_count_what_fits_and_centre_the_block()
    {
        var list = Build(col: 1, width: 330, setUp: l =>
        {
            l.forceExpand = false;
            l.colAuto = true;
            l.itemSpace = new Vector2(10, 0);
        });
        list.InitCount(9, Handler);

        // The last column needs no gap after it, so one gap is added to the width before dividing;
        // the starting column count of 1 is replaced.
        Assert.Equal(3, list.col); // trunc(340 / 110)
        Assert.Equal(5, list.startPosition); // (330 - 320) / 2
    }

    [Fact]
    public void A_size_change_rebuilds_on_the_next_frame_at_the_same_position()
    {
        var list = Build(col: 1);
        list.InitCount(30, Handler);
        Assert.Equal(6, list.showCount);

        list.Owner.GetComponent<UiRect>()!.SizeDelta = new Vector2(300, 800);
        // Setting the size alone changes nothing yet. The rebuild waits for a frame, after which
        // 800 / 100 visible rows plus one spare give 9.
        Assert.Equal(6, list.showCount);
        Host.StepFrame();
        Host.StepFrame();

        Assert.Equal(9, list.showCount);
        Assert.Equal(9, list.listItem.Count);
        Assert.Equal(30, list.totalCount);
    }

    [Fact]
    public void Refreshing_an_entry_outside_the_window_reports_false()
    {
        var list = Build();
        list.InitCount(30, Handler);

        // The window covers entries 0 to 11, so 3 has a live item and 25 has none, although both
        // are valid entries.
        Assert.True(list.UpdateList(3));
        Assert.False(list.UpdateList(25));
        Assert.Null(list.GetListItem(25));
        var seen = 0;
        list.ForEachListItem(_ => seen++);
        Assert.Equal(12, seen);
    }

    [Fact]
    public void An_animated_scroll_reaches_the_entry()
    {
        var list = Build(col: 1);
        list.InitCount(30, Handler);

        list.MoveScroll(10);
        Host.Step(1);

        // Entry 10 starts at 1000 of 2500 scrollable units, so the animation should settle at 0.4
        // within the second allowed.
        Assert.Equal(list.GetNormalizedPosition(10), list.normalizedPosition, 3);
    }
}
