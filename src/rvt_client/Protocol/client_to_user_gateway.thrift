// Client to user gateway; wire category 1 (kClientToUserGateway).
namespace netstd hlm.rvt.protocol.client_to_user_gateway

include "common.thrift"

enum MessageType {
  kReqVersion = 1,
  kReqLogin = 2,
  kReqLogout = 3,
  kForwardMessage = 4,
  kPong = 5,
  kReqCreateAndJoinRoom = 6,
  kReqJoinRoom = 7,
  kReqRandomJoinRoom = 8,
  kReqLeaveRoom = 9,
  kPing = 10,
  kNtfPause = 11,
  kNtfResume = 12,
  kReqRoomList = 13,
  kReqChangeLobby = 14,
}

enum RandomJoinRoomLatestRoomOpt {
  kNone = 0,
  kExclude = 1,
  kLowPriority = 2,
  kInclude = 3,
}

// Sent before ReqLogin. rvt_protocol holds the version from construction but goes out only once set.
struct ReqVersion {
  1: i32 request_key
  2: i32 ssn
  3: i32 rvt_protocol = common.rvt_protocol_version
  4: i32 rvt_client
  5: i32 contents_protocol
  6: i32 contents_client
}

struct ReqLogin {
  1: i32 request_key
  2: i32 ssn
  3: i32 membership_type
  4: binary member_info
}

struct ReqLogout {
  1: i32 request_key
}

// The envelope of a request for a server behind the gateway; server_type is one of common's server types.
struct ForwardMessage {
  1: i32 server_type
  2: binary enveloped_message
  3: common.ForwardType forward_type = common.ForwardType.kMulticast
}

struct Pong {
  1: i32 request_key
  2: i64 time_stamp
}

// room_option precedes user_info here, the reverse of ReqRandomJoinRoom.
struct ReqCreateAndJoinRoom {
  1: i32 request_key
  2: i32 category_id
  3: binary room_option
  4: binary user_info
  5: i32 opt_min_category_id
  6: i32 opt_min_user_count
}

struct ReqJoinRoom {
  1: i32 request_key
  2: i64 room_id
  3: binary user_info
}

struct ReqRandomJoinRoom {
  1: i32 request_key
  2: i32 category_id
  3: binary user_info
  4: string search_condition
  5: binary room_option
  6: bool auto_create
  7: RandomJoinRoomLatestRoomOpt opt_latest_room
  8: i32 opt_min_category_id
  9: i32 opt_min_user_count
}

struct ReqLeaveRoom {
  1: i32 request_key
}

struct Ping {
  1: i32 request_key
  2: i64 time_stamp
}

struct NtfPause {
  1: i32 pause_time_sec
}

struct NtfResume {
}

struct ReqRoomList {
  1: i32 request_key
  2: string search_condition
}

struct ReqChangeLobby {
  1: i32 request_key
  2: i32 category_id
}
