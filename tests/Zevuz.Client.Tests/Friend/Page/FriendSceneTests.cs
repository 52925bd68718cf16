/*
 * Checks what entering the friend scene sets up: the visible tabs, the tab opened first, the event
 * data, the consent offer and the answers to one-way friend requests. A typical test prepares the
 * simulated portal or the user data, calls Enter, lets the scene settle and then reads the page,
 * the open popups and the FriendShared singleton. That order matters, because edition, route and
 * consent need are given before the scene is entered. Two tests work without a scene: one hands
 * event data straight to FriendPageFrame.ReadEventInfo, the other builds the recommendation banner
 * by hand.
 */
using GLK;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Sim.Portal;

namespace Zevuz.Client.Tests.Friend.Page;

/// <summary>The friend scene's frame: tabs by edition, the first tab, the once-per-visit event data and the once-per-account consent offer.</summary>
public sealed class FriendSceneTests : FriendPageTest
{
    /// <summary>
    /// Joins the names of the active tabs in the order GetTabNames yields them, so a comparison
    /// pins the order of the tabs as well as the choice. It needs an entered scene, since
    /// contentsTab is dereferenced without a check.
    /// </summary>
    private static string Shown(FriendScene scene) =>
        string.Join(",", scene.contentsTab!.GetTabNames().Where(t => scene.contentsTab.IsTabActive(t.Key)).Select(t => t.Value));

    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, "내친구,친구 초대,추천친구")]
    [InlineData(eSTORE_TYPE.APPLE_STORE, "내친구,추천친구")]
    [InlineData(eSTORE_TYPE.GOOGLE_VINTO, "내친구,친구 초대,빈토 초대,추천친구")]
    [InlineData(eSTORE_TYPE.LUMORA_STORE, "내친구,추천친구")]
    [InlineData(eSTORE_TYPE.GOOGLE_SORIMO, "내친구,친구 초대")]
    [InlineData(eSTORE_TYPE.WINDOWS_STORE, "내친구,친구 초대,추천친구")]
    public void Each_edition_shows_its_own_tabs(eSTORE_TYPE store, string tabs)
    {
        SetStore(store);
        var scene = Enter();

        Assert.Equal(tabs, Shown(scene));
        // Whatever tabs an edition has, a plain entry opens the ranking.
        Assert.Equal(ePK_FRIEND_TAB.RANKING, FriendShared.Instance.currentTab);
        Assert.True(Ranks.Owner.ActiveSelf);
    }

    /// <summary>
    /// The Apple row has no invitations tab, as the tab lists of the test above show, so the same
    /// route falls back to the ranking there.
    /// </summary>
    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, pConst.Move.FriendInvite, ePK_FRIEND_TAB.INVITE)]
    [InlineData(eSTORE_TYPE.APPLE_STORE, pConst.Move.FriendInvite, ePK_FRIEND_TAB.RANKING)]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, pConst.Move.FriendRank, ePK_FRIEND_TAB.RANKING)]
    public void The_invitation_route_opens_the_invitations_tab_only_where_it_is_shown(eSTORE_TYPE store, pConst.Move route, ePK_FRIEND_TAB open)
    {
        SetStore(store);
        Enter(route);

        Assert.Equal(open, FriendShared.Instance.currentTab);
        // The enum value doubles as the index into contentList, so the panels must stay in the
        // order of ePK_FRIEND_TAB. Going through the whole list also proves that no second panel
        // is left active.
        for (var i = 0; i < Page.contentList.Count; i++)
            Assert.Equal(i == (int)open, Page.contentList[i]!.ActiveSelf);
    }

    [Fact]
    public void The_event_data_are_asked_once_per_visit_and_fill_the_shared_rewards()
    {
        Enter();
        Assert.Single(CallsOf(FriendPageFrame.EVENT_PATH));
        // The second request must still run its callback, although it sends nothing: whoever waits
        // for the prerequisites would otherwise hang.
        var ran = false;
        Page.RequestPrerequisites(() => ran = true);
        Settle();

        Assert.True(ran);
        Assert.Single(CallsOf(FriendPageFrame.EVENT_PATH));
        var shared = FriendShared.Instance;
        Assert.Equal("루비 3개", shared.rewardInfoPop);
        Assert.Equal(30, shared.inviteTodayLimit);
        // Counts and reward types are compared position by position, so the null entries matter:
        // of the four steps just the one for 5 invitations carries a type.
        Assert.Equal([1, 3, 5, 10], shared.invCmpInfoList.Select(s => s.count));
        Assert.Equal([null, null, "RUBY", null], shared.invCmpInfoList.Select(s => s.rewardType));
        Assert.Equal("골드 1억", shared.RewardDisp(ePK_FRIEND_REWARD_TYPE.RANK));
        Assert.False(shared.isLotteryRewardRanking);
    }

    /// <summary>
    /// The three rows cover a bar in the middle, no bar at all (the whole text is kept) and a bar
    /// at the start (nothing is left).
    /// </summary>
    [Theory]
    [InlineData("다이아 3개|보상", "다이아 3개")]
    [InlineData("다이아 3개", "다이아 3개")]
    [InlineData("|뒤", "")]
    public void The_consent_reward_text_is_the_part_before_the_first_bar(string pop, string expected)
    {
        // ReadEventInfo writes into the shared singleton, which is why the result is read from
        // there. The step list may be empty but is present, and the ticket text in
        // friend_gift_info is what turns the lottery flag on here; with the simulated portal's own
        // data the flag stays off.
        FriendPageFrame.ReadEventInfo(new JsonDictionary
        {
            ["reward_info4_pop"] = pop,
            ["invite_cnt_reward_info"] = new JsonList(),
            ["friend_gift_info"] = new JsonDictionary { ["reward_disp"] = "복권 1장" },
        });

        Assert.Equal(expected, FriendShared.Instance.rewardInfoPop);
        Assert.True(FriendShared.Instance.isLotteryRewardRanking);
    }

    [Fact]
    public void Event_data_without_reward_steps_return_to_the_lobby_with_their_code()
    {
        // The data lack invite_cnt_reward_info. Any exception type will do, because what counts is
        // the code FS112 that is asserted along with it.
        Assert.ThrowsAny<Exception>(() => FriendPageFrame.ReadEventInfo(new JsonDictionary { ["reward_info4_pop"] = "x" }));
        Assert.True(Asserted("FS112"));
    }

    [Fact]
    public void The_consent_offer_shows_once_per_account_even_when_closed_without_agreeing()
    {
        GameData_0.userInfo.isPhoneAuthNeed = true;
        Enter();
        var offer = Top<FriendConsentPopup>();
        Assert.NotNull(offer);
        Assert.Equal("루비 3개", offer!.consentReward!.Text);
        // The friend list is not requested while the offer is open; closing the offer lets the
        // loading go on, which brings the count to 1. An offer that never released the loading
        // would leave the ranking empty.
        Assert.Equal(0, PortalCalls("apps/N/leaderboards/N/@default/@default/friendsAll"));

        PressTop(ePK_UI_POPUP_BUTTON_TYPE.CLOSE);
        Settle();
        Assert.Equal(1, PortalCalls("apps/N/leaderboards/N/@default/@default/friendsAll"));

        // Leaving for the channel ends the visit. On return the event data are asked a second
        // time, as they belong to a visit, but the offer stays away although isPhoneAuthNeed is
        // still true.
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        Settle();
        Enter();
        Assert.Null(Top<FriendConsentPopup>());
        Assert.Equal(2, CallsOf(FriendPageFrame.EVENT_PATH).Length);
    }

    [Theory]
    [InlineData("110", FriendPageFrame.UNREGIST_TEXT, false)]
    [InlineData("205", FriendPageFrame.ALREADY_FRIEND_TEXT, true)]
    [InlineData("210", FriendPageFrame.OVER_MAX_TEXT, false)]
    [InlineData("215", FriendPageFrame.BLOCKED_TEXT, true)]
    [InlineData("999", FriendPageFrame.FAILED_TEXT, false)]
    public void A_refused_one_way_request_shows_its_message_adds_nobody_and_marks_only_friends_and_blocked(string code, string message, bool marked)
    {
        const long Target = 777;
        Portal.OneWayRefusals[Target] = code;
        // The target has to be among the recommended members, or Find(Target) further down would
        // have no entry whose status could be read.
        Portal.KnowsMe.Add(new FriendPortal.Member(Target, "추천", "", 0, 1));
        Enter();
        Page.recommendContents!.ClearAndRefresh();
        Settle();
        bool? answer = null;
        Page.AddFriendRecommend(Target, "추천", "", ok => answer = ok);
        Settle();

        Assert.Contains(message, Texts(), StringComparison.Ordinal);
        Assert.False(FriendManager.Instance.IsFriend(Target));
        // Status 2 is the mark and 0 the untouched state. Codes 205 and 215 set it, while after
        // the others the member can still be asked again.
        Assert.Equal(marked ? 2 : 0, Page.recommendContents!.recommendList.Find(Target)!.status);
        PressTop(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Settle();
        // Assert.False on a nullable value also fails on null, so this proves that the callback
        // was called, and not just that it never said true.
        Assert.False(answer);
    }

    [Fact]
    public void A_one_way_request_to_oneself_refused_with_an_unknown_code_says_so_and_a_success_adds_the_friend()
    {
        // Code 999 gives FAILED_TEXT for another member in the test above. With the player's own
        // number the same code must give SELF_TEXT, so the target is looked at as well as the
        // code.
        Portal.OneWayRefusals[Me] = "999";
        Enter();
        Page.AddFriendRecommend(Me, "나", "", null);
        Settle();
        Assert.Contains(FriendPageFrame.SELF_TEXT, Texts(), StringComparison.Ordinal);

        bool? answer = null;
        // No refusal is scripted for 888, so the request succeeds. The dirty flag must be set
        // along with the new friend.
        Page.AddFriendRecommend(888, "새친구", "", ok => answer = ok);
        Settle();
        Assert.True(answer);
        Assert.True(FriendManager.Instance.IsFriend(888));
        Assert.True(UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_FRIENDMANAGER_DIRTY));
    }

    [Theory]
    [InlineData(true, "아직 함께하는 친구가 없네요.\n연락처에 등록된 친구를 추가하세요.", true)]
    [InlineData(false, "아직 함께하는 친구가 없습니다.\n친구를 초대해 보세요.", false)]
    public void The_recommending_banner_asks_for_contacts_when_they_are_needed_and_else_says_there_are_no_friends(bool authNeed, string text, bool authButton)
    {
        GameData_0.userInfo.isPhoneAuthNeed = authNeed;
        // The banner gets just the label and the two buttons it switches, so no scene has to be
        // entered. The recommend button stays hidden in both cases.
        var obj = new Zevuz.Engine.Objects.EngineObject("banner");
        var banner = obj.AddComponent<FriendRankNotificationWithRecommendFriend>();
        banner.label = obj.AddComponent<Zevuz.Engine.UI.TextLabel>();
        banner.buttonAuthNeed = new Zevuz.Engine.Objects.EngineObject("auth", obj);
        banner.buttonRecommendFriend = new Zevuz.Engine.Objects.EngineObject("recommend", obj);
        banner.ShowNotification(new GenericFriendSceneContext());

        Assert.Equal(text, banner.label.Text);
        Assert.Equal(authButton, banner.buttonAuthNeed.ActiveSelf);
        Assert.False(banner.buttonRecommendFriend.ActiveSelf);
    }
}
