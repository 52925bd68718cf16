using System.Text;
using System.Text.Json;

namespace Zevuz.Engine.Bundles;

/// <summary>
/// The manifest of a bundle set: every bundle's name (in the set's order), its 128-bit hash and its
/// dependencies. It travels as the asset <see cref="AssetName"/> of the set's manifest bundle.
/// Look-ups by name take the first entry of that name.
/// </summary>
public sealed class BundleManifest
{
    public const string AssetName = "AssetBundleManifest";

    /// <summary>
    /// The most bundles a manifest read from a bundle may list: a game ships some hundreds, a few thousand at the
    /// very most. A manifest past one of the bounds is damaged.
    /// </summary>
    public const int MaxEntries = 20_000;

    /// <summary>The most dependencies one bundle may list: a bundle needs a handful of shared ones.</summary>
    public const int MaxDependencies = 256;

    /// <summary>The most dependencies of all bundles together, so that the expansion of a set stays in proportion to it.</summary>
    public const int MaxTotalDependencies = 200_000;

    private readonly List<BundleManifestEntry> _entries = new();
    private readonly Dictionary<string, BundleManifestEntry> _byName = new(StringComparer.Ordinal);

    public BundleManifest()
    {
    }

    public BundleManifest(IEnumerable<BundleManifestEntry> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        foreach (var entry in entries)
            Keep(entry);
    }

    public IReadOnlyList<BundleManifestEntry> Entries => _entries;

    public BundleManifest Add(string name, ContentHash hash, params string[] dependencies)
    {
        Keep(new BundleManifestEntry(name, hash, dependencies));
        return this;
    }

    /// <summary>Every bundle name, in the manifest's order.</summary>
    public string[] GetAllBundles() => _entries.Select(e => e.Name).ToArray();

    /// <summary>The hash of a bundle; <see cref="ContentHash.None"/> for a name it does not list.</summary>
    public ContentHash GetHash(string name) => _byName.TryGetValue(name, out var entry) ? entry.Hash : ContentHash.None;

    /// <summary>The bundles that one needs, as listed; none for a name it does not list.</summary>
    public string[] GetDependencies(string name) => _byName.TryGetValue(name, out var entry) ? entry.Dependencies.ToArray() : [];

    private void Keep(BundleManifestEntry entry)
    {
        _entries.Add(entry);
        _byName.TryAdd(entry.Name, entry);
    }

    internal string ToJson() => JsonSerializer.Serialize(_entries.Select(e => new Stored(e.Name, e.Hash.ToString(), e.Dependencies.ToArray())).ToArray());

    internal static BundleManifest FromJson(string json) => FromJson(Encoding.UTF8.GetBytes(json));

    /// <summary>
    /// Reads a manifest as <see cref="ToJson"/> writes it (members it does not know are skipped), holding it to the
    /// bounds as it reads; a text that is not such a list, or one past a bound, raises <see cref="JsonException"/>.
    /// </summary>
    internal static BundleManifest FromJson(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions { MaxDepth = 8 });
        var manifest = new BundleManifest();
        var total = 0;
        Next(ref reader);
        if (reader.TokenType == JsonTokenType.Null)
            return manifest;
        Expect(ref reader, JsonTokenType.StartArray);
        while (Next(ref reader) != JsonTokenType.EndArray)
        {
            if (manifest._entries.Count == MaxEntries)
                throw Refused($"it lists more than {MaxEntries} bundles");
            if (reader.TokenType == JsonTokenType.Null)
                throw new JsonException("A manifest entry is none.");
            var entry = ReadEntry(ref reader, ref total);
            manifest.Keep(entry);
        }
        return manifest;
    }

    private static BundleManifestEntry ReadEntry(ref Utf8JsonReader reader, ref int total)
    {
        Expect(ref reader, JsonTokenType.StartObject);
        string? name = null;
        string? hash = null;
        List<string>? dependencies = null;
        while (Next(ref reader) != JsonTokenType.EndObject)
        {
            var property = reader.ValueTextEquals("Name"u8) ? 1 : reader.ValueTextEquals("Hash"u8) ? 2 : reader.ValueTextEquals("Dependencies"u8) ? 3 : 0;
            Next(ref reader);
            switch (property)
            {
                case 1:
                    name = Text(ref reader);
                    break;
                case 2:
                    hash = Text(ref reader);
                    break;
                case 3:
                    // A repeated member replaces the one before, as it would for the serializer.
                    if (dependencies != null)
                        total -= dependencies.Count;
                    dependencies = ReadDependencies(ref reader, name, ref total);
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }
        return new BundleManifestEntry(name ?? "", ContentHash.Parse(hash), dependencies?.ToArray() ?? []);
    }

    private static List<string>? ReadDependencies(ref Utf8JsonReader reader, string? owner, ref int total)
    {
        if (reader.TokenType == JsonTokenType.Null)
            return null;
        Expect(ref reader, JsonTokenType.StartArray);
        var list = new List<string>();
        while (Next(ref reader) != JsonTokenType.EndArray)
        {
            if (list.Count == MaxDependencies)
                throw Refused($"bundle \"{owner}\" lists more than {MaxDependencies} dependencies");
            if (++total > MaxTotalDependencies)
                throw Refused($"its bundles list more than {MaxTotalDependencies} dependencies together");
            list.Add(Text(ref reader) ?? throw new JsonException("A dependency is none."));
        }
        return list;
    }

    private static JsonTokenType Next(ref Utf8JsonReader reader)
    {
        if (!reader.Read())
            throw new JsonException("The manifest ends early.");
        return reader.TokenType;
    }

    private static void Expect(ref Utf8JsonReader reader, JsonTokenType token)
    {
        if (reader.TokenType != token)
            throw new JsonException($"The manifest has {reader.TokenType} where {token} belongs.");
    }

    private static string? Text(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.Null => null,
        JsonTokenType.String => reader.GetString(),
        _ => throw new JsonException($"The manifest has {reader.TokenType} where a text belongs."),
    };

    private static JsonException Refused(string why)
    {
        Logging.Log.Warning($"Bundle manifest refused as damaged: {why}.");
        return new JsonException("The manifest is past its bounds: " + why);
    }

    /// <summary>Decodes a one-entry manifest once, which builds (and compiles) the decoding the first real one uses.</summary>
    internal static void PrepareDecoding() =>
        FromJson("[{\"Name\":\"a\",\"Hash\":\"00000000000000000000000000000000\",\"Dependencies\":[\"b\"]}]");

    private sealed record Stored(string? Name, string? Hash, string[]? Dependencies);
}
