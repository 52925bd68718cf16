namespace Zevuz.Engine.Files;

/// <summary>
/// One run a folder: an engine holds an exclusive lock on "app/run.lock" under its root for its whole life, so a
/// second run on the same folder (another process; within a process the engine is one) is refused at once instead of
/// stepping on the first one's temporary files. The lock is the system's own (an advisory lock on the open file), so a
/// run that is killed leaves nothing held; the file itself stays, empty.
/// </summary>
public sealed class RunLock : IDisposable
{
    private readonly FileStream _held;

    private RunLock(FileStream held) => _held = held;

    /// <summary>The lock file's name in the application folder.</summary>
    public const string FileName = "run.lock";

    /// <summary>Takes the lock of the root whose application folder is <paramref name="appFolder"/>.</summary>
    /// <exception cref="FolderInUseException">Another run holds it.</exception>
    /// <exception cref="IOException">The lock file cannot be made or opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The lock file may not be opened.</exception>
    public static RunLock Take(string root, string appFolder)
    {
        var path = Path.Combine(appFolder, FileName);
        // A link there goes as a link: the lock file is always the folder's own, never one outside.
        if (OwnFolder.IsLink(path))
            File.Delete(path);
        try
        {
            return new RunLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeld(e))
        {
            throw new FolderInUseException($"the folder {root} is in use by another run (its {Path.Combine("app", FileName)} is locked); one run a folder at a time", e);
        }
    }

    // The runtime reports a lock another open file holds as a sharing violation: EWOULDBLOCK on Linux, ERROR_SHARING_VIOLATION on Windows.
    private static bool IsHeld(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020);

    public void Dispose() => _held.Dispose();
}
