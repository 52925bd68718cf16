/*
 * Gateway answer with the room's identifiers and a contents error code separate from the inherited
 * Result.
 */
namespace RVT;

public class AnsCreateAndJoinRoom : AnsGateway
{
    public AnsCreateAndJoinRoom()
        : base(AnsMessageType.AnsCreateAndJoinRoom)
    {
    }

    public CategoryID CategoryID { get; set; }

    public RoomID RoomID { get; set; }

    public ContentsErrorCode ContentsErrorCode { get; set; }
}
