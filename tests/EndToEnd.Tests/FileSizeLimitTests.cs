using System.Globalization;
using System.Text.RegularExpressions;
using Zevuz.Engine.Platform;
using Zevuz.Phases;

namespace EndToEnd.Tests;

/// <summary>
/// The app under a file-size limit (prlimit), with the runtime's settings a user has: below the floor, where the
/// runtime's code file would not fit, it refuses at once, naming the limit and the floor; at the floor the road runs,
/// and a write past the limit fails with its error instead of killing the process: a transcript that cannot be
/// written ends the run with its stop line on the error stream, exit 1 and the temporary folder removed; a full disk
/// (/dev/full) ends it the same way. With the runtime's write-xor-execute mapping off (its documented setting), no
/// floor holds: under a limit of a few kilobytes a stored file that cannot be written is logged where it is written
/// and the road goes on, and the transcript fails as at the floor.
/// </summary>
public sealed partial class FileSizeLimitTests
{
    // Far beyond a road's time on a busy machine; each run ends long before by its own road.
    private static readonly TimeSpan s_deadline = TimeSpan.FromMinutes(10);

    // Under the version file's copy, above the transcript's first lines (the data folder's among them).
    private const int Limit = 2048;

    // What the transcript's file holds before the run at the floor: the run's first lines pass the limit.
    private const long Filled = (long)ResourceLimits.FileSizeFloor - 600;

    [GeneratedRegex(@"data in (?<dir>.+)$", RegexOptions.Multiline)]
    private static partial Regex DataFolderLine();

    [Fact]
    public async Task Below_the_floor_the_run_is_refused_at_the_start_naming_the_limit_and_its_floor()
    {
        var (code, transcript, errors, _) = await Run(ResourceLimits.FileSizeFloor - 1, transcriptToFile: false);

        Assert.True(code == 2, transcript + errors);
        Assert.Equal(
            ["the run cannot start: the process's file-size limit (RLIMIT_FSIZE) of 67108863 bytes is below the 67108864 a run needs; raise it (ulimit, prlimit) and start again"],
            errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("", transcript);
    }

    [Fact]
    public async Task At_the_floor_a_transcript_past_the_limit_ends_the_run_with_its_stop_line_and_removes_the_temporary_folder()
    {
        var (code, transcript, errors, written) = await Run(ResourceLimits.FileSizeFloor, transcriptToFile: true, filled: Filled);

        Assert.True(code == 1, transcript + errors);
        Assert.InRange(written, Filled + 1, (long)ResourceLimits.FileSizeFloor);
        AssertStoppedByTheLimit(transcript, errors);
    }

    [Fact]
    public async Task Without_the_runtimes_code_file_a_stored_file_past_the_limit_is_logged_and_the_road_goes_on_to_its_end()
    {
        var (code, transcript, errors, _) = await Run(Limit, transcriptToFile: false, codeInAFile: false);

        Assert.True(code == 0, transcript + errors);
        var lines = Transcript.Lines(transcript).Select(l => l.text).ToList();
        Assert.Contains("log Error: Stored file patcher.dat could not be written: IOException: File too large: the file-size limit", lines);
        Assert.Equal("lobby again: the road is done", lines[^1]);
        Assert.Equal("", errors);
        Assert.False(Directory.Exists(RootOf(transcript)), transcript);
    }

    [Fact]
    public async Task Without_the_runtimes_code_file_a_transcript_past_the_limit_ends_the_run_with_its_stop_line_and_removes_the_temporary_folder()
    {
        var (code, transcript, errors, written) = await Run(Limit, transcriptToFile: true, codeInAFile: false);

        Assert.True(code == 1, transcript + errors);
        // The file's own size: the text read back can be longer, where the limit cut a character in two.
        Assert.InRange(written, 1, Limit);
        AssertStoppedByTheLimit(transcript, errors);
    }

    [Fact]
    public async Task A_transcript_on_a_full_disk_ends_the_run_the_same_way()
    {
        var (code, _, errors, _) = await Run(null, transcriptToFile: true, full: true);

        Assert.True(code == 1, errors);
        var lines = Transcript.Lines(errors).Select(l => l.text).ToList();
        Assert.Matches("^the run stopped at [^:]+: the transcript could not be written to the standard output \\(IOException: No space left on device\\)$", lines[^1]);
        Assert.Single(lines, l => l.StartsWith("the run stopped at ", StringComparison.Ordinal));
        Assert.DoesNotContain("Unhandled exception", errors, StringComparison.Ordinal);
    }

    // The run's own temporary root folder, from the transcript's first line.
    // The transcript's write past the limit is the run's one stop line, on the error stream, with no stack, and the
    // run's temporary folder is gone.
    private static void AssertStoppedByTheLimit(string transcript, string errors)
    {
        var stops = Transcript.Lines(errors).Select(l => l.text).Where(l => l.StartsWith("the run stopped at ", StringComparison.Ordinal)).ToList();
        var stop = Assert.Single(stops);
        Assert.Matches("^the run stopped at [^:]+: the transcript could not be written to the standard output \\(IOException: File too large: the file-size limit\\)$", stop);
        Assert.DoesNotContain("Unhandled exception", errors, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", errors, StringComparison.Ordinal);
        var root = RootOf(transcript);
        Assert.StartsWith(Path.GetFullPath(AppState.TemporaryParent), root, StringComparison.Ordinal);
        Assert.False(Directory.Exists(root), transcript);
    }

    private static string RootOf(string transcript)
    {
        var match = DataFolderLine().Match(transcript);
        Assert.True(match.Success, transcript);
        return Path.GetDirectoryName(match.Groups["dir"].Value.TrimEnd('\r'))!;
    }

    // The app without a data folder under the limit (none: no limit): its transcript piped, or written to a file (which
    // the limit bounds), appended to what the file holds already (a hole of that size); or, full, its transcript written
    // to a device that is always full. Without the code file: the runtime's write-xor-execute mapping off, as its
    // documented setting turns it off.
    private static async Task<(int code, string transcript, string errors, long written)> Run(
        ulong? limit, bool transcriptToFile, bool full = false, bool codeInAFile = true, long filled = 0)
    {
        await using var slot = await ChildRuns.Take();
        var folder = slot.Folder("zevuz-fsize-");
        var output = full ? "/dev/full" : Path.Combine(folder, "transcript.txt");
        string[] limited = limit is { } bytes ? ["prlimit", $"--fsize={bytes.ToString(CultureInfo.InvariantCulture)}"] : [];
        string[] app = [.. limited, ChildRuns.DotNet(), ChildRuns.App,
            "--timeout", AppOutput.TimeoutSeconds.ToString(CultureInfo.InvariantCulture)];
        var start = ChildRuns.Start(transcriptToFile ? "sh" : app[0]);
        if (!codeInAFile)
            start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        if (transcriptToFile)
        {
            if (!full)
            {
                using var file = File.Create(output);
                file.SetLength(filled);
            }
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add("out=$1; shift; exec \"$@\" >> \"$out\"");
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
        var process = slot.Start(start);
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        using var deadline = new CancellationTokenSource(s_deadline);
        try
        {
            await process.WaitForExitAsync(deadline.Token);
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
        return (process.ExitCode, Tail(output, filled), errors, new FileInfo(output).Length);
    }

    // What the run wrote after what the file held.
    private static string Tail(string path, long from)
    {
        using var file = File.OpenRead(path);
        file.Position = from;
        using var reader = new StreamReader(file);
        return reader.ReadToEnd();
    }
}
