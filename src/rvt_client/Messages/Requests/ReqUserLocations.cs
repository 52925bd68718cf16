namespace RVT;

public class ReqUserLocations : ReqFriends
{
    public ReqUserLocations()
        : base(ReqMessageType.ReqUserLocations)
    {
    }

    // An empty list is fine; a null one cannot be converted and ends the session.
    public List<GSN>? Gsns { get; set; } = [];
}
