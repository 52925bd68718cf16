using Thrift.Protocol;
using C2F = hlm.rvt.protocol.client_to_friends;
using C2L = hlm.rvt.protocol.client_to_lobby;
using C2R = hlm.rvt.protocol.client_to_room;
using C2U = hlm.rvt.protocol.client_to_user_gateway;
using C2W = hlm.rvt.protocol.client_to_web_gateway;
using CTC = hlm.rvt.protocol.contents_to_contents;
using F2C = hlm.rvt.protocol.friends_to_client;
using L2C = hlm.rvt.protocol.lobby_to_client;
using R2C = hlm.rvt.protocol.room_to_client;
using U2C = hlm.rvt.protocol.user_gateway_to_client;
using W2C = hlm.rvt.protocol.web_gateway_to_client;
using WireCategory = hlm.rvt.protocol.MessageCategory;

namespace Rvt.Client.Conversion;

/// <summary>
/// Names the empty platform struct that belongs to a wire (category, type) pair: for sending
/// (the request converter fills it) and for receiving (the frame decoder reads the body into it).
/// Stateless.
/// </summary>
public static class ThriftFactory
{
    /// <summary>
    /// A new empty struct for a client-side pair (categories 1, 3, 5, 7, 9 and 112), or null for a
    /// pair that the client does not send. Every field is absent; the version request alone already
    /// holds the platform protocol version, not marked present.
    /// </summary>
    /// <param name="category">Wire category of the frame.</param>
    /// <param name="type">Wire message type within that category.</param>
    public static TBase? RequestThriftMessage(short category, short type) => (WireCategory)category switch
    {
        WireCategory.kClientToUserGateway => ToUserGatewayThrift(type),
        WireCategory.kClientToLobby => ToLobbyThrift(type),
        WireCategory.kClientToRoom => ToRoomThrift(type),
        WireCategory.kClientToWebGateway => ToWebGatewayThrift(type),
        WireCategory.kContentsToContents => ToContentsToContentsThrift(type),
        WireCategory.kClientToFriends => ToFriendsThrift(type),
        _ => null,
    };

    /// <summary>
    /// A new empty struct for a server-side pair (categories 2, 4, 6, 8, 10 and 112), or null for a
    /// pair that the client does not accept; the frame is then undecodable.
    /// </summary>
    /// <param name="category">Wire category of the frame.</param>
    /// <param name="type">Wire message type within that category.</param>
    public static TBase? AnswerThriftMessage(short category, short type) => (WireCategory)category switch
    {
        WireCategory.kUserGatewayToClient => FromUserGatewayThrift(type),
        WireCategory.kLobbyToClient => FromLobbyThrift(type),
        WireCategory.kRoomToClient => FromRoomThrift(type),
        WireCategory.kWebGatewayToClient => FromWebGatewayThrift(type),
        WireCategory.kContentsToContents => FromContentsToContentsThrift(type),
        WireCategory.kFriendsToClient => FromFriendsThrift(type),
        _ => null,
    };

    /// <summary>Category 1: client to user gateway.</summary>
    public static TBase? ToUserGatewayThrift(short type) => (C2U.MessageType)type switch
    {
        C2U.MessageType.kReqVersion => new C2U.ReqVersion(),
        C2U.MessageType.kReqLogin => new C2U.ReqLogin(),
        C2U.MessageType.kReqLogout => new C2U.ReqLogout(),
        C2U.MessageType.kForwardMessage => new C2U.ForwardMessage(),
        C2U.MessageType.kPong => new C2U.Pong(),
        C2U.MessageType.kReqCreateAndJoinRoom => new C2U.ReqCreateAndJoinRoom(),
        C2U.MessageType.kReqJoinRoom => new C2U.ReqJoinRoom(),
        C2U.MessageType.kReqRandomJoinRoom => new C2U.ReqRandomJoinRoom(),
        C2U.MessageType.kReqLeaveRoom => new C2U.ReqLeaveRoom(),
        C2U.MessageType.kPing => new C2U.Ping(),
        C2U.MessageType.kNtfPause => new C2U.NtfPause(),
        C2U.MessageType.kNtfResume => new C2U.NtfResume(),
        C2U.MessageType.kReqRoomList => new C2U.ReqRoomList(),
        C2U.MessageType.kReqChangeLobby => new C2U.ReqChangeLobby(),
        _ => null,
    };

    /// <summary>Category 3: client to lobby server.</summary>
    public static TBase? ToLobbyThrift(short type) => (C2L.MessageType)type switch
    {
        C2L.MessageType.kReqCategoryList => new C2L.ReqCategoryList(),
        C2L.MessageType.kReqSearchRoom => new C2L.ReqSearchRoom(),
        C2L.MessageType.kReqRoomInfoList => new C2L.ReqRoomInfoList(),
        C2L.MessageType.kForwardToLobbyContents => new C2L.ForwardToLobbyContents(),
        _ => null,
    };

    /// <summary>Category 5: client to room server.</summary>
    public static TBase? ToRoomThrift(short type) => (C2R.MessageType)type switch
    {
        C2R.MessageType.kForwardToRoomContents => new C2R.ForwardToRoomContents(),
        _ => null,
    };

    /// <summary>Category 7: client to web gateway.</summary>
    public static TBase? ToWebGatewayThrift(short type) => (C2W.MessageType)type switch
    {
        C2W.MessageType.kReqLumoraBusinessContents => new C2W.ReqLumoraBusinessContents(),
        _ => null,
    };

    /// <summary>Category 112, outgoing. Only forwarding to an object has a struct.</summary>
    public static TBase? ToContentsToContentsThrift(short type) => (CTC.MessageType)type switch
    {
        CTC.MessageType.kForwardToObject => new CTC.ForwardToObject(),
        _ => null,
    };

    /// <summary>Category 9: client to friends server.</summary>
    public static TBase? ToFriendsThrift(short type) => (C2F.MessageType)type switch
    {
        C2F.MessageType.kReqUserLocations => new C2F.ReqUserLocations(),
        C2F.MessageType.kReqFriendLocations => new C2F.ReqFriendLocations(),
        C2F.MessageType.kReqUpdateFriends => new C2F.ReqUpdateFriends(),
        C2F.MessageType.kReqAddFriends => new C2F.ReqAddFriends(),
        C2F.MessageType.kReqRemoveFriends => new C2F.ReqRemoveFriends(),
        _ => null,
    };

    /// <summary>Category 2: user gateway to client.</summary>
    public static TBase? FromUserGatewayThrift(short type) => (U2C.MessageType)type switch
    {
        U2C.MessageType.kAnsVersion => new U2C.AnsVersion(),
        U2C.MessageType.kAnsLogin => new U2C.AnsLogin(),
        U2C.MessageType.kAnsLogout => new U2C.AnsLogout(),
        U2C.MessageType.kErrorForwardMessage => new U2C.ErrorForwardMessage(),
        U2C.MessageType.kPing => new U2C.Ping(),
        U2C.MessageType.kAnsCreateAndJoinRoom => new U2C.AnsCreateAndJoinRoom(),
        U2C.MessageType.kAnsJoinRoom => new U2C.AnsJoinRoom(),
        U2C.MessageType.kAnsRandomJoinRoom => new U2C.AnsRandomJoinRoom(),
        U2C.MessageType.kAnsLeaveRoom => new U2C.AnsLeaveRoom(),
        U2C.MessageType.kNtfLeaveRoom => new U2C.NtfLeaveRoom(),
        U2C.MessageType.kNtfLogout => new U2C.NtfLogout(),
        U2C.MessageType.kForwardMessage => new U2C.ForwardMessage(),
        U2C.MessageType.kNtfLoginComplete => new U2C.NtfLoginComplete(),
        U2C.MessageType.kNtfNotice => new U2C.NtfNotice(),
        U2C.MessageType.kNtfClientNetLibConfig => new U2C.NtfClientNetLibConfig(),
        U2C.MessageType.kPong => new U2C.Pong(),
        U2C.MessageType.kAnsRoomList => new U2C.AnsRoomList(),
        U2C.MessageType.kAnsChangeLobby => new U2C.AnsChangeLobby(),
        _ => null,
    };

    /// <summary>Category 4: lobby server to client.</summary>
    public static TBase? FromLobbyThrift(short type) => (L2C.MessageType)type switch
    {
        L2C.MessageType.kAnsCategoryList => new L2C.AnsCategoryList(),
        L2C.MessageType.kAnsSearchRoom => new L2C.AnsSearchRoom(),
        L2C.MessageType.kAnsRoomInfoList => new L2C.AnsRoomInfoList(),
        L2C.MessageType.kForwardFromLobbyContents => new L2C.ForwardFromLobbyContents(),
        _ => null,
    };

    /// <summary>Category 6: room server to client.</summary>
    public static TBase? FromRoomThrift(short type) => (R2C.MessageType)type switch
    {
        R2C.MessageType.kForwardFromRoomContents => new R2C.ForwardFromRoomContents(),
        _ => null,
    };

    /// <summary>Category 8: web gateway to client.</summary>
    public static TBase? FromWebGatewayThrift(short type) => (W2C.MessageType)type switch
    {
        W2C.MessageType.kAnsLumoraBusinessContents => new W2C.AnsLumoraBusinessContents(),
        W2C.MessageType.kNtfLumoraBusinessContents => new W2C.NtfLumoraBusinessContents(),
        _ => null,
    };

    /// <summary>
    /// Category 112, incoming. Only forwarding to an object has a struct; messaging-channel
    /// forwarding (type 2) has none on the client.
    /// </summary>
    public static TBase? FromContentsToContentsThrift(short type) => (CTC.MessageType)type switch
    {
        CTC.MessageType.kForwardToObject => new CTC.ForwardToObject(),
        _ => null,
    };

    /// <summary>Category 10: friends server to client.</summary>
    public static TBase? FromFriendsThrift(short type) => (F2C.MessageType)type switch
    {
        F2C.MessageType.kAnsUserLocations => new F2C.AnsUserLocations(),
        F2C.MessageType.kAnsFriendLocations => new F2C.AnsFriendLocations(),
        F2C.MessageType.kAnsUpdateFriends => new F2C.AnsUpdateFriends(),
        F2C.MessageType.kAnsAddFriends => new F2C.AnsAddFriends(),
        F2C.MessageType.kAnsRemoveFriends => new F2C.AnsRemoveFriends(),
        _ => null,
    };
}
