/*
 * Runs the Java class behind PortalCachedHttp against a local HTTP server and checks what it
 * delivers, caches and refuses. Query starts a download whose end is told by calling OnComplete,
 * by name, on the object Receiver.1. The receiver only stores the key, so a test pumps frames
 * until Keys has the expected count and then reads data, status and message from the request
 * object. Cache tests query one path twice and compare isCached with the GETs the server counted.
 */
using System.Diagnostics.CodeAnalysis;
using Zevuz.Engine.Native;
using Zevuz.Engine.Objects;
using Zevuz.Sim.Http;

namespace Zevuz.Platform.Tests;

/// <summary>
/// Naming IDisposable again binds the interface to the Dispose of this class; a call through the
/// interface, as the test runner makes, would otherwise not reach it.
/// </summary>
public class PortalCachedHttpTests : PlatformTest, IDisposable
{
    /// <summary>
    /// A field initializer runs before the base constructor, so the server is up before the engine
    /// starts.
    /// </summary>
    private readonly HttpHost _http = HttpHost.Start();
    private readonly Receiver _receiver;

    public PortalCachedHttpTests()
    {
        _http.Put("/img.png", TestImages.Png(2, 2));
        // The name must equal the one Query passes, because the callback finds its target by
        // object and method name.
        _receiver = new EngineObject("Receiver.1").AddComponent<Receiver>();
    }

    /// <summary>
    /// Stops the server, then lets the base end the engine and remove its folder.
    /// </summary>
    public new void Dispose()
    {
        _http.Dispose();
        base.Dispose();
    }

    public sealed class Receiver : Behavior
    {
        public List<string> Keys { get; } = new();

        [SuppressMessage("Style", "IDE0051", Justification = "called by name by the SDK stand-in")]
        private void OnComplete(string key) => Keys.Add(key);
    }

    /// <summary>
    /// Returns the request object while the download may still be running, which is what lets a
    /// test cancel it. The key comes back through OnComplete and tells the calls of one test apart.
    /// </summary>
    private JavaObject? Query(string path, string key, bool ignoreCache = false, JavaObject? headers = null)
    {
        var query = Host.Java.New(PortalCachedHttp.ClassName);
        return query.Call<JavaObject?>("queryData", Host.Java.CurrentActivity, "Receiver.1", "OnComplete", key, _http.Url(path), headers, ignoreCache);
    }

    [Fact]
    public void A_query_calls_the_receiver_by_name_with_its_key_and_the_request_answers()
    {
        var map = Host.Java.New(PortalCachedHttp.HashMapClassName);
        map.Call<object?>("put", "X-Version", "1.0");
        var request = Query("/img.png", "k1", headers: map)!;
        // The callback is delivered by a frame, so this wait has to run frames.
        PumpUntil(() => _receiver.Keys.Count > 0, "the receiver's call");
        Assert.Equal(["k1"], _receiver.Keys);
        Assert.True(request.Call<bool>("hasData"));
        Assert.Equal(TestImages.Png(2, 2), request.Call<byte[]>("getData"));
        Assert.Equal(200, request.Call<int>("getStatusCode"));
        Assert.False(request.Call<bool>("isCached"));
        // Single also proves that one query made exactly one HTTP request.
        Assert.Equal("1.0", _http.Hits.Single().Headers["X-Version"]);
    }

    [Fact]
    public void The_second_query_comes_from_its_cache_unless_told_to_ignore_it()
    {
        Query("/img.png", "a");
        PumpUntil(() => _receiver.Keys.Count == 1, "the first call");
        // Same path, other key: the copy is found although the callback key differs.
        var cached = Query("/img.png", "b")!;
        PumpUntil(() => _receiver.Keys.Count == 2, "the second call");
        Assert.True(cached.Call<bool>("isCached"));
        Assert.Equal(1, _http.CountOf("GET", "/img.png"));

        // Ignoring the cache reaches the server although a copy exists, so GETs and Downloads both
        // go from 1 to 2.
        Query("/img.png", "c", ignoreCache: true);
        PumpUntil(() => _receiver.Keys.Count == 3, "the third call");
        Assert.Equal(2, _http.CountOf("GET", "/img.png"));
        Assert.Equal(2, Host.PortalHttp.Downloads);
    }

    [Fact]
    public void A_missing_file_has_no_data_and_tells_status_and_message()
    {
        // A 404 still calls the receiver; the failure shows only in the request object.
        var request = Query("/none.png", "k")!;
        PumpUntil(() => _receiver.Keys.Count > 0, "the receiver's call");
        Assert.False(request.Call<bool>("hasData"));
        Assert.Equal(404, request.Call<int>("getStatusCode"));
        Assert.Equal("Not Found", request.Call<string>("getMessage"));
    }

    [Fact]
    public void A_cancelled_request_never_calls_back()
    {
        // The delay of 300 ms keeps the download under way while cancel is called.
        _http.SetFault("/img.png", HttpFault.Slow(TimeSpan.FromMilliseconds(300)));
        var request = Query("/img.png", "k")!;
        Assert.True(request.Call<bool>("cancel", true));
        // The download ends as aborted and its delivery is posted; the frame that runs it calls nobody.
        WaitUntil(() => request.Call<string>("getMessage") == "Request aborted" && PendingPosts > 0, "the aborted download's delivery");
        Host.StepFrame();
        // Zero pending posts proves the delivery was taken in that frame; without this check,
        // empty Keys could merely mean that it had not run yet.
        Assert.Equal(0, PendingPosts);
        Assert.Empty(_receiver.Keys);
    }

    [Fact]
    public void Open_flush_and_close_are_kept()
    {
        var cls = Host.Java.Class(PortalCachedHttp.ClassName);
        Assert.True(cls.CallStatic<bool>("open", Host.Java.CurrentActivity));
        Assert.True(Host.PortalHttp.IsOpen);
        cls.CallStatic("flush");
        cls.CallStatic("close");
        Assert.False(Host.PortalHttp.IsOpen);
        Assert.Equal(1, Host.PortalHttp.FlushCount);
    }

    /// <summary>
    /// The limit is 16 * 1024 * 1024 = 16777216 bytes. The first case passes it only while the body
    /// is read, the second already by the length the answer declares.
    /// </summary>
    [Theory]
    [InlineData("endless", "the body runs past the limit of 16777216 bytes")]
    [InlineData("declares 2 GB", "the answer declares 2000000000 bytes")]
    public void A_picture_past_the_limit_fails_as_a_download_and_is_not_cached(string fault, string reason)
    {
        _http.SetFault("/img.png", fault == "endless" ? HttpFault.Endless : HttpFault.Overstated(2_000_000_000, 1024));
        var request = Query("/img.png", "k")!;

        PumpUntil(() => _receiver.Keys.Count > 0, "the receiver's call");

        Assert.False(request.Call<bool>("hasData"));
        Assert.Contains(reason, request.Call<string>("getMessage"));
        Assert.Contains(Host.Log.Recent, e => e.Message.StartsWith("Download of " + _http.Url("/img.png") + " stopped", StringComparison.Ordinal));
        // The search covers subfolders and all names, so a partly written temporary file would
        // fail it too.
        Assert.Empty(Directory.GetFiles(Host.App.CacheFolder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_folder_in_place_of_a_cached_copy_is_fetched_again_and_a_link_at_its_temporary_name_is_not_followed()
    {
        Query("/img.png", "a");
        PumpUntil(() => _receiver.Keys.Count == 1, "the first call");
        // Finds the copy without knowing its name; it must be the only file under the cache
        // folder.
        var copy = Assert.Single(Directory.GetFiles(Host.App.CacheFolder, "*", SearchOption.AllDirectories));
        File.Delete(copy);
        Directory.CreateDirectory(copy);
        // The link's target does not exist. A write that followed the link would create
        // outside.txt, which the last assertion looks for.
        File.CreateSymbolicLink(copy + ".tmp", Path.Combine(Host.App.RootFolder, "outside.txt"));

        var again = Query("/img.png", "b")!;
        PumpUntil(() => _receiver.Keys.Count == 2, "the second call");

        Assert.True(again.Call<bool>("hasData"));
        Assert.False(again.Call<bool>("isCached"));
        Assert.Equal(2, _http.CountOf("GET", "/img.png"));
        Assert.False(File.Exists(Path.Combine(Host.App.RootFolder, "outside.txt")));
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("sparse 2 GiB")]
    [InlineData("link to /dev/zero")]
    public void A_cached_copy_that_is_no_regular_file_within_the_picture_bound_is_fetched_again(string kind)
    {
        Query("/img.png", "a");
        PumpUntil(() => _receiver.Keys.Count == 1, "the first call");
        var copy = Assert.Single(Directory.GetFiles(Host.App.CacheFolder, "*", SearchOption.AllDirectories));
        File.Delete(copy);
        // Each kind is put at the exact path of the copy, so the second query meets it where it
        // expects its own file.
        HostileFiles.Plant(copy, kind, Path.Combine(Host.App.RootFolder, "outside.txt"));

        var again = Query("/img.png", "b")!;
        PumpUntil(() => _receiver.Keys.Count == 2, "the second call");

        Assert.False(again.Call<bool>("isCached"));
        Assert.Equal(TestImages.Png(2, 2), again.Call<byte[]>("getData"));
        Assert.Contains(Host.Log.Recent, e => e.Message.StartsWith($"Cached download {Path.GetFileName(copy)} cannot be read", StringComparison.Ordinal));
        // The pattern tells the fresh copy from what was planted: a link has a LinkTarget, and the
        // sparse file is far above 1023 bytes. A new FileInfo is made for each check because an
        // instance keeps the state it has read.
        PumpUntil(() => new FileInfo(copy) is { LinkTarget: null, Length: > 0 and < 1024 }, "the fresh copy in the cache");
    }

    [Fact]
    public void A_cache_folder_that_is_a_link_is_neither_read_nor_written_and_is_made_again()
    {
        Query("/img.png", "a");
        PumpUntil(() => _receiver.Keys.Count == 1, "the first call");
        var folder = Path.Combine(Host.App.CacheFolder, "portal-http");
        var outside = Path.Combine(Host.App.RootFolder, "outside");
        // The valid copy moves along and the link leads back to it, so a query that followed the
        // link would report isCached as true.
        Directory.Move(folder, outside);
        Directory.CreateSymbolicLink(folder, outside);

        var again = Query("/img.png", "b")!;
        PumpUntil(() => _receiver.Keys.Count == 2, "the second call");

        Assert.False(again.Call<bool>("isCached"));
        PumpUntil(() => !OwnFolderLink(folder) && Directory.Exists(folder) && Directory.GetFiles(folder).Length == 1, "the copy in a real folder");
        Assert.Single(Directory.GetFiles(outside));
    }

    /// <summary>
    /// LinkTarget is null for a real folder and also for a missing path, so the caller checks
    /// Directory.Exists as well.
    /// </summary>
    private static bool OwnFolderLink(string path) => new DirectoryInfo(path).LinkTarget != null;
}
