namespace Zevuz.Engine.ImmediateGui;

/// <summary>The default styles of the immediate-mode controls.</summary>
public sealed class GuiSkin
{
    public GuiStyle Button { get; } = new("button");

    public GuiStyle Label { get; } = new("label");
}
