/*
 * Carries a message together with its source object, the counterpart of ForwardToObject's
 * destination.
 */
namespace RVT;

public class ForwardFromObject : AnsContents
{
    public ForwardFromObject()
        : base(AnsMessageType.ForwardFromObject)
    {
    }

    public ObjectId Source { get; set; }

    public Buffer Message { get; set; }
}
