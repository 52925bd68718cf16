using Rvt.Client.Util;
using RVT;
using Thrift.Protocol;
using Buffer = RVT.Buffer;
using CTC = hlm.rvt.protocol.contents_to_contents;
using F2C = hlm.rvt.protocol.friends_to_client;
using L2C = hlm.rvt.protocol.lobby_to_client;
using R2C = hlm.rvt.protocol.room_to_client;
using U2C = hlm.rvt.protocol.user_gateway_to_client;
using W2C = hlm.rvt.protocol.web_gateway_to_client;
using WireCategory = hlm.rvt.protocol.MessageCategory;
using WireError = hlm.rvt.protocol.error.Error;
using WireUserLocation = hlm.rvt.protocol.UserLocation;

namespace Rvt.Client.Conversion;

/// <summary>
/// Turns a received platform struct and its wire pair into a library message: an answer or notice
/// for the game, or a private message for the library itself. Stateless.
/// </summary>
/// <remarks>
/// A struct that lacks a member the conversion reads (the result of an answer that has one, a
/// location, a list, a map, a sender) cannot be converted: the conversion throws
/// <see cref="InvalidDataException"/> and no partial answer is made. So does a compressed
/// business-contents body that does not unpack.
/// </remarks>
public static class AnswerMessageConverter
{
    /// <summary>
    /// The library message for a decoded struct of the wire pair (category, type), or null when the
    /// pair has no library message (an unknown category or type, the envelope (2, 12), or a struct
    /// that is not the pair's).
    /// </summary>
    /// <param name="thrift">The struct that the factory named for the pair, read from the body.</param>
    /// <param name="category">Wire category of the (innermost) datagram.</param>
    /// <param name="type">Wire message type of the (innermost) datagram.</param>
    /// <exception cref="InvalidDataException">
    /// The struct lacks a member that the conversion needs, holds a location kind that is neither
    /// lobby nor room, or its compressed body does not unpack.
    /// </exception>
    public static IMessage? ConvertToRVTMessage(TBase? thrift, short category, short type)
    {
        if (thrift is null)
        {
            return null;
        }

        return (WireCategory)category switch
        {
            WireCategory.kUserGatewayToClient => ProcessUserGatewayMessage(thrift, type),
            WireCategory.kLobbyToClient => ProcessLobbyMessage(thrift, type),
            WireCategory.kRoomToClient => ProcessRoomMessage(thrift, type),
            WireCategory.kWebGatewayToClient => ProcessWebGatewayMessage(thrift, type),
            WireCategory.kContentsToContents => ProcessContentsToContentsMessage(thrift, type),
            WireCategory.kFriendsToClient => ProcessFriendsMessage(thrift, type),
            _ => null,
        };
    }

    /// <summary>
    /// Whether the library handles the message itself instead of handing it to the game: the
    /// private messages, and a login answer that sends the client to another gateway.
    /// </summary>
    public static bool IsPrivateMessage(IMessage? message) =>
        message is IPrivateMessage || CheckIncorrectServerAnswer(message);

    /// <summary>Whether the message is exactly a login answer whose result is <see cref="ErrorCode.IncorrectServer"/>.</summary>
    public static bool CheckIncorrectServerAnswer(IMessage? message) =>
        message is not null
        && message.GetType() == typeof(AnsLogin)
        && ((AnsLogin)message).Result.Code == ErrorCode.IncorrectServer;

    /// <summary>Category 2: answers and notices of the user gateway, and its ping, pong and log-level notice.</summary>
    public static IMessage? ProcessUserGatewayMessage(TBase thrift, short type)
    {
        ArgumentNullException.ThrowIfNull(thrift);
        return ((U2C.MessageType)type, thrift) switch
        {
            (U2C.MessageType.kAnsVersion, U2C.AnsVersion t) => new AnsVersion
            {
                Key = t.Request_key,
                Result = Result(t.Result),
                SSN = t.Ssn,
                RVTProtocolVersion = t.Rvt_protocol,
                RVTServerVersion = t.Rvt_server,
                ContentsProtocolVersion = t.Contents_protocol,
                ContentsServerVersion = t.Contents_server,
            },
            (U2C.MessageType.kAnsLogin, U2C.AnsLogin t) => new AnsLogin
            {
                Key = t.Request_key,
                Result = Result(t.Result),
                GSN = t.Gsn,
                ip = t.Ip,
                port = t.Port,
                ContentResult = t.Contents_result,
            },
            (U2C.MessageType.kAnsLogout, U2C.AnsLogout t) => new AnsLogout
            {
                Key = t.Request_key,
                Result = Result(t.Result),
            },
            (U2C.MessageType.kErrorForwardMessage, U2C.ErrorForwardMessage t) => new ErrorForwardMessage
            {
                // The gateway's envelope error carries no key; ours stays 0.
                Result = Result(t.Result),
                ServerType = t.Server_type,
                ServerMessage = (Buffer)t.Enveloped_message,
            },
            (U2C.MessageType.kPing, U2C.Ping t) => new Ping
            {
                Key = t.Request_key,
                TimeStamp = t.Time_stamp,
            },
            (U2C.MessageType.kAnsCreateAndJoinRoom, U2C.AnsCreateAndJoinRoom t) => new AnsCreateAndJoinRoom
            {
                Key = t.Request_key,
                Result = Result(t.Result),
                CategoryID = t.Category_id,
                RoomID = t.Room_id,
                ContentsErrorCode = t.Contents_error_code,
            },
            (U2C.MessageType.kAnsJoinRoom, U2C.AnsJoinRoom t) => new AnsJoinRoom
            {
                Key = t.Request_key,
                Result = Result(t.Result),
                CategoryID = t.Category_id,
                RoomID = t.Room_id,
                ContentsErrorCode = t.Contents_error_code,
            },
            (U2C.MessageType.kAnsRandomJoinRoom, U2C.AnsRandomJoinRoom t) => new AnsRandomJoinRoom
            {
                Key = t.Request_key,
                Result = Result(t.Result),
                CategoryID = t.Category_id,
                RoomID = t.Room_id,
                ContentsErrorCode = t.Contents_error_code,
            },
            (U2C.MessageType.kAnsLeaveRoom, U2C.AnsLeaveRoom t) => new AnsLeaveRoom
            {
                Key = t.Request_key,
                Result = Result(t.Result),
            },
            (U2C.MessageType.kNtfLeaveRoom, U2C.NtfLeaveRoom t) => new NtfLeaveRoom { Reason = Reason(t.Reason) },
            (U2C.MessageType.kNtfLogout, U2C.NtfLogout t) => new NtfLogout { Reason = Reason(t.Reason) },
            (U2C.MessageType.kNtfLoginComplete, U2C.NtfLoginComplete t) => new NtfLoginComplete
            {
                IsAttached = t.Is_attached,
                UserLocation = Location(t.User_location),
                SessionInfo = (Buffer)t.Session_info,
            },
            (U2C.MessageType.kNtfNotice, U2C.NtfNotice t) => new NtfNotice { NoticeMessage = t.Notice_message },
            (U2C.MessageType.kNtfClientNetLibConfig, U2C.NtfClientNetLibConfig t) => new ClientLogLevel
            {
                logLevelString = t.Contents,
            },
            (U2C.MessageType.kPong, U2C.Pong t) => new Pong
            {
                Key = t.Request_key,
                TimeStamp = t.Time_stamp,
            },
            (U2C.MessageType.kAnsRoomList, U2C.AnsRoomList t) => new AnsRoomList
            {
                Key = t.Request_key,
                Result = Result(t.Result),
                RoomList = RVTDataConverter.Convert(Required(t.Room_list, "room_list")),
            },
            (U2C.MessageType.kAnsChangeLobby, U2C.AnsChangeLobby t) => new AnsChangeLobby
            {
                Key = t.Request_key,
                Result = Result(t.Result),
                UserCount = t.User_count,
            },

            // The envelope (2, 12) is opened before conversion; its inner datagram is converted instead.
            _ => null,
        };
    }

    /// <summary>Category 4: answers and contents messages of the lobby server.</summary>
    public static IMessage? ProcessLobbyMessage(TBase thrift, short type)
    {
        ArgumentNullException.ThrowIfNull(thrift);
        return ((L2C.MessageType)type, thrift) switch
        {
            (L2C.MessageType.kAnsCategoryList, L2C.AnsCategoryList t) => new AnsCategoryList
            {
                Key = t.Request_key,
                Result = Result(t.Result),
                Categories = RVTDataConverter.Convert(Required(t.Categories, "categories")),
            },
            (L2C.MessageType.kAnsSearchRoom, L2C.AnsSearchRoom t) => new AnsSearchRoom
            {
                Key = t.Request_key,
                Result = Result(t.Result),
                RoomInfos = RVTDataConverter.Convert(Required(t.Room_infos, "room_infos")),
            },
            (L2C.MessageType.kAnsRoomInfoList, L2C.AnsRoomInfoList t) => new AnsRoomInfoList
            {
                Key = t.Request_key,
                Result = Result(t.Result),
                RoomInfos = RVTDataConverter.Convert(Required(t.Room_infos, "room_infos")),
            },
            (L2C.MessageType.kForwardFromLobbyContents, L2C.ForwardFromLobbyContents t) => new ForwardFromLobbyContents
            {
                ContentsMessage = (Buffer)t.Contents_message,
            },
            _ => null,
        };
    }

    /// <summary>Category 6: contents messages of the room server.</summary>
    public static IMessage? ProcessRoomMessage(TBase thrift, short type)
    {
        ArgumentNullException.ThrowIfNull(thrift);
        return ((R2C.MessageType)type, thrift) switch
        {
            (R2C.MessageType.kForwardFromRoomContents, R2C.ForwardFromRoomContents t) => new ForwardFromRoomContents
            {
                ContentsMessage = (Buffer)t.Contents_message,
            },
            _ => null,
        };
    }

    /// <summary>
    /// Category 8: business-contents answers and notices of the web gateway. An answer marked
    /// compressed is unpacked here, so the game always receives the plain body.
    /// </summary>
    /// <exception cref="InvalidDataException">A compressed body is damaged, truncated or too large.</exception>
    public static IMessage? ProcessWebGatewayMessage(TBase thrift, short type)
    {
        ArgumentNullException.ThrowIfNull(thrift);
        return ((W2C.MessageType)type, thrift) switch
        {
            (W2C.MessageType.kAnsLumoraBusinessContents, W2C.AnsLumoraBusinessContents t) => new AnsLumoraBusinessContents
            {
                Key = t.Request_key,
                Result = Result(t.Result),
                URL = t.Url,
                BusinessContentsMessage = (Buffer)BusinessContents(t.Business_contents_message, t.Compressed),
            },

            // Pushed notices are never compressed.
            (W2C.MessageType.kNtfLumoraBusinessContents, W2C.NtfLumoraBusinessContents t) => new NtfLumoraBusinessContents
            {
                BusinessContentsMessage = (Buffer)t.Business_contents_message,
            },
            _ => null,
        };
    }

    /// <summary>
    /// Category 112: a message forwarded to this member by another platform object. Only the sender
    /// and the bytes are kept.
    /// </summary>
    public static IMessage? ProcessContentsToContentsMessage(TBase thrift, short type)
    {
        ArgumentNullException.ThrowIfNull(thrift);
        return ((CTC.MessageType)type, thrift) switch
        {
            (CTC.MessageType.kForwardToObject, CTC.ForwardToObject t) => new ForwardFromObject
            {
                Source = RVTDataConverter.Convert(Required(t.Source, "source")),
                Message = (Buffer)t.Message,
            },
            _ => null,
        };
    }

    /// <summary>Category 10: answers of the friends server.</summary>
    public static IMessage? ProcessFriendsMessage(TBase thrift, short type)
    {
        ArgumentNullException.ThrowIfNull(thrift);
        return ((F2C.MessageType)type, thrift) switch
        {
            (F2C.MessageType.kAnsUserLocations, F2C.AnsUserLocations t) => new AnsUserLocations
            {
                Key = t.Request_key,
                Locations = Locations(t.Locations),
            },
            (F2C.MessageType.kAnsFriendLocations, F2C.AnsFriendLocations t) => new AnsFriendLocations
            {
                Key = t.Request_key,
                Locations = Locations(t.Locations),
            },
            (F2C.MessageType.kAnsUpdateFriends, F2C.AnsUpdateFriends t) => new AnsUpdateFriends
            {
                Key = t.Request_key,
                Result = Result(t.Result),
            },
            (F2C.MessageType.kAnsAddFriends, F2C.AnsAddFriends t) => new AnsAddFriends
            {
                Key = t.Request_key,
                Result = Result(t.Result),
            },
            (F2C.MessageType.kAnsRemoveFriends, F2C.AnsRemoveFriends t) => new AnsRemoveFriends
            {
                Key = t.Request_key,
                Result = Result(t.Result),
            },
            _ => null,
        };
    }

    private static Error Result(WireError? result) => ErrorConverter.Convert(Required(result, "result"));

    private static UserLocation Location(WireUserLocation? location) =>
        RVTDataConverter.Convert(Required(location, "user_location"));

    // The reasons have the same numbers on both sides (the names differ in spelling), so they
    // convert by number; a reason the library does not name is passed on as its number.
    private static RemoveUserReason Reason(hlm.rvt.protocol.RemoveUserReason reason) => (RemoveUserReason)(int)reason;

    private static Dictionary<GSN, UserLocation> Locations(Dictionary<long, WireUserLocation>? locations)
    {
        var result = new Dictionary<GSN, UserLocation>();
        foreach (var (gsn, location) in Required(locations, "locations"))
        {
            result[gsn] = RVTDataConverter.Convert(Required(location, "location"));
        }

        return result;
    }

    private static byte[]? BusinessContents(byte[]? body, bool compressed) =>
        compressed && body is not null ? GZipUtil.DecompressGZip(body) : body;

    private static T Required<T>(T? value, string member)
        where T : class =>
        value ?? throw new InvalidDataException($"The received message lacks its {member}.");
}
