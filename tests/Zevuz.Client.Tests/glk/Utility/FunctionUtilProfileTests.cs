/*
 * Checks how LoadProfileImage chooses between the effect picture and the default one, and how
 * buttons to hidden destinations are switched off. A loading test writes addresses into the shared
 * profile, starts the load, then lets RunUntil run until a picture shows or the download is over.
 * The pictures are told apart by size: 8 by 8 for big.png, 2 by 2 for small.png.
 */
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Tests.framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.glk.Utility;

public class FunctionUtilProfileTests : UrlImageTest
{
    private readonly ImageDownload _loader;

    public FunctionUtilProfileTests() => _loader = OnImage<ImageDownload, RawImage>("profile");

    private static Definition_0.ProfileInfo Profile => GameData_0.userInfo.profile;

    /// <summary>
    /// Stays null while the image has no texture, which is what the tests wait on.
    /// </summary>
    private (int, int)? Shown => Size(_loader.rawImage!.Texture);

    [Fact]
    public void The_effect_picture_shows_when_it_loads_and_the_default_is_not_fetched()
    {
        Profile.ProfileURL_Effect = Url("/big.png");
        Profile.ProfileURL_Default = Url("/small.png");
        FunctionUtil.LoadProfileImage(_loader);
        RunUntil(() => Shown != null);
        Assert.Equal((8, 8), Shown);
        // One more frame gives a late request for the default picture the chance to show up before
        // the count is checked.
        Host.StepFrame();
        Assert.Equal(0, Gets("/small.png"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("/none.png")]
    [InlineData("/bad.png")]
    [InlineData("ftp://127.0.0.1/big.png")]
    public void Without_a_usable_effect_picture_the_default_shows(string effect)
    {
        // Only paths that start with a slash become full addresses; the empty text and the ftp
        // address are passed on as they are.
        Profile.ProfileURL_Effect = effect.StartsWith('/') ? Url(effect) : effect;
        Profile.ProfileURL_Default = Url("/small.png");
        FunctionUtil.LoadProfileImage(_loader);
        RunUntil(() => Shown != null);
        Assert.Equal((2, 2), Shown);
        Assert.Equal(Url("/small.png"), _loader.ImageUrl);
    }

    [Fact]
    public void When_neither_picture_exists_nothing_shows_and_the_no_picture_marker_is_never_fetched()
    {
        Profile.ProfileURL_Effect = Url("/none.png");
        FunctionUtil.LoadProfileImage(_loader);
        // No picture will ever appear here, so the wait ends when one download has been counted
        // and the loader's coroutine is gone.
        RunUntil(() => Host.PortalHttp.Downloads == 1 && _loader.DownloadCoroutine == null);
        Host.StepFrame();
        Assert.Null(Shown);
        Assert.Equal("", _loader.ImageUrl);
        Assert.Equal(1, Queries); // the default is the placeholder address, which is not fetched
        FunctionUtil.LoadProfileImage(null);
    }

    /// <summary>
    /// Entries are separated by "|", and "#hide" matches in any case and with spaces around it.
    /// Other text, as for Friend, leaves the button shown, and the entry named Coupon governs the
    /// Quiz destination.
    /// </summary>
    [Theory]
    [InlineData("Coupon:#hide", pConst.Move.Quiz, false)]
    [InlineData("Store: #HIDE |Friend:점검 중", pConst.Move.Store, false)]
    [InlineData("Store:#hide|Friend:점검 중", pConst.Move.Friend, true)]
    [InlineData("", pConst.Move.Store, true)]
    public void A_button_to_a_hidden_destination_is_hidden(string option, pConst.Move scene, bool shown)
    {
        RVTHandle_0.sceneGateway.RefreshByPatchOption(option);
        var button = new EngineObject("button");
        // Starts in the opposite state, so the check passes only if the call really changes it.
        button.SetActive(!shown);
        FunctionUtil.CheckInactiveWithHiddenScene(button, scene);
        Assert.Equal(shown, button.ActiveSelf);
        FunctionUtil.CheckInactiveWithHiddenScene(null, scene);
    }
}
