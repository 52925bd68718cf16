/*
 * Lobby answer with the same payload shape as AnsRoomInfoList, told apart by message type.
 */
namespace RVT;

public class AnsSearchRoom : AnsLobby
{
    public AnsSearchRoom()
        : base(AnsMessageType.AnsSearchRoom)
    {
    }

    public List<RoomInfo> RoomInfos { get; set; } = [];
}
