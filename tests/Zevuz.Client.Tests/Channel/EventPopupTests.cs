/*
 * Drives the event popup by handing it answers as the server would send them, then tapping banners
 * and checking the selection, the pending popups and the requested scene changes. Open prepares
 * the account and the banner tracker before it delivers the answer, because the new marks rely on
 * the tracker's record. The parsed banners live in the EventShared singleton, which outlasts a
 * popup, so tests read and even alter them there. NextLogin restarts the engine and clears that
 * singleton to stand for a fresh session.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Tests.glk;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The event popup's answers, selection and taps, on 2024-03-05 14:07:09 local time.</summary>
[Collection(StaticStateCollection.Name)]
public class EventPopupTests : EngineRestartTest
{
    /// <summary>
    /// Spans the clock of 5 March, so banners with these dates are running.
    /// </summary>
    private const string Period = "\"start_date\":\"20240301000000\",\"end_date\":\"20240310000000\"";

    private static string Answer(string banners, string rewards = "[]") =>
        $"{{\"key\":\"RES_EVENT_BANNER\",\"value\":{{\"event_banner_info\":[{banners}],\"user_event_reward_info\":{rewards}}}}}";

    /// <summary>
    /// The first banner has an unknown label and link type, a padded link and an empty ending, the
    /// second is a gift whose reward is already recorded, and the third is a plain web link without
    /// a new check.
    /// </summary>
    private static readonly string s_three = Answer(
        "{\"banner_id\":10,\"name\":\"a\",\"label_type\":9,\"link_type\":\"Q\",\"link\":\" Store \",\"ending_url\":\"\",\"new_check\":1," + Period + "}," +
        "{\"banner_id\":20,\"goods_id\":5,\"link_type\":\"OW\"," + Period + "}," +
        "{\"banner_id\":30,\"label_type\":4,\"link_type\":\"O\",\"link\":\"http://127.0.0.1/e\",\"new_check\":0," + Period + "}",
        "[{\"floating_id\":20,\"reg_date\":\"20240302\"}]");

    private EventPopup Open(string answer, int fit = 2)
    {
        GameData_0.userInfo.crt_dt = 20200101000000;
        EventBannerTracker.Instance.Initialize();
        var popup = new EngineObject("EventPopup").AddComponent<EventPopup>();
        // Set before the answer arrives, since the preselection made while reading it is limited
        // to the banners that fit.
        popup.fitCount = fit;
        popup.OnRecvMessageEventList("", answer);
        return popup;
    }

    private void NextLogin()
    {
        Restart(new DateTimeOffset(2024, 3, 5, 15, 0, 0, TimeSpan.FromHours(9)));
        // The singleton is static and would otherwise carry the last choice and banners over into
        // the new login.
        EventShared.Instance.Clear();
    }

    [Fact]
    public void Banners_parse_with_their_defaults()
    {
        Open(s_three);

        var (a, gift, web) = (EventShared.Instance.bannerList[0], EventShared.Instance.bannerList[1], EventShared.Instance.bannerList[2]);
        // Label 9 falls back to NONE, link type Q to I, and the empty ending to the popup's own
        // name; the link loses its surrounding spaces.
        Assert.Equal((eEVENTLABEL_TYPE.NONE, eLINK_TYPE.I, "Store", "EventPopup", true), (a.labelType, a.linkType, a.link, a.endingUrl, a.newCheck));
        Assert.Equal((true, eLINK_TYPE.OW), (gift.IsGift, gift.linkType));
        Assert.Equal((eEVENTLABEL_TYPE.HOTDEAL, false), (web.labelType, web.newCheck));
        Assert.True(EventShared.Instance.skipPopup);
        Assert.True(EventShared.Instance.CheckRewardInfo(20));
    }

    [Fact]
    public void The_preselection_moves_on_among_the_visible_banners_at_each_login()
    {
        var picks = new List<int>();
        for (var login = 0; login < 3; login++)
        {
            var popup = Open(s_three);
            picks.Add(popup.selectedIndex);
            popup.OnClickBanner(2);
            picks.Add(Open(s_three).selectedIndex);
            NextLogin();
        }

        // In pairs: the preselection goes 0, 1, 0 over the logins, staying within the two visible
        // banners, while reopening in the same login brings back the tapped banner 2.
        Assert.Equal([0, 2, 1, 2, 0, 2], picks);
    }

    [Fact]
    public void The_new_mark_goes_with_a_tap_and_comes_back_with_a_new_run()
    {
        var popup = Open(s_three);
        Assert.True(popup.IsNew(0));
        Assert.False(popup.IsNew(2));

        popup.OnClickBanner(0);
        Assert.False(popup.IsNew(0));

        // The tap recorded a start of 1 March, so the later start makes the banner new again
        // without another answer.
        EventShared.Instance.bannerList[0].start = "20240305000000";
        Assert.True(popup.IsNew(0));
    }

    [Fact]
    public void A_gift_already_taken_is_not_asked_again()
    {
        var popup = Open(s_three);
        // A tap on a banner selects it, and the image click then acts on the selection. Banner 20
        // is listed in the reward info, so the refusal comes without asking the server.
        popup.OnClickBanner(1);

        popup.OBB_OnImageClick();

        Assert.EndsWith(EventPopup.AlreadyText, GlobalPopup_0.PendingPopups[^1].parameter);
    }

    [Fact]
    public void A_route_link_remembers_the_way_back_and_an_unknown_route_opens_nothing()
    {
        var popup = Open(s_three);
        // No banner is tapped first: a first login preselects index 0, the Store link. Its
        // fallback ending travels as the first parameter to name the way back.
        popup.OBB_OnImageClick();
        var change = RVTHandle.RequestedSceneChanges[^1];
        Assert.Equal((pConst.Move.Store, "EventPopup"), (change.sceneType, change.param[0]));

        var before = RVTHandle.RequestedSceneChanges.Count;
        // The popup reads the link from the shared list at the time of the click, so the change
        // takes effect without reopening.
        EventShared.Instance.bannerList[0].link = "NoSuchScreen";
        popup.OBB_OnImageClick();
        Assert.Equal(before, RVTHandle.RequestedSceneChanges.Count);
    }

    [Fact]
    public void An_ended_banner_says_so()
    {
        // The run ended one second before the clock, and the end is checked before the otherwise
        // good link is followed.
        var popup = Open(Answer("{\"banner_id\":1,\"link\":\"Store\",\"start_date\":\"20240101000000\",\"end_date\":\"20240305140708\"}"));

        popup.OBB_OnImageClick();

        Assert.EndsWith(EventPopup.EndedText, GlobalPopup_0.PendingPopups[^1].parameter);
    }

    [Theory]
    [InlineData("{\"value\":{\"result_code\":1}}", EventPopup.GiftText)]
    [InlineData("{\"value\":{\"result_code\":2}}", EventPopup.AlreadyText)]
    public void Reward_answers_tell_the_player(string answer, string text)
    {
        var popup = Open(s_three);

        popup.OnRecvMessageRewardEvent("", answer);

        Assert.EndsWith(text, GlobalPopup_0.PendingPopups[^1].parameter);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{}")]
    [InlineData("{\"value\":{\"result_code\":0}}")]
    public void Failed_rewards_go_back_to_the_lobby(string answer)
    {
        var popup = Open(s_three);

        // An unreadable answer, a missing value and result code 0 share one path, which surfaces
        // here as a PopupAssertException. Codes 1 and 2 are the ones answered with a text.
        Assert.Throws<PopupAssertException>(() => popup.OnRecvMessageRewardEvent("", answer));
    }

    [Theory]
    [InlineData("nope")]
    [InlineData("{\"key\":\"OTHER\",\"value\":{}}")]
    [InlineData("{\"key\":\"RES_EVENT_BANNER\"}")]
    public void Broken_banner_answers_go_back_to_the_lobby_and_still_skip_the_step(string answer)
    {
        Assert.Throws<PopupAssertException>(() => Open(answer));
        // The flag is set although reading the answer threw, so a broken answer cannot bring the
        // step up again.
        Assert.True(EventShared.Instance.skipPopup);
    }

    /// <summary>
    /// A missing list and an empty one have different texts, and both are told to the player. A
    /// missing value, by contrast, ends in the exception tested above.
    /// </summary>
    [Theory]
    [InlineData("{\"key\":\"RES_EVENT_BANNER\",\"value\":{}}", EventPopup.NoBannerText)]
    [InlineData("{\"key\":\"RES_EVENT_BANNER\",\"value\":{\"event_banner_info\":[]}}", EventPopup.EmptyBannerText)]
    public void Missing_or_empty_lists_say_so(string answer, string text)
    {
        Open(answer);

        Assert.EndsWith(text, GlobalPopup_0.PendingPopups[^1].parameter);
    }
}
