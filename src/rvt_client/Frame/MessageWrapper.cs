using Rvt.Client.Util;
using Thrift.Protocol;
using C2U = hlm.rvt.protocol.client_to_user_gateway;
using U2C = hlm.rvt.protocol.user_gateway_to_client;
using WireForwardType = hlm.rvt.protocol.ForwardType;

namespace Rvt.Client.Frame;

/// <summary>The gateway's forward envelope: requests for the servers behind it go out wrapped, their answers come back wrapped.</summary>
public static class MessageWrapper
{
    private const short ClientToUserGateway = 1;
    private const short ForwardMessageType = 4;
    private const short UserGatewayToClient = 2;
    private const short ForwardFromServerType = 12;
    private const short ClientToLobby = 3;
    private const short ClientToRoom = 5;
    private const short ClientToWebGateway = 7;
    private const short ClientToFriends = 9;

    /// <summary>
    /// For a request bound for the lobby, room, web-gateway or friends server: the envelope, with the
    /// pair changed to (1, 4). Null otherwise, the pair untouched.
    /// </summary>
    public static TBase? WrappingForwardMessage(ref short category, ref short type, TBase thriftMessage)
    {
        if (!isToBackendMessage(category, type))
            return null;

        var inner = Serializer.Serialize(category, type, thriftMessage);
        if (inner is null)
            return null;

        var envelope = new C2U.ForwardMessage
        {
            Server_type = EnumConverter.ToThriftServer(category),
            Enveloped_message = Datagram.Serialize(inner),
        };
        var forwardType = ForwardType(category, type);
        if (forwardType is not null)
            envelope.Forward_type = forwardType.Value;

        category = ClientToUserGateway;
        type = ForwardMessageType;
        return envelope;
    }

    /// <summary>The inner datagram of a gateway envelope (2, 12); null for any other pair.</summary>
    public static Datagram? UnwrappingForwardMessage(short category, short type, TBase thriftMessage)
    {
        if (!isForwardMessageFromUserGateway(category, type) || thriftMessage is not U2C.ForwardMessage envelope)
            return null;
        var inner = envelope.Enveloped_message;
        return inner is null ? null : Datagram.Deserialize(inner, inner.Length);
    }

    public static bool isToBackendMessage(short category, short type) =>
        category is ClientToLobby or ClientToRoom or ClientToWebGateway or ClientToFriends;

    public static bool isForwardMessageFromUserGateway(short category, short type) =>
        category == UserGatewayToClient && type == ForwardFromServerType;

    /// <summary>How the gateway delivers the request; null where the envelope leaves it unset.</summary>
    public static WireForwardType? ForwardType(short category, short type)
    {
        if (category != ClientToFriends)
            return isToBackendMessage(category, type) ? WireForwardType.kAnycast : null;
        return type switch
        {
            1 or 2 => WireForwardType.kAnycast,
            3 or 4 or 5 => WireForwardType.kMulticast,
            _ => null,
        };
    }
}
