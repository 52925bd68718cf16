namespace RVT;

/// <summary>Base of the answers of the lobby server.</summary>
public abstract class AnsLobby : KeyedAnswer
{
    protected AnsLobby(AnsMessageType messageType)
        : base(messageType, MessageCategory.LobbyToClient)
    {
    }

    /// <summary>Success when the answer carries no result.</summary>
    public Error Result { get; set; }
}
