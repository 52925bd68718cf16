using RVT;

namespace Rvt.Client.Pipeline;

/// <summary>Messages that belong to the library alone; none of them reaches the game.</summary>
public static class PrivateMessageHandler
{
    public static void HandlePrivateMessage(IMessage message, RVTClient client)
    {
        ArgumentNullException.ThrowIfNull(message);
        ArgumentNullException.ThrowIfNull(client);
        if (message is AnsLogin redirect)
        {
            // Sent to another gateway: reconnect there and log in again without the game noticing,
            // as long as the redirects do not go round in a circle.
            client.FollowLoginRedirect(redirect.ip ?? string.Empty, redirect.port);
            return;
        }

        switch (message)
        {
            case ClientLogLevel logLevel:
                client.SetLogger(logLevel.logLevelString);
                break;
            case Ping ping:
                client.SocketConditionManager.NotifyAliveToServer(ping.TimeStamp);
                break;
            default:
                // Pongs and envelopes: nothing to do.
                break;
        }
    }
}
