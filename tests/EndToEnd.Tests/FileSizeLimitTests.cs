using System.Globalization;
using System.Text.RegularExpressions;
using Zevuz.Engine.Platform;

namespace EndToEnd.Tests;

/// <summary>
/// The app under a file-size limit (prlimit): a write past it fails with its error instead of killing the process. A
/// stored file that cannot be written is logged where it is written and the road goes on; a transcript that cannot be
/// written ends the run with its stop line on the error stream, exit 1 and the temporary folder removed; a full disk
/// (/dev/full) ends it the same way.
/// </summary>
public sealed partial class FileSizeLimitTests
{
    // Far beyond a road's time on a busy machine; each run ends long before by its own road.
    private static readonly TimeSpan s_deadline = TimeSpan.FromMinutes(10);

    // Under the version file's copy, above the transcript's first lines (the data folder's among them).
    private const int Limit = 2048;

    [GeneratedRegex(@"data in (?<dir>.+)$", RegexOptions.Multiline)]
    private static partial Regex DataFolderLine();

    [Fact]
    public async Task A_stored_file_past_the_limit_is_logged_and_the_road_goes_on_to_its_end()
    {
        var (code, transcript, errors, _) = await Run(transcriptToFile: false);

        Assert.True(code == 0, transcript + errors);
        var lines = Transcript.Lines(transcript).Select(l => l.text).ToList();
        Assert.Contains("log Error: Stored file patcher.dat could not be written: IOException: File too large: the file-size limit", lines);
        Assert.Equal("lobby again: the road is done", lines[^1]);
        Assert.Equal("", errors);
        Assert.False(Directory.Exists(RootOf(transcript)), transcript);
    }

    [Fact]
    public async Task A_transcript_past_the_limit_ends_the_run_with_its_stop_line_and_removes_the_temporary_folder()
    {
        var (code, transcript, errors, written) = await Run(transcriptToFile: true);

        Assert.True(code == 1, transcript + errors);
        // The file's own size: the text read back can be longer, where the limit cut a character in two.
        Assert.InRange(written, 1, Limit);
        var stops = Transcript.Lines(errors).Select(l => l.text).Where(l => l.StartsWith("the run stopped at ", StringComparison.Ordinal)).ToList();
        var stop = Assert.Single(stops);
        Assert.Matches("^the run stopped at [^:]+: the transcript could not be written to the standard output \\(IOException: File too large: the file-size limit\\)$", stop);
        Assert.DoesNotContain("Unhandled exception", errors, StringComparison.Ordinal);
        var root = RootOf(transcript);
        Assert.StartsWith(Path.GetFullPath(AppState.TemporaryParent), root, StringComparison.Ordinal);
        Assert.False(Directory.Exists(root), transcript);
    }

    [Fact]
    public async Task A_transcript_on_a_full_disk_ends_the_run_the_same_way()
    {
        var (code, _, errors, _) = await Run(transcriptToFile: true, full: true);

        Assert.True(code == 1, errors);
        var lines = Transcript.Lines(errors).Select(l => l.text).ToList();
        Assert.Matches("^the run stopped at [^:]+: the transcript could not be written to the standard output \\(IOException: No space left on device\\)$", lines[^1]);
        Assert.Single(lines, l => l.StartsWith("the run stopped at ", StringComparison.Ordinal));
        Assert.DoesNotContain("Unhandled exception", errors, StringComparison.Ordinal);
    }

    // The run's own temporary root folder, from the transcript's first line.
    private static string RootOf(string transcript)
    {
        var match = DataFolderLine().Match(transcript);
        Assert.True(match.Success, transcript);
        return Path.GetDirectoryName(match.Groups["dir"].Value.TrimEnd('\r'))!;
    }

    // The app without a data folder under the limit: its transcript piped, or written to a file (which the limit bounds);
    // or, full, without the limit and its transcript written to a device that is always full.
    private static async Task<(int code, string transcript, string errors, long written)> Run(bool transcriptToFile, bool full = false)
    {
        await using var slot = await ChildRuns.Take();
        var folder = Directory.CreateTempSubdirectory("zevuz-fsize-").FullName;
        var output = full ? "/dev/full" : Path.Combine(folder, "transcript.txt");
        string[] limited = full ? [] : ["prlimit", $"--fsize={Limit.ToString(CultureInfo.InvariantCulture)}"];
        string[] app = [.. limited, ChildRuns.DotNet(), ChildRuns.App,
            "--timeout", AppOutput.TimeoutSeconds.ToString(CultureInfo.InvariantCulture)];
        var start = ChildRuns.Start(transcriptToFile ? "sh" : app[0]);
        // The runtime's double-mapped code pages are a file too, which the limit would refuse at the start.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        if (transcriptToFile)
        {
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add("out=$1; shift; exec \"$@\" > \"$out\"");
            start.ArgumentList.Add("sh");
            start.ArgumentList.Add(output);
            foreach (var arg in app)
                start.ArgumentList.Add(arg);
        }
        else
        {
            foreach (var arg in app.Skip(1))
                start.ArgumentList.Add(arg);
        }
        try
        {
            var process = slot.Start(start);
            var stdout = process.StandardOutput.ReadToEndAsync();
            var stderr = process.StandardError.ReadToEndAsync();
            using var limit = new CancellationTokenSource(s_deadline);
            try
            {
                await process.WaitForExitAsync(limit.Token);
            }
            catch (OperationCanceledException)
            {
                await slot.End();
                Assert.Fail($"the app ran past {s_deadline.TotalMinutes} minutes\n{await stdout}");
            }
            var piped = await stdout;
            var errors = await stderr;
            if (!transcriptToFile || full)
                return (process.ExitCode, piped, errors, 0);
            return (process.ExitCode, await File.ReadAllTextAsync(output), errors, new FileInfo(output).Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
