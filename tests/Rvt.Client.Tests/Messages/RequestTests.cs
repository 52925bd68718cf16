using System.Reflection;
using RVT;

namespace Rvt.Client.Tests.Messages;

public class RequestTests
{
    // Request, its category and type, and whether it has a key.
    public static TheoryData<IRequest, MessageCategory, short, bool> Requests => new()
    {
        { new ReqVersion(), MessageCategory.ClientToUserGateway, 1, true },
        { new ReqLogin(), MessageCategory.ClientToUserGateway, 2, true },
        { new ReqLogout(), MessageCategory.ClientToUserGateway, 3, true },
        { new ReqCreateAndJoinRoom(), MessageCategory.ClientToUserGateway, 4, true },
        { new ReqJoinRoom(), MessageCategory.ClientToUserGateway, 5, true },
        { new ReqRandomJoinRoom(), MessageCategory.ClientToUserGateway, 6, true },
        { new ReqLeaveRoom(), MessageCategory.ClientToUserGateway, 7, true },
        { new ReqRoomList(), MessageCategory.ClientToUserGateway, 20, true },
        { new ReqChangeLobby(), MessageCategory.ClientToUserGateway, 21, true },
        { new ReqCategoryList(), MessageCategory.ClientToLobby, 8, true },
        { new ReqSearchRoom(), MessageCategory.ClientToLobby, 9, true },
        { new ReqRoomInfoList(), MessageCategory.ClientToLobby, 10, true },
        { new ForwardToLobbyContents(), MessageCategory.ClientToLobby, 11, true },
        { new ForwardToRoomContents(), MessageCategory.ClientToRoom, 12, false },
        { new ReqLumoraBusinessContents(), MessageCategory.ClientToWebGateway, 13, true },
        { new ForwardToObject(), MessageCategory.ContentsToContents, 14, false },
        { new ReqUserLocations(), MessageCategory.ClientToFriends, 15, true },
        { new ReqFriendLocations(), MessageCategory.ClientToFriends, 16, true },
        { new ReqUpdateFriends(), MessageCategory.ClientToFriends, 17, true },
        { new ReqAddFriends(), MessageCategory.ClientToFriends, 18, true },
        { new ReqRemoveFriends(), MessageCategory.ClientToFriends, 19, true },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void EachRequestFixesItsCategoryAndType(IRequest request, MessageCategory category, short type, bool hasKey)
    {
        Assert.Equal(category, request.Category);
        Assert.Equal(type, (short)request.MessageType);
        Assert.Equal(request.GetType().Name, request.MessageType.ToString());

        var key = request.GetType().GetProperty("Key", BindingFlags.Public | BindingFlags.Instance);
        Assert.Equal(hasKey, key is not null);
        if (key is not null)
        {
            Assert.Equal(new RequestKey(0), key.GetValue(request));
            Assert.False(key.CanWrite);
        }
    }

    [Fact]
    public void EveryRequestTypeHasItsClass()
    {
        var covered = Requests.Select(row => ((IRequest)row[0]).MessageType).ToHashSet();
        Assert.Equal(Enum.GetValues<ReqMessageType>().Where(t => t != ReqMessageType.ReqNone).ToHashSet(), covered);
    }

    [Fact]
    public void ARandomJoinStartsWithItsDefaults()
    {
        var request = new ReqRandomJoinRoom();
        Assert.True(request.AutoCreate);
        Assert.Equal(ReqRandomJoinRoom.RandomJoinRoomLatestRoomOpt.kNone, request.OptLatestRoom);
        Assert.Equal(0, request.OptMinCategoryId);
        Assert.Equal(0, request.OptMinUserCount);
        Assert.Equal(0, request.Key.RealValue);
        Assert.Null(request.SearchCondition);
        Assert.Null(request.UserInfo.RealValue);
    }

    [Fact]
    public void FieldsTakeWhatTheGameSets()
    {
        var login = new ReqLogin { SSN = 179, MembershipType = 2, MemberInfo = "{\"id\":\"홍길동\"}" };
        Assert.Equal(179, (int)login.SSN);
        Assert.Equal("{\"id\":\"홍길동\"}", (string)login.MemberInfo);

        var forward = new ForwardToObject { Destination = new ObjectId(ObjectType.User, 1234), Message = new byte[] { 9 } };
        Assert.Equal(new ObjectId(ObjectType.User, 1234), forward.Destination);

        var friends = new ReqAddFriends();
        Assert.Empty(friends.Gsns!);
        friends.Gsns = [1L, 2L];
        Assert.Equal([new GSN(1), new GSN(2)], friends.Gsns);
    }
}
