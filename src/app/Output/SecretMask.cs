using System.Text;
using System.Text.RegularExpressions;
using LumoraPlus;
using Zevuz.Options;
using Zevuz.Screens;

namespace Zevuz.Output;

/// <summary>
/// The one mask of the lines that quote what the user gave: a refusal of the options and every stop line pass here as
/// they are written, so that no option, path, route name or environment value they quote prints the portal's secrets.
/// Wherever one of the launcher's keys (<see cref="OptionChecks.LauncherKeys"/>, <see cref="OptionChecks.LauncherOptionalKeys"/>,
/// any case) stands before a "=", after any character or none ("a/pstk=", "xpstk="), its value is masked as the launcher's
/// line masks it (<see cref="LMUtils.Mask"/>). In a quoted value ("…") a key's value runs to the next "&amp;" or the
/// quote's end; elsewhere to the next "&amp;" or space, or a quote that closes it. A byte shown by its code ("\xFF") or a
/// character shown by its code ("\u0009") inside or after a value is masked with it. A value masked already is left as
/// it is.
/// </summary>
public static partial class SecretMask
{
    /// <summary>The line as a refusal or a stop shows it: on one line, steering nothing, its launcher keys' values masked.</summary>
    public static string Line(string text) => Masked(ShownText.Flat(text));

    /// <summary>The text with each launcher key's value masked, wherever "key=" stands in it.</summary>
    public static string Masked(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var shown = new StringBuilder(text.Length);
        var at = 0;
        // In a quoted value a key's value runs to the next "&" or the quote's end, spaces and all: a path or a route
        // list may hold spaces, and the portal's reading of the value would too.
        foreach (Match quoted in QuotedValue().Matches(text))
        {
            shown.Append(Masked(text[at..quoted.Index], s_pair)).Append('"');
            shown.Append(Masked(quoted.Groups[1].Value, s_quotedPair)).Append('"');
            at = quoted.Index + quoted.Length;
        }
        return shown.Append(Masked(text[at..], s_pair)).ToString();
    }

    private static string Masked(string text, Regex pair) => pair.Replace(text, m =>
    {
        var value = m.Groups[2].Value;
        return IsMasked(value) ? m.Value : m.Groups[1].Value + "=" + LMUtils.Mask(value);
    });

    // "***(6)" or "(empty)", as a mask shows a value, with nothing after it but the codes and line breaks a flat line
    // shows white space by (the launcher's own mask keeps the spaces around a value, which the line then shows so).
    private static bool IsMasked(string value)
    {
        var mask = MaskShown().Match(value);
        return mask.Success && (mask.Length == value.Length || ShownSpace().IsMatch(value[mask.Length..]));
    }

    private static readonly string s_keys =
        "(" + string.Join('|', OptionChecks.LauncherKeys.Concat(OptionChecks.LauncherOptionalKeys).Select(Regex.Escape)) + ")=";

    // A key of the launcher's argument wherever it stands, and its value, outside a quoted value.
    private static readonly Regex s_pair = new(
        s_keys + @"((?:[^&\s""']|[""'](?=[^&\s""':;,.)\]}]))+)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    // A key and its value inside a quoted value.
    private static readonly Regex s_quotedPair = new(s_keys + "([^&]+)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    // A value a line quotes ("…" after a space or a parenthesis), to the first quote that a stop, a space or the end follows.
    [GeneratedRegex(@"(?<=^|[\s(])""((?:[^""]|""(?![\s:;,.)\]}]|$))*)""(?=[\s:;,.)\]}]|$)")]
    private static partial Regex QuotedValue();

    [GeneratedRegex(@"^(?:\*\*\*\(\d+\)|\(empty\))")]
    private static partial Regex MaskShown();

    [GeneratedRegex(@"^(?:\\u[0-9A-F]{4}|\\U[0-9A-F]{8}|↵|\s)+$")]
    private static partial Regex ShownSpace();
}
