namespace EndToEnd.Tests;

/// <summary>
/// A --data-dir laid out by an attacker: FIFOs, a 2 GiB sparse file and a link to /dev/zero at the stored files'
/// names, and the bundle cache a link to an outside folder. The road reaches the lobby and ends as it does on a
/// fresh folder; every planted file is handled as a damaged one, and nothing outside is read, written or removed.
/// </summary>
public sealed class HostileDataDirRoadTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zevuz-app-").FullName;
    private readonly string _outside = Directory.CreateTempSubdirectory("zevuz-outside-").FullName;

    public void Dispose()
    {
        Directory.Delete(_dir, recursive: true);
        Directory.Delete(_outside, recursive: true);
    }

    [Fact]
    public void A_data_folder_of_fifos_sparse_files_and_links_still_plays_the_road_and_touches_nothing_outside()
    {
        var data = Path.Combine(_dir, "data");
        HostileFiles.Plant(Path.Combine(data, "prefs.json"), "sparse 2 GiB", "");
        HostileFiles.Plant(Path.Combine(data, "friend.db"), "fifo", "");
        HostileFiles.Plant(Path.Combine(data, "bundle_list.json"), "fifo", "");
        HostileFiles.Plant(Path.Combine(data, "eventLocalData.data"), "fifo", "");
        HostileFiles.Plant(Path.Combine(data, "event_banner.db"), "link to /dev/zero", "");
        // The cache a link to an outside folder shaped like it: clearing it once removed every subfolder there.
        var version = Path.Combine(_outside, "preload%2Fcommon", "0123456789abcdef0123456789abcdef");
        Directory.CreateDirectory(version);
        File.WriteAllText(Path.Combine(version, "bundle"), "outside, untouched");
        Directory.CreateDirectory(Path.Combine(_dir, "cache"));
        Directory.CreateSymbolicLink(Path.Combine(_dir, "cache", "Bundles"), _outside);

        var (code, text) = AppOutput.RunIn(_dir);

        Assert.True(code == 0, text);
        Assert.Contains("lobby again: the road is done", text, StringComparison.Ordinal);
        Assert.Contains("log Error: Preferences file prefs.json is unreadable (IOException: 2147483648 bytes, over its bound of 1048576); kept aside as prefs.json.corrupt.", text, StringComparison.Ordinal);
        Assert.Contains("log Error: Stored file friend.db cannot be read (IOException: a FIFO stands in its place).", text, StringComparison.Ordinal);
        Assert.Contains("log Error: Stored file bundle_list.json cannot be read (IOException: a FIFO stands in its place).", text, StringComparison.Ordinal);
        Assert.Contains("log Error: Stored file eventLocalData.data cannot be read (IOException: a FIFO stands in its place).", text, StringComparison.Ordinal);
        Assert.Contains("log Error: Stored file event_banner.db cannot be read (IOException: a link stands in its place).", text, StringComparison.Ordinal);
        Assert.Contains($"log Warning: Bundle cache: Folder {Path.Combine(_dir, "cache", "Bundles")} is a link, not a folder of its own", text, StringComparison.Ordinal);

        Assert.Equal("outside, untouched", File.ReadAllText(Path.Combine(version, "bundle")));
        Assert.Single(Directory.GetFileSystemEntries(_outside));
        Assert.Null(new DirectoryInfo(Path.Combine(_dir, "cache", "Bundles")).LinkTarget);
        Assert.NotEmpty(Directory.GetDirectories(Path.Combine(_dir, "cache", "Bundles")));
        // What the road wrote is regular files in their places; the damaged preferences are kept aside.
        foreach (var name in new[] { "prefs.json", "friend.db", "bundle_list.json", "event_banner.db" })
        {
            var file = new FileInfo(Path.Combine(data, name));
            Assert.True(file is { Exists: true, LinkTarget: null, Length: > 0 and < 64 * 1024 }, name);
        }
        Assert.Equal(HostileFiles.SparseLength, new FileInfo(Path.Combine(data, "prefs.json.corrupt")).Length);
    }
}
