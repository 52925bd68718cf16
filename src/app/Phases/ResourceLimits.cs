using System.Globalization;
using System.Runtime.InteropServices;

namespace Zevuz.Phases;

/// <summary>
/// The process's limits that a run cannot live under, read before anything else is done: below its floor, the open-file
/// limit fails the loading of the runtime's own libraries and the simulator's sockets, the address-space limit fails
/// the runtime's reservations (its garbage collector takes half of what the limit leaves for its heap), the file-size
/// limit bounds the file the runtime keeps its compiled code in (its write-xor-execute mapping), the process limit
/// the threads the runtime and the run start, and the data limit the memory they commit; each fails at a place nobody
/// can foresee, often by an abort of the runtime. Only what the core library holds is used here: the check runs where
/// no other library may be loaded.
/// </summary>
public static class ResourceLimits
{
    /// <summary>The fewest open files a run takes: a road holds about 120 at once (libraries, sockets, pipes), twice that.</summary>
    public const ulong OpenFilesFloor = 256;

    /// <summary>
    /// The least address space a run takes: a road ran under 7 GB and failed under 6 GB, where the runtime's reservations
    /// of memory (the heap's half of the limit, the code's, the threads' stacks) no longer fit.
    /// </summary>
    public const ulong AddressSpaceFloor = 8UL * 1024 * 1024 * 1024;

    /// <summary>
    /// The largest file a run takes, where the runtime keeps its compiled code in a file that is mapped twice (its
    /// write-xor-execute default), which the limit bounds: the longest road (every route of --visit) filled 26 MB of it,
    /// on either clock, and the default road 19 MB; twice that. With the mapping off, no file of the run's own needs a
    /// floor: a write past the limit is a failed write.
    /// </summary>
    public const ulong FileSizeFloor = 64UL * 1024 * 1024;

    /// <summary>
    /// The fewest threads a run takes under the process limit, which counts every thread of the user's processes: the
    /// longest road ran 25 at most, on either clock (the default road ran under a limit of 30 and failed under 20);
    /// twice that, rounded up.
    /// Root is exempt from the limit.
    /// </summary>
    public const ulong ProcessesFloor = 64;

    /// <summary>
    /// The least data memory (the private writable memory the process maps) a run takes: the longest road mapped 270 MB
    /// at most, on either clock; a gigabyte leaves room for answers near their size caps.
    /// </summary>
    public const ulong DataFloor = 1024UL * 1024 * 1024;

    private const int FileSize = 1;
    private const int Data = 2;
    private const int Processes = 6;
    private const int OpenFiles = 7;
    private const int AddressSpace = 9;

    private const string OpenFilesName = "open-file limit (RLIMIT_NOFILE)";
    private const string AddressSpaceName = "address-space limit (RLIMIT_AS)";
    private const string FileSizeName = "file-size limit (RLIMIT_FSIZE)";
    private const string ProcessesName = "process limit (RLIMIT_NPROC)";
    private const string DataName = "data limit (RLIMIT_DATA)";

    /// <summary>
    /// Why the run cannot start under this process's limits ("its open-file limit (RLIMIT_NOFILE) of 100 is below the 256
    /// a run needs"); none when every limit is at or above its floor, or where the system tells none.
    /// </summary>
    public static string? Refusal()
    {
        // getrlimit and write as Linux has them; elsewhere nothing is refused.
        if (!OperatingSystem.IsLinux())
            return null;
        return Below(OpenFiles, OpenFilesName, OpenFilesFloor, "files")
            ?? Below(AddressSpace, AddressSpaceName, AddressSpaceFloor, "bytes")
            ?? (CodeInAFile() ? Below(FileSize, FileSizeName, FileSizeFloor, "bytes") : null)
            ?? (Root() ? null : Below(Processes, ProcessesName, ProcessesFloor, "threads"))
            ?? Below(Data, DataName, DataFloor, "bytes");
    }

    /// <summary>Why a run under an open-file limit of <paramref name="openFiles"/> and an address-space limit of <paramref name="addressSpace"/> cannot start.</summary>
    public static string? Refusal(ulong openFiles, ulong addressSpace) => Refusal(new Limits(openFiles, addressSpace));

    /// <summary>Why a run under these limits cannot start; none when each is at or above its floor or does not apply.</summary>
    public static string? Refusal(Limits limits) =>
        Said(limits.OpenFiles, OpenFilesName, OpenFilesFloor, "files")
        ?? Said(limits.AddressSpace, AddressSpaceName, AddressSpaceFloor, "bytes")
        ?? (limits.CodeInAFile ? Said(limits.FileSize, FileSizeName, FileSizeFloor, "bytes") : null)
        ?? (limits.Root ? null : Said(limits.Processes, ProcessesName, ProcessesFloor, "threads"))
        ?? Said(limits.Data, DataName, DataFloor, "bytes");

    /// <summary>
    /// Soft limits of a process (unlimited where not given), whether the runtime keeps its code in a file the file-size
    /// limit bounds, and whether the process runs as root, whom the kernel does not hold to the process limit.
    /// </summary>
    public readonly record struct Limits(
        ulong OpenFiles = ulong.MaxValue, ulong AddressSpace = ulong.MaxValue, ulong FileSize = ulong.MaxValue,
        ulong Processes = ulong.MaxValue, ulong Data = ulong.MaxValue, bool CodeInAFile = true, bool Root = false);

    private static string? Below(int resource, string name, ulong floor, string unit)
    {
        var limit = new Limit();
        try
        {
            if (GetLimit(resource, ref limit) != 0)
                return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the call: nothing to tell.
            return null;
        }
        return Said(limit.Soft, name, floor, unit);
    }

    // The kernel skips the process limit for the root user (and for a process with the capability to pass limits,
    // which root has); the real user is the one it counts.
    private static bool Root()
    {
        try
        {
            return RealUser() == 0 || EffectiveUser() == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // The runtime's write-xor-execute mapping (its default, which DOTNET_EnableWriteXorExecute=0 turns off) keeps the
    // compiled code in a memory file the file-size limit bounds; the process's own map says whether it is there.
    private static bool CodeInAFile()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                if (line.EndsWith(" /memfd:doublemapper (deleted)", StringComparison.Ordinal) || line.EndsWith(" /memfd:doublemapper", StringComparison.Ordinal))
                    return true;
            }
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // No map to read: the mapping is taken to be there, as it is by default.
            return true;
        }
    }

    private static string? Said(ulong soft, string name, ulong floor, string unit) =>
        soft >= floor
            ? null
            : $"the process's {name} of {soft.ToString(CultureInfo.InvariantCulture)} {unit} is below the {floor.ToString(CultureInfo.InvariantCulture)} a run needs; raise it (ulimit, prlimit) and start again";

    /// <summary>
    /// Writes the line on the error stream by the system's own call: the runtime's console is a library to load, which
    /// under too low an open-file limit cannot be.
    /// </summary>
    public static void WriteError(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        var bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
        for (var at = 0; at < bytes.Length;)
        {
            var wrote = Write(2, bytes[at..], bytes.Length - at);
            if (wrote <= 0)
                return; // the stream is gone: the exit code still says it
            at += (int)wrote;
        }
    }

    [DllImport("libc", EntryPoint = "write")]
    private static extern nint Write(int fd, byte[] bytes, nint count);

    [StructLayout(LayoutKind.Sequential)]
    private struct Limit
    {
        public ulong Soft;
        public ulong Hard;
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetLimit(int resource, ref Limit limit);

    [DllImport("libc", EntryPoint = "getuid")]
    private static extern uint RealUser();

    [DllImport("libc", EntryPoint = "geteuid")]
    private static extern uint EffectiveUser();
}
