using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Zevuz.TestKit;

/// <summary>
/// The tests' waits on what other threads and processes do: on a condition, bounded far beyond what a busy
/// machine needs, on the monotonic clock. The one place the tests sleep.
/// </summary>
public static class Patience
{
    public static readonly TimeSpan Deadline = TimeSpan.FromSeconds(30);

    /// <summary>Waits for the condition, checking it often; the test fails when it does not hold within <see cref="Deadline"/>.</summary>
    public static void Until(Func<bool> condition, string what) => Until(condition, what, Deadline);

    /// <summary>As <see cref="Until(Func{bool}, string)"/>, within <paramref name="deadline"/>.</summary>
    public static void Until(Func<bool> condition, string what, TimeSpan deadline) =>
        Assert.True(Try(condition, deadline), what + ": not within " + deadline);

    /// <summary>Waits for the condition, checking it often; false when it did not hold within <paramref name="deadline"/>.</summary>
    public static bool Try(Func<bool> condition, TimeSpan deadline)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed >= deadline)
                return false;
            Breathe();
        }
        return true;
    }

    /// <summary>
    /// Gives the other threads a moment: between two looks at a condition, or two frames of a pump that runs in
    /// real time. Never a wait for something to happen; that is <see cref="Until(Func{bool}, string)"/>.
    /// </summary>
    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The tests' one pause, between two looks at a condition.")]
    public static void Breathe(TimeSpan moment) => Thread.Sleep(moment);

    /// <inheritdoc cref="Breathe(TimeSpan)"/>
    public static void Breathe() => Breathe(TimeSpan.FromMilliseconds(1));
}
