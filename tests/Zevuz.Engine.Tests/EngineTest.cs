namespace Zevuz.Engine.Tests;

/// <summary>Starts a fresh engine rooted in a folder of its own; ends it and removes the folder afterwards.</summary>
public abstract class EngineTest : EngineFolderTest
{
    protected EngineTest()
        : base("zevuz-engine-tests")
    {
        Journal.Clear();
        Probe.NextTag = "p";
        Host = StartHost();
    }

    /// <summary>How long any wait of a test may last: far beyond what a busy machine needs.</summary>
    internal static readonly TimeSpan s_deadline = Deadline;

    /// <summary>Waits without frames until the condition holds (work of other threads); fails after <see cref="s_deadline"/>.</summary>
    internal static void WaitUntil(Func<bool> condition, string what) => Patience.Until(condition, what, s_deadline);
}
