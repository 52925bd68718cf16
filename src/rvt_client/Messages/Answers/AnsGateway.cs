namespace RVT;

/// <summary>Base of the answers of the user gateway.</summary>
public abstract class AnsGateway : KeyedAnswer
{
    protected AnsGateway(AnsMessageType messageType)
        : base(messageType, MessageCategory.UserGatewayToClient)
    {
    }

    /// <summary>Success when the answer carries no result.</summary>
    public Error Result { get; set; }
}
