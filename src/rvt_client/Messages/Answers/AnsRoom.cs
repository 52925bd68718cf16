/*
 * Fixes the category to RoomToClient and takes only the message type from the subclass; it has
 * neither the key nor the result of AnsGateway.
 */
namespace RVT;

/// <summary>Base of the messages of the room server.</summary>
public abstract class AnsRoom : IAnswer
{
    private readonly AnsMessageType messageType;
    private readonly MessageCategory category;

    protected AnsRoom(AnsMessageType messageType)
    {
        this.messageType = messageType;
        category = MessageCategory.RoomToClient;
    }

    public virtual AnsMessageType MessageType => messageType;

    public virtual MessageCategory Category => category;
}
