/*
 * Shares the UserGatewayToClient category with AnsGateway but derives from IAnswer directly, so a
 * notice has no request key and no result to read.
 */
namespace RVT;

/// <summary>Base of the notices of the user gateway.</summary>
public abstract class NtfMessage : IAnswer
{
    private readonly AnsMessageType messageType;
    private readonly MessageCategory category;

    protected NtfMessage(AnsMessageType messageType)
    {
        this.messageType = messageType;
        category = MessageCategory.UserGatewayToClient;
    }

    public virtual AnsMessageType MessageType => messageType;

    public virtual MessageCategory Category => category;
}
