/*
 * Takes the engine's folders away during a run and checks what the host reports, refuses and keeps
 * doing. Each test stores something first, swaps the folder through Change, then steps a frame so
 * the host can notice the loss. Results are read from Host.App.LostFolders, the log and the disk
 * itself. Two folders below _aside serve all tests: Moved receives what was taken away, and
 * Outside is the target of links and must stay untouched.
 */
using System.Runtime.Versioning;
using Zevuz.Engine.Bundles;
using Zevuz.Engine.Files;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Web;
using Zevuz.Sim.Http;

namespace Zevuz.Engine.Tests;

/// <summary>
/// The engine's folders (the root, data, cache, app) gone from their places while it runs: the next frame finds each,
/// logs it once with what follows, and nothing more is read or written below it, by any writer, neither in a folder
/// moved away nor through a link put in its place. A lost cache is done without: bundles load from the network.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class FolderWatchTests : EngineTest, IDisposable
{
    /// <summary>
    /// Lies apart from the engine's root, so a folder moved here has truly left the places the
    /// engine looks after.
    /// </summary>
    private readonly string _aside = Directory.CreateTempSubdirectory("zevuz-lost-folders-").FullName;
    private readonly HttpHost _http = HttpHost.Start();

    /// <summary>
    /// Hides the base method; since the class lists IDisposable again, a call through the interface
    /// lands here. The engine is ended before the folder aside is deleted, as its files may have
    /// been moved there.
    /// </summary>
    public new void Dispose()
    {
        _http.Dispose();
        base.Dispose();
        Directory.Delete(_aside, recursive: true);
    }

    private string Outside => Path.Combine(_aside, "outside");

    private string Moved => Path.Combine(_aside, "moved");

    /// <summary>
    /// Pairs four folders with four changes, sixteen rows in all. The third column is the wording
    /// expected in the report and in the log line.
    /// </summary>
    public static TheoryData<string, string, string> Changes()
    {
        var table = new TheoryData<string, string, string>();
        foreach (var folder in (string[])["root", "data", "cache", "app"])
        {
            table.Add(folder, "removed", "was removed");
            table.Add(folder, "moved away", "was moved away");
            table.Add(folder, "replaced by a link", "was replaced by a link");
            table.Add(folder, "replaced by another folder", "was replaced by another folder");
        }
        return table;
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_folder_gone_from_its_place_is_found_at_the_next_frame_logged_once_and_nothing_more_is_done_below_it(string folder, string change, string how)
    {
        Host.StepFrame();
        var path = folder == "root" ? Root : Path.Combine(Root, folder);
        var stored = Path.Combine(Host.App.DataFolder, "kept.txt");
        // Written and flushed before the change, so a later read that finds nothing is a refusal
        // and not a file that never existed.
        Host.Files.WriteText(stored, "before");
        Assert.True(Host.Files.Flush());
        Directory.CreateDirectory(Outside);

        Change(path, change);
        Host.StepFrame();
        // The second frame would add another entry or log line if the loss were reported again.
        Host.StepFrame();

        var lost = Assert.Single(Host.App.LostFolders);
        Assert.Equal((folder, path, how), (lost.Kind, lost.Path, lost.How));
        var line = Assert.Single(Host.Log.Recent, e => e.Message.StartsWith("Files: ", StringComparison.Ordinal));
        Assert.StartsWith($"Files: {lost.What} {how} during the run", line.Message, StringComparison.Ordinal);
        // The engine can work without its cache, so that loss is a warning; the other three are
        // errors.
        Assert.Equal(folder == "cache" ? LogKind.Warning : LogKind.Error, line.Kind);

        // Below it nothing is done, by the stored files' writer or through the root; elsewhere the writes go on.
        var below = Path.Combine(path, "new.txt");
        // Direct calls through the root throw, whereas Host.Files answers the same refusal with
        // false or null.
        Assert.Throws<IOException>(() => Host.App.Root.CreateFolder(Path.Combine(path, "made")));
        Assert.Throws<IOException>(() => AtomicFile.WriteAllText(Host.App.Root, below, "refused"));
        Host.Files.WriteText(below, "refused");
        Assert.False(Host.Files.Flush());
        Assert.False(Host.Files.Exists(below));
        // For the root and the data folder the file stored earlier lies below the lost path and
        // must no longer be read. For the others the path of the refused write is tried.
        Assert.Null(Host.Files.ReadAllBytes(folder is "root" or "data" ? stored : below, 1024));
        // Catches a write that followed the link: anything created through it would appear here.
        Assert.Empty(Directory.GetFileSystemEntries(Outside, "*", SearchOption.AllDirectories));
        Assert.DoesNotContain(Failures, e => e.Message.StartsWith("Stored file", StringComparison.Ordinal));
        if (folder is "cache" or "app")
        {
            // The stored files stay where they are.
            Host.Files.WriteText(stored, "after");
            Assert.True(Host.Files.Flush());
            Assert.Equal("after", File.ReadAllText(stored));
        }
    }

    [Fact]
    public void A_read_between_a_swap_and_the_next_look_is_not_made_through_the_link()
    {
        var stored = Path.Combine(Host.App.DataFolder, "kept.txt");
        Host.Files.WriteText(stored, "ours");
        Assert.True(Host.Files.Flush());
        Directory.CreateDirectory(Outside);
        File.WriteAllText(Path.Combine(Outside, "kept.txt"), "theirs");

        // No frame has looked yet: the read itself goes down from the root's handle and meets the link.
        Change(Host.App.DataFolder, "replaced by a link");

        var e = Assert.Throws<IOException>(() => Host.Files.ReadAllBytes(stored, 1024));
        Assert.Contains("link", e.Message, StringComparison.Ordinal);
        // The failed read does not itself record the loss; the next frame does. From then on the
        // same read gives null and no longer throws.
        Assert.Empty(Host.App.LostFolders);
        Host.StepFrame();
        Assert.Equal("was replaced by a link", Assert.Single(Host.App.LostFolders).How);
        Assert.Null(Host.Files.ReadAllBytes(stored, 1024));
        // Both copies keep their text, so neither the moved folder nor the link's target was
        // written to.
        Assert.Equal("ours", File.ReadAllText(Path.Combine(Moved, "kept.txt")));
        Assert.Equal("theirs", File.ReadAllText(Path.Combine(Outside, "kept.txt")));
    }

    [Fact]
    public void A_lost_cache_holds_no_load_bundles_come_from_the_network_each_time_and_nothing_is_stored()
    {
        var data = new BundleBuilder("preload/a").AddText("t", "v1").Build();
        var hash = ContentHash.Of(data);
        _http.PutBundle("1.0", "Android", "preload/a", data);
        var path = BundleLayout.BundlePath("1.0", "Android", "preload/a");
        var caching = Host.Bundles.Caching;
        // Puts the bundle in the cache first, so without the loss the requests below could be
        // answered from it.
        Assert.True(caching.CurrentCacheForWriting.Store("preload/a", hash, data));
        Assert.True(Host.Files.Flush());
        Directory.CreateDirectory(Outside);
        Change(Host.App.CacheFolder, "replaced by a link");
        Host.StepFrame();

        // The second round shows that the first download was not stored: the server's count rises
        // with each request.
        for (var i = 1; i <= 2; i++)
        {
            // Caching stays ready after the loss, so code that waits for it does not hang.
            Assert.True(caching.Ready);
            Assert.False(caching.IsVersionCached("preload/a", hash));
            var request = BundleRequest.Get(_http.Url(path), "preload/a", hash).Send();
            PumpUntil(() => request.IsDone, "the bundle request " + i);
            Assert.Equal((WebResult.Success, 200L), (request.Result, request.ResponseCode));
            Assert.Equal("v1", request.Bundle!.LoadAsset<string>("t"));
            request.Bundle.Unload(true);
            Assert.Equal(i, _http.CountOf("GET", path));
        }

        Assert.True(Host.Files.Flush());
        Assert.True(caching.CurrentCacheForWriting.IsLost);
        Assert.Empty(Directory.GetFileSystemEntries(Outside, "*", SearchOption.AllDirectories));
        Assert.Single(Host.Log.Recent, e => e.Message.StartsWith($"Files: the cache folder {Host.App.CacheFolder} was replaced by a link during the run; bundles and pictures load without the cache", StringComparison.Ordinal));
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.Contains("could not be stored", StringComparison.Ordinal));
    }

    [Fact]
    public void Folders_left_in_their_places_are_never_lost_and_a_root_given_as_a_link_is_no_loss()
    {
        // Ends the host made by the base class before another is started with a link as its root.
        Host.Dispose();
        var target = Path.Combine(_aside, "target");
        Directory.CreateDirectory(target);
        var link = Path.Combine(_aside, "link");
        File.CreateSymbolicLink(link, target);
        Host = EngineHost.Start(new EngineOptions { RootFolder = link, Seed = 1 });
        Host.Files.WriteText(Path.Combine(Host.App.DataFolder, "a.txt"), "a");
        Host.Bundles.Caching.CurrentCacheForWriting.Store("preload/a", ContentHash.Of([1]), [1]);
        Host.Step(1);

        Assert.True(Host.Files.Flush());
        Assert.Empty(Host.App.LostFolders);
        // The data went through the link into its target, which shows that a link given at the
        // start is accepted as the root.
        Assert.True(File.Exists(Path.Combine(target, "data", "a.txt")));
        Host.Dispose();
    }

    [Theory]
    [InlineData("root", "moved away")]
    [InlineData("root", "replaced by a link")]
    [InlineData("root", "replaced by another folder")]
    [InlineData("root", "removed")]
    [InlineData("data", "moved away")]
    [InlineData("cache", "replaced by a link")]
    public void The_runs_own_folder_goes_at_its_end_wherever_it_was_moved_and_what_stands_in_its_place_stays(string folder, string change)
    {
        Host.Dispose();
        // No root folder is given here, so the host makes one of its own and has to remove it at
        // the end.
        Host = EngineHost.Start(new EngineOptions { Seed = 1 });
        var own = Host.App.RootFolder;
        Assert.True(Host.App.OwnsRootFolder);
        Host.Files.WriteText(Path.Combine(Host.App.DataFolder, "kept.txt"), "ours");
        Assert.True(Host.Files.Flush());
        Directory.CreateDirectory(Outside);
        var path = folder == "root" ? own : Path.Combine(own, folder);
        try
        {
            Change(path, change);
            // Marks the new folder as someone else's, so its survival can be checked after the
            // host has ended.
            if (change == "replaced by another folder")
                File.WriteAllText(Path.Combine(path, "theirs.txt"), "theirs");
            Host.StepFrame();
            Assert.Single(Host.App.LostFolders);

            Host.Dispose();

            // The engine must find and delete its own folder even under the new name. After
            // "removed" nothing was moved, so this holds at once.
            Assert.False(Directory.Exists(Moved), "the folder moved away is left");
            Assert.Empty(Directory.GetFileSystemEntries(Outside));
            // When just a folder inside was changed, the root is still the engine's and goes
            // completely, together with any link in it. The link's target must stay.
            if (folder != "root")
                Assert.False(Path.Exists(own), "the run's folder is left");
            else if (change == "replaced by another folder")
                Assert.Equal("theirs", File.ReadAllText(Path.Combine(path, "theirs.txt")));
            else if (change == "replaced by a link")
                Assert.Equal(Outside, new FileInfo(own).LinkTarget);
        }
        finally
        {
            // What stands in the root's place is left by the engine, so the test clears it. A link
            // is deleted as a file, which removes the link and not the folder it points to.
            if (new FileInfo(own).LinkTarget != null)
                File.Delete(own);
            else if (Directory.Exists(own))
                Directory.Delete(own, recursive: true);
        }
    }

    // Makes the change at the folder's path; what it held goes aside, out of the engine's folders.
    private void Change(string path, string change)
    {
        switch (change)
        {
            case "removed":
                Directory.Delete(path, recursive: true);
                break;
            case "moved away":
                Directory.Move(path, Moved);
                break;
            case "replaced by a link":
                Directory.Move(path, Moved);
                Directory.CreateSymbolicLink(path, Outside);
                break;
            // Takes the remaining case, "replaced by another folder": the new folder has the same
            // path but is empty and is not the one the engine opened.
            default:
                Directory.Move(path, Moved);
                Directory.CreateDirectory(path);
                break;
        }
    }
}
