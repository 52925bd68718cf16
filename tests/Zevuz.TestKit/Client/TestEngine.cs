using Zevuz.Engine;
using Zevuz.Platform;

namespace Zevuz.Client.Tests;

/// <summary>
/// Engines as the app starts them: with the SDK stand-ins installed; the session's platform clients get the
/// loopback time-outs, as their peer is the simulator on this machine.
/// </summary>
public static class TestEngine
{
    /// <summary>Ends the running engine, starts a new one and installs the stand-ins on it.</summary>
    public static EngineHost Start(EngineOptions options)
    {
        var host = EngineHost.Start(options);
        PlatformStandIns.Install(host);
        LoopbackDeadlines.Install();
        return host;
    }
}
