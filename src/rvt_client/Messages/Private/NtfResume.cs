namespace RVT;

/// <summary>Tells the gateway that the client is back from a pause.</summary>
public class NtfResume : IPrivateMessage
{
    private readonly PrivateMessageType messageType = PrivateMessageType.NtfResume;
    private readonly MessageCategory category = MessageCategory.ClientToUserGateway;

    public virtual PrivateMessageType MessageType => messageType;

    public virtual MessageCategory Category => category;
}
