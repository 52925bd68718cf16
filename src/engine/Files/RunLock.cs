using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zevuz.Engine.Files;

/// <summary>
/// One run a folder: an engine holds an exclusive lock on "app/run.lock" under its root for its whole life, so a
/// second run on the same folder (another process; within a process the engine is one) is refused at once instead of
/// stepping on the first one's temporary files. The lock is the system's own (an advisory lock on the open file), so a
/// run that is killed leaves nothing held; the file itself stays, empty. On Linux the file is made and opened in one
/// step relative to the app folder, which is opened from the root's handle without following a link: a link planted at
/// either is never followed, and one at the lock's name goes as a link.
/// </summary>
public sealed class RunLock : IDisposable
{
    private readonly IDisposable _held;

    private RunLock(IDisposable held) => _held = held;

    /// <summary>The lock file's name in the application folder.</summary>
    public const string FileName = "run.lock";

    /// <summary>Takes the lock of <paramref name="root"/>, in its application folder "app".</summary>
    /// <exception cref="FolderInUseException">Another run holds it.</exception>
    /// <exception cref="FolderRefusedException">Something other than a file stands at the lock's name, or it cannot be made or opened.</exception>
    /// <exception cref="IOException">The lock file cannot be made or opened, or the root is closed.</exception>
    /// <exception cref="UnauthorizedAccessException">The lock file may not be opened.</exception>
    public static RunLock Take(OwnRoot root)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (root.ThroughHandle)
            return TakeAt(root);
        var path = Path.Combine(root.Path, AppFolderName, FileName);
        _ = root.Locate(path);
        // A link there goes as a link: the lock file is always the folder's own, never one outside.
        if (OwnFolder.IsLink(path))
            root.DeleteFile(path);
        try
        {
            return new RunLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeld(e))
        {
            throw InUse(root.Path, e);
        }
    }

    private const string AppFolderName = "app";

    private static RunLock TakeAt(OwnRoot root)
    {
        using var app = OpenAppFolder(root);
        var opened = Posix.OpenIn(app, FileName, Posix.ReadWrite | Posix.Create | Posix.NonBlocking, 0x1B6, out var file);
        if (opened == -Posix.TooManyLinks)
        {
            // A link at the name goes as itself; the next open makes the folder's own file, or fails.
            _ = Posix.UnlinkAt(app, FileName, 0);
            opened = Posix.OpenIn(app, FileName, Posix.ReadWrite | Posix.Create | Posix.NonBlocking, 0x1B6, out file);
        }
        if (opened != 0)
            throw Refused(root.Path, -opened);
        try
        {
            var kind = Posix.KindOf(file!);
            if (kind != Posix.RegularKind)
                throw new FolderRefusedException(root.Path, $"its {LockName} is a {Posix.KindName(kind)}, not a file", null);
            if (Posix.Lock(file!, Posix.LockExclusive | Posix.LockNoWait) != 0)
            {
                var error = Marshal.GetLastPInvokeError();
                throw error == Posix.WouldBlock ? InUse(root.Path, null) : Refused(root.Path, error);
            }
            return new RunLock(file!);
        }
        catch
        {
            file!.Dispose();
            throw;
        }
    }

    // The app folder, opened from the root's handle without following a link at it.
    private static SafeFileHandle OpenAppFolder(OwnRoot root)
    {
        try
        {
            using var rootFolder = root.OpenItself();
            var error = Posix.OpenFolderIn(rootFolder, AppFolderName, out var app);
            return error == 0 ? app! : throw Refused(root.Path, -error, AppFolderName);
        }
        catch (Exception ex) when (ex is (IOException or UnauthorizedAccessException) and not FolderRefusedException)
        {
            throw new FolderRefusedException(root.Path, $"it cannot be opened ({ex.Message})", ex);
        }
    }

    private static string LockName => Path.Combine(AppFolderName, FileName);

    private static FolderRefusedException Refused(string root, int error, string? what = null) => new(root, error switch
    {
        Posix.IsAFolder => $"its {what ?? LockName} is a folder, not a file",
        Posix.TooManyLinks => $"its {what ?? LockName} is a link",
        Posix.NotAFolder => $"its {what} is not a folder",
        _ => $"its {what ?? LockName} cannot be {(what == null ? "made or opened" : "opened")} ({Marshal.GetPInvokeErrorMessage(error)})",
    }, null);

    private static FolderInUseException InUse(string root, Exception? e)
    {
        var message = $"the folder {root} is in use by another run (its {LockName} is locked); one run a folder at a time";
        return e == null ? new FolderInUseException(message) : new FolderInUseException(message, e);
    }

    // The runtime reports a lock another open file holds as a sharing violation: EWOULDBLOCK on Linux, ERROR_SHARING_VIOLATION on Windows.
    private static bool IsHeld(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020);

    // The lock belongs to the open file, which a child forked meanwhile shares until its exec closes its copy: the lock
    // is let go first, so that the next run on the folder does not find it held by someone else's child.
    public void Dispose()
    {
        if (_held is SafeFileHandle { IsInvalid: false, IsClosed: false } file)
            _ = Posix.Lock(file, Posix.LockUnlock);
        _held.Dispose();
    }
}
