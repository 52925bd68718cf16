/*
 * Checks the engine's stored preferences through Host.Prefs, both in memory and across engine
 * runs. Save hands the write to Host.Files, so a test that looks at the file calls Flush first,
 * which returns false when a write failed. A second run is made by disposing the host and calling
 * StartHost, which reads the same preferences file again.
 */
namespace Zevuz.Engine.Tests;

public class PrefsTests : EngineTest
{
    [Fact]
    public void Typed_values_with_defaults_has_and_delete()
    {
        var p = Host.Prefs;
        Assert.Equal(5, p.GetInt("missing", 5));
        Assert.Equal("d", p.GetText("missing", "d"));
        p.SetInt("i", 42);
        p.SetFloat("f", 0.1f);
        p.SetText("s", "한글 text");
        Assert.Equal(42, p.GetInt("i"));
        Assert.Equal(0.1f, p.GetFloat("f"));
        Assert.Equal("한글 text", p.GetText("s"));
        Assert.Equal(9, p.GetInt("s", 9)); // another type reads as the default
        Assert.True(p.Has("i"));
        p.Delete("i");
        Assert.False(p.Has("i"));
        p.DeleteAll();
        Assert.False(p.Has("s"));
    }

    [Fact]
    public void Values_survive_a_restart_of_the_engine()
    {
        Host.Prefs.SetInt("i", -7);
        Host.Prefs.SetFloat("f", 3.25f);
        Host.Prefs.SetText("s", "a\"b\nc");
        Host.Prefs.Save();
        // Set after the last Save, so only the engine's end can bring it to disk.
        Host.Prefs.SetInt("unsaved-but-disposed", 1);
        Host.Dispose();

        var again = StartHost();
        Assert.Equal(-7, again.Prefs.GetInt("i"));
        Assert.Equal(3.25f, again.Prefs.GetFloat("f"));
        Assert.Equal("a\"b\nc", again.Prefs.GetText("s"));
        Assert.Equal(1, again.Prefs.GetInt("unsaved-but-disposed")); // saved when the engine ends
    }

    [Fact]
    public void An_interrupted_write_leaves_the_last_saved_values()
    {
        Host.Prefs.SetInt("coins", 100);
        Host.Prefs.Save();
        Assert.True(Host.Files.Flush());
        // Taken while the host still runs, since the path is needed again after Dispose.
        var path = Host.Prefs.FilePath;
        // A crash in the middle of the next save leaves half a temporary file beside the saved one.
        File.WriteAllText(path + ".tmp", "{\"version\":1,\"entries\":{\"coins\":{\"i\":2");
        Host.Dispose();

        var again = StartHost();
        Assert.Equal(100, again.Prefs.GetInt("coins"));
        Assert.False(File.Exists(path + ".tmp"));
        Assert.Empty(Failures);
    }

    [Fact]
    public void A_failing_save_is_logged_and_keeps_the_old_file()
    {
        Host.Prefs.SetInt("coins", 100);
        Host.Prefs.Save();
        Assert.True(Host.Files.Flush());
        var before = File.ReadAllText(Host.Prefs.FilePath);
        // A directory at that name stops the file from being created even for a user whom
        // permission bits would not stop.
        Directory.CreateDirectory(Host.Prefs.FilePath + ".tmp"); // the temporary file cannot be written
        Host.Prefs.SetInt("coins", 200);

        Host.Prefs.Save();
        Assert.False(Host.Files.Flush());
        Assert.Equal(before, File.ReadAllText(Host.Prefs.FilePath));
        Assert.Single(Failures);
        // The engine also saves when it ends, and that write needs the temporary name free.
        Directory.Delete(Host.Prefs.FilePath + ".tmp");
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_and_the_values_start_empty()
    {
        var path = Host.Prefs.FilePath;
        Host.Dispose();
        // Written after Dispose, because the save at the engine's end could otherwise replace the
        // broken text.
        File.WriteAllText(path, "not json");
        var again = StartHost();
        Assert.False(again.Prefs.Has("anything"));
        Assert.True(File.Exists(path + ".corrupt"));
        Assert.Single(Failures);
    }
}
