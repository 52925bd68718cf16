using System.Numerics;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.UI;

public class LayoutTests : EngineTest
{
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
        Assert.Equal(10 + 90 + 10 + 10, rect.Height, 3);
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
        Assert.Equal(170, grid.PreferredHeight, 3);
    }

    [Fact]
    public void Ignored_children_keep_their_place()
    {
        var canvas = UiFixture.Canvas();
        var row = UiFixture.Widget<HorizontalLayoutGroup>(canvas.Owner, "row", new Vector2(400, 100));
        var badge = UiFixture.Rect(row.Owner, "badge", new Vector2(10, 10), new Vector2(123, 45));
        badge.Owner.AddComponent<LayoutElement>().IgnoreLayout = true;
        Host.StepFrame();
        Assert.Equal(new Vector2(123, 45), badge.AnchoredPosition);
    }
}
