/*
 * Checks that stored files survive a bad disk: planted links, folders where files belong, read
 * errors, and paths outside the root. Most tests plant the obstacle with plain File and Directory
 * calls, act through the engine, and then look at the disk directly, so the engine's own view
 * cannot hide a mistake. Writes through Host.Files are queued, so a test calls Flush before it
 * looks at the disk, and Flush's result tells whether a write failed. Read faults are a start
 * option, so those tests dispose the host and start another on the same root folder.
 */
using Zevuz.Engine.Files;
using Zevuz.Engine.Logging;

namespace Zevuz.Engine.Tests;

/// <summary>
/// Stored files meet what a hostile or broken disk holds: a link planted at the temporary name is never written
/// through, and a file that cannot be read (a folder in its place, a permission or I/O error) is logged and
/// handled as a damaged one. Tests run as root, whom no permission bit stops, so permission errors are injected.
/// </summary>
public class StoredFileSafetyTests : EngineTest
{
    // The stored files of the data folder the game writes, each through the engine's file writer.
    public static TheoryData<string> StoredNames => new() { "prefs.json", "patcher.dat", "bundle_list.json", "eventLocalData.data", "event_banner.db" };

    /// <summary>
    /// Reads the log of whichever host is current, so after a restart it shows only what the new
    /// host logged.
    /// </summary>
    private IEnumerable<string> Errors => Host.Log.Recent.Where(e => e.Kind >= LogKind.Error).Select(e => e.Message);

    /// <summary>
    /// Makes the file that planted links point to. Its text is the evidence: a write that followed
    /// a link would replace it.
    /// </summary>
    private string Outside()
    {
        var outside = Path.Combine(Root, "outside.txt");
        File.WriteAllText(outside, "outside, untouched");
        return outside;
    }

    [Fact]
    public void A_link_at_the_temporary_name_is_replaced_not_followed()
    {
        var outside = Outside();
        var path = Path.Combine(Host.App.DataFolder, "record.dat");
        File.CreateSymbolicLink(AtomicFile.TempPathOf(path), outside);

        AtomicFile.WriteAllText(Host.App.Root, path, "new");

        Assert.Equal("outside, untouched", File.ReadAllText(outside));
        Assert.Equal("new", File.ReadAllText(path));
        // No link target means the path holds a real file. Had the link itself been moved into
        // place, reading the path could still have given the right text.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.False(File.Exists(AtomicFile.TempPathOf(path)));
    }

    [Theory]
    [MemberData(nameof(StoredNames))]
    public void No_stored_file_is_written_through_a_link_at_its_temporary_name(string name)
    {
        var outside = Outside();
        var path = Path.Combine(Host.App.DataFolder, name);
        File.CreateSymbolicLink(AtomicFile.TempPathOf(path), outside);
        // A dangling link too: an exclusive create must not make its target.
        var dangling = Path.Combine(Root, "made-through-a-link.txt");
        // The second name gives the same run a link whose target does not exist, beside the one
        // whose target does.
        File.CreateSymbolicLink(AtomicFile.TempPathOf(path + ".2"), dangling);

        Host.Files.WriteText(path, "stored");
        Host.Files.WriteText(path + ".2", "stored");
        // True means that neither queued write failed: a planted link is cleared away, not
        // reported as an error.
        Assert.True(Host.Files.Flush());

        Assert.Equal("outside, untouched", File.ReadAllText(outside));
        Assert.False(File.Exists(dangling));
        Assert.Equal("stored", File.ReadAllText(path));
        Assert.Null(new FileInfo(path).LinkTarget);
    }

    [Fact]
    public void A_stored_file_outside_the_engines_root_or_after_the_engine_ended_is_refused_logged_and_never_written()
    {
        // The name begins with the root's own full path: for a root /t/abc it is
        // /t/abc-outside.dat. A check that compared only the leading text, without a separator,
        // would wrongly take it as inside.
        var outside = Path.Combine(Path.GetDirectoryName(Root)!, Path.GetFileName(Root) + "-outside.dat");
        Host.Files.WriteText(outside, "not here");
        Assert.False(Host.Files.Flush());
        Assert.Contains(Errors, m => m == $"Stored file {Path.GetFileName(outside)} could not be written: IOException: "
            + $"{outside} is outside the folder the app writes in ({Root}); refused");

        // Kept before the host ends, so the test can still write and read the log afterwards, as a
        // late callback would.
        var files = Host.Files;
        var log = Host.Log;
        var late = Path.Combine(Host.App.DataFolder, "late.dat");
        Host.Dispose();
        // A late callback's write, done at once after the end: the root is closed.
        files.WriteText(late, "too late");

        Assert.False(File.Exists(outside));
        Assert.False(File.Exists(late));
        Assert.Contains(log.Recent, e => e.Message == $"Stored file late.dat could not be written: IOException: the folder the app writes in ({Root}) is closed; {late} refused");
    }

    [Fact]
    public void Preferences_saved_over_a_planted_link_leave_its_target_alone()
    {
        var outside = Outside();
        Host.Prefs.SetInt("coins", 1);
        // The temporary name is spelled out here, so this test also depends on the ".tmp" suffix.
        File.CreateSymbolicLink(Host.Prefs.FilePath + ".tmp", outside);

        Host.Prefs.Save();
        Assert.True(Host.Files.Flush());

        Assert.Equal("outside, untouched", File.ReadAllText(outside));
        Assert.Null(new FileInfo(Host.Prefs.FilePath).LinkTarget);
    }

    /// <summary>
    /// Each row pairs a reason with a fault. The fault gets a path and returns the exception to
    /// raise, or null to let the read go on; a null fault means the test puts a folder there
    /// instead.
    /// </summary>
    public static TheoryData<string, Func<string, Exception?>?> UnreadablePrefs => new()
    {
        { "folder", null },
        { "UnauthorizedAccessException", p => p.EndsWith("prefs.json", StringComparison.Ordinal) ? new UnauthorizedAccessException("Access to the path is denied.") : null },
        { "IOException", p => p.EndsWith("prefs.json", StringComparison.Ordinal) ? new IOException("Input/output error") : null },
    };

    [Theory]
    [MemberData(nameof(UnreadablePrefs))]
    public void Unreadable_preferences_start_the_engine_with_defaults_and_a_log_line(string reason, Func<string, Exception?>? fault)
    {
        var path = Host.Prefs.FilePath;
        Host.Prefs.SetInt("coins", 7);
        Host.Prefs.Save();
        // Ending the host puts the saved value 7 on disk, so a later 0 can only come from the
        // defaults.
        Host.Dispose();
        if (fault == null)
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        }

        StartHost(o => new EngineOptions { RootFolder = o.RootFolder, Seed = o.Seed, StoredReadFault = fault });

        // The default, not the 7 saved before, and the engine has started in spite of the
        // unreadable file.
        Assert.Equal(0, Host.Prefs.GetInt("coins"));
        var line = Assert.Single(Errors, m => m.StartsWith("Preferences file prefs.json is unreadable", StringComparison.Ordinal));
        // The folder case has no injected exception, and it shows up in the log as an IOException.
        Assert.Contains(reason == "folder" ? "IOException" : reason, line);
        // A file is kept aside as a damaged one is; a folder stays where it is.
        Assert.Equal(reason != "folder", File.Exists(path + ".corrupt"));
        Host.Prefs.SetInt("coins", 8);
        Host.Prefs.Save();
        // With the file moved aside the path is free and the save succeeds. The folder still
        // blocks it, so that write fails and Flush returns false.
        Assert.Equal(reason != "folder", Host.Files.Flush());
    }

    [Theory]
    [MemberData(nameof(StoredNames))]
    public void A_folder_in_place_of_a_stored_file_is_a_logged_read_error_not_a_missing_file(string name)
    {
        var path = Path.Combine(Host.App.DataFolder, name);
        Directory.CreateDirectory(path);

        // Existence has to be true for a folder as well; otherwise a caller would take the path
        // for missing and never meet the error.
        Assert.True(Host.Files.Exists(path));
        var error = Assert.Throws<IOException>(() => Host.Files.ReadAllBytes(path, 1 << 20));

        Assert.Contains("folder", error.Message);
        Assert.Contains(Errors, m => m.StartsWith($"Stored file {name} cannot be read", StringComparison.Ordinal));
    }

    [Fact]
    public void An_injected_permission_error_reaches_the_reader_with_a_log_line()
    {
        var path = Path.Combine(Host.App.DataFolder, "patcher.dat");
        File.WriteAllText(path, "x");
        Host.Dispose();
        // The fault matches this one path exactly, so the host's other reads, such as its
        // preferences, are untouched.
        StartHost(o => new EngineOptions { RootFolder = o.RootFolder, StoredReadFault = p => p == path ? new UnauthorizedAccessException("denied") : null });

        Assert.Throws<UnauthorizedAccessException>(() => Host.Files.ReadAllText(path, 1 << 20));

        Assert.Contains(Errors, m => m == "Stored file patcher.dat cannot be read (UnauthorizedAccessException: denied).");
    }
}
