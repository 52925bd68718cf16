using System.Runtime.InteropServices;

namespace Zevuz.Output;

/// <summary>
/// The process's last resort, armed before the run starts: its end by the runtime's exit (which runs the runtime's own
/// clean-up and waits for no other thread), and, when that has not ended the process in time (a handler of the exit
/// that waits on what a stuck thread holds), by the system's own call, from a thread started ahead for it, so that no
/// thread need start at the end (the process limit may leave none).
/// </summary>
public sealed class ProcessEnd
{
    private readonly Lock _lock = new();
    private readonly ManualResetEventSlim _armed = new();
    private TimeSpan _within;
    private int _code;

    private ProcessEnd()
    {
    }

    /// <summary>
    /// Starts the last resort's thread, and readies the system's call; an <see cref="OutOfMemoryException"/> when no
    /// thread could be started.
    /// </summary>
    public static ProcessEnd Arm()
    {
        var end = new ProcessEnd();
        // The C library's call, where there is one; elsewhere the runtime's exit is all there is.
        if (OperatingSystem.IsWindows())
            return end;
        // Bound now: at the end there may be no memory left to bind it.
        Marshal.Prelink(((Action<int>)SystemExit).Method);
        new Thread(end.Last) { IsBackground = true, Name = "ProcessEnd" }.Start();
        return end;
    }

    /// <summary>
    /// The process ends with <paramref name="code"/> after <paramref name="within"/> at the latest, whatever the rest of
    /// it does; the first call sets the code and the time.
    /// </summary>
    public void EndBy(int code, TimeSpan within)
    {
        lock (_lock)
        {
            if (_armed.IsSet)
                return;
            _code = code;
            _within = within;
            _armed.Set();
        }
    }

    /// <summary>Ends the process with <paramref name="code"/>: by the runtime's exit, or by the system's a second later.</summary>
    public void Exit(int code)
    {
        EndBy(code, StopGuard.LineWait);
        Environment.Exit(code);
    }

    private void Last()
    {
        _armed.Wait();
        TimeSpan within;
        int code;
        lock (_lock)
            (within, code) = (_within, _code);
        // Its own event, never set: a bounded wait that no banned sleep stands for.
        using var never = new ManualResetEventSlim();
        never.Wait(within);
        SystemExit(code);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void SystemExit(int code);
}
