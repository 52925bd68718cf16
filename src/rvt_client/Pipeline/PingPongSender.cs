using RVT;

namespace Rvt.Client.Pipeline;

public static class PingPongSender
{
    public static void SendPing(RequestKey key, long timeStamp, RVTClient client)
    {
        ArgumentNullException.ThrowIfNull(client);
        client.Send(new Ping { Key = key, TimeStamp = timeStamp });
    }

    /// <summary>Answers the gateway's ping with its own time stamp.</summary>
    public static void SendPong(long timeStamp, RVTClient client)
    {
        ArgumentNullException.ThrowIfNull(client);
        client.Send(new Pong { Key = 0, TimeStamp = timeStamp });
    }
}
