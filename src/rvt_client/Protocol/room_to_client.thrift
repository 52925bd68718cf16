// Room server to client; wire category 6 (kRoomToClient), carried in the gateway's ForwardMessage.
namespace netstd hlm.rvt.protocol.room_to_client

enum MessageType {
  kForwardFromRoomContents = 1,
}

struct ForwardFromRoomContents {
  1: binary contents_message
}
