using Zevuz.Engine.Logging;

namespace Zevuz.Client.Tests.glk.Log;

public class DebugTests : EngineRestartTest
{
    [Fact]
    public void Lines_carry_the_local_time_to_the_millisecond_and_keep_their_level()
    {
        Host.Log.Clear();
        Debug.Log("a");
        Debug.LogWarning("b");
        Debug.LogError("c");
        Debug.Log(null);
        Debug.LogFormat("{0:N0}원", 1234567);
        Debug.LogException(new InvalidOperationException("d"));

        var recent = Host.Log.Recent;
        Assert.Equal(new LogEntry(LogKind.Info, "[14:07:09.000] a", "", 0), recent[0]);
        Assert.Equal((LogKind.Warning, "[14:07:09.000] b"), (recent[1].Kind, recent[1].Message));
        Assert.Equal((LogKind.Error, "[14:07:09.000] c"), (recent[2].Kind, recent[2].Message));
        Assert.Equal("[14:07:09.000] ", recent[3].Message);
        Assert.Equal("[14:07:09.000] 1,234,567원", recent[4].Message);
        Assert.Equal(LogKind.Exception, recent[5].Kind);
        Assert.Equal("InvalidOperationException: d", recent[5].Message);
    }

    [Fact]
    public void Assert_raises_without_logging_and_the_debug_switch_stays_off()
    {
        Host.Log.Clear();
        Debug.Assert(true, "fine");
        var error = Assert.Throws<Exception>(() => Debug.Assert(false, "seat out of range"));
        Assert.Equal("seat out of range", error.Message);
        Assert.Empty(Host.Log.Recent);

        Debug.ToggleShowDebugUi();
        Debug.RegisterShowDebugUi(() => { });
        Assert.False(Debug.showDebugUi);
        Assert.False(Debug.isDebugBuild);
    }
}
