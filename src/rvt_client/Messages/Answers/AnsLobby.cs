namespace RVT;

/// <summary>Base of the answers of the lobby server.</summary>
public abstract class AnsLobby : IAnswer
{
    private readonly AnsMessageType messageType;
    private readonly MessageCategory category;
    private RequestKey key;

    protected AnsLobby(AnsMessageType messageType)
    {
        this.messageType = messageType;
        category = MessageCategory.LobbyToClient;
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
