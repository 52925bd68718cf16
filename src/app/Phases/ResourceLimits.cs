using System.Globalization;
using System.Runtime.InteropServices;

namespace Zevuz.Phases;

/// <summary>
/// The process's limits that a run cannot live under, read before anything else is done: below its floor, the open-file
/// limit fails the loading of the runtime's own libraries and the simulator's sockets, and the address-space limit
/// fails the runtime's reservations (its garbage collector takes half of what the limit leaves for its heap), each at
/// a place nobody can foresee, often by an abort of the runtime. Only what the core library holds is used here: the
/// check runs where no other library may be loaded.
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

    private const int OpenFiles = 7;
    private const int AddressSpace = 9;

    /// <summary>
    /// Why the run cannot start under this process's limits ("its open-file limit (RLIMIT_NOFILE) of 100 is below the 256
    /// a run needs"); none when every limit is at or above its floor, or where the system tells none.
    /// </summary>
    public static string? Refusal()
    {
        // getrlimit and write as Linux has them; elsewhere nothing is refused.
        if (!OperatingSystem.IsLinux())
            return null;
        return Below(OpenFiles, "open-file limit (RLIMIT_NOFILE)", OpenFilesFloor, "files")
            ?? Below(AddressSpace, "address-space limit (RLIMIT_AS)", AddressSpaceFloor, "bytes");
    }

    /// <summary>Why a run under an open-file limit of <paramref name="openFiles"/> and an address-space limit of <paramref name="addressSpace"/> cannot start.</summary>
    public static string? Refusal(ulong openFiles, ulong addressSpace) =>
        Said(openFiles, "open-file limit (RLIMIT_NOFILE)", OpenFilesFloor, "files")
        ?? Said(addressSpace, "address-space limit (RLIMIT_AS)", AddressSpaceFloor, "bytes");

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
}
