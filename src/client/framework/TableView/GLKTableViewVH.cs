/*
 * Arranges the recycled cells in rows and columns, numbering entries left to right and then
 * downwards. Shape derives the column and row counts from the window width and the entry count,
 * and the pool size, cell positions and scrolling pass all rely on them. It therefore runs at
 * first initialisation before the pool is made, and again on each UpdateCount. The base class
 * still owns the slots, cell binding and refilling.
 */
using System.Numerics;
using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.TableView;

/// <summary>The grid: as many columns as fit the window, scrolled vertically, one spare row in the pool.</summary>
public abstract class GLKTableViewVH<T> : GLKTableView<T> where T : GLKTableViewItem
{
    public override void TableViewInit(int numOfCells, eGLK_TABLEVIEW_TYPE type)
    {
        if (type != eGLK_TABLEVIEW_TYPE.V_H || !BeginInit(type))
            return;
        var content = scrollViewRect!;
        content.AnchoredPosition = Vector2.Zero;
        content.Pivot = new Vector2(0, 1);
        if (cells != null)
        {
            for (var k = 0; k < cells.Count; k++)
                PlaceAt(cells[k], k);
            UpdateCount(numOfCells, false);
            return;
        }

        this.numOfCells = numOfCells;
        TakeCellSize();
        Shape();
        // Counts the rows touching the window, rounded up, plus one for a partly scrolled row: 3
        // columns, a height of 500 and a pitch of 120 give 3 * (5 + 1) = 18.
        cellsCount = columnCount * ((int)Math.Ceiling(tableViewRect!.Height / cellHeight) + 1);
        if (GLK_Environment_0.isLumoraStorePC)
            cellsCount += 2;
        CreatePool(GridPlace, new Vector2(0, 1));
    }

    public override void UpdateCount(int numOfCells, bool checkDraggable)
    {
        this.numOfCells = numOfCells;
        Shape();
        var offset = (int)scrollViewRect!.AnchoredPosition.Y;
        // The division comes first and drops the fraction, so the refill starts at the beginning
        // of a row: offset 250, pitch 120 and 3 columns give row 2 and entry 6.
        if (offset >= 0)
            RefreshFrom(offset / cellHeight * columnCount);
        if (checkDraggable)
            CheckDraggable();
    }

    public override void UpdateAllPosition()
    {
        foreach (var cell in Pool())
            PlaceAt(cell, cell.itemIndex);
    }

    public override void DragObserving()
    {
        if (cells == null || cellHeight <= 0 || columnCount <= 0)
            return;
        var firstRow = Math.Max(0, (int)scrollViewRect!.AnchoredPosition.Y) / cellHeight;
        var last = -1;
        var examined = 0;
        // The examined count stops the pass after one visit per slot; going further would give a
        // slot a second entry and take away the one just placed.
        for (var row = firstRow; row < rowCount && examined < cellsCount; row++)
        {
            for (var column = 0; column < columnCount && examined < cellsCount; column++)
            {
                var idx = row * columnCount + column;
                last = idx;
                examined++;
                // Only the last row can run past the end, so leaving the column loop here also
                // ends the pass.
                if (idx >= numOfCells)
                    break;
                var cell = cells[idx % cellsCount];
                if (cell.itemIndex == idx)
                    continue;
                GoToUpdateCell(idx, cell, false);
                if (cell.itemIndex != -1)
                    PlaceAt(cell, idx);
            }
        }
        // Only a pass reaching into a partly filled last row pages.
        if (numOfCells != 0 && last >= numOfCells)
            OnPaging();
    }

    public override void CheckDraggable()
    {
        var scroll = GetComponent<ScrollView>();
        if (!Component.Exists(scroll) || !Component.Exists(scroll!.Content))
            return;
        LayoutPass.ForceRebuildLayoutImmediate(scroll.Content!);
        scroll.Enabled = Extent(scroll, RectAxis.Vertical);
    }

    /// <summary>
    /// Entry 7 in 3 columns is column 1 of row 2, so it sits at one cellWidth across and two
    /// cellHeights down.
    /// </summary>
    private Vector2 GridPlace(int i) => new(cellWidth * (i % columnCount), -cellHeight * (i / columnCount));

    private void PlaceAt(T cell, int i)
    {
        var p = GridPlace(i);
        Place(cell, p.X, p.Y);
    }

    private void Shape()
    {
        // The last column needs no margin after it, so one margin is added to the width: 320 with
        // a margin of 10 and a pitch of 110 fits 3 columns, where 320 / 110 alone would give 2.
        columnCount = (int)((tableViewRect!.Width + cellMargin) / cellWidth);
        // Rounds up so that a partly filled row counts: 20 entries in 3 columns make 7 rows.
        rowCount = columnCount == 0 ? 0 : (numOfCells + columnCount - 1) / columnCount;
        // An empty grid gets size zero directly, as zero rows would make the height minus one
        // margin.
        if (numOfCells == 0)
            scrollViewRect!.SetSize(Vector2.Zero);
        else
        {
            SetContentSize(RectAxis.Horizontal, columnCount * cellWidth - cellMargin);
            SetContentSize(RectAxis.Vertical, rowCount * cellHeight - cellMargin);
        }
    }
}
