namespace RVT;

/// <summary>Base of the requests to the user gateway.</summary>
public abstract class ReqGateway : IRequest
{
    private readonly ReqMessageType messageType;
    private readonly MessageCategory category;

    protected ReqGateway(ReqMessageType messageType)
    {
        this.messageType = messageType;
        category = MessageCategory.ClientToUserGateway;
    }

    public virtual ReqMessageType MessageType => messageType;

    public virtual MessageCategory Category => category;

    // Answers are matched to requests by answer type, so every request goes out with key 0.
    public virtual RequestKey Key => default;
}
