/*
 * Checks a loader that shows a placeholder in a RawImage until a downloaded picture takes its
 * place. The placeholder is whatever texture the image holds when the loader is added, and it
 * returns on a clear or a failure without being destroyed. Tests load from the loopback host, wait
 * for the named callback and then compare texture, size and address. One test adds a tweener to
 * follow the fade that starts with each successful load.
 */
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework.UrlImage;

public class ImageLoaderTests : UrlImageTest
{
    /// <summary>
    /// Its 4 x 4 size differs from the served 8 x 8 and 2 x 2 pictures, so sizes alone tell them
    /// apart.
    /// </summary>
    private readonly UiTexture _placeholder = new(4, 4, "placeholder");
    private readonly ImageLoader _loader;
    private readonly List<string> _calls = new();

    /// <summary>
    /// The texture must be set before the loader is added, because the loader takes its default
    /// texture at that moment.
    /// </summary>
    public ImageLoaderTests()
    {
        var obj = new EngineObject("photo");
        obj.AddComponent<RawImage>().Texture = _placeholder;
        _loader = obj.AddComponent<ImageLoader>();
    }

    private RawImage Raw => _loader.mRawImage!;

    private Action<bool> Callback(string name) => ok => _calls.Add(name + ":" + ok);

    [Fact]
    public void The_placeholder_is_the_texture_at_creation_and_a_loaded_picture_takes_its_own_size()
    {
        Assert.Same(_placeholder, _loader.mDefaultTexture);
        _loader.Load(Url("/big.png"), Callback("a"));
        RunUntil(() => _calls.Count > 0);
        Assert.Equal(["a:True"], _calls);
        Assert.Equal((8, 8), Size(Raw.Texture));
        Assert.Equal(new Vector2(8, 8), Raw.Rect.SizeDelta);
        Assert.True(Raw.Enabled);

        // Clear puts the placeholder back and sets the address to null, not to an empty string.
        _loader.Clear();
        Assert.Same(_placeholder, Raw.Texture);
        Assert.False(_placeholder.IsDestroyed);
        Assert.Null(_loader.mImageURL);
    }

    /// <summary>
    /// One value of zero or below discards the whole pair: 0 x 20 shows at the picture's own 8 x 8,
    /// not at 8 x 20.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 30, 20)]
    [InlineData(0, 20, 8, 8)]
    [InlineData(30, -1, 8, 8)]
    public void A_display_size_applies_only_when_both_values_are_positive(float width, float height, float shownWidth, float shownHeight)
    {
        _loader.Load(Url("/big.png"), Callback("a"), width, height);
        RunUntil(() => _calls.Count > 0);
        Assert.Equal(new Vector2(shownWidth, shownHeight), Raw.Rect.Size);
    }

    [Fact]
    public void A_superseded_download_never_replaces_the_newer_picture()
    {
        Slow("/big.png");
        _loader.Load(Url("/big.png"), Callback("old"));
        _loader.Load(Url("/small.png"), Callback("new"));
        RunUntil(() => _calls.Count > 0);
        // Gives the overtaken download time to finish, so the checks below would catch it
        // replacing the newer picture.
        WaitFinished("/big.png");

        Assert.Equal(["new:True"], _calls);
        Assert.Equal((2, 2), Size(Raw.Texture));
        Assert.Equal(Url("/small.png"), _loader.mImageURL);
    }

    [Fact]
    public void The_address_shown_succeeds_at_once_and_fades_again_while_one_in_progress_is_not_fetched_twice()
    {
        var tweener = _loader.Owner.AddComponent<GLKTweener>();
        // Without automatic play, a running tween can only have been started by a load.
        tweener.autoPlay = false;
        tweener.mTweenType = GLKTween.TweenType.SCALE;
        tweener.time = 0.1f;
        // Slow enough that the second Load meets the first one still running; the two share one
        // GET and the later callback wins.
        Slow("/big.png");
        _loader.Load(Url("/big.png"), Callback("first"));
        _loader.Load(Url("/big.png"), Callback("second"));
        RunUntil(() => _calls.Count > 0);
        Assert.Equal(["second:True"], _calls);
        Assert.Equal(1, Gets("/big.png"));
        Assert.True(Host.Tweens.IsTweening(_loader.Owner));
        // Half a second outlasts the 0.1 second tween, so the next tween seen must be a new one.
        Host.Step(0.5);
        Assert.False(Host.Tweens.IsTweening(_loader.Owner));

        _loader.Load(Url("/big.png"), Callback("shown"));
        // Checked without stepping a frame: for the address already shown, the callback and the
        // new tween both start inside Load.
        Assert.Equal("shown:True", _calls[^1]);
        Assert.True(Host.Tweens.IsTweening(_loader.Owner));
        Assert.Equal(1, Queries);
    }

    /// <summary>
    /// Here a failed load leaves the image enabled, with the placeholder visible.
    /// </summary>
    [Fact]
    public void Data_that_is_not_a_picture_reports_false_and_keeps_the_placeholder()
    {
        _loader.Load(Url("/bad.png"), Callback("bad"));
        RunUntil(() => _calls.Count > 0);
        Assert.Equal(["bad:False"], _calls);
        Assert.Same(_placeholder, Raw.Texture);
        Assert.True(Raw.Enabled);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("file:///data/photo.png")]
    public void An_empty_or_non_web_address_reports_false_without_a_request(string? url)
    {
        _loader.Load(url, Callback("x"));
        Assert.Equal(["x:False"], _calls);
        Assert.Same(_placeholder, Raw.Texture);
        // One frame in which a queued request would have started, so the zero count means
        // something.
        Host.StepFrame();
        Assert.Equal(0, Queries);
    }

    /// <summary>
    /// Replacing the placeholder changes the image only while the placeholder is showing. Over a
    /// loaded picture the new one, here null, is just remembered, and Clear then leaves no texture
    /// and a hidden image.
    /// </summary>
    [Fact]
    public void A_new_placeholder_shows_when_the_old_one_was_showing_and_not_over_a_picture()
    {
        var other = new UiTexture(1, 1, "other");
        _loader.ReplaceDefaultTexture(other);
        Assert.Same(other, Raw.Texture);

        _loader.Load(Url("/small.png"), Callback("a"));
        RunUntil(() => _calls.Count > 0);
        _loader.ReplaceDefaultTexture(null);
        Assert.Equal((2, 2), Size(Raw.Texture));
        _loader.Clear();
        Assert.Null(Raw.Texture);
        Assert.False(Raw.Enabled);
    }
}
