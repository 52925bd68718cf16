namespace Zevuz;

/// <summary>
/// What a watch's line was last made from, by key: the line is made again only when one of its inputs
/// (texts and objects by reference, flags) changed, so a quiet frame makes no text.
/// </summary>
internal sealed class ShownInputs
{
    private static readonly object s_yes = true;
    private static readonly object s_no = false;
    private readonly Dictionary<string, (object?, object?, object?, object?, object?, object?)> _last = new(StringComparer.Ordinal);

    public static object Flag(bool value) => value ? s_yes : s_no;

    /// <summary>True (and the inputs kept) when any input differs from the last call with the key.</summary>
    public bool Changed(string key, object? a, object? b = null, object? c = null, object? d = null, object? e = null, object? f = null)
    {
        var now = (a, b, c, d, e, f);
        if (_last.TryGetValue(key, out var was)
            && ReferenceEquals(was.Item1, a) && ReferenceEquals(was.Item2, b) && ReferenceEquals(was.Item3, c)
            && ReferenceEquals(was.Item4, d) && ReferenceEquals(was.Item5, e) && ReferenceEquals(was.Item6, f))
            return false;
        _last[key] = now;
        return true;
    }

    public void Clear() => _last.Clear();
}
