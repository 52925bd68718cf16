/*
 * Builds the platform side of the benchmark's input: eleven hand-filled messages, then room
 * envelopes from RoundMix wrapped in forwarding messages. CodecSample.Of encodes each message as
 * it is added, so the returned list is ready to replay. Values are fixed or derived from an index,
 * which keeps the sizes the same from run to run.
 */
using hlm.rvt.protocol;
using hlm.rvt.protocol.error;
using Gateway = hlm.rvt.protocol.user_gateway_to_client;
using Lobby = hlm.rvt.protocol.lobby_to_client;
using Request = hlm.rvt.protocol.client_to_user_gateway;

namespace Zevuz.Protocol.Bench;

/// <summary>
/// Platform messages of a session: the login exchange, the lobby's lists, the keep-alive, friend
/// locations and the forwarded room traffic both ways.
/// </summary>
public static class PlatformMix
{
    /// <summary>
    /// Room ids count up from here; the value is beyond 32 bits, so ids need a long.
    /// </summary>
    private const long FirstRoom = 7_000_000_001L;

    /// <summary>
    /// Each call builds everything again. The result holds 27 samples: 11 single messages and 8
    /// envelopes forwarded in both directions.
    /// </summary>
    public static List<CodecSample> Samples()
    {
        // One Error instance is shared by the four answers that carry a Result, so changing it
        // would change them all.
        var ok = new Error { Error_code = ErrorCode.kSuccess, Error_string = "" };
        var contents = RoundMix.Envelopes();
        // Sizes come from the ranges: 12 categories, 20 rooms with 48 bytes each and 10 friends.
        // Friends alternate by index: an even one is in the lobby with room 0, an odd one in a
        // room, so index 3 gives room 7,000,000,004, which is also in the room list.
        var list = new List<CodecSample>
        {
            CodecSample.Of(new Request.ReqVersion { Request_key = 1, Ssn = 12, Rvt_client = 3, Contents_protocol = 41, Contents_client = 120 }),
            CodecSample.Of(new Gateway.AnsVersion { Request_key = 1, Result = ok, Ssn = 12, Rvt_protocol = 14, Rvt_server = 3, Contents_protocol = 41, Contents_server = 120 }),
            CodecSample.Of(new Request.ReqLogin { Request_key = 2, Ssn = 12, Membership_type = 1, Member_info = new byte[180] }),
            CodecSample.Of(new Gateway.AnsLogin { Request_key = 2, Result = ok, Gsn = 1_000_000_000_001L, Ip = "127.0.0.1", Port = 20_100, Contents_result = "{\"code\":0}" }),
            CodecSample.Of(new Gateway.NtfLoginComplete
            {
                Is_attached = false, User_location = new UserLocation { Type = UserLocationType.kLobby, Category_id = 3, Room_id = 0 }, Session_info = new byte[64],
            }),
            CodecSample.Of(new Gateway.NtfClientNetLibConfig { Contents = "{\"log_level\":2,\"ping_interval\":10}" }),
            CodecSample.Of(new Lobby.AnsCategoryList
            {
                Request_key = 3, Result = ok,
                Categories = [.. Enumerable.Range(1, 12).Select(i => new Lobby.CategoryInfo { Category_id = i, Title = $"채널 {i}", Max_user_count = 500, Current_user_count = 37 * i })],
            }),
            CodecSample.Of(new Gateway.AnsRoomList
            {
                Request_key = 4, Result = ok,
                Room_list = [.. Enumerable.Range(0, 20).Select(i => new RoomListInfo { Room_id = FirstRoom + i, Room_list_data = new byte[48] })],
            }),
            CodecSample.Of(new hlm.rvt.protocol.friends_to_client.AnsFriendLocations
            {
                Request_key = 5,
                Locations = Enumerable.Range(0, 10).ToDictionary(
                    i => 1_000_000_000_100L + i,
                    i => new UserLocation { Type = i % 2 == 0 ? UserLocationType.kLobby : UserLocationType.kRoom, Category_id = 3, Room_id = i % 2 == 0 ? 0 : FirstRoom + i }),
            }),
            CodecSample.Of(new Gateway.Ping { Request_key = 6, Time_stamp = 1_766_050_000_000L }),
            CodecSample.Of(new Request.Pong { Request_key = 6, Time_stamp = 1_766_050_000_000L }),
        };

        // The room traffic rides in forwarded messages: a few of the round's envelopes each way.
        foreach (var envelope in contents.Take(8))
        {
            // Towards the client the envelope goes whole.
            list.Add(CodecSample.Of(new Gateway.ForwardMessage { Server_type = Constants.kRoomServer, Enveloped_message = envelope }));
            // Towards the gateway at most 40 bytes are kept: an envelope of 100 bytes is cut to
            // 40, one of 25 stays whole. Min keeps the range inside a short array. The field is
            // plain bytes to this codec, so the cut need not end on a value's boundary.
            list.Add(CodecSample.Of(new Request.ForwardMessage { Server_type = Constants.kRoomServer, Enveloped_message = envelope[..Math.Min(envelope.Length, 40)] }));
        }

        return list;
    }
}
