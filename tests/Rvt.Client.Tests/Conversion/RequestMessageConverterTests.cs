/*
 * Checks how library messages become the Thrift structs that go out, together with the category
 * and type numbers that identify them. The private Convert helpers assert success and hand back
 * the struct, which tests then inspect directly, compare with exact bytes, or encode and decode
 * again to see what survives the wire. Refusals are tested on the converter itself, which reports
 * them by returning false with a null struct. The gzip probe is static state, so it is reset
 * around each test.
 */
using Rvt.Client.Conversion;
using Rvt.Client.Tests.Util;
using Rvt.Client.Util;
using RVT;
using Thrift;
using Thrift.Protocol;
using Thrift.Transport.Client;
using C2F = hlm.rvt.protocol.client_to_friends;
using C2L = hlm.rvt.protocol.client_to_lobby;
using C2R = hlm.rvt.protocol.client_to_room;
using C2U = hlm.rvt.protocol.client_to_user_gateway;
using C2W = hlm.rvt.protocol.client_to_web_gateway;
using CTC = hlm.rvt.protocol.contents_to_contents;

namespace Rvt.Client.Tests.Conversion;

// The web request reads the remembered gzip probe.
[Collection(GZipProbeCollection.Name)]
public sealed class RequestMessageConverterTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this reset and the one in Dispose bracket
    /// every case and keep a replaced probe from reaching the next one.
    /// </summary>
    public RequestMessageConverterTests() => GZipUtil.Reset();

    public void Dispose() => GZipUtil.Reset();

    private static TBase Convert(IMessage message, out short category, out short type)
    {
        Assert.True(RequestMessageConverter.ConvertToThriftMessage(message, out category, out type, out var thrift));
        Assert.NotNull(thrift);
        return thrift;
    }

    /// <summary>
    /// Assert.IsType demands the exact type, so a derived or sibling struct fails here before any
    /// field is read.
    /// </summary>
    private static T Convert<T>(IMessage message)
        where T : TBase => Assert.IsType<T>(Convert(message, out _, out _));

    [Fact]
    public void TheVersionRequestEncodesToTheGoldenBody()
    {
        var request = new RVT.ReqVersion { SSN = 179, ContentsProtocolVersion = 101, ContentsClientVersion = 100 };

        var thrift = Convert(request, out var category, out var type);

        Assert.Equal((1, 1), (category, type));
        var version = Assert.IsType<C2U.ReqVersion>(thrift);
        // The flags are checked apart from the bytes because an unset one makes the generated
        // writer drop its field, shortening the body.
        Assert.True(version.__isset.request_key && version.__isset.ssn && version.__isset.rvt_protocol
            && version.__isset.rvt_client && version.__isset.contents_protocol && version.__isset.contents_client);

        // The struct's own synchronous writer, as the frame codec calls it.
        using var transport = new TMemoryBufferTransport(new TConfiguration());
        using var protocol = new TBinaryProtocol(transport);
        version.Write(protocol);
        var body = transport.GetBuffer();

        // Six 32-bit fields take 7 bytes each (1 for the type, 2 for the field id, 4 for the
        // value), and the closing stop byte makes 6 * 7 + 1 = 43.
        Assert.Equal(43, body.Length);
        // The request supplies B3 = 179, 65 = 101 and 64 = 100. The zero key and the values 0E =
        // 14 and 01 in fields 3 and 4 are not set on it, so the conversion has to add them;
        // changing either number changes this body.
        Assert.Equal(
            "08 00 01 00 00 00 00 08 00 02 00 00 00 B3 08 00 03 00 00 00 0E 08 00 04 00 00 00 01 "
            + "08 00 05 00 00 00 65 08 00 06 00 00 00 64 00",
            Wire.Hex(body));
    }

    [Fact]
    public void TheResumeNoticeEncodesToTheFieldStopAlone()
    {
        var thrift = Convert(new RVT.NtfResume(), out var category, out var type);

        Assert.Equal((1, 12), (category, type));
        Assert.IsType<C2U.NtfResume>(thrift);
        // A Thrift struct without fields is still written as one stop byte, so the body is never
        // empty.
        Assert.Equal([0x00], Wire.Encode(thrift));
    }

    /// <summary>
    /// Columns are the message factory, category, type and struct. Type numbers repeat between
    /// categories: type 1 occurs under 1, 3, 5, 7, 9 and 112, so only the pair identifies a
    /// message. The messages are left at their defaults, which therefore have to be convertible as
    /// they stand.
    /// </summary>
    public static TheoryData<Func<IMessage>, short, short, Type> WirePairs => new()
    {
        { () => new RVT.ReqVersion(), 1, 1, typeof(C2U.ReqVersion) },
        { () => new RVT.ReqLogin(), 1, 2, typeof(C2U.ReqLogin) },
        { () => new RVT.ReqLogout(), 1, 3, typeof(C2U.ReqLogout) },
        { () => new RVT.ReqCreateAndJoinRoom(), 1, 6, typeof(C2U.ReqCreateAndJoinRoom) },
        { () => new RVT.ReqJoinRoom(), 1, 7, typeof(C2U.ReqJoinRoom) },
        { () => new RVT.ReqRandomJoinRoom(), 1, 8, typeof(C2U.ReqRandomJoinRoom) },
        { () => new RVT.ReqLeaveRoom(), 1, 9, typeof(C2U.ReqLeaveRoom) },
        { () => new RVT.ReqRoomList(), 1, 13, typeof(C2U.ReqRoomList) },
        { () => new RVT.ReqChangeLobby(), 1, 14, typeof(C2U.ReqChangeLobby) },
        { () => new RVT.ReqCategoryList(), 3, 1, typeof(C2L.ReqCategoryList) },
        { () => new RVT.ReqSearchRoom(), 3, 2, typeof(C2L.ReqSearchRoom) },
        { () => new RVT.ReqRoomInfoList(), 3, 3, typeof(C2L.ReqRoomInfoList) },
        { () => new RVT.ForwardToLobbyContents(), 3, 4, typeof(C2L.ForwardToLobbyContents) },
        { () => new RVT.ForwardToRoomContents(), 5, 1, typeof(C2R.ForwardToRoomContents) },
        { () => new RVT.ReqLumoraBusinessContents(), 7, 1, typeof(C2W.ReqLumoraBusinessContents) },
        { () => new RVT.ReqUserLocations(), 9, 1, typeof(C2F.ReqUserLocations) },
        { () => new RVT.ReqFriendLocations(), 9, 2, typeof(C2F.ReqFriendLocations) },
        { () => new RVT.ReqUpdateFriends(), 9, 3, typeof(C2F.ReqUpdateFriends) },
        { () => new RVT.ReqAddFriends(), 9, 4, typeof(C2F.ReqAddFriends) },
        { () => new RVT.ReqRemoveFriends(), 9, 5, typeof(C2F.ReqRemoveFriends) },
        { () => new RVT.ForwardToObject(), 112, 1, typeof(CTC.ForwardToObject) },
        { () => new RVT.Ping(), 1, 10, typeof(C2U.Ping) },
        { () => new RVT.Pong(), 1, 5, typeof(C2U.Pong) },
        { () => new RVT.ForwardMessage(), 1, 4, typeof(C2U.ForwardMessage) },
        { () => new RVT.NtfPause(), 1, 11, typeof(C2U.NtfPause) },
        { () => new RVT.NtfResume(), 1, 12, typeof(C2U.NtfResume) },
    };

    [Theory]
    [MemberData(nameof(WirePairs))]
    public void EveryMessageGoesOutAsItsWirePairAndStruct(Func<IMessage> make, short category, short type, Type structType)
    {
        var thrift = Convert(make(), out var actualCategory, out var actualType);

        Assert.Equal((category, type), (actualCategory, actualType));
        Assert.IsType(structType, thrift);
    }

    [Fact]
    public void AMessageThatIsNeitherRequestNorPrivateIsRefused()
    {
        // An answer travels the other way, so it has no outgoing pair. Both numbers come back as
        // -1, which matches no pair in the table above.
        Assert.False(RequestMessageConverter.ConvertToThriftMessage(new AnsLogin(), out var category, out var type, out var thrift));
        Assert.Equal((-1, -1), (category, type));
        Assert.Null(thrift);
    }

    /// <summary>
    /// Each entry must be turned down by a return value of false, not by an exception. The friends
    /// requests need an explicit null here, because their default list converts successfully in the
    /// table of wire pairs.
    /// </summary>
    public static TheoryData<Func<IMessage>> Refused => new()
    {
        // The log-level notice only ever comes from the gateway.
        () => new ClientLogLevel { logLevelString = "Debug" },

        // A friends request needs its list; an empty one is fine, none is not.
        () => new RVT.ReqUserLocations { Gsns = null },
        () => new RVT.ReqUpdateFriends { Gsns = null },
        () => new RVT.ReqAddFriends { Gsns = null },
        () => new RVT.ReqRemoveFriends { Gsns = null },

        () => new GatewayRequestOfAnswerCategory(),
        () => new GatewayRequestOfLobbyType(),
        () => new RequestOfNoBase(),
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void AMessageThatCannotGoOutIsRefusedWithoutAStruct(Func<IMessage> make)
    {
        Assert.False(RequestMessageConverter.ConvertToThriftMessage(make(), out _, out _, out var thrift));
        Assert.Null(thrift);
    }

    [Fact]
    public void ARandomJoinWithoutConditionStillCarriesItsFlagAndOption()
    {
        var request = new RVT.ReqRandomJoinRoom
        {
            CategoryID = 21,
            UserInfo = "{\"nick\":\"섯다왕\"}",
            RoomOption = "opt",
            OptMinUserCount = 2,
        };

        // Encoding and decoding first means the flags below show which fields were really in the
        // bytes, not merely what the converter assigned.
        var sent = Wire.Decode<C2U.ReqRandomJoinRoom>(Wire.Encode(Convert<C2U.ReqRandomJoinRoom>(request)));

        Assert.False(sent.__isset.search_condition);
        // The request sets neither the auto-create flag nor the latest-room option, yet both must
        // be written out, the option as an explicit kNone. Only the missing search condition is
        // left off.
        Assert.True(sent.__isset.auto_create);
        Assert.True(sent.Auto_create);
        Assert.True(sent.__isset.opt_latest_room);
        Assert.Equal(C2U.RandomJoinRoomLatestRoomOpt.kNone, sent.Opt_latest_room);
        Assert.True(sent.__isset.opt_min_category_id);
        Assert.Equal(2, sent.Opt_min_user_count);
        Assert.Equal(21, sent.Category_id);
        // Text goes out as UTF-8 bytes. Each Hangul syllable takes 3 bytes, so this 14-character
        // string becomes 20 bytes, and an ASCII conversion would lose the name.
        Assert.Equal("{\"nick\":\"섯다왕\"}"u8.ToArray(), sent.User_info);
        Assert.Equal("opt"u8.ToArray(), sent.Room_option);
    }

    [Fact]
    public void CreateAndJoinKeepsRoomOptionAndUserInfoApart()
    {
        // Both texts end up in byte fields of the same kind, so the compiler would not notice a
        // swap; the different values make one visible.
        var request = new RVT.ReqCreateAndJoinRoom { CategoryID = 3, RoomOption = "room", UserInfo = "user" };

        var sent = Wire.Decode<C2U.ReqCreateAndJoinRoom>(Wire.Encode(Convert<C2U.ReqCreateAndJoinRoom>(request)));

        Assert.Equal("room"u8.ToArray(), sent.Room_option);
        Assert.Equal("user"u8.ToArray(), sent.User_info);
        Assert.Equal(3, sent.Category_id);
        Assert.True(sent.__isset.opt_min_category_id && sent.__isset.opt_min_user_count);
    }

    [Fact]
    public void LoginCarriesServiceMembershipAndMemberInfo()
    {
        var info = new byte[] { 1, 2, 3 };
        var sent = Convert<C2U.ReqLogin>(new RVT.ReqLogin { SSN = 179, MembershipType = 4, MemberInfo = info });

        // The key is 0, which equals the default, so its flag is checked separately to show that
        // it is sent and not omitted.
        Assert.Equal((0, 179, 4), (sent.Request_key, sent.Ssn, sent.Membership_type));
        Assert.True(sent.__isset.request_key);
        Assert.Same(info, sent.Member_info);
    }

    [Fact]
    public void AnEmptyFriendListGoesOutAsAnEmptyList()
    {
        var sent = Convert<C2F.ReqAddFriends>(new RVT.ReqAddFriends());

        // Field 1 is the zero key. Field 2 is a list (0F) of 64-bit integers (0A) with count 0,
        // followed by the stop byte. The empty list is present on the wire, unlike a null one,
        // which is refused.
        Assert.Equal("08 00 01 00 00 00 00 0F 00 02 0A 00 00 00 00 00", Wire.Hex(Wire.Encode(sent)));
    }

    [Fact]
    public void FriendNumbersGoOutInOrder()
    {
        // The numbers are unsorted and the last one does not fit in 32 bits, so both reordering
        // and narrowing would be caught.
        var sent = Convert<C2F.ReqRemoveFriends>(new RVT.ReqRemoveFriends { Gsns = [5, 3, 9_000_000_000] });

        Assert.Equal([5L, 3L, 9_000_000_000L], sent.Gsns);
    }

    [Fact]
    public void TheRoomIdListIsHandedOverAsItIs()
    {
        var rooms = new List<long> { 7, 8 };
        var sent = Convert<C2L.ReqRoomInfoList>(new RVT.ReqRoomInfoList { RoomIDs = rooms });

        // The list is shared and not copied, so a caller that changes it before the struct is
        // encoded also changes what is sent.
        Assert.Same(rooms, sent.Room_ids);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWebRequestSaysWhetherGzipWorksAndSendsItsBodyUnchanged(bool gzipWorks)
    {
        // The probe has to be replaced before the conversion, which reads its result to fill the
        // compress flag.
        GZipUtil.Probe = () => gzipWorks;
        var body = "{\"cmd\":\"attendance\"}"u8.ToArray();

        var sent = Convert<C2W.ReqLumoraBusinessContents>(
            new RVT.ReqLumoraBusinessContents { URL = "event/attendance", BusineesContentsMessage = body });

        // The flag must be set for false as well, so that a failed probe is stated on the wire and
        // not left out.
        Assert.True(sent.__isset.compress);
        Assert.Equal(gzipWorks, sent.Compress);
        // Even when gzip works, the same array goes out: the flag only reports the ability and the
        // request body is not compressed.
        Assert.Same(body, sent.Business_contents_message);
        Assert.Equal("event/attendance", sent.Url);
        Assert.Equal(0, sent.Request_key);
    }

    [Fact]
    public void ForwardingToAMemberSendsAsTheMemberItself()
    {
        var sent = Convert<CTC.ForwardToObject>(
            new RVT.ForwardToObject { Destination = new ObjectId(ObjectType.User, 1234), Message = "hi" });

        var decoded = Wire.Decode<CTC.ForwardToObject>(Wire.Encode(sent));

        // The request names no service and no source, so the converter fills in -1 for the service
        // number and a user address with serial -1 as the sender. The nested structs are checked
        // after decoding, which shows that their own fields were written too.
        Assert.Equal(-1, decoded.Ssn);
        Assert.NotNull(decoded.Source);
        Assert.NotNull(decoded.Destination);
        Assert.Equal((CTC.ObjectType.kUser, -1L), (decoded.Source.Type, decoded.Source.Serial));
        Assert.True(decoded.Source.__isset.type && decoded.Source.__isset.serial);
        Assert.Equal((CTC.ObjectType.kUser, 1234L), (decoded.Destination.Type, decoded.Destination.Serial));
        Assert.Equal("hi"u8.ToArray(), decoded.Message);
    }

    [Fact]
    public void AnEnvelopeLeavesItsDeliveryKindUnset()
    {
        var sent = Convert<C2U.ForwardMessage>(new RVT.ForwardMessage { ServerType = 1, ContentsMessage = new byte[] { 9 } });

        // Field 1 is the server type, 1. Field 2 is a byte string (0B) of length 1 holding 09. The
        // stop byte follows at once, so a delivery kind written with a default value would break
        // this comparison.
        Assert.Equal("08 00 01 00 00 00 01 0B 00 02 00 00 00 01 09 00", Wire.Hex(Wire.Encode(sent)));
    }

    [Fact]
    public void PingAndPongCarryKeyAndTimeStamp()
    {
        var ping = Convert<C2U.Ping>(new RVT.Ping { Key = 42, TimeStamp = 1_700_000_000_123 });
        var pong = Convert<C2U.Pong>(new RVT.Pong { Key = 7, TimeStamp = -5 });

        Assert.Equal((42, 1_700_000_000_123L), (ping.Request_key, ping.Time_stamp));
        // Time stamps are 64-bit and pass through untouched, negative ones included.
        Assert.Equal((7, -5L), (pong.Request_key, pong.Time_stamp));
    }

    /// <summary>
    /// Fractions are cut toward zero: 600.9 gives 600, and -1.7 gives -1 where rounding down would
    /// give -2. Values beyond the int range, such as 1e12, stop at its nearest end, and NaN becomes
    /// 0. A bare cast does not guarantee those last results.
    /// </summary>
    [Theory]
    [InlineData(600.9, 600)]
    [InlineData(30.0, 30)]
    [InlineData(0.4, 0)]
    [InlineData(-1.7, -1)]
    [InlineData(1e12, int.MaxValue)]
    [InlineData(-1e12, int.MinValue)]
    [InlineData(double.PositiveInfinity, int.MaxValue)]
    [InlineData(double.NaN, 0)]
    public void APauseGoesOutInWholeSeconds(double seconds, int expected)
    {
        var sent = Convert<C2U.NtfPause>(new RVT.NtfPause { PauseTime = seconds });

        // A pause of 0 seconds still has to be written, so the flag is checked for every row.
        Assert.True(sent.__isset.pause_time_sec);
        Assert.Equal(expected, sent.Pause_time_sec);
    }

    [Fact]
    public void TheLobbyAndRoomContentsCarryTheirBytes()
    {
        var lobby = Convert<C2L.ForwardToLobbyContents>(new RVT.ForwardToLobbyContents { ContentsMessage = "lobby" });
        var room = Convert<C2R.ForwardToRoomContents>(new RVT.ForwardToRoomContents { ContentsMessage = "room" });
        var search = Convert<C2L.ReqSearchRoom>(new RVT.ReqSearchRoom { MaxRoomCount = 30, CategoryID = 2, SearchCondition = "a=1" });

        Assert.Equal("lobby"u8.ToArray(), lobby.Contents_message);
        Assert.True(lobby.__isset.request_key);
        // The room body holds only field 1, a byte string of length 4 spelling "room". It has no
        // request key, whereas the lobby message above must set one.
        Assert.Equal("0B 00 01 00 00 00 04 72 6F 6F 6D 00", Wire.Hex(Wire.Encode(room)));
        Assert.Equal((30, 2, "a=1"), (search.Max_room_count, search.Category_id, search.Search_condition));
    }

    // A gateway request that claims a category the client never sends.
    private sealed class GatewayRequestOfAnswerCategory : RVT.ReqGateway
    {
        public GatewayRequestOfAnswerCategory()
            : base(ReqMessageType.ReqVersion)
        {
        }

        public override MessageCategory Category => MessageCategory.UserGatewayToClient;
    }

    // A gateway request whose type the gateway's enumeration does not have.
    private sealed class GatewayRequestOfLobbyType : RVT.ReqGateway
    {
        public GatewayRequestOfLobbyType()
            : base(ReqMessageType.ReqCategoryList)
        {
        }
    }

    // A request of the gateway's category and type that derives from none of the request bases.
    private sealed class RequestOfNoBase : IRequest
    {
        public MessageCategory Category => MessageCategory.ClientToUserGateway;

        /// <summary>
        /// A real logout request converts, so the refusal shows that the class matters as well as
        /// the category and type it reports.
        /// </summary>
        public ReqMessageType MessageType => ReqMessageType.ReqLogout;
    }
}
