using System.Numerics;

namespace Zevuz.Client.Framework.Ratio;

/// <summary>One platform and ratio's value: a scale.</summary>
public sealed class RatioScale : RatioValue
{
    public Vector3 scale;
}
