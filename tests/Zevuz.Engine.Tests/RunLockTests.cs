using System.Runtime.InteropServices;
using Zevuz.Engine.Files;

namespace Zevuz.Engine.Tests;

/// <summary>
/// One run a folder: a running engine holds its root's lock, so a second run there is refused at once with the reason,
/// before it touches anything; the lock is free again when the engine ends, and a link at the lock's name is never followed.
/// </summary>
public class RunLockTests : EngineTest
{
    [Fact]
    public void A_second_run_on_a_running_engines_folder_is_refused_and_the_first_keeps_writing()
    {
        using var root = OwnRoot.Open(Root);
        var refused = Assert.Throws<FolderInUseException>(() => RunLock.Take(root));

        Assert.Equal($"the folder {Root} is in use by another run (its app/run.lock is locked); one run a folder at a time", refused.Message);
        Host.Prefs.SetInt("coins", 7);
        Host.Prefs.Save();
        Assert.True(Host.Files.Flush());
        Host.Dispose();
        using (RunLock.Take(root))
            Assert.Throws<FolderInUseException>(() => StartHost());
        StartHost();
        Assert.Equal(7, Host.Prefs.GetInt("coins", 0));
    }

    [Fact]
    public void A_lock_let_go_is_free_though_a_forked_child_still_holds_a_copy_of_its_file()
    {
        if (!OperatingSystem.IsLinux())
            return;
        Host.Dispose();
        using var root = OwnRoot.Open(Root);
        var held = RunLock.Take(root);
        // What a child forked at this moment holds until its exec: another descriptor of the same open file.
        var copy = Dup(LockDescriptor());
        Assert.True(copy >= 0);
        try
        {
            held.Dispose();
            RunLock.Take(root).Dispose();
        }
        finally
        {
            _ = Close(copy);
        }
    }

    private int LockDescriptor()
    {
        var lockFile = Path.Combine(Root, "app", RunLock.FileName);
        return Directory.EnumerateFileSystemEntries("/proc/self/fd")
            .Select(fd => (fd, target: new FileInfo(fd).LinkTarget))
            .Where(e => e.target == lockFile)
            .Select(e => int.Parse(Path.GetFileName(e.fd), System.Globalization.CultureInfo.InvariantCulture))
            .Single();
    }

    [DllImport("libc", EntryPoint = "dup", SetLastError = true)]
    private static extern int Dup(int fd);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int fd);

    [Fact]
    public void A_link_at_the_locks_name_is_removed_as_a_link_and_its_target_left_alone()
    {
        Host.Dispose();
        var outside = Path.Combine(Root, "outside.txt");
        File.WriteAllText(outside, "outside, untouched");
        var lockFile = Path.Combine(Root, "app", RunLock.FileName);
        File.Delete(lockFile);
        File.CreateSymbolicLink(lockFile, outside);

        StartHost();

        Assert.Null(new FileInfo(lockFile).LinkTarget);
        Assert.Equal("outside, untouched", File.ReadAllText(outside));
        using var root = OwnRoot.Open(Root);
        Assert.Throws<FolderInUseException>(() => RunLock.Take(root));
    }
}
