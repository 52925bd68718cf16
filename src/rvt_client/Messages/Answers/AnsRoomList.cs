/*
 * Gateway answer holding RoomListInfo entries, where the lobby's room answers hold RoomInfo.
 */
namespace RVT;

public class AnsRoomList : AnsGateway
{
    public AnsRoomList()
        : base(AnsMessageType.AnsRoomList)
    {
    }

    public List<RoomListInfo> RoomList { get; set; } = [];
}
