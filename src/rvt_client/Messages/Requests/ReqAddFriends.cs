namespace RVT;

public class ReqAddFriends : ReqFriends
{
    public ReqAddFriends()
        : base(ReqMessageType.ReqAddFriends)
    {
    }

    // An empty list is fine; a null one cannot be converted and ends the session.
    public List<GSN>? Gsns { get; set; } = [];
}
