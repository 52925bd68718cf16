using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Screen;

/// <summary>A layer that the safe area fits, and along which axes.</summary>
public sealed class SafeLayer
{
    public UiRect? rectTransform;
    public SafeAxis safeAxis;
}
