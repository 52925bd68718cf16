using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Ratio;

/// <summary>One platform and ratio's value: an image's state.</summary>
public sealed class RatioImage : RatioValue
{
    public bool enabled;
    public UiSprite? sprite;
}
