/*
 * Gateway answer without fields of its own; the outcome is the inherited Result.
 */
namespace RVT;

public class AnsLeaveRoom : AnsGateway
{
    public AnsLeaveRoom()
        : base(AnsMessageType.AnsLeaveRoom)
    {
    }
}
