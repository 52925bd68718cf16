/*
 * Gateway notice of a logout, using the same reason type as NtfLeaveRoom.
 */
namespace RVT;

public class NtfLogout : NtfMessage
{
    public NtfLogout()
        : base(AnsMessageType.NtfLogout)
    {
    }

    public RemoveUserReason Reason { get; set; }
}
