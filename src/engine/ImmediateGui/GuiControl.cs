using Zevuz.Engine.Images;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.ImmediateGui;

/// <summary>One control drawn in a pass: what, where (screen units from the top left), its text and style, and who drew it.</summary>
public sealed record GuiControl(GuiControlKind Kind, RectF Rect, string Text, GuiStyle Style, Behavior Drawer)
{
    /// <summary>Its place among the controls its drawer drew in the pass; a press is matched by it.</summary>
    public int Seq { get; init; }

    /// <summary>How many groups, areas and scroll views it is inside.</summary>
    public int Level { get; init; }

    /// <summary>The GUI depth it was drawn at.</summary>
    public int Depth { get; init; }

    /// <summary>The picture of an image button, a label or an area's background.</summary>
    public Texture? Image { get; init; }

    /// <summary>The cells of a selection grid.</summary>
    public IReadOnlyList<Texture> Images { get; init; } = [];

    /// <summary>Cells a row of a selection grid; the selected cell; a text field's maximum length.</summary>
    public int Count { get; init; }

    public int Selected { get; init; } = -1;

    public int MaxLength { get; init; } = -1;

    /// <summary>A fixed space's size, or a fixed width or height given to the control (0: none).</summary>
    public float Size { get; init; }
}
