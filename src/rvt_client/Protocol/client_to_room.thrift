// Client to room server; wire category 5 (kClientToRoom), carried in the gateway's ForwardMessage.
namespace netstd hlm.rvt.protocol.client_to_room

enum MessageType {
  kForwardToRoomContents = 1,
}

// The game's table message, opaque to the library.
struct ForwardToRoomContents {
  1: binary contents_message
}
