using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zevuz.Engine.Files;

/// <summary>
/// The C library's calls relative to an open folder (Linux): each one names a single entry of that folder and
/// follows no link standing there.
/// </summary>
internal static class Posix
{
    public const int ReadOnly = 0;
    public const int WriteOnly = 1;
    public const int ReadWrite = 2;
    public const int Create = 0x40;
    public const int Exclusive = 0x80;
    public const int Truncate = 0x200;
    public const int Append = 0x400;
    public const int NonBlocking = 0x800;
    public const int CloseOnExec = 0x80000;
    public const int CurrentFolder = -100;
    public const int RemoveFolder = 0x200;
    public const int LockExclusive = 2;
    public const int LockNoWait = 4;
    public const int LockUnlock = 8;

    public const int NoSuchEntry = 2;
    public const int WouldBlock = 11;
    public const int Denied = 13;
    public const int Exists = 17;
    public const int NotAFolder = 20;
    public const int IsAFolder = 21;
    public const int NameTooLong = 36;
    public const int TooManyLinks = 40;

    private const int EmptyPath = 0x1000;
    private const int NoFollowAt = 0x100;
    private const uint TypeAndSize = 0x1 | 0x200;
    private const uint Identity = 0x4 | 0x100;
    private const int KindMask = 0xF000;

    /// <summary>The room a status record takes.</summary>
    public const int StatusBytes = 256;

    public const int RegularKind = 0x8000;
    public const int FolderKind = 0x4000;
    public const int LinkKind = 0xA000;

    // The flags whose values depend on the processor; where they are not known, the calls are not used (Missing).
    private static readonly (int FolderOnly, int NoFollow) s_openFlags = OpenFlags.Of(RuntimeInformation.ProcessArchitecture) ?? default;

    public static int NoFollow => s_openFlags.NoFollow;

    public static int FolderOnly => s_openFlags.FolderOnly;

    /// <summary>
    /// Why these calls are not used here (not Linux, a processor whose flags are not known, a C library without one
    /// of them); null where they are. Decided once, by binding every call below without making it.
    /// </summary>
    public static string? Missing { get; } = Probe();

    /// <summary>True where these calls are to be used: Linux with a C library that has them.</summary>
    public static bool Available => Missing == null;

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux())
            return $"the system ({RuntimeInformation.OSDescription}) is not Linux";
        if (OpenFlags.Of(RuntimeInformation.ProcessArchitecture) == null)
            return $"the open flags of the processor {RuntimeInformation.ProcessArchitecture} are not known";
        try
        {
            Marshal.PrelinkAll(typeof(Posix));
            return null;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"the C library lacks a call the folder handles need ({ex.GetType().Name}: {ex.Message})";
        }
    }

    /// <summary>Opens the folder at <paramref name="path"/> (a link at the path itself is followed: the caller's choice).</summary>
    public static SafeFileHandle OpenFolder(string path)
    {
        var fd = Open(path, ReadOnly | FolderOnly | CloseOnExec);
        if (fd < 0)
            throw Failure(Marshal.GetLastPInvokeError(), path);
        return new SafeFileHandle(fd, ownsHandle: true);
    }

    /// <summary>Opens the file at <paramref name="path"/> without following a link at its name, and closes it; the errno, 0 when it opened.</summary>
    public static int TryOpenFile(string path, int flags)
    {
        var error = OpenFile(path, flags, out var file);
        file?.Dispose();
        return error;
    }

    /// <summary>Opens the file at <paramref name="path"/> without following a link at its name; the errno, 0 when it opened.</summary>
    public static int OpenFile(string path, int flags, out SafeFileHandle? file)
    {
        var fd = Open(path, flags | NoFollow | CloseOnExec);
        file = fd < 0 ? null : new SafeFileHandle(fd, ownsHandle: true);
        return fd < 0 ? Marshal.GetLastPInvokeError() : 0;
    }

    /// <summary>Opens the folder <paramref name="name"/> of <paramref name="folder"/>; a link there fails. A negative errno on failure.</summary>
    public static int OpenFolderIn(SafeFileHandle folder, string name, out SafeFileHandle? opened)
    {
        var fd = OpenAt(folder, name, ReadOnly | FolderOnly | NoFollow | CloseOnExec, 0);
        opened = fd < 0 ? null : new SafeFileHandle(fd, ownsHandle: true);
        return fd < 0 ? -Marshal.GetLastPInvokeError() : 0;
    }

    /// <summary>Opens an entry of <paramref name="folder"/>, never through a link. A negative errno on failure.</summary>
    public static int OpenIn(SafeFileHandle folder, string name, int flags, int mode, out SafeFileHandle? opened)
    {
        var fd = OpenAt(folder, name, flags | NoFollow | CloseOnExec, mode);
        opened = fd < 0 ? null : new SafeFileHandle(fd, ownsHandle: true);
        return fd < 0 ? -Marshal.GetLastPInvokeError() : 0;
    }

    /// <summary>The kind bits of what stands at <paramref name="name"/> in <paramref name="folder"/> (a link as itself); 0 when nothing does.</summary>
    public static int KindIn(SafeFileHandle folder, string name)
    {
        var status = new byte[256];
        if (StatusAt(folder, name, NoFollowAt, TypeAndSize, status) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error == NoSuchEntry ? 0 : throw Failure(error, name);
        }
        return BitConverter.ToUInt16(status, 28) & KindMask;
    }

    /// <summary>
    /// What stands at <paramref name="name"/> in <paramref name="folder"/> ("" for the folder itself), a link as itself
    /// unless <paramref name="follow"/>: its kind bits, which file it is (device and number) and its links from folders
    /// (0 once a folder is removed). An errno, 0 when it could be asked.
    /// </summary>
    public static int IdentityIn(SafeFileHandle folder, string name, bool follow, out FileIdentity identity) =>
        IdentityIn(folder, name, follow, new byte[StatusBytes], out identity);

    /// <summary>As <see cref="IdentityIn(SafeFileHandle, string, bool, out FileIdentity)"/>, into the caller's buffer of <see cref="StatusBytes"/>.</summary>
    public static int IdentityIn(SafeFileHandle folder, string name, bool follow, byte[] status, out FileIdentity identity)
    {
        var flags = name.Length == 0 ? EmptyPath : follow ? 0 : NoFollowAt;
        identity = default;
        if (StatusAt(folder, name, flags, TypeAndSize | Identity, status) != 0)
            return Marshal.GetLastPInvokeError();
        identity = Read(status);
        return 0;
    }

    /// <summary>As <see cref="IdentityIn(SafeFileHandle, string, bool, byte[], out FileIdentity)"/>, for a path: a link at its name followed.</summary>
    public static int IdentityAt(string path, byte[] status, out FileIdentity identity)
    {
        identity = default;
        if (StatusAtPath(CurrentFolder, path, 0, TypeAndSize | Identity, status) != 0)
            return Marshal.GetLastPInvokeError();
        identity = Read(status);
        return 0;
    }

    // The links at 16, the number at 32, the device's two halves at 136 and 140.
    private static FileIdentity Read(byte[] status) => new(
        BitConverter.ToUInt16(status, 28) & KindMask,
        ((ulong)BitConverter.ToUInt32(status, 136) << 32) | BitConverter.ToUInt32(status, 140),
        BitConverter.ToUInt64(status, 32),
        BitConverter.ToUInt32(status, 16));

    /// <summary>The kind bits of an open file.</summary>
    public static int KindOf(SafeFileHandle file) => KindOf(file, out _);

    /// <summary>The kind bits and the size of an open file, taken from the file itself.</summary>
    public static int KindOf(SafeFileHandle file, out long size)
    {
        var status = new byte[256];
        if (StatusAt(file, "", EmptyPath, TypeAndSize, status) != 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        size = (long)BitConverter.ToUInt64(status, 40);
        return BitConverter.ToUInt16(status, 28) & KindMask;
    }

    /// <summary>The kind of what stands at <paramref name="path"/> (a link as itself); 0 when nothing does.</summary>
    public static int KindAt(string path)
    {
        var status = new byte[256];
        if (StatusAtPath(CurrentFolder, path, NoFollowAt, TypeAndSize, status) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error is NoSuchEntry or NotAFolder ? 0 : throw Failure(error, path);
        }
        return BitConverter.ToUInt16(status, 28) & KindMask;
    }

    public static string KindName(int kind) => kind switch
    {
        0x1000 => "FIFO",
        0x2000 => "character device",
        FolderKind => "folder",
        0x6000 => "block device",
        RegularKind => "file",
        LinkKind => "link",
        0xC000 => "socket",
        _ => "special file",
    };

    /// <summary>Writes every byte at the file's start and flushes it to disk.</summary>
    public static void WriteAllAndSync(SafeFileHandle file, ReadOnlySpan<byte> bytes)
    {
        RandomAccess.Write(file, bytes, 0);
        if (Sync(file) != 0)
            throw Failure(Marshal.GetLastPInvokeError(), "");
    }

    /// <summary>An exception for an errno, as the runtime's own calls raise them; <paramref name="what"/> names the entry.</summary>
    public static Exception Failure(int error, string what)
    {
        var message = Marshal.GetPInvokeErrorMessage(error) + (what.Length == 0 ? "" : $": {what}");
        return error switch
        {
            Denied => new UnauthorizedAccessException(message),
            NoSuchEntry => new DirectoryNotFoundException(message),
            NameTooLong => new PathTooLongException(message),
            TooManyLinks => new IOException($"a link stands in the place of {what}"),
            _ => new IOException(message, error),
        };
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "openat", SetLastError = true)]
    private static extern int OpenAt(SafeFileHandle folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int flags, int mode);

    [DllImport("libc", EntryPoint = "mkdirat", SetLastError = true)]
    public static extern int MakeFolderAt(SafeFileHandle folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int mode);

    [DllImport("libc", EntryPoint = "unlinkat", SetLastError = true)]
    public static extern int UnlinkAt(SafeFileHandle folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int flags);

    [DllImport("libc", EntryPoint = "renameat", SetLastError = true)]
    public static extern int RenameAt(SafeFileHandle from, [MarshalAs(UnmanagedType.LPUTF8Str)] string fromName,
        SafeFileHandle to, [MarshalAs(UnmanagedType.LPUTF8Str)] string toName);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    public static extern int Lock(SafeFileHandle file, int operation);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(SafeFileHandle file);

    // statx: its record has one layout on every processor (the type in the 16 bits at 28, the size at 40).
    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatusAt(SafeFileHandle folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatusAtPath(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}
