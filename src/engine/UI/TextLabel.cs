using System.Numerics;

namespace Zevuz.Engine.UI;

/// <summary>
/// A text label. The text is kept as written, rich-text tags included; sizes come from the
/// stand-in's fixed font (<see cref="TextMeasure"/>), so widths and cuts are plain numbers.
/// Each visible character is one quad of six vertices.
/// </summary>
public sealed class TextLabel : Graphic
{
    private string _text = "";
    private int _fontSize = 14;
    private bool _supportRichText = true;
    private float _lineSpacing = 1;

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (_text == value)
                return;
            _text = value;
            SetVerticesDirty();
            Owner.LayoutChanged();
        }
    }

    public int FontSize
    {
        get => _fontSize;
        set
        {
            var size = Math.Max(0, value);
            if (size != _fontSize)
                Owner.LayoutChanged();
            _fontSize = size;
            SetVerticesDirty();
        }
    }

    public TextAlign Alignment { get; set; } = TextAlign.UpperLeft;

    public bool SupportRichText
    {
        get => _supportRichText;
        set => SetLayoutValue(ref _supportRichText, value);
    }

    public float LineSpacing
    {
        get => _lineSpacing;
        set => SetLayoutValue(ref _lineSpacing, value);
    }

    public string FontName { get; set; } = "Default";

    public override float PreferredWidth => TextMeasure.Width(_text, _fontSize, SupportRichText);

    public override float PreferredHeight => TextMeasure.Height(_text, _fontSize, SupportRichText, LineSpacing);

    protected override void OnPopulateMesh(List<UiVertex> vertices)
    {
        var lines = TextMeasure.Layout(_text, _fontSize, SupportRichText, Color);
        var r = Rect.Rect;
        var heights = lines.Select(l => TextMeasure.LineHeight(l, _fontSize) * LineSpacing).ToList();
        var total = heights.Sum();
        var top = r.YMax - (r.Height - total) * Alignment.Vertical();
        for (var li = 0; li < lines.Count; li++)
        {
            var line = lines[li];
            var width = line.Sum(g => g.Advance);
            var x = r.XMin + (r.Width - width) * Alignment.Horizontal();
            var lineHeight = heights[li];
            foreach (var g in line)
            {
                if (!char.IsWhiteSpace(g.Char) && g.Advance > 0)
                {
                    AddQuad(vertices, new RectF(x, top - g.Size, g.Advance, g.Size), g.Color.ToBytes(), new RectF(0, 0, 1, 1));
                }
                x += g.Advance;
            }
            top -= lineHeight;
        }
    }

    /// <summary>The preferred size of the text at a given width (no wrapping in the stand-in).</summary>
    public Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);
}
