/*
 * Gateway request to create a room and join it in one step; the two Opt minimums are 0 unless the
 * caller sets them.
 */
namespace RVT;

public class ReqCreateAndJoinRoom : ReqGateway
{
    public ReqCreateAndJoinRoom()
        : base(ReqMessageType.ReqCreateAndJoinRoom)
    {
    }

    public CategoryID CategoryID { get; set; }

    public Buffer RoomOption { get; set; }

    public Buffer UserInfo { get; set; }

    public int OptMinCategoryId { get; set; }

    public int OptMinUserCount { get; set; }
}
