using System.Text.RegularExpressions;

namespace EndToEnd.Tests;

/// <summary>
/// A fault of the app's own that comes out of the road ends the run by its own way out, with its stop line stamped as
/// every line of the transcript is and masked as every stop line is, and its type and where it was thrown on the error
/// stream, never the stack.
/// </summary>
public partial class AppFaultStopTests
{
    [GeneratedRegex(@"^\[\s*\d+\.\d{3}s\] the run stopped at the app itself: InvalidOperationException: ")]
    private static partial Regex StampedStop();

    [Fact]
    public async Task A_fault_of_the_apps_own_ends_the_run_with_a_stamped_stop_line()
    {
        var (code, text) = await ChildRuns.RunOfThisAssembly(AppFaultChild.Command);

        Assert.True(code == 1, text);
        var lines = text.ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var stop = Assert.Single(lines, l => l.Contains("the run stopped at", StringComparison.Ordinal));
        Assert.Matches(StampedStop(), stop);
        // The stop line passes the mask of every refusal and stop line: the token in the fault's message is not shown.
        Assert.EndsWith(AppFaultChild.FaultShown, stop, StringComparison.Ordinal);
        Assert.DoesNotContain(AppFaultChild.Token, text, StringComparison.Ordinal);
        // Every line of the transcript is stamped; the error stream's one line says where the fault was thrown.
        Assert.All(lines.TakeWhile(l => l != stop), l => Assert.Matches(@"^\[\s*\d+\.\d{3}s\] ", l));
        Assert.Single(lines, l => l.StartsWith("System.InvalidOperationException thrown at ", StringComparison.Ordinal));
        Assert.DoesNotMatch(@"(?m)^\s+at [\w.`<>|]+\(", text);
    }
}
