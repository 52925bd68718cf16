// Forwarding to a platform object; wire category 112 (kContentsToContents) in both directions.
namespace netstd hlm.rvt.protocol.contents_to_contents

// Only kForwardToObject has a struct on the client.
enum MessageType {
  kForwardToObject = 1,
  kForwardToMessagingChannel = 2,
}

enum ObjectType {
  kInvalid = 0,
  kUser = 1,
  kRoom = 2,
  kDiy = 3,
  kMax = 4,
}

struct ObjectId {
  1: ObjectType type
  // For a user, the user's GSN.
  2: i64 serial
}

struct ForwardToObject {
  1: i32 ssn
  2: ObjectId source
  3: ObjectId destination
  4: binary message
}
