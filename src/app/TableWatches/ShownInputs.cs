namespace Zevuz.TableWatches;

/// <summary>
/// What a watch's line was last made from, by key: the line is made again only when one of its inputs
/// (texts and objects by reference, flags) changed, so a quiet frame makes no text.
/// </summary>
internal sealed class ShownInputs
{
    private static readonly object s_yes = true;
    private static readonly object s_no = false;
    private readonly Dictionary<string, (object?, object?, object?, object?, object?, object?)> _last = new(StringComparer.Ordinal);

    private (bool seen, (object?, object?, object?, object?, object?, object?) inputs)[] _slots = new (bool, (object?, object?, object?, object?, object?, object?))[8];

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

    /// <summary>As <see cref="Changed(string, object?, object?, object?, object?, object?, object?)"/>, keyed by a small number (a seat) without a lookup by name.</summary>
    public bool Changed(int slot, object? a, object? b = null, object? c = null, object? d = null, object? e = null, object? f = null)
    {
        if (slot < 0)
            return Changed("slot" + slot, a, b, c, d, e, f);
        if (slot >= _slots.Length)
            Array.Resize(ref _slots, Math.Max(slot + 1, _slots.Length * 2));
        ref var was = ref _slots[slot];
        if (was.seen
            && ReferenceEquals(was.inputs.Item1, a) && ReferenceEquals(was.inputs.Item2, b) && ReferenceEquals(was.inputs.Item3, c)
            && ReferenceEquals(was.inputs.Item4, d) && ReferenceEquals(was.inputs.Item5, e) && ReferenceEquals(was.inputs.Item6, f))
            return false;
        was = (true, (a, b, c, d, e, f));
        return true;
    }

    public void Clear()
    {
        _last.Clear();
        Array.Clear(_slots);
    }
}
