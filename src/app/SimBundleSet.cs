using GLK.AssetBundle;
using Zevuz.Engine.Bundles;
using Zevuz.Sim.Http;

namespace Zevuz;

/// <summary>
/// The small bundle set that the embedded simulator's HTTP host serves for the app's run: the
/// preload bundles (the bundle-path table and one content bundle) and the manifest bundle, in the
/// host's bundle layout, so that the road really prepares bundles.
/// </summary>
public static class SimBundleSet
{
    public const string Version = "1.0.0";

    /// <summary>
    /// <see cref="Publish"/> on a pool thread, beside the engine's start-up; the host path is known at once.
    /// The caller waits for <paramref name="published"/> before the first frame.
    /// </summary>
    public static string PublishInBackground(HttpHost http, string platformFolder, out Task published)
    {
        ArgumentNullException.ThrowIfNull(http);
        published = Task.Run(() => Publish(http, platformFolder));
        return BundleLayout.HostPath(http.BaseAddress, Version);
    }

    /// <summary>Puts the set for <paramref name="platformFolder"/> on the host and answers the host path the version file names.</summary>
    public static string Publish(HttpHost http, string platformFolder)
    {
        ArgumentNullException.ThrowIfNull(http);
        var bundles = new (string Name, byte[] Data)[]
        {
            ("preload/bundlepath", new BundleBuilder("preload/bundlepath")
                .AddRecord(AssetBundleLoader.ASSETBUNDLEPATH_ASSET_NAME,
                    new AssetBundlePath(new IngameProfilePathInfo("ingame/profile"), new IngameProfileFramePathInfo("ingame/frame")))
                .Build()),
            ("preload/common", new BundleBuilder("preload/common").AddText("tag", "sim").Build()),
        };
        var manifest = new BundleManifest();
        foreach (var (name, data) in bundles)
        {
            manifest.Add(name, ContentHash.Of(data));
            http.PutBundle(Version, platformFolder, name, data);
        }
        http.PutBundle(Version, platformFolder, platformFolder, new BundleBuilder(platformFolder).AddManifest(manifest).Build());
        return BundleLayout.HostPath(http.BaseAddress, Version);
    }
}
