/*
 * Runs the demonstration screens for the recycling table views and for the scroll list with pooled
 * items. Two builders, TableDemo and ScrollDemo, assemble by hand the object trees that these
 * components expect, and a frame step then lets the components start. The tests compare what is
 * shown with counts worked out from window and cell sizes, and change the scroll position, item
 * count or layout in between. The scroll tests share AssertVisibleItemsShowTheirPictures, which
 * ties the items in view to the example's image list.
 */
using System.Globalization;
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.TableView;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.glk.UI;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel with each other, which keeps this
/// class apart from others in the collection that use the same static state.
/// </summary>
[Collection(StaticStateCollection.Name)]
public class DemonstrationListTests : ClientTest
{
    /// <summary>
    /// Builds a table around a view of the given type and returns it before it has started, so the
    /// caller must step a frame before reading cells or sizes. The window is the visible area; the
    /// cell size goes to both the content and the template.
    /// </summary>
    private static TView TableDemo<TView, TItem>(Vector2 window, Vector2 cell, int margin = 0)
        where TView : GLKTableView<TItem>
        where TItem : GLKTableViewItem
    {
        var table = new EngineObject("table");
        table.AddComponent<UiRect>().SizeDelta = window;
        var scroll = table.AddComponent<ScrollView>();
        var content = new EngineObject("content");
        content.SetParent(table);
        var contentRect = content.AddComponent<UiRect>();
        contentRect.SizeDelta = cell;
        scroll.Content = contentRect;
        var template = new EngineObject("Cell");
        template.AddComponent<UiRect>().SizeDelta = cell;
        var label = new EngineObject("label");
        label.SetParent(template);
        var text = label.AddComponent<TextLabel>();
        var prefab = template.AddComponent<TItem>();
        // The item types have no common typed access to their label here, so it is set by
        // reflection. This needs a public field named exactly "text" on each item type; renaming
        // it makes GetField return null and the builder fail.
        typeof(TItem).GetField("text")!.SetValue(prefab, text);
        template.SetActive(false);
        var view = table.AddComponent<TView>();
        view.scrollView = content;
        view.cellPrefab = prefab;
        view.cellMargin = margin;
        return view;
    }

    /// <summary>
    /// Inactive cells are left out, as they may be kept for reuse. cells must already exist, so a
    /// frame has to have passed.
    /// </summary>
    private static string[] Texts<TItem>(GLKTableView<TItem> view) where TItem : GLKTableViewItem =>
        view.cells!.Where(c => c.Owner.ActiveSelf).Select(c => c.GetComponentInChildren<TextLabel>()!.Text).ToArray();

    private static string[] Numbers(int from, int count) =>
        Enumerable.Range(from, count).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();

    [Fact]
    public void The_vertical_and_horizontal_demonstrations_list_200_numbered_cells_and_the_grid_100()
    {
        Assert.Equal(-1, new EngineObject("fresh").AddComponent<GLKTableViewExampleItem>().itemIndex);
        var vertical = TableDemo<GLKTableViewExample, GLKTableViewExampleItem>(new Vector2(400, 720), new Vector2(400, 100));
        var horizontal = TableDemo<GLKTableViewExampleHorizontal, GLKTableViewExampleHorizontalItem>(new Vector2(500, 100), new Vector2(100, 100));
        var grid = TableDemo<GLKTableViewExampleHorizontalVertical, GLKTableViewExampleHorizontalVerticalItem>(new Vector2(430, 300), new Vector2(100, 100), margin: 10);
        Host.StepFrame();

        // 200 cells of 100 units with no margin make 20000 units of content along the scrolling
        // axis.
        Assert.Equal((200, eGLK_TABLEVIEW_TYPE.V, 20000f), (vertical.numOfCells, vertical.tableViewType, vertical.scrollViewRect!.Height));
        // The 720 unit window spans 7.2 rows, yet 9 cells exist for 200 entries: cells are made
        // for the window plus a small reserve, not for each entry.
        Assert.Equal(Numbers(0, 9), Texts(vertical));
        Assert.Equal((200, eGLK_TABLEVIEW_TYPE.H, 20000f), (horizontal.numOfCells, horizontal.tableViewType, horizontal.scrollViewRect!.Width));
        Assert.Equal(Numbers(0, 7), Texts(horizontal));
        // Four columns fit the width exactly, 4 × 100 + 3 × 10 = 430, so 100 entries need 25 rows.
        Assert.Equal((100, eGLK_TABLEVIEW_TYPE.V_H, 25), (grid.numOfCells, grid.tableViewType, grid.rowCount));
        // Sixteen cells are four rows of four, enough to cover the 300 unit height at 110 units a
        // row.
        Assert.Equal(Numbers(0, 16), Texts(grid));

        // Scrolled to the end: the texts follow the entries, paging does nothing.
        vertical.scrollViewRect.AnchoredPosition = new Vector2(0, 19300);
        // Called directly so that the cells follow the new position without a frame. At 19300 the
        // first entry in view is 19300 / 100 = 193, which leaves the seven entries 193 to 199.
        vertical.DragObserving();
        // The first argument is the superset: the cells must include 193 to 199 but may also hold
        // neighbours outside the window.
        Assert.Subset(Texts(vertical).ToHashSet(), Numbers(193, 7).ToHashSet());
        Assert.Equal(200, vertical.numOfCells);
        Assert.Empty(Failures);
    }

    private sealed record ScrollFixture(ScrollExample Example, ScrollRectItemController Controller, InputField Input, UiRect Content);

    /// <summary>
    /// Assembles the scroll view, an inactive item template, the controller and the example, then
    /// steps one frame so that they have started before a test uses them. No items are built yet;
    /// that is left to the test.
    /// </summary>
    private ScrollFixture ScrollDemo()
    {
        var root = new EngineObject("scroll");
        root.AddComponent<UiRect>().SizeDelta = new Vector2(600, 600);
        var scroll = root.AddComponent<ScrollView>();
        var content = new EngineObject("content");
        content.SetParent(root);
        var contentRect = content.AddComponent<UiRect>();
        // Anchored and pivoted at the top centre, the content grows downwards, so position zero
        // shows the first items and a positive Y scrolls towards later ones.
        contentRect.AnchorMin = contentRect.AnchorMax = new Vector2(0.5f, 1);
        contentRect.Pivot = new Vector2(0.5f, 1);
        contentRect.SizeDelta = new Vector2(600, 0);
        var list = content.AddComponent<VerticalLayoutGroup>();
        list.Spacing = 10;
        list.ChildForceExpandHeight = false;
        scroll.Content = contentRect;

        var template = new EngineObject("item");
        template.AddComponent<UiRect>().SizeDelta = new Vector2(300, 280);
        template.AddComponent<Image>();
        template.SetActive(false);

        var controller = root.AddComponent<ScrollRectItemController>();
        controller.scrollView = scroll;
        controller.itemTemplate = template;
        var input = new EngineObject("count").AddComponent<InputField>();
        var example = new EngineObject("example").AddComponent<ScrollExample>();
        example.controller = controller;
        example.numOfItemFiled = input;
        var texture = new UiTexture(512, 512, "pictures");
        // The pictures measure 100 × 50 up to 400 × 200. Since no two sizes are equal and none is
        // the template's 300 × 280, a wrong picture or a missing resize shows up in the size
        // check.
        for (var k = 1; k <= 4; k++)
            example.sprites.Add(new UiSprite("p" + k, texture, new RectF(0, 0, 100 * k, 50 * k)));
        Host.StepFrame();
        return new ScrollFixture(example, controller, input, contentRect);
    }

    /// <summary>Every item in view shows the picture of its index at its native size; items out of view were never filled.</summary>
    private static void AssertVisibleItemsShowTheirPictures(ScrollFixture f)
    {
        var visible = f.Controller.VisibleIndices.ToList();
        Assert.NotEmpty(visible);
        // Guards the test itself: if every item were in view, nothing would show that hidden items
        // are left unfilled.
        Assert.True(visible.Count < f.Controller.Items.Count);
        foreach (var i in visible)
        {
            var image = f.Controller.Items[i].GetComponent<Image>()!;
            Assert.Same(f.Example.imageList[i], image.Sprite);
            Assert.Equal(f.Example.imageList[i].Rect.Size, image.Rect.SizeDelta);
        }
    }

    [Fact]
    public void Build_fills_the_visible_items_and_a_smaller_build_pools_the_rest_for_later_reuse()
    {
        var f = ScrollDemo();
        // The fixture leaves the field alone, so this text comes from the example as it starts,
        // and TestBuild below takes its count from it.
        Assert.Equal("20", f.Input.Text);

        f.Example.TestBuild();
        Assert.Equal(20, f.Controller.Items.Count);
        Assert.Equal(20, f.Example.imageList.Count);
        Assert.All(f.Example.imageList, s => Assert.Contains(s, f.Example.sprites));
        AssertVisibleItemsShowTheirPictures(f);
        // Items that have not come into view keep the template's empty image, which shows that
        // filling is put off until an item is visible.
        Assert.All(Enumerable.Range(0, 20).Except(f.Controller.VisibleIndices), i => Assert.Null(f.Controller.Items[i].GetComponent<Image>()!.Sprite));

        // Scrolling brings further items into view, and they are filled as they come.
        f.Content.AnchoredPosition = new Vector2(0, 2000);
        Host.StepFrame();
        Assert.Contains(7, f.Controller.VisibleIndices);
        AssertVisibleItemsShowTheirPictures(f);
        f.Content.AnchoredPosition = Vector2.Zero;
        Host.StepFrame();

        f.Example.Build(5);
        // Of the 20 items 5 stay in use and 15 go to the pool. Pooled items remain inactive
        // children of the content, so the child count is still 20.
        Assert.Equal((5, 15, 20), (f.Controller.Items.Count, f.Controller.PoolCount, f.Content.Owner.Children.Count));
        Assert.Equal(5, f.Content.Owner.Children.Count(c => c.ActiveSelf));
        f.Example.Build(12);
        // Growing from 5 to 12 takes 7 items out of the pool, 15 - 7 = 8. The unchanged 20
        // children prove that none was created.
        Assert.Equal((12, 8, 20), (f.Controller.Items.Count, f.Controller.PoolCount, f.Content.Owner.Children.Count));
        AssertVisibleItemsShowTheirPictures(f);

        // A typed text that is no count changes nothing.
        f.Input.Text = "스무";
        f.Example.TestBuild();
        Assert.Equal(12, f.Controller.Items.Count);
        Assert.Empty(Failures);
    }

    [Fact]
    public void AutoBuild_shows_its_random_count_and_Shuffle_repaints_the_visible_items()
    {
        var f = ScrollDemo();
        // The count is random, so several runs are made. Each one must write its count into the
        // field and build exactly that many items.
        for (var run = 0; run < 5; run++)
        {
            f.Example.TestAutoBuild();
            var count = int.Parse(f.Input.Text, CultureInfo.InvariantCulture);
            Assert.InRange(count, 1, 100);
            Assert.Equal(count, f.Controller.Items.Count);
        }

        f.Example.Build(30);
        // A copy is needed: if the shuffle reorders imageList in place, a plain reference would
        // compare the list with itself.
        var before = f.Example.imageList.ToList();
        f.Example.TestShuffle();
        Assert.Equal(30, f.Example.imageList.Count);
        Assert.NotEqual(before, f.Example.imageList);
        AssertVisibleItemsShowTheirPictures(f);
    }

    [Fact]
    public void TestLayout_swaps_list_and_grid_adding_the_new_layout_one_frame_later()
    {
        var f = ScrollDemo();
        f.Example.Build(10);
        var content = f.Content.Owner;

        f.Example.TestLayout();
        // The old layout is gone as soon as the call returns, but its successor arrives with the
        // next frame. Code that looks for a layout in between must cope with null.
        Assert.Null(content.GetComponent<LayoutGroup>());
        Host.StepFrame();
        var grid = content.GetComponent<GridLayoutGroup>()!;
        // The grid's cell size equals the template's 300 × 280, and its spacing of 10 matches that
        // of the list.
        Assert.Equal(
            (GridLayoutGroup.ConstraintKind.FixedColumnCount, 2, new Vector2(300, 280), new Vector2(10, 10)),
            (grid.Constraint, grid.ConstraintCount, grid.CellSize, grid.Spacing));
        Assert.Single(content.GetComponents<LayoutGroup>());

        // The second call goes back to the vertical list. A single LayoutGroup at the end shows
        // that the grid was removed and not left beside it.
        f.Example.TestLayout();
        Host.StepFrame();
        var list = content.GetComponent<VerticalLayoutGroup>()!;
        Assert.Single(content.GetComponents<LayoutGroup>());
        Assert.Equal((0, 0, 10f, TextAlign.MiddleCenter, true, false),
            (list.Padding.Horizontal, list.Padding.Vertical, list.Spacing, list.ChildAlignment, list.ChildForceExpandWidth, list.ChildForceExpandHeight));
        Assert.Empty(Failures);
    }
}
