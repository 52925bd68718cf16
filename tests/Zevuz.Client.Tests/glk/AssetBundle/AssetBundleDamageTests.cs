/*
 * Checks how the bundle loader starts when its files on the device, or the answers of the host,
 * are damaged. A test publishes a small set on a local HTTP host and in most cases runs Initialize
 * once to fill the cache. It then spoils a file, and NewRun imitates a restart of the app over the
 * same files before Initialize runs again. Results are read from the logged warnings, the number
 * of GET requests and the files on disk. Stored files are written behind the scenes, so
 * Host.Files.Flush comes before a test reads or changes them.
 */
using System.Collections;
using GLK;
using GLK.AssetBundle;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Objects;
using Zevuz.Sim.Http;

namespace Zevuz.Client.Tests.glk.AssetBundle;

/// <summary>The loader over a damaged device or host: a bad list file, damaged cached bundles, a manifest that fails.</summary>
public class AssetBundleDamageTests : ClientTest, IDisposable
{
    private readonly HttpHost _http = HttpHost.Start();

    /// <summary>
    /// The build settings and the environment are static and would otherwise carry over from an
    /// earlier test.
    /// </summary>
    public AssetBundleDamageTests()
    {
        BuildEnv.Reset();
        GLK_Environment_0.ResetInstance();
    }

    /// <summary>
    /// Hides the base method. The class names IDisposable again, so a call through the interface
    /// arrives here, and base.Dispose has to be called by hand; it comes last, after the HTTP host
    /// has stopped.
    /// </summary>
    public new void Dispose()
    {
        _http.Dispose();
        GLK_Environment_0.ResetInstance();
        base.Dispose();
    }

    /// <summary>
    /// Has no behaviour of its own; it only gives StartRoutine a component to run on.
    /// </summary>
    public sealed class Runner : Behavior
    {
    }

    /// <summary>
    /// Evaluated anew at each use, so it sees the log as it is then. The comparison takes in the
    /// kinds ranked above Warning too.
    /// </summary>
    private IEnumerable<string> Warnings => Host.Log.Recent.Where(e => e.Kind >= LogKind.Warning).Select(e => e.Message);

    private string CacheFolder => Host.Bundles.Caching.CurrentCacheForWriting.Path;

    /// <summary>
    /// Downloads take real time, so the routine is given a limit instead of a number of frames. An
    /// exception inside it ends up in r.Error and would go unseen without the check.
    /// </summary>
    private void Run(IEnumerator routine)
    {
        var runner = new EngineObject("runner").AddComponent<Runner>();
        var r = runner.StartRoutine(routine);
        Assert.True(Host.RunRealTime(() => r.IsDone, 20), "the routine did not end in time");
        Assert.Null(r.Error);
        EngineObject.Destroy(runner.Owner);
    }

    private BundleSet Published() =>
        new BundleSet(_http, "2.1.0")
            .Add("preload/bundlepath", fill: b => b.AddRecord("AssetBundlePath", BundleSet.PathTable("ingame/profile", "ingame/frame")))
            .Add("preload/profile", size: 400)
            .Publish();

    /// <summary>
    /// Counts GET requests only; the loader's HEAD requests for sizes are left out.
    /// </summary>
    private int Gets(BundleSet set, string name) => _http.CountOf("GET", set.PathOf(name));

    /// <summary>
    /// The flush comes first, so that queued writes are on disk before the host restarts. Clearing
    /// the hits makes later counts cover the second start alone.
    /// </summary>
    private void NewRun()
    {
        Host.Files.Flush();
        RestartHost();
        BuildEnv.Reset();
        GLK_Environment_0.ResetInstance();
        _http.ClearHits();
    }

    [Fact]
    public void A_list_file_naming_dot_dot_removes_nothing_outside_its_own_folder()
    {
        var set = Published();
        Run(AssetBundleLoader.Instance!.Initialize(set.HostPath));
        Host.Files.Flush();
        // Lies next to the cache folder, where an entry named ".." would lead.
        var beside = Path.Combine(Path.GetDirectoryName(CacheFolder)!, "beside.txt");
        File.WriteAllText(beside, "kept");
        // A list whose vanished entries are "..", "." and "": each would name the cache folder itself or its parent.
        var list = File.ReadAllText(AssetBundleLoader.GetBundleInfoPath()).TrimEnd('\n');
        // The hash is a real one, so the entries are well formed and only their names are odd.
        // None of them is in the manifest, so the loader takes them for bundles that have vanished
        // and should be cleaned up.
        var hostile = string.Concat(new[] { "..", ".", "" }.Select(n => $",{{\"scene\":\"{n}\",\"name\":\"{n}\",\"hash\":\"{set.HashOf("preload/profile")}\"}}"));
        // The entries go in just before the closing "]}", so this relies on the list being written
        // in that form.
        File.WriteAllText(AssetBundleLoader.GetBundleInfoPath(), list.Replace("]}", hostile + "]}", StringComparison.Ordinal) + "\n");
        NewRun();

        Run(AssetBundleLoader.Instance!.Initialize(set.HostPath));

        Assert.Equal("kept", File.ReadAllText(beside));
        // No download at all shows that the cached bundles survived the clean-up.
        Assert.Equal((0, 0), (Gets(set, "preload/profile"), Gets(set, "preload/bundlepath")));
        Assert.NotNull(AssetBundleLoader.Instance.bundleInfo.GetBundle("preload/profile"));
        Assert.DoesNotContain(AssetBundleLoader.Instance.bundleInfo.bundleList, i => i.name is ".." or "." or "");
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut")]
    [InlineData("random")]
    public void A_damaged_cached_bundle_is_fetched_again_once_and_loads(string damage)
    {
        var set = Published();
        Run(AssetBundleLoader.Instance!.Initialize(set.HostPath));
        Host.Files.Flush();
        // The cache keeps each version under the escaped name and the hash: "preload/profile"
        // becomes the folder "preload%2Fprofile".
        var file = Path.Combine(CacheFolder, Uri.EscapeDataString("preload/profile"), set.HashOf("preload/profile").ToString(), "bundle");
        var whole = File.ReadAllBytes(file);
        // The last case keeps the length and changes the content, so the damage cannot be seen
        // from the size. The bytes follow a fixed rule, 7, 38, 69 and so on, wrapping at 256,
        // which makes each run the same.
        File.WriteAllBytes(file, damage switch
        {
            "empty" => [],
            "cut" => whole[..(whole.Length / 2)],
            _ => Enumerable.Range(0, whole.Length).Select(i => (byte)(i * 31 + 7)).ToArray(),
        });
        NewRun();

        Run(AssetBundleLoader.Instance!.Initialize(set.HostPath));

        // Only the spoiled bundle is fetched; the intact one still comes from the cache.
        Assert.Equal((1, 0), (Gets(set, "preload/profile"), Gets(set, "preload/bundlepath")));
        Assert.NotNull(AssetBundleLoader.Instance.bundleInfo.GetBundle("preload/profile"));
        Assert.Contains(Warnings, m => m.StartsWith("Cached bundle preload/profile", StringComparison.Ordinal) && m.Contains("damaged", StringComparison.Ordinal));
        Host.Files.Flush();
        // The new download has replaced the damaged file byte for byte.
        Assert.Equal(whole, File.ReadAllBytes(file));
    }

    [Theory]
    [InlineData("not a bundle", "the manifest answer is not a bundle")]
    [InlineData("endless", "the manifest bundle did not download (Body too large")]
    public void A_manifest_that_fails_to_load_is_logged_and_the_start_up_ends(string fault, string logged)
    {
        var set = Published();
        // One case never stops sending, the other answers normally with a web page, so the failure
        // arises once during the download and once when the answer is opened.
        if (fault == "endless")
            _http.SetFault(set.ManifestPath, HttpFault.Endless);
        else
            _http.PutText(set.ManifestPath, "<html>maintenance</html>");

        Run(AssetBundleLoader.Instance!.Initialize(set.HostPath));

        Assert.Null(AssetBundleLoader.Instance.manifest);
        Assert.Contains(Warnings, m => m.StartsWith("AssetBundleLoader: " + logged, StringComparison.Ordinal));
        Assert.Equal(0, Gets(set, "preload/profile"));
    }

    [Fact]
    public void A_folder_in_place_of_the_list_file_starts_the_cache_afresh_with_a_log_line()
    {
        var set = Published();
        Run(AssetBundleLoader.Instance!.Initialize(set.HostPath));
        NewRun();
        // NewRun has flushed already, so no late write can bring the file back after this.
        File.Delete(AssetBundleLoader.GetBundleInfoPath());
        Directory.CreateDirectory(AssetBundleLoader.GetBundleInfoPath());

        Run(AssetBundleLoader.Instance!.Initialize(set.HostPath));

        Assert.Contains(Warnings, m => m.StartsWith("Stored file bundle_list.json cannot be read", StringComparison.Ordinal));
        // Which versions the cache should hold is unknown: it starts afresh and the preload bundles come again.
        Assert.Equal(1, Gets(set, "preload/profile"));
        Assert.NotNull(AssetBundleLoader.Instance.bundleInfo.GetBundle("preload/profile"));
    }

    /// <summary>
    /// Each of these exists at the path but cannot simply be read to its end: a pipe without a
    /// writer blocks, the sparse file is far too large, and the link leads to a device that never
    /// ends.
    /// </summary>
    [Theory]
    [InlineData("fifo")]
    [InlineData("sparse 2 GiB")]
    [InlineData("link to /dev/zero")]
    public void A_list_file_that_is_no_regular_file_within_its_bound_starts_the_cache_afresh_and_is_written_anew(string kind)
    {
        var set = Published();
        Run(AssetBundleLoader.Instance!.Initialize(set.HostPath));
        NewRun();
        var path = AssetBundleLoader.GetBundleInfoPath();
        File.Delete(path);
        HostileFiles.Plant(path, kind, Path.Combine(Host.App.RootFolder, "outside.txt"));

        Run(AssetBundleLoader.Instance!.Initialize(set.HostPath));

        Assert.Contains(Warnings, m => m.StartsWith("Stored file bundle_list.json cannot be read", StringComparison.Ordinal));
        Assert.Equal(1, Gets(set, "preload/profile"));
        Assert.NotNull(AssetBundleLoader.Instance.bundleInfo.GetBundle("preload/profile"));
        Host.Files.Flush();
        // A write through the link would have left it in place; no link target means that the path
        // itself was replaced.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Contains("preload/profile", File.ReadAllText(path), StringComparison.Ordinal);
    }
}
