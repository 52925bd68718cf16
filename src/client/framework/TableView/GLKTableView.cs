/*
 * Shows a long list with a small pool of cells. TableViewInit measures the template cell, sizes
 * the content for the whole list and creates the pool; after that, scroll changes run
 * DragObserving, which moves and refills only the slots whose entry has changed. Subclasses supply
 * UpdateCell and UpdateCellPart to fill a cell, and may override OnPaging to react when the end
 * comes into reach. All paths that bind a cell to an entry go through GoToUpdateCell, which keeps
 * itemIndex and the cell's visibility in agreement. UpdateCount needs an earlier successful
 * TableViewInit, which sets the rects and the cell size.
 */
using System.Numerics;
using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.TableView;

/// <summary>
/// A recycled vertical list over a scroll view: a fixed pool of cells cloned from one template, entry i
/// always living in pool slot i mod <see cref="cellsCount"/>, refilled as the list scrolls.
/// </summary>
public abstract class GLKTableView<T> : Behavior where T : GLKTableViewItem
{
    public EngineObject? scrollView;
    public T? cellPrefab;
    public int cellMargin;
    public UiRect? tableViewRect;
    public UiRect? scrollViewRect;
    public List<T>? cells;
    public int cellWidth;
    public int cellHeight;
    public int cellsCount;
    public float cellPosX;
    public float cellPosY;
    public int numOfCells;
    public int columnCount;
    public int rowCount;
    public eGLK_TABLEVIEW_TYPE tableViewType;

    private ScrollView? _observed;

    public abstract void UpdateCell(int index, T cell);

    public abstract void UpdateCellPart(int index, T cell);

    public virtual void OnPaging()
    {
    }

    public virtual void TableViewInit(int numOfCells, eGLK_TABLEVIEW_TYPE type)
    {
        if (!BeginInit(type))
            return;
        var content = scrollViewRect!;
        content.AnchoredPosition = Vector2.Zero;
        content.Pivot = new Vector2(0.5f, 1);
        // A repeated initialisation keeps the existing pool and cell size. The content is back at
        // offset zero, so entry k belongs in slot k again, and the cells are put back there before
        // UpdateCount refills them.
        if (cells != null)
        {
            for (var k = 0; k < cells.Count; k++)
                Place(cells[k], cellPosX, -k * cellHeight);
            UpdateCount(numOfCells, false);
            return;
        }

        this.numOfCells = numOfCells;
        TakeCellSize();
        SetContentSize(RectAxis.Vertical, ListLength(cellHeight));
        var h = tableViewRect!.Height;
        if (h < 0)
            h += 720;
        // Two cells beyond the whole ones that fit cover the partly visible cells at both edges: a
        // height of 500 with a pitch of 100 gives 7.
        cellsCount = (int)(h / cellHeight) + 2;
        if (GLK_Environment_0.isLumoraStorePC)
            cellsCount += 2;
        cellPosX = content.Owner.LocalPosition.X;
        CreatePool(k => new Vector2(cellPosX, -k * cellHeight), new Vector2(0.5f, 1));
    }

    public virtual void UpdateCount(int numOfCells, bool checkDraggable)
    {
        this.numOfCells = numOfCells;
        SetContentSize(RectAxis.Vertical, ListLength(cellHeight));
        // The offset grows as the list scrolls down, so 250 at a pitch of 100 makes entry 2 the
        // first one refilled. While the content is pulled below its top the offset is negative and
        // no cell is refilled.
        var offset = (int)scrollViewRect!.AnchoredPosition.Y;
        if (offset >= 0)
            RefreshFrom(offset / cellHeight);
        if (checkDraggable)
            CheckDraggable();
    }

    public void UpdateCell(int idx)
    {
        foreach (var cell in Pool())
            if (cell.itemIndex == idx)
                GoToUpdateCell(idx, cell, true);
    }

    public void UpdateAllCell()
    {
        // Cells showing nothing have index -1 and simply stay hidden, while a cell whose entry
        // lies beyond a reduced count is hidden here.
        foreach (var cell in Pool())
            GoToUpdateCell(cell.itemIndex, cell, true);
    }

    public void UpdateAllCellPart()
    {
        foreach (var cell in Pool())
            if (cell.itemIndex != -1)
                UpdateCellPart(cell.itemIndex, cell);
    }

    public virtual void UpdateAllPosition()
    {
        foreach (var cell in Pool())
            Place(cell, cellPosX, -cell.itemIndex * cellHeight);
    }

    public T? FindItem(int idx) => Pool().FirstOrDefault(c => c.itemIndex == idx);

    public virtual void DragObserving()
    {
        if (cells == null || cellHeight <= 0)
            return;
        // Pulling past the top gives a negative offset, which is clamped so that the first entry
        // is never below 0.
        var first = Math.Max(0, (int)scrollViewRect!.AnchoredPosition.Y) / cellHeight;
        ObserveLine(first, idx => new Vector2(cellPosX, -idx * cellHeight));
    }

    public virtual void CheckDraggable()
    {
        var scroll = GetComponent<ScrollView>();
        if (!Component.Exists(scroll) || !Component.Exists(scroll!.Content))
            return;
        // The comparison below reads the content's size, so pending layout is applied first.
        LayoutPass.ForceRebuildLayoutImmediate(scroll.Content!);
        scroll.Enabled = Extent(scroll, RectAxis.Vertical);
    }

    /// <summary>
    /// Binds a cell to an entry, or hides it and marks it -1 when the index is outside 0 to
    /// numOfCells - 1. Unless forced, a cell already showing that entry is not refilled.
    /// </summary>
    protected void GoToUpdateCell(int index, T cell, bool forced)
    {
        if (index < 0 || index >= numOfCells)
        {
            cell.itemIndex = -1;
            cell.Owner.SetActive(false);
            return;
        }
        if (cell.itemIndex == -1)
            cell.Owner.SetActive(true);
        if (forced || index != cell.itemIndex)
        {
            // The index is stored after the fill, so during UpdateCell the cell's itemIndex still
            // names the entry it showed before, or -1.
            UpdateCell(index, cell);
            cell.itemIndex = index;
        }
    }

    /// <summary>Common first step of every layout's initialisation; false when the view cannot be built.</summary>
    protected bool BeginInit(eGLK_TABLEVIEW_TYPE type)
    {
        tableViewType = type;
        tableViewRect = GetComponent<UiRect>();
        scrollViewRect = scrollView?.IsAlive == true ? scrollView.GetComponent<UiRect>() : null;
        if (tableViewRect == null || scrollViewRect == null)
            return false;
        ObserveScrolling();
        return true;
    }

    /// <summary>The content is laid out at one cell's size before the first initialisation: that is the cell size.</summary>
    protected void TakeCellSize()
    {
        // This has to run before SetContentSize, which overwrites the size being measured. The
        // margin is included, so cellWidth and cellHeight are the distance from one cell to the
        // next, not the visible size.
        var size = scrollViewRect!.Size;
        cellWidth = (int)(cellMargin + size.X);
        cellHeight = (int)(cellMargin + size.Y);
    }

    /// <summary>
    /// The pitch carries a margin for every entry, and the one after the last is taken off: 5
    /// entries at a pitch of 110 with a margin of 10 give 540. Zero is a separate case because the
    /// formula would give a negative length.
    /// </summary>
    protected int ListLength(int pitch) => numOfCells == 0 ? 0 : numOfCells * pitch - cellMargin;

    protected void SetContentSize(RectAxis axis, float size) => scrollViewRect!.SetSizeWithCurrentAnchors(axis, size);

    protected void CreatePool(Func<int, Vector2> place, Vector2 pivot)
    {
        cells = new List<T>(cellsCount);
        for (var k = 0; k < cellsCount; k++)
        {
            var cell = EngineObject.Instantiate(cellPrefab!);
            cell.Owner.Name = cell.Owner.Name.Replace("(Clone)", k.ToString(System.Globalization.CultureInfo.InvariantCulture));
            cell.Owner.SetParent(scrollView);
            // Anchored at the content's pivot, a cell keeps its local place while the content is resized.
            var rect = cell.Owner.GetOrAddComponent<UiRect>();
            rect.AnchorMin = pivot;
            rect.AnchorMax = pivot;
            rect.Pivot = pivot;
            var p = place(k);
            cell.Owner.LocalPosition = new Vector3(p.X, p.Y, 0);
            cell.Owner.LocalScale = Vector3.One;
            cells.Add(cell);
            // A new cell normally still has index -1, so it is filled without forcing; slots
            // beyond the end of a short list are hidden instead.
            GoToUpdateCell(k, cell, false);
        }
    }

    protected void RefreshFrom(int first)
    {
        if (cells == null || cellsCount == 0)
            return;
        // Any cellsCount consecutive entries meet every slot exactly once: with 7 slots and first
        // 3, entries 3 to 9 use slots 3, 4, 5, 6, 0, 1, 2.
        for (var i = 0; i < cellsCount; i++)
            GoToUpdateCell(first + i, cells[(first + i) % cellsCount], true);
    }

    /// <summary>The scrolling pass of the two lists: refill the slots from <paramref name="first"/> and page at the end.</summary>
    protected void ObserveLine(int first, Func<int, Vector2> place)
    {
        // One past the last entry covered by the pool, or the first index beyond the list if the
        // loop stops early. With 20 entries and 7 slots, paging starts once first reaches 13.
        var last = first + cellsCount;
        for (var i = 0; i < cellsCount; i++)
        {
            var idx = first + i;
            if (idx >= numOfCells)
            {
                last = idx;
                break;
            }
            var cell = cells![idx % cellsCount];
            // A slot that already holds its entry is also already in place, so a small scroll step
            // costs only this comparison.
            if (cell.itemIndex == idx)
                continue;
            GoToUpdateCell(idx, cell, false);
            if (cell.itemIndex != -1)
            {
                var p = place(idx);
                Place(cell, p.X, p.Y);
            }
        }
        // Each scrolling pass near the end comes here again, so an OnPaging override must cope
        // with repeated calls.
        if (numOfCells != 0 && last >= numOfCells)
            OnPaging();
    }

    protected static void Place(T cell, float x, float y) => cell.Owner.LocalPosition = new Vector3(x, y, 0);

    protected IEnumerable<T> Pool() => cells ?? Enumerable.Empty<T>();

    /// <summary>Whether the content overflows the scroll view along the axis, so that scrolling is worth allowing.</summary>
    protected static bool Extent(ScrollView scroll, RectAxis axis)
    {
        // Content exactly as large as the view does not count as overflowing.
        var view = scroll.Owner.GetOrAddComponent<UiRect>().Size;
        var content = scroll.Content!.Size;
        return axis == RectAxis.Vertical ? view.Y < content.Y : view.X < content.X;
    }

    // Position changes of the scroll view on the table view's object drive the scrolling pass.
    private void ObserveScrolling()
    {
        var scroll = GetComponent<ScrollView>();
        // Initialisation may run many times; without this check each run would add a listener, and
        // every scroll change would repeat the pass.
        if (scroll == null || scroll == _observed)
            return;
        _observed = scroll;
        scroll.OnValueChanged.AddListener(_ => DragObserving());
    }
}
