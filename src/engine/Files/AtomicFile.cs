using System.Text;

namespace Zevuz.Engine.Files;

/// <summary>
/// Writes a file whole or not at all: the content goes to "{path}.tmp", is flushed to disk and is then
/// moved over the old file, so a crash keeps either the old or the new content. On failure the
/// temporary file is removed, the old file is left as it was, and the error goes to the caller.
/// The temporary file is always created new: whatever stands at its name (a leftover, or a link planted
/// there) is removed first and never opened, so nothing outside the file's own folder is written.
/// A full disk and the file-size limit both fail the write with an <see cref="IOException"/>.
/// </summary>
public static class AtomicFile
{
    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Where the content waits before it replaces the file; readers never look at it.</summary>
    public static string TempPathOf(string path) => path + ".tmp";

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var temp = TempPathOf(path);
        // Under the engine's root: through its handle, never through a link at any folder on the way.
        if (OwnRoot.TryWriteReplacing(path, temp, bytes))
            return;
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
                throw FileTooLarge(e);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>
    /// What a write past the process's file-size limit (EFBIG) raises, which .NET reports as a length out of range: the
    /// disk's failure, an <see cref="IOException"/> as a full disk's is.
    /// </summary>
    public static IOException FileTooLarge(ArgumentOutOfRangeException raised) => new("File too large: the file-size limit", raised);

    /// <summary>The text as UTF-8 without a byte-order mark.</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, s_utf8.GetBytes(text));

    private static void TryDelete(string temp)
    {
        try
        {
            if (File.Exists(temp))
                OwnRoot.DeleteFile(temp);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is never read; the next write replaces it.
        }
    }
}
