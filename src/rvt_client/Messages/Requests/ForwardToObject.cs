namespace RVT;

public class ForwardToObject : ReqContents
{
    public ForwardToObject()
        : base(ReqMessageType.ForwardToObject)
    {
    }

    /// <summary>The receiving object; a member is (<see cref="ObjectType.User"/>, GSN).</summary>
    public ObjectId Destination { get; set; }

    public Buffer Message { get; set; }
}
