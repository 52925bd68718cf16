namespace RVT;

/// <summary>Tells the gateway that the client pauses; the session is kept for the given time.</summary>
public class NtfPause : IPrivateMessage
{
    private readonly PrivateMessageType messageType = PrivateMessageType.NtfPause;
    private readonly MessageCategory category = MessageCategory.ClientToUserGateway;

    public virtual PrivateMessageType MessageType => messageType;

    public virtual MessageCategory Category => category;

    /// <summary>Seconds.</summary>
    public double PauseTime { get; set; }
}
