using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Rvt.Client.Util;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// Reads a fixture file as the client reads a stored file: only a regular file within the bound of an answer the
/// client takes. A link, a folder, a FIFO, a device or a socket in its place, or a larger file, is refused: the
/// caller hears the file and why, and answers as if there were no file. On Linux the file is opened without waiting
/// (a FIFO would hold the server's thread until a writer comes) and without following a link, and its type and size
/// are taken from the open file, so nothing swapped in between the look and the read gets past. The read never goes
/// past the bound, whatever the file claims or however it grows.
/// </summary>
public static class FixtureReader
{
    /// <summary>The largest fixture read: the most the client unpacks of an answer.</summary>
    public const int LimitBytes = GZipUtil.MaxDecompressedSize;

    /// <summary>The file's bytes; none when nothing stands at the path, or when it is refused (<paramref name="refused"/> hears why).</summary>
    public static byte[]? Read(string file, Action<string>? refused, int limit = LimitBytes) => Read(file, refused, out _, limit);

    /// <summary>
    /// As <see cref="Read(string, Action{string}?, int)"/>; <paramref name="denied"/> tells a file that stands there but
    /// that this user may not read, which the check at the start refuses, from one that is refused for what it is.
    /// </summary>
    public static byte[]? Read(string file, Action<string>? refused, out bool denied, int limit = LimitBytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(file);
        denied = false;
        try
        {
            return ReadOrThrow(file, limit);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            denied = ex is UnauthorizedAccessException;
            refused?.Invoke($"fixture {file} is not read ({ex.GetType().Name}: {ex.Message}); it is answered as if it were absent");
            return null;
        }
    }

    /// <summary>As <see cref="Read(string, Action{string}?, int)"/>, the text as a text reader reads it (UTF-8 unless a byte-order mark names another encoding).</summary>
    public static string? ReadText(string file, Action<string>? refused) =>
        Read(file, refused) is { } bytes ? Encoding.UTF8.GetString(Utf8Text.Of(bytes).Span) : null;

    private static byte[]? ReadOrThrow(string file, int limit)
    {
        var info = new FileInfo(file);
        // A link is judged as itself, never by what it points at (a dangling one is a link too).
        if (info.LinkTarget != null)
            throw new IOException("a link stands in its place");
        if (Directory.Exists(file))
            throw new IOException("a folder stands in its place");
        if (!info.Exists)
            return null;
        if (OperatingSystem.IsLinux())
        {
            try
            {
                return Unix.Read(file, limit);
            }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
            {
                // A C library without these calls: the plain way below.
            }
        }
        // Where no file type can be asked for: a special file reports no length, and such a file is never opened.
        if (info.Length > limit)
            throw OverBound(info.Length, limit);
        if (info.Length == 0)
            return [];
        using var handle = File.OpenHandle(info.FullName, FileMode.Open, FileAccess.Read, FileShare.Read);
        return ReadBounded(handle, info.Length);
    }

    // The array is the file's size, so a large fixture costs its bytes once; one byte more tells a file that grew.
    private static byte[] ReadBounded(SafeFileHandle handle, long size)
    {
        var buffer = new byte[size];
        var filled = 0;
        while (filled < buffer.Length)
        {
            var got = RandomAccess.Read(handle, buffer.AsSpan(filled), filled);
            if (got == 0)
                return buffer[..filled]; // shrank since its size was taken
            filled += got;
        }
        Span<byte> more = stackalloc byte[1];
        if (RandomAccess.Read(handle, more, filled) > 0)
            throw new IOException($"it grows while it is read, past {size} bytes");
        return buffer;
    }

    private static IOException OverBound(long size, int limit) => new($"{size} bytes, over the bound of {limit}");

    /// <summary>
    /// Whether this user may look names up in <paramref name="folder"/>, asked of the folder's own handle (Linux), so
    /// that no longer path is ever made; none where the system offers no such handle.
    /// </summary>
    internal static bool? SearchableFromHandle(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            return Unix.Searchable(folder);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null; // a C library without these calls: the caller asks by path
        }
    }

    private static class Unix
    {
        private const int ReadOnly = 0;
        private const int NonBlocking = 0x800;
        private const int CloseOnExec = 0x80000;
        private const int EmptyPath = 0x1000;
        private const int NoFollowAt = 0x100;
        private const uint TypeAndSize = 0x1 | 0x200;
        private const int NoSuchEntry = 2;
        private const int Denied = 13;
        private const int TooManyLinks = 40;
        private const int NoDeviceOrAddress = 6;
        private const int KindMask = 0xF000;
        private const int RegularKind = 0x8000;

        // The one flag whose value depends on the processor: ARM's (32- and 64-bit alike) and PowerPC's own, else Linux's generic one.
        private static int NoFollow =>
            RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Armv6 or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x20000;

        public static byte[]? Read(string file, int limit)
        {
            var fd = Open(file, ReadOnly | NonBlocking | CloseOnExec | NoFollow);
            if (fd < 0)
            {
                var error = Marshal.GetLastPInvokeError();
                if (error == NoSuchEntry)
                    return null; // gone since the look
                throw error switch
                {
                    Denied => new UnauthorizedAccessException($"Access to {Path.GetFileName(file)} is denied."),
                    TooManyLinks => new IOException("a link stands in its place"),
                    NoDeviceOrAddress => new IOException("not a regular file"),
                    _ => new IOException(Marshal.GetPInvokeErrorMessage(error)),
                };
            }
            using var handle = new SafeFileHandle(fd, ownsHandle: true);
            var status = new byte[256];
            if (Status(handle, "", EmptyPath, TypeAndSize, status) != 0)
                throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
            var kind = BitConverter.ToUInt16(status, 28) & KindMask;
            if (kind != RegularKind)
                throw new IOException($"a {KindName(kind)} stands in its place");
            var size = (long)BitConverter.ToUInt64(status, 40);
            if (size > limit)
                throw OverBound(size, limit);
            return ReadBounded(handle, size);
        }

        // A name that stands nowhere, looked up in the folder: found missing with the right to search it, refused without.
        private const string Probe = ".zevuz-search-check";

        // Opened for its place only (O_PATH), which needs no right to read it: a folder that may be searched and not
        // listed (mode 0311) is told from one that may be neither.
        private const int PlaceOnly = 0x200000;

        public static bool Searchable(string folder)
        {
            var fd = Open(folder, PlaceOnly | CloseOnExec);
            if (fd < 0)
                return false;
            using var handle = new SafeFileHandle(fd, ownsHandle: true);
            var status = new byte[256];
            return Status(handle, Probe, NoFollowAt, TypeAndSize, status) == 0 || Marshal.GetLastPInvokeError() == NoSuchEntry;
        }

        private static string KindName(int kind) => kind switch
        {
            0x1000 => "FIFO",
            0x2000 => "character device",
            0x4000 => "folder",
            0x6000 => "block device",
            0xC000 => "socket",
            _ => "special file",
        };

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        // statx: its record has one layout on every processor (the type in the 16 bits at 28, the size at 40).
        [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
        private static extern int Status(SafeFileHandle directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
    }
}
