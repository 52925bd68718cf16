using Microsoft.Win32.SafeHandles;

namespace Zevuz.Engine.Files;

/// <summary>
/// Whether a folder can serve as an engine's root ("app" with its lock, "app/Data", "data" and "cache" inside, made
/// when missing): one check for a folder the caller chose and for the one the engine makes itself.
/// </summary>
public static class DataRoot
{
    // Room kept below the root for the app's own files.
    private const int RoomBelow = 256;

    private static readonly string[] s_inner = ["data", "cache", "app", "app/Data"];

    /// <summary>Why <paramref name="root"/> cannot serve; none when it can. Nothing is made or changed there.</summary>
    public static string? Problem(string root)
    {
        ArgumentException.ThrowIfNullOrEmpty(root);
        try
        {
            var full = SystemPath.Full(root);
            return PathLimit.Problem(full, PathLimit.PathBytes - RoomBelow, ", to leave room for the app's files") ?? Problems(full, root);
        }
        catch (Exception ex) when (ex is ArgumentException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return ex.Message;
        }
    }

    // The folder itself is named as given; a folder found from it, by its full path.
    private static string? Problems(string root, string given)
    {
        // A FIFO, a socket or a device is named as what it is, and so is a link that leads to no folder.
        if (PathKind.NotAFolder(root) is { } what)
            return $"{given} is {what}";
        foreach (var inner in s_inner)
        {
            // A link at one of them is replaced by a real folder when the engine starts.
            var path = Path.Combine(root, inner);
            if (!OwnFolder.IsLink(path) && PathKind.NotAFolder(path) is { } there)
                return $"its {inner} is {there}";
        }
        if (LockProblem(root) is { } lockProblem)
            return lockProblem;
        var existing = root;
        while (!Directory.Exists(existing))
        {
            existing = Path.GetDirectoryName(existing) ?? throw new IOException($"{root} has no existing parent");
            if (PathKind.NotAFolder(existing) is { } above)
                return $"{existing} is {above}";
        }
        foreach (var (parent, inner) in (ReadOnlySpan<(string, string?)>)[(existing, null), (root, "app"), (root, "data"), (root, "cache")])
        {
            var folder = inner == null ? parent : Path.Combine(parent, inner);
            if (!Directory.Exists(folder) || OwnFolder.IsLink(folder))
                continue;
            try
            {
                WriteCheck(parent, inner);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                return $"{folder} cannot be written ({ex.Message})";
            }
        }
        return null;
    }

    // A file made and dropped at once: the only sure test that the folder takes new files. Where the system has the
    // calls, it is made and dropped through the folder's handle, and an inner folder is opened from its parent without
    // following a link: one swapped in meanwhile gets nothing (it is replaced when the engine starts).
    private static void WriteCheck(string parent, string? inner)
    {
        var probe = ".write-check-" + Guid.NewGuid().ToString("N");
        if (!Posix.Available)
        {
            using (new FileStream(Path.Combine(inner == null ? parent : Path.Combine(parent, inner), probe), FileMode.CreateNew,
                FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return;
        }
        using var opened = Posix.OpenFolder(parent);
        SafeFileHandle? innerFolder = null;
        if (inner != null && Posix.OpenFolderIn(opened, inner, out innerFolder) != 0)
            return;
        using (innerFolder)
        {
            var folder = innerFolder ?? opened;
            var error = -Posix.OpenIn(folder, probe, Posix.WriteOnly | Posix.Create | Posix.Exclusive, 0x180, out var file);
            if (error != 0)
                throw Posix.Failure(error, Path.Combine(inner == null ? parent : Path.Combine(parent, inner), probe));
            file!.Dispose();
            _ = Posix.UnlinkAt(folder, probe, 0);
        }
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

