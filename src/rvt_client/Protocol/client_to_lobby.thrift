// Client to lobby server; wire category 3 (kClientToLobby), carried in the gateway's ForwardMessage.
namespace netstd hlm.rvt.protocol.client_to_lobby

enum MessageType {
  kReqCategoryList = 1,
  kReqSearchRoom = 2,
  kReqRoomInfoList = 3,
  kForwardToLobbyContents = 4,
}

struct ReqCategoryList {
  1: i32 request_key
}

struct ReqSearchRoom {
  1: i32 request_key
  2: i32 max_room_count
  3: i32 category_id
  4: string search_condition
}

struct ReqRoomInfoList {
  1: i32 request_key
  2: list<i64> room_ids
}

struct ForwardToLobbyContents {
  1: i32 request_key
  2: binary contents_message
}
