using Thrift.Protocol;

namespace Zevuz.Sim.Gateway;

/// <summary>One request out of a forward envelope, with the way back to the client that sent it.</summary>
public sealed class BackendRequest
{
    internal BackendRequest(GatewaySession session, EnvelopeContent envelope)
    {
        Session = session;
        ServerType = envelope.ServerType;
        ForwardType = envelope.ForwardType;
        Category = envelope.Category;
        Type = envelope.Type;
        Body = envelope.Body;
    }

    public GatewaySession Session { get; }

    public int ServerType { get; }

    public int? ForwardType { get; }

    public short Category { get; }

    public short Type { get; }

    public byte[] Body { get; }

    public T Read<T>()
        where T : TBase, new() => GatewayWire.Decode<T>(Body);

    /// <summary>Sends an answer to the client inside the gateway's forward envelope.</summary>
    public void Reply(short category, short type, TBase message) => Session.SendForwarded(ServerType, category, type, message);
}
