using System.Text;
using System.Text.Json;
using Zevuz.Engine.Images;

namespace Zevuz.Engine.Bundles;

/// <summary>
/// A loaded bundle: named assets read by name and type, and its scenes. Unloading keeps (or not)
/// what was already taken from it; either way the bundle can no longer be read.
/// </summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, (BundleAssetKind Kind, byte[] Data)> _assets;
    private readonly List<string> _order;
    private readonly BundleSystem _system;
    private readonly List<object> _taken = new();

    private AssetBundle(BundleSystem system, string name, Dictionary<string, (BundleAssetKind, byte[])> assets, List<string> order)
    {
        _system = system;
        Name = name;
        _assets = assets;
        _order = order;
    }

    public string Name { get; }

    public bool IsUnloaded { get; private set; }

    /// <summary>Asset names in file order (scenes excluded).</summary>
    public string[] GetAllAssetNames() => _order.Where(n => _assets[n].Kind != BundleAssetKind.Scene).ToArray();

    /// <summary>The scene paths it holds, in file order.</summary>
    public string[] GetAllScenePaths() => _order.Where(n => _assets[n].Kind == BundleAssetKind.Scene).ToArray();

    public bool Contains(string name) => !IsUnloaded && _assets.ContainsKey(name);

    /// <summary>What has been taken from it and is still held (until unloaded with its objects).</summary>
    public IReadOnlyList<object> LoadedObjects => _taken;

    public T? LoadAsset<T>(string name) where T : class => LoadAsset(name, typeof(T)) as T;

    /// <summary>
    /// The asset of that name as <paramref name="type"/>: bytes as <see cref="byte"/>[] or a <see cref="Texture"/>,
    /// text as <see cref="string"/>, a record as its type, the manifest as <see cref="BundleManifest"/>.
    /// None when missing, of another kind, unreadable, or the bundle is unloaded. A picture is decoded here,
    /// on the calling thread, only when it declares at most <see cref="Texture.FrameDecodePixels"/>: a larger
    /// one would hold the frame and is none, with a warning (<see cref="LoadAssetAsync"/> decodes it off the frame thread).
    /// </summary>
    public object? LoadAsset(string name, Type type)
    {
        if (IsUnloaded || !_assets.TryGetValue(name, out var asset))
            return null;
        object? value = null;
        try
        {
            value = asset.Kind switch
            {
                BundleAssetKind.Bytes when type == typeof(byte[]) || type == typeof(object) => asset.Data.Clone(),
                BundleAssetKind.Bytes when type == typeof(Texture) => DecodeTexture(name, asset.Data),
                BundleAssetKind.Text when type == typeof(string) || type == typeof(object) => Encoding.UTF8.GetString(asset.Data),
                BundleAssetKind.Record when type != typeof(string) && type != typeof(byte[]) => JsonSerializer.Deserialize(asset.Data, type, RecordJson.Options),
                BundleAssetKind.Manifest when type == typeof(BundleManifest) || type == typeof(object) => BundleManifest.FromJson(asset.Data),
                _ => null,
            };
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or InvalidOperationException)
        {
            value = null;
        }
        if (value != null)
            _taken.Add(value);
        return value;
    }

    public AssetBundleRequest LoadAssetAsync<T>(string name) where T : class => LoadAssetAsync(name, typeof(T));

    /// <summary>
    /// <see cref="LoadAsset(string, Type)"/> as a request a routine yields: a picture is decoded off the frame
    /// thread, whatever its size within the picture bounds, and lands on the main thread at a frame; anything
    /// else is read at the call and the request is done at once. A bundle unloaded before the picture lands
    /// gives none.
    /// </summary>
    public AssetBundleRequest LoadAssetAsync(string name, Type type)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(type);
        if (type != typeof(Texture) || IsUnloaded || !_assets.TryGetValue(name, out var asset) || asset.Kind != BundleAssetKind.Bytes)
            return AssetBundleRequest.Done(name, LoadAsset(name, type));
        return AssetBundleRequest.Decoding(this, name, PictureDecoder.DecodeAsync(asset.Data, PixelFormat.Rgba32, name));
    }

    /// <summary>A picture decoded off the frame thread lands: held as taken, or dropped when the bundle was unloaded meanwhile.</summary>
    internal Texture? Land(Texture? picture)
    {
        if (picture == null)
            return null;
        if (IsUnloaded)
        {
            picture.Destroy();
            return null;
        }
        _taken.Add(picture);
        return picture;
    }

    /// <summary>Unloads the bundle; with <paramref name="unloadLoadedObjects"/> what was taken from it is dropped too.</summary>
    public void Unload(bool unloadLoadedObjects)
    {
        if (IsUnloaded)
            return;
        IsUnloaded = true;
        if (unloadLoadedObjects)
        {
            foreach (var t in _taken.OfType<Texture>())
                t.Destroy();
            _taken.Clear();
        }
        _system.Forget(this);
    }

    internal static AssetBundle? Read(BundleSystem system, byte[] data)
    {
        if (data.Length < BundleBuilder.s_magic.Length || !data.AsSpan(0, BundleBuilder.s_magic.Length).SequenceEqual(BundleBuilder.s_magic))
            return null;
        try
        {
            using var reader = new BinaryReader(new MemoryStream(data, writable: false), Encoding.UTF8);
            reader.ReadBytes(BundleBuilder.s_magic.Length);
            if (reader.ReadInt32() != BundleBuilder.FormatVersion)
                return null;
            var name = reader.ReadString();
            var count = reader.ReadInt32();
            if (count < 0)
                return null;
            var assets = new Dictionary<string, (BundleAssetKind, byte[])>(StringComparer.Ordinal);
            var order = new List<string>();
            for (var i = 0; i < count; i++)
            {
                var assetName = reader.ReadString();
                var kind = (BundleAssetKind)reader.ReadByte();
                var length = reader.ReadInt32();
                if (length < 0 || length > data.Length || !Enum.IsDefined(kind))
                    return null;
                var bytes = reader.ReadBytes(length);
                if (bytes.Length != length)
                    return null;
                if (assets.TryAdd(assetName, (kind, bytes)))
                    order.Add(assetName);
            }
            return new AssetBundle(system, name, assets, order);
        }
        catch (Exception ex) when (ex is EndOfStreamException or IOException or FormatException)
        {
            return null;
        }
    }

    private static Texture? DecodeTexture(string name, byte[] data)
    {
        var texture = new Texture(2, 2) { Name = name };
        return texture.LoadImageWithinFrame(data) ? texture : null;
    }

    public override string ToString() => $"AssetBundle {Name}";
}
