/*
 * Checks a component that downloads pictures into an Image as sprites and reports through a
 * delegate that receives the texture. The delegate is called on success only, so failure tests
 * watch the download count and step frames instead of waiting for a callback. It also outlives the
 * load it came with: a later Load without a delegate leaves it in place, and several tests rely on
 * that. The current address is filled once a picture shows and is empty after a clean or a failed
 * first load.
 */
using System.Numerics;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework.UrlImage;

public class ImageOnline2Tests : UrlImageTest
{
    private readonly UiTexture _placeholder = new(4, 4, "placeholder");
    private readonly ImageOnline2 _online;
    private readonly List<string> _calls = new();

    public ImageOnline2Tests()
    {
        var obj = new EngineObject("banner");
        obj.AddComponent<Image>();
        _online = obj.AddComponent<ImageOnline2>();
        // Must be assigned before the frame below, in which the component starts and builds the
        // placeholder's sprite.
        _online.defaultTexture = _placeholder;
        Host.StepFrame(); // start: the placeholder's sprite shows
    }

    private Image Shown => _online.image!;

    /// <summary>
    /// Logs the size of the texture received, for example "a:(8, 8)", which tells which picture the
    /// delegate was called for.
    /// </summary>
    private ImageOnline2.OnDownloadComplete Callback(string name) => t => _calls.Add(name + ":" + Size(t));

    [Fact]
    public void At_start_the_placeholder_shows_and_a_loaded_picture_replaces_it_and_is_freed_on_clean()
    {
        Assert.Same(_placeholder, Shown.Sprite!.Texture);
        Assert.True(Shown.Enabled);

        _online.Load(Url("/big.png"), Callback("a"));
        RunUntil(() => _calls.Count > 0);
        Assert.Equal(["a:(8, 8)"], _calls);
        // Held because CleanTexture swaps the sprite, and the old texture is checked afterwards.
        // The downloaded one is destroyed; the placeholder is not.
        var picture = Shown.Sprite!.Texture;
        Assert.Equal(new Vector2(8, 8), _online.getImageSize());
        Assert.Equal(new Vector2(0.5f, 0.5f), Shown.Sprite.Pivot);
        Assert.Equal(Url("/big.png"), _online.currentURL);

        _online.CleanTexture();
        Assert.True(picture.IsDestroyed);
        Assert.Same(_placeholder, Shown.Sprite!.Texture);
        Assert.False(_placeholder.IsDestroyed);
        Assert.Equal("", _online.currentURL);
    }

    /// <summary>
    /// Loading the shown address again does not call "b" but stores it in place of "a". The next
    /// Load passes no delegate, so "b" is the one that hears of the small picture.
    /// </summary>
    [Fact]
    public void The_address_shown_keeps_the_new_delegate_waiting_for_a_later_success()
    {
        _online.Load(Url("/big.png"), Callback("a"));
        RunUntil(() => _calls.Count > 0);
        _online.Load(Url("/big.png"), Callback("b"));
        Host.StepFrame();
        Assert.Equal(["a:(8, 8)"], _calls);
        _online.Load(Url("/small.png"));
        RunUntil(() => _calls.Count > 1);
        Assert.Equal(["a:(8, 8)", "b:(2, 2)"], _calls);
    }

    [Theory]
    [InlineData("http://HOST/dir")]
    [InlineData("http://HOST/dir/")]
    public void A_name_and_a_folder_address_make_one_address_with_or_without_the_slash(string folder)
    {
        Http.Put("/dir/p.png", TestPictures.Png(3, 3));
        // InlineData accepts only constants and the server's address is known only at run time, so
        // it is put in here.
        _online.Load("p.png", folder.Replace("http://HOST", Http.BaseAddress, StringComparison.Ordinal));
        RunUntil(() => _online.currentURL.Length > 0);
        Assert.Equal(Url("/dir/p.png"), _online.currentURL);
        Assert.Equal(1, Gets("/dir/p.png"));
    }

    [Fact]
    public void A_superseded_download_never_replaces_the_newer_picture()
    {
        Slow("/big.png");
        // This delegate is registered with the big picture but is called with the small one's 2 x
        // 2 texture, since the second Load leaves it in place.
        _online.Load(Url("/big.png"), Callback("cb"));
        _online.Load(Url("/small.png"));
        RunUntil(() => _calls.Count > 0);
        WaitFinished("/big.png");

        Assert.Equal(["cb:(2, 2)"], _calls);
        Assert.Equal((2, 2), Size(Shown.Sprite!.Texture));
        Assert.Equal(Url("/small.png"), _online.currentURL);
    }

    /// <summary>
    /// The small picture is on screen, so the last Load has nothing to fetch, yet it must still
    /// cancel the big download. Otherwise the big picture would replace it on arrival.
    /// </summary>
    [Fact]
    public void Asking_again_for_the_shown_address_drops_a_newer_download_still_running()
    {
        _online.Load(Url("/small.png"));
        RunUntil(() => _online.currentURL.Length > 0);
        Slow("/big.png");
        _online.Load(Url("/big.png"));
        _online.Load(Url("/small.png"));
        WaitFinished("/big.png");
        Assert.Equal((2, 2), Size(Shown.Sprite!.Texture));
    }

    [Theory]
    [InlineData("/bad.png")]
    [InlineData("/none.png")]
    public void Undecodable_or_missing_pictures_call_no_delegate(string path)
    {
        _online.Load(Url(path), Callback("cb"));
        // No delegate will come, so the wait is for the download count; the two frames after it
        // let the component handle the result.
        RunUntil(() => Host.PortalHttp.Downloads > 0);
        Host.StepFrame();
        Host.StepFrame();
        Assert.Empty(_calls);
        Assert.Same(_placeholder, Shown.Sprite!.Texture);
        Assert.Equal("", _online.currentURL);
    }

    [Fact]
    public void A_non_web_address_fails_without_a_request_and_keeps_the_picture()
    {
        // There is no failure callback to check, so the evidence is an empty call list, no query
        // and the same placeholder.
        _online.Load("content://media/1", Callback("cb"));
        Host.StepFrame();
        Assert.Empty(_calls);
        Assert.Equal(0, Queries);
        Assert.Same(_placeholder, Shown.Sprite!.Texture);
    }

    /// <summary>
    /// With no default texture there is nothing to go back to. Loading an empty address cleans the
    /// component, so the sprite is dropped and the image hidden, not left on a destroyed texture.
    /// </summary>
    [Fact]
    public void Without_a_placeholder_cleaning_hides_the_image_and_shows_no_freed_picture()
    {
        var obj = new EngineObject("bare");
        obj.AddComponent<Image>();
        var bare = obj.AddComponent<ImageOnline2>();
        Host.StepFrame();
        bare.Load(Url("/small.png"));
        RunUntil(() => bare.currentURL.Length > 0);
        Assert.True(bare.image!.Enabled);

        bare.Load("");
        Assert.False(bare.image.Enabled);
        Assert.Null(bare.image.Sprite);
    }
}
