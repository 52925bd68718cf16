/*
 * Checks the layout groups, the size fitter and the frame pass that runs them. A test builds a
 * row, column or grid under a canvas, lets the layout run through Host.StepFrame or
 * LayoutPass.ForceRebuildLayoutImmediate, and compares the children's corners with positions
 * worked out by hand. Those positions are measured from the canvas centre, so a row 400 wide
 * starts at -200. The last two tests guard the pass's habit of skipping unchanged trees: it must
 * not rebuild without cause, nor miss a change that a row depends on.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.UI;

public class LayoutTests : EngineTest
{
    /// <summary>
    /// Corner 0 is the bottom left and corner 1 the top left, so these two helpers give the left
    /// and top edges in world units.
    /// </summary>
    private static float Left(UiRect r) => r.GetWorldCorners()[0].X;

    private static float Top(UiRect r) => r.GetWorldCorners()[1].Y;

    [Fact]
    public void Horizontal_group_places_children_with_padding_spacing_and_alignment()
    {
        var canvas = UiFixture.Canvas();
        var row = UiFixture.Widget<HorizontalLayoutGroup>(canvas.Owner, "row", new Vector2(400, 100));
        row.Padding = new Padding(10, 10, 5, 5);
        row.Spacing = 20;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        row.ChildAlignment = TextAlign.MiddleCenter;
        var a = UiFixture.Rect(row.Owner, "a", new Vector2(50, 40));
        var b = UiFixture.Rect(row.Owner, "b", new Vector2(70, 20));
        var hidden = UiFixture.Rect(row.Owner, "hidden", new Vector2(500, 500));
        hidden.Owner.SetActive(false);

        Host.StepFrame();
        // The children and their gap take 50 + 20 + 70 = 140, centred from -70 to 70, so b starts
        // at -70 + 50 + 20 = 0. The hidden child counts neither here nor in the preferred width,
        // where its 500 would show at once.
        Assert.Equal(-70, Left(a), 3);
        Assert.Equal(0, Left(b), 3);
        Assert.Equal(20, Top(a), 3);
        Assert.Equal(10, Top(b), 3);
        Assert.Equal(50 + 70 + 20 + 20, row.PreferredWidth);
    }

    [Fact]
    public void Controlled_child_sizes_take_preferred_sizes_and_share_the_spare_room()
    {
        var canvas = UiFixture.Canvas();
        var row = UiFixture.Widget<HorizontalLayoutGroup>(canvas.Owner, "row", new Vector2(300, 50));
        row.ChildControlWidth = true;
        row.ChildControlHeight = true;
        row.ChildForceExpandWidth = false;
        var label = UiFixture.Widget<TextLabel>(row.Owner, "label", new Vector2(1, 1));
        label.FontSize = 20;
        label.Text = "abcd";
        var flex = UiFixture.Widget<LayoutElement>(row.Owner, "flex", new Vector2(1, 1));
        flex.FlexibleWidth = 1;

        LayoutPass.ForceRebuildLayoutImmediate(row.Owner.GetComponent<UiRect>()!);
        // Four letters at size 20 need 4 × 10 = 40. The flexible child has no preferred width and
        // takes the rest, 300 - 40 = 260. The label's height fills the row's 50 and does not stop
        // at its text's 20.
        Assert.Equal(40, label.Rect.Width, 3);
        Assert.Equal(260, flex.Owner.GetComponent<UiRect>()!.Width, 3);
        Assert.Equal(50, label.Rect.Height, 3);
    }

    [Fact]
    public void Vertical_group_with_a_size_fitter_grows_with_its_rows()
    {
        var canvas = UiFixture.Canvas();
        var column = UiFixture.Widget<VerticalLayoutGroup>(canvas.Owner, "column", new Vector2(200, 10));
        column.Spacing = 5;
        column.Padding = new Padding(0, 0, 10, 10);
        column.ChildForceExpandHeight = false;
        var fitter = column.Owner.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < 3; i++)
            UiFixture.Rect(column.Owner, $"row{i}", new Vector2(200, 30));

        Host.StepFrame();
        var rect = column.Owner.GetComponent<UiRect>()!;
        // Padding of 10 above and below, three rows of 30, and two gaps of 5, so 120 in place of
        // the 10 the column started with.
        Assert.Equal(10 + 90 + 10 + 10, rect.Height, 3);
        // The second row lies below the top padding, one row and one gap: 10 + 30 + 5.
        Assert.Equal(rect.GetWorldCorners()[1].Y - 10 - 35, Top(rect.Owner.GetChild(1).GetComponent<UiRect>()!), 3);
    }

    [Fact]
    public void Grid_fills_rows_of_fixed_cells_and_reports_its_height()
    {
        var canvas = UiFixture.Canvas();
        var grid = UiFixture.Widget<GridLayoutGroup>(canvas.Owner, "grid", new Vector2(330, 400));
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10, 10);
        var cells = Enumerable.Range(0, 5).Select(i => UiFixture.Rect(grid.Owner, $"c{i}", new Vector2(1, 1))).ToArray();

        // Three columns need 3 × 100 + 2 × 10 = 320 and fit into 330; a fourth would need 430. The
        // fourth cell therefore starts a second row, one cell and one gap lower, and two rows are
        // 110 high.
        Host.StepFrame();
        Assert.All(cells, c => Assert.Equal(new Vector2(100, 50), c.Size));
        Assert.Equal(-165, Left(cells[0]), 3);
        Assert.Equal(-55, Left(cells[1]), 3);
        Assert.Equal(-165, Left(cells[3]), 3);
        Assert.Equal(200 - 60, Top(cells[3]), 3);
        Assert.Equal(110, grid.PreferredHeight, 3);

        grid.Constraint = GridLayoutGroup.ConstraintKind.FixedColumnCount;
        grid.ConstraintCount = 2;
        Host.StepFrame();
        Assert.Equal(-165, Left(cells[2]), 3);
        // Two columns put five cells into three rows: 3 × 50 + 2 × 10 = 170.
        Assert.Equal(170, grid.PreferredHeight, 3);
    }

    [Fact]
    public void Ignored_children_keep_their_place()
    {
        var canvas = UiFixture.Canvas();
        var row = UiFixture.Widget<HorizontalLayoutGroup>(canvas.Owner, "row", new Vector2(400, 100));
        var badge = UiFixture.Rect(row.Owner, "badge", new Vector2(10, 10), new Vector2(123, 45));
        // The group leaves this child where it is, while its position of (123, 45) would otherwise
        // be overwritten.
        badge.Owner.AddComponent<LayoutElement>().IgnoreLayout = true;
        Host.StepFrame();
        Assert.Equal(new Vector2(123, 45), badge.AnchoredPosition);
    }

    /// <summary>Counts the layout pass's calls on its object.</summary>
    public sealed class CountingController : Behavior, ILayoutController
    {
        public int Rebuilds { get; private set; }

        /// <summary>
        /// Only the horizontal call counts, so a rebuild that runs both directions adds one and not
        /// two.
        /// </summary>
        public void SetLayoutHorizontal() => Rebuilds++;

        public void SetLayoutVertical()
        {
        }
    }

    [Fact]
    public void The_frame_pass_rebuilds_a_tree_only_after_something_it_reads_changed()
    {
        var canvas = UiFixture.Canvas();
        var row = UiFixture.Widget<HorizontalLayoutGroup>(canvas.Owner, "row", new Vector2(400, 100));
        var counter = row.Owner.AddComponent<CountingController>();
        var label = UiFixture.Widget<TextLabel>(row.Owner, "label", new Vector2(10, 10));
        var other = UiFixture.Rect(canvas.Owner, "elsewhere", new Vector2(10, 10));
        // Gives the first layout several frames to settle; the count taken afterwards is the
        // baseline for the quiet period that follows.
        Host.Step(0.1);
        var settled = counter.Rebuilds;
        Host.Step(0.5);
        Assert.Equal(settled, counter.Rebuilds);

        other.SizeDelta = new Vector2(20, 20); // outside the row's tree
        Host.StepFrame();
        Assert.Equal(settled, counter.Rebuilds);

        label.Text = "longer text";
        Host.StepFrame();
        Assert.True(counter.Rebuilds > settled);
        var afterText = counter.Rebuilds;
        Host.Step(0.5);
        Assert.InRange(counter.Rebuilds - afterText, 0, 1); // what the rebuild moved settles in one more
    }

    /// <summary>
    /// Each name needs a case in the switch below: a name without one changes nothing, and the
    /// check that the positions moved would fail.
    /// </summary>
    public static TheoryData<string> RowChanges => new() { "text", "child added", "child switched off", "child destroyed", "padding side", "spacing", "child's element", "row resized", "order" };

    [Theory]
    [MemberData(nameof(RowChanges))]
    public void A_change_to_what_a_row_reads_is_laid_out_by_the_next_frame(string change)
    {
        var canvas = UiFixture.Canvas();
        var row = UiFixture.Widget<HorizontalLayoutGroup>(canvas.Owner, "row", new Vector2(400, 100));
        row.ChildControlWidth = true;
        row.ChildForceExpandWidth = false;
        row.ChildAlignment = TextAlign.UpperLeft;
        var label = UiFixture.Widget<TextLabel>(row.Owner, "label", new Vector2(1, 1));
        label.FontSize = 10;
        label.Text = "ab";
        var fixedOne = UiFixture.Widget<LayoutElement>(row.Owner, "fixed", new Vector2(1, 1));
        fixedOne.PreferredWidth = 30;
        var tail = UiFixture.Rect(row.Owner, "tail", new Vector2(1, 1));
        tail.Owner.AddComponent<LayoutElement>().PreferredWidth = 5;
        Host.Step(0.1);
        // The row starts at -200 and the label is 10 wide, so the fixed child is at -190 and the
        // tail at -160 with a width of 5. The label is not read, since two of the cases hide or
        // destroy it.
        var before = (Left(fixedOne.Owner.GetComponent<UiRect>()!), Left(tail), tail.Width);

        switch (change)
        {
            case "text":
                label.Text = "abcdef";
                break;
            case "child added":
                UiFixture.Widget<LayoutElement>(row.Owner, "new", new Vector2(1, 1)).PreferredWidth = 50;
                // A new child goes to the end, where it would move neither of the measured ones.
                // With the tail behind it the tail shifts by 50.
                tail.Owner.SetAsLastSibling();
                break;
            case "child switched off":
                label.Owner.SetActive(false);
                break;
            case "child destroyed":
                label.Owner.Destroy();
                break;
            case "padding side":
                // Changes the padding in place without assigning row.Padding, so the pass has to
                // compare its contents to notice.
                row.Padding.Left = 7;
                break;
            case "spacing":
                row.Spacing = 9;
                break;
            case "child's element":
                fixedOne.PreferredWidth = 60;
                break;
            case "row resized":
                row.ChildAlignment = TextAlign.UpperRight;
                Host.Step(0.1);
                // Taken again after the new alignment has been laid out, so that only the resize
                // can account for the difference checked later.
                before = (Left(fixedOne.Owner.GetComponent<UiRect>()!), Left(tail), tail.Width);
                row.Rect.SizeDelta = new Vector2(500, 100);
                break;
            case "order":
                tail.Owner.SetAsFirstSibling();
                break;
        }
        Host.StepFrame();

        var after = (Left(fixedOne.Owner.GetComponent<UiRect>()!), Left(tail), tail.Width);
        // Guards the comparison below, which would also hold if the frame had laid out nothing and
        // the change had no effect.
        Assert.NotEqual(before, after);
        // What a full rebuild now gives is what the frame's pass left.
        LayoutPass.ForceRebuildLayoutImmediate(row.Rect);
        Assert.Equal(after, (Left(fixedOne.Owner.GetComponent<UiRect>()!), Left(tail), tail.Width));
    }
}
