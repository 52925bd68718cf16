/*
 * Checks that the list views show long lists with a small fixed pool of cells, for a vertical
 * list, a horizontal list and a grid. Build makes the scroll view, content and cell template, then
 * TableViewInit creates the pool and UpdateCount sets the number of entries. The tests scroll by
 * writing the content's anchored position and calling DragObserving, which hands cells that left
 * the window to the entries coming into view. The nested view classes record each fill and each
 * paging request, so the tests can count work done as well as look at the result.
 */
using System.Numerics;
using Zevuz.Client.Framework.TableView;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework.TableView;

[Collection(StaticStateCollection.Name)]
public class GLKTableViewTests : EditionTest
{
    /// <summary>Records what the view asks of its screen.</summary>
    public interface IProbe
    {
        /// <summary>
        /// Entry indices in the order they were filled. Repeats are kept, so a needless second fill
        /// shows up.
        /// </summary>
        List<int> Updated { get; }

        /// <summary>
        /// Counts the calls to OnPaging, including repeated ones at the same scroll position.
        /// </summary>
        int Pages { get; set; }
    }

    /// <summary>
    /// Adds nothing to the base item. It gives the generic views a concrete cell type, and the
    /// tests read only the inherited itemIndex and Owner.
    /// </summary>
    public class Cell : GLKTableViewItem
    {
    }

    /// <summary>
    /// Vertical list that records full cell updates. Partial updates are left empty and so never
    /// appear in Updated.
    /// </summary>
    public class VList : GLKTableView<Cell>, IProbe
    {
        public List<int> Updated { get; } = new();

        public int Pages { get; set; }

        public override void UpdateCell(int index, Cell cell) => Updated.Add(index);

        public override void UpdateCellPart(int index, Cell cell)
        {
        }

        public override void OnPaging() => Pages++;
    }

    /// <summary>
    /// The same recorder for the horizontal list, where entries run along X and scrolling moves the
    /// content to negative X.
    /// </summary>
    public class HList : GLKTableViewH<Cell>, IProbe
    {
        public List<int> Updated { get; } = new();

        public int Pages { get; set; }

        public override void UpdateCell(int index, Cell cell) => Updated.Add(index);

        public override void UpdateCellPart(int index, Cell cell)
        {
        }

        public override void OnPaging() => Pages++;
    }

    /// <summary>
    /// The same recorder for the grid, which fills each row from left to right before starting the
    /// next.
    /// </summary>
    public class Grid : GLKTableViewVH<Cell>, IProbe
    {
        public List<int> Updated { get; } = new();

        public int Pages { get; set; }

        public override void UpdateCell(int index, Cell cell) => Updated.Add(index);

        public override void UpdateCellPart(int index, Cell cell)
        {
        }

        public override void OnPaging() => Pages++;
    }

    /// <summary>A table view object with a scroll view, its content laid out at one cell's size, and a cell template.</summary>
    private static TView Build<TView>(Vector2 window, Vector2 cell, int margin = 0) where TView : GLKTableView<Cell>
    {
        var table = new EngineObject("table");
        table.AddComponent<UiRect>().SizeDelta = window;
        var scroll = table.AddComponent<ScrollView>();
        var content = new EngineObject("content");
        content.SetParent(table);
        var contentRect = content.AddComponent<UiRect>();
        // The content starts at the size of one cell. TableViewInit and UpdateCount later resize
        // it to the full length of the list.
        contentRect.SizeDelta = cell;
        scroll.Content = contentRect;
        var template = new EngineObject("Cell");
        template.AddComponent<UiRect>().SizeDelta = cell;
        var prefab = template.AddComponent<Cell>();
        // The template is inactive, so it does not count as a visible cell itself.
        template.SetActive(false);
        // The view is added after the rect and the scroll view it works with. Its fields are set
        // next, and the caller must still call TableViewInit before cells exists.
        var view = table.AddComponent<TView>();
        view.scrollView = content;
        view.cellPrefab = prefab;
        view.cellMargin = margin;
        return view;
    }

    /// <summary>
    /// Counts cells whose own object is active. It needs an initialised view, because cells is null
    /// before that.
    /// </summary>
    private static int Shown<T>(GLKTableView<T> view) where T : GLKTableViewItem => view.cells!.Count(c => c.Owner.ActiveSelf);

    /// <summary>
    /// A window of 720 holds 7 whole cells of 100, and two more give 9. A height of -100 is read as
    /// 620, so 6 plus 2 gives 8. The PC edition has 11 for the same 720 window.
    /// </summary>
    [Theory]
    [InlineData(720, false, 9)]
    [InlineData(720, true, 11)]
    [InlineData(-100, false, 8)] // a stretched window before layout reads as 720 plus its height
    public void The_pool_covers_the_window_plus_two_and_hides_the_slots_without_entries(float height, bool pcEdition, int pool)
    {
        if (pcEdition)
            UsePcPortalEdition();
        var view = Build<VList>(new Vector2(400, height), new Vector2(400, 100));

        view.TableViewInit(5, eGLK_TABLEVIEW_TYPE.V);

        Assert.Equal(pool, view.cellsCount);
        Assert.Equal(pool, view.scrollView!.Children.Count);
        Assert.Equal(Enumerable.Range(0, pool).Select(k => "Cell" + k), view.cells!.Select(c => c.Owner.Name));
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, view.Updated);
        Assert.Equal(5, Shown(view));
        // Slots without an entry carry the index -1, so a leftover index can't be mistaken for a
        // real entry.
        Assert.All(view.cells!.Skip(5), c => Assert.Equal(-1, c.itemIndex));
        Assert.Equal(500, view.scrollViewRect!.Height);
    }

    [Fact]
    public void Scrolling_keeps_the_pool_and_hands_each_slot_its_entries_once_and_pages_at_the_end()
    {
        var view = Build<VList>(new Vector2(400, 720), new Vector2(400, 100));
        // Starting with no entries still builds the pool. UpdateCount then fills it without
        // creating cells.
        view.TableViewInit(0, eGLK_TABLEVIEW_TYPE.V);
        view.UpdateCount(20, false);
        // Copies the cell references, so that the later comparison proves the same objects are
        // still in the same slots.
        var pool = view.cells!.ToList();
        Assert.Equal(Enumerable.Range(0, 9), pool.Select(c => c.itemIndex));
        Assert.Equal(0, view.Pages);
        view.Updated.Clear();

        // One cell height down: the cell of entry 0 moves below the last one and shows entry 9.
        var content = view.scrollViewRect!;
        content.AnchoredPosition = new Vector2(0, 100);
        view.DragObserving();
        Assert.Equal(9, pool[0].itemIndex);
        Assert.Equal(-900, pool[0].Owner.LocalPosition.Y);
        Assert.Equal(new[] { 9 }, view.Updated);

        var pagedAt = new List<int>();
        // Moves in half-cell steps, so each first visible entry is visited at two positions. Whole
        // division by 100 gives that entry, for example 1150 / 100 = 11.
        for (var y = 150; y <= 1150; y += 50)
        {
            content.AnchoredPosition = new Vector2(0, y);
            var before = view.Pages;
            view.DragObserving();
            if (view.Pages > before)
                pagedAt.Add(y / 100);
        }

        Assert.Equal(pool, view.cells);
        Assert.Equal(9, view.scrollView!.Children.Count);
        // An entry's slot is its index modulo the pool size. Entry 11 sits in slot 2 because 11 %
        // 9 = 2, so a cell always jumps by a full pool length.
        Assert.All(pool.Select((c, k) => (c, k)), p => Assert.Equal(p.k, p.c.itemIndex % 9));
        Assert.Equal(Enumerable.Range(9, 11), view.Updated); // each entry filled once, as it came into view
        Assert.Equal(11, pagedAt.Min()); // first visible 11: 11 + 9 reaches the end
        Assert.Equal(2, view.Pages); // 1100 and 1150 → first visible 11 both times; earlier positions did not page

        // The scroll view's position notification drives the same pass.
        content.AnchoredPosition = new Vector2(0, 0);
        view.GetComponent<ScrollView>()!.OnValueChanged.Invoke(Vector2.Zero);
        Assert.Equal(Enumerable.Range(0, 9), pool.Select(c => c.itemIndex));
    }

    [Fact]
    public void The_horizontal_list_scrolls_leftwards_and_a_second_initialisation_keeps_the_pool()
    {
        var view = Build<HList>(new Vector2(500, 100), new Vector2(100, 100));
        view.TableViewInit(0, eGLK_TABLEVIEW_TYPE.V); // not its layout: nothing happens
        Assert.Null(view.cells);

        view.TableViewInit(0, eGLK_TABLEVIEW_TYPE.H);
        Assert.Equal((7, 0), (view.cellsCount, Shown(view)));
        view.UpdateCount(30, true);
        Assert.Equal(3000, view.scrollViewRect!.Width);
        Assert.True(view.GetComponent<ScrollView>()!.Enabled);

        // Moving the content 200 to the left makes entry 2 the first visible one. Slots 0 and 1
        // then take entries 7 and 8, and slot 1 lands at 8 * 100 = 800.
        view.scrollViewRect.AnchoredPosition = new Vector2(-200, 0);
        view.DragObserving();
        Assert.Equal(new[] { 7, 8, 2, 3, 4, 5, 6 }, view.cells!.Select(c => c.itemIndex));
        Assert.Equal(800, view.cells![1].Owner.LocalPosition.X);

        var pool = view.cells!.ToList();
        view.TableViewInit(3, eGLK_TABLEVIEW_TYPE.H);
        Assert.Equal(pool, view.cells);
        Assert.Equal(Vector2.Zero, view.scrollViewRect.AnchoredPosition);
        Assert.Equal(new[] { 0, 1, 2, -1, -1, -1, -1 }, view.cells!.Select(c => c.itemIndex));
        // The four slots without entries are also put back at their starting places, ready for a
        // later increase in the count.
        Assert.Equal(Enumerable.Range(0, 7).Select(k => k * 100f), view.cells!.Select(c => c.Owner.LocalPosition.X));
    }

    /// <summary>
    /// Four columns of 100 with three gaps of 10 fill the 430 exactly. Ten entries round up to 3
    /// rows, leaving two empty places in the last one, while twelve fill all 3.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 1)] // the pass reaches entry 10 in the partly filled last row
    [InlineData(12, 3, 0)] // a full last row never pages
    [InlineData(0, 0, 0)]
    public void The_grid_fits_its_columns_and_pages_only_into_a_partly_filled_last_row(int entries, int rows, int pages)
    {
        var view = Build<Grid>(new Vector2(430, 300), new Vector2(100, 100), margin: 10);
        view.TableViewInit(0, eGLK_TABLEVIEW_TYPE.V_H);
        view.UpdateCount(entries, false);

        Assert.Equal((4, rows), (view.columnCount, view.rowCount));
        // Rows are 110 apart, so a window of 300 holds 2 whole rows. Two extra rows make 4, and 4
        // rows of 4 columns give 16 cells.
        Assert.Equal(16, view.cellsCount);
        // The last row has no margin after it, so three rows are 3 * 110 - 10 = 320 high. An empty
        // grid must be zero, not -10.
        Assert.Equal(entries == 0 ? Vector2.Zero : new Vector2(430, rows * 110 - 10), view.scrollViewRect!.Size);
        Assert.Equal(entries, Shown(view));

        view.DragObserving();
        Assert.Equal(pages, view.Pages);
        // Entry 6 is in column 6 % 4 = 2 and row 6 / 4 = 1, which gives X 220 and Y -110.
        if (entries > 0)
            Assert.Equal(new Vector3(110 * 2, -110 * 1, 0), view.FindItem(6)!.Owner.LocalPosition);
    }

    [Fact]
    public void Refreshes_reach_only_the_cells_that_show_an_entry()
    {
        var view = Build<VList>(new Vector2(400, 300), new Vector2(400, 100));
        view.TableViewInit(0, eGLK_TABLEVIEW_TYPE.V);
        view.UpdateCount(3, false);
        view.Updated.Clear();

        view.UpdateCell(1);
        // The pool has 5 cells for this window, so slot 4 exists, but with 3 entries it shows
        // nothing. The refresh must skip it.
        view.UpdateCell(4);
        Assert.Equal(new[] { 1 }, view.Updated);
        view.UpdateAllCell();
        // The single refresh of entry 1 comes first, followed by entries 0 to 2 from the full
        // refresh.
        Assert.Equal(new[] { 1, 0, 1, 2 }, view.Updated);
        Assert.Equal(3, Shown(view));
        Assert.Null(view.FindItem(3));
    }

    [Fact]
    public void An_empty_list_has_no_content_hides_every_cell_and_never_pages()
    {
        var view = Build<VList>(new Vector2(400, 720), new Vector2(400, 100));

        view.TableViewInit(0, eGLK_TABLEVIEW_TYPE.V);
        // The content is moved although there is nothing to scroll, so the pass runs with a first
        // visible index beyond the end of the list.
        view.scrollViewRect!.AnchoredPosition = new Vector2(0, 300);
        view.DragObserving();
        view.UpdateCount(0, true);

        Assert.Equal(0, view.scrollViewRect.Height);
        Assert.Equal(0, Shown(view));
        Assert.Equal(0, view.Pages);
        Assert.Empty(view.Updated);
    }

    [Fact]
    public void A_second_initialisation_resets_the_position_keeps_the_pool_and_refills_from_the_top()
    {
        var view = Build<VList>(new Vector2(400, 720), new Vector2(400, 100));
        view.TableViewInit(0, eGLK_TABLEVIEW_TYPE.V);
        view.UpdateCount(30, false);
        var pool = view.cells!.ToList();
        view.scrollViewRect!.AnchoredPosition = new Vector2(0, 1000);
        view.DragObserving();
        // At 1000 the first visible entry is 10, and 10 % 9 = 1 puts it in slot 1. This confirms
        // the pool really was shifted before the second initialisation.
        Assert.Equal(10, pool[1].itemIndex);

        view.TableViewInit(12, eGLK_TABLEVIEW_TYPE.V);

        Assert.Equal(Vector2.Zero, view.scrollViewRect.AnchoredPosition);
        Assert.Equal(pool, view.cells);
        Assert.Equal(Enumerable.Range(0, 9), pool.Select(c => c.itemIndex));
        // Both index and position must be reset. A cell that kept its scrolled place would show
        // the right entry in the wrong spot.
        Assert.Equal(Enumerable.Range(0, 9).Select(k => -k * 100f), pool.Select(c => c.Owner.LocalPosition.Y));
        Assert.Equal(1200, view.scrollViewRect.Height);
    }

    [Fact]
    public void A_second_grid_initialisation_puts_the_pool_back_on_its_grid_places()
    {
        var view = Build<Grid>(new Vector2(430, 300), new Vector2(100, 100), margin: 10);
        view.TableViewInit(0, eGLK_TABLEVIEW_TYPE.V_H);
        view.UpdateCount(40, false);
        // 330 is three rows of 110, enough to move cells away from their starting rows.
        view.scrollViewRect!.AnchoredPosition = new Vector2(0, 330);
        view.DragObserving();

        view.TableViewInit(5, eGLK_TABLEVIEW_TYPE.V_H);

        Assert.Equal(2, view.rowCount);
        // Slot 5 has no entry when there are only five, yet it returns to column 1, row 1.
        Assert.Equal(new Vector3(110, -110, 0), view.cells![5].Owner.LocalPosition);
        Assert.Equal(5, Shown(view));
        view.TableViewInit(5, eGLK_TABLEVIEW_TYPE.H); // another layout's call does nothing to a grid
        Assert.Equal(eGLK_TABLEVIEW_TYPE.V_H, view.tableViewType);
    }
}
