using Pexora;
using Pexora.Internal;
using Pexora.Internal.Platform.Android;
using Pexora.Model;
using Pexora.Model.Cross;
using Zevuz.Engine.Logging;

namespace Zevuz.Client.Tests.Advertising;

[Collection(StaticStateCollection.Name)]
public sealed class PexoraSdkTests : ClientTest
{
    /// <summary>
    /// Every test here gets the queue before its body runs, as posted actions need it in order to
    /// be run by a frame.
    /// </summary>
    public PexoraSdkTests() => MainThreadQueue.initMainThreadQueue(true);

    /// <summary>
    /// Codes without a table entry, such as 42 or -7, are replaced by -1 when the error is built,
    /// so the first number is lost. Codes 6 and 13 are in the table and stay. Null texts print as
    /// empty strings.
    /// </summary>
    [Theory]
    [InlineData(42, -1, "UNKNOWN_ERROR")]
    [InlineData(-7, -1, "UNKNOWN_ERROR")]
    [InlineData(6, 6, "NO_FILL")]
    [InlineData(13, 13, "ADID_IS_NOT_AVAILABLE")]
    public void Codes_outside_the_table_are_held_as_unknown(int code, int held, string name)
    {
        var error = new PexoraError(code, null, null);
        Assert.Equal(held, error.Code);
        Assert.Equal($"PexoraError {{Code=\"{name}\", Description=\"\", XB3TraceID=\"\"}}", error.ToString());
    }

    /// <summary>
    /// The texts are compared character by character. LoadFailure leaves its unit id out, the
    /// banner records have no comma between their fields, and a null error prints as an empty
    /// string.
    /// </summary>
    [Fact]
    public void Records_write_their_text_forms()
    {
        var error = new PexoraError(6, "none", "t1");
        Assert.Equal("LoadResult{UnitId=\"U\"}", new LoadResult("U").ToString());
        Assert.Equal("LoadFailure{Error=\"PexoraError {Code=\"NO_FILL\", Description=\"none\", XB3TraceID=\"t1\"}\"}", new LoadFailure("U", error).ToString());
        Assert.Equal("ShowFailure{UnitId=\"U\", Error=\"\"}", new ShowFailure("U", null).ToString());
        Assert.Equal("RewardItem{UnitId=\"U\", Type=\"gold\", Amount=\"1234567\"}", new RewardItem("U", "gold", 1234567).ToString());
        Assert.Equal("UnitStatus{Live=\"True\", Active=\"False\"}", new UnitStatus(true, false).ToString());
        Assert.Equal("BannerCloseResult{BannerType=\"2\"Flag=\"1\"}", new BannerCloseResult(2, 1).ToString());
        Assert.Equal("BannerFailure{BannerType=\"3\"Error=\"\"}", new BannerFailure(3, null).ToString());
    }

    /// <summary>
    /// The worker is joined before the first frame, so A, B and C are all waiting when it runs. B
    /// posts D during that frame, and D must wait for the next one. A frame therefore handles a
    /// bounded batch, and an action that keeps posting cannot hold it up forever.
    /// </summary>
    [Fact]
    public void Posts_from_a_worker_run_in_order_in_one_frame_and_a_post_from_an_action_waits_a_frame()
    {
        var ran = new List<string>();
        var worker = new Thread(() =>
        {
            MainThreadQueue.executeInUpdate(() => ran.Add("A"));
            MainThreadQueue.executeInUpdate(() =>
            {
                ran.Add("B");
                MainThreadQueue.executeInMainThread(() => ran.Add("D"));
            });
            MainThreadQueue.executeInUpdate(() => ran.Add("C"));
        });
        worker.Start();
        worker.Join();

        Host.StepFrame();
        Assert.Equal(["A", "B", "C"], ran);
        Host.StepFrame();
        Assert.Equal(["A", "B", "C", "D"], ran);
        Assert.Throws<ArgumentNullException>(() => MainThreadQueue.executeInUpdate(null!));
    }

    /// <summary>
    /// One failing action must not cost the later ones their turn, since a lost "closed" notice
    /// would leave its listener waiting.
    /// </summary>
    [Fact]
    public void A_throwing_action_is_logged_and_the_ones_behind_it_still_run()
    {
        var ran = new List<string>();
        MainThreadQueue.executeInUpdate(() => throw new InvalidOperationException("boom"));
        MainThreadQueue.executeInUpdate(() => ran.Add("closed"));
        Host.StepFrame();

        Assert.Equal(["closed"], ran);
        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Exception && e.Message.Contains("boom", StringComparison.Ordinal));
        MainThreadQueue.initMainThreadQueue(true);
        // The constructor has already set up the queue, so this repeated call must find it and not
        // add a second object.
        Assert.Single(Zevuz.Engine.Objects.EngineObject.FindAllOfType<MainThreadQueue>());
    }

    [Fact]
    public void A_native_code_outside_the_table_arrives_as_minus_one_on_the_main_thread()
    {
        var client = new RewardedVideoAdClient();
        LoadFailure? failure = null;
        int? thread = null;
        // Records the thread the handler runs on. The comparison below requires the host's main
        // thread, where client code may touch engine objects.
        client.OnFailedToLoad += (_, f) => (failure, thread) = (f, System.Environment.CurrentManagedThreadId);
        Host.Ads.Unit("U").LoadFailCode = 99;
        client.Load("U");
        Host.Step(0.3);

        Assert.Equal(-1, failure!.Error!.Code);
        Assert.Equal("U", failure.UnitId);
        Assert.Equal(Host.MainThread.ManagedThreadId, thread);
    }

    /// <summary>
    /// A missing reward object gives type nullObject and amount -1, with the unit id kept. A
    /// raising description getter gives "parsing error", while the code, 5, still comes through. In
    /// both cases the event is raised and not lost.
    /// </summary>
    [Fact]
    public void A_reward_without_its_object_and_a_raising_getter_fall_back()
    {
        var client = new RewardedVideoAdClient();
        RewardItem? reward = null;
        client.OnRewarded += (_, r) => reward = r;
        var script = Host.Ads.Unit("U");
        script.NoRewardObject = true;
        client.Load("U");
        Host.Step(0.3);
        Assert.True(client.Show());
        Host.Step(0.3);
        Assert.Equal(("U", "nullObject", -1L), (reward!.UnitId, reward.Type, reward.Amount));

        script.ThrowingGetters.Add("getDescription");
        script.ShowFailCode = 5;
        ShowFailure? failed = null;
        client.OnFailedToShow += (_, f) => failed = f;
        client.Load("U");
        Host.Step(0.3);
        client.Show();
        Host.Step(0.1);
        Assert.Equal((5, "parsing error"), (failed!.Error!.Code, failed.Error.Description));
    }

    /// <summary>
    /// With no native object, Show has to return false and log a line without making a native call.
    /// </summary>
    [Fact]
    public void A_client_without_its_native_object_logs_and_answers_false()
    {
        Host.Ads.HasRewardedVideoObject = false;
        var client = new RewardedVideoAdClient();

        Assert.False(client.Show());
        Assert.Contains(Host.Log.Recent, e => e.Message == "Android.RewardedVideoAdClient<Show> RewardedVideoAd: null");
        Assert.Empty(Host.Ads.CallsTo("show"));
        Assert.Equal("Pexora.Internal.Platform.Android.RewardedVideoAdClient as com.vdt.pexora.reward.RewardedVideoAdListener", client.ToString());
    }

    /// <summary>
    /// Filters cross to the native side as a string array in the caller's order, and leaving them
    /// out sends an empty array, not null. The repeated getter calls return one object and cost one
    /// native lookup.
    /// </summary>
    [Fact]
    public void The_offerwall_passes_its_filters_as_names_in_order_and_features_are_made_once()
    {
        Assert.Same(Sdk.GetOfferwallAdInstance(), Sdk.GetOfferwallAdInstance());
        Sdk.GetOfferwallAdInstance().Show("W", [OfferwallFilterType.CPS, OfferwallFilterType.CPE]);
        Sdk.GetOfferwallAdInstance().Show("W");

        var shows = Host.Ads.CallsTo("show");
        Assert.Equal(["CPS", "CPE"], (string[])shows[0].Args[2]!);
        Assert.Empty((string[])shows[1].Args[2]!);
        Assert.Single(Host.Ads.CallsTo("getOfferwallAdInstance"));
        // The last argument is text that gets parsed as a number: "x1" is no number, and "40000"
        // is one but too large for the target type, as it is for a signed 16-bit integer, which
        // ends at 32767.
        Assert.Throws<FormatException>(() => new OfferwallAdClient().ShowOfferwallDetail("W", [], "x1"));
        Assert.Throws<OverflowException>(() => new OfferwallAdClient().ShowOfferwallDetail("W", [], "40000"));
    }
}
