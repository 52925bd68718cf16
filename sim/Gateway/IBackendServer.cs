namespace Zevuz.Sim.Gateway;

/// <summary>A server behind the gateway (lobby, room, web gateway, friends) that gets the requests forwarded to it.</summary>
public interface IBackendServer
{
    /// <summary>Called on the connection's reading thread; answer through <see cref="BackendRequest.Reply"/>.</summary>
    void OnRequest(BackendRequest request);
}
