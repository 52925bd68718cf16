namespace Rvt.Client.Transport;

/// <summary>The transport of one connection, as the facade drives it.</summary>
public interface IConnectionManager
{
    /// <summary>Drops the connection without telling the game, connects to the URL and sends the kept login again.</summary>
    void TryReconnect(string reconnectUrl);

    /// <summary>Drops the connection without telling the game that it closed, then reports <paramref name="reason"/> as ErrorConnect.</summary>
    void TryAbandon(Exception reason);

    /// <summary>Closes at once, or after the send queue has drained when graceful; the game then gets Disconnected.</summary>
    void TryClose(bool graceful);

    /// <summary>Starts connecting in the background; the outcome arrives as Connected or ErrorConnect.</summary>
    bool TryConnect(string url);

    bool TryConnect(string[] urls);

    /// <summary>"tcp" or "ws".</summary>
    string CurrentScheme();
}
