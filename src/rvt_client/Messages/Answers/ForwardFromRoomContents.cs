/*
 * Wraps a contents message from the room server, without key or result.
 */
namespace RVT;

public class ForwardFromRoomContents : AnsRoom
{
    public ForwardFromRoomContents()
        : base(AnsMessageType.ForwardFromRoomContents)
    {
    }

    public Buffer ContentsMessage { get; set; }
}
