/*
 * Checks the festival's profile card and its league badge against real bundle content. A case
 * installs the profile bundles if it needs them, calls SetProfileUI with an address and image
 * codes, steps one frame, then reads which children the two containers hold and whether the
 * address picture is still active. Two cases swap the card's bundleSource for one that keeps the
 * callbacks, so completions can be replayed in an order the loader would not give by itself. The
 * badge case builds its own objects and uses no card.
 */
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using EngineBundle = Zevuz.Engine.Bundles.AssetBundle;

namespace Zevuz.Client.Tests.RankingFesta;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, which matters because
/// these cases change process-wide singletons such as the asset bundle loader.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class ProfileCardTests : FestaTest
{
    private const string Url = "http://127.0.0.1:9/profile/7001.png";
    private readonly RankingProfileUI _card;

    /// <summary>
    /// The card comes out of an instantiated detail popup, so its containers and image loader are
    /// wired as in the template. The base constructor has already run and supplies Manager.
    /// </summary>
    public ProfileCardTests()
    {
        var owner = new EngineObject("Row", Manager.Owner.Parent);
        owner.AddComponent<UiRect>();
        _card = Host.Assets.Instantiate(RankingFestaTemplates.DETAIL_PATH, owner)!.GetComponent<RankingFestaDetailPopup>()!.profileUI;
    }

    /// <summary>
    /// Filters on IsAlive so that a child still listed but no longer alive does not count as
    /// placed.
    /// </summary>
    private static string[] Placed(EngineObject? container) =>
        container!.Children.Where(c => c.IsAlive).Select(c => c.Name).ToArray();

    private bool PhotoShown => _card._imageLoader!.Owner.ActiveSelf;

    /// <summary>
    /// Of two character codes the later wins, so dragon is placed and tiger is not. The empty code
    /// between them is skipped, and the frame code goes to its own container.
    /// </summary>
    [Fact]
    public void The_last_character_code_and_the_frame_come_from_the_simulators_bundles()
    {
        InstallProfileBundles();
        _card.SetProfileUI(Url, ["frame_gold", "", "character_tiger", "character_dragon"]);
        Host.StepFrame();

        Assert.Equal(["character_dragon"], Placed(_card._profileContainer));
        Assert.Equal(["frame_gold"], Placed(_card._profileFrameContainer));
        Assert.False(PhotoShown);
        var character = _card._profileContainer!.Children.Single(c => c.IsAlive);
        Assert.Equal("profile_character_dragon", character.GetComponent<Image>()!.SpriteName);
        Assert.Equal(System.Numerics.Vector3.One, character.LocalScale);
    }

    /// <summary>
    /// Both runs pass null codes, so installed bundles alone must not change the result. The empty
    /// address leaves mImageURL null while the picture object stays active.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_codes_or_bundles_the_address_picture_shows(bool bundles)
    {
        if (bundles)
            InstallProfileBundles();
        _card.SetProfileUI("", null);
        Host.StepFrame();

        Assert.True(PhotoShown);
        Assert.Null(_card._imageLoader!.mImageURL);
        Assert.Empty(Placed(_card._profileContainer));
        Assert.Empty(Placed(_card._profileFrameContainer));
    }

    /// <summary>
    /// Only a placed character hides the address picture; a frame leaves it active.
    /// </summary>
    [Fact]
    public void A_frame_code_alone_places_the_frame_over_the_address_picture()
    {
        InstallProfileBundles();
        _card.SetProfileUI("", ["frame_gold"]);
        Host.StepFrame();
        Assert.True(PhotoShown);
        Assert.Equal(["frame_gold"], Placed(_card._profileFrameContainer));
    }

    /// <summary>
    /// The bundles load but hold no record under either code, so the picture must not be hidden
    /// merely because a character was asked for.
    /// </summary>
    [Fact]
    public void A_character_the_bundle_lacks_falls_back_to_the_address_picture()
    {
        InstallProfileBundles();
        _card.SetProfileUI("", ["character_unicorn", "frame_missing"]);
        Host.StepFrame();
        Assert.True(PhotoShown);
        Assert.Empty(Placed(_card._profileContainer));
        Assert.Empty(Placed(_card._profileFrameContainer));
    }

    [Fact]
    public void A_late_completion_for_an_earlier_player_is_dropped()
    {
        InstallProfileBundles();
        var waiting = new List<(string name, Action<bool, EngineBundle?> done)>();
        // Holds each completion instead of running it, which lets the test choose the order of
        // arrival.
        _card.bundleSource = (name, done) => waiting.Add((name, done));
        var loader = GLK.AssetBundle.AssetBundleLoader.Instance!;

        _card.SetProfileUI(Url, ["character_tiger", "frame_gold"]);
        _card.SetProfileUI(Url, ["character_dragon"]);
        // Two requests come from the first call (character and frame) and one from the second.
        Assert.Equal(3, waiting.Count);

        // The newer player's character arrives first, then the earlier player's character and frame.
        loader.GetAssetBundle(waiting[2].name, waiting[2].done);
        loader.GetAssetBundle(waiting[0].name, waiting[0].done);
        loader.GetAssetBundle(waiting[1].name, waiting[1].done);
        Host.StepFrame();

        Assert.Equal(["character_dragon"], Placed(_card._profileContainer));
        // The newer call asked for no frame, so nothing would overwrite a stale one; it has to be
        // dropped on arrival.
        Assert.Empty(Placed(_card._profileFrameContainer));
        Assert.False(PhotoShown);
    }

    /// <summary>
    /// The newer call has no codes, so no later character could cover a wrongly placed tiger.
    /// </summary>
    [Fact]
    public void A_late_character_does_not_replace_the_address_picture_of_a_newer_call()
    {
        InstallProfileBundles();
        Action<bool, EngineBundle?>? late = null;
        _card.bundleSource = (_, done) => late = done;
        _card.SetProfileUI(Url, ["character_tiger"]);
        _card.SetProfileUI("", null);
        GLK.AssetBundle.AssetBundleLoader.Instance!.GetAssetBundle(Zevuz.Sim.Http.ProfileBundleContents.ProfileBundle, late);
        Host.StepFrame();

        Assert.Empty(Placed(_card._profileContainer));
        Assert.True(PhotoShown);
    }

    /// <summary>
    /// A null expected text means it is computed with getDivMoneyString when the test runs; a prize
    /// of zero shows a dash instead of an amount.
    /// </summary>
    [Theory]
    [InlineData(0, "-")]
    [InlineData(300000000, null)]
    public void A_league_badge_shows_its_first_place_prize(long money, string? gold)
    {
        var obj = new EngineObject("League");
        var league = obj.AddComponent<RankingLeague>();
        league.toolTipText = obj.AddComponent<TextLabel>();
        league.toolTipGold = new EngineObject("Gold", obj).AddComponent<TextLabel>();
        league.onObject = new EngineObject("On", obj);
        RankingLeague? clicked = null;
        league.SetRankingLeague(2, money, l => clicked = l);
        league.OnClick();
        league.CheckRankingLeague(false);

        Assert.Equal("페스타Ⅱ 1위 상금", league.toolTipText.Text);
        Assert.Equal(gold ?? GLK.Util.Instance.getDivMoneyString(money, 2, true, GLK.eSTRMONEY_TYPE.GOLDMONEY), league.toolTipGold.Text);
        Assert.EndsWith(money > 0 ? "골드" : "-", league.toolTipGold.Text);
        Assert.Same(league, clicked);
        Assert.False(league.onObject.ActiveSelf);
    }
}
