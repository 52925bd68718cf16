using System.Text.RegularExpressions;

namespace Zevuz;

/// <summary>A label's text as the player reads it: the rich-text tags the UI renders are left out.</summary>
internal static partial class ShownText
{
    public static string Plain(string text) => RichTextTag().Replace(text, "");

    /// <summary>As <see cref="Plain"/>, on one line.</summary>
    public static string OneLine(string text) => Plain(text).Replace("\n", " ", StringComparison.Ordinal);

    [GeneratedRegex("<[^<>]+>")]
    private static partial Regex RichTextTag();
}
