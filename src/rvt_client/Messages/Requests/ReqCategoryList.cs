/*
 * Lobby request without parameters; type and category are all it states.
 */
namespace RVT;

public class ReqCategoryList : ReqLobby
{
    public ReqCategoryList()
        : base(ReqMessageType.ReqCategoryList)
    {
    }
}
