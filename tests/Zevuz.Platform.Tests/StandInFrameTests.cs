using System.Diagnostics.CodeAnalysis;
using Zevuz.Engine.Native;
using Zevuz.Engine.Objects;

namespace Zevuz.Platform.Tests;

public class StandInFrameTests : PlatformTest
{
    /// <summary>
    /// Static so that the nested behaviour and listener can reach it without a reference to the
    /// test. Every access takes the lock, so a line may also come from another thread.
    /// </summary>
    private static readonly List<string> s_journal = new();

    private static void Note(string line)
    {
        lock (s_journal) s_journal.Add(line);
    }

    private sealed class Recorder : Behavior
    {
        protected override void Update() => Note("update");

        protected override void LateUpdate() => Note("late update");

        [SuppressMessage("Style", "IDE0051", Justification = "called by name by the SDK stand-in")]
        private void OnEvent(string text) => Note("portal message");
    }

    // The SDK calls its listener's methods by their Java names.
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006", Justification = "Java listener method names")]
    private sealed class InitListener() : JavaProxy("com.vdt.pexora.listener.PexoraInitializeListener")
    {
        public void onInitialized(bool success) => Note("ad answer");
    }

    [Fact]
    public void Portal_messages_then_ad_answers_arrive_after_the_main_thread_posts_and_before_the_late_updates()
    {
        Assert.Equal(["portal messages", "ad answers"], Host.FramePhaseNames);
        new EngineObject(Host.Portal.ReceiverObjectName).AddComponent<Recorder>();
        Host.StepFrame();
        var activity = Host.Java.CurrentActivity;
        // The three pieces of work are queued in the reverse of the order expected below, so the
        // result can only come from the frame's phases and not from the order of the calls.
        Host.Java.Class(AdSdk.CoreClass).CallStatic("initialize", activity, "app-key", new InitListener());
        Host.Portal.Send("main", "onEvent", "{}");
        Host.Post(() => Note("main-thread post"));
        // Drops whatever the first frame wrote, so that the journal holds one frame only.
        lock (s_journal) s_journal.Clear();

        Host.StepFrame();

        lock (s_journal)
            Assert.Equal(["update", "main-thread post", "portal message", "ad answer", "late update"], s_journal);
    }

    [Fact]
    public void The_client_finds_the_tracking_stand_ins_as_plug_ins_and_a_second_install_is_refused()
    {
        Assert.Same(Host.Analytics, Host.Plugins.Get<IAnalyticsPlugin>());
        Assert.Same(Host.Attribution, Host.Plugins.Get<IAttributionPlugin>());
        Assert.Same(PlatformStandIns.Of(Host).Portal, Host.Portal);
        Assert.Throws<InvalidOperationException>(() => PlatformStandIns.Install(Host));
    }

    [Fact]
    public void Ending_the_engine_stops_the_stand_ins()
    {
        var host = Host;
        host.Attribution.Init("dev-key", "app-1");
        host.Analytics.LogEvent("lobby", []);
        host.Portal.Send("main", "onEvent", "{}");
        // No frame is stepped after Send, so the message is still waiting and Dispose has
        // something to clear.
        Assert.Equal(1, host.Portal.PendingMessages);

        host.Dispose();

        Assert.Equal(0, host.Portal.PendingMessages);
        Assert.Null(host.Attribution.AppId);
        Assert.Empty(host.Analytics.Events);
        // The ad SDK's thread is gone: work handed to it is dropped.
        var ran = false;
        host.Ads.RunOnSdkThread(() => ran = true);
        Assert.False(ran);
    }
}
