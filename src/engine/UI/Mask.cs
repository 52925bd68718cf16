using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>Clips its children to the shape of its graphic; pointer hits outside its rectangle miss the children.</summary>
public sealed class Mask : Behavior
{
    public bool ShowMaskGraphic { get; set; } = true;
}
