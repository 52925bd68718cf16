namespace GLK;

/// <summary>
/// A count-bounded cache for a handful of entries, kept in a linked list (most recently used first)
/// and searched linearly. <see cref="Add"/> does not look for the key: a key added twice is there
/// twice, and look-ups find the more recently used one.
/// </summary>
public class LruCacheLite<K, V> where K : IEquatable<K>
{
    protected readonly LinkedList<KeyValuePair<K, V>> cache = new();
    private int _capacity;

    public LruCacheLite(int capacity) => Capacity = capacity;

    /// <summary>How many entries are kept; at least 1.</summary>
    public int Capacity
    {
        get => _capacity;
        set => _capacity = Math.Max(1, value);
    }

    public int Count => cache.Count;

    public bool isFull => Count >= Capacity;

    public LinkedListNode<KeyValuePair<K, V>>? FindByKey(K key)
    {
        for (var node = cache.First; node != null; node = node.Next)
            if (node.Value.Key.Equals(key))
                return node;
        return null;
    }

    public bool TryGet(K key, out V value)
    {
        var node = FindByKey(key);
        if (node == null)
        {
            value = default!;
            return false;
        }
        cache.Remove(node);
        cache.AddFirst(node);
        value = node.Value.Value;
        return true;
    }

    public bool TryGetAndRemove(K key, out V value)
    {
        var node = FindByKey(key);
        if (node == null)
        {
            value = default!;
            return false;
        }
        cache.Remove(node);
        value = node.Value.Value;
        return true;
    }

    public void Add(K key, V value)
    {
        if (Count >= Capacity && cache.Last is { } last)
        {
            // The least recently used node is reused for the new entry; its old entry goes without notice.
            cache.RemoveLast();
            last.Value = new KeyValuePair<K, V>(key, value);
            cache.AddFirst(last);
            return;
        }
        cache.AddFirst(new KeyValuePair<K, V>(key, value));
    }

    /// <summary>The value that the next <see cref="Add"/> on a full cache replaces; the default when empty.</summary>
    public V Last => cache.Last is { } last ? last.Value.Value : default!;
}
