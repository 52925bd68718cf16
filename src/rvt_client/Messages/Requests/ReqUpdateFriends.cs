namespace RVT;

public class ReqUpdateFriends : ReqFriends
{
    public ReqUpdateFriends()
        : base(ReqMessageType.ReqUpdateFriends)
    {
    }

    // An empty list is fine; a null one cannot be converted and ends the session.
    public List<GSN>? Gsns { get; set; } = [];
}
