/*
 * Gateway notice carrying a text, which stays null until it is set.
 */
namespace RVT;

public class NtfNotice : NtfMessage
{
    public NtfNotice()
        : base(AnsMessageType.NtfNotice)
    {
    }

    public string? NoticeMessage { get; set; }
}
