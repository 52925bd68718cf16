/*
 * Pins how EnumConverter carries values between the library's enums and those of the wire
 * protocol. Given an enum value it goes by name, adding or dropping the leading "k" when the two
 * sides differ; given a number it converts the number as it is. The route matters: error codes
 * have the same names but different numbers, while one of the removal reasons is spelled
 * differently on each side and must go by number. Smaller helpers narrow to short, recognise wire
 * types and map a message category to a server type.
 */
using Rvt.Client.Util;
using RVT;
using Wire = hlm.rvt.protocol;
using WireErrorCode = hlm.rvt.protocol.error.ErrorCode;

namespace Rvt.Client.Tests.Util;

public class EnumConverterTests
{
    /// <summary>
    /// Only codes whose names match apart from the "k" belong here, since each row is converted in
    /// both directions. Wire codes without a library name are listed at the failing test below.
    /// </summary>
    public static TheoryData<ErrorCode, WireErrorCode> ErrorCodes => new()
    {
        { ErrorCode.Success, WireErrorCode.kSuccess },
        { ErrorCode.Unknown, WireErrorCode.kUnknown },
        { ErrorCode.NotExist, WireErrorCode.kNotExist },
        { ErrorCode.InvalidState, WireErrorCode.kInvalidState },
        { ErrorCode.Internal, WireErrorCode.kInternal },
        { ErrorCode.InvalidParameter, WireErrorCode.kInvalidParameter },
        { ErrorCode.InvalidVersion, WireErrorCode.kInvalidVersion },
        { ErrorCode.Duplicated, WireErrorCode.kDuplicated },
        { ErrorCode.IncorrectServer, WireErrorCode.kIncorrectServer },
        { ErrorCode.LumoraWeb, WireErrorCode.kLumoraWeb },
        { ErrorCode.RejectByContents, WireErrorCode.kRejectByContents },
        { ErrorCode.ErrorAuthContents, WireErrorCode.kErrorAuthContents },
        { ErrorCode.RejectBySystem, WireErrorCode.kRejectBySystem },
    };

    [Theory]
    [MemberData(nameof(ErrorCodes))]
    public void ErrorCodeConvertsByNameBothWays(ErrorCode library, WireErrorCode wire)
    {
        // kNotExist loses its "k" to find NotExist, and on the way back NotExist gains it.
        Assert.Equal(library, EnumConverter.GetEnum<ErrorCode>(wire));
        Assert.Equal(wire, EnumConverter.GetEnum<WireErrorCode>(library));
    }

    [Fact]
    public void ErrorCodeNumbersDifferAcrossTheWire()
    {
        Assert.Equal("IncorrectServer", EnumConverter.ConvertedEnumString(WireErrorCode.kIncorrectServer, typeof(ErrorCode)));
        // The same name is 8 in the library and 5 on the wire, so a plain cast between the two
        // enums would give a wrong code without any error.
        Assert.Equal(8, (int)EnumConverter.GetEnum<ErrorCode>(WireErrorCode.kIncorrectServer));
        Assert.Equal(5, (int)WireErrorCode.kIncorrectServer);
        Assert.Equal("kDuplicated", EnumConverter.ConvertedEnumString(ErrorCode.Duplicated, typeof(WireErrorCode)));
    }

    /// <summary>
    /// The first four have names that the library lacks. The others have no name, so their text is
    /// just digits.
    /// </summary>
    [Theory]
    [InlineData(WireErrorCode.kNoExistUser)]
    [InlineData(WireErrorCode.kParse)]
    [InlineData(WireErrorCode.kUnkownSsn)]
    [InlineData(WireErrorCode.kErrorExistInRoom)]
    [InlineData((WireErrorCode)4242)]
    // Unnamed numbers whose text minus its first digit is a library number ("41" -> "1", "110" -> "10").
    [InlineData((WireErrorCode)41)]
    [InlineData((WireErrorCode)110)]
    public void WireCodeWithoutLibraryNameFails(WireErrorCode wire)
    {
        // Enum parsing accepts digits as well as names. If the first character of "41" were
        // dropped as though it were the "k", the rest would parse as library code 1, so unnamed
        // values must be refused before that. TryGetEnum reports the same cases with false instead
        // of an exception.
        Assert.Throws<ArgumentException>(() => EnumConverter.GetEnum<ErrorCode>(wire));
        Assert.False(EnumConverter.TryGetEnum<ErrorCode>(wire, out _));
    }

    public static TheoryData<MessageCategory, Wire.MessageCategory> Categories => new()
    {
        { MessageCategory.ClientToUserGateway, Wire.MessageCategory.kClientToUserGateway },
        { MessageCategory.UserGatewayToClient, Wire.MessageCategory.kUserGatewayToClient },
        { MessageCategory.ClientToLobby, Wire.MessageCategory.kClientToLobby },
        { MessageCategory.LobbyToClient, Wire.MessageCategory.kLobbyToClient },
        { MessageCategory.ClientToRoom, Wire.MessageCategory.kClientToRoom },
        { MessageCategory.RoomToClient, Wire.MessageCategory.kRoomToClient },
        { MessageCategory.ClientToWebGateway, Wire.MessageCategory.kClientToWebGateway },
        { MessageCategory.WebGatewayToClient, Wire.MessageCategory.kWebGatewayToClient },
        { MessageCategory.ContentsToContents, Wire.MessageCategory.kContentsToContents },
        { MessageCategory.ClientToFriends, Wire.MessageCategory.kClientToFriends },
        { MessageCategory.FriendsToClient, Wire.MessageCategory.kFriendsToClient },
    };

    [Theory]
    [MemberData(nameof(Categories))]
    public void MessageCategoryConvertsByNameBothWays(MessageCategory library, Wire.MessageCategory wire)
    {
        Assert.Equal(wire, EnumConverter.GetEnum<Wire.MessageCategory>(library));
        Assert.Equal(library, EnumConverter.GetEnum<MessageCategory>(wire));
    }

    [Fact]
    public void WireCategoryOutsideTheLibraryFails()
    {
        // The wire knows more categories than the library. One without a partner raises an
        // exception and isn't passed on as a bare number.
        Assert.Throws<ArgumentException>(() => EnumConverter.GetEnum<MessageCategory>(Wire.MessageCategory.kUserGatewayToRoom));
    }

    [Theory]
    [InlineData(UserLocationType.Lobby, Wire.UserLocationType.kLobby)]
    [InlineData(UserLocationType.Room, Wire.UserLocationType.kRoom)]
    public void LocationTypeConvertsByName(UserLocationType library, Wire.UserLocationType wire)
    {
        Assert.Equal(library, EnumConverter.GetEnum<UserLocationType>(wire));
        Assert.Equal(wire, EnumConverter.GetEnum<Wire.UserLocationType>(library));
    }

    [Theory]
    [InlineData(0, RemoveUserReason.Internal)]
    [InlineData(2, RemoveUserReason.ReconnectTimeOut)]
    [InlineData(6, RemoveUserReason.Duplicated)]
    [InlineData(1001, RemoveUserReason.UserDefined_1)]
    [InlineData(1009, RemoveUserReason.UserDefined_9)]
    public void RemoveUserReasonConvertsByNumber(short wire, RemoveUserReason expected)
    {
        // The argument is a short, so this takes the route by number and spelling plays no part.
        Assert.Equal(expected, EnumConverter.GetEnum<RemoveUserReason>(wire));
    }

    /// <summary>
    /// Dropping the "k" leaves ReconnectTimeout, but the library writes ReconnectTimeOut with a
    /// capital O, and names are matched with regard to case.
    /// </summary>
    [Fact]
    public void RemoveUserReasonCannotGoByName()
    {
        // The wire spells it kReconnectTimeout: the reasons must convert by number.
        Assert.Throws<ArgumentException>(() => EnumConverter.GetEnum<RemoveUserReason>(Wire.RemoveUserReason.kReconnectTimeout));
    }

    /// <summary>
    /// The route by number doesn't check that a member exists, so 77 and -3 come through unchanged.
    /// A caller that switches on the result needs a branch for unnamed values.
    /// </summary>
    [Fact]
    public void GetEnumByNumberKeepsUnnamedNumbers()
    {
        Assert.Equal((ObjectType)77, EnumConverter.GetEnum<ObjectType>(77));
        Assert.Equal((MessageCategory)(-3), EnumConverter.GetEnum<MessageCategory>(-3));
    }

    [Theory]
    [InlineData(ReqMessageType.ReqChangeLobby, 21)]
    [InlineData(WireErrorCode.kErrorExistInRoom, 1011)]
    [InlineData((WireErrorCode)short.MinValue, short.MinValue)]
    public void ConvertToInt16GivesTheNumber(object origin, short expected)
    {
        // The rows hold different enum types, so the parameter is an object and is cast to Enum
        // here. The short.MinValue row is the lowest number that still fits.
        Assert.Equal(expected, EnumConverter.ConvertToInt16((Enum)origin));
    }

    /// <summary>
    /// A short ends at 32767 and -32768. An unchecked cast would turn 40000 into -25536, which
    /// could pass for a real number, so the conversion must throw.
    /// </summary>
    [Theory]
    [InlineData((WireErrorCode)40000)]
    [InlineData((WireErrorCode)(-40000))]
    public void ConvertToInt16RefusesWiderNumbers(WireErrorCode origin)
    {
        Assert.Throws<OverflowException>(() => EnumConverter.ConvertToInt16(origin));
    }

    [Fact]
    public void NamesStayWhenBothSidesAreAlike()
    {
        // The spelling changes only when one side is a wire type and the other isn't. Between two
        // library types or two wire types the name comes back as it went in.
        Assert.Equal("Room", EnumConverter.ConvertedEnumString(UserLocationType.Room, typeof(ObjectType)));
        Assert.Equal("kRoom", EnumConverter.ConvertedEnumString(Wire.UserLocationType.kRoom, typeof(WireErrorCode)));
    }

    [Theory]
    [InlineData(typeof(WireErrorCode), true)]
    [InlineData(typeof(ErrorCode), false)]
    [InlineData(typeof(DayOfWeek), false)]
    public void ThriftTypesAreThoseOfTheSchemaRoot(Type type, bool expected)
    {
        // The wire error code lives in a namespace below the root, so the test for wire types has
        // to cover nested namespaces. DayOfWeek stands for enums that belong to neither side.
        Assert.Equal(expected, EnumConverter.IsThriftType(type));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(5, 2)]
    [InlineData(7, 3)]
    [InlineData(9, 4)]
    [InlineData(1, -1)]
    [InlineData(4, -1)]
    [InlineData(112, -1)]
    [InlineData(0, -1)]
    public void ToThriftServerNamesTheBackend(short category, int serverType)
    {
        // Only 3, 5, 7 and 9 among these lead to a server type, 1 to 4 in that order. The others,
        // 0 included, give -1 and no exception, so the caller has to check for it.
        Assert.Equal(serverType, EnumConverter.ToThriftServer(category));
    }

    [Fact]
    public void NameHelpers()
    {
        Assert.Equal("kSuccess", EnumConverter.ToThriftName("Success"));
        Assert.Equal("Success", EnumConverter.ToRVTName("kSuccess"));
        // An empty name has no first character to drop and must come back empty instead of raising
        // an index error.
        Assert.Equal(string.Empty, EnumConverter.ToRVTName(string.Empty));
    }
}
