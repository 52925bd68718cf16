using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>Alpha, interactability and raycast blocking for a subtree.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0, 1);
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Groups above this one are not consulted.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Walks the groups from the object up: whether they allow the flag read by <paramref name="pick"/>.</summary>
    internal static bool Allows(EngineObject obj, Func<CanvasGroup, bool> pick)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            foreach (var g in o.GetComponents<CanvasGroup>())
            {
                if (!pick(g))
                    return false;
                if (g.IgnoreParentGroups)
                    return true;
            }
        }
        return true;
    }

    /// <summary>The product of the group alphas that reach the object.</summary>
    public static float AlphaOf(EngineObject obj)
    {
        var a = 1f;
        for (var o = obj; o != null; o = o.Parent)
        {
            foreach (var g in o.GetComponents<CanvasGroup>())
            {
                a *= g.Alpha;
                if (g.IgnoreParentGroups)
                    return a;
            }
        }
        return a;
    }
}
