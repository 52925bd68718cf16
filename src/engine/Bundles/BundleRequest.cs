using Zevuz.Engine.Routines;
using Zevuz.Engine.Web;

namespace Zevuz.Engine.Bundles;

/// <summary>
/// Fetches one bundle by address, plainly or through the versioned cache under (name, hash): a cached
/// version is served from the cache (response code 0, nothing downloaded), else it is downloaded,
/// read and stored under that version. A cached version that does not load (its header, or bytes that no
/// longer hash to the version) is dropped, logged and downloaded again, once. A routine waits by yielding it;
/// the outcome lands on the main thread at a frame: when the frame first looks at <see cref="IsDone"/> after it
/// arrived, else with the frame's posts.
/// </summary>
public sealed class BundleRequest : IAsyncOperation
{
    private readonly EngineHost _host;
    private readonly CancellationTokenSource _cancel = new();
    private long _bytesReceived;
    private long _expected = -1;
    private bool _sent;
    private bool _isDone;
    private volatile Action? _arrived;

    private BundleRequest(string url, string? versionName, ContentHash hash)
    {
        _host = EngineHost.Current;
        Url = url;
        VersionName = versionName;
        Hash = hash;
    }

    /// <summary>A plain download; the cache is neither read nor written.</summary>
    public static BundleRequest Get(string url) => new(url, null, ContentHash.None);

    /// <summary>A download through the versioned cache under (<paramref name="name"/>, <paramref name="hash"/>).</summary>
    public static BundleRequest Get(string url, string name, ContentHash hash)
    {
        ArgumentNullException.ThrowIfNull(name);
        return new BundleRequest(url, name, hash);
    }

    public string Url { get; }

    public string? VersionName { get; }

    public ContentHash Hash { get; }

    public double TimeoutSeconds { get; set; }

    // A routine that waits on the request sees it done in the frame after it arrived, not a frame later.
    public bool IsDone
    {
        get
        {
            if (!_isDone && _arrived is { } land && _host.InFrame && Thread.CurrentThread == _host.MainThread)
                land();
            return _isDone;
        }
    }

    public WebResult Result { get; private set; } = WebResult.InProgress;

    /// <summary>The HTTP status; 0 when the bundle came from the cache or no answer came.</summary>
    public long ResponseCode { get; private set; }

    public string? Error { get; private set; }

    /// <summary>The loaded bundle; none until done, or when the answer was not a bundle.</summary>
    public AssetBundle? Bundle { get; private set; }

    public long BytesReceived => Interlocked.Read(ref _bytesReceived);

    public float Progress
    {
        get
        {
            if (IsDone)
                return 1f;
            var expected = Interlocked.Read(ref _expected);
            return expected > 0 ? Math.Clamp((float)BytesReceived / expected, 0f, 1f) : 0f;
        }
    }

    /// <summary>Starts the request (once) and returns it, to be yielded.</summary>
    public BundleRequest Send()
    {
        if (_sent)
            return this;
        _sent = true;
        var bundles = _host.Bundles;
        if (VersionName != null && bundles.Caching.Read(VersionName, Hash) is { } cached)
        {
            var bundle = Hash.IsValid && ContentHash.Of(cached) != Hash ? null : bundles.LoadFromMemory(cached);
            if (bundle != null)
            {
                Interlocked.Exchange(ref _bytesReceived, cached.Length);
                Arrive(() => Land(WebResult.Success, 0, cached, null, fromCache: true, bundle));
                return this;
            }
            _host.Log.Warning($"Cached bundle {VersionName} ({Hash}) is damaged ({cached.Length} bytes that do not load as that version); dropped and fetched again.");
            bundles.Caching.ClearCachedVersion(VersionName, Hash);
        }
        if (LocalFile(Url) is { } path)
        {
            // The application's own bundle folder: read from disk, no HTTP status.
            byte[]? data = null;
            try
            {
                data = Files.StoredFile.ReadAllBytes(path, HttpFetch.BundleLimitBytes);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                _host.Log.Warning($"Bundle file {Path.GetFileName(path)} cannot be read ({ex.GetType().Name}: {ex.Message}).");
            }
            Arrive(() => Land(data != null ? WebResult.Success : WebResult.ConnectionError, 0, data,
                data != null ? null : "Cannot read file " + path, fromCache: false));
            return this;
        }
        var loopbackOnly = _host.Options.LoopbackOnly;
        var host = _host;
        host.WebSent();
        _ = Task.Run(async () =>
        {
            FetchOutcome outcome;
            try
            {
                outcome = await HttpFetch.SendAsync("GET", Url, null, null, null, TimeoutSeconds, loopbackOnly,
                    (got, expected) =>
                    {
                        Interlocked.Exchange(ref _bytesReceived, got);
                        Interlocked.Exchange(ref _expected, expected);
                    },
                    _cancel.Token, HttpFetch.BundleLimitBytes).ConfigureAwait(false);
            }
            finally
            {
                host.WebAnswered();
            }
            Arrive(() => Land(outcome.Result, outcome.StatusCode, outcome.Body, outcome.Error, fromCache: false));
        });
        return this;
    }

    /// <summary>The file path of a file address or a rooted path; none for anything else.</summary>
    private static string? LocalFile(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsFile)
            return uri.LocalPath;
        return Path.IsPathRooted(url) && !url.Contains("://", StringComparison.Ordinal) ? url : null;
    }

    // The address without its query, which may carry what is not for a log.
    private string Address() =>
        Uri.TryCreate(Url, UriKind.Absolute, out var uri) && !uri.IsFile ? uri.GetLeftPart(UriPartial.Path) : Path.GetFileName(Url);

    public void Abort()
    {
        if (!_isDone)
            _cancel.Cancel();
    }

    private void Arrive(Action land)
    {
        _arrived = land;
        _host.Post(land);
    }

    private void Land(WebResult result, long code, byte[]? body, string? error, bool fromCache, AssetBundle? loaded = null)
    {
        if (_isDone)
            return;
        Result = result;
        ResponseCode = code;
        Error = error;
        if (result == WebResult.Success && body != null)
        {
            Bundle = loaded ?? _host.Bundles.LoadFromMemory(body);
            if (Bundle == null)
            {
                Error = "The answer is not a bundle";
                _host.Log.Warning($"Bundle answer from {Address()} ({body.Length} bytes) is not a bundle.");
            }
            else if (!fromCache && VersionName != null && _host.Bundles.Caching.CurrentCacheForWriting is { } cache
                && !cache.Store(VersionName, Hash, body) && !cache.IsLost)
            {
                // A lost cache was logged once, saying the loads go without it.
                _host.Log.Warning($"Bundle {VersionName} could not be stored in the cache.");
            }
        }
        _isDone = true;
    }
}
