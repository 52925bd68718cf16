namespace RVT;

/// <summary>
/// Message category of the library. The wire category of the same name (with "k" in front)
/// has a different number: the library's n is the wire's n + 1, except ContentsToContents (112).
/// </summary>
public enum MessageCategory : short
{
    ClientToUserGateway = 0,
    UserGatewayToClient = 1,
    ClientToLobby = 2,
    LobbyToClient = 3,
    ClientToRoom = 4,
    RoomToClient = 5,
    ClientToWebGateway = 6,
    WebGatewayToClient = 7,
    ContentsToContents = 8,
    ClientToFriends = 9,
    FriendsToClient = 10,
}
