using System.Text;
using System.Text.Json;

namespace Zevuz.Engine.Bundles;

/// <summary>
/// Writes the stand-in's bundle file: "ZVBUNDLE", a format number, the bundle's name, then each
/// asset as name, kind and bytes. Used by tests and tools to make bundle sets.
/// </summary>
public sealed class BundleBuilder
{
    internal static readonly byte[] s_magic = "ZVBUNDLE"u8.ToArray();
    internal const int FormatVersion = 1;

    private readonly List<(string Name, BundleAssetKind Kind, byte[] Data)> _assets = new();

    public BundleBuilder(string bundleName)
    {
        ArgumentNullException.ThrowIfNull(bundleName);
        BundleName = bundleName;
    }

    public string BundleName { get; }

    public BundleBuilder AddBytes(string name, byte[] data) => Add(name, BundleAssetKind.Bytes, (byte[])data.Clone());

    public BundleBuilder AddText(string name, string text) => Add(name, BundleAssetKind.Text, Encoding.UTF8.GetBytes(text));

    /// <summary>A plain record, kept as JSON of its public fields and properties and of fields marked to be included.</summary>
    public BundleBuilder AddRecord(string name, object record) =>
        Add(name, BundleAssetKind.Record, JsonSerializer.SerializeToUtf8Bytes(record, record.GetType(), RecordJson.Options));

    public BundleBuilder AddManifest(BundleManifest manifest) =>
        Add(BundleManifest.AssetName, BundleAssetKind.Manifest, Encoding.UTF8.GetBytes(manifest.ToJson()));

    /// <summary>A scene, by the name it is registered under in the scene store.</summary>
    public BundleBuilder AddScene(string scenePath) => Add(scenePath, BundleAssetKind.Scene, []);

    public byte[] Build()
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(s_magic);
            writer.Write(FormatVersion);
            writer.Write(BundleName);
            writer.Write(_assets.Count);
            foreach (var (name, kind, data) in _assets)
            {
                writer.Write(name);
                writer.Write((byte)kind);
                writer.Write(data.Length);
                writer.Write(data);
            }
        }
        return stream.ToArray();
    }

    private BundleBuilder Add(string name, BundleAssetKind kind, byte[] data)
    {
        ArgumentNullException.ThrowIfNull(name);
        _assets.Add((name, kind, data));
        return this;
    }
}
