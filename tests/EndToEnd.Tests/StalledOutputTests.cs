using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace EndToEnd.Tests;

/// <summary>
/// The app with a standard output that is a pipe nobody reads: the reader takes the transcript up to the lobby's first
/// channel, whose name is far longer than a pipe holds, and reads no more, so the frame thread's write of that line
/// never ends. The run still ends at its bound, or at SIGTERM, within the grace: exit 1, its stop line on the error
/// stream, no temporary folder left; the reader is still there when it does.
/// </summary>
public sealed partial class StalledOutputTests(ITestOutputHelper output)
{
    // Far beyond the bound and the grace on a busy machine; the reader goes away only then.
    private static readonly TimeSpan s_deadline = TimeSpan.FromMinutes(4);

    // The bound of a run, in seconds: time enough to reach the lobby on a busy machine (a second or two on simulated
    // time when quiet), where the output stalls.
    private const string Bound = "30";

    // The channel's name: many times what a pipe holds.
    private static readonly string s_name = new('A', 300_000);

    [GeneratedRegex(@"^\[ *[0-9.]+s\] the run stopped at [^:]+: (?<why>.+)$")]
    private static partial Regex StopLine();

    [Theory]
    [InlineData(null, "the run's --timeout of " + Bound + " s ran out; the frame thread did not end the run within 3 s")]
    [InlineData("TERM", "the app was stopped from outside (SIGTERM); the frame thread did not end the run within 3 s")]
    public async Task A_run_whose_output_nobody_reads_ends_within_its_grace_with_its_stop_line_aside(string? signal, string why)
    {
        // The bound's case waits out its bound on the wall clock: a road and a half on real time, for the slot's queue.
        await using var slot = await ChildRuns.Take(signal == null ? 15 : 1);
        var temporary = Directory.CreateTempSubdirectory("zevuz-stalled-").FullName;
        try
        {
            var fixtures = Directory.CreateDirectory(Path.Combine(temporary, "fixtures")).FullName;
            var lobby = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures", "lobby.json"));
            Assert.Contains("\"name\": \"친구 대전\"", lobby, StringComparison.Ordinal);
            File.WriteAllText(Path.Combine(fixtures, "lobby.json"),
                lobby.Replace("\"name\": \"친구 대전\"", "\"name\": " + JsonSerializer.Serialize(s_name), StringComparison.Ordinal));
            var parent = Directory.CreateDirectory(Path.Combine(temporary, "tmp")).FullName;

            var start = ChildRuns.Start(ChildRuns.DotNet(), ChildRuns.App, "--simulated-time",
                "--timeout", Bound, "--rounds", "100", "--fixtures", fixtures);
            start.Environment["TMPDIR"] = parent;
            var child = slot.Start(start);
            var errors = child.StandardError.ReadToEndAsync();
            var clock = Stopwatch.StartNew();
            try
            {
                var read = await ReadUpToTheLongName(child.StandardOutput);
                var stalledAt = clock.Elapsed;
                if (signal != null)
                    await ChildRuns.Signal(child, signal);
                // Nothing reads the output from here on, until the child has ended or the deadline has passed.
                await child.WaitForExitAsync().WaitAsync(s_deadline);
                output.WriteLine($"stalled at {stalledAt.TotalSeconds:0.0} s, ended at {clock.Elapsed.TotalSeconds:0.0} s, exit {child.ExitCode}");
                Assert.Contains("engine started: ", read, StringComparison.Ordinal);
            }
            finally
            {
                await slot.End();
            }
            var lines = (await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            output.WriteLine($"last line: {lines.LastOrDefault()}");

            Assert.Equal(1, child.ExitCode);
            var stop = StopLine().Match(lines.LastOrDefault() ?? "");
            Assert.True(stop.Success, string.Join('\n', lines));
            Assert.Equal(why, stop.Groups["why"].Value);
            Assert.DoesNotContain(lines, l => l.Contains("Unhandled exception", StringComparison.Ordinal));
            // The run's own temporary folder, and the parent it made for it, are gone.
            Assert.Empty(Directory.EnumerateFileSystemEntries(parent, "zevuz-engine*"));
        }
        finally
        {
            Directory.Delete(temporary, recursive: true);
        }
    }

    // Reads the transcript until the first channel's long name has begun, then leaves the pipe unread.
    private static async Task<string> ReadUpToTheLongName(StreamReader transcript)
    {
        var marker = "channel 1: " + s_name[..1000];
        var read = new StringBuilder();
        var buffer = new char[4096];
        using var limit = new CancellationTokenSource(s_deadline);
        while (!read.ToString().Contains(marker, StringComparison.Ordinal))
        {
            var count = await transcript.ReadAsync(buffer, limit.Token);
            Assert.True(count > 0, $"the transcript ended before the lobby's channels:\n{read}");
            read.Append(buffer, 0, count);
        }
        return read.ToString();
    }
}
