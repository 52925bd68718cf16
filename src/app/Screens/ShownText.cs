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
    /// <see cref="LineBreak"/>, and every other character that is not text (see <see cref="Steers"/>) as its code,
    /// "\u001B". Every line of the transcript passes here, whoever wrote the text inside it.
    /// </summary>
    public static string Flat(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var first = 0;
        while (first < text.Length && !Steers(text[first]))
            first++;
        if (first == text.Length)
            return text;
        var shown = new StringBuilder(text.Length + 16).Append(text, 0, first);
        for (var i = first; i < text.Length; i++)
        {
            var c = text[i];
            if (c is '\r' or '\n')
            {
                shown.Append(LineBreak);
                if (c == '\r' && i + 1 < text.Length && text[i + 1] == '\n')
                    i++;
            }
            else if (Steers(c))
                shown.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
            else
                shown.Append(c);
        }
        return shown.ToString();
    }

    /// <summary>
    /// A character a terminal or a line splitter acts on instead of showing: the C0 controls, DEL, the C1 controls (NEL
    /// among them), the line and paragraph separators, and the bidirectional overrides, embeddings and isolates.
    /// </summary>
    public static bool Steers(char c) =>
        c < ' ' || c is >= '\u007F' and <= '\u009F' or '\u2028' or '\u2029' or >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069';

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

    [GeneratedRegex("<[^<>]+>")]
    private static partial Regex RichTextTag();
}
