using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Zevuz.Engine;
using Zevuz.Engine.Files;
using Zevuz.Engine.Native;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Web;

namespace Zevuz.Platform.Portal;

/// <summary>
/// Stand-in for the portal SDK's Java cached-download class: "queryData" fetches the address over
/// HTTP (or from its own cache folder), then calls the named method of the named engine object with
/// the key on the main thread. Request objects answer "hasData", "getData", "getStatusCode",
/// "getMessage", "isCached" and "cancel". Java hash maps made through the bridge keep their entries.
/// </summary>
public sealed class PortalCachedHttp
{
    /// <summary>The Java class name the client calls.</summary>
    public const string ClassName = "com.lumora.plus.http.CachedHttpQuery";

    public const string RequestClassName = ClassName + "$Request";

    public const string HashMapClassName = "java.util.HashMap";

    private readonly EngineHost _host;
    private readonly JavaBridge _bridge;
    private readonly OwnRoot _root;
    private readonly string _folder;
    private int _downloads;

    internal PortalCachedHttp(EngineHost host, JavaBridge bridge, OwnRoot root, string cacheRoot)
    {
        _host = host;
        _bridge = bridge;
        _root = root;
        _folder = Path.Combine(cacheRoot, "portal-http");
        bridge.RegisterClass(ClassName, Answer);
        bridge.RegisterClass(RequestClassName, AnswerRequest);
        bridge.RegisterClass(HashMapClassName, AnswerMap);
    }

    /// <summary>Whether "open" was called more recently than "close".</summary>
    public bool IsOpen { get; private set; }

    public int FlushCount { get; private set; }

    /// <summary>Addresses fetched over the network (cache hits excluded).</summary>
    public int Downloads => Volatile.Read(ref _downloads);

    /// <summary>The headers of every query, in order.</summary>
    public ConcurrentQueue<IReadOnlyDictionary<string, string>> QueriedHeaders { get; } = new();

    private JavaAnswer Answer(JavaCall call)
    {
        switch (call.Kind, call.Member)
        {
            case (JavaCallKind.CallStatic, "open"):
                IsOpen = true;
                return JavaAnswer.With(true);
            case (JavaCallKind.CallStatic, "close"):
                IsOpen = false;
                return JavaAnswer.With(null);
            case (JavaCallKind.CallStatic, "flush"):
                FlushCount++;
                return JavaAnswer.With(null);
            case (JavaCallKind.CallStatic, "delete"):
                try
                {
                    if (Directory.Exists(_folder))
                        _root.DeleteFolderTree(_folder);
                }
                catch (IOException)
                {
                    // A cache folder in use stays; the stand-in's next delete tries again.
                }
                return JavaAnswer.With(null);
            case (JavaCallKind.Call, "queryData"):
                return JavaAnswer.With(Query(call.Args));
            default:
                return JavaAnswer.Default;
        }
    }

    private JavaObject? Query(IReadOnlyList<object?> args)
    {
        if (args.Count < 7 || args[1] is not string receiver || args[2] is not string method || args[3] is not string key || args[4] is not string url)
            throw new JavaException("queryData(activity, receiver, method, key, url, headers, ignoreCache) expected.");
        var headers = args[5] is JavaObject { Payload: Dictionary<string, string> map } ? new Dictionary<string, string>(map) : new Dictionary<string, string>();
        var ignoreCache = args[6] is true;
        QueriedHeaders.Enqueue(headers);
        var state = new RequestState();
        var request = _bridge.MakeObject(RequestClassName, state);
        var file = CacheFile(url);
        if (!ignoreCache && TryRead(file) is { } cached)
        {
            state.Data = cached;
            state.Status = 200;
            state.Message = "OK";
            state.IsCached = true;
            _host.Post(() => Deliver(state, receiver, method, key));
            return request;
        }
        var loopbackOnly = _host.Options.LoopbackOnly;
        _ = Task.Run(async () =>
        {
            Interlocked.Increment(ref _downloads);
            var outcome = await HttpFetch.SendAsync("GET", url, headers, null, null, 30, loopbackOnly, null, state.Cancel.Token, HttpFetch.PictureLimitBytes).ConfigureAwait(false);
            state.Status = (int)outcome.StatusCode;
            if (outcome.Result == WebResult.Success)
            {
                state.Data = outcome.Body;
                state.Message = outcome.Reason;
                Write(file, outcome.Body ?? []);
            }
            else
            {
                state.Message = outcome.Result == WebResult.HttpError ? outcome.Reason : outcome.Error ?? "";
            }
            _host.Post(() => Deliver(state, receiver, method, key));
        });
        return request;
    }

    private void Deliver(RequestState state, string receiver, string method, string key)
    {
        if (state.Cancelled)
            return;
        var target = EngineObject.FindNamed(receiver, includeInactive: true);
        if (target == null)
        {
            _host.Log.Warning($"Cached download {key}: no object \"{receiver}\" to tell.");
            return;
        }
        target.SendMessage(method, key, requireReceiver: true);
    }

    private static JavaAnswer AnswerRequest(JavaCall call)
    {
        if (call.Kind != JavaCallKind.Call || call.Target?.Payload is not RequestState state)
            return JavaAnswer.Default;
        return call.Member switch
        {
            "hasData" => JavaAnswer.With(state.Data != null),
            "getData" => JavaAnswer.With(state.Data),
            "getStatusCode" => JavaAnswer.With(state.Status),
            "getMessage" => JavaAnswer.With(state.Message),
            "isCached" => JavaAnswer.With(state.IsCached),
            "cancel" => JavaAnswer.With(state.DoCancel()),
            _ => JavaAnswer.Default,
        };
    }

    private JavaAnswer AnswerMap(JavaCall call)
    {
        switch (call.Kind)
        {
            case JavaCallKind.New:
                return JavaAnswer.With(_bridge.MakeObject(HashMapClassName, new Dictionary<string, string>(StringComparer.Ordinal)));
            case JavaCallKind.Call when call.Member == "put" && call.Target?.Payload is Dictionary<string, string> map && call.Args.Count == 2:
                var k = call.Args[0]?.ToString() ?? throw new JavaException("A hash map key cannot be null here.");
                map.TryGetValue(k, out var old);
                map[k] = call.Args[1]?.ToString() ?? "";
                return JavaAnswer.With(old);
            case JavaCallKind.Call when call.Member == "size" && call.Target?.Payload is Dictionary<string, string> sized:
                return JavaAnswer.With(sized.Count);
            default:
                return JavaAnswer.Default;
        }
    }

    private string CacheFile(string url) =>
        Path.Combine(_folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url))));

    // A cached copy that cannot be read, is no regular file or is larger than a download may be, counts as none: it is fetched again.
    private byte[]? TryRead(string file)
    {
        try
        {
            // Nothing is read through a cache folder that is a link (the next store replaces it); only a regular file
            // within a download's bound: a FIFO, a device or a link there is fetched again.
            return OwnFolder.IsLink(_folder) || Lost ? null : StoredFile.ReadAllBytes(file, HttpFetch.PictureLimitBytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _host.Log.Warning($"Cached download {Path.GetFileName(file)} cannot be read ({ex.GetType().Name}: {ex.Message}); fetched again.");
            return null;
        }
    }

    // The cache folder gone from its place during the run (logged once by the engine): downloads go without it.
    private bool Lost => _root.Watch?.Holding(_folder) != null;

    private void Write(string file, byte[] data)
    {
        if (Lost)
            return;
        try
        {
            // A link or a file in the cache folder's place is removed and a real folder made, so the copy lands inside.
            OwnFolder.EnsureCache(_root, _folder, message => _host.Post(() => _host.Log.Warning("Cached download: " + message)));
            AtomicFile.WriteAllBytes(_root, file, data);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _host.Post(() => _host.Log.Warning("Cached download could not be stored: " + ex.GetType().Name + ": " + ex.Message));
        }
    }

    private sealed class RequestState
    {
        public CancellationTokenSource Cancel { get; } = new();

        public byte[]? Data { get; set; }

        public int Status { get; set; }

        public string Message { get; set; } = "";

        public bool IsCached { get; set; }

        public bool Cancelled { get; private set; }

        public bool DoCancel()
        {
            Cancelled = true;
            Cancel.Cancel();
            return true;
        }
    }
}
