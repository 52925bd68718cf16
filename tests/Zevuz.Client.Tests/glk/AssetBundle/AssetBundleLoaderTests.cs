/*
 * Checks the bundle loader against a local HTTP host: start-up, caching between starts, the prompt
 * on mobile data, refused addresses, failed downloads, dependencies and the stored list. Most
 * tests publish a BundleSet, take the loader through the Loader property so that its progress is
 * recorded in _states, and drive Initialize to its end with Run. They then compare the loader's
 * lists, the cache, the log and the requests that the host received. RestartEngine stands for a
 * new process on the same device, after which the loader must be fetched again.
 */
using System.Collections;
using GLK;
using GLK.AssetBundle;
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine.Bundles;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Platform;
using Zevuz.Sim.Http;

namespace Zevuz.Client.Tests.glk.AssetBundle;

public class AssetBundleLoaderTests : ClientTest, IDisposable
{
    private readonly HttpHost _http = HttpHost.Start();
    /// <summary>
    /// The states in the order they were reported. States sent on each frame appear many times.
    /// </summary>
    private readonly List<LoadState> _states = new();

    /// <summary>
    /// Static settings outlive a test, so each one begins by setting them back.
    /// </summary>
    public AssetBundleLoaderTests()
    {
        BuildEnv.Reset();
        GLK_Environment_0.ResetInstance();
    }

    /// <summary>
    /// Hides the base method; because the class lists IDisposable again, disposal through the
    /// interface arrives here and has to pass on to the base itself.
    /// </summary>
    public new void Dispose()
    {
        _http.Dispose();
        GLK_Environment_0.ResetInstance();
        base.Dispose();
    }

    /// <summary>
    /// An empty component for routines to run on.
    /// </summary>
    public sealed class Runner : Behavior
    {
    }

    /// <summary>
    /// Each read attaches the recorder to the current instance. After RestartEngine a test has to
    /// read it again, or the states of the new loader are not recorded.
    /// </summary>
    private AssetBundleLoader Loader
    {
        get
        {
            var loader = AssetBundleLoader.Instance!;
            // Assigned and not added, so reading the property twice does not record a state twice.
            loader.OnLoadProgress = info => _states.Add(info.State);
            return loader;
        }
    }

    /// <summary>Runs a loader routine to its end in real time (downloads run on real threads).</summary>
    private void Run(IEnumerator routine, Action? eachFrame = null)
    {
        var runner = new EngineObject("runner").AddComponent<Runner>();
        var r = runner.StartRoutine(routine);
        Assert.True(Host.RunRealTime(() =>
        {
            // Called before each check for the end, which lets a test answer a prompt while the
            // routine is waiting for it.
            eachFrame?.Invoke();
            return r.IsDone;
        }, 20), "the routine did not end in time");
        // An exception in the routine also ends it, so the error is checked separately.
        Assert.Null(r.Error);
        EngineObject.Destroy(runner.Owner);
    }

    /// <summary>
    /// Two bundles in the preload scene and one in ingame. Start-up loads the first two and only
    /// lists the third.
    /// </summary>
    private BundleSet StandardSet(string version = "2.1.0") =>
        new BundleSet(_http, version)
            .Add("preload/bundlepath", fill: b => b.AddRecord("AssetBundlePath", BundleSet.PathTable("ingame/profile", "ingame/frame")))
            .Add("preload/profile", size: 400)
            .Add("ingame/profile", size: 300)
            .Publish();

    /// <summary>
    /// GET requests for bundles alone: the manifest and the HEAD requests for sizes are left out.
    /// </summary>
    private int Gets(BundleSet set) => _http.Hits.Count(h => h.Method == "GET" && h.Path != set.ManifestPath);

    [Fact]
    public void Start_up_fetches_the_manifest_writes_the_list_and_loads_the_preload_bundles()
    {
        var set = StandardSet();
        var loader = Loader;
        Run(loader.Initialize(set.HostPath));

        Assert.Equal("2.1.0", loader.Version);
        // The manifest is named after its platform folder, which is why "Android" appears twice in
        // the path.
        Assert.Equal(1, _http.CountOf("GET", "/AssetBundles/2.1.0/Android/Android"));
        Assert.Equal(["preload/bundlepath", "preload/profile", "ingame/profile"], loader.bundleInfo.bundleList.Select(i => i.name));
        // The scene is the part of the name before the slash.
        Assert.Equal(["preload", "preload", "ingame"], loader.bundleInfo.bundleList.Select(i => i.scene));
        Assert.Equal(set.HashOf("preload/profile").ToString(), loader.bundleInfo.bundleList[1].hash);
        Host.Files.Flush();
        var file = File.ReadAllText(AssetBundleLoader.GetBundleInfoPath());
        // The stored file is the text form of the list with one line break at its end.
        Assert.Equal(loader.bundleInfo + "\n", file);

        Assert.NotNull(loader.bundleInfo.GetBundle("preload/bundlepath"));
        Assert.NotNull(loader.bundleInfo.GetBundle("preload/profile"));
        // Listed but not loaded, since it does not belong to the preload scene.
        Assert.Null(loader.bundleInfo.GetBundle("ingame/profile"));
        // PathInfo comes from the record inside preload/bundlepath, so it exists only once that
        // bundle has loaded.
        Assert.Equal("ingame/profile", loader.PathInfo!.Profile.BundleName);
        Assert.Equal(2, loader.LoadInfo.LoadedCount);
        Assert.Equal(2, loader.LoadInfo.TotalCount);
        Assert.True(Host.Bundles.Caching.IsVersionCached("preload/profile", set.HashOf("preload/profile")));

        // Ready, start of patch info, manifest frames, list written, bundle start, bundle frames, complete
        Assert.Equal([LoadState.Ready, LoadState.LoadStartPatchInfo], _states.Take(2));
        Assert.Contains(LoadState.LoadingPatchInfo, _states);
        Assert.Contains(LoadState.LoadingBundle, _states);
        var order = new[] { LoadState.LoadCompletePatchInfo, LoadState.LoadStartBundle, LoadState.LoadCompleteBundle };
        // The states sent on each frame are filtered out; what remains must be these three, once
        // each and in this order.
        Assert.Equal(order, _states.Where(order.Contains));
        Assert.Equal(LoadState.LoadCompleteBundle, _states[^1]);
    }

    [Fact]
    public void The_next_start_downloads_nothing_again_and_a_changed_bundle_replaces_its_old_version()
    {
        var set = StandardSet();
        Run(Loader.Initialize(set.HostPath));
        Assert.Equal(2, Gets(set));
        // Taken now, because the set published later gives this bundle another hash.
        var oldHash = set.HashOf("preload/profile");

        // a new process on the same device
        RestartEngine();
        // Without this the counts below would include the first start.
        _http.ClearHits();
        Run(Loader.Initialize(set.HostPath));
        Assert.Equal(0, Gets(set));
        // Bundles in the cache need no size check either.
        Assert.Equal(0, _http.Hits.Count(h => h.Method == "HEAD"));
        // Counts bundles that were fetched in this start. It is 0 here although both are loaded,
        // since they came from the cache.
        Assert.Equal(0, AssetBundleLoader.Instance!.LoadInfo.LoadedCount);
        Assert.NotNull(AssetBundleLoader.Instance.bundleInfo.GetBundle("preload/profile"));

        // the host publishes a changed bundle and drops another
        var changed = new BundleSet(_http, "2.1.0")
            .Add("preload/bundlepath", fill: b => b.AddRecord("AssetBundlePath", BundleSet.PathTable("ingame/profile", "ingame/frame")))
            .Add("preload/profile", size: 500, tag: "v2")
            .Publish();
        // The ingame bundle was never downloaded, so a version is put into the cache by hand;
        // otherwise there would be nothing for the clean-up to remove.
        Host.Bundles.Caching.CurrentCacheForWriting.Store("ingame/profile", ContentHash.Of([7]), [7]);
        RestartEngine();
        _http.ClearHits();
        var loader = Loader;
        Run(loader.Initialize(changed.HostPath));
        // Only the changed bundle is fetched. The path bundle was built from the same content, so
        // its cached version still fits.
        Assert.Equal(1, Gets(changed));
        var caching = Host.Bundles.Caching;
        Assert.True(caching.IsVersionCached("preload/profile", changed.HashOf("preload/profile")));
        Assert.False(caching.IsVersionCached("preload/profile", oldHash));
        Assert.Empty(caching.CurrentCacheForWriting.Versions("ingame/profile")); // vanished from the manifest
        // The tag was added only to the new bundle, so finding it proves that the new content was
        // loaded and not merely listed.
        Assert.Equal("v2", loader.bundleInfo.GetBundle("preload/profile")!.LoadAsset<string>("tag"));
    }

    /// <summary>
    /// 999 bytes on mobile data pass without a question and 1000 bring up the prompt. On a local
    /// network even 5000 do not.
    /// </summary>
    [Theory]
    [InlineData(NetReach.CarrierData, 999, false)]
    [InlineData(NetReach.CarrierData, 1000, true)]
    [InlineData(NetReach.LocalNetwork, 5000, false)]
    public void On_mobile_data_more_than_999_bytes_asks_first(NetReach reach, int size, bool asks)
    {
        Host.App.Reachability = reach;
        var set = new BundleSet(_http, "1.0").Add("preload/a", size: size).Publish();
        var loader = Loader;
        var asked = false;
        Run(loader.Initialize(set.HostPath), () =>
        {
            // Most frames have no prompt. When one appears the blue button accepts it, and the
            // routine goes on.
            if (GlobalPopup_0.PendingAssetBundleDownloads.Count == 0)
                return;
            asked = true;
            GlobalPopup_0.OnAssetBundleDownloadButton(GlobalPopup_0.BUTTON_COLOR_BLUE);
        });
        // The total is worked out whether or not the prompt appears.
        Assert.Equal((ulong)size, loader.LoadInfo.TotalSize);
        Assert.Equal(asks, asked);
        Assert.NotNull(loader.bundleInfo.GetBundle("preload/a"));
    }

    [Fact]
    public void The_prompt_shows_the_size_text_and_ignore_loads_nothing()
    {
        Host.App.Reachability = NetReach.CarrierData;
        var set = new BundleSet(_http, "1.0").Add("preload/a", size: 1000).Publish();
        var loader = Loader;
        string? shown = null;
        Run(loader.Initialize(set.HostPath), () =>
        {
            if (GlobalPopup_0.PendingAssetBundleDownloads.Count == 0)
                return;
            // Read before the button is pressed, while the request is still pending.
            shown = GlobalPopup_0.PendingAssetBundleDownloads[0].size;
            GlobalPopup_0.OnAssetBundleDownloadButton(1);
        });
        // The text counts 1000 bytes to a KB; with 1024 it would read 0.98.
        Assert.Equal("1.00KB", shown);
        // Button 1 is the refusal, as opposed to the blue one used above.
        Assert.Equal(DownloadSelectType.Ignore, loader.DownloadSelect);
        Assert.Null(loader.bundleInfo.GetBundle("preload/a"));
        // After a refusal neither the start nor the end of bundle loading is reported, so code
        // waiting for LoadCompleteBundle would not hear of it.
        Assert.DoesNotContain(LoadState.LoadStartBundle, _states);
        Assert.DoesNotContain(LoadState.LoadCompleteBundle, _states);
        Assert.Equal(0, _http.CountOf("GET", set.PathOf("preload/a")));
    }

    [Fact]
    public void A_later_start_keeps_the_first_version_under_its_own_prefix()
    {
        var first = StandardSet("2.1.0");
        var loader = Loader;
        Run(loader.Initialize(first.HostPath));
        using var other = HttpHost.Start();
        // Published under 2.1.0 although the path below asks for 2.2.0. The manifest is found only
        // if the loader keeps the version of its first start.
        var second = new BundleSet(other, "2.1.0").Add("preload/a").Publish();
        Run(loader.Initialize(BundleLayout.HostPath(other.BaseAddress, "2.2.0")));
        Assert.Equal("2.1.0", loader.Version);
        // The address comes from the second call and the version from the first.
        Assert.Equal(other.BaseAddress + "/AssetBundles/2.1.0", loader.hostPath);
        Assert.Equal(1, other.CountOf("GET", second.ManifestPath));
        Assert.Equal(["preload/a"], loader.bundleInfo.bundleList.Select(i => i.name).Where(n => n == "preload/a"));
    }

    /// <summary>
    /// In turn a file address, a bare path, a device with the bundle folder placed behind a "#",
    /// another scheme and an address with no scheme. {dir} is filled in at run time, because the
    /// folder belongs to the current host.
    /// </summary>
    [Theory]
    [InlineData("file://{dir}/AssetBundles/2.1.0")]
    [InlineData("{dir}/AssetBundles/2.1.0")]
    [InlineData("file:///dev/zero#/AssetBundles/x")]
    [InlineData("ftp://127.0.0.1/AssetBundles/2.1.0")]
    [InlineData("127.0.0.1/AssetBundles/2.1.0")]
    public void A_host_path_that_is_not_a_web_address_is_refused_and_nothing_local_is_read(string hostPath)
    {
        // A bundle set planted on disk where the path points: it would load if it were read.
        var dir = Path.Combine(Host.App.RootFolder, "planted");
        var manifestFile = Path.Combine(dir, "AssetBundles", "2.1.0", "Android", "Android");
        Directory.CreateDirectory(Path.GetDirectoryName(manifestFile)!);
        // A valid manifest, so an empty result cannot be put down to a missing or broken file.
        File.WriteAllBytes(manifestFile, new BundleBuilder("Android").AddManifest(new BundleManifest().Add("preload/a", ContentHash.Of([1]))).Build());
        var loader = Loader;

        Run(loader.Initialize(hostPath.Replace("{dir}", dir, StringComparison.Ordinal)));

        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Warning && e.Message.Contains("is not an http(s) address; no bundles are loaded."));
        // Shows which check refused the path: the one on the scheme, not the one on the folder
        // name, which logs other words.
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.Contains("has no \"/AssetBundles/\" folder"));
        Assert.Null(loader.manifest);
        Assert.Empty(loader.bundleInfo.bundleList);
        Assert.Equal("", loader.Version);
        Assert.Empty(_http.Hits);
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///dev/zero")]
    [InlineData("http://192.0.2.10/AssetBundles/2.1.0/Android/Android")]
    public void A_manifest_redirected_anywhere_but_this_host_s_kind_fails_and_the_start_up_goes_on(string location)
    {
        var set = StandardSet();
        _http.SetFault(set.ManifestPath, HttpFault.Redirect(location));
        var loader = Loader;

        Run(loader.Initialize(set.HostPath));

        Assert.Null(loader.manifest);
        // Checked up to the colon only, as the rest of the message depends on the address.
        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Warning && e.Message.Contains("the manifest bundle did not download (Redirect refused: "));
        // The one hit is the manifest request itself. Nothing was asked of the host after the
        // refusal.
        Assert.Single(_http.Hits);
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://127.0.0.1:1/bundles/2.1.0")]
    public void A_host_path_without_the_bundle_folder_ends_the_start_up_with_a_log_line(string hostPath)
    {
        var loader = Loader;
        Run(loader.Initialize(hostPath));
        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Warning && e.Message.Contains("has no \"/AssetBundles/\" folder"));
        // A bad path ends in a warning; the routine does not get there by throwing.
        Assert.DoesNotContain(Host.Log.Recent, e => e.Kind == LogKind.Exception);
        Assert.Null(loader.manifest);
        Assert.Null(loader.PathInfo);
        Host.Files.Flush();
        // The list is not written, so a wrong path leaves no trace that the next start would read.
        Assert.False(File.Exists(AssetBundleLoader.GetBundleInfoPath()));
        Assert.Empty(_http.Hits);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("refused")]
    [InlineData("truncated")]
    [InlineData("not a bundle")]
    public void Without_a_manifest_nothing_is_written_or_loaded_and_the_routine_ends(string fault)
    {
        var set = StandardSet();
        // Garbage arrives as a normal, complete answer, so it is published as text; the other
        // cases are faults of the transfer.
        if (fault == "not a bundle")
            _http.PutText(set.ManifestPath, "garbage");
        else
            _http.SetFault(set.ManifestPath, fault switch { "missing" => HttpFault.Missing, "refused" => HttpFault.Refused, _ => HttpFault.Truncated(10) });
        var loader = Loader;
        Run(loader.Initialize(set.HostPath));
        Assert.Null(loader.manifest);
        Host.Files.Flush();
        // Without a manifest there is nothing to list, and an empty list is not stored in its
        // place.
        Assert.False(File.Exists(AssetBundleLoader.GetBundleInfoPath()));
        Assert.Null(loader.PathInfo);
        Assert.DoesNotContain(LoadState.LoadCompletePatchInfo, _states);
        Assert.Equal(0, Gets(set));
    }

    [Fact]
    public void A_failed_bundle_stays_unloaded_the_others_load_and_the_next_start_tries_it_again()
    {
        var set = StandardSet();
        // Limited to GET, so the size check by HEAD still succeeds and the failure comes only with
        // the download.
        _http.SetFault(set.PathOf("preload/profile"), HttpFault.Missing.GetOnly());
        var loader = Loader;
        Run(loader.Initialize(set.HostPath));
        Assert.Null(loader.bundleInfo.GetBundle("preload/profile"));
        Assert.NotNull(loader.bundleInfo.GetBundle("preload/bundlepath"));
        // The end is reported even though one bundle failed, so this state does not mean that all
        // are loaded.
        Assert.Equal(LoadState.LoadCompleteBundle, _states[^1]);
        Host.Files.Flush();
        // The list names the hash although the download failed. The next start therefore cannot
        // judge by the list alone whether a bundle is in the cache.
        Assert.Contains(set.HashOf("preload/profile").ToString(), File.ReadAllText(AssetBundleLoader.GetBundleInfoPath()));

        _http.ClearFaults();
        RestartEngine();
        Run(Loader.Initialize(set.HostPath));
        Assert.NotNull(AssetBundleLoader.Instance!.bundleInfo.GetBundle("preload/profile"));
        // The hits were not cleared: one failed request from the first start and one good one from
        // the second.
        Assert.Equal(2, _http.CountOf("GET", set.PathOf("preload/profile")));
    }

    [Fact]
    public void A_failed_size_check_counts_only_what_came_before()
    {
        var set = new BundleSet(_http, "1.0").Add("preload/a", size: 600).Add("preload/b", size: 700).Add("preload/c", size: 800).Publish();
        // Strikes the HEAD request as well, which is where the size is asked for.
        _http.SetFault(set.PathOf("preload/b"), HttpFault.Status(500));
        var loader = Loader;
        Run(loader.Initialize(set.HostPath));
        // The sizes are asked in list order and the first failure stops the count: 600 for a,
        // nothing for b, and c is not asked, so the total is neither 1400 nor 2100.
        Assert.Equal(600UL, loader.LoadInfo.TotalSize);
        Assert.Equal(0, _http.CountOf("HEAD", set.PathOf("preload/c")));
    }

    [Fact]
    public void Dependencies_load_first_once_and_a_cycle_does_not_loop()
    {
        // top needs loop and loop needs top, which closes the circle.
        var set = new BundleSet(_http, "1.0")
            .Add("preload/top", deps: ["shared/base", "shared/loop"])
            .Add("shared/base")
            .Add("shared/loop", deps: ["preload/top"])
            .Publish();
        var loader = Loader;
        Run(loader.Initialize(set.HostPath));
        var gets = _http.Hits.Where(h => h.Method == "GET" && h.Path != set.ManifestPath).Select(h => h.Path).ToArray();
        // Both dependencies come before the bundle that needs them. When loop asks for top again,
        // top is already under way and is not fetched a second time.
        Assert.Equal([set.PathOf("shared/base"), set.PathOf("shared/loop"), set.PathOf("preload/top")], gets);
        // Loaded although it lies outside the preload scene, because a preload bundle depends on
        // it.
        Assert.NotNull(loader.bundleInfo.GetBundle("shared/base"));
    }

    [Fact]
    public void A_failed_dependency_that_many_bundles_share_is_fetched_once_a_pass()
    {
        var set = new BundleSet(_http, "1.0");
        for (var i = 0; i < 40; i++)
            set.Add($"preload/b{i}", deps: ["shared/base"]);
        set.Add("shared/base").Publish();
        _http.SetFault(set.PathOf("shared/base"), HttpFault.Missing);
        var loader = Loader;

        Run(loader.Initialize(set.HostPath));

        // The failure is remembered for the rest of the pass; otherwise each of the 40 bundles
        // would try again.
        Assert.Equal(1, _http.CountOf("GET", set.PathOf("shared/base")));
        // The 40 bundles load without their dependency; only the shared one is missing.
        Assert.Equal(40, loader.bundleInfo.bundleList.Count(i => i.Bundle != null));
    }

    [Fact]
    public void A_manifest_whose_bundles_each_need_all_the_others_is_damaged_and_nothing_is_fetched()
    {
        // Past the bound of one bundle's dependencies; 2,000 of them, each needing all the others, stop the same way.
        var names = Enumerable.Range(0, BundleManifest.MaxDependencies + 2).Select(i => $"p/{i}").ToArray();
        var set = new BundleSet(_http, "1.0");
        // Each of the MaxDependencies + 2 bundles needs all but itself, MaxDependencies + 1, which
        // is one more than allowed.
        foreach (var name in names)
            set.Add(name, deps: names.Where(n => n != name).ToArray());
        set.Publish();
        var loader = Loader;

        Run(loader.Initialize(set.HostPath));

        Assert.Null(loader.manifest);
        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Warning && e.Message.StartsWith("Bundle manifest refused as damaged: ", StringComparison.Ordinal));
        Assert.Empty(loader.bundleInfo.bundleList);
        // The manifest was the only request; it is refused before any bundle is looked at.
        Assert.Single(_http.Hits);
    }

    [Fact]
    public void A_missing_list_file_clears_the_cache_and_a_broken_one_is_deleted_too()
    {
        var caching = Host.Bundles.Caching;
        // A cached version with no list file beside it, so the loader cannot tell whether it is
        // still wanted.
        caching.CurrentCacheForWriting.Store("x/y", ContentHash.Of([1]), [1]);
        var loader = Loader;
        loader.ReadAssetBundleInfo();
        Assert.False(caching.IsVersionCached("x/y", ContentHash.Of([1])));

        caching.CurrentCacheForWriting.Store("x/y", ContentHash.Of([1]), [1]);
        // Cut off in the middle of the JSON, so it can be read as a file but not parsed.
        File.WriteAllText(AssetBundleLoader.GetBundleInfoPath(), "{broken\n");
        loader.ReadAssetBundleInfo();
        Assert.False(caching.IsVersionCached("x/y", ContentHash.Of([1])));
        // The delete goes through the stored-file writer, as the writes do: on the disk once it has flushed.
        Assert.True(Host.Files.Flush());
        Assert.False(File.Exists(AssetBundleLoader.GetBundleInfoPath()));
    }

    /// <summary>
    /// Outside the editor the platform picks the folder, and on PC the store decides between the
    /// plain one and the one ending in _MOBUI. The editor rows give a Windows folder although the
    /// platform is Android.
    /// </summary>
    [Theory]
    [InlineData(BuildPlatformInfo.Platform.Android, false, true, eSTORE_TYPE.GOOGLE_PLAY, "Android")]
    [InlineData(BuildPlatformInfo.Platform.iOS, false, true, eSTORE_TYPE.APPLE_STORE, "iOS")]
    [InlineData(BuildPlatformInfo.Platform.PC, false, true, eSTORE_TYPE.LUMORA_STORE, "StandaloneWindows64")]
    [InlineData(BuildPlatformInfo.Platform.PC, false, true, eSTORE_TYPE.GOOGLE_SORIMO, "StandaloneWindows64_MOBUI")]
    [InlineData(BuildPlatformInfo.Platform.Android, true, false, eSTORE_TYPE.GOOGLE_PLAY, "StandaloneWindows64")]
    [InlineData(BuildPlatformInfo.Platform.Android, true, true, eSTORE_TYPE.APPLE_STORE, "StandaloneWindows64_MOBUI")]
    public void The_platform_folder_follows_build_and_edition(BuildPlatformInfo.Platform platform, bool editor, bool download, eSTORE_TYPE store, string folder)
    {
        BuildEnv.SetPlatform(platform);
        BuildEnv.isEDITOR = editor;
        GLK_Environment_0.Instance.assetBundleDownload = download;
        GLK_Environment_0.Instance.storeType = store;
        Assert.Equal(folder, AssetBundleLoader.TargetPlatform);
        BuildEnv.Reset();
    }

    [Fact]
    public void Addresses_join_with_one_slash_and_local_bundles_come_from_the_application_folder()
    {
        var loader = Loader;
        loader.hostPath = "http://h/AssetBundles/2.1.0";
        Assert.Equal("http://h/AssetBundles/2.1.0/Android/preload/bundlepath", loader.GetBundlePath("preload/bundlepath"));
        // The slash at the end is dropped before the platform folder is added, so both spellings
        // lead to the same address.
        loader.hostPath = "http://h/AssetBundles/2.1.0/";
        Assert.Equal("http://h/AssetBundles/2.1.0/Android", loader.BundleURL);
        // With downloads off the host path set above is ignored.
        GLK_Environment_0.Instance.assetBundleDownload = false;
        Assert.Equal(AssetBundleBuilder.StreamingAssetsPath + "/Android", loader.BundleURL);
    }

    [Fact]
    public void Get_asset_bundle_calls_back_as_each_form_promises()
    {
        var loader = Loader;
        var calls = new List<string>();
        // This form has no way to report a failure, so for an unknown bundle it does not call back
        // at all. The next one calls back with false and null.
        loader.GetAssetBundle("none/x", b => calls.Add("one"));
        loader.GetAssetBundle("none/x", (found, b) => calls.Add($"two {found} {b == null}"));
        // The cast picks the overload, since a bare null would fit both. A null callback is
        // accepted.
        loader.GetAssetBundle("none/x", (Action<bool, Zevuz.Engine.Bundles.AssetBundle?>?)null);
        Assert.Equal(["two False True"], calls);
        // No bundle of that scene is listed, so there is nothing to load and the answer is false.
        Assert.False(loader.LoadAssetBundleScene("lobby"));
    }

    /// <summary>
    /// Gives a new host over the same stored files and clears the static settings and recorded
    /// states. The HTTP hits are left alone, so a test that counts requests for each start has to
    /// clear them itself.
    /// </summary>
    private void RestartEngine()
    {
        RestartHost();
        BuildEnv.Reset();
        GLK_Environment_0.ResetInstance();
        _states.Clear();
    }
}
