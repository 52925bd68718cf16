namespace RVT;

public interface IPrivateMessage : IMessage
{
    /// <summary>Type of the message.</summary>
    PrivateMessageType MessageType { get; }
}
