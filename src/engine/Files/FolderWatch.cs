using Microsoft.Win32.SafeHandles;

namespace Zevuz.Engine.Files;

/// <summary>
/// The root's folders as they stood once the engine had made them (the root itself and those inside it given, "data",
/// "cache", "app"), looked at again by <see cref="Look"/>: one removed, moved away or replaced (by a link, a file or
/// another folder) while the run goes on is lost, and stays lost for the run. The root refuses every operation below
/// a lost folder (<see cref="OwnRoot"/>), so nothing is written into a folder moved away, nor through a link put in
/// its place. Where the system has the calls, each folder is held open and known by its device and number, so a link
/// or another folder put in its place is told from it, and a folder removed from one moved away; elsewhere only the
/// path is looked at (a folder, not a link).
/// </summary>
public sealed class FolderWatch : IDisposable
{
    private readonly string _rootPath;
    private readonly SafeFileHandle? _rootHandle;
    private readonly FileIdentity _rootIdentity;
    private readonly bool _rootWasLink;
    private readonly Watched[] _inner;
    private readonly Lock _gate = new();
    // The status record of every look, which runs each frame: asked into one buffer, under the gate.
    private readonly byte[] _status = new byte[Posix.StatusBytes];
    private bool _rootLost;
    private volatile LostFolder[] _lost = [];
    private bool _disposed;

    /// <exception cref="IOException">A folder cannot be held open.</exception>
    internal FolderWatch(OwnRoot root, string[] inner)
    {
        _rootPath = root.Path;
        _rootWasLink = IsLink(_rootPath);
        var watched = new List<Watched>();
        try
        {
            if (root.ThroughHandle)
            {
                _rootHandle = root.OpenItself();
                _rootIdentity = Identity(_rootHandle, "", _rootPath);
            }
            foreach (var name in inner)
            {
                var path = Path.Combine(_rootPath, name);
                if (_rootHandle == null)
                {
                    watched.Add(new Watched(name, path, null, default));
                    continue;
                }
                var error = Posix.OpenFolderIn(_rootHandle, name, out var handle);
                if (error != 0)
                    throw Posix.Failure(-error, path);
                watched.Add(new Watched(name, path, handle, Identity(handle!, "", path)));
            }
        }
        catch
        {
            foreach (var folder in watched)
                folder.Handle?.Dispose();
            _rootHandle?.Dispose();
            throw;
        }
        _inner = [.. watched];
    }

    /// <summary>The folders found lost so far, in the order they were found; read from any thread.</summary>
    public IReadOnlyList<LostFolder> Lost => _lost;

    /// <summary>Looks at each folder not yet lost; those newly found lost (none once the root is). Nothing is allocated while none is.</summary>
    public LostFolder[] Look()
    {
        lock (_gate)
        {
            if (_disposed || _rootLost)
                return [];
            List<LostFolder>? found = null;
            if (RootHow() is { } rootHow)
            {
                _rootLost = true;
                found = [new LostFolder(LostFolder.RootKind, _rootPath, rootHow)];
            }
            else
            {
                foreach (var folder in _inner)
                {
                    if (folder.Lost || InnerHow(folder) is not { } how)
                        continue;
                    folder.Lost = true;
                    (found ??= []).Add(new LostFolder(folder.Name, folder.Path, how));
                }
            }
            if (found == null)
                return [];
            _lost = [.. _lost, .. found];
            return [.. found];
        }
    }

    /// <summary>The lost folder <paramref name="path"/> lies in (the root holds every path below it); none while it is not lost.</summary>
    public LostFolder? Holding(string path)
    {
        var lost = _lost;
        if (lost.Length == 0)
            return null;
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        return lost.FirstOrDefault(l => Inside(full, l.Path));
    }

    private static bool Inside(string path, string folder) =>
        string.Equals(path, folder, StringComparison.Ordinal)
        || (path.StartsWith(folder, StringComparison.Ordinal) && path.Length > folder.Length && path[folder.Length] == Path.DirectorySeparatorChar);

    /// <summary>
    /// Removes each lost folder that was moved away, with all it holds, where it is now (the engine made it, and its
    /// run is ending): its entries through its handle, then the folder itself from the folder that holds it now, when
    /// what stands at its new name is still it. One removed, or a system without the handles, leaves nothing to do.
    /// </summary>
    /// <exception cref="IOException">Something in it cannot be removed.</exception>
    /// <exception cref="UnauthorizedAccessException">Something in it may not be removed.</exception>
    public void RemoveMovedAway()
    {
        lock (_gate)
        {
            if (_disposed || _rootHandle == null)
                return;
            if (_rootLost)
                RemoveWhereItIs(_rootHandle, _rootPath);
            else
            {
                foreach (var folder in _inner)
                {
                    if (folder.Lost)
                        RemoveWhereItIs(folder.Handle!, folder.Path);
                }
            }
        }
    }

    private static void RemoveWhereItIs(SafeFileHandle held, string path)
    {
        if (Removed(held))
            return;
        OwnRoot.RemoveEntries(held, path);
        // Where the kernel has the folder now; a folder removed since is named with " (deleted)".
        var now = new FileInfo($"/proc/self/fd/{held.DangerousGetHandle()}").LinkTarget;
        if (now == null || !Path.IsPathRooted(now) || Removed(held))
            return;
        using var parent = Posix.OpenFolder(Path.GetDirectoryName(now) ?? now);
        var name = Path.GetFileName(now);
        if (Posix.IdentityIn(parent, name, follow: false, out var there) != 0 || Posix.IdentityIn(held, "", follow: false, out var itself) != 0
            || !there.SameFileAs(itself))
            return;
        if (Posix.UnlinkAt(parent, name, Posix.RemoveFolder) != 0)
            throw Posix.Failure(System.Runtime.InteropServices.Marshal.GetLastPInvokeError(), now);
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            foreach (var folder in _inner)
                folder.Handle?.Dispose();
            _rootHandle?.Dispose();
        }
    }

    // What became of the root; none while its path still leads to the folder held open.
    private string? RootHow()
    {
        if (_rootHandle == null)
        {
            if (IsLink(_rootPath) && !_rootWasLink)
                return "was replaced by a link";
            return Directory.Exists(_rootPath) ? null : "was removed or moved away";
        }
        var error = Posix.IdentityAt(_rootPath, _status, out var now);
        if (error == 0 && now.SameFileAs(_rootIdentity))
            return null;
        var removed = Removed(_rootHandle);
        if (IsLink(_rootPath) && !_rootWasLink)
            return "was replaced by a link";
        return error switch
        {
            Posix.NoSuchEntry or Posix.NotAFolder => removed ? "was removed" : "was moved away",
            0 when now.Kind != Posix.FolderKind => $"was replaced by a {Posix.KindName(now.Kind)}",
            0 => _rootWasLink ? "now leads to another folder" : removed ? "was removed, and another folder made in its place" : "was replaced by another folder",
            _ => $"can no longer be reached ({System.Runtime.InteropServices.Marshal.GetPInvokeErrorMessage(error)})",
        };
    }

    // What became of a folder inside the root, looked at from the root's handle; none while it is the one held open.
    private string? InnerHow(Watched folder)
    {
        if (folder.Handle == null || _rootHandle == null)
        {
            if (IsLink(folder.Path))
                return "was replaced by a link";
            if (Directory.Exists(folder.Path))
                return null;
            return File.Exists(folder.Path) ? "was replaced by a file" : "was removed or moved away";
        }
        var error = Posix.IdentityIn(_rootHandle, folder.Name, follow: false, _status, out var now);
        if (error == 0 && now.SameFileAs(folder.Identity))
            return null;
        var removed = Removed(folder.Handle);
        return error switch
        {
            Posix.NoSuchEntry => removed ? "was removed" : "was moved away",
            0 when now.Kind == Posix.LinkKind => "was replaced by a link",
            0 when now.Kind != Posix.FolderKind => $"was replaced by a {Posix.KindName(now.Kind)}",
            0 => removed ? "was removed, and another folder made in its place" : "was replaced by another folder",
            _ => $"can no longer be reached ({System.Runtime.InteropServices.Marshal.GetPInvokeErrorMessage(error)})",
        };
    }

    // A folder removed has no link left from any folder.
    private static bool Removed(SafeFileHandle held) => Posix.IdentityIn(held, "", follow: false, out var identity) == 0 && identity.Links == 0;

    private static FileIdentity Identity(SafeFileHandle folder, string name, string path)
    {
        var error = Posix.IdentityIn(folder, name, follow: false, out var identity);
        return error == 0 ? identity : throw Posix.Failure(error, path);
    }

    private static bool IsLink(string path)
    {
        try
        {
            return Posix.Available ? Posix.KindAt(path) == Posix.LinkKind : OwnFolder.IsLink(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // What cannot be looked at is no link found; the look at the folder itself says what became of it.
            return false;
        }
    }

    private sealed record Watched(string Name, string Path, SafeFileHandle? Handle, FileIdentity Identity)
    {
        public bool Lost { get; set; }
    }
}
