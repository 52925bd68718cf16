using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zevuz.Engine.Files;

/// <summary>
/// Reads a stored file only when it is a regular file within its bound. A link, a folder, a FIFO, a device or a
/// socket in its place, or a file larger than the bound, is a damaged file: an <see cref="IOException"/> that says
/// which, handled by the readers as any file that cannot be read. Where the system has the calls (Linux) the file is
/// opened without waiting (a FIFO would otherwise hold the caller until a writer comes) and without following a link,
/// and its type and size are taken from the open file itself, so nothing swapped in between the look and the read gets
/// past. The read stops one byte past the bound whatever the file claims, so a file that grows while it is read,
/// or never ends, costs no more than the bound.
/// </summary>
public static class StoredFile
{
    /// <summary>The file's bytes; null when nothing stands at the path.</summary>
    /// <exception cref="IOException">Something other than a regular file within <paramref name="limit"/> stands there, or it cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[]? ReadAllBytes(string path, long limit)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentOutOfRangeException.ThrowIfNegative(limit);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(limit, Array.MaxLength - 1L);
        var info = new FileInfo(path);
        // A link is judged as itself, never by what it points at (a dangling one is a link too).
        if (info.LinkTarget != null)
            throw Damaged("a link stands in its place");
        if (Directory.Exists(path))
            throw Damaged("a folder stands in its place");
        if (!info.Exists)
            return null;
        return Posix.Available ? Unix.Read(path, limit) : ReadPlain(info, limit);
    }

    // Where no file type can be asked for: a special file reports no length, and such a file is never opened.
    private static byte[] ReadPlain(FileInfo info, long limit)
    {
        if (info.Length > limit)
            throw OverBound(info.Length, limit);
        if (info.Length == 0)
            return [];
        using var handle = File.OpenHandle(info.FullName, FileMode.Open, FileAccess.Read, FileShare.Read);
        return ReadBounded(handle, info.Length, limit);
    }

    private static byte[] ReadBounded(SafeFileHandle handle, long size, long limit)
    {
        // One byte past the bound tells a file that grew beyond it; the buffer grows only as the bytes come.
        var buffer = new byte[(int)Math.Min(size, limit) + 1];
        var filled = 0;
        while (true)
        {
            if (filled == buffer.Length)
            {
                if (filled > limit)
                    throw GrewPast(limit);
                Array.Resize(ref buffer, (int)Math.Min(limit + 1, 2L * buffer.Length));
            }
            var got = RandomAccess.Read(handle, buffer.AsSpan(filled), filled);
            if (got == 0)
                break;
            filled += got;
        }
        if (filled > limit)
            throw GrewPast(limit);
        return filled == buffer.Length ? buffer : buffer[..filled];
    }

    private static IOException OverBound(long size, long limit) => Damaged($"{size} bytes, over its bound of {limit}");

    // A file that grew past its bound while it was read: how far it goes is not asked.
    private static IOException GrewPast(long limit) => Damaged($"more bytes than its bound of {limit}");

    // The readers meet a damaged file as any file that cannot be read; their log lines name it.
    private static IOException Damaged(string why) => new(why);

    internal static class Unix
    {
        // A socket, or a device with nothing behind it.
        private const int NoDeviceOrAddress = 6;

        public static byte[]? Read(string path, long limit)
        {
            var error = Posix.OpenFile(path, Posix.ReadOnly | Posix.NonBlocking, out var file);
            return ReadOpened(error, file, path, limit);
        }

        /// <summary>The file an open without following a link gave (its errno, 0 when it opened), read as a stored file.</summary>
        public static byte[]? ReadOpened(int error, SafeFileHandle? file, string path, long limit)
        {
            if (error != 0)
            {
                if (error == Posix.NoSuchEntry)
                    return null; // gone since the look
                throw error switch
                {
                    Posix.Denied => new UnauthorizedAccessException($"Access to {Path.GetFileName(path)} is denied."),
                    Posix.TooManyLinks => Damaged("a link stands in its place"),
                    NoDeviceOrAddress => Damaged("not a regular file"),
                    _ => new IOException(Marshal.GetPInvokeErrorMessage(error)),
                };
            }
            using var handle = file!;
            var kind = Posix.KindOf(handle, out var size);
            if (kind != Posix.RegularKind)
                throw Damaged($"a {Posix.KindName(kind)} stands in its place");
            if (size > limit)
                throw OverBound(size, limit);
            return ReadBounded(handle, size, limit);
        }
    }
}
