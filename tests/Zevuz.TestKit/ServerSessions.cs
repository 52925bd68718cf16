using Zevuz.Sim.Gateway;

namespace Zevuz.TestKit;

/// <summary>
/// The gateway's side of a client's connection. The kernel completes a TCP connect before the gateway accepts
/// it, so a client that says it is connected may have no session at the gateway yet: a test that injects a
/// fault, pushes a message or reads the sessions waits for it first.
/// </summary>
public static class ServerSessions
{
    /// <summary>
    /// Waits until the gateway has opened a session after <paramref name="before"/> (its
    /// <see cref="GatewaySimulator.LastOpened"/> when the connect began) and gives it; the test fails past
    /// <see cref="Patience.Deadline"/>.
    /// </summary>
    public static GatewaySession After(GatewaySimulator gateway, GatewaySession? before)
    {
        ArgumentNullException.ThrowIfNull(gateway);
        GatewaySession? opened = null;
        Patience.Until(() => (opened = gateway.LastOpened) is not null && opened != before, "the gateway's side of the connection");
        return opened!;
    }
}
