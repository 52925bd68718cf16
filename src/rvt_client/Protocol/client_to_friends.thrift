// Client to friends server; wire category 9 (kClientToFriends), carried in the gateway's ForwardMessage.
namespace netstd hlm.rvt.protocol.client_to_friends

// Pairs with friends_to_client's MessageType by value.
enum MessageType {
  kReqUserLocations = 1,
  kReqFriendLocations = 2,
  kReqUpdateFriends = 3,
  kReqAddFriends = 4,
  kReqRemoveFriends = 5,
}

struct ReqUserLocations {
  1: i32 request_key
  2: list<i64> gsns
}

struct ReqFriendLocations {
  1: i32 request_key
}

struct ReqUpdateFriends {
  1: i32 request_key
  2: list<i64> gsns
}

struct ReqAddFriends {
  1: i32 request_key
  2: list<i64> gsns
}

struct ReqRemoveFriends {
  1: i32 request_key
  2: list<i64> gsns
}
