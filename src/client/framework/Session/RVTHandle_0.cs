using Zevuz.Engine;

namespace Zevuz.Client.Framework.Session;

/// <summary>The session facade: the process-wide scene bookkeeping and the platform connection's controls.</summary>
/// <remarks>
/// The connection is the session manager's platform client; until the session manager exists it is
/// whatever <see cref="connection"/> holds (none: not connected).
/// </remarks>
public class RVTHandle_0
{
    /// <summary>Engine name of the current scene; the router sets it, empty before the first change.</summary>
    public static string currentSceneName = "";

    internal static IRVTConnection? connection;

    static RVTHandle_0()
    {
        EngineHost.RegisterReset(() =>
        {
            currentSceneName = "";
            connection = null;
        });
    }

    /// <summary>True when the platform client exists and reports a live connection.</summary>
    public static bool IsConnected => connection?.IsConnected == true;

    /// <summary>When connected, closes the connection and drops the client; otherwise nothing.</summary>
    public static void Disconnect()
    {
        if (IsConnected)
            connection!.Reset();
    }

    /// <summary>When connected, pauses the platform client with the keep-alive time of the reason; otherwise nothing.</summary>
    public static void Pause(eRVT_PAUSE_TYPE pauseType)
    {
        if (IsConnected)
            connection!.Pause(pauseType);
    }
}
