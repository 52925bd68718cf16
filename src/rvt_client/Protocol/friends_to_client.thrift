// Friends server to client; wire category 10 (kFriendsToClient), carried in the gateway's ForwardMessage.
namespace netstd hlm.rvt.protocol.friends_to_client

include "common.thrift"
include "error.thrift"

enum MessageType {
  kAnsUserLocations = 1,
  kAnsFriendLocations = 2,
  kAnsUpdateFriends = 3,
  kAnsAddFriends = 4,
  kAnsRemoveFriends = 5,
}

// Member number (GSN) to location; these answers carry no result.
struct AnsUserLocations {
  1: i32 request_key
  2: map<i64, common.UserLocation> locations
}

struct AnsFriendLocations {
  1: i32 request_key
  2: map<i64, common.UserLocation> locations
}

struct AnsUpdateFriends {
  1: i32 request_key
  2: error.Error result
}

struct AnsAddFriends {
  1: i32 request_key
  2: error.Error result
}

struct AnsRemoveFriends {
  1: i32 request_key
  2: error.Error result
}
