/*
 * Gateway request without parameters; only its message type distinguishes it from ReqLeaveRoom.
 */
namespace RVT;

public class ReqLogout : ReqGateway
{
    public ReqLogout()
        : base(ReqMessageType.ReqLogout)
    {
    }
}
