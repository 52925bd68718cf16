namespace GLK;

/// <summary>
/// A map whose entries also sit in a list in order of use: the most recently used at the front.
/// Reads (<see cref="Get"/>) and writes move an entry to the front. Main thread only, no locks.
/// </summary>
public class LinkedHashMap<K, V> where K : notnull
{
    private readonly Dictionary<K, LinkedListNode<Pair<K, V>>> mMap = new();
    private readonly LinkedList<Pair<K, V>> mList = new();

    public bool IsEmpty => mMap.Count == 0;

    public int Count => mMap.Count;

    /// <summary>Stores the pair at the front; returns the value the key held before, or none.</summary>
    public V? Put(K key, V value)
    {
        V? old = default;
        if (mMap.TryGetValue(key, out var node))
        {
            old = node.Value.Second;
            mList.Remove(node);
        }
        mMap[key] = mList.AddFirst(new Pair<K, V>(key, value));
        return old;
    }

    /// <summary>The value (its entry moves to the front), or none.</summary>
    public V? Get(K key)
    {
        if (!mMap.TryGetValue(key, out var node))
            return default;
        mList.Remove(node);
        mList.AddFirst(node);
        return node.Value.Second;
    }

    public V? Remove(K key)
    {
        if (!mMap.Remove(key, out var node))
            return default;
        mList.Remove(node);
        return node.Value.Second;
    }

    public bool ContainsKey(K key) => mMap.ContainsKey(key);

    /// <summary>The most recently used pair, or none.</summary>
    public Pair<K, V>? First => mList.First?.Value;

    /// <summary>The least recently used pair, or none.</summary>
    public Pair<K, V>? Last => mList.Last?.Value;

    /// <summary>Keys from the most to the least recently used (for diagnostics and tests).</summary>
    public IEnumerable<K> KeysInUseOrder => mList.Select(p => p.First);

    public void DebugDump()
    {
        // Walks the list the way a dump would; writes nothing.
        foreach (var _ in mList)
        {
        }
    }
}
