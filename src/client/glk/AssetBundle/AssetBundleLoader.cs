using System.Collections;
using System.Globalization;
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine;
using Zevuz.Engine.Bundles;
using Zevuz.Engine.Platform;
using Zevuz.Engine.Web;
using EngineBundle = Zevuz.Engine.Bundles.AssetBundle;
using EngineLog = Zevuz.Engine.Logging.Log;

namespace GLK.AssetBundle;

/// <summary>
/// Fetches the game's bundles from the bundle host, keeps them in the engine's versioned bundle
/// cache, loads them and hands them to screens by name. One per process, kept across scenes; all
/// work runs as routines on the main thread, one request at a time.
/// </summary>
public class AssetBundleLoader : SingletonMono<AssetBundleLoader>
{
    public const bool USE_ASSETBUNDLE = true;
    public const string PRELOAD_BUNDLE_NAME = "preload";
    public const string ASSETBUNDLEPATH_BUNDLE_NAME = "preload/bundlepath";
    public const string ASSETBUNDLEPATH_ASSET_NAME = "AssetBundlePath";

    /// <summary>The folder of bundle sets on the host; the version folder follows it.</summary>
    public const string ASSETBUNDLES_FOLDER = "/AssetBundles/";

    public const string BUNDLE_LIST_FILE = "bundle_list.json";

    /// <summary>
    /// The largest list read: a line of some tens of bytes a bundle, for the game's few thousand bundles at most; a
    /// larger file is one it did not write and is treated as a damaged list (the cache starts afresh).
    /// </summary>
    public const int BUNDLE_LIST_LIMIT = 4 * 1024 * 1024;

    // A host that stops answering must not hold the login for ever.
    private const double HeadTimeoutSeconds = 30;
    private const double ManifestTimeoutSeconds = 30;
    private const double BundleTimeoutSeconds = 600;

    public string hostPath = "";
    public string Version = "";
    public EngineBundle? manifestBundle;
    public BundleManifest? manifest;
    public AssetBundleInfo bundleInfo = new();
    public DownloadSelectType DownloadSelect = DownloadSelectType.None;
    public LoadProgressHandler? OnLoadProgress;
    private AssetBundlePath? m_PathInfo;
    private readonly HashSet<string> m_loading = new(StringComparer.Ordinal);
    // Bundles whose download failed in this pass of a scene: a dependency that many bundles share is tried once, not once by each.
    private readonly HashSet<string> m_failed = new(StringComparer.Ordinal);

    public LoadInfo LoadInfo => bundleInfo.loadInfo;

    private static EngineHost Engine => EngineHost.Current;

    // ----- start-up -----

    /// <summary>The start-up routine: stores the host path and runs <see cref="InitLoad"/>.</summary>
    public IEnumerator Initialize(string hostPath)
    {
        this.hostPath = hostPath ?? "";
        yield return InitLoad();
    }

    public IEnumerator InitLoad()
    {
        // The host comes from the version file: only a web address is fetched, never a local path.
        var refused = GLK_Environment_0.Instance.assetBundleDownload && hostPath.Length > 0 && !HttpFetch.IsWebAddress(hostPath);
        if (refused)
        {
            EngineLog.Warning($"AssetBundleLoader: host path \"{HostForLog(hostPath)}\" is not an http(s) address; no bundles are loaded.");
            hostPath = "";
        }
        var split = UpdateHostPath();
        DispatchProgressEvent(LoadState.Ready);
        UnloadAssetBundle(true);
        UnloadManifest();
        DispatchProgressEvent(LoadState.LoadStartPatchInfo);
        EnableCachedPath("");
        ReadAssetBundleInfo();
        if (!split)
        {
            if (!refused)
                EngineLog.Warning($"AssetBundleLoader: host path \"{hostPath}\" has no \"{ASSETBUNDLES_FOLDER}\" folder; no bundles are loaded.");
            yield break;
        }
        yield return LoadManifest();
        if (manifest == null)
            yield break;
        SaveAssetBundleInfo();
        yield return LoadAssetBundle(PRELOAD_BUNDLE_NAME);
    }

    // A refused path is logged by its shape, cut short: it is a server's text.
    private static string HostForLog(string path) => path.Length <= 80 ? path : path[..80] + "…";

    /// <summary>
    /// Splits the host path at "/AssetBundles/": the first version found is kept for the process and
    /// joined to each later prefix. False (nothing changed) when the folder is not in the path.
    /// </summary>
    public bool UpdateHostPath()
    {
        var at = hostPath.IndexOf(ASSETBUNDLES_FOLDER, StringComparison.Ordinal);
        if (at < 0)
            return false;
        var i = at + ASSETBUNDLES_FOLDER.Length;
        if (string.IsNullOrWhiteSpace(Version))
            Version = hostPath[i..];
        hostPath = Join(hostPath[..i], Version);
        return true;
    }

    public IEnumerator LoadManifest()
    {
        var caching = Engine.Bundles.Caching;
        while (!caching.Ready)
            yield return null;
        var request = BundleRequest.Get(GetBundlePath(TargetPlatform));
        request.TimeoutSeconds = ManifestTimeoutSeconds;
        request.Send();
        while (!request.IsDone)
        {
            DispatchProgressEvent(LoadState.LoadingPatchInfo);
            yield return null;
        }
        if (request.Result is WebResult.ConnectionError or WebResult.HttpError)
        {
            Log($"manifest: {request.Error}");
            EngineLog.Warning($"AssetBundleLoader: the manifest bundle did not download ({request.Error}); no bundles are loaded.");
            yield break;
        }
        manifestBundle = request.Bundle;
        if (manifestBundle == null)
        {
            EngineLog.Warning("AssetBundleLoader: the manifest answer is not a bundle; no bundles are loaded.");
            yield break;
        }
        manifest = manifestBundle.LoadAsset<BundleManifest>(BundleManifest.AssetName);
        if (manifest == null)
            EngineLog.Warning($"AssetBundleLoader: the manifest bundle holds no {BundleManifest.AssetName}; no bundles are loaded.");
    }

    // ----- scene keys and bundles -----

    public IEnumerator CheckUpdateSize(string sceneName)
    {
        var key = (sceneName ?? "").ToLowerInvariant();
        var info = LoadInfo;
        info.Initialize();
        foreach (var item in bundleInfo.bundleList.ToArray())
        {
            if (!item.ContainScene(key))
                continue;
            if (Engine.Bundles.Caching.IsVersionCached(item.name, item.ParsedHash))
                continue;
            var head = WebRequest.Head(GetBundlePath(item.name));
            head.TimeoutSeconds = HeadTimeoutSeconds;
            yield return head.Send();
            if (head.Result is WebResult.ConnectionError or WebResult.HttpError)
                yield break;
            if (!ulong.TryParse(head.GetResponseHeader("Content-Length"), NumberStyles.None, CultureInfo.InvariantCulture, out var length))
            {
                // Without a size the sum cannot be trusted; stop counting as for a failed request.
                EngineLog.Warning($"AssetBundleLoader: no usable Content-Length for {item.name}; size check ends.");
                yield break;
            }
            info.TotalSize += length;
            info.TotalCount++;
        }
    }

    public IEnumerator LoadAssetBundle(string sceneName)
    {
        UnloadAssetBundle(false);
        var key = (sceneName ?? "").ToLowerInvariant();
        var download = GLK_Environment_0.Instance.assetBundleDownload;
        if (download)
            yield return CheckUpdateSize(key);
        DownloadSelect = DownloadSelectType.None;
        if (download && Engine.App.Reachability == NetReach.CarrierData && LoadInfo.BundleSizeOver)
        {
            GlobalPopup_0.OpenAssetBundleDownloadPopup(LoadInfo.GetUpdateSize());
            while (true)
            {
                if (DownloadSelect == DownloadSelectType.Ignore)
                    yield break;
                if (DownloadSelect == DownloadSelectType.Download)
                    break;
                yield return null;
            }
        }
        DispatchProgressEvent(LoadState.LoadStartBundle);
        m_failed.Clear();
        foreach (var item in bundleInfo.bundleList.ToArray())
            if (item.ContainScene(key))
                yield return LoadAssetBundle(item);
        DispatchProgressEvent(LoadState.LoadCompleteBundle);
    }

    public IEnumerator LoadAssetBundle(AssetBundleItem item)
    {
        // A dependency cycle in the manifest would otherwise load for ever.
        if (!m_loading.Add(item.name))
            yield break;
        try
        {
            if (manifest != null)
            {
                foreach (var dependency in manifest.GetDependencies(item.name))
                {
                    var needed = bundleInfo.GetItem(dependency, manifest.GetHash(dependency).ToString());
                    if (needed != null && needed.Bundle == null && !m_failed.Contains(needed.name))
                        yield return LoadAssetBundle(needed);
                }
            }
            if (item.Bundle != null)
                yield break;
            var info = LoadInfo;
            var start = info.LoadedSize;
            var request = BundleRequest.Get(GetBundlePath(item.name), item.name, item.ParsedHash);
            request.TimeoutSeconds = BundleTimeoutSeconds;
            request.Send();
            while (!request.IsDone)
            {
                info.LoadedSize = start + (ulong)Math.Max(0, request.BytesReceived);
                DispatchProgressEvent(LoadState.LoadingBundle);
                yield return null;
            }
            if (request.Result is WebResult.ConnectionError or WebResult.HttpError)
            {
                Log($"{item.name}: {request.Error}");
                m_failed.Add(item.name);
                yield break;
            }
            item.Bundle = request.Bundle;
            RemoveUnUsedCachedVersion(item.name, item.hash);
            if (request.ResponseCode != 0)
                info.LoadedCount++;
        }
        finally
        {
            m_loading.Remove(item.name);
        }
    }

    /// <summary>Loads the last scene of the bundle "&lt;key&gt;/scene" in place of the current ones.</summary>
    public bool LoadAssetBundleScene(string sceneName)
    {
        var key = (sceneName ?? "").ToLowerInvariant();
        EngineBundle? found = null;
        GetAssetBundle(key + "/scene", b => found = b);
        var scenes = found?.GetAllScenePaths();
        if (scenes is not { Length: > 0 })
            return false;
        Engine.Scenes.Load(scenes[^1]);
        return true;
    }

    public void GetAssetBundle(string bundleName, Action<EngineBundle>? callback)
    {
        var bundle = bundleInfo.GetBundle(bundleName);
        if (bundle != null && callback != null)
            callback(bundle);
    }

    public void GetAssetBundle(string bundleName, Action<bool, EngineBundle?>? callback)
    {
        if (callback == null)
            return;
        var bundle = bundleInfo.GetBundle(bundleName);
        callback(bundle != null, bundle);
    }

    /// <summary>The path table from the preload bundle; none until that bundle has been loaded once.</summary>
    public AssetBundlePath? PathInfo
    {
        get
        {
            GetAssetBundle(ASSETBUNDLEPATH_BUNDLE_NAME, b =>
            {
                if (b.LoadAsset<AssetBundlePath>(ASSETBUNDLEPATH_ASSET_NAME) is { } table)
                    m_PathInfo = table;
            });
            return m_PathInfo;
        }
    }

    /// <summary>Unloads loaded bundles (with the clean-up flag all, else all but the scene key "preload"), then frees unused assets.</summary>
    public void UnloadAssetBundle(bool cleanUp)
    {
        foreach (var item in bundleInfo.bundleList)
        {
            if (item.Bundle == null || (!cleanUp && item.scene == PRELOAD_BUNDLE_NAME))
                continue;
            item.Bundle.Unload(false);
            item.Bundle = null;
        }
        Engine.Bundles.FreeUnusedAssets();
    }

    public void UnloadManifest()
    {
        manifestBundle?.Unload(true);
        manifestBundle = null;
        manifest = null;
    }

    // ----- the list file -----

    public void SaveAssetBundleInfo()
    {
        var fresh = new List<AssetBundleItem>();
        foreach (var name in manifest?.GetAllBundles() ?? [])
        {
            var slash = name.IndexOf('/');
            if (slash < 0)
                continue;
            fresh.Add(new AssetBundleItem(name[..slash].ToLowerInvariant(), name, manifest!.GetHash(name).ToString()));
        }
        bundleInfo.UpdateBundleList(fresh);
        // Whole or not at all, off the frame thread; a failed write is logged by the writer.
        Engine.Files.WriteText(GetBundleInfoPath(), bundleInfo.ToString() + "\n");
        DispatchProgressEvent(LoadState.LoadCompletePatchInfo);
    }

    public void ReadAssetBundleInfo()
    {
        var path = GetBundleInfoPath();
        var caching = Engine.Bundles.Caching;
        string? firstLine;
        try
        {
            // Through the writer: a list queued and not yet on disk is the current one.
            var text = Engine.Files.ReadAllText(path, BUNDLE_LIST_LIMIT);
            if (text == null)
            {
                caching.ClearCache();
                return;
            }
            using var reader = new StringReader(text);
            firstLine = reader.ReadLine();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Which versions the cache should hold is unknown: start the cache afresh.
            EngineLog.Warning($"AssetBundleLoader: {BUNDLE_LIST_FILE} cannot be read: {ex.GetType().Name}: {ex.Message}");
            caching.ClearCache();
            return;
        }
        var parsed = AssetBundleInfo.Parse(firstLine);
        if (parsed != null)
        {
            bundleInfo = parsed;
            return;
        }
        caching.ClearCache();
        try
        {
            Engine.Files.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"AssetBundleLoader: {BUNDLE_LIST_FILE} cannot be deleted: {ex.GetType().Name}: {ex.Message}");
        }
    }

    public static string GetBundleInfoPath() => Path.Combine(Engine.App.DataFolder, BUNDLE_LIST_FILE);

    // ----- addresses -----

    public string BundleURL =>
        Join(GLK_Environment_0.Instance.assetBundleDownload ? hostPath : AssetBundleBuilder.StreamingAssetsPath, TargetPlatform);

    public string GetBundlePath(string bundleName) => Join(BundleURL, bundleName);

    public static string TargetPlatform
    {
        get
        {
            var download = GLK_Environment_0.Instance.assetBundleDownload;
            if (BuildEnv.isEDITOR && !download)
                return "StandaloneWindows64";
            if (BuildEnv.isEDITOR || BuildEnv.isSTANDALONE_WIN)
                return GLK_Environment_0.Instance.storeType is eSTORE_TYPE.GOOGLE_PLAY or eSTORE_TYPE.APPLE_STORE or eSTORE_TYPE.GOOGLE_SORIMO
                    ? "StandaloneWindows64_MOBUI"
                    : "StandaloneWindows64";
            if (BuildEnv.isIOS)
                return "iOS";
            if (BuildEnv.isANDROID)
                return "Android";
            return "";
        }
    }

    /// <summary>One "/" between the parts unless the first already ends with one.</summary>
    public static string Join(string first, string second) =>
        first.EndsWith('/') ? first + second : first + "/" + second;

    // ----- the cache -----

    public void EnableCachedPath(string subFolder)
    {
        var caching = Engine.Bundles.Caching;
        var folder = string.IsNullOrEmpty(subFolder) ? caching.DefaultCacheFolder : Path.Combine(caching.DefaultCacheFolder, subFolder);
        var cache = caching.GetCacheByPath(folder);
        if (cache == null)
        {
            // A file or a link in a cache folder's place is a damaged cache, replaced by a real folder.
            Zevuz.Engine.Files.OwnFolder.EnsureCache(Engine.App.Root, folder, message => EngineLog.Warning("Bundle cache: " + message));
            cache = caching.AddCache(folder);
        }
        caching.CurrentCacheForWriting = cache;
    }

    public void RemoveUnUsedCachedVersion(string bundleName, string hash)
    {
        var caching = Engine.Bundles.Caching;
        var parsed = ContentHash.Parse(hash);
        if (caching.IsVersionCached(bundleName, parsed))
            caching.ClearOtherCachedVersions(bundleName, parsed);
    }

    public void DispatchProgressEvent(LoadState state)
    {
        LoadInfo.State = state;
        OnLoadProgress?.Invoke(LoadInfo);
    }

    public void CheckAllCachePath()
    {
        foreach (var cache in Engine.Bundles.Caching.Caches)
            Log(cache.Path);
    }

    /// <summary>The loader's own log; it writes nothing.</summary>
    public void Log(string message, string? color = null)
    {
    }
}
