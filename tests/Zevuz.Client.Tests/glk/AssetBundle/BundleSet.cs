/*
 * Builds bundle files in memory and serves them from a test HTTP host under one version and
 * platform. Add collects bundles in a list, and Publish turns that list into host files plus a
 * manifest with their hashes, so bundles must be added before it runs. Add and Publish return the
 * set itself for chaining.
 */
using GLK.AssetBundle;
using Zevuz.Engine.Bundles;
using Zevuz.Sim.Http;

namespace Zevuz.Client.Tests.glk.AssetBundle;

/// <summary>A bundle set on the loopback host: bundle files by name, sized as asked, and the manifest bundle.</summary>
public sealed class BundleSet
{
    private readonly HttpHost _http;
    private readonly List<(string Name, byte[] Data, string[] Deps)> _bundles = new();

    public BundleSet(HttpHost http, string version, string platform = "Android")
    {
        _http = http;
        Version = version;
        Platform = platform;
    }

    public string Version { get; }

    public string Platform { get; }

    public string HostPath => BundleLayout.HostPath(_http.BaseAddress, Version);

    public string PathOf(string name) => BundleLayout.BundlePath(Version, Platform, name);

    public string ManifestPath => BundleLayout.ManifestPath(Version, Platform);

    /// <summary>Adds a bundle; <paramref name="size"/> pads the file to exactly that many bytes.</summary>
    public BundleSet Add(string name, int? size = null, string tag = "v1", string[]? deps = null, Action<BundleBuilder>? fill = null)
    {
        // Padding adds one byte to the file per pad byte, so a first build with none gives the
        // base size. If that were 300 and 1,000 were wanted, the second build would pad 700.
        byte[] Build(int pad)
        {
            var b = new BundleBuilder(name).AddText("tag", tag).AddBytes("pad", new byte[pad]);
            // With a size given, fill runs twice on separate builders, so it must add the same
            // content both times or the length check fails.
            fill?.Invoke(b);
            return b.Build();
        }
        var data = Build(0);
        if (size is { } wanted)
        {
            Assert.True(wanted >= data.Length, $"a bundle cannot be smaller than {data.Length} bytes");
            data = Build(wanted - data.Length);
            Assert.Equal(wanted, data.Length);
        }
        _bundles.Add((name, data, deps ?? []));
        return this;
    }

    /// <summary>
    /// Single throws when the name was not added or was added twice.
    /// </summary>
    public ContentHash HashOf(string name) => ContentHash.Of(_bundles.Single(b => b.Name == name).Data);

    /// <summary>Puts every bundle and the manifest on the host (manifest in the order added).</summary>
    public BundleSet Publish(params string[] alsoListed)
    {
        var manifest = new BundleManifest();
        // These names come first in the manifest with a made-up hash, and no file is put on the
        // host for them here.
        foreach (var extra in alsoListed)
            manifest.Add(extra, ContentHash.Of([1]));
        foreach (var (name, data, deps) in _bundles)
        {
            manifest.Add(name, ContentHash.Of(data), deps);
            _http.PutBundle(Version, Platform, name, data);
        }
        // The manifest bundle is stored under the platform's own name.
        _http.PutBundle(Version, Platform, Platform, new BundleBuilder(Platform).AddManifest(manifest).Build());
        return this;
    }

    public static AssetBundlePath PathTable(string profile, string frame) =>
        new(new IngameProfilePathInfo(profile), new IngameProfileFramePathInfo(frame));
}
