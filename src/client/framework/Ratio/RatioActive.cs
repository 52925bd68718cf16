using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Ratio;

/// <summary>One platform and ratio's value: an object to show.</summary>
public sealed class RatioActive : RatioValue
{
    public EngineObject? obj;
}
