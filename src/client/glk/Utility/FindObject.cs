using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>Finds engine objects by name, inactive ones included.</summary>
public static class FindObject
{
    /// <summary>The first loaded object of that name, active or not; null when there is none.</summary>
    public static EngineObject? FindSceneObject(string name) => EngineObject.FindNamed(name, includeInactive: true);

    /// <summary>The first direct child of <paramref name="parent"/> of that name; grandchildren are not looked at.</summary>
    public static EngineObject? FindSceneObject(EngineObject? parent, string name)
    {
        if (!EngineObject.Exists(parent))
            return null;
        foreach (var child in parent!.Children)
            if (child.IsAlive && child.Name == name)
                return child;
        return null;
    }

    /// <summary>Tags are not used by this client.</summary>
    public static EngineObject? FindSceneObjectWithTag(string tagName) => null;
}
