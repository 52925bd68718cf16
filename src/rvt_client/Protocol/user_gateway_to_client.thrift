// User gateway to client; wire category 2 (kUserGatewayToClient).
namespace netstd hlm.rvt.protocol.user_gateway_to_client

include "common.thrift"
include "error.thrift"

// Numbered apart from the request side: here Ping is 5 and Pong 16.
enum MessageType {
  kAnsVersion = 1,
  kAnsLogin = 2,
  kAnsLogout = 3,
  kErrorForwardMessage = 4,
  kPing = 5,
  kAnsCreateAndJoinRoom = 6,
  kAnsJoinRoom = 7,
  kAnsRandomJoinRoom = 8,
  kAnsLeaveRoom = 9,
  kNtfLeaveRoom = 10,
  kNtfLogout = 11,
  kForwardMessage = 12,
  kNtfLoginComplete = 13,
  kNtfNotice = 14,
  kNtfClientNetLibConfig = 15,
  kPong = 16,
  kAnsRoomList = 17,
  kAnsChangeLobby = 18,
}

struct AnsVersion {
  1: i32 request_key
  2: error.Error result
  3: i32 ssn
  4: i32 rvt_protocol
  5: i32 rvt_server
  6: i32 contents_protocol
  7: i32 contents_server
}

// With kIncorrectServer, ip and port name the gateway to use instead.
struct AnsLogin {
  1: i32 request_key
  2: error.Error result
  3: i64 gsn
  4: string ip
  5: i32 port
  6: string contents_result
}

struct AnsLogout {
  1: i32 request_key
  2: error.Error result
}

// The result comes first here.
struct ErrorForwardMessage {
  1: error.Error result
  2: i32 server_type
  3: binary enveloped_message
}

struct Ping {
  1: i32 request_key
  2: i64 time_stamp
}

struct AnsCreateAndJoinRoom {
  1: i32 request_key
  2: error.Error result
  3: i32 category_id
  4: i64 room_id
  5: i32 contents_error_code
}

struct AnsJoinRoom {
  1: i32 request_key
  2: error.Error result
  3: i32 category_id
  4: i64 room_id
  5: i32 contents_error_code
}

struct AnsRandomJoinRoom {
  1: i32 request_key
  2: error.Error result
  3: i32 category_id
  4: i64 room_id
  5: i32 contents_error_code
}

struct AnsLeaveRoom {
  1: i32 request_key
  2: error.Error result
}

struct NtfLeaveRoom {
  1: common.RemoveUserReason reason
}

struct NtfLogout {
  1: common.RemoveUserReason reason
}

struct ForwardMessage {
  1: i32 server_type
  2: binary enveloped_message
}

struct NtfLoginComplete {
  1: bool is_attached
  2: common.UserLocation user_location
  3: binary session_info
}

struct NtfNotice {
  1: string notice_message
}

// The library takes its log level from contents.
struct NtfClientNetLibConfig {
  1: string contents
}

struct Pong {
  1: i32 request_key
  2: i64 time_stamp
}

struct AnsRoomList {
  1: i32 request_key
  2: error.Error result
  3: list<common.RoomListInfo> room_list
}

struct AnsChangeLobby {
  1: i32 request_key
  2: error.Error result
  3: i32 user_count
}
