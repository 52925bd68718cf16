/*
 * Gateway request without parameters, so it names no room to leave.
 */
namespace RVT;

public class ReqLeaveRoom : ReqGateway
{
    public ReqLeaveRoom()
        : base(ReqMessageType.ReqLeaveRoom)
    {
    }
}
