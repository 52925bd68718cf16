using System.Runtime.InteropServices;

namespace Zevuz.BenchKit;

/// <summary>The calling thread's CPU time, read without allocating (Linux: the thread's CPU clock).</summary>
public static class ThreadCpu
{
    private const int ClockThreadCpuTimeId = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    public static bool Available { get; } = OperatingSystem.IsLinux() && Probe();

    /// <summary>Seconds of CPU the calling thread has used; NaN where the clock is not available.</summary>
    public static double Now()
    {
        if (!Available || ClockGetTime(ClockThreadCpuTimeId, out var t) != 0)
            return double.NaN;
        return t.Seconds + t.Nanoseconds * 1e-9;
    }

    private static bool Probe()
    {
        try
        {
            return ClockGetTime(ClockThreadCpuTimeId, out _) == 0;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
