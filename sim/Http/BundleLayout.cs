namespace Zevuz.Sim.Http;

/// <summary>
/// Where the bundle host keeps things: "/AssetBundles/", the version folder, the platform folder,
/// then the bundle name; the manifest bundle is named after the platform folder.
/// </summary>
public static class BundleLayout
{
    public const string Root = "/AssetBundles/";

    /// <summary>The host path that the version file names for a bundle set.</summary>
    public static string HostPath(string baseAddress, string version) => baseAddress.TrimEnd('/') + Root + version;

    public static string BundlePath(string version, string platform, string bundleName) => Root + version + "/" + platform + "/" + bundleName;

    public static string ManifestPath(string version, string platform) => BundlePath(version, platform, platform);
}
