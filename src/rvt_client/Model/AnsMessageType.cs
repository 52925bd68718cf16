namespace RVT;

/// <summary>Type of a library answer or notice; the game routes delivered answers by this number.</summary>
public enum AnsMessageType : short
{
    AnsNone = 0,
    AnsVersion = 1,
    AnsLogin = 2,
    AnsLogout = 3,
    ErrorForwardMessage = 4,
    AnsCreateAndJoinRoom = 5,
    AnsJoinRoom = 6,
    AnsRandomJoinRoom = 7,
    AnsLeaveRoom = 8,
    NtfLeaveRoom = 9,
    NtfLogout = 10,
    AnsCategoryList = 11,
    AnsSearchRoom = 12,
    AnsRoomInfoList = 13,
    ForwardFromLobbyContents = 14,
    ForwardFromRoomContents = 15,
    AnsLumoraBusinessContents = 16,
    NtfLumoraBusinessContents = 17,
    ForwardFromObject = 18,
    AnsUserLocations = 19,
    AnsFriendLocations = 20,
    AnsUpdateFriends = 21,
    AnsAddFriends = 22,
    AnsRemoveFriends = 23,
    NtfLoginComplete = 24,
    NtfNotice = 25,
    AnsRoomList = 26,
    AnsChangeLobby = 27,
}
