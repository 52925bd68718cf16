using Zevuz.Engine;

namespace Zevuz.Platform.Tests;

/// <summary>Starts a fresh engine with the stand-ins installed, rooted in a folder of its own; ends it and removes the folder afterwards.</summary>
public abstract class PlatformTest : EngineFolderTest
{
    protected PlatformTest()
        : base("zevuz-platform-tests")
    {
        Host = StartHost();
    }

    /// <summary>How long any wait of a test may last: far beyond what a busy machine needs.</summary>
    internal static readonly TimeSpan s_deadline = Deadline;

    /// <summary>Waits without frames until the condition holds (work of other threads); fails after <see cref="s_deadline"/>.</summary>
    internal static void WaitUntil(Func<bool> condition, string what) => Patience.Until(condition, what, s_deadline);

    protected override void Started(EngineHost host) => PlatformStandIns.Install(host);
}
