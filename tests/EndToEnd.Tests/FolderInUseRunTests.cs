using Zevuz.Engine.Files;

namespace EndToEnd.Tests;

/// <summary>
/// Two runs on one --data-dir: the second, finding the folder locked by the first, stops at once with its reason and
/// touches nothing there, so no temporary file of the first run is moved or removed under it.
/// </summary>
public sealed class FolderInUseRunTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zevuz-app-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void A_run_on_a_folder_another_run_holds_stops_at_the_start_with_the_reason()
    {
        var app = Path.Combine(_dir, "app");
        Directory.CreateDirectory(app);
        using var root = OwnRoot.Open(_dir);
        using var held = RunLock.Take(root);

        var (code, text) = AppOutput.RunIn(_dir);

        Assert.True(code == 1, text);
        Assert.EndsWith($"] the run stopped at the start: the folder {_dir} is in use by another run (its app/run.lock is locked); one run a folder at a time",
            text.TrimEnd(), StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", text, StringComparison.Ordinal);
        Assert.Equal([app], Directory.GetFileSystemEntries(_dir));
        Assert.Equal([Path.Combine(app, RunLock.FileName)], Directory.GetFileSystemEntries(app));
    }
}
