/*
 * Gateway answer that adds a user count to the inherited result and key.
 */
namespace RVT;

public class AnsChangeLobby : AnsGateway
{
    public AnsChangeLobby()
        : base(AnsMessageType.AnsChangeLobby)
    {
    }

    public int UserCount { get; set; }
}
