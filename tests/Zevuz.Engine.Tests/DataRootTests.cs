/*
 * Puts the data root into states it must refuse or survive: locks that are folders, FIFOs or
 * closed to the user, links in place of files and folders, names that are too long. Most tests
 * first dispose the engine that the base class started, change the file system, then ask
 * DataRoot.Problem, start the engine again or both. The link tests keep a second folder, Outside,
 * and judge by what is found there. Changes that would hinder cleaning up are undone in finally
 * blocks.
 */
using System.Runtime.Versioning;
using Zevuz.Engine.Files;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Platform;

namespace Zevuz.Engine.Tests;

/// <summary>
/// A root that cannot serve is refused with its reason before anything in it is touched; a run's own folders are
/// its user's alone; and a folder of the root swapped for a link while the engine runs gets none of its writes.
/// </summary>
[UnsupportedOSPlatform("windows")]
public class DataRootTests : EngineTest
{
    private string AppFolder => Path.Combine(Root, "app");

    private string LockPath => Path.Combine(AppFolder, RunLock.FileName);

    /// <summary>
    /// A sibling of Root with the root's own name in it, so it lies outside the root yet does not
    /// clash with the folder of another test.
    /// </summary>
    private string Outside => Path.Combine(Path.GetDirectoryName(Root)!, Path.GetFileName(Root) + "-outside");

    private IEnumerable<string> Errors => Host.Log.Recent.Where(e => e.Kind >= LogKind.Error).Select(e => e.Message);

    [Theory]
    [InlineData("folder", "its app/run.lock is a folder, not a file")]
    [InlineData("fifo", "its app/run.lock is a FIFO, not a file")]
    public void A_lock_that_cannot_be_taken_is_refused_by_the_check_and_by_the_engine_with_the_reason(string kind, string reason)
    {
        // The engine is stopped first, so that the lock can be replaced and the refusal comes from
        // what lies at its path, not from a lock still held.
        Host.Dispose();
        File.Delete(LockPath);
        if (kind == "folder")
            Directory.CreateDirectory(LockPath);
        else
            HostileFiles.MakeFifo(LockPath);

        // The check and the start must give the same reason; the exception's message only puts the
        // root's path in front of it.
        Assert.Equal(reason, DataRoot.Problem(Root));
        var refused = Assert.Throws<FolderRefusedException>(() => StartHost());

        Assert.Equal($"{Root} cannot serve as the data folder: {reason}", refused.Message);
        Assert.Equal(reason, refused.Reason);
    }

    [UnprivilegedTheory]
    [InlineData("lock 000")]
    [InlineData("lock 444")]
    [InlineData("app read-only, no lock")]
    [InlineData("app 000")]
    public void A_lock_the_user_may_not_open_or_make_is_refused_with_the_reason(string kind)
    {
        // Permission bits do not hold back the root user, so these cases need an ordinary one.
        // When RanElsewhere answers true, there is nothing left to do in this process.
        if (Unprivileged.RanElsewhere(GetType(), [kind]))
            return;
        Host.Dispose();
        switch (kind)
        {
            case "lock 000":
                File.SetUnixFileMode(LockPath, 0);
                break;
            case "lock 444":
                File.SetUnixFileMode(LockPath, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
                break;
            case "app read-only, no lock":
                File.Delete(LockPath);
                // Without the write bit on the folder its entries can be looked up but none can be
                // added, so the missing lock cannot be made.
                File.SetUnixFileMode(AppFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                break;
            default:
                File.SetUnixFileMode(AppFolder, 0);
                break;
        }
        try
        {
            Assert.NotNull(DataRoot.Problem(Root));
            var refused = Assert.Throws<FolderRefusedException>(() => StartHost());
            Assert.StartsWith($"{Root} cannot serve as the data folder: ", refused.Message, StringComparison.Ordinal);
            Assert.Contains("app", refused.Reason, StringComparison.Ordinal);
        }
        finally
        {
            // These are modes 700 and 600 in octal. The folder has to be opened up first: while it
            // is closed, File.Exists cannot see the lock and answers false, and the lock would
            // keep its bits.
            File.SetUnixFileMode(AppFolder, (UnixFileMode)0x1C0);
            if (File.Exists(LockPath))
                File.SetUnixFileMode(LockPath, (UnixFileMode)0x180);
        }
    }

    [Fact]
    public void A_dangling_link_a_link_to_a_file_and_names_too_long_are_refused_naming_what_they_are()
    {
        var parent = Path.GetDirectoryName(Root)!;
        var link = Path.Combine(parent, Guid.NewGuid().ToString("N"));
        var target = Path.Combine(parent, "target-" + Guid.NewGuid().ToString("N"));
        File.CreateSymbolicLink(link, target);
        try
        {
            Assert.Equal($"{link} is a link to {target}, which leads to nothing", DataRoot.Problem(link));
            // Making the target turns the same link from one that leads nowhere into one that
            // leads to a file, so the second message needs no new link.
            File.WriteAllText(target, "a file");
            Assert.Equal($"{link} is a link to a file ({target})", DataRoot.Problem(link));
        }
        finally
        {
            File.Delete(link);
            File.Delete(target);
        }
        Assert.Equal("the name aaaaaaaaaaaaaaaa… is too long for the file system (300 bytes; at most 255)",
            DataRoot.Problem(Path.Combine(Root, new string('a', 300))));
        // Each name here is one letter and fits, but 3000 of them with their separators add 6000
        // characters, so it is the whole path that is refused and not a name.
        var deep = Path.Combine([Root, .. Enumerable.Repeat("a", 3000)]);
        Assert.StartsWith("the path is too long for the file system (", DataRoot.Problem(deep), StringComparison.Ordinal);
    }

    [Fact]
    public void A_link_planted_at_the_lock_goes_as_a_link_and_its_target_is_never_made()
    {
        Host.Dispose();
        // The target does not exist. Opening the lock through the link with a mode that creates
        // files would make it, and that is what the test looks for.
        var target = Outside + "-created-by-lock";
        File.Delete(LockPath);
        File.CreateSymbolicLink(LockPath, target);

        StartHost();

        Assert.False(File.Exists(target));
        // No link target means that the lock is now a plain file. The refused second Take then
        // shows that the running engine holds this new file.
        Assert.Null(new FileInfo(LockPath).LinkTarget);
        using var root = OwnRoot.Open(Root);
        Assert.Throws<FolderInUseException>(() => RunLock.Take(root));
    }

    [Fact]
    public void An_engine_without_a_root_makes_its_own_folders_for_its_user_alone_directly_in_the_temporary_folder()
    {
        Host.Dispose();
        var host = EngineHost.Start(new EngineOptions { Seed = 1 });
        var root = host.App.RootFolder;
        try
        {
            // GetTempPath ends with a separator and GetDirectoryName does not, so it is trimmed
            // before the two are compared.
            Assert.Equal(Path.TrimEndingDirectorySeparator(Path.GetTempPath()), Path.GetDirectoryName(root));
            Assert.StartsWith(AppState.TemporaryPrefix, Path.GetFileName(root), StringComparison.Ordinal);
            const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            foreach (var folder in (string[])[root, Path.Combine(root, "app"), host.App.ContentFolder, host.App.DataFolder, host.App.CacheFolder])
                Assert.True(File.GetUnixFileMode(folder) == OwnerOnly, $"{folder}: {File.GetUnixFileMode(folder)}");
        }
        finally
        {
            host.Dispose();
        }
        // Disposing the engine removes the root it made for itself, but must leave the temporary
        // folder around it.
        Assert.False(Directory.Exists(root));
        Assert.True(Directory.Exists(Path.GetTempPath()));
    }

    [Fact]
    public async Task The_checks_write_test_never_lands_outside_through_a_folder_swapped_for_a_link_meanwhile()
    {
        Host.Dispose();
        Directory.CreateDirectory(Outside);
        var data = Path.Combine(Root, "data");
        using var stop = new CancellationTokenSource();
        // Swaps data for a link to the outside and back, as fast as it can, while the check runs again and again.
        var swaps = Task.Run(() =>
        {
            var rounds = 0;
            // Stopping is looked at only between rounds, so the loop ends with the real data
            // folder back in place. File.Delete on a link removes the link and leaves Outside
            // alone.
            while (!stop.IsCancellationRequested)
            {
                Directory.Move(data, data + ".real");
                File.CreateSymbolicLink(data, Outside);
                File.Delete(data);
                Directory.Move(data + ".real", data);
                rounds++;
            }
            return rounds;
        });
        try
        {
            // The answer is ignored because it depends on the moment at which the swap is met.
            // Only what turns up in Outside counts.
            for (var i = 0; i < 2000; i++)
                _ = DataRoot.Problem(Root);
        }
        finally
        {
            // Cancelling in the finally block ends the swapping task even if a check throws.
            await stop.CancelAsync();
        }

        // Awaiting the task passes on any exception from the swaps, and a count above 0 shows that
        // the checks had something to race against.
        Assert.True(await swaps > 0);
        Assert.Empty(Directory.GetFileSystemEntries(Outside));
        Directory.Delete(Outside);
    }

    [Theory]
    [InlineData("data")]
    [InlineData("cache")]
    public void A_folder_swapped_for_a_link_during_the_run_fails_the_write_and_nothing_lands_outside(string folder)
    {
        Directory.CreateDirectory(Outside);
        var own = Path.Combine(Root, folder);
        var file = Path.Combine(own, "kept.bin");
        // A first write that succeeds gives the file known content, so the check of the real
        // folder below can tell an untouched file from one written again.
        Host.Files.Write(file, [1]);
        Assert.True(Host.Files.Flush());
        try
        {
            Directory.Move(own, own + ".real");
            File.CreateSymbolicLink(own, Outside);

            // A write, a delete and saved preferences are sent after the swap, so several kinds of
            // change meet the link. The failure shows in Flush, which returns false, and in the
            // log; the calls themselves do not throw.
            Host.Files.Write(file, [2]);
            Host.Files.Delete(Path.Combine(own, "other.bin"));
            Host.Prefs.SetInt("coins", 9);
            Host.Prefs.Save();

            Assert.False(Host.Files.Flush());
            Assert.Empty(Directory.GetFileSystemEntries(Outside));
            Assert.Contains(Errors, m => m.StartsWith("Stored file kept.bin could not be written: IOException: ", StringComparison.Ordinal)
                && m.Contains(own, StringComparison.Ordinal));
            Assert.Equal([1], File.ReadAllBytes(Path.Combine(own + ".real", "kept.bin")));
        }
        finally
        {
            // Deletes the link and not the folder behind it, then puts the real folder back under
            // its name so that the root is whole again for the teardown.
            File.Delete(own);
            Directory.Move(own + ".real", own);
            Directory.Delete(Outside, recursive: true);
        }
    }

    [Fact]
    public void A_tree_removed_under_the_root_takes_links_inside_as_links_and_a_log_opened_there_follows_none()
    {
        Directory.CreateDirectory(Outside);
        File.WriteAllText(Path.Combine(Outside, "theirs"), "outside, untouched");
        var tree = Path.Combine(Host.App.CacheFolder, "tree");
        Directory.CreateDirectory(Path.Combine(tree, "inner"));
        File.WriteAllText(Path.Combine(tree, "inner", "file"), "x");
        // One link to a folder and one to a file lie inside the tree. A delete that walked through
        // the first would empty Outside, while a right one removes just the links.
        Directory.CreateSymbolicLink(Path.Combine(tree, "inner", "to-outside"), Outside);
        File.CreateSymbolicLink(Path.Combine(tree, "file-link"), Path.Combine(Outside, "theirs"));
        var log = Path.Combine(Host.App.DataFolder, "log.txt");
        File.CreateSymbolicLink(log, Path.Combine(Outside, "theirs"));
        try
        {
            Host.App.Root.DeleteFolderTree(tree);
            // Any kind of IOException will do. The Dispose call matters only if the open wrongly
            // succeeds, as it then closes the stream.
            Assert.ThrowsAny<IOException>(() => Host.App.Root.OpenToWrite(log, FileMode.Append).Dispose());

            Assert.False(Directory.Exists(tree));
            // The file must still be the only entry and keep its text: a delete through the links
            // would remove it, and an append through the log link could change it.
            Assert.Equal([Path.Combine(Outside, "theirs")], Directory.GetFileSystemEntries(Outside));
            Assert.Equal("outside, untouched", File.ReadAllText(Path.Combine(Outside, "theirs")));
        }
        finally
        {
            File.Delete(log);
            Directory.Delete(Outside, recursive: true);
        }
    }
}
