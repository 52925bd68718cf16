using Zevuz.Engine;
using Zevuz.Engine.Timing;

namespace GLK;

/// <summary>The local "now" of the running engine's wall clock, so tests can set the day.</summary>
internal static class LocalClock
{
    // Records can be made before an engine runs (a test building one by hand); they then take the machine's clock.
    public static DateTime Now => EngineHost.TryGetCurrent(out var host) ? host.Wall.Now : WallClock.MachineNow.LocalDateTime;
}
