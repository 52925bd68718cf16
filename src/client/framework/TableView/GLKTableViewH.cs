/*
 * Runs the recycled list along the x axis. It overrides the steps that depend on direction, namely
 * sizing the content, placing cells, turning the scroll offset into an entry and deciding whether
 * dragging is allowed. Creating the pool, refilling slots and paging stay in the base class, which
 * receives the horizontal positions as functions.
 */
using System.Numerics;
using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.TableView;

/// <summary>The horizontal list: the vertical one turned on its side, content pivot at the left.</summary>
public abstract class GLKTableViewH<T> : GLKTableView<T> where T : GLKTableViewItem
{
    public override void TableViewInit(int numOfCells, eGLK_TABLEVIEW_TYPE type)
    {
        // Another type is refused before BeginInit runs, so the view's fields and scroll listener
        // stay untouched.
        if (type != eGLK_TABLEVIEW_TYPE.H || !BeginInit(type))
            return;
        var content = scrollViewRect!;
        content.AnchoredPosition = Vector2.Zero;
        content.Pivot = new Vector2(0, 0.5f);
        if (cells != null)
        {
            for (var k = 0; k < cells.Count; k++)
                Place(cells[k], k * cellWidth, cellPosY);
            UpdateCount(numOfCells, false);
            return;
        }

        this.numOfCells = numOfCells;
        TakeCellSize();
        SetContentSize(RectAxis.Horizontal, ListLength(cellWidth));
        var w = tableViewRect!.Width;
        if (w < 0)
            w += 1280;
        // A width of 1280 at a pitch of 300 gives 4 whole cells plus 2 spare, so 6.
        cellsCount = (int)(w / cellWidth) + 2;
        if (GLK_Environment_0.isLumoraStorePC)
            cellsCount += 2;
        cellPosY = content.Owner.LocalPosition.Y;
        CreatePool(k => new Vector2(k * cellWidth, cellPosY), new Vector2(0, 0.5f));
    }

    public override void UpdateCount(int numOfCells, bool checkDraggable)
    {
        this.numOfCells = numOfCells;
        SetContentSize(RectAxis.Horizontal, ListLength(cellWidth));
        // The content moves left as the list advances, so its x position is negated: -650 at a
        // pitch of 300 makes entry 2 the first. Pulled to the right of its start, the content
        // gives a negative offset and nothing is refilled.
        var offset = (int)-scrollViewRect!.AnchoredPosition.X;
        if (offset >= 0)
            RefreshFrom(offset / cellWidth);
        if (checkDraggable)
            CheckDraggable();
    }

    public override void UpdateAllPosition()
    {
        foreach (var cell in Pool())
            Place(cell, cell.itemIndex * cellWidth, cellPosY);
    }

    public override void DragObserving()
    {
        if (cells == null || cellWidth <= 0)
            return;
        var first = Math.Max(0, -(int)scrollViewRect!.AnchoredPosition.X) / cellWidth;
        ObserveLine(first, idx => new Vector2(idx * cellWidth, cellPosY));
    }

    public override void CheckDraggable()
    {
        var scroll = GetComponent<ScrollView>();
        if (!Component.Exists(scroll) || !Component.Exists(scroll!.Content))
            return;
        LayoutPass.ForceRebuildLayoutImmediate(scroll.Content!);
        scroll.Enabled = Extent(scroll, RectAxis.Horizontal);
    }
}
