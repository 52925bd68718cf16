using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>Sizes set by hand for the layout pass (-1 leaves a value to the other elements), or leave the object out of its group.</summary>
public sealed class LayoutElement : Behavior, ILayoutElement
{
    public bool IgnoreLayout { get; set; }

    public float MinWidth { get; set; } = -1;

    public float PreferredWidth { get; set; } = -1;

    public float FlexibleWidth { get; set; } = -1;

    public float MinHeight { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;

    public float FlexibleHeight { get; set; } = -1;

    public int LayoutPriority { get; set; } = 1;

    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }
}
