namespace RVT;

public class ReqRemoveFriends : ReqFriends
{
    public ReqRemoveFriends()
        : base(ReqMessageType.ReqRemoveFriends)
    {
    }

    // An empty list is fine; a null one cannot be converted and ends the session.
    public List<GSN>? Gsns { get; set; } = [];
}
