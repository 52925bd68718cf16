/*
 * Wraps a contents message from the lobby; key and Result come from AnsLobby.
 */
namespace RVT;

public class ForwardFromLobbyContents : AnsLobby
{
    public ForwardFromLobbyContents()
        : base(AnsMessageType.ForwardFromLobbyContents)
    {
    }

    public Buffer ContentsMessage { get; set; }
}
