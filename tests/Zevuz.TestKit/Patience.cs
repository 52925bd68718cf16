using System.Diagnostics;

namespace Zevuz.TestKit;

/// <summary>Waits of the tests on what other threads do: on a condition, bounded far beyond what a busy machine needs.</summary>
public static class Patience
{
    public static readonly TimeSpan Deadline = TimeSpan.FromSeconds(30);

    /// <summary>Waits for the condition, checking it often; the test fails when it does not hold within <see cref="Deadline"/>.</summary>
    public static void Until(Func<bool> condition, string what) => Until(condition, what, Deadline);

    /// <summary>As <see cref="Until(Func{bool}, string)"/>, within <paramref name="deadline"/>.</summary>
    public static void Until(Func<bool> condition, string what, TimeSpan deadline)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < deadline, what + ": not within " + deadline);
            Thread.Sleep(1);
        }
    }
}
