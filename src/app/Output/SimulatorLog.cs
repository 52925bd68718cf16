using Zevuz.Engine.Logging;
using Zevuz.Sim.Gateway;

namespace Zevuz.Output;

/// <summary>
/// Sends the simulated gateway's diagnostics (a frame that does not decode, a fault of one of its own handlers,
/// whole with its stack) to the engine's log, so that a run prints them as it prints the client's.
/// </summary>
public static class SimulatorLog
{
    /// <summary>The gateway calls its sink on its sessions' threads; the engine's log takes lines from any thread.</summary>
    public static void Attach(GatewaySimulator gateway, LogHub log)
    {
        ArgumentNullException.ThrowIfNull(gateway);
        ArgumentNullException.ThrowIfNull(log);
        gateway.LogSink = line => Write(log, line);
    }

    // A handler's fault arrives whole: its first line is the message, the rest its stack.
    private static void Write(LogHub log, string line)
    {
        var end = line.IndexOf('\n', StringComparison.Ordinal);
        var (message, stack) = end < 0 ? (line, null) : (line[..end].TrimEnd('\r'), line[(end + 1)..]);
        log.Write(LogKind.Warning, "simulator gateway: " + message, stack);
    }
}
