/*
 * Echoes the bytes of a type 1 contents message to its sender as (6, 1), turning null contents
 * into an empty array and leaving other types unanswered.
 */
using Ctr = hlm.rvt.protocol.client_to_room;
using Rtc = hlm.rvt.protocol.room_to_client;

namespace Zevuz.Sim.Gateway.Backends;

/// <summary>Stand-in room server: every contents message comes straight back.</summary>
public class RoomBackendStub : IBackendServer
{
    public virtual void OnRequest(BackendRequest request)
    {
        if (request.Type != 1)
            return;
        var contents = request.Read<Ctr.ForwardToRoomContents>();
        request.Reply(6, 1, new Rtc.ForwardFromRoomContents { Contents_message = contents.Contents_message ?? [] });
    }
}
