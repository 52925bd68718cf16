using System.Reflection;
using RVT;

namespace Rvt.Client.Tests.Messages;

public class AnswerTests
{
    // Answer, its category and type, whether it has a key and whether it has a result.
    public static TheoryData<IAnswer, MessageCategory, short, bool, bool> Answers => new()
    {
        { new AnsVersion(), MessageCategory.UserGatewayToClient, 1, true, true },
        { new AnsLogin(), MessageCategory.UserGatewayToClient, 2, true, true },
        { new AnsLogout(), MessageCategory.UserGatewayToClient, 3, true, true },
        { new ErrorForwardMessage(), MessageCategory.UserGatewayToClient, 4, true, true },
        { new AnsCreateAndJoinRoom(), MessageCategory.UserGatewayToClient, 5, true, true },
        { new AnsJoinRoom(), MessageCategory.UserGatewayToClient, 6, true, true },
        { new AnsRandomJoinRoom(), MessageCategory.UserGatewayToClient, 7, true, true },
        { new AnsLeaveRoom(), MessageCategory.UserGatewayToClient, 8, true, true },
        { new NtfLeaveRoom(), MessageCategory.UserGatewayToClient, 9, false, false },
        { new NtfLogout(), MessageCategory.UserGatewayToClient, 10, false, false },
        { new AnsCategoryList(), MessageCategory.LobbyToClient, 11, true, true },
        { new AnsSearchRoom(), MessageCategory.LobbyToClient, 12, true, true },
        { new AnsRoomInfoList(), MessageCategory.LobbyToClient, 13, true, true },
        { new ForwardFromLobbyContents(), MessageCategory.LobbyToClient, 14, true, true },
        { new ForwardFromRoomContents(), MessageCategory.RoomToClient, 15, false, false },
        { new AnsLumoraBusinessContents(), MessageCategory.WebGatewayToClient, 16, true, true },
        { new NtfLumoraBusinessContents(), MessageCategory.WebGatewayToClient, 17, true, true },
        { new ForwardFromObject(), MessageCategory.ContentsToContents, 18, false, false },
        { new AnsUserLocations(), MessageCategory.FriendsToClient, 19, true, false },
        { new AnsFriendLocations(), MessageCategory.FriendsToClient, 20, true, false },
        { new AnsUpdateFriends(), MessageCategory.FriendsToClient, 21, true, true },
        { new AnsAddFriends(), MessageCategory.FriendsToClient, 22, true, true },
        { new AnsRemoveFriends(), MessageCategory.FriendsToClient, 23, true, true },
        { new NtfLoginComplete(), MessageCategory.UserGatewayToClient, 24, false, false },
        { new NtfNotice(), MessageCategory.UserGatewayToClient, 25, false, false },
        { new AnsRoomList(), MessageCategory.UserGatewayToClient, 26, true, true },
        { new AnsChangeLobby(), MessageCategory.UserGatewayToClient, 27, true, true },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void EachAnswerFixesItsCategoryAndType(IAnswer answer, MessageCategory category, short type, bool hasKey, bool hasResult)
    {
        Assert.Equal(category, answer.Category);
        Assert.Equal(type, (short)answer.MessageType);
        Assert.Equal(answer.GetType().Name, answer.MessageType.ToString());

        var key = answer.GetType().GetProperty("Key", BindingFlags.Public | BindingFlags.Instance);
        Assert.Equal(hasKey, key is not null);
        if (key is not null)
        {
            Assert.Equal(new RequestKey(0), key.GetValue(answer));
            key.SetValue(answer, new RequestKey(7));
            Assert.Equal(new RequestKey(7), key.GetValue(answer));
        }

        var result = answer.GetType().GetProperty("Result", BindingFlags.Public | BindingFlags.Instance);
        Assert.Equal(hasResult, result is not null);
        if (result is not null)
        {
            Assert.Equal(default(Error), result.GetValue(answer));
        }
    }

    [Fact]
    public void EveryAnswerTypeHasItsClass()
    {
        var covered = Answers.Select(row => ((IAnswer)row[0]).MessageType).ToHashSet();
        Assert.Equal(Enum.GetValues<AnsMessageType>().Where(t => t != AnsMessageType.AnsNone).ToHashSet(), covered);
    }

    [Fact]
    public void TheGameCanBuildAnEmptyCategoryList()
    {
        var answer = new AnsCategoryList();
        Assert.Equal(11, (short)answer.MessageType);
        Assert.Equal(MessageCategory.LobbyToClient, answer.Category);
        Assert.Equal(ErrorCode.Success, answer.Result.Code);
        Assert.NotNull(answer.Categories);
        answer.Categories = [];
        Assert.Empty(answer.Categories);
    }
}
