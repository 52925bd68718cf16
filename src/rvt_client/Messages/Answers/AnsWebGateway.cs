namespace RVT;

/// <summary>Base of the answers and notices of the web gateway.</summary>
public abstract class AnsWebGateway : KeyedAnswer
{
    protected AnsWebGateway(AnsMessageType messageType)
        : base(messageType, MessageCategory.WebGatewayToClient)
    {
    }

    /// <summary>Success when the answer carries no result.</summary>
    public Error Result { get; set; }
}
