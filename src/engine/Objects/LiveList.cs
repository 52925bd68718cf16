namespace Zevuz.Engine.Objects;

/// <summary>
/// The behaviours that are live (between their enable and their disable), not paused, and have one per-frame
/// callback, kept in the order made, so a frame's walk passes only those it may call. A behaviour joins when it
/// goes live or resumes and leaves at the next compaction after it stops being live or pauses (never during a
/// walk); one that comes back before that keeps its place.
/// </summary>
internal sealed class LiveList(BehaviorCallbacks callback)
{
    private readonly List<Behavior> _items = new();
    private int _cursor = -1;
    private bool _compactDue;

    public BehaviorCallbacks Callback => callback;

    public int Count => _items.Count;

    /// <summary>Adds a behaviour that went live, at its place by the order made, unless it is in already.</summary>
    public void Join(Behavior b)
    {
        if ((b.Listed & callback) != 0)
            return;
        b.Listed |= callback;
        var items = _items;
        var at = items.Count;
        // Mostly a behaviour just made (the end), or one switched on again (found from the end, by halves).
        if (at > 0 && items[at - 1].Sequence > b.Sequence)
        {
            var lo = 0;
            var hi = at - 1;
            while (lo < hi)
            {
                var mid = (lo + hi) >>> 1;
                if (items[mid].Sequence > b.Sequence)
                    hi = mid;
                else
                    lo = mid + 1;
            }
            at = lo;
        }
        items.Insert(at, b);
        // In front of the walk's position: the walk has gone by it; keep the walk on the item it is at.
        if (_cursor >= 0 && at <= _cursor)
            _cursor++;
    }

    /// <summary>Notes that a member stopped being live; it is dropped at the next compaction.</summary>
    public void Left() => _compactDue = true;

    /// <summary>
    /// Calls the list's callback on every member made before the walk began that is started and live at the
    /// moment the walk reaches it, in the order made. What a call throws is logged and ends that call only.
    /// </summary>
    public void Walk(long madeBefore, EngineHost host)
    {
        Compact();
        var items = _items;
        try
        {
            for (_cursor = 0; _cursor < items.Count; _cursor++)
            {
                var b = items[_cursor];
                if (b.Sequence >= madeBefore)
                    break; // made during the walk, as is all that follows: the next frame's
                // Live stands for enabled on an active object: every change of either goes through the
                // disable or the enable before a walk can see it, so the object's parents need no walk up.
                if (!b.Walked || !b.Started || b.IsDestroyed)
                    continue;
                try
                {
                    switch (callback)
                    {
                        case BehaviorCallbacks.Update:
                            b.Update();
                            break;
                        case BehaviorCallbacks.LateUpdate:
                            b.LateUpdate();
                            break;
                        default:
                            b.FixedUpdate();
                            break;
                    }
                }
                catch (Exception ex)
                {
                    host.Log.Exception(ex);
                }
            }
        }
        finally
        {
            _cursor = -1;
        }
    }

    /// <summary>Drops the members no longer live, unless a walk is running.</summary>
    public void Compact()
    {
        if (!_compactDue || _cursor >= 0)
            return;
        _compactDue = false;
        var items = _items;
        var kept = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var b = items[i];
            if (b.Walked && !b.IsDestroyed)
                items[kept++] = b;
            else
                b.Listed &= ~callback;
        }
        items.RemoveRange(kept, items.Count - kept);
    }
}
