/*
 * Wraps a contents message for the lobby; its key is the default from ReqLobby.
 */
namespace RVT;

public class ForwardToLobbyContents : ReqLobby
{
    public ForwardToLobbyContents()
        : base(ReqMessageType.ForwardToLobbyContents)
    {
    }

    public Buffer ContentsMessage { get; set; }
}
