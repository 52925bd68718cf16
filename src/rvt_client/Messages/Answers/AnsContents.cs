/*
 * Fixes the category to ContentsToContents and takes only the message type from the subclass;
 * unlike KeyedAnswer, it holds no request key.
 */
namespace RVT;

/// <summary>Base of the messages from another platform object.</summary>
public abstract class AnsContents : IAnswer
{
    private readonly AnsMessageType messageType;
    private readonly MessageCategory category;

    protected AnsContents(AnsMessageType messageType)
    {
        this.messageType = messageType;
        category = MessageCategory.ContentsToContents;
    }

    public virtual AnsMessageType MessageType => messageType;

    public virtual MessageCategory Category => category;
}
