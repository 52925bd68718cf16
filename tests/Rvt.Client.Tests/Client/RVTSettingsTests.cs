/*
 * Pins the two time-outs of RVTSettings: their platform defaults, the range their setters accept,
 * and that raising them for loopback tests touches only that one settings object. The bounds are
 * tested from both sides, with the refused values in one test and the largest accepted ones in
 * another.
 */
using RVT;

namespace Rvt.Client.Tests.Client;

public class RVTSettingsTests
{
    [Fact]
    public void The_platform_gives_a_connect_three_seconds_and_an_open_one()
    {
        Assert.Equal(TimeSpan.FromMilliseconds(3000), RVTSettings.PlatformConnectTimeout);
        Assert.Equal(TimeSpan.FromMilliseconds(1000), RVTSettings.PlatformOpenTimeout);
    }

    [Fact]
    public void New_settings_have_the_platforms_time_outs_and_no_fault_sink()
    {
        var settings = new RVTSettings();
        Assert.Equal(RVTSettings.PlatformConnectTimeout, settings.ConnectTimeout);
        Assert.Equal(RVTSettings.PlatformOpenTimeout, settings.OpenTimeout);
        Assert.Null(settings.FaultSink);
    }

    [Fact]
    public void Loopback_settings_raise_only_their_own_clients_time_outs()
    {
        // The static platform values and newly made settings are read after Make, so a helper that
        // changed shared state would be caught here.
        var loopback = LoopbackSettings.Make();
        Assert.True(loopback.ConnectTimeout > RVTSettings.PlatformConnectTimeout);
        Assert.True(loopback.OpenTimeout > RVTSettings.PlatformOpenTimeout);
        Assert.Equal(RVTSettings.PlatformConnectTimeout, new RVTSettings().ConnectTimeout);
        Assert.Equal(RVTSettings.PlatformOpenTimeout, new RVTClient().Settings.OpenTimeout);
    }

    /// <summary>
    /// The rows are zero, one tick below zero, -2 ms, and 4294967295 ms, which is one past the
    /// longest accepted wait of 4294967294 ms. A value of -1 ms is left out because it equals
    /// Timeout.InfiniteTimeSpan, which is allowed.
    /// </summary>
    [Theory]
    [InlineData(0L)]
    [InlineData(-1L)]
    [InlineData(-2 * TimeSpan.TicksPerMillisecond)]
    [InlineData((uint.MaxValue - 1L + 1) * TimeSpan.TicksPerMillisecond)]
    public void A_time_out_is_positive_and_in_the_clocks_range(long ticks)
    {
        var settings = new RVTSettings();
        var span = TimeSpan.FromTicks(ticks);
        Assert.Throws<ArgumentOutOfRangeException>(() => settings.ConnectTimeout = span);
        Assert.Throws<ArgumentOutOfRangeException>(() => settings.OpenTimeout = span);
        // A refused assignment leaves the earlier value in place.
        Assert.Equal(RVTSettings.PlatformConnectTimeout, settings.ConnectTimeout);
        Assert.Equal(RVTSettings.PlatformOpenTimeout, settings.OpenTimeout);
    }

    [Fact]
    public void A_time_out_may_be_for_ever_or_as_long_as_the_clock_can_wait()
    {
        var settings = new RVTSettings
        {
            ConnectTimeout = Timeout.InfiniteTimeSpan,
            OpenTimeout = TimeSpan.FromMilliseconds(uint.MaxValue - 1L),
        };
        Assert.Equal(Timeout.InfiniteTimeSpan, settings.ConnectTimeout);
        Assert.Equal(TimeSpan.FromMilliseconds(uint.MaxValue - 1L), settings.OpenTimeout);
    }
}
