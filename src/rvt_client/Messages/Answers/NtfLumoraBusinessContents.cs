/*
 * Web gateway notice that derives from AnsWebGateway, not NtfMessage, so it has a key and Result.
 */
namespace RVT;

public class NtfLumoraBusinessContents : AnsWebGateway
{
    public NtfLumoraBusinessContents()
        : base(AnsMessageType.NtfLumoraBusinessContents)
    {
    }

    public Buffer BusinessContentsMessage { get; set; }
}
