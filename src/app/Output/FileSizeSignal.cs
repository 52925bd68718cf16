using System.Runtime.InteropServices;

namespace Zevuz.Output;

/// <summary>
/// Keeps the file-size signal (SIGXFSZ) from killing the process: a write past the file-size limit then fails
/// with its error where it is made, as a full disk's does, and the run ends by its own way out.
/// </summary>
public static class FileSizeSignal
{
    // Its number on Linux, macOS and FreeBSD; .NET names no such signal of its own.
    private const int SIGXFSZ = 25;

    /// <summary>Ignores the signal until the registration is disposed; none where there is no such signal.</summary>
    public static IDisposable? Ignore() =>
        OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD()
            ? PosixSignalRegistration.Create((PosixSignal)SIGXFSZ, signal => signal.Cancel = true)
            : null;
}
