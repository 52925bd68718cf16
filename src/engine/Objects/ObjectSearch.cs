namespace Zevuz.Engine.Objects;

/// <summary>Finds objects and components in the loaded scenes (the kept scene last), depth first.</summary>
/// <remarks>
/// Plain recursive walks over the trees as they stand, without enumerators or copies of the child lists:
/// searches run every frame. What a search gives back is a list made for the caller.
/// </remarks>
internal sealed class ObjectSearch
{
    private readonly EngineHost _host;

    internal ObjectSearch(EngineHost host) => _host = host;

    /// <summary>
    /// An active object by name, or by path: "a/b" starts at any active object named "a",
    /// "/a/b" at a root named "a".
    /// </summary>
    internal EngineObject? Find(string nameOrPath)
    {
        if (!nameOrPath.Contains('/'))
            return FirstNamed(nameOrPath, includeInactive: false);
        var parts = nameOrPath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
            return null;
        var rest = string.Join('/', parts.Skip(1));
        IEnumerable<EngineObject> starts = nameOrPath.StartsWith('/')
            ? _host.Scenes.AllForSearch.SelectMany(s => s.RootList).Where(o => o.ActiveInHierarchy)
            : All(false);
        foreach (var start in starts.Where(o => o.Name == parts[0]))
        {
            var found = rest.Length == 0 ? start : start.FindChild(rest);
            if (found != null && found.ActiveInHierarchy)
                return found;
        }
        return null;
    }

    /// <summary>Objects of the loaded scenes (the kept scene last), depth first; those being destroyed are left out.</summary>
    internal List<EngineObject> All(bool includeInactive)
    {
        var found = new List<EngineObject>();
        var scenes = _host.Scenes;
        for (var s = 0; s < scenes.SearchCount; s++)
            foreach (var root in scenes.SearchScene(s).RootList)
                if (!root.IsDestroyed && (includeInactive || root.ActiveInHierarchy))
                    AddAll(root, includeInactive, found);
        return found;
    }

    /// <summary>The first object of <see cref="All"/> with that name.</summary>
    internal EngineObject? FirstNamed(string name, bool includeInactive)
    {
        var scenes = _host.Scenes;
        for (var s = 0; s < scenes.SearchCount; s++)
            foreach (var root in scenes.SearchScene(s).RootList)
                if (!root.IsDestroyed && (includeInactive || root.ActiveInHierarchy) && FirstNamedIn(root, name, includeInactive) is { } found)
                    return found;
        return null;
    }

    /// <summary>The first of <see cref="OfType{T}"/>.</summary>
    internal T? FirstOfType<T>(bool includeInactive) where T : class
    {
        var scenes = _host.Scenes;
        for (var s = 0; s < scenes.SearchCount; s++)
            foreach (var root in scenes.SearchScene(s).RootList)
                if (!root.IsDestroyed && (includeInactive || root.ActiveInHierarchy) && FirstIn<T>(root, includeInactive) is { } found)
                    return found;
        return null;
    }

    /// <summary>The components of the type on the objects of <see cref="All"/>, in that order; those being destroyed are left out.</summary>
    internal List<T> OfType<T>(bool includeInactive) where T : class
    {
        var found = new List<T>();
        var scenes = _host.Scenes;
        for (var s = 0; s < scenes.SearchCount; s++)
            foreach (var root in scenes.SearchScene(s).RootList)
                if (!root.IsDestroyed && (includeInactive || root.ActiveInHierarchy))
                    AddOfType(root, includeInactive, found);
        return found;
    }

    // Each walk below starts at an object already found alive (and active, without inactive ones); a child
    // is walked when it is alive and (without inactive ones) its own flag is on. An object being destroyed
    // is passed over, its children are not.

    private static void AddAll(EngineObject o, bool includeInactive, List<EngineObject> into)
    {
        if (!o.IsDestroyRequested)
            into.Add(o);
        foreach (var child in o.ChildList)
            if (!child.IsDestroyed && (includeInactive || child.ActiveSelf))
                AddAll(child, includeInactive, into);
    }

    private static EngineObject? FirstNamedIn(EngineObject o, string name, bool includeInactive)
    {
        if (!o.IsDestroyRequested && o.Name == name)
            return o;
        foreach (var child in o.ChildList)
            if (!child.IsDestroyed && (includeInactive || child.ActiveSelf) && FirstNamedIn(child, name, includeInactive) is { } found)
                return found;
        return null;
    }

    private static T? FirstIn<T>(EngineObject o, bool includeInactive) where T : class
    {
        if (!o.IsDestroyRequested)
        {
            foreach (var c in o.ComponentList)
                if (!c.IsDestroyed && !c.IsDestroyRequested && c is T found)
                    return found;
        }
        foreach (var child in o.ChildList)
            if (!child.IsDestroyed && (includeInactive || child.ActiveSelf) && FirstIn<T>(child, includeInactive) is { } found)
                return found;
        return null;
    }

    private static void AddOfType<T>(EngineObject o, bool includeInactive, List<T> into) where T : class
    {
        if (!o.IsDestroyRequested)
        {
            foreach (var c in o.ComponentList)
                if (!c.IsDestroyed && !c.IsDestroyRequested && c is T found)
                    into.Add(found);
        }
        foreach (var child in o.ChildList)
            if (!child.IsDestroyed && (includeInactive || child.ActiveSelf))
                AddOfType(child, includeInactive, into);
    }
}
