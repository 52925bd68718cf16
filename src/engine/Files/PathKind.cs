namespace Zevuz.Engine.Files;

/// <summary>
/// What stands at a path where a folder is wanted, named by its kind, so that a refusal says what the user will find
/// there: a file, a FIFO, a socket, a character or block device, or a link (to what, or to nothing).
/// </summary>
public static class PathKind
{
    /// <summary>
    /// What stands at <paramref name="path"/> when it is no folder: "a file", "a FIFO", "a socket", "a character
    /// device", "a block device", "a link to T, which leads to nothing", "a link to a file (T)"; none when a folder, or a
    /// link that leads to one, stands there, or nothing does.
    /// </summary>
    /// <exception cref="IOException">What stands there cannot be looked at (a name too long, a loop of links above it).</exception>
    /// <exception cref="UnauthorizedAccessException">A folder above it may not be searched.</exception>
    public static string? NotAFolder(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var info = new FileInfo(path);
        if (info.LinkTarget is { } target)
        {
            if (Directory.Exists(path))
                return null;
            FileSystemInfo? final;
            try
            {
                final = info.ResolveLinkTarget(returnFinalTarget: true);
            }
            catch (IOException)
            {
                // A loop of links, or too long a chain.
                final = null;
            }
            return final is { Exists: true } && Of(final.FullName) is { } kind
                ? $"a link to {kind} ({target})"
                : $"a link to {target}, which leads to nothing";
        }
        return Directory.Exists(path) ? null : Of(path);
    }

    // The kind of what stands at the path, a link's own; none for a folder or nothing. Where the system's kinds cannot
    // be asked for, whatever is no folder is a file.
    private static string? Of(string path)
    {
        if (!Posix.Available)
            return File.Exists(path) ? "a file" : null;
        var kind = Posix.KindAt(path);
        return kind is 0 or Posix.FolderKind ? null : "a " + Posix.KindName(kind);
    }
}
