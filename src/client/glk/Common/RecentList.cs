using System.Collections;

namespace GLK;

/// <summary>
/// The last <see cref="Capacity"/> entries of a record that would otherwise grow for the life of the
/// process, oldest first, with the count of every entry ever added and an observer that hears each one.
/// </summary>
/// <remarks>Main thread only, like the records that use it.</remarks>
public sealed class RecentList<T> : IReadOnlyList<T>
{
    private readonly Queue<T> _items = new();

    public RecentList(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        Capacity = capacity;
    }

    public int Capacity { get; }

    /// <summary>Entries added since the list was made or last cleared, including those no longer held.</summary>
    public long Total { get; private set; }

    /// <summary>Hears every entry as it is added.</summary>
    public event Action<T>? Added;

    public int Count => _items.Count;

    public T this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, _items.Count);
            return _items.ElementAt(index);
        }
    }

    public void Add(T item)
    {
        if (_items.Count == Capacity)
            _items.Dequeue();
        _items.Enqueue(item);
        Total++;
        Added?.Invoke(item);
    }

    /// <summary>
    /// The held entries added after the first <paramref name="seen"/> of <see cref="Total"/>, oldest first;
    /// a count beyond <see cref="Total"/> (the list was cleared since) counts from the start.
    /// </summary>
    public IEnumerable<T> Since(long seen)
    {
        var newer = seen > Total ? Total : Total - Math.Max(0, seen);
        return newer <= 0 ? [] : _items.Skip((int)Math.Max(0, _items.Count - newer)).ToArray();
    }

    /// <summary>
    /// The entries of <see cref="Since"/> <paramref name="seen"/>, with <paramref name="seen"/> moved to
    /// <see cref="Total"/> first: what a reader that looks now and then has not read yet.
    /// </summary>
    public IEnumerable<T> TakeSince(ref long seen)
    {
        if (seen == Total)
            return [];
        var newer = Since(seen);
        seen = Total;
        return newer;
    }

    /// <summary>Forgets the entries, the count and the observers.</summary>
    public void Clear()
    {
        _items.Clear();
        Total = 0;
        Added = null;
    }

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
