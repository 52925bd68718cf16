/*
 * Drives the ad SDK's Java classes through the bridge, with a Listener proxy that turns each
 * callback into one line of text. Answers do not come during the call: a test steps the host with
 * StepFrame or Step and then compares Heard with the lines it expects. Host.Ads is the other end,
 * where a test scripts how a unit answers and reads back the calls, shows and listener errors that
 * were recorded.
 */
using Zevuz.Engine.Native;

namespace Zevuz.Platform.Tests;

public sealed class AdSdkBridgeTests : PlatformTest
{
    // The SDK calls its listener's methods by their Java names.
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006", Justification = "Java listener method names")]
    private sealed class Listener(string name) : JavaProxy(name)
    {
        public List<string> Heard { get; } = [];

        public List<string?> Threads { get; } = [];

        public void onInitialized(bool success) => Note("init " + success);

        public void onRewardedVideoAdLoaded(string unit) => Note("loaded " + unit);

        /// <summary>
        /// The code is read before Note runs, so a getCode that throws leaves no line in Heard. A
        /// null error ends the line after the unit and a space.
        /// </summary>
        public void onRewardedVideoAdFailedToLoad(string unit, JavaObject? error) => Note("failed " + unit + " " + error?.Call<int>("getCode"));

        public void onRewardedVideoAdOpened(string unit) => Note("opened " + unit);

        /// <summary>
        /// A missing reward is written as "none", which keeps it apart from a reward whose amount
        /// is 0.
        /// </summary>
        public void onRewarded(string unit, JavaObject? reward) => Note("rewarded " + unit + " " + (reward == null ? "none" : reward.Call<long>("getAmount")));

        public void onRewardedVideoAdClosed(string unit) => Note("closed " + unit);

        /// <summary>
        /// The first value tells whether an error object came, the second whether the unit is live,
        /// so "status False True" is a live unit without an error.
        /// </summary>
        public void onResult(JavaObject? error, JavaObject? status) => Note("status " + (error != null) + " " + status?.Call<bool>("isLive"));

        public void mixed(string? text, int number, bool flag, string[] names) => Note($"{text ?? "null"} {number} {flag} {string.Join("+", names)}");

        public override string ToString() => "listener as " + JavaInterface;

        private void Note(string line)
        {
            // Callbacks arrive on the SDK's thread as well as the test's own, so both lists grow
            // under one lock and Threads[i] stays the thread that delivered Heard[i].
            lock (Heard)
            {
                Heard.Add(line);
                Threads.Add(Thread.CurrentThread.Name);
            }
        }
    }

    private JavaClass Pexora => Host.Java.Class(AdSdk.CoreClass);

    private JavaObject Video(Listener listener)
    {
        var video = Pexora.CallStatic<JavaObject>("getRewardedVideoAdInstance", Host.Java.CurrentActivity);
        // The listener is attached before the caller gets the object, so it is in place for the
        // first load or show.
        video.Call("setRewardedVideoAdListener", listener);
        return video;
    }

    [Fact]
    public void A_proxy_answers_by_method_name_with_native_values_and_its_text_form()
    {
        var listener = new Listener("com.vdt.pexora.Test");
        // The long 7L is passed to an int parameter and null to a string one, so the proxy must
        // convert arguments and not just compare their runtime types.
        listener.Invoke("mixed", null, 7L, true, new[] { "CPI", "CPE" });

        Assert.Equal(["null 7 True CPI+CPE"], listener.Heard);
        // The Java name toString reaches the C# ToString override.
        Assert.Equal("listener as com.vdt.pexora.Test", listener.Invoke("toString"));
        Assert.Throws<JavaException>(() => listener.Invoke("nothing", 1));
    }

    [Fact]
    public void Initialise_answers_once_from_the_sdk_thread_and_the_calls_are_recorded_in_order()
    {
        var listener = new Listener("com.vdt.pexora.listener.PexoraInitializeListener");
        Pexora.CallStatic("initialize", Host.Java.CurrentActivity, listener, "LI");
        // Nothing may be heard inside the initialize call itself; the answer belongs to the next
        // frame.
        Assert.Empty(listener.Heard);

        Host.StepFrame();

        Assert.Equal(["init True"], listener.Heard);
        Assert.Equal([AdSdk.ThreadName], listener.Threads);
        var call = Assert.Single(Host.Ads.CallsTo("initialize"));
        Assert.Equal(AdSdk.CoreClass, call.Target);
        // The listener is recorded as the very object that was passed, next to the activity and
        // the plain string.
        Assert.Equal([Host.Java.CurrentActivity, listener, "LI"], call.Args);
    }

    [Fact]
    public void A_load_fills_after_200_ms_and_a_show_opens_rewards_and_closes()
    {
        var listener = new Listener(AdSdk.RewardedVideoClass);
        var video = Video(listener);
        video.Call("load", "U1");
        // 0.15 s is still short of the 200 ms fill time; the further 0.1 s brings the total to
        // 0.25 s and past it.
        Host.Step(0.15);
        Assert.Empty(listener.Heard);
        Host.Step(0.1);
        Assert.Equal(["loaded U1"], listener.Heard);
        Assert.True(video.Call<bool>("isLoaded", "U1"));

        Assert.True(video.Call<bool>("show"));
        Host.Step(0.2);

        // Heard is not cleared between steps, so the line of the load still stands first.
        Assert.Equal(["loaded U1", "opened U1", "rewarded U1 1", "closed U1"], listener.Heard);
        // The show used up the loaded ad; another show would need another load.
        Assert.False(video.Call<bool>("isLoaded", "U1"));
        Assert.Equal(["U1"], Host.Ads.Shows);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void Scripts_leave_a_show_unanswered_or_answer_it_twice(int answers, int closes)
    {
        var listener = new Listener(AdSdk.RewardedVideoClass);
        var video = Video(listener);
        var script = Host.Ads.Unit("U");
        script.ShowAnswers = answers;
        // With rewards off, only the opening and the closes are left to count.
        script.Rewards = false;
        video.Call("load", "U");
        Host.Step(0.3);
        video.Call("show");
        Host.Step(0.3);

        Assert.Equal(closes, listener.Heard.Count(l => l == "closed U"));
        // Two answers repeat the close but not the opening, so the expected count is 1 for any
        // answers other than 0.
        Assert.Equal(answers == 0 ? 0 : 1, listener.Heard.Count(l => l == "opened U"));
        // Holds for the unanswered show too: it leaves nothing queued that could arrive later.
        Assert.Equal(0, Host.Ads.PendingAnswers);
    }

    [Fact]
    public void Failures_carry_their_code_and_scripted_getters_raise()
    {
        var listener = new Listener(AdSdk.RewardedVideoClass);
        var video = Video(listener);
        var script = Host.Ads.Unit("U");
        script.LoadFailCode = 6;
        video.Call("load", "U");
        Host.Step(0.3);
        Assert.Equal(["failed U 6"], listener.Heard);

        script.ThrowingGetters.Add("getCode");
        video.Call("load", "U");
        Host.Step(0.3);
        // The exception rises in the listener's own getCode call, is collected here and does not
        // come out of Step.
        Assert.IsType<JavaException>(Assert.Single(Host.Ads.ListenerErrors));
    }

    [Fact]
    public void Unit_status_answers_live_or_with_an_error_or_not_at_all()
    {
        var listener = new Listener("com.vdt.pexora.model.IUnitStatus");
        // Unit A is not scripted, so this shows the default: live and without an error.
        Pexora.CallStatic("getUnitStatus", "A", listener);
        Host.Ads.SetLive("B", false);
        Pexora.CallStatic("getUnitStatus", "B", listener);
        Host.Ads.Unit("C").StatusErrorCode = 3;
        Pexora.CallStatic("getUnitStatus", "C", listener);
        Host.Ads.Unit("D").StatusAnswers = false;
        Pexora.CallStatic("getUnitStatus", "D", listener);
        Host.StepFrame();

        // Four requests give three lines, as D stays silent. C carries an error and a live status
        // together, so the two values are independent.
        Assert.Equal(["status False True", "status False False", "status True True"], listener.Heard);
    }

    [Fact]
    public void No_ad_object_when_scripted_so()
    {
        Host.Ads.HasRewardedVideoObject = false;
        Assert.Null(Pexora.CallStatic<JavaObject?>("getRewardedVideoAdInstance", Host.Java.CurrentActivity));
        // The other ad object is still handed out, so the null above comes from the switch and not
        // from a failing lookup.
        Assert.NotNull(Pexora.CallStatic<JavaObject?>("getOfferwallAdInstance", Host.Java.CurrentActivity));
    }
}
