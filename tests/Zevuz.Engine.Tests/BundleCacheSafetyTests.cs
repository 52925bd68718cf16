/*
 * Fills the bundle cache with awkward names and broken bytes, then checks what the cache folder,
 * the log and a local HTTP host show afterwards. The name tests call the cache directly. The
 * damage tests plant bytes under a hash with Store, flush them to disk, then send a BundleRequest
 * for the same name and hash and pump the engine until it ends. The host's request count and the
 * response code, 0 for a cached answer, tell whether a bundle came from the cache or over HTTP.
 */
using Zevuz.Engine.Bundles;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Web;
using Zevuz.Sim.Http;

namespace Zevuz.Engine.Tests;

/// <summary>The bundle cache stays inside its folder whatever a name says, and a damaged cached version is fetched again.</summary>
public class BundleCacheSafetyTests : EngineTest, IDisposable
{
    private readonly HttpHost _http = HttpHost.Start();

    public new void Dispose()
    {
        _http.Dispose();
        base.Dispose();
    }

    private IEnumerable<string> Warnings => Host.Log.Recent.Where(e => e.Kind == LogKind.Warning).Select(e => e.Message);

    [Theory]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("")]
    public void A_name_that_is_no_folder_inside_the_cache_is_cached_nowhere_and_removes_nothing(string name)
    {
        var caching = Host.Bundles.Caching;
        var cache = caching.CurrentCacheForWriting;
        Assert.True(cache.Store("preload/a", ContentHash.Of([1]), [1]));
        Assert.True(Host.Files.Flush());
        // The sibling lies in the folder that holds the cache, which is where ".." leads, so a
        // clear that followed the name would take this file along.
        var sibling = Path.Combine(Path.GetDirectoryName(cache.Path)!, "kept.txt");
        File.WriteAllText(sibling, "kept");

        // Storing, asking and both ways of clearing must refuse with false and not throw; the copy
        // of preload/a shows that a refused clear did not empty the cache either.
        Assert.False(cache.Store(name, ContentHash.Of([2]), [2]));
        Assert.False(caching.IsVersionCached(name, ContentHash.Of([2])));
        Assert.False(caching.ClearAllCachedVersions(name));
        Assert.False(caching.ClearOtherCachedVersions(name, ContentHash.Of([2])));

        Assert.True(caching.IsVersionCached("preload/a", ContentHash.Of([1])));
        Assert.Equal("kept", File.ReadAllText(sibling));
        Assert.Contains(Warnings, m => m.StartsWith($"Bundle name \"{name}\" does not name a folder inside the cache", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("/etc")]
    [InlineData("../outside")]
    [InlineData("a\\..\\..")]
    public void Names_with_separators_stay_one_folder_inside_the_cache(string name)
    {
        var cache = Host.Bundles.Caching.CurrentCacheForWriting;
        Assert.True(cache.Store(name, ContentHash.Of([3]), [3]));
        Assert.True(Host.Files.Flush());

        // The name is escaped into one folder name, so "../outside" becomes "..%2Foutside" and its
        // dots no longer lead upwards.
        var folder = Assert.Single(Directory.GetDirectories(cache.Path));
        Assert.Equal(Uri.EscapeDataString(name), Path.GetFileName(folder));
        Assert.True(Host.Bundles.Caching.ClearAllCachedVersions(name));
        Assert.True(Directory.Exists(cache.Path));
    }

    /// <summary>
    /// Store accepts these bytes although none of them match the hash they are filed under. The
    /// last copy is a well-formed bundle with the right name, so parsing alone would accept it and
    /// serve "stale"; only its content differs from what the hash promises.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedCopies => new()
    {
        { "empty", [] },
        { "cut", BundleBytes()[..20] },
        { "random", [0x13, 0x37, 0x00, 0xFF, 0x42, 0x42, 0x42, 0x42] },
        { "another bundle", new BundleBuilder("preload/a").AddText("t", "stale").Build() },
    };

    private static byte[] BundleBytes() => new BundleBuilder("preload/a").AddText("t", "v1").Build();

    [Theory]
    [MemberData(nameof(DamagedCopies))]
    public void A_damaged_cached_bundle_is_dropped_logged_and_fetched_again_once(string damage, byte[] copy)
    {
        var data = BundleBytes();
        var hash = ContentHash.Of(data);
        _http.PutBundle("1.0", "Android", "preload/a", data);
        var path = BundleLayout.BundlePath("1.0", "Android", "preload/a");
        var cache = Host.Bundles.Caching.CurrentCacheForWriting;
        Assert.True(cache.Store("preload/a", hash, copy));
        Assert.True(Host.Files.Flush());

        var request = BundleRequest.Get(_http.Url(path), "preload/a", hash).Send();
        PumpUntil(() => request.IsDone, "the bundle request over a " + damage + " copy");

        Assert.Equal((WebResult.Success, 200L), (request.Result, request.ResponseCode));
        Assert.Equal("v1", request.Bundle!.LoadAsset<string>("t"));
        // The damaged copy costs exactly one download, and the 200 above shows that the answer
        // came from the host.
        Assert.Equal(1, _http.CountOf("GET", path));
        Assert.Contains(Warnings, m => m.StartsWith($"Cached bundle preload/a ({hash}) is damaged", StringComparison.Ordinal));
        request.Bundle.Unload(true);

        // The fresh copy is what the cache holds now: the next request is served from it.
        Assert.True(Host.Files.Flush());
        var again = BundleRequest.Get(_http.Url(path), "preload/a", hash).Send();
        PumpUntil(() => again.IsDone, "the second request");
        Assert.Equal(0L, again.ResponseCode);
        Assert.Equal(1, _http.CountOf("GET", path));
    }

    [Fact]
    public void A_damaged_copy_whose_download_is_no_bundle_either_fails_once_without_a_loop()
    {
        // Here the planted byte does match its hash, so a hash comparison finds nothing wrong; the
        // copy is useless only because it cannot be read as a bundle.
        var hash = ContentHash.Of([5]);
        _http.PutText("/x", "<html>not a bundle</html>");
        Assert.True(Host.Bundles.Caching.CurrentCacheForWriting.Store("x/y", hash, [5]));
        Assert.True(Host.Files.Flush());

        var request = BundleRequest.Get(_http.Url("/x"), "x/y", hash).Send();
        PumpUntil(() => request.IsDone, "the request");

        Assert.Null(request.Bundle);
        // A second GET would mean that the request went back to the cache or the host after the
        // bad answer. Neither the planted copy nor the downloaded text may stay cached, or the
        // next request would meet it again.
        Assert.Equal(1, _http.CountOf("GET", "/x"));
        Assert.False(Host.Bundles.Caching.IsVersionCached("x/y", hash));
        Assert.Contains(Warnings, m => m.StartsWith("Bundle answer from", StringComparison.Ordinal) && m.EndsWith("is not a bundle.", StringComparison.Ordinal));
    }
}
