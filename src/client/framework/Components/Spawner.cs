/*
 * Static calls go through the spawner in use to the pool registered for the type. The constructor
 * claims that role and OnDestroy gives it up. Register has to come before Get or the Remove calls,
 * which otherwise return null or false.
 */
using Zevuz.Client.Framework.Pool;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Components;

/// <summary>One object pool per pool type; the first spawner made while none is in use serves the static operations.</summary>
public class Spawner : Behavior
{
    public static Spawner? instance;

    public readonly Dictionary<ePK_POOLTYPE, CacheInfo> dicCache = new();

    static Spawner() => EngineHost.RegisterReset(() => instance = null);

    public Spawner()
    {
        // The pattern matches null as well as a destroyed spawner, so either can be replaced.
        if (instance is not { IsAlive: true })
            instance = this;
    }

    /// <summary>
    /// Returns false and changes nothing when no spawner is alive, the template is null or the type
    /// already has a pool.
    /// </summary>
    public static bool Register(ePK_POOLTYPE poolType, EngineObject? parent, EngineObject? template, int size, ePK_CACHETYPE cacheType)
    {
        var s = InUse();
        if (s == null || template == null || s.dicCache.ContainsKey(poolType))
            return false;
        var pool = new CacheInfo { parent = parent, prefab = template, size = size, type = cacheType };
        pool.Create();
        s.dicCache[poolType] = pool;
        return true;
    }

    public static EngineObject? Get(ePK_POOLTYPE poolType) => Pool(poolType)?.Get();

    public static bool Remove(ePK_POOLTYPE poolType, EngineObject obj) => Pool(poolType)?.Remove(obj) ?? false;

    public static bool Remove(ePK_POOLTYPE poolType, List<EngineObject> listObj) => Pool(poolType)?.Remove(listObj) ?? false;

    public static bool RemoveTo(ePK_POOLTYPE poolType, EngineObject obj) => Pool(poolType)?.RemoveTo(obj) ?? false;

    protected override void OnDestroy()
    {
        // A spawner that is not in use leaves the reference alone when destroyed.
        if (instance == this)
            instance = null;
    }

    private static Spawner? InUse() => instance is { IsAlive: true } s ? s : null;

    private static CacheInfo? Pool(ePK_POOLTYPE type) => InUse() is { } s && s.dicCache.TryGetValue(type, out var pool) ? pool : null;
}
