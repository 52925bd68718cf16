namespace Zevuz.Engine.Bundles;

/// <summary>
/// The versioned bundle cache: registered cache folders (the default one under the application's
/// cache folder first), the one written to, and version queries across all of them.
/// </summary>
public sealed class BundleCaching
{
    private readonly List<BundleCache> _caches = new();
    private readonly Files.StoredFileWriter _files;
    private readonly Action<string> _warn;

    internal BundleCaching(string cacheRoot, Files.StoredFileWriter files, Action<string> warn)
    {
        _files = files;
        _warn = warn;
        DefaultCacheFolder = Path.Combine(cacheRoot, "Bundles");
        // A link or a file there is a damaged cache folder, replaced by a real one.
        Files.OwnFolder.EnsureCache(files.Root, DefaultCacheFolder, message => warn("Bundle cache: " + message));
        var first = new BundleCache(DefaultCacheFolder, files, warn);
        _caches.Add(first);
        CurrentCacheForWriting = first;
    }

    /// <summary>True makes <see cref="Ready"/> report a cache that is still starting (for tests).</summary>
    public bool HoldNotReady { get; set; }

    /// <summary>
    /// The cache can be asked: its folder is made when the engine starts, so nothing is waited for. A cache folder gone
    /// since does not hold a load that waits here: the loads go without it (<see cref="BundleCache.IsLost"/>).
    /// </summary>
    public bool Ready => !HoldNotReady;

    public string DefaultCacheFolder { get; }

    public IReadOnlyList<BundleCache> Caches => _caches;

    public BundleCache CurrentCacheForWriting { get; set; }

    /// <summary>The registered cache of that folder; none when it is not registered.</summary>
    public BundleCache? GetCacheByPath(string path)
    {
        var full = Path.GetFullPath(path);
        return _caches.FirstOrDefault(c => PathEquals(c.Path, full));
    }

    /// <summary>Registers an existing folder as a cache; the registered one when it already is.</summary>
    /// <exception cref="DirectoryNotFoundException">The folder does not exist.</exception>
    public BundleCache AddCache(string path)
    {
        var known = GetCacheByPath(path);
        if (known != null)
            return known;
        if (!Directory.Exists(path))
            throw new DirectoryNotFoundException($"A bundle cache needs an existing folder: {path}");
        var cache = new BundleCache(path, _files, _warn);
        _caches.Add(cache);
        return cache;
    }

    public bool IsVersionCached(string name, ContentHash hash) => _caches.Any(c => c.IsCached(name, hash));

    /// <summary>Removes every cached version of a name, in every cache.</summary>
    public bool ClearAllCachedVersions(string name)
    {
        var any = false;
        foreach (var c in _caches)
            any |= c.RemoveAll(name);
        return any;
    }

    /// <summary>Removes one version of a name (a damaged one), in every cache.</summary>
    internal bool ClearCachedVersion(string name, ContentHash hash)
    {
        var any = false;
        foreach (var c in _caches)
            any |= c.Remove(name, hash);
        return any;
    }

    /// <summary>Removes every version of a name but <paramref name="keep"/>, in every cache.</summary>
    public bool ClearOtherCachedVersions(string name, ContentHash keep)
    {
        var any = false;
        foreach (var c in _caches)
            any |= c.RemoveOthers(name, keep);
        return any;
    }

    /// <summary>Empties every cache.</summary>
    public bool ClearCache()
    {
        var ok = true;
        foreach (var c in _caches)
            ok &= c.Clear();
        return ok;
    }

    internal byte[]? Read(string name, ContentHash hash)
    {
        foreach (var c in _caches)
            if (c.Read(name, hash) is { } data)
                return data;
        return null;
    }

    private static bool PathEquals(string a, string b) =>
        string.Equals(Path.TrimEndingDirectorySeparator(a), Path.TrimEndingDirectorySeparator(b), StringComparison.Ordinal);
}
