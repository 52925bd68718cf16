using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Scenes;

/// <summary>A loaded scene: a name and its root objects in order.</summary>
public sealed class Scene
{
    private readonly List<EngineObject> _roots = new();

    internal Scene(string name, int buildIndex, bool isKept = false)
    {
        Name = name;
        BuildIndex = buildIndex;
        IsKeptScene = isKept;
    }

    public string Name { get; }

    /// <summary>Order of registration; -1 for the start-up and the kept scene.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; } = true;

    /// <summary>The scene that holds objects kept across loads.</summary>
    public bool IsKeptScene { get; }

    public IReadOnlyList<EngineObject> Roots => _roots;

    internal List<EngineObject> RootList => _roots;

    public override string ToString() => Name;

    internal void AddRoot(EngineObject obj) => _roots.Add(obj);

    internal void RemoveRoot(EngineObject obj) => _roots.Remove(obj);
}
