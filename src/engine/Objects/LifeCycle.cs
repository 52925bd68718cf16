using System.Collections;
using System.Collections.Concurrent;
using Zevuz.Engine.Timing;

namespace Zevuz.Engine.Objects;

/// <summary>
/// The life cycle of objects and components: made, awoken and enabled as they become active,
/// started before their first update, updated each frame, disabled as they go inactive, and
/// destroyed (at once between frames, at the end of the frame inside one).
/// </summary>
internal sealed class LifeCycle
{
    private static readonly Predicate<Behavior> s_dead = static b => b.IsDestroyed;

    private readonly EngineHost _host;
    // Every behaviour in the order made.
    private readonly WalkableList<Behavior> _behaviors = new(s_dead);
    // The per-frame phases walk only the live behaviours whose type has the phase's callback.
    private readonly LiveList _updates = new(BehaviorCallbacks.Update);
    private readonly LiveList _lateUpdates = new(BehaviorCallbacks.LateUpdate);
    private readonly LiveList _fixedUpdates = new(BehaviorCallbacks.FixedUpdate);
    private readonly WalkableList<Behavior> _guiDrawers = new(s_dead);
    private readonly List<Behavior> _startedDrawers = new();
    // Behaviours that went live before their start, in the order made; the starts pass takes them from the front.
    private readonly List<Behavior> _pendingStarts = new();
    // Queued during the starts pass behind its position: they start in the next frame.
    private readonly List<Behavior> _laterStarts = new();
    private readonly List<object> _destroyQueue = new();
    private readonly Stack<List<EngineObject>> _subtrees = new();
    private readonly Stack<List<bool>> _activities = new();
    // Behaviours other threads asked to resume; taken before each walk.
    private readonly ConcurrentQueue<Behavior> _resumes = new();
    private volatile bool _resumesQueued;
    private int _startWalk = -1;
    private long _nextSequence;
    private bool _destroyedSinceCompact;

    internal LifeCycle(EngineHost host) => _host = host;

    // ----- components -----

    internal Component CreateComponent(EngineObject owner, Type type)
    {
        var component = Component.Create(owner, type);
        owner.ComponentList.Add(component);
        _host.HierarchyChanged();
        if (component is UI.UiRect rect)
            UI.UiRect.Added(rect);
        if (component is Behavior b)
        {
            b.Sequence = _nextSequence++;
            _behaviors.Add(b);
            b.Callbacks = BehaviorCallbackTable.Of(type);
            if (b is ImmediateGui.IGuiDrawer)
                _guiDrawers.Add(b);
        }
        _host.Ui.Layout.ComponentChanged(component);
        return component;
    }

    internal void AfterComponentAdded(Component component)
    {
        if (component is Behavior b && component.Owner.ActiveInHierarchy)
            Activate(b);
    }

    // ----- activation -----

    /// <summary>Sets an object's own active flag and runs the callbacks of the objects it switches on or off.</summary>
    internal void SetActiveSelf(EngineObject obj, bool active) => ChangeActivity(obj, active, null);

    /// <summary>Applies a change that may switch objects of the subtree on or off, and runs their callbacks.</summary>
    internal void ChangeActivity(EngineObject obj, Action change) => ChangeActivity(obj, false, change);

    private void ChangeActivity(EngineObject obj, bool active, Action? change)
    {
        var subtree = _subtrees.Count > 0 ? _subtrees.Pop() : new List<EngineObject>();
        var before = _activities.Count > 0 ? _activities.Pop() : new List<bool>();
        try
        {
            obj.CollectSubtree(subtree);
            foreach (var o in subtree)
                before.Add(o.ActiveInHierarchy);
            if (change != null)
                change();
            else
                obj.SetActiveSelfRaw(active);
            var layout = _host.Ui.Layout;
            for (var i = 0; i < subtree.Count; i++)
            {
                var o = subtree[i];
                var now = o.ActiveInHierarchy;
                if (before[i] != now)
                    layout.Mark(o);
                if (before[i] && !now)
                    DeactivateObject(o);
            }
            for (var i = 0; i < subtree.Count; i++)
            {
                var o = subtree[i];
                if (!before[i] && o.ActiveInHierarchy)
                    ActivateObject(o);
            }
        }
        finally
        {
            subtree.Clear();
            before.Clear();
            _subtrees.Push(subtree);
            _activities.Push(before);
        }
    }

    internal void EnableBehavior(Behavior b)
    {
        _host.Ui.Layout.ComponentChanged(b);
        Activate(b);
    }

    /// <summary>A behaviour's per-frame calls were paused or resumed: it leaves the walks or joins them again.</summary>
    internal void FrameCallsPausedChanged(Behavior b)
    {
        if (b.FrameCallsPaused)
            LeaveLiveLists(b);
        else if (b.Live)
            JoinLiveLists(b);
    }

    internal void DisableBehavior(Behavior b)
    {
        if (!b.Live)
            return;
        b.Live = false;
        LeaveLiveLists(b);
        _host.Ui.Layout.ComponentChanged(b);
        try
        {
            b.OnDisable();
        }
        catch (Exception ex)
        {
            _host.Log.Exception(ex);
        }
    }

    internal void ActivateObject(EngineObject o)
    {
        // A copy of the list, as callbacks may add or remove components; rented, as this runs for every object switched on.
        var components = o.ComponentList;
        var count = components.Count;
        var copy = System.Buffers.ArrayPool<Component>.Shared.Rent(count);
        components.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (!o.ActiveInHierarchy)
                    return; // a callback switched the object off again
                if (copy[i] is Behavior b)
                    Activate(b);
            }
        }
        finally
        {
            Array.Clear(copy, 0, count);
            System.Buffers.ArrayPool<Component>.Shared.Return(copy);
        }
    }

    private void Activate(Behavior b)
    {
        if (b.IsDestroyed)
            return;
        if (!b.Awoken)
        {
            b.Awoken = true;
            try
            {
                b.Awake();
            }
            catch (Exception ex)
            {
                _host.Log.Exception(ex);
            }
        }
        if (b.Enabled && !b.Live && !b.IsDestroyed && b.Owner.ActiveInHierarchy)
        {
            b.Live = true;
            JoinLiveLists(b);
            QueueStart(b);
            try
            {
                b.OnEnable();
            }
            catch (Exception ex)
            {
                _host.Log.Exception(ex);
            }
        }
    }

    private void DeactivateObject(EngineObject o)
    {
        var components = o.ComponentList;
        var count = components.Count;
        var copy = System.Buffers.ArrayPool<Component>.Shared.Rent(count);
        components.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (copy[i] is not Behavior b)
                    continue;
                DisableBehavior(b);
                _host.Routines.StopAll(b);
            }
        }
        finally
        {
            Array.Clear(copy, 0, count);
            System.Buffers.ArrayPool<Component>.Shared.Return(copy);
        }
    }

    // ----- per-frame calls -----

    internal void RunFixedUpdates()
    {
        var time = _host.Time;
        var step = time.FixedDeltaTime;
        if (step <= 0)
            return;
        while (time.FixedTime + step <= time.Time + FrameClock.Epsilon)
        {
            time.FixedTime += step;
            TakeResumes();
            _fixedUpdates.Walk(_nextSequence, _host);
        }
    }

    /// <summary>Another thread asked for the behaviour's frame calls to resume: the next walk takes it.</summary>
    internal void ResumeLater(Behavior b)
    {
        _resumes.Enqueue(b);
        _resumesQueued = true;
    }

    private void TakeResumes()
    {
        if (!_resumesQueued)
            return;
        _resumesQueued = false;
        while (_resumes.TryDequeue(out var b))
        {
            // Cleared first: a thread that asks again from here on queues it again, which costs one more resume.
            Volatile.Write(ref b._resumeQueued, 0);
            if (!b.IsDestroyed)
                b.FrameCallsPaused = false;
        }
    }

    /// <summary>
    /// Starts the behaviours that went live since the last pass, in the order they were made. Those made
    /// during the pass, and those that go live during it behind its position, start in the next frame.
    /// </summary>
    internal void RunStarts()
    {
        var madeBefore = _nextSequence;
        var pending = _pendingStarts;
        for (_startWalk = 0; _startWalk < pending.Count; _startWalk++)
        {
            var b = pending[_startWalk];
            if (b.Sequence >= madeBefore)
                break;
            b.StartQueued = false;
            if (b.Started || !b.Awoken || !b.IsActiveAndEnabled)
                continue;
            b.Started = true;
            try
            {
                b.Start();
            }
            catch (Exception ex)
            {
                _host.Log.Exception(ex);
            }
            if (!b.IsActiveAndEnabled)
                continue;
            IEnumerator? sequence = null;
            try
            {
                sequence = b.StartSequence();
            }
            catch (Exception ex)
            {
                _host.Log.Exception(ex);
            }
            if (sequence != null)
                _host.Routines.Start(b, sequence, nameof(Behavior.StartSequence));
        }
        pending.RemoveRange(0, _startWalk);
        _startWalk = -1;
        if (_laterStarts.Count > 0)
        {
            // All of them were made before what is left in the list: they go in front of it.
            _laterStarts.Sort(static (a, b) => a.Sequence.CompareTo(b.Sequence));
            pending.InsertRange(0, _laterStarts);
            _laterStarts.Clear();
        }
    }

    internal void RunUpdates()
    {
        TakeResumes();
        _updates.Walk(_nextSequence, _host);
    }

    internal void RunLateUpdates()
    {
        TakeResumes();
        _lateUpdates.Walk(_nextSequence, _host);
    }

    /// <summary>The immediate-mode drawers started so far, in the order they were made.</summary>
    internal IReadOnlyList<Behavior> Started()
    {
        _startedDrawers.Clear();
        var n = _guiDrawers.Count;
        for (var i = 0; i < n; i++)
            if (_guiDrawers[i] is { Started: true } b)
                _startedDrawers.Add(b);
        return _startedDrawers;
    }

    /// <summary>Calls an application callback on every behaviour of an active object.</summary>
    internal void ForEachBehavior(Action<Behavior> call)
    {
        var n = _behaviors.BeginWalk();
        try
        {
            for (var i = 0; i < n; i++)
            {
                var b = _behaviors[i];
                if (!b.Awoken || !b.IsActiveAndEnabled)
                    continue;
                try
                {
                    call(b);
                }
                catch (Exception ex)
                {
                    _host.Log.Exception(ex);
                }
            }
        }
        finally
        {
            _behaviors.EndWalk();
        }
    }

    private void JoinLiveLists(Behavior b)
    {
        var callbacks = b.Callbacks;
        if (callbacks == BehaviorCallbacks.None || b.FrameCallsPaused)
            return;
        if ((callbacks & BehaviorCallbacks.Update) != 0)
            _updates.Join(b);
        if ((callbacks & BehaviorCallbacks.LateUpdate) != 0)
            _lateUpdates.Join(b);
        if ((callbacks & BehaviorCallbacks.FixedUpdate) != 0)
            _fixedUpdates.Join(b);
    }

    private void LeaveLiveLists(Behavior b)
    {
        var listed = b.Listed;
        if (listed == BehaviorCallbacks.None)
            return;
        if ((listed & BehaviorCallbacks.Update) != 0)
            _updates.Left();
        if ((listed & BehaviorCallbacks.LateUpdate) != 0)
            _lateUpdates.Left();
        if ((listed & BehaviorCallbacks.FixedUpdate) != 0)
            _fixedUpdates.Left();
    }

    /// <summary>Puts a behaviour that went live before its start in the list of starts, by the order it was made.</summary>
    private void QueueStart(Behavior b)
    {
        if (b.Started || b.StartQueued)
            return;
        b.StartQueued = true;
        var pending = _pendingStarts;
        var at = pending.Count;
        while (at > 0 && pending[at - 1].Sequence > b.Sequence)
            at--;
        // Behind the starts pass's position: the pass has gone by, so it starts in the next frame.
        if (_startWalk >= 0 && at <= _startWalk)
            _laterStarts.Add(b);
        else
            pending.Insert(at, b);
    }

    // ----- destruction -----

    internal void RequestDestroy(object target)
    {
        if (!_host.InFrame)
        {
            DestroyNow(target);
            return;
        }
        switch (target)
        {
            case EngineObject o when !o.IsDestroyRequested:
                o.IsDestroyRequested = true;
                _destroyQueue.Add(o);
                break;
            case Component c when !c.IsDestroyRequested:
                c.IsDestroyRequested = true;
                _destroyQueue.Add(c);
                break;
        }
    }

    /// <summary>End of frame: destroys what was asked for during the frame.</summary>
    internal void FlushDestroys()
    {
        // Callbacks may destroy more; keep going until nothing is left.
        while (_destroyQueue.Count > 0)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var target in batch)
                DestroyNow(target);
        }
    }

    /// <summary>Drops destroyed behaviours from the per-frame calls.</summary>
    internal void ForgetDestroyed()
    {
        if (!_destroyedSinceCompact)
            return;
        _destroyedSinceCompact = false;
        _behaviors.Compact();
        _updates.Compact();
        _lateUpdates.Compact();
        _fixedUpdates.Compact();
        _guiDrawers.Compact();
    }

    internal void DestroyObjectNow(EngineObject obj)
    {
        if (obj.IsDestroyed)
            return;
        var subtree = new List<EngineObject>();
        obj.CollectSubtree(subtree);
        foreach (var o in subtree)
        {
            o.IsDestroyRequested = true;
            if (o.ActiveInHierarchy)
                DeactivateObject(o);
        }
        foreach (var o in subtree)
            foreach (var c in o.ComponentList.ToArray())
                EndComponent(c);
        if (obj.Parent != null)
            _host.Ui.Layout.Mark(obj.Parent);
        obj.Detach();
        foreach (var o in subtree)
            o.MarkDestroyed();
    }

    internal void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed)
            return;
        if (c is Behavior b)
            DisableBehavior(b);
        EndComponent(c);
        c.Owner.ComponentList.Remove(c);
        _host.HierarchyChanged();
        _host.Ui.Layout.ComponentChanged(c);
    }

    private void DestroyNow(object target)
    {
        if (target is EngineObject o)
            DestroyObjectNow(o);
        else if (target is Component c)
            DestroyComponentNow(c);
    }

    private void EndComponent(Component c)
    {
        if (c.IsDestroyed)
            return;
        c.IsDestroyRequested = true;
        if (c is Behavior b)
        {
            _destroyedSinceCompact = true;
            LeaveLiveLists(b);
            _host.Routines.StopAll(b);
            _host.Calls.CancelAll(b);
            if (b.Awoken)
                _host.Guard(b.OnDestroy);
            // OnDestroy may have started routines or calls of its own; they die too.
            _host.Routines.StopAll(b);
            _host.Calls.CancelAll(b);
        }
        c.IsDestroyed = true;
        _host.HierarchyChanged();
    }
}
