using System.Diagnostics.CodeAnalysis;

namespace Zevuz.Engine.Files;

/// <summary>
/// The application's own folders are real folders, never links: whatever is written or removed under one stays
/// inside it. A link in the place of one is a damaged folder: it is removed as a link (what it points at is left
/// alone) and, where the folder is needed, made again empty.
/// </summary>
public static class OwnFolder
{
    /// <summary>True when a link stands at the path, a dangling one too.</summary>
    public static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget != null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Removes a folder of the application's own with all it holds, never through a link: a link standing at it is left,
    /// and what it points at. Best effort: a file still held open leaves the folder behind.
    /// </summary>
    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "A folder whose last writer is ending on another thread is removed again a moment later, three times at most.")]
    public static void Remove(string folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        for (var attempt = 0; attempt < 3 && Directory.Exists(folder) && !IsLink(folder); attempt++)
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A download or writer finishing on another thread; try again shortly.
                Thread.Sleep(50);
            }
        }
    }

    /// <summary>
    /// Removes a link standing at any of <paramref name="chain"/> (outermost first), so that nothing below is reached
    /// through it; the rest of the chain went with it. <paramref name="report"/> hears each one removed. True when none
    /// was found; false when one was found (removed through <paramref name="root"/>, or left when it could not be).
    /// </summary>
    public static bool DropLinks(OwnRoot root, Action<string> report, params ReadOnlySpan<string> chain)
    {
        foreach (var folder in chain)
        {
            if (!IsLink(folder))
                continue;
            try
            {
                // Unlinks the link itself, whether it points at a folder, a file or nothing.
                root.DeleteFile(folder);
                report($"Folder {folder} is a link, not a folder of its own; the link was removed and the folder starts afresh.");
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                report($"Folder {folder} is a link, not a folder of its own, and cannot be removed ({ex.GetType().Name}: {ex.Message}); left unused.");
            }
            return false;
        }
        return true;
    }

    /// <summary>
    /// Makes a folder of the player's data under <paramref name="root"/>; a link in its place is removed first (and
    /// reported), so the folder made is a real one. A file there is the player's and stays: the folder is refused, saying so.
    /// </summary>
    /// <exception cref="IOException">A link that cannot be removed, or a file, stands there; the folder is outside the root or the root is closed; or the folder cannot be made.</exception>
    public static void Ensure(OwnRoot root, string folder, Action<string> report)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (!DropLinks(root, report, folder) && IsLink(folder))
            throw new IOException($"A link stands in the place of the folder {folder}.");
        if (StandsAsFile(folder))
            throw new IOException($"A file stands in the place of the folder {folder}.");
        root.CreateFolder(folder);
    }

    /// <summary>
    /// Makes a cache folder under <paramref name="root"/>: whatever stands in its place and is no folder (a link, a file,
    /// a FIFO) is a damaged cache, removed as itself and reported, and the folder is made afresh; what a cache held can
    /// always be fetched again.
    /// </summary>
    /// <exception cref="IOException">What stands there cannot be removed; the folder is outside the root or the root is closed; or the folder cannot be made.</exception>
    public static void EnsureCache(OwnRoot root, string folder, Action<string> report)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (!DropLinks(root, report, folder) && IsLink(folder))
            throw new IOException($"A link stands in the place of the folder {folder}.");
        if (StandsAsFile(folder))
        {
            try
            {
                root.DeleteFile(folder);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                throw new IOException($"A file stands in the place of the folder {folder} and cannot be removed ({ex.GetType().Name}: {ex.Message}).", ex);
            }
            report($"Folder {folder} is a file, not a folder; the file was removed and the folder starts afresh.");
        }
        root.CreateFolder(folder);
    }

    // Something other than a folder (a regular file, a FIFO, a device, a socket); a link was dealt with before.
    private static bool StandsAsFile(string path) => File.Exists(path) && !Directory.Exists(path);
}
