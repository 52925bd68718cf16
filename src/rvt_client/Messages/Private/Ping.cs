namespace RVT;

/// <summary>Keep-alive ping; sent with the sender's own counter as key, and answered with a pong when the gateway sends one.</summary>
public class Ping : IPrivateMessage
{
    private readonly PrivateMessageType messageType = PrivateMessageType.Ping;
    private readonly MessageCategory category = MessageCategory.ClientToUserGateway;

    public virtual PrivateMessageType MessageType => messageType;

    public virtual MessageCategory Category => category;

    public virtual RequestKey Key { get; set; }

    public long TimeStamp { get; set; }
}
