/*
 * Runs the built app as a child process against data and temporary folders prepared to make
 * trouble, then checks its exit code, its output and what is left on disk. The refusal test goes
 * through AppOutput; the other two take a slot from ChildRuns, start the app with StartApp, read
 * both streams through Output and only then wait for the exit. In the swapping test, Swap works on
 * the same folder in parallel and must be stopped and awaited before the results are read.
 * Everything lies below one temporary folder for each test, which Dispose removes.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Zevuz.Engine.Files;

namespace EndToEnd.Tests;

/// <summary>
/// A data folder that cannot serve is refused before the road with its reason and exit 2, never a stack; a run
/// writes nothing outside its folders while another process swaps them for links; and the run's own temporary
/// folder is new, its user's alone, and the only one it removes.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed partial class DataFolderSafetyTests : IDisposable
{
    private static readonly TimeSpan s_deadline = TimeSpan.FromMinutes(5);

    private readonly string _dir = Directory.CreateTempSubdirectory("zevuz-folder-safety-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// The folder named at the end of a transcript line. The dot also takes a carriage return
    /// before the line's end, so the reader of the group trims it.
    /// </summary>
    [GeneratedRegex(@"data in (?<dir>.+)$", RegexOptions.Multiline)]
    private static partial Regex DataFolderLine();

    // A line of a stack trace, as an exception printed whole has them.
    [GeneratedRegex(@"^\s+at [\w.`<>|]+\(", RegexOptions.Multiline)]
    private static partial Regex StackFrame();

    /// <summary>
    /// Each reason is a fragment looked for within the refusal line. The one for the deep path
    /// stops at the bracket, because the length that follows depends on the temporary folder.
    /// </summary>
    public static TheoryData<string, string> Unusable => new()
    {
        { "a folder at app/run.lock", "its app/run.lock is a folder, not a file" },
        { "a FIFO at app/run.lock", "its app/run.lock is a FIFO, not a file" },
        { "a name of 300 bytes", "the name aaaaaaaaaaaaaaaa… is too long for the file system (300 bytes; at most 255)" },
        { "a path 3000 folders deep", "the path is too long for the file system (" },
        { "a dangling link", "which leads to nothing" },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_folder_that_cannot_serve_is_refused_before_the_road_with_exit_2_and_its_reason(string kind, string reason)
    {
        // Nothing is at D yet; each case makes only what its kind needs.
        var root = Path.Combine(_dir, "D");
        switch (kind)
        {
            case "a folder at app/run.lock":
                Directory.CreateDirectory(Path.Combine(root, "app", RunLock.FileName));
                break;
            case "a FIFO at app/run.lock":
                Directory.CreateDirectory(Path.Combine(root, "app"));
                HostileFiles.MakeFifo(Path.Combine(root, "app", RunLock.FileName));
                break;
            case "a name of 300 bytes":
                // Only the text of the path is built, as the file system would not take a name of
                // 300 bytes.
                root = Path.Combine(root, new string('a', 300));
                break;
            case "a path 3000 folders deep":
                // Each name is a single letter, but 3000 of them with their separators come to
                // 6000 characters, beyond the 4096 that Linux allows for a path.
                root = Path.Combine([root, .. Enumerable.Repeat("a", 3000)]);
                break;
            // Takes the dangling link, the one kind without a case of its own; a kind added to
            // Unusable needs its case here, or it would be tested as a link.
            default:
                File.CreateSymbolicLink(root, Path.Combine(_dir, "nothing"));
                break;
        }

        var (code, text) = AppOutput.RunWithoutDataDir("--data-dir", root);

        Assert.True(code == 2, text);
        var refusal = Assert.Single(text.ReplaceLineEndings("\n").Split('\n'), l => l.StartsWith("--data-dir cannot serve as the data folder: ", StringComparison.Ordinal));
        Assert.Contains(reason, refusal, StringComparison.Ordinal);
        Assert.DoesNotMatch(StackFrame(), text);
        // The transcript's opening words are missing, which shows that the refusal came before the
        // engine was started.
        Assert.DoesNotContain("engine started", text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Folders_and_a_lock_swapped_for_links_during_a_run_get_nothing_written_outside()
    {
        var root = Path.Combine(_dir, "D");
        var outside = Path.Combine(_dir, "OUT");
        Directory.CreateDirectory(outside);
        // A first, undisturbed run fills the folder, so that Swap finds a data folder to move from
        // its first round.
        var (first, text) = AppOutput.RunIn(root);
        Assert.True(first == 0, text);

        using var swapping = new CancellationTokenSource();
        await using var slot = await ChildRuns.Take();
        var app = StartApp(slot, null, "--data-dir", root);
        var swaps = Task.Run(() => Swap(root, outside, swapping.Token));
        // Reads to the end before waiting for the exit, as a child whose pipe is full would block
        // and never end.
        var (transcript, errors) = await Output(app);
        Assert.True(app.WaitForExit(s_deadline), transcript);
        await swapping.CancelAsync();
        // Waiting for the swapper ensures that data is back in place and no more links are planted
        // while the folders are checked and removed. An exception that Try does not catch also
        // comes out here.
        var count = await swaps;

        // Without a single round the empty outside folder would prove nothing.
        Assert.True(count > 0, "no swap was made");
        // The exit code is left unchecked, since the swaps may make the run fail; what counts is
        // that nothing was written through a link and no stack was printed.
        Assert.Empty(Directory.GetFileSystemEntries(outside, "*", SearchOption.AllDirectories));
        Assert.DoesNotMatch(StackFrame(), errors);
        Assert.DoesNotContain("Unhandled exception", errors, StringComparison.Ordinal);
    }

    // Swaps data for a link to the outside folder and back, and plants a link at the lock, until the run ends or the
    // count runs out; the number of rounds made.
    private static int Swap(string root, string outside, CancellationToken stop)
    {
        var data = Path.Combine(root, "data");
        var lockFile = Path.Combine(root, "app", RunLock.FileName);
        var rounds = 0;
        for (; rounds < 200_000 && !stop.IsCancellationRequested; rounds++)
        {
            // The order matters: the real folder moves aside to free the name, the link takes it,
            // and deleting the link, which leaves its target alone, frees the name for the
            // folder's return.
            Try(() => Directory.Move(data, data + ".real"));
            Try(() => File.CreateSymbolicLink(data, outside));
            Try(() => File.Delete(data));
            Try(() => Directory.Move(data + ".real", data));
            // In rounds 0, 8, 16 and so on the lock becomes a link to a file that does not exist
            // outside. Opening it for creation through the link would make created_by_lock there,
            // which the test would find.
            if (rounds % 8 == 0)
            {
                Try(() => File.Delete(lockFile));
                Try(() => File.CreateSymbolicLink(lockFile, Path.Combine(outside, "created_by_lock")));
            }
        }
        // The data folder back in its place for the folder's clean-up.
        if (new FileInfo(data).LinkTarget != null)
            File.Delete(data);
        // Does nothing when the folder is already back, as the missing data.real raises an
        // exception that Try swallows.
        Try(() => Directory.Move(data + ".real", data));
        return rounds;
    }

    /// <summary>
    /// Lets a step of the race fail without ending the round. Missing files and folders count as
    /// IOException; any other exception ends the swapping and reaches the test.
    /// </summary>
    private static void Try(Action step)
    {
        try
        {
            step();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The run, or the previous step, moved it first.
        }
    }

    [Fact]
    public async Task A_zevuz_engine_folder_writable_by_all_is_neither_used_nor_removed_and_the_runs_own_folder_goes()
    {
        var temp = Path.Combine(_dir, "T");
        var shared = Path.Combine(temp, "zevuz-engine");
        Directory.CreateDirectory(shared);
        // 0x1FF is 777 in octal, read, write and execute for everyone. It is set after the folder
        // is made, because the process's umask would cut down the mode given at creation.
        File.SetUnixFileMode(shared, (UnixFileMode)0x1FF);
        File.WriteAllText(Path.Combine(shared, "theirs"), "another user's");

        await using var slot = await ChildRuns.Take();
        var app = StartApp(slot, temp);
        var (transcript, errors) = await Output(app);
        Assert.True(app.WaitForExit(s_deadline), transcript);

        Assert.True(app.ExitCode == 0, transcript + errors);
        // The printed data folder lies one level below the run's own folder, so its parent is the
        // one to check.
        var own = Path.GetDirectoryName(DataFolderLine().Match(transcript).Groups["dir"].Value.TrimEnd('\r'))!;
        Assert.Equal(temp, Path.GetDirectoryName(own));
        // The dash at the end of the prefix tells the run's own folder from the shared
        // zevuz-engine beside it.
        Assert.StartsWith("zevuz-engine-", Path.GetFileName(own), StringComparison.Ordinal);
        Assert.False(Directory.Exists(own), own);
        // The file theirs is still there and alone, so the run neither emptied the shared folder
        // nor wrote into it; the next line shows that nothing else stayed in the temporary folder.
        Assert.Equal([Path.Combine(shared, "theirs")], Directory.GetFileSystemEntries(shared));
        Assert.Equal([shared], Directory.GetFileSystemEntries(temp));
    }

    // The built app as a child on simulated time in the slot, its temporary folder TMPDIR where one is given.
    private static Process StartApp(ChildPool.ChildSlot slot, string? temporaryFolder, params string[] args)
    {
        var start = ChildRuns.Start(ChildRuns.DotNet(), [ChildRuns.App, "--simulated-time",
            "--timeout", AppOutput.TimeoutSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture), .. args]);
        // .NET takes its temporary folder from TMPDIR on Unix; with null the child keeps the one
        // it inherits.
        if (temporaryFolder != null)
            start.Environment["TMPDIR"] = temporaryFolder;
        return slot.Start(start);
    }

    private static async Task<(string Transcript, string Errors)> Output(Process app)
    {
        // Both reads start before either is awaited; reading one stream after the other could
        // leave the child stuck on a full pipe of the second.
        var transcript = app.StandardOutput.ReadToEndAsync();
        var errors = app.StandardError.ReadToEndAsync();
        return (await transcript, await errors);
    }
}
