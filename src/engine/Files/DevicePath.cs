namespace Zevuz.Engine.Files;

/// <summary>
/// Paths an Android build writes under "/data/data/&lt;package&gt;/" land in the run's data folder here,
/// so a run never writes outside the folder it was given.
/// </summary>
public static class DevicePath
{
    private const string AndroidDataRoot = "/data/data/";

    /// <summary>The file's place inside <paramref name="dataFolder"/> for an app-private device path; any other path unchanged.</summary>
    public static string Map(string path, string dataFolder)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!path.StartsWith(AndroidDataRoot, StringComparison.Ordinal))
            return path;
        var rest = path.Substring(AndroidDataRoot.Length);
        var slash = rest.IndexOf('/', StringComparison.Ordinal);
        var relative = slash < 0 ? "" : rest.Substring(slash + 1);
        // No climbing out of the data folder through "..".
        var parts = relative.Split('/', StringSplitOptions.RemoveEmptyEntries).Where(p => p != "." && p != "..");
        return Path.Combine([dataFolder, .. parts]);
    }
}
