using System.Text.Json;

namespace Zevuz.Engine.Bundles;

/// <summary>
/// The manifest of a bundle set: every bundle's name (in the set's order), its 128-bit hash and its
/// dependencies. It travels as the asset <see cref="AssetName"/> of the set's manifest bundle.
/// </summary>
public sealed class BundleManifest
{
    public const string AssetName = "AssetBundleManifest";

    private readonly List<BundleManifestEntry> _entries = new();

    public BundleManifest()
    {
    }

    public BundleManifest(IEnumerable<BundleManifestEntry> entries) => _entries.AddRange(entries);

    public IReadOnlyList<BundleManifestEntry> Entries => _entries;

    public BundleManifest Add(string name, ContentHash hash, params string[] dependencies)
    {
        _entries.Add(new BundleManifestEntry(name, hash, dependencies));
        return this;
    }

    /// <summary>Every bundle name, in the manifest's order.</summary>
    public string[] GetAllBundles() => _entries.Select(e => e.Name).ToArray();

    /// <summary>The hash of a bundle; <see cref="ContentHash.None"/> for a name it does not list.</summary>
    public ContentHash GetHash(string name) => _entries.FirstOrDefault(e => e.Name == name)?.Hash ?? ContentHash.None;

    /// <summary>The bundles that one needs, as listed; none for a name it does not list.</summary>
    public string[] GetDependencies(string name) => _entries.FirstOrDefault(e => e.Name == name)?.Dependencies.ToArray() ?? [];

    internal string ToJson() => JsonSerializer.Serialize(_entries.Select(e => new Stored(e.Name, e.Hash.ToString(), e.Dependencies.ToArray())).ToArray());

    internal static BundleManifest FromJson(string json)
    {
        var stored = JsonSerializer.Deserialize<Stored[]>(json) ?? [];
        return new BundleManifest(stored.Select(s => new BundleManifestEntry(s.Name ?? "", ContentHash.Parse(s.Hash), s.Dependencies ?? [])));
    }

    /// <summary>Decodes a one-entry manifest once, which builds (and compiles) the decoding the first real one uses.</summary>
    internal static void PrepareDecoding() =>
        FromJson("[{\"Name\":\"a\",\"Hash\":\"00000000000000000000000000000000\",\"Dependencies\":[\"b\"]}]");

    private sealed record Stored(string? Name, string? Hash, string[]? Dependencies);
}
