using Zevuz.Engine;
using Zevuz.Platform;

namespace Zevuz.Client.Tests;

/// <summary>Engines as the app starts them: with the SDK stand-ins installed.</summary>
public static class TestEngine
{
    /// <summary>Ends the running engine, starts a new one and installs the stand-ins on it.</summary>
    public static EngineHost Start(EngineOptions options)
    {
        var host = EngineHost.Start(options);
        PlatformStandIns.Install(host);
        return host;
    }
}
