namespace GLK;

/// <summary>
/// A size-bounded cache over <see cref="LinkedHashMap{K,V}"/>: each entry's size comes from
/// <see cref="OnSizeOf"/>; past <see cref="maxSize"/> the least recently used entries are evicted
/// (each reported to <see cref="OnEvicted"/>), the newest last.
/// </summary>
public class LruCache<K, V> where K : notnull
{
    public delegate int OnSizeOfFunc(K key, V value);

    public delegate void OnEvictedFunc(K key, V value);

    private readonly LinkedHashMap<K, V> mMap = new();
    private int mSize;
    private int mMaxSize;
    private int mPutCount;
    private int mEvictionCount;
    private int mHitCount;
    private int mMissCount;

    public LruCache(int maxSize, OnSizeOfFunc onSizeOf, OnEvictedFunc onEvicted)
    {
        mMaxSize = maxSize;
        OnSizeOf = onSizeOf ?? throw new ArgumentNullException(nameof(onSizeOf));
        OnEvicted = onEvicted ?? throw new ArgumentNullException(nameof(onEvicted));
    }

    public OnSizeOfFunc OnSizeOf { get; }

    public OnEvictedFunc OnEvicted { get; }

    public int size => mSize;

    /// <summary>The limit; setting it trims at once.</summary>
    public int maxSize
    {
        get => mMaxSize;
        set
        {
            mMaxSize = value;
            TrimToSize(mMaxSize);
        }
    }

    public int putCount => mPutCount;

    public int evictionCount => mEvictionCount;

    public int hitCount => mHitCount;

    public int missCount => mMissCount;

    public int Count => mMap.Count;

    /// <summary>Keys from the most to the least recently used.</summary>
    public IEnumerable<K> KeysInUseOrder => mMap.KeysInUseOrder;

    public V? Get(K key)
    {
        if (!mMap.ContainsKey(key))
        {
            mMissCount++;
            return default;
        }
        var value = mMap.Get(key);
        if (value == null)
            mMissCount++;
        else
            mHitCount++;
        return value;
    }

    public V? Put(K key, V value)
    {
        mPutCount++;
        mSize += SizeOf(key, value);
        var had = mMap.ContainsKey(key);
        var old = mMap.Put(key, value);
        if (had)
            mSize -= SizeOf(key, old!);
        TrimToSize(mMaxSize);
        return old;
    }

    /// <summary>Takes an entry out without telling <see cref="OnEvicted"/>.</summary>
    public V? Remove(K key)
    {
        if (!mMap.ContainsKey(key))
            return default;
        var old = mMap.Remove(key);
        mSize -= SizeOf(key, old!);
        return old;
    }

    /// <summary>Evicts every entry, each counted and reported.</summary>
    public void Clear() => TrimToSize(-1);

    public int SizeOf(K key, V value) => Math.Max(0, OnSizeOf(key, value));

    public void TrimToSize(int limit)
    {
        while (mSize > limit)
        {
            var last = mMap.Last;
            if (last == null)
                break;
            mMap.Remove(last.First);
            mSize -= SizeOf(last.First, last.Second);
            mEvictionCount++;
            OnEvicted(last.First, last.Second);
        }
    }

    public void DebugDump() => mMap.DebugDump();
}
