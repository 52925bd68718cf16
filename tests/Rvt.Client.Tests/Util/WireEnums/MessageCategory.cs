namespace hlm.testing.wire;

// Shaped like the platform's message category (the members the client uses, and one it does not).
public enum MessageCategory
{
    kClientToUserGateway = 1,
    kUserGatewayToClient = 2,
    kClientToLobby = 3,
    kLobbyToClient = 4,
    kClientToRoom = 5,
    kRoomToClient = 6,
    kClientToWebGateway = 7,
    kWebGatewayToClient = 8,
    kClientToFriends = 9,
    kFriendsToClient = 10,
    kUserGatewayToRoom = 100,
    kContentsToContents = 112,
}
