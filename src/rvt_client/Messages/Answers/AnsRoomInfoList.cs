/*
 * Lobby answer whose room list starts empty, so it can be filled directly.
 */
namespace RVT;

public class AnsRoomInfoList : AnsLobby
{
    public AnsRoomInfoList()
        : base(AnsMessageType.AnsRoomInfoList)
    {
    }

    public List<RoomInfo> RoomInfos { get; set; } = [];
}
