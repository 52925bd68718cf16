namespace RVT;

/// <summary>Base of the requests to the friends server (sent inside the gateway's forward envelope).</summary>
public abstract class ReqFriends : IRequest
{
    private readonly ReqMessageType messageType;
    private readonly MessageCategory category;

    protected ReqFriends(ReqMessageType messageType)
    {
        this.messageType = messageType;
        category = MessageCategory.ClientToFriends;
    }

    public virtual ReqMessageType MessageType => messageType;

    public virtual MessageCategory Category => category;

    // Answers are matched to requests by answer type, so every request goes out with key 0.
    public virtual RequestKey Key => default;
}
