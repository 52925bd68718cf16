/*
 * Lobby request that lists rooms as plain long values, not RoomID; empty by default.
 */
namespace RVT;

public class ReqRoomInfoList : ReqLobby
{
    public ReqRoomInfoList()
        : base(ReqMessageType.ReqRoomInfoList)
    {
    }

    public List<long>? RoomIDs { get; set; } = [];
}
