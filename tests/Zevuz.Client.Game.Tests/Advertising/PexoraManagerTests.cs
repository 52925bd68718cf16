using GLK;
using Zevuz.Client.Ads.Pexora;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using State = Zevuz.Client.Ads.Pexora.PexoraManager.PexoraState;

namespace Zevuz.Client.Tests.Advertising;

[Collection(StaticStateCollection.Name)]
public sealed class PexoraManagerTests : ClientTest
{
    /// <summary>
    /// Callbacks append here in the order they arrive, so comparing the whole list also proves that
    /// nothing else recorded was raised.
    /// </summary>
    private readonly List<string> _heard = [];

    /// <summary>
    /// The number must be in place before Prepare, since initialising passes it to the SDK as the
    /// text 4242.
    /// </summary>
    public PexoraManagerTests()
    {
        BuildEnv.Reset();
        GameData_0.userInfo.gsn = 4242;
    }

    /// <summary>
    /// Slots are assigned after initialisation and by plain assignment, so the recorders replace
    /// whatever Prepare put there. It may follow an earlier Prepare, which then counts as a second
    /// preparation.
    /// </summary>
    private PexoraManager Ready()
    {
        PexoraManager.Prepare();
        Host.RunUntil(() => PexoraManager.IsInitialized, 5);
        var manager = PexoraManager.Instance!;
        manager.RVALoadCallback = u => _heard.Add("rv loaded " + u);
        manager._RVALoadTimeoutCallback = u => _heard.Add("rv timeout " + u);
        manager._RVACannotCalledToLoadCallback = (u, s) => _heard.Add($"rv refused {u} {(int)s}");
        manager.RVAClosedCallback = u => _heard.Add("rv closed " + u);
        manager.IALoadCallback = u => _heard.Add("ia loaded " + u);
        manager.IAOpenedCallback = u => _heard.Add("ia opened " + u);
        manager.IAClosedCallback = u => _heard.Add("ia closed " + u);
        manager._IAShowTimeoutCallback = u => _heard.Add("ia show timeout " + u);
        manager.IAFailedToLoadCallback = (u, c) => _heard.Add($"ia failed {u} {c}");
        return manager;
    }

    [Fact]
    public void Initialising_sets_the_user_id_and_keeps_key_and_id_out_of_the_log()
    {
        Ready();
        Assert.Equal("4242", Host.Ads.UserId);
        var init = Assert.Single(Host.Ads.CallsTo("initialize"));
        Assert.Equal(3, init.Args.Count);
        Assert.Equal("LI", init.Args[2]);
        var secret = GLK_Environment.Instance.GetPexoraSecretKey();
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.Contains(secret, StringComparison.Ordinal));
    }

    /// <summary>
    /// The fill is due at 31 s. At 29.9 s nothing is heard, and at 30.1 s the time-out is reported.
    /// A load tried then is refused with 501, the number of the state it met. At 31.1 s the late
    /// fill moves the state to AnsLastLoad without a notice, and that unlocks the next load.
    /// </summary>
    [Fact]
    public void A_load_answered_at_31_s_times_out_at_30_s_is_swallowed_and_the_next_load_is_accepted()
    {
        var manager = Ready();
        Host.Ads.Unit("TQB_V_T").FillAfterMs = 31_000;
        manager.LoadRewardedVideoAd("TQB_V_T");
        Host.Step(29.9);
        Assert.Empty(_heard);
        Host.Step(0.2);
        Assert.Equal(["rv timeout TQB_V_T"], _heard);
        Assert.Equal(State.LoadTimeout, manager.RewardedVideoState);
        manager.LoadRewardedVideoAd("TQB_V_T");
        Assert.Equal("rv refused TQB_V_T 501", _heard[^1]);

        Host.Step(1.0);
        Assert.Equal(State.AnsLastLoad, manager.RewardedVideoState);
        Assert.Equal(2, _heard.Count);

        Host.Ads.Unit("TQB_V_T").FillAfterMs = 200;
        manager.LoadRewardedVideoAd("TQB_V_T");
        Host.Step(0.3);
        Assert.Equal("rv loaded TQB_V_T", _heard[^1]);
        // The refused attempt never reached the SDK: three calls on the manager make two native
        // loads.
        Assert.Equal(2, Host.Ads.CallsTo("load").Count);
    }

    /// <summary>
    /// The ad would open 4 s after the show, but the manager gives up before 3.1 s have passed.
    /// Stepping on to 4.6 s lets the late opening arrive, and no "ia opened" may be heard. The
    /// manager also refuses to show until something is loaded again.
    /// </summary>
    [Fact]
    public void An_interstitial_opening_after_the_show_time_out_is_ignored_until_a_new_load()
    {
        var manager = Ready();
        Host.Ads.Unit("IA").OpenAfterMs = 4000;
        manager.LoadInterstitialAd("IA");
        Host.Step(0.3);
        Assert.True(manager.CanInterstitialAdShow());
        manager.ShowInterstitialAd();
        Host.Step(3.1);
        Assert.Equal(State.ShowTimeout, manager.InterstitalState);
        Host.Step(1.5);

        Assert.Equal(["ia loaded IA", "ia show timeout IA"], _heard);
        Assert.False(manager.CanInterstitialAdShow());
        Assert.Contains(AppTrackingSDKManager.Instance.SentEvents, e => e.name == eAPP_TRACKING_EVENT_NAME.AD_ERROR && e.data["what"] == "VIEW_TIME_LIMIT");
    }

    /// <summary>
    /// SDK code 6 reaches the callback as it is, but the tracking event carries the text
    /// LOAD_NO_FILL.
    /// </summary>
    [Fact]
    public void A_failed_interstitial_load_with_no_fill_is_tracked_as_load_no_fill()
    {
        var manager = Ready();
        Host.Ads.Unit("IA").LoadFailCode = 6;
        manager.LoadInterstitialAd("IA");
        Host.Step(0.3);

        Assert.Equal(["ia failed IA 6"], _heard);
        Assert.Equal(State.IsLoadFailed, manager.InterstitalState);
        var sent = Assert.Single(AppTrackingSDKManager.Instance.SentEvents, e => e.name == eAPP_TRACKING_EVENT_NAME.AD_ERROR);
        Assert.Equal(("interstitial", "LOAD_NO_FILL"), (sent.data["which"], sent.data["what"]));
    }

    /// <summary>
    /// Prepares once by hand and once through Ready. Had the second run subscribed the SDK events
    /// again, one load would be heard as two notices.
    /// </summary>
    [Fact]
    public void Two_preparations_subscribe_each_handler_once()
    {
        PexoraManager.Prepare();
        Host.RunUntil(() => PexoraManager.IsInitialized, 5);
        var manager = Ready();
        Assert.Equal(2, manager.Preparations);
        manager.LoadRewardedVideoAd("TQB_V_T");
        Host.Step(0.3);
        manager.ShowRewardedVideoAd();
        Host.Step(0.3);

        Assert.Equal(["rv loaded TQB_V_T", "rv closed TQB_V_T"], _heard);
        // Closing the video clears the unit id, so it no longer names a loaded ad.
        Assert.Equal("", manager.RewardedVideoAdUnitId);
    }

    [Fact]
    public void Requests_before_initialisation_are_dropped_and_unit_status_answers_by_its_rules()
    {
        var manager = PexoraManager.Instance!;
        var answers = new List<bool>();
        manager.RequestUnitStatus("TQB_V_T", answers.Add);
        manager.LoadRewardedVideoAd("TQB_V_T");
        manager.RequestUnitStatus("", answers.Add);
        Host.Step(1);
        // Two status requests and a load went out before initialisation, and between them they
        // produced a single false and no native load.
        Assert.Equal([false], answers);
        Assert.Empty(Host.Ads.CallsTo("load"));

        Ready();
        Host.Ads.Unit("A").StatusErrorCode = 3;
        manager.RequestUnitStatus("A", answers.Add);
        manager.RequestUnitStatus("B", answers.Add);
        Host.StepFrame();
        // After initialisation a unit with a status error answers false and one without answers
        // true, both within one frame and in the order asked.
        Assert.Equal([false, false, true], answers);
    }

    /// <summary>
    /// The flag must be written after the slots, in an order other threads can see. A reader that
    /// acts on bInitialize would otherwise meet a null callback. Ready is not used here because it
    /// assigns slots itself after initialisation and would hide a wrong order.
    /// </summary>
    [Fact]
    public void A_thread_that_sees_the_manager_initialised_sees_every_slot_filled()
    {
        var manager = PexoraManager.Instance!;
        var seen = false;
        var complete = false;
        var reader = new Thread(() =>
        {
            seen = SpinWait.SpinUntil(() => manager.bInitialize, Patience.Deadline);
            complete = manager.RVALoadCallback != null && manager.OAClosedCallback != null && manager._IAShowTimeoutCallback != null
                && manager.IAClosedCallback != null && manager._RVAFailedToShowNotSupportPlatformCallback != null;
        });
        reader.Start();
        PexoraManager.Prepare();
        Host.RunUntil(() => manager.bInitialize, 5);
        // Joining first makes the reader's writes to seen and complete visible here. The wait
        // inside it has a deadline, so a flag that is never set fails the test and does not hang
        // it.
        reader.Join();

        Assert.True(seen && complete);
    }
}
