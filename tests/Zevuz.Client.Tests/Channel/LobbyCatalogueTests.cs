/*
 * Drives the lobby's popup list with popups built from templates and checks which popup opens,
 * where a button leads and whether the auto-popup chain goes on. Each test starts in a lobby whose
 * chain has already ended, so a resumption shows as the lobby's count of started runs rising by
 * exactly one. Tests open a popup through OnOpenAutoPopup or OnOpenPopup, fetch it with
 * LobbyPopups.Top, press a button, and compare the count, the requested scene changes or the
 * popup's texts with what they held before. Baselines are taken just before the action, because
 * opening or entering can already have changed them. Session data sits in static objects, which is
 * why the class belongs to the static-state collection and does not run beside its other members.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.UI;
using Btn = Zevuz.Client.Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE;
using Index = GLK.pConst.Channel.ePOPUP_INDEX;
using Step = GLK.pConst.Channel.ePOPUP_STEP;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The lobby catalogue with its real templates, in a lobby whose chain has ended: openings, closes and the chain's resumption.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class LobbyCatalogueTests : SimSessionTest
{
    private readonly ChannelScene _lobby;
    private readonly ChannelPopupList _list;

    /// <summary>
    /// xUnit builds a new instance for each test case, so every theory row gets its own lobby and
    /// list.
    /// </summary>
    public LobbyCatalogueTests() => (_lobby, _list) = LobbyPopups.OpenEndedLobby(Host);

    /// <summary>
    /// Meaningful only as a difference: tests store it before an action and expect the same value
    /// or one more.
    /// </summary>
    private int Runs => _lobby.autoPopupStepsStarted;

    /// <summary>
    /// Throws when no BasePopup is open, so a missing popup fails here and not later as a null
    /// reference. Popups of other types, such as the profile change popup, are not found by it.
    /// </summary>
    private static BasePopup Framed() => LobbyPopups.Top<BasePopup>() ?? throw new InvalidOperationException("no framed popup");

    /// <summary>
    /// Joins the non-empty labels under the popup with a slash between them. An expected text must
    /// therefore lie within one label; a phrase split over two labels would not match.
    /// </summary>
    private static string Lines(BasePopup popup) =>
        string.Join(" / ", popup.Owner.GetComponentsInChildren<TextLabel>().Select(l => l.Text).Where(t => t.Length > 0));

    /// <summary>
    /// Keeps only the scene type of each request, in request order; parameters and the forced flag
    /// need a look at RequestedSceneChanges itself.
    /// </summary>
    private List<pConst.Move> Routes() => RVTHandle.RequestedSceneChanges.Select(c => c.sceneType).ToList();

    /// <summary>
    /// Pairs a step with a fragment of its popup's text. Several fragments hold values the test
    /// puts into the session data: the loss limit text joins blockEndDate and todayDeltaName, and
    /// the class extension text wraps the 3 from classRemainDate in a colour tag.
    /// </summary>
    public static TheoryData<Step, string> Openings => new()
    {
        { Step.IsWalkOut, "방장에 의해 게임방에서 퇴장되었습니다." },
        { Step.IsDMoneyLimitStop, "2026년 12월 19일 00:00까지 섯다" },
        { Step.IsPlayTimeLimitStop, "루모라 섯다/포커 이용이 제한됩니다." },
        { Step.IsRegularExtension, "골드클래스 정기결제가 2027-01-31에 종료됩니다." },
        { Step.IsClassExtension, "골드클래스 만료까지 <color=#C50000>3</color>일 남았습니다." },
        { Step.IsSubscriptionHold, "정기결제 보류 안내" },
        { Step.IsLoadFailDbDmoneyLimitGrade, "손실 한도 정보를 불러오지 못했습니다." },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void A_step_opens_its_framed_popup_with_its_texts(Step step, string shown)
    {
        // The data has to be in place before the step opens, since the expected texts are built
        // from it.
        var user = GameData_0.userInfo;
        user.autoPaymentClassName = "골드클래스";
        user.autoPaymentRunningEndDate = "2027-01-31";
        user.className = "골드클래스";
        user.classRemainDate = 3;
        var care = GameData_0.selfCareInfo;
        care.blockEndDate = "2026년 12월 19일 00:00";
        care.todayDeltaName = "섯다";
        care.playTimeBlockEndDate = "2026년 12월 19일 00:00";

        // Opened with false, so the popup does not belong to the chain; autoPopup must record the
        // step all the same.
        _list.OnOpenAutoPopup(step, false);

        Assert.Contains(shown, Lines(Framed()), StringComparison.Ordinal);
        Assert.Equal(step, _list.autoPopup);
    }

    /// <summary>
    /// A button that leads to the store closes the popup without resuming, as the player is leaving
    /// the lobby. Opening the browser leaves the lobby in place, so the chain goes on. LINK keeps
    /// both limit popups open but closes the subscription hold popup. A null route means that no
    /// route is checked, not that none may be requested.
    /// </summary>
    public static TheoryData<Step, Btn, bool, bool, pConst.Move?> Closes => new()
    {
        // step, button, closes, resumes the chain, route
        { Step.IsDMoneyLimitStop, Btn.LINK, false, false, null },
        { Step.IsDMoneyLimitStop, Btn.COLOR_BLUE, true, true, null },
        { Step.IsPlayTimeLimitStop, Btn.LINK, false, false, null },
        { Step.IsMoneyOver, Btn.COLOR_ORANGE, true, false, pConst.Move.StoreClass },
        { Step.IsMoneyOver, Btn.CLOSE, true, true, null },
        { Step.IsClassExtension, Btn.COLOR_ORANGE, true, false, pConst.Move.StoreClass },
        { Step.IsSubscriptionHold, Btn.LINK, true, true, pConst.Move.OpenBrowser },
        { Step.IsWalkOut, Btn.COLOR_BLUE, true, true, null },
    };

    [Theory]
    [MemberData(nameof(Closes))]
    public void A_chain_popup_button_leads_where_its_step_says(Step step, Btn button, bool closes, bool resumes, pConst.Move? route)
    {
        _list.OnOpenAutoPopup(step, true);
        var popup = Framed();
        var runs = Runs;
        // Cleared after the opening, so that a route found later comes from the button press.
        RVTHandle.RequestedSceneChanges.Clear();

        LobbyPopups.Press(popup, button);
        // Gives the popup half a second of simulated time to go before IsAlive is read.
        Host.Step(0.5);

        Assert.Equal(!closes, popup.IsAlive);
        Assert.Equal(resumes ? runs + 1 : runs, Runs);
        if (route is { } to)
            Assert.Contains(to, Routes());
    }

    /// <summary>
    /// Presses the same button on the same popup in both cases, so only the isAuto argument
    /// decides: true adds one run, false adds none. The flag must be down afterwards either way, or
    /// a later close could resume the chain again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_resume_rule_continues_only_a_chain_popup(bool isAuto)
    {
        _list.OnOpenAutoPopup(Step.IsMoneyOver, isAuto);
        var runs = Runs;

        LobbyPopups.Press(Framed(), Btn.CLOSE);

        Assert.Equal(isAuto ? runs + 1 : runs, Runs);
        Assert.False(_list.isAutoPopup);
    }

    [Fact]
    public void A_step_whose_popup_has_no_template_resumes_the_chain_at_once()
    {
        // Without its template the step can open nothing. No close would ever arrive to resume the
        // chain, so the opening call itself has to start the next run.
        _list.walkOutPopup = null;
        var runs = Runs;

        _list.OnOpenAutoPopup(Step.IsWalkOut, true);

        Assert.Equal(runs + 1, Runs);
        Assert.Empty(LobbyPopups.Open());
    }

    /// <summary>
    /// Follows the two remembered indexes. Store alone, then safe box over store gives safe box as
    /// current and store as previous; closing the safe box gives store and none; closing the store
    /// leaves none.
    /// </summary>
    [Fact]
    public void The_manual_stack_pushes_one_deep_and_pops_only_the_current_index()
    {
        _list.OnOpenAutoPopup(Step.IsMoneyOver, true);
        Assert.True(_list.isAutoPopup);

        _list.OnOpenPopup(Index.kMoneyLackStore, "100만 골드");
        // Opening a manual popup drops the chain flag at once, even while the chain popup is still
        // open below.
        Assert.False(_list.isAutoPopup);
        var store = Framed();
        // Asking again for the index already on top must leave the store popup listed once.
        _list.OnOpenPopup(Index.kMoneyLackStore, "100만 골드");
        Assert.Single(LobbyPopups.Open(), p => p == store);

        _list.OnOpenPopup(Index.kMoneyLackSafeBox, "100만 골드");
        Assert.Equal((Index.kMoneyLackSafeBox, Index.kMoneyLackStore), (_list.manualPopup, _list.prevManualPopup));
        LobbyPopups.Press(Framed(), Btn.CLOSE);
        Assert.Equal((Index.kMoneyLackStore, Index.kNone), (_list.manualPopup, _list.prevManualPopup));
        LobbyPopups.Press(store, Btn.CLOSE);
        Assert.Equal(Index.kNone, _list.manualPopup);
        Assert.Contains("입장하려면 100만 골드가 필요합니다.", Lines(store), StringComparison.Ordinal);
    }

    /// <summary>
    /// The manual popup clears isAutoPopup when it opens. Closing the chain popup underneath then
    /// finds the flag down and starts no run, and the manual popup stays on top.
    /// </summary>
    [Fact]
    public void A_manual_popup_over_a_chain_popup_keeps_the_chain_popup_from_resuming()
    {
        _list.OnOpenAutoPopup(Step.IsMoneyOver, true);
        var auto = Framed();
        _list.OnOpenPopup(Index.kRecommendUserCodeErrorPopup);
        var runs = Runs;

        LobbyPopups.Press(auto, Btn.CLOSE);

        Assert.Equal(runs, Runs);
        Assert.Contains(ChannelPopupList.RECOMMEND_CODE_ERROR, Lines(Framed()), StringComparison.Ordinal);
    }

    [Fact]
    public void The_first_lucky_chance_closes_into_the_second_whose_close_resumes_the_chain()
    {
        var shared = ChannelShared.Instance;
        // Both offers are present, so closing the first has a second to move on to. Their
        // chance_set_id values 11 and 12 tell which one is current once they reach chanceId as
        // text.
        shared.chanceInfo = new()
        {
            [eCHANCE_SET_TYPE.kLuckyOne] = new JsonDictionary { ["type"] = 1L, ["chance_set_id"] = 11L },
            [eCHANCE_SET_TYPE.kLuckyTwo] = new JsonDictionary { ["type"] = 2L, ["chance_set_id"] = 12L },
        };
        shared.chanceOrder = eCHANCE_SET_TYPE.kLuckyOne;
        _list.OnOpenAutoPopup(Step.IsLuckyChanceNew, true);
        var first = LobbyPopups.Top<ChancePopup>()!;
        Assert.Equal("11", RivedOzaVadoZuzuru.Instance.chanceId);
        var runs = Runs;

        LobbyPopups.Press(first, Btn.CLOSE);
        var second = LobbyPopups.Top<ChancePopup>()!;
        Assert.NotSame(first, second);
        // Closing the first offer moves the order and the id to the second while the run count
        // stays the same: the chain waits until both offers are closed.
        Assert.Equal((eCHANCE_SET_TYPE.kLuckyTwo, "12", runs), (shared.chanceOrder, RivedOzaVadoZuzuru.Instance.chanceId, Runs));

        LobbyPopups.Press(second, Btn.CLOSE);
        Host.Step(0.5);
        Assert.Equal(runs + 1, Runs);
        Assert.Empty(LobbyPopups.Open().OfType<ChancePopup>());
    }

    /// <summary>
    /// Walks a list of three entries: a purchase, a text popup and a type that opens nothing. Each
    /// close moves on to the next entry, and the chain resumes only when the list is used up.
    /// </summary>
    [Fact]
    public void Server_popups_come_in_order_a_purchase_asks_before_closing_and_the_list_end_resumes_the_chain()
    {
        var shared = ChannelShared.Instance;
        shared.autoPopupInfo =
        [
            new JsonDictionary { ["popup_type"] = 1L, ["tracking_code"] = "p1", ["goods_info"] = new JsonDictionary { ["store_goods_id"] = "g1" } },
            new JsonDictionary { ["popup_type"] = 2L, ["title"] = "공지", ["contents"] = "점검<C> 내일 새벽 <T>이벤트<C>출석 [ff0000]두 배[-]" },
            new JsonDictionary { ["popup_type"] = 9L },
        ];
        var runs = Runs;
        _list.OnOpenAutoPopup(Step.IsAutoPopup, true);
        var purchase = LobbyPopups.Top<AutoPopup>()!;

        // Closing a purchase only opens a question above it. The grey button returns to the
        // purchase, while the blue one closes it and lets the next entry open.
        LobbyPopups.Press(purchase, Btn.CLOSE);
        Assert.True(purchase.IsAlive);
        var cancel = Framed();
        Assert.Contains("해당 창을 닫으면 구매할 수 없습니다.", Lines(cancel), StringComparison.Ordinal);
        LobbyPopups.Press(cancel, Btn.COLOR_GRAY);
        Assert.True(purchase.IsAlive);

        LobbyPopups.Press(purchase, Btn.CLOSE);
        LobbyPopups.Press(Framed(), Btn.COLOR_BLUE);
        Host.Step(0.5);
        Assert.False(purchase.IsAlive);
        var text = LobbyPopups.Top<AutoPopupText>()!;
        // One frame passes before the split texts are read from the labels.
        Host.StepFrame();
        // In the contents a T mark starts a new group and a C mark divides its subtitle from its
        // body. Two groups result, with outer spaces trimmed and the bracketed ff0000 colour
        // turned into a colour tag with FF as alpha. The third group has no text and is hidden.
        Assert.Equal(["점검", "이벤트"], text.subTitleList.Take(2).Select(l => l.Text));
        Assert.Equal("출석 <color=#ff0000FF>두 배</color>", text.subContList[1].Text);
        Assert.Equal("내일 새벽", text.subContList[0].Text);
        Assert.False(text.groupList[2].ActiveSelf);
        Assert.Equal(runs, Runs);

        // The unknown type opens nothing: the chain goes on rather than waiting.
        LobbyPopups.Press(text, Btn.CLOSE);
        Assert.Equal(runs + 1, Runs);
        Assert.Empty(shared.autoPopupInfo);
    }

    /// <summary>
    /// Null and empty differ: with null the call leaves the chain waiting, while an empty list
    /// counts as finished and starts one run. The flag is set by hand because no popup is opened
    /// here.
    /// </summary>
    [Fact]
    public void An_empty_server_list_resumes_the_chain_and_no_list_does_nothing()
    {
        var shared = ChannelShared.Instance;
        _list.isAutoPopup = true;
        shared.autoPopupInfo = null;
        var runs = Runs;
        _list.CheckAutoPopupAgain();
        Assert.Equal(runs, Runs);

        shared.autoPopupInfo = [];
        _list.CheckAutoPopupAgain();
        Assert.Equal(runs + 1, Runs);
    }

    /// <summary>
    /// ERROR_FIRST_BUY asks for a forced change to the lobby scene and never resumes, even for a
    /// chain popup. CANCEL_USER stays in the lobby and resumes only when the popup came from the
    /// chain. Both must cope with a null third argument.
    /// </summary>
    [Theory]
    [InlineData(PurchaseBase.ePURCHASE_RESULT.ERROR_FIRST_BUY, true, false)]
    [InlineData(PurchaseBase.ePURCHASE_RESULT.ERROR_FIRST_BUY, false, false)]
    [InlineData(PurchaseBase.ePURCHASE_RESULT.CANCEL_USER, true, true)]
    [InlineData(PurchaseBase.ePURCHASE_RESULT.CANCEL_USER, false, false)]
    public void A_purchase_result_reloads_the_lobby_or_resumes_a_chain_popup(PurchaseBase.ePURCHASE_RESULT result, bool isAuto, bool resumes)
    {
        _list.isAutoPopup = isAuto;
        RVTHandle.RequestedSceneChanges.Clear();
        var runs = Runs;

        _list.OnPurchaseResult(false, result, null!);

        Assert.Equal(result == PurchaseBase.ePURCHASE_RESULT.ERROR_FIRST_BUY, RVTHandle.RequestedSceneChanges.Any(c => c is { sceneType: pConst.Move.Channel, forced: true }));
        Assert.Equal(resumes ? runs + 1 : runs, Runs);
    }

    [Fact]
    public void The_tutorial_start_button_answers_after_three_seconds_and_resumes_the_chain()
    {
        var tutorial = TutorialPopup.Instance!;
        // The button counts its 3 s from the lobby's start, not from the overlay's showing.
        Assert.False(tutorial.button!.IsInteractable());
        // Passes the three-second mark by a tenth of a second before the overlay is shown.
        Host.Step(3.1);
        _list.OnOpenAutoPopup(Step.IsTutorial, true);
        Assert.True(Zevuz.Client.Framework.Channel.TutorialPopup_0.IsShowTutorial());
        var runs = Runs;

        // One press does both: it hides the tutorial and starts the next run.
        tutorial.button!.Press();

        Assert.False(Zevuz.Client.Framework.Channel.TutorialPopup_0.IsShowTutorial());
        Assert.Equal(runs + 1, Runs);
    }

    /// <summary>
    /// Opening the exit popup locks the other event pump. The popup is closed directly and not
    /// through a button, so the release has to follow from the popup going away; otherwise the pump
    /// would stay locked in a lobby the player never left.
    /// </summary>
    [Fact]
    public void The_app_exit_popup_restarts_the_event_pump_whenever_it_goes_without_leaving()
    {
        _list.OnOpenPopup(Index.kAppExit);
        Assert.True(Zevuz.Client.Game.Session.RVTManager.otherEventPumpLock);
        var popup = LobbyPopups.Open().Last();

        popup.ClosePopup();
        Host.Step(0.5);

        Assert.False(Zevuz.Client.Game.Session.RVTManager.otherEventPumpLock);
        Assert.False(Host.App.QuitRequested);
    }

    /// <summary>
    /// A number that is accepted closes the entry popup and stores the recommender. A refused
    /// number shows the code error and keeps the entry open for another try. Text that is no number
    /// is sent as 0, and its failure closes the entry.
    /// </summary>
    [Theory]
    [InlineData("777001", Index.kRecommendUserCompletePopup, false, false)]
    [InlineData("12", Index.kRecommendUserCodeErrorPopup, true, true)]
    [InlineData("abc", Index.kRecommendUserFailPopup, false, false)]
    public void The_recommender_answer_picks_the_popup_that_follows(string typed, Index shown, bool staysOpen, bool visible)
    {
        _list.OnOpenAutoPopup(Step.IsRecommendUser, true);
        var entry = LobbyPopups.Top<ChannelRecommendUser>()!;
        entry.ownRecommendReward!.Text = typed;

        entry.OBB_OnClickOkButton(null);
        // The answer comes back later over the simulated web, so the test pumps until the
        // follow-up popup is the current one, then lets the entry finish closing.
        PumpUntil(() => _list.manualPopup == shown);
        Host.Step(0.5);

        Assert.Equal(staysOpen, entry.IsAlive);
        Assert.Equal(visible, ChannelShared.Instance.recommendPopupVisible);
        var sent = Web.Calls.Last(c => c.Path == "event/set_recommend").Parameters;
        // The quotes are part of the match: the number travels as a string, and a bare 0 inside a
        // longer number would not pass.
        Assert.Contains(typed == "abc" ? "\"0\"" : "\"" + typed + "\"", sent, StringComparison.Ordinal);
        if (shown == Index.kRecommendUserCompletePopup)
            Assert.Equal(777001, ChannelShared.Instance.recommendUserGsn);
    }

    /// <summary>
    /// Declining is still sent to the server, as -1, and the chain resumes without a further press.
    /// </summary>
    [Fact]
    public void Declining_the_recommender_resumes_the_chain()
    {
        _list.OnOpenAutoPopup(Step.IsRecommendUser, true);
        var entry = LobbyPopups.Top<ChannelRecommendUser>()!;
        var runs = Runs;

        entry.OBB_OnClickNoButton(null);
        PumpUntil(() => Runs > runs);

        Assert.Contains("\"-1\"", Web.Calls.Last(c => c.Path == "event/set_recommend").Parameters, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each code marks how far the answer could be read: RC001 for text that is not JSON, RC002 for
    /// result 0, and RC003 for result 1 with nothing else in it.
    /// </summary>
    [Theory]
    [InlineData("not json", "RC001")]
    [InlineData("""{"result":0}""", "RC002")]
    [InlineData("""{"result":1}""", "RC003")]
    public void A_malformed_recommender_answer_ends_in_its_code(string json, string code)
    {
        Web.Script("event/set_recommend", new Zevuz.Sim.WebGateway.WebAnswer(json));
        _list.OnOpenAutoPopup(Step.IsRecommendUser, true);

        // Declining needs no typed number and reaches the same request. No assertion follows, as
        // waiting for the code to appear is the check.
        LobbyPopups.Top<ChannelRecommendUser>()!.OBB_OnClickNoButton(null);

        PumpUntil(() => LobbyPopups.Open().Any(p => p.Owner.GetComponentsInChildren<TextLabel>().Any(l => l.Text.Contains(code, StringComparison.Ordinal))));
    }

    /// <summary>
    /// Raises requireProfileUpdate before each opening, because the popup can lower it again on
    /// closing; a test may therefore call this more than once.
    /// </summary>
    private AnonymousProfileChangePopup OpenProfileChange()
    {
        GameData_0.userInfo.requireProfileUpdate = true;
        _list.OnOpenAutoPopup(Step.IsAnonymousProfileChange, true);
        return LobbyPopups.Top<AnonymousProfileChangePopup>()!;
    }

    [Fact]
    public void Nothing_to_change_closes_the_profile_popup_with_none_and_resumes_the_chain()
    {
        Host.Portal.Profile.SuggestsNickname = false;
        Host.Portal.Profile.SuggestsImage = false;
        // Read before the opening, since with nothing suggested the popup closes by itself and no
        // press marks the moment.
        var runs = Runs;

        var popup = OpenProfileChange();
        PumpUntil(() => Runs > runs);
        Host.Step(0.5);

        Assert.False(popup.IsAlive);
        Assert.False(GameData_0.userInfo.requireProfileUpdate);
        Assert.DoesNotContain(LobbyPopups.Open(), p => p is BasePopup);
    }

    [Fact]
    public void A_chosen_profile_is_stored_rewarded_once_and_a_second_reward_is_a_failure()
    {
        var popup = OpenProfileChange();
        // The suggested nickname arrives by an answer, so submitting has to wait for it.
        PumpUntil(() => popup.nickUi.fullNick == "행운의섯다왕");
        Assert.Equal("행운의섯다왕", popup.nickUi.nickLabel!.Text);

        popup.OnSubmitClick();
        // The profile popup is not a BasePopup, so the first one found is the notice that follows
        // the change.
        PumpUntil(() => LobbyPopups.Top<BasePopup>() != null);

        Assert.Equal("행운의섯다왕", Host.Portal.Profile.Nickname);
        Assert.Equal("행운의섯다왕", GameData_0.userInfo.nickNameFull);
        Assert.Equal("http://127.0.0.1/img/profile_7.png", GameData_0.userInfo.profile.ProfileURL_Default);
        Assert.True(UserDefault.GetBool(UserDefault.eKEY_BOOL.BLOCK_ANONYMOUS_PROFILE_CHANGE_POPUP));
        Assert.Contains("프로필이 변경되었습니다.", Lines(Framed()), StringComparison.Ordinal);
        // Its notice's button reloads the lobby (closed here without it, so that this lobby stays).
        Framed().ClosePopup();
        Host.Step(0.5);

        // The server gives the gift once: the same change again is told as a failure, and its notice resumes the chain.
        var again = OpenProfileChange();
        // Waits until the new popup has its own suggestion and its first request is over before
        // submitting again.
        PumpUntil(() => again.nickUi.fullNick.Length > 0 && !again.isFirstRequest);
        again.OnSubmitClick();
        PumpUntil(() => LobbyPopups.Top<BasePopup>() is { } notice && Lines(notice).Contains("보상을 받지 못했습니다", StringComparison.Ordinal));
        var runs = Runs;
        LobbyPopups.Press(Framed(), Btn.COLOR_BLUE);
        Assert.Equal(runs + 1, Runs);
    }

    [Fact]
    public void The_notice_of_a_rewarded_change_reloads_the_lobby()
    {
        var popup = OpenProfileChange();
        PumpUntil(() => !popup.isFirstRequest);
        popup.OnSubmitClick();
        PumpUntil(() => LobbyPopups.Top<BasePopup>() != null);
        // Emptied once the notice is open, so that the forced reload can only come from its
        // button.
        RVTHandle.RequestedSceneChanges.Clear();

        LobbyPopups.Press(Framed(), Btn.COLOR_BLUE);

        Assert.Contains(RVTHandle.RequestedSceneChanges, c => c is { sceneType: pConst.Move.Channel, forced: true });
    }

    /// <summary>
    /// SetNick drops the exclamation mark, leaving three characters to submit. The portal refuses
    /// with 4102, and that number must appear in the notice. The error is a manual popup, so it
    /// takes the chain flag down while the profile popup stays open for another name.
    /// </summary>
    [Fact]
    public void A_refused_nickname_shows_the_portal_code_and_keeps_the_popup()
    {
        Host.Portal.Profile.RefuseNicknameCode = 4102;
        var popup = OpenProfileChange();
        PumpUntil(() => !popup.isFirstRequest);
        popup.SetNick("행운!왕", true);

        popup.OnSubmitClick();
        PumpUntil(() => _list.manualPopup == Index.kAnonymousProfileChangeNickError);

        Assert.Contains("Code : 4102", Lines(Framed()), StringComparison.Ordinal);
        Assert.Equal("행운왕", popup.nickUi.fullNick);
        Assert.True(popup.IsAlive);
        Assert.False(_list.isAutoPopup);
    }

    [Fact]
    public void The_event_list_step_opens_the_list_once_its_answer_is_there_and_a_list_that_cannot_open_resumes_the_chain()
    {
        _list.OnOpenAutoPopup(Step.IsTopEventList, true);
        PumpUntil(() => _list.IsEventListPopupOn());
        Assert.Equal(5, _list.eventListPopup!.context!.eventInfoList.Count);

        // Removes the list opened by the first half at once; left open, it would still count as
        // shown in the last assertion.
        _list.eventListPopup.Owner.DestroyNow();
        // Points at a path without a template, so the answer arrives but nothing can open. The
        // chain must then go on by itself.
        _list.eventListPopupPrefab = new Zevuz.Client.Framework.Popup.StaticPopupPrefab("Popup/None", Zevuz.Client.Framework.Popup.ePOPUP_TYPE.LOCAL_SCENE);
        var runs = Runs;
        _list.OnOpenAutoPopup(Step.IsTopEventList, true);
        PumpUntil(() => Runs == runs + 1);
        Assert.False(_list.IsEventListPopupOn());
    }

    /// <summary>
    /// A null row leaves the simulator's own answer in place and expects the store page. The others
    /// script an answer: CI001 for text that is not JSON, CI002 for result 0, CI003 for result 1
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("not json", "CI001")]
    [InlineData("""{"result":0}""", "CI002")]
    [InlineData("""{"result":1}""", "CI003")]
    public void The_install_check_opens_the_store_page_or_shows_its_code(string? json, string? code)
    {
        if (json != null)
            Web.Script("user/can_join", new Zevuz.Sim.WebGateway.WebAnswer(json));
        RVTHandle.RequestedSceneChanges.Clear();

        new ChanceInfo().ReqCanJoin(new ChanceContents { ssn = 179, packageName = "com.other", url = "market://details?id=com.other" });

        if (code == null)
        {
            PumpUntil(() => RVTHandle.RequestedSceneChanges.Any(c => c.sceneType == pConst.Move.AppLink));
            // The order of the parameters counts: package name, then address, then the word
            // restart.
            Assert.Equal(["com.other", "market://details?id=com.other", "restart"], RVTHandle.RequestedSceneChanges.Last(c => c.sceneType == pConst.Move.AppLink).param);
        }
        else
        {
            PumpUntil(() => LobbyPopups.Open().Any(p => p.Owner.GetComponentsInChildren<TextLabel>().Any(l => l.Text.Contains("Code : " + code, StringComparison.Ordinal))));
        }
    }
}
