/*
 * Checks a component that downloads a picture into a RawImage, from the request to the freeing of
 * the texture. Each test starts a load with a named callback, steps the host until the callback
 * list grows, then compares that list, the texture and the request counts. The list is compared
 * whole in most tests, so a callback that fires twice, or for an abandoned load, fails the test.
 * Where a load is overtaken, the test also waits for the old download to end, since only then
 * could it do harm.
 */
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework.UrlImage;

public class ImageDownloadTests : UrlImageTest
{
    private readonly ImageDownload _image;
    private readonly List<string> _calls = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so every test starts with its own image and an
    /// empty call list.
    /// </summary>
    public ImageDownloadTests() => _image = OnImage<ImageDownload, RawImage>();

    private RawImage Raw => _image.rawImage!;

    /// <summary>
    /// Records who was called and with what result, for example "first:True".
    /// </summary>
    private Action<bool> Callback(string name) => ok => _calls.Add(name + ":" + ok);

    [Fact]
    public void The_address_in_progress_is_downloaded_once_and_only_the_last_callback_hears_of_it()
    {
        // The delay keeps the first request running when the second Load for the same address
        // arrives; that Load joins it and takes over the callback.
        Slow("/big.png");
        _image.Load(Url("/big.png"), Callback("first"));
        _image.Load(Url("/big.png"), Callback("second"));
        RunUntil(() => _calls.Count > 0);

        Assert.Equal(["second:True"], _calls);
        Assert.Equal(1, Gets("/big.png"));
        Assert.Equal((8, 8), Size(Raw.Texture));
        Assert.Equal(TextureWrap.Clamp, Raw.Texture!.WrapMode);
        Assert.True(Raw.Enabled);
        Assert.True(_image.IsTextureDownload);
        Assert.Null(_image.DownloadCoroutine);

        // Once shown, the same address succeeds at once without a request.
        _image.Load(Url("/big.png"), Callback("again"));
        Assert.Equal(["second:True", "again:True"], _calls);
        // Three loads, one query: the second joined the running download and the third found the
        // picture already shown.
        Assert.Equal(1, Queries);
    }

    [Fact]
    public void A_banner_made_off_the_frame_thread_shows_from_the_download_and_again_from_the_memory_cache()
    {
        // More than a frame decodes, and a banner's pixels turned into the texture's cost a frame's share too.
        Http.Put("/banner.png", TestPictures.Png(1280, 720, r: 3, g: 2, b: 1));
        _image.Load(Url("/banner.png"), Callback("download"));
        RunUntil(() => _calls.Count == 1);
        var shown = Raw.Texture!;
        Assert.Equal((1280, 720), Size(shown));
        // The last column of the last row, so a conversion that stopped early would show up here.
        Assert.Equal(new Rgba32(3, 2, 1, 255), shown.GetPixel(1279, 719));

        var other = OnImage<ImageDownload, RawImage>("other");
        other.Load(Url("/banner.png"), Callback("memory"));
        RunUntil(() => _calls.Count == 2);
        Assert.Equal(["download:True", "memory:True"], _calls);
        Assert.Equal((1280, 720), Size(other.rawImage!.Texture));
        // The second image gets a texture of its own even though the server was asked once. Each
        // component frees its texture, so a shared one would vanish from the other image.
        Assert.NotSame(shown, other.rawImage.Texture);
        Assert.Equal(1, Gets("/banner.png"));
    }

    [Fact]
    public void A_superseded_download_never_replaces_the_newer_picture_and_its_callback_is_not_called()
    {
        Slow("/big.png");
        _image.Load(Url("/big.png"), Callback("old"));
        _image.Load(Url("/small.png"), Callback("new"));
        RunUntil(() => _calls.Count > 0);
        // The new picture arrives first. Without waiting for the slow one as well, the assertions
        // would run before it had any chance to overwrite the result.
        WaitFinished("/big.png");

        Assert.Equal(["new:True"], _calls);
        Assert.Equal((2, 2), Size(Raw.Texture));
        Assert.Equal(Url("/small.png"), _image.ImageUrl);
    }

    [Fact]
    public void A_new_picture_frees_the_one_it_replaces_and_destroying_the_object_frees_the_last()
    {
        _image.Load(Url("/big.png"), Callback("a"));
        RunUntil(() => _calls.Count == 1);
        // Kept because Raw.Texture will point to the next picture by the time the old one is
        // checked.
        var first = Raw.Texture!;
        _image.Load(Url("/small.png"), Callback("b"));
        Assert.False(Raw.Enabled); // hidden while the next one loads
        RunUntil(() => _calls.Count == 2);
        Assert.True(first.IsDestroyed);
        var second = Raw.Texture!;
        Assert.False(second.IsDestroyed);

        // The last picture has no successor to free it, so the component's own destruction must.
        _image.Owner.DestroyNow();
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void A_picture_bomb_is_a_failure_as_a_bad_picture_is_and_the_next_picture_still_shows()
    {
        // One pixel declared, 512 MiB of image data: refused off the frame thread after inflating a few kilobytes.
        Http.Put("/bomb.png", Zevuz.Sim.Http.PngPicture.Bomb(512L << 20));
        _image.Load(Url("/bomb.png"), Callback("bomb"));
        RunUntil(() => _calls.Count > 0);
        Assert.Equal(["bomb:False"], _calls);
        Assert.Null(Raw.Texture);
        Assert.Equal("", _image.ImageUrl);
        // The callback gives the same False for any bad picture; the log message shows that this
        // one was refused for its inflated size.
        Assert.Contains(Host.Log.Recent, e => e.Message.Contains("inflates past the 5 bytes that 1 x 1 pixels need", StringComparison.Ordinal));

        _image.Load(Url("/small.png"), Callback("small"));
        RunUntil(() => _calls.Count > 1);
        Assert.Equal("small:True", _calls[1]);
        Assert.Equal((2, 2), Size(Raw.Texture));
    }

    /// <summary>
    /// The server answers normally, but with HTML bytes under a .png path, so it is decoding that
    /// fails. The address is cleared as well, so it does not count as shown.
    /// </summary>
    [Fact]
    public void Data_that_is_not_a_picture_is_a_failure()
    {
        _image.Load(Url("/bad.png"), Callback("bad"));
        RunUntil(() => _calls.Count > 0);
        Assert.Equal(["bad:False"], _calls);
        Assert.Null(Raw.Texture);
        Assert.Equal("", _image.ImageUrl);
        Assert.False(_image.IsTextureDownload);
    }

    /// <summary>
    /// Clearing the address is what makes the retry work: a remembered one would be taken as
    /// already shown. The second GET proves that the failure was not cached.
    /// </summary>
    [Fact]
    public void A_failed_download_forgets_the_address_keeps_the_old_picture_hidden_and_is_tried_again_next_time()
    {
        _image.Load(Url("/big.png"), Callback("shown"));
        RunUntil(() => _calls.Count == 1);
        _image.Load(Url("/none.png"), Callback("missing"));
        RunUntil(() => _calls.Count == 2);
        Assert.Equal("missing:False", _calls[1]);
        Assert.Equal("", _image.ImageUrl);
        Assert.False(Raw.Enabled);

        _image.Load(Url("/none.png"), Callback("retry"));
        RunUntil(() => _calls.Count == 3);
        Assert.Equal(2, Gets("/none.png"));
    }

    /// <summary>
    /// Covers other schemes, addresses with no scheme and an http address with no host.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/big.png")]
    [InlineData("javascript:alert(1)")]
    [InlineData("zevov://open")]
    [InlineData("/big.png")]
    [InlineData("127.0.0.1/big.png")]
    [InlineData("http://")]
    public void An_address_that_is_not_http_or_https_fails_at_once_without_any_request(string url)
    {
        _image.Load(url, Callback("x"));
        // No frame has been stepped yet, so the callback must run inside Load.
        Assert.Equal(["x:False"], _calls);
        Assert.Equal("", _image.ImageUrl);
        // A wrongly queued request would get its chance to start in this frame, before the counts
        // are checked.
        Host.StepFrame();
        Assert.Equal(0, Queries);
        Assert.Empty(Http.Hits);
    }

    /// <summary>
    /// Null and empty act as a cancel: the new callback gets False at once and the running one is
    /// never called.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_empty_address_calls_back_false_at_once_and_stops_a_running_download(string? url)
    {
        Slow("/big.png");
        _image.Load(Url("/big.png"), Callback("running"));
        _image.Load(url, Callback("empty"));
        Assert.Equal(["empty:False"], _calls);
        Assert.Null(_image.DownloadCoroutine);
        // The transfer itself still completes and its data reaches the memory cache, so the null
        // texture below shows that the component ignored it.
        WaitFinished("/big.png");
        Assert.Null(Raw.Texture);
        Assert.Equal(["empty:False"], _calls);
    }

    /// <summary>
    /// The answer comes within the call, with no frame stepped, and the address is not kept, so a
    /// later load is not mistaken for a repeat.
    /// </summary>
    [Fact]
    public void An_inactive_object_reports_failure_instead_of_never_answering()
    {
        _image.Owner.SetActive(false);
        _image.Load(Url("/big.png"), Callback("x"));
        Assert.Equal(["x:False"], _calls);
        Assert.Equal("", _image.ImageUrl);
    }
}
