using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>The shared step of the edition roots: children first (when forced), then the object.</summary>
internal static class EditionUiRoot
{
    public static void Apply(EngineObject root, bool forceChild, bool show)
    {
        if (forceChild)
            foreach (var child in root.Children.ToArray())
                child.SetActive(show);
        root.SetActive(show);
    }
}
