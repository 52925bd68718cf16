namespace RVT;

/// <summary>The gateway's forward envelope around a message bound for a back-end server.</summary>
public class ForwardMessage : IPrivateMessage
{
    private readonly PrivateMessageType messageType = PrivateMessageType.ForwardMessage;
    private readonly MessageCategory category = MessageCategory.ClientToUserGateway;

    public virtual PrivateMessageType MessageType => messageType;

    public virtual MessageCategory Category => category;

    public Buffer ContentsMessage { get; set; }

    public int ServerType { get; set; }
}
