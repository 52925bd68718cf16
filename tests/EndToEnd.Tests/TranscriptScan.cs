using System.Text.RegularExpressions;

namespace EndToEnd.Tests;

/// <summary>
/// What a player must not read in the side trips' transcripts: a particle left for the reader to pick
/// ("이(가)"), the placeholder title "타이틀", a label printed with no value, and Latin words on a
/// Korean screen other than the names and codes the screens give.
/// </summary>
internal static partial class TranscriptScan
{
    // Latin words the screens give: level and version marks, the VIP grade, badges and marks ("N", "H"),
    // the times sign, experience points, the error code's lead and the loading tips' lead.
    private static readonly HashSet<string> s_allowedWords = new(StringComparer.Ordinal)
    {
        "Lv.", "LV.", "VIP", "N", "H", "X", "x", "exp", "Ver", "Code", "TIP.",
    };

    // Words only one screen gives: the marble tree's first stage.
    private static readonly Dictionary<string, string> s_allowedOn = new(StringComparer.Ordinal)
    {
        ["START"] = "MarbleTree",
    };

    /// <summary>Each offending line of the transcript from its first side trip on, with the rule it breaks.</summary>
    public static IReadOnlyList<string> Problems(string transcript)
    {
        ArgumentNullException.ThrowIfNull(transcript);
        var problems = new List<string>();
        var lines = Entries(transcript);
        var first = Array.FindIndex(lines, l => VisitLine().IsMatch(l));
        if (first < 0)
            return ["no side trip in the transcript"];
        foreach (var line in lines.Skip(first))
        {
            if (ParticleChoice(line))
                problems.Add("particle left open: " + line);
            if (line.Contains("타이틀", StringComparison.Ordinal))
                problems.Add("placeholder title: " + line);
            if (EmptyValue(line))
                problems.Add("empty value: " + line);
            if (LatinWord(line) is { } word)
                problems.Add($"Latin word \"{word}\": " + line);
        }
        return problems;
    }

    // One entry a printed step: a label's line breaks continue the entry.
    private static string[] Entries(string transcript)
    {
        var entries = new List<string>();
        foreach (var raw in transcript.Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            if (line.Length == 0)
                continue;
            if (entries.Count > 0 && !line.StartsWith('['))
                entries[^1] += " / " + line;
            else
                entries.Add(line);
        }
        return entries.ToArray();
    }

    // "이(가)", "(을)를" and the like; the attendance notice's "이(가)" and the piggy bank's "(이)가" stand as the screens write them.
    private static bool ParticleChoice(string line)
    {
        foreach (Match marker in Particle().Matches(line))
        {
            var at = marker.Index;
            var before = at > 0 ? line[at - 1] : ' ';
            var after = at + marker.Length < line.Length ? line[at + marker.Length] : ' ';
            if (!IsHangul(before) && !IsHangul(after))
                continue;
            var partOwn = (line.Contains("출석보너스", StringComparison.Ordinal) && line.AsSpan(at - 1).StartsWith("이(가) 지급되었습니다."))
                || line.AsSpan(at).StartsWith("(이)가 소진됩니다.");
            if (!partOwn)
                return true;
        }
        return false;
    }

    // An app line whose label got no text ("level: "), a shown label that is empty or starts with a blank
    // (a value missing before its unit), an empty quoted title or an empty part between bars.
    private static bool EmptyValue(string line) =>
        EmptyTail().IsMatch(line) || line.Contains(": \"\"", StringComparison.Ordinal) || BlankLabel().IsMatch(line)
        || line.Contains("|  |", StringComparison.Ordinal) || line.Contains("  | ", StringComparison.Ordinal);

    private static string? LatinWord(string line)
    {
        var shown = ShownLabel().Match(line);
        if (!shown.Success)
            return null;
        var route = shown.Groups[1].Value;
        var text = shown.Groups[2].Value;
        foreach (Match word in Latin().Matches(text))
        {
            var value = word.Value;
            // A Latin letter run that belongs to a name or an address ("친구A", "player@example.invalid").
            var before = word.Index > 0 ? text[word.Index - 1] : ' ';
            var after = word.Index + value.Length < text.Length ? text[word.Index + value.Length] : ' ';
            if (IsHangul(before) || IsHangul(after) || char.IsDigit(before) || value.Contains('@', StringComparison.Ordinal) || after == '@')
                continue;
            if (s_allowedWords.Contains(value) || s_allowedWords.Contains(value.TrimEnd('.')))
                continue;
            if (s_allowedOn.TryGetValue(value, out var screen) && screen == route)
                continue;
            return value;
        }
        return null;
    }

    private static bool IsHangul(char c) => c is >= '\uAC00' and <= '\uD7A3';

    [GeneratedRegex(@"\] visit \w+$")]
    private static partial Regex VisitLine();

    [GeneratedRegex(@"\((이|가|을|를|은|는|과|와|으|으로|로|아|야)\)")]
    private static partial Regex Particle();

    [GeneratedRegex(@"^\[[ 0-9.]+s\]   \w+ [^:""|]+: ?$")]
    private static partial Regex EmptyTail();

    [GeneratedRegex(@"^\[[ 0-9.]+s\]   \w+: "" ")]
    private static partial Regex BlankLabel();

    [GeneratedRegex(@"^\[[ 0-9.]+s\]   (\w+): ""(.*)""$")]
    private static partial Regex ShownLabel();

    [GeneratedRegex(@"[A-Za-z][A-Za-z.@]*")]
    private static partial Regex Latin();
}
