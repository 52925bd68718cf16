// Lobby server to client; wire category 4 (kLobbyToClient), carried in the gateway's ForwardMessage.
namespace netstd hlm.rvt.protocol.lobby_to_client

include "common.thrift"
include "error.thrift"

enum MessageType {
  kAnsCategoryList = 1,
  kAnsSearchRoom = 2,
  kAnsRoomInfoList = 3,
  kForwardFromLobbyContents = 4,
}

struct CategoryInfo {
  1: i32 category_id
  2: string title
  3: i32 max_user_count
  4: i32 current_user_count
}

struct AnsCategoryList {
  1: i32 request_key
  2: error.Error result
  3: list<CategoryInfo> categories
}

struct AnsSearchRoom {
  1: i32 request_key
  2: error.Error result
  3: list<common.RoomInfo> room_infos
}

struct AnsRoomInfoList {
  1: i32 request_key
  2: error.Error result
  3: list<common.RoomInfo> room_infos
}

// No request_key here.
struct ForwardFromLobbyContents {
  1: binary contents_message
}
