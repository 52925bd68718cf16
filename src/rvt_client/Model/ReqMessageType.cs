namespace RVT;

/// <summary>Type of a library request; the wire type depends on the request's category.</summary>
public enum ReqMessageType : short
{
    ReqNone = 0,
    ReqVersion = 1,
    ReqLogin = 2,
    ReqLogout = 3,
    ReqCreateAndJoinRoom = 4,
    ReqJoinRoom = 5,
    ReqRandomJoinRoom = 6,
    ReqLeaveRoom = 7,
    ReqCategoryList = 8,
    ReqSearchRoom = 9,
    ReqRoomInfoList = 10,
    ForwardToLobbyContents = 11,
    ForwardToRoomContents = 12,
    ReqLumoraBusinessContents = 13,
    ForwardToObject = 14,
    ReqUserLocations = 15,
    ReqFriendLocations = 16,
    ReqUpdateFriends = 17,
    ReqAddFriends = 18,
    ReqRemoveFriends = 19,
    ReqRoomList = 20,
    ReqChangeLobby = 21,
}
