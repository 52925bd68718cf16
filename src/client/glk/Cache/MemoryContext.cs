using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>
/// The process-wide memory cache of image bytes by address: an <see cref="LruCache{K,V}"/> bounded
/// by byte count (<see cref="MaxSize"/>, 10 MiB at start). It opens the portal SDK's download cache
/// when made and flushes and closes it when destroyed. Kept across scene loads. Main thread only.
/// </summary>
public class MemoryContext : Behavior
{
    public const int DEFAULT_MAX_MEMORY_SIZE = 10 * 1024 * 1024;

    private static int maxMemorySize = DEFAULT_MAX_MEMORY_SIZE;
    private static MemoryContext? instance;

    private LruCache<string, byte[]>? mCache;

    static MemoryContext()
    {
        EngineHost.RegisterReset(() =>
        {
            instance = null;
            maxMemorySize = DEFAULT_MAX_MEMORY_SIZE;
        });
    }

    public static MemoryContext SharedInstance
    {
        get
        {
            if (instance == null || !instance.IsAlive)
            {
                var obj = new EngineObject("ImageCache.MemoryContext");
                obj.KeepAcrossLoads();
                instance = obj.AddComponent<MemoryContext>();
            }
            return instance;
        }
    }

    /// <summary>True when the memory cache exists; never makes it.</summary>
    public static bool IsCreated => instance is { IsAlive: true };

    /// <summary>The limit in bytes; setting it applies at once to the existing cache (which trims).</summary>
    public static int MaxSize
    {
        get => maxMemorySize;
        set
        {
            maxMemorySize = value;
            if (IsCreated)
                instance!.ApplyMaxSize();
        }
    }

    /// <summary>Bytes held now.</summary>
    public int Size => Cache.size;

    /// <summary>Addresses from the most to the least recently used.</summary>
    public IEnumerable<string> Addresses => Cache.KeysInUseOrder;

    private LruCache<string, byte[]> Cache => mCache ??= MakeCache();

    protected override void Awake()
    {
        CachedWWW.Open();
        mCache = MakeCache();
    }

    public byte[]? Get(string url) => Cache.Get(url);

    public byte[]? Put(string url, byte[] data) => Cache.Put(url, data);

    public void Clear() => Cache.Clear();

    public void DebugDump()
    {
    }

    protected override void OnDestroy()
    {
        mCache?.Clear();
        CachedWWW.Flush();
        CachedWWW.Close();
        if (instance == this)
            instance = null;
    }

    private void ApplyMaxSize() => Cache.maxSize = maxMemorySize;

    private static LruCache<string, byte[]> MakeCache() =>
        new(maxMemorySize, (_, bytes) => bytes?.Length ?? 0, (_, _) => { });
}
