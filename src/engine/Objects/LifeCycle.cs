using System.Collections;
using Zevuz.Engine.Timing;

namespace Zevuz.Engine.Objects;

/// <summary>
/// The life cycle of objects and components: made, awoken and enabled as they become active,
/// started before their first update, updated each frame, disabled as they go inactive, and
/// destroyed (at once between frames, at the end of the frame inside one).
/// </summary>
internal sealed class LifeCycle
{
    private readonly EngineHost _host;
    private readonly List<Behavior> _behaviors = new();
    private readonly List<object> _destroyQueue = new();

    internal LifeCycle(EngineHost host) => _host = host;

    // ----- components -----

    internal Component CreateComponent(EngineObject owner, Type type)
    {
        var component = Component.Create(owner, type);
        owner.ComponentList.Add(component);
        if (component is Behavior b)
            _behaviors.Add(b);
        return component;
    }

    internal void AfterComponentAdded(Component component)
    {
        if (component is Behavior b && component.Owner.ActiveInHierarchy)
            Activate(b);
    }

    // ----- activation -----

    /// <summary>Applies a change that may switch objects of the subtree on or off, and runs their callbacks.</summary>
    internal void ChangeActivity(EngineObject obj, Action change)
    {
        var subtree = new List<EngineObject>();
        obj.CollectSubtree(subtree);
        var before = subtree.Select(o => o.ActiveInHierarchy).ToArray();
        change();
        for (var i = 0; i < subtree.Count; i++)
        {
            var o = subtree[i];
            var now = o.ActiveInHierarchy;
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

    internal void EnableBehavior(Behavior b) => Activate(b);

    internal void DisableBehavior(Behavior b)
    {
        if (!b.Live)
            return;
        b.Live = false;
        _host.Guard(b.OnDisable);
    }

    internal void ActivateObject(EngineObject o)
    {
        foreach (var c in o.ComponentList.ToArray())
        {
            if (!o.ActiveInHierarchy)
                return; // a callback switched the object off again
            if (c is Behavior b)
                Activate(b);
        }
    }

    private void Activate(Behavior b)
    {
        if (b.IsDestroyed)
            return;
        if (!b.Awoken)
        {
            b.Awoken = true;
            _host.Guard(b.Awake);
        }
        if (b.Enabled && !b.Live && !b.IsDestroyed && b.Owner.ActiveInHierarchy)
        {
            b.Live = true;
            _host.Guard(b.OnEnable);
        }
    }

    private void DeactivateObject(EngineObject o)
    {
        foreach (var c in o.ComponentList.ToArray())
        {
            if (c is not Behavior b)
                continue;
            DisableBehavior(b);
            _host.Routines.StopAll(b);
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
            ForEachLive(b => b.FixedUpdate());
        }
    }

    internal void RunStarts()
    {
        foreach (var b in _behaviors.ToArray())
        {
            if (b.Started || !b.Awoken || !b.IsActiveAndEnabled)
                continue;
            b.Started = true;
            _host.Guard(b.Start);
            if (!b.IsActiveAndEnabled)
                continue;
            IEnumerator? sequence = null;
            _host.Guard(() => sequence = b.StartSequence());
            if (sequence != null)
                _host.Routines.Start(b, sequence, nameof(Behavior.StartSequence));
        }
    }

    internal void RunUpdates() => ForEachLive(b => b.Update());

    internal void RunLateUpdates() => ForEachLive(b => b.LateUpdate());

    /// <summary>The behaviours started so far, in the order they were made.</summary>
    internal Behavior[] Started() => _behaviors.Where(b => b.Started).ToArray();

    /// <summary>Calls an application callback on every behaviour of an active object.</summary>
    internal void ForEachBehavior(Action<Behavior> call)
    {
        foreach (var b in _behaviors.ToArray())
            if (b.Awoken && b.IsActiveAndEnabled)
                _host.Guard(() => call(b));
    }

    /// <summary>Calls a per-frame callback on every started, enabled behaviour of an active object.</summary>
    private void ForEachLive(Action<Behavior> call)
    {
        foreach (var b in _behaviors.ToArray())
            if (b.Started && b.IsActiveAndEnabled)
                _host.Guard(() => call(b));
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
    internal void ForgetDestroyed() => _behaviors.RemoveAll(b => b.IsDestroyed);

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
            _host.Routines.StopAll(b);
            _host.Calls.CancelAll(b);
            if (b.Awoken)
                _host.Guard(b.OnDestroy);
            // OnDestroy may have started routines or calls of its own; they die too.
            _host.Routines.StopAll(b);
            _host.Calls.CancelAll(b);
        }
        c.IsDestroyed = true;
    }
}
