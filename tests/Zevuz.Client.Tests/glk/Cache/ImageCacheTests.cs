/*
 * Checks how ImageCache loads a picture over HTTP and how the shared MemoryContext holds, evicts
 * and drops the bytes. A test puts a file on a local HTTP host and loads it through Load, which
 * runs the engine until the load ends. It then compares the requests the host saw, the queries
 * made to the SDK and the addresses held in memory. A second ImageCache built directly, with no
 * engine run in between, shows whether memory answered, because isDone is then true at once.
 */
using GLK;
using Zevuz.Sim.Http;

namespace Zevuz.Client.Tests.glk.Cache;

public class ImageCacheTests : ClientTest, IDisposable
{
    /// <summary>
    /// Two of these make 8,000,000 bytes and fit under the limit of 10,485,760; three make
    /// 12,000,000 and do not.
    /// </summary>
    private const int FourMillion = 4_000_000;
    private readonly HttpHost _http = HttpHost.Start();

    /// <summary>
    /// Hides the base method instead of overriding it. The class names IDisposable again so that a
    /// call through the interface, as xUnit makes, lands here and ends both the HTTP host and the
    /// engine.
    /// </summary>
    public new void Dispose()
    {
        _http.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Runs the engine in real time for up to 10 seconds. A failed download also counts as done, so
    /// the returned object may carry an error and no bytes.
    /// </summary>
    private ImageCache Load(string path, bool ignoreCache = false)
    {
        var cache = new ImageCache(_http.Url(path), ignoreCache);
        Assert.True(Host.RunRealTime(() => cache.isDone, 10), "the image did not load in time");
        return cache;
    }

    [Fact]
    public void The_same_address_is_downloaded_once_and_the_second_load_is_done_at_once()
    {
        _http.Put("/p.png", TestPictures.Png(4, 4));
        var first = Load("/p.png");
        Assert.Equal((4, 4), (first.texture!.Width, first.texture.Height));

        var second = new ImageCache(_http.Url("/p.png"), false);
        Assert.True(second.isDone);
        Assert.Equal(first.bytes, second.bytes);
        // Both counts stay at 1, so the second object asked neither the host nor the SDK.
        Assert.Equal(1, _http.CountOf("GET", "/p.png"));
        Assert.Equal(1, Host.PortalHttp.Downloads);
    }

    [Fact]
    public async Task A_large_picture_is_done_only_once_decoded_off_the_frame_thread_and_a_memory_hit_is_done_at_once()
    {
        // 300 x 200 is more than a frame decodes: the texture can only come from the decode off the thread.
        Assert.True(300L * 200 > Zevuz.Engine.Images.Texture.FrameDecodePixels);
        _http.Put("/big.png", TestPictures.Png(300, 200, r: 7, g: 8, b: 9));
        var first = Load("/big.png");
        // No frame runs between Load and this line, so isDone must have waited for the decode and
        // not just for the bytes.
        Assert.True(first.decoding!.IsCompletedSuccessfully);
        var texture = first.texture!;
        Assert.Equal((300, 200, Zevuz.Engine.Images.PixelFormat.Argb32), (texture.Width, texture.Height, texture.Format));
        Assert.Same(texture, first.texture);
        Assert.Same(texture, await first.decoding); // done: taken without waiting

        var hit = new ImageCache(_http.Url("/big.png"), false);
        Assert.True(hit.isDone);
        Assert.NotNull(hit.decoding);
        // A memory hit is done as soon as it has the bytes, while its own decode may still be
        // running. The pixels are read only after that decode ends.
        Assert.True(Host.RunRealTime(() => hit.decoding!.IsCompleted, 10), "the memory hit's decode did not end in time");
        var into = new Zevuz.Engine.Images.Texture(2, 2);
        hit.LoadImageIntoTexture(into);
        Assert.Equal((300, 200), (into.Width, into.Height));
        Assert.Equal(((byte)7, (byte)8, (byte)9, (byte)255), into.GetPixel(299, 199));
        Assert.Equal(300, hit.texture!.Width);
        Assert.Equal(1, _http.CountOf("GET", "/big.png"));
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.Contains("frame thread", StringComparison.Ordinal));
    }

    [Fact]
    public void The_memory_cache_keeps_to_ten_mebibytes_evicting_the_least_recently_used()
    {
        Assert.Equal(10_485_760, ImageCache.MaxSize);
        foreach (var name in new[] { "a", "b", "c" })
            _http.Put($"/{name}.bin", new byte[FourMillion]);
        Load("/a.bin");
        Load("/b.bin");
        Assert.NotNull(MemoryContext.SharedInstance.Get(_http.Url("/a.bin"))); // a is now the most recent
        Load("/c.bin");
        var memory = MemoryContext.SharedInstance;
        Assert.Equal(2 * FourMillion, memory.Size);
        // Addresses lists the most recently used first. Had the Get above not counted as a use, a
        // would have been evicted in place of b.
        Assert.Equal([_http.Url("/c.bin"), _http.Url("/a.bin")], memory.Addresses);

        // b was evicted: asking again goes to the download (the SDK's own cache answers it), c is still held
        var b = new ImageCache(_http.Url("/b.bin"), false);
        Assert.False(b.isDone);
        Assert.True(Host.RunRealTime(() => b.isDone, 10));
        // Three first loads and this repeat make four queries, yet the host saw b requested once.
        Assert.Equal(4, Host.Java.CallsTo("queryData").Count);
        Assert.True(new ImageCache(_http.Url("/c.bin"), false).isDone);
        Assert.Equal(1, _http.CountOf("GET", "/b.bin"));
    }

    [Fact]
    public void An_image_over_the_limit_empties_the_memory_cache_but_its_load_keeps_the_bytes()
    {
        _http.Put("/small.bin", new byte[100]);
        // One byte over the limit. The small entry goes too, so the size ends at 0 and not at 100.
        _http.Put("/huge.bin", new byte[10_485_761]);
        Load("/small.bin");
        var huge = Load("/huge.bin");
        Assert.Equal(10_485_761, huge.bytesDownloaded);
        Assert.Equal(0, MemoryContext.SharedInstance.Size);
        Assert.Empty(MemoryContext.SharedInstance.Addresses);
    }

    [Fact]
    public void The_limit_set_before_the_cache_exists_is_the_one_it_starts_with_and_zero_empties_it()
    {
        // The limit has to be set before the first Load, which creates the shared cache. At 150,
        // two entries of 100 bytes cannot both stay, so b pushes a out.
        ImageCache.MaxSize = 150;
        Assert.False(MemoryContext.IsCreated);
        _http.Put("/a.bin", new byte[100]);
        _http.Put("/b.bin", new byte[100]);
        Load("/a.bin");
        Load("/b.bin");
        Assert.Equal([_http.Url("/b.bin")], MemoryContext.SharedInstance.Addresses);
        // Lowering the limit on a live cache evicts at once, without waiting for the next load.
        MemoryContext.MaxSize = 0;
        Assert.Equal(0, MemoryContext.SharedInstance.Size);
    }

    [Fact]
    public void A_failed_download_stores_nothing_and_the_next_request_tries_again()
    {
        var failed = Load("/none.png");
        Assert.Equal("404 Not Found", failed.error);
        Assert.Null(failed.bytes);
        Assert.Null(failed.texture);
        Assert.Null(failed.decoding);
        _http.Put("/none.png", TestPictures.Png(1, 1));
        var again = Load("/none.png");
        Assert.Null(again.error);
        Assert.Equal(2, _http.CountOf("GET", "/none.png"));
    }

    [Fact]
    public void Ignoring_the_cache_downloads_again_and_still_stores_the_result()
    {
        _http.Put("/p.png", TestPictures.Png(2, 2));
        Load("/p.png");
        // Same address, other picture: a width of 5 can only come from a second download, while 2
        // would mean a stored copy was used.
        _http.Put("/p.png", TestPictures.Png(5, 5));
        var fresh = Load("/p.png", ignoreCache: true);
        Assert.Equal(5, fresh.texture!.Width);
        Assert.Equal(2, _http.CountOf("GET", "/p.png"));
        Assert.Equal(5, new ImageCache2(_http.Url("/p.png"), false).texture!.Width);
    }

    [Fact]
    public void The_memory_cache_opens_the_sdk_cache_and_flushes_and_closes_it_at_the_end()
    {
        // Reading the property is what creates the memory cache, so the value itself is discarded.
        _ = MemoryContext.SharedInstance;
        Assert.True(Host.PortalHttp.IsOpen);
        Assert.True(MemoryContext.SharedInstance.Owner.IsKept);
        // Held in a local so that its state can still be read after the host is disposed.
        var portal = Host.PortalHttp;
        Host.Dispose();
        Assert.False(portal.IsOpen);
        Assert.Equal(1, portal.FlushCount);
    }

    [Fact]
    public void Dispose_forgets_bytes_and_texture()
    {
        _http.Put("/p.png", TestPictures.Png(2, 2));
        var cache = Load("/p.png");
        var texture = cache.texture!;
        cache.Dispose();
        Assert.Null(cache.bytes);
        Assert.Null(cache.texture);
        // The cache lets go of the texture without destroying it, so code that took it earlier can
        // go on using it.
        Assert.False(texture.IsDestroyed);
    }
}
