/*
 * Checks what the rolling banners show at rest and while sliding, and when a timed floating banner
 * gives up its slot. A banner is used in a fixed order: build the strip, add the records, start
 * rolling. From there the tests step the host's time and look at the current, previous and next
 * pictures. Countdowns compare a record's end with the wall clock, which the constructor sets to a
 * known noon.
 */
using GLK;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using FloatType = Zevuz.Client.Framework.Channel.ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The pictures of the rolling banners: the one at rest and the two on the sliding strip.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class RollingBannerViewTests : ClientTest
{
    /// <summary>
    /// The end times in the records are plain digits read at this same offset: 20260501120010 is
    /// ten seconds after this noon.
    /// </summary>
    private static readonly DateTimeOffset s_noon = new(2026, 5, 1, 12, 0, 0, TimeSpan.FromHours(9));

    public RollingBannerViewTests() => Host.Wall.Set(s_noon);

    /// <summary>
    /// Each record's picture name follows its id, and the strip's width of 400 comes back as the
    /// offset of the coming picture.
    /// </summary>
    private static MobChannelBannerManager LobbyBanner(params int[] ids)
    {
        var banner = new EngineObject("ChannelBannerManager").AddComponent<MobChannelBannerManager>();
        banner.BuildStrip(400, 120);
        foreach (var id in ids)
            banner.AddInfo(new ChannelEventInfo { id = id, detailImgUrl = "banner" + id });
        return banner;
    }

    [Fact]
    public void The_strip_carries_the_leaving_and_the_coming_record_while_the_picture_at_rest_waits()
    {
        var banner = LobbyBanner(1, 2, 3);
        banner.StartRolling();
        Assert.Equal(1, banner.currentBanner!.info!.id);
        Assert.True(banner.currentBanner.Owner.ActiveSelf);

        // At 3.1 s the slide is under way; 0.6 s later, at 3.7 s, it is over and the picture at
        // rest is back with the next record.
        Host.Step(3.1);
        Assert.False(banner.currentBanner.Owner.ActiveSelf);
        Assert.True(banner.contentsRect!.Owner.ActiveSelf);
        Assert.Equal((1, 2), (banner.prevBanner!.info!.id, banner.nextBanner!.info!.id));
        // The coming picture waits one strip width to the right, so sliding the strip by 400
        // brings it into view.
        Assert.Equal(400, banner.nextBanner.rectTransform!.AnchoredPosition.X);

        Host.Step(0.6);
        Assert.True(banner.currentBanner.Owner.ActiveSelf);
        Assert.False(banner.contentsRect.Owner.ActiveSelf);
        Assert.Equal(2, banner.currentBanner.info!.id);

        // Setting the index shows that record at once.
        banner.CurrentIndex = 2;
        Assert.Equal(3, banner.currentBanner.info!.id);
        // Index 2 is the last of three records, so the next one wraps round to 0.
        Assert.Equal(0, banner.NextIndex);
    }

    [Fact]
    public void The_base_rolls_nothing_of_its_own()
    {
        var plain = new EngineObject("Plain").AddComponent<MobBannerManager>();
        // A tween value is present, so a missing one is not what keeps the base class still; it
        // reports no records to roll.
        plain.tweenValues.Add(new TweenValue());
        plain.StartRolling();
        Assert.Equal(0, plain.GetListCount());
        Assert.Equal(0, plain.NextIndex);
        Assert.False(plain.isPlaying);
    }

    [Fact]
    public void A_group_whose_shown_record_runs_out_frees_its_whole_slot_once()
    {
        var group = new EngineObject("FloatingManager").AddComponent<MobFloatingBannerManager>();
        group.BuildStrip(100, 100);
        var freed = new List<EngineObject>();
        group.callback = freed.Add;
        group.AddFloatingInfo(new ChannelEventInfo { id = 1, orderNumber = 3, Type = FloatType.TIMER, end = "20260501120010" });
        group.StartRolling();

        var view = Assert.IsType<MobFloatingBannerItem>(group.currentBanner);
        // Floating banners slide upright: the coming picture is one strip height away on Y and
        // level on X.
        Assert.Equal(0, group.nextBanner!.rectTransform!.AnchoredPosition.X);
        Assert.Equal(100, group.nextBanner.rectTransform.AnchoredPosition.Y);
        Host.Step(2);
        // Some eight of the ten seconds are left, so the prefix fixes all but the last digit,
        // whose value depends on rounding.
        Assert.StartsWith("00:00:0", view.textLabel!.Text);
        Assert.Empty(freed);
        // 2 + 9 = 11 s passes the end time. The callback receives the group's own object, not the
        // item inside it, and receives it once.
        Host.Step(9);
        Assert.Equal([group.Owner], freed);

        // A record shown later counts alone: the earlier countdown no longer frees the slot.
        freed.Clear();
        // The second SetInfo replaces a running countdown with a record that has no timer.
        view.SetInfo(new ChannelEventInfo { id = 2, Type = FloatType.TIMER, end = "20260501130000" }, group.RemoveBanner);
        view.SetInfo(new ChannelEventInfo { id = 3 }, group.RemoveBanner);
        // Both clocks go well past the replaced record's end at 13:00, an hour after noon: the
        // wall clock by setting it, the frame time by 3,700 s.
        Host.Wall.Set(s_noon.AddHours(2));
        Host.StepLong(3700);
        Assert.Empty(freed);
    }

    /// <summary>
    /// With no local type the key is a picture address and the picture object shows. With a local
    /// type the key is a sprite name, and one that is not found leaves both hidden.
    /// </summary>
    [Theory]
    [InlineData(pConst.Channel.eCHANNEL_FLOATING_TYPE.kNone, "http://127.0.0.1/floating.png", false, true)]
    [InlineData(pConst.Channel.eCHANNEL_FLOATING_TYPE.kChangeJoin, "no_such_sprite", false, false)]
    public void An_icon_shows_a_server_picture_or_a_local_sprite(pConst.Channel.eCHANNEL_FLOATING_TYPE local, string key, bool spriteShown, bool pictureShown)
    {
        var view = MobFloatingBannerItem.Build(new EngineObject("FloatingItem"));
        view.SetInfo(new ChannelEventInfo { id = 1, localType = local, imgUrl = key }, null);
        Assert.Equal(spriteShown, view.localImage!.Owner.ActiveSelf);
        Assert.Equal(pictureShown, view.imageObj!.Owner.ActiveSelf);
        // The record has no timer, so the label is emptied and not left with an old text.
        Assert.Equal("", view.textLabel!.Text);
    }
}
