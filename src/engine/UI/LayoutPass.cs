using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>
/// The layout pass: for each tree of layout controllers, the horizontal sizes are computed from the
/// leaves up and set from the root down, then the vertical ones the same way. It runs once a frame
/// after the late updates and on demand (<see cref="ForceRebuildLayoutImmediate"/>).
/// </summary>
public static class LayoutPass
{
    public static void ForceRebuildLayoutImmediate(UiRect rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        Rebuild(rect.Owner);
    }

    public static float GetMinSize(UiRect rect, int axis) =>
        Math.Max(0, Property(rect, axis == 0 ? e => e.MinWidth : e => e.MinHeight, 0));

    public static float GetPreferredSize(UiRect rect, int axis)
    {
        var min = GetMinSize(rect, axis);
        return Math.Max(min, Property(rect, axis == 0 ? e => e.PreferredWidth : e => e.PreferredHeight, 0));
    }

    public static float GetFlexibleSize(UiRect rect, int axis) =>
        Math.Max(0, Property(rect, axis == 0 ? e => e.FlexibleWidth : e => e.FlexibleHeight, 0));

    internal static void RebuildAll(EngineHost host)
    {
        var roots = new List<EngineObject>();
        foreach (var controller in host.Search.OfType<ILayoutController>(includeInactive: false))
        {
            if (controller is Behavior { IsActiveAndEnabled: false })
                continue;
            var owner = ((Component)controller).Owner;
            if (HasControllerAbove(owner) || roots.Contains(owner))
                continue;
            roots.Add(owner);
        }
        foreach (var root in roots)
            host.Guard(() => Rebuild(root));
    }

    private static void Rebuild(EngineObject root)
    {
        var pre = root.SelfAndDescendants(includeInactive: false).ToList();
        var post = Enumerable.Reverse(pre).ToList();
        foreach (var o in post)
            foreach (var e in Elements(o))
                e.CalculateLayoutInputHorizontal();
        foreach (var o in pre)
            foreach (var c in Controllers(o))
                c.SetLayoutHorizontal();
        foreach (var o in post)
            foreach (var e in Elements(o))
                e.CalculateLayoutInputVertical();
        foreach (var o in pre)
            foreach (var c in Controllers(o))
                c.SetLayoutVertical();
    }

    private static IEnumerable<ILayoutElement> Elements(EngineObject o) =>
        o.GetComponents<ILayoutElement>().Where(e => e is not Behavior b || b.IsActiveAndEnabled);

    /// <summary>Size fitters first (they size the object itself), then groups (they place the children).</summary>
    private static IEnumerable<ILayoutController> Controllers(EngineObject o) =>
        o.GetComponents<ILayoutController>()
            .Where(c => c is not Behavior b || b.IsActiveAndEnabled)
            .OrderBy(c => c is ContentSizeFitter ? 0 : 1);

    private static bool HasControllerAbove(EngineObject o)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
            if (p.GetComponents<ILayoutController>().Any(c => c is not Behavior b || b.IsActiveAndEnabled))
                return true;
        return false;
    }

    /// <summary>The value of the highest-priority elements that have one (the largest among equals); the default otherwise.</summary>
    private static float Property(UiRect rect, Func<ILayoutElement, float> pick, float fallback)
    {
        var best = fallback;
        var priority = int.MinValue;
        foreach (var e in Elements(rect.Owner))
        {
            if (e is LayoutElement { IgnoreLayout: true })
                continue;
            var v = pick(e);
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
