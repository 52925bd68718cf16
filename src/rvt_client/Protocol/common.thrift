// Common types of the platform protocol: categories, server types, reasons and the room and location records.
namespace netstd hlm.rvt.protocol

const i32 rvt_protocol_version = 14
const i32 kInvalidServerType = -1
const i32 kLobbyServer = 1
const i32 kRoomServer = 2
const i32 kWebGatewayServer = 3
const i32 kFriendsServer = 4
const i32 kUserDefinedBegin = 100
const i32 kMaxIntegralSearchConditionCount = 10
const i32 kMaxStringSearchConditionCount = 0

// The category of a frame. The client sends 1, 3, 5, 7, 9 and 112 and accepts 2, 4, 6, 8, 10 and 112.
enum MessageCategory {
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
  kRoomToUserGateway = 101,
  kUserGatewayToLobby = 102,
  kLobbyToUserGateway = 103,
  kToWebGateway = 104,
  kWebGatewayTo = 105,
  kToPresence = 106,
  kPresenceTo = 107,
  kToRoomManager = 108,
  kRoomManagerTo = 109,
  kToUserGateway = 110,
  kUserGatewayTo = 111,
  kContentsToContents = 112,
  kUserEvent = 113,
  kUserGatewayToFriends = 114,
  kFriendsToUserGateway = 115,
  kMk13 = 116,
}

// Why the platform removed the user from a room or ended the login; from 1000 on the game service's own.
enum RemoveUserReason {
  kInternal = 0,
  kSerializeFail = 1,
  kReconnectTimeout = 2,
  kFromUser = 3,
  kFromRoomContents = 4,
  kByPurgeRoom = 5,
  kDuplicated = 6,
  kUserDefined_0 = 1000,
  kUserDefined_1 = 1001,
  kUserDefined_2 = 1002,
  kUserDefined_3 = 1003,
  kUserDefined_4 = 1004,
  kUserDefined_5 = 1005,
  kUserDefined_6 = 1006,
  kUserDefined_7 = 1007,
  kUserDefined_8 = 1008,
  kUserDefined_9 = 1009,
  kUserDefinedMax = 1009,
}

enum UserLocationType {
  kLobby = 1,
  kRoom = 2,
}

enum ForwardType {
  kMulticast = 0,
  kAnycast = 1,
}

struct RoomInfo {
  1: i32 ssn
  2: i64 room_id
  3: i32 category_id
  4: binary room_contents_data
}

struct RoomListInfo {
  1: i64 room_id
  2: binary room_list_data
}

struct UserLocation {
  1: UserLocationType type
  2: i32 category_id
  3: i64 room_id
}
