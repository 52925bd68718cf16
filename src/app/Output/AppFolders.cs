using System.Diagnostics.CodeAnalysis;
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
    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "A folder whose last writer is ending on another thread is removed again a moment later, three times at most.")]
    public static void RemoveTemporary(string root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var parent = AppState.TemporaryParent;
        var full = Path.TrimEndingDirectorySeparator(SystemPath.Full(root));
        if (!string.Equals(Path.GetDirectoryName(full), Path.TrimEndingDirectorySeparator(parent), StringComparison.Ordinal))
            return;
        for (var attempt = 0; attempt < 3 && Directory.Exists(full) && !OwnFolder.IsLink(full); attempt++)
        {
            try
            {
                Directory.Delete(full, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A writer finishing on another thread; try again shortly.
                Thread.Sleep(50);
            }
        }
    }
}
