/*
 * Checks bundles from their bytes up to their life in the cache. BundleBuilder makes the data,
 * which is either loaded straight from memory or put on a local HTTP host and fetched through Run.
 * A request given a name and a hash goes through the cache, while one given only a URL passes it
 * by; the host's GET counts tell the two apart. The remaining tests cover the text form of hashes,
 * the removal of cached versions and the registration of cache folders.
 */
using Zevuz.Engine.Bundles;
using Zevuz.Engine.Images;
using Zevuz.Engine.Web;
using Zevuz.Sim.Http;

namespace Zevuz.Engine.Tests;

public class BundleTests : EngineTest, IDisposable
{
    private readonly HttpHost _http = HttpHost.Start();

    public new void Dispose()
    {
        _http.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// A record with one public field and one private field marked for JSON. The private one comes
    /// back only if the reader honours JsonInclude on non-public members, so a record that loses
    /// "h" points at the serializer setup.
    /// </summary>
    public sealed class PathRecord
    {
        public string Plain = "";

        [System.Text.Json.Serialization.JsonInclude]
        private string _hidden = "";

        public string Hidden => _hidden;

        public static PathRecord With(string plain, string hidden) => new() { Plain = plain, _hidden = hidden };
    }

    /// <summary>
    /// Sends the request and pumps the engine until it is done, whether it succeeded or not, so
    /// callers can read Result, ResponseCode and Bundle at once.
    /// </summary>
    private BundleRequest Run(BundleRequest request)
    {
        request.Send();
        PumpUntil(() => request.IsDone, "the bundle request's end");
        return request;
    }

    [Fact]
    public async Task Records_and_the_manifest_prepared_ahead_load_as_before_and_a_bad_type_is_left_alone()
    {
        // A delegate and a ref struct cannot serve as records. They are passed along with a good
        // type to show that they neither fault the awaited task nor spoil the preparation of
        // PathRecord.
        await BundleSystem.PrepareRecordTypes(typeof(PathRecord), typeof(Action), typeof(Span<int>)).WaitAsync(s_deadline);
        var data = new BundleBuilder("preload/a")
            .AddRecord("AssetBundlePath", PathRecord.With("p", "h"))
            .AddManifest(new BundleManifest().Add("preload/a", ContentHash.Of([1])))
            .Build();
        var bundle = Host.Bundles.LoadFromMemory(data)!;
        var record = bundle.LoadAsset<PathRecord>("AssetBundlePath")!;
        Assert.Equal(("p", "h"), (record.Plain, record.Hidden));
        Assert.Equal(["preload/a"], bundle.LoadAsset<BundleManifest>(BundleManifest.AssetName)!.GetAllBundles());
    }

    [Fact]
    public void A_bundle_file_keeps_bytes_text_records_manifest_and_scenes()
    {
        // The names after the hash are dependencies: preload/a needs preload/b, and preload/b
        // needs nothing.
        var manifest = new BundleManifest().Add("preload/a", ContentHash.Of([1]), "preload/b").Add("preload/b", ContentHash.Of([2]));
        var data = new BundleBuilder("preload/a")
            .AddBytes("pic", TestImages.Png(3, 4))
            .AddText("note", "글")
            .AddRecord("AssetBundlePath", PathRecord.With("p", "h"))
            .AddManifest(manifest)
            .AddScene("BundleScene")
            .Build();
        var bundle = Host.Bundles.LoadFromMemory(data)!;
        Assert.Equal("preload/a", bundle.Name);
        Assert.Equal("글", bundle.LoadAsset<string>("note"));
        // The picture goes in as PNG bytes and is decoded when asked for as a Texture, so width 3
        // and height 4 show that the bytes survived.
        Assert.Equal((3, 4), (bundle.LoadAsset<Texture>("pic")!.Width, bundle.LoadAsset<Texture>("pic")!.Height));
        var record = bundle.LoadAsset<PathRecord>("AssetBundlePath")!;
        Assert.Equal(("p", "h"), (record.Plain, record.Hidden));
        var read = bundle.LoadAsset<BundleManifest>(BundleManifest.AssetName)!;
        Assert.Equal(["preload/a", "preload/b"], read.GetAllBundles());
        Assert.Equal(ContentHash.Of([1]), read.GetHash("preload/a"));
        Assert.Equal(["preload/b"], read.GetDependencies("preload/a"));
        // A name the manifest does not know gives an empty list and ContentHash.None, so callers
        // need no check before asking.
        Assert.Empty(read.GetDependencies("nothing"));
        Assert.Equal(ContentHash.None, read.GetHash("nothing"));
        Assert.Equal(["BundleScene"], bundle.GetAllScenePaths());
        // wrong kinds and missing names give none
        Assert.Null(bundle.LoadAsset<string>("pic"));
        // Asking for "pic" as text and asking for a name that was never added end alike: null,
        // with no exception.
        Assert.Null(bundle.LoadAsset<PathRecord>("missing"));
        Assert.Contains(bundle, Host.Bundles.Loaded);

        // Unloading takes the bundle out of the loaded list and makes later loads from it return
        // null, even for "note", which loaded a moment ago.
        bundle.Unload(false);
        Assert.Null(bundle.LoadAsset<string>("note"));
        Assert.DoesNotContain(bundle, Host.Bundles.Loaded);
    }

    /// <summary>
    /// The inputs are no bytes at all, the letters ZVBUNDLE followed by only five more bytes, and
    /// three bytes without those letters. Each must give null and not an exception, so a right
    /// beginning is not enough.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { (byte)'Z', (byte)'V', (byte)'B', (byte)'U', (byte)'N', (byte)'D', (byte)'L', (byte)'E', 1, 0, 0, 0, 5 })]
    [InlineData(new byte[] { 1, 2, 3 })]
    public void Bytes_that_are_no_bundle_load_as_none(byte[] data) => Assert.Null(Host.Bundles.LoadFromMemory(data));

    /// <summary>
    /// Both texts have 32 hex digits. The first starts with a zero and the second has a long run of
    /// zeros inside, so ToString must pad and not drop them. Upper case parses to an equal hash,
    /// but the text written back is lower case.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef0123456789abcdef")]
    [InlineData("ffffffffffffffff0000000000000001")]
    public void A_hash_reads_back_from_its_text(string text)
    {
        var hash = ContentHash.Parse(text);
        Assert.True(hash.IsValid);
        Assert.Equal(text, hash.ToString());
        Assert.Equal(hash, ContentHash.Parse(text.ToUpperInvariant()));
    }

    /// <summary>
    /// The last text has the right length and fails only on its final letter, g, which is no hex
    /// digit. Bad text gives ContentHash.None and does not throw.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("xyz")]
    [InlineData("0123456789abcdef0123456789abcdeg")]
    public void A_bad_hash_text_reads_as_none(string? text) => Assert.Equal(ContentHash.None, ContentHash.Parse(text));

    [Fact]
    public void A_versioned_request_downloads_once_then_serves_from_the_cache_with_code_0()
    {
        var data = new BundleBuilder("preload/a").AddText("t", "v1").Build();
        var hash = ContentHash.Of(data);
        _http.PutBundle("1.0", "Android", "preload/a", data);
        var url = _http.Url(BundleLayout.BundlePath("1.0", "Android", "preload/a"));

        var first = Run(BundleRequest.Get(url, "preload/a", hash));
        Assert.Equal((WebResult.Success, 200L), (first.Result, first.ResponseCode));
        Assert.Equal("v1", first.Bundle!.LoadAsset<string>("t"));
        // The count covers the whole bundle file as sent, not the size of the assets in it.
        Assert.Equal(data.Length, first.BytesReceived);
        Assert.True(Host.Bundles.Caching.IsVersionCached("preload/a", hash));
        first.Bundle.Unload(true);

        // The same name and hash now hit the cache: the request still ends in Success but with
        // code 0, as no HTTP answer was involved, and the GET count stays at 1.
        var second = Run(BundleRequest.Get(url, "preload/a", hash));
        Assert.Equal((WebResult.Success, 0L), (second.Result, second.ResponseCode));
        Assert.Equal("v1", second.Bundle!.LoadAsset<string>("t"));
        Assert.Equal(1, _http.CountOf("GET", BundleLayout.BundlePath("1.0", "Android", "preload/a")));
    }

    [Fact]
    public void A_plain_request_neither_reads_nor_writes_the_cache()
    {
        // The manifest travels in a bundle named after its platform, which is why "Android" is
        // given twice to PutBundle and the address comes from ManifestPath.
        var data = new BundleBuilder("Android").AddManifest(new BundleManifest()).Build();
        _http.PutBundle("1.0", "Android", "Android", data);
        var url = _http.Url(BundleLayout.ManifestPath("1.0", "Android"));
        Run(BundleRequest.Get(url));
        Run(BundleRequest.Get(url));
        // Two GETs show that the cache was not read, and the empty name list shows that it was not
        // written.
        Assert.Equal(2, _http.CountOf("GET", BundleLayout.ManifestPath("1.0", "Android")));
        Assert.Empty(Host.Bundles.Caching.CurrentCacheForWriting.Names());
    }

    [Fact]
    public void An_answer_that_is_no_bundle_succeeds_without_a_bundle_and_is_not_cached()
    {
        _http.PutText("/x", "<html>not a bundle</html>");
        var request = Run(BundleRequest.Get(_http.Url("/x"), "x/y", ContentHash.Of([9])));
        // Result speaks only of the transfer. A caller must also check Bundle for null, because an
        // answer that arrived well may still be no bundle.
        Assert.Equal(WebResult.Success, request.Result);
        Assert.Null(request.Bundle);
        Assert.False(Host.Bundles.Caching.IsVersionCached("x/y", ContentHash.Of([9])));
    }

    [Fact]
    public void A_missing_bundle_is_an_http_error_and_nothing_is_cached()
    {
        // The host has nothing at this path, so it answers 404. That is an HttpError, unlike the
        // unreadable answer in the test above, which ends in Success.
        var request = Run(BundleRequest.Get(_http.Url("/nothing"), "a/b", ContentHash.Of([1])));
        Assert.Equal((WebResult.HttpError, 404L), (request.Result, request.ResponseCode));
        Assert.Null(request.Bundle);
        Assert.False(Host.Bundles.Caching.IsVersionCached("a/b", ContentHash.Of([1])));
    }

    [Fact]
    public void Versions_are_removed_by_name_all_but_one_or_all()
    {
        var caching = Host.Bundles.Caching;
        var cache = caching.CurrentCacheForWriting;
        ContentHash h1 = ContentHash.Of([1]), h2 = ContentHash.Of([2]), h3 = ContentHash.Of([3]);
        // Two versions of s/a and one of s/b. Nothing is flushed before the checks, so the cache
        // must answer rightly straight after Store.
        cache.Store("s/a", h1, [1]);
        cache.Store("s/a", h2, [2]);
        cache.Store("s/b", h3, [3]);

        // Only h1 goes: h2 is the version to keep, and s/b is another name.
        Assert.True(caching.ClearOtherCachedVersions("s/a", h2));
        Assert.Equal([h2], cache.Versions("s/a"));
        Assert.True(caching.IsVersionCached("s/b", h3));

        Assert.True(caching.ClearAllCachedVersions("s/a"));
        Assert.False(caching.IsVersionCached("s/a", h2));
        // Once its last version is cleared, a name is no longer listed, so Names holds s/b alone.
        Assert.Equal(["s/b"], cache.Names());

        Assert.True(caching.ClearCache());
        Assert.Empty(cache.Names());
    }

    [Fact]
    public void Cache_folders_are_registered_once_and_the_cache_survives_a_restart()
    {
        var caching = Host.Bundles.Caching;
        Assert.Same(caching.CurrentCacheForWriting, caching.GetCacheByPath(caching.DefaultCacheFolder));
        var folder = Path.Combine(Root, "more");
        Assert.Null(caching.GetCacheByPath(folder));
        // AddCache does not make the folder; it has to exist first. GetCacheByPath answers null
        // for a folder that is not registered.
        Assert.Throws<DirectoryNotFoundException>(() => caching.AddCache(folder));
        Directory.CreateDirectory(folder);
        var added = caching.AddCache(folder);
        // A trailing separator names the same folder, so the cache already registered is returned.
        // The count of 2 is the default cache and this one.
        Assert.Same(added, caching.AddCache(folder + Path.DirectorySeparatorChar));
        Assert.Equal(2, caching.Caches.Count);

        caching.CurrentCacheForWriting.Store("s/a", ContentHash.Of([1]), [1]);
        // From here on Host is the new engine, so Caching is read from it again; the caching
        // variable still belongs to the engine before.
        StartHost();
        Assert.True(Host.Bundles.Caching.IsVersionCached("s/a", ContentHash.Of([1])));
    }
}
