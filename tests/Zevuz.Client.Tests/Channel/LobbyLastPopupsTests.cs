/*
 * Exercises lobby popups through their real templates and checks what a player sees and what a
 * button press leads to. The constructor opens a lobby whose popup chain has ended, so a popup a
 * test opens is the one on top, and a chain step started later shows up in the Runs counter. Most
 * tests open a popup through the catalogue, find it with LobbyPopups.Top, step or pump the host
 * until it is drawn, then press its buttons. OpenOffer and Rows serve the invitation tests, which
 * need a contact page served before the popup opens.
 */
using GLK;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Achievement;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Btn = Zevuz.Client.Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE;
using Kind = Zevuz.Client.Framework.Friend.InductionInvitePopup_0.eINDUCTION_INVITE_POPUP;
using Step = GLK.pConst.Channel.ePOPUP_STEP;

namespace Zevuz.Client.Tests.Channel;

/// <summary>
/// The lobby popups built last, opened by the catalogue with their real templates in a lobby whose
/// chain has ended: the free-charge guide, the invitation offer with its small popups, the care
/// popup's mission rows and the class attendance popup.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class LobbyLastPopupsTests : SimSessionTest
{
    private readonly ChannelScene _lobby;
    private readonly ChannelPopupList _list;

    public LobbyLastPopupsTests()
    {
        LumoraPlus.LumoraPlusObj.Instance!.Initialize();
        (_lobby, _list) = LobbyPopups.OpenEndedLobby(Host);
    }

    /// <summary>
    /// Counts the automatic popup steps the lobby has started. A test reads it before acting and
    /// compares afterwards to see whether closing a popup handed the chain on.
    /// </summary>
    private int Runs => _lobby.autoPopupStepsStarted;

    /// <summary>
    /// Hidden and empty labels are left out, so a text that exists in the template but is switched
    /// off does not satisfy a Contains check.
    /// </summary>
    private static List<string> Texts(Popup_0 popup) =>
        popup.Owner.GetComponentsInChildren<TextLabel>().Where(l => l.Owner.ActiveInHierarchy && l.Text.Length > 0).Select(l => l.Text).ToList();

    /// <summary>
    /// Presses the Button component itself, which suits rows and tips. LobbyPopups.Press instead
    /// looks up a popup button by type and goes through the popup's own click handler.
    /// </summary>
    private static void Click(EngineObject obj) => obj.GetComponent<Button>()!.Press();

    [Fact]
    public void The_free_charge_guide_shows_its_offers_and_tips_and_an_unused_close_asks_for_the_sos_request()
    {
        // Two contents are given, so the guide must show exactly two active offer containers
        // below.
        var set = GLK.Json.Deserialize("""
            {"type":4,"chance_set_id":9,"contents":[{"contents_id":1,"img":"a.png","contents_type":99,"tracking_code":"c0"},
            {"contents_id":2,"img":"b.png","contents_type":99,"tracking_code":"c1"}]}
            """)!;
        ChannelShared.Instance.chargeInfo = new() { [eCHANCE_SET_TYPE.kCharge] = set };
        // Set to false first, so that the true found after the close can only come from the close.
        ChannelShared.Instance.sosRequestEnable = false;
        var runs = Runs;

        _list.OnOpenAutoPopup(Step.IsFreeChargeGuideNew, true);
        var guide = LobbyPopups.Top<MoneyChargePopup>()!;
        Host.StepFrame();

        Assert.Equal([true, true], guide.chanceContainer.Select(c => c!.ActiveSelf));
        Assert.Equal(3, guide.labelList.Count(l => l!.Text.Length > 0));
        Assert.Contains("머니가 부족하신가요?\n아래 방법으로 머니를 채워 보세요.", Texts(guide));

        LobbyPopups.Press(guide, Btn.CLOSE);
        Assert.True(ChannelShared.Instance.sosRequestEnable);
        // The chain moves on in later frames, not within the press, so the host is pumped until
        // the counter passes the value read before the guide opened.
        PumpUntil(() => Runs > runs);
    }

    [Fact]
    public void A_used_guide_asks_for_no_sos_request()
    {
        // No offers are needed here: the tips are there without them, and pressing one is what
        // counts as use.
        ChannelShared.Instance.chargeInfo = new() { [eCHANCE_SET_TYPE.kCharge] = GLK.Json.Deserialize("""{"type":4,"contents":[]}""")! };
        _list.OnOpenAutoPopup(Step.IsFreeChargeGuideNew, true);
        var guide = LobbyPopups.Top<MoneyChargePopup>()!;
        Host.StepFrame();

        // A tip leaves the lobby for its screen; the guide counts as used.
        Click(guide.btnList[0]!);
        Assert.True(guide.hasUserInteraction);
        Assert.False(ChannelShared.Instance.sosRequestEnable);
    }

    // The offer over a first page of five contacts, all invitable.
    private InductionInvitePopup OpenOffer()
    {
        // Answers the candidates path only and returns null for any other path. The five contacts
        // get ids 100 to 104 and the names 친구0 to 친구4; the first alone has member_yn Y. The route
        // must be added before the popup opens, because the wait below ends only when the first
        // page is shown.
        Host.Portal.Routes.Add((_, path, _) => path != InductionInvitePopup_0.CANDIDATES_PATH ? null
            : new PortalWebRoutes.Answer("""{"total":0,"today":0,"morelist":{"more":false,"list":[""" + string.Join(",", Enumerable.Range(0, 5).Select(i =>
                $$"""{"id":{{100 + i}},"name":"친구{{i}}","profile_img_url":"","invite_enabled":"Y","member_yn":"{{(i == 0 ? "Y" : "N")}}","phone_number":""}""")) + "]}}", true));
        _list.OnOpenAutoPopup(Step.IsInductionInvite, true);
        var offer = LobbyPopups.Top<InductionInvitePopup>()!;
        PumpUntil(() => offer.firstPageShown);
        Host.StepFrame();
        return offer;
    }

    /// <summary>
    /// Keeps only rows that are switched on and hold a contact, and sorts them by index so that
    /// position 0 is the first contact whatever the order of the components. The list is built anew
    /// on each call, so call it again after a click to read the current state.
    /// </summary>
    private static List<InductionInviteItem> Rows(InductionInvitePopup offer) =>
        offer.friendList!.Owner.GetComponentsInChildren<InductionInviteItem>().Where(r => r.Owner.ActiveSelf && r.currentInfo != null).OrderBy(r => r.currentIDX).ToList();

    [Fact]
    public void The_offer_shows_its_contacts_and_its_close_asks_first()
    {
        var offer = OpenOffer();
        var runs = Runs;

        Assert.Equal(["선택", "선택", "선택", "선택", "선택"], Rows(offer).Select(r => r.buttonText!.Text));
        // Row 0 is the contact served with member_yn Y.
        Assert.True(Rows(offer)[0].Recommend!.ActiveSelf);
        Assert.Contains("지금 친구 3명 초대하고 <color=#8c3213>초대박복권</color>을 받으세요!", Texts(offer));

        // Close does not end the offer. It puts a confirmation on top, which is why Top is asked
        // for again with the base type.
        LobbyPopups.Press(offer, Btn.CLOSE);
        var confirm = LobbyPopups.Top<BasePopup>()!;
        Assert.Contains("지금 닫으면 초대박복권을 받을 수 없습니다.", Texts(confirm));
        Assert.False(offer.ended);

        // Keeping it: the confirmation goes, the offer stays.
        LobbyPopups.Press(confirm, Btn.COLOR_GRAY);
        PumpUntil(() => !confirm.IsAlive);
        Assert.True(offer.IsAlive);
        Assert.False(offer.ended);

        // The back key asks too; its blue button ends the offer and hands the chain on, once.
        offer.OnClickBackKey();
        LobbyPopups.Press(LobbyPopups.Top<BasePopup>()!, Btn.COLOR_BLUE);
        Assert.True(offer.ended);
        PumpUntil(() => !offer.IsAlive && Runs > runs);
        // An exact count, not just a rise: ending the offer must start one further step and no
        // more.
        Assert.Equal(runs + 1, Runs);
    }

    [Fact]
    public void Choosing_the_target_readies_the_send_button_and_unchoosing_plays_it_back()
    {
        var offer = OpenOffer();
        // The animation state is fetched once and watched throughout, since choosing and
        // unchoosing steer this same clip by its speed.
        var ready = offer.buttonAnimation![InductionInvitePopup.READY_CLIP]!;
        Assert.Equal(0f, ready.NormalizedTime);

        // The first three rows reach the target of three friends named in the offer's text, and
        // the third click starts the clip forwards.
        foreach (var row in Rows(offer).Take(3))
            Click(row.selectButton!.Owner);
        Assert.Equal(["선택완료", "선택완료", "선택완료", "선택", "선택"], Rows(offer).Select(r => r.buttonText!.Text));
        Assert.Equal("3", offer.progressLabel!.Text);
        Assert.True(offer.buttonAnimation.IsPlayingClip(InductionInvitePopup.READY_CLIP));
        Assert.Equal(1f, ready.Speed);
        // Lets the clip reach its end, so that the reversal below starts from a finished clip.
        Host.RunUntil(() => ready.NormalizedTime >= 1, 2);

        // A fourth choice does nothing; taking one back plays the button back from its end.
        Click(Rows(offer)[3].selectButton!.Owner);
        Assert.Equal(3, offer.selectInvList.Count);
        // Going from three choices to two drops below the target, so the clip runs with speed -1
        // and the progress label falls to 2.
        Click(Rows(offer)[0].selectButton!.Owner);
        Assert.Equal(-1f, ready.Speed);
        Assert.Equal("2", offer.progressLabel.Text);
    }

    /// <summary>
    /// Each row gives the popup kind, the button pressed, whether the offer ends and the scene
    /// requested. Only the LINK button of the Complete popup leads somewhere, to the gift bag; the
    /// grey button of the close confirmation keeps the offer open.
    /// </summary>
    [Theory]
    [InlineData(Kind.ErrorOver, Btn.COLOR_BLUE, true, null)]
    [InlineData(Kind.ErrorUnknown, Btn.CLOSE, true, null)]
    [InlineData(Kind.Complete, Btn.LINK, true, pConst.Move.MyBagGift)]
    [InlineData(Kind.Complete, Btn.COLOR_BLUE, true, null)]
    [InlineData(Kind.CloseConfirm, Btn.COLOR_GRAY, false, null)]
    public void Each_small_popup_ends_the_offer_or_leaves_it_as_its_kind_says(Kind kind, Btn button, bool ends, pConst.Move? route)
    {
        var offer = OpenOffer();
        // Requests made before this point stay in the list, so their number is noted and skipped
        // when the new ones are read.
        var before = RVTHandle.RequestedSceneChanges.Count();

        offer.OpenPopup(kind);
        var small = LobbyPopups.Top<BasePopup>()!;
        if (kind == Kind.Complete)
            Assert.Contains("초대박복권이 선물함으로 지급되었습니다.", Texts(small));
        LobbyPopups.Press(small, button);

        Assert.Equal(ends, offer.ended);
        var routes = RVTHandle.RequestedSceneChanges.Skip(before).Select(c => c.sceneType).ToList();
        Assert.Equal(route == null ? [] : [route.Value], routes);
    }

    [Fact]
    public void The_warnings_blue_button_sends_and_with_nobody_chosen_the_unknown_error_shows()
    {
        // Nobody is selected, yet the send handler still shows the warning first. The failure
        // appears only once the blue button confirms, and openedPopups keeps both kinds in the
        // order they opened.
        var offer = OpenOffer();
        offer.OBB_ClickSendButton();
        var warning = LobbyPopups.Top<BasePopup>()!;
        Assert.Contains("선택한 친구에게 초대 문자를 보냅니다.", Texts(warning));

        LobbyPopups.Press(warning, Btn.COLOR_BLUE);

        Assert.Equal([Kind.SMSWarning, Kind.ErrorUnknown], offer.openedPopups);
        Assert.Contains("초대를 보내지 못했습니다.", Texts(LobbyPopups.Top<BasePopup>()!));
    }

    [Fact]
    public void The_care_popups_mission_tab_draws_a_row_for_each_mission()
    {
        _list.OnOpenAutoPopup(Step.IsNRCare, false);
        var care = LobbyPopups.Top<NRCarePopup>()!;
        var missions = care.tabContents.OfType<NRCareMissionContents>().Single();
        // The tab is switched on before it is updated. Its missions arrive over later frames,
        // hence the wait for three of them and one more frame for the rows to be drawn.
        missions.Owner.SetActive(true);
        missions.UpdateUI(0);
        PumpUntil(() => missions.Missions.Count == 3);
        Host.StepFrame();

        // Inactive objects are included and then filtered by each row's own switch, so a row
        // counts even if a parent is hidden, while spare rows without a mission are dropped.
        var rows = missions.scrollList!.Owner.GetComponentsInChildren<AchievementItemData>(includeInactive: true)
            .Where(r => r.Owner.ActiveSelf && r.missionItem != null).OrderBy(r => r.index).ToList();
        Assert.Equal([13, 12, 11], rows.Select(r => r.missionItem!.task_srl));
        Assert.Equal(["[출석일수]", "[승수]", "[승수]"], rows.Select(r => r.missionGame!.Text));
        Assert.Equal(["출석하기", "5번 승리하기", "첫 승리 하기"], rows.Select(r => r.missionDesc!.Text));
        Assert.Equal(["[1/1]", "[2/5]", "[1/1]"], rows.Select(r => r.missionCnt!.Text));
        // The first row stands at [1/1], a finished mission, so its reward button is shown.
        Assert.True(rows[0].getBtn!.ActiveSelf);
    }

    [Fact]
    public void The_class_attendance_popup_draws_the_days_it_is_given()
    {
        // This popup is opened straight through the popup manager by its template path, not by a
        // step of the catalogue.
        var popup = PopupManager_0.Instance!.OpenPopupPrefab(new PopupPrefab(ChannelPopupTemplates.ATTEND_PATH, ePOPUP_TYPE.LOCAL_NORMAL))!
            .GetComponent<ChannelAttend>()!;
        // Rewards are given for days 1 and 3 with an attended count of 2. Seven cells are drawn
        // regardless: day 2 has no reward text but is marked, while day 3 has its text but no
        // mark.
        popup.Fill(new Dictionary<int, AttendInfo> { [1] = new() { rewardName = "1만 골드" }, [3] = new() { rewardName = "루비 1개" } }, 2);

        Assert.Equal(7, popup.dayItems.Count);
        Assert.Equal(["1일", "1만 골드", true], new object[] { popup.dayItems[0].dayLabel!.Text, popup.dayItems[0].rewardLabel!.Text, popup.dayItems[0].attendedMark!.ActiveSelf });
        Assert.Equal(("", true), (popup.dayItems[1].rewardLabel!.Text, popup.dayItems[1].attendedMark!.ActiveSelf));
        Assert.Equal(("루비 1개", false), (popup.dayItems[2].rewardLabel!.Text, popup.dayItems[2].attendedMark!.ActiveSelf));
    }
}
