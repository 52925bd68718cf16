namespace RVT;

/// <summary>Base of the answers of the user gateway.</summary>
public abstract class AnsGateway : IAnswer
{
    private readonly AnsMessageType messageType;
    private readonly MessageCategory category;
    private RequestKey key;

    protected AnsGateway(AnsMessageType messageType)
    {
        this.messageType = messageType;
        category = MessageCategory.UserGatewayToClient;
    }

    public virtual AnsMessageType MessageType => messageType;

    public virtual MessageCategory Category => category;

    // Filled from the wire where the answer carries a key; 0 otherwise.
    public virtual RequestKey Key
    {
        get => key;
        set => key = value;
    }

    /// <summary>Success when the answer carries no result.</summary>
    public Error Result { get; set; }
}
