namespace EndToEnd.Tests;

/// <summary>Amounts as the app prints them.</summary>
internal static class Money
{
    private static readonly Dictionary<char, long> s_units = new() { ['조'] = 1_000_000_000_000, ['억'] = 100_000_000, ['만'] = 10_000 };

    /// <summary>"3000만", "2999만 7000", "2999만7000", "-3000", "1억 2345만", "+1만 4000".</summary>
    public static long Won(string text)
    {
        text = text.Trim();
        var negative = text.StartsWith('-');
        long total = 0, part = 0;
        foreach (var c in text.TrimStart('-', '+'))
        {
            if (char.IsAsciiDigit(c))
                part = part * 10 + (c - '0');
            else if (s_units.TryGetValue(c, out var unit))
            {
                total += part * unit;
                part = 0;
            }
            else if (c is not (' ' or ','))
                throw new FormatException("not an amount: " + text);
        }
        total += part;
        return negative ? -total : total;
    }
}
