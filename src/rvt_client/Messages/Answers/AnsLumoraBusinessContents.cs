namespace RVT;

public class AnsLumoraBusinessContents : AnsWebGateway
{
    public AnsLumoraBusinessContents()
        : base(AnsMessageType.AnsLumoraBusinessContents)
    {
    }

    public string? URL { get; set; }

    /// <summary>The answer body, already unpacked when the gateway sent it compressed.</summary>
    public Buffer BusinessContentsMessage { get; set; }
}
