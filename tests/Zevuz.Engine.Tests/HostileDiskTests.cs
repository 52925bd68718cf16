/*
 * Puts FIFOs, devices, links, oversized files and misplaced files where the engine keeps its data,
 * then checks what it reads, logs, replaces and leaves alone. Some tests call StoredFile directly,
 * some spoil the bundle cache of a running host, and others dispose the host, spoil a path under
 * Root and start it again. Reads that could hang run under a deadline, and the bytes allocated
 * show that little was read. Stored files are written in the background, so a test calls
 * Host.Files.Flush() before it looks at them on disk. A file or folder named "outside" is the
 * target of the links and has to stay as it was.
 */
using Zevuz.Engine.Bundles;
using Zevuz.Engine.Files;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Prefs;
using Zevuz.Engine.Web;
using Zevuz.Sim.Http;

namespace Zevuz.Engine.Tests;

/// <summary>
/// A hostile disk: whatever stands at a stored file's name is read only when it is a regular file within its bound,
/// never waited on and never read past the bound; the engine's own folders are never links, so nothing is read,
/// written or removed through one.
/// </summary>
public class HostileDiskTests : EngineTest, IDisposable
{
    /// <summary>
    /// 65536 bytes, the number quoted in the expected messages below.
    /// </summary>
    private const long Bound = 64 * 1024;

    private readonly HttpHost _http = HttpHost.Start();

    /// <summary>
    /// The class names IDisposable again so that a dispose through the interface arrives here and
    /// not only at the base method; otherwise the HTTP server would be left running.
    /// </summary>
    public new void Dispose()
    {
        _http.Dispose();
        base.Dispose();
    }

    private IEnumerable<string> Warnings => Host.Log.Recent.Where(e => e.Kind >= LogKind.Warning).Select(e => e.Message);

    private string Outside => Path.Combine(Root, "outside.txt");

    /// <summary>
    /// Pairs each kind of obstacle with the exact reason expected for it. A link is reported as a
    /// link whatever it leads to, so /dev/zero behind one is not called a device.
    /// </summary>
    public static TheoryData<string, string> DamagedKinds => new()
    {
        { "fifo", "a FIFO stands in its place" },
        { "sparse 2 GiB", "2147483648 bytes, over its bound of 65536" },
        { "link to /dev/zero", "a link stands in its place" },
        { "link to a file", "a link stands in its place" },
        { "dangling link", "a link stands in its place" },
        { "folder", "a folder stands in its place" },
    };

    [Theory]
    [MemberData(nameof(DamagedKinds))]
    public void Anything_but_a_regular_file_within_its_bound_is_damaged_without_a_wait_or_a_large_read(string kind, string reason)
    {
        var path = Path.Combine(Host.App.DataFolder, "stored.dat");
        HostileFiles.Plant(path, kind, Outside);

        var (error, allocated) = HostileFiles.WithinDeadline(() =>
        {
            // The counter belongs to the current thread, so both readings are taken inside the
            // delegate, on the thread that does the read.
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The exception is caught here, so the allocation can be measured although the read
            // fails.
            var error = Record.Exception(() => StoredFile.ReadAllBytes(path, Bound));
            return (error, GC.GetAllocatedBytesForCurrentThread() - before);
        }, s_deadline, kind == "fifo" ? [path] : []);

        Assert.IsType<IOException>(error);
        Assert.Equal(reason, error.Message);
        // 16 KiB is a quarter of the bound, so even a buffer of the bound's size, filled or not,
        // would fail this.
        Assert.InRange(allocated, 0, 16 * 1024);
        if (kind == "link to a file")
            Assert.Equal("outside, untouched", File.ReadAllText(Outside));
    }

    /// <summary>
    /// One device never ends and the other is empty at once; both are refused for what they are,
    /// not for what a read would give.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero", "a character device stands in its place")]
    [InlineData("/dev/null", "a character device stands in its place")]
    public void A_device_is_damaged_and_never_read(string device, string reason)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var error = Assert.Throws<IOException>(() => StoredFile.ReadAllBytes(device, Bound));

        Assert.Equal(reason, error.Message);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 * 1024);
    }

    [Fact]
    public void A_regular_file_is_read_up_to_its_bound_and_one_byte_more_is_damaged()
    {
        var path = Path.Combine(Host.App.DataFolder, "stored.dat");
        var content = Enumerable.Range(0, (int)Bound).Select(i => (byte)i).ToArray();
        File.WriteAllBytes(path, content);
        Assert.Equal(content, StoredFile.ReadAllBytes(path, Bound));
        File.WriteAllBytes(path, []);
        // An empty file gives an empty array and a missing one null, so a caller can tell the two
        // apart.
        Assert.Empty(StoredFile.ReadAllBytes(path, Bound)!);
        Assert.Null(StoredFile.ReadAllBytes(path + ".missing", Bound));

        // One byte over: 65536 + 1 = 65537.
        File.WriteAllBytes(path, [.. content, 1]);
        Assert.Equal("65537 bytes, over its bound of 65536", Assert.Throws<IOException>(() => StoredFile.ReadAllBytes(path, Bound)).Message);
        // A file whose length says less than it holds is read no further than one byte past the bound.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // This file reports a length of zero but holds text, so it gets past the check of the
        // length and is stopped only while being read. That is why the message names no total.
        Assert.Equal("more bytes than its bound of 16", Assert.Throws<IOException>(() => StoredFile.ReadAllBytes("/proc/self/maps", 16)).Message);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 * 1024);
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("sparse 2 GiB")]
    [InlineData("link to /dev/zero")]
    public void Preferences_that_are_no_regular_file_within_their_bound_start_the_engine_with_defaults_and_are_kept_aside(string kind)
    {
        var path = Host.Prefs.FilePath;
        // The host is stopped before its preferences are replaced, so the planted file is first
        // met by the start that is measured.
        Host.Dispose();
        File.Delete(path);
        HostileFiles.Plant(path, kind, Outside);

        var allocated = HostileFiles.WithinDeadline(() =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            StartHost();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }, s_deadline, kind == "fifo" ? [path] : []);

        // The engine's start, with nothing of the file read (it was 2 GiB, or never ends).
        Assert.InRange(allocated, 0, 32L * 1024 * 1024);
        var line = Assert.Single(Warnings, m => m.StartsWith("Preferences file prefs.json is unreadable", StringComparison.Ordinal));
        // The size case quotes the preferences' own limit, not the Bound used for direct reads.
        Assert.Contains(kind == "fifo" ? "FIFO" : kind == "sparse 2 GiB" ? $"over its bound of {StoredPrefs.FileLimitBytes}" : "a link", line);
        Assert.EndsWith("kept aside as prefs.json.corrupt.", line);
        // A link is ruled out as well, so nothing of the planted file is left at the path before
        // the save below.
        Assert.False(File.Exists(path) || OwnFolder.IsLink(path));
        Host.Prefs.SetInt("coins", 3);
        Host.Prefs.Save();
        Assert.True(Host.Files.Flush());
        Assert.Null(new FileInfo(path).LinkTarget);
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("sparse 2 GiB")]
    [InlineData("link to /dev/zero")]
    public void A_cached_bundle_that_is_no_regular_file_within_the_download_bound_is_fetched_again(string kind)
    {
        var data = new BundleBuilder("preload/a").AddText("t", "v1").Build();
        // The content hash names the version both in the request and in the cache folder, so the
        // planted file stands exactly where the request looks first.
        var hash = ContentHash.Of(data);
        _http.PutBundle("1.0", "Android", "preload/a", data);
        var address = _http.Url(BundleLayout.BundlePath("1.0", "Android", "preload/a"));
        var cache = Host.Bundles.Caching.CurrentCacheForWriting;
        // The cache keeps a bundle at name/hash/bundle. Escaping turns "preload/a" into
        // "preload%2Fa", so the name stays one folder and not two.
        var file = Path.Combine(cache.Path, Uri.EscapeDataString("preload/a"), hash.ToString(), "bundle");
        HostileFiles.Plant(file, kind, Outside);
        // Sets the length to one byte past the download limit, so the case holds whatever that
        // limit is.
        if (kind == "sparse 2 GiB")
            using (var grown = new FileStream(file, FileMode.Open))
                grown.SetLength(HttpFetch.BundleLimitBytes + 1L);

        var request = HostileFiles.WithinDeadline(() => BundleRequest.Get(address, "preload/a", hash).Send(), s_deadline, kind == "fifo" ? [file] : []);
        PumpUntil(() => request.IsDone, "the bundle request");

        // The 200 shows that the bundle came from the server and not from the spoiled cache entry.
        Assert.Equal(200L, request.ResponseCode);
        Assert.Equal("v1", request.Bundle!.LoadAsset<string>("t"));
        Assert.Contains(Host.Log.Recent, e => e.Message.StartsWith("Stored file bundle cannot be read", StringComparison.Ordinal));
        Assert.True(Host.Files.Flush());
        // The fetched bytes have taken the planted file's place as a regular file, so the cache
        // has mended itself.
        Assert.Equal(data, File.ReadAllBytes(file));
        Assert.Null(new FileInfo(file).LinkTarget);
    }

    // An outside folder shaped like the cache: names with versions, each holding a bundle.
    private string OutsideCache()
    {
        var outside = Path.Combine(Root, "outside");
        foreach (var name in new[] { "preload%2Fa", "preload%2Fb" })
        {
            // The version is the hash of the single byte 1, which the tests also ask the cache
            // for; a cache that followed a link would find it.
            var version = Path.Combine(outside, name, ContentHash.Of([1]).ToString());
            Directory.CreateDirectory(version);
            File.WriteAllText(Path.Combine(version, "bundle"), "outside, untouched");
        }
        return outside;
    }

    private static int OutsideFiles(string outside) => Directory.GetFiles(outside, "*", SearchOption.AllDirectories).Length;

    [Fact]
    public void Clearing_a_cache_folder_that_is_a_link_removes_the_link_only_and_makes_the_folder_again()
    {
        var outside = OutsideCache();
        var caching = Host.Bundles.Caching;
        Directory.Delete(caching.DefaultCacheFolder, recursive: true);
        Directory.CreateSymbolicLink(caching.DefaultCacheFolder, outside);

        Assert.True(caching.ClearCache());

        // Six entries are everything OutsideCache made: two name folders, two version folders and
        // two bundle files.
        Assert.Equal(6, Directory.GetFileSystemEntries(outside, "*", SearchOption.AllDirectories).Length);
        Assert.Equal(2, OutsideFiles(outside));
        Assert.Null(new DirectoryInfo(caching.DefaultCacheFolder).LinkTarget);
        Assert.Empty(Directory.GetFileSystemEntries(caching.DefaultCacheFolder));
        Assert.Contains(Warnings, m => m.StartsWith($"Bundle cache: Folder {caching.DefaultCacheFolder} is a link", StringComparison.Ordinal));
        // Storing afterwards shows that the new folder works, and the count of outside files that
        // it no longer leads there.
        Assert.True(caching.CurrentCacheForWriting.Store("preload/a", ContentHash.Of([2]), [2]));
        Assert.True(Host.Files.Flush());
        Assert.Equal(2, OutsideFiles(outside));
    }

    [Fact]
    public void A_cache_folder_that_is_a_link_at_the_start_is_replaced_by_a_real_one()
    {
        var outside = OutsideCache();
        var folder = Host.Bundles.Caching.DefaultCacheFolder;
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
        Directory.CreateSymbolicLink(folder, outside);

        StartHost();

        Assert.Null(new DirectoryInfo(folder).LinkTarget);
        // Empty means a fresh start; through the link the cache would have listed the two outside
        // names.
        Assert.Empty(Host.Bundles.Caching.CurrentCacheForWriting.Names());
        Assert.Equal(2, OutsideFiles(outside));
        Assert.Contains(Warnings, m => m.StartsWith($"Bundle cache: Folder {folder} is a link", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("file")]
    [InlineData("fifo")]
    public void A_file_in_a_cache_folders_place_is_a_damaged_cache_replaced_by_a_real_folder(string kind)
    {
        var folder = Host.Bundles.Caching.DefaultCacheFolder;
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
        if (kind == "fifo")
            HostileFiles.MakeFifo(folder);
        else
            File.WriteAllText(folder, "x");

        StartHost();

        Assert.True(Directory.Exists(folder));
        // Storing and flushing show that the folder can be used and does not merely exist.
        Assert.True(Host.Bundles.Caching.CurrentCacheForWriting.Store("preload/a", ContentHash.Of([1]), [1]));
        Assert.True(Host.Files.Flush());
        Assert.True(Host.Bundles.Caching.IsVersionCached("preload/a", ContentHash.Of([1])));
        Assert.Contains($"Bundle cache: Folder {folder} is a file, not a folder; the file was removed and the folder starts afresh.", Warnings);
    }

    /// <summary>
    /// A cache folder is replaced in this case, but a data folder is not: the file in its place may
    /// matter to the player, so the start fails and leaves it untouched.
    /// </summary>
    [Theory]
    [InlineData("data")]
    [InlineData("app/Data")]
    public void A_file_in_a_data_folders_place_is_kept_and_the_engine_refused_saying_so(string folder)
    {
        Host.Dispose();
        var own = Path.Combine(Root, folder);
        Directory.Delete(own, recursive: true);
        File.WriteAllText(own, "the player's");

        var refused = Assert.Throws<IOException>(() => StartHost());

        Assert.Equal($"A file stands in the place of the folder {own}.", refused.Message);
        Assert.Equal("the player's", File.ReadAllText(own));
        // With the file gone the start succeeds, so the refused attempt left nothing behind that
        // blocks the next one.
        File.Delete(own);
        StartHost();
    }

    /// <summary>
    /// Each text picks a branch of the switch below, the last one by way of its default.
    /// </summary>
    public static TheoryData<string> Removals => new() { "clear all versions", "clear other versions", "clear the cache" };

    [Theory]
    [MemberData(nameof(Removals))]
    public void A_bundle_folder_that_is_a_link_goes_as_a_link_and_nothing_outside_is_removed(string removal)
    {
        var outside = OutsideCache();
        var caching = Host.Bundles.Caching;
        var cache = caching.CurrentCacheForWriting;
        // A real entry beside the linked ones: only clearing the whole cache may remove it.
        Assert.True(cache.Store("preload/c", ContentHash.Of([3]), [3]));
        Assert.True(Host.Files.Flush());
        // For preload/a the name folder itself is the link; for preload/b further down only the
        // version inside a real name folder is.
        var nameFolder = Path.Combine(cache.Path, "preload%2Fa");
        Directory.CreateSymbolicLink(nameFolder, Path.Combine(outside, "preload%2Fa"));
        // A version's own folder that is a link, under a real name folder.
        var versionFolder = Path.Combine(cache.Path, "preload%2Fb", ContentHash.Of([1]).ToString());
        Directory.CreateDirectory(Path.GetDirectoryName(versionFolder)!);
        Directory.CreateSymbolicLink(versionFolder, Path.Combine(outside, "preload%2Fb", ContentHash.Of([1]).ToString()));

        switch (removal)
        {
            case "clear all versions":
                caching.ClearAllCachedVersions("preload/a");
                caching.ClearAllCachedVersions("preload/b");
                break;
            case "clear other versions":
                // No stored version has the hash of 9, so "all others" covers each version
                // present.
                caching.ClearOtherCachedVersions("preload/a", ContentHash.Of([9]));
                caching.ClearOtherCachedVersions("preload/b", ContentHash.Of([9]));
                break;
            default:
                caching.ClearCache();
                break;
        }

        Assert.Equal(2, OutsideFiles(outside));
        Assert.False(OwnFolder.IsLink(nameFolder));
        Assert.False(OwnFolder.IsLink(versionFolder));
        Assert.False(caching.IsVersionCached("preload/a", ContentHash.Of([1])));
        // The real name folder of preload/b goes whole when all its versions go, its linked version with it as a link.
        string[] left = removal switch
        {
            "clear the cache" => [],
            "clear all versions" => ["preload/c"],
            _ => ["preload/b", "preload/c"],
        };
        // With "clear other versions" the real folder of preload/b stays, emptied of its linked
        // version, and is still listed, while preload/a was itself a link and is gone. The names
        // are sorted because their order on disk is not part of the check.
        Assert.Equal(left, cache.Names().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Nothing_is_read_or_stored_through_a_bundle_folder_that_is_a_link()
    {
        var outside = OutsideCache();
        var cache = Host.Bundles.Caching.CurrentCacheForWriting;
        var nameFolder = Path.Combine(cache.Path, "preload%2Fa");
        Directory.CreateSymbolicLink(nameFolder, Path.Combine(outside, "preload%2Fa"));

        // The link's target does hold this version, so an answer of true would mean that the link
        // was followed.
        Assert.False(Host.Bundles.Caching.IsVersionCached("preload/a", ContentHash.Of([1])));
        // The store succeeds by putting a real folder in the link's place, not by writing through
        // it.
        Assert.True(cache.Store("preload/a", ContentHash.Of([4]), [4]));
        Assert.True(Host.Files.Flush());

        Assert.Equal(2, OutsideFiles(outside));
        Assert.False(Directory.Exists(Path.Combine(outside, "preload%2Fa", ContentHash.Of([4]).ToString())));
        // Only the new version is there; the outside one did not come along when the link was
        // replaced.
        Assert.Equal([ContentHash.Of([4])], cache.Versions("preload/a"));
        Assert.Null(new DirectoryInfo(nameFolder).LinkTarget);
        Assert.Contains(Warnings, m => m.StartsWith($"Bundle cache: Folder {nameFolder} is a link", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("data")]
    [InlineData("cache")]
    [InlineData("app/Data")]
    public void An_own_folder_that_is_a_link_at_the_start_is_made_again_and_its_target_left_alone(string folder)
    {
        Host.Prefs.SetInt("coins", 5);
        Host.Dispose();
        var outside = Path.Combine(Root, "outside");
        Directory.CreateDirectory(outside);
        // Carries the same name as the engine's preferences file, so a save through the link would
        // overwrite it and be noticed.
        File.WriteAllText(Path.Combine(outside, "prefs.json"), "outside, untouched");
        var own = Path.Combine(Root, folder);
        Directory.Delete(own, recursive: true);
        Directory.CreateSymbolicLink(own, outside);

        StartHost();
        Host.Prefs.SetInt("coins", 6);
        Host.Prefs.Save();
        Assert.True(Host.Files.Flush());

        Assert.Null(new DirectoryInfo(own).LinkTarget);
        Assert.True(Directory.Exists(own));
        // A single entry shows that neither the start nor the save added anything to the link's
        // target.
        Assert.Equal(["prefs.json"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal("outside, untouched", File.ReadAllText(Path.Combine(outside, "prefs.json")));
        Assert.Contains(Warnings, m => m.StartsWith($"Folder {own} is a link, not a folder of its own", StringComparison.Ordinal));
    }
}
