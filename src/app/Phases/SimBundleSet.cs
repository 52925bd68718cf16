using GLK.AssetBundle;
using Zevuz.Engine;
using Zevuz.Engine.Bundles;
using Zevuz.Sim.Http;

namespace Zevuz.Phases;

/// <summary>
/// The small bundle set that the embedded simulator's HTTP host serves for the app's run: the
/// preload bundles (the bundle-path table and one content bundle) and the manifest bundle, in the
/// host's bundle layout, so that the road really prepares bundles.
/// </summary>
public static class SimBundleSet
{
    public const string Version = "1.0.0";

    /// <summary>Seconds of the run by which the set is waited for: well inside the splash's first image.</summary>
    public const double ReadyBySeconds = 1.0;

    /// <summary>
    /// <see cref="Publish"/> on a pool thread, beside the engine's start-up and the splash's first frames;
    /// the host path is known at once. The run loop passes <paramref name="published"/> to
    /// <see cref="AwaitBeforeUse"/> before each frame.
    /// </summary>
    public static string PublishInBackground(HttpHost http, string platformFolder, out Task? published)
    {
        ArgumentNullException.ThrowIfNull(http);
        published = Task.Run(() => Publish(http, platformFolder));
        return BundleLayout.HostPath(http.BaseAddress, Version);
    }

    /// <summary>
    /// Once the run is <see cref="ReadyBySeconds"/> old (long before the intro asks for bundles), waits for
    /// the publishing to end, so a failure surfaces and nothing is asked for before it is there.
    /// </summary>
    public static void AwaitBeforeUse(ref Task? published, EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (published == null || host.Time.RealTimeSinceStart < ReadyBySeconds)
            return;
        published.GetAwaiter().GetResult();
        published = null;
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
