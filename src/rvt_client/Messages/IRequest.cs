namespace RVT;

public interface IRequest : IMessage
{
    /// <summary>Type of the request.</summary>
    ReqMessageType MessageType { get; }
}
