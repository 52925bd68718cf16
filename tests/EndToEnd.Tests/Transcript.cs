using System.Globalization;
using System.Text.RegularExpressions;

namespace EndToEnd.Tests;

/// <summary>An app transcript read line by line: each line's time and text, and amounts as the app prints them.</summary>
internal static partial class Transcript
{
    public static List<(double at, string text)> Lines(string transcript) =>
        transcript.Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Length > 0).Select(l =>
        {
            var match = Stamp().Match(l);
            return match.Success
                ? (double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), l[match.Length..])
                : (0.0, l);
        }).ToList();

    /// <summary>An amount as the screens print it: "3000만", "2999만 7000", "3189만6000", "1억 2345만", "29,996,000".</summary>
    public static long Won(string text)
    {
        long total = 0, part = 0;
        foreach (var c in text.Trim())
        {
            if (char.IsAsciiDigit(c))
                part = part * 10 + (c - '0');
            else if (c == '억')
            {
                total += part * 100_000_000;
                part = 0;
            }
            else if (c == '만')
            {
                total += part * 10_000;
                part = 0;
            }
            else if (c is not (' ' or ','))
                throw new FormatException("not an amount: " + text);
        }
        return total + part;
    }

    /// <summary>The simulator's ledger line the app prints beside a screen's holdings.</summary>
    public static (long money, long marbles, long rubies, long tickets, int level)? Ledger(string line)
    {
        var match = LedgerLine().Match(line);
        if (!match.Success)
            return null;
        return (Won(match.Groups[1].Value), long.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture), long.Parse(match.Groups[3].Value, CultureInfo.InvariantCulture),
            long.Parse(match.Groups[4].Value, CultureInfo.InvariantCulture), int.Parse(match.Groups[5].Value, CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@"^\[\s*(\d+\.\d+)s\] ")]
    private static partial Regex Stamp();

    [GeneratedRegex(@"ledger holdings: money ([\d,]+), safe [\d,]+, marbles (\d+), ruby-dia (\d+), tickets (\d+), stars \d+, level (\d+)")]
    private static partial Regex LedgerLine();
}
