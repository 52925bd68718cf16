using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Rvt.Client.Logging;

/// <summary>
/// Base of the library's loggers. A new logger is at <see cref="LogLevel.None"/> and writes nothing
/// until a level is set; its faults (every Fatal message, every <see cref="Fault"/>) go to its
/// <see cref="FaultSink"/> whatever the level.
/// </summary>
public abstract class Logger
{
    // Written by the thread that handles the gateway's log-level notice, read by every library thread.
    private volatile LogLevel logLevel = LogLevel.None;

    public virtual LogLevel LogLevel
    {
        get => logLevel;
        set => logLevel = value;
    }

    /// <summary>Clock of the time stamps; the system's local time unless a test sets another.</summary>
    public TimeProvider TimeProvider { get; set; } = RVT.RVTSettings.MachineTime;

    /// <summary>
    /// Where faults go whatever the level: every Fatal message and every <see cref="Fault"/>, with the method
    /// that logged it. None by default; the facade takes the one of its settings.
    /// </summary>
    public Action<LibraryFault>? FaultSink { get; set; }

    /// <summary>What a catch logs of what it caught: the exception's type and its message.</summary>
    internal static string Describe(Exception e) => e.GetType().Name + ": " + e.Message;

    /// <summary>Writes one finished line.</summary>
    public abstract void PrintLog(LogLevel level, string log);

    /// <summary>Written at its level, and handed to the fault sink whatever the level.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Fatal(string? log) => Report(LogLevel.Fatal, log, null);

    /// <summary>What a catch caught: its type and its message; the fault sink also gets the exception.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Fatal(Exception e) => Report(LogLevel.Fatal, Describe(e), e);

    /// <summary>
    /// A fault of our own code (the library's, or the game's callback) that a catch at a thread's edge took:
    /// written whole, with its stack, at Error level, and handed to the fault sink whatever the level.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Fault(Exception e)
    {
        ArgumentNullException.ThrowIfNull(e);
        Report(LogLevel.Error, e.ToString(), e);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Error(string? log) => Log(LogLevel.Error, log);

    /// <summary>What a catch caught: its type and its message.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Error(Exception e) => Log(LogLevel.Error, Describe(e));

    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Warning(string? log) => Log(LogLevel.Warning, log);

    /// <summary>What a catch caught: its type and its message.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Warning(Exception e) => Log(LogLevel.Warning, Describe(e));

    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Info(string? log) => Log(LogLevel.Info, log);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Debug(string? log) => Log(LogLevel.Debug, log);

    /// <summary>What a catch caught: its type and its message.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Debug(Exception e) => Log(LogLevel.Debug, Describe(e));

    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Trace(string? log) => Log(LogLevel.Trace, log);

    /// <summary>What a catch caught: its type and its message.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Trace(Exception e) => Log(LogLevel.Trace, Describe(e));

    [MethodImpl(MethodImplOptions.NoInlining)]
    internal void Log(LogLevel level, string? log)
    {
        // Dropped messages cost only these tests: no stack trace, no text.
        if (!Passes(level))
        {
            return;
        }

        Write(level, log, DescribeCaller());
    }

    private bool Passes(LogLevel level)
    {
        var current = LogLevel;
        return current != LogLevel.None && level <= current;
    }

    // A fault is written as any message of its level, and goes to the sink whatever the level.
    private void Report(LogLevel level, string? log, Exception? fault)
    {
        var sink = FaultSink;
        if (sink is null)
        {
            Log(level, log);
            return;
        }

        var caller = DescribeCaller();
        if (Passes(level))
        {
            Write(level, log, caller);
        }

        try
        {
            sink(new LibraryFault(level, caller, log ?? string.Empty, fault));
        }
        catch (Exception e)
        {
            // The fault is being logged at a thread's edge: a sink that fails must not end that thread.
            Log(LogLevel.Error, "fault sink failed: " + Describe(e));
        }
    }

    private void Write(LogLevel level, string? log, string? caller)
    {
        var line = new StringBuilder();
        line.Append(level.ToString()).Append("\t=>\t");
        line.Append(TimeProvider.GetLocalNow().ToString("T", CultureInfo.CurrentCulture));
        if (caller is not null)
        {
            line.Append(", ").Append(caller);
        }

        line.Append(" : ").Append(log).Append('\n');
        PrintLog(level, line.ToString());
    }

    // The first method on the stack that is not a logger's own.
    private static string? DescribeCaller()
    {
        var frames = new StackTrace(1, false).GetFrames();
        foreach (var frame in frames)
        {
            var method = frame.GetMethod();
            var type = method?.DeclaringType;
            if (method is null || type is null)
            {
                continue;
            }

            if (typeof(Logger).IsAssignableFrom(type))
            {
                continue;
            }

            return type.Name + "." + method.Name;
        }

        return null;
    }
}
