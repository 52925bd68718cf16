using System.Text;

namespace Zevuz.Engine.Files;

/// <summary>
/// Whether a folder can serve as an engine's root ("app" with its lock, "app/Data", "data" and "cache" inside, made
/// when missing): one check for a folder the caller chose and for the one the engine makes itself.
/// </summary>
public static class DataRoot
{
    // What the file system takes for one name and for a whole path; room is kept below the root for the app's own files.
    private const int NameLimit = 255;
    private const int PathLimit = 4095;
    private const int RoomBelow = 256;

    private static readonly string[] s_inner = ["data", "cache", "app", "app/Data"];

    /// <summary>Why <paramref name="root"/> cannot serve; none when it can. Nothing is made or changed there.</summary>
    public static string? Problem(string root)
    {
        ArgumentException.ThrowIfNullOrEmpty(root);
        try
        {
            var full = Path.GetFullPath(root);
            return TooLong(full) ?? Problems(full, root);
        }
        catch (Exception ex) when (ex is ArgumentException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return ex.Message;
        }
    }

    private static string? TooLong(string full)
    {
        var bytes = Encoding.UTF8.GetByteCount(full);
        if (bytes > PathLimit - RoomBelow)
            return $"the path is too long for the file system ({bytes} bytes; at most {PathLimit - RoomBelow}, to leave room for the app's files)";
        foreach (var name in full.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            var length = Encoding.UTF8.GetByteCount(name);
            if (length > NameLimit)
                return $"the name {name[..Math.Min(16, name.Length)]}… is too long for the file system ({length} bytes; at most {NameLimit})";
        }
        return null;
    }

    // The folder itself is named as given; a folder found from it, by its full path.
    private static string? Problems(string root, string given)
    {
        if (OwnFolder.IsLink(root) && !Directory.Exists(root))
        {
            var link = new FileInfo(root);
            FileSystemInfo? final;
            try
            {
                final = link.ResolveLinkTarget(returnFinalTarget: true);
            }
            catch (IOException)
            {
                // A loop of links, or too long a chain.
                final = null;
            }
            return final is { Exists: true }
                ? $"{given} is a link to a file ({link.LinkTarget})"
                : $"{given} is a link to {link.LinkTarget}, which leads to nothing";
        }
        if (File.Exists(root))
            return $"{given} is a file";
        foreach (var inner in s_inner)
        {
            // A link at one of them is replaced by a real folder when the engine starts.
            var path = Path.Combine(root, inner);
            if (!OwnFolder.IsLink(path) && File.Exists(path))
                return $"its {inner} is a file";
        }
        if (LockProblem(root) is { } lockProblem)
            return lockProblem;
        var existing = root;
        while (!Directory.Exists(existing))
        {
            existing = Path.GetDirectoryName(existing) ?? throw new IOException($"{root} has no existing parent");
            if (File.Exists(existing))
                return $"{existing} is a file";
        }
        foreach (var folder in (string[])[existing, Path.Combine(root, "app"), Path.Combine(root, "data"), Path.Combine(root, "cache")])
        {
            if (!Directory.Exists(folder) || OwnFolder.IsLink(folder))
                continue;
            try
            {
                // A file made and dropped at once: the only sure test that the folder takes new files.
                var probe = Path.Combine(folder, ".write-check-" + Guid.NewGuid().ToString("N"));
                using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
                {
                }
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                return $"{folder} cannot be written ({ex.Message})";
            }
        }
        return null;
    }

    // What stands at the lock's name must be a file the run can open for writing; a link there goes as a link.
    private static string? LockProblem(string root)
    {
        var app = Path.Combine(root, "app");
        if (!Directory.Exists(app) || OwnFolder.IsLink(app))
            return null;
        var path = Path.Combine(app, RunLock.FileName);
        var name = Path.Combine("app", RunLock.FileName);
        if (!Posix.Available)
            return Directory.Exists(path) && !OwnFolder.IsLink(path) ? $"its {name} is a folder, not a file" : null;
        int kind;
        try
        {
            kind = Posix.KindAt(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"its app cannot be read ({ex.Message})";
        }
        if (kind is 0 or Posix.LinkKind)
            return null;
        if (kind != Posix.RegularKind)
            return $"its {name} is a {Posix.KindName(kind)}, not a file";
        // Opened and closed without its lock: a run that holds it is not disturbed, and is met at the start.
        var error = Posix.TryOpenFile(path, Posix.ReadWrite | Posix.NonBlocking);
        return error == 0 ? null : $"its {name} cannot be opened ({System.Runtime.InteropServices.Marshal.GetPInvokeErrorMessage(error)})";
    }
}

