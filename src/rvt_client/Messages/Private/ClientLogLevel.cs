namespace RVT;

/// <summary>The gateway's notice of the library's log level; never sent.</summary>
public class ClientLogLevel : IPrivateMessage
{
    private readonly PrivateMessageType messageType = PrivateMessageType.ClientLogLevel;
    private readonly MessageCategory category = MessageCategory.UserGatewayToClient;

    public virtual PrivateMessageType MessageType => messageType;

    public virtual MessageCategory Category => category;

    public string? logLevelString { get; set; }
}
