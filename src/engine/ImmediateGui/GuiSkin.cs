using System.Drawing;

namespace Zevuz.Engine.ImmediateGui;

/// <summary>The default styles of the immediate-mode controls, and the text cursor's colour.</summary>
public sealed class GuiSkin
{
    public GuiStyle Button { get; } = new("button");

    public GuiStyle Label { get; } = new("label");

    public GuiStyle TextField { get; } = new("textfield");

    /// <summary>The style of what has none ("none").</summary>
    public GuiStyle None { get; } = new("none");

    public Color CursorColor { get; set; } = Color.Black;
}
