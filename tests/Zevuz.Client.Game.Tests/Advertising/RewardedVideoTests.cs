using GLK;
using Zevuz.Client.Ads.Pexora;
using Zevuz.Client.Ads.RewardedVideo;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Tests.Store;
using Zevuz.Engine.UI;
using Zevuz.Sim.WebGateway;
using S = Zevuz.Client.Ads.RewardedVideo.RewardedVideoState;
using Unit = Zevuz.Client.Ads.RewardedVideo.RewardedVideoUnit;

namespace Zevuz.Client.Tests.Advertising;

/// <summary>Rewarded videos in the lobby, with the ad SDK stand-in answering from its own thread.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class RewardedVideoTests : StoreTest
{
    private static GLK_RewardedVideo Facade => GLK_RewardedVideo.Instance;

    /// <summary>
    /// Uses the simulator's own player number, the same one the refill tests use to look up the
    /// ledger. It is set before Prepare so that the SDK starts with it as user id.
    /// </summary>
    private void ReadyAds()
    {
        GameData_0.userInfo.gsn = ServerSession.Gsn;
        PexoraManager.Prepare();
        PumpUntil(() => PexoraManager.IsInitialized);
    }

    /// <summary>
    /// Returns the full text of each label in the top popup. A plain Contains on this list
    /// therefore matches a whole label, and a part of one needs a predicate.
    /// </summary>
    private static IReadOnlyList<string> TopTexts() =>
        Top().Owner.GetComponentsInChildren<TextLabel>().Select(l => l.Text ?? "").ToList();

    /// <summary>
    /// The result count is read before the request, as a request can end at once, and waiting for
    /// growth works for success and failure alike. The extra half second gives the popup time to
    /// open.
    /// </summary>
    private void Play(Unit unit, string param = "", GLK_RewardedVideo.OnCompleteRewardedVideo? callback = null)
    {
        var before = Facade.Results.Count;
        GLK_RewardedVideo.Show(unit, param, callback);
        PumpUntil(() => Facade.Results.Count > before);
        Host.Step(0.5);
    }

    /// <summary>
    /// The same outcome reads differently per unit: code 5 tells a TQB_V_T player that no ad is
    /// available, and a TQB_V_R player that loading took too long. An empty last value means that
    /// only the popup's path is checked.
    /// </summary>
    [Theory]
    [InlineData("TQB_V_A_1X", S.Success, "", RewardedVideoPopupList.BASIC_PATH, "선물함으로 게임머니 지급되었습니다.")]
    [InlineData("TQB_V_A_1X", S.MediationError, "100", RewardedVideoPopupList.BASIC_PATH, "동영상 로딩시간이 초과되었습니다.\n잠시 후 다시 시도해 주세요.")]
    [InlineData("TQB_V_A_1X", S.NoFill, "6", RewardedVideoPopupList.BASIC_PATH, "Code: 6")]
    [InlineData("TQB_V_T", S.Success, "", RewardedVideoPopupList.TIMEBONUS_SUCCESS_PATH, "")]
    [InlineData("TQB_V_T", S.MediationError, "100", RewardedVideoPopupList.BASIC_PATH, "(네트워크 상태에 따라 로딩이 지연될 수 있습니다.)")]
    [InlineData("TQB_V_T", S.Error, "5", RewardedVideoPopupList.BASIC_PATH, "현재 시청 가능한 광고가 없습니다.")]
    [InlineData("TQB_V_GB2", S.NoFill, "6", RewardedVideoPopupList.BASIC_PATH, "영상 시청 실패")]
    [InlineData("TQB_V_GB2", S.MediationError, "100", RewardedVideoPopupList.BASIC_PATH, "Code: 100")]
    [InlineData("TQB_V_GB2", S.Success, "", RewardedVideoPopupList.TIMEBONUS_SUCCESS_PATH, "")]
    [InlineData("TQB_V_R", S.Error, "5", RewardedVideoPopupList.BASIC_PATH, "동영상 로딩시간이 초과되었습니다.\n잠시 후 다시 시도해 주세요.")]
    public void Each_unit_presents_its_outcome(string unitId, S state, string code, string path, string text)
    {
        Facade.ShowResult(unitId, state, code);
        Host.Step(0.5);

        Assert.Equal(path, OpenPaths()[^1]);
        if (text.Length > 0)
            Assert.Contains(text, TopTexts());
    }

    /// <summary>
    /// The gray button opens the guide above the success popup and does not replace it, so the last
    /// two open paths must be success and then guide.
    /// </summary>
    [Fact]
    public void The_gift_box_success_opens_the_guide_on_gray_and_stays_open_underneath()
    {
        var popup = RewardedVideoPopupList.Instance!.OpenPopup(RewardedVideoPopupList.eKIND.GiftBoxSuccess)!;
        Host.Step(0.5);
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);

        Assert.Equal([RewardedVideoPopupList.TIMEBONUS_SUCCESS_PATH, RewardedVideoPopupList.TIMEBONUS_GUIDE_PATH], OpenPaths().TakeLast(2));
        Assert.True(popup.IsAlive);
        Assert.Contains(TopTexts(), t => t.Contains("본 선물은 선물함 영상 감상 시에만 받을 수 있으며,", StringComparison.Ordinal));
    }

    /// <summary>
    /// Even a Success must end in the failure text when the unit id is not known, since there is no
    /// presentation to choose for it.
    /// </summary>
    [Fact]
    public void An_unknown_unit_leads_to_the_lobby_with_the_failure_text()
    {
        Facade.ShowResult("NOPE", S.Success, "");
        Host.Step(0.5);
        Assert.Contains(GLK_RewardedVideo.UnknownUnitText, TopTexts());
    }

    [Fact]
    public void A_web_page_video_loads_its_own_unit_and_answers_the_page()
    {
        ReadyAds();
        // The parameter picks the unit: web_abc is loaded as TQB_V_WP_ABC. The page gets its
        // answer through one native activity call, and the web view type must be back at NORMAL
        // afterwards.
        Play(Unit.WebPage, "web_abc");

        Assert.Equal("TQB_V_WP_ABC", Assert.Single(Host.Ads.CallsTo("load")).Args[0]);
        var answer = Assert.Single(Host.Java.ActivityCalls, c => c.Member == "onVideoAdResult");
        Assert.Equal(["success"], answer.Args);
        Assert.Equal(Definition_0.GameInfo_0.WebViewType.NORMAL, GameData_0.gameInfo.webViewType);
        Assert.False(Loading_0.IsLoading());
    }

    [Fact]
    public void A_gift_box_video_calls_back_before_its_popup_and_no_fill_opens_the_no_fill_popup()
    {
        ReadyAds();
        var calls = new List<bool>();
        Play(Unit.GiftBox, "", calls.Add);
        Assert.Equal([true], calls);
        Assert.Equal(RewardedVideoPopupList.TIMEBONUS_SUCCESS_PATH, OpenPaths()[^1]);

        Host.Ads.Unit("TQB_V_GB2").LoadFailCode = 6;
        Play(Unit.GiftBox, "", calls.Add);
        // The list still holds the single true of the first video: a load without fill opens its
        // popup but does not invoke the callback.
        Assert.Equal([true], calls);
        Assert.Contains("영상 시청 실패", TopTexts());
    }

    [Fact]
    public void A_second_loaded_notice_while_the_overlay_is_up_ends_the_request_with_102()
    {
        ReadyAds();
        Host.Ads.Unit("TQB_V_A_1X").LoadAnswers = 2;
        Play(Unit.AllIn_1x, "1만");

        Assert.Equal(("TQB_V_A_1X", S.Error, "102"), Facade.Results[^1]);
        Host.Step(1);
        Assert.Single(Facade.Results);

        // Without the overlay a stray notice is dropped.
        PexoraManager.Instance!.RVALoadCallback!("TQB_V_A_1X");
        Assert.Single(Facade.Results);
        Assert.False(Loading_0.IsLoading());
    }

    /// <summary>
    /// ReadyAds is left out on purpose. The request must still produce a result, 101, or the
    /// loading overlay would stay up.
    /// </summary>
    [Fact]
    public void Before_the_sdk_initialised_a_request_ends_at_once_as_not_supported()
    {
        Play(Unit.Timebonus);

        Assert.Equal(("TQB_V_T", S.Error, "101"), Facade.Results[^1]);
        Assert.False(Loading_0.IsLoading());
        Assert.Contains("Code: 101", TopTexts());
    }

    [Fact]
    public void The_reward_video_milestone_reaches_the_attribution_sdk_once_per_player()
    {
        AppTrackingSDKManager.Instance.InitAppTrackingSDKManager();
        AppTrackingSDKManager.Instance.SetUserID("77");
        ReadyAds();
        Play(Unit.AllIn_1x, "1만");
        // Counted after the first video, so the milestone it sent is already included. The second
        // video also succeeds but must leave the number unchanged.
        var after = Host.Attribution.Events.Count;
        Assert.Contains("1만", string.Join("|", TopTexts()));
        Play(Unit.AllIn_1x, "1만");

        Assert.Equal(after, Host.Attribution.Events.Count);
        Assert.Equal(2, Facade.Results.Count(r => r.State == S.Success));
    }

    [Fact]
    public void A_refill_video_closed_twice_asks_for_one_refill_and_the_ledger_pays_once()
    {
        ReadyAds();
        var ledger = Web.Ledgers.Of(ServerSession.Gsn);
        // Two show answers make the video close twice, yet the refill may be requested once. A
        // second request could pay the player again.
        Host.Ads.Unit("TQB_V_R").ShowAnswers = 2;
        var money = GameData_0.assetInfo.currMoney;
        Play(Unit.Refill);
        PumpUntil(() => WebCalls(GLK_RewardedVideo.RefillPath).Count == 1 && !Loading_0.IsLoading());
        // Leaves time for a late second request before the calls are counted.
        Host.Step(1);

        Assert.Single(WebCalls(GLK_RewardedVideo.RefillPath));
        Assert.Equal(1, ledger.RefillsCredited);
        Assert.True(GameData_0.assetInfo.currMoney > money);
        // The client's remaining refills must match the ledger after the answer.
        Assert.Equal(ledger.RefillsLeft, GameData_0.userInfo.freeRefillCount);
    }

    /// <summary>
    /// The server handles the refill but its answer never arrives. The ledger shows one credit
    /// while the client's money stays as it was, so the client adds money on an answer and not on
    /// its own guess.
    /// </summary>
    [Fact]
    public void A_dropped_refill_answer_credits_nothing_on_the_client_and_once_in_the_ledger()
    {
        ReadyAds();
        var ledger = Web.Ledgers.Of(ServerSession.Gsn);
        Web.Script(GLK_RewardedVideo.RefillPath, new WebAnswer(Fault: WebFault.NoAnswer));
        var money = GameData_0.assetInfo.currMoney;
        Play(Unit.Refill);
        PumpUntil(() => WebCalls(GLK_RewardedVideo.RefillPath).Count == 1);
        Host.Step(2);

        Assert.Equal(money, GameData_0.assetInfo.currMoney);
        Assert.Equal(1, ledger.RefillsCredited);
    }
}
