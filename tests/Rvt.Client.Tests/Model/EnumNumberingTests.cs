using System.Globalization;
using RVT;

namespace Rvt.Client.Tests.Model;

// The library's numbers are what the game routes by; they differ from the wire's.
public class EnumNumberingTests
{
    [Fact]
    public void MessageCategories()
    {
        Assert.Equal(
            new (string, int)[]
            {
                ("ClientToUserGateway", 0), ("UserGatewayToClient", 1), ("ClientToLobby", 2), ("LobbyToClient", 3),
                ("ClientToRoom", 4), ("RoomToClient", 5), ("ClientToWebGateway", 6), ("WebGatewayToClient", 7),
                ("ContentsToContents", 8), ("ClientToFriends", 9), ("FriendsToClient", 10),
            },
            Numbering<MessageCategory>());
        Assert.Equal(typeof(short), Enum.GetUnderlyingType(typeof(MessageCategory)));
    }

    [Fact]
    public void ErrorCodes()
    {
        Assert.Equal(
            new (string, int)[]
            {
                ("Success", 0), ("Unknown", 1), ("NotExist", 2), ("InvalidState", 3), ("Internal", 4),
                ("InvalidParameter", 5), ("InvalidVersion", 6), ("Duplicated", 7), ("IncorrectServer", 8),
                ("LumoraWeb", 9), ("RejectByContents", 10), ("ErrorAuthContents", 11), ("RejectBySystem", 12),
            },
            Numbering<ErrorCode>());
    }

    [Fact]
    public void PrivateMessageTypes()
    {
        Assert.Equal(
            new (string, int)[] { ("Ping", 0), ("Pong", 1), ("ForwardMessage", 2), ("ClientLogLevel", 3), ("NtfPause", 4), ("NtfResume", 5) },
            Numbering<PrivateMessageType>());
    }

    [Fact]
    public void SmallerEnumerations()
    {
        Assert.Equal(new (string, int)[] { ("Lobby", 0), ("Room", 1) }, Numbering<UserLocationType>());
        Assert.Equal(new (string, int)[] { ("Invalid", 0), ("User", 1), ("Room", 2), ("Diy", 3), ("Max", 4) }, Numbering<ObjectType>());
        Assert.Equal(
            new (string, int)[] { ("kNone", 0), ("kExclude", 1), ("kLowPriority", 2), ("kInclude", 3) },
            Numbering<ReqRandomJoinRoom.RandomJoinRoomLatestRoomOpt>());
    }

    [Fact]
    public void RemoveUserReasons()
    {
        var expected = new List<(string, int)>
        {
            ("Internal", 0), ("SerializeFail", 1), ("ReconnectTimeOut", 2), ("FromUser", 3),
            ("FromRoomContents", 4), ("ByPurgeRoom", 5), ("Duplicated", 6),
        };
        expected.AddRange(Enumerable.Range(0, 10).Select(i => ($"UserDefined_{i}", 1000 + i)));
        expected.Add(("UserDefinedMax", 1009));
        Assert.Equal(expected, Numbering<RemoveUserReason>());
    }

    private static List<(string, int)> Numbering<T>()
        where T : struct, Enum =>
        Enum.GetNames<T>().Select(n => (n, Convert.ToInt32(Enum.Parse<T>(n), CultureInfo.InvariantCulture))).ToList();
}
