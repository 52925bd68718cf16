/*
 * Opens the festival popups one at a time and checks their texts, box sizes, buttons, tracking
 * events and scene changes. Most come from the RankingFestaPopupList catalogue, while the join
 * popup is instantiated straight under the popup root. Tests first put the season state into Info,
 * by Parse, ApplySeason or plain assignment, because the popups read it from there. Settle then
 * lets pending work finish before popups, events or scene changes are counted.
 */
using LumoraPlus;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Client.Game.PopupFrame;
using Zevuz.Client.Tests.Session;
using static GLK.pConst;
using static Zevuz.Client.Game.OutGame.RankingFesta.RankingFestaInfo;

namespace Zevuz.Client.Tests.RankingFesta;

/// <summary>
/// xUnit does not run the tests of one collection in parallel. These need that, since they go
/// through static state such as RankingFestaPopupList.Instance and WebInClient.Requests.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class FestaPopupTests : FestaTest
{
    private static RankingFestaPopupList List => RankingFestaPopupList.Instance!;

    /// <summary>
    /// Takes the last popup in the open list. If it has no component T the result is null despite
    /// the return type, and the test fails at its first use.
    /// </summary>
    private static T Top<T>() where T : class => OpenPopups()[^1].GetComponent<T>()!;

    [Fact]
    public void The_catalogue_comes_from_its_template_with_its_four_popups()
    {
        var list = List;
        // A second read of Instance must give the same object, so the catalogue is not built again
        // on each access.
        Assert.Same(list, RankingFestaPopupList.Instance);
        Assert.Equal(RankingFestaTemplates.INFO_PATH, list.rankingFestaInfoPopup!.popupPrefab);
        Assert.All(new[] { list.oneButtonPopup, list.twoButtonPopup, list.changedCompletePopup }, p => Assert.True(p!.hasPrefab()));
    }

    [Theory]
    [InlineData(RankingFestaTemplates.START_PATH, typeof(RankingFestaStartPopup))]
    [InlineData(RankingFestaTemplates.FINISH_PATH, typeof(RankingFestaFinishPopup))]
    [InlineData(RankingFestaTemplates.REWARD_PATH, typeof(RankingFestaRewardPopup))]
    [InlineData(RankingFestaTemplates.RECORD_PATH, typeof(RankingFestaRecordPopup))]
    [InlineData(RankingFestaTemplates.DETAIL_PATH, typeof(RankingFestaDetailPopup))]
    [InlineData(RankingFestaTemplates.SELECT_SEASON_PATH, typeof(RankingFestaSelectSeasonPopup))]
    public void Every_festival_path_opens_on_the_scene_layer(string path, Type type)
    {
        // IsType wants the exact class, so a base popup would not pass. The layer is checked while
        // this is the one popup in the list; the unknown path is tried afterwards and has to give
        // null, not throw.
        var popup = List.OpenPopupTemplate(path);
        Assert.IsType(type, popup);
        Assert.Equal(ePOPUP_TYPE.LOCAL_SCENE, Manager.popupList.Single().popupType);
        Assert.Null(List.OpenPopupTemplate("RankingFestaPopup/NoSuchPopup"));
    }

    /// <summary>
    /// The time is cut down, not rounded: 200000 seconds are 2.3 days and show as 2 days, and 3599
    /// seconds are 59 minutes 59 seconds and show as 00:59. A running season and NONE show nothing,
    /// even with seconds left.
    /// </summary>
    [Theory]
    [InlineData(RankingFestaStatus.FESTA_END, 0, "준비중")]
    [InlineData(RankingFestaStatus.FESTA_RESET_END, 200000, "다음 시즌 2일 남음")]
    [InlineData(RankingFestaStatus.FESTA_RESET, 3599, "다음 시즌 00:59 남음")]
    [InlineData(RankingFestaStatus.FESTA_IN_PROGRESS, 200000, "")]
    [InlineData(RankingFestaStatus.NONE, 200000, "")]
    public void The_info_popup_shows_the_next_season(RankingFestaStatus status, long seconds, string text)
    {
        Info.statusInfo.curStatus = status;
        Info.statusInfo.switchSeconds = seconds;
        var popup = List.ShowInfo(Move.RankingFesta)!;
        Settle();
        Assert.Equal(text, popup.statusText!.Text);
    }

    [Fact]
    public void Closing_the_info_popup_reports_the_exit_before_it_moves_on()
    {
        var popup = List.ShowInfo(Move.None)!;
        Settle();
        var reportedFirst = false;
        // The popup's own callback is kept and called from the wrapper, so the normal close
        // behaviour still happens. Counting events inside the wrapper proves that the exit event
        // was already sent when the callback ran.
        var tallying = popup.callback!;
        popup.SetCloseCallback(() =>
        {
            reportedFirst = Sent(eAPP_TRACKING_EVENT_NAME.RANKINGCHART).Count == 1;
            tallying();
        });
        popup.Close();
        Settle();

        Assert.True(reportedFirst);
        var chart = Assert.Single(Sent(eAPP_TRACKING_EVENT_NAME.RANKINGCHART));
        Assert.Equal(("info", "exit", "lobby"), (chart["which"], chart["what"], chart["location"]));
        Assert.Equal(1, AnalyticsCount(nameof(eAPP_TRACKING_EVENT_NAME.RANKINGCHART)));
        Assert.Contains(RankingFestaBanner.TallyingText, ScreenPopups.Texts(Top<Popup_0>()));
        // Move.None asks for no scene, so closing shows the tallying text in a popup instead of
        // changing scene.
        Assert.Empty(SceneChanges);
    }

    [Fact]
    public void The_back_key_on_the_info_popup_moves_on_too()
    {
        List.ShowInfo(Move.RankingFesta);
        Settle();
        // The back key has to end like Close does, with the popup gone, one scene change to the
        // requested target and one tracking event.
        Host.Input.PressBack();
        Settle();
        Assert.Empty(OpenPopups());
        Assert.Equal(Move.RankingFesta, Assert.Single(SceneChanges).sceneType);
        Assert.Single(Sent(eAPP_TRACKING_EVENT_NAME.RANKINGCHART));
    }

    [Fact]
    public void The_join_popup_shows_the_goods_picture_and_the_prize_and_restarts_its_countdown()
    {
        // The parsed lobby answer supplies the goods, the prize and the time left. Both reward
        // slots are on, but the goods slot hides its text and the money slot hides its picture.
        Info.Parse(Lobby("in_progress_ranked"));
        var popup = Host.Assets.Instantiate(RankingFestaTemplates.JOIN_PATH, Manager.PopupsRoot)!.GetComponent<RankingFestaJoinPopup>()!;
        Settle();

        Assert.Equal("2일 남음", popup.remainTimeText!.Text);
        Assert.True(popup.rewardItemProfile!.Owner.ActiveSelf);
        Assert.EndsWith("frame_gold.png", popup.rewardItemProfile.remoteImage!.mImageURL);
        Assert.False(popup.rewardItemProfile.rewardText!.Owner.ActiveSelf);
        Assert.True(popup.rewardItemMoney!.Owner.ActiveSelf);
        Assert.Equal(GLK.Util.Instance.getDivMoneyString(500000000000, 3, true, GLK.eSTRMONEY_TYPE.NONE), popup.rewardItemMoney.rewardText!.Text);
        Assert.False(popup.rewardItemMoney.remoteImage!.Owner.ActiveSelf);

        // Switching the popup off and on makes it read switchSeconds again. From 600 seconds, 61
        // later, 539 are left, which is 8 minutes 59 seconds and shows as 00:08. Without the
        // restart the text would still come from the old time of two days.
        popup.Owner.SetActive(false);
        Info.statusInfo.switchSeconds = 600;
        popup.Owner.SetActive(true);
        Host.StepLong(61);
        Assert.Equal("00:08 남음", popup.remainTimeText.Text);
    }

    [Fact]
    public void The_join_popup_without_goods_shows_no_reward_even_with_a_prize()
    {
        // A prize without goods is not enough: both slots stay hidden.
        Info.rewardTopRankMoney = 1000;
        var popup = Host.Assets.Instantiate(RankingFestaTemplates.JOIN_PATH, Manager.PopupsRoot)!.GetComponent<RankingFestaJoinPopup>()!;
        Assert.False(popup.rewardItemMoney!.Owner.ActiveSelf);
        Assert.False(popup.rewardItemProfile!.Owner.ActiveSelf);
    }

    [Fact]
    public void Joining_outside_the_lobby_enters_the_festival_scene()
    {
        // No lobby is open here, so OK requests the festival scene, unforced, and the lobby's
        // LOWERBUTTON event must not be sent.
        var popup = Host.Assets.Instantiate(RankingFestaTemplates.JOIN_PATH, Manager.PopupsRoot)!.GetComponent<RankingFestaJoinPopup>()!;
        popup.OBB_OnClickOK();
        Assert.Equal((Move.RankingFesta, false), (SceneChanges.Single().sceneType, SceneChanges.Single().forced));
        Assert.Empty(Sent(eAPP_TRACKING_EVENT_NAME.LOWERBUTTON));
    }

    [Fact]
    public void The_start_popup_shows_season_league_and_prize()
    {
        Info.Parse(Lobby("in_progress_ranked"));
        // The league is set directly after Parse so the expected numeral is known: group type 3
        // reads as Ⅲ.
        Info.myGroupType = 3;
        var popup = (RankingFestaStartPopup)List.OpenPopupTemplate(RankingFestaTemplates.START_PATH)!;
        Assert.Equal(("2026 겨울 시즌", "페스타Ⅲ"), (popup.seasonText!.Text, popup.leagueText!.Text));
        Assert.Equal(GLK.Util.Instance.getDivMoneyString(500000000000, 2, true, GLK.eSTRMONEY_TYPE.GOLDMONEY), popup.rewardText!.Text);
        Assert.EndsWith("골드", popup.rewardText.Text);
    }

    [Fact]
    public void The_finish_popup_with_two_top_users_leaves_the_third_slot_empty()
    {
        // The two league fields are kept apart: group_type 2 is last season's league (Ⅱ),
        // festa_my_group_type 5 the current one (Ⅴ). The second user has no profile_image at all
        // and the third user is absent.
        Info.ApplySeason("""
            {"value":{"festa_previous_reward_info":{"last_season_rank":3,"season_name":"S19","group_type":2,"curr_reward":{"rwd_money":20000},
              "top_user_list":[{"nickname":"하나","profile_image":"","rwd_money":30000},{"nickname":"둘","rwd_money":10000}]},
              "festa_my_group_type":5}}
            """, null);
        var popup = (RankingFestaFinishPopup)List.OpenPopupTemplate(RankingFestaTemplates.FINISH_PATH)!;

        Assert.Equal(["하나", "둘", ""], popup.listTopUser.Select(u => u.nickNameText!.Text));
        Assert.Equal("-", popup.listTopUser[2].goldText!.Text);
        Assert.Equal(GLK.Util.Instance.getDivMoneyString(30000, 2, true, GLK.eSTRMONEY_TYPE.NONE), popup.listTopUser[0].goldText!.Text);
        // The empty slot keeps its image loader switched on but without an address, and nothing is
        // built in its profile container.
        var third = popup.listTopUser[2]._profileUI;
        Assert.True(third._imageLoader!.Owner.ActiveSelf);
        Assert.Null(third._imageLoader.mImageURL);
        Assert.Empty(third._profileContainer!.Children);
        Assert.Equal(("S19", "S19 시즌 성적", "페스타Ⅱ"), (popup.ribonSeasonText!.Text, popup.preSeasonText!.Text, popup.preGradeText!.Text));
        Assert.Equal(("3 위", "페스타Ⅴ"), (popup.preRankText!.Text, popup.currGradeText!.Text));
        Assert.Equal(GLK.Util.Instance.getDivMoneyString(20000, 2, true, GLK.eSTRMONEY_TYPE.GOLDMONEY), popup.preRewardText!.Text);
    }

    /// <summary>
    /// The cases fix the order of the rule. A rank of 100 is shown as it is; for 150, 101 or -1 a
    /// rate is used if there is one, and without a rate the reward's rank range. So 150 with start
    /// rate 2.6 gives 3% although the range 101 to 200 is filled in. Rates go to the nearest whole
    /// number, 12.4 to 12 and 2.6 to 3, and a range with equal ends shows one rank.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, 0, 0, "100 위")]
    [InlineData(-1, 12.4, 0, 0, 0, "상위 12%")]
    [InlineData(-1, 0, 0, 0, 35.0, "상위 35%")]
    [InlineData(150, 0, 101, 200, 2.6, "상위 3%")]
    [InlineData(101, 0, 50, 50, 0, "50 위")]
    [InlineData(101, 0, 101, 200, 0, "101위 ~ 200위")]
    public void The_finish_popup_rank_rule(int lastRank, double lastRate, int startRank, int endRank, double startRate, string text)
    {
        var pre = new FestaPreRewardRes { last_season_rank = lastRank, last_season_rate = lastRate };
        pre.curr_reward.start_rank = startRank;
        pre.curr_reward.end_rank = endRank;
        pre.curr_reward.start_rate = startRate;
        Assert.Equal(text, RankingFestaFinishPopup.RankText(pre));
    }

    /// <summary>
    /// Zeros mean that the expected size is worked out from the label below. The short name gets
    /// the smallest box, 530 by 80.
    /// </summary>
    [Theory]
    [InlineData("팩", 530, 80)]
    [InlineData("황금 호랑이 캐릭터와 황금 테두리 묶음 패키지 특별판", 0, 0)]
    public void The_exchange_complete_popup_sizes_its_box_around_the_goods_name(string name, float boxWidth, float boxHeight)
    {
        var popup = List.OpenChangedCompletePopup(null, [name])!;

        Assert.Equal(name, popup.nameLabel!.Text);
        var box = popup.nameLabelBox!.SizeDelta;
        // A long name gets its preferred width plus 110 and its preferred height plus 20, with the
        // height never under 80.
        var expectedWidth = boxWidth > 0 ? boxWidth : popup.nameLabel.PreferredWidth + 110;
        var expectedHeight = boxHeight > 0 ? boxHeight : Math.Max(popup.nameLabel.PreferredHeight + 20, 80);
        Assert.Equal((expectedWidth, expectedHeight), (box.X, box.Y));
        var size = popup.Owner.GetComponent<Engine.UI.UiRect>()!.SizeDelta;
        // The popup grows with the wider of box and message, plus 220 each, but not below 744. For
        // the short name the box alone asks for 530 + 220 = 750, just over that limit.
        Assert.Equal(Math.Max(Math.Max(box.X + 220, popup.messageLabel!.PreferredWidth + 220), 744), size.X);
        Assert.Equal(box.Y + popup.messageLabel.PreferredHeight + 334, size.Y);
        Assert.True(size.X >= 744);
    }

    [Fact]
    public void The_sp_shortage_notice_groups_the_count_and_closes_on_its_button()
    {
        List.OpenFailedPopup(3, 12345);
        var popup = Top<BasicPopup>();
        Assert.Equal("SP 부족 알림", popup.labelTitle!.Text);
        Assert.EndsWith("누적 SP : 12,345", popup.msgLabelList[0].Text);
        Assert.Equal("확인", popup.btmBtnList[0].label!.Text);
        // The press goes through the button type, not its position, and Settle lets the close
        // finish before the open popups are counted.
        ScreenPopups.Press(popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Settle();
        Assert.Empty(OpenPopups());
    }

    /// <summary>
    /// The title depends on the tab. Season has none, yet its popup still opens with the same two
    /// buttons.
    /// </summary>
    [Theory]
    [InlineData(RankingFestaScene.TabIndex.SHOP, "스타 부족 안내")]
    [InlineData(RankingFestaScene.TabIndex.FRAME, "SP 없음 알림")]
    [InlineData(RankingFestaScene.TabIndex.Season, "")]
    public void The_guide_notice_links_to_the_festival_guide(RankingFestaScene.TabIndex tab, string title)
    {
        List.OpenFailedGuidePopup(tab);
        var popup = Top<BasicPopup>();
        Assert.Equal(title, popup.labelTitle!.Text);
        Assert.Equal(("게임방법", "확인"), (popup.btmBtnList[0].label!.Text, popup.btmBtnList[1].label!.Text));

        ScreenPopups.Press(popup, ePK_UI_POPUP_BUTTON_TYPE.LINK);
        Settle();
        Assert.Empty(OpenPopups());
        Assert.Equal(WebInClient.URL_TYPE.RANKINGFESTA, Assert.Single(WebInClient.Requests).pageType);
        // The number is checked as well as the name, so inserting or reordering enum members shows
        // up here.
        Assert.Equal(4, (int)WebInClient.URL_TYPE.RANKINGFESTA);
    }

    [Fact]
    public void The_exchange_confirmation_hands_the_buttons_to_the_caller()
    {
        var pressed = new List<int>();
        // The callback records the button type and returns false, and the popup is still open
        // after the press, so the caller decides what happens next.
        List.OpenChangedPopup((type, _) =>
        {
            pressed.Add(type);
            return false;
        }, null);
        var popup = Top<BasicPopup>();
        Assert.Equal(("교환 확인", "스타를 사용하여 교환을 진행하시겠습니까?"), (popup.labelTitle!.Text, popup.msgLabelList[0].Text));
        Assert.Equal(("취소", "교환하기"), (popup.btmBtnList[0].label!.Text, popup.btmBtnList[1].label!.Text));
        ScreenPopups.Press(popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE);
        Assert.Equal([(int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE], pressed);
        Assert.Single(OpenPopups());
    }
}
