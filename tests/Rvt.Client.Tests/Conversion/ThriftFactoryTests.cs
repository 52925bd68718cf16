/*
 * Checks the factory that turns a (category, type) pair into an empty Thrift struct, with one
 * method for requests and another for answers. Two tables list the known pairs with the struct
 * expected for each, and two theories walk them, asking the factory twice per pair and encoding
 * the first result through Wire. Two further theories feed pairs outside the tables and expect
 * null. A single fact looks at the version request, which carries a preset value that must stay
 * out of its encoded form.
 */
using Rvt.Client.Conversion;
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

namespace Rvt.Client.Tests.Conversion;

public class ThriftFactoryTests
{
    /// <summary>
    /// Rows are category, type and expected struct. Requests use the odd categories 1 to 9, and 112
    /// is shared with the answers. A pair added here may collide with the boundary rows of
    /// AnUnknownRequestPairHasNoStruct: a new (1, 15), for example, has to leave that list.
    /// </summary>
    public static TheoryData<short, short, Type> RequestPairs => new()
    {
        { 1, 1, typeof(C2U.ReqVersion) },
        { 1, 2, typeof(C2U.ReqLogin) },
        { 1, 3, typeof(C2U.ReqLogout) },
        { 1, 4, typeof(C2U.ForwardMessage) },
        { 1, 5, typeof(C2U.Pong) },
        { 1, 6, typeof(C2U.ReqCreateAndJoinRoom) },
        { 1, 7, typeof(C2U.ReqJoinRoom) },
        { 1, 8, typeof(C2U.ReqRandomJoinRoom) },
        { 1, 9, typeof(C2U.ReqLeaveRoom) },
        { 1, 10, typeof(C2U.Ping) },
        { 1, 11, typeof(C2U.NtfPause) },
        { 1, 12, typeof(C2U.NtfResume) },
        { 1, 13, typeof(C2U.ReqRoomList) },
        { 1, 14, typeof(C2U.ReqChangeLobby) },
        { 3, 1, typeof(C2L.ReqCategoryList) },
        { 3, 2, typeof(C2L.ReqSearchRoom) },
        { 3, 3, typeof(C2L.ReqRoomInfoList) },
        { 3, 4, typeof(C2L.ForwardToLobbyContents) },
        { 5, 1, typeof(C2R.ForwardToRoomContents) },
        { 7, 1, typeof(C2W.ReqLumoraBusinessContents) },
        { 9, 1, typeof(C2F.ReqUserLocations) },
        { 9, 2, typeof(C2F.ReqFriendLocations) },
        { 9, 3, typeof(C2F.ReqUpdateFriends) },
        { 9, 4, typeof(C2F.ReqAddFriends) },
        { 9, 5, typeof(C2F.ReqRemoveFriends) },
        { 112, 1, typeof(CTC.ForwardToObject) },
    };

    /// <summary>
    /// Answers use the even categories 2 to 10. The pair (112, 1) stands in both tables with the
    /// same struct, so both factory methods must know it.
    /// </summary>
    public static TheoryData<short, short, Type> AnswerPairs => new()
    {
        { 2, 1, typeof(U2C.AnsVersion) },
        { 2, 2, typeof(U2C.AnsLogin) },
        { 2, 3, typeof(U2C.AnsLogout) },
        { 2, 4, typeof(U2C.ErrorForwardMessage) },
        { 2, 5, typeof(U2C.Ping) },
        { 2, 6, typeof(U2C.AnsCreateAndJoinRoom) },
        { 2, 7, typeof(U2C.AnsJoinRoom) },
        { 2, 8, typeof(U2C.AnsRandomJoinRoom) },
        { 2, 9, typeof(U2C.AnsLeaveRoom) },
        { 2, 10, typeof(U2C.NtfLeaveRoom) },
        { 2, 11, typeof(U2C.NtfLogout) },
        { 2, 12, typeof(U2C.ForwardMessage) },
        { 2, 13, typeof(U2C.NtfLoginComplete) },
        { 2, 14, typeof(U2C.NtfNotice) },
        { 2, 15, typeof(U2C.NtfClientNetLibConfig) },
        { 2, 16, typeof(U2C.Pong) },
        { 2, 17, typeof(U2C.AnsRoomList) },
        { 2, 18, typeof(U2C.AnsChangeLobby) },
        { 4, 1, typeof(L2C.AnsCategoryList) },
        { 4, 2, typeof(L2C.AnsSearchRoom) },
        { 4, 3, typeof(L2C.AnsRoomInfoList) },
        { 4, 4, typeof(L2C.ForwardFromLobbyContents) },
        { 6, 1, typeof(R2C.ForwardFromRoomContents) },
        { 8, 1, typeof(W2C.AnsLumoraBusinessContents) },
        { 8, 2, typeof(W2C.NtfLumoraBusinessContents) },
        { 10, 1, typeof(F2C.AnsUserLocations) },
        { 10, 2, typeof(F2C.AnsFriendLocations) },
        { 10, 3, typeof(F2C.AnsUpdateFriends) },
        { 10, 4, typeof(F2C.AnsAddFriends) },
        { 10, 5, typeof(F2C.AnsRemoveFriends) },
        { 112, 1, typeof(CTC.ForwardToObject) },
    };

    // Each struct comes out new and empty: nothing present, so it writes the field stop alone.
    [Theory]
    [MemberData(nameof(RequestPairs))]
    public void EachRequestPairNamesItsEmptyStruct(short category, short type, Type structType)
    {
        // The pair is asked for twice so that a cached instance would show up: callers fill the
        // struct they get, and a shared one would carry fields from one message into the next.
        var first = ThriftFactory.RequestThriftMessage(category, type);
        var second = ThriftFactory.RequestThriftMessage(category, type);

        // IsType wants the exact type and fails on null, so the null-forgiving use of first below
        // rests on this line.
        Assert.IsType(structType, first);
        Assert.NotSame(first, second);
        Assert.Equal([0x00], Wire.Encode(first!));
    }

    [Theory]
    [MemberData(nameof(AnswerPairs))]
    public void EachAnswerPairNamesItsEmptyStruct(short category, short type, Type structType)
    {
        var first = ThriftFactory.AnswerThriftMessage(category, type);
        var second = ThriftFactory.AnswerThriftMessage(category, type);

        // The same three checks as for requests, against the answer method. Wire.DecodeAnswer
        // relies on this result, since it reads a received body straight into the struct.
        Assert.IsType(structType, first);
        Assert.NotSame(first, second);
        Assert.Equal([0x00], Wire.Encode(first!));
    }

    [Fact]
    public void TheVersionRequestHoldsTheProtocolVersionWithoutMarkingIt()
    {
        // IsType returns the struct already cast, which gives access to its fields and to __isset.
        var version = Assert.IsType<C2U.ReqVersion>(ThriftFactory.RequestThriftMessage(1, 1));

        Assert.Equal(14, version.Rvt_protocol);
        // The value 14 is there to be read, but the flag is what makes the encoder write a field.
        // With it false, the (1, 1) row of RequestPairs still encodes to a single byte; a sender
        // has to assign the property for the version to travel.
        Assert.False(version.__isset.rvt_protocol);
    }

    /// <summary>
    /// The rows probe the edges of the request table: category 1 ends at type 14, so 0 and 15 are
    /// both unknown. The rows (2, 1) and (4, 1) are valid answer pairs and must not leak into the
    /// request method.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 15)]
    [InlineData(1, -1)]
    [InlineData(3, 5)]
    [InlineData(5, 2)]
    [InlineData(7, 2)]
    [InlineData(9, 6)]
    [InlineData(112, 2)]
    [InlineData(112, 0)]
    [InlineData(2, 1)]
    [InlineData(4, 1)]
    [InlineData(0, 1)]
    [InlineData(100, 1)]
    [InlineData(-1, -1)]
    public void AnUnknownRequestPairHasNoStruct(short category, short type)
    {
        Assert.Null(ThriftFactory.RequestThriftMessage(category, type));
    }

    /// <summary>
    /// The mirror of the request case: category 2 ends at 18, so 19 is unknown, and (1, 1) and (3,
    /// 1) belong to requests. Categories 11 and 113 lie one past known ones, and the last row takes
    /// the extremes of short.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(2, 19)]
    [InlineData(4, 5)]
    [InlineData(6, 2)]
    [InlineData(8, 3)]
    [InlineData(10, 6)]
    [InlineData(112, 2)]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(11, 1)]
    [InlineData(113, 1)]
    [InlineData(short.MinValue, short.MaxValue)]
    public void AnUnknownAnswerPairHasNoStruct(short category, short type)
    {
        Assert.Null(ThriftFactory.AnswerThriftMessage(category, type));
    }
}
