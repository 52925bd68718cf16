/*
 * Drives a ScrollRectItemController from a count field: a build draws one random sprite per item
 * into imageList, then has the controller lay out the items. The controller calls back when an
 * item comes into view, and only then is its picture set from imageList. A shuffle draws again and
 * has the visible items announced anew, while the layout test swaps the content's layout group
 * across two frames.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace GLK;

/// <summary>A demonstration of the recycling scroll list: random pictures, rebuilds, shuffles and a layout swap.</summary>
public class ScrollExample : Behavior
{
    public ScrollRectItemController? controller;
    public List<UiSprite> sprites = new();
    public List<UiSprite> imageList = new();
    public InputField? numOfItemFiled;

    protected override void Start()
    {
        if (numOfItemFiled != null && numOfItemFiled.Text.Length == 0)
            numOfItemFiled.Text = "20";
    }

    public void Build(int count)
    {
        if (controller == null)
            return;
        // Subscribed once however often the list is rebuilt.
        controller.onEnterVisibleItem -= OnEnterVisibleItem;
        controller.onEnterVisibleItem += OnEnterVisibleItem;
        // Drawn first, because the controller's Build announces the visible items before it
        // returns and the handler reads imageList.
        DrawPictures(count);
        controller.Build(count);
    }

    public void TestBuild()
    {
        // Anything but a count typed in is ignored.
        if (numOfItemFiled != null && int.TryParse(numOfItemFiled.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) && count >= 0)
            Build(count);
    }

    public void TestAutoBuild()
    {
        var count = EngineHost.Current.Random.Next(1, 101);
        if (numOfItemFiled != null)
            numOfItemFiled.Text = count.ToString(CultureInfo.InvariantCulture);
        Build(count);
    }

    public void TestShuffle()
    {
        // The count is read before DrawPictures clears the list, so a shuffle keeps its length.
        DrawPictures(imageList.Count);
        controller?.RefreshVisibleItems();
    }

    public void TestLayout()
    {
        var content = controller?.Content;
        if (content == null)
            return;
        // Read before the groups are destroyed, as it picks the replacement: a grid after a
        // vertical list, a vertical list after anything else.
        var wasVertical = content.GetComponent<VerticalLayoutGroup>() != null;
        foreach (var group in content.GetComponents<LayoutGroup>())
            Component.Destroy(group);
        StartRoutine(AddLayoutNextFrame(content.Owner, wasVertical));
    }

    private static IEnumerator AddLayoutNextFrame(EngineObject content, bool toGrid)
    {
        // Gives the destroyed groups a frame to go before the new one is added; the content may be
        // gone by then too.
        yield return null;
        if (!content.IsAlive)
            yield break;
        if (toGrid)
        {
            var grid = content.AddComponent<GridLayoutGroup>();
            grid.Constraint = GridLayoutGroup.ConstraintKind.FixedColumnCount;
            grid.ConstraintCount = 2;
            grid.CellSize = new Vector2(300, 280);
            grid.Spacing = new Vector2(10, 10);
        }
        else
        {
            var list = content.AddComponent<VerticalLayoutGroup>();
            list.Padding = new Padding();
            list.Spacing = 10;
            list.ChildAlignment = TextAlign.MiddleCenter;
            list.ChildForceExpandWidth = true;
            list.ChildForceExpandHeight = false;
        }
    }

    private void DrawPictures(int count)
    {
        imageList.Clear();
        // Without sprites the list stays empty, and the handler's range check then leaves each
        // item's picture as it is.
        if (sprites.Count == 0)
            return;
        var random = EngineHost.Current.Random;
        for (var i = 0; i < count; i++)
            imageList.Add(sprites[random.Next(sprites.Count)]);
    }

    private void OnEnterVisibleItem(int index, EngineObject item)
    {
        if (index < 0 || index >= imageList.Count)
            return;
        // The item's own image is preferred; one on a child is used only when the item has none.
        var image = item.GetComponent<Image>() ?? item.GetComponentInChildren<Image>();
        if (image == null)
            return;
        image.Sprite = imageList[index];
        image.SetNativeSize();
    }
}
