using System.Collections;

namespace Zevuz.Client.Framework.Friend;

/// <summary>Values in insertion order with a key map beside them, so that each key is held once.</summary>
public class UniqueList<K, V> : IEnumerable<V> where K : notnull
{
    protected readonly List<V> m_list = new();
    protected readonly Dictionary<K, V> m_map = new();

    public V this[int index] => m_list[index];

    public int Count => m_list.Count;

    /// <summary>Appends the value; false, and nothing changes, when the key is held already.</summary>
    public bool Add(K key, V value)
    {
        if (!m_map.TryAdd(key, value))
            return false;
        m_list.Add(value);
        return true;
    }

    public bool Remove(K key)
    {
        if (!m_map.Remove(key, out var value))
            return false;
        m_list.Remove(value);
        return true;
    }

    /// <summary>Removes the value at <paramref name="index"/>, which the caller names with its key.</summary>
    public void RemoveAt(int index, K key)
    {
        m_list.RemoveAt(index);
        m_map.Remove(key);
    }

    public V? Find(K key) => m_map.TryGetValue(key, out var value) ? value : default;

    public void Clear()
    {
        m_list.Clear();
        m_map.Clear();
    }

    public IEnumerator<V> GetEnumerator() => m_list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
