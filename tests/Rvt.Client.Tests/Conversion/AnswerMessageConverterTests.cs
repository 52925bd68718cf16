/*
 * Checks how a received Thrift struct becomes the library message that the game sees. Most tests
 * take the receive road: Receive encodes a server's struct, decodes it by category and type, and
 * hands it to AnswerMessageConverter. The outcomes are kept apart: a message, null for a pair or
 * struct that has no library message, and InvalidDataException for a struct that lacks a needed
 * part or does not unpack. Tests that need a null entry, a mismatched struct or hand-written bytes
 * skip some of those steps. The tables at the theories hold the rules case by case.
 */
using System.Text;
using Rvt.Client.Conversion;
using Rvt.Client.Util;
using RVT;
using Thrift.Protocol;
using CTC = hlm.rvt.protocol.contents_to_contents;
using F2C = hlm.rvt.protocol.friends_to_client;
using L2C = hlm.rvt.protocol.lobby_to_client;
using R2C = hlm.rvt.protocol.room_to_client;
using U2C = hlm.rvt.protocol.user_gateway_to_client;
using W2C = hlm.rvt.protocol.web_gateway_to_client;
using WireError = hlm.rvt.protocol.error.Error;
using WireErrorCode = hlm.rvt.protocol.error.ErrorCode;
using WireReason = hlm.rvt.protocol.RemoveUserReason;
using WireUserLocation = hlm.rvt.protocol.UserLocation;
using WireUserLocationType = hlm.rvt.protocol.UserLocationType;

namespace Rvt.Client.Tests.Conversion;

public class AnswerMessageConverterTests
{
    /// <summary>
    /// Builds a new struct at each read, so no two cases share one that could be changed.
    /// </summary>
    private static WireError Ok => new() { Error_code = WireErrorCode.kSuccess };

    /// <summary>
    /// The smallest location used here that converts: an empty WireUserLocation is refused, as the
    /// Incomplete table shows.
    /// </summary>
    private static WireUserLocation Lobby => new() { Type = WireUserLocationType.kLobby, Category_id = 1 };

    // The receive road: encode as a server would, decode into the factory's struct, convert.
    private static IMessage? Receive(short category, short type, TBase sent) =>
        AnswerMessageConverter.ConvertToRVTMessage(Wire.DecodeAnswer(category, type, Wire.Encode(sent)), category, type);

    /// <summary>
    /// IsType wants the exact class, so a null result or a derived class fails here, before a test
    /// looks at any field.
    /// </summary>
    private static T Receive<T>(short category, short type, TBase sent) => Assert.IsType<T>(Receive(category, type, sent));

    /// <summary>
    /// One row for each pair that yields a message: category, type, the struct sent, the class
    /// expected and the category that message reports. Pair (2, 12) is absent because the envelope
    /// has no message of its own. Ping and Pong report ClientToUserGateway although they arrive
    /// under category 2. Rows set a Result, list, location or source where the conversion would
    /// otherwise throw; an empty list is enough. A new pair needs a row here, and one in Incomplete
    /// if it has a required part.
    /// </summary>
    public static TheoryData<short, short, Func<TBase>, Type, MessageCategory> Pairs => new()
    {
        { 2, 1, () => new U2C.AnsVersion { Result = Ok }, typeof(AnsVersion), MessageCategory.UserGatewayToClient },
        { 2, 2, () => new U2C.AnsLogin { Result = Ok }, typeof(AnsLogin), MessageCategory.UserGatewayToClient },
        { 2, 3, () => new U2C.AnsLogout { Result = Ok }, typeof(AnsLogout), MessageCategory.UserGatewayToClient },
        { 2, 4, () => new U2C.ErrorForwardMessage { Result = Ok }, typeof(ErrorForwardMessage), MessageCategory.UserGatewayToClient },
        { 2, 5, () => new U2C.Ping(), typeof(Ping), MessageCategory.ClientToUserGateway },
        { 2, 6, () => new U2C.AnsCreateAndJoinRoom { Result = Ok }, typeof(AnsCreateAndJoinRoom), MessageCategory.UserGatewayToClient },
        { 2, 7, () => new U2C.AnsJoinRoom { Result = Ok }, typeof(AnsJoinRoom), MessageCategory.UserGatewayToClient },
        { 2, 8, () => new U2C.AnsRandomJoinRoom { Result = Ok }, typeof(AnsRandomJoinRoom), MessageCategory.UserGatewayToClient },
        { 2, 9, () => new U2C.AnsLeaveRoom { Result = Ok }, typeof(AnsLeaveRoom), MessageCategory.UserGatewayToClient },
        { 2, 10, () => new U2C.NtfLeaveRoom(), typeof(NtfLeaveRoom), MessageCategory.UserGatewayToClient },
        { 2, 11, () => new U2C.NtfLogout(), typeof(NtfLogout), MessageCategory.UserGatewayToClient },
        { 2, 13, () => new U2C.NtfLoginComplete { User_location = Lobby }, typeof(NtfLoginComplete), MessageCategory.UserGatewayToClient },
        { 2, 14, () => new U2C.NtfNotice(), typeof(NtfNotice), MessageCategory.UserGatewayToClient },
        { 2, 15, () => new U2C.NtfClientNetLibConfig(), typeof(ClientLogLevel), MessageCategory.UserGatewayToClient },
        { 2, 16, () => new U2C.Pong(), typeof(Pong), MessageCategory.ClientToUserGateway },
        { 2, 17, () => new U2C.AnsRoomList { Result = Ok, Room_list = [] }, typeof(AnsRoomList), MessageCategory.UserGatewayToClient },
        { 2, 18, () => new U2C.AnsChangeLobby { Result = Ok }, typeof(AnsChangeLobby), MessageCategory.UserGatewayToClient },
        { 4, 1, () => new L2C.AnsCategoryList { Result = Ok, Categories = [] }, typeof(AnsCategoryList), MessageCategory.LobbyToClient },
        { 4, 2, () => new L2C.AnsSearchRoom { Result = Ok, Room_infos = [] }, typeof(AnsSearchRoom), MessageCategory.LobbyToClient },
        { 4, 3, () => new L2C.AnsRoomInfoList { Result = Ok, Room_infos = [] }, typeof(AnsRoomInfoList), MessageCategory.LobbyToClient },
        { 4, 4, () => new L2C.ForwardFromLobbyContents(), typeof(ForwardFromLobbyContents), MessageCategory.LobbyToClient },
        { 6, 1, () => new R2C.ForwardFromRoomContents(), typeof(ForwardFromRoomContents), MessageCategory.RoomToClient },
        { 8, 1, () => new W2C.AnsLumoraBusinessContents { Result = Ok }, typeof(AnsLumoraBusinessContents), MessageCategory.WebGatewayToClient },
        { 8, 2, () => new W2C.NtfLumoraBusinessContents(), typeof(NtfLumoraBusinessContents), MessageCategory.WebGatewayToClient },
        { 10, 1, () => new F2C.AnsUserLocations { Locations = [] }, typeof(AnsUserLocations), MessageCategory.FriendsToClient },
        { 10, 2, () => new F2C.AnsFriendLocations { Locations = [] }, typeof(AnsFriendLocations), MessageCategory.FriendsToClient },
        { 10, 3, () => new F2C.AnsUpdateFriends { Result = Ok }, typeof(AnsUpdateFriends), MessageCategory.FriendsToClient },
        { 10, 4, () => new F2C.AnsAddFriends { Result = Ok }, typeof(AnsAddFriends), MessageCategory.FriendsToClient },
        { 10, 5, () => new F2C.AnsRemoveFriends { Result = Ok }, typeof(AnsRemoveFriends), MessageCategory.FriendsToClient },
        { 112, 1, () => new CTC.ForwardToObject { Source = new CTC.ObjectId() }, typeof(ForwardFromObject), MessageCategory.ContentsToContents },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void EachReceivedPairBecomesItsLibraryMessage(short category, short type, Func<TBase> sent, Type expected, MessageCategory expectedCategory)
    {
        var message = Receive(category, type, sent());

        // Must come before the category check, which takes the message as not null.
        Assert.IsType(expected, message);
        Assert.Equal(expectedCategory, message!.Category);
    }

    [Fact]
    public void TheVersionAnswerCarriesKeyResultAndVersions()
    {
        // Every field has a value of its own, so two mapped the wrong way round would show: 14 and
        // 20 are the protocol and server versions of RVT, 101 and 205 those of the contents. The
        // failed result does not keep the versions from arriving.
        var answer = Receive<AnsVersion>(2, 1, new U2C.AnsVersion
        {
            Request_key = 3,
            Result = new WireError { Error_code = WireErrorCode.kInvalidVersion, Error_string = "old" },
            Ssn = 179,
            Rvt_protocol = 14,
            Rvt_server = 20,
            Contents_protocol = 101,
            Contents_server = 205,
        });

        Assert.Equal(AnsMessageType.AnsVersion, answer.MessageType);
        Assert.Equal(3, (int)answer.Key);
        Assert.Equal(ErrorCode.InvalidVersion, answer.Result.Code);
        Assert.Equal("old", answer.Result.ErrorString);
        Assert.Equal((179, 14, 20, 101, 205), ((int)answer.SSN, answer.RVTProtocolVersion, answer.RVTServerVersion, answer.ContentsProtocolVersion, answer.ContentsServerVersion));
    }

    [Fact]
    public void ALoginToAnotherGatewayIsPrivate()
    {
        // The number 9,000,000,001 does not fit in 32 bits, so a narrowing on the way would change
        // it.
        var answer = Receive<AnsLogin>(2, 2, new U2C.AnsLogin
        {
            Result = new WireError { Error_code = WireErrorCode.kIncorrectServer },
            Gsn = 9_000_000_001,
            Ip = "127.0.0.1",
            Port = 7001,
            Contents_result = "{}",
        });

        Assert.Equal(ErrorCode.IncorrectServer, answer.Result.Code);
        // The redirect code is pinned as a number too: renumbering the enum would leave the check
        // by name passing.
        Assert.Equal(8, (int)answer.Result.Code);
        Assert.Equal((9_000_000_001L, "127.0.0.1", 7001, "{}"), ((long)answer.GSN, answer.ip, answer.port, answer.ContentResult));
        // This answer is the redirect itself: the client acts on its ip and port, and being
        // private it is not for the game.
        Assert.True(AnswerMessageConverter.CheckIncorrectServerAnswer(answer));
        Assert.True(AnswerMessageConverter.IsPrivateMessage(answer));
    }

    /// <summary>
    /// Whether a message is kept from the game. Six classes are private whatever they hold, while a
    /// login is private only with the code IncorrectServer. The same code in an AnsVersion does not
    /// count, nor does it in a class derived from AnsLogin, so the check goes by the exact class.
    /// Null is answered with false and does not throw.
    /// </summary>
    public static TheoryData<IMessage?, bool> Privacy => new()
    {
        { new Ping(), true },
        { new Pong(), true },
        { new ForwardMessage(), true },
        { new ClientLogLevel(), true },
        { new NtfPause(), true },
        { new NtfResume(), true },
        { new AnsLogin { Result = new Error { Code = ErrorCode.Success } }, false },
        { new AnsLogin { Result = new Error { Code = ErrorCode.Internal } }, false },
        { new AnsVersion { Result = new Error { Code = ErrorCode.IncorrectServer } }, false },
        { new DerivedLogin { Result = new Error { Code = ErrorCode.IncorrectServer } }, false },
        { new NtfLogout(), false },
        { new AnsCategoryList(), false },
        { null, false },
    };

    [Theory]
    [MemberData(nameof(Privacy))]
    public void OnlyPrivateClassesAndTheRedirectingLoginArePrivate(IMessage? message, bool expected)
    {
        Assert.Equal(expected, AnswerMessageConverter.IsPrivateMessage(message));
    }

    /// <summary>
    /// Wire number and the library reason it must become. The numbers are the contract between both
    /// sides: 0 to 6 are the server's own reasons, and the user-defined ones begin at 1000 and end
    /// with 1009.
    /// </summary>
    public static TheoryData<int, RemoveUserReason> Reasons => new()
    {
        { 0, RemoveUserReason.Internal },
        { 1, RemoveUserReason.SerializeFail },
        { 2, RemoveUserReason.ReconnectTimeOut },
        { 3, RemoveUserReason.FromUser },
        { 4, RemoveUserReason.FromRoomContents },
        { 5, RemoveUserReason.ByPurgeRoom },
        { 6, RemoveUserReason.Duplicated },
        { 1000, RemoveUserReason.UserDefined_0 },
        { 1001, RemoveUserReason.UserDefined_1 },
        { 1002, RemoveUserReason.UserDefined_2 },
        { 1009, RemoveUserReason.UserDefinedMax },

        // Not named by either side: passed on as its number.
        { 77, (RemoveUserReason)77 },
    };

    [Theory]
    [MemberData(nameof(Reasons))]
    public void AReasonConvertsByNumber(int wire, RemoveUserReason expected)
    {
        // Two messages carry a reason, so both are checked with the same number; 77, for example,
        // must come out as 77 from each, without an exception.
        var logout = Receive<NtfLogout>(2, 11, new U2C.NtfLogout { Reason = (WireReason)wire });
        var leave = Receive<NtfLeaveRoom>(2, 10, new U2C.NtfLeaveRoom { Reason = (WireReason)wire });

        Assert.Equal(expected, logout.Reason);
        Assert.Equal(expected, leave.Reason);
    }

    [Fact]
    public void AnEnvelopeErrorReportsKeyZeroAndItsResult()
    {
        // The struct sent sets no request key, and the message reports key 0. A caller therefore
        // cannot match this error to its request by key; the server type and the returned bytes
        // are what it has to go by.
        var answer = Receive<ErrorForwardMessage>(2, 4, new U2C.ErrorForwardMessage
        {
            Result = new WireError { Error_code = WireErrorCode.kNotExist, Error_string = "no room" },
            Server_type = 2,
            Enveloped_message = [1, 2, 3],
        });

        Assert.Equal(0, (int)answer.Key);
        Assert.Equal(ErrorCode.NotExist, answer.Result.Code);
        Assert.Equal("no room", answer.Result.ErrorString);
        Assert.Equal(2, answer.ServerType);
        Assert.Equal([1, 2, 3], (byte[]?)answer.ServerMessage);
    }

    [Fact]
    public void JoinAnswersCarryTheRoomAndTheContentsCode()
    {
        // The join is refused, yet category, room and the contents code 31 still arrive: a failed
        // result does not empty the other fields. The room number is above 4,294,967,295, so it
        // would not survive a cut to 32 bits.
        var answer = Receive<AnsRandomJoinRoom>(2, 8, new U2C.AnsRandomJoinRoom
        {
            Request_key = 0,
            Result = new WireError { Error_code = WireErrorCode.kRejectByContents },
            Category_id = 5,
            Room_id = 123_456_789_012,
            Contents_error_code = 31,
        });

        Assert.Equal(ErrorCode.RejectByContents, answer.Result.Code);
        Assert.Equal((5, 123_456_789_012L, 31), ((int)answer.CategoryID, (long)answer.RoomID, (int)answer.ContentsErrorCode));
    }

    [Fact]
    public void LoginCompleteCarriesThePlaceAndTheSession()
    {
        // The session info travels as bytes and is read back as text by the cast below. The
        // location is nested, and its type must be set for the conversion to succeed.
        var answer = Receive<NtfLoginComplete>(2, 13, new U2C.NtfLoginComplete
        {
            Is_attached = true,
            User_location = new WireUserLocation { Type = WireUserLocationType.kRoom, Category_id = 7, Room_id = 99 },
            Session_info = "{\"s\":1}"u8.ToArray(),
        });

        Assert.True(answer.IsAttached);
        Assert.Equal(UserLocationType.Room, answer.UserLocation.Type);
        Assert.Equal((7, 99L), ((int)answer.UserLocation.CategoryID, (long)answer.UserLocation.RoomID));
        Assert.Equal("{\"s\":1}", (string)answer.SessionInfo);
    }

    [Fact]
    public void TheSmallGatewayMessagesCarryTheirFields()
    {
        // Text outside ASCII shows that the notice keeps its encoding through both directions.
        Assert.Equal("점검 안내", Receive<NtfNotice>(2, 14, new U2C.NtfNotice { Notice_message = "점검 안내" }).NoticeMessage);
        // The level stays the text the server sent; the conversion does not turn it into a
        // LogLevel.
        Assert.Equal("Debug", Receive<ClientLogLevel>(2, 15, new U2C.NtfClientNetLibConfig { Contents = "Debug" }).logLevelString);
        Assert.Equal(812, Receive<AnsChangeLobby>(2, 18, new U2C.AnsChangeLobby { Result = Ok, User_count = 812 }).UserCount);

        var ping = Receive<Ping>(2, 5, new U2C.Ping { Request_key = 4, Time_stamp = 99 });
        var pong = Receive<Pong>(2, 16, new U2C.Pong { Request_key = 5, Time_stamp = 100 });
        Assert.Equal((4, 99L), ((int)ping.Key, ping.TimeStamp));
        Assert.Equal((5, 100L), ((int)pong.Key, pong.TimeStamp));

        // The second room has no data and is still converted: within a room entry that field may
        // be missing, whereas a missing Room_list makes the whole answer fail.
        var rooms = Receive<AnsRoomList>(2, 17, new U2C.AnsRoomList
        {
            Result = Ok,
            Room_list = [new() { Room_id = 3, Room_list_data = [7] }, new() { Room_id = 1 }],
        });
        // Rooms keep the server's order: 3 before 1, not sorted by number.
        Assert.Equal([3L, 1L], rooms.RoomList.Select(r => (long)r.RoomID));
    }

    [Fact]
    public void ACategoryListArrivesInOrderWithTitles()
    {
        // The lists are compared as sequences below, so a changed order fails as well as a changed
        // title or number.
        var answer = Receive<AnsCategoryList>(4, 1, new L2C.AnsCategoryList
        {
            Request_key = 1,
            Result = Ok,
            Categories =
            [
                new() { Category_id = 10, Title = "자유", Max_user_count = 500, Current_user_count = 3 },
                new() { Category_id = 11, Title = "만원", Max_user_count = 400, Current_user_count = 4 },
                new() { Category_id = 12, Title = "십만원", Max_user_count = 300, Current_user_count = 5 },
            ],
        });

        Assert.Equal(ErrorCode.Success, answer.Result.Code);
        Assert.Equal(["자유", "만원", "십만원"], answer.Categories.Select(c => c.Title));
        Assert.Equal([10, 11, 12], answer.Categories.Select(c => (int)c.CategoryID));
    }

    [Fact]
    public void RoomSearchesCarryTheirRooms()
    {
        var search = Receive<AnsSearchRoom>(4, 2, new L2C.AnsSearchRoom
        {
            Result = Ok,
            Room_infos = [new() { Ssn = 179, Room_id = 8, Category_id = 2, Room_contents_data = [1] }],
        });
        // An entry with nothing but its room number is accepted; the list is required, not each
        // field of its entries.
        var info = Receive<AnsRoomInfoList>(4, 3, new L2C.AnsRoomInfoList { Result = Ok, Room_infos = [new() { Room_id = 9 }] });

        Assert.Equal((179, 8L, 2), ((int)search.RoomInfos[0].SSN, (long)search.RoomInfos[0].RoomID, (int)search.RoomInfos[0].CategoryID));
        Assert.Equal(9L, (long)Assert.Single(info.RoomInfos).RoomID);
    }

    [Fact]
    public void ContentsMessagesCarryTheirBytes()
    {
        // Neither struct is given a result here. The lobby message reports Success with no error
        // text all the same, so code that reads Result need not expect null.
        var lobby = Receive<ForwardFromLobbyContents>(4, 4, new L2C.ForwardFromLobbyContents { Contents_message = [1, 2] });
        var room = Receive<ForwardFromRoomContents>(6, 1, new R2C.ForwardFromRoomContents { Contents_message = [3] });

        Assert.Equal([1, 2], (byte[]?)lobby.ContentsMessage);
        Assert.Equal(ErrorCode.Success, lobby.Result.Code);
        Assert.Null(lobby.Result.ErrorString);
        Assert.Equal([3], (byte[]?)room.ContentsMessage);
    }

    [Fact]
    public void AForwardedObjectMessageKeepsItsSenderAndBytes()
    {
        // Sent as ForwardToObject, received as ForwardFromObject: the receiving game is told who
        // sent it. Source and destination have different serials (4321 and 1234), so taking the
        // wrong one would show.
        var message = Receive<ForwardFromObject>(112, 1, new CTC.ForwardToObject
        {
            Ssn = 179,
            Source = new CTC.ObjectId { Type = CTC.ObjectType.kUser, Serial = 4321 },
            Destination = new CTC.ObjectId { Type = CTC.ObjectType.kUser, Serial = 1234 },
            Message = "초대"u8.ToArray(),
        });

        Assert.Equal(AnsMessageType.ForwardFromObject, message.MessageType);
        Assert.Equal((ObjectType.User, 4321L), (message.Source.type, message.Source.serial));
        Assert.Equal("초대", (string)message.Message);
    }

    [Fact]
    public void LocationAnswersBecomeMapsByMemberNumber()
    {
        // The key of each map entry is the member's number and must stay with its own location: 11
        // is in a lobby, 12 in room 5.
        var answer = Receive<AnsFriendLocations>(10, 2, new F2C.AnsFriendLocations
        {
            Request_key = 2,
            Locations = new()
            {
                [11] = new WireUserLocation { Type = WireUserLocationType.kLobby, Category_id = 1 },
                [12] = new WireUserLocation { Type = WireUserLocationType.kRoom, Category_id = 2, Room_id = 5 },
            },
        });

        Assert.Equal(2, (int)answer.Key);
        Assert.Equal(2, answer.Locations.Count);
        Assert.Equal(UserLocationType.Lobby, answer.Locations[11].Type);
        Assert.Equal((UserLocationType.Room, 5L), (answer.Locations[12].Type, (long)answer.Locations[12].RoomID));
        // An empty map is a valid answer and gives an empty one; a map that is not set throws
        // instead, as the Incomplete table shows.
        Assert.Empty(Receive<AnsUserLocations>(10, 1, new F2C.AnsUserLocations { Locations = [] }).Locations);
    }

    [Fact]
    public void FriendListChangesCarryTheirResults()
    {
        // The client's code for kAlreadyExist is Internal, not a code of its own, while the text
        // "dup" comes through as sent. A game that must tell this case from other internal errors
        // has only the text.
        var result = new WireError { Error_code = WireErrorCode.kAlreadyExist, Error_string = "dup" };

        Assert.Equal(ErrorCode.Internal, Receive<AnsAddFriends>(10, 4, new F2C.AnsAddFriends { Result = result }).Result.Code);
        Assert.Equal(ErrorCode.Success, Receive<AnsUpdateFriends>(10, 3, new F2C.AnsUpdateFriends { Result = Ok }).Result.Code);
        Assert.Equal("dup", Receive<AnsRemoveFriends>(10, 5, new F2C.AnsRemoveFriends { Result = result }).Result.ErrorString);
    }

    /// <summary>
    /// Structs of accepted pairs, each lacking one or more parts its answer needs: a result, a list
    /// or map, a location or the source of a forwarded message. Where two parts are needed there is
    /// a row for each, as with the room list (2, 17), so neither check can hide the other. The need
    /// reaches into nested structs: a location that is present but empty fails both in a login
    /// completion and as a map value.
    /// </summary>
    public static TheoryData<short, short, Func<TBase>> Incomplete => new()
    {
        { 2, 1, () => new U2C.AnsVersion { Ssn = 179 } },
        { 2, 2, () => new U2C.AnsLogin { Gsn = 1 } },
        { 2, 3, () => new U2C.AnsLogout() },
        { 2, 4, () => new U2C.ErrorForwardMessage { Server_type = 1 } },
        { 2, 7, () => new U2C.AnsJoinRoom() },
        { 2, 9, () => new U2C.AnsLeaveRoom() },
        { 2, 13, () => new U2C.NtfLoginComplete { Is_attached = true } },
        { 2, 13, () => new U2C.NtfLoginComplete { User_location = new WireUserLocation() } },
        { 2, 17, () => new U2C.AnsRoomList { Result = Ok } },
        { 2, 17, () => new U2C.AnsRoomList { Room_list = [] } },
        { 2, 18, () => new U2C.AnsChangeLobby { User_count = 3 } },
        { 4, 1, () => new L2C.AnsCategoryList { Result = Ok } },
        { 4, 2, () => new L2C.AnsSearchRoom { Result = Ok } },
        { 4, 3, () => new L2C.AnsRoomInfoList { Room_infos = [] } },
        { 8, 1, () => new W2C.AnsLumoraBusinessContents { Url = "a" } },
        { 10, 1, () => new F2C.AnsUserLocations() },
        { 10, 2, () => new F2C.AnsFriendLocations { Locations = new() { [1] = new WireUserLocation() } } },
        { 10, 3, () => new F2C.AnsUpdateFriends() },
        { 10, 4, () => new F2C.AnsAddFriends() },
        { 10, 5, () => new F2C.AnsRemoveFriends() },
        { 112, 1, () => new CTC.ForwardToObject { Message = [1] } },
    };

    [Theory]
    [MemberData(nameof(Incomplete))]
    public void AStructLackingWhatTheAnswerNeedsIsNotConverted(short category, short type, Func<TBase> sent)
    {
        // Any other exception, such as a NullReferenceException from reading the missing part,
        // fails the test.
        Assert.Throws<InvalidDataException>(() => Receive(category, type, sent()));
    }

    [Fact]
    public void ALocationMapEntryWithoutLocationIsNotConverted()
    {
        // The struct goes straight to the converter, without the encoding and decoding of Receive,
        // so that the null entry reaches it as it stands.
        var thrift = new F2C.AnsUserLocations { Locations = new() { [1] = null! } };

        Assert.Throws<InvalidDataException>(() => AnswerMessageConverter.ConvertToRVTMessage(thrift, 10, 1));
    }

    /// <summary>
    /// Cases that give null and do not throw. The pair is looked at as well as the struct: a
    /// complete AnsVersion gives nothing under (1, 1) or (2, 19), and a complete AnsLogout gives
    /// nothing under (2, 1). So null means there is no message for this, while InvalidDataException
    /// means a message was due but its struct was incomplete.
    /// </summary>
    public static TheoryData<TBase?, short, short> Nothing => new()
    {
        // The envelope is opened before conversion, never converted itself.
        { new U2C.ForwardMessage(), 2, 12 },

        // Messaging-channel forwarding has no library message.
        { new CTC.ForwardToObject { Source = new CTC.ObjectId() }, 112, 2 },

        // Categories and types that the client does not accept.
        { new U2C.AnsVersion { Result = Ok }, 1, 1 },
        { new U2C.AnsVersion { Result = Ok }, 2, 19 },
        { new L2C.ForwardFromLobbyContents(), 3, 4 },
        { new R2C.ForwardFromRoomContents(), 6, 2 },
        { new F2C.AnsAddFriends { Result = Ok }, 10, 9 },

        // A struct that is not the pair's.
        { new U2C.AnsLogout { Result = Ok }, 2, 1 },
        { new W2C.NtfLumoraBusinessContents(), 8, 1 },
        { null, 2, 1 },
    };

    [Theory]
    [MemberData(nameof(Nothing))]
    public void APairWithoutLibraryMessageGivesNone(TBase? thrift, short category, short type)
    {
        // Called directly because decoding picks the struct from the pair, and so could not
        // produce one that belongs to another pair.
        Assert.Null(AnswerMessageConverter.ConvertToRVTMessage(thrift, category, type));
    }

    // A newer server may add fields or change a field's type: the known ones still arrive.
    [Fact]
    public void ABodyWithUnknownAndWrongTypedFieldsDecodesTheKnownOnes()
    {
        // Each field is a type byte, a two-byte number and its value: 08 00 01 00 00 00 07 is an
        // i32, field 1, value 7. A known number with another type must be skipped by the type that
        // was sent, so ssn as i64 takes eight bytes and not four. Known fields follow the skipped
        // ones on purpose of the check: one byte too many or too few would garble 14 and 101. The
        // last 00 ends the struct.
        var body = Wire.Hex(
            "08 00 01 00 00 00 07 "                                  // 1 request_key: 7
            + "0C 00 02 08 00 01 00 00 00 01 00 "                    // 2 result: { 1 error_code: kSuccess }
            + "0A 00 03 00 00 00 00 00 00 00 B3 "                    // 3 ssn sent as i64: skipped
            + "0F 00 09 0C 00 00 00 01 0B 00 01 00 00 00 01 41 00 "  // 9 unknown list of one struct
            + "08 00 04 00 00 00 0E "                                // 4 rvt_protocol: 14
            + "0B 00 05 00 00 00 02 68 69 "                          // 5 rvt_server sent as string: skipped
            + "0D 00 0C 08 0B 00 00 00 01 00 00 00 01 00 00 00 00 "  // 12 unknown map { 1: "" }
            + "08 00 06 00 00 00 65 "                                // 6 contents_protocol: 101
            + "00");

        var thrift = Assert.IsType<U2C.AnsVersion>(Wire.DecodeAnswer(2, 1, body));
        var answer = Assert.IsType<AnsVersion>(AnswerMessageConverter.ConvertToRVTMessage(thrift, 2, 1));

        // A skipped field counts as not set, which is why the message below shows 0 for it and not
        // part of the wrong-typed value.
        Assert.False(thrift.__isset.ssn);
        Assert.False(thrift.__isset.rvt_server);
        Assert.Equal(7, (int)answer.Key);
        Assert.Equal(ErrorCode.Success, answer.Result.Code);
        Assert.Equal(0, (int)answer.SSN);
        Assert.Equal(14, answer.RVTProtocolVersion);
        Assert.Equal(0, answer.RVTServerVersion);
        Assert.Equal(101, answer.ContentsProtocolVersion);
    }

    [Fact]
    public void ARoomEntryWithAWrongTypedFieldKeepsItsOtherFields()
    {
        // The same skipping one level down, inside a list entry. The entry has its own closing 00
        // before that of the whole struct, so a reader that lost its place in ssn would also lose
        // the room and category numbers after it.
        var body = Wire.Hex(
            "08 00 01 00 00 00 00 0C 00 02 08 00 01 00 00 00 01 00 "                     // key, result
            + "0F 00 03 0C 00 00 00 01 "                                               // 3 room_infos: one RoomInfo
            + "0A 00 01 00 00 00 00 00 00 00 07 "                                      //   1 ssn sent as i64: skipped
            + "0A 00 02 00 00 00 00 00 00 00 0C 08 00 03 00 00 00 03 00 "              //   2 room_id 12, 3 category_id 3
            + "00");

        var answer = Assert.IsType<AnsSearchRoom>(AnswerMessageConverter.ConvertToRVTMessage(Wire.DecodeAnswer(4, 2, body), 4, 2));

        var room = Assert.Single(answer.RoomInfos);
        // Only the ssn falls back to 0; room 12 and category 3 were read after it.
        Assert.Equal((0, 12L, 3), ((int)room.SSN, (long)room.RoomID, (int)room.CategoryID));
    }

    [Fact]
    public void AnUncompressedBusinessAnswerIsHandedOnUnchanged()
    {
        // Even bytes that look like gzip stay packed when the flag says they are not.
        var body = GZipUtil.CompressGZip("{\"a\":1}"u8.ToArray());

        var answer = Receive<AnsLumoraBusinessContents>(8, 1, new W2C.AnsLumoraBusinessContents
        {
            Request_key = 6,
            Result = Ok,
            Url = "user/asset",
            Business_contents_message = body,
            Compressed = false,
        });

        Assert.Equal(body, (byte[]?)answer.BusinessContentsMessage);
        Assert.Equal("user/asset", answer.URL);
        Assert.Equal(6, (int)answer.Key);
    }

    [Fact]
    public void ACompressedBusinessAnswerIsUnpacked()
    {
        var json = "{\"result\":0,\"message\":\"오늘의 보상 지급\"}";

        // The flag alone differs in kind from the uncompressed case: with it set, the body is
        // unpacked during conversion, and the game reads plain JSON.
        var answer = Receive<AnsLumoraBusinessContents>(8, 1, new W2C.AnsLumoraBusinessContents
        {
            Result = Ok,
            Url = "event/attendance",
            Business_contents_message = GZipUtil.CompressGZip(Encoding.UTF8.GetBytes(json)),
            Compressed = true,
        });

        // The cast reads the unpacked bytes as UTF-8, so the Korean text also proves that none
        // were lost.
        Assert.Equal(json, (string)answer.BusinessContentsMessage);
    }

    /// <summary>
    /// Bodies that must not pass as compressed: plain text, a packed body without its last three
    /// bytes, and an empty one. The cut body shows that a stream with its end missing is refused,
    /// not handed on as far as it could be read.
    /// </summary>
    public static TheoryData<byte[]> Unpackable => new()
    {
        Encoding.UTF8.GetBytes("{\"not\":\"gzip at all, but long enough\"}"),
        GZipUtil.CompressGZip(Encoding.UTF8.GetBytes("{\"cut\":\"short\",\"pad\":\"xxxxxxxxxxxxxxxx\"}"))[..^3],
        Array.Empty<byte>(),
    };

    [Theory]
    [MemberData(nameof(Unpackable))]
    public void ACompressedBusinessAnswerThatDoesNotUnpackIsNotConverted(byte[] body)
    {
        // Result and Url are set so that the body is the one thing left that can make the
        // conversion throw.
        var sent = new W2C.AnsLumoraBusinessContents { Result = Ok, Url = "x", Business_contents_message = body, Compressed = true };

        Assert.Throws<InvalidDataException>(() => Receive(8, 1, sent));
    }

    [Fact]
    public void APushedBusinessNoticeIsNeverUnpacked()
    {
        // Packed bytes must arrive still packed: the game has to unpack a pushed notice itself,
        // unlike an answer whose Compressed flag is set.
        var body = GZipUtil.CompressGZip("{}"u8.ToArray());

        var notice = Receive<NtfLumoraBusinessContents>(8, 2, new W2C.NtfLumoraBusinessContents { Business_contents_message = body });

        Assert.Equal(body, (byte[]?)notice.BusinessContentsMessage);
        // A push answers no request, so its key is 0.
        Assert.Equal(0, (int)notice.Key);
    }

    /// <summary>
    /// Adds nothing to AnsLogin, so in the Privacy table the class alone decides the different
    /// outcome.
    /// </summary>
    private sealed class DerivedLogin : AnsLogin
    {
    }
}
