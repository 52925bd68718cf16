using System.Numerics;

namespace Zevuz.Client.Framework.Ratio;

/// <summary>One platform and ratio's value: a position.</summary>
public sealed class RatioPosition : RatioValue
{
    public Vector3 position;
}
