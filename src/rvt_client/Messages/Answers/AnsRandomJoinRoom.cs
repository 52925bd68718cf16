/*
 * Gateway answer naming the category and room, with a contents error code apart from the inherited
 * Result.
 */
namespace RVT;

public class AnsRandomJoinRoom : AnsGateway
{
    public AnsRandomJoinRoom()
        : base(AnsMessageType.AnsRandomJoinRoom)
    {
    }

    public CategoryID CategoryID { get; set; }

    public RoomID RoomID { get; set; }

    public ContentsErrorCode ContentsErrorCode { get; set; }
}
