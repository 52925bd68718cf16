using System.Diagnostics.CodeAnalysis;
using Zevuz.Engine.Platform;

namespace Zevuz.Output;

/// <summary>The app's own temporary folder, removed on every way out.</summary>
public static class AppFolders
{
    /// <summary>
    /// Removes <paramref name="root"/>, a folder the engine made under its temporary parent, and the parent once it
    /// is empty; a folder anywhere else is left alone (the caller's own folders are never removed).
    /// </summary>
    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "A folder whose last writer is ending on another thread is removed again a moment later, three times at most.")]
    public static void RemoveTemporary(string root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var parent = Path.GetFullPath(AppState.TemporaryParent);
        var full = Path.GetFullPath(root);
        if (!string.Equals(Path.GetDirectoryName(full), parent, StringComparison.Ordinal))
            return;
        for (var attempt = 0; attempt < 3 && Directory.Exists(full); attempt++)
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
        try
        {
            if (Directory.Exists(parent) && !Directory.EnumerateFileSystemEntries(parent).Any())
                Directory.Delete(parent);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Another run is using it.
        }
    }
}
