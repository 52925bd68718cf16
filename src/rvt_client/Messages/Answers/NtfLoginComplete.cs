namespace RVT;

public class NtfLoginComplete : NtfMessage
{
    public NtfLoginComplete()
        : base(AnsMessageType.NtfLoginComplete)
    {
    }

    /// <summary>Login re-attached the member to a place that the session still held.</summary>
    public bool IsAttached { get; set; }

    public UserLocation UserLocation { get; set; }

    public Buffer SessionInfo { get; set; }
}
