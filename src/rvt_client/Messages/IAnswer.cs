namespace RVT;

public interface IAnswer : IMessage
{
    /// <summary>Type of the answer or notice.</summary>
    AnsMessageType MessageType { get; }
}
