// Client to web gateway; wire category 7 (kClientToWebGateway), carried in the gateway's ForwardMessage.
namespace netstd hlm.rvt.protocol.client_to_web_gateway

enum MessageType {
  kReqLumoraBusinessContents = 1,
}

// The body goes as it is; compress only tells the gateway that a gzip answer can be unpacked.
struct ReqLumoraBusinessContents {
  1: i32 request_key
  2: string url
  3: binary business_contents_message
  4: bool compress
}
