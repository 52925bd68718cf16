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
    internal IEnumerable<EngineObject> All(bool includeInactive) =>
        _host.Scenes.AllForSearch.SelectMany(s => s.RootList.ToArray())
            .SelectMany(r => r.SelfAndDescendants(includeInactive))
            .Where(o => !o.IsDestroyRequested);

    internal IEnumerable<T> OfType<T>(bool includeInactive) where T : class =>
        All(includeInactive).SelectMany(o => o.ComponentList.Where(c => !c.IsDestroyed && !c.IsDestroyRequested).OfType<T>());
}
