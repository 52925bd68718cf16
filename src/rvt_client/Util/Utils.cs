namespace Rvt.Client.Util;

public static class Utils
{
    /// <summary>
    /// True when now is later than <paramref name="time"/> by strictly more than <paramref name="milliseconds"/>,
    /// at the clock's full resolution. A time in the future, or the latest representable time, gives false.
    /// </summary>
    public static bool IsExpiredMilliSecondsFromNow(DateTimeOffset time, long milliseconds, TimeProvider timeProvider)
    {
        ArgumentNullException.ThrowIfNull(timeProvider);
        var elapsedTicks = timeProvider.GetUtcNow().UtcTicks - time.UtcTicks;
        // Ticks of 100 ns; a bound that cannot be reached in ticks is never exceeded.
        return milliseconds < long.MaxValue / TimeSpan.TicksPerMillisecond
            && elapsedTicks > milliseconds * TimeSpan.TicksPerMillisecond;
    }
}
