using System.Text;

namespace Zevuz.Engine.Files;

/// <summary>
/// Writes a file whole or not at all: the content goes to "{path}.tmp", is flushed to disk and is then
/// moved over the old file, so a crash keeps either the old or the new content. On failure the
/// temporary file is removed, the old file is left as it was, and the error goes to the caller.
/// The temporary file is always created new: whatever stands at its name (a leftover, or a link planted
/// there) is removed first and never opened, so nothing outside the file's own folder is written.
/// Every write goes through the root it is given (<see cref="OwnRoot.WriteReplacing"/>): a path outside it is refused.
/// A full disk and the file-size limit both fail the write with an <see cref="IOException"/>.
/// </summary>
public static class AtomicFile
{
    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Where the content waits before it replaces the file; readers never look at it.</summary>
    public static string TempPathOf(string path) => path + ".tmp";

    /// <exception cref="IOException">The path is outside <paramref name="root"/> or the root is closed, or the write fails.</exception>
    public static void WriteAllBytes(OwnRoot root, string path, ReadOnlySpan<byte> bytes)
    {
        ArgumentNullException.ThrowIfNull(root);
        root.WriteReplacing(path, TempPathOf(path), bytes);
    }

    /// <summary>
    /// What a write past the process's file-size limit (EFBIG) raises, which .NET reports as a length out of range: the
    /// disk's failure, an <see cref="IOException"/> as a full disk's is.
    /// </summary>
    public static IOException FileTooLarge(ArgumentOutOfRangeException raised) => new("File too large: the file-size limit", raised);

    /// <summary>The text as UTF-8 without a byte-order mark.</summary>
    public static void WriteAllText(OwnRoot root, string path, string text) => WriteAllBytes(root, path, s_utf8.GetBytes(text));
}
