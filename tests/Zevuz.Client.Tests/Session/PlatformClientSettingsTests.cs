/*
 * Checks the settings that reach platform clients in three situations: settings requested straight
 * from the helper while the engine runs, a helper connecting after the engine is gone, and a
 * helper connecting under the test engine. The last two read the settings back from the client
 * that a failed connect leaves behind, then close the helper.
 */
using Rvt.Client.Logging;
using RVT;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Tests.Session;

/// <summary>What the session hands the platform clients it makes; the library itself hands out no defaults.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class PlatformClientSettingsTests : ClientTest
{
    [Fact]
    public void A_client_made_with_the_sessions_settings_logs_the_librarys_faults_to_the_engine_on_its_clock()
    {
        using var client = new RVTClient(RVT_CLIENT_HELPER.NewSettings());
        // With the level at None the fatal line must still reach the engine's failures, so the
        // fault route does not depend on the log level.
        client.Logger.LogLevel = LogLevel.None;
        client.Logger.Fatal("a frame of no known kind");
        Assert.Contains(Failures, e => e.Message.Contains("platform library", StringComparison.Ordinal) && e.Message.Contains("a frame of no known kind", StringComparison.Ordinal));
        Assert.Same(Host.Clock, client.Settings.TimeProvider);
    }

    [Fact]
    public void Once_the_engine_ends_the_session_makes_its_clients_with_its_own_settings_and_the_platforms_time_outs()
    {
        // The host goes first, so the helper has no engine to take a clock or loopback time-outs
        // from.
        Host.Dispose();
        var helper = new RVT_CLIENT_HELPER();
        // Port 0 is refused at once: the client is made, no socket is opened.
        Assert.False(helper.Connect("127.0.0.1", 0));
        var settings = Assert.IsType<RVTClient>(helper.Client).Settings;
        Assert.Equal<Action<LibraryFault>?>(RVTFaultLog.Write, settings.FaultSink);
        Assert.Equal(RVTSettings.PlatformConnectTimeout, settings.ConnectTimeout);
        Assert.Equal(RVTSettings.PlatformOpenTimeout, settings.OpenTimeout);
        helper.Close();
    }

    [Fact]
    public void A_test_engines_session_hands_its_clients_the_loopback_time_outs()
    {
        var helper = new RVT_CLIENT_HELPER();
        Assert.False(helper.Connect("127.0.0.1", 0));
        var settings = Assert.IsType<RVTClient>(helper.Client).Settings;
        Assert.Equal(LoopbackSettings.Deadline, settings.ConnectTimeout);
        Assert.Equal(LoopbackSettings.Deadline, settings.OpenTimeout);
        Assert.Equal<Action<LibraryFault>?>(RVTFaultLog.Write, settings.FaultSink);
        helper.Close();
    }
}
