namespace Zevuz.Engine.ImmediateGui;

/// <summary>How an immediate-mode control is drawn; only what can be read back is kept.</summary>
public sealed class GuiStyle
{
    public GuiStyle(string name) => Name = name;

    /// <summary>A copy, to change without touching the original.</summary>
    public GuiStyle(GuiStyle other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Name = other.Name;
        FontSize = other.FontSize;
    }

    public string Name { get; set; }

    /// <summary>0 means the default size.</summary>
    public int FontSize { get; set; }
}
