// Web gateway to client; wire category 8 (kWebGatewayToClient), carried in the gateway's ForwardMessage.
namespace netstd hlm.rvt.protocol.web_gateway_to_client

include "error.thrift"

enum MessageType {
  kAnsLumoraBusinessContents = 1,
  kNtfLumoraBusinessContents = 2,
}

// business_contents_message is gzip-packed when compressed is true.
struct AnsLumoraBusinessContents {
  1: i32 request_key
  2: error.Error result
  3: string url
  4: binary business_contents_message
  5: bool compressed
}

struct NtfLumoraBusinessContents {
  1: binary business_contents_message
}
