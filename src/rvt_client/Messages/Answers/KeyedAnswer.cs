namespace RVT;

/// <summary>Base of the answer bases that carry a request key: a message type, its server's category and the key.</summary>
public abstract class KeyedAnswer : IAnswer
{
    private readonly AnsMessageType messageType;
    private readonly MessageCategory category;
    private RequestKey key;

    private protected KeyedAnswer(AnsMessageType messageType, MessageCategory category)
    {
        this.messageType = messageType;
        this.category = category;
    }

    public virtual AnsMessageType MessageType => messageType;

    public virtual MessageCategory Category => category;

    // Filled from the wire where the answer carries a key; 0 otherwise.
    public virtual RequestKey Key
    {
        get => key;
        set => key = value;
    }
}
