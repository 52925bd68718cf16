namespace Zevuz;

/// <summary>The watches' keys of a seat ("timer0" …), made once: the watches look at every seat every frame.</summary>
internal static class SeatKeys
{
    private const int Seats = 10;
    private static readonly Dictionary<string, string[]> s_keys = new(StringComparer.Ordinal);

    public static string Of(string prefix, int seat)
    {
        if (seat is < 0 or >= Seats)
            return prefix + seat;
        if (!s_keys.TryGetValue(prefix, out var keys))
            s_keys[prefix] = keys = Enumerable.Range(0, Seats).Select(i => prefix + i).ToArray();
        return keys[seat];
    }
}
