/*
 * Runs CachedWWW downloads against a local HTTP host and checks results, callbacks and clean-up.
 * Start issues a request and collects what its callback receives; the tests then run host frames
 * until the request is done, because completions arrive on a frame. Requests in flight are counted
 * by the shared CallbackContext, and the recorded Java calls show which requests were made,
 * cancelled or released.
 */
using GLK;
using Zevuz.Engine.Native;
using Zevuz.Sim.Http;

namespace Zevuz.Client.Tests.glk.Cache;

public class CachedWWWTests : ClientTest, IDisposable
{
    /// <summary>
    /// Field initializers run before the base constructor, so the HTTP host is up before ClientTest
    /// sets itself up.
    /// </summary>
    private readonly HttpHost _http = HttpHost.Start();
    private readonly byte[] _png = TestPictures.Png(3, 2);

    public CachedWWWTests() => _http.Put("/a.png", _png);

    /// <summary>
    /// This hides the base method instead of overriding it. Naming IDisposable again on the class
    /// makes a call through the interface land here; without that the HTTP host would stay open.
    /// </summary>
    public new void Dispose()
    {
        _http.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// An empty call list means the callback has not run, while a null entry means it ran and
    /// reported a failure.
    /// </summary>
    private (CachedWWW Www, List<byte[]?> Calls) Start(string path, bool ignoreCache = false)
    {
        var calls = new List<byte[]?>();
        var www = new CachedWWW(_http.Url(path), new Dictionary<string, string> { ["X-Test"] = "1" }, ignoreCache, data => calls.Add(data));
        return (www, calls);
    }

    [Fact]
    public void The_java_class_is_the_one_the_engine_stands_in_for() =>
        Assert.Equal(PortalCachedHttp.ClassName, CachedWWW.JAVA_CLASS);

    [Fact]
    public void A_download_calls_back_once_with_the_bytes_and_keeps_its_texture_and_text()
    {
        var (www, calls) = Start("/a.png");
        Assert.Equal(0, www.bytesDownloaded);
        Assert.False(www.isDone);
        Assert.True(Host.RunRealTime(() => www.isDone, 10));
        Assert.Equal(_png, Assert.Single(calls));
        Assert.Null(www.error);
        Assert.Equal(_png.Length, www.bytesDownloaded);
        // The picture's bytes come back as Base64 text. The next check wants the same string
        // object on a second read, so the text is not built anew.
        Assert.Equal(Convert.ToBase64String(_png), www.text);
        Assert.Same(www.text, www.text);
        var texture = www.texture!;
        Assert.Equal((3, 2), (texture.Width, texture.Height));
        Assert.Same(texture, www.texture);
        Assert.False(www.cached);
        var hit = _http.Hits.Single();
        Assert.Equal("1", hit.Headers["X-Test"]);
        Assert.True(hit.Headers.ContainsKey(CachedWWW.ENGINE_VERSION_HEADER));
        Assert.Equal(0, CallbackContext.SharedInstance.PendingCount);
    }

    [Fact]
    public void A_large_picture_is_done_once_decoded_off_the_frame_thread_and_copies_into_a_given_texture()
    {
        // 120,000 pixels must exceed the limit for decoding on the frame thread, or this test
        // would quietly take the small-picture path.
        Assert.True(400L * 300 > Zevuz.Engine.Images.Texture.FrameDecodePixels);
        _http.Put("/big.png", TestPictures.Png(400, 300, r: 1, g: 2, b: 3));
        var (www, calls) = Start("/big.png");
        Assert.True(Host.RunRealTime(() => www.isDone, 10));
        Assert.Single(calls);
        Assert.True(www.picture!.IsDone);
        Assert.Equal((400, 300), (www.texture!.Width, www.texture.Height));
        // The target starts at 2 by 2 and must take on the picture's size and format.
        var into = new Zevuz.Engine.Images.Texture(2, 2);
        www.LoadImageIntoTexture(into);
        Assert.Equal((400, 300, Zevuz.Engine.Images.PixelFormat.Rgba32), (into.Width, into.Height, into.Format));
        Assert.Equal(((byte)1, (byte)2, (byte)3, (byte)255), into.GetPixel(0, 0));
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.Contains("frame thread", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failure_tells_status_and_message_and_calls_back_with_none()
    {
        var (www, calls) = Start("/missing.png");
        Assert.True(Host.RunRealTime(() => www.isDone, 10));
        Assert.Equal("404 Not Found", www.error);
        Assert.Null(Assert.Single(calls));
        Assert.Equal("", www.text);
        Assert.Null(www.texture);
    }

    [Fact]
    public void A_download_that_could_not_start_calls_back_with_a_failure()
    {
        // A null answer to queryData leaves no request object, so nothing will report back from
        // the Java side.
        Host.Java.Handler = call => call.Member == "queryData" ? JavaAnswer.With(null) : JavaAnswer.Default;
        var (www, calls) = Start("/a.png");
        Assert.False(www.isDone); // told at the next frame, like any other completion
        Host.StepFrame();
        Assert.True(www.isDone);
        Assert.Null(Assert.Single(calls));
        // No HTTP answer exists, so the status part of the error is 0.
        Assert.StartsWith("0 ", www.error);
        Assert.Equal(0, CallbackContext.SharedInstance.PendingCount);
    }

    [Fact]
    public void Bytes_that_are_no_picture_give_no_texture_on_every_read()
    {
        _http.PutText("/x.png", "not a picture");
        var (www, _) = Start("/x.png");
        Assert.True(Host.RunRealTime(() => www.isDone, 10));
        Assert.NotNull(www.bytes);
        Assert.Null(www.texture);
        // The second read checks that a failed decode gives null again rather than an exception or
        // a half-made texture.
        Assert.Null(www.texture);
    }

    [Fact]
    public void A_completion_after_disposal_releases_the_request_and_calls_nothing()
    {
        var (www, calls) = Start("/a.png");
        www.Dispose();
        // Disposal marks the download done at once, though its request is still pending; the
        // completion that comes later has to clear that entry and release the Java object.
        Assert.True(www.isDone);
        Assert.True(Host.RunRealTime(() => CallbackContext.SharedInstance.PendingCount == 0, 10));
        Assert.Empty(calls);
        Assert.Null(www.bytes);
        var request = Host.Java.CallsTo("queryData").Single().Result as JavaObject;
        Assert.True(request!.IsReleased);
    }

    [Fact]
    public void A_scene_load_cancels_pending_downloads_and_the_next_query_gets_a_new_receiver()
    {
        var slow = TimeSpan.FromMilliseconds(300);
        // The delay keeps the download pending while the scene changes.
        _http.SetFault("/a.png", HttpFault.Slow(slow));
        var asked = System.Diagnostics.Stopwatch.StartNew();
        var (www, calls) = Start("/a.png");
        var firstName = CallbackContext.SharedInstance.Name;
        Assert.StartsWith("CachedWWW.CallbackContext.", firstName);
        // A GUID with hyphens has 36 characters: 32 digits and 4 hyphens.
        Assert.Equal("CachedWWW.CallbackContext.".Length + 36, firstName.Length);
        Host.Scenes.Register("Next", _ => { });
        Host.Scenes.Load("Next");
        Assert.True(www.isDone);
        Assert.Null(www.bytes);
        // Bytes and error are both null after a cancel, so code checking error alone would not
        // notice that the data is missing.
        Assert.Null(www.error);
        Assert.Single(Host.Java.CallsTo("cancel"));
        // Frames past the slow answer's own delay, counted from the request.
        Assert.True(Host.RunRealTime(() => asked.Elapsed > slow, 10));
        Assert.Empty(calls);

        _http.ClearFaults();
        var (again, againCalls) = Start("/a.png");
        Assert.NotEqual(firstName, CallbackContext.SharedInstance.Name);
        Assert.True(Host.RunRealTime(() => again.isDone, 10));
        Assert.Single(againCalls);
        // The first download's callback stays silent even after a new receiver has taken over and
        // finished its own request.
        Assert.Empty(calls);
    }

    [Fact]
    public void Keys_are_prefixed_guids()
    {
        var key = CachedWWW.GenerateKey();
        // The fixed 4 and the 8, 9, a or b are the version and variant digits of a random GUID.
        Assert.Matches("^CachedWWW\\.[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$", key);
        Assert.NotEqual(key, CachedWWW.GenerateKey());
    }
}
