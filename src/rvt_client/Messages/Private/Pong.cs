/*
 * Has the same two settable fields as Ping, a key and a time stamp, and the same fixed
 * client-to-gateway category; only the message type differs.
 */
namespace RVT;

/// <summary>Answer to a ping.</summary>
public class Pong : IPrivateMessage
{
    private readonly PrivateMessageType messageType = PrivateMessageType.Pong;
    private readonly MessageCategory category = MessageCategory.ClientToUserGateway;

    public virtual PrivateMessageType MessageType => messageType;

    public virtual MessageCategory Category => category;

    public virtual RequestKey Key { get; set; }

    public long TimeStamp { get; set; }
}
