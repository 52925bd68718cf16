using Microsoft.Win32.SafeHandles;

namespace Zevuz.Engine.Files;

/// <summary>
/// A root folder held open for the engine's life. Every create, write, rename and removal under it starts at this
/// handle and goes down one folder at a time, never through a link: a folder swapped for a link while the run goes on
/// fails the write (an <see cref="IOException"/> that names it) instead of sending it outside. Where the system has no
/// such calls (not Linux), the same operations run on paths, after the checks for links the callers make.
/// </summary>
public sealed class OwnRoot : IDisposable
{
    private static readonly object s_lock = new();
    private static readonly List<OwnRoot> s_open = [];

    private readonly SafeFileHandle? _handle;

    private OwnRoot(string path, SafeFileHandle? handle)
    {
        Path = path;
        _handle = handle;
    }

    /// <summary>The root's full path, as given (a link at the root itself is the caller's choice).</summary>
    public string Path { get; }

    /// <summary>Holds the existing folder <paramref name="root"/> open; operations on paths below it go through the handle until disposed.</summary>
    /// <exception cref="IOException">The folder cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be opened.</exception>
    public static OwnRoot Open(string root)
    {
        var full = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(root));
        var held = new OwnRoot(full, Posix.Available ? Posix.OpenFolder(full) : null);
        lock (s_lock)
            s_open.Add(held);
        return held;
    }

    public void Dispose()
    {
        lock (s_lock)
            s_open.Remove(this);
        _handle?.Dispose();
    }

    /// <summary>Removes the file or link at <paramref name="path"/> through its open root, else by path.</summary>
    public static void DeleteFile(string path)
    {
        if (!TryDelete(path))
            File.Delete(path);
    }

    /// <summary>Renames a file over another through their open root, else by path.</summary>
    public static void MoveFile(string from, string to)
    {
        if (!TryMove(from, to))
            File.Move(from, to, overwrite: true);
    }

    /// <summary>Makes a folder and those missing above it through its open root, else by path.</summary>
    public static void CreateFolder(string path)
    {
        if (!TryCreateFolder(path))
            Directory.CreateDirectory(path);
    }

    /// <summary>
    /// Opens a file to write (made when missing; emptied for <see cref="FileMode.Create"/>, written at its end for
    /// <see cref="FileMode.Append"/>) through its open root, never through a link; else by path.
    /// </summary>
    public static FileStream OpenToWrite(string path, FileMode mode)
    {
        if (mode is not (FileMode.Create or FileMode.Append))
            throw new ArgumentOutOfRangeException(nameof(mode), mode, "Create or Append");
        if (!TryFind(path, out var root, out var parts))
            return new FileStream(path, mode, FileAccess.Write, FileShare.ReadWrite);
        using var folder = root.OpenParent(parts, create: false);
        var flags = Posix.WriteOnly | Posix.Create | (mode == FileMode.Append ? Posix.Append : Posix.Truncate);
        var opened = Posix.OpenIn(folder, parts[^1], flags, 0x1B6, out var file);
        if (opened != 0)
            throw Posix.Failure(-opened, path);
        return new FileStream(file!, FileAccess.Write);
    }

    /// <summary>
    /// Removes the folder at <paramref name="path"/> and all in it through its open root; a link inside goes as a
    /// link, and one at the folder itself fails. Else by path (the runtime's removal never descends into a link).
    /// </summary>
    public static void DeleteFolderTree(string path)
    {
        if (!TryFind(path, out var root, out var parts))
        {
            Directory.Delete(path, recursive: true);
            return;
        }
        using var parent = root.OpenParent(parts, create: false);
        RemoveTree(parent, parts[^1], path);
    }

    private static void RemoveTree(SafeFileHandle parent, string name, string path)
    {
        var error = Posix.OpenFolderIn(parent, name, out var folder);
        if (error != 0)
            throw NotAFolder(-error, path);
        using (folder!)
        {
            // The open folder's entries, listed through its handle: what the name points at now does not matter.
            foreach (var entry in Directory.EnumerateFileSystemEntries($"/proc/self/fd/{folder!.DangerousGetHandle()}").Select(System.IO.Path.GetFileName).ToList())
            {
                if (Posix.KindIn(folder, entry!) == Posix.FolderKind)
                    RemoveTree(folder, entry!, System.IO.Path.Combine(path, entry!));
                else if (Posix.UnlinkAt(folder, entry!, 0) != 0 && LastError() is var unlinked && unlinked != Posix.NoSuchEntry)
                    throw Posix.Failure(unlinked, System.IO.Path.Combine(path, entry!));
            }
        }
        if (Posix.UnlinkAt(parent, name, Posix.RemoveFolder) != 0 && LastError() is var removed && removed != Posix.NoSuchEntry)
            throw Posix.Failure(removed, path);
    }

    /// <summary>
    /// Writes <paramref name="bytes"/> to a new file at <paramref name="temp"/>, flushes it to disk and renames it to
    /// <paramref name="path"/> (both in one folder). False when the path is under no open root: the caller writes by path.
    /// </summary>
    public static bool TryWriteReplacing(string path, string temp, ReadOnlySpan<byte> bytes)
    {
        if (!TryFind(path, out var root, out var parts) || !TryFind(temp, out var tempRoot, out var tempParts) || tempRoot != root
            || tempParts.Length != parts.Length)
            return false;
        using var folder = root.OpenParent(parts, create: false);
        var tempName = tempParts[^1];
        // Whatever stands at the temporary name (a leftover, a link) goes as itself; a folder there fails the write.
        if (Posix.UnlinkAt(folder, tempName, 0) != 0 && LastError() is var unlinkError && unlinkError != Posix.NoSuchEntry)
            throw Posix.Failure(unlinkError, temp);
        var opened = Posix.OpenIn(folder, tempName, Posix.WriteOnly | Posix.Create | Posix.Exclusive, 0x1B6, out var file);
        if (opened != 0)
            throw Posix.Failure(-opened, temp);
        try
        {
            using (file!)
            {
                try
                {
                    Posix.WriteAllAndSync(file!, bytes);
                }
                catch (ArgumentOutOfRangeException e)
                {
                    throw AtomicFile.FileTooLarge(e);
                }
            }
            if (Posix.RenameAt(folder, tempName, folder, parts[^1]) != 0)
                throw Posix.Failure(LastError(), path);
        }
        catch
        {
            _ = Posix.UnlinkAt(folder, tempName, 0); // a leftover temporary file is never read
            throw;
        }
        return true;
    }

    /// <summary>Removes the file or link at <paramref name="path"/> (not a folder); nothing there is no error. False when under no open root.</summary>
    public static bool TryDelete(string path)
    {
        if (!TryFind(path, out var root, out var parts))
            return false;
        using var folder = root.OpenParent(parts, create: false);
        if (Posix.UnlinkAt(folder, parts[^1], 0) != 0 && LastError() is var error && error != Posix.NoSuchEntry)
            throw Posix.Failure(error, path);
        return true;
    }

    /// <summary>Renames an entry to another name (replacing what stands there), both under one open root. False when not.</summary>
    public static bool TryMove(string from, string to)
    {
        if (!TryFind(from, out var root, out var fromParts) || !TryFind(to, out var toRoot, out var toParts) || toRoot != root)
            return false;
        using var fromFolder = root.OpenParent(fromParts, create: false);
        using var toFolder = root.OpenParent(toParts, create: false);
        if (Posix.RenameAt(fromFolder, fromParts[^1], toFolder, toParts[^1]) != 0)
            throw Posix.Failure(LastError(), from);
        return true;
    }

    /// <summary>
    /// Makes the folder at <paramref name="path"/> and those missing above it (mode 0700 for the new ones); a link or a
    /// file at any of them fails. False when under no open root.
    /// </summary>
    public static bool TryCreateFolder(string path)
    {
        if (!TryFind(path, out var root, out var parts))
            return false;
        if (parts.Length > 0)
            root.OpenParent([.. parts, "."], create: true).Dispose();
        return true;
    }

    private static int LastError() => System.Runtime.InteropServices.Marshal.GetLastPInvokeError();

    // The folder that holds the last of the parts, walked down from the root one entry at a time.
    private SafeFileHandle OpenParent(string[] parts, bool create)
    {
        if (Posix.OpenFolderIn(_handle!, ".", out var current) is var first && first != 0)
            throw Posix.Failure(-first, Path);
        var walked = Path;
        for (var i = 0; i < parts.Length - 1; i++)
        {
            var part = parts[i];
            if (part == ".")
                continue;
            walked = System.IO.Path.Combine(walked, part);
            var error = Posix.OpenFolderIn(current!, part, out var next);
            if (error == -Posix.NoSuchEntry && create)
            {
                if (Posix.MakeFolderAt(current!, part, 0x1C0) != 0 && LastError() is var made && made != Posix.Exists)
                {
                    current!.Dispose();
                    throw Posix.Failure(made, walked);
                }
                error = Posix.OpenFolderIn(current!, part, out next);
            }
            current!.Dispose();
            if (error != 0)
                throw NotAFolder(-error, walked);
            current = next;
        }
        return current!;
    }

    private static Exception NotAFolder(int error, string walked) => error switch
    {
        Posix.TooManyLinks => new IOException($"a link stands in the place of the folder {walked}"),
        Posix.NotAFolder => new IOException($"{walked} is not a folder (a link or a file stands there)"),
        _ => Posix.Failure(error, walked),
    };

    private static bool TryFind(string path, out OwnRoot root, out string[] parts)
    {
        root = null!;
        parts = [];
        if (!Posix.Available)
            return false;
        var full = System.IO.Path.GetFullPath(path);
        lock (s_lock)
        {
            foreach (var open in s_open)
            {
                if (full.Length <= open.Path.Length + 1 || !full.StartsWith(open.Path, StringComparison.Ordinal)
                    || full[open.Path.Length] != '/' || (root != null && root.Path.Length >= open.Path.Length))
                    continue;
                root = open;
            }
        }
        if (root == null)
            return false;
        parts = full[(root.Path.Length + 1)..].Split('/', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length > 0;
    }
}
