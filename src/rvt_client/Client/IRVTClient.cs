namespace RVT;

/// <summary>The game's handle on the platform client library.</summary>
public interface IRVTClient
{
    /// <summary>Starts connecting over TCP; the outcome arrives as a Connected or ErrorConnect event.</summary>
    bool Connect(string ip, int port);

    /// <summary>Starts connecting over TCP to one of the addresses, beginning at a random one.</summary>
    bool Connect(string[] ipList, int port);

    /// <summary>Queues a request; false when not connected.</summary>
    bool Send(IRequest request);

    /// <summary>The oldest waiting event, or null; never blocks.</summary>
    IRVTEvent? PopEvent();

    void Close(bool graceful);

    /// <summary>The game goes to the background; the session is kept for the given seconds.</summary>
    void Pause(double pingAliveSeconds);

    void Resume();
}
