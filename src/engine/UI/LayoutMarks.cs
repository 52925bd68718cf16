using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>
/// What the frame's layout pass rebuilds: an object whose layout inputs changed (its size, its children,
/// its activity, its content, its layout components) is marked, and the pass rebuilds, for each mark, the
/// tree of layout controllers it belongs to (from the topmost active controller at or above it), each tree
/// once, the shallowest first. With nothing marked the pass does nothing. What a rebuild changes marks
/// again, so a tree is rebuilt once more in the next frame and settles when nothing moves any more.
/// </summary>
internal sealed class LayoutMarks
{
    private readonly EngineHost _host;
    private List<EngineObject> _marked = new();
    private List<EngineObject> _taking = new();
    private readonly List<EngineObject> _roots = new();
    private readonly List<EngineObject> _chain = new();

    internal LayoutMarks(EngineHost host) => _host = host;

    /// <summary>Marks an object whose layout inputs changed.</summary>
    internal void Mark(EngineObject o)
    {
        if (o.LayoutMarked || o.IsTemplate)
            return;
        o.LayoutMarked = true;
        _marked.Add(o);
    }

    /// <summary>A component was added, removed, switched on or off: its object is marked when the layout reads it.</summary>
    internal void ComponentChanged(Component c)
    {
        if (c is ILayoutElement or ILayoutController or UiRect)
            Mark(c.Owner);
    }

    /// <summary>The frame's pass: rebuilds the trees of the objects marked since the last one.</summary>
    internal void Run()
    {
        if (_marked.Count == 0)
            return;
        (_marked, _taking) = (_taking, _marked);
        foreach (var o in _taking)
        {
            o.LayoutMarked = false;
            if (o.IsDestroyed || RootOf(o) is not { } root || root.LayoutRootQueued)
                continue;
            root.LayoutRootQueued = true;
            _roots.Add(root);
        }
        _taking.Clear();
        if (_roots.Count == 0)
            return;
        if (_roots.Count > 1)
            _roots.Sort(static (a, b) => Depth(a).CompareTo(Depth(b)));
        try
        {
            foreach (var root in _roots)
            {
                root.LayoutRootQueued = false;
                if (root.IsDestroyed)
                    continue;
                try
                {
                    LayoutPass.Rebuild(root);
                }
                catch (Exception ex)
                {
                    _host.Log.Exception(ex);
                }
            }
        }
        finally
        {
            foreach (var root in _roots)
                root.LayoutRootQueued = false;
            _roots.Clear();
        }
    }

    /// <summary>
    /// The topmost object at or above <paramref name="o"/> that is active and has a live layout controller;
    /// none when no controller reads it. An object being destroyed is no tree's root.
    /// </summary>
    private EngineObject? RootOf(EngineObject o)
    {
        _chain.Clear();
        for (var p = o; p != null; p = p.Parent)
            _chain.Add(p);
        EngineObject? root = null;
        for (var i = _chain.Count - 1; i >= 0; i--)
        {
            var p = _chain[i];
            if (p.IsTemplate || p.IsDestroyed || !p.ActiveSelf)
                break;
            if (LayoutPass.HasLiveController(p))
            {
                root = p;
                break;
            }
        }
        _chain.Clear();
        return root is { IsDestroyRequested: false } ? root : null;
    }

    private static int Depth(EngineObject o)
    {
        var depth = 0;
        for (var p = o.Parent; p != null; p = p.Parent)
            depth++;
        return depth;
    }
}
