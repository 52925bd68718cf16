using Rvt.Client.Util;
using RVT;
using Thrift.Protocol;
using C2F = hlm.rvt.protocol.client_to_friends;
using C2L = hlm.rvt.protocol.client_to_lobby;
using C2R = hlm.rvt.protocol.client_to_room;
using C2U = hlm.rvt.protocol.client_to_user_gateway;
using C2W = hlm.rvt.protocol.client_to_web_gateway;
using CTC = hlm.rvt.protocol.contents_to_contents;
using WireCategory = hlm.rvt.protocol.MessageCategory;
using WireConstants = hlm.rvt.protocol.Constants;

namespace Rvt.Client.Conversion;

/// <summary>
/// Turns one outgoing library message (a request or a private message) into its wire category, wire
/// type and filled platform struct, ready to be enveloped, encoded and framed. Stateless; logs nothing.
/// </summary>
/// <remarks>
/// Every field that a request maps is set through the struct's property, so zeros and false go out
/// on the wire; a null text, byte array or list is still left out by the writer. Byte arrays and
/// the room-id list are shared with the struct, not copied.
/// </remarks>
public static class RequestMessageConverter
{
    // Where a request addresses itself, as the platform object address that it sends from.
    private const int OwnSsn = -1;
    private const long OwnSerial = -1;

    /// <summary>
    /// Converts a request or a private message. Anything else gives category -1, type -1, no struct
    /// and false.
    /// </summary>
    /// <param name="message">The message taken from the send queue.</param>
    /// <param name="category">The wire category (16-bit, for the frame).</param>
    /// <param name="type">The wire type within that category (16-bit, for the frame).</param>
    /// <param name="thriftMessage">The filled struct; null whenever the result is false.</param>
    /// <returns>
    /// False when the message cannot go out: not a request nor a private message, a category that is
    /// not client-side, a type that its category does not know, a friends request without a member
    /// list, or a private message that is never sent (the log-level notice).
    /// </returns>
    public static bool ConvertToThriftMessage(IMessage message, out short category, out short type, out TBase? thriftMessage)
    {
        switch (message)
        {
            case IRequest request:
                return ConvertToThriftMessage(request, out category, out type, out thriftMessage);
            case IPrivateMessage privateMessage:
                return ConvertToThriftMessage(privateMessage, out category, out type, out thriftMessage);
            default:
                category = -1;
                type = -1;
                thriftMessage = null;
                return false;
        }
    }

    /// <inheritdoc cref="ConvertToThriftMessage(IMessage, out short, out short, out TBase?)"/>
    /// <param name="request">A library request.</param>
    public static bool ConvertToThriftMessage(IRequest request, out short category, out short type, out TBase? thriftMessage)
    {
        ArgumentNullException.ThrowIfNull(request);
        type = 0;
        thriftMessage = null;
        if (!TryWireCategory(request.Category, out category))
        {
            return false;
        }

        var converted = request.Category switch
        {
            MessageCategory.ClientToUserGateway => TryWireType<C2U.MessageType>(request.MessageType, out type),
            MessageCategory.ClientToLobby => TryWireType<C2L.MessageType>(request.MessageType, out type),
            MessageCategory.ClientToRoom => TryWireType<C2R.MessageType>(request.MessageType, out type),
            MessageCategory.ClientToWebGateway => TryWireType<C2W.MessageType>(request.MessageType, out type),
            MessageCategory.ContentsToContents => TryWireType<CTC.MessageType>(request.MessageType, out type),
            MessageCategory.ClientToFriends => TryWireType<C2F.MessageType>(request.MessageType, out type),
            _ => false,
        };
        if (!converted)
        {
            type = 0;
            return false;
        }

        var thrift = ThriftFactory.RequestThriftMessage(category, type);
        if (thrift is null)
        {
            return false;
        }

        var filled = request switch
        {
            ReqGateway gateway => ProcessUserGatewayMessage(gateway, thrift),
            ReqLobby lobby => ProcessBackendServerMessage(lobby, thrift),
            ReqRoom room => ProcessBackendServerMessage(room, thrift),
            ReqWebGateway webGateway => ProcessBackendServerMessage(webGateway, thrift),
            ReqFriends friends => ProcessBackendServerMessage(friends, thrift),
            ReqContents contents => ProcessContentsToContentsMessage(contents, thrift),
            _ => false,
        };
        if (filled)
        {
            thriftMessage = thrift;
        }

        return filled;
    }

    /// <inheritdoc cref="ConvertToThriftMessage(IMessage, out short, out short, out TBase?)"/>
    /// <param name="privateMessage">A message that the library exchanges with the gateway on its own.</param>
    public static bool ConvertToThriftMessage(IPrivateMessage privateMessage, out short category, out short type, out TBase? thriftMessage)
    {
        ArgumentNullException.ThrowIfNull(privateMessage);
        type = 0;
        thriftMessage = null;

        // Private messages go to the gateway only; the log-level notice comes from it and has no
        // outgoing type.
        if (!TryWireCategory(privateMessage.Category, out category)
            || privateMessage.Category != MessageCategory.ClientToUserGateway
            || !TryWireType<C2U.MessageType>(privateMessage.MessageType, out type))
        {
            type = 0;
            return false;
        }

        var thrift = ThriftFactory.RequestThriftMessage(category, type);
        switch (privateMessage, thrift)
        {
            case (RVT.Ping ping, C2U.Ping t):
                t.Request_key = ping.Key;
                t.Time_stamp = ping.TimeStamp;
                break;
            case (RVT.Pong pong, C2U.Pong t):
                t.Request_key = pong.Key;
                t.Time_stamp = pong.TimeStamp;
                break;
            case (RVT.ForwardMessage forward, C2U.ForwardMessage t):
                // The delivery kind is the envelope's business; it stays unset here.
                t.Enveloped_message = forward.ContentsMessage;
                t.Server_type = forward.ServerType;
                break;
            case (RVT.NtfPause pause, C2U.NtfPause t):
                t.Pause_time_sec = WholeSeconds(pause.PauseTime);
                break;
            case (RVT.NtfResume, C2U.NtfResume):
                break;
            default:
                return false;
        }

        thriftMessage = thrift;
        return true;
    }

    /// <summary>Fills a user gateway struct from a gateway request; false when the request is not one of its own.</summary>
    internal static bool ProcessUserGatewayMessage(ReqGateway request, TBase thrift)
    {
        switch (request, thrift)
        {
            case (RVT.ReqVersion r, C2U.ReqVersion t):
                t.Request_key = r.Key;
                t.Ssn = r.SSN;
                t.Rvt_protocol = WireConstants.rvt_protocol_version;
                t.Rvt_client = RVTAttributes.LibraryVersion;
                t.Contents_protocol = r.ContentsProtocolVersion;
                t.Contents_client = r.ContentsClientVersion;
                return true;
            case (RVT.ReqLogin r, C2U.ReqLogin t):
                t.Request_key = r.Key;
                t.Ssn = r.SSN;
                t.Membership_type = r.MembershipType;
                t.Member_info = r.MemberInfo;
                return true;
            case (RVT.ReqLogout r, C2U.ReqLogout t):
                t.Request_key = r.Key;
                return true;
            case (RVT.ReqLeaveRoom r, C2U.ReqLeaveRoom t):
                t.Request_key = r.Key;
                return true;
            case (RVT.ReqCreateAndJoinRoom r, C2U.ReqCreateAndJoinRoom t):
                t.Request_key = r.Key;
                t.Category_id = r.CategoryID;
                t.User_info = r.UserInfo;
                t.Room_option = r.RoomOption;
                t.Opt_min_category_id = r.OptMinCategoryId;
                t.Opt_min_user_count = r.OptMinUserCount;
                return true;
            case (RVT.ReqJoinRoom r, C2U.ReqJoinRoom t):
                t.Request_key = r.Key;
                t.Room_id = r.RoomID;
                t.User_info = r.UserInfo;
                return true;
            case (RVT.ReqRandomJoinRoom r, C2U.ReqRandomJoinRoom t):
                t.Request_key = r.Key;
                t.Category_id = r.CategoryID;
                t.User_info = r.UserInfo;
                t.Search_condition = r.SearchCondition;
                t.Room_option = r.RoomOption;
                t.Auto_create = r.AutoCreate;
                t.Opt_latest_room = (C2U.RandomJoinRoomLatestRoomOpt)(int)r.OptLatestRoom;
                t.Opt_min_category_id = r.OptMinCategoryId;
                t.Opt_min_user_count = r.OptMinUserCount;
                return true;
            case (RVT.ReqRoomList r, C2U.ReqRoomList t):
                t.Request_key = r.Key;
                t.Search_condition = r.SearchCondition;
                return true;
            case (RVT.ReqChangeLobby r, C2U.ReqChangeLobby t):
                t.Request_key = r.Key;
                t.Category_id = r.CategoryID;
                return true;
            default:
                return false;
        }
    }

    /// <summary>Fills a lobby struct from a lobby request; false when the request is not one of its own.</summary>
    internal static bool ProcessBackendServerMessage(ReqLobby request, TBase thrift)
    {
        switch (request, thrift)
        {
            case (RVT.ReqCategoryList r, C2L.ReqCategoryList t):
                t.Request_key = r.Key;
                return true;
            case (RVT.ReqSearchRoom r, C2L.ReqSearchRoom t):
                t.Request_key = r.Key;
                t.Max_room_count = r.MaxRoomCount;
                t.Category_id = r.CategoryID;
                t.Search_condition = r.SearchCondition;
                return true;
            case (RVT.ReqRoomInfoList r, C2L.ReqRoomInfoList t):
                t.Request_key = r.Key;
                t.Room_ids = r.RoomIDs;
                return true;
            case (RVT.ForwardToLobbyContents r, C2L.ForwardToLobbyContents t):
                t.Request_key = r.Key;
                t.Contents_message = r.ContentsMessage;
                return true;
            default:
                return false;
        }
    }

    /// <summary>Fills a room struct from a room request; false when the request is not one of its own.</summary>
    internal static bool ProcessBackendServerMessage(ReqRoom request, TBase thrift)
    {
        switch (request, thrift)
        {
            case (RVT.ForwardToRoomContents r, C2R.ForwardToRoomContents t):
                // The room carrier has no key.
                t.Contents_message = r.ContentsMessage;
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Fills a web gateway struct from a web request; false when the request is not one of its own.
    /// The body goes out as it is; the flag only tells the gateway that this device can unpack a
    /// gzip answer.
    /// </summary>
    internal static bool ProcessBackendServerMessage(ReqWebGateway request, TBase thrift)
    {
        switch (request, thrift)
        {
            case (RVT.ReqLumoraBusinessContents r, C2W.ReqLumoraBusinessContents t):
                t.Request_key = r.Key;
                t.Url = r.URL;
                t.Business_contents_message = r.BusineesContentsMessage;
                t.Compress = GZipUtil.IsSupported();
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Fills a friends struct from a friends request; false when the request is not one of its own
    /// or a request that names members has no list of them.
    /// </summary>
    internal static bool ProcessBackendServerMessage(ReqFriends request, TBase thrift)
    {
        switch (request, thrift)
        {
            case (RVT.ReqUserLocations r, C2F.ReqUserLocations t) when r.Gsns is not null:
                t.Request_key = r.Key;
                t.Gsns = ToLongs(r.Gsns);
                return true;
            case (RVT.ReqFriendLocations r, C2F.ReqFriendLocations t):
                t.Request_key = r.Key;
                return true;
            case (RVT.ReqUpdateFriends r, C2F.ReqUpdateFriends t) when r.Gsns is not null:
                t.Request_key = r.Key;
                t.Gsns = ToLongs(r.Gsns);
                return true;
            case (RVT.ReqAddFriends r, C2F.ReqAddFriends t) when r.Gsns is not null:
                t.Request_key = r.Key;
                t.Gsns = ToLongs(r.Gsns);
                return true;
            case (RVT.ReqRemoveFriends r, C2F.ReqRemoveFriends t) when r.Gsns is not null:
                t.Request_key = r.Key;
                t.Gsns = ToLongs(r.Gsns);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Fills the forwarding struct from a request to a platform object; false when the request is not
    /// one of its own. The member sends as itself: service -1, sender (User, -1).
    /// </summary>
    internal static bool ProcessContentsToContentsMessage(ReqContents request, TBase thrift)
    {
        switch (request, thrift)
        {
            case (RVT.ForwardToObject r, CTC.ForwardToObject t):
                t.Ssn = OwnSsn;
                t.Source = RVTDataConverter.Convert(new ObjectId(ObjectType.User, OwnSerial));
                t.Destination = RVTDataConverter.Convert(r.Destination);
                t.Message = r.Message;
                return true;
            default:
                return false;
        }
    }

    private static bool TryWireCategory(MessageCategory category, out short wireCategory)
    {
        if (EnumConverter.TryGetEnum<WireCategory>(category, out var wire))
        {
            wireCategory = EnumConverter.ConvertToInt16(wire);
            return true;
        }

        wireCategory = -1;
        return false;
    }

    private static bool TryWireType<TWire>(Enum libraryType, out short wireType)
        where TWire : struct, Enum
    {
        if (EnumConverter.TryGetEnum<TWire>(libraryType, out var wire))
        {
            wireType = EnumConverter.ConvertToInt16(wire);
            return true;
        }

        wireType = 0;
        return false;
    }

    private static List<long> ToLongs(List<GSN> gsns)
    {
        var result = new List<long>(gsns.Count);
        foreach (var gsn in gsns)
        {
            result.Add(gsn);
        }

        return result;
    }

    // Truncated toward zero. The keep-alive times are tens to hundreds of seconds; anything outside
    // 32 bits is held at the nearest bound, and a time that is not a number goes out as 0.
    private static int WholeSeconds(double seconds)
    {
        if (double.IsNaN(seconds))
        {
            return 0;
        }

        var whole = Math.Truncate(seconds);
        return whole >= int.MaxValue ? int.MaxValue : whole <= int.MinValue ? int.MinValue : (int)whole;
    }
}
