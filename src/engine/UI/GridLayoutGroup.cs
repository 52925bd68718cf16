/*
 * Lays children out in equal cells that wrap into rows or columns. The two Calculate methods turn
 * the child count into a number of columns and rows and report the room these need; the two Set
 * methods both run SetCells, which works out the counts again from the actual rectangle and places
 * every child. With the Flexible constraint the row count depends on the rectangle's width, so the
 * width must be settled before the vertical input is calculated.
 */
using System.Numerics;

namespace Zevuz.Engine.UI;

/// <summary>Children in cells of one size, row by row (or column by column) from a start corner.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100, 100);
    private Vector2 _spacing;
    private Corner _startCorner;
    private Axis _startAxis;
    private ConstraintKind _constraint;
    /// <summary>
    /// Read only under the two fixed constraints, as the number of columns or of rows; Flexible
    /// ignores it.
    /// </summary>
    private int _constraintCount = 2;

    /// <summary>
    /// The order matters: SetCells reads the value modulo 2 as right and the value divided by 2 as
    /// lower, so LowerRight, 3, gives 1 and 1.
    /// </summary>
    public enum Corner
    {
        UpperLeft,
        UpperRight,
        LowerLeft,
        LowerRight,
    }

    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public enum ConstraintKind
    {
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    public Vector2 CellSize
    {
        get => _cellSize;
        set => SetLayoutValue(ref _cellSize, value);
    }

    public Vector2 Spacing
    {
        get => _spacing;
        set => SetLayoutValue(ref _spacing, value);
    }

    public Corner StartCorner
    {
        get => _startCorner;
        set => SetLayoutValue(ref _startCorner, value);
    }

    public Axis StartAxis
    {
        get => _startAxis;
        set => SetLayoutValue(ref _startAxis, value);
    }

    public ConstraintKind Constraint
    {
        get => _constraint;
        set => SetLayoutValue(ref _constraint, value);
    }

    public int ConstraintCount
    {
        get => _constraintCount;
        set => SetLayoutValue(ref _constraintCount, value);
    }

    public override void CalculateLayoutInputHorizontal()
    {
        var n = LayoutChildren().Count;
        int minColumns, preferredColumns;
        switch (Constraint)
        {
            case ConstraintKind.FixedColumnCount:
                minColumns = preferredColumns = ConstraintCount;
                break;
            case ConstraintKind.FixedRowCount:
                // Columns needed to hold all children in the fixed rows: 7 children in 3 rows give
                // 2.33, rounded up to 3. The small subtraction keeps a rounding error just above a
                // whole number from adding a column.
                minColumns = preferredColumns = (int)Math.Ceiling(n / (float)ConstraintCount - 0.001f);
                break;
            default:
                minColumns = 1;
                // Aims at a roughly square grid: 10 children prefer 4 columns, while the minimum
                // stays at 1.
                preferredColumns = (int)Math.Ceiling(Math.Sqrt(n));
                break;
        }
        // Every column brings one spacing, and the last one is taken off again: 3 columns of 100
        // with spacing 10 need 320 plus padding.
        SetLayoutInputForAxis(
            Padding.Horizontal + (CellSize.X + Spacing.X) * minColumns - Spacing.X,
            Padding.Horizontal + (CellSize.X + Spacing.X) * preferredColumns - Spacing.X,
            -1,
            0);
    }

    public override void CalculateLayoutInputVertical()
    {
        var n = LayoutChildren().Count;
        int rows;
        switch (Constraint)
        {
            case ConstraintKind.FixedColumnCount:
                rows = (int)Math.Ceiling(n / (float)ConstraintCount - 0.001f);
                break;
            case ConstraintKind.FixedRowCount:
                rows = ConstraintCount;
                break;
            default:
                var width = Rect.Size.X;
                // Adding one spacing to the inner width makes up for the last column having none
                // after it: an inner width of 320 with cells of 100 and spacing 10 gives 330 / 110
                // = 3 columns. The 0.001 keeps an exact fit from being rounded down.
                var columns = Math.Max(1, (int)Math.Floor((width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
                rows = (int)Math.Ceiling(n / (float)columns);
                break;
        }
        var h = Padding.Vertical + (CellSize.Y + Spacing.Y) * rows - Spacing.Y;
        SetLayoutInputForAxis(h, h, -1, 1);
    }

    public override void SetLayoutHorizontal() => SetCells();

    public override void SetLayoutVertical() => SetCells();

    private void SetCells()
    {
        var children = LayoutChildren();
        var n = children.Count;
        // Without children the clamps below would get an upper bound of 0 under a lower bound of
        // 1, and Math.Clamp throws on that.
        if (n == 0)
            return;
        var size = Rect.Size;
        int countX, countY;
        switch (Constraint)
        {
            case ConstraintKind.FixedColumnCount:
                countX = ConstraintCount;
                countY = (int)Math.Ceiling(n / (float)countX - 0.001f);
                break;
            case ConstraintKind.FixedRowCount:
                countY = ConstraintCount;
                countX = (int)Math.Ceiling(n / (float)countY - 0.001f);
                break;
            default:
                // A cell step of zero or less cannot be divided into the width, so the count is
                // then unlimited and everything fits in one line.
                countX = CellSize.X + Spacing.X <= 0 ? int.MaxValue : Math.Max(1, (int)Math.Floor((size.X - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
                countY = CellSize.Y + Spacing.Y <= 0 ? int.MaxValue : Math.Max(1, (int)Math.Floor((size.Y - Padding.Vertical + Spacing.Y + 0.001f) / (CellSize.Y + Spacing.Y)));
                break;
        }
        var cornerX = (int)StartCorner % 2;
        var cornerY = (int)StartCorner / 2;
        int perMain, actualX, actualY;
        if (StartAxis == Axis.Horizontal)
        {
            // The number of children in a line before it wraps. The actual counts are capped by
            // what the children can fill, so that alignment uses the occupied block: 2 children in
            // room for 5 columns give actualX 2.
            perMain = Math.Max(1, countX);
            actualX = Math.Clamp(countX, 1, n);
            actualY = Math.Clamp(countY, 1, (int)Math.Ceiling(n / (float)perMain));
        }
        else
        {
            perMain = Math.Max(1, countY);
            actualY = Math.Clamp(countY, 1, n);
            actualX = Math.Clamp(countX, 1, (int)Math.Ceiling(n / (float)perMain));
        }
        var required = new Vector2(actualX * CellSize.X + (actualX - 1) * Spacing.X, actualY * CellSize.Y + (actualY - 1) * Spacing.Y);
        var start = new Vector2(GetStartOffset(0, required.X), GetStartOffset(1, required.Y));
        for (var i = 0; i < n; i++)
        {
            int x, y;
            if (StartAxis == Axis.Horizontal)
            {
                x = i % perMain;
                y = i / perMain;
            }
            else
            {
                x = i / perMain;
                y = i % perMain;
            }
            // Counts from the opposite edge for right or lower corners: with 3 columns, index 0
            // lands in column 2.
            if (cornerX == 1)
                x = actualX - 1 - x;
            if (cornerY == 1)
                y = actualY - 1 - y;
            SetChildAlongAxis(children[i], 0, start.X + (CellSize.X + Spacing.X) * x, CellSize.X);
            SetChildAlongAxis(children[i], 1, start.Y + (CellSize.Y + Spacing.Y) * y, CellSize.Y);
        }
    }
}
