/*
 * Tests the limits on what a download or a picture can make the engine hold. Requests go to a
 * local HTTP host that can be told to send endless or overstated answers, and PumpUntil runs the
 * engine until they finish. The body reader and the picture loader are also called directly, with
 * the thread's allocated bytes measured around the call. A refusal must leave a clear result: an
 * error on the request, no cached bundle or an unchanged texture.
 */
using Zevuz.Engine.Bundles;
using Zevuz.Engine.Images;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Web;
using Zevuz.Sim.Http;

namespace Zevuz.Engine.Tests;

/// <summary>What a peer declares or sends never sizes what the engine holds: bodies and pictures are bounded.</summary>
public class BoundedDownloadTests : EngineTest, IDisposable
{
    private readonly HttpHost _http = HttpHost.Start();

    /// <summary>
    /// Hides the base method; because the class lists IDisposable again, a call through that
    /// interface arrives here. Without that, xUnit would run the base method alone and the HTTP
    /// host would keep running.
    /// </summary>
    public new void Dispose()
    {
        _http.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Evaluated anew on each use, so it reflects the log at the time of the assertion.
    /// </summary>
    private IEnumerable<string> Warnings => Host.Log.Recent.Where(e => e.Kind == LogKind.Warning).Select(e => e.Message);

    [Fact]
    public void A_body_that_never_ends_fails_the_request_at_the_limit_with_a_log_line()
    {
        _http.SetFault("/endless.json", HttpFault.Endless);
        var request = WebRequest.Get(_http.Url("/endless.json")).Send();

        PumpUntil(() => request.IsDone, "the endless answer's end");

        Assert.Equal(WebResult.ConnectionError, request.Result);
        Assert.StartsWith("Body too large", request.Error);
        // A failed request has an empty body, not null, and the part already received is not
        // handed out.
        Assert.Empty(request.Body!);
        Assert.InRange(request.BytesReceived, 1, HttpFetch.AnswerLimitBytes);
        Assert.Contains(Warnings, m => m.StartsWith("Download of " + _http.Url("/endless.json") + " stopped", StringComparison.Ordinal));
    }

    [Fact]
    public void A_length_past_the_limit_fails_at_once_without_waiting_for_the_body()
    {
        // The peer declares 2 GB, sends 1 KiB and then holds the line; no time-out is set, so only the limit ends it.
        _http.SetFault("/huge.bin", HttpFault.Overstated(2_000_000_000, 1024));
        var request = WebRequest.Get(_http.Url("/huge.bin")).Send();

        PumpUntil(() => request.IsDone, "the overstated answer's end");

        Assert.Equal(WebResult.ConnectionError, request.Result);
        Assert.Contains("declares 2000000000 bytes", request.Error);
        // The peer did send 1024 bytes, but the declared length is checked first and none of them
        // are counted.
        Assert.Equal(0, request.BytesReceived);
        Assert.Contains(Warnings, m => m.Contains("huge.bin stopped", StringComparison.Ordinal));
    }

    [Fact]
    public void A_limit_of_the_request_s_own_holds_and_a_body_at_it_passes()
    {
        // The limit is inclusive: 1024 bytes pass under a limit of 1024 and fail under 1023.
        _http.Put("/k.bin", new byte[1024]);
        var atLimit = WebRequest.Get(_http.Url("/k.bin"));
        atLimit.MaxBodyBytes = 1024;
        var under = WebRequest.Get(_http.Url("/k.bin"));
        under.MaxBodyBytes = 1023;
        atLimit.Send();
        under.Send();

        PumpUntil(() => atLimit.IsDone && under.IsDone, "both answers");

        Assert.Equal((WebResult.Success, 1024), (atLimit.Result, atLimit.Body!.Length));
        Assert.Equal(WebResult.ConnectionError, under.Result);
    }

    [Fact]
    public void A_bundle_whose_body_never_ends_is_a_failed_download_and_nothing_is_cached()
    {
        _http.SetFault("/b", HttpFault.Endless);
        var request = BundleRequest.Get(_http.Url("/b"), "preload/a", ContentHash.Of([1])).Send();

        PumpUntil(() => request.IsDone, "the endless bundle's end");

        Assert.Equal(WebResult.ConnectionError, request.Result);
        Assert.Null(request.Bundle);
        // Looked up with the same name and hash as the request, so a partly stored bundle would be
        // found here.
        Assert.False(Host.Bundles.Caching.IsVersionCached("preload/a", ContentHash.Of([1])));
    }

    /// <summary>
    /// A null length means the peer declared none, so the reader has to count: 101 bytes against a
    /// limit of 100 are found too large while reading. A limit of 0 still admits an empty body.
    /// </summary>
    public static TheoryData<long?, int, int, bool> Bodies => new()
    {
        // declared length, bytes sent, limit, taken
        { null, 100, 100, true },
        { null, 101, 100, false },
        { 100, 100, 100, true },
        { 101, 101, 100, false },
        { 0, 0, 100, true },
        { null, 0, 0, true },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public async Task The_body_reader_takes_a_body_up_to_its_limit(long? declared, int sent, int limit, bool taken)
    {
        var read = await HttpFetch.ReadBodyAsync(new MemoryStream(new byte[sent]), declared, limit, null, CancellationToken.None);

        Assert.Equal(taken, read.Body != null);
        Assert.Equal(!taken, read.TooLarge);
        if (taken)
            Assert.Equal(sent, read.Body!.Length);
    }

    [Fact]
    public async Task A_declared_length_under_the_limit_does_not_size_the_buffer()
    {
        // 1.5 GB declared under a limit that would allow it, 1 KiB sent: the reader holds what came, not what was promised.
        var stream = new MemoryStream(new byte[1024]);
        // The counter covers the current thread only, so the measurement relies on the read
        // staying on it; reads from a MemoryStream complete at once.
        var before = GC.GetAllocatedBytesForCurrentThread();

        var read = await HttpFetch.ReadBodyAsync(stream, 1_500_000_000, int.MaxValue, null, CancellationToken.None);

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // A body shorter than declared is an error even though it is well within the limit.
        Assert.Equal("Connection closed after 1024 of 1500000000 bytes", read.Error);
        Assert.InRange(allocated, 0, 1024 * 1024);
    }

    // 30000 x 30000 and a side past 2^24 the decoder's own header check refuses already, without a word.
    [Theory]
    [InlineData(16000, 16000, true)]
    [InlineData(4097, 4096, true)]
    [InlineData(30000, 30000, false)]
    [InlineData(1, 16_777_217, false)]
    public void A_picture_declaring_more_pixels_than_the_cap_is_refused_before_decoding(int width, int height, bool logged)
    {
        // The picture's header claims this size. 4097 x 4096 is 16,781,312 pixels, which at four
        // bytes each would take about 64 MiB.
        var png = PngPicture.Declaring(width, height);
        var texture = new Texture(2, 2) { Name = "banner" };
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.False(texture.LoadImage(png));

        // 1 MiB leaves room for small helper objects but not for the pixels of any of these sizes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024 * 1024);
        // The refused picture leaves the texture at its former size.
        Assert.Equal((2, 2), (texture.Width, texture.Height));
        Assert.Equal(logged, Warnings.Any(m => m.StartsWith($"Picture banner declares {width} x {height} pixels", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_picture_at_the_cap_s_side_is_still_read_by_its_header()
    {
        // 4096 x 1 is within the cap: it goes on to the decoder (which finds its rows whole here).
        var texture = new Texture(2, 2);
        Assert.True(texture.LoadImage(PngPicture.Declaring(4096, 1, rowsGiven: 1)));
        Assert.Equal((4096, 1), (texture.Width, texture.Height));
    }
}
