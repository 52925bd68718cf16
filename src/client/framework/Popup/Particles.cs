using System.Text;
using System.Text.RegularExpressions;
using GLK;

namespace Zevuz.Client.Framework.Popup;

/// <summary>
/// Fills a template's token with its text and resolves the particle marker the template writes
/// right after it ("{0}(을)", "{0}&lt;/color&gt;(이)"), by the last syllable of the text put in.
/// </summary>
public static partial class Particles
{
    /// <summary><paramref name="template"/> with every <paramref name="token"/> replaced by <paramref name="value"/>.</summary>
    public static string Fill(string template, string token, string value)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(token);
        value ??= "";
        var result = new StringBuilder(template.Length + value.Length);
        var at = 0;
        while (true)
        {
            var found = template.IndexOf(token, at, StringComparison.Ordinal);
            if (found < 0)
                break;
            result.Append(template, at, found - at).Append(value);
            at = found + token.Length;
            var marker = Marker().Match(template, at);
            if (marker.Success && marker.Index == at && GLKKorean.JosaList.ContainsKey(marker.Groups[2].Value))
            {
                result.Append(marker.Groups[1].Value).Append(GLKKorean.Josa(Plain(value), marker.Groups[2].Value));
                at = marker.Index + marker.Length;
            }
        }
        return result.Append(template, at, template.Length - at).ToString();
    }

    /// <summary>The form of <paramref name="josa"/> that fits the last syllable of <paramref name="noun"/>, rich-text tags left out.</summary>
    public static string After(string? noun, string josa) => GLKKorean.Josa(Plain(noun ?? ""), josa);

    private static string Plain(string text) => Tag().Replace(text, "").TrimEnd();

    // Closing tags, then a marker of one or two syllables in round brackets.
    [GeneratedRegex(@"\G((?:</[a-z]+>)*)\(([가-힣]{1,2})\)")]
    private static partial Regex Marker();

    [GeneratedRegex("<[^<>]+>")]
    private static partial Regex Tag();
}
