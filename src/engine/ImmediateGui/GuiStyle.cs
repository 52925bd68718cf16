using System.Drawing;
using Zevuz.Engine.Images;
using Zevuz.Engine.UI;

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
        Font = other.Font;
        FontStyle = other.FontStyle;
        TextColor = other.TextColor;
        Alignment = other.Alignment;
        Padding = other.Padding;
        Margin = other.Margin;
        RichText = other.RichText;
        WordWrap = other.WordWrap;
        Background = other.Background;
    }

    public string Name { get; set; }

    /// <summary>0 means the default size.</summary>
    public int FontSize { get; set; }

    /// <summary>The font's resource name; none: the default font.</summary>
    public string? Font { get; set; }

    public GuiFontStyle FontStyle { get; set; }

    /// <summary>The text colour of the normal state.</summary>
    public Color TextColor { get; set; } = Color.Black;

    public TextAlign Alignment { get; set; } = TextAlign.UpperLeft;

    public GuiOffset Padding { get; set; }

    public GuiOffset Margin { get; set; }

    public bool RichText { get; set; }

    public bool WordWrap { get; set; }

    /// <summary>The normal state's background picture.</summary>
    public Texture? Background { get; set; }
}
