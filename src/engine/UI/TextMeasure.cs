/*
 * Turns a string into lines of glyphs by plain arithmetic. Layout is the single parser, with
 * TryTag and TryColor reading the markup for it; Width, Height and StripTags run it and reduce its
 * result, so measuring and stripping agree with the drawn label on what is a tag. Nothing is kept
 * between calls, so each one parses the whole text again.
 */
using System.Globalization;

namespace Zevuz.Engine.UI;

/// <summary>
/// The deterministic font of the stand-in: a printable ASCII character (space included) advances
/// half the font size, a combining mark nothing, any other character (Hangul, CJK, symbols) the
/// full font size; a line is one font size high. Rich-text tags take no room; &lt;size=n&gt; changes the size.
/// </summary>
public static class TextMeasure
{
    public static float Advance(char c, float fontSize)
    {
        if (c is >= ' ' and <= '~')
            return fontSize * 0.5f;
        if (char.IsLowSurrogate(c))
            return 0; // the pair advances once, on its high half
        // The high half of a surrogate pair falls to the last arm and advances the full size for
        // the pair.
        return CharUnicodeInfo.GetUnicodeCategory(c) switch
        {
            UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format => 0,
            UnicodeCategory.Control => 0,
            _ => fontSize,
        };
    }

    /// <summary>The characters of the text with their size and colour, lines split at "\n".</summary>
    public static List<List<Glyph>> Layout(string text, int fontSize, bool richText, Rgba baseColor)
    {
        // There is at least one line even for empty text, which Max in Width relies on, as it
        // throws on an empty sequence.
        var lines = new List<List<Glyph>> { new() };
        // The stacks hold the values to return to, so tags nest: after size 20 and then 30, one
        // closing tag gives 20 again.
        var sizes = new Stack<float>();
        var colors = new Stack<Rgba>();
        var size = (float)fontSize;
        var color = baseColor;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (richText && c == '<' && TryTag(text, i, out var tag, out var end))
            {
                switch (tag)
                {
                    case { Name: "size", Closing: false } when float.TryParse(tag.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s):
                        sizes.Push(size);
                        size = s;
                        break;
                    case { Name: "size", Closing: true }:
                        // A closing tag without an opening one returns to the base size instead of
                        // popping an empty stack.
                        size = sizes.Count > 0 ? sizes.Pop() : fontSize;
                        break;
                    case { Name: "color", Closing: false } when TryColor(tag.Value, out var col):
                        colors.Push(color);
                        color = col;
                        break;
                    case { Name: "color", Closing: true }:
                        color = colors.Count > 0 ? colors.Pop() : baseColor;
                        break;
                    // Bold and italic tags are removed but change neither size nor advance.
                    case { Name: "b" or "i" }:
                        break;
                    default:
                        // A known tag with an unreadable value is kept as text; i stays on the
                        // opening bracket, so its characters are added one by one.
                        goto literal;
                }
                // Leaves i on the closing bracket, which the loop's increment then passes.
                i = end;
                continue;
            }
        literal:
            if (c == '\n')
            {
                lines.Add(new List<Glyph>());
                continue;
            }
            lines[^1].Add(new Glyph(c, size, Advance(c, size), color));
        }
        return lines;
    }

    /// <summary>
    /// An empty line keeps the base size, so blank lines take up height; otherwise the largest
    /// glyph decides, such as 20 among glyphs of 14.
    /// </summary>
    public static float LineHeight(List<Glyph> line, int fontSize) => line.Count == 0 ? fontSize : line.Max(g => g.Size);

    public static float Width(string text, int fontSize, bool richText) =>
        Layout(text, fontSize, richText, Rgba.White).Max(l => l.Sum(g => g.Advance));

    public static float Height(string text, int fontSize, bool richText, float lineSpacing = 1) =>
        Layout(text, fontSize, richText, Rgba.White).Sum(l => LineHeight(l, fontSize) * lineSpacing);

    /// <summary>The text without the tags the stand-in's rich text understands.</summary>
    public static string StripTags(string text)
    {
        // Only the characters are read here, so the size of 1 and the colour do not matter.
        var lines = Layout(text, 1, true, Rgba.White).Select(l => string.Concat(l.Select(g => g.Char)));
        return string.Join('\n', lines);
    }

    private static bool TryTag(string text, int start, out Tag tag, out int end)
    {
        tag = default;
        // Without a closing bracket in the rest of the text, the opening one is ordinary text.
        end = text.IndexOf('>', start);
        if (end < 0)
            return false;
        var body = text.Substring(start + 1, end - start - 1);
        var closing = body.StartsWith('/');
        if (closing)
            body = body[1..];
        var eq = body.IndexOf('=');
        var name = (eq < 0 ? body : body[..eq]).Trim().ToLowerInvariant();
        var value = eq < 0 ? "" : body[(eq + 1)..].Trim().Trim('"');
        if (name is not ("size" or "color" or "b" or "i"))
            return false;
        tag = new Tag(name, value, closing);
        return true;
    }

    private static bool TryColor(string value, out Rgba color)
    {
        color = Rgba.White;
        // Takes a hash with six or eight hex digits; colour names are refused, and Layout then
        // shows the tag as text.
        if (!value.StartsWith('#') || value.Length is not (7 or 9))
            return false;
        if (!uint.TryParse(value[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var x))
            return false;
        // Six digits carry no alpha, so they move up one byte and an opaque alpha is added: FF8000
        // becomes FF8000FF.
        if (value.Length == 7)
            x = (x << 8) | 0xFF;
        color = Rgba.FromBytes((byte)(x >> 24), (byte)(x >> 16), (byte)(x >> 8), (byte)x);
        return true;
    }

    public readonly record struct Glyph(char Char, float Size, float Advance, Rgba Color);

    private readonly record struct Tag(string Name, string Value, bool Closing);
}
