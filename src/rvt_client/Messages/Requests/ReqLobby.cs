namespace RVT;

/// <summary>Base of the requests to the lobby server (sent inside the gateway's forward envelope).</summary>
public abstract class ReqLobby : IRequest
{
    private readonly ReqMessageType messageType;
    private readonly MessageCategory category;

    protected ReqLobby(ReqMessageType messageType)
    {
        this.messageType = messageType;
        category = MessageCategory.ClientToLobby;
    }

    public virtual ReqMessageType MessageType => messageType;

    public virtual MessageCategory Category => category;

    // Answers are matched to requests by answer type, so every request goes out with key 0.
    public virtual RequestKey Key => default;
}
