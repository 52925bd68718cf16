using Rvt.Client.Logging;
using Zevuz.Engine;
using Zevuz.Engine.Logging;

namespace Zevuz.Client.Framework.Session;

/// <summary>
/// Writes the platform library's faults (its Fatal messages, the faults of its handlers and threads) to the
/// engine's log, whatever the library's own log level: the gateway sets that level, and a fault logged only
/// there would be logged into nothing.
/// </summary>
public static class RVTFaultLog
{
    /// <summary>Called on the library's thread that caught the fault; the engine's log takes lines from any thread.</summary>
    public static void Write(LibraryFault fault)
    {
        ArgumentNullException.ThrowIfNull(fault);
        var place = "platform library" + (fault.Caller is { } caller ? " (" + caller + ")" : "") + ": ";
        if (fault.Exception is not { } e)
        {
            Log.Error(place + fault.Text);
            return;
        }

        if (EngineHost.TryGetCurrent(out var host))
            host.Log.Write(LogKind.Exception, place + e.GetType().Name + ": " + e.Message, e.ToString());
        else
            Log.Exception(e);
    }
}
