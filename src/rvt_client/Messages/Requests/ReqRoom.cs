namespace RVT;

/// <summary>Base of the messages to the room server (sent inside the gateway's forward envelope).</summary>
public abstract class ReqRoom : IRequest
{
    private readonly ReqMessageType messageType;
    private readonly MessageCategory category;

    protected ReqRoom(ReqMessageType messageType)
    {
        this.messageType = messageType;
        category = MessageCategory.ClientToRoom;
    }

    public virtual ReqMessageType MessageType => messageType;

    public virtual MessageCategory Category => category;
}
