using System.Diagnostics;

namespace Zevuz.Sim.Tests;

/// <summary>Waits of these tests: on a condition, bounded far beyond what a busy machine needs.</summary>
internal static class Patience
{
    public static readonly TimeSpan Deadline = TimeSpan.FromSeconds(30);

    /// <summary>Waits for the condition, checking it often; the test fails when it does not hold within <see cref="Deadline"/>.</summary>
    public static void Until(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Deadline, what + ": not within " + Deadline);
            Thread.Sleep(1);
        }
    }
}
