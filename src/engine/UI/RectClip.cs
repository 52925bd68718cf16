using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>Clips its children to its rectangle; pointer hits outside it miss the children.</summary>
public sealed class RectClip : Behavior
{
}
