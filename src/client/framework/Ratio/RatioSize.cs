using System.Numerics;

namespace Zevuz.Client.Framework.Ratio;

/// <summary>One platform and ratio's value: a rectangle size.</summary>
public sealed class RatioSize : RatioValue
{
    public Vector2 size;
}
