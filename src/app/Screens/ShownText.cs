using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Screens;

/// <summary>A label's text as the player reads it: the rich-text tags the UI renders are left out.</summary>
public static partial class ShownText
{
    /// <summary>What a line break inside a text prints as: the transcript keeps one line a step.</summary>
    public const string LineBreak = "↵";

    public static string Plain(string text) => RichTextTag().Replace(text, "");

    /// <summary>As <see cref="Plain"/>, on one line: each line break inside the text shows as <see cref="LineBreak"/>.</summary>
    public static string OneLine(string text) => Flat(Plain(text));

    /// <summary>
    /// The text on one line, its tags kept, and unable to steer a terminal: each line break (CR LF, CR or LF) shows as
    /// <see cref="LineBreak"/>, and every other character that is not text (see <see cref="Steers(Rune)"/>) as its code,
    /// "\u001B" (one beyond the first plane as "\U000E0001"). Every line of the transcript and of the error stream
    /// passes here, whoever wrote the text inside it.
    /// </summary>
    public static string Flat(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var first = 0;
        while (first < text.Length && !SteersAt(text, first))
            first++;
        if (first == text.Length)
            return text;
        var shown = new StringBuilder(text.Length + 16).Append(text, 0, first);
        for (var i = first; i < text.Length;)
        {
            var c = text[i];
            if (c is '\r' or '\n')
            {
                shown.Append(LineBreak);
                i += c == '\r' && i + 1 < text.Length && text[i + 1] == '\n' ? 2 : 1;
            }
            else if (!Rune.TryGetRuneAt(text, i, out var rune))
            {
                // A lone surrogate: the output's encoder writes it as U+FFFD.
                shown.Append(c);
                i++;
            }
            else
            {
                if (Steers(rune))
                    shown.Append(rune.IsBmp ? "\\u" : "\\U").Append(rune.Value.ToString(rune.IsBmp ? "X4" : "X8", CultureInfo.InvariantCulture));
                else
                    shown.Append(text, i, rune.Utf16SequenceLength);
                i += rune.Utf16SequenceLength;
            }
        }
        return shown.ToString();
    }

    // Whether the character that starts at that index steers; printable ASCII is answered at once.
    private static bool SteersAt(string text, int index)
    {
        var c = text[index];
        if (c is >= ' ' and < '\u007F')
            return false;
        return Rune.TryGetRuneAt(text, index, out var rune) && Steers(rune);
    }

    /// <summary>
    /// A character a terminal or a line splitter acts on instead of showing, or that hides or reorders the text around
    /// it: the C0 controls, DEL, the C1 controls (NEL among them), the line and paragraph separators, and every format
    /// character (the bidirectional marks, embeddings, overrides and isolates, the zero-width characters, the word
    /// joiner and the invisible operators, U+FEFF, the interlinear annotation marks, the soft hyphen, the tag
    /// characters, ...), the Mongolian vowel separator among them, which older tables count as a space.
    /// </summary>
    public static bool Steers(Rune rune) =>
        rune.Value < ' ' || rune.Value is >= 0x7F and <= 0x9F or 0x2028 or 0x2029 or 0x180E
        || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;

    /// <summary>As <see cref="Steers(Rune)"/>, for a character of the first plane; half of a surrogate pair is not one.</summary>
    public static bool Steers(char c) => Rune.TryCreate(c, out var rune) && Steers(rune);

    /// <summary>What the newest open popup says, its title first and its buttons left out ("티켓 부족 / 보유 티켓이 부족합니다."); none when none is open.</summary>
    public static string? NewestPopup()
    {
        var popup = PopupManager_0.Instance?.popupList.LastOrDefault(e => e.popupObj.IsAlive)?.popupObj;
        return popup == null ? null : Says(popup);
    }

    /// <summary>The popup's shown labels, outside its buttons, each on one line, joined by " / ".</summary>
    public static string Says(EngineObject popup)
    {
        ArgumentNullException.ThrowIfNull(popup);
        var texts = popup.GetComponentsInChildren<TextLabel>()
            .Where(l => l.Owner.ActiveInHierarchy && l.Owner.GetComponentInParent<Button>() == null)
            .Select(l => OneLine(l.Text).Trim())
            .Where(t => t.Length > 0);
        return string.Join(" / ", texts);
    }

    /// <summary>Every shown label of the box, its buttons' too, top of the tree first, each on one line: what a box's line prints.</summary>
    public static List<string> Labels(EngineObject box)
    {
        ArgumentNullException.ThrowIfNull(box);
        if (!box.IsAlive)
            return [];
        return box.GetComponentsInChildren<TextLabel>()
            .Where(l => l.Owner.ActiveInHierarchy)
            .Select(l => OneLine(l.Text))
            .Where(t => t.Length > 0)
            .ToList();
    }

    [GeneratedRegex("<[^<>]+>")]
    private static partial Regex RichTextTag();
}
