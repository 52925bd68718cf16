using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>
/// The layout pass: for each tree of layout controllers, the horizontal sizes are computed from the
/// leaves up and set from the root down, then the vertical ones the same way. It runs once a frame
/// after the late updates for the trees whose inputs changed (<see cref="MarkLayoutForRebuild"/>; the
/// engine marks what it sees change), and on demand (<see cref="ForceRebuildLayoutImmediate"/>).
/// </summary>
public static class LayoutPass
{
    // The walk's list, reused: the pass allocates nothing once it has grown. A rebuild run from inside
    // a rebuild (a controller forcing another) takes a fresh one.
    [ThreadStatic]
#pragma warning disable IDE1006 // thread-static: t_, as the runtime names them
    private static List<EngineObject>? t_order;
#pragma warning restore IDE1006

    public static void ForceRebuildLayoutImmediate(UiRect rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        Rebuild(rect.Owner);
    }

    /// <summary>Marks the rectangle's layout for the frame's pass (the tree of controllers it belongs to is rebuilt).</summary>
    public static void MarkLayoutForRebuild(UiRect rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        rect.Owner.LayoutChanged();
    }

    public static float GetMinSize(UiRect rect, int axis) =>
        Math.Max(0, Property(rect, axis == 0 ? LayoutValue.MinWidth : LayoutValue.MinHeight));

    public static float GetPreferredSize(UiRect rect, int axis)
    {
        var min = GetMinSize(rect, axis);
        return Math.Max(min, Property(rect, axis == 0 ? LayoutValue.PreferredWidth : LayoutValue.PreferredHeight));
    }

    public static float GetFlexibleSize(UiRect rect, int axis) =>
        Math.Max(0, Property(rect, axis == 0 ? LayoutValue.FlexibleWidth : LayoutValue.FlexibleHeight));

    internal static void Rebuild(EngineObject root)
    {
        var order = t_order ?? new List<EngineObject>();
        t_order = null;
        try
        {
            root.CollectSelfAndDescendants(order, includeInactive: false);
            for (var i = order.Count - 1; i >= 0; i--)
                CalculateInputs(order[i], horizontal: true);
            foreach (var o in order)
                SetLayouts(o, horizontal: true);
            for (var i = order.Count - 1; i >= 0; i--)
                CalculateInputs(order[i], horizontal: false);
            foreach (var o in order)
                SetLayouts(o, horizontal: false);
        }
        finally
        {
            order.Clear();
            t_order = order;
        }
    }

    /// <summary>Whether the object has a layout controller that is switched on.</summary>
    internal static bool HasLiveController(EngineObject o)
    {
        foreach (var c in o.ComponentList)
            if (!c.IsDestroyed && c is ILayoutController && IsLive(c))
                return true;
        return false;
    }

    private static bool IsLive(Component c) => c is not Behavior b || b.IsActiveAndEnabled;

    private static void CalculateInputs(EngineObject o, bool horizontal)
    {
        var components = o.ComponentList;
        var n = components.Count;
        for (var i = 0; i < n && i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement e || components[i].IsDestroyed || !IsLive(components[i]))
                continue;
            if (horizontal)
                e.CalculateLayoutInputHorizontal();
            else
                e.CalculateLayoutInputVertical();
        }
    }

    /// <summary>Size fitters first (they size the object itself), then groups (they place the children).</summary>
    private static void SetLayouts(EngineObject o, bool horizontal)
    {
        var components = o.ComponentList;
        var n = components.Count;
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < n && i < components.Count; i++)
            {
                var c = components[i];
                if (c is not ILayoutController controller || c.IsDestroyed || (c is ContentSizeFitter) != (pass == 0) || !IsLive(c))
                    continue;
                if (horizontal)
                    controller.SetLayoutHorizontal();
                else
                    controller.SetLayoutVertical();
            }
        }
    }

    private enum LayoutValue
    {
        MinWidth,
        PreferredWidth,
        FlexibleWidth,
        MinHeight,
        PreferredHeight,
        FlexibleHeight,
    }

    /// <summary>The value of the highest-priority elements that have one (the largest among equals); 0 otherwise.</summary>
    private static float Property(UiRect rect, LayoutValue value)
    {
        var best = 0f;
        var priority = int.MinValue;
        foreach (var c in rect.Owner.ComponentList)
        {
            if (c is not ILayoutElement e || c.IsDestroyed || !IsLive(c))
                continue;
            if (e is LayoutElement { IgnoreLayout: true })
                continue;
            var v = value switch
            {
                LayoutValue.MinWidth => e.MinWidth,
                LayoutValue.PreferredWidth => e.PreferredWidth,
                LayoutValue.FlexibleWidth => e.FlexibleWidth,
                LayoutValue.MinHeight => e.MinHeight,
                LayoutValue.PreferredHeight => e.PreferredHeight,
                _ => e.FlexibleHeight,
            };
            if (v < 0)
                continue;
            if (e.LayoutPriority > priority)
            {
                priority = e.LayoutPriority;
                best = v;
            }
            else if (e.LayoutPriority == priority && v > best)
            {
                best = v;
            }
        }
        return best;
    }
}
