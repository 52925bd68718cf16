/*
 * Gateway request whose only parameter is the category to change to.
 */
namespace RVT;

public class ReqChangeLobby : ReqGateway
{
    public ReqChangeLobby()
        : base(ReqMessageType.ReqChangeLobby)
    {
    }

    public CategoryID CategoryID { get; set; }
}
