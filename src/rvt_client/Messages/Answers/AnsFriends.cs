namespace RVT;

/// <summary>Base of the answers of the friends server; three of them carry a result.</summary>
public abstract class AnsFriends : IAnswer
{
    private readonly AnsMessageType messageType;
    private readonly MessageCategory category;
    private RequestKey key;

    protected AnsFriends(AnsMessageType messageType)
    {
        this.messageType = messageType;
        category = MessageCategory.FriendsToClient;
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
