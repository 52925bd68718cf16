/*
 * Checks bundle lists, load totals, bundle path records and the copy into the local bundle folder
 * against fixed expected values. The list tests build an AssetBundleInfo by hand, put it through a
 * merge, a JSON round trip or a look-up, then read bundleList back. The merge test also reads the
 * host's bundle cache, because a merge changes that cache as well as the list. The two copy tests
 * work on real folders under the host's root.
 */
using GLK.AssetBundle;
using Zevuz.Engine.Bundles;

namespace Zevuz.Client.Tests.glk.AssetBundle;

public class AssetBundleRecordsTests : ClientTest
{
    [Fact]
    public void Merging_keeps_survivors_in_place_takes_new_hashes_drops_vanished_with_their_cache_and_appends_new()
    {
        var caching = Host.Bundles.Caching;
        // Both versions are cached before the merge, so the later checks can tell an entry that
        // was removed from one that was not there to begin with.
        caching.CurrentCacheForWriting.Store("s/b", ContentHash.Of([2]), [2]);
        caching.CurrentCacheForWriting.Store("s/a", ContentHash.Of([1]), [1]);
        var info = new AssetBundleInfo();
        info.bundleList.Add(new AssetBundleItem("s", "s/a", "1"));
        info.bundleList.Add(new AssetBundleItem("s", "s/b", "2"));
        // The new list names s/c before s/a on purpose. A result that followed its order would be
        // c, a; the expected a, c shows that a survivor holds its old place and new names go to
        // the end.
        info.UpdateBundleList([new AssetBundleItem("s", "s/c", "3"), new AssetBundleItem("s", "s/a", "9")]);
        Assert.Equal(["s/a 9", "s/c 3"], info.bundleList.Select(i => i.name + " " + i.hash));
        Assert.False(caching.IsVersionCached("s/b", ContentHash.Of([2])));
        // s/a now carries hash 9, yet its cached version 1 is still there: a changed hash does not
        // evict the old version, whereas a vanished name loses its entry.
        Assert.True(caching.IsVersionCached("s/a", ContentHash.Of([1])));
    }

    /// <summary>
    /// The unit is chosen before rounding. 999,999 is below a million, so it stays in KB, and
    /// 999.999 with two decimals becomes 1000.00KB instead of 1.00MB.
    /// </summary>
    [Theory]
    [InlineData(0UL, "0Byte")]
    [InlineData(999UL, "999Byte")]
    [InlineData(1_000UL, "1.00KB")]
    [InlineData(999_999UL, "1000.00KB")]
    [InlineData(1_000_000UL, "1.00MB")]
    [InlineData(2_500_000UL, "2.50MB")]
    [InlineData(1_000_000_000UL, "1.00GB")]
    public void The_size_text_counts_in_powers_of_1000(ulong size, string text)
    {
        var info = new LoadInfo { TotalSize = size };
        Assert.Equal(text, info.GetUpdateSize());
        // The flag turns at the same point as the text leaves plain bytes: 999 gives false, 1,000
        // gives true.
        Assert.Equal(size > 999, info.BundleSizeOver);
    }

    [Fact]
    public void Initialize_clears_the_sums_but_not_loaded_size_or_state()
    {
        // Every member starts away from its default, so the tuple below shows which ones
        // Initialize resets. LoadedSize stays 7 while LoadedCount falls to 0, so code that reuses
        // a LoadInfo cannot rely on Initialize for the loaded bytes.
        var info = new LoadInfo { State = LoadState.LoadingBundle, TotalSize = 5, LoadedSize = 7, TotalCount = 2, LoadedCount = 1 };
        info.Initialize();
        Assert.Equal((LoadState.LoadingBundle, 0UL, 7UL, 0, 0), (info.State, info.TotalSize, info.LoadedSize, info.TotalCount, info.LoadedCount));
    }

    [Fact]
    public void The_list_file_is_one_compact_line_that_reads_back_and_ignores_unknown_members()
    {
        var info = new AssetBundleInfo();
        info.bundleList.Add(new AssetBundleItem("preload", "preload/bundlepath", "0123456789abcdef0123456789abcdef"));
        var text = info.ToString();
        // The exact text pins member names, their order and the lack of spaces. It also shows that
        // loadInfo is left out of the file.
        Assert.Equal("{\"bundleList\":[{\"scene\":\"preload\",\"name\":\"preload/bundlepath\",\"hash\":\"0123456789abcdef0123456789abcdef\"}]}", text);
        // The extra member is put at the front of the item, so the reader has to step over it
        // before it reaches a name it knows.
        var back = AssetBundleInfo.Parse(text.Replace("{\"scene\"", "{\"extra\":1,\"scene\""))!;
        Assert.True(back.bundleList.Single().Equals("preload/bundlepath", "0123456789abcdef0123456789abcdef"));
        // The text holds no loadInfo, but the parsed object still has one with zero sums, so
        // callers can use it without a null check.
        Assert.Equal(0UL, back.loadInfo.TotalSize);
        Assert.Equal("{\"scene\":\"preload\",\"name\":\"preload/bundlepath\",\"hash\":\"0123456789abcdef0123456789abcdef\"}", back.bundleList[0].ToJson());
        Assert.Equal("preload", AssetBundleItem.ToItem(back.bundleList[0].ToJson())!.scene);
    }

    /// <summary>
    /// Four ways to fail: no text, no JSON, a number where the list belongs, and numbers where
    /// items belong. Parse answers null in these cases instead of throwing, so its callers must
    /// test the result.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"bundleList\":5}")]
    [InlineData("{\"bundleList\":[1,2]}")]
    public void A_broken_list_text_does_not_parse(string text) => Assert.Null(AssetBundleInfo.Parse(text));

    [Fact]
    public void Items_match_by_name_hash_and_scene_and_get_bundle_takes_the_first_entry()
    {
        var item = new AssetBundleItem("preload", "preload/x", "h");
        Assert.True(item.ContainScene("pre"));
        // An empty scene text matches, so a caller filtering by scene gets this item too when the
        // filter is blank. Case counts, as the next check shows.
        Assert.True(item.ContainScene(""));
        Assert.False(item.ContainScene("Pre"));
        Assert.True(item.EqualScene("preload"));
        Assert.True(item.EqualName("preload/x"));
        // Scene takes no part in equality: the items differ in scene but share name and hash.
        Assert.True(item.Equals(new AssetBundleItem("other", "preload/x", "h")));
        Assert.False(item.Equals("preload/x", "h2"));

        var info = new AssetBundleInfo();
        info.bundleList.Add(new AssetBundleItem("s", "s/a", "1"));
        // The second entry has the same name but holds a loaded bundle. GetBundle still gives null
        // below, because it stops at the first entry of that name, whose Bundle is unset; GetItem
        // gets past it by also comparing the hash.
        var second = new AssetBundleItem("s", "s/a", "2") { Bundle = Host.Bundles.LoadFromMemory(new BundleBuilder("s/a").Build()) };
        info.bundleList.Add(second);
        Assert.Null(info.GetBundle("s/a"));
        Assert.Same(second, info.GetItem("s/a", "2"));
        Assert.True(info.ContainsName("s/a"));
        info.Clear();
        Assert.Empty(info.bundleList);
    }

    [Fact]
    public void A_merge_of_long_lists_and_their_look_ups_go_by_name()
    {
        // 200,000 bundles: merging and looking up by scans would compare names some 10^11 times.
        const int Count = 200_000;
        var info = new AssetBundleInfo();
        for (var i = 0; i < Count; i++)
            info.bundleList.Add(new AssetBundleItem("s", $"s/{i}", "1"));
        // The new list drops the even ones, changes every third hash and brings as many new ones.
        var fresh = new List<AssetBundleItem>();
        // Odd numbers survive, which makes 100,000 entries. Those divisible by 3 get hash 2, so
        // s/9 changes while s/7 keeps hash 1.
        for (var i = 1; i < Count; i += 2)
            fresh.Add(new AssetBundleItem("s", $"s/{i}", i % 3 == 0 ? "2" : "1"));
        for (var i = Count; i < Count + Count / 2; i++)
            fresh.Add(new AssetBundleItem("s", $"s/{i}", "3"));

        info.UpdateBundleList(fresh);

        // 100,000 survivors plus 100,000 new bundles bring the count back to 200,000.
        Assert.Equal(Count, info.bundleList.Count);
        // Comparing with the fresh list in order works because the survivors ascend in both lists
        // and the new names follow them.
        Assert.Equal(fresh.Select(f => (f.name, f.hash)), info.bundleList.Select(i => (i.name, i.hash)));
        for (var i = 0; i < Count + Count / 2; i++)
        {
            // Even numbers are asked for too and must not be found. For s/4 the hash is 1, exactly
            // what it had before the merge, so a look-up still answering from old data would fail
            // here.
            var hash = i >= Count ? "3" : i % 3 == 0 ? "2" : "1";
            Assert.Equal(i % 2 == 1 || i >= Count, info.GetItem($"s/{i}", hash) != null);
        }
        Assert.False(info.ContainsName("s/0"));
        // This entry goes straight into the public list after look-ups have run. A name index that
        // was not refreshed would miss it.
        info.bundleList.Add(new AssetBundleItem("t", "t/late", "4"));
        Assert.True(info.ContainsName("t/late"));
    }

    [Fact]
    public void Bundle_names_are_trimmed_and_the_table_travels_as_a_bundle_record()
    {
        Assert.Equal("", new BundlePathInfo().BundleName);
        Assert.Equal("ingame/profile", new BundlePathInfo("  ingame/profile \t").BundleName);
        // The profile name goes in with spaces around it, and the table read back from the bundle
        // gives it trimmed.
        var data = new BundleBuilder("preload/bundlepath").AddRecord("AssetBundlePath", BundleSet.PathTable(" ingame/profile ", "ingame/frame")).Build();
        var table = Host.Bundles.LoadFromMemory(data)!.LoadAsset<AssetBundlePath>("AssetBundlePath")!;
        Assert.Equal(("ingame/profile", "ingame/frame"), (table.Profile.BundleName, table.ProfileFrame.BundleName));
        Assert.Same(AssetBundlePath.Instance, AssetBundlePath.Instance);
        Assert.Equal("", AssetBundlePath.Instance.Profile.BundleName);
    }

    [Fact]
    public void Copying_to_the_local_bundle_folder_replaces_what_was_there()
    {
        var source = Path.Combine(Host.App.RootFolder, "built");
        Directory.CreateDirectory(Path.Combine(source, "Android"));
        File.WriteAllText(Path.Combine(source, "Android", "Android"), "m");
        // A stale folder and a stale file are both planted, since removing one kind does not prove
        // that the other goes too.
        Directory.CreateDirectory(Path.Combine(AssetBundleBuilder.StreamingAssetsPath, "old"));
        File.WriteAllText(Path.Combine(AssetBundleBuilder.StreamingAssetsPath, "stale"), "x");
        AssetBundleBuilder.CopyToStreamingAssets(source);
        Assert.Equal(["Android"], Directory.GetDirectories(AssetBundleBuilder.StreamingAssetsPath).Select(Path.GetFileName));
        Assert.Empty(Directory.GetFiles(AssetBundleBuilder.StreamingAssetsPath));
        Assert.Equal("m", File.ReadAllText(Path.Combine(AssetBundleBuilder.StreamingAssetsPath, "Android", "Android")));
    }

    [Fact]
    public void Copying_over_a_local_bundle_folder_that_is_a_link_replaces_the_link_and_empties_nothing_outside()
    {
        var source = Path.Combine(Host.App.RootFolder, "built");
        Directory.CreateDirectory(Path.Combine(source, "Android"));
        File.WriteAllText(Path.Combine(source, "Android", "Android"), "m");
        var outside = Path.Combine(Host.App.RootFolder, "outside");
        Directory.CreateDirectory(Path.Combine(outside, "kept"));
        File.WriteAllText(Path.Combine(outside, "kept.txt"), "outside, untouched");
        // The link must be made while nothing exists at that path, as CreateSymbolicLink throws on
        // an existing entry.
        Directory.CreateSymbolicLink(AssetBundleBuilder.StreamingAssetsPath, outside);

        AssetBundleBuilder.CopyToStreamingAssets(source);

        // A null LinkTarget means the path is now a real folder, so the copied files did not go
        // through the link.
        Assert.Null(new DirectoryInfo(AssetBundleBuilder.StreamingAssetsPath).LinkTarget);
        Assert.Equal("m", File.ReadAllText(Path.Combine(AssetBundleBuilder.StreamingAssetsPath, "Android", "Android")));
        // Directory listings come in no promised order, hence the ordinal sort. The exact list
        // shows both that nothing was deleted outside and that no Android folder was written
        // there.
        Assert.Equal(["kept", "kept.txt"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }
}
