using System.Runtime.InteropServices;

namespace Zevuz.TableWatches;

/// <summary>
/// What a watch last made of each seat's line (none before the first look), by seat number: the watches
/// look at every seat every frame, and an array slot costs no key to build or hash.
/// </summary>
internal sealed class SeatTexts
{
    private string?[] _texts = new string?[8];
    private readonly Dictionary<int, string?> _others = new();

    /// <summary>The seat's last text; none before the first look.</summary>
    public string? this[int seat] => seat >= 0 && seat < _texts.Length ? _texts[seat] : seat < 0 ? _others.GetValueOrDefault(seat) : null;

    /// <summary>True (and the text kept) when <paramref name="text"/> differs from the seat's last, or the seat has none.</summary>
    public bool Changed(int seat, string text)
    {
        ref var old = ref Slot(seat);
        if (old == text)
            return false;
        old = text;
        return true;
    }

    public void Clear()
    {
        Array.Clear(_texts);
        _others.Clear();
    }

    private ref string? Slot(int seat)
    {
        if (seat < 0)
            return ref CollectionsMarshal.GetValueRefOrAddDefault(_others, seat, out _);
        if (seat >= _texts.Length)
            Array.Resize(ref _texts, Math.Max(seat + 1, _texts.Length * 2));
        return ref _texts[seat];
    }
}
