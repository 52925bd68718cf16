using Zevuz.Sim;

namespace EndToEnd.Tests;

/// <summary>The days a run may have read the simulator's clock on: a shared run may have begun before midnight.</summary>
internal static class RunDays
{
    /// <summary>Now first, then the day a run that is still allowed to be going began.</summary>
    public static DateTime[] Candidates()
    {
        var now = SimClock.Machine.Now;
        return [now, now - TimeSpan.FromMinutes(25)];
    }

    /// <summary>The first candidate day whose line the transcript holds; now when none does, so the failure names today's lines.</summary>
    public static DateTime Of(string text, Func<DateTime, string> line) =>
        Candidates().FirstOrDefault(d => text.Contains(line(d), StringComparison.Ordinal), Candidates()[0]);
}
