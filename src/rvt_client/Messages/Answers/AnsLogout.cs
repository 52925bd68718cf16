/*
 * Gateway answer that carries nothing beyond the inherited result and key.
 */
namespace RVT;

public class AnsLogout : AnsGateway
{
    public AnsLogout()
        : base(AnsMessageType.AnsLogout)
    {
    }
}
