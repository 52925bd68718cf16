/*
 * Checks that the host's window counts its foreground requests, and that StartHost begins again
 * from zero rather than carrying two over.
 */
namespace Zevuz.Engine.Tests;

public class WindowShellTests : EngineTest
{
    [Fact]
    public void Foreground_requests_are_counted_and_a_new_engine_starts_at_none()
    {
        Host.Window.BringToForeground();
        Host.Window.BringToForeground();
        Assert.Equal(2, Host.Window.ForegroundRequests);

        StartHost();
        Assert.Equal(0, Host.Window.ForegroundRequests);
    }
}
