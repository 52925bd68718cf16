/*
 * Checks the queue behind Host.Files, which takes writes at once and puts them on disk later.
 * Until then reads, existence checks and deletes are answered from the queue, and Flush waits for
 * the disk and reports whether a write failed since the last flush. The tests compare both views:
 * Host.Files for what the game sees, File for what is really stored. The last test runs this
 * assembly again as a child process that keeps writing, kills it partway, and checks that each
 * file holds one whole version.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Zevuz.Engine.Files;

namespace Zevuz.Engine.Tests;

public class StoredFileWriterTests : EngineTest
{
    private string DataFile(string name) => Path.Combine(Host.App.DataFolder, name);

    [Fact]
    public void The_last_write_wins_and_reads_see_it_before_it_reaches_the_disk()
    {
        var path = DataFile("record.json");
        // Written past the engine, so an older version is on disk for the queued ones to hide.
        File.WriteAllText(path, "on disk");
        var files = Host.Files;

        files.WriteText(path, "first");
        files.WriteText(path, "second");
        files.Write(path, Encoding.UTF8.GetBytes("새 내용"));
        // Answered from the queue with the third write, which replaced the two before it.
        Assert.Equal("새 내용", files.ReadAllText(path, 1 << 20));
        Assert.True(files.Exists(path));

        Assert.True(files.Flush());
        Assert.Equal("새 내용", File.ReadAllText(path));
        Assert.False(File.Exists(AtomicFile.TempPathOf(path)));
        Assert.Equal(0, files.PendingCount);

        files.WriteText(path, "gone soon");
        // The delete takes the place of the queued write: the file is gone to readers at once,
        // although the disk still holds the earlier text until the flush.
        files.Delete(path);
        Assert.False(files.Exists(path));
        Assert.Null(files.ReadAllBytes(path, 1 << 20));
        Assert.True(files.Flush());
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void Writes_into_a_folder_that_goes_are_dropped_and_a_cached_bundle_counts_while_queued()
    {
        var folder = Path.Combine(Host.App.CacheFolder, "gone");
        Directory.CreateDirectory(folder);
        var answers = new List<bool>();
        // Each write passes a callback, so the answers can be counted once the folder is gone.
        for (var i = 0; i < 50; i++)
            Host.Files.Write(Path.Combine(folder, $"f{i}"), new byte[8192], answers.Add);
        var outside = DataFile("kept.dat");
        Host.Files.WriteText(outside, "kept");

        // Comes before the folder is deleted; writes still queued for it would otherwise fail or
        // bring the folder back.
        Host.Files.ForgetUnder(folder);
        Directory.Delete(folder, recursive: true);
        Assert.True(Host.Files.Flush());

        Assert.False(Directory.Exists(folder));
        // Dropped writes are answered too, so no caller waits forever. Only the number is checked,
        // since how many reached the disk first depends on timing.
        Assert.Equal(50, answers.Count);
        Assert.Equal("kept", File.ReadAllText(outside));

        var cache = Host.Bundles.Caching.CurrentCacheForWriting;
        var hash = Bundles.ContentHash.Parse("0123456789abcdef0123456789abcdef");
        Assert.True(cache.Store("scene/one", hash, [1, 2, 3]));
        // True before any flush: a bundle counts as cached from the moment it is queued.
        Assert.True(Host.Bundles.Caching.IsVersionCached("scene/one", hash));
        Assert.True(Host.Bundles.Caching.ClearAllCachedVersions("scene/one"));
        // The flush must not bring back the version just cleared, so the check is made again after
        // it.
        Assert.True(Host.Files.Flush());
        Assert.False(Host.Bundles.Caching.IsVersionCached("scene/one", hash));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("dispose")]
    public void Everything_queued_is_on_disk_when_the_application_pauses_quits_or_ends(string moment)
    {
        // Enough files that the writer cannot have finished them by itself when the hook returns.
        var written = Enumerable.Range(0, 200).Select(i => (path: DataFile($"f{i}.dat"), bytes: new byte[4096 + i])).ToArray();
        foreach (var (path, bytes) in written)
            Host.Files.Write(path, bytes);
        // No Save follows, so the moment under test has to store the preferences as well as empty
        // the queue.
        Host.Prefs.SetInt("coins", 7);

        switch (moment)
        {
            case "pause":
                Host.App.Pause(true);
                break;
            case "quit":
                Host.App.Quit();
                break;
            default:
                Host.Dispose();
                break;
        }

        // Looks at the disk itself; Host.Files would also count a file that is still queued.
        Assert.All(written, w => Assert.Equal(w.bytes.Length, new FileInfo(w.path).Length));
        Assert.Contains("coins", File.ReadAllText(Path.Combine(Host.App.DataFolder, "prefs.json")));
    }

    [Fact]
    public void A_failing_write_is_logged_at_a_frame_and_keeps_the_old_file()
    {
        var path = DataFile("record.json");
        File.WriteAllText(path, "old");
        Directory.CreateDirectory(AtomicFile.TempPathOf(path)); // the temporary file cannot be made
        var other = DataFile("other.json");

        Host.Files.WriteText(path, "new");
        Host.Files.WriteText(other, "fine");
        // The failure shows up in the log while frames run, so the test steps them until it
        // appears.
        PumpUntil(() => Failures.Any(), "the failure logged");

        Assert.Contains("record.json", Assert.Single(Failures).Message);
        Assert.Equal("old", File.ReadAllText(path));
        // The failed text is no longer served from the queue: readers get what the disk really
        // holds.
        Assert.Equal("old", Host.Files.ReadAllText(path, 1 << 20));
        Assert.False(Host.Files.Flush()); // a write failed since the last flush; it is not logged again
        Assert.True(Host.Files.Flush());
        Assert.Equal("fine", File.ReadAllText(other));
        Host.StepFrame();
        Assert.Single(Failures);
    }

    [Fact]
    public void A_kill_at_any_moment_leaves_every_stored_file_whole()
    {
        var folder = Path.Combine(Root, "killed");
        Directory.CreateDirectory(folder);
        // A fixed seed repeats the same kill counts in each run, though where the kill falls
        // within a write still varies.
        var random = new Random(53);
        for (var round = 0; round < 3; round++)
        {
            // Rounds start at 1, 1000001 and 2000001 and share one folder. The ranges do not
            // overlap, so a file left from an earlier round fails the range check.
            var first = 1 + round * 1_000_000;
            // Gives 2 to 41.
            var killAfter = 2 + random.Next(40);
            // Error lines arrive on other threads while this one reads the child's output, so the
            // collection has to allow both.
            var errors = new System.Collections.Concurrent.ConcurrentQueue<string>();
            using (var child = StartChild(folder, first, errors))
            {
                try
                {
                    // The kill comes once the child has queued a chosen number of versions: somewhere in its writes.
                    string? line;
                    while ((line = child.StandardOutput.ReadLine()) != null && int.Parse(line, CultureInfo.InvariantCulture) < killAfter)
                    {
                    }
                    if (line == null)
                        Assert.Fail("the child ended by itself: " + string.Join('\n', errors));
                }
                finally
                {
                    // Runs on a failed assertion too, so no child is left behind. Waiting for its
                    // exit ensures that nothing is still writing when the files are read.
                    child.Kill();
                    Assert.True(child.WaitForExit((int)s_deadline.TotalMilliseconds));
                }
            }
            for (var i = 0; i < WriterChild.FileCount; i++)
            {
                var version = WriterChild.WholeVersion(File.ReadAllBytes(WriterChild.PathOf(folder, i)), i);
                Assert.True(version != null, $"stored{i}.dat is damaged after kill {round}");
                Assert.InRange(version!.Value, first, first + 999_999); // a version this run wrote, the first on disk before the kill
            }
        }
    }

    /// <summary>
    /// Starts this test assembly under the dotnet host. The caller owns the process and has to kill
    /// and dispose it.
    /// </summary>
    private static Process StartChild(string folder, int first, System.Collections.Concurrent.ConcurrentQueue<string> errors)
    {
        var host = DotNetHost.Path;
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The child is killed: without the runtime's debugger pipes and diagnostics socket it leaves nothing in the
        // temporary folder.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        // The order matters: the host takes the assembly first and passes the rest on as the
        // program's arguments.
        start.ArgumentList.Add(typeof(WriterChild).Assembly.Location);
        start.ArgumentList.Add(WriterChild.Command);
        start.ArgumentList.Add(folder);
        start.ArgumentList.Add(first.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var child = Process.Start(start)!;
        child.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null)
                errors.Enqueue(e.Data);
        };
        // Error output is drained in the background; left unread, a full pipe could block the
        // child while the test waits for its standard output.
        child.BeginErrorReadLine();
        return child;
    }
}
