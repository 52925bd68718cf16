/*
 * Builds manifest JSON, wraps it in a bundle holding that one asset, loads it through the host's
 * bundle loader and checks what comes back. Manifest makes well-formed text of a chosen size,
 * ManifestBundle adds the container, and Load returns the manifest, or null, with the bytes
 * allocated while reading the asset. A refusal shows as null and, for a passed bound, also as a
 * warning in the host's log.
 */
using System.Text;
using Zevuz.Engine.Bundles;
using Zevuz.Engine.Logging;

namespace Zevuz.Engine.Tests;

/// <summary>A manifest is read within its bounds and looked up by name: no manifest a host sends costs more than its size.</summary>
public class ManifestBoundsTests : EngineTest
{
    private IEnumerable<string> Warnings => Host.Log.Recent.Where(e => e.Kind == LogKind.Warning).Select(e => e.Message);

    // The manifest asset as a host could send it: any text, in the bundle container the engine reads.
    private static byte[] ManifestBundle(byte[] json)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            // A u8 literal is written as its eight bare bytes, while Write(string) puts a length
            // before the text; the JSON gets its length from the explicit int further down.
            writer.Write("ZVBUNDLE"u8);
            writer.Write(1);
            writer.Write("Android");
            writer.Write(1);
            writer.Write(BundleManifest.AssetName);
            writer.Write((byte)BundleAssetKind.Manifest);
            writer.Write(json.Length);
            writer.Write(json);
        }
        return stream.ToArray();
    }

    // entries bundles named "b0", "b1" ..., each listing the first deps of them as dependencies.
    private static byte[] Manifest(int entries, int deps)
    {
        var sb = new StringBuilder("[");
        for (var i = 0; i < entries; i++)
        {
            // The hash is the index as 32 hex digits, so b12345 gets zeros ending in 3039, and a
            // test can work out the expected hash from the name alone.
            sb.Append(i == 0 ? "" : ",").Append("{\"Name\":\"b").Append(i).Append("\",\"Hash\":\"").Append(i.ToString("x32", System.Globalization.CultureInfo.InvariantCulture)).Append("\",\"Dependencies\":[");
            for (var d = 0; d < deps; d++)
                sb.Append(d == 0 ? "\"b" : ",\"b").Append(d).Append('"');
            sb.Append("]}");
        }
        return Encoding.UTF8.GetBytes(sb.Append(']').ToString());
    }

    private (BundleManifest? Manifest, long Allocated) Load(byte[] json)
    {
        var bundle = Host.Bundles.LoadFromMemory(ManifestBundle(json))!;
        // Taken after the bundle is loaded, so building the container and loading it are not
        // counted, only reading the asset on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var manifest = bundle.LoadAsset<BundleManifest>(BundleManifest.AssetName);
        return (manifest, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Each row must be refused for its own reason. The second holds 2,000 x 1,999 dependencies,
    /// also far too many together, but b0 already breaks the limit for one bundle. The third stays
    /// within that limit and fails on the sum, 250,000.
    /// </summary>
    public static TheoryData<int, int, string> PastTheBounds => new()
    {
        // bundles, dependencies of each, the reason logged
        { 200_000, 0, $"it lists more than {BundleManifest.MaxEntries} bundles" },
        { 2_000, 1_999, $"bundle \"b0\" lists more than {BundleManifest.MaxDependencies} dependencies" },
        { 1_000, 250, $"its bundles list more than {BundleManifest.MaxTotalDependencies} dependencies together" },
    };

    [Theory]
    [MemberData(nameof(PastTheBounds))]
    public void A_manifest_past_a_bound_is_damaged_and_reading_stops_at_the_bound(int entries, int deps, string why)
    {
        var json = Manifest(entries, deps);

        // The 2,000 by 1,999 text is near 30 million bytes, more than the 24 MiB allowed below, so
        // a single full copy of it during the load fails the test.
        var (manifest, allocated) = Load(json);

        Assert.Null(manifest);
        Assert.Contains($"Bundle manifest refused as damaged: {why}.", Warnings);
        // What was read up to the bound, never the whole of a large text again, nor a model of every dependency.
        Assert.InRange(allocated, 0, 24L * 1024 * 1024);
    }

    [Fact]
    public void A_manifest_at_the_bounds_reads_whole_and_every_look_up_is_by_name()
    {
        // 20,000 bundles and 200,000 dependencies: a scan per look-up would compare names 400 million times here.
        var json = Manifest(BundleManifest.MaxEntries, BundleManifest.MaxTotalDependencies / BundleManifest.MaxEntries);

        var (manifest, _) = Load(json);

        Assert.NotNull(manifest);
        var names = manifest.GetAllBundles();
        Assert.Equal(BundleManifest.MaxEntries, names.Length);
        var listed = 0;
        foreach (var name in names)
        {
            // The hash of b0 is formatted from 0, and the check accepts that one whether or not it
            // counts as valid.
            Assert.True(manifest.GetHash(name).IsValid || name == "b0");
            // With the bounds at 20,000 and 200,000 each bundle lists 10; the division must leave
            // no remainder, or the sum misses the total expected below.
            listed += manifest.GetDependencies(name).Length;
        }
        Assert.Equal(BundleManifest.MaxTotalDependencies, listed);
        Assert.Equal(ContentHash.Parse(12345.ToString("x32", System.Globalization.CultureInfo.InvariantCulture)), manifest.GetHash("b12345"));
    }

    /// <summary>
    /// Malformed text gives null, not an exception, even when a complete entry comes before the
    /// fault, as in the list that is never closed.
    /// </summary>
    [Theory]
    [InlineData("[null]")]
    [InlineData("[{\"Name\":5}]")]
    [InlineData("[{\"Name\":\"a\",\"Dependencies\":[null]}]")]
    [InlineData("{\"Name\":\"a\"}")]
    [InlineData("[{\"Name\":\"a\"}")]
    [InlineData("not json")]
    public void A_manifest_that_is_not_a_list_of_entries_is_none(string json) =>
        Assert.Null(Load(Encoding.UTF8.GetBytes(json)).Manifest);

    [Fact]
    public void Members_it_does_not_know_are_skipped_and_the_first_entry_of_a_name_answers()
    {
        var json = "[{\"Name\":\"a\",\"Extra\":{\"x\":[1,2]},\"Hash\":\"" + 1.ToString("x32", System.Globalization.CultureInfo.InvariantCulture) + "\",\"Dependencies\":null},"
            + "{\"Name\":\"a\",\"Hash\":\"" + 2.ToString("x32", System.Globalization.CultureInfo.InvariantCulture) + "\",\"Dependencies\":[\"b\"]},{\"Hash\":null}]";

        var manifest = Load(Encoding.UTF8.GetBytes(json)).Manifest!;

        // Duplicates stay in the list in file order, and the entry without a name appears as an
        // empty string.
        Assert.Equal(["a", "a", ""], manifest.GetAllBundles());
        Assert.Equal(ContentHash.Parse(1.ToString("x32", System.Globalization.CultureInfo.InvariantCulture)), manifest.GetHash("a"));
        Assert.Empty(manifest.GetDependencies("a"));
        // "b" occurs only as a dependency of the second "a", so no entry answers for it.
        Assert.Equal(ContentHash.None, manifest.GetHash("b"));
    }
}
