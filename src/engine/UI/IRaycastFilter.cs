using System.Numerics;
using Zevuz.Engine.Display;

namespace Zevuz.Engine.UI;

/// <summary>A component that narrows which points of its object's rectangle count as hits.</summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPosition, SceneCamera? camera);
}
