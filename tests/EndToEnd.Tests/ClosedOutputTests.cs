using System.Globalization;

namespace EndToEnd.Tests;

/// <summary>
/// The app with a standard output that is gone: closed before it starts, or a pipe whose reader goes away after one
/// line. Each run stops at once with exit 1 and its stop line on the error stream, never with exit 0 and the rest of
/// the transcript lost; with the error stream closed too, it still ends so, without a crash.
/// </summary>
public sealed class ClosedOutputTests
{
    // Far beyond a road's time on a busy machine; each run ends long before by its own road.
    private static readonly TimeSpan s_deadline = TimeSpan.FromMinutes(10);

    private const string StopLine = "^the run stopped at [^:]+: the transcript could not be written to the standard output \\(IOException: {0}\\)$";

    [Theory]
    [InlineData(">&-", "the standard output was closed when the app started")]
    // With the input closed too, the runtime's first pipe takes both numbers, its writing end the output's.
    [InlineData("<&- >&-", "the standard output was closed when the app started")]
    [InlineData(">&- 2>&-", null)]
    public async Task A_closed_standard_output_stops_the_run_with_exit_1_and_its_stop_line(string redirections, string? reason)
    {
        var (code, errors) = await Run(redirections, readOneLine: false);

        Assert.True(code == 1, errors);
        Assert.DoesNotContain("Unhandled exception", errors, StringComparison.Ordinal);
        if (reason != null)
        {
            var lines = Transcript.Lines(errors).Select(l => l.text).ToList();
            Assert.Matches(string.Format(CultureInfo.InvariantCulture, StopLine, reason), lines[^1]);
            Assert.Single(lines, l => l.StartsWith("the run stopped at ", StringComparison.Ordinal));
        }
    }

    [Fact]
    public async Task A_pipe_closed_after_one_line_stops_the_run_with_exit_1_and_its_stop_line()
    {
        var (code, errors) = await Run("", readOneLine: true);

        Assert.True(code == 1, errors);
        var lines = Transcript.Lines(errors).Select(l => l.text).ToList();
        Assert.Matches(string.Format(CultureInfo.InvariantCulture, StopLine, "Broken pipe"), lines[^1]);
        Assert.Single(lines, l => l.StartsWith("the run stopped at ", StringComparison.Ordinal));
        Assert.DoesNotContain("Unhandled exception", errors, StringComparison.Ordinal);
    }

    // The app under sh with these redirections of its own (its output piped to the test otherwise); with readOneLine,
    // the test reads the transcript's first line and closes the pipe.
    private static async Task<(int code, string errors)> Run(string redirections, bool readOneLine)
    {
        await using var slot = await ChildRuns.Take();
        var start = ChildRuns.Start("sh");
        start.ArgumentList.Add("-c");
        start.ArgumentList.Add($"exec \"$@\" {redirections}");
        start.ArgumentList.Add("sh");
        foreach (var arg in (string[])[ChildRuns.DotNet(), ChildRuns.App,
                     "--timeout", AppOutput.TimeoutSeconds.ToString(CultureInfo.InvariantCulture)])
            start.ArgumentList.Add(arg);
        var process = slot.Start(start);
        var stderr = process.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(s_deadline);
        Task<string> stdout;
        if (readOneLine)
        {
            var first = await process.StandardOutput.ReadLineAsync(limit.Token);
            Assert.NotNull(first);
            Assert.Contains("engine started: ", first, StringComparison.Ordinal);
            process.StandardOutput.Close();
            stdout = Task.FromResult("");
        }
        else
        {
            stdout = process.StandardOutput.ReadToEndAsync();
        }
        try
        {
            await process.WaitForExitAsync(limit.Token);
        }
        catch (OperationCanceledException)
        {
            await slot.End();
            Assert.Fail($"the app ran past {s_deadline.TotalMinutes} minutes\n{await stderr}");
        }
        var errors = await stderr;
        // Nothing reaches the output the test reads when the app's own is closed.
        Assert.Equal("", await stdout);
        return (process.ExitCode, errors);
    }
}
