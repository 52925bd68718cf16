using Zevuz.Client.Ads.Interstitial;
using Zevuz.Client.Ads.Offerwall;
using Zevuz.Client.Ads.Pexora;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Tests.Store;
using Zevuz.Engine.UI;
using Zevuz.Sim.WebGateway;
using Ev = Zevuz.Client.Ads.Interstitial.InterstitialManager.EventType;
using Kind = Zevuz.Client.Ads.Interstitial.InterstitialManager.Type;

namespace Zevuz.Client.Tests.Advertising;

/// <summary>The interstitial policy and the offerwall against the simulator, with the ad SDK stand-in.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class InterstitialTests : StoreTest
{
    private const string Unit = "TQB_I_E";
    private int _completions;

    private static InterstitialManager Policy => InterstitialManager.Instance;

    private InterstitialViewHandler Views => World.InterstitialViews;

    /// <summary>
    /// Brings the SDK up and feeds the policy an intro answer with one unit of type E. The target
    /// flag is the part that varies, so both kinds of player get the same unit list.
    /// </summary>
    private void ReadyAds(bool target = true)
    {
        // Set before Prepare, because initialising hands this number to the SDK as its user id.
        GameData_0.userInfo.gsn = ServerSession.Gsn;
        PexoraManager.Prepare();
        PumpUntil(() => PexoraManager.IsInitialized);
        InterstitialManager.ParseFromIntro(GLK.Json.Deserialize(
            "{\"interstitial_target_info\":{\"is_interstitial_user\":" + (target ? "true" : "false")
            + ",\"interstitial_info_list\":[{\"interstitial_type\":\"E\",\"advertise_unit\":\"" + Unit + "\"}]}}"));
        Host.Step(0.3);
    }

    /// <summary>
    /// Arms the event and shows, then waits for the policy's completion counter to pass the value
    /// read beforehand. The counter moves even when no ad is shown, so this also ends for refused
    /// views and for players who are no target.
    /// </summary>
    private void ShowAfterNotice()
    {
        var before = Policy.Completions;
        Policy.SetEvent(Ev.RewardVideoDepleted, true);
        Policy.Show(Kind.RewardVideo, () => _completions++);
        PumpUntil(() => Policy.Completions > before);
        FinishLoads();
    }

    /// <summary>
    /// Code 1 shows the ad and leaves a 600 second wait with 2 views. Code -2 shows nothing but
    /// still sets 600 and 3, and -1 leaves 0 and 0. Code -3 ends the player's target status, so the
    /// last two values of its row are not compared.
    /// </summary>
    [Theory]
    [InlineData(1, true, 600f, 2)]
    [InlineData(-2, false, 600f, 3)]
    [InlineData(-1, false, 0f, 0)]
    [InlineData(-3, false, 0f, -1)]
    public void The_view_check_answers_decide_the_show_and_the_wait(int code, bool shown, float wait, int count)
    {
        ReadyAds();
        Assert.True(GLK_Interstitial.Instance.CanShow());
        Views.Code = code;
        ShowAfterNotice();

        var call = Assert.Single(WebCalls(InterstitialViewHandler.Path));
        Assert.Contains("\"interstitial_type\":\"E\"", call.Parameters, StringComparison.Ordinal);
        // Shown or not, the completion must run once and the player must land in the channel scene
        // with no loading overlay left.
        Assert.Equal(shown ? [Unit] : [], Host.Ads.Shows);
        Assert.Equal(1, _completions);
        Assert.Equal(GLK.pConst.Move.Channel, RVTHandle_0.GetCurrentSceneType());
        Assert.False(Loading_0.IsLoading());
        var info = Policy.InfoFor(Kind.RewardVideo)!;
        Assert.Equal(code == -3, !Policy.IsTargetUser);
        if (code != -3)
        {
            Assert.Equal(wait, info._remainTimeSecond);
            Assert.Equal(count, info._remainCount);
        }

        // Armed again at once, the kind waits its interval (or the day) and no second view is asked.
        Host.Step(0.5);
        // The call count stays at one while completions rise to two: a kind that is not ready
        // completes without asking the server.
        ShowAfterNotice();
        Assert.Single(WebCalls(InterstitialViewHandler.Path));
        Assert.Equal(2, _completions);
    }

    /// <summary>
    /// After code -1 the day is counted from _showTime. Armed again, the kind is refused at 23
    /// hours and ready at exactly one day, so the boundary itself counts as ready.
    /// </summary>
    [Fact]
    public void A_used_up_day_is_ready_again_a_day_after_the_answer_on_the_utc_clock()
    {
        ReadyAds();
        Views.Code = -1;
        ShowAfterNotice();
        var info = Policy.InfoFor(Kind.RewardVideo)!;
        Policy.SetEvent(Ev.RewardVideoDepleted, true);
        Assert.False(info.IsReady(info._showTime.AddHours(23)));
        Assert.True(info.IsReady(info._showTime.AddDays(1)));
    }

    [Fact]
    public void A_player_who_is_no_target_goes_straight_to_the_lobby()
    {
        ReadyAds(target: false);
        // For a player who is no target SetEvent leaves the event unarmed, and Show still has to
        // run its completion without a view check.
        Policy.SetEvent(Ev.RewardVideoDepleted, true);
        Assert.False(Policy.IsArmed(Ev.RewardVideoDepleted));
        ShowAfterNotice();
        Assert.Empty(WebCalls(InterstitialViewHandler.Path));
        Assert.Equal(1, _completions);
    }

    /// <summary>
    /// No frame is stepped between the calls and the checks, so both Load and Show must report the
    /// state synchronously.
    /// </summary>
    [Fact]
    public void Before_the_sdk_initialised_a_load_ends_as_not_supported()
    {
        var states = new List<InterstitialState>();
        GLK_Interstitial.Instance.Load(Unit, states.Add);
        Assert.Equal([InterstitialState.NotSupportedPlatformError], states);
        GLK_Interstitial.Instance.Show(states.Add);
        Assert.Equal(InterstitialState.NotSupportedPlatformError, states[^1]);
        Assert.False(Loading_0.IsLoading());
    }

    /// <summary>
    /// The answer names CPI, CPX and CPE. CPX is skipped, and the other two reach the SDK in the
    /// order of the answer.
    /// </summary>
    [Fact]
    public void The_offerwall_hides_the_named_kinds_skips_unknown_names_and_returns_when_closed()
    {
        ReadyAds();
        Web.Script(GLK_Offerwall.InfoPath, new WebAnswer(
            "{\"result\":1,\"value\":{\"offerwall_info\":{\"unit_id\":\"OW1\"},\"filter_offerwall\":[\"CPI\",\"CPX\",\"CPE\"]}}"));
        GLK_Offerwall.Show();
        PumpUntil(() => Host.Ads.CallsTo("show").Count == 1);

        var show = Host.Ads.CallsTo("show")[0];
        Assert.Equal("OW1", show.Args[1]);
        Assert.Equal(["CPI", "CPE"], (string[])show.Args[2]!);
        Host.Step(0.5);
        Assert.Equal(eRVT_PAUSE_TYPE.NONE, Manager.CurrentPauseType);
        Assert.NotEqual(GLK.pConst.Move.FreeCharge, RVTHandle_0.GetCurrentSceneType());
    }

    [Fact]
    public void A_failed_offerwall_answer_resumes_the_session_before_its_error()
    {
        ReadyAds();
        Web.Script(GLK_Offerwall.InfoPath, new WebAnswer(Fault: WebFault.ResultZero));
        GLK_Offerwall.Show();
        // Waits for the assert, not for a show call, since a failed info answer never gets as far
        // as the SDK. The pause must already be lifted by then.
        PumpUntil(() => AssertedToChannel);

        Assert.Contains(Host.Log.Recent, e => e.Message.Contains("AD002", StringComparison.Ordinal));
        Assert.Equal(eRVT_PAUSE_TYPE.NONE, Manager.CurrentPauseType);
        Assert.Empty(Host.Ads.CallsTo("show"));
    }

    [Fact]
    public void An_offerwall_that_fails_to_open_shows_its_code()
    {
        ReadyAds();
        Host.Ads.Unit("TQB_OFFERWALL").ShowFailCode = 5;
        GLK_Offerwall.Show();
        PumpUntil(() => Host.Ads.CallsTo("show").Count == 1);
        Host.Step(0.5);

        Assert.Contains(Top().Owner.GetComponentsInChildren<TextLabel>(), l => (l.Text ?? "").Contains("Code: 5", StringComparison.Ordinal));
    }
}
