/*
 * Checks what can be added to the host from outside: frame phases, shutdown actions and plugins.
 * Each test registers on the Host of the base class, and two of them call StartHost to show that a
 * new engine begins without the old one's phases or plugins.
 */
namespace Zevuz.Engine.Tests.FrameOrder;

public class AddedPhaseTests : EngineTest
{
    private sealed class Plugin;

    [Fact]
    public void A_failing_phase_is_logged_and_the_frame_goes_on()
    {
        var ran = new List<string>();
        Host.AddFramePhase("broken", FrameSlot.BeforeLateUpdate, () => throw new InvalidOperationException("phase broke"));
        Host.AddFramePhase("after it", FrameSlot.BeforeLateUpdate, () => ran.Add("after it"));

        Host.StepFrame();
        Host.StepFrame();

        // A phase that throws stays registered, so two frames give two failures and two runs of
        // the phase behind it.
        Assert.Equal(["broken", "after it"], Host.FramePhaseNames);
        Assert.Equal(["after it", "after it"], ran);
        Assert.Equal(2, Failures.Count(e => e.Message.Contains("phase broke", StringComparison.Ordinal)));
    }

    [Fact]
    public void Shutdowns_run_once_when_the_engine_ends_and_a_new_engine_has_no_phases()
    {
        var ended = 0;
        Host.AddFramePhase("counted", FrameSlot.BeforeLateUpdate, () => { });
        Host.AddShutdown(() => ended++);

        Host.Dispose();
        // A second dispose must not run the shutdown action again.
        Host.Dispose();
        Assert.Equal(1, ended);
        Assert.Throws<ObjectDisposedException>(() => Host.AddShutdown(() => { }));

        StartHost();
        Assert.Empty(Host.FramePhaseNames);
        // A cast to an enum accepts any number, so the slot has to be checked at run time.
        Assert.Throws<ArgumentOutOfRangeException>(() => Host.AddFramePhase("nowhere", (FrameSlot)99, () => { }));
    }

    [Fact]
    public void Plugins_are_found_by_the_type_they_were_registered_as()
    {
        var plugin = new Plugin();
        Assert.False(Host.Plugins.TryGet<Plugin>(out _));
        var missing = Assert.Throws<InvalidOperationException>(() => Host.Plugins.Get<Plugin>());
        Assert.Contains(nameof(Plugin), missing.Message, StringComparison.Ordinal);

        Host.Plugins.Register(plugin);
        Assert.Same(plugin, Host.Plugins.Get<Plugin>());
        // The lookup goes by the registered type alone: object is a base of Plugin, yet finds
        // nothing.
        Assert.False(Host.Plugins.TryGet<object>(out _));
        Assert.Throws<ArgumentNullException>(() => Host.Plugins.Register<Plugin>(null!));

        StartHost();
        Assert.False(Host.Plugins.TryGet<Plugin>(out _));
    }
}
