/*
 * Exercises the paging of SimpleScrollSnap, and the scroll buttons beside it, on a scroll view
 * built in code. Pager makes the object tree, hooks the selection event to _reports and runs
 * Build, which itself sends a first report. Tests then drag, tap or call NextScreen and compare
 * CurrentPage with the collected reports. A test that counts later reports has to clear _reports
 * first.
 */
using System.Numerics;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The pager over a horizontal scroll view: a 100-wide viewport over pages 100 wide.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class ScrollSnapTests : ClientTest
{
    private readonly List<(int page, int count)> _reports = new();

    /// <summary>
    /// The content is 100 * pages wide, and the page to be left out is switched off before Build,
    /// because Build counts the active children. The event is hooked before Build too, or the first
    /// report would be lost.
    /// </summary>
    private (SimpleScrollSnap snap, UiRect content) Pager(int pages, bool lastInactive = false)
    {
        var root = new EngineObject("Guide");
        var view = root.AddComponent<ScrollView>();
        view.Vertical = false;
        var viewport = new EngineObject("Viewport", root).AddComponent<UiRect>();
        viewport.AnchorMin = viewport.AnchorMax = Vector2.Zero;
        viewport.Pivot = Vector2.Zero;
        viewport.SizeDelta = new Vector2(100, 100);
        var content = new EngineObject("Content", viewport.Owner).AddComponent<UiRect>();
        content.AnchorMin = content.AnchorMax = Vector2.Zero;
        content.Pivot = Vector2.Zero;
        content.SizeDelta = new Vector2(100 * pages, 100);
        for (var i = 0; i < pages; i++)
        {
            var page = new EngineObject("Page" + i, content.Owner).AddComponent<UiRect>();
            page.AnchorMin = page.AnchorMax = Vector2.Zero;
            page.Pivot = Vector2.Zero;
            page.SizeDelta = new Vector2(100, 100);
            page.AnchoredPosition = new Vector2(100 * i, 0);
        }
        if (lastInactive)
            content.Owner.Children.Last().SetActive(false);
        view.Content = content;
        view.Viewport = viewport;
        var snap = root.AddComponent<SimpleScrollSnap>();
        snap.OnSelectionChangeEndEvent = (page, count) => _reports.Add((page, count));
        snap.Build();
        return (snap, content);
    }

    /// <summary>
    /// Stands in for a pointer drag: the content is moved between the begin and end calls, so the
    /// pager has to judge the distance from the content's position, as the pointer data carries no
    /// movement.
    /// </summary>
    private static void Drag(SimpleScrollSnap snap, UiRect content, float by)
    {
        var data = new PointerData(0);
        snap.OnBeginDrag(data);
        content.Owner.LocalPosition += new Vector3(by, 0, 0);
        snap.OnEndDrag(data);
    }

    [Fact]
    public void Build_measures_one_page_per_active_child_and_reports_the_first()
    {
        var (snap, _) = Pager(4, lastInactive: true);

        // The inactive fourth page still widens the content: the pages sit at 0, 1/3 and 2/3.
        Assert.Equal([0f, 1f / 3, 2f / 3], snap.Items.Select(i => i._normalizedPosition));
        Assert.Equal([(0, 3)], _reports);
    }

    /// <summary>
    /// Pages are 100 wide, so 40 falls short of a turn and 60 is enough. The short drag still sends
    /// a report, (0, 3). Dragging by +60 on page 0 stays there, and three drags of -60 go 0, 1, 2
    /// and hold at 2. NextScreen on the last page sends no report.
    /// </summary>
    [Fact]
    public void Short_drags_snap_back_and_the_ends_hold()
    {
        var (snap, content) = Pager(3);
        _reports.Clear();

        Drag(snap, content, -40);
        Assert.Equal([(0, 3)], _reports);
        Drag(snap, content, 60);
        Assert.Equal(0, snap.CurrentPage);
        Drag(snap, content, -60);
        Drag(snap, content, -60);
        Drag(snap, content, -60);
        Assert.Equal(2, snap.CurrentPage);
        Assert.Equal((2, 3), _reports[^1]);

        _reports.Clear();
        snap.NextScreen();
        Assert.Equal(2, snap.CurrentPage);
        Assert.Empty(_reports);
    }

    [Theory]
    [InlineData(50f, 0)]
    [InlineData(50.5f, 2)]
    [InlineData(49f, 0)]
    [InlineData(100f, 2)]
    public void A_tap_in_an_edge_zone_turns_the_page_and_exactly_the_side_distance_turns_back(float at, int page)
    {
        // Starting from page 1 leaves room to turn either way, so page 0 or 2 shows the direction
        // taken.
        var (snap, _) = Pager(3);
        snap.NextScreen();

        snap.OnSideClick(at);

        Assert.Equal(page, snap.CurrentPage);
    }

    /// <summary>
    /// Content and viewport are both 100 wide, so the scrollable width is 0 and a position worked
    /// out by dividing by it would not be a number.
    /// </summary>
    [Fact]
    public void Content_no_wider_than_its_viewport_puts_its_page_at_the_start()
    {
        var (snap, _) = Pager(1);

        Assert.Equal(0f, Assert.Single(snap.Items)._normalizedPosition);
        Assert.Equal([(0, 1)], _reports);
    }

    [Fact]
    public void Scroll_buttons_move_their_views_by_a_quarter()
    {
        var (snap, _) = Pager(3);
        var buttons = snap.Owner.AddComponent<ScrollRectButton>();
        var view = snap.Owner.GetComponent<ScrollView>()!;
        buttons.scrollRects.Add(view);

        buttons.OnRightClick();
        Assert.Equal(0.25f, view.HorizontalNormalizedPosition, 3);
        buttons.OnLeftClick();
        Assert.Equal(0f, view.HorizontalNormalizedPosition, 3);
    }
}
