using RVT;
using Rvt.Client.Util;
using Wire = hlm.testing.wire;

namespace Rvt.Client.Tests.Util;

public class EnumConverterTests
{
    public static TheoryData<ErrorCode, Wire.ErrorCode> ErrorCodes => new()
    {
        { ErrorCode.Success, Wire.ErrorCode.kSuccess },
        { ErrorCode.Unknown, Wire.ErrorCode.kUnknown },
        { ErrorCode.NotExist, Wire.ErrorCode.kNotExist },
        { ErrorCode.InvalidState, Wire.ErrorCode.kInvalidState },
        { ErrorCode.Internal, Wire.ErrorCode.kInternal },
        { ErrorCode.InvalidParameter, Wire.ErrorCode.kInvalidParameter },
        { ErrorCode.InvalidVersion, Wire.ErrorCode.kInvalidVersion },
        { ErrorCode.Duplicated, Wire.ErrorCode.kDuplicated },
        { ErrorCode.IncorrectServer, Wire.ErrorCode.kIncorrectServer },
        { ErrorCode.LumoraWeb, Wire.ErrorCode.kLumoraWeb },
        { ErrorCode.RejectByContents, Wire.ErrorCode.kRejectByContents },
        { ErrorCode.ErrorAuthContents, Wire.ErrorCode.kErrorAuthContents },
        { ErrorCode.RejectBySystem, Wire.ErrorCode.kRejectBySystem },
    };

    [Theory]
    [MemberData(nameof(ErrorCodes))]
    public void ErrorCodeConvertsByNameBothWays(ErrorCode library, Wire.ErrorCode wire)
    {
        Assert.Equal(library, EnumConverter.GetEnum<ErrorCode>(wire));
        Assert.Equal(wire, EnumConverter.GetEnum<Wire.ErrorCode>(library));
    }

    [Fact]
    public void ErrorCodeNumbersDifferAcrossTheWire()
    {
        Assert.Equal("IncorrectServer", EnumConverter.ConvertedEnumString(Wire.ErrorCode.kIncorrectServer, typeof(ErrorCode)));
        Assert.Equal(8, (int)EnumConverter.GetEnum<ErrorCode>(Wire.ErrorCode.kIncorrectServer));
        Assert.Equal(5, (int)Wire.ErrorCode.kIncorrectServer);
        Assert.Equal("kDuplicated", EnumConverter.ConvertedEnumString(ErrorCode.Duplicated, typeof(Wire.ErrorCode)));
    }

    [Theory]
    [InlineData(Wire.ErrorCode.kNoExistUser)]
    [InlineData(Wire.ErrorCode.kParse)]
    [InlineData(Wire.ErrorCode.kUnkownSsn)]
    [InlineData(Wire.ErrorCode.kErrorExistInRoom)]
    [InlineData((Wire.ErrorCode)4242)]
    // Unnamed numbers whose text minus its first digit is a library number ("41" -> "1", "110" -> "10").
    [InlineData((Wire.ErrorCode)41)]
    [InlineData((Wire.ErrorCode)110)]
    public void WireCodeWithoutLibraryNameFails(Wire.ErrorCode wire)
    {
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
        Assert.Equal(expected, EnumConverter.GetEnum<RemoveUserReason>(wire));
    }

    [Fact]
    public void RemoveUserReasonCannotGoByName()
    {
        // The wire spells it kReconnectTimeout: the reasons must convert by number.
        Assert.Throws<ArgumentException>(() => EnumConverter.GetEnum<RemoveUserReason>(Wire.RemoveUserReason.kReconnectTimeout));
    }

    [Fact]
    public void GetEnumByNumberKeepsUnnamedNumbers()
    {
        Assert.Equal((ObjectType)77, EnumConverter.GetEnum<ObjectType>(77));
        Assert.Equal((MessageCategory)(-3), EnumConverter.GetEnum<MessageCategory>(-3));
    }

    [Theory]
    [InlineData(ReqMessageType.ReqChangeLobby, 21)]
    [InlineData(Wire.ErrorCode.kErrorExistInRoom, 1011)]
    [InlineData((Wire.ErrorCode)short.MinValue, short.MinValue)]
    public void ConvertToInt16GivesTheNumber(object origin, short expected)
    {
        Assert.Equal(expected, EnumConverter.ConvertToInt16((Enum)origin));
    }

    [Theory]
    [InlineData((Wire.ErrorCode)40000)]
    [InlineData((Wire.ErrorCode)(-40000))]
    public void ConvertToInt16RefusesWiderNumbers(Wire.ErrorCode origin)
    {
        Assert.Throws<OverflowException>(() => EnumConverter.ConvertToInt16(origin));
    }

    [Fact]
    public void NamesStayWhenBothSidesAreAlike()
    {
        Assert.Equal("Room", EnumConverter.ConvertedEnumString(UserLocationType.Room, typeof(ObjectType)));
        Assert.Equal("kRoom", EnumConverter.ConvertedEnumString(Wire.UserLocationType.kRoom, typeof(Wire.ErrorCode)));
    }

    [Theory]
    [InlineData(typeof(Wire.ErrorCode), true)]
    [InlineData(typeof(ErrorCode), false)]
    [InlineData(typeof(DayOfWeek), false)]
    public void ThriftTypesAreThoseOfTheSchemaRoot(Type type, bool expected)
    {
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
        Assert.Equal(serverType, EnumConverter.ToThriftServer(category));
    }

    [Fact]
    public void NameHelpers()
    {
        Assert.Equal("kSuccess", EnumConverter.ToThriftName("Success"));
        Assert.Equal("Success", EnumConverter.ToRVTName("kSuccess"));
        Assert.Equal(string.Empty, EnumConverter.ToRVTName(string.Empty));
    }
}
