/*
 * Gateway request filtered by one search condition, which is null unless set.
 */
namespace RVT;

public class ReqRoomList : ReqGateway
{
    public ReqRoomList()
        : base(ReqMessageType.ReqRoomList)
    {
    }

    public string? SearchCondition { get; set; }
}
