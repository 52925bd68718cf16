namespace Zevuz.Engine.Objects;

/// <summary>Finds objects and components in the loaded scenes (the kept scene last), depth first.</summary>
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
            return All(false).FirstOrDefault(o => o.Name == nameOrPath);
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
    /// <remarks>Plain loops rather than a chain of operators: searches run every frame, the first one on the splash's first frame.</remarks>
    internal IEnumerable<EngineObject> All(bool includeInactive)
    {
        foreach (var scene in _host.Scenes.AllForSearch)
            foreach (var root in scene.RootList.ToArray())
                foreach (var o in root.SelfAndDescendants(includeInactive))
                    if (!o.IsDestroyRequested)
                        yield return o;
    }

    /// <summary>The first of <see cref="OfType{T}"/>, found without enumerators (its first call is much cheaper).</summary>
    internal T? FirstOfType<T>(bool includeInactive) where T : class
    {
        foreach (var scene in _host.Scenes.AllForSearch)
            foreach (var root in scene.RootList.ToArray())
                if (FirstIn<T>(root, includeInactive) is { } found)
                    return found;
        return null;
    }

    internal IEnumerable<T> OfType<T>(bool includeInactive) where T : class
    {
        foreach (var o in All(includeInactive))
            foreach (var c in o.ComponentList)
                if (!c.IsDestroyed && !c.IsDestroyRequested && c is T found)
                    yield return found;
    }

    // Depth first as SelfAndDescendants walks; an object being destroyed is passed over, its children are not.
    private static T? FirstIn<T>(EngineObject o, bool includeInactive) where T : class
    {
        if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy))
            return null;
        if (!o.IsDestroyRequested)
        {
            foreach (var c in o.ComponentList)
                if (!c.IsDestroyed && !c.IsDestroyRequested && c is T found)
                    return found;
        }
        foreach (var child in o.ChildList)
            if (FirstIn<T>(child, includeInactive) is { } found)
                return found;
        return null;
    }
}
