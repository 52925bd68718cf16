/*
 * Gateway answer to a join, with a contents error code beside the inherited Result.
 */
namespace RVT;

public class AnsJoinRoom : AnsGateway
{
    public AnsJoinRoom()
        : base(AnsMessageType.AnsJoinRoom)
    {
    }

    public CategoryID CategoryID { get; set; }

    public RoomID RoomID { get; set; }

    public ContentsErrorCode ContentsErrorCode { get; set; }
}
