/*
 * Wraps a contents message for the room server; ReqRoom defines no key.
 */
namespace RVT;

public class ForwardToRoomContents : ReqRoom
{
    public ForwardToRoomContents()
        : base(ReqMessageType.ForwardToRoomContents)
    {
    }

    public Buffer ContentsMessage { get; set; }
}
