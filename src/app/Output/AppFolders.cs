using Zevuz.Engine.Files;
using Zevuz.Engine.Platform;

namespace Zevuz.Output;

/// <summary>The app's own temporary folder, removed on every way out.</summary>
public static class AppFolders
{
    /// <summary>
    /// Removes <paramref name="root"/>, a folder the engine made in the temporary folder, and nothing else: a folder
    /// anywhere else, or a link, is left alone (the caller's own folders are never removed, nor the temporary folder).
    /// </summary>
    public static void RemoveTemporary(string root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var parent = AppState.TemporaryParent;
        var full = Path.TrimEndingDirectorySeparator(SystemPath.Full(root));
        if (string.Equals(Path.GetDirectoryName(full), Path.TrimEndingDirectorySeparator(parent), StringComparison.Ordinal))
            OwnFolder.Remove(full);
    }
}
