using Microsoft.Win32.SafeHandles;

namespace Zevuz.Engine.Files;

/// <summary>
/// A root folder held open for the engine's life, handed to every writer of the app's folders. Every create, write,
/// rename and removal under it starts at this handle and goes down one folder at a time, never through a link: a folder
/// swapped for a link while the run goes on fails the write (an <see cref="IOException"/> that names it) instead of
/// sending it outside. A path outside the root, or any path once the root is closed, or one below a folder its
/// <see cref="Watch"/> found gone from its place, is refused with an <see cref="IOException"/> and nothing is done
/// there. Where the system has no such calls (<see cref="Posix.Missing"/>), the same operations run on paths inside
/// the root, after the checks for links the callers make.
/// </summary>
public sealed class OwnRoot : IDisposable
{
    private static readonly char[] s_separators = [System.IO.Path.DirectorySeparatorChar, System.IO.Path.AltDirectorySeparatorChar];

    private readonly SafeFileHandle? _handle;
    private volatile bool _closed;

    private OwnRoot(string path, SafeFileHandle? handle)
    {
        Path = path;
        _handle = handle;
    }

    /// <summary>The root's full path, as given (a link at the root itself is the caller's choice).</summary>
    public string Path { get; }

    /// <summary>True when the operations go through the root's handle; false where the system has no such calls.</summary>
    public bool ThroughHandle => _handle != null;

    /// <summary>Holds the existing folder <paramref name="root"/> open; operations on paths below it go through the handle until disposed.</summary>
    /// <exception cref="IOException">The folder cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be opened.</exception>
    public static OwnRoot Open(string root)
    {
        if (!Posix.Available)
            return OpenByPath(root);
        var full = FullPath(root);
        return new OwnRoot(full, Posix.OpenFolder(full));
    }

    /// <summary>The root as a system without the calls has it: operations by path, inside the root only.</summary>
    /// <exception cref="DirectoryNotFoundException">The folder does not exist.</exception>
    public static OwnRoot OpenByPath(string root)
    {
        var full = FullPath(root);
        if (!Directory.Exists(full))
            throw new DirectoryNotFoundException($"Could not find a part of the path '{full}'.");
        return new OwnRoot(full, null);
    }

    private static string FullPath(string root) => System.IO.Path.TrimEndingDirectorySeparator(SystemPath.Full(root));

    /// <summary>The watch of the root's folders, once <see cref="WatchFolders"/> made it: an operation below one it found lost is refused.</summary>
    public FolderWatch? Watch { get; private set; }

    /// <summary>
    /// Starts the watch of the root and of the folders <paramref name="inner"/> inside it (names of existing folders),
    /// as they stand now; the root's operations below a folder it finds lost are refused from then on.
    /// </summary>
    /// <exception cref="IOException">A folder cannot be held open, or a watch was started already.</exception>
    public FolderWatch WatchFolders(params string[] inner)
    {
        if (Watch != null)
            throw new IOException($"the folders of {Path} are watched already");
        Watch = new FolderWatch(this, inner);
        return Watch;
    }

    /// <summary>Closes the root: every operation after this one is refused.</summary>
    public void Dispose()
    {
        _closed = true;
        Watch?.Dispose();
        _handle?.Dispose();
    }

    /// <summary>Removes the file or link at <paramref name="path"/> (not a folder); nothing there is no error.</summary>
    /// <exception cref="IOException">The path is outside the root or the root is closed, a link stands on the way, or the removal fails.</exception>
    public void DeleteFile(string path)
    {
        var parts = Locate(path);
        if (_handle == null)
        {
            File.Delete(path);
            return;
        }
        using var folder = OpenParent(parts, create: false);
        if (Posix.UnlinkAt(folder, parts[^1], 0) != 0 && LastError() is var error && error != Posix.NoSuchEntry)
            throw Posix.Failure(error, path);
    }

    /// <summary>Renames an entry to another name, replacing what stands there; both under the root.</summary>
    /// <exception cref="IOException">Either path is outside the root or the root is closed, a link stands on the way, or the rename fails.</exception>
    public void MoveFile(string from, string to)
    {
        var fromParts = Locate(from);
        var toParts = Locate(to);
        if (_handle == null)
        {
            File.Move(from, to, overwrite: true);
            return;
        }
        using var fromFolder = OpenParent(fromParts, create: false);
        using var toFolder = OpenParent(toParts, create: false);
        if (Posix.RenameAt(fromFolder, fromParts[^1], toFolder, toParts[^1]) != 0)
            throw Posix.Failure(LastError(), from);
    }

    /// <summary>
    /// Makes the folder at <paramref name="path"/> and those missing above it (mode 0700 for the new ones, where the
    /// system has modes); a link or a file at any of them fails. The root itself is there already.
    /// </summary>
    /// <exception cref="IOException">The path is outside the root or the root is closed, or a folder cannot be made.</exception>
    public void CreateFolder(string path)
    {
        var parts = Locate(path, rootItself: true);
        if (parts.Length == 0)
            return;
        if (_handle != null)
            OpenParent([.. parts, "."], create: true).Dispose();
        else if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, OwnerOnly);
    }

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>
    /// Opens a file to write, never through a link: made when missing, and emptied for <see cref="FileMode.Create"/>,
    /// written at its end for <see cref="FileMode.Append"/>; for <see cref="FileMode.CreateNew"/> one standing there fails.
    /// </summary>
    /// <exception cref="IOException">The path is outside the root or the root is closed, a link stands on the way or at the name, or it cannot be opened.</exception>
    public FileStream OpenToWrite(string path, FileMode mode)
    {
        if (mode is not (FileMode.Create or FileMode.Append or FileMode.CreateNew))
            throw new ArgumentOutOfRangeException(nameof(mode), mode, "Create, CreateNew or Append");
        var parts = Locate(path);
        if (_handle == null)
            return new FileStream(path, mode, FileAccess.Write, FileShare.ReadWrite);
        using var folder = OpenParent(parts, create: false);
        var flags = Posix.WriteOnly | Posix.Create | mode switch
        {
            FileMode.Append => Posix.Append,
            FileMode.CreateNew => Posix.Exclusive,
            _ => Posix.Truncate,
        };
        var opened = Posix.OpenIn(folder, parts[^1], flags, 0x1B6, out var file);
        if (opened != 0)
            throw Posix.Failure(-opened, path);
        return new FileStream(file!, FileAccess.Write);
    }

    /// <summary>
    /// Reads a stored file below the root as <see cref="StoredFile.ReadAllBytes"/> does, reached from the root's handle one
    /// folder at a time without following a link, so that a folder swapped for a link is not read through either; null
    /// when nothing stands at the path, a folder on the way included.
    /// </summary>
    /// <exception cref="IOException">The path is outside the root or the root is closed, a link stands on the way, or what stands there is no regular file within <paramref name="limit"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public byte[]? ReadFile(string path, long limit)
    {
        var parts = Locate(path);
        if (_handle == null)
            return StoredFile.ReadAllBytes(path, limit);
        SafeFileHandle folder;
        try
        {
            folder = OpenParent(parts, create: false);
        }
        catch (DirectoryNotFoundException)
        {
            return null;
        }
        using (folder)
        {
            var opened = Posix.OpenIn(folder, parts[^1], Posix.ReadOnly | Posix.NonBlocking, 0, out var file);
            return StoredFile.Unix.ReadOpened(-opened, file, path, limit);
        }
    }

    /// <summary>
    /// Copies the file at <paramref name="from"/> (anywhere; it is only read) to <paramref name="to"/> under the root,
    /// replacing a file there when <paramref name="overwrite"/>, else failing on one.
    /// </summary>
    /// <exception cref="IOException">The target is outside the root or the root is closed, a link stands on the way or at its name, or the copy fails.</exception>
    public void CopyFile(string from, string to, bool overwrite)
    {
        using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var target = OpenToWrite(to, overwrite ? FileMode.Create : FileMode.CreateNew);
        source.CopyTo(target);
    }

    /// <summary>
    /// Removes the folder at <paramref name="path"/> and all in it; a link inside goes as a link, and one at the folder
    /// itself fails. By path, the runtime's removal never descends into a link either.
    /// </summary>
    /// <exception cref="IOException">The path is outside the root or the root is closed, or something in the tree cannot be removed.</exception>
    public void DeleteFolderTree(string path)
    {
        var parts = Locate(path);
        if (_handle == null)
        {
            Directory.Delete(path, recursive: true);
            return;
        }
        using var parent = OpenParent(parts, create: false);
        RemoveTree(parent, parts[^1], path);
    }

    /// <summary>Removes all an open folder holds, through its handle; a link inside goes as a link.</summary>
    /// <exception cref="IOException">Something in it cannot be removed.</exception>
    internal static void RemoveEntries(SafeFileHandle folder, string path)
    {
        // The open folder's entries, listed through its handle: what the name points at now does not matter.
        foreach (var entry in Directory.EnumerateFileSystemEntries($"/proc/self/fd/{folder.DangerousGetHandle()}").Select(System.IO.Path.GetFileName).ToList())
        {
            if (Posix.KindIn(folder, entry!) == Posix.FolderKind)
                RemoveTree(folder, entry!, System.IO.Path.Combine(path, entry!));
            else if (Posix.UnlinkAt(folder, entry!, 0) != 0 && LastError() is var unlinked && unlinked != Posix.NoSuchEntry)
                throw Posix.Failure(unlinked, System.IO.Path.Combine(path, entry!));
        }
    }

    private static void RemoveTree(SafeFileHandle parent, string name, string path)
    {
        var error = Posix.OpenFolderIn(parent, name, out var folder);
        if (error != 0)
            throw NotAFolder(-error, path);
        using (folder!)
            RemoveEntries(folder!, path);
        if (Posix.UnlinkAt(parent, name, Posix.RemoveFolder) != 0 && LastError() is var removed && removed != Posix.NoSuchEntry)
            throw Posix.Failure(removed, path);
    }

    /// <summary>
    /// Writes <paramref name="bytes"/> to a new file at <paramref name="temp"/>, flushes it to disk and renames it to
    /// <paramref name="path"/>, both in one folder. Whatever stands at the temporary name (a leftover, a link) goes as
    /// itself first and is never opened; on failure the temporary file goes too and the file keeps its old content.
    /// </summary>
    /// <exception cref="IOException">A path is outside the root or the root is closed, the two are in different folders, or the write fails.</exception>
    public void WriteReplacing(string path, string temp, ReadOnlySpan<byte> bytes)
    {
        var parts = Locate(path);
        var tempParts = Locate(temp);
        if (!parts.AsSpan(0, parts.Length - 1).SequenceEqual(tempParts.AsSpan(0, tempParts.Length - 1)))
            throw new IOException($"{temp} is not in the folder of {path}; not written");
        if (_handle == null)
            WriteReplacingByPath(path, temp, bytes);
        else
            WriteReplacingIn(parts, tempParts[^1], path, temp, bytes);
    }

    private void WriteReplacingIn(string[] parts, string tempName, string path, string temp, ReadOnlySpan<byte> bytes)
    {
        using var folder = OpenParent(parts, create: false);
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
    }

    private static void WriteReplacingByPath(string path, string temp, ReadOnlySpan<byte> bytes)
    {
        try
        {
            // Removes a link itself, not what it points at; a folder there makes the write fail.
            File.Delete(temp);
            try
            {
                // An exclusive create does not follow a link that appeared since the removal: it fails instead.
                using var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            catch (ArgumentOutOfRangeException e)
            {
                // From the write, or from the flush when the stream is closed.
                throw AtomicFile.FileTooLarge(e);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            try
            {
                if (File.Exists(temp))
                    File.Delete(temp);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // A leftover temporary file is never read; the next write replaces it.
            }
            throw;
        }
    }

    /// <summary>A handle of the root folder itself, the caller's to close.</summary>
    /// <exception cref="IOException">The root is closed, or has no handle (a system without the calls).</exception>
    internal SafeFileHandle OpenItself()
    {
        if (_handle == null)
            throw new InvalidOperationException("The root has no handle on this system.");
        if (_closed)
            throw Closed(Path);
        int error;
        SafeFileHandle? opened;
        try
        {
            error = Posix.OpenFolderIn(_handle, ".", out opened);
        }
        catch (ObjectDisposedException)
        {
            // Closed by another thread since the look above.
            throw Closed(Path);
        }
        return error == 0 ? opened! : throw Posix.Failure(-error, Path);
    }

    /// <summary>
    /// The entries from the root down to <paramref name="path"/>: a path outside the root, or any path once the root
    /// is closed, is refused; so is the root itself unless <paramref name="rootItself"/> (then no entries).
    /// </summary>
    /// <exception cref="IOException">The path is refused.</exception>
    internal string[] Locate(string path, bool rootItself = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var full = System.IO.Path.GetFullPath(path);
        if (_closed)
            throw Closed(full);
        // Nothing is done in a folder gone from its place: not in one moved away, nor through what stands there now.
        if (Watch?.Holding(full) is { } lost)
            throw new IOException($"{full} refused: {lost}");
        var trimmed = System.IO.Path.TrimEndingDirectorySeparator(full);
        if (string.Equals(trimmed, Path, StringComparison.Ordinal))
            return rootItself ? [] : throw new IOException($"{full} is the folder the app writes in, not an entry of it; refused");
        // The root of the file system ends with its separator already.
        var below = System.IO.Path.EndsInDirectorySeparator(Path) ? Path : Path + System.IO.Path.DirectorySeparatorChar;
        if (!full.StartsWith(below, StringComparison.Ordinal))
            throw new IOException($"{full} is outside the folder the app writes in ({Path}); refused");
        return full[below.Length..].Split(s_separators, StringSplitOptions.RemoveEmptyEntries);
    }

    private IOException Closed(string what) => new($"the folder the app writes in ({Path}) is closed; {what} refused");

    private static int LastError() => System.Runtime.InteropServices.Marshal.GetLastPInvokeError();

    // The folder that holds the last of the parts, walked down from the root one entry at a time.
    private SafeFileHandle OpenParent(string[] parts, bool create)
    {
        var current = OpenItself();
        var walked = Path;
        for (var i = 0; i < parts.Length - 1; i++)
        {
            var part = parts[i];
            if (part == ".")
                continue;
            walked = System.IO.Path.Combine(walked, part);
            var error = Posix.OpenFolderIn(current, part, out var next);
            if (error == -Posix.NoSuchEntry && create)
            {
                if (Posix.MakeFolderAt(current, part, 0x1C0) != 0 && LastError() is var made && made != Posix.Exists)
                {
                    current.Dispose();
                    throw Posix.Failure(made, walked);
                }
                error = Posix.OpenFolderIn(current, part, out next);
            }
            current.Dispose();
            if (error != 0)
                throw NotAFolder(-error, walked);
            current = next!;
        }
        return current;
    }

    private static Exception NotAFolder(int error, string walked) => error switch
    {
        Posix.TooManyLinks => new IOException($"a link stands in the place of the folder {walked}"),
        Posix.NotAFolder => new IOException($"{walked} is not a folder (a link or a file stands there)"),
        _ => Posix.Failure(error, walked),
    };
}
