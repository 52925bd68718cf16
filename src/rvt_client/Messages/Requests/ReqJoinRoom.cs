/*
 * Joins a room given by its RoomID; ReqRandomJoinRoom takes a category instead.
 */
namespace RVT;

public class ReqJoinRoom : ReqGateway
{
    public ReqJoinRoom()
        : base(ReqMessageType.ReqJoinRoom)
    {
    }

    public RoomID RoomID { get; set; }

    public Buffer UserInfo { get; set; }
}
