/*
 * Gateway notice that carries the removal reason; it has no request key.
 */
namespace RVT;

public class NtfLeaveRoom : NtfMessage
{
    public NtfLeaveRoom()
        : base(AnsMessageType.NtfLeaveRoom)
    {
    }

    public RemoveUserReason Reason { get; set; }
}
