namespace RVT;

/// <summary>Base of the requests to the web gateway (sent inside the gateway's forward envelope).</summary>
public abstract class ReqWebGateway : IRequest
{
    private readonly ReqMessageType messageType;
    private readonly MessageCategory category;

    protected ReqWebGateway(ReqMessageType messageType)
    {
        this.messageType = messageType;
        category = MessageCategory.ClientToWebGateway;
    }

    public virtual ReqMessageType MessageType => messageType;

    public virtual MessageCategory Category => category;

    // Answers are matched to requests by answer type, so every request goes out with key 0.
    public virtual RequestKey Key => default;
}
