using System.Numerics;

namespace Zevuz.Client.Framework.Ratio;

/// <summary>One platform and ratio's value: a box collider's state.</summary>
public sealed class RatioCollider : RatioValue
{
    public bool enabled;
    public Vector3 size;
}
