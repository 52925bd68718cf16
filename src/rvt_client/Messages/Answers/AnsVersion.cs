/*
 * Gateway answer that reports protocol and server versions twice, once for RVT and once for the
 * contents, along with an SSN.
 */
namespace RVT;

public class AnsVersion : AnsGateway
{
    public AnsVersion()
        : base(AnsMessageType.AnsVersion)
    {
    }

    public SSN SSN { get; set; }

    public int RVTProtocolVersion { get; set; }

    public int RVTServerVersion { get; set; }

    public int ContentsProtocolVersion { get; set; }

    public int ContentsServerVersion { get; set; }
}
