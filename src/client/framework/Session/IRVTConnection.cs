namespace Zevuz.Client.Framework.Session;

/// <summary>The session manager's live platform client as the facade reaches it.</summary>
internal interface IRVTConnection
{
    bool IsConnected { get; }

    /// <summary>Closes the connection and drops the client.</summary>
    void Reset();

    /// <summary>Pauses the client with the keep-alive time of <paramref name="pauseType"/>.</summary>
    void Pause(eRVT_PAUSE_TYPE pauseType);
}
