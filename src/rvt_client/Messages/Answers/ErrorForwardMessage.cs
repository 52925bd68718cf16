namespace RVT;

public class ErrorForwardMessage : AnsGateway
{
    public ErrorForwardMessage()
        : base(AnsMessageType.ErrorForwardMessage)
    {
    }

    /// <summary>The back-end kind: 1 lobby, 2 room, 3 web gateway, 4 friends.</summary>
    public int ServerType { get; set; }

    public Buffer ServerMessage { get; set; }
}
