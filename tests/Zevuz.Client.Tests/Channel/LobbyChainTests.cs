/*
 * Runs the lobby's whole auto-popup chain on a simulated clock and checks which steps are due,
 * when a popup pauses the chain and what the end step does. EnterLobby loads the scene, subscribes
 * to StepFinished and waits until the chain ends, pauses or leaves the lobby; RunAgain then
 * repeats the chain in the same lobby. Both fill one log of finished steps, from which Due picks
 * those that had something to show. Tests change session data between runs, so their order
 * matters: what one run has already shown decides what the next may show.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Tests.Session;
using Step = GLK.pConst.Channel.ePOPUP_STEP;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The lobby's auto-popup chain against the simulator's lobby, on the virtual clock.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class LobbyChainTests : SimSessionTest
{
    /// <summary>
    /// Holds steps that were not due as well, so it proves the order of the chain and not only what
    /// was shown. Entries add up until they are cleared.
    /// </summary>
    private readonly List<(Step step, bool due)> _finished = new();

    /// <summary>
    /// Waits for a lobby other than the previous one, since the old instance may still be current
    /// right after the scene change. The subscription and then the hook come before the chain is
    /// left to run, so no step is missed; the hook may use the new scene and its popup list.
    /// </summary>
    private ChannelScene EnterLobby(Action? beforeChain = null)
    {
        var before = ChannelScene.Instance;
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        PumpUntil(() => ChannelScene.Instance is { } lobby && lobby != before && ChannelPopupList.Instance != null);
        var entered = ChannelScene.Instance!;
        entered.StepFinished += (step, due) => _finished.Add((step, due));
        beforeChain?.Invoke();
        SettleUntil(() => Done(entered) || Paused(entered) || RVTHandle_0.GetCurrentSceneType() != pConst.Move.Channel);
        return entered;
    }

    /// <summary>
    /// The step moves beyond OnPopupStepEnd once the end step has run, hence the comparison by
    /// number.
    /// </summary>
    private static bool Done(ChannelScene lobby) => !lobby.EnumeratorOnAutoChannelPopupIsRunning && (int)lobby.popupStep > (int)Step.OnPopupStepEnd;

    /// <summary>
    /// Being past the first step tells a chain that stopped from one that has not begun. It also
    /// holds for a finished chain, so EnterLobby's wait ends either way.
    /// </summary>
    private static bool Paused(ChannelScene lobby) => !lobby.EnumeratorOnAutoChannelPopupIsRunning && lobby.popupStep > Step.IsAssetChangeComplete;

    // One more run from step 0 on the same lobby, as a reload would start it; the due steps come back.
    private List<Step> RunAgain(ChannelScene lobby)
    {
        _finished.Clear();
        // Rewinding is needed, because a resume after the end step runs nothing. The wait below
        // accepts only a finished chain, so this suits lobbies in which no popup stays open.
        lobby.popupStep = Step.IsAssetChangeComplete;
        lobby.OnNextAutoChannelPopup();
        SettleUntil(() => Done(lobby));
        return Due();
    }

    private List<Step> Due() => _finished.Where(f => f.due).Select(f => f.step).ToList();

    /// <summary>
    /// Noon at UTC+9 keeps the date well away from midnight.
    /// </summary>
    private void SetDay(int year, int month, int day) => Host.Wall.Set(new DateTimeOffset(year, month, day, 12, 0, 0, TimeSpan.FromHours(9)));

    [Fact]
    public void Every_step_runs_in_order_and_a_popup_with_nothing_to_show_does_not_stop_the_chain()
    {
        var lobby = EnterLobby();

        Assert.True(Done(lobby));
        Assert.Equal(Enum.GetValues<Step>(), _finished.Select(f => f.step));
        // Three steps are due on a plain entry, yet without registered templates nothing opens,
        // and the chain must still reach its end.
        Assert.Equal([Step.IsAttendance, Step.IsEventPopup, Step.IsTutorial], Due());
        Assert.Equal(1, lobby.popupStepEndRuns);
        Assert.False(lobby.popupsRootBG is { RaycastTarget: true });
    }

    [Fact]
    public void A_shown_popup_pauses_the_chain_on_the_next_step_and_its_close_resumes_it()
    {
        ChannelPopupTemplates.Register(Host);
        // Only the attendance popup keeps its template, so it is the one that can pause the chain.
        var lobby = EnterLobby(() => LobbyPopups.Strip(ChannelPopupList.Instance!, "attend"));

        // The step already points past attendance while its popup is open, so the resume goes on
        // with the care step and does not show attendance twice.
        Assert.Equal(Step.IsNRCare, lobby.popupStep);
        Assert.False(lobby.EnumeratorOnAutoChannelPopupIsRunning);
        Assert.Equal(0, lobby.popupStepEndRuns);

        var attendance = LobbyPopups.Top<AttendancePopup>()!;
        LobbyPopups.Press(attendance, Zevuz.Client.Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.CLOSE);
        PumpUntil(() => Done(lobby));
        Assert.Equal(1, lobby.popupStepEndRuns);
        Assert.False(attendance.IsAlive);
        // A second close of the same popup resumes nothing more.
        lobby.channelPopup!.OnCloseAutoPopup(1, attendance);
        Host.Step(0.1);
        Assert.Equal(1, lobby.popupStepEndRuns);
    }

    /// <summary>
    /// A resume here does start a run, but with the step beyond the end it finishes at once: no
    /// step is logged and the end step is not repeated.
    /// </summary>
    [Fact]
    public void A_resume_after_the_end_step_runs_nothing()
    {
        var lobby = EnterLobby();
        _finished.Clear();

        lobby.OnNextAutoChannelPopup();
        PumpUntil(() => !lobby.EnumeratorOnAutoChannelPopupIsRunning);

        Assert.Empty(_finished);
        Assert.Equal(1, lobby.popupStepEndRuns);
    }

    [Fact]
    public void While_the_care_popup_is_left_open_every_run_starts_at_the_care_step()
    {
        // Set before entering, as the chain picks its first step from it; attendance, which comes
        // earlier, is skipped.
        NRCareShared.Instance.IsActivePopup = true;
        var lobby = EnterLobby();

        Assert.Equal(Step.IsNRCare, _finished[0].step);
        Assert.DoesNotContain(_finished, f => f.step == Step.IsAttendance);
    }

    /// <summary>
    /// Only a route that opens a screen replaces the chain: MyBag is entered and no step runs. The
    /// others are reported through DirectMoveDropped, and all 37 steps run as usual. Either way the
    /// stored route returns to Channel and the app name is emptied, so the next visit does not take
    /// it again.
    /// </summary>
    [Theory]
    [InlineData(pConst.Move.MyBag, true)]
    [InlineData(pConst.Move.IntroAfterLogout, false)]
    [InlineData(pConst.Move.AppExit, false)]
    [InlineData(pConst.Move.OpenBrowser, false)]
    [InlineData(pConst.Move.WebView, false)]
    [InlineData(pConst.Move.AppLink, false)]
    public void A_launching_apps_route_is_taken_instead_of_the_steps_only_when_it_opens_a_screen(pConst.Move route, bool taken)
    {
        var dropped = new List<pConst.Move>();
        var lobby = EnterLobby(() =>
        {
            GameData_0.doesNotRuntimeReset.thirdPartyName = "launcher";
            GameData_0.doesNotRuntimeReset.directMove = route;
            ChannelScene.Instance!.DirectMoveDropped += dropped.Add;
        });

        Assert.Equal(pConst.Move.Channel, GameData_0.doesNotRuntimeReset.directMove);
        Assert.Equal("", GameData_0.doesNotRuntimeReset.thirdPartyName);
        if (taken)
        {
            Assert.Equal(route, RVTHandle_0.GetCurrentSceneType());
            Assert.Empty(_finished);
            Assert.Empty(dropped);
        }
        else
        {
            Assert.Equal([route], dropped);
            Assert.Equal(37, _finished.Count);
        }
    }

    /// <summary>
    /// The end date serves as the memory: the first run announces 20261219, the second stays
    /// silent, and a change to 20261220 announces again. The icon is looked up after the silent
    /// run, which shows that it does not depend on the popup.
    /// </summary>
    [Fact]
    public void The_loss_block_shows_once_per_end_date_and_its_icon_on_every_run()
    {
        var lobby = EnterLobby();
        var care = GameData_0.selfCareInfo;
        care.isShowPop = true;
        care.remainTime = 3600;
        care.blockEndDate = "20261219000000";

        Assert.Contains(Step.IsDMoneyLimitStop, RunAgain(lobby));
        Assert.DoesNotContain(Step.IsDMoneyLimitStop, RunAgain(lobby));
        Assert.Contains(lobby.floatingContainer!.AutoPopupList, i => i.localType == pConst.Channel.eCHANNEL_FLOATING_TYPE.kDMoneyBlock);
        // With both blocks on only the loss block is announced.
        care.isPlayTimeBlockByWeb = true;
        care.playTimeBlockEndDate = "20261219100000";
        Assert.DoesNotContain(Step.IsPlayTimeLimitStop, RunAgain(lobby));
        care.blockEndDate = "20261220000000";
        Assert.Contains(Step.IsDMoneyLimitStop, RunAgain(lobby));
    }

    /// <summary>
    /// Runs the chain once a day from 1 to 8 March. The class notice returns after seven days, on 1
    /// and 8, and the grace notice every second day, on 1, 3, 5 and 7.
    /// </summary>
    [Fact]
    public void Day_rules_hold_across_dates()
    {
        SetDay(2026, 3, 1);
        var lobby = EnterLobby();
        var user = GameData_0.userInfo;
        // Set after the entry, so that the showing on day 1 falls to the loop's first run and not
        // to the entry itself.
        user.classType = Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS;
        user.classRemainDate = 0;
        user.isAutoPayment = false;
        user.autopayStatus = "GRACE";

        var shownOn = new Dictionary<Step, List<int>>();
        for (var day = 1; day <= 8; day++)
        {
            SetDay(2026, 3, day);
            foreach (var step in RunAgain(lobby))
            {
                if (!shownOn.TryGetValue(step, out var days))
                    shownOn[step] = days = new List<int>();
                days.Add(day);
            }
        }

        Assert.Equal([1, 8], shownOn[Step.IsClassExtension]);
        Assert.Equal([1, 3, 5, 7], shownOn[Step.IsSubscriptionGrace]);
    }

    [Fact]
    public void The_regular_payment_advice_stays_away_four_days()
    {
        SetDay(2026, 3, 1);
        var lobby = EnterLobby();
        var user = GameData_0.userInfo;
        user.classType = Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS;
        user.autoPaymentRunningEndDate = "2026-04-01";
        user.autopayStatus = "";

        // The filter has side effects: each day sets the clock and runs the chain, so ToList must
        // go through the days once and in order. Shown on 1, silent from 2 to 5, shown again on 6.
        var days = Enumerable.Range(1, 6).Where(day =>
        {
            SetDay(2026, 3, day);
            return RunAgain(lobby).Contains(Step.IsRegularExtension);
        }).ToList();

        Assert.Equal([1, 6], days);
    }

    [Theory]
    [InlineData(99_999, true)]
    [InlineData(100_000, false)]
    public void The_free_refill_is_offered_below_a_hundred_thousand(long money, bool offered)
    {
        var lobby = EnterLobby();
        GameData_0.assetInfo.currMoney = money;
        // With the safe box at zero, currMoney alone sits on either side of the limit: 99,999 is
        // offered a refill and 100,000 is not.
        GameData_0.assetInfo.safeBoxMoney = 0;

        Assert.Equal(offered, RunAgain(lobby).Contains(Step.IsFreeRefillNew));
    }

    [Fact]
    public void A_lucky_offer_shows_once_a_period_and_again_after_an_all_in()
    {
        var lobby = EnterLobby();
        var shared = ChannelShared.Instance;
        shared.chanceInfo = new() { [eCHANCE_SET_TYPE.kLuckyOne] = new JsonDictionary { ["remain_time"] = 3600L } };

        Assert.Contains(Step.IsLuckyChanceNew, RunAgain(lobby));
        // Put back before the next run, so that its silence comes from the offer having been shown
        // and not from a leftover order.
        shared.chanceOrder = eCHANCE_SET_TYPE.kNone;
        Assert.DoesNotContain(Step.IsLuckyChanceNew, RunAgain(lobby));
        // An all-in overrides the once-a-period rule, but only once, as the run takes the mark
        // down again.
        GameData_0.gameInfoFromInGame.isAllIn = true;
        Assert.Contains(Step.IsLuckyChanceNew, RunAgain(lobby));
        Assert.False(GameData_0.gameInfoFromInGame.isAllIn);

        // A black-listed player sees nothing and gets no icon; the all-in mark is still consumed.
        shared.chanceOrder = eCHANCE_SET_TYPE.kNone;
        shared.blackListInfo = new() { [ChannelShared.eBLACK_LIST.kLuckyChance] = true };
        GameData_0.gameInfoFromInGame.isAllIn = true;
        // Counts afresh at each call, so the number before the run can be compared with the number
        // after it.
        int LuckyIcons() => lobby.floatingContainer!.AutoPopupList.Count(i => i.localType == pConst.Channel.eCHANNEL_FLOATING_TYPE.kLuckyChance);
        var icons = LuckyIcons();
        Assert.DoesNotContain(Step.IsLuckyChanceNew, RunAgain(lobby));
        Assert.True(lobby.isBlackMember);
        Assert.False(GameData_0.gameInfoFromInGame.isAllIn);
        Assert.Equal(icons, LuckyIcons());
    }

    [Fact]
    public void The_leaderboard_hears_only_of_a_changed_or_first_total()
    {
        // Emptied before the entry, so the calls counted include the one sent by the entry's own
        // chain.
        Host.Portal.ClearCalls();
        GameData_0.gameInfo.isTheFirstInstallRank = true;
        var lobby = EnterLobby();
        string[] Sent() => Host.Portal.CallsTo("request").Select(c => c.Arg<string>(0)).Where(p => p.Contains("leaderboards", StringComparison.Ordinal)).ToArray();
        // The first install sends once.
        Assert.Single(Sent());
        Assert.False(UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_FIRST_INSTALL));

        RunAgain(lobby);
        Assert.Single(Sent());

        // One unit more is enough to send again. The stored rank total is the money in hand plus
        // the safe box, and a run with the same total sends nothing.
        GameData_0.assetInfo.currMoney += 1;
        RunAgain(lobby);
        Assert.Equal(2, Sent().Length);
        Assert.Equal(GameData_0.assetInfo.currMoney + GameData_0.assetInfo.safeBoxMoney, UserDefault.GetLong(UserDefault.eKEY_LONG.RANK_MONEY));
    }

    /// <summary>
    /// The first half lets 5.5 s pass over a block of 5 s, and the flag falls. The second half
    /// starts another countdown, leaves the lobby and waits 6 s; the flag must stay up, because the
    /// old lobby's countdown went with it.
    /// </summary>
    [Fact]
    public void The_block_lifts_after_its_time_in_the_lobby_and_leaving_drops_the_lift()
    {
        var care = GameData_0.selfCareInfo;
        var lobby = EnterLobby();
        care.remainTime = 5;
        care.isShowPop = true;
        RunAgain(lobby);
        Host.Step(5.5);
        Assert.False(care.isShowPop);

        care.isShowPop = true;
        RunAgain(lobby);
        // Zeroed so that the new lobby has no remaining time from which to start a countdown of
        // its own.
        care.remainTime = 0;
        EnterLobby();
        Assert.False(lobby.IsAlive);
        care.isShowPop = true;
        Host.Step(6);
        Assert.True(care.isShowPop);
    }

    /// <summary>
    /// Enters without EnterLobby, which would return only after the chain. Touches must be caught
    /// before each frame and let through at the end. The range of 30 to 45 frames fits 37 steps at
    /// about one frame each, and the cap of 200 ends the loop if the chain hangs.
    /// </summary>
    [Fact]
    public void An_empty_chain_spreads_over_about_one_frame_a_step_with_touches_caught()
    {
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        PumpUntil(() => ChannelScene.Instance is { EnumeratorOnAutoChannelPopupIsRunning: true });
        var lobby = ChannelScene.Instance!;
        var frames = 0;
        while (lobby.EnumeratorOnAutoChannelPopupIsRunning && frames < 200)
        {
            Assert.True(lobby.popupsRootBG!.RaycastTarget);
            Host.StepFrame();
            frames++;
        }

        Assert.InRange(frames, 30, 45);
        Assert.False(lobby.popupsRootBG!.RaycastTarget);
    }

    [Fact]
    public void The_end_step_asks_for_unfinished_purchases_once_a_visit_and_again_only_after_a_late_offer()
    {
        ChannelPopupTemplates.Register(Host);
        var lobby = EnterLobby(() => LobbyPopups.Strip(ChannelPopupList.Instance!, "specialOfferPopup"));
        var stored = LumoraPlus.LumoraPlusObj.Instance?.incompleteList.Count;
        PumpUntil(() => Done(lobby));
        Assert.Equal(1, lobby.incompletePurchaseChecks);

        // A plain resume after the end neither repeats the end step nor asks for purchases again.
        lobby.OnNextAutoChannelPopup();
        Host.Step(0.5);
        Assert.Equal(1, lobby.incompletePurchaseChecks);

        // An offer answer arriving after the chain opens at once; its close runs the end step again.
        var shared = ChannelShared.Instance;
        // Supplies the offer by hand after the chain has ended. It opens without waiting for a
        // run, and closing it runs the end step a second time, which brings the second purchase
        // check.
        shared.specialOfferString = """{"result":1,"value":{"channel_offer_info":{"goods_id":7,"goods_img_url":"a.png","store_goods_id":"g7"}}}""";
        shared.setSpecialOfferTrigger(3);
        Host.Step(0.1);
        Assert.Equal("IsSpecialOffer", lobby.channelPopup!.OpenedPopups[^1].name);
        Assert.False(lobby.showChancePopup);
        LobbyPopups.Press(LobbyPopups.Top<SpecialOfferPopup>()!, Zevuz.Client.Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.CLOSE);
        PumpUntil(() => lobby.incompletePurchaseChecks == 2);
        Assert.Equal(2, lobby.popupStepEndRuns);
        // Neither check may change the number of stored unfinished purchases; without a LumoraPlus
        // object both sides are null and equal.
        Assert.Equal(stored, LumoraPlus.LumoraPlusObj.Instance?.incompleteList.Count);
    }
}
