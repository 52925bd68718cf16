namespace RVT;

/// <summary>Base of the messages to another platform object (never enveloped).</summary>
public abstract class ReqContents : IRequest
{
    private readonly ReqMessageType messageType;
    private readonly MessageCategory category;

    protected ReqContents(ReqMessageType messageType)
    {
        this.messageType = messageType;
        category = MessageCategory.ContentsToContents;
    }

    public virtual ReqMessageType MessageType => messageType;

    public virtual MessageCategory Category => category;
}
