/*
 * Checks that a registered reset runs once when an engine ends and once when one starts.
 */
namespace Zevuz.Engine.Tests;

public class ResetTests : EngineTest
{
    private static int s_resets;

    [Fact]
    public void Registered_resets_run_when_an_engine_ends_and_when_one_starts()
    {
        EngineHost.RegisterReset(() => s_resets++);
        // Read after registering and compared by difference, because the counter is static and
        // outlives the test instance.
        var before = s_resets;
        StartHost(); // ends the current engine, then starts a new one
        Assert.Equal(before + 2, s_resets);
        Assert.Same(Host, EngineHost.Current);
        Host.Dispose();
        Assert.False(EngineHost.IsRunning);
        Assert.Throws<InvalidOperationException>(() => EngineHost.Current);
        Assert.Equal(before + 3, s_resets);
    }
}
