using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace GLK;

/// <summary>
/// A recycling list over a scroll view: items are made from a template into the content (whose own layout
/// group places them), items no longer needed go back to a pool of inactive objects, and an item that
/// comes into the viewport is announced with its index so that it can be filled only then.
/// </summary>
public class ScrollRectItemController : Behavior
{
    public ScrollView? scrollView;
    public EngineObject? itemTemplate;

    /// <summary>An item came into view (index, item object).</summary>
    public event Action<int, EngineObject>? onEnterVisibleItem;

    private readonly List<EngineObject> _items = new();
    private readonly Stack<EngineObject> _pool = new();
    private readonly HashSet<int> _visible = new();

    public IReadOnlyList<EngineObject> Items => _items;

    public int PoolCount => _pool.Count;

    public IReadOnlyCollection<int> VisibleIndices => _visible;

    public UiRect? Content => scrollView?.Content;

    /// <summary>Lays out <paramref name="count"/> items, reusing pooled ones first; every item counts as new to the view.</summary>
    public void Build(int count)
    {
        var content = Content;
        if (content == null || itemTemplate == null)
            return;
        count = Math.Max(0, count);
        while (_items.Count > count)
        {
            var item = _items[^1];
            _items.RemoveAt(_items.Count - 1);
            if (!item.IsAlive)
                continue;
            item.SetActive(false);
            _pool.Push(item);
        }
        while (_items.Count < count)
            _items.Add(TakeItem(content.Owner));
        for (var i = 0; i < _items.Count; i++)
            _items[i].Name = $"item{i}";
        _visible.Clear();
        LayoutPass.ForceRebuildLayoutImmediate(content);
        CheckVisibility();
    }

    /// <summary>Announces every item in view again, as after a change of what the items show.</summary>
    public void RefreshVisibleItems()
    {
        _visible.Clear();
        CheckVisibility();
    }

    protected override void LateUpdate() => CheckVisibility();

    private EngineObject TakeItem(EngineObject content)
    {
        while (_pool.Count > 0)
        {
            var pooled = _pool.Pop();
            if (!pooled.IsAlive)
                continue;
            pooled.SetParent(content);
            pooled.SetActive(true);
            return pooled;
        }
        var made = EngineObject.Instantiate(itemTemplate!, content);
        made.SetActive(true);
        return made;
    }

    // Compared in world units, so the content's layout and scroll offset need no special handling.
    private void CheckVisibility()
    {
        if (scrollView == null || !scrollView.IsAlive)
            return;
        var view = Bounds(scrollView.ViewRect);
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            var rect = item.IsAlive ? item.GetComponent<UiRect>() : null;
            var inView = rect != null && Overlaps(view, Bounds(rect));
            if (!inView)
            {
                _visible.Remove(i);
                continue;
            }
            if (_visible.Add(i))
                onEnterVisibleItem?.Invoke(i, item);
        }
    }

    private static (Vector2 Min, Vector2 Max) Bounds(UiRect rect)
    {
        var corners = rect.GetWorldCorners();
        var min = new Vector2(corners.Min(c => c.X), corners.Min(c => c.Y));
        var max = new Vector2(corners.Max(c => c.X), corners.Max(c => c.Y));
        return (min, max);
    }

    private static bool Overlaps((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
