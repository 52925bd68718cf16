namespace Zevuz.Engine.Bundles;

/// <summary>The engine's asset bundles: the versioned cache, the loaded bundles, loading from files and memory.</summary>
public sealed class BundleSystem
{
    private readonly List<AssetBundle> _loaded = new();

    internal BundleSystem(string cacheRoot, Files.StoredFileWriter files, Action<string> warn) => Caching = new BundleCaching(cacheRoot, files, warn);

    public BundleCaching Caching { get; }

    public IReadOnlyList<AssetBundle> Loaded => _loaded;

    /// <summary>How often <see cref="FreeUnusedAssets"/> ran.</summary>
    public int FreeUnusedCount { get; private set; }

    /// <summary>Reads a bundle file; none when it is missing, not a bundle, or no regular file within the download bound.</summary>
    public AssetBundle? LoadFromFile(string path)
    {
        try
        {
            return Files.StoredFile.ReadAllBytes(path, Web.HttpFetch.BundleLimitBytes) is { } data ? LoadFromMemory(data) : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logging.Log.Warning($"Bundle file {Path.GetFileName(path)} cannot be read ({ex.GetType().Name}: {ex.Message}).");
            return null;
        }
    }

    public AssetBundle? LoadFromMemory(byte[] data)
    {
        var bundle = AssetBundle.Read(this, data);
        if (bundle != null)
            _loaded.Add(bundle);
        return bundle;
    }

    /// <summary>Unloads every loaded bundle.</summary>
    public void UnloadAll(bool unloadLoadedObjects)
    {
        foreach (var b in _loaded.ToArray())
            b.Unload(unloadLoadedObjects);
    }

    /// <summary>Frees assets nothing refers to; the stand-in keeps no such assets and only counts the call.</summary>
    public void FreeUnusedAssets() => FreeUnusedCount++;

    /// <summary>
    /// Builds, on a pool thread, the decoding of the given record types and of the manifest, so that the first
    /// <see cref="AssetBundle.LoadAsset{T}"/> of one does not build it on a frame. Nothing is decoded or changed;
    /// the task ends when all are built (a type that cannot be a record is left for its first load to report).
    /// </summary>
    public static Task PrepareRecordTypes(params Type[] recordTypes)
    {
        ArgumentNullException.ThrowIfNull(recordTypes);
        return Task.Run(() =>
        {
            BundleManifest.PrepareDecoding();
            foreach (var type in recordTypes)
            {
                try
                {
                    var info = RecordJson.Options.GetTypeInfo(type);
                    // An empty object runs the record's reading once, so its first real decode does not compile it.
                    if (info.Kind == System.Text.Json.Serialization.Metadata.JsonTypeInfoKind.Object)
                        _ = System.Text.Json.JsonSerializer.Deserialize("{}", info);
                }
                catch (Exception ex) when (ex is NotSupportedException or InvalidOperationException or ArgumentException or System.Text.Json.JsonException)
                {
                    // Reported by the load that needs it.
                }
            }
        });
    }

    internal void Forget(AssetBundle bundle) => _loaded.Remove(bundle);
}
