/*
 * Checks the five tabs of the care popup: channel choice, attendance days, guide items, missions
 * and the sales offer. Most tests build the whole popup from its template and pick out their tab
 * by type; then they call UpdateUI or hand the tab an answer directly. The channel, attendance and
 * sales data live in static state, which a test fills before it calls the tab. Tests that need the
 * web wait with PumpUntil, and moves to another scene are read from RVTHandle.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;
using Zevuz.Sim.WebGateway;
using Label = GLK.pConst.Channel.eCHANNEL_LABEL_TYPE;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The five tabs of the new-user care popup.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class NRCareTabsTests : SimSessionTest
{
    /// <summary>
    /// The defaults describe a normal channel that is active and can be joined, so a case names
    /// just what makes its channel different.
    /// </summary>
    private static ChannelInfo Channel(string name, long min, Label label = Label.kNone, bool canJoin = true, bool active = true) => new()
    {
        channelName = name,
        joinMinMoney = min,
        channelType = label,
        isCanJoin = canJoin,
        isChannelActive = active,
        gameInfoSrl = eSD_GAME_RULE.SD_GAME_RULE_2CARD,
    };

    /// <summary>
    /// The list is stored under the key of the same rule that Channel sets, and ChooseChannel has
    /// to be asked for that rule to find it.
    /// </summary>
    private static void UseTable(params ChannelInfo[] channels)
    {
        GameData_0.gameInfo.categoryInfo ??= new JsonDictionary();
        GameData_0.gameInfo.categoryInfo[ChannelShared.GetCategoryInfoKey(eSD_GAME_RULE.SD_GAME_RULE_2CARD)] = channels.ToList();
    }

    /// <summary>
    /// A bare tab without the template's widgets, enough for a call that does not touch them.
    /// </summary>
    private T Tab<T>() where T : NRCareContents => new EngineObject(typeof(T).Name).AddComponent<T>();

    private NRCarePopup CarePopup()
    {
        return LobbyEventTemplates.BuildNRCarePopup().GetComponent<NRCarePopup>()!;
    }

    /// <summary>
    /// Free and friend channels are passed over although they cost 0. On a tie at 1,000 the earlier
    /// entry wins. In the last case 초보 cannot be joined and 고수, the cheapest at 500, is not active,
    /// which leaves 중수 at 10,000.
    /// </summary>
    [Theory]
    [InlineData("free first", "초보")]
    [InlineData("tie", "초보")]
    [InlineData("closed", "중수")]
    public void The_game_tab_picks_the_cheapest_normal_channel_the_first_on_a_tie(string table, string expected)
    {
        var channels = table switch
        {
            "free first" => new[] { Channel("자유", 0, Label.kFree), Channel("친구", 0, Label.kFriend), Channel("중수", 10_000), Channel("초보", 1_000) },
            "tie" => [Channel("초보", 1_000), Channel("또초보", 1_000)],
            _ => [Channel("초보", 1_000, canJoin: false), Channel("고수", 500, active: false), Channel("중수", 10_000)],
        };
        UseTable(channels);
        Assert.Equal(expected, NRCareGameContents.ChooseChannel(eSD_GAME_RULE.SD_GAME_RULE_2CARD)!.channelName);
    }

    [Fact]
    public void Without_a_channel_the_game_tab_says_so_and_leaves_the_care_state()
    {
        // A free channel is not eligible, so the table is filled and still offers nothing to
        // enter.
        UseTable(Channel("자유", 0, Label.kFree));
        NRCareShared.Instance.IsActivePopup = true;
        Tab<NRCareGameContents>().EnterGameRoom(eSD_GAME_RULE.SD_GAME_RULE_2CARD);
        // The message is looked for at the end of the queue of pending popups, where the newest
        // one stands.
        Assert.Equal(NRCareGameContents.NoChannelText, GlobalPopup_0.PendingPopups[^1].parameter);
        Assert.True(NRCareShared.Instance.IsActivePopup);
    }

    [Fact]
    public void Day_four_checks_the_days_before_it_and_marks_days_three_six_and_nine_special()
    {
        var care = NRCareShared.Instance;
        for (var day = 1; day <= 9; day++)
            care.Attendances.Add(new AttendanceDayInfo { goodsDesc = day + "일차", goodsImg = "nr_day_" + day });
        // The shared day records and today's number must be in place before UpdateUI, which draws
        // from them.
        care.TodayNum = 4;
        var popup = CarePopup();
        var tab = popup.tabContents.OfType<NRCareAttendanceContents>().Single();

        tab.UpdateUI(0.2f);

        var days = tab.attendanceList;
        // Days 1 to 3 lie before today and take the completed style. That covers day 3 as well, so
        // its special style does not show here.
        Assert.All(days.Take(3), d => Assert.Same(d.completeDayInfo, d.style));
        Assert.Same(days[3].todayInfo, days[3].style);
        Assert.Equal([false, false, false, true, false, false, false, false, false], days.Select(d => d.todayOutline!.ActiveSelf));
        // The check mark includes today: four marks for day four, but just three completed styles.
        Assert.Equal([true, true, true, true, false, false, false, false, false], days.Select(d => d.checkObj!.ActiveSelf));
        // Range(5, 5) yields days 5 to 9, and day d sits at index d - 1. Of these coming days 6
        // and 9 are special, the rest normal.
        Assert.Equal([5, 7, 8], Enumerable.Range(5, 5).Where(d => days[d - 1].style == days[d - 1].normalDayInfo));
        Assert.Equal([6, 9], Enumerable.Range(5, 5).Where(d => days[d - 1].style == days[d - 1].specialDayInfo));
        Assert.Equal("4일차", days[3].rewardLabel!.Text);
        Assert.False(tab.notificationPopup!.IsShow);
    }

    [Fact]
    public void The_guide_leaves_out_the_video_without_an_ad_event_and_moves_the_rest_up()
    {
        var popup = CarePopup();
        var guide = popup.tabContents.OfType<NRCareGuideContents>().Single();
        ChannelShared.Instance.eventAD = null;

        guide.UpdateUI(0);

        // The slots are filled from the front, so the three remaining entries use slots 0 to 2 and
        // the fourth is switched off.
        Assert.Equal([NRCareGuideContents.GuideType.Mission, NRCareGuideContents.GuideType.TicketWorld, NRCareGuideContents.GuideType.MyBag],
            guide.itemList.Where(i => i.Owner.ActiveSelf).Select(i => i.guideType));
        Assert.False(guide.itemList[3].Owner.ActiveSelf);

        // The click shows that the slot's action moved along with its entry, and not just its
        // looks.
        guide.itemList[2].OBB_OnButton();
        Assert.Equal(pConst.Move.MyBag, RVTHandle.RequestedSceneChanges.Last().sceneType);
    }

    [Fact]
    public void The_mission_tab_asks_again_only_after_its_delay_and_orders_ready_rewards_first()
    {
        var popup = CarePopup();
        var missions = popup.tabContents.OfType<NRCareMissionContents>().Single();
        missions.delayTime = 10;
        // Counts anew on each call, so it can serve both as a check and as a wait condition.
        int Asked() => Web.Calls.Count(c => c.Path == NRCareMissionContents.MissionPath);

        missions.UpdateUI(0);
        // Waiting for the three missions makes sure the first answer has arrived before the
        // repeated calls are tried.
        PumpUntil(() => missions.Missions.Count == 3);
        missions.UpdateUI(0);
        // The delay is measured on the wall clock: at 9 s the call is still held back, and after 2
        // more, at 11 s, it is past the 10 and asks again.
        Host.Wall.Set(Host.Wall.NowWithOffset.AddSeconds(9));
        missions.UpdateUI(0);
        // One frame gives a wrongly started request the chance to be recorded before the count is
        // checked.
        Host.StepFrame();
        Assert.Equal(1, Asked());

        Host.Wall.Set(Host.Wall.NowWithOffset.AddSeconds(2));
        missions.UpdateUI(0);
        PumpUntil(() => Asked() == 2);
        // Ready to collect, then in progress, then collected.
        Assert.Equal([13, 12, 11], missions.Missions.Select(m => m.task_srl));
    }

    /// <summary>
    /// Statuses 1, 2 and 3 each show one button of their own; an unknown one such as 7 shows none.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, false)]
    [InlineData(2, false, true, false)]
    [InlineData(3, false, false, true)]
    [InlineData(7, false, false, false)]
    public void The_offer_buttons_follow_the_sales_status(int status, bool purchase, bool unused, bool reward)
    {
        var offer = CarePopup().tabContents.OfType<NRCareOfferContents>().Single();
        offer.OnRecvSalesInfo("", "{\"result\":1,\"value\":{\"newbie_sales_info\":{\"status\":" + status + ",\"goods_price\":1100,\"goods_name\":\"신규\",\"store_goods_id\":\"300100\"}}}");
        Assert.Equal((purchase, unused, reward), (offer.purchaseButton!.ActiveSelf, offer.unusedButtonObject!.ActiveSelf, offer.rewardButton!.ActiveSelf));
        // A missing record changes nothing.
        offer.OnRecvSalesInfo("", "{\"result\":1,\"value\":{}}");
        // The second answer succeeds but carries no sales record, so the status from the first one
        // must remain.
        Assert.Equal(status, NRCareShared.Instance.salesData.status);
    }

    [Fact]
    public void A_purchase_shows_the_reward_button_and_a_first_buy_refusal_reloads_the_lobby()
    {
        var offer = CarePopup().tabContents.OfType<NRCareOfferContents>().Single();
        offer.OnRecvSalesInfo("", "{\"result\":1,\"value\":{\"newbie_sales_info\":{\"status\":1}}}");
        // No new sales answer comes in between, so the tab swaps its buttons on the purchase
        // result alone.
        offer.OnPurchaseResult(true, PurchaseBase.ePURCHASE_RESULT.SUCCESS, null!);
        Assert.True(offer.rewardButton!.ActiveSelf);
        Assert.False(offer.purchaseButton!.ActiveSelf);

        offer.OnPurchaseResult(false, PurchaseBase.ePURCHASE_RESULT.ERROR_FIRST_BUY, null!);
        // After a first-buy refusal the tab leaves for the lobby by a forced scene change, as it
        // would have to for the offer to be loaded afresh.
        Assert.Equal((pConst.Move.Channel, true), (RVTHandle.RequestedSceneChanges.Last().sceneType, RVTHandle.RequestedSceneChanges.Last().forced));
    }

    [Fact]
    public void A_sales_answer_that_is_not_json_is_the_lobby_error()
    {
        // The fault is scripted before UpdateUI, which is the call that sends the request.
        Web.Script(NRCareOfferContents.SalesPath, new WebAnswer(Fault: WebFault.NotJson));
        var offer = CarePopup().tabContents.OfType<NRCareOfferContents>().Single();
        offer.UpdateUI(0);
        // The wait also ends on a recorded failure, so an unexpected one leads to the assertion
        // below and does not use up the pump.
        PumpUntil(() => Failures.Any() || GlobalPopup_0.PendingPopups.Count > 0);
        Assert.Contains(GlobalPopup_0.PendingPopups, p => p.parameter.Contains("NRSALES001", StringComparison.Ordinal));
    }
}
